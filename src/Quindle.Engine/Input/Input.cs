namespace Quindle.Engine;

/// <summary>
/// The state of the devices, built from the events that the host sends. A frame takes events in order and stops before
/// one that would hide a press or release that it has already taken: so whoever looks once a frame sees every press,
/// every release, and the place where the pointer was at the time. It also stops before a mouse button that changes
/// after the mouse has moved, so that a frame's motion is all made with the buttons as that frame sees them: a pointer
/// that jumps and then presses does not drag the whole jump.
/// </summary>
public sealed class Input
{
    private readonly Queue<(InputEvent Event, double Time, double Doubt)> waiting = new();
    private readonly List<InputEvent> sent = [];
    private double doubt;

    /// <summary>Raised in every frame after its events.</summary>
    internal event Action? Settled;

    public Mouse Mouse { get; } = new();
    public Keyboard Keyboard { get; } = new();
    public Gamepad Gamepad { get; } = new();
    public Touchscreen Touchscreen { get; } = new();
    public Pointer Pointer { get; } = new();
    public Gyroscope Gyroscope { get; } = new();

    /// <summary>In an action's handler, the real time at which the event behind it happened.</summary>
    public double EventTime { get; private set; }

    /// <summary>
    /// From an earlier <see cref="EventTime"/> to the present one. Where the host could not tell when the event happened, the least
    /// that it can have been: slow frames never make a tap too slow.
    /// </summary>
    public double SecondsSince(double eventTime) => EventTime - doubt - eventTime;

    /// <summary>Queues an event for the next frame.</summary>
    public void Send(InputEvent happened) => sent.Add(happened);

    internal void Advance(float seconds)
    {
        foreach (InputEvent happened in sent)
            waiting.Enqueue((happened, App.Time.Real - (happened.Age ?? 0), happened.Age is null ? seconds : 0));
        sent.Clear();

        Mouse.BeginFrame();
        Touchscreen.BeginFrame();
        while (waiting.TryPeek(out (InputEvent Event, double Time, double Doubt) next) && !MustWait(next.Event))
        {
            waiting.Dequeue();
            (EventTime, doubt) = (next.Time, next.Doubt);
            Apply(next.Event);
        }
        Settled?.Invoke();
    }

    private bool MustWait(InputEvent next) => next.Kind switch
    {
        InputEventKind.MouseMove or InputEventKind.FingerDown or InputEventKind.FingerMove or InputEventKind.FingerUp => Pointer.Press.HasFlipped,
        InputEventKind.MouseButton => Mouse.HasMoved || FlipsAgain(Mouse[(MouseButton)next.Code], next),
        InputEventKind.Key => FlipsAgain(Keyboard[(Key)next.Code], next),
        InputEventKind.PadButton => FlipsAgain(Gamepad[(PadButton)next.Code], next),
        _ => false,
    };

    private static bool FlipsAgain(DeviceControl control, InputEvent next) =>
        control.HasFlipped && control.WouldBeDown(next.Value.AsVector2()) != control.IsDown;

    private void Apply(InputEvent happened)
    {
        Vector2 value = happened.Value.AsVector2();
        switch (happened.Kind)
        {
            case InputEventKind.MouseMove:
                Pointer.Follow(value, isFinger: false);
                Mouse.MoveTo(value);
                break;
            case InputEventKind.Scroll:
                Mouse.Scroll.Add(value);
                break;
            case InputEventKind.MouseButton:
                if ((MouseButton)happened.Code == MouseButton.Left)
                {
                    Pointer.Follow(Mouse.Position.Value, isFinger: false);
                    Pointer.Press.Set(value);
                }
                Mouse[(MouseButton)happened.Code].Set(value);
                break;
            case InputEventKind.Key:
                Keyboard.Set((Key)happened.Code, value.X > 0);
                break;
            case InputEventKind.PadButton:
                Gamepad.Set((PadButton)happened.Code, value);
                break;
            case InputEventKind.PadStick:
                Gamepad.Set((PadStick)happened.Code, value);
                break;
            case InputEventKind.PadConnected:
                Gamepad.SetConnected(value.X > 0);
                break;
            case InputEventKind.Gyroscope:
                Gyroscope.AngularVelocity = happened.Value;
                break;
            default:
                ApplyFinger(happened.Kind, happened.Code, value);
                break;
        }
    }

    private void ApplyFinger(InputEventKind kind, int finger, Vector2 position)
    {
        bool leads = Touchscreen.Leads(finger);
        if (leads)
            Pointer.Follow(position, isFinger: true);

        if (kind == InputEventKind.FingerDown)
            Touchscreen.Begin(finger, position);
        else if (kind == InputEventKind.FingerMove)
            Touchscreen.Move(finger, position);
        else
            Touchscreen.End(finger, position);

        if (leads)
            Pointer.Press.Set(Touchscreen.Primary.Press.IsDown);
    }
}
