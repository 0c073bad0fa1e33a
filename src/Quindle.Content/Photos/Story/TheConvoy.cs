/*
 * Paints a moonlit road in four layers, passed to Picture.Wide from far to near: sky and village,
 * waiting lorries, the staff car with the one man awake, and grass at the front. Vehicles take
 * their passengers as callbacks, so Sleepers and Riders place people in the vehicle's own
 * coordinates, not the picture's. The moon's position sets both the disc and the light on the
 * figures.
 */
using static Quindle.Content.PhotoArt.Brush;

namespace Quindle.Content.PhotoArt;

/// <summary>The convoy at night: everyone sleeps but him.</summary>
internal static class TheConvoy
{
    private const float MoonX = 190, MoonY = 130;

    /// <summary>
    /// Must stay above UnderCover, which copies it: static fields are initialised in the order they
    /// are written.
    /// </summary>
    private static readonly Lighting Moonlight = new(MoonX, MoonY, 0xDCE8FF, 0x1A2040, 0.26f);

    /// <summary>
    /// Tint laid over the vehicles, weaker the nearer they are: 0.8 for the far lorries, 0.55 and
    /// 0.42 for the two with sleepers, 0.3 for the car. Keep that order or the depth is lost.
    /// </summary>
    private const int Night = 0x1A2448;

    // In the shade of the lorries' covers.
    private static readonly Lighting UnderCover = Moonlight with { Gloom = 0.5f };

    public static Picture Picture => Picture.Wide(Sky, Road, StaffCar, Verge);

    /// <summary>
    /// The poplars shrink to the right to suggest distance: the first is 96 tall at x 470, the
    /// seventh 48 at x 890.
    /// </summary>
    private static void Sky(Pen pen) => pen.Wash(Down(0, 470, 0x121A34, 0x2A3A62, 0x56698A)).Specks(150, 0, 0, 960, 380, 2.2f)
        .Moon(MoonX, MoonY, 52).Cloud(360, 120, 1.3f, 0x5E6C8E, 0.5f).Cloud(880, 210, 1.9f, 0x34426A, 0.6f).Cloud(640, 80, 0.9f, 0x46547A, 0.4f)
        .Fill("M0 440Q150 380 320 402T660 372T960 392V720H0Z", 0x2C3852)
        .Times(7, i => pen.Poplar(470 + 70 * i, 412 - 4 * i, 96 - 8 * i, 0x1E2842))
        .Fill("M598 404V350h22v54ZM596 352l13-40l13 40ZM560 406v-16l14-12l14 12v16ZM626 406v-20l18-14l18 14v20ZM664 408v-12l12-10l12 10v12Z", 0x1E2842);

    // The lorries wait nose to tail up the road behind the car, their sides rolled up for the air, and the men sleep sitting on their benches.
    private static void Road(Pen pen) => pen.Fill("M0 470Q480 420 960 410V720H0Z", Down(410, 720, 0x2E3A50, 0x1C2434))
        .Line("M960 452Q820 430 700 446T470 436", 0x5E6C88, 4, 0.45f)
        .Times(4, i => pen.Tinted(Night, 0.8f, p => p.Put(540 + 86 * i + 22 * Num.Hash(i, 2), 441 + 3 * i, -0.11f - 0.025f * i, q => q.Lorry(_ => { }, isCovered: true))))
        .Fill("M20 740Q300 600 960 436V476Q700 560 800 740Z", Down(436, 740, 0x5E6A84, 0x46526C))
        .Line("M420 740Q560 560 960 456", 0x8A96B0, 2, 0.3f).Fill(Figure.Box(-20, 420, 1000, 50), 0x8A9AB8, 0.25f, 16)
        .Shadow(1000, 524, 80, 0.5f).Tinted(Night, 0.55f, p => p.Put(1070, 524, -0.46f, q => q.Lorry(Sleepers, isCovered: true)))
        .Shadow(820, 594, 110, 0.5f).Tinted(Night, 0.42f, p => p.Put(905, 596, -0.6f, q => q.Lorry(Sleepers, isCovered: true)));

    /// <summary>
    /// Run once for each of the two near lorries, while the far ones get an empty callback. Men sit
    /// 52 apart, from 26 to 182; the parity of i makes neighbours differ in lean (4 or 14) and
    /// height (170 or 166).
    /// </summary>
    private static void Sleepers(Pen pen) => pen.Times(4, i => pen.Person(Cast.Comrade, 26 + 52 * i, -60, 170 - 4 * (i % 2), UnderCover, Stance.Dozing with
    {
        Lean = 4 + 10 * (i % 2),
        Nod = 30 + 12 * Num.Hash(i, 3),
        Hand = new(0.25f, 0.6f),
        FarHand = new(0.45f, 0.5f),
    }));

    /// <summary>
    /// The lantern and the waking man are drawn after the tinted car and outside its tint, so they
    /// stand out from it. His negative height turns him left, and the negative Nod lifts his face
    /// towards the moon.
    /// </summary>
    private static void StaffCar(Pen pen) => pen.Shadow(440, 694, 280, 0.55f)
        .Tinted(Night, 0.3f, p => p.Put(430, 694, -1.1f, q => q.StaffCar(Riders)))
        .Put(338, 468, 1.05f, Belongings.Lantern)
        .Person(Cast.Soldier, 262, 692, -270, Moonlight, Stance.Seated with
        {
            Nod = -26,
            Mood = Mood.Sad,
            Foot = new(0.3f, 0.9f),
            FarFoot = new(0.42f, 0.86f),
            Hand = new(0.55f, 0.35f),
            FarHand = new(0.5f, 0.7f),
            Holds = Belongings.Rifle,
        });

    // Whoever drives slumps over the wheel, and the officer sleeps in the back with his cap over his eyes.
    private static void Riders(Pen pen) => pen
        .Person(Cast.Comrade, 4, -54, 200, Moonlight, Stance.Dozing with { Lean = 28, Nod = 20, Hand = new(0.9f, -0.1f), FarHand = new(0.95f, -0.05f) })
        .Person(Cast.Comrade with { Cap = 0x4A4438, Top = 0x6A6A4E }, -168, -54, 206, Moonlight, Stance.Dozing with { Lean = -16, Nod = -6, FarHand = new(0.7f, 0.3f) });

    /// <summary>
    /// Two clumps, over x -20 to 150 and 780 to 980, frame the scene and leave the middle open.
    /// </summary>
    private static void Verge(Pen pen) => pen.Grass(36, -20, 706, 170, 30, 100, 0x141C2A).Grass(30, 780, 706, 200, 30, 90, 0x141C2A);
}
