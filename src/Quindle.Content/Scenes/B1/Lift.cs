/*
 * Builds a goods lift in which a turning wheel lowers a cage as a counterweight rises. Everything
 * is modelled in the wheel's radii with the hub as origin, and Place scales and sets it in the
 * yard. The headframe and shaft are still scenery under the same Place, so they line up with the
 * animated group. One dial, sunk, moves both ropes and both loads, and Haul drives it and the
 * wheel in the same clip.
 */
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
        scenery.Add(m => m.Put(Shaft, Place));
        Node group = place.Part("ANM_ElevatorWheelGroup", Place);
        Dial wheel = group.Part("CNT_ElevatorWheel", Wheel).Hinge(Axis.Z);
        (Node rope, Node cage) = (group.Part("CNT_ElevatorRope", Rope(-1, 1)), group.Part("CNT_ElevatorBody", Cage));
        (Node tail, Node weight) = (group.Part("TailRope", Rope(1, 1)), group.Part("Counterweight", Weight));

        // The drop added on one side is taken off the other, so the two ropes keep one total
        // length. Ground is 5.1 / 1.5 = 3.4 and Travel .82: the cage's floor goes from 2.5 to 3.32
        // below the hub, .08 above the ground, while the weight's top rises from 2.6 to 1.78.
        Dial sunk = new(by =>
        {
            Hang(rope, cage, -RopeRadius, CageTop + by);
            Hang(tail, weight, RopeRadius, WeightTop - by);
        });
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Rotate").Play("Rotate", RotateSeconds, Haul(wheel, Turned), Haul(sunk, Travel), sunk.Wobble(-.05f, 2).During(StopsAt, RotateSeconds))
            .Rest("AfterRotate_IDLE"));
    }

    /// <summary>
    /// The rope is modelled one radius long from the hub's height, so its scale in y is simply its
    /// length, and the load goes at its lower end. Another modelled length would part the two.
    /// </summary>
    private static void Hang(Node rope, Node load, float x, float drop) => (rope.LocalScale, load.LocalPosition) = (new(1, drop, 1), new(x, -drop, 0));

    private static void Cage(Modeller m)
    {
        // With its floor slab the cage is .52 to each side, which must stay under the .62 of the
        // shaft's mouth, as it ends its run inside the kerb.
        const double Half = .48;
        m.Torus(default, .09, .03, Iron, Axis.Z, sides: 10);
        m.Block((0, -.26, 0), (2 * Half + .12, .2, 2 * Half + .12), RimPaint, taper: .35);
        m.Block((0, -CageHeight, 0), (2 * Half + .08, .1, 2 * Half + .08), RimPaint);
        m.Corners(() => m.Block((Half, -CageHeight, Half), (.08, CageHeight - .24, .08), RimPaint));
        m.Ring(4, _ =>
        {
            m.Beam((-Half, -.72, Half), (Half, -.72, Half), .055, RimPaint);
            m.Row(3, (-.24, .1 - CageHeight, Half), (.24, .1 - CageHeight, Half), _ => m.Block(default, (.045, .38, .04), SpokePaint, bevel: 0));
        });
        m.Put(Props.Crate(.55, Deal), 0, .1 - CageHeight, 0);
    }

    /// <summary>
    /// The discs are .14 apart and .13 thick, which leaves a thin gap between them.
    /// </summary>
    private static void Weight(Modeller m) => m.Row(4, (0, -.13, 0), (0, -.55, 0), i => m.Cylinder(default, .27, .13, i % 2 == 0 ? Iron : Mustard));

    private static void Headframe(Modeller m)
    {
        const double Behind = .74;
        Paint steel = 0x3C5568;
        m.Rod(default, (0, 0, Behind + .25), .13, Iron);
        m.Box((0, -.02, .55), (.56, .56, .72), steel, bevel: .07);
        m.Mirror(() =>
        {
            m.Beam((.62, -Ground, Behind), (.1, -.1, Behind), .26, steel);
            m.Block((.62, -Ground, Behind + .1), (.5, .25, .5), Stone);
        });
        m.Beam((0, -.1, Behind), (0, -Ground, 2.1), .22, steel);
        // The crossbars match the spread of the legs: .6 wide at 1.4 down and .92 at 2.4. Changing
        // the legs' slope means changing both.
        m.Row(2, (0, -1.4, Behind), (0, -2.4, Behind), i => m.Box(default, (.6 + .32 * i, .16, .16), steel));
    }

    // A striped kerb round a drop too deep for the light.
    private static void Shaft(Modeller m)
    {
        const double Half = .62, Kerb = .36;
        // Centred below the cage's rope, not the hub.
        using var mouth = m.At(-RopeRadius, -Ground, 0);
        m.Block(default, (2 * Half, .06, 2 * Half), Paint.Of(0x08080C).Unlit(), bevel: 0);
        m.Ring(4, _ =>
        {
            m.Block((0, 0, Half + .06), (2 * Half + .2, Kerb, .08), Colours.Bricks, bevel: 0);
            m.Block((0, .06, Half), (2 * Half, Kerb - .06, .04), Paint.Of(0x08080C).UpTo(Colours.Bricks * .6), bevel: 0);
            // The four tiles of .34 run from -.61 to .75, so each side overshoots at one end only
            // and the four sides fill each corner once.
            m.Row(4, (-.44, Kerb, Half + .05), (.58, Kerb, Half + .05), i => m.Block(default, (.34, .06, .18), i % 2 == 0 ? Mustard : Soot, bevel: 0));
        });
    }
}
