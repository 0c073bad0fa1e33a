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

    /// <summary>Whether the bell-tower channel's sky is lit by lightning at that time of its loop.</summary>
    public static bool IsLightning(float time) => time % 8 is > 2.1f and < 2.35f or > 5.6f and < 5.7f;

    /// <summary>A village church's bell tower on a hill at night, the rain slanting across it and lightning now and then.</summary>
    public static void BellTower(Film film, float time)
    {
        bool flash = IsLightning(time);
        film.Wash(flash ? 0x6A7AA0 : 0x1E2436, flash ? 0xA8B8D8 : 0x3A4462);
        film.Wedge(0, 0, Film.Width, 100, 46, 0x141822);
        film.Box(0, 0, Film.Width, 22, 0x141822);
        const int Stone = 0x5A5E6A;
        film.Box(88, 40, 24, 62, Stone);
        film.Wedge(84, 102, 32, 100, 128, 0x3A3E4A);
        film.Box(95, 78, 10, 14, 0x0E1018);
        film.Disc(100, 84, 3.5f, 0xC8A048);
        film.Box(60, 30, 30, 18, 0x4A4E5A);
        film.Wedge(58, 48, 34, 75, 60, 0x3A3E4A);
        film.Box(68, 34, 5, 7, 0xE8C070);
        for (float drop = 0; drop < 60; drop++)
        {
            float rx = (drop * 37 + time * 3 * (Film.Width + 20) / 8) % (Film.Width + 20) - 10, ry = (drop * 53 - time * 14 * Film.Height / 8) % Film.Height;
            ry = ry < 0 ? ry + Film.Height : ry;
            film.Stroke(rx, ry, rx - 3, ry - 9, .5f, 0xB8C4DC, .45f);
        }
        if (flash)
            film.Stroke(150, 150, 140, 110, 1.2f, 0xF4F4FF);
    }
}
