/*
 * Keeps the running tweens in the order they were started and reuses their state objects. Start
 * takes a state from the spare stack or makes one, and Advance steps the states before it retires
 * those that are over. Killing only sets IsOver, so a state stays in the list until the end of an
 * Advance.
 */
namespace Quindle.Engine;

internal sealed class TweenRunner
{
    /// <summary>Sixty frames of a sixtieth must make a second, whichever way each was rounded.</summary>
    public const double TimeTolerance = 1e-5;

    private readonly List<TweenState> running = [];
    private readonly Stack<TweenState> spare = new();

    public TweenState Start(TweenDriver? driver, object? target, object? getter, object? setter, Vector4 end, float duration)
    {
        TweenState s = spare.TryPop(out TweenState? used) ? used : new();
        (s.Driver, s.Target, s.Getter, s.Setter, s.End, s.Duration) = (driver, target, getter, setter, end, duration);
        (s.Delay, s.Elapsed, s.Ease, s.IsUnscaled, s.HasStarted, s.IsOver) = (0, 0, Ease.OutQuad, false, false, false);
        running.Add(s);
        return s;
    }

    public void KillAll(object target)
    {
        foreach (TweenState s in running)
            s.IsOver |= s.Target == target;
    }

    public void Advance()
    {
        // The count is fixed before the loop, so a tween started from a callback first moves on
        // the next call.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (!running[i].IsOver)
                ContentException.Guard(running[i], static s => s.Advance());
        }

        foreach (TweenState s in running)
        {
            if (!s.IsOver)
                continue;

            // Raised before reuse, so that handles from the earlier use no longer match and do
            // nothing.
            s.Generation++;
            (s.Target, s.Getter, s.Setter, s.Started, s.Completed) = (null, null, null, null, null);
            spare.Push(s);
        }
        running.RemoveAll(static s => s.IsOver);
    }
}
