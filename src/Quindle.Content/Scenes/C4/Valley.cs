using static Quindle.Content.C4.Colours;

namespace Quindle.Content.C4;

/// <summary>The land and the water. Both lie on a small globe, so that there is a horizon although the cube is seen from above.</summary>
internal static class Valley
{
    private const float Globe = 80, HalfWidth = 3.4f;

    private static readonly Xy[] Course =
        ((Xy[])[(-60, 6), (-24, -1), (-11, -4), (-3, -3.4), (2.6, -.6), (4.8, 5), (4.6, 11), (1, 18), (3, 28), (0, 60)]).Smooth(4, closed: false);

    /// <summary>The level of the water.</summary>
    public static double Level(double x, double z) => -(x * x + z * z) / (2 * Globe);

    public static double Height(double x, double z) => SoftMin(Level(x, z) + OverWater(x, z), Bank(x, z));

    public static Xyz On(double x, double z) => (x, Height(x, z), z);

    public static Xyz Afloat(double x, double z) => (x, Level(x, z), z);

    public static double FromWater(double x, double z) => Lumps.DistanceTo(x, z, Course) - HalfWidth + .05 * Math.Clamp(z, 0, 25);

    public static void Build(Node river, Scenery scenery)
    {
        scenery.Add(m => m.Terrain((40, 40), Height, Cover, cells: 56, horizon: 90));
        scenery.Backdrop(m => m.Terrain((34, 34), (x, z) => Height(x, z) - OverWater(x, z), Water, cells: 40, horizon: 90), Materials.Water());
        Seascape.Sky(river.Part("Air", Placement.At(Vector3.Zero, scale: Globe / Seascape.GlobeRadius)), Spring);
    }

    // Before the landing the meadow falls away in a steep bank that meets the window's plane under its sill, since the water lies
    // near the middle of the window there. The river's water sinks with it, and stays under the grass.
    private static double Bank(double x, double z)
    {
        const double Slope = .85, Below = .5;
        Placement pose = Boat.AtTheLanding;
        return (-Cube.WindowSize / 2 - Below - pose.Position.Y) / pose.Scale + Slope * BehindTheWindow(x, z);
    }

    // How far a point lies behind the window while the boat waits at the landing, in metres.
    private static double BehindTheWindow(double x, double z)
    {
        Placement pose = Boat.AtTheLanding;
        return ((pose * new Vector3((float)x, 0, (float)z)).Z + Cube.Half) / pose.Scale;
    }

    private static double SoftMin(double a, double b, double knee = 1.2)
    {
        double h = Math.Max(knee - Math.Abs(a - b), 0) / knee;
        return Math.Min(a, b) - h * h * knee / 4;
    }

    private static double OverWater(double x, double z)
    {
        float inland = (float)FromWater(x, z);
        double hills = Num.SmoothStep(1, 9, inland) * Num.SmoothStep(3, 12, (float)z) * (1.4 + 1.4 * Lumps.At(x, z, 9, seed: 5));
        return double.Lerp(-.7, .55, Num.SmoothStep(-1.1f, .9f, inland)) + hills;
    }

    private static Paint Cover(double x, double z)
    {
        Paint grass = (Turf * (1 + .14 * Lumps.At(x, z, 2))).Mix(Petals, .9 * Lumps.At(x, z, 3.5, seed: 9))
            .Mix(Heather, Math.Max(0, z - 9) / 2 * Lumps.At(x, z, 7, seed: 2));
        // A footpath along the near meadow.
        double path = Math.Abs(z + 11.4 + .06 * x + .5 * Math.Sin(x / 3)) - .55;
        return Shingle.Mix(grass, Math.Min(FromWater(x, z) * 2, path * 3 + .2));
    }

    private static Paint Water(double x, double z) => Jade.Mix(0x9CDCC8, 1 + FromWater(x, z) / 2).Shaded();
}
