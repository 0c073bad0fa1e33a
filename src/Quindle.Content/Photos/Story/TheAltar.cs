using static Quindle.Content.PhotoArt.Brush;

namespace Quindle.Content.PhotoArt;

/// <summary>He gives the mended bus to a child who shelters under the altar of a church full of the homeless.</summary>
internal static class TheAltar
{
    private static readonly Lighting Light = new(560, 120, 0xFFF0D0, 0x3A2E38, 0.08f);

    private const float Step = 800, Platform = 730;

    // Painted figures for the hymn board, 10 wide and 20 high.
    private static readonly Figure[] Digits = ["M2 4L6 0V20", "M0 4Q5-2 10 4L0 20H10", "M0 0H10L4 8Q12 10 9 17Q4 22 0 18", "M9 0Q0 6 0 14Q2 21 6 20Q10 18 9 13Q6 8 1 12", "M0 0H10L4 20"];

    // Which of them stand on its three rows, and where a row is shorter.
    private static readonly int[] Hymns = [1, 3, 0, 1, 2, -1, 0, 0, 4];

    public static Picture Picture => Picture.Upright(Chancel, Shelter, Altar, Nearest);

    private static void Chancel(Pen pen) => pen.Masonry(Figure.Box(0, 0, 720, 960), Down(0, 760, 0xA89A88, 0x7E7064, 0x4E4440), 30)
        .Wash(Around(500, 560, 760, 0xFFFFFF, 0xE0D4C4, 0x7E7268).At(0, 0.45f, 1).Mixed(Mix.Multiply))
        .Window(Buildings.Lancet(430, 40, 190, 390), "M525 30V440M420 170H630M420 300H630", 0x5E5048, StainedGlass)
        .Line("M470 330l30-40M590 120l-24 60", 0x5E5048, 12)
        .Window(Buildings.Lancet(70, 130, 110, 270), "M125 120V410M60 250H190", 0x5E5048, _ => pen.Wash(Down(130, 400, 0x7E8C9C, 0xB4BCC0)))
        .Times(4, i => pen.Box(58, 170 + 56 * i, 134, 18, 0x6E5A46, 2))
        .Line("M300 60l-16 70l22 60l-30 90M306 190l28 24", Sepia, 2, 0.5f)
        .Box(230, 250, 84, 120, 0x5E4030, 4).Times(9, i => pen.Put(246 + 20 * (i % 3), 270 + 32 * (i / 3), 1, _ =>
        {
            if (Hymns[i] >= 0)
                pen.Line(Digits[Hymns[i]], 0xF0E6D0, 2.5f, 0.85f);
        }))
        .Fill("M230 250l42-20l42 20Z", 0x5E4030)
        .Line("M340 0V180", 0x3A3030, 2).Put(340, 180, 1.2f, Belongings.Lantern)
        .Fill(Figure.Box(0, Platform, 720, 240), Down(Platform, 960, 0x7A6E62, 0x3E3634))
        .Times(12, i => pen.Line($"M{60 * i - 30} {Platform}l{(i - 6) * 30} 240", Sepia, 2, 0.3f)).Line($"M0 {Platform}H720", Sepia, 4, 0.5f);

    // Clear panes of the old colours, and at the top two blown out, where the day looks in.
    private static void StainedGlass(Pen pen)
    {
        pen.Wash(Down(40, 430, 0xC8D4DC, 0xE8E4D4));
        int[] panes = [0x5E7E9A, 0xC8A050, 0x6E9478, 0x8A7AA0, 0xD8B870, 0x5E7E9A];
        pen.Times(35, i => pen.Fill(Figure.Box(420 + 42 * (i % 5), 30 + 60 * (i / 5), 41, 59), panes[(int)(3 * (Num.Hash(i, 4) + 1)) % panes.Length], i is 1 or 3 ? 0 : 0.8f))
            .Line("M440 120l60 40l60-40l50 30M430 220l90 20l100-20M440 360l80-30l90 30", 0x3A3030, 2, 0.6f)
            .Fill("M470 90l30-20l10 40l-30 10ZM560 100l20-12l6 30Z", 0xF8F4E8);
    }

    // The nave behind him is where the village sleeps now: camp beds in the aisle and sandbags against the wall.
    private static void Shelter(Pen pen) => pen.Beam("M450 200H610L620 770H300Z", 200, 770, 0.5f)
        .Sandbags(0, Platform + 4, 3, 2, 80, 0xA8946E)
        .Specks(50, 160, 260, 420, 560, 2.2f);

    private static void Altar(Pen pen) => pen.Fill(Figure.Box(-10, Platform - 6, 740, Step - Platform + 6), Down(Platform, Step, 0xA09482, 0x7E7264))
        .Line($"M-10 {Platform}H730", 0xD8CCB8, 3, 0.7f).Line($"M-10 {Step}H730", Sepia, 4, 0.5f)
        .Fill(Figure.Box(-10, Step, 740, 200), Down(Step, 960, 0x6E6256, 0x3E3634)).Line($"M-10 {Step + 2}H730", 0xC8BCA8, 3, 0.5f)
        .Times(9, i => pen.Line($"M{90 * i - 40} {Step}l{(i - 4) * 40} 160", Sepia, 2, 0.3f)).Line($"M-10 {Step + 70}H730", Sepia, 2, 0.3f)
        .Altar(260, 500, 440, Platform - 500, Hideout).Put(60, Step + 4, 2.6f, Belongings.Rifle, -88)
        .Shadow(300, Step + 2, 120)
        .Person(Cast.Soldier, 210, Step, 440, Light, Stance.Kneeling with
        {
            Lean = 16,
            Nod = 14,
            Mood = Mood.Glad,
            Hand = new(0.9f, 0.3f),
            FarHand = new(0.86f, 0.42f),
            Holds = p => p.Put(6, -2, 0.19f, Belongings.MendedToyBus, -4),
        });

    // Under the cloth, on a blanket, with a cup and a candle-end of its own: it leans out of the dark for the bus.
    private static void Hideout(Pen pen) => pen.Glow(520, 690, 160, 0xFFC870, 0.25f)
        .Fill("M300 730Q320 680 420 684Q560 676 640 700V740H300Z", 0x8A7C66).Line("M320 700Q420 690 520 694", 0xB8A88C, 3, 0.6f)
        .Box(560, 696, 16, 22, 0x8AA098, 3).Put(610, 722, 0.5f, Belongings.Candle)
        .Person(Cast.Waif, 570, 726, -240, Light, Stance.Huddled with
        {
            Lean = 20,
            Nod = -6,
            Mood = Mood.Glad,
            Hand = new(0.96f, -0.1f),
            FarHand = new(0.9f, 0.1f),
        });

    // Nearest, a camp bed where the child's grandmother sleeps through it all, and all that they saved.
    private static void Nearest(Pen pen) => pen.Shadow(150, 950, 60).Put(150, 950, 1, Bundle).Put(440, 916, 1.45f, p => Belongings.Cot(p, Cast.Matron, 0x7E6E58, 0xC8B890));

    // Their things, knotted up in a tablecloth.
    private static void Bundle(Pen pen) => pen.Inked("M-56 0Q-66-54-8-60Q46-62 56-12Q58 0 46 0Z", 0x8A8C9C, 2)
        .Within("M-56 0Q-66-54-8-60Q46-62 56-12Q58 0 46 0Z", _ => pen.Line("M-60-20H60M-60-40H60M-30-70V0M10-70V0", 0xE8E4D8, 5, 0.45f))
        .Inked("M-14-58l-14-22l18 8l12-16l4 26Z", 0x8A8C9C, 1.5f);
}
