namespace Quindle.Content;

/// <summary>Flat outlines to extrude or sweep, and profiles to turn.</summary>
public static class Contour
{
    public static Xy[] Rectangle(double width, double height, Xy centre = default) =>
        new Xy[] { (-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2) }.Moved(centre);

    public static Xy[] Circle(double radius, Xy centre = default, int sides = 16) => Arc(radius, 0, 360, centre, sides)[..^1];

    /// <summary>Degrees from +X towards +Y.</summary>
    public static Xy[] Arc(double radius, double from, double to, Xy centre = default, int steps = 8) =>
        Curve.Sample(steps, t => centre + Xy.Polar(double.Lerp(from, to, t), radius));

    /// <summary>A doorway with a round top, standing on <paramref name="foot"/>.</summary>
    public static Xy[] Arch(double width, double height, Xy foot = default) =>
        Moved([(-width / 2, 0), (width / 2, 0), .. Arc(width / 2, 0, 180, (0, height - width / 2), 10)], foot);

    /// <summary>A doorway or window with a pointed top, standing on <paramref name="foot"/>: two arcs that meet at its peak.</summary>
    public static Xy[] PointedArch(double width, double height, Xy foot = default)
    {
        // Each side is an arc about the other's springing, the old way of setting out a church window.
        double half = width / 2, spring = height - width * Math.Sqrt(3) / 2;
        Xy[] right = Arc(width, 0, 60, (-half, spring), 6), left = Arc(width, 120, 180, (half, spring), 6);
        return Moved([(-half, 0), (half, 0), .. right, .. left[1..]], foot);
    }

    public static Xy[] Star(int points, double outer, double inner) =>
        [.. Enumerable.Range(0, 2 * points).Select(i => Xy.Polar(90 + 180.0 * i / points, i % 2 == 0 ? outer : inner))];

    /// <summary>The whole of a shape whose right half is given.</summary>
    public static Xy[] Symmetric(Xy[] half) => [.. half, .. Enumerable.Reverse(half).Where(p => p.X != 0).Select(p => new Xy(-p.X, p.Y))];

    public static Xy[] Rounded(this Xy[] outline, double radius, int steps = 3) => Flat(Curve.Bent(outline.AtZ(0), radius, steps, closed: true));

    /// <summary>A flowing line through the points; not closed for the profile of a lathe.</summary>
    public static Xy[] Smooth(this Xy[] outline, int steps = 3, bool closed = true) => Flat(Curve.Smooth(outline.AtZ(0), steps, closed));

    public static Xy[] Moved(this Xy[] outline, Xy by) => [.. outline.Select(p => p + by)];

    public static Xyz[] AtZ(this Xy[] outline, double z) => [.. outline.Select(p => p.AtZ(z))];

    /// <summary>Laid level, its Y becoming Z.</summary>
    public static Xyz[] AtY(this Xy[] outline, double y) => [.. outline.Select(p => new Xyz(p.X, y, p.Y))];

    private static Xy[] Flat(Xyz[] points) => [.. points.Select(p => new Xy(p.X, p.Y))];
}
