/*
 * Grows a box around points or other boxes and carries it through a matrix. Growth can start from
 * Empty, whose inverted limits give way to the first point included.
 */
namespace Quindle.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public static readonly Bounds Empty = new(new(float.MaxValue), new(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The box around this one after it has been moved by <paramref name="m"/>.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        // The size of Empty overflows to minus infinity, which would spoil the sums below.
        if (IsEmpty)
            return this;

        Vector3 half = Size / 2;
        // Absolute values add up the farthest reach of the turned half-axes: a cube of side 2
        // turned 45 degrees about Y reaches 0.71 + 0.71 = 1.41 along X.
        Vector3 reach = Vector3.Abs(m.X.AsVector3()) * half.X + Vector3.Abs(m.Y.AsVector3()) * half.Y + Vector3.Abs(m.Z.AsVector3()) * half.Z;
        Vector3 centre = Vector3.Transform(Centre, m);
        return new(centre - reach, centre + reach);
    }
}
