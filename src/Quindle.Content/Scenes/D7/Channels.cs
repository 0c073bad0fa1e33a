using Quindle.Content.C1;

namespace Quindle.Content.D7;

/// <summary>What the bar's set shows: the sea, and once the bottle has poured, a bell tower at night in the rain. Each loops without a jump.</summary>
internal static class Channels
{
    /// <summary>Grey swell under a low sky, a freighter passing far out and a gull.</summary>
    public static void Sea(Film film, float time)
    {
        film.Wash(0x8A9AA6, 0xC8D0D4);
        film.Box(0, 0, Film.Width, 62, 0x4A5E6E);
        float x = -50 + time / 8 * (Film.Width + 100);
        film.Box(x, 60, 44, 7, 0x2A3038);
        film.Box(x + 28, 66, 10, 9, 0x2A3038);
        film.Stroke(x + 33, 76, x + 33, 86, 1.5f, 0x2A3038);
        for (int row = 0; row < 6; row++)
            for (float w = -time * 34 * (1 + row % 3) / 8 % 34 - 34; w < Film.Width + 34; w += 34)
                film.Stroke(w, 52 - row * 9, w + 18, 54 - row * 9, 1.6f + row * .4f, 0xDCE4E8, .5f);
        float flap = MathF.Sin(time * MathF.Tau * 2) * 4;
        float gx = (time * 25 + 40) % (Film.Width + 40) - 20;
        film.Stroke(gx - 7, 112 + flap, gx, 109, 1.2f, 0x2A3038);
        film.Stroke(gx, 109, gx + 7, 112 + flap, 1.2f, 0x2A3038);
    }

    /// <summary>
    /// The bell tower on its hill at night, as face D shows it once the screen has become it: the stone shaft with the timber belfry and
    /// its lantern under the slate spire, the nave behind with a lit window, the churchyard wall and the yews, the rain slanting across
    /// and lightning now and then.
    /// </summary>
    public static void BellTower(Film film, float time)
    {
        bool flash = time % 8 is > 2.1f and < 2.35f or > 5.6f and < 5.7f;
        film.Wash(flash ? 0x6A7AA0 : 0x1E2436, flash ? 0xA8B8D8 : 0x3A4462);
        film.Wedge(0, 0, Film.Width, 100, 46, 0x141822);
        film.Box(0, 0, Film.Width, 30, 0x182024);
        // The churchyard wall, and the yews to the left.
        film.Box(0, 30, Film.Width, 5, 0x3A4252);
        film.Disc(34, 56, 17, 0x10181A);
        film.Disc(52, 48, 12, 0x141C1E);
        film.Wedge(62, 34, 16, 70, 86, 0x0E1416);
        // The nave behind, its slate roof and a lit lancet.
        film.Box(112, 30, 44, 26, 0x4A5266);
        film.Wedge(108, 56, 52, 134, 72, 0x2A3040);
        film.Box(140, 38, 4, 10, 0xE8C070);
        // The shaft, its door and lancet, and the timber belfry on top with the lantern by the bell.
        const int Stone = 0x5A6478, Timber = 0x4A3222;
        film.Box(90, 30, 26, 50, Stone);
        film.Box(99, 30, 8, 14, 0x2A2622);
        film.Box(101, 56, 4, 10, 0x1A1E28);
        film.Box(87, 78, 32, 3, 0x6A748A);
        film.Box(91, 81, 24, 22, Timber);
        film.Box(94, 83, 8, 16, 0x141018);
        film.Box(104, 83, 8, 16, 0x141018);
        film.Disc(98, 94, 2.6f, 0xB08A40);
        film.Disc(108, 89, 1.8f, 0xFFC870);
        film.Wedge(88, 103, 30, 103, 130, 0x3A4050);
        film.Stroke(103, 130, 103, 136, .8f, 0x2A2624);
        for (float drop = 0; drop < 60; drop++)
        {
            float rx = (drop * 37 + time * 3 * (Film.Width + 20) / 8) % (Film.Width + 20) - 10, ry = (drop * 53 - time * 14 * Film.Height / 8) % Film.Height;
            ry = ry < 0 ? ry + Film.Height : ry;
            film.Stroke(rx, ry, rx - 3, ry - 9, .5f, 0xB8C4DC, .45f);
        }
        if (flash)
            film.Stroke(160, 150, 150, 110, 1.2f, 0xF4F4FF);
    }
}
