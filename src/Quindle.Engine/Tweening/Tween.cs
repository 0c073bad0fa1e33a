namespace Quindle.Engine;

/// <summary>
/// A handle on a value's way to an end value. It reads its start value when its delay ends, eases out
/// quadratically unless told otherwise, and lands exactly. Of two on one value the later writes last.
/// Starting one with static lambdas allocates nothing; a handle that has outlived its tween does nothing.
/// </summary>
public readonly struct Tween
{
    private readonly TweenState? state;
    private readonly int generation;

    internal Tween(TweenState state) => (this.state, generation) = (state, state.Generation);

    public bool IsAlive => Live is not null;

    internal TweenState? Live => state?.Generation == generation && !state.IsOver ? state : null;

    public static Tween To<T>(T target, Func<T, float> get, Action<T, float> set, float end, float duration) where T : class =>
        Start(TweenDrivers<T>.Float, target, get, set, new(end), duration);

    public static Tween To<T>(T target, Func<T, Vector3> get, Action<T, Vector3> set, Vector3 end, float duration) where T : class =>
        Start(TweenDrivers<T>.Vector, target, get, set, new(end, 0), duration);

    public static Tween To<T>(T target, Func<T, Color> get, Action<T, Color> set, Color end, float duration) where T : class =>
        Start(TweenDrivers<T>.Colour, target, get, set, end, duration);

    /// <summary>Calls back after so many seconds, whichever nodes are deactivated meanwhile.</summary>
    public static Tween Call(float delay, Action action) => Start(null, null, null, null, default, 0).Delay(delay).OnComplete(action);

    /// <summary>Ends every tween of that target where it stands, without completing it.</summary>
    public static void KillAll(object target) => App.Run.Tweens.KillAll(target);

    public Tween Delay(float seconds) => With(seconds, static (s, value) => s.Delay = value);

    public Tween Eased(Ease ease) => With(ease, static (s, value) => s.Ease = value);

    /// <summary>Runs on regardless of the time scale.</summary>
    public Tween Unscaled() => With(true, static (s, value) => s.IsUnscaled = value);

    public Tween OnStart(Action action) => With(action, static (s, value) => s.Started = value);

    public Tween OnComplete(Action action) => With(action, static (s, value) => s.Completed = value);

    public void Kill() => With(true, static (s, value) => s.IsOver = value);

    internal static Tween Start(TweenDriver? driver, object? target, object? get, object? set, Vector4 end, float duration) =>
        new(App.Run.Tweens.Start(driver, target, get, set, end, duration));

    private Tween With<T>(T value, Action<TweenState, T> change)
    {
        if (Live is { } live)
            change(live, value);
        return this;
    }
}
