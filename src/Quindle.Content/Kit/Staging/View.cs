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

    // The generated one would print Wrapped, and its Wrapped, for ever.
    public override string ToString() => $"pitch {Pitch:0.#}, yaw {Yaw:0.#}";
}
