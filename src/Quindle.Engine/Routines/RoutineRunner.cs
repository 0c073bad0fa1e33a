/*
 * Keeps the started routines in order of starting and resumes those whose wait is over. Stopping
 * merely flags a routine; it stays listed until ResumeAtEndOfFrame sweeps it out, the only place
 * where entries leave.
 */
namespace Quindle.Engine;

internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        Routine routine = new(owner, steps);
        if (!owner.Node.IsActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }
        // Listed before its first step, so that a StopAll called within that step reaches it.
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopAll(Component owner) => StopWhere(routine => routine.Owner == owner);

    public void StopThoseOfInactiveNodes() => StopWhere(static routine => !routine.Owner.Node.IsActiveInHierarchy);

    public void Resume() => ResumeWhere(static routine => routine.IsDue);

    public void ResumeAtEndOfFrame()
    {
        ResumeWhere(static routine => routine.WaitsForEndOfFrame);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void ResumeWhere(Predicate<Routine> test)
    {
        // A resumed routine may start others, which join the end of the list having already run
        // their first step; the count taken beforehand leaves them out.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsRunning && test(routines[i]))
                routines[i].Resume();
        }
    }

    private void StopWhere(Predicate<Routine> test)
    {
        foreach (Routine routine in routines)
        {
            if (test(routine))
                routine.Stop();
        }
    }
}
