using static Quindle.Content.Palette;

namespace Quindle.Content;

/// <summary>
/// A digger, on the ground at y = 0. Its tracks and cab stand in the yard, and its boom goes on as the grab arm of the hall.
/// Joined, the arm swings over into the yard, takes a box there and brings it across.
/// </summary>
public static class GrabExcavatorJoin
{
    /// <summary>The hall's floor asks for this depth; the yard does well at 1.35 to 1.45.</summary>
    public const float HallDepth = 1.22f;

    /// <summary>The arm is back in the hall by then, and both scenes may move.</summary>
    public const float FetchSeconds = 4;

    public const float BoxSize = .62f;

    /// <summary>The foot of the axis that the arm slews about.</summary>
    public static readonly Placement Stand = Placement.At(-.8f, 0, 0);

    // The angle is low and off the diagonal, and newcomers took up to twelve minutes to find it, so the camera takes hold
    // a little further off than the halves look whole.
    public static readonly Join Join = Join
        .Of<Grab_Excavator>(new(15, 50), ["C1", "B1"], Cube.Edge(Faces.B, Faces.C, along: -6.1f), scale: 2.6f, turn: -25)
        .WithFlight(new(17, 346), FetchSeconds - .1f, 1.6f, "CL_MachineControlLeftHandleWithConnection")
        .TakingHoldWithin(10);

    /// <summary>The box that goes from the yard through the hall to the island, about its middle.</summary>
    public static Model Box => m =>
    {
        m.Box(default, (BoxSize, BoxSize, BoxSize), 0x3F9A78, bevel: .03);
        m.Ring(2, _ => m.Box(default, (.13, BoxSize + .016, BoxSize + .016), Cream, bevel: .005));
        m.Box(default, (BoxSize + .016, BoxSize + .02, .13), Cream, bevel: .005);
    };

    /// <summary>All of the yard's side: the digger, its arm, the box on its pallet, and their graph. Keep 4 m clear about the arm.</summary>
    public static Node Digger(Node parent, Placement at)
    {
        Node group = parent.Part("ANM_ExcavatorAndBoxGroup", at);
        Dial shudder = group.Part("CNT_GrabExcavator", Body, Placement.At(-.25f, 0, 0)).Slide((0, .02, 0));
        JointedArm arm = new(group.Part("Kingpost", Stand), "Out");
        group.Part("Pallet", Props.Pallet(), Stand * JointedArm.Pickup * Placement.At(0, -.45f, 0));
        Dial waiting = group.Part("Box", Box, Stand * JointedArm.Pickup, Materials.Joined()).Size();
        Dial carried = arm.Grip.Part("Box", Box, material: Materials.Joined()).Size(0);
        return group.Animate(new AnimatorGraph().From("IDLE")
            .On("WithConnectionStart").Play("WithConnectionStart", 8,
            [
                .. arm.Fetch(), shudder.Wobble(1, 30).During(0, 5), waiting.Set(0, JointedArm.GripsAt), carried.Set(1, JointedArm.GripsAt),
                carried.To(0).During(FetchSeconds + 1.2f, FetchSeconds + 1.5f), .. arm.Home(6, 8), waiting.To(1).During(7, 8),
            ])
            .To("IDLE"));
    }

    private static void Body(Modeller m)
    {
        Paint yellow = JointedArm.Enamel, glass = Paint.Of(0x9CC4CE).Glossy(.8);
        m.Mirror(() =>
        {
            m.Extrude(Contour.Rectangle(2.7, .66).Rounded(.32, 5), .42, Rubber, (-2, .35, -.62), bevel: .03);
            m.Row(5, (-3, .35, -.84), (-1, .35, -.84), i => m.Disc(default, i % 4 == 0 ? .24 : .16, .06, i % 4 == 0 ? yellow : Steel, sides: 12));
            m.Row(11, (-3.05, .35, -.62), (-.95, .35, -.62), _ => m.Box(default, (.08, .72, .45), Iron, 0));
        }, Axis.Z);
        m.Cylinder((-2, .4, 0), .55, .42, Iron);
        m.Slab((-3.35, .78, -.72), (-.75, 1.02, .72), yellow * .85, .05);
        m.Slab((-.95, .55, -.3), (-.3, .85, .3), Iron, .05);
        m.Slab((-3.45, .95, -.68), (-2.4, 1.75, .68), yellow, .16);
        m.Row(4, (-3.15, 1.38, -.68), (-2.65, 1.38, -.68), _ => m.Box(default, (.07, .4, .03), Soot, 0));
        m.Tube([(-2.9, 1.7, .3), (-2.9, 2.35, .3), (-3.05, 2.55, .3)], .075, Iron);
        m.Extrude([(-2.45, 1), (-1.3, 1), (-1.3, 1.7), (-1.5, 2.55), (-2.45, 2.55)], 1.1, yellow, (0, 0, .12), .06);
        m.Extrude([(-2.3, 1.72), (-1.46, 1.72), (-1.62, 2.42), (-2.3, 2.42)], 1.12, glass, (0, 0, .12));
        m.Box((-1.4, 2.08, .12), (.04, .68, .86), glass, 0, roll: 13);
        m.Box((-2.45, 2.1, .12), (.03, .55, .8), glass, 0);
        m.Box((-1.98, 2.6, .12), (1.2, .12, 1.24), Cream, .05);
        m.Box((-1.65, 1.5, -.45), (.2, .05, .05), Iron);
        m.Dome((-2.2, 2.66, .12), .11, Lamplight, .18);
    }
}
