/*
 * Paints an upright picture, 720 by 960, from four layers handed to Picture.Upright from back to
 * front. Garden lays the distance, Well the grass and water, Children the figures, and Rain falls
 * over them. Each layer chains its strokes on one pen, so a later call covers an earlier one.
 * Positions are absolute and must agree across layers: moving a figure means moving the hole that
 * Rain leaves for it.
 */
using static Quindle.Content.PhotoArt.Brush;

namespace Quindle.Content.PhotoArt;

/// <summary>Every day he wishes at the well. One wet day a girl brings an umbrella.</summary>
internal static class TheWell
{
    private static readonly Lighting Light = new(380, 200, 0xF4F4D0, 0x24403E, 0.04f);

    public static Picture Picture => Picture.Upright(Garden, Well, Children, Rain);

    private static void Garden(Pen pen) => pen.Wash(Down(0, 620, 0x6E9490, 0xC8D6BC)).Glow(440, 400, 380, 0xF8F0C8, 0.7f)
        .Times(7, i => pen.Poplar(20 + 118 * i, 640, 380 + 90 * Num.Hash(i, 4), 0x94B4A0)).Fill(Figure.Box(-50, 480, 820, 160), 0xD4DEC4, 0.6f, 50)
        .Masonry(Figure.Box(0, 590, 720, 100), Color.Hex(0x8CA08C), 25).Leaves(240, 0, 574, 720, 40, 20, 0x6E9870);

    private static void Well(Pen pen) => pen.Fill(Figure.Box(0, 680, 720, 280), Down(680, 960, 0x7E9C68, 0x34543E))
        .Grass(90, 0, 690, 720, 130, 26, 0x567C50)
        .Shadow(190, 812, 170).WishingWell()
        .Fill(Figure.Ellipse(440, 868, 150, 20), 0xA8CCC0, 0.7f).Fill(Figure.Ellipse(490, 868, 30, 12), 0xE6B23E, 0.5f, 8)
        .Times(4, i => pen.Line(Figure.Ellipse(350 + 58 * i, 868 + 7 * Num.Hash(i), 18, 4), 0xF4F8E8, 1.5f));

    private static void Children(Pen pen) => pen.Shadow(450, 826, 150)
        .Person(Cast.Boy, 375, 824, -350, Light, Stance.Standing with { Lean = 12, Nod = 22, Mood = Mood.Grieving, Hand = new(0.5f, 0.72f), FarHand = new(0.66f, 0.62f) })
        .Person(Cast.Girl, 530, 828, -340, Light, Stance.Walking with
        {
            Nod = -2,
            Hand = new(0.8f, -0.16f),
            FarHand = new(0.66f, 0.3f),
            Holds = p => p.Put(0, 0, 1, Umbrella, 18),
        })
        .Put(640, 868, -1.1f, Belongings.SittingDog);

    /// <summary>
    /// Drawn round its own origin, since Holds in Children places it. The pale panels reuse the
    /// canopy's scallop points, such as 20 -39 and 40 -40, so the two paths must change together.
    /// </summary>
    private static void Umbrella(Pen pen) => pen.Line("M0-66V7q0 4-4 3", Sepia, 1.2f)
        .Inked("M-40-40Q-32-63 0-63Q32-63 40-40Q30-45 20-39Q10-45 0-39Q-10-45-20-39Q-30-45-40-40Z", 0xF2D070, 0.5f)
        .Fill("M0-63Q-18-56-20-39Q-10-45 0-39ZM0-63Q32-63 40-40Q30-45 20-39Q18-56 0-63Z", 0xFBF0D0);

    /// <summary>
    /// The hole in the clip keeps the streaks off the pair under the umbrella. A chance of 0.5
    /// gives a streak 34 long. The branch, leaves and grass come after the clip, so they stay whole
    /// and lie over the rain.
    /// </summary>
    private static void Rain(Pen pen) => pen
        .Within(Figure.Box(0, 0, 720, 960).Without("M280 450L540 380L500 830H290Z"), _ => pen
            .Scatter(330, 0, -20, 740, 940, (x, y, chance) => pen.Line($"M{x} {y}l-5 {26 + 16 * chance}", 0xF0F8EC, 1.4f, 0.2f + 0.3f * chance)))
        .Line("M730 120Q560 110 400 30M640 112Q600 170 560 190", 0x2A3428, 8).Leaves(190, 380, -10, 350, 120, 40, 0x34583E)
        .Leaves(70, 560, 90, 170, 120, 36, 0x44704A)
        .Grass(44, 0, 945, 720, 30, 100, 0x24402E).Daisies(12, 30, 860, 230, 70, 13, 0xF4ECDC);
}
