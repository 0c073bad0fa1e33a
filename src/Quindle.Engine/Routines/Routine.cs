/*
 * Walks an enumerator one wait at a time. Resume runs the code up to its next yield, and Step then
 * stores the yielded wait with the current frame and both clocks, from which IsDue measures. Stop
 * only clears a flag, which the runner checks before it resumes anything.
 */
namespace Quindle.Engine;

/// <summary>A method that runs across frames, owned by a component.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private long sinceFrame;
    private double sinceTime;
    private double sinceRealTime;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (Owner, this.steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }
    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    /// <summary>
    /// The frame test holds back even a wait of zero seconds until the next frame. EndOfFrame falls
    /// to the last arm, since the runner picks it out by WaitsForEndOfFrame instead.
    /// </summary>
    internal bool IsDue => App.Time.Frame > sinceFrame && wait.Kind switch
    {
        WaitKind.Frames => App.Time.Frame - sinceFrame >= wait.Amount,
        WaitKind.Seconds => App.Time.Now - sinceTime >= wait.Amount - TweenRunner.TimeTolerance,
        WaitKind.RealSeconds => App.Time.Real - sinceRealTime >= wait.Amount - TweenRunner.TimeTolerance,
        WaitKind.Until => ConditionHolds(),
        _ => false,
    };

    public void Stop() => IsRunning = false;

    public override string ToString() => $"a routine of {Owner}";

    internal void Resume() => ContentException.Guard(this, static routine => routine.Step());

    private bool ConditionHolds()
    {
        try
        {
            return wait.Condition!();
        }
        catch (ContentException fault)
        {
            fault.Report(this);
            Stop();
            return false;
        }
    }

    private void Step()
    {
        bool goesOn = false;
        try
        {
            goesOn = steps.MoveNext();
        }
        finally
        {
            // If MoveNext throws, goesOn is still false and the routine ends; the &= also
            // preserves a Stop called from inside the step.
            IsRunning &= goesOn;
        }
        if (IsRunning)
            (wait, sinceFrame, sinceTime, sinceRealTime) = (steps.Current, App.Time.Frame, App.Time.Now, App.Time.Real);
    }
}
