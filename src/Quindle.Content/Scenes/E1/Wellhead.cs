using static Quindle.Content.Palette;

namespace Quindle.Content.E1;

/// <summary>A painted iron arch over the well, with a rose climbing one side and a bucket that swings under it.</summary>
internal static class Wellhead
{
    private const float Span = 1.38f, Crown = 1.86f, Hanger = 1.55f;

    // Clear of the plank, the roller and the standpipe.
    private static readonly Placement Across = Placement.At(Vector3.Zero, yaw: -8);

    public static void Build(Node main, Scenery scenery)
    {
        scenery.Add(m => m.Put(Arch, Across));
        Node bucket = main.Part("Bucket", m =>
        {
            m.Rod(default, (0, -.2, 0), .018, Hemp);
            m.Put(Props.Bucket(.36, Oak), 0, -.7, 0);
        }, Across * Placement.At(.12f, Hanger, 0));
        bucket.Forever(3.2f, bucket.Hinge(Axis.Z).Swing(3));
    }

    private static void Arch(Modeller m)
    {
        Paint iron = Paint.Of(0xB4D6C4).Glossy(.3);
        Xyz[] rib = Curve.Smooth([(Span, Well.Rim, 0), (Span, 1.1, 0), (1.05, 1.56, 0), (.42, 1.72, 0), (0, Crown, 0)]);
        m.Mirror(() =>
        {
            m.Tube(rib, .05, iron, sides: 6, smooth: 1);
            m.Cylinder((Span, Well.Rim, 0), .1, .12, iron, top: .05, sides: 8);
            m.Tube(Curve.Sample(14, t => (Xyz)(1.03, 1.27, 0) + Xy.Polar(20 + 480 * t, .25 - .2 * t).AtZ(0)), .028, iron, sides: 4, smooth: 1);
        });
        m.Sphere((0, Crown + .05, 0), .065, Brass, sides: 8);
        m.Put(Props.Pulley(.13, Brass), 0, Hanger + .04, 0);
        m.Rope((-.12, Hanger + .06, 0), (-Span, .95, 0), .12, .018, Hemp);

        foreach (Xyz at in rib[..^3])
        {
            for (int leaf = 0; leaf < 6; leaf++)
                m.Leaf(at, at + m.Jitter(.2, .14, .2), .11, Paints.FernGreen.Shaded(), sway: .15);
            m.Blob(at + m.Jitter(.09, .06, .11), (.075, .065, .075), Paints.Rose.Varied(.1).Shaded().Glowing(.1), detail: 0);
        }
    }
}
