namespace Quindle.Engine;

/// <summary>Tweens, pauses and calls, one after another. It runs from the moment it is made.</summary>
public sealed class Sequence
{
    private readonly List<Tween> parts = [];
    private float lastStart;

    public float Duration { get; private set; }

    public Sequence Then(Tween tween)
    {
        lastStart = Duration;
        return Alongside(tween);
    }

    /// <summary>Starts together with the part before.</summary>
    public Sequence Alongside(Tween tween)
    {
        if (tween.Live is { } state)
        {
            state.Delay += lastStart;
            Duration = Math.Max(Duration, state.Delay + state.Duration);
            parts.Add(tween);
        }
        return this;
    }

    public Sequence Pause(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action action) => Then(Tween.Call(0, action));

    public void Kill() => parts.ForEach(part => part.Kill());
}
