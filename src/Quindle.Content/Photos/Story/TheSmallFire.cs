using static Quindle.Content.PhotoArt.Brush;

namespace Quindle.Content.PhotoArt;

/// <summary>The two of them wait out the guns at one small fire.</summary>
internal static class TheSmallFire
{
    private const float FireX = 500, Floor = 600;

    private static readonly Lighting Light = new(FireX, Floor - 60, 0xFFC878, 0x201820, 0.1f);

    // Sat on the ground, arms round the knees, leaning in to the warmth.
    private static readonly Stance Warming = Stance.Huddled with { Lean = 10, Nod = 8, Mood = Mood.Tender, Hand = new(0.78f, 0.3f), FarHand = new(0.72f, 0.36f) };

    public static Picture Picture => Picture.Wide(Vault, Shadows, Men, Mouth);

    // The cave's mouth at the left opens on the night, where the guns light the hills; the firelit rock arches over the rest.
    private const string Opening = "M-20 120Q40 70 90 96Q120 70 160 100Q230 130 244 200Q262 250 250 300Q266 380 236 470H-20Z";

    private static void Vault(Pen pen) => pen.Wash(Color.Hex(0x1C1618))
        .Within(Opening, _ => pen.Wash(Down(0, 470, 0x141A2E, 0x2A3048, 0x5A3E3A))
            .Specks(18, 0, 90, 240, 180, 2.2f, 0xE8ECF4)
            .Glow(70, 430, 170, 0xFFA048, 0.8f).Glow(200, 446, 110, 0xFFD088, 0.7f)
            .Fill("M-20 440Q120 380 260 430V470H-20Z", 0xE07838, 0.35f, 20)
            .Beam("M130 450L40 90L80 90Z", 90, 450, 0.35f, 0xD8E0F0)
            .Fill("M-20 470V430Q40 400 100 418Q160 396 250 426V470Z", 0x141216))
        .Fill(Figure.Box(-20, -20, 1000, 760).Without(Opening), Around(FireX, Floor - 80, 720, 0x9A6440, 0x5A3A2C, 0x1E1618))
        .Scatter(40, 260, 0, 720, 520, (x, y, chance) => pen.Fill(Figure.Ellipse(x, y, 30 + 50 * chance, 16 + 24 * chance), 0x1E1410, 0.12f + 0.1f * chance, 10))
        .Times(7, i => pen.Line($"M{250 + 20 * i} {60 + 70 * i}Q{520 + 40 * Num.Hash(i)} {20 + 60 * i} {980} {110 + 50 * i}", 0x2A1C18, 2.5f, 0.35f))
        .Times(9, i => pen.Line($"M{290 + 80 * i} {80 + 30 * Num.Hash(i, 3)}l{30 * Num.Hash(i, 4)} {60 + 40 * Num.Hash(i, 5)}", 0x2A1C18, 1.5f, 0.4f))
        .Fill($"M-20 {Floor - 40}Q300 {Floor - 70} 620 {Floor - 60}T980 {Floor - 50}V740H-20Z", Down(Floor - 70, 720, 0x7A5238, 0x3A2820, 0x1E1618));

    // The fire throws them tall on the back of the vault, and the banner one of them carried stands in a crack.
    private static void Shadows(Pen pen) => pen
        .Silhouette(0x1A1010, 0.45f, 14, p => p.Person(Cast.Soldier, 330, Floor - 30, 640, Light, Warming).Person(Cast.Enemy, 690, Floor - 30, -640, Light, Warming))
        .Line($"M800 {Floor - 50}L770 150", 0x5E4632, 5)
        .Inked("M771 156Q820 150 860 170Q900 186 930 176L926 262Q890 270 850 254Q810 238 778 248Z", 0x6E7A5A, 1.5f)
        .Line("M800 190Q850 190 900 210", 0xE8D8A8, 3, 0.5f)
        .Put(900, Floor - 44, 1, _ => pen.Inked("M-40 0Q-46-70-20-104Q0-118 20-104Q46-70 40 0Z", 0x8A6A4C, 1.5f)
            .Line("M-34-40Q0-30 34-40", 0x5E4632, 3).Fill("M-20-104Q0-118 20-104Q0-96-20-104Z", 0x3A2A22));

    // One on each side of the fire: he in his half scarf, the other with it still bound round his leg; their helmets and rifles set down.
    private static void Men(Pen pen) => pen.Shadow(FireX, Floor + 34, 330, 0.35f)
        .Put(150, Floor + 40, 2.6f, Belongings.Rifle, -80).Put(840, Floor + 48, -2.6f, Belongings.Rifle, -84)
        .Put(270, Floor + 56, 1, Helmet(0x565C3E, isRound: false)).Put(730, Floor + 60, -1, Helmet(0x5C6462, isRound: true))
        .Person(Cast.Soldier with { IsScarfHalved = true }, 360, Floor + 40, 360, Light, Warming)
        .Person(Cast.Enemy, 640, Floor + 44, -360, Light, Warming with { Nod = 14, Mood = Mood.Sad })
        .Put(610, Floor - 22, 0.9f, Binding, -20)
        .Put(FireX, Floor + 40, 1, Fire);

    private static Action<Pen> Helmet(int rgb, bool isRound) => pen => pen
        .Inked(isRound ? "M-30 0Q-32-36 0-36Q30-36 30-8L40 0Z" : "M-26 0Q-26-30 0-30Q26-30 26 0Z", rgb, 1.5f)
        .Line("M-32 0H34", Darker(rgb, 0.4f), 4).Line("M-14-22q12-6 24 0", 0xFFD8A0, 2, 0.35f);

    private static void Binding(Pen pen) => pen.Inked("M-12-10Q0-13 12-8L12 9Q0 12-12 8Z", Cast.Red, 1).Line("M-12 0Q0-3 12 1", Darker(Cast.Red, 0.35f), 1.5f);

    // Three sticks crossed, a small flame, and the stones round it.
    private static void Fire(Pen pen) => pen.Glow(0, -40, 360, 0xFFB060, 0.55f)
        .Times(7, i => pen.Put(-46 + 15 * i, 2 - 4 * MathF.Sin(i * 0.9f), 1, _ => pen.Inked(Figure.Ellipse(0, 0, 10, 7), Darker(0x8A7A6A, 0.2f * Num.Hash(i, 2)), 1)))
        .Line("M-36-2L30-20M36-2L-28-22M-6 0L4-26", 0x3A2418, 7).Line("M-20-8L14-18", 0xE85A20, 3, 0.8f)
        .Fill("M-26-12Q-30-46-6-70Q-10-44 4-36Q6-62 20-78Q30-40 24-12Z", 0xF08A30)
        .Fill("M-14-14Q-14-38 0-52Q-2-34 10-30Q14-40 14-44Q22-28 14-14Z", 0xFFD070)
        .Fill("M-6-16Q-4-30 2-36Q6-26 6-16Z", 0xFFFCE8);

    // The rocks of the passage's edge in the dark at our feet, and sparks going up from the fire into its smoke.
    private static void Mouth(Pen pen) => pen.Smoke(FireX - 10, Floor - 60, 2.4f, 0x8A7A70, 0.12f)
        .Scatter(26, FireX - 90, Floor - 330, 180, 260, (x, y, chance) => pen.Disc(x + 60 * chance, y, 1.2f + 2 * chance, 0xFFC060, 0.4f + 0.5f * chance))
        .Fill("M-20 740V600Q30 580 80 620Q130 650 170 700Q190 720 200 740Z", 0x140E10)
        .Fill("M980 740V560Q930 560 900 610Q860 660 780 690Q740 710 720 740Z", 0x140E10)
        .Line("M80 622Q130 652 170 700M900 612Q860 662 780 690", 0xC87A48, 2, 0.5f);
}
