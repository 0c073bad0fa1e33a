/*
 * Models the parts of the lorry that lie behind the join, its load, and the broken front shown
 * before the first drive. All are drawn in the lorry's own frame, nose towards -X and tail towards
 * +X, with the ground at height 0. Truck keeps Back and Load in view throughout and swaps only
 * Wreck for the whole cab, so the shapes must meet at CabEnd in both states. Wreck puts together
 * the cab, the engine, the jack and two bonnet sides that are closed or swung by the same formula.
 */
using static Quindle.Content.CarTruckJoin;
using static Quindle.Content.Palette;

namespace Quindle.Content.B1;

/// <summary>The lorry behind the seam, and what stands in for its front until the toy bus does.</summary>
internal static class TruckBody
{
    private const float CabEnd = .55f, Bed = .95f, Side = Width / 2;

    /// <summary>
    /// Truck lets the steam out here, and its X also places the radiator and the front edge of the
    /// bonnet, so they all move together.
    /// </summary>
    public static readonly Xyz RadiatorCap = (-2.15, 1.62, 0);

    public static void Back(Modeller m)
    {
        m.Put(Coachwork(0, CabEnd, windows: 1));
        m.Put(Livery(CabEnd, Tail + .02));
        m.Box((CabEnd, 1.88, 0), (.03, .34, 1), GlassPaint, bevel: .01);
        m.Slab((CabEnd, .55, -.62), (Tail - .1, Bed, .62), WingPaint);
        // Stops .62 short of the rear axle to leave room for the wheel and its wing.
        m.Slab((CabEnd, .56, -Side), (RearAxle - .62, Bed, Side), BodyPaint, bevel: 0);
        m.Slab((CabEnd, Bed, -Side), (Tail, 1.37, Side), BodyPaint, bevel: .015);
        // Lies .005 above the top of the body at 1.37, so that the two faces do not flicker, and
        // .07 in from the edge, which is the thickness of the side boards.
        m.Slab((CabEnd + .05, 1.37, .07 - Side), (Tail - .07, 1.375, Side - .07), Walnut, bevel: 0);
        m.Put(Wings(RearAxle));
        m.Slab((Tail - .07, 1.37, -Side), (Tail, 1.58, Side), BodyPaint);
        m.Mirror(() =>
        {
            m.Slab((CabEnd, 1.37, Side - .07), (Tail, 1.58, Side), BodyPaint);
            m.Row(3, (CabEnd + .2, Bed, Side + .02), (Tail - .06, Bed, Side + .02), _ => m.Block(default, (.09, .72, .07), BodyPaint * .75));
            m.Disc((Tail + .02, .84, .7), .09, .07, Mustard.Glowing(.4), Axis.X, sides: 10);
        }, Axis.Z);
        m.Capsule((Tail, .62, -.85), (Tail, .62, .85), .07, Steel);
        // The pipe's end at Tail + .15 and z -.55 is where Truck puts its exhaust smoke; move both
        // together.
        m.Rod((1.9, .45, -.55), (Tail + .15, .45, -.55), .06, Iron);
        // The frame lasts until the method ends, so whatever is drawn below this line is measured
        // from the plate. Draw other parts of the lorry above it.
        using var tailboard = m.At(Tail - .02, .84, 0, yaw: -90);
        m.Box(default, (.62, .2, .04), TrimPaint, bevel: .01);
        // The plate is .04 thick, so at -.025 the letters stand .005 clear of its face.
        m.Lettering("4-17", (0, 0, -.025), .12, Soot);
    }

    /// <summary>
    /// The goods start at 1.3, a little below the floor at 1.375, so no gap shows under them. The
    /// load is a model of its own because Truck makes it hop apart from the body.
    /// </summary>
    public static void Load(Modeller m)
    {
        m.Put(Props.Crate(.85, Deal), 1.1, 1.3, .35, yaw: 4);
        // Stands on the crate below: 1.3 + .85 = 2.15.
        m.Put(Props.Crate(.55, Oak), 1.12, 2.15, .3, yaw: -14);
        m.Put(Props.Barrel(.95), 2.05, 1.25, .4);
        m.Put(Props.Sack(.8), 1, 1.3, -.45, yaw: 30, roll: -8);
        foreach (Xy at in (Xy[])[(1.62, -.45), (2.18, -.42)])
        {
            // Pairs of radius and height, from the foot up; the last radius of 0 closes the top.
            m.Lathe((at.X, 1.3, at.Y), [(.23, 0), (.23, .5), (.12, .68), (.12, .78), (.16, .8), (.15, .85), (0, .88)], Steel * 1.2, sides: 12);
            m.Hoop((at.X, 1.72, at.Y), .24, .2, .08, Navy, sides: 12);
        }
    }

    /// <summary>
    /// Jacked up on the verge with a wheel off and one side of its bonnet folded up over the engine, and the driver at his wits' end.
    /// The join hides it all before the seam; from the fields the lorry is whole, only stranded.
    /// </summary>
    public static void Wreck(Modeller m)
    {
        m.Put(Cab);
        // The back wall of the cab begins at -.12, just where the back of the seat ends (-.2 +
        // .08).
        m.Slab((-.12, .62, .07 - Side), (-.05, 2.1, Side - .07), Soot, bevel: 0);
        m.Put(Wings(FrontAxle));
        // Only the +Z side gets a wheel. The other is the one that is off, and there the jack
        // stands and the bonnet is open.
        m.Put(Wheel, FrontAxle, WheelRadius, Side - .06);
        m.Put(BonnetSide(1, 0));
        m.Put(BonnetSide(-1, 112));
        m.Rod((-1.6, 1.12, -.5), (-1.6, 1.95, -.95), .025, Iron, sides: 5);
        m.Put(Props.Cushion(.5, 1.4, .22, Walnut), -.42, .72, 0);
        m.Box((-.2, 1.2, 0), (.16, .6, 1.4), Walnut, bevel: .06);
        m.Mirror(() => m.Slab((-2.25, .52, .45), (-.01, .7, .6), WingPaint), Axis.Z);
        m.Rod((-1.05, .65, -.45), (-.78, 1.35, -.45), .03, Iron);
        // Sits on the upper end of the steering column drawn above, so the two points must agree.
        m.Put(Props.Handwheel(.22, WingPaint), -.78, 1.35, -.45, yaw: 90, pitch: -55);
        m.Put(Engine);
        m.Put(Jack, -1.75, 0, -.72);

        Posture puzzled = Posture.Standing with { RightArm = (60, 100, 125), LeftArm = (-15, 35, 70), Nod = 14 };
        m.Put(Props.Person(puzzled, 1.7, coat: Navy, trousers: Walnut, headwear: Headwear.Cap), -3.2, 0, .1, yaw: -70);
    }

    private static void Engine(Modeller m)
    {
        m.Slab((-1.95, .6, -.45), (-1.05, 1.2, .45), Steel * .6, bevel: .06);
        // Three cylinders on top of the block at 1.2. Each pipe bends down to height .9 and z
        // -.58, where it runs into the long rod below.
        m.Row(3, (-1.8, 1.2, -.12), (-1.2, 1.2, -.12), _ =>
        {
            m.Cylinder(default, .135, .28, Steel * 1.1, sides: 8);
            m.Tube([(0, .12, -.1), (0, .08, -.42), (0, -.3, -.46)], .05, Rust, sides: 5, smooth: 2);
        });
        m.Rod((-1.9, .88, -.58), (-.9, .8, -.58), .07, Rust, sides: 6);
        m.Box((RadiatorCap.X, 1.08, 0), (.16, .92, 1), Brass, bevel: .06);
        // .02 thicker than the brass frame, so it shows .01 proud at front and back.
        m.Box((RadiatorCap.X, 1.06, 0), (.18, .66, .78), WingPaint, bevel: 0);
        // Starts .1 below RadiatorCap and is .1 high, so its top is the very point from which the
        // steam rises.
        m.Cylinder(RadiatorCap - (0, .1, 0), .07, .1, Steel, sides: 6);
    }

    /// <summary>
    /// Measured from its foot on the ground. The handle points to -Z, away from the lorry on the
    /// side where Wreck puts it.
    /// </summary>
    private static void Jack(Modeller m)
    {
        m.Block(default, (.5, .3, .44), Mustard, taper: .4);
        m.Rod((0, .3, 0), (0, .5, .1), .06, Steel, sides: 6);
        m.Block((0, .47, .12), (.24, .06, .24), Mustard);
        m.Rod((0, .2, 0), (.35, .5, -.7), .03, Iron, sides: 5);
    }

    /// <summary>One side of a bonnet hinged along its top, from the radiator to the cab, swung up by so many degrees.</summary>
    private static Model BonnetSide(int side, double opened) => m =>
    {
        const double Hinge = 1.63;
        Xy[] section = [(0, Hinge), (.3, 1.6), (.52, 1.5), (.63, 1.32), (.65, Sill + .06)];
        (double cos, double sin) = (double.CosPi(opened / 180), double.SinPi(opened / 180));
        // One strip along the bonnet and one for each step of the section, so that v lands on the
        // section's own points: v = .5 gives index 2, (.52, 1.5).
        m.Surface(1, section.Length - 1, (u, v) =>
        {
            Xy at = section[(int)Math.Round(v * (section.Length - 1))];
            (double across, double down) = (side * at.X, at.Y - Hinge);
            // Turns the section about the hinge line. At 0 degrees a point keeps its place; at 90,
            // (.52, 1.5) goes to height 1.63 + .52 = 2.15 and .13 out to its own side.
            return (double.Lerp(RadiatorCap.X + .08, Windscreen - .02, u), Hinge + at.X * sin + down * cos, across * cos - side * down * sin);
        }, BodyPaint);
    };
}
