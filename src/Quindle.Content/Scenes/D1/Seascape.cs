namespace Quindle.Content.D1;

/// <summary>
/// Sea and sky. The sea is the top of a small globe, so that its horizon stays in the window although the cube is seen from above;
/// the sky is painted upwards from wherever that horizon is.
/// </summary>
internal static class Seascape
{
    private const float GlobeRadius = 210, Shallows = 8;

    private static readonly Shader Shader = Surfaces.Load("Seascape").WithFloat("_Globe", GlobeRadius).WithFloat("_IsSky").WithFloat("_HasSun");

    public static void Build(Node parent, int number, Func<double, double, double> distanceFromShore, bool hasSun)
    {
        Mesh sea = new(() => Modeller.Build(m => m.Surface(72, 36, OnTheSea, Depth, twoSided: false)));
        Show($"SPC_WaterPlaneDay{number}", sea, isSky: false);
        Show($"SPC_WaterPlaneNight{number}", sea, isSky: false).Enabled = false;
        Show("Sky", new(() => Modeller.Build(m => m.Surface(8, 5, OnTheSky, Color.White, twoSided: false))), isSky: true);

        // The shader reads the way to the shore from the red of the vertices.
        Paint Depth(double u, double v) => Color.White * Num.Clamp01((float)distanceFromShore(OnTheSea(u, v).X, OnTheSea(u, v).Z) / Shallows + .125f);

        MeshRenderer Show(string name, Mesh mesh, bool isSky) => parent.Part(name).Add(
            new MeshRenderer(mesh, new Material(Shader).SetFloat("_IsSky", isSky ? 1 : 0).SetFloat("_HasSun", hasSun ? 1 : 0)) { CastsShadows = false });
    }

    /// <summary>The height of the water so far from the middle.</summary>
    public static double Level(double distance) => Math.Sqrt(GlobeRadius * GlobeRadius - distance * distance) - GlobeRadius;

    private static Xyz OnTheSea(double u, double v)
    {
        double ring = 36 * v, distance = ring <= 26 ? 2 + ring : 28 * Math.Pow(1.21, ring - 26);
        return Xyz.Around(-360 * u, ring == 0 ? 0 : distance, Level(distance));
    }

    private static Xyz OnTheSky(double u, double v) => Xyz.Around(-360 * u, 900 * double.SinPi(v), -900 * double.CosPi(v));
}
