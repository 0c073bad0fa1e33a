namespace Quindle.Engine;

/// <summary>The mouse with its left button or the primary touch, whichever acted last.</summary>
public sealed class Pointer
{
    /// <summary>Pixels from the bottom left. In the frame of a press or release, where that happened.</summary>
    public DeviceControl Position { get; } = new();

    public DeviceControl Press { get; } = new();

    /// <summary>A finger, unlike a mouse, hovers over nothing once it has lifted.</summary>
    public bool IsFinger { get; private set; }

    internal void Follow(Vector2 position, bool isFinger)
    {
        IsFinger = isFinger;
        Position.Set(position);
    }
}
