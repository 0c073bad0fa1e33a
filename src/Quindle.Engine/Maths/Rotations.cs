namespace Quindle.Engine;

/// <summary>
/// Space is left-handed, Y up, Z forward. Euler angles are degrees and apply Z, then X, then Y:
/// yaw 90 looks along +X and a positive pitch looks down.
/// </summary>
public static class Rotations
{
    public static Quaternion Euler(float pitch, float yaw, float roll = 0) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Num.Radians, pitch * Num.Radians, roll * Num.Radians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Unit(), degrees * Num.Radians);

    public static Vector3 Turn(this Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

    /// <summary>Pitch, yaw and roll, each in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        Vector3 forward = rotation.Turn(Vector3.UnitZ);
        Vector3 right = rotation.Turn(Vector3.UnitX);
        float level = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
        float pitch = MathF.Atan2(-forward.Y, level);

        // Straight up or down, yaw and roll are the same turn: call it all yaw. Within a few hundredths of a degree of that the forward
        // axis's level part is too small for single floats to give its heading, so it counts as straight up or down there too.
        (float yaw, float roll) = level < 1e-3f
            ? (MathF.Atan2(-right.Z, right.X), 0)
            : (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, rotation.Turn(Vector3.UnitY).Y));
        return new(InDegrees(pitch), InDegrees(yaw), InDegrees(roll));

        // Rounding must not make almost a full turn of an angle that is zero.
        static float InDegrees(float radians) => radians is < 0 and > -1e-5f ? 0 : Wrap(radians * Num.Degrees);
    }

    /// <summary>The rotation whose forward axis is <paramref name="forward"/>, as upright as it can be.</summary>
    public static Quaternion Looking(Vector3 forward, Vector3? up = null)
    {
        Vector3 z = forward.Unit();
        if (z == Vector3.Zero)
            return Quaternion.Identity;

        Vector3 x = Vector3.Cross(up ?? Vector3.UnitY, z).Unit();
        if (x == Vector3.Zero)
            x = Vector3.Cross(MathF.Abs(z.Y) > 0.5f ? Vector3.UnitZ : Vector3.UnitY, z).Unit();
        Vector3 y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The same direction in [0, 360).</summary>
    public static float Wrap(float degrees)
    {
        float wrapped = degrees - 360 * MathF.Floor(degrees / 360);
        return wrapped >= 360 ? 0 : wrapped;
    }

    /// <summary>The shorter turn from one angle to another, in [-180, 180).</summary>
    public static float Delta(float from, float to) => Wrap(to - from + 180) - 180;

    /// <summary>The angle between two directions in degrees; 0 when either has no length.</summary>
    public static float Between(Vector3 u, Vector3 v) =>
        MathF.Atan2(Vector3.Cross(u, v).Length(), Vector3.Dot(u, v)) * Num.Degrees;
}
