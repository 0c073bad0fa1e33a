namespace Quindle.Engine;

/// <summary>An upright rectangle, from its corner with the least coordinates.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;
    public Vector2 Centre => At(new(0.5f));
    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>The point at these shares of the width and the height.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    public Rect Grown(Vector2 margin) => new(Min - margin, Size + 2 * margin);
}
