/*
 * Draws each icon as a 64 by 64 sketch in pure white, so that an image's colour alone decides how
 * it looks. Outlines go through Line, which strokes a figure at a given width; the dot and the
 * glow are filled instead.
 */
namespace Quindle.Content;

/// <summary>White line icons on a grid of 64, to be tinted by their images.</summary>
public static class Icons
{
    /// <summary>
    /// The two mirror each other about x = 32: 39 becomes 64 - 39 = 25.
    /// </summary>
    public static readonly Sketch Left = Line("M39 16 L23 32 L39 48"), Right = Line("M25 16 L41 32 L25 48");
    public static readonly Sketch Close = Line("M18 18 L46 46 M46 18 L18 46"), Menu = Line("M14 21 h36 M14 32 h36 M14 43 h36");
    public static readonly Sketch Tick = Line("M16 33 L27 44 L48 21"), Play = Line("M23 16 L49 32 L23 48 Z");
    public static readonly Sketch Square = Line(Figure.Box(12, 12, 40, 40, 7)), Ring = Line(Figure.Circle(32, 32, 29));
    public static readonly Sketch Locked = Line(Figure.Box(17, 29, 30, 23, 4).And("M23 29 v-7 a9 9 0 0 1 18 0 v7 M32 38 v5"));
    /// <summary>
    /// The shackle stops at y = 17, well above the body's top at 29, which is what reads as open.
    /// </summary>
    public static readonly Sketch Unlocked = Line(Figure.Box(17, 29, 30, 23, 4).And("M23 29 v-9 a9 9 0 0 1 17.5 -3 M32 38 v5"));
    /// <summary>
    /// The rails break at the knobs: one at x = 24 with radius 5 leaves 19 to 29 empty. Move a knob
    /// and its gap must follow.
    /// </summary>
    public static readonly Sketch Sliders = Line(Figure.Circle(24, 23, 5).And(Figure.Circle(40, 41, 5)).And("M12 23 h7 M29 23 h23 M12 41 h23 M45 41 h7"));
    public static readonly Sketch Notice = Line(Figure.Circle(32, 32, 24).And("M32 30 v14 M32 21 v0.6"));

    /// <summary>
    /// Thinner than the rest because it is shown large: at 220 units, 1.4 becomes about 4.8.
    /// </summary>
    public static readonly Sketch Headphones = Line(
        Figure.Box(13, 35, 9, 17, 4).And(Figure.Box(42, 35, 9, 17, 4)).And("M13 44 v-13 a19 19 0 0 1 38 0 v13"), 1.4f);

    public static readonly Sketch Cube = Line("M32 7 L54 19.5 V44.5 L32 57 L10 44.5 V19.5 Z M10 19.5 L32 32 L54 19.5 M32 32 V57");

    public static readonly Sketch Dot = new(64, 64, pen => pen.Fill(Figure.Circle(32, 32, 30), Color.White));

    public static readonly Sketch Glow = new(64, 64, pen => pen.Wash(
        Ink.Radial(new(32), 32, Color.White, Color.White.WithAlpha(0.45f), Color.White.WithAlpha(0.1f), Color.White.WithAlpha(0)).At(0, 0.3f, 0.65f, 1)));

    /// <summary>Another icon in the same hand.</summary>
    public static Sketch Line(Figure figure, float width = 2.6f) => new(64, 64, pen => pen.Stroke(figure, Color.White, width));
}
