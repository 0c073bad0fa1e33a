/*
 * Draws two logos of equal size, so that either can fill the same place on the title. Each sketch
 * calls Room first for the picture on the left, then adds its strokes through Letter. Room and the
 * Latin letters share fixed coordinates with y downwards, so a move of the room must take its tail
 * and the words along.
 */
namespace Quindle.Content;

/// <summary>The game's name, drawn with one pen. Its Q is the corner of a room with a lit window; the edge of the floor runs out as the tail.</summary>
public static class Logo
{
    public const int Width = 820, Height = 290;

    private const float Weight = 6.5f;

    private const string Walls = "M101 35.2 Q110 30 119 35.2 L183 72.3 Q192 77.5 192 88 V162 Q192 172.5 183 177.7 L119 214.8 Q110 220 101 214.8 "
        + "L37 177.7 Q28 172.5 28 162 V88 Q28 77.5 37 72.3 Z";

    private static readonly Color Dusk = Color.Hex(0x6F93A8), Brick = Color.Hex(0xB9786A);

    public static readonly Sketch Latin = new(Width, Height, pen =>
    {
        Room(pen);
        Letter(pen, "M246 110 v58 a42 42 0 0 0 84 0 M330 110 V210");
        Letter(pen, "M369 110 V210");
        Letter(pen, "M408 110 V210 M408 152 a42 42 0 0 1 84 0 V210");
        Letter(pen, Figure.Circle(573, 160, 51).And("M624 42 V210"));
        Letter(pen, "M663 42 V210");
        Letter(pen, "M695 157 H796 A51 51 0 1 0 786 191");
        Figure dot = "M369 58 l12 12 l-12 12 l-12 -12 Z";
        pen.Fill(dot, Ink.Soft(Theme.Accent, 16)).Fill(dot, Theme.Accent);
    });

    /// <summary>五窗匣, the casket of five windows.</summary>
    public static readonly Sketch Chinese = new(Width, Height, pen =>
    {
        Room(pen);
        // At shifts the origin for a single character, and the end of the using restores it, so
        // the name written last is placed in the logo's own coordinates again.
        using (pen.At(272, 50))
            Letter(pen, "M14 10 H128 M62 10 L46 142 M22 70 H96 q10 0 10 10 V142 M2 142 H140");
        using (pen.At(460, 50))
        {
            Letter(pen, "M70 -4 v18 M6 38 V24 q0 -8 8 -8 H126 q8 0 8 8 V38 M54 31 Q42 46 20 52 M86 31 Q102 40 122 52 M68 50 L61 66");
            pen.Fill(Figure.Box(20, 66, 100, 78, 8), Theme.Accent.WithAlpha(0.16f));
            Letter(pen, Figure.Box(20, 66, 100, 78, 8).And("M64 79 Q56 94 40 102 M59 88 H96 Q84 120 42 130 M56 103 L96 128"));
        }
        using (pen.At(650, 50))
            Letter(pen, Figure.Box(40, 36, 76, 56, 7).And("M136 10 H16 q-8 0 -8 8 V134 q0 8 8 8 H140 M40 64 H116 M78 36 V124"));
        pen.Write("QUINDLE", Fonts.Latin, 22, 790, 280, Theme.Muted, TextAlign.Right, spacing: 0.7f);
    });

    /// <summary>
    /// Strokes one path twice: a soft halo 13 wide, then the line at 6.5. The halo has to come
    /// first, or it would tint the line.
    /// </summary>
    private static void Letter(Pen pen, Figure strokes) =>
        pen.Stroke(strokes, Ink.Soft(Theme.Accent.WithAlpha(0.22f), 18), 2 * Weight).Stroke(strokes, Theme.Paper, Weight);

    private static void Room(Pen pen)
    {
        // The fills run out to x 18 and 202, past the walls at 28 and 192, and the clip trims
        // them. The outline waits until the clip has ended, or its outer half would be cut off.
        using (pen.Clip(Walls))
        {
            pen.Fill("M110 20 V125 L18 178 V20 Z", Ink.Vertical(30, 170, Dusk.WithAlpha(0.2f), Dusk.WithAlpha(0.45f)));
            pen.Fill("M110 20 V125 L202 178 V20 Z", Ink.Vertical(30, 170, Dusk.WithAlpha(0.06f), Dusk.WithAlpha(0.22f)));
            pen.Fill("M110 125 L202 178 V230 H18 V178 Z", Brick.WithAlpha(0.3f));

            // The arched window in the left wall, and the light that it throws on the floor.
            Figure arch = "M-15 0 V-30 a15 15 0 0 1 30 0 V0 Z";
            using (pen.Transform(new(1, -0.577f, 0, 1.1f, 70, 128)))
                pen.Fill(arch, Ink.Soft(Theme.Accent.WithAlpha(0.8f), 20)).Fill(arch, Ink.Vertical(-45, 0, Color.Hex(0xFFE9BD), Theme.Accent));
            // The sill keeps the lean it has in the wall, but the arch's height now runs down to
            // the right: its top, at y -45, lands near (136, 187).
            using (pen.Transform(new(1, -0.577f, -1.15f, -0.664f, 84, 157)))
                pen.Fill(arch, Ink.Vertical(0, -45, Theme.Accent.WithAlpha(0.7f), Theme.Accent.WithAlpha(0.15f)));
        }

        Letter(pen, Walls);
        Letter(pen, "M136 140 L190 171.3 C226 192 214 243 296 243");
        // Continues the tail from the end of its stroke at (296, 243): 6.5 wide there, hence
        // 239.75 to 246.25, then narrowing to 0.8 at x 800.
        pen.Fill("M296 239.75 L800 242.6 v0.8 L296 246.25 Z", Ink.Linear(new(296, 0), new(800, 0), Theme.Paper, Theme.Accent, Theme.Accent.WithAlpha(0.15f)));
    }
}
