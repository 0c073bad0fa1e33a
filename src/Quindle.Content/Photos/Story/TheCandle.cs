/*
 * Paints a tent at night in four layers, passed to Picture.Wide from back to front: canvas and
 * floor, sleeping men, the mender with his crates, then the near flaps. The candle constants tie
 * the layers together, since the light, the wall tint, the glow and the candle itself are placed
 * from them. The Mending stance is shared as well, by the man and by his shadow on the canvas.
 */
using static Quindle.Content.PhotoArt.Brush;

namespace Quindle.Content.PhotoArt;

/// <summary>He mends it by candlelight, her letter on his knee.</summary>
internal static class TheCandle
{
    /// <summary>
    /// The crate under the candle has fixed numbers: its top is at 578, which is CandleY + 18, and
    /// it spans 540 to 670. Move the candle and the crate must move with it.
    /// </summary>
    private const float CandleX = 600, CandleY = 560;

    /// <summary>
    /// Lit from 40 above CandleY, at the flame, the same point that the wash and glow in Canvas
    /// use.
    /// </summary>
    private static readonly Lighting Light = new(CandleX, CandleY - 40, 0xFFD890, 0x2A2030, 0.08f);

    /// <summary>
    /// Used for both the man and his silhouette, so a change of pose keeps the two matched. The bus
    /// and its loose wheel are drawn through Holds and so go with the pose.
    /// </summary>
    private static readonly Stance Mending = Stance.Seated with
    {
        Lean = 12,
        Nod = 22,
        Mood = Mood.Glad,
        Hand = new(0.82f, 0.3f),
        FarHand = new(0.86f, 0.2f),
        Holds = p => p.Put(8, 0, 0.19f, Belongings.DustyToyBus, -6).Put(15, -2.6f, 0.19f, Belongings.ToyWheel),
    };

    public static Picture Picture => Picture.Wide(Canvas, Sleepers, Mender, Flaps);

    /// <summary>
    /// The order matters: the multiply wash tints only what is already painted, so the shadow, glow
    /// and floor come after it. The shadow figure is 620 tall against the man's 420, about one and
    /// a half times, and stands at 640; the floor, filled from 520 down, then hides its lower part.
    /// </summary>
    private static void Canvas(Pen pen) => pen.Wash(Color.Hex(0x3A3028)).Tent(new(470, 190), 150, 520, 0xB09C70)
        .Fill("M470 206L400 350L420 520H520L540 350Z", Down(200, 520, 0x26304E, 0x44507A)).Specks(30, 410, 230, 120, 260, 2.4f)
        .Inked("M470 206L400 350L380 520L350 520Z", 0x9A8A60, 1.5f).Inked("M470 206L540 350L560 520L590 520Z", 0x8A7A56, 1.5f)
        .Wash(Around(CandleX, CandleY - 40, 660, 0xFFE8B0, 0xB08860, 0x3A2C28).At(0, 0.45f, 1).Mixed(Mix.Multiply))
        .Silhouette(0x24180F, 0.55f, 8, p => p.Person(Cast.Soldier, 150, 640, 620, Light, Mending))
        .Glow(CandleX, CandleY - 40, 420, 0xFFC870, 0.3f)
        .Fill(Figure.Box(-10, 520, 980, 220), Down(520, 720, 0x6E5A40, 0x2A2220)).Line("M-10 520H970", Sepia, 4, 0.4f);

    // The others sleep along the walls, with their rifles against the pole and their kit hung from the ridge.
    private static void Sleepers(Pen pen) => pen.Put(170, 548, 1, Cot).Put(850, 548, -1, Cot)
        .Line("M470 190V540", 0x4E3E2E, 12).Line("M452 250l30 290M490 250l-20 290", 0x3A3A36, 4)
        .Line("M470 222l-36 40M470 222l42 28", Sepia, 1.5f)
        .Put(432, 262, 1, _ => pen.Inked("M-26 6Q-26-24 0-24Q26-24 26 6Z", 0x565C3E, 1.5f).Line("M-30 6H30", 0x3E4230, 4).Line("M-14-14q12-6 24 0", 0xC8C0A0, 2, 0.4f))
        .Put(514, 264, 1, _ => pen.Box(-11, -14, 22, 30, 0x6E7464, 9).Box(-4, -20, 8, 7, 0x3A3A36, 1).Line("M-10-2H10", 0x4E5444, 3));

    /// <summary>
    /// Fixes the sleeper and blanket colour so that the method takes only a pen, as Put needs;
    /// Sleepers draws it twice, the second time with a negative scale to face the other way.
    /// </summary>
    private static void Cot(Pen pen) => Belongings.Cot(pen, Cast.Comrade with { Hair = Hair.Tousled }, 0x5E6448);

    /// <summary>
    /// The framed portrait is a full figure cut by Within: standing at 66 and 124 tall, she reaches
    /// up to -58, the top of the opening, and only the upper 48 units show. The letter comes after
    /// the man so that it lies over his knee.
    /// </summary>
    private static void Mender(Pen pen) => pen.Shadow(420, 662, 180)
        .Box(300, 566, 150, 96, 0x6E5A3C, 4).Line("M306 590H444M306 640H444", Sepia, 2, 0.5f)
        .Box(540, 578, 130, 84, 0x6E5A3C, 4).Line("M546 600H664", Sepia, 2, 0.5f)
        .Put(664, 580, 1.6f, _ => pen.Box(-24, -64, 44, 60, 0x5E3C28, 3).Within(Figure.Box(-18, -58, 32, 48), _ => pen.Wash(Color.Hex(0xE8D8B0))
            .Person(Cast.Sweetheart, -4, 66, 124, Light, Stance.Standing with { Mood = Mood.Glad })), -8)
        .Put(572, 578, 1.3f, _ => pen.Inked("M-22-2L18-4L20 0L-20 2Z", 0xF4EAD4, 0.5f).Disc(12, -3, 2, 0xE6B23E), -2)
        .Put(CandleX, CandleY + 18, 1.4f, Belongings.Candle)
        .Person(Cast.Soldier, 390, 662, 420, Light, Mending)
        .Put(462, 536, 1, _ =>
        {
            // Lying on his knee, so seen from low down.
            using Pen.Scope flat = pen.Transform(Matrix3x2.CreateSkew(0, -0.12f) * Matrix3x2.CreateScale(1.5f, 0.75f));
            // The skew applies before the scale, as the left matrix acts first. The scope must be
            // open before this call and lasts to the end of the lambda.
            Belongings.Letter(pen);
        });

    private static void Flaps(Pen pen) => pen.Inked("M-10-10H140Q100 300 60 740H-10Z", 0x4A3E2C, 3).Inked("M970-10H830Q880 300 900 740H970Z", 0x3E3426, 3)
        .Line("M120 0Q90 300 56 740M850 0Q886 300 904 740", Sepia, 3, 0.4f).Put(240, 704, 3, Belongings.Rifle, -92)
        .Put(760, 700, 1, _ => pen.Inked("M-18 0L-16-34H16L18 0Z", 0x8AA098, 1.5f).Line("M17-26q14 0 13 11t-15 9", 0x8AA098, 4)
            .Line("M-16-33H16", 0xE8E8DC, 3).Line("M-10-28V-6", 0xE8F0E8, 3, 0.4f));
}
