namespace Quindle.Engine;

/// <summary>Small arithmetic that the standard library lacks.</summary>
public static class Num
{
    public const float Radians = MathF.PI / 180;
    public const float Degrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Not clamped: <paramref name="t"/> beyond 0 to 1 goes on past the ends.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * t;

    /// <summary>How far <paramref name="value"/> has come from one bound to the other, 0 to 1.</summary>
    public static float Progress(float from, float to, float value) =>
        from == to ? (value >= to ? 1 : 0) : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float value)
    {
        float t = Progress(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Unit length, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Unit(this Vector3 v) => v.Length() is > 1e-5f and var length ? v / length : Vector3.Zero;

    /// <inheritdoc cref="Unit(Vector3)"/>
    public static Vector2 Unit(this Vector2 v) => v.Length() is > 1e-5f and var length ? v / length : Vector2.Zero;

    /// <summary>Smooth noise in -1 to 1 that changes about once a unit.</summary>
    public static float Noise(float x, int seed = 0)
    {
        int cell = (int)MathF.Floor(x);
        return Lerp(Hash(cell, seed), Hash(cell + 1, seed), SmoothStep(0, 1, x - cell));
    }

    /// <summary>A fixed, random-looking number in -1 to 1 for each pair of integers.</summary>
    public static float Hash(int a, int b = 0)
    {
        uint h = unchecked((uint)a * 0x9E3779B1 + (uint)b * 0x85EBCA77 + 0x165667B1);
        h = unchecked((h ^ (h >> 15)) * 0x2C1B3C6D);
        h = unchecked((h ^ (h >> 12)) * 0x297A2D39);
        return (h >> 8) / (float)(1 << 23) - 1;
    }
}
