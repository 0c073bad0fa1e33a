namespace Quindle.Content;

/// <summary>Smooth noise for ground and for things that grew.</summary>
public static class Lumps
{
    /// <summary>-1 to 1, with bumps about <paramref name="size"/> apart.</summary>
    public static double At(double x, double z, double size = 1, int seed = 0) =>
        .7 * Octave(x / size, z / size, seed) + .3 * Octave((x + z) * 1.6 / size, (z - x) * 1.6 / size, seed + 1);

    /// <summary>1 at a centre, easing to 0 at a radius: a hill, a hollow, a worn patch.</summary>
    public static double Mound(double x, double z, Xy centre, double radius) =>
        Num.SmoothStep((float)radius, 0, Vector2.Distance(new Xy(x, z).Vector, centre.Vector));

    /// <summary>How far a point lies from a line through the given (x, z): a path, a stream.</summary>
    public static double DistanceTo(double x, double z, Xy[] line)
    {
        Vector2 p = new Xy(x, z).Vector;
        return line.Zip(line.Skip(1), (a, b) => (Offset: p - a.Vector, Run: (b - a).Vector))
            .Min(leg => (leg.Offset - leg.Run * Num.Clamp01(Vector2.Dot(leg.Offset, leg.Run) / Math.Max(1e-12f, leg.Run.LengthSquared()))).Length());
    }

    private static double Octave(double x, double z, int seed)
    {
        int row = (int)Math.Floor(z);
        return Num.Lerp(Num.Noise((float)x, row + seed * 977), Num.Noise((float)x, row + 1 + seed * 977), Num.SmoothStep(0, 1, (float)(z - row)));
    }
}
