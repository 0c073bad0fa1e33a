namespace Quindle.Content;

/// <summary>
/// A thick sagging cable hung with bulbs, lowest at the seam. In the attic it is the fan's unplugged lead;
/// by the road it is the power line, which comes from a pole at <see cref="PoleTop"/> and ends loose beyond the seam.
/// </summary>
public static class WireWireJoin
{
    public const float Radius = .2f;

    /// <summary>Seconds after the join: the bulbs are lit, the fan's wind reaches the boxes, the last box lies still.</summary>
    public const float LitAt = .3f, GustAt = 1.2f, FallSeconds = 4.5f;

    private const float BulbSpacing = 2.2f;

    public static readonly Paint CablePaint = Paint.Of(0x26242E).Glossy(.3);

    public static readonly Join Join = Join.Of<Wire_Wire>(new(7, 143), ["A1", "B1"], Cube.Edge(Faces.A, Faces.B, along: 7), scale: 1);

    private static readonly Paint[] BulbPaints = [0xF2C14E, 0xE8756A, 0xF6EBD0, 0x7CC4B8];

    public static Xyz PoleTop => At(7);

    public static Xyz At(double x) => (x, .04 * x * x, 0);

    /// <summary>The cable between two values of x, with its bulbs dark.</summary>
    /// <param name="copyAt">Where the copy lies that each x belongs to, for a side that lets the cable run at changing depths.</param>
    public static Model Cable(double from, double to, Func<double, Placement>? copyAt = null) => m =>
    {
        Xyz[] path = [.. Curve.Sample(20, t => double.Lerp(from, to, t)).Select(x => Copy(copyAt, x) * At(x))];
        m.Tube(path, Radius * Copy(copyAt, 0).Scale, CablePaint, smooth: 1);
        EachBulb(m, from, to, copyAt, paint =>
        {
            m.Cylinder((0, -.62, 0), .24, .55, CablePaint, sides: 8);
            m.Ellipsoid((0, -1, 0), (.44, .54, .44), paint.Glossy(), sides: 10);
        });
    };

    /// <summary>The same bulbs alight, to be shown over the dark ones.</summary>
    public static Model Glow(double from, double to, Func<double, Placement>? copyAt = null) => m =>
        EachBulb(m, from, to, copyAt, paint => m.Ellipsoid((0, -1, 0), (.48, .58, .48), paint.Glowing(), sides: 10));

    private static Placement Copy(Func<double, Placement>? copyAt, double x) => copyAt?.Invoke(x) ?? Placement.Identity;

    private static void EachBulb(Modeller m, double from, double to, Func<double, Placement>? copyAt, Action<Paint> build)
    {
        for (int i = (int)Math.Ceiling(from / BulbSpacing); i < Math.Floor(to / BulbSpacing); i++)
        {
            double x = (i + .5) * BulbSpacing;
            using (m.At(Copy(copyAt, x) * Placement.At(At(x))))
                build(BulbPaints[i & 3]);
        }
    }
}
