/*
 * Draws three emblems, each a static sketch on a square of 400 units whose delegate fills and
 * strokes figures with a pen. Later calls paint over earlier ones, so their order is the stacking
 * order. The boot canvas shows all three as images that start at alpha 0.
 */
namespace Quindle.Content;

/// <summary>Three emblems that say without words what is to come: five windows, two halves that make one thing, and the chime when they do.</summary>
public static class Marks
{
    private const int Size = 400;
    private const float Weight = 4;

    /// <summary>The cube unfolded, with a place in each window.</summary>
    public static readonly Sketch Windows = new(Size, Size, pen =>
    {
        Window(200, 88, 0x8FA9C4, "M10 -24 a24 24 0 1 0 14 36 a21 21 0 0 1 -14 -36 M-28 -28 v0.1 M28 -12 v0.1");
        Window(88, 200, 0x8DB08E, "M0 30 V14 M-22 14 L-9 -4 h-7 L0 -28 L16 -4 h-7 L22 14 Z M-30 30 h60");
        Window(200, 200, 0xF0B860, "M-30 -2 L0 -28 L30 -2 M-22 -8 V28 H22 V-8 M-7 28 V8 H7 V28");
        Window(312, 200, 0xC98A7A, "M-30 6 v-12 h12 l7 -14 h22 l7 14 h12 v12 v8 h-7 M-7 14 h14 M-30 6 v8 h7 a8 8 0 1 0 0 -0.1 M7 14 a8 8 0 1 0 0 -0.1");
        Window(200, 312, 0x6FA8B0, "M-26 8 h52 l-10 12 h-32 Z M-2 8 V-30 L20 0 H-2 M-32 31 q8 -6 16 0 t16 0 t16 0 t16 0");

        // The place is drawn in coordinates about the window's middle, because the pen's origin is
        // moved there until the using block ends. Panes are 98 wide and their middles 112 apart,
        // which leaves a gap of 14.
        void Window(float x, float y, int tint, Figure place)
        {
            Figure pane = Figure.Box(-49, -49, 98, 98, 10);
            using (pen.At(x, y))
                pen.Fill(pane, Color.Hex(tint, 0.16f)).Stroke(pane, Color.Hex(tint), Weight * 0.75f).Stroke(place, Theme.Paper, Weight * 0.75f);
        }
    });

    /// <summary>A sun on one face and a wheel on the next: one circle across the edge.</summary>
    public static readonly Sketch Join = new(Size, Size, pen =>
    {
        // Both faces share the edge at x = 200, and the circle's centre lies on it, so each half
        // falls on its own face.
        Figure left = "M200 84 L36 52 V316 L200 368 Z", right = "M200 84 L364 52 V316 L200 368 Z";
        pen.Fill(left, Color.Hex(0xF0B860, 0.1f)).Fill(right, Color.Hex(0x8FA9C4, 0.14f)).Stroke(left.And(right), Theme.Muted, Weight / 2);
        using (pen.At(200, 214))
        {
            Figure sun = Figure.Arc(0, 0, 72, 90, 180);
            pen.Fill(sun, Ink.Soft(Theme.Accent.WithAlpha(0.5f), 30)).Fill(sun, Theme.Accent).Stroke(sun, Theme.Accent, Weight);
            pen.Stroke(Figure.Arc(0, 0, 72, -90, 180).And(Figure.Arc(0, 0, 60, -90, 180)).And(Figure.Arc(0, 0, 13, -90, 180)), Theme.Paper, Weight);
            // Six passes, at 15, 45 and so on to 165 degrees. Each draws a spoke from radius 13 to
            // 60 and, directly opposite, a ray from 88 to 110, so half a turn serves both halves.
            for (float angle = 15; angle < 180; angle += 30)
            {
                using (pen.At(0, 0, degrees: angle))
                    pen.Stroke("M0 -13 V-60", Theme.Paper, Weight * 0.75f).Stroke("M0 88 V110", Theme.Accent, Weight);
            }
        }
    });

    public static readonly Sketch Chime = new(Size, Size, pen =>
    {
        for (int ring = 0; ring < 4; ring++)
        {
            // Radii run 72, 106, 140, 174 while alpha falls 1, 0.74, 0.48, 0.22; a fifth ring
            // would come out below zero.
            float radius = 72 + 34 * ring;
            pen.Stroke(Figure.Arc(200, 160, radius, -32, 64).And(Figure.Arc(200, 160, radius, 148, 64)), Theme.Accent.WithAlpha(1 - ring * 0.26f), Weight);
        }
        pen.Stroke("M170 60 V214 a30 30 0 0 0 60 0 V60 M200 244 V326", Theme.Paper, 2 * Weight).Fill(Figure.Circle(200, 334, 11), Theme.Paper);
    });
}
