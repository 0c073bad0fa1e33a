namespace Quindle.Desktop;

/// <summary>The space that a projection shows within a part of its picture, given from -1 to 1.</summary>
internal readonly struct Frustum(Matrix4x4 toClip, Vector2 min, Vector2 max)
{
    private readonly Matrix4x4 columns = Matrix4x4.Transpose(toClip);

    public Frustum(Matrix4x4 toClip) : this(toClip, -Vector2.One, Vector2.One) { }

    public bool Touches(in Bounds box) =>
        Reaches(box, columns.X - min.X * columns.W) && Reaches(box, max.X * columns.W - columns.X)
        && Reaches(box, columns.Y - min.Y * columns.W) && Reaches(box, max.Y * columns.W - columns.Y)
        && Reaches(box, columns.W + columns.Z) && Reaches(box, columns.W - columns.Z);

    /// <summary>Whether any of the box lies on the side that the plane's normal points to.</summary>
    public static bool Reaches(in Bounds box, Vector4 plane) =>
        Vector3.Dot(box.Centre, plane.AsVector3()) + Vector3.Dot(box.Size / 2, Vector3.Abs(plane.AsVector3())) + plane.W >= 0;
}
