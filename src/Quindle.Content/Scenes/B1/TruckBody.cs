using static Quindle.Content.CarTruckJoin;
using static Quindle.Content.Palette;

namespace Quindle.Content.B1;

/// <summary>The lorry behind the seam, and what stands in for its front until the toy bus does.</summary>
internal static class TruckBody
{
    private const float CabEnd = .55f, Bed = .95f, Side = Width / 2;

    public static void Back(Modeller m)
    {
        m.Put(Coachwork(0, CabEnd, windows: 1));
        m.Put(Livery(CabEnd, Tail + .02));
        m.Box((CabEnd, 1.88, 0), (.03, .34, 1), GlassPaint, bevel: .01);
        m.Slab((CabEnd, .55, -.62), (Tail - .1, Bed, .62), WingPaint);
        m.Slab((CabEnd, .56, -Side), (RearAxle - .62, Bed, Side), BodyPaint, bevel: 0);
        m.Slab((CabEnd, Bed, -Side), (Tail, 1.37, Side), BodyPaint, bevel: .015);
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
        m.Rod((1.9, .45, -.55), (Tail + .15, .45, -.55), .06, Iron);
        using var tailboard = m.At(Tail - .02, .84, 0, yaw: -90);
        m.Box(default, (.62, .2, .04), TrimPaint, bevel: .01);
        m.Lettering("Q 17", (0, 0, -.025), .12, Soot);
    }

    public static void Load(Modeller m)
    {
        m.Put(Props.Crate(.85, Deal), 1.1, 1.3, .35, yaw: 4);
        m.Put(Props.Crate(.55, Oak), 1.12, 2.15, .3, yaw: -14);
        m.Put(Props.Barrel(.95), 2.05, 1.25, .4);
        m.Put(Props.Sack(.8), 1, 1.3, -.45, yaw: 30, roll: -8);
        foreach (Xy at in (Xy[])[(1.62, -.45), (2.18, -.42)])
        {
            m.Lathe((at.X, 1.3, at.Y), [(.23, 0), (.23, .5), (.12, .68), (.12, .78), (.16, .8), (.15, .85), (0, .88)], Steel * 1.2, sides: 12);
            m.Hoop((at.X, 1.72, at.Y), .24, .2, .08, Navy, sides: 12);
        }
    }

    /// <summary>Bare rails on a pile of bricks, and the driver at his wits' end. It lies before the seam, where the join hides it.</summary>
    public static void Wreck(Modeller m)
    {
        m.Put(Coachwork(-.1, .004, windows: 0));
        m.Slab((-.12, .62, .07 - Side), (-.05, 2.1, Side - .07), Soot, bevel: 0);
        m.Put(Props.Cushion(.5, 1.4, .22, Walnut), -.42, .72, 0);
        m.Box((-.2, 1.2, 0), (.16, .6, 1.4), Walnut, bevel: .06);
        m.Mirror(() =>
        {
            m.Slab((-1.7, .52, .45), (-.01, .7, .6), WingPaint);
            for (int course = 0; course < 4; course++)
                m.Block((-1.3, course * .13, .52), (.44, .125, .26), Brick, yaw: course * 85 + m.Jitter(9));
        }, Axis.Z);
        m.Row(2, (-1.5, .61, 0), (-.8, .61, 0), _ => m.Box(default, (.12, .1, 1), WingPaint));
        m.Rod((-1.1, .65, -.35), (-.78, 1.35, -.35), .03, Iron);
        m.Put(Props.Handwheel(.22, WingPaint), -.78, 1.35, -.35, yaw: 90, pitch: -55);
        Xyz[] sprung = Curve.Sample(40, t => new Xyz(-1.55 - .3 * t * t + .09 * double.SinPi(10 * t), .7 + .55 * t, .5 + .09 * double.CosPi(10 * t)));
        m.Tube(sprung, .018, Steel, smooth: 1);

        Posture puzzled = Posture.Standing with { RightArm = (60, 100, 125), LeftArm = (-15, 35, 70), Nod = 14 };
        m.Put(Props.Person(puzzled, 1.7, coat: Navy, trousers: Walnut, headwear: Headwear.Cap), -2.3, 0, -.5, yaw: -70);
    }
}
