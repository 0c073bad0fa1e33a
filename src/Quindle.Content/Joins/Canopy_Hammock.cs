namespace Quindle.Content;

/// <summary>
/// One striped cloth that runs along Z and sags across the seam. Towards the eye it spreads into the scalloped awning of the
/// lighthouse's lookout; away from it, it gathers to a ring at <see cref="FarRing"/> as the cottage's hammock.
/// </summary>
public static class CanopyHammockJoin
{
    public const float IslandDepth = 1.19f, CottageDepth = 1.53f;
    public const float HalfWidth = 3, Length = 6.4f;

    /// <summary>Up to here both sides are the same cloth; beyond it, where its window hides it, each goes its own way.</summary>
    public const float Shared = 2.6f;

    public const float FallSeconds = 3.7f;

    private const int Stripes = 7;

    public static readonly Paint Stripe = Paint.Of(0xD2453F).AtNight(0x98404E), Ground = Paint.Of(0xFBF1DC).AtNight(0xB4B0CC);

    // Newcomers turned to and fro for minutes about the angle, where the stripes already seemed to run on, so the camera takes hold
    // from ten degrees off.
    public static readonly Join Join =
        Join.Of<Canopy_Hammock>(new(34, 259), ["E2", "D1"], Cube.Edge(Faces.D, Faces.E, along: -2.5f), scale: 1, turn: 26)
            .TakingHoldWithin(10);

    /// <summary>Where the hammock hangs from; its near end is the mirror image.</summary>
    public static Xyz FarRing => At(0, Length) + (0, .5, .9);

    /// <summary>On a dial that rolls the cloth about the seam: a hinge on Z.</summary>
    public static Track Swing(Dial roll) => roll.Wobble(17, 3).During(.1f, 3.2f);

    /// <summary>A point of the cloth, from -1 to 1 across it.</summary>
    public static Xyz At(double across, double z)
    {
        double far = Math.Max(0, z / Length), near = Math.Max(0, -z / Length);
        double width = HalfWidth * (1 - .9 * Math.Pow(far, 2.6));
        double belly = 1.45 * (1 - near * near) * (1 - far * far) * across * across;
        return (across * width, .1 * z + 1.5 * far * far - .9 * near * near + belly, z);
    }

    public static void Awning(Modeller m)
    {
        Cloth(m, -Length, Shared, At);
        for (int i = 0; i < Stripes; i++)
        {
            Xyz hem = At((2 * i + 1.0) / Stripes - 1, -Length);
            const double Half = HalfWidth / Stripes;
            Xy[] scallop = [(Half, 0), (-Half, 0), .. Contour.Arc(Half, 180, 360, (0, -.35))];
            m.Extrude(scallop, .06, PaintOf(i), hem);
        }
    }

    public static void Hammock(Modeller m)
    {
        Cloth(m, -Length, Length, (across, z) => z >= -Shared ? At(across, z) : Xyz.Lerp(At(across, z), Mirrored(At(across, -z)), Turned(z)));
        m.Mirror(() =>
        {
            m.Torus(FarRing, .3, .09, Palette.Brass, Axis.X);
            m.Mirror(() => m.Rod(At(.8, Length), FarRing, .08, Palette.Hemp));
        }, Axis.Z);

        static Xyz Mirrored(Xyz point) => (point.X, point.Y, -point.Z);
        static double Turned(double z) => Num.SmoothStep(-Shared, -Length, (float)z);
    }

    private static Paint PaintOf(int stripe) => (stripe % 2 == 0 ? Stripe : Ground).Shaded();

    private static void Cloth(Modeller m, double from, double to, Func<double, double, Xyz> point)
    {
        foreach (int i in Enumerable.Range(0, Stripes))
            m.Surface(1, (int)((to - from) * 1.5), (u, v) => point(2 * (i + u) / Stripes - 1, double.Lerp(from, to, v)),
                (u, v) => PaintOf(i) * Hollow(2 * (i + u) / Stripes - 1, double.Lerp(from, to, v) / Length));

        // Less light reaches the bottom of the sag.
        static double Hollow(double across, double along) => 1 - .3 * (1 - across * across) * (1 - along * along);
    }
}
