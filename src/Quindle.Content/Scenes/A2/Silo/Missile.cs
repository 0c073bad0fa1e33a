/*
 * Builds the missile, its table and the one clip that launches it. Build hangs the missile and the
 * exhaust from two groups at the same pad, and a single height dial moves both, so that fire and
 * smoke stay at the nozzle. The effects come from Exhaust as dials, and the clip times them by the
 * constants Ignition, LiftOff and Gone. Start plays once and leaves the missile hidden.
 */
using static Quindle.Content.A2.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.A2;

/// <summary>The missile on its table, and its flight.</summary>
internal static class Missile
{
    public const float Radius = 1.15f;
    /// <summary>
    /// Nozzle is the height of the nozzle's mouth above the floor; the table and the flight both
    /// build on it. The other three are seconds into the Start clip and must stay in rising order.
    /// </summary>
    private const float Nozzle = 2.3f, Ignition = 1.2f, LiftOff = 2, Gone = 6.6f;

    /// <summary>Where it stands: in line with the bridge that holds it.</summary>
    public static readonly Xyz Pad = (LaunchBridge.Lies * new Vector3(0, 0, LaunchBridge.MissileAt)) with { Y = 0 };

    public static void Build(Node silo, Scenery scenery)
    {
        scenery.Add(Table);
        Node group = silo.Part("ANM_MissileGroup", Placement.At(Pad));
        Node missile = group.Part("Missile", Body, Placement.At(0, Nozzle, 0));
        // The particles get the same ignition time as the clip, but run on their own delays and
        // not on its tracks.
        Node exhaust = Exhaust.Particles(silo.Part("SPC_MissileParticleGroup", Placement.At(Pad)), Ignition);
        // Both nodes can take the same local position only because their parents stand at the same
        // Pad. At y = 0 the missile rests on its table.
        Dial height = new(y => missile.LocalPosition = exhaust.LocalPosition = new(0, Nozzle + y, 0));
        Dial tremble = missile.Hinge(Axis.Z), there = missile.Shown();
        // The flame is a child of the missile and vanishes with it at Gone. The lights and the
        // billows are not, so the glare has to fade by itself and the smoke can go on to the end.
        Dial fire = Exhaust.Flame(missile), glare = Exhaust.Glare(group, exhaust), billows = Exhaust.Billows(group);
        Node vent = Fittings.Steam(missile, (-Radius, 7.2, -.3), (-1, -.2, -.4), size: .8f).Node;

        // The flame is lit small at ignition and grows to full length around lift-off. The glare
        // jumps up within about .2 seconds, flickers by two sines of different pace, and reaches 0
        // exactly at Gone through 1 - t * t. The climb starts slowly: halfway through the flight
        // the missile is about 7.5 up out of 32.
        group.Animate(new AnimatorGraph().From("IDLE").With<ANM_RenewAllWhenEnter>()
            .On("Start").Play("Start", 10,
                vent.Shown().Set(0, LiftOff),
                fire.To(.35f, Ease.OutBack).During(Ignition - .1f, Ignition + .2f),
                fire.To(1).During(LiftOff - .3f, LiftOff + 1.6f),
                glare.Follow(t => MathF.Min(1, t * 25) * (1 - t * t) * (1 + .14f * MathF.Sin(t * 190) + .1f * MathF.Sin(t * 317))).During(Ignition, Gone),
                tremble.Wobble(.8f, 26).During(Ignition, Gone),
                billows.To(1, Ease.Linear).During(Ignition, 10),
                height.Follow(t => 32 * MathF.Pow(t, 2.1f)).During(LiftOff, Gone),
                there.Set(0, Gone))
            .Rest("AfterStart_IDLE").With<ANM_RenewAllWhenEnter>());
    }

    private static void Table(Modeller m)
    {
        using var pad = m.At(Pad);
        m.Hoop((0, Nozzle - .75, 0), 2.3, 1.3, .4, DarkOlive, sides: 20);
        m.Hoop((0, Nozzle - .75, 0), 2.34, 2.2, .16, Signal, sides: 20);
        m.Cone(default, 1.3, .9, Rust * .6);
        // Sets the four legs on the diagonals. Body turns its fins by the same 45 degrees, so legs
        // and fins line up.
        using var turned = m.At(default(Xyz), yaw: 45);
        m.Ring(4, _ =>
        {
            m.Beam((0, 0, 2.9), (0, Nozzle - .8, 1.9), .5, Olive);
            m.Block((0, 0, 2.9), (.9, .25, .9), DarkOlive);
        });
    }

    // From the mouth of the nozzle up.
    private static void Body(Modeller m)
    {
        const int Sides = 24;
        m.Lathe((0, -.4, 0), [(0, .3), (.75, 0), (.8, .05), (.5, .7)], Iron, sides: 16);
        // The hull is three lathes that must meet: this one ends at (Radius, 2.8), where the next
        // begins, and that one ends at (.98, 9.2), where the nose begins. The hoops further down
        // cover these joints with the same numbers.
        m.Lathe(default, [(0, .2), (.8, .2), (1.02, 1.3), (Radius, 2.8)], Olive, Sides);
        m.Lathe(default, [(Radius, 2.8), (Radius, 7.4), (1.1, 8.3), (.98, 9.2)], Enamel, Sides, open: true);
        m.Lathe(default, [(.98, 9.2), (.78, 10.2), (.5, 11.1), (.2, 11.8), (0, 12.1)], Alarm, Sides);
        m.Rod((0, 12, 0), (0, 12.6, 0), .06, Steel, end: .02);
        foreach ((double y, double radius) in ((double, double)[])[(2.8, Radius), (6.3, Radius), (7.5, Radius), (9.2, .98)])
            m.Hoop((0, y, 0), radius + .035, radius - .1, .12, DarkOlive, sides: Sides);
        for (int i = 0; i < 8; i++)
        {
            (int square, int row) = (i, i % 2);
            // Eight squares of 45 degrees alternate between two rows .6 high, which makes a
            // chequered band from 6.3 to 7.5, between two hoops. Square 3, for example, covers 135
            // to 180 degrees in the upper row. The extra .012 keeps it clear of the hull.
            m.Surface(3, 1, (u, v) => Xyz.Around((square + u) * 45, Radius + .012, 6.3 + (row + v) * .6), Soot);
        }
        m.Lettering("7", (0, 5.4, -Radius - .01), .8, Alarm, weight: .24);
        using var turned = m.At(default(Xyz), yaw: 45);
        m.Ring(4, _ =>
        {
            m.Extrude([(.8, .5), (1.9, -.55), (2.35, -.55), (2.3, 1.2), (1.1, 3.3)], .16, Alarm, bevel: .05);
            m.Capsule((2.3, -.4, 0), (2.3, 1.3, 0), .15, Enamel);
        });
    }
}
