/*
 * Holds three-component vectors by component, so that lane i of X, Y and Z together is one vector
 * and each operation works on every lane at once.
 */
using System.Runtime.CompilerServices;

namespace Quindle.Content;

/// <summary>As many vectors as the processor can work on at once.</summary>
internal readonly record struct Bundle(Vector<float> X, Vector<float> Y, Vector<float> Z)
{
    /// <summary>
    /// Repeats one vector in every lane, so that a single point can be reckoned against a bundle of
    /// differing rays.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Bundle(Vector3 all) : this(new(all.X), new(all.Y), new(all.Z)) { }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector<float> Dot(in Bundle a, in Bundle b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Bundle Cross(in Bundle a, in Bundle b) => new(a.Y * b.Z - a.Z * b.Y, a.Z * b.X - a.X * b.Z, a.X * b.Y - a.Y * b.X);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Bundle operator -(in Bundle a, in Bundle b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Bundle operator *(in Bundle a, in Bundle b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);

    /// <summary>
    /// Needs at least Vector&lt;float&gt;.Count vectors, as a shorter array throws and any beyond
    /// that number are ignored; 32 or 96 rays chunk evenly into 4, 8 or 16 lanes.
    /// </summary>
    public static Bundle Of(Vector3[] each) => new(new([.. each.Select(v => v.X)]), new([.. each.Select(v => v.Y)]), new([.. each.Select(v => v.Z)]));

    /// <summary>The same vectors, taken as measured along three other axes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Bundle Along(Vector3 x, Vector3 y, Vector3 z) => new(X * x.X + Y * y.X + Z * z.X, X * x.Y + Y * y.Y + Z * z.Y, X * x.Z + Y * y.Z + Z * z.Z);
}
