namespace Quindle.Engine;

/// <summary>A position, a rotation and one scale. Unlike a matrix it composes and inverts without shear.</summary>
public readonly record struct Placement(Vector3 Position, Quaternion Rotation, float Scale = 1)
{
    public static readonly Placement Identity = new(Vector3.Zero, Quaternion.Identity);

    public static Placement At(float x, float y, float z, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        At(new(x, y, z), yaw, pitch, roll, scale);

    public static Placement At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        new(position, Rotations.Euler(pitch, yaw, roll), scale);

    public Placement Inverse
    {
        get
        {
            Quaternion back = Quaternion.Conjugate(Rotation);
            return new(back.Turn(-Position) / Scale, back, 1 / Scale);
        }
    }

    public Matrix4x4 Matrix =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    /// <summary>Where <paramref name="inner"/>, given within <paramref name="outer"/>, ends up.</summary>
    public static Placement operator *(Placement outer, Placement inner) =>
        new(outer * inner.Position, Quaternion.Normalize(outer.Rotation * inner.Rotation), outer.Scale * inner.Scale);

    public static Vector3 operator *(Placement outer, Vector3 point) => outer.Position + outer.Rotation.Turn(point * outer.Scale);

    // A record would print its inverse too, and the inverse of that, without end.
    public override string ToString() => $"at {Position}, turned {Rotation.ToEuler()}, scale {Scale}";
}
