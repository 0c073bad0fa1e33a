namespace Quindle.Engine;

public enum ActionKind
{
    /// <summary>Performed by a press, unless a gesture says otherwise. Its value is that of the most actuated control.</summary>
    Button,

    /// <summary>Its value is that of the control that changed last.</summary>
    PassThrough,

    /// <summary>Its value is that of the most actuated control, also one that was held before the map was enabled.</summary>
    Value,
}

/// <summary>Something the player can do, bound to the controls that do it.</summary>
public sealed class InputAction
{
    private readonly ActionKind kind;
    private readonly Processor? processor;
    private readonly List<Binding> bindings = [];
    private Vector2 raw;
    private long performedFrame = -1;
    private bool isEnabled;

    internal InputAction(ActionKind kind, Processor? processor) => (this.kind, this.processor) = (kind, processor);

    /// <summary>Raised at the start of the frame, while the devices are as they were at that moment.</summary>
    public event Action? Performed;

    public Vector2 Value => processor?.Invoke(raw) ?? raw;
    public bool IsActuated => Value.LengthSquared() >= 1e-10f;
    public bool WasPerformed => performedFrame == App.Time.Frame;

    public InputAction Bind(DeviceControl control, Gesture? gesture = null)
    {
        Binding binding = new(control, gesture ?? (kind == ActionKind.Button ? Gesture.Press : null));
        bindings.Add(binding);
        control.Changed += () => Follow(binding);
        return this;
    }

    /// <summary>Binds several controls alike, each with a gesture of its own.</summary>
    public InputAction Bind(IEnumerable<DeviceControl> controls, Func<Gesture>? gesture = null)
    {
        foreach (DeviceControl control in controls)
            Bind(control, gesture?.Invoke());
        return this;
    }

    internal void SetEnabled(bool enabled)
    {
        isEnabled = enabled;
        foreach (Binding binding in bindings)
            (binding.Value, binding.DownSince) = (enabled && kind == ActionKind.Value ? binding.Control.Value : Vector2.Zero, null);
        raw = MostActuated();
    }

    internal void WatchHeldControls()
    {
        foreach (Binding binding in bindings)
        {
            if (binding.DownSince is { } since && binding.Gesture?.OnHeld(App.Time.Real - since) == true)
                Perform();
        }
    }

    private void Follow(Binding binding)
    {
        if (!isEnabled)
            return;

        binding.Value = binding.Control.Value;
        raw = kind == ActionKind.PassThrough ? binding.Value : MostActuated();
        if (binding.CompletesGesture())
            Perform();
    }

    private void Perform()
    {
        performedFrame = App.Time.Frame;
        ContentException.Guard(this, static action => action.Performed?.Invoke());
    }

    private Vector2 MostActuated()
    {
        Vector2 most = Vector2.Zero;
        foreach (Binding binding in bindings)
        {
            if (binding.Value.LengthSquared() > most.LengthSquared())
                most = binding.Value;
        }
        return most;
    }

    private sealed record Binding(DeviceControl Control, Gesture? Gesture)
    {
        public Vector2 Value { get; set; }
        public double? DownSince { get; set; }

        public bool CompletesGesture()
        {
            if (Gesture is null || Control.IsDown == DownSince.HasValue)
                return false;

            double? since = DownSince;
            DownSince = Control.IsDown ? App.Input.EventTime : null;
            return since is null ? Gesture.OnPress() : Gesture.OnRelease(App.Input.SecondsSince(since.Value));
        }
    }
}
