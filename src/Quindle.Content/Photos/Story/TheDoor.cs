/*
 * Paints an upright scene, 720 by 960, as four layers handed over from back to front: the house
 * wall, the steps with the woman in the doorway, the boy with his dog, and the snow. Within a
 * layer later shapes cover earlier ones, so the order of the chained calls matters as much as that
 * of the layers. All positions are absolute, so the doorway, the steps and the light have to move
 * together.
 */
using static Quindle.Content.PhotoArt.Brush;

namespace Quindle.Content.PhotoArt;

/// <summary>With one suitcase, he stands at the door of the orphanage.</summary>
internal static class TheDoor
{
    private static readonly Lighting Light = new(430, 480, 0xFFDC9C, 0x2E2C50, 0.05f);

    public static Picture Picture => Picture.Upright(House, Doorstep, Arrival, Snowfall);

    private static void House(Pen pen) => pen.Masonry(Figure.Box(0, 0, 720, 960), Around(430, 480, 560, 0xB88C88, 0x6A587C, 0x363656), 28)
        .Times(3, i => pen.Window(Buildings.Arch(110 + 200 * i, 70, 100, 160), $"M{160 + 200 * i} 60v70M0 130H720", 0x8A7C94, _ => Pane(pen, i))
            .Box(96 + 200 * i, 228, 128, 14, 0xDCDCEC, 6))
        .Line(Buildings.Arch(320, 300, 220, 400), 0xB8A0A0, 44).Fill(Buildings.Arch(320, 300, 220, 400), Down(300, 700, 0xF4C070, 0xFFF0C0))
        .Inked("M540 700V400Q536 350 496 340V690Z", 0x6A4038).Line("M210 380v-30h40", Sepia, 5).Glow(210, 410, 110, 0xFFD488, 0.7f)
        .Inked("M190 386h40l-7 50h-26Z", 0xFFF0C0, 5).Fill("M182 388l28-20l28 20Z", 0xDCDCEC);

    // The girl from the well is the only one still awake.
    private static void Pane(Pen pen, int window)
    {
        pen.Wash(window == 0 ? Down(70, 230, 0xE8A860, 0xFFE8B0) : Down(70, 230, 0x2A2C48, 0x44486A));
        // Feet at 356 and a height of 215 put her head near 141, so only her upper part falls
        // inside the pane, which ends at 230.
        if (window == 0)
            pen.Person(Cast.Girl, 150, 356, 215, Light, Stance.Standing with { Nod = 18, Hand = new(0.55f, -0.2f) });
    }

    /// <summary>
    /// Step i starts 26 further left and is 52 wider than the last, which keeps all three centred
    /// on x 430 below the door; each drops 22 but is 24 high, so no gap opens.
    /// </summary>
    private static void Doorstep(Pen pen) => pen.Fill("M0 720Q360 700 720 724V960H0Z", Down(700, 960, 0xA8A8C8, 0x7478A4))
        .Glow(430, 740, 300, 0xFFD488, 0.3f)
        .Times(3, i => pen.Box(290 - 26 * i, 690 + 22 * i, 280 + 52 * i, 24, 0x8A7C8C).Line($"M{294 - 26 * i} {691 + 22 * i}h{272 + 52 * i}", 0xECE4E8, 8))
        .Beam("M322 690H500L520 960H60Z", 690, 1000, 0.6f, 0xFFE0A0)
        .Person(Cast.Matron, 440, 690, -330, Light, Stance.Standing with { Lean = 10, Nod = 14, Mood = Mood.Tender, Hand = new(0.72f, 0.6f), FarHand = new(0.2f, 0.5f) });

    private static void Arrival(Pen pen) => pen.Fill("M240 858L130 960H250L290 858Z", 0x44406A, 0.45f, 5).Shadow(150, 874, 50, 0.3f)
        .Times(5, i => pen.Fill(Figure.Ellipse(300 + i % 2 * 26 - 5 * i, 884 + 16 * i, 12, 4), 0x6A6490, 0.5f))
        .Person(Cast.Boy, 265, 860, 330, Light, Stance.Standing with { Nod = -20, Mood = Mood.Sad, Wind = 0.55f, Hand = new(0, 1), Holds = Belongings.Suitcase })
        .Put(140, 872, 1.05f, Belongings.SittingDog);

    /// <summary>
    /// Each picket's tip is a triangle whose base lies exactly on the post's top, 690 for the
    /// first.
    /// </summary>
    private static void Snowfall(Pen pen) => pen.Times(5, i => pen.Line($"M{590 + 32 * i} 960V{690 - 20 * i}", 0x24223A, 7)
            .Fill($"M{590 + 32 * i} {660 - 20 * i}l10 30h-20Z", 0x24223A))
        .Line("M580 750L730 670M580 900H730", 0x24223A, 8).Specks(380, 0, 0, 720, 960, 3.2f, 0xF8F4F8).Specks(26, 0, 0, 720, 960, 6, 0xF8F4F8);
}
