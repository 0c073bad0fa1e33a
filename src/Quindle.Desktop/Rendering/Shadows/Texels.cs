namespace Quindle.Desktop;

/// <summary>A rectangle of a shadow map's texels, from its bottom left corner up to but not including its top right.</summary>
internal readonly record struct Texels(int Left, int Bottom, int Right, int Top)
{
    public int Width => Math.Max(0, Right - Left);
    public int Height => Math.Max(0, Top - Bottom);

    public static Texels All(int size) => new(0, 0, size, size);

    public Texels Union(Texels other) =>
        new(Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));

    /// <summary>Those that a box seen through <paramref name="toClip"/> may touch, with a margin, within a map of that size.</summary>
    public static Texels Of(Bounds box, in Matrix4x4 toClip, int size, int margin)
    {
        Bounds seen = box.Transformed(toClip);
        Vector2 low = (seen.Min.AsVector2() + Vector2.One) * (size / 2f), high = (seen.Max.AsVector2() + Vector2.One) * (size / 2f);
        return new(Texel(low.X - margin), Texel(low.Y - margin), Texel(high.X + margin + 1), Texel(high.Y + margin + 1));

        int Texel(float at) => (int)Math.Clamp(at, 0, size);
    }
}
