/*
 * Sets a still frame into the scenery and the moving parts under a node at the same place,
 * Well.RearHub, so that the two line up. The rear wheel and the pedal each get their own copy of
 * the graph from QuarterTurns. The crank's bracket is worked back from where the padlock join
 * needs the cage, and the pedal, the chain and the frame's tubes are laid out from it. The cage
 * falls on a separate graph, below the pedal in the tree, and is swapped at the end for one that
 * belongs to the bicycle.
 */
using static Quindle.Content.Palette;

namespace Quindle.Content.E1;

/// <summary>
/// A child's bicycle, upside down on its saddle and handlebars. It is measured in wheel radii from the rear hub, with its front towards +X.
/// </summary>
internal static class Bicycle
{
    /// <summary>
    /// The chainring turns with the cranks while the chain stays in the still frame, so both use
    /// ChainZ and Chainring to keep them together.
    /// </summary>
    private const float Crank = .42f, ChainZ = .17f, Chainring = .34f, Sprocket = .14f;

    /// <summary>The pedal's spindle, in the padlock's measures.</summary>
    private const float Spindle = -.27f;

    private static readonly Paint Enamel = Paint.Of(0x8E322E).Glossy(.4);

    /// <summary>
    /// The join gives the cage's place in the scene; the inverse of the hub's placement brings it
    /// into the bicycle's wheel radii.
    /// </summary>
    private static readonly Placement Cage = Well.RearHub.Inverse * LockPedalJoin.Join.In(Well.AtTheBottom, LockPedalJoin.WellDepth);
    /// <summary>
    /// One crank's length below the spindle's place in the join, so the pedal meets the join at the
    /// top of its circle, half a turn from where it starts.
    /// </summary>
    private static readonly Vector3 Bracket = Cage * new Vector3(0, Spindle, 0) with { Z = 0 } - Vector3.UnitY * Crank;
    private static readonly Xyz Saddle = (1.02, -1.3, 0), Head = (2.5, -1.05, 0), FrontHub = (3, 0, 0);

    public static void Build(Node main, Scenery scenery)
    {
        scenery.Add(m => m.Put(Frame, Well.RearHub));
        Node bicycle = main.Part("Bicycle", Well.RearHub);

        Node front = bicycle.Part("FrontWheel", MuddyWheel, Placement.At(FrontHub));
        front.Forever(9, front.Hinge(Axis.Z).Swing(9));

        Node rear = bicycle.Part("ANM_RearWheel");
        rear.Animate(QuarterTurns(rear.Part("CNT_RearWheelBody", PivotWheelJoin.Wheel).Hinge(Axis.Z)));

        // The pedal keeps level as the crank carries it round, from the bottom.
        Node drive = bicycle.Part("ANM_Pedal", Placement.At(Bracket));
        Node cranks = drive.Part("Cranks", Cranks);
        Node pedal = drive.Part("Pedal");
        // The 90 taken off puts the pedal at the bottom for 0 degrees, at (0, -.42); at -180 it is
        // at the top, at (0, .42). The pedal is moved and not turned, which keeps it level.
        Dial round = new(degrees => (cranks.LocalEulerAngles, pedal.LocalPosition) = (new(0, 0, degrees), Xy.Polar(degrees - 90, Crank).AtZ(0)));
        drive.Animate(QuarterTurns(round));
        // The offset cancels the bracket and the crank at the top of the circle, where the tread
        // then stands just at Cage. At the bottom it hangs two cranks lower, .84.
        BuildCage(pedal.Part("Tread", Tread, Placement.At(-Bracket - Vector3.UnitY * Crank) * Cage), bicycle);
    }

    /// <summary>Four rests in a ring, with "Rotate" one way round and "RotateBack" the other.</summary>
    private static AnimatorGraph QuarterTurns(Dial roll)
    {
        AnimatorGraph graph = new();
        for (int n = 1; n <= 4; n++)
            graph.From(Rest(n - 1)).On("Rotate").Play($"Rotate{n}/4", PivotWheelJoin.TurnSeconds, Turn(n)).Rest(Rest(n)).With<ANM_RenewAllWhenEnter>();
        // From IDLE, n = 4 gives Turn(-1), one quarter the other way, which is the same pose as
        // three quarters forward. The others step down: n = 3 goes to 2, and n = 1 to 0.
        for (int n = 1; n <= 4; n++)
            graph.From(Rest(n)).On("RotateBack").Play($"RotateBack{n}/4", PivotWheelJoin.TurnSeconds, Turn(n % 4 - 1)).Rest(Rest(n - 1));
        return graph;

        // Rest(0) and Rest(4) are both "IDLE", which closes the ring.
        static string Rest(int quarters) => quarters % 4 == 0 ? "IDLE" : $"AfterRotate{quarters}/4_IDLE";
        Track[] Turn(int quarters) => PivotWheelJoin.Turn(roll, -quarters * PivotWheelJoin.QuarterTurn);
    }

    /// <summary>The cage springs off and falls; a second one takes its place on the ground, since the crank may still be turned.</summary>
    private static void BuildCage(Node tread, Node bicycle)
    {
        // In the cage's own measures. The tumbling cage ends here in the tread's frame and the
        // lying one at Cage * landed in the bicycle's, and the two agree when the pedal is at the
        // top.
        Placement landed = Placement.At(.15f, -1.52f, -.75f, yaw: 30, pitch: -84);
        Node group = tread.Part("ANM_PedalBody");
        Node tumbling = group.Part("Tumbling");
        Node cage = tumbling.Part("CNT_PedalBody", LockPedalJoin.Shackle);
        Node lying = bicycle.Part("FallenCage", LockPedalJoin.Shackle, Cage * landed);

        // The curves for each axis are in here, so the track that drives t is linear. At t = .25
        // the cage is a quarter of the way along x but half of the way along z, so it leaps
        // outwards first.
        Dial tumble = tumbling.Along(t => new(landed.Position * new Vector3(t, Ease.OutBounce.At(t), MathF.Sqrt(t)),
            Quaternion.Slerp(Quaternion.Identity, landed.Rotation, Ease.OutCubic.At(t))));
        Dial lift = cage.Slide((0, 1, 0));
        group.Animate(new AnimatorGraph().From("IDLE").On("Fall").Play("Fall", 1.5f,
            LockPedalJoin.Spring(lift), lift.To(0).During(.5f, 1), tumble.To(1, Ease.Linear).During(LockPedalJoin.SpringsAt + .1f, 1.5f),
            cage.Size().Set(0, at: 1.5f), lying.Size(0).Set(1, at: 1.5f)).Rest("AfterFall_IDLE"));
    }

    // Dull, so that nobody takes it for the wheel that joins.
    private static void MuddyWheel(Modeller m) => PivotWheelJoin.Wheel(m, PivotWheelJoin.RimPaint.Mix(Soil, .4) * .5, PivotWheelJoin.BandPaint * .55);

    private static void Tread(Modeller m)
    {
        m.Disc((.03, Spindle, 0), .035, .8, Steel, Axis.X, sides: 8);
        m.Mirror(() => m.Box((LockPedalJoin.Leg + .02, Spindle, 0), (.11, .09, .36), Steel));
        m.Mirror(() => m.Box((0, Spindle, .12), (.46, .11, .11), Rubber * 1.3), Axis.Z);
    }

    private static void Cranks(Modeller m)
    {
        m.Put(Props.Gear(Chainring, 14, Steel * .55, .04), 0, 0, ChainZ);
        m.Disc(default, .06, .54, Steel, sides: 8);
        // Points down at 0 degrees, as the pedal does in the round dial, and runs .05 past the
        // spindle. The opposite arm carries only a stub.
        m.Beam((0, .05, .24), (0, -Crank - .05, .24), .1, Steel, thickness: .05);
        m.Beam((0, -.05, -.2), (0, Crank + .05, -.2), .1, Steel, thickness: .05);
        m.Rod((0, Crank, -.2), (0, Crank, -.36), .03, Rust);
    }

    private static void Frame(Modeller m)
    {
        // The -.42 carries the line on past the head, away from the hub, to (2.29, -1.49): below
        // the head, as the bicycle stands on its handlebars.
        Xyz seatLug = Xyz.Lerp(Bracket, Saddle, .8), crown = Xyz.Lerp(Head, FrontHub, .06), stem = Xyz.Lerp(Head, FrontHub, -.42);
        m.Disc(Bracket, .12, .26, Enamel);
        m.Rod(Bracket, seatLug, .065, Enamel);
        m.Rod(seatLug, Saddle, .04, Steel);
        m.Rod(Bracket, Head, .07, Enamel);
        m.Rod(seatLug, Xyz.Lerp(Head, stem, .5), .06, Enamel);
        m.Capsule(crown, Xyz.Lerp(Head, stem, .65), .085, Cream);
        m.Rod(Head, stem, .04, Steel);

        // On the near side only the stay that points down is left, so that nothing crosses the wheel's upper half.
        m.Tube([(0, 0, .23), (.8, 0, .14), Bracket], .042, Enamel, smooth: 1);
        m.Mirror(() =>
        {
            m.Tube([(0, -.04, .17), seatLug * .75 + (0, 0, .14), seatLug], .038, Enamel, smooth: 1);
            m.Tube([crown, Xyz.Lerp(crown, FrontHub, .12) + (0, 0, .14), FrontHub + (-.2, -.25, .15), FrontHub + (0, 0, .15)], .042, Enamel);
            m.Tube([stem, stem + (.06, -.06, .35), stem + (-.1, -.1, .62), stem + (-.35, -.08, .7)], .04, Steel);
            m.Capsule(stem + (-.3, -.08, .69), stem + (-.58, -.07, .74), .06, Walnut);
        }, Axis.Z);
        m.Dome(stem + (.05, -.02, -.3), .11, Brass);
        m.Ellipsoid(Saddle + (-.05, -.1, 0), (.26, .1, .28), Walnut);
        m.Ellipsoid(Saddle + (.2, -.1, 0), (.3, .075, .11), Walnut);
        m.Disc((0, 0, ChainZ), Sprocket, .04, Iron);
        foreach (int side in (int[])[-1, 1])
            m.Rope((0, side * Sprocket, ChainZ), (Xyz)Bracket + (0, side * Chainring, ChainZ), .04, .02, Iron);
    }
}
