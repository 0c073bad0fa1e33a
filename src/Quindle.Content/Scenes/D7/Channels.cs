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
        Area(4.64, 3.55, 4.88, 3.95, 0x5A4E40);
        film.Disc(X(4.76), Y(3.55), 2.1f, 0x5A4E40);
        Area(4.58, 3.9, 4.94, 4.02, 0x6A5A48);
        film.Stroke(X(4.76), Y(4.05), X(4.76), Y(4.45), .6f, 0x8A3A30);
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
