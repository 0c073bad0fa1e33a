using static Quindle.Content.C5.Colours;

namespace Quindle.Content.C5;

/// <summary>
/// A march route over the dunes, and beside it one grave, whose marker bears a name. Sand blows across it in gusts.
/// The marker stands at the origin with its face to -Z; the route runs behind it from the left to the far right.
/// </summary>
public static class Dunes
{
    /// <summary>The land lies on a small globe, so that its horizon shows from above.</summary>
    private const float Globe = 70;

    public static Diorama Diorama => new("C5", InitialPose: 0, Build);

    public static double Height(double x, double z)
    {
        double globe = -(x * x + z * z) / (2 * Globe);
        double ridges = .7 * Math.Sin(.23 * x + .11 * z + .8 * Lumps.At(x, z, 7, seed: 3)) * Num.SmoothStep(4, 12, (float)Math.Abs(z - 6));
        double rise = .35 * Math.Exp(-(x * x + z * z) / 10);
        double nearer = z < 0 ? .28 * z : 0;
        return globe + ridges + rise + nearer + .12 * Lumps.At(x, z, 2.5, seed: 7);
    }

    public static Xyz On(double x, double z) => (x, Height(x, z), z);

    private static void Build(Stage stage)
    {
        stage.Pose(0, Pose.Framing(Faces.C, (.5, .9, .4), metresAcross: 6.2f, back: 3, tip: 12), Dust(.3f));
        stage.Pose(1, Grave.Close, Dust(.12f));
        stage.Pose(2, Grave.Fallen, Dust(.08f));
        stage.Ride(0, 1);
        stage.Ride(1, 2, SketchBookGraveStoneJoin.FallSeconds - .3f);
        stage.Zoom<SceneC5Zoom1>(toPose: 1, at: Grave.Marker + (-.5, .35, -1.05), size: (1.7, 1.2, 1.7));
        stage.Light(Noon, pitch: 58, yaw: -30);
        stage.Root.Add<SceneC5Extra>();

        Scenery scenery = new(stage.Main, reach: 1.2f, cuts: 900);
        scenery.Add(m => m.Terrain((60, 60), Height, Cover, cells: 64, horizon: 90));
        scenery.Add(Scrub);
        Seascape.Sky(stage.Main.Part("Air", Placement.At(Vector3.Zero, scale: Globe / Seascape.GlobeRadius)), Haze);
        March.Build(stage.Main, scenery);
        Grave.Build(stage.Main, scenery);
        Drift.Build(stage.Main);
    }

    // Dry tufts and stones, thickest in the hollow before the grave, where a little shade keeps them.
    private static void Scrub(Modeller m)
    {
        m.Scatter(Props.Tuft(.35, Olive.Mix(Crest, .45)), 26, (-.5, 0, -2.5), (4.5, 2), Height);
        m.Scatter(Props.Tuft(.25, Khaki), 18, (3, 0, 2), (5, 3), Height);
        m.Scatter(stone => stone.Rock(default, (.2, .12, .18), Sandstone * .85, detail: 0), 30, (0, 0, -1.5), (6, 3), Height);
        m.Put(Props.Crate(.45, Timber), On(-2.3, -1.6), yaw: 25, roll: 8);
    }

    // Lit crests, shaded hollows, and the churned sand of the route.
    private static Paint Cover(double x, double z)
    {
        double slope = Height(x + .3, z) - Height(x - .3, z);
        Paint sand = Dune.Mix(Crest, Math.Clamp(2 * slope, 0, 1)).Mix(Shade, Math.Clamp(-2.4 * slope, 0, 1));
        return sand.Mix(Shade * 1.05, .5 * (1 - Num.SmoothStep(0, 1.6f, (float)Math.Abs(March.FromRoute(x, z)))));
    }
}
