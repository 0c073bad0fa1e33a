/*
 * Carries one value from its start to its end, a step with each Advance. A step adds the time
 * passed, waits out the delay, reads From once through the driver, then writes the eased value
 * until the duration is reached. The driver casts the untyped accessors back and packs the value
 * into a Vector4. Without a driver only the timing and the callbacks remain.
 */
namespace Quindle.Engine;

/// <summary>The pooled body behind a <see cref="Tween"/>.</summary>
internal sealed class TweenState
{
    public int Generation;
    public TweenDriver? Driver;
    public object? Target;

    /// <summary>What the driver needs to reach the value: accessors, or the name of a property.</summary>
    public object? Getter, Setter;

    public Vector4 From, End;
    public float Duration, Delay;
    public double Elapsed;
    public Ease Ease;
    public bool IsUnscaled, HasStarted, IsOver;
    public Action? Started, Completed;

    public void Advance()
    {
        if (Target is Node { IsDestroyed: true } or Component { IsDestroyed: true })
        {
            IsOver = true;
            return;
        }

        Elapsed += IsUnscaled ? App.Time.UnscaledDelta : App.Time.Delta;
        // With a Delay of 0.5, an Elapsed of 0.499995 gives 0.000005 and counts as begun.
        double running = Elapsed - Delay + TweenRunner.TimeTolerance;
        if (running < 0)
            return;

        if (!HasStarted)
        {
            HasStarted = true;
            From = Driver?.Read(this) ?? default;
            // The callback may kill this tween; going on would overwrite IsOver and write the
            // value once more.
            Started?.Invoke();
            if (IsOver)
                return;
        }

        // A Duration of 0 is over on its first step, so the division below is not reached.
        IsOver = running >= Duration;
        Driver?.Write(this, IsOver ? 1 : Ease.At((float)(Elapsed - Delay) / Duration));
        if (IsOver)
            Completed?.Invoke();
    }

    /// <summary>
    /// End is returned as it is, because the sum can miss it by a rounding error.
    /// </summary>
    public Vector4 At(float progress) => progress == 1 ? End : From + (End - From) * progress;

    public override string ToString() => $"a tween of {Target}";
}

/// <summary>How one kind of value is read, and written at an eased progress.</summary>
internal sealed record TweenDriver(Func<TweenState, Vector4> Read, Action<TweenState, float> Write);

internal static class TweenDrivers<T> where T : class
{
    public static readonly TweenDriver Float = For<float>(value => new(value), v => v.X);
    public static readonly TweenDriver Vector = For<Vector3>(value => new(value, 0), v => v.AsVector3());
    public static readonly TweenDriver Colour = For<Color>(value => value, Color.From);

    private static TweenDriver For<TValue>(Func<TValue, Vector4> pack, Func<Vector4, TValue> unpack) => new(
        s => pack(((Func<T, TValue>)s.Getter!)((T)s.Target!)),
        (s, progress) => ((Action<T, TValue>)s.Setter!)((T)s.Target!, unpack(s.At(progress))));
}
