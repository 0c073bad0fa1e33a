namespace Quindle.Engine;

/// <summary>Something that a device did. Positions are pixels from the bottom left.</summary>
public readonly record struct InputEvent
{
    private InputEvent(InputEventKind kind, int code, Vector3 value) => (Kind, Code, Value) = (kind, code, value);

    /// <summary>How many seconds before it was sent it happened. If that is not known, it happened at some time since the last frame.</summary>
    public double? Age { get; init; }

    internal InputEventKind Kind { get; }
    internal int Code { get; }
    internal Vector3 Value { get; }

    public static InputEvent MouseMove(Vector2 position) => new(InputEventKind.MouseMove, 0, new(position, 0));

    public static InputEvent Scroll(Vector2 notches) => new(InputEventKind.Scroll, 0, new(notches, 0));

    public static InputEvent Button(MouseButton button, bool down) => new(InputEventKind.MouseButton, (int)button, Pressed(down));

    public static InputEvent Button(Key key, bool down) => new(InputEventKind.Key, (int)key, Pressed(down));

    public static InputEvent Button(PadButton button, bool down) => new(InputEventKind.PadButton, (int)button, Pressed(down));

    public static InputEvent Trigger(PadButton trigger, float amount) => new(InputEventKind.PadButton, (int)trigger, new(amount, 0, 0));

    public static InputEvent Stick(PadStick stick, Vector2 tilt) => new(InputEventKind.PadStick, (int)stick, new(tilt, 0));

    /// <summary>Whether any gamepad is plugged in. Without one, all its controls let go.</summary>
    public static InputEvent PadConnected(bool connected) => new(InputEventKind.PadConnected, 0, Pressed(connected));

    public static InputEvent FingerDown(int finger, Vector2 position) => new(InputEventKind.FingerDown, finger, new(position, 0));

    public static InputEvent FingerMove(int finger, Vector2 position) => new(InputEventKind.FingerMove, finger, new(position, 0));

    public static InputEvent FingerUp(int finger, Vector2 position) => new(InputEventKind.FingerUp, finger, new(position, 0));

    public static InputEvent Gyroscope(Vector3 angularVelocity) => new(InputEventKind.Gyroscope, 0, angularVelocity);

    private static Vector3 Pressed(bool down) => down ? Vector3.UnitX : Vector3.Zero;
}

internal enum InputEventKind { MouseMove, Scroll, MouseButton, Key, PadButton, PadStick, PadConnected, FingerDown, FingerMove, FingerUp, Gyroscope }
