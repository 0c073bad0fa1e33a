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

    /// <summary>Whether the bell-tower channel's sky is lit by lightning at that time of its loop.</summary>
    public static bool IsLightning(float time) => time % 8 is > 2.1f and < 2.35f or > 5.6f and < 5.7f;

    /// <summary>
    /// The bell tower on its hill at night in the rain, framed as the tower's own face shows it when the way through the beer has reached
    /// the screen: the stone shaft with its door, the wooden belfry of arched bays with the bell, the spire, the nave's slate roof to the
    /// right, the churchyard and a tree to the left, the hills behind. Now and then lightning lights the sky.
    /// </summary>
    public static void BellTower(Film film, float time)
    {
        // A square of the screen fills the face at the end of the way in: points are in eighths of the face across and down, from its top left.
        const double Across = Television.ScreenWidth, High = Television.ScreenHeight, Shown = Television.Shown;
        static float X(double eighths) => (float)(Film.Width * (Across / 2 - Television.Aside - Shown / 2 + Shown * eighths / 8) / Across);
        static float Y(double eighths) => (float)(Film.Height * (High / 2 + Shown / 2 - Shown * eighths / 8) / High);
        void Area(double left, double top, double right, double bottom, int rgb) => film.Box(X(left), Y(bottom), X(right) - X(left), Y(top) - Y(bottom), rgb);

        bool flash = IsLightning(time);
        film.Wash(flash ? 0x4A5878 : 0x303A54, flash ? 0x5A6890 : 0x273047);

        // Storm cloud heaped low over the hills and round the spire.
        foreach ((double x, double y, double across) in (ReadOnlySpan<(double, double, double)>)[(1.05, 1.74, 1.9), (2.73, 2.15, 1.65), (5.23, 1.23, 1.8)])
        {
            float r = X(across / 9) - X(0);
            for (int puff = -3; puff <= 3; puff++)
                film.Disc(X(x + puff * across / 8.5), Y(y) + (3 - Math.Abs(puff)) * r * .15f, r, 0x333C57);
            film.Box(X(x - across * .42), Y(y) - r, X(across * .84) - X(0), r, 0x333C57);
        }

        // The hills behind, the churchyard's grass, a mound and the tree.
        film.Disc(X(2.2), Y(3.75) - 70, 71, 0x283145);
        Area(-3, 3.9, 13, 11, 0x283145);
        Area(-3, 6.4, 13, 11, 0x222C37);
        Area(-3, 8.6, 13, 11, 0x1A242D);
        film.Disc(X(3.7), Y(6.3), 9, 0x222C37);
        film.Box(X(.35), Y(6.6), 2.5f, Y(5.2) - Y(6.6), 0x141A20);
        foreach ((double x, double y, float r) in (ReadOnlySpan<(double, double, float)>)[(.4, 4.3, 8), (1, 5, 7.5f), (.2, 5.4, 7), (1.1, 4.2, 5)])
            film.Disc(X(x), Y(y), r, 0x182129);

        // The churchyard wall and its headstones.
        Area(.2, 6.55, 4.1, 6.8, 0x242C40);
        foreach ((double x, double top) in (ReadOnlySpan<(double, double)>)[(.05, 6.6), (.4, 6.9), (1.3, 6.5), (1.75, 6.8), (2.05, 7.1), (2.5, 6.7), (3.6, 7)])
        {
            Area(x, top + .25, x + .3, top + .95, 0x2A3350);
            film.Disc(X(x + .15), Y(top + .25), 2.6f, 0x2A3350);
        }

        // The nave to the right: its wall, and its slate roof sloping down from the tower.
        Area(6.7, 5, 13, 11, 0x4A5478);
        Area(7.3, 3.1, 13, 5, 0x2C3552);
        film.Wedge(X(6.2), Y(3.1), X(7.3) - X(6.2), X(7.3), Y(5), 0x2C3552);
        film.Stroke(X(6.2), Y(3.1), X(7.3), Y(5), .6f, 0x4A5478);
        Area(7.3, 4.95, 13, 5.05, 0x2A3250);

        // The tower's shaft, lit from its left, with corner stones and a cornice.
        Area(4.3, 5.15, 5.5, 10.5, 0x55505C);
        Area(5.5, 5.15, 6.8, 10.5, 0x3A4668);
        for (double y = 5.4; y < 10.5; y += .5)
        {
            Area(4.3, y, 4.52, y + .25, 0x4E4A56);
            Area(6.58, y + .25, 6.8, y + .5, 0x3A4668);
        }
        Area(4.2, 5.02, 6.9, 5.25, 0x3A4058);
        // Its foot opens under two tall pointed arches, a porch for the churchyard path.
        foreach ((double left, double right) in (ReadOnlySpan<(double, double)>)[(4.49, 5.26), (5.75, 6.63)])
        {
            double middle = (left + right) / 2;
            Area(left - .06, 6.1, right + .06, 8.2, 0x5A5668);
            film.Wedge(X(left - .06), Y(6.1), X(right + .06) - X(left - .06), X(middle), Y(5.6), 0x5A5668);
            Area(left, 6.15, right, 8.2, 0x262C40);
            film.Wedge(X(left), Y(6.15), X(right) - X(left), X(middle), Y(5.72), 0x262C40);
        }

        // The wooden belfry: two pointed bays between posts, the bell hung in the left one on its rope, a small gable over each.
        Area(4.5, 2.85, 6.6, 5.1, 0x4E3220);
        foreach ((double left, double right) in (ReadOnlySpan<(double, double)>)[(4.65, 5.45), (5.6, 6.45)])
        {
            Area(left, 3.45, right, 4.95, 0x262C42);
            film.Wedge(X(left), Y(3.45), X(right) - X(left), X((left + right) / 2), Y(3), 0x262C42);
            film.Wedge(X(left - .15), Y(2.9), X(right + .15) - X(left - .15), X((left + right) / 2), Y(2.55), 0x3F3E44);
        }
        // The bell hangs as the tower now hangs it, a hand lower on its iron stem under the small rope wheel, near the bay's left post.
        const double Bell = 4.82, Hangs = .12;
        film.Disc(X(Bell), Y(3.42), 1.2f, 0x2E2A2A);
        film.Stroke(X(Bell), Y(3.42), X(Bell), Y(3.55 + Hangs), .5f, 0x2E2A2A);
        Area(Bell - .12, 3.55 + Hangs, Bell + .12, 3.95 + Hangs, 0x5A4E40);
        film.Disc(X(Bell), Y(3.55 + Hangs), 2.1f, 0x5A4E40);
        Area(Bell - .18, 3.9 + Hangs, Bell + .18, 4.02 + Hangs, 0x6A5A48);
        film.Stroke(X(Bell), Y(4.05 + Hangs), X(Bell), Y(4.45 + Hangs), .6f, 0x8A3A30);
        film.Disc(X(5.37), Y(4.09), 1.3f, 0xE8C070);
        // The spire, standing back in the rain behind the belfry, its cross, and the angel's hand on the cornice.
        film.Wedge(X(5), Y(2.6), X(6.1) - X(5), X(5.55), Y(1.25), 0x30384F);
        film.Stroke(X(5.55), Y(.9), X(5.55), Y(1.3), .5f, 0x262323);
        film.Stroke(X(5.45), Y(1.05), X(5.65), Y(1.05), .5f, 0x262323);
        film.Stroke(X(5.5), Y(4.7), X(5.5), Y(5.5), 1.3f, 0x2E3651);
        film.Disc(X(5.5), Y(4.6), 1.1f, 0x2E3651);

        // A bench at the tower's foot.
        Area(5, 7.4, 6.5, 7.52, 0x5A5048);
        Area(5, 7.7, 6.5, 7.8, 0x5A5048);
        Area(5.05, 7.8, 5.12, 8.1, 0x3A3432);
        Area(6.38, 7.8, 6.45, 8.1, 0x3A3432);

        for (float drop = 0; drop < 80; drop++)
        {
            float rx = (drop * 37 + time * 3 * (Film.Width + 20) / 8) % (Film.Width + 20) - 10, ry = (drop * 53 - time * 14 * Film.Height / 8) % Film.Height;
            ry = ry < 0 ? ry + Film.Height : ry;
            film.Stroke(rx, ry, rx - 1.5f, ry - 7, .3f, 0x6A7898, .3f);
        }
        if (flash)
            film.Stroke(X(2), Y(0), X(1.4), Y(2.5), .6f, 0xC8D0F0);
    }
}
