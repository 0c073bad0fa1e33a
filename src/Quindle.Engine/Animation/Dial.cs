namespace Quindle.Engine;

/// <summary>
/// One number that an animator turns, and what turning it does: a lid's angle, a truck's way along its road.
/// Every state knows where each dial stands, so any state can be played from cold.
/// </summary>
public sealed class Dial(Action<float> apply, float initial = 0)
{
    private float shown = float.NaN;

    public float Initial => initial;

    /// <summary>Goes to a value over the whole clip, or over the part given with <see cref="Track.During"/>.</summary>
    public Track To(float value, Ease ease = Ease.InOutSine) => new(this, (from, t) => Num.Lerp(from, value, ease.At(t)));

    public Track By(float amount, Ease ease = Ease.InOutSine) => new(this, (from, t) => from + amount * ease.At(t));

    /// <summary>Jumps to a value at a moment of the clip.</summary>
    public Track Set(float value, float at = 0) => new(this, (_, _) => value, at, at);

    /// <summary>Follows any curve of the progress from 0 to 1.</summary>
    public Track Follow(Func<float, float> curve) => new(this, (_, t) => curve(t));

    /// <summary>Swings about where it stands and dies down: a rattle, or the settle after a move.</summary>
    public Track Wobble(float amount, float swings = 3) =>
        new(this, (from, t) => from + amount * MathF.Sin(t * swings * MathF.Tau) * (1 - t) * (1 - t));

    /// <summary>Applies only a change, so a resting animator leaves its nodes to the rules.</summary>
    internal void Show(float value)
    {
        if (value == shown)
            return;

        shown = value;
        apply(value);
    }

    internal void Forget() => shown = float.NaN;
}

/// <summary>One move of one dial within a clip. <paramref name="Curve"/> takes the value it found and the progress.</summary>
public sealed record Track(Dial Dial, Func<float, float, float> Curve, float Start = 0, float? End = null)
{
    /// <summary>Confines the move to these seconds of the clip.</summary>
    public Track During(float start, float end) => this with { Start = start, End = end };
}
