/*
 * Builds the bridge that holds the missile and the single animation that lets go of it. The fixed
 * deck, the button and the sliding luggage hang from the group, while the outer leaf turns on a
 * hinge at HingeAt and carries both jaws. Fall slides the luggage into the button, opens the jaws
 * and then drops the leaf; it runs once and has no way back. Lengths are in the join's units,
 * which Lies turns into silo space, and the missile takes its own place from Lies and MissileAt.
 */
using static Quindle.Content.A2.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.A2;

/// <summary>The bridge from the tower to the missile. A blow on its button opens its jaws and drops its outer leaf.</summary>
internal static class LaunchBridge
{
    /// <summary>Along the bridge, in the join's units.</summary>
    public const float MissileAt = 9.2f;

    private const float HingeAt = 3.1f, End = -LaunchBridgeBedJoin.BridgeLength, Half = LaunchBridgeBedJoin.Width / 2;

    public static readonly Placement Lies = LaunchBridgeBedJoin.Join.In(Silo.Foot, LaunchBridgeBedJoin.SiloDepth);

    /// <summary>
    /// The missile's radius is in silo units, so it is divided by the scale before .3 of clearance
    /// is added. Radius is a constant, so reading it does not set off Missile's static fields,
    /// which themselves need Lies.
    /// </summary>
    private static float Grip => Missile.Radius / Lies.Scale + .3f;

    public static void Build(Node silo, Scenery scenery)
    {
        scenery.Add(m => m.Put(Bearers, Lies));
        Node group = silo.Part("ANM_LaunchBridgeGroup", Lies);
        group.Part("CNT_LaunchBridge", LaunchBridgeBedJoin.Deck(End, HingeAt));
        // Pressing moves the button by -.45, the same distance the luggage is pushed on during the
        // same time, so the two move as one.
        Dial button = group.Part("CNT_UnlockButton", Button, Placement.At(0, .8f, End)).Slide((0, 0, -.45));
        Node trunk = group.Part("Luggage", LaunchBridgeBedJoin.Luggage, material: Materials.Joined());
        // The luggage stays hidden until Fall sets aboard to 1; its dial is simply its z along the
        // bridge.
        Dial slide = new(z => trunk.LocalPosition = new(0, 0, z), LaunchBridgeBedJoin.SlideFrom), aboard = trunk.Shown(false);

        // The leaf stops one Grip short of the missile's axis, where the jaws have their hinges:
        // 9.2 - 3.1 - Grip.
        float reach = MissileAt - HingeAt - Grip;
        Node leaf = group.Part("Leaf", LaunchBridgeBedJoin.Deck(.1, reach - .2), Placement.At(0, 0, HingeAt), Materials.Joined());
        Dial drop = leaf.Hinge(Axis.X);
        Dial left = leaf.Part("LeftJaw", Jaw(-1), Placement.At(0, -.2f, reach)).Hinge(Axis.Y);
        Dial right = leaf.Part("RightJaw", Jaw(1), Placement.At(0, -.2f, reach)).Hinge(Axis.Y);

        // The jaws open from 1.5 to 3 seconds. The leaf sags by 10 degrees meanwhile, and falls to
        // 88 only from 3.7 on, when they are clear of the missile. The last track starts and ends
        // at 88 and bounces three times, ever lower: a sixth of the way in it is back at about 77.
        group.Animate(new AnimatorGraph().From("IDLE").On("Fall").Play("Fall", 6,
                aboard.Set(1),
                LaunchBridgeBedJoin.Slide(slide),
                slide.By(-.45f, Ease.OutBack).During(LaunchBridgeBedJoin.SlideSeconds, 1.3f),
                button.To(1, Ease.OutBack).During(LaunchBridgeBedJoin.SlideSeconds, 1.3f),
                left.To(-62).During(1.5f, 3),
                right.To(62).During(1.5f, 3),
                drop.To(10).During(2.2f, 3.7f),
                drop.To(88, Ease.InQuad).During(3.7f, 4.5f),
                drop.Follow(t => 88 - 16 * MathF.Abs(MathF.Sin(t * 3 * MathF.PI)) * (1 - t) * (1 - t)).During(4.5f, 5.6f))
            .Rest("AfterFall_IDLE").With<ANM_A2LaunchBridgeGroup_AfterFall_IDLE>());
    }

    private static void Bearers(Modeller m)
    {
        m.Block((0, -.7, End - .5), (Half * 2 + .7, 1.9, .6), DarkOlive);
        m.Slab((-Half - .9, -1.1, End - 3), (Half + .5, -.5, End + 1), Olive);
        m.Mirror(() =>
        {
            m.Beam((Half - .2, -.8, End), (Half - .2, -.8, HingeAt - .3), .3, DarkOlive, thickness: .5);
            m.Beam((Half - .2, -4.6, End - 2.2), (Half - .2, -.9, -2.5), .3, DarkOlive);
            m.Disc((Half + .25, -.3, HingeAt), .5, .3, Signal, Axis.X);
        });
        m.Box((0, -4.6, End - 2.2), (Half * 2 + .6, .5, .5), DarkOlive);
    }

    private static void Button(Modeller m)
    {
        m.Disc((0, 0, -.1), .35, 1, Steel);
        m.Dome((0, 0, .2), 1, Paint.Of(0xE03A34).Glossy(), height: .55, axis: Axis.Z);
        m.Disc((0, 0, .12), 1.05, .2, Signal);
    }

    // Hinged at the origin, it reaches round one side of the missile.
    private static Model Jaw(int side) => m =>
    {
        m.Cylinder((0, -.5, 0), .42, 1, DarkOlive);
        // The arc is centred on the missile's axis, one Grip from the hinge. Each jaw covers 105
        // degrees, so together they reach round more than half of the missile.
        m.Sweep(Contour.Rectangle(.42, .7), Curve.Sample(10, t => Xyz.Around(180 - side * 105 * t, Grip) + (0, 0, Grip)), Signal);
    };
}
