/*
 * Builds the gateway and one long clip that opens it. Build gathers every movement into a single
 * list of tracks on a shared clock: the lock springs and drops, both leaves swing, then three
 * pipes topple and roll. The animated parts hang from a group at the gateway, while Threshold lays
 * the still ground and props as scenery. Padlock is kept in world space because both the pose and
 * the animated lock are taken from it.
 */
using static Quindle.Content.B1.Colours;
using static Quindle.Content.LockPedalJoin;
using static Quindle.Content.Palette;

namespace Quindle.Content.B1;

/// <summary>The factory gate. Its padlock drops, the leaves swing inwards, and the pipes stood up behind them go down like skittles.</summary>
internal static class Gate
{
    public const float Leaf = 2.6f;

    private const float Height = 2.75f, LockHeight = 1.8f, LockSize = .9f, PipeLength = 3.4f, PipeRadius = .17f;

    public static readonly Placement Padlock = Placement.At(Works.Gateway + (0, LockHeight, -.36), scale: LockSize);

    /// <summary>
    /// The view is 1.3 deep at the least, and deeper once WellDepth passes 1.17, so that .13 is
    /// left behind the well.
    /// </summary>
    public static readonly Placement Pose = LockPedalJoin.Join.PoseFor(Padlock, MathF.Max(1.3f, WellDepth + .13f));

    // Where the puddle before the gate lies, and the sparrow that drinks at its far edge and stands mirrored in it.
    private static readonly Xyz Puddle = (-1.25, .118, -1.25), Sparrow = (-1.12, .08, -.95);

    // Where each pipe stands, which way it falls, and when it lands.
    private static readonly (Xy Foot, float Roll, float LandsAt)[] Pipes = [((-.5, 4.2), 90, 2.9f), ((.45, 4.7), -90, 3.5f), ((-.05, 5.3), 90, 4.2f)];

    public static void Build(Node place, Scenery scenery)
    {
        scenery.Add(Threshold);
        // The capsule given as near is the sparrow's body measured from the puddle. Threshold
        // stands the bird at the same Sparrow, so bird and reflection move together.
        place.Part("Puddle", Placement.At(Works.Gateway + Puddle)).Draw(Props.Puddle(.95, .62, Paving * .95, seed: 3),
            Materials.StillWater(.95f, .62f, Zenith.Colour, Horizon.Colour, (GateGreen * .6).Colour, skyline: 60,
                near: (Sparrow + new Vector3(.03f, .08f, .07f) - Puddle, Sparrow + new Vector3(-.02f, .14f, -.04f) - Puddle, .04f, (Walnut * .6).Colour)));
        place.Part("Petals", Placement.At(Works.Gateway + (-2.4, 3.2, -1))).Add(Air.Petals());
        Node group = place.Part("ANM_DoorAndPipes", Placement.At(Works.Gateway));
        // The group already stands at the gateway, so its offset is taken off Padlock again;
        // otherwise the lock would be shifted by it twice.
        Node padlock = group.Part("Padlock", Placement.At(-Works.Gateway) * Padlock);
        padlock.Part("CNT_LockBody", Body);
        Dial stubs = padlock.Part("CNT_PedalBodyHidden", Stubs).Slide((0, 1, 0));
        Placement hung = padlock.LocalPlacement, lying = Placement.At(.1f, .2f, -.3f, yaw: 20, pitch: 90, scale: LockSize);
        // Position and rotation are blended from hanging to lying, while the scale is held at
        // LockSize throughout. The hanging placement is read before any track runs.
        Dial drop = padlock.Along(t => new(Vector3.Lerp(hung.Position, lying.Position, t), Quaternion.Slerp(hung.Rotation, lying.Rotation, t), LockSize));

        List<Track> tracks = [Spring(stubs), drop.To(1, Ease.OutBounce).During(SpringsAt, 1.2f)];
        foreach (int side in (int[])[-1, 1])
        {
            // The leaves are hinged at x = -2.6 and 2.6 and turn by -100 and 100 degrees, so they
            // open as mirror images. The wobble starts at 2.4, just as the swing ends.
            Dial swing = group.Part(side < 0 ? "LeftLeaf" : "RightLeaf", m => GateLeaf(m, side), Placement.At(side * Leaf, 0, 0)).Hinge(Axis.Y);
            tracks.AddRange(swing.To(side * 100).During(.7f, 2.4f), swing.Wobble(-side * 5, 1.5f).During(2.4f, 3.4f));
        }
        foreach ((int i, (Xy foot, float roll, float landsAt)) in Pipes.Index())
        {
            // Two nodes are needed: the outer one slides along the group's axes and the inner one
            // tips over. On a single node the roll would turn about a moving foot. The height of
            // one radius lets the fallen pipe lie with its axis that far up.
            Node rolling = group.Part($"Pipe{i}", Placement.At(foot.X, PipeRadius, foot.Y));
            Node pipe = rolling.Part("Length", LoosePipe);
            // The fall lasts 1.8 seconds. The usual OutBounce first reaches its end at 1 / 2.75 =
            // .364, which t * t meets at t = .6, or 1.09 seconds in, so the pipe strikes the
            // ground almost exactly at landsAt. It then rolls on the way it fell: a roll of 90
            // tips it towards -x, and -roll / 90 slides it by -1.
            tracks.AddRange(
                pipe.Hinge(Axis.Z).Follow(t => roll * Ease.OutBounce.At(t * t)).During(landsAt - 1.1f, landsAt + .7f),
                rolling.Slide((-roll / 90, 0, 1.2)).To(1, Ease.OutQuad).During(landsAt, landsAt + 3));
        }
        // The clip must outlast its last track: the third pipe lands at 4.2 and rolls until 7.2.
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Open").Play("Open", 7.4f, tracks).Rest("AfterOpen_IDLE").With<ANM_B1DoorAndPipes_AfterOpen_IDLE>());
    }

    // From its hinge towards the middle of the gateway.
    private static void GateLeaf(Modeller m, int side)
    {
        // The leaf's origin is its hinge, so -side points to the middle. Stopping .02 short leaves
        // a gap of .04 between the closed leaves.
        double middle = -side * Leaf / 2, edge = -side * (Leaf - .02);
        m.Row(9, (-side * .15, .12, 0), (edge + side * .135, .12, 0), i =>
        {
            // The pales are counted from the hinge on both leaves, so they grow from 2.25 there to
            // 2.7 in the middle and the two tops form one arch.
            double top = Height - .5 + .45 * Math.Sin(i / 8.0 * Math.PI / 2);
            m.Extrude([(-.135, 0), (.135, 0), (.135, top - .1), (0, top), (-.135, top - .1)], .09, GateGreen * m.Between(.9, 1.12), bevel: .012);
        });
        foreach (double y in (double[])[.5, 2.1])
        {
            m.Box((middle, y, -.07), (Leaf - .06, .17, .05), Iron);
            m.Row(8, (-side * .2, y, -.095), (edge + side * .15, y, -.095), _ => m.Sphere(default, .035, Steel * .8, sides: 6));
        }
        m.Beam((0, .5, .09), (edge, 2.1, .09), .16, GateGreen * .8, thickness: .08);

        // The chain that the padlock hangs in.
        Xyz ring = (edge + side * .95, 1.72, -.1);
        m.Disc(ring, .13, .08, Iron, sides: 8);
        m.Torus(ring + (0, -.1, -.05), .12, .028, Steel * .8, Axis.Z, sides: 12);
        // Ring and chain are part of the leaf's model, so each leaf carries its own half away as
        // it opens.
        m.Put(Props.Chain(ring + (0, -.2, -.06), (edge + side * .1, 1.35, -.14), sag: .1, link: .17, Steel * .8));

        using var notice = m.At(edge + side * .88, .95, -.06, roll: side * 4);
        m.Box(default, (.54, .46, .02), Cream, bevel: .005);
        // The board's face is at -.01; the flat notice sits .005 before it so that the two don't
        // share a plane.
        m.Put(side < 0 ? Notices.Factory : Notices.NoEntry, 0, 0, -.015);
    }

    // Where the cobbles meet the yard's slabs: a kerb along each side, a front that spills cobbles onto the slabs and is bitten into by
    // broken slabs, one slab lifted loose and a gap where one is missing, so that the patch lies in the paving rather than on it.
    private static void CobbleEdge(Modeller m)
    {
        // This is the front edge of Threshold's floor, which is 3.4 deep about z = -1.4: -1.4 -
        // 1.7 = -3.1. Change them together.
        const double Front = -3.1;
        Paint cobble = (Paving * .8).Varied(.14), slab = Paving.Varied(.05);
        foreach (int side in (int[])[-1, 1])
            m.Row(5, (side * (Leaf + .08), .06, -.7), (side * (Leaf + .08), .06, Front + .25), _ => m.Block(default, (.16, .06, .5), Coping * .85, yaw: m.Jitter(2)));

        for (double x = -Leaf + .15; x < Leaf; x += .29)
        {
            // The sine makes broad tongues and bays and the random part roughens them. The count
            // runs from -1 to 3: a sine of 1 with a draw of 1 gives 2 cobbles, and a sine of -1
            // gives none, which leaves room for a broken slab.
            int spilled = (int)Math.Round(m.Between(.2, 1.8) + 1.3 * double.SinPi(x * .9 + .4));
            for (int row = 0; row < spilled; row++)
                m.Block((x + m.Jitter(.04), .06, Front - .2 - .27 * row + m.Jitter(.03)), (m.Between(.2, .27), .05, m.Between(.17, .23)), cobble,
                    yaw: m.Jitter(14));
            if (spilled <= 0 && m.Chance(.8))
                m.Block((x, .07, Front + m.Between(.08, .3)), (m.Between(.3, .5), .035, m.Between(.3, .5)), slab, yaw: m.Jitter(8));
        }

        m.Block((-1.7, .03, Front - 1.05), (1.05, .07, .8), slab * .9, yaw: 7, pitch: 5, roll: -2.5);
        m.Box((1.5, .066, Front - 1), (.95, .012, .75), Paving.Mix(Soil, .5) * .55, yaw: -3);
        for (int i = 0; i < 9; i++)
            m.Block((1.5 + m.Jitter(.36), .06, Front - 1 + m.Jitter(.26)), (.22, .045, .18), cobble, yaw: m.Jitter(40));
    }

    /// <summary>
    /// The length rises from y = 0 so that the hinge in Build turns it about its foot, not its
    /// middle.
    /// </summary>
    private static void LoosePipe(Modeller m)
    {
        m.Hoop((0, PipeLength / 2, 0), PipeRadius - .03, PipeRadius - .06, PipeLength, Steel, sides: 12);
        m.Row(2, (0, .05, 0), (0, PipeLength - .05, 0), _ => m.Hoop(default, PipeRadius + .02, PipeRadius - .05, .14, Rust, sides: 12));
    }

    private static void Threshold(Modeller m)
    {
        using var gateway = m.At(Works.Gateway);
        m.Floor((0, .08, -1.4), 2 * Leaf, 3.4, (Paving * .95).Varied(.12), Facing.Stones, size: .9);
        CobbleEdge(m);
        m.Put(Props.Bird(.26, Walnut, Clay), Sparrow, yaw: 20);
        m.Put(Props.Ball(.14), .75, .08, -1.35);
        for (int i = 0; i < 14; i++)
            m.Put(fallen => fallen.Leaf(default, (.16, .01, 0), .09, Blossom), m.Jitter(2, 0, 1) + (0, .1, -1.3), yaw: m.Jitter(180));
        m.Scatter(Props.Tuft(.28, Lime, blades: 5), 9, (0, .06, -.25), (2.4, .12));
        m.Put(Props.Flower(Mustard, .4), -1.2, .06, -.3);
        m.Put(Props.Cat(Clay), 1.05, .08, -.62, yaw: 35, scale: 1.3);
        m.Put(Props.Bottle(.34, Cream), -1.6, .07, -.5);
        m.Put(Props.Bottle(.34, Cream), -1.8, .07, -.42);
    }
}
