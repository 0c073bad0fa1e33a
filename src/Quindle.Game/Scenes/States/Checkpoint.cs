namespace Quindle.Game;

/// <summary>
/// Sits on the animator state that ends a step of the story. Every entry renews what is on offer;
/// the first also books the step and saves. Both are refused while a saved game is being restored.
/// </summary>
/// <param name="finishes">The step's number, if it has hints of its own.</param>
/// <param name="saveFace">The face that a game saved here opens on; none does not save.</param>
public abstract class Checkpoint(int? finishes, int? saveFace) : StateBehaviour
{
    private bool isFirstIn = true;

    /// <summary>Where steps can be done in any order: the first of these that is still open comes next, or else the last.</summary>
    protected virtual int[] NextSteps => [finishes + 1 ?? 0];

    public sealed override void OnStateEnter()
    {
        RenewAll();
        OnEveryEntry();
        if (!isFirstIn)
            return;

        isFirstIn = false;
        if (finishes is { } step)
            Book(Services.SolutionVideoManager, step);
        if (saveFace is { } face)
            Services.SaveManager.Save(face);
    }

    protected virtual void OnEveryEntry() { }

    protected virtual void Book(SolutionVideoManager steps, int step)
    {
        steps.FinishVideo(step);
        steps.RenewSolutionVideo(NextSteps.FirstOrDefault(next => !steps.IsFinished(next), NextSteps[^1]));
    }
}
