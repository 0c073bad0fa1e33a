namespace Quindle.Engine;

/// <summary>One key, button, trigger, stick or position of a device. Those with one dimension keep it in X.</summary>
public sealed class DeviceControl
{
    public const float PressPoint = 0.5f;

    /// <summary>Below the press point, so that a trigger resting on it does not chatter.</summary>
    private const float ReleasePoint = 0.375f;

    private long pressFrame = -1;
    private long releaseFrame = -1;

    internal event Action? Changed;

    public Vector2 Value { get; private set; }
    public bool IsDown { get; private set; }

    /// <summary>Went down in this frame.</summary>
    public bool WasPressed => pressFrame == App.Time.Frame;

    /// <summary>Came up in this frame.</summary>
    public bool WasReleased => releaseFrame == App.Time.Frame;

    internal bool HasFlipped => WasPressed || WasReleased;

    internal bool WouldBeDown(Vector2 value) => value.Length() >= (IsDown ? ReleasePoint : PressPoint);

    internal void Set(bool down) => Set(new Vector2(down ? 1 : 0, 0));

    internal void Set(Vector2 value)
    {
        if (value == Value)
            return;

        bool down = WouldBeDown(value);
        if (down && !IsDown)
            pressFrame = App.Time.Frame;
        else if (!down && IsDown)
            releaseFrame = App.Time.Frame;
        (Value, IsDown) = (value, down);
        Changed?.Invoke();
    }

    internal void Add(Vector2 amount) => Set(Value + amount);
}
