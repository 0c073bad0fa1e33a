using static Quindle.Content.ElevatorRollerRollerJoin;
using static Quindle.Content.Palette;

namespace Quindle.Content.B1;

/// <summary>The goods lift in the inner yard: a cage on one side of the great wheel, a counterweight on the other.</summary>
internal static class Lift
{
    private const float Metres = 1.5f, HubHeight = 5.1f;

    // In the wheel's radii, down from the hub.
    private const float Ground = HubHeight / Metres, CageTop = 1.3f, CageHeight = 1.2f, WeightTop = 2.6f, Travel = Ground - CageTop - CageHeight - .08f;

    private static readonly Placement Place = Placement.At(Works.Gateway + (.3, HubHeight, 11), yaw: -50, scale: Metres);

    public static readonly Placement Pose = ElevatorRollerRollerJoin.Join.PoseFor(Place, depth: 1.275f);

    public static void Build(Node place, Scenery scenery)
    {
        scenery.Add(m => m.Put(Headframe, Place));
        Node group = place.Part("ANM_ElevatorWheelGroup", Place);
        Dial wheel = group.Part("CNT_ElevatorWheel", Wheel).Hinge(Axis.Z);
        (Node rope, Node cage) = (group.Part("CNT_ElevatorRope", Rope(-1, 1)), group.Part("CNT_ElevatorBody", Cage));
        (Node tail, Node weight) = (group.Part("TailRope", Rope(1, 1)), group.Part("Counterweight", Weight));

        Dial sunk = new(by =>
        {
            Hang(rope, cage, -RopeRadius, CageTop + by);
            Hang(tail, weight, RopeRadius, WeightTop - by);
        });
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Rotate").Play("Rotate", RotateSeconds, Haul(wheel, Turned), Haul(sunk, Travel), sunk.Wobble(-.05f, 2).During(StopsAt, RotateSeconds))
            .Rest("AfterRotate_IDLE"));
    }

    private static void Hang(Node rope, Node load, float x, float drop) => (rope.LocalScale, load.LocalPosition) = (new(1, drop, 1), new(x, -drop, 0));

    private static void Cage(Modeller m)
    {
        const double Half = .48;
        m.Torus(default, .09, .03, Iron, Axis.Z, sides: 10);
        m.Block((0, -.26, 0), (2 * Half + .12, .2, 2 * Half + .12), RimPaint, taper: .35);
        m.Block((0, -CageHeight, 0), (2 * Half + .08, .1, 2 * Half + .08), RimPaint);
        m.Corners(() => m.Block((Half, -CageHeight, Half), (.08, CageHeight - .24, .08), RimPaint));
        m.Ring(4, _ =>
        {
            m.Beam((-Half, -.72, Half), (Half, -.72, Half), .055, RimPaint);
            m.Mirror(() => m.Beam((-Half, .1 - CageHeight, Half), (Half, -.72, Half), .04, SpokePaint, bevel: 0));
        });
        m.Put(Props.Barrel(.62), -.17, .1 - CageHeight, .12);
        m.Put(Props.Sack(.5), .2, .1 - CageHeight, -.15);
    }

    private static void Weight(Modeller m) => m.Row(4, (0, -.13, 0), (0, -.55, 0), i => m.Cylinder(default, .27, .13, i % 2 == 0 ? Iron : Mustard));

    private static void Headframe(Modeller m)
    {
        Paint steel = 0x4B5F6B;
        m.Rod(default, (0, 0, .95), .09, Iron);
        m.Box((0, -.05, .72), (.62, .4, .42), steel);
        m.Mirror(() =>
        {
            m.Put(Props.Truss((.85, -Ground, .8), (.14, -.2, .72), .32, steel));
            m.Block((.85, -Ground, .8), (.6, .2, .6), Stone);
        });
        m.Beam((0, -.1, .85), (0, -Ground, 2.3), .16, steel);
        m.Row(2, (0, -1.3, .76), (0, -2.3, .78), i => m.Box(default, (.8 + .45 * i, .1, .12), steel));
        m.Block((-RopeRadius, -Ground, 0), (1.35, .08, 1.35), Mustard);
        m.Block((-RopeRadius, -Ground, 0), (1.1, .085, 1.1), Iron, bevel: 0);
    }
}
