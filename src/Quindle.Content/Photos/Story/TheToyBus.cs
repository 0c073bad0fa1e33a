/*
 * Paints a child at play with a toy bus and a dog in a sunlit attic. Picture stacks Attic, Lumber,
 * Play and Sunbeam from back to front, so the beam falls across the child instead of behind him.
 * Window, beam and the bright patch on the floor are drawn in three different methods and have to
 * be kept in line by hand.
 */
using static Quindle.Content.PhotoArt.Brush;

namespace Quindle.Content.PhotoArt;

/// <summary>His kingdom under the roof: a sunbeam, a toy bus and a puppy.</summary>
internal static class TheToyBus
{
    private static readonly Lighting Light = new(520, 230, 0xFFF2C4, 0x54342E, 0.03f);

    public static Picture Picture => Picture.Upright(Attic, Lumber, Play, Sunbeam);

    private static void Attic(Pen pen) => pen.Wash(Around(450, 260, 620, 0xC8965A, 0x7E5638, 0x45403A)).Panelling(640).Glow(450, 230, 260, 0xFFEBB4, 0.6f)
        .Window(Figure.Circle(450, 230, 100), "M450 120v220M340 230h220", 0x74492E, _ => pen.Wash(Down(130, 330, 0xB4DADA, 0xFFF8DC))
            .Cloud(480, 210, 0.5f, 0xFFFFFF).Fill("M340 300q70-40 130-10t100-10v70H340Z", 0xB8CC98))
        .Floor(640, 400, Around(340, 800, 460, 0xDCA860, 0x5E402E));

    /// <summary>
    /// The flags follow the string by a parabola of their own: the middle one, i = 4, hangs at 395,
    /// 392 with no turn, while i = 0 is at 135, 340.8, turned 22 degrees to match the slope. Change
    /// the string's curve and both formulas must follow. The box ends at 504 + 56 = 560, where the
    /// trunk begins.
    /// </summary>
    private static void Lumber(Pen pen) => pen.Fill("M0 0H330L0 380ZM720 0H560L720 200Z", 0x3A2C26).Line("M-10 390L340-10M730 210L550-10", 0x5E3E28, 32)
        .Shadow(590, 682, 120).Wheel(600, 520, 84, 0x553422, 12, 0.08f)
        .Line("M600 520l-30 100M600 520l30 100M510 620H690M530 620l-14 60M670 620l14 60", 0x553422, 12)
        .Shadow(120, 682, 130).Box(10, 560, 200, 120, 0x476A68, 14).Line("M12 598H208M54 562V678M166 562V678", 0xB8904C, 6).Box(50, 504, 120, 56, 0xB08A58)
        .Put(110, 504, 1.1f, Belongings.ToyBoat).Line("M70 310Q395 470 720 310", Sepia, 2)
        .Times(9, i => pen.Put(135 + 65 * i, 392 - 3.2f * (i - 4) * (i - 4), 1, _ => pen.Fill("M-20-4H20L0 40Z", i % 2 == 0 ? 0x6FA09A : 0xEAD29A), 22 - 5.5f * i));

    private static void Play(Pen pen) => pen.Fill(Figure.Ellipse(340, 830, 270, 62), 0xFFE8A8, 0.65f, 14).Shadow(210, 838, 130).Shadow(570, 842, 70)
        .Person(Cast.Child, 220, 832, 420, Light, Stance.Kneeling with
        {
            Lean = 12,
            Nod = -26,
            Mood = Mood.Laughing,
            Hand = new(0.97f, -0.08f),
            FarHand = new(0.6f, 0.75f),
            Wind = 0.25f,
            Holds = p => p.Put(5, -1, 0.33f, Belongings.ToyBus, -18),
        })
        .Put(570, 840, -1.75f, Belongings.SittingDog)
        .Box(380, 836, 42, 42, 0x6FA09A).Box(426, 846, 42, 42, 0xE6B23E).Inked("M374 836l28-34l26 34Z", 0xB8704E).Disc(447, 867, 10, 0xFBEFC8);

    /// <summary>
    /// The beam starts from opposite sides of the window's rim and widens to the bright ellipse in
    /// Play. Each book is 28 high and set 28 above the last, so the pile has no gaps.
    /// </summary>
    private static void Sunbeam(Pen pen) => pen.Beam("M354 204L546 262L600 850L70 820Z", 200, 860, 0.36f).Specks(90, 230, 300, 320, 420, 2.6f)
        .Times(3, i => pen.Box(-20 + 8 * (i % 2), 924 - 28 * i, 170 - 22 * i, 28, i == 1 ? 0x3E5450 : 0x5A3C2C, 5)
            .Box(0, 931 - 28 * i, 140 - 22 * i, 14, 0xA08C68))
        .Put(640, 925, 1, _ => pen.Inked(Figure.Circle(0, 0, 56), 0x3E5450).Line("M-44-30Q0-10 20 48M-10-52Q34-30 48 20", 0xA08C68, 10));
}
