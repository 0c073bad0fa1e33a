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
        film.Wash(0x6A5440, 0xC8B494);
        // The house's front behind them: render, the door and a window; the render warms as the sun comes round.
        film.Box(0, 20, 200, 130, Mix(Mix(0x9A8668, 0xB8A282, life), 0xE0B880, warm));
        film.Box(84, 20, 34, 74, 0x3A3024);
        film.Box(140, 70, 44, 40, 0x4A3C2C);
        film.Box(142, 72, 40, 36, 0x8A7A62);
        film.Box(16, 70, 44, 40, 0x4A3C2C);
        film.Box(18, 72, 40, 36, 0x8A7A62);
        film.Box(0, 0, 200, 22, 0x7A6448);

        // A bird crossing, once the picture lives.
        if (time > 6)
        {
            float x = (time - 6) * 14 - 10, flap = MathF.Sin(time * 9) * 3;
            film.Stroke(x - 5, 128 + flap, x, 126, 1.2f, 0x2A2218);
            film.Stroke(x, 126, x + 5, 128 + flap, 1.2f, 0x2A2218);
        }

        float wave = life * MathF.Sin(time * 5);
        // The father, in his uniform and cap, waving.
        Figure(film, 62, 0x3E3A2A, 58, wave * 8, cap: true);
        // The mother, in a light dress, her hand on the child's shoulder, then waving too.
        Figure(film, 132, 0xD8C8A8, 54, Num.SmoothStep(8, 10, time) * MathF.Sin(time * 4 + 1) * 7, cap: false);
        // The child, holding up the bus, who runs to his father and lifts it high.
        float run = Num.SmoothStep(12, 16, time), hop = MathF.Abs(MathF.Sin(time * 6)) * 4 * run * (1 - Num.SmoothStep(16, 17, time));
        float cx = 100 - 22 * run, cy = 4 + hop;
        film.Box(cx - 6, cy, 12, 22, 0x5A4A38);
        film.Disc(cx, cy + 28, 6, 0xD8B890);
        float lift = 8 + 10 * Num.SmoothStep(16, 18, time);
        film.Stroke(cx + 5, cy + 18, cx + 9, cy + 18 + lift, 2, 0x5A4A38);
        film.Box(cx + 4, cy + 18 + lift, 14, 7, 0x8A3A2A);
        film.Disc(cx + 7, cy + 18 + lift, 1.8f, 0x1E1A14);
        film.Disc(cx + 15, cy + 18 + lift, 1.8f, 0x1E1A14);
    }

    private static int Mix(int from, int to, float t)
    {
        int Channel(int shift) => (int)MathF.Round(Num.Lerp(from >> shift & 0xFF, to >> shift & 0xFF, t)) << shift;
        return Channel(16) | Channel(8) | Channel(0);
    }

    private static void Figure(Film film, float x, int coat, float height, float wave, bool cap)
    {
        film.Box(x - 9, 4, 18, height * .6f, coat);
        film.Box(x - 7, 0, 5, 10, 0x2A2218);
        film.Box(x + 2, 0, 5, 10, 0x2A2218);
        film.Disc(x, 4 + height * .6f + 8, 7.5f, 0xD8B890);
        if (cap)
            film.Box(x - 8, 4 + height * .6f + 12, 16, 5, 0x2E2A1E);
        else
            film.Disc(x, 4 + height * .6f + 12, 8, 0x4A3A2A, .8f);
        film.Stroke(x + 8, 4 + height * .5f, x + 16 + wave * .4f, 4 + height * .5f + 16 + wave, 2.4f, coat);
        film.Stroke(x - 8, 4 + height * .5f, x - 10, 4 + height * .2f, 2.4f, coat);
    }
}
