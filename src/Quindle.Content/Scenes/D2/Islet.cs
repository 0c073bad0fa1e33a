/*
 * Builds the dawn islet: two poses with a ride between them, sea and sky, then land, plants, tree,
 * dock, boat and gulls. FromShore shapes both the sea's edge and, through Height, the land, so the
 * two stay matched. Plants, bench and tree take their y from Height, directly or through On.
 */
using static Quindle.Content.D2.Colours;

namespace Quindle.Content.D2;

/// <summary>A small island at dawn, where nobody has landed for a long time: one tree, one bench, and what is left of a dock.</summary>
public static class Islet
{
    private const float SeaScale = .42f;

    private static readonly Xy Middle = (2.6, 1);

    public static Diorama Diorama => new("D2", InitialPose: 0, Build);

    internal static Xyz On(double x, double z) => (x, Height(x, z), z);

    private static void Build(Stage stage)
    {
        stage.Pose(0, DockBridgeJoin.Join.PoseFor(Dock.Bridge, DockBridgeJoin.IsletDepth));
        stage.Pose(1, Pose.Framing(Faces.D, Dock.Berth + (1.6, 3.4, .4), metresAcross: 11, back: 3, tip: 9));
        // Wait and ride add up to StartSeconds, the length of the boat's sailing, so StartSeconds
        // must not be less than RideSeconds.
        stage.Ride(0, 1, seconds: Arrival.RideSeconds, wait: Arrival.StartSeconds - Arrival.RideSeconds);
        stage.Light(Sunrise, pitch: 30, yaw: 62);

        Node ocean = stage.Main.Part("Ocean", Placement.At(Vector3.Zero, scale: SeaScale));
        // The sea works in its own scaled units: a point at 10 there is 4.2 on the islet, and the
        // distance found is divided back into sea units.
        Seascape.Sea(ocean.Part("Sea"), Dawn, (x, z) => FromShore(x * SeaScale, z * SeaScale) / SeaScale);
        Seascape.Sky(ocean, Dawn);

        Scenery scenery = new(stage.Main, reach: .9f, cuts: 1200);
        scenery.Add(Ground);
        scenery.Add(Growth);
        OldTree.Build(stage.Main);
        Dock.Build(stage.Main, scenery);
        Arrival.Build(stage.Main);
        Gulls.Circle(stage.Main, (-2, 7.5, 4), radius: 3.5f, count: 3);
    }

    /// <summary>
    /// Negative inland, positive out at sea; the 1.1 makes the island a little shorter along Z than
    /// along X.
    /// </summary>
    private static double FromShore(double x, double z) => double.Hypot(x - Middle.X, (z - Middle.Y) * 1.1) - 4.7 + .5 * Lumps.At(x, z, 3.5, seed: 2);

    private static double Height(double x, double z)
    {
        double inland = -FromShore(x, z);
        // Both branches meet at 0 on the shoreline. Seaward the bed keeps falling; inland the rise
        // levels off below .65, so 2 inland gives about .5 before the mound is added.
        return (inland < 0 ? .8 * inland : .75 * (1 - Math.Exp(-.8 * inland))) - .1 + 1.5 * Lumps.Mound(x, z, (3.8, 2), 4);
    }

    private static void Ground(Modeller m)
    {
        m.Surface(48, 18, (u, v) => At(u, v), (u, v) => Cover(At(u, v)), twoSided: false);
        foreach ((double x, double z, double size) in ((double, double, double)[])
            [(6.6, -.4, 2.2), (7, 1.8, 2.8), (5.7, -2.1, 1.4), (6.9, -2.3, .8), (5.4, 4.4, 2.6), (2.6, 4.9, 1.8), (4.6, -3.4, .6)])
            m.Rock((x, -.2, z), (size, size * m.Between(.8, 1), size), Basalt);
        m.Rock((-8, -1.2, 9), (1.8, 2.6, 1.6), Basalt.Mix(0xE0A860, .4));
        m.Rock((-6.7, -1, 9.4), (1, 1.3, 1), Basalt.Mix(0xE0A860, .4));

        static Xyz At(double u, double v)
        {
            // The rim at 6.2 lies beyond the shore radius of 4.7, so the surface ends under water.
            // The angle's sign sets the winding, which matters on a one-sided surface.
            Xyz from = Xyz.Around(-360 * u, 6.2 * v);
            return On(Middle.X + from.X, Middle.Y + from.Z);
        }

        // Strand reaches full weight at a height of .25, and Marram comes in from about .72. The
        // plain shore curve stays under .65, so it takes the mound or a lump to turn the ground
        // green.
        static Paint Cover(Xyz at) =>
            (Strand * .75).Mix(Strand, at.Y * 4).Mix(Marram * (1 + .15 * Lumps.At(at.X, at.Z)), (at.Y - .72 + .15 * Lumps.At(at.X, at.Z, .9)) * 7);
    }

    private static void Growth(Modeller m)
    {
        m.Scatter(Props.Tuft(.5, Marram * 1.15), 36, (3.2, 0, 1), (3.3, 3), Height);
        m.Scatter(Props.Flower(Scarlet, .45), 14, (3.8, 0, -.3), (2, 1.3), Height);
        m.Scatter(pebble => pebble.Rock(default, (.22, .14, .2), Basalt * 1.4, detail: 0), 14, (1.5, 0, -2), (2.6, .9), Height);
        m.Put(Props.Bush(1.3, Crown), On(5.6, 1.2));
        m.Put(Props.Bush(1, Crown, Palette.Cream), On(1.6, 3.2));
        m.Put(Props.Bench(1.6, Palette.Cream), On(3.7, -.1) - (0, .08, 0), yaw: 25);
        m.Prism(Contour.Star(5, .22, .09), .05, Scarlet, On(1.4, -2.5));
    }
}
