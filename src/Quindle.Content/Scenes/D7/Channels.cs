using Quindle.Content.C1;

namespace Quindle.Content.D7;

/// <summary>What the bar's set shows: the sea, and once the bottle has poured, a bell tower at night in the rain. Each loops without a jump.</summary>
internal static class Channels
{
    /// <summary>
    /// Grey swell under a low sky, seen from a shore: a lighthouse on the headland sweeps its beam, a freighter passes far out under its
    /// smoke and a gull crosses. The swell rolls as long crests that bunch towards the horizon; laid out as a grid of short strokes, it
    /// read as a sheet of dashes and not as water.
    /// </summary>
    public static void Sea(Film film, float time)
    {
        const float Horizon = 64;
        float turn = time / Seconds * MathF.Tau;
        film.Wash(0xB4C0C8, 0x5E7082);
        for (int cloud = 0; cloud < 5; cloud++)
        {
            float cx = (cloud * 47 + time / Seconds * (Film.Width + 60)) % (Film.Width + 60) - 30;
            film.Disc(cx, 128 - cloud % 3 * 9, 16 + cloud % 2 * 6, 0x7E8C98, .45f);
            film.Disc(cx + 14, 124 - cloud % 3 * 9, 12, 0x8A98A2, .45f);
        }

        // The sea darkens from the horizon towards the shore.
        for (int band = 0; band < 8; band++)
            film.Box(0, Horizon - (band + 1) * 8, Film.Width, 8, Lerp(0x6A7E8E, 0x2E4254, band / 7f));
        film.Box(0, Horizon - 1.5f, Film.Width, 1.5f, 0x9AAAB6);

        // Far out, a freighter: hull, bridge, funnel and the smoke it leaves.
        float ship = -50 + time / Seconds * (Film.Width + 100);
        film.Box(ship, Horizon - 1, 36, 4, 0x262C34);
        film.Wedge(ship + 36, Horizon - 1, 4, ship + 36, Horizon + 3, 0x262C34);
        film.Box(ship + 6, Horizon + 3, 8, 4, 0x3A4048);
        film.Box(ship + 24, Horizon + 3, 5, 5, 0x6A3A2A);
        for (int puff = 0; puff < 5; puff++)
            film.Disc(ship + 24 - puff * 5, Horizon + 10 + puff * 1.5f, 2 + puff * .9f, 0x6A727C, .55f - puff * .09f);

        // The swell: long low crests, nearer ones longer, thicker and further apart, each an arch that bobs on its own phase.
        for (int row = 0; row < 8; row++)
        {
            float y = Horizon - 5 - row * (3 + row * 1.1f), width = .8f + row * .3f, length = 26 + row * 9, height = 1 + row * .45f;
            int crests = 6 - row / 2;
            for (int crest = 0; crest < crests; crest++)
            {
                float phase = turn * (1 + row % 2) + crest * 2.1f + row * 1.7f;
                float x = crest * (Film.Width + 60f) / crests + (row * 37 + crest * 13) % 29 - 30 + 4 * MathF.Sin(phase);
                float rise = y + (.5f + row * .2f) * MathF.Sin(phase);
                for (int piece = 0; piece < 4; piece++)
                {
                    (float u, float v) = (piece / 4f, (piece + 1) / 4f);
                    (float fromY, float toY) = (rise + height * MathF.Sin(MathF.PI * u), rise + height * MathF.Sin(MathF.PI * v));
                    film.Stroke(x + length * u, fromY - width * 1.6f, x + length * v, toY - width * 1.6f, width * 1.3f, 0x263A4C, .3f);
                    if (piece is 1 or 2)
                        film.Stroke(x + length * u, fromY, x + length * v, toY, width * .55f, 0xB4C4CE, .45f + .25f * MathF.Sin(phase + 1));
                }
            }
        }

        // The headland and its lighthouse, whose beam turns once a loop.
        film.Wedge(112, Horizon - 4, 88, 196, Horizon + 26, 0x2E3A32);
        film.Stroke(116, Horizon - 3.5f, 200, Horizon - 3.5f, 1, 0xC8D2D8, .6f);
        film.Box(172, Horizon + 18, 8, 24, 0xE6E2D8);
        film.Box(172, Horizon + 28, 8, 4, 0xB0302A);
        film.Box(171, Horizon + 42, 10, 6, 0x2A3038);
        film.Wedge(170, Horizon + 48, 12, 176, Horizon + 54, 0x2A3038);
        float beam = MathF.Cos(turn);
        film.Stroke(176, Horizon + 45, 176 - 120 * MathF.Max(beam, .05f), Horizon + 47, 2.5f, 0xFFF0C0, .35f * MathF.Max(beam, 0));
        film.Disc(176, Horizon + 45, 2.6f + 1.6f * MathF.Max(beam, 0), 0xFFE8A0);

        float flap = MathF.Sin(turn * 16) * 4;
        float gx = (time / Seconds * (Film.Width + 40) + 40) % (Film.Width + 40) - 20;
        film.Stroke(gx - 8, 104 + flap, gx, 100, 1.3f, 0x2A3038);
        film.Stroke(gx, 100, gx + 8, 104 + flap, 1.3f, 0x2A3038);
    }

    /// <summary>How long each film runs before it loops.</summary>
    public const float Seconds = 8;

    private static int Lerp(int from, int to, float t)
    {
        int Channel(int shift) => (int)MathF.Round(((from >> shift) & 255) + (((to >> shift) & 255) - ((from >> shift) & 255)) * t);
        return Channel(16) << 16 | Channel(8) << 8 | Channel(0);
    }

    /// <summary>A village church's bell tower on a hill at night, the rain slanting across it and lightning now and then.</summary>
    public static void BellTower(Film film, float time)
    {
        bool flash = time % 8 is > 2.1f and < 2.35f or > 5.6f and < 5.7f;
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
