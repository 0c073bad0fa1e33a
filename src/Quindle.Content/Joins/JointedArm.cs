/*
 * Builds a jointed arm as a chain of nodes, turret, boom, stick and wrist, and poses it by inverse
 * kinematics. The reach and height dials both feed one shared wrist target, from which Bend works
 * out the three joint angles; slew and jaws act on their own parts. Fetch, Release and Home only
 * return tracks on these dials, so motion goes through the same setters. Fetch ends with the arm
 * slewed to 10 and the jaws still shut, leaving Release to open them and Home to restore the
 * initial pose.
 */
using static Quindle.Content.Palette;

namespace Quindle.Content;

/// <summary>The digger's arm, of which the yard and the hall have one each. Its dials say where the wrist is; the joints follow.</summary>
public sealed class JointedArm
{
    /// <summary>
    /// Seconds into Fetch at which the jaws are fully shut; the lift starts at 2.5, just after.
    /// </summary>
    public const float GripsAt = 2.4f;

    /// <summary>From the wrist down to the middle of what it holds.</summary>
    public const float GripDrop = .72f;

    /// <summary>
    /// The first two lengths set both the joints and the solving in Bend, but the outlines in Boom
    /// and Stick are plain numbers, so a changed length needs its outline redrawn too.
    /// </summary>
    private const float BoomLength = 2.5f, StickLength = 1.9f, ShoulderHeight = 1.15f;
    private const float RestReach = 3, RestHeight = 2.05f, TuckedReach = 2.2f, CarryHeight = 3.05f;
    private const float PickupSlew = 140, PickupReach = 3.2f, PickupHeight = .45f;
    private const float RestJaws = 14, OpenJaws = 30;

    public static readonly Paint Enamel = Paint.Of(0xE6B23C).Glossy(.3);

    /// <summary>Where the middle of a load waits, from the foot of the arm.</summary>
    public static readonly Placement Pickup = Placement.At(Vector3.Zero, yaw: PickupSlew) * Placement.At(PickupReach, PickupHeight, 0);

    private readonly Node boom, stick, wrist;
    /// <summary>
    /// The wrist in the arm's upright plane: X outwards from the turret's axis, Y up from the foot.
    /// </summary>
    private Vector2 target = new(RestReach, RestHeight);

    /// <param name="suffix">Ends the names of its parts.</param>
    public JointedArm(Node foot, string suffix = "")
    {
        Node turret = foot.Part($"CNT_GrabArmStandPivot{suffix}", Turret);
        boom = turret.Part($"CNT_GrabArmRotatePivot1{suffix}", Boom, Placement.At(0, ShoulderHeight, 0));
        stick = boom.Part($"CNT_GrabArmRotatePivot2{suffix}", Stick, Placement.At(BoomLength, 0, 0));
        wrist = stick.Part($"CNT_GrabArmRotatePivot3{suffix}", Wrist, Placement.At(StickLength, 0, 0));
        // Hangs from the wrist, which Bend keeps level, so a load stays upright while the arm
        // moves.
        Grip = wrist.Part("Grip", Placement.At(0, -GripDrop, 0));
        Node left = wrist.Part($"CNT_GrabLeft{suffix}", Jaw), right = wrist.Part($"CNT_GrabRight{suffix}", Jaw);

        Slew = turret.Hinge(Axis.Y);
        // Each dial replaces its own coordinate and keeps the other's latest value, so the two can
        // run at overlapping times.
        Reach = new(metres => Bend(target with { X = metres }), RestReach);
        Height = new(metres => Bend(target with { Y = metres }), RestHeight);
        Jaws = new(Spread, RestJaws);
        Bend(target);
        Spread(RestJaws);

        void Spread(float degrees)
        {
            // The same jaw turned half round, so one positive roll swings both outwards.
            left.LocalPlacement = Placement.At(-.14f, -.3f, 0, yaw: 180, roll: degrees);
            right.LocalPlacement = Placement.At(.14f, -.3f, 0, roll: degrees);
        }
    }

    public Node Grip { get; }
    public Dial Slew { get; }
    public Dial Reach { get; }
    public Dial Height { get; }

    /// <summary>Degrees open; at 0 they hold a box.</summary>
    public Dial Jaws { get; }

    /// <summary>Swings round by the front, takes what waits at <see cref="Pickup"/> and swings back.</summary>
    public Track[] Fetch() =>
    [
        Slew.To(PickupSlew).During(.2f, 1.7f), Reach.To(TuckedReach).During(.1f, .7f), Height.To(CarryHeight).During(.1f, .7f),
        Jaws.To(OpenJaws).During(.6f, 1.4f), Reach.To(PickupReach).During(1.2f, 1.9f), Height.To(PickupHeight + GripDrop).During(1.35f, 2.1f),
        Jaws.To(0, Ease.InQuad).During(2.1f, GripsAt),
        Height.To(CarryHeight).During(2.5f, 3.15f), Reach.To(TuckedReach).During(2.55f, 3.2f), Slew.To(10).During(2.7f, GrabExcavatorJoin.FetchSeconds),
    ];

    /// <summary>
    /// The jaws start to move .12 before the given time.
    /// </summary>
    public Track Release(float at) => Jaws.To(OpenJaws, Ease.OutBack).During(at - .12f, at + .25f);

    public Track[] Home(float start, float end) =>
        [.. new[] { Slew, Reach, Height, Jaws }.Select(dial => dial.To(dial.Initial).During(start, end))];

    /// <summary>
    /// Solves the triangle of boom, stick and shoulder-to-wrist line, elbow up. At rest the line is
    /// (3, .9), about 3.13 long and 16.7 degrees up; the boom stands 37.3 above it, so lift is 54,
    /// fold is about -90.3 and the wrist turns back 36.3 to stay level.
    /// </summary>
    private void Bend(Vector2 to)
    {
        target = to;
        Vector2 way = to - new Vector2(0, ShoulderHeight);
        float lift = MathF.Atan2(way.Y, way.X) * Num.Degrees + Angle(BoomLength, way.Length(), StickLength);
        float fold = Angle(BoomLength, StickLength, way.Length()) - 180;
        boom.LocalRotation = Rotations.About(Vector3.UnitZ, lift);
        stick.LocalRotation = Rotations.About(Vector3.UnitZ, fold);
        wrist.LocalRotation = Rotations.About(Vector3.UnitZ, -lift - fold);
    }

    /// <summary>
    /// The law of cosines, in degrees. The clamp keeps Acos from giving NaN when no triangle
    /// exists: beyond 4.4 from the shoulder the arm points straight at the target and falls short.
    /// </summary>
    private static float Angle(float side, float other, float opposite) =>
        MathF.Acos(Math.Clamp((side * side + other * other - opposite * opposite) / (2 * side * other), -1, 1)) * Num.Degrees;

    private static void Turret(Modeller m)
    {
        m.Cylinder((0, .72, 0), .36, .16, Iron, sides: 16);
        m.Mirror(() => m.Extrude(Contour.Arch(.56, .6, (0, .85)), .08, Enamel * .8, (0, 0, .23), .015), Axis.Z);
        Pin(m, (0, ShoulderHeight, 0), .15, .62);
    }

    private static void Boom(Modeller m)
    {
        Xy[] side = [(-.2, -.17), (1.25, .02), (2.65, -.15), (2.65, .15), (1.3, .56), (-.2, .19)];
        m.Extrude(side.Rounded(.14), .34, Enamel, bevel: .035);
        // A hundredth thicker than the boom, so that the dark inlay shows on its faces.
        m.Extrude([(.25, -.01), (1.27, .2), (2.2, .01), (2.2, .11), (1.29, .35), (.25, .09)], .35, Soot);
        m.Box((1.25, .62, 0), (.2, .24, .2), Enamel * .8);
        m.Rod((1.25, .68, 0), (2, .52, 0), .095, Iron, sides: 10);
        m.Rod((2, .52, 0), (2.55, .36, 0), .05, Steel);
        m.Tube([(0, .25, 0), (.35, .48, 0), (.8, .54, 0), (1.2, .72, 0)], .04, Rubber);
    }

    private static void Stick(Modeller m)
    {
        Xy[] side = [(-.55, -.04), (0, -.22), (2, -.11), (2, .11), (.1, .27), (-.55, .14)];
        m.Extrude(side.Rounded(.09), .26, Enamel, bevel: .03);
        m.Row(3, (1.15, .01, 0), (1.6, .01, 0), _ => m.Box(default, (.11, .25, .27), Soot, 0, roll: -22));
        m.Rod((.2, .34, 0), (1, .28, 0), .075, Iron, sides: 10);
        m.Rod((1, .28, 0), (1.7, .14, 0), .04, Steel);
        Pin(m, default, .19, .44);
    }

    private static void Wrist(Modeller m)
    {
        Pin(m, default, .14, .36);
        m.Cylinder((0, -.24, 0), .13, .2, Iron);
        m.Box((0, -.28, 0), (.52, .18, .5), Enamel * .85, .04);
    }

    private static void Jaw(Modeller m)
    {
        // Leans towards +X for the right jaw. Shut, the inner edges stand about .32 either side of
        // the middle at grip height, with the tips curling in below.
        Xy[] tine = [(-.05, .06), (.22, .03), (.38, -.25), (.3, -.6), (.1, -.76), (.18, -.52), (.19, -.24), (-.05, -.08)];
        m.Row(3, (0, 0, -.21), (0, 0, .21), _ => m.Extrude(tine, .1, 0xC5CCD0, bevel: .015));
        m.Rod((.28, -.22, -.28), (.28, -.22, .28), .06, Iron);
    }

    private static void Pin(Modeller m, Xyz at, double radius, double length)
    {
        m.Disc(at, radius, length, Iron, sides: 14);
        m.Disc(at, radius * .45, length + .05, Steel, sides: 6);
    }
}
