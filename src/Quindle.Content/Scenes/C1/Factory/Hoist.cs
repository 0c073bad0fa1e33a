/*
 * Builds the hoist's wheel, rope and hatch, and the pit and ramp under the hatch. Everything is
 * measured from Hub: it gives RopeTop, RopeTop gives Hole, and Hole gives the hinge. Build makes
 * the moving nodes first, then wraps Lift in a dial, so that one angle moves the door and re-aims
 * the rope. The "Rotate" clip turns the wheel and that dial together. The pylon, pit and ramp go
 * to the scenery, as they don't move.
 */
using static Quindle.Content.C1.Works;
using static Quindle.Content.ElevatorRollerRollerJoin;
using static Quindle.Content.Palette;

namespace Quindle.Content.C1;

/// <summary>The great wheel on its pylon. Its rope lifts the hatch over the ramp from the cellar.</summary>
internal static class Hoist
{
    private const float Width = 2.2f, Length = 3.4f, Opened = 74;

    private static readonly Placement Hub = ElevatorRollerRollerJoin.Join.In(Factory.AtTheHoist, depth: 1.4f);
    /// <summary>
    /// The point on the wheel's rim where the rope leaves it. Static fields are set in written
    /// order, so this must stay below Hub and above Hole.
    /// </summary>
    private static readonly Vector3 RopeTop = Hub * new Vector3(RopeRadius, 0, 0);

    /// <summary>The hatchway, with its front left corner under the rope, so that it stays clear of the seam.</summary>
    public static readonly Opening Hole = (RopeTop.X + .88, RopeTop.Z - .25, Width, Length);

    public static void Build(Node place, Scenery scenery)
    {
        Node group = place.Part("ANM_GroundDoorGroup");
        // The hinge is on the hatch's far edge, so Door and Frame are modelled towards -Z from it
        // and the near edge is the one that rises.
        Placement hinge = Placement.At((float)Hole.X, .1f, (float)Hole.Y + Length);
        group.Part("CNT_DIT_WheelStand", m => m.Cylinder((0, 0, .2), .3, .9, Iron, axis: Axis.Z), Hub with { Scale = 1 });
        group.Part("CNT_GroundDoorFrame", Frame, hinge, Materials.Matte());
        Dial wheel = group.Part("CNT_DIT_GroundDoorWheel", Wheel, Hub).Hinge(Axis.Z);
        Node door = group.Part("CNT_GroundDoor", Door, hinge, Materials.Matte());
        // The ring hangs on the door, but its place is worked out from RopeTop through the hinge's
        // inverse. With the door shut it is therefore straight below the rope's top.
        Node ring = door.Part("CNT_GroundDoorRing", m => m.Torus((0, -.14, 0), .2, .06, Brass, Axis.Z),
            Placement.At(hinge.Inverse * (RopeTop with { Y = .55f })));
        Node rope = group.Part("CNT_DIT_GroundDoorRope", Rope, Placement.At(RopeTop));

        // Poses the rope before any clip runs, since it was created with a position only.
        Lift(0);
        Dial hatch = new(Lift);
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Rotate").Play("Rotate", RotateSeconds, Haul(wheel, Turned), Haul(hatch, Opened), hatch.Wobble(2, 1.5f).During(StopsAt, RotateSeconds))
            .Rest("AfterRotate_IDLE"));

        scenery.Add(m =>
        {
            m.Put(Pylon, Hub with { Scale = 1 });
            m.Put(Pit(Hole, 2.4));
            m.Beam((Hole.X, -.08, Hole.Y), (Hole.X, -2.15, Hole.Y + Length), Width, Concrete * .7, .1, 0);
        });

        // Finds the ring for this angle, then points the rope's z axis at it and stretches that
        // axis to the distance. The door turns about X alone, so the rope needs no yaw. Shut, way
        // is (0, -L, 0), and Atan2(L, 0) gives a pitch of 90: straight down.
        void Lift(float degrees)
        {
            door.LocalPlacement = hinge * Placement.At(Vector3.Zero, pitch: degrees);
            Vector3 way = door.LocalPlacement * ring.LocalPosition - RopeTop;
            (rope.LocalRotation, rope.LocalScale) = (Rotations.Euler(MathF.Atan2(-way.Y, way.Z) * Num.Degrees, 0), new(1, 1, way.Length()));
        }
    }

    // Two twisted strands, one unit long: it is stretched to reach the ring.
    private static void Rope(Modeller m)
    {
        // The rope's node lacks the wheel's scale, so the thickness takes it here. 2880 degrees
        // make eight turns, and the strands are half a turn apart.
        double wire = RopeWire * Hub.Scale;
        foreach (int strand in (int[])[0, 1])
        {
            m.Loft(Curve.Sample(40, t => Contour.Circle(.68 * wire, Xy.Polar(2880 * t + 180 * strand, .45 * wire), 4).AtZ(t)),
                RopePaint * (1 - .3 * strand));
        }
    }

    private static void Pylon(Modeller m)
    {
        // The pylon is placed at the hub, so the ground lies at minus the hub's height.
        double floor = -Hub.Position.Y;
        m.Box((0, 0, .8), (.85, .85, .6), Machine, .1);
        m.Block((0, floor, .8), (.72, -floor, .6), Machine, .05, .7);
        m.Put(Rivets(8, (0, floor + .7, .5), (0, -.7, .58), Iron));
        m.Block((0, floor, .8), (.9, .4, .9), Concrete * 1.2, .05, .85);
        m.Put(Props.Girder((-2.3, floor, .8), (-.2, -.3, .8), .36, Machine));
        m.Block((-2.3, floor, .8), (.9, .35, .7), Concrete * 1.2, .05, .85);
    }

    private static void Frame(Modeller m)
    {
        // The frame's origin is the hinge, .1 up, so y = -.08 puts the boards .02 above the floor.
        m.Mirror(() => m.Put(Stripes(Length - .3, .3), (Width / 2 + .15, -.08, -Length / 2 - .45), yaw: 90, pitch: 90));
        m.Put(Stripes(Width, .3), (0, -.08, -Length - .15), pitch: 90);
        m.Mirror(() => m.Disc((.7, 0, .04), .13, .5, Iron, Axis.X, 10));
    }

    private static void Door(Modeller m)
    {
        Paint plate = Rust * 1.1;
        m.Box((0, 0, -Length / 2), (Width, .12, Length), plate, .03);
        m.Row(4, (0, 0, -.3), (0, 0, .5 - Length), _ => m.Box(default, (Width - .1, .2, .16), plate * .7, .02));
        m.Mirror(() =>
        {
            m.Box((.7, 0, -Length / 2), (.2, .24, Length - .1), Iron, .02);
            m.Put(Rivets(7, (.7, .125, -.3), (.7, .125, .3 - Length), Steel * .7));
        });
    }
}
