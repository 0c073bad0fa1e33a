namespace Quindle.Engine;

public enum MouseButton { Left, Right, Middle, Back, Forward }

public sealed class Mouse
{
    private readonly DeviceControl[] buttons = [new(), new(), new(), new(), new()];
    private bool hasBeenSeen;

    /// <summary>Pixels from the bottom left. During a drag it may lie outside the screen.</summary>
    public DeviceControl Position { get; } = new();

    /// <summary>Pixels moved in this frame.</summary>
    public DeviceControl Delta { get; } = new();

    /// <summary>Notches turned in this frame; up and right are positive.</summary>
    public DeviceControl Scroll { get; } = new();

    public DeviceControl this[MouseButton button] => buttons[(int)button];

    internal bool HasMoved => Delta.Value != Vector2.Zero;

    internal void BeginFrame()
    {
        Delta.Set(Vector2.Zero);
        Scroll.Set(Vector2.Zero);
    }

    internal void MoveTo(Vector2 position)
    {
        if (hasBeenSeen)
            Delta.Add(position - Position.Value);
        hasBeenSeen = true;
        Position.Set(position);
    }
}
