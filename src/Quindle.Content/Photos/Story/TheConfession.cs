using static Quindle.Content.PhotoArt.Brush;

namespace Quindle.Content.PhotoArt;

/// <summary>He kneels in a confessional of a church far from home and says it all aloud, once; his medal lies left on the seat outside.</summary>
internal static class TheConfession
{
    private const float Floor = 640, BayLeft = 250, BayRight = 640, GrilleX = 600, GrilleY = 330;

    private static readonly Lighting Light = new(GrilleX, GrilleY, 0xFFD898, 0x2A2026, 0.1f);

    // Grown, out of uniform, in a dark coat; what is left of the scarf still round his neck.
    private static readonly Person Him = Cast.Soldier with { Hair = Hair.Tousled, HairColour = 0x4A3428, Top = 0x4A4E58, Legs = 0x3A3A40, IsScarfHalved = true };

    public static Picture Picture => Picture.Wide(Chapel, Booth, Penitent, Nearest);

    // The side chapel at evening: stone, a tall window with the last light, the gloom of the nave.
    private static void Chapel(Pen pen) => pen.Masonry(Figure.Box(0, 0, 960, 720), Down(0, 720, 0x7E7064, 0x5E544C, 0x3A322E), 34)
        .Wash(Around(120, 200, 620, 0xFFE8C8, 0xC8B8A4, 0x6E625A).At(0, 0.4f, 1).Mixed(Mix.Multiply))
        .Window(Buildings.Lancet(60, 60, 130, 330), "M125 50V400M50 170H200M50 280H200", 0x4A3E38,
            _ => pen.Wash(Down(60, 400, 0xF0C890, 0xE8A870, 0xB88868)))
        .Beam("M60 200H190L420 720H210Z", 200, 720, 0.25f)
        .Fill(Figure.Box(0, Floor, 960, 80), Down(Floor, 720, 0x5E544C, 0x2E2826)).Line($"M0 {Floor}H960", Sepia, 3, 0.5f)
        .Times(8, i => pen.Line($"M{140 * i - 60} {Floor}l{(i - 3) * 36} 80", Sepia, 2, 0.3f));

    // The confessional's left bay, its curtain drawn aside; the partition with the lit grille, the priest a shadow behind it.
    private static void Booth(Pen pen) => pen.Fill(Figure.Box(BayLeft - 40, 70, 780, Floor - 70), 0x3A2418)
        .Fill($"M{BayLeft} {Floor}V230Q{BayLeft} 120 {(BayLeft + BayRight) / 2} 96Q{BayRight} 120 {BayRight} 230V{Floor}Z", Down(96, Floor, 0x2A1C16, 0x1E1410))
        .Fill($"M{BayRight - 70} {Floor}V180L{BayRight} 200V{Floor}Z", Down(180, Floor, 0x5A3A26, 0x3A2618))
        .Glow(GrilleX, GrilleY, 150, 0xFFC870, 0.35f)
        .Fill($"M{GrilleX - 22} {GrilleY + 60}V{GrilleY}Q{GrilleX - 22} {GrilleY - 40} {GrilleX} {GrilleY - 56}Q{GrilleX + 22} {GrilleY - 40} {GrilleX + 22} {GrilleY}V{GrilleY + 64}Z", 0xFFD898)
        .Line($"M{GrilleX - 8} {GrilleY - 48}V{GrilleY + 62}M{GrilleX + 8} {GrilleY - 48}V{GrilleY + 63}M{GrilleX - 22} {GrilleY}H{GrilleX + 22}M{GrilleX - 22} {GrilleY + 30}H{GrilleX + 22}", 0x4A3020, 3)
        .Fill($"M{GrilleX + 4} {GrilleY + 62}Q{GrilleX + 6} {GrilleY + 10} {GrilleX + 14} {GrilleY - 8}Q{GrilleX + 22} {GrilleY - 20} {GrilleX + 22} {GrilleY - 4}V{GrilleY + 64}Z", 0x6A4A30, 0.6f)
        .Box(GrilleX - 90, GrilleY + 66, 120, 12, 0x6A4430, 3)
        .Line($"M{BayLeft} {Floor}V230Q{BayLeft} 120 {(BayLeft + BayRight) / 2} 96Q{BayRight} 120 {BayRight} 230V{Floor}", 0x6A4A34, 10)
        .Fill("M200 70H860L530 20Z", 0x3A2418).Line("M196 72L530 22L864 72", 0x6A4A34, 6)
        .Line("M530 20V-10M512 2H548", 0x6A4A34, 6)
        .Fill($"M{BayRight + 20} {Floor}V220Q{BayRight + 20} 150 760 130Q900 150 900 220V{Floor}Z", 0x1E1410)
        .Box(BayRight + 50, 360, 220, Floor - 360, 0x4A3020, 4).Line($"M{BayRight + 70} 390H{BayRight + 250}", 0x6A4A34, 3, 0.6f)
        .Disc(BayRight + 240, 470, 5, 0xC8A050)
        // The curtain, pulled back to the bay's left post in heavy folds.
        .Fill($"M{BayLeft - 6} 200Q{BayLeft + 60} 300 {BayLeft + 30} 420Q{BayLeft + 10} 540 {BayLeft + 50} {Floor}H{BayLeft - 10}Z", Down(200, Floor, 0x5E3450, 0x3A2034))
        .Line($"M{BayLeft + 4} 230Q{BayLeft + 40} 330 {BayLeft + 18} 430M{BayLeft + 16} 250Q{BayLeft + 52} 360 {BayLeft + 30} 480", 0x7A4A68, 3, 0.6f)
        .Line($"M{BayLeft - 20} 200H{BayRight + 10}", 0x2A2624, 5);

    // He kneels at the grille, his hands together, his head bowed to it.
    private static void Penitent(Pen pen) => pen.Shadow(450, Floor - 22, 110)
        .Box(330, Floor - 46, 250, 26, 0x4A3020, 4).Box(338, Floor - 58, 236, 14, 0x4E2C44, 6)
        .Person(Him, 470, Floor - 52, 330, Light, Stance.Kneeling with
        {
            Lean = 18,
            Nod = 24,
            Mood = Mood.Tender,
            Hand = new(0.62f, -0.05f),
            FarHand = new(0.6f, -0.02f),
        });

    // Nearest, outside the booth: the bench he waited on, where the medal lies on its ribbon beside his cap.
    private static void Nearest(Pen pen) => pen.Shadow(800, 720, 120, 0.5f)
        .Fill("M640 600H980V640H640Z", Down(600, 640, 0x6A4A34, 0x4A3224)).Line("M640 600H980", 0x8A6A4C, 3)
        .Fill("M660 640H690V730H660ZM930 640H960V730H930Z", 0x3A2618)
        // Seen from a little above, the ribbon lies along the seat with the medal at its end.
        .Put(770, 612, 1, _ => pen.Fill("M-40-6L-4-9L-2 3L-40 4Z", 0x3A5A8A).Line("M-40-2L-3-4", 0xE8E4D8, 2, 0.8f)
            .Fill(Figure.Ellipse(10, -2, 15, 8), 0xC8A050).Fill(Figure.Ellipse(10, -3, 10, 5), 0xE0BC60).Line("M4-3H16M10-7V1", 0xA07A30, 2))
        .Put(880, 600, 1, _ => pen.Inked("M-34 0Q-34-22 0-24Q34-22 34 0Z", 0x3A3A40, 1.5f).Line("M-42 0H42", 0x2A2A30, 5));
}
