/*
 * Sets out the factory's loose goods, two workers and the hanging lamps. Build hands them to the
 * scenery in groups of neighbours along x, taking most models from Heaps and the workers from
 * Worker. Nothing here moves or is kept for later. Heaps stand on y = 0, so their places need only
 * x and z.
 */
using static Quindle.Content.C1.Heaps;
using static Quindle.Content.C1.Works;
using static Quindle.Content.Palette;

namespace Quindle.Content.C1;

/// <summary>What stands about the floor and hangs from the roof: clear of the lorry's way, the arm's swing and each pose's window plane.</summary>
internal static class Stores
{
    public static void Build(Scenery scenery)
    {
        scenery.Add(m =>
        {
            m.Put(Crates, -21.5, 0, -1, yaw: 20);
            m.Put(CoalTub, -19, 0, .8, yaw: 15);
            m.Put(Crates, -14.2, 0, 6.2);
            m.Put(Anvil, -13.7, 0, -.6, yaw: 15);
            m.Put(Ingots, -13.3, 0, -2.7, yaw: 25);
        });
        scenery.Add(m =>
        {
            m.Put(ShellPallet, -11, 0, -3.3, yaw: 8);
            m.Put(CoalTub, -8.7, 0, -3.3, yaw: -6);
            m.Put(CableDrum, -7.2, 0, 3.6, yaw: -25);
            m.Put(Barrow, -6, 0, -2.6, yaw: 20);
            m.Put(Worker(Posture.Waving, Navy), -7.6, 0, 2.4, yaw: 50);
        });
        scenery.Add(m =>
        {
            m.Put(Ingots, 4.2, 0, 3.4, yaw: -8);
            m.Put(Drums, 5.9, 0, 2.4);
            // Scaling is about the heap's foot, so it stays on the floor.
            m.Put(OldStock, 8.55, 0, -3, scale: .85);
            m.Put(Worker(Posture.Carrying with { Lean = 10, Nod = 12 }, Clay), 12.6, 0, -.2, yaw: 50);
            // The broom stands .85 in front of the worker above, along the same yaw of 50, so
            // moving or turning one means moving the other.
            m.Put(Props.Broom(), (11.95, 0, -.75), yaw: 50, pitch: 22);
        });
        scenery.Add(m =>
        {
            m.Put(ShellPallet, 9.2, 0, 3, yaw: 6);
            m.Put(Crates, 14.9, 0, -1.6, yaw: -25);
            m.Put(Props.Bucket(.4), 13.4, 0, 2.9);
            m.Put(Props.Toolbox(Wine), (12.7, 0, 2.7), yaw: -20, scale: 1.3);
            m.Put(Drums, 9.7, 0, 6.7);
        });
        // Nine lamps over 40 units hang 5 apart.
        scenery.Backdrop(m => m.Row(9, (-20.6, 5.4, 3.4), (19.4, 5.4, 3.4), _ => Lamp(m)));
    }

    private static Model Worker(Posture posture, Paint shirt) => Props.Person(posture, 1.75, shirt, Girder, headwear: Headwear.Cap);

    /// <summary>
    /// The origin is the shade's open rim. The rod starts inside the shade's neck and reaches 6.9
    /// up, to 12.3 for lamps hung at 5.4.
    /// </summary>
    private static void Lamp(Modeller m)
    {
        m.Rod((0, .3, 0), (0, 6.9, 0), .025, Iron, sides: 4);
        m.Lathe(default, [(.5, 0), (.36, .2), (.12, .3), (.1, .45)], Paint.Of(0x3F6B62).Glossy(), open: true);
        m.Sphere((0, -.04, 0), .18, Lamplight, 8);
    }
}
