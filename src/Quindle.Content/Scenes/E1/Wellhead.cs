/*
 * Stands a windlass over the well and hangs a bucket from it; the frame goes to the scenery, while
 * the bucket is a node of its own because it moves, and both take Across so that they are turned
 * alike.
 */
using static Quindle.Content.Palette;

namespace Quindle.Content.E1;

/// <summary>The windlass over the well, with a bucket that swings under it.</summary>
internal static class Wellhead
{
    private const float Span = 1.38f, Axle = 1.5f;

    // Clear of the plank, the roller and the standpipe.
    private static readonly Placement Across = Placement.At(Vector3.Zero, yaw: -22);

    public static void Build(Node main, Scenery scenery)
    {
        scenery.Add(m => m.Put(Windlass, Across));
        // The node's origin is the rope's upper end, .1 under the axle and so hidden inside the
        // roller, whose radius is .12. The swing turns about that point.
        Node bucket = main.Part("Bucket", m =>
        {
            m.Rod(default, (0, -.25, 0), .022, Hemp);
            m.Put(Props.Bucket(.4, Oak), 0, -.8, 0);
        }, Across * Placement.At(.12f, Axle - .1f, 0));
        bucket.Forever(3.2f, bucket.Hinge(Axis.Z).Swing(3));
    }

    private static void Windlass(Modeller m)
    {
        m.Mirror(() =>
        {
            // From Rim - .05, a height of Axle - Rim + .25 ends at Axle + .2, where the cap
            // begins.
            m.Block((Span, Well.Rim - .05, 0), (.17, Axle - Well.Rim + .25, .2), Walnut);
            m.Block((Span, Axle + .2, 0), (.24, .08, .27), Walnut * .8, taper: .5);
            m.Mirror(() => m.Beam((Span - .03, Well.Rim, .36), (Span, 1.1, .04), .08, Walnut * .85), Axis.Z);
        });
        m.Rod((-Span, Axle, 0), (Span, Axle, 0), .04, Iron);
        m.Disc((0, Axle, 0), .12, 2 * Span - .4, Walnut * 1.2, Axis.X, sides: 10);
        m.Row(6, (-.22, Axle, 0), (.16, Axle, 0), _ => m.Torus(default, .135, .04, Hemp, Axis.X, sides: 10, wireSides: 4));
        m.Tube([(Span, Axle, 0), (Span + .2, Axle, 0), (Span + .2, Axle - .32, .12), (Span + .45, Axle - .32, .12)], .03, Iron, sides: 6, smooth: 1);
    }
}
