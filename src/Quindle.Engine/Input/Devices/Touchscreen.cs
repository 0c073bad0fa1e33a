namespace Quindle.Engine;

/// <summary>A place for one finger, which keeps it from touching down until it lifts.</summary>
public sealed class Touch
{
    public DeviceControl Press { get; } = new();

    /// <summary>Pixels from the bottom left; after lifting, where the finger was last.</summary>
    public DeviceControl Position { get; } = new();

    /// <summary>Pixels moved in this frame.</summary>
    public DeviceControl Delta { get; } = new();

    internal int? Finger { get; private set; }

    internal void Begin(int finger, Vector2 position)
    {
        Finger = finger;
        Position.Set(position);
        Press.Set(true);
    }

    internal void MoveTo(Vector2 position)
    {
        Delta.Add(position - Position.Value);
        Position.Set(position);
    }

    internal void End()
    {
        Finger = null;
        Press.Set(false);
    }
}

public sealed class Touchscreen
{
    private readonly Touch[] touches = [new(), new(), new(), new(), new()];

    /// <summary>The finger that began the gesture. Once it lifts, there is none until all have lifted.</summary>
    public Touch Primary { get; } = new();

    public int Count { get; private set; }

    /// <summary>A new finger takes the first free place.</summary>
    public Touch this[int place] => touches[place];

    internal void BeginFrame()
    {
        Primary.Delta.Set(Vector2.Zero);
        foreach (Touch touch in touches)
            touch.Delta.Set(Vector2.Zero);
    }

    internal bool Leads(int finger) => Count == 0 || Primary.Finger == finger;

    internal void Begin(int finger, Vector2 position)
    {
        if (PlaceOf(finger) is not null || PlaceOf(null) is not { } free)
            return;

        if (Count++ == 0)
            Primary.Begin(finger, position);
        free.Begin(finger, position);
    }

    internal void Move(int finger, Vector2 position)
    {
        PlaceOf(finger)?.MoveTo(position);
        if (Primary.Finger == finger)
            Primary.MoveTo(position);
    }

    internal void End(int finger, Vector2 position)
    {
        if (PlaceOf(finger) is not { } touch)
            return;

        Move(finger, position);
        Count--;
        touch.End();
        if (Primary.Finger == finger)
            Primary.End();
    }

    private Touch? PlaceOf(int? finger)
    {
        foreach (Touch touch in touches)
        {
            if (touch.Finger == finger)
                return touch;
        }
        return null;
    }
}
