/*
 * Paints one garden passing through four seasons from left to right, with a woman at a well in
 * front. Year draws sky, trees and wall, Well the ground and the well, Her the figure and dog, and
 * Falling what drifts down over them all. The layers agree on where a season begins by counting in
 * multiples of Band, so blossom, leaves and snow stay in line from sky to ground. Only Her uses
 * Light; the garden carries its own colours.
 */
using static Quindle.Content.PhotoArt.Brush;

namespace Quindle.Content.PhotoArt;

/// <summary>Four seasons at the well. Now it is she who wishes, beside the old dog.</summary>
internal static class TheSeasons
{
    private static readonly Lighting Light = new(560, 200, 0xF8F0D8, 0x2A3A44, 0.05f);

    // The year passes from left to right behind her: blossom, summer leaf, autumn and snow, one band of the garden each.
    private const float Band = 180;

    public static Picture Picture => Picture.Upright(Year, Well, Her, Falling);

    /// <summary>
    /// Runs the colours from x 0 to x 720, the full width and four times Band. Callers pass one
    /// colour for each season, in order; the 720 is written out, so it does not follow a change to
    /// Band.
    /// </summary>
    private static Ink Across(params int[] colours) => Ink.Linear(new(0, 0), new(720, 0), [.. colours.Select(rgb => Color.Hex(rgb))]);

    /// <summary>
    /// The trees stand at 90, 270, 450 and 630, the middle of each band. Their lambdas ignore their
    /// own argument and draw on the captured pen, which relies on Put having moved that same pen to
    /// the tree's place.
    /// </summary>
    private static void Year(Pen pen) => pen.Wash(Across(0xB4D2DC, 0x8CB8D4, 0xD8BC94, 0xBCC2CA))
        .Fill(Figure.Box(-10, 0, 740, 620), Ink.Vertical(0, 620, Color.Hex(0xFFFFFF, 0), Color.Hex(0xF8F4E8, 0.5f)))
        .Glow(300, 150, 200, 0xFFF4C8, 0.6f)
        .Put(90, 600, 1, _ => Tree(pen, 0xF2C4CC, 0xFFF0F2))
        .Put(90 + Band, 610, 1.1f, _ => Tree(pen, 0x4E8A4E, 0x6EA85E))
        .Put(90 + 2 * Band, 600, 1, _ => Tree(pen, 0xD8873A, 0xE8B048))
        .Put(90 + 3 * Band, 606, 1.05f, _ => BareTree(pen))
        .Masonry(Figure.Box(0, 590, 720, 100), Color.Hex(0x8CA08C), 25)
        .Leaves(60, 0, 574, 2 * Band, 40, 20, 0x6E9870).Leaves(40, 2 * Band, 574, Band, 40, 20, 0xC8783A)
        .Fill($"M{3 * Band - 20} 592Q{3 * Band + 60} 570 730 580V596H{3 * Band - 20}Z", 0xF4F6F8);

    private static void Tree(Pen pen, int crown, int light) => pen.Line("M0 0V-150M0-110L-30-150M0-120L26-170", 0x4E3A2E, 12)
        .Fill("M-90-170Q-100-250-40-280Q0-330 50-290Q110-270 96-190Q100-130 30-140Q0-110-40-140Q-100-130-90-170Z", crown)
        .Scatter(40, -80, -290, 170, 150, (x, y, chance) => pen.Disc(x, y, 3 + 5 * chance, light, 0.7f));

    /// <summary>
    /// The pale strokes are snow lying on the boughs. They repeat the branch coordinates or sit a
    /// little above them, so a branch that is moved needs its snow moved as well.
    /// </summary>
    private static void BareTree(Pen pen) => pen.Line("M0 0V-160M0-110L-50-190M0-140L40-230M-50-190L-76-220M-30-160L-10-250M40-230L70-260M20-190L74-200", 0x4E3A2E, 9)
        .Line("M-52-192L-74-216M40-232L66-258M-28-162L-12-244", 0xF8FAFC, 3.5f, 0.9f)
        .Line("M0-110L-50-190M0-140L40-230", 0xF8FAFC, 2, 0.7f);

    // The same well, grass to its left and snow lying to its right, where the seasons have come round.
    private static void Well(Pen pen) => pen.Fill(Figure.Box(0, 680, 720, 280), Across(0x8AAC6E, 0x6E9C5A, 0xA88A4E, 0xE4E8EC))
        .Fill(Figure.Box(0, 680, 720, 280), Ink.Vertical(680, 960, Color.Hex(0x203020, 0), Color.Hex(0x203020, 0.3f)))
        .Grass(60, 0, 690, 2 * Band, 130, 26, 0x567C50).Leaves(80, 2 * Band, 700, Band, 200, 16, 0xC8703A)
        .Fill($"M{3 * Band - 30} 700Q{3 * Band - 60} 740 {3 * Band - 10} 770Q{3 * Band - 40} 820 {3 * Band + 10} 860Q{3 * Band - 20} 910 {3 * Band + 20} 960H730V700Z",
            Down(700, 960, 0xEEF2F6, 0xD4DCE6))
        .Scatter(9, 3 * Band, 720, Band, 220, (x, y, chance) => pen.Fill(Figure.Ellipse(x, y, 40 + 40 * chance, 6 + 4 * chance), 0xA8B4C8, 0.25f, 6))
        .Line($"M{3 * Band - 30} 700Q{3 * Band - 60} 740 {3 * Band - 10} 770Q{3 * Band - 40} 820 {3 * Band + 10} 860Q{3 * Band - 20} 910 {3 * Band + 20} 960", 0xFFFFFF, 6, 0.5f)
        .Shadow(190, 812, 170).WishingWell()
        .Fill(Figure.Ellipse(210, 654, 4, 2), 0xF4D060).Fill(Figure.Ellipse(150, 657, 30, 5), 0xA8C8C4, 0.35f, 2);

    // In her yellow, older now, she leans over the rim and lets a coin go; the old dog sleeps against her feet.
    private static void Her(Pen pen) => pen.Shadow(420, 836, 150)
        .Person(Cast.Sweetheart with { Top = 0xD8A83E, Skirt = 0xD8A83E }, 390, 834, -350, Light, Stance.Standing with
        {
            Lean = 14,
            Nod = 24,
            Mood = Mood.Sad,
            Hand = new(0.82f, 0.08f),
            FarHand = new(0.2f, 0.5f),
        })
        .Disc(270, 628, 5, 0xF4D060).Disc(268, 626, 2, 0xFFFCE8)
        .Put(520, 860, 1.15f, Belongings.SleepingDog);

    /// <summary>
    /// Petals fall over the first two bands, leaves over the third and snow over the fourth. One
    /// chance value sets both a petal's size and its turn: 0.4 gives a scale of 0.7 and 36 degrees.
    /// The grass and the snowbank come last, as the nearest things.
    /// </summary>
    private static void Falling(Pen pen) => pen
        .Scatter(26, 0, 0, 2 * Band, 540, (x, y, chance) => pen.Put(x, y, 0.5f + chance / 2, _ => pen.Fill("M-6 0Q0-6 6 0Q0 6-6 0Z", 0xF8D4DA, 0.8f), 90 * chance))
        .Leaves(22, 2 * Band, 0, Band, 640, 20, 0xD0803A)
        .Snowfall(60, 3 * Band, 0, Band, 960)
        .Grass(30, 0, 945, 2 * Band, 30, 100, 0x24402E).Daisies(10, 20, 870, 200, 70, 13, 0xF4ECDC)
        .Fill($"M{3 * Band - 40} 980Q{3 * Band + 40} 900 740 910V980Z", 0xF2F4F8);
}
