using static Quindle.Content.PhotoArt.Brush;

namespace Quindle.Content.PhotoArt;

/// <summary>Far away, ashamed to go home, he sees a lighthouse on a calendar.</summary>
internal static class TheCalendar
{
    private const float Counter = 548, LampX = 610, LampY = 70;

    private static readonly Lighting Light = new(LampX, LampY, 0xFFD8A0, 0x222838, 0.12f);

    public static Picture Picture => Picture.Wide(Wall, Calendar, Drinker, Bar);

    // A port bar late at night: panelling under smoky plaster, a rainy window on the left, the back bar's bottles on the right, one lamp.
    private static void Wall(Pen pen) => pen.Wash(Color.Hex(0x3A2C24))
        .Fill(Figure.Box(-10, -10, 980, 400), Down(0, 400, 0x9A8466, 0x6E5A44))
        .Fill(Figure.Box(-10, 380, 980, 200), Down(380, 580, 0x5A3A26, 0x3A2418)).Line("M-10 382H970", 0x2A1A12, 6)
        .Times(9, i => pen.Line($"M{20 + 112 * i} 396V570", 0x2A1A12, 2, 0.6f))
        .Fill(Figure.Box(30, 90, 150, 230), Down(90, 320, 0x1E2840, 0x364668)).Line("M105 90V320M30 205H180", 0x3A2A1E, 6)
        .Line("M30 90H180V320H30Z", 0x3A2A1E, 10)
        .Times(14, i => pen.Line($"M{40 + 10 * i} {100 + 17 * (i % 5)}l-6 26", 0xB8C8E0, 1.2f, 0.45f))
        .Disc(150, 150, 6, 0xF0C060).Glow(150, 150, 40, 0xF0C060, 0.4f)
        .Box(700, 130, 270, 14, 0x4A2C1C, 2).Box(700, 250, 270, 14, 0x4A2C1C, 2)
        .Times(10, i => pen.Put(716 + 26 * i, 130, 1, _ => Bottle(pen, i)))
        .Times(9, i => pen.Put(728 + 28 * i, 250, 1, _ => Bottle(pen, i + 3)))
        .Wash(Around(LampX, LampY + 120, 720, 0xFFF0C8, 0xB08C68, 0x3A2C24).At(0, 0.5f, 1).Mixed(Mix.Multiply))
        .Line($"M{LampX} -10V{LampY - 30}", 0x2A2220, 2)
        .Inked($"M{LampX - 50} {LampY}Q{LampX} {LampY - 46} {LampX + 50} {LampY}Z", 0x2E5A3A, 2).Disc(LampX, LampY + 4, 10, 0xFFF2C8)
        .Glow(LampX, LampY + 10, 340, 0xFFD890, 0.4f);

    private static void Bottle(Pen pen, int i)
    {
        int[] glass = [0x2E5A34, 0x5A3214, 0x8A2A2A, 0xB8C0B8];
        int rgb = glass[i % glass.Length];
        float tall = 70 + 14 * Num.Hash(i, 3);
        pen.Inked($"M-8 0V{-tall * .6f}Q-8 {-tall * .75f} -3 {-tall * .8f}V{-tall}H3V{-tall * .8f}Q8 {-tall * .75f} 8 {-tall * .6f}V0Z", rgb, 1)
            .Box(-8, -tall * .45f, 16, tall * .2f, 0xE8DCC0, 0);
    }

    // The calendar on its nail, caught in the lamplight: a lighthouse on its rock at night, its beam across the sea, the month below.
    private static void Calendar(Pen pen) => pen.Put(330, 110, 1, _ => pen
        .Shadow(8, 290, 90, 0.3f)
        .Box(-80, 0, 170, 270, 0xEEE6D2, 2).Line("M-80 0H90V270H-80Z", Sepia, 1.5f, 0.5f)
        .Fill(Figure.Box(-72, 10, 154, 130), Down(10, 140, 0x1E2A48, 0x3A5A7A))
        .Inked("M-72 140L-72 112L-30 96L-6 104L10 140Z", 0x3A342C, 1)
        .Fill("M-28 100L-24 46H-8L-4 100Z", Down(46, 100, 0xF4F0E6, 0xD8D2C4))
        .Box(-26, 58, 20, 8, 0xB8302A, 0).Box(-25, 78, 18, 8, 0xB8302A, 0)
        .Box(-24, 36, 12, 10, 0xFFE8A0, 1).Line("M-30 36H-6", 0x2A2A2A, 3)
        .Fill("M-12 40L82 20L82 60Z", Down(20, 60, 0xFFF0B0, 0xFFE8A0)).Glow(-18, 40, 60, 0xFFE8A0, 0.6f)
        .Times(4, i => pen.Line($"M{-60 + 40 * i} {126 + 4 * (i % 2)}q10 -4 20 0", 0xC8D8E8, 1.5f, 0.6f))
        .Times(5, row => pen.Times(7, day => pen.Box(-70 + 22 * day, 160 + 20 * row, 14, 10, row == 2 && day == 4 ? 0xB8302A : 0x9A9080, 0)))
        .Disc(5, -6, 3, 0x2A2220), 4);

    // He sits alone at the counter with his back half to us, his half of the scarf round his neck, and looks at it, not at his beer.
    private static void Drinker(Pen pen) => pen.Shadow(700, Counter - 4, 120, 0.3f)
        .Person(Cast.Soldier with { IsScarfHalved = true, Hair = Hair.Tousled, Top = 0x5A4A3A, Legs = 0x3A3630 }, 720, 700, -520, Light,
            Stance.Seated with { Lean = 22, Nod = -8, Mood = Mood.Sad, Hand = new(0.7f, 0.5f), FarHand = new(0.78f, 0.46f) });

    // The counter's edge along the front with his stein, half drunk, and an ashtray.
    private static void Bar(Pen pen) => pen
        .Fill(Figure.Box(-10, Counter, 980, 240), Down(Counter, 740, 0x5A2E1E, 0x2A160E)).Line($"M-10 {Counter}H970", 0x7A4A30, 8, 0.8f)
        .Line($"M-10 {Counter + 16}H970", 0x2A160E, 3, 0.6f)
        .Put(560, Counter + 4, 1.3f, _ => pen.Inked("M-22 0L-24-76H24L22 0Z", 0xE6D8B8, 1.5f)
            .Fill("M-22 0L-23-46H23L22 0Z", Down(-46, 0, 0xE0A040, 0xB07020)).Fill("M-23-46H23V-54H-23Z", Down(-54, -46, 0xF4EEDC, 0xE8E0CC))
            .Line("M24-60q18 0 18 22t-18 22", 0xD8D0C0, 4, 0.7f))
        .Put(420, Counter + 6, 1, _ => pen.Inked("M-30 0Q-30-10 0-10Q30-10 30 0Z", 0x5A5A58, 1.5f).Line("M-6-12l18-6", 0xE8E0D0, 3))
        .Put(440, Counter - 10, 1, _ => pen.Glow(12, -24, 16, 0xC8C0B8, 0.2f));
}
