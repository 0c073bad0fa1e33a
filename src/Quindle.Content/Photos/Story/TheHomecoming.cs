using static Quindle.Content.PhotoArt.Brush;

namespace Quindle.Content.PhotoArt;

/// <summary>Peace. The square dances; she searches the faces of those who return.</summary>
internal static class TheHomecoming
{
    private static readonly Lighting Sun = new(700, 120, 0xFFF0C8, 0x3A4A5A, 0.05f);

    public static Picture Picture => Picture.Wide(Square, Dancers, Returning, Her);

    private static readonly int[] Flags = [0xE6C85A, 0x5E86A8, 0xF0E6D0, 0x6A9A6A, 0xD8A048];

    // A spring morning over the square: tall house fronts with open shutters, the fountain in the middle, bunting strung across.
    private static void Square(Pen pen) => pen.Wash(Down(0, 420, 0x9EBCD0, 0xE8E4D4)).Glow(700, 120, 260, 0xFFF4D8, 0.6f)
        .Cloud(240, 90, 1.2f, 0xF4F0E8, 0.7f).Cloud(520, 60, .8f, 0xF4F0E8, 0.5f)
        .Times(6, i => pen.Fill(Figure.Box(-20 + 170 * i, 130 + 30 * (i % 3), 176, 360), new[] { 0xD8C8A8, 0xC8B498, 0xE0D4BC, 0xC4A888 }[i % 4])
            .Fill($"M{-28 + 170 * i} {134 + 30 * (i % 3)}L{68 + 170 * i} {96 + 30 * (i % 3)}L{164 + 170 * i} {134 + 30 * (i % 3)}Z", 0x7A6A60)
            .Times(2, row => pen.Times(3, col => pen.Box(-4 + 170 * i + 50 * col, 180 + 30 * (i % 3) + 90 * row, 26, 44, 0x4A5460, 2)
                .Box(-10 + 170 * i + 50 * col, 180 + 30 * (i % 3) + 90 * row, 6, 44, 0x6A8A70, 1).Box(22 + 170 * i + 50 * col, 180 + 30 * (i % 3) + 90 * row, 6, 44, 0x6A8A70, 1))))
        .Fill(Figure.Box(0, 440, 960, 280), Down(440, 720, 0xC8BCA4, 0xA89C88))
        .Times(9, i => pen.Line($"M0 {470 + 30 * i}Q480 {455 + 30 * i} 960 {470 + 30 * i}", 0x9A8E7C, 1.4f, 0.5f))
        .Masonry("M380 470H580L570 430H390Z", Down(430, 470, 0xB8AC98, 0x8A8070), 10).Line("M480 430V360", 0x8A8070, 10)
        .Disc(480, 356, 12, 0x8A8070).Line("M472 360Q450 380 440 420M488 360Q510 380 520 420", 0xE8F0F4, 3, 0.8f)
        .Times(3, i => Bunting(pen, 60 + 40 * i, 150 + 50 * i, i));

    // A string of flags from one side of the square to the other, each hung on the string where it sags.
    private static void Bunting(Pen pen, float ends, float pull, int row)
    {
        pen.Line($"M-10 {ends}Q480 {pull} 970 {ends}", 0x6A5E54, 1.2f);
        for (int flag = 0; flag < 18; flag++)
        {
            float x = 10 + 55 * flag + 12 * row, t = (x + 10) / 980, y = ends + 2 * t * (1 - t) * (pull - ends);
            pen.Fill($"M{x - 10} {y}l10 22l10-22Z", Flags[(flag + row) % Flags.Length]);
        }
    }

    // Couples in the square turn to a fiddler by the fountain.
    private static void Dancers(Pen pen) => pen.Shadow(480, 560, 360, 0.2f)
        .Times(3, i => pen
            .Person(Cast.Worker with { Top = new[] { 0x6A7A9A, 0x9A6A5A, 0x6A8A6A }[i], Skirt = new[] { 0x6A7A9A, 0x9A6A5A, 0x6A8A6A }[i] }, 330 + 200 * i, 540 + 12 * (i % 2), 150,
                Sun, Stance.Walking with { Lean = -6, Mood = Mood.Laughing, Hand = new(0.7f, 0.1f), FarHand = new(0.6f, -0.3f), Wind = 0.6f })
            .Person(Cast.Comrade, 386 + 200 * i, 541 + 12 * (i % 2), -160, Sun, Stance.Walking with { Lean = 5, Mood = Mood.Laughing, Hand = new(0.7f, 0.1f), FarHand = new(0.5f, 0.4f) }))
        .Person(Cast.Father with { Apron = null, Top = 0x5A5450 }, 455, 478, 120, Sun, Stance.Standing with { Nod = 8, Mood = Mood.Glad, Hand = new(0.6f, -0.1f), FarHand = new(0.7f, 0.2f) })
        .Line("M468 420L500 404", 0x6E4A2E, 3).Line("M462 410L512 430", 0x3A3430, 1);

    // Men in field grey come in from the road at the left, with their packs, under the arch of the street.
    private static void Returning(Pen pen) => pen.Fill("M-20 440V250Q40 190 100 250V440Z", 0x4A4440, 0.55f)
        .Times(5, i => pen.Person(Cast.Comrade with { Cap = 0x4A4E3E, Top = 0x69704A + 0x030302 * (i % 3), Girth = .9f + .06f * (i % 3) },
            24 + 46 * i + 8 * Num.Hash(i, 5), 468 + 15 * i, 104 + 9 * i + 8 * Num.Hash(i, 2), Sun,
            Stance.Walking with { Nod = 4 + 8 * (i % 2), Lean = 2 + 4 * (i % 3), Mood = i == 2 ? Mood.Sad : Mood.Tender, Holds = i % 2 == 0 ? Belongings.Suitcase : null }));

    // She stands at the front in her yellow dress, on her toes, a hand over her eyes, looking along their faces; the old dog by her.
    private static void Her(Pen pen) => pen.Shadow(700, 700, 120, 0.4f)
        .Person(Cast.Sweetheart, 690, 700, -380, Sun, Stance.Standing with { Lean = 6, Nod = -4, Mood = Mood.Sad, Hand = new(0.3f, -0.18f), FarHand = new(0.2f, 0.8f) })
        .Put(820, 712, 1.3f, Belongings.SittingDog)
        .Grass(30, 860, 700, 120, 30, 50, 0x6A7A5A);
}
