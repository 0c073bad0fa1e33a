namespace Quindle.Content;

/// <summary>The colours of a <see cref="Seascape"/> on a face, until night falls on it.</summary>
internal sealed record Outlook(int Face, (int Low, int Middle, int High) Sky, (int Low, int High) Clouds, (int Far, int Near, int Shoal, int Foam) Sea)
{
    /// <summary>How many windows to the right of the middle the sun stands on the horizon, if it does.</summary>
    public float? SunAt { get; init; }

    public bool IsStarry { get; init; }
}

/// <summary>
/// Sea and sky. The sea is the top of a small globe, so that its horizon stays in the window although the cube is seen from above;
/// the sky is painted upwards from wherever that horizon is.
/// </summary>
internal static class Seascape
{
    public const float GlobeRadius = 210;
    private const float Shallows = 8;

    private static readonly Shader Shader = Surfaces.Load("Seascape")
        .WithFloat("_Globe", GlobeRadius).WithFloat("_IsSky").WithFloat("_HasSun").WithFloat("_SunAt").WithFloat("_IsStarry").WithVector("_Right")
        .WithVector("_Low").WithVector("_Middle").WithVector("_High").WithVector("_Cloud").WithVector("_HighCloud")
        .WithVector("_Far").WithVector("_Near").WithVector("_Shoal").WithVector("_Foam");

    public static MeshRenderer Sky(Node parent, Outlook outlook) =>
        Show(parent.Part("Sky"), m => m.Surface(8, 5, OnTheSky, Color.White, twoSided: false), outlook, isSky: true);

    public static MeshRenderer Sea(Node node, Outlook outlook, Func<double, double, double> distanceFromShore)
    {
        return Show(node, m => m.Surface(72, 36, OnTheSea, Depth, twoSided: false), outlook, isSky: false);

        // The shader reads the way to the shore from the red of the vertices.
        Paint Depth(double u, double v) => Color.White * Num.Clamp01((float)distanceFromShore(OnTheSea(u, v).X, OnTheSea(u, v).Z) / Shallows + .125f);
    }

    /// <summary>The height of the water so far from the middle.</summary>
    public static double Level(double distance) => Math.Sqrt(GlobeRadius * GlobeRadius - distance * distance) - GlobeRadius;

    private static MeshRenderer Show(Node node, Model model, Outlook outlook, bool isSky)
    {
        Material material = new Material(Shader).SetFloat("_IsSky", isSky ? 1 : 0).SetFloat("_IsStarry", outlook.IsStarry ? 1 : 0)
            .SetFloat("_HasSun", outlook.SunAt is null ? 0 : 1).SetFloat("_SunAt", outlook.SunAt ?? 0)
            .SetVector("_Right", new(Cube.HeadOn(outlook.Face).Rotation.Turn(Vector3.UnitX), 0));
        Tint(("_Low", outlook.Sky.Low), ("_Middle", outlook.Sky.Middle), ("_High", outlook.Sky.High));
        Tint(("_Cloud", outlook.Clouds.Low), ("_HighCloud", outlook.Clouds.High));
        Tint(("_Far", outlook.Sea.Far), ("_Near", outlook.Sea.Near), ("_Shoal", outlook.Sea.Shoal), ("_Foam", outlook.Sea.Foam));
        return node.Add(new MeshRenderer(new(() => Modeller.Build(model)), material) { CastsShadows = false });

        void Tint(params (string Property, int Rgb)[] tints) => Array.ForEach(tints, tint => material.SetVector(tint.Property, Color.Hex(tint.Rgb)));
    }

    private static Xyz OnTheSea(double u, double v)
    {
        double ring = 36 * v, distance = ring <= 26 ? 2 + ring : 28 * Math.Pow(1.21, ring - 26);
        return Xyz.Around(-360 * u, ring == 0 ? 0 : distance, Level(distance));
    }

    private static Xyz OnTheSky(double u, double v) => Xyz.Around(-360 * u, 900 * double.SinPi(v), -900 * double.CosPi(v));
}
