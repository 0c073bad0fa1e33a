namespace Quindle.Engine;

/// <summary>Reshapes the value of a control on its way to an action.</summary>
public delegate Vector2 Processor(Vector2 value);

public static class Processors
{
    public const float DeadZoneStart = 0.125f;
    public const float DeadZoneEnd = 0.925f;

    /// <summary>Zero for a short value; from there the length rises evenly and reaches 1 at <paramref name="end"/>. For axes and sticks.</summary>
    public static Processor DeadZone(float end = DeadZoneEnd) => value => DeadZone(value, end);

    public static Processor Scale(float factor) => value => value * factor;

    internal static Vector2 DeadZone(Vector2 value, float end = DeadZoneEnd) => value.Unit() * Num.Progress(DeadZoneStart, end, value.Length());
}
