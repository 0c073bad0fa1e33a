using static Quindle.Content.PhotoArt.Brush;

namespace Quindle.Content.PhotoArt;

/// <summary>In the snow he binds an enemy's wound with half of the scarf.</summary>
internal static class TheBandage
{
    private static readonly Lighting Light = new(260, 0, 0xF4F8FF, 0x2A3040, 0.12f);

    private const float Parapet = 230, FiringStep = 500, Boards = 676;

    public static Picture Picture => Picture.Wide(Sky, Trench, Men, Snow);

    // Over the parapet: no man's land, its wire on pickets and one stripped tree, fading in the falling snow.
    private static void Sky(Pen pen) => pen.Wash(Down(0, Parapet, 0x7E8A98, 0xB8C0C8, 0xD8DADC))
        .Fill($"M0 {Parapet - 40}Q300 {Parapet - 70} 600 {Parapet - 50}T960 {Parapet - 60}V720H0Z", 0xE4E8EC)
        .Put(760, Parapet - 54, 1, _ => pen.Line("M0 0V-150M0-90l-30-40M0-110l26-34M-20-118l-12-10", 0x6E7078, 5))
        .Times(9, i => pen.Line($"M{40 + 110 * i} {Parapet - 40 - 6 * Num.Hash(i)}l{4 * Num.Hash(i, 1)}-44", 0x5E6068, 3))
        .Times(9, i => pen.Line($"M{40 + 110 * i} {Parapet - 76}q55 18 110 0M{40 + 110 * i} {Parapet - 56}q55 -16 110 0", 0x6E7078, 1.2f, 0.8f))
        .Snowfall(120, 0, 0, 960, Parapet);

    // The far wall of the trench: sandbags over a revetment of boards, a shelf with a mug, a lantern on a nail, and the firing step.
    private static void Trench(Pen pen) => pen.Fill(Figure.Box(0, Parapet - 30, 960, 500), Down(Parapet, Boards, 0x6A5A4A, 0x3E3430))
        .Times(24, i => pen.Fill(Figure.Box(i * 40, Parapet + 60, 38, FiringStep - Parapet - 60), Darker(0x7A6650, 0.12f * Num.Hash(i, 5) + 0.1f), 1))
        .Times(24, i => pen.Line($"M{i * 40} {Parapet + 60}V{FiringStep}", Sepia, 2, 0.5f))
        .Times(4, i => pen.Box(90 + 250 * i, Parapet + 40, 20, FiringStep - Parapet - 40, 0x5E4A38, 3))
        .Sandbags(-30, Parapet + 66, 3, 14, 76, 0xB09C78, isSnowy: true)
        .Box(126, 360, 70, 10, 0x5E4A38).Put(150, 360, 1, _ => pen.Inked("M-9 0V-22H9V0Z", 0x8AA098, 1).Line("M9-16q8 0 8 6t-8 6", 0x8AA098, 3))
        .Line($"M340 {Parapet + 70}v20", 0x3A3A36, 2).Put(340, Parapet + 90, 1.1f, Belongings.Lantern)
        .Fill(Figure.Box(-10, FiringStep + 24, 980, Boards - FiringStep), Down(FiringStep, Boards, 0x5E5044, 0x3E342E))
        .Times(12, i => pen.Line($"M{40 + 84 * i} {FiringStep + 24}V{Boards}", 0x2A201E, 8, 0.5f))
        .Fill($"M-10 {Boards}H970V740H-10Z", Down(Boards, 720, 0x6E5E50, 0x4E4038)).Times(20, i => pen.Line($"M{52 * i - 10} {Boards}v70", Sepia, 3, 0.6f))
        .Fill($"M-10 {Boards - 8}Q120 {Boards - 20} 260 {Boards - 4}Q200 {Boards + 20} 60 {Boards + 16}T-10 {Boards + 30}Z", 0xE4E8EE)
        .Fill($"M970 {Boards - 10}Q840 {Boards - 22} 760 {Boards - 2}Q840 {Boards + 24} 970 {Boards + 20}Z", 0xE4E8EE)
        .Scatter(30, 0, Boards + 14, 960, 40, (x, y, chance) => pen.Fill(Figure.Ellipse(x, y, 3 + 8 * chance, 1.5f + chance), 0xE8ECF0, 0.7f, 1))
        .Line($"M-10 {Boards}H970", 0xF4F6FA, 2, 0.5f)
        .Box(96, Boards - 44, 96, 46, 0x5E6448, 3).Line($"M104 {Boards - 30}h80", Darker(0x5E6448, 0.4f), 2).Box(132, Boards - 52, 24, 8, 0x3A3A36, 2)
        .Fill(Figure.Ellipse(144, Boards - 46, 50, 6), 0xF0F2F6)
        .Inked($"M208 {Boards}Q200 {Boards - 40} 226 {Boards - 58}L236 {Boards - 72}L246 {Boards - 58}Q272 {Boards - 40} 266 {Boards}Z", 0x7A7456, 1.5f)
            .Line($"M226 {Boards - 58}q10 5 20 0", 0x4A4636, 3);

    // He kneels on the boards; the other has been sat on the firing step, which is painted with him, his leg out, and watches him.
    private static void Men(Pen pen) => pen.Box(-10, FiringStep, 980, 26, 0x6E5A46, 2).Fill(Figure.Box(-10, FiringStep - 6, 980, 10, 5), 0xF0F2F6)
        .Shadow(580, Boards + 6, 170).Put(760, FiringStep - 2, 2.5f, Belongings.Rifle, 94)
        .Person(Cast.Enemy, 680, Boards, -420, Light, Stance.Seated with
        {
            Lean = -8,
            Nod = 16,
            Mood = Mood.Sad,
            Foot = new(0.64f, 0.76f),
            FarFoot = new(0.36f, 0.78f),
            Hand = new(0.3f, 0.75f),
            FarHand = new(-0.36f, 0.72f),
        })
        .Person(Cast.Soldier with { IsScarfHalved = true }, 440, Boards, 420, Light, Stance.Kneeling with
        {
            Lean = 28,
            Nod = 22,
            Mood = Mood.Tender,
            Hand = new(0.8f, 0.56f),
            FarHand = new(0.84f, 0.44f),
        })
        .Put(650, 560, 1.15f, Binding, 35);

    // Half of the scarf, wound round his thigh and knotted, one end hanging loose.
    private static void Binding(Pen pen) => pen.Inked("M-15-12Q0-16 14-10L15 10Q0 14-14 9Z", Cast.Red, 1)
        .Line("M-14-1Q0-4 15 0", Darker(Cast.Red, 0.35f), 1.5f)
        .Inked("M-4-6Q-14-2-6 6Q4 2-4-6Z", Darker(Cast.Red, 0.15f), 1)
        .Inked("M-6 2Q-26 20-20 44L-12 44Q-14 22 2 6Z", Cast.Red, 1).Line("M-20 38l8 1", 0xF4EAD4, 2)
        .Line("M-20 44l-2 5M-17 44l-1 5M-14 44v5", Cast.Red, 1.2f);

    private static void Snow(Pen pen) => pen.Sandbags(780, 760, 2, 3, 90, 0xA8946E, isSnowy: true)
        .Line("M-20 60Q120 90 260 40M-20 30Q100 70 200 10", 0x3A3A40, 2)
        .Times(6, i => pen.Line($"M{20 + 40 * i} {66 - 8 * i}l-6-8m6 8l7-7", 0x3A3A40, 2))
        .Snowfall(140, 0, 0, 960, 720);
}
