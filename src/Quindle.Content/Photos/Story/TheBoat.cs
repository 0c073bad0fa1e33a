using static Quindle.Content.PhotoArt.Brush;

namespace Quindle.Content.PhotoArt;

/// <summary>The man he saved helps him build a boat.</summary>
internal static class TheBoat
{
    private const float Floor = 560, BulbX = 470, BulbY = 96;

    private static readonly Lighting Light = new(BulbX, BulbY, 0xFFE2A8, 0x2E2420, 0.1f);

    public static Picture Picture => Picture.Wide(Cellar, Hull, Builders, Shavings);

    // A cellar under one bulb: rubble walls gone cream with limewash, shelves of jars on the left, the stairs coming down on the right.
    private static void Cellar(Pen pen) => pen.Wash(Color.Hex(0x3A3028))
        .Masonry(Figure.Box(-10, -10, 980, Floor + 20), Down(0, Floor, 0xC8BCA0, 0x8A7C66), 34)
        .Wash(Around(BulbX, BulbY, 760, 0xFFF0C8, 0xB09070, 0x3A2C24).At(0, 0.5f, 1).Mixed(Mix.Multiply))
        .Box(40, 150, 170, 330, 0x5E4632, 3).Times(4, i => pen.Box(44, 200 + 82 * i, 162, 8, 0x4A3626, 1)
            .Times(5, k => pen.Inked(Figure.Box(54 + 30 * k, 166 + 82 * i + 6 * Num.Hash(i, k), 20, 28 - 6 * Num.Hash(k, i), 5),
                Num.Hash(i + 3, k) > 0 ? 0xC87A3A : 0x7A3A2E, 1)))
        .Times(9, i => pen.Inked(Figure.Box(880 - 46 * i, 120 + 52 * i, 140, 14, 2), 0x6A4E36, 1.5f))
        .Line("M880 132L500 564", 0x4A3626, 10).Line("M930 70L560 490", 0x4A3626, 5)
        .Times(5, i => pen.Line($"M{900 - 90 * i} {92 + 102 * i}V{150 + 102 * i}", 0x4A3626, 4))
        .Fill(Figure.Box(-10, Floor, 980, 200), Down(Floor, 720, 0x6E665A, 0x3A342E))
        .Times(10, i => pen.Line($"M{-40 + 110 * i} {Floor}l{-60 + 14 * i} 170", Sepia, 2, 0.35f))
        .Line($"M-10 {Floor}H970", Sepia, 3, 0.5f)
        .Line($"M{BulbX} -10V{BulbY - 14}", 0x2A2220, 2).Disc(BulbX, BulbY, 13, 0xFFF2C8).Glow(BulbX, BulbY, 300, 0xFFD890, 0.45f);

    // The boat upturned on two trestles, as a clinker hull is built: new pale strakes over her belly, her keel on top, tarred.
    private static void Hull(Pen pen) => pen.Shadow(480, Floor + 8, 300, 0.35f)
        .Times(2, i => pen.Line($"M{300 + 380 * i} 440L{270 + 380 * i} {Floor + 4}M{300 + 380 * i} 440L{330 + 380 * i} {Floor + 4}", 0x5A4430, 9)
            .Line($"M{262 + 380 * i} 442H{338 + 380 * i}", 0x5A4430, 10))
        .Fill("M196 436Q214 338 470 318Q706 304 786 350L792 436Q470 452 196 436Z", Down(310, 440, 0xE2C494, 0xB08C5C))
        .Line("M196 436Q214 338 470 318Q706 304 786 350L792 436Q470 452 196 436Z", Darker(0xC8A474, 0.5f), 2.5f, 0.75f)
        .Times(4, i => pen.Line($"M{204 + 6 * i} {414 - 22 * i}Q{470} {420 - 26 * i} {790 - 2 * i} {416 - 18 * i}", Darker(0xC8A474, 0.4f), 2, 0.6f))
        .Line("M214 338Q470 300 786 342", 0x2A2420, 8).Line("M196 436Q470 452 792 436", 0x6A4A30, 6);

    // He planes a strake at the bow; the other, the enemy he bound in the snow, holds the next plank up to the stern, laughing.
    private static void Builders(Pen pen) => pen.Shadow(200, 640, 90).Shadow(800, 640, 90)
        .Person(Cast.Soldier with { IsScarfHalved = true, Hair = Hair.Tousled, Top = 0x8A7E62, Legs = 0x4E4A40 }, 190, 640, 360, Light,
            Stance.Standing with
            {
                Lean = 16,
                Nod = 10,
                Mood = Mood.Glad,
                Foot = new(0.3f, 0.96f),
                Hand = new(0.62f, 0.6f),
                FarHand = new(0.72f, 0.56f),
                Holds = p => p.Put(4, -2, 0.3f, Plane),
            })
        .Person(Cast.Enemy with { Hair = Hair.Tousled, Top = 0x5E6A74 }, 820, 640, -360, Light, Stance.Standing with
        {
            Lean = 6,
            Nod = -4,
            Mood = Mood.Laughing,
            Hand = new(0.5f, 0.46f),
            FarHand = new(0.64f, 0.4f),
        })
        .Put(672, 444, 1, _ => pen.Inked("M-96-4L90-16L92-6L-94 6Z", 0xE8CFA0, 1.5f), 0);

    private static void Plane(Pen pen) => pen.Inked("M-24 0H24L20-12H-18Z", 0x7A5234, 1.5f).Inked("M-6-12Q-2-26 8-22L6-12Z", 0x5A3A24, 1)
        .Line("M-26 1H26", 0x8A8C90, 2);

    // Shavings curled on the flags, a plank in the front, and the pot of tar.
    private static void Shavings(Pen pen) => pen
        .Scatter(40, 120, 600, 720, 100, (x, y, chance) => pen.Line($"M{x} {y}q{6 + 8 * chance} -10 {12 + 6 * chance} 0t-6 6", 0xF0D8A8, 2.2f, 0.9f))
        .Fill("M-20 690L420 660L424 676L-20 712Z", Down(660, 712, 0xD8B888, 0xA88658)).Line("M-20 690L420 660L424 676L-20 712Z", Sepia, 2, 0.6f)
        .Put(900, 690, 1.4f, _ => pen.Inked("M-22 0L-20-34H20L22 0Z", 0x2A2624, 1.5f).Line("M-20-34Q0-40 20-34", 0x4A4440, 3)
            .Line("M4-34Q10-70 26-74", 0x6A4A2E, 4));
}
