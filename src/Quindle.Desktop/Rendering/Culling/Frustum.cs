namespace Quindle.Desktop;

/// <summary>The space that a projection shows within a four-sided part of its picture.</summary>
/// <param name="sides">Gives for a point in clip space how far within each side it lies.</param>
internal readonly struct Frustum(Matrix4x4 toClip, Matrix4x4 sides)
{
    public static readonly Matrix4x4 WholePicture = SidesOf([new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)]);

    private readonly Matrix4x4 columns = Matrix4x4.Transpose(toClip), planes = Matrix4x4.Transpose(toClip * sides);

    public Frustum(Matrix4x4 toClip) : this(toClip, WholePicture) { }

    /// <param name="corners">From -1 to 1, in order either way round.</param>
    public static Matrix4x4 SidesOf(ReadOnlySpan<Vector2> corners)
    {
        Vector2 middle = (corners[0] + corners[2]) / 2;
        Matrix4x4 sides = default;
        for (int side = 0; side < 4; side++)
        {
            Vector2 along = corners[(side + 1) % 4] - corners[side], inward = new(-along.Y, along.X);
            inward *= Vector2.Dot(inward, middle - corners[side]) < 0 ? -1 : 1;
            sides[side] = new(inward, 0, -Vector2.Dot(inward, corners[side]));
        }
        return Matrix4x4.Transpose(sides);
    }

    /// <summary>Whether any of the box lies on the side that the plane's normal points to.</summary>
    public static bool Reaches(in Bounds box, Vector4 plane) =>
        Vector3.Dot(box.Centre, plane.AsVector3()) + Vector3.Dot(box.Size / 2, Vector3.Abs(plane.AsVector3())) + plane.W >= 0;

    public bool Touches(in Bounds box) =>
        Reaches(box, planes.X) && Reaches(box, planes.Y) && Reaches(box, planes.Z) && Reaches(box, planes.W)
        && Reaches(box, columns.W + columns.Z) && Reaches(box, columns.W - columns.Z);
}
