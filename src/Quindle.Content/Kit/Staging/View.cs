namespace Quindle.Content;

/// <summary>An angle from which the cube is seen, in degrees.</summary>
public readonly record struct View(float Pitch, float Yaw)
{
    public Quaternion Rotation => Rotations.Euler(Pitch, Yaw);
    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);
    public Vector3 Eye => -Forward * Cube.EyeDistance;
    public View Wrapped => this with { Yaw = Rotations.Wrap(Yaw) };

    /// <summary>Part of the way to another view, the shorter way round.</summary>
    public View Towards(View other, float t) => new(Num.Lerp(Pitch, other.Pitch, t), Yaw + Rotations.Delta(Yaw, other.Yaw) * t);

    /// <summary>The view from which a point is seen exactly behind another, such as a point on an edge of the cube.</summary>
    public static View Seeing(Vector3 point, Vector3 through)
    {
        Vector3 way = through - point;
        float b = Vector3.Dot(point, way), a = way.LengthSquared(), c = point.LengthSquared() - Cube.EyeDistance * Cube.EyeDistance;
        Vector3 eye = point + way * ((-b + MathF.Sqrt(b * b - a * c)) / a);
        Vector3 angles = Rotations.Looking(-eye).ToEuler();
        return new View(angles.X, angles.Y).Wrapped;
    }

    // The generated one would print Wrapped, and its Wrapped, for ever.
    public override string ToString() => $"pitch {Pitch:0.#}, yaw {Yaw:0.#}";
}
