/*
 * Shows a sickroom at night in three layers, back to front: the cottage wall with its window and
 * portrait, the bed with the mother and the boy beside it, and the sleeping dog below hanging
 * herbs. Clipping does much of the work, cutting full-length figures down to a portrait and to a
 * person in bed. The quilt is a plain grid of patches that gets its shape only from the clip its
 * caller sets.
 */
using static Quindle.Content.PhotoArt.Brush;

namespace Quindle.Content.PhotoArt;

/// <summary>Father's picture wears a black ribbon, and now mother does not get up.</summary>
internal static class TheLongNight
{
    private static readonly Lighting Light = new(330, 120, 0xFFD898, 0x3E2634, 0.02f);

    public static Picture Picture => Picture.Wide(Cottage, Bedside, Hearthrug);

    /// <summary>
    /// The portrait is a whole figure, 330 tall with feet at 456, clipped to the frame's inside, 12
    /// in from each edge; only y 112 to 234 shows, so head and shoulders remain. His clothes repeat
    /// the colour he wears on the lorry. The ribbon comes after the clip so that it can cross the
    /// frame's corner.
    /// </summary>
    private static void Cottage(Pen pen) => pen.Wash(Around(200, 370, 760, 0xEAB070, 0xA45E44, 0x3E3040))
        .Scatter(70, 0, 0, 960, 560, (x, y, _) => pen.Line($"M{x} {y}v-14m0 8l-6-6m6 6l6-6", 0x55604A, 2, 0.25f))
        .Window(Figure.Box(690, 110, 170, 220, 4), "M775 100v240M680 220h190", 0x5E6A54, _ => pen.Wash(Down(110, 330, 0x24304E, 0x6680A0))
            .Line("M830 330q-10-90-60-150m44 84l40-70m-66 24l-60-4", 0x20283C, 5).Specks(60, 690, 110, 170, 220, 3)
            .Fill("M690 310q80-20 170 0v30H690Z", 0xD4DEE2))
        .Inked("M650 84h70q0 130-44 170l14 110h-44ZM900 84h-66q0 130 44 170l-14 110h40Z", 0x6E7C60).Line("M630 84H920", Sepia, 7)
        .Box(390, 100, 120, 146, 0x5E3C28).Within(Figure.Box(402, 112, 96, 122), _ => pen.Wash(Color.Hex(0xDCC498))
            .Person(Cast.Father with { Top = 0x69704A, Apron = null }, 450, 456, -330, Light, Stance.Standing))
        .Stroke("M464 98L512 148", Color.Hex(0x1E1A1C), 15, sharp: true).Floor(580, 480, Around(260, 600, 640, 0xA8683E, 0x3E2C2C));

    /// <summary>
    /// The mother is cut off at y 560, and the quilt painted over her reaches beyond 600, so the
    /// cut can't be seen. The boy comes after the bed and stands in front of it.
    /// </summary>
    private static void Bedside(Pen pen) => pen.Shadow(480, 644, 330).Table(50, 460, 130, 180).Put(108, 460, 0.95f, Belongings.Lamp)
        .Box(148, 424, 18, 36, 0x4F6E50, 7).Box(153, 412, 8, 13, 0xD8C498)
        .Box(186, 330, 24, 316, 0x5E3C28, 8).Disc(198, 324, 18, 0x74492E).Inked("M208 400Q210 340 262 350Q330 400 350 500H208Z", 0xF4E6C8)
        .Within(Figure.Box(0, 0, 960, 560), _ => pen.Person(Cast.Mother with { Top = 0xA8C0B0, Skirt = null, Apron = null }, 372, 540, 470, Light,
            Stance.Huddled with
            {
                Lean = -32,
                Nod = 34,
                Mood = Mood.Tender,
                Foot = new(0.99f, 0.05f),
                FarFoot = new(0.99f, 0.05f),
                Hand = new(0.74f, -0.16f),
                FarHand = new(0.7f, 0.5f),
            }))
        .Within("M206 506Q330 490 380 470Q480 456 580 474Q660 456 740 492V606Q480 624 206 606Z", Quilt)
        .Line("M208 508Q330 492 380 472", 0xF4E6C8, 16).Box(730, 430, 24, 216, 0x5E3C28, 8).Disc(742, 424, 18, 0x74492E)
        .Fill(Figure.Ellipse(640, 674, 260, 30), 0xA88860).Line(Figure.Ellipse(640, 674, 236, 22), 0x66704A, 4)
        .Shadow(590, 672, 70, 0.3f).Person(Cast.Boy, 590, 670, -350, Light, Stance.Standing with
        {
            Lean = 11,
            Nod = 4,
            Mood = Mood.Sad,
            Hand = new(0.7f, 0.36f),
            FarHand = new(0.75f, 0.3f),
            Holds = p => p.Inked("M-3-7H15Q14 2 6 2Q-2 2-3-7Z", 0x7FA8B0, 0.5f).Line("M4-9q-3-4 0-7t0-7M9-9q-3-3 0-6", 0xFFF8E8, 1, 0.6f),
        });

    /// <summary>
    /// Patches run 12 to a row: i % 12 is the column and i / 12 the row. Each is 47 wide on a step
    /// of 46, so no seam opens. Adding the row to the colour index shifts the pattern; as 12
    /// divides by 3, columns would otherwise be striped, while now patch 12 gives 13 % 3 = 1 under
    /// patch 0's 0. The closing wash has no shape of its own, so Quilt must be called inside a
    /// clip.
    /// </summary>
    private static void Quilt(Pen pen) => pen.Times(48, i => pen.Put(206 + i % 12 * 46, 440 + i / 12 * 46 + 8 * MathF.Sin(i % 12 * 0.6f), 1, _ => pen
            .Fill(Figure.Box(0, 0, 47, 60), ((i + i / 12) % 3) switch { 0 => 0x8A9C78, 1 => 0xE2C898, _ => 0xB47858 })
            .Stroke(Figure.Box(5, 5, 37, 36), Color.Hex(Sepia, 0.3f), 1, dash: 4)))
        .Wash(Ink.Radial(new(280, 440), 520, Color.Hex(0x3E2634, 0), Color.Hex(0x3E2634, 0.6f)));

    /// <summary>
    /// Each bunch is 24 wide and starts 12 left of its string, so it hangs centred.
    /// </summary>
    private static void Hearthrug(Pen pen) => pen.Shadow(800, 678, 100).Put(810, 676, -1.5f, Belongings.SleepingDog).Fill("M0 0H960V44H0Z", 0x38261F)
        .Times(3, i => pen.Line($"M{110 + 62 * i} 40v50", Sepia, 2).Leaves(34, 98 + 62 * i, 84, 24, 60, 20, 0x66704A));
}
