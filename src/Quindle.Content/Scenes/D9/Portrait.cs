using Quindle.Content.C1;

namespace Quindle.Content.D9;

/// <summary>
/// The family's photo in the folding frame, in a print's warm sepia: the father home in his uniform, the mother beside him, the child in
/// front holding up the toy bus, before the house's door. Joined, it comes alive: they wave, the child lifts the bus high and runs to his
/// father, a bird crosses the sky, and at the last the light warms as they turn towards the car.
/// </summary>
internal static class Portrait
{
    /// <summary>As long as the wait for the car.</summary>
    public const float Seconds = 28;

    public static VideoClip Film() => C1.Film.Clip(Seconds, Paint, sharpness: 2);

    /// <summary>The still print, the film's first frame: one for the run, which both leaves show until the film takes its place.</summary>
    public static Texture Still() => App.Shared<Print>().Picture;

    private sealed class Print
    {
        public Texture Picture { get; } = FirstFrame();

        private static Texture FirstFrame()
        {
            VideoClip still = Film();
            still.Show(0);
            return still.Picture;
        }
    }

    private static void Paint(Film film, float time)
    {
        float life = Num.SmoothStep(0, 2, time), warm = Num.SmoothStep(Seconds - 6, Seconds, time);
        // The sky over the roof, the house's render with its door and a window either side, and the path underfoot.
        film.Wash(0x8A7A62, 0xD8C8A8);
        film.Box(0, 34, 200, 96, Mix(Mix(0x9A8668, 0xB8A282, life), 0xE0B880, warm));
        film.Box(0, 124, 200, 6, 0x5A4634);
        film.Box(86, 34, 30, 66, 0x3A3024);
        film.Box(84, 98, 34, 4, 0xD8CCB4);
        foreach (float x in (float[])[14, 150])
        {
            film.Box(x, 62, 36, 40, 0xD8CCB4);
            film.Box(x + 3, 65, 30, 34, 0x6A5C4A);
            film.Box(x + 17, 65, 2, 34, 0xD8CCB4);
        }
        film.Box(0, 0, 200, 36, Mix(0x7A6448, 0x9A7A50, warm));

        // A bird crossing, once the picture lives.
        if (time > 6)
        {
            float x = (time - 6) * 12 - 10, flap = MathF.Sin(time * 9) * 3;
            film.Stroke(x - 5, 140 + flap, x, 138, 1.2f, 0x2A2218);
            film.Stroke(x, 138, x + 5, 140 + flap, 1.2f, 0x2A2218);
        }

        // The father home in his uniform and cap, waving; the mother in her light dress, whose hand leaves the child's shoulder to wave too.
        Figure(film, 56, 0x4A4632, 112, life * MathF.Sin(time * 5) * 10, cap: true);
        Figure(film, 160, 0xE4D4B4, 104, Num.SmoothStep(8, 10, time) * MathF.Sin(time * 4 + 1) * 8, cap: false);

        // The child holding up the toy bus, who runs to his father and lifts it high.
        float run = Num.SmoothStep(12, 16, time), hop = MathF.Abs(MathF.Sin(time * 6)) * 5 * run * (1 - Num.SmoothStep(16, 17, time));
        float cx = 124 - 50 * run, cy = 4 + hop;
        film.Box(cx - 10, cy + 16, 20, 30, 0x6A5038);
        film.Box(cx - 9, cy, 7, 18, 0x3A2E22);
        film.Box(cx + 2, cy, 7, 18, 0x3A2E22);
        film.Disc(cx, cy + 56, 10, 0xE0C098);
        film.Disc(cx, cy + 62, 9, 0x5A4028, .9f);
        float lift = 12 + 16 * Num.SmoothStep(16, 18, time);
        film.Stroke(cx + 9, cy + 40, cx + 14, cy + 34 + lift, 3, 0x6A5038);
        film.Box(cx + 8, cy + 34 + lift, 24, 12, 0x9A3A2A);
        film.Box(cx + 11, cy + 42 + lift, 16, 5, 0xE8DCC0);
        film.Disc(cx + 13, cy + 34 + lift, 3, 0x1E1A14);
        film.Disc(cx + 27, cy + 34 + lift, 3, 0x1E1A14);
    }

    /// <summary>A grown-up standing on the path: legs, coat or dress, face and hair or cap, one arm at the side and one raised to wave.</summary>
    private static void Figure(Film film, float x, int coat, float height, float wave, bool cap)
    {
        float waist = height * .42f, shoulders = height * .8f;
        film.Box(x - 9, 2, 7, waist, 0x2A2218);
        film.Box(x + 2, 2, 7, waist, 0x2A2218);
        film.Box(x - 14, waist, 28, shoulders - waist, coat);
        if (!cap)
            film.Wedge(x - 18, waist - 16, 36, x, waist + 18, coat);
        film.Disc(x, shoulders + 10, 10, 0xE0C098);
        if (cap)
        {
            film.Box(x - 11, shoulders + 15, 22, 7, 0x2E2A1E);
            film.Box(x - 13, shoulders + 14, 26, 2, 0x1E1A14);
            foreach (float y in (float[])[waist + 10, waist + 22, waist + 34])
                film.Disc(x, y, 1.5f, 0xC8A860);
        }
        else
        {
            film.Disc(x, shoulders + 15, 11, 0x5A4028, .9f);
        }
        film.Stroke(x + 13, shoulders - 4, x + 24 + wave * .4f, shoulders + 18 + wave, 3.5f, coat);
        film.Disc(x + 24 + wave * .4f, shoulders + 20 + wave, 3.5f, 0xE0C098);
        film.Stroke(x - 13, shoulders - 4, x - 16, waist + 4, 3.5f, coat);
    }

    private static int Mix(int from, int to, float t)
    {
        int Channel(int shift) => (int)MathF.Round(Num.Lerp(from >> shift & 0xFF, to >> shift & 0xFF, t)) << shift;
        return Channel(16) | Channel(8) | Channel(0);
    }

}
