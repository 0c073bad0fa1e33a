/*
 * Keeps the current step and a finished flag for each step, and carries both through saving and
 * loading. FinishVideo and RenewSolutionVideo change nothing while the hub blocks saving, but a
 * load overwrites both regardless.
 */
namespace Quindle.Game;

/// <summary>Which step of the story the player is on, and which are done.</summary>
public sealed class SolutionVideoManager
{
    private const int LastStep = 52;

    private readonly bool[] solutionVideoIsFinishedArray = new bool[64];

    public int currentSolutionVideoID { get; private set; }

    public void Update() { }

    public bool IsFinished(int id) => solutionVideoIsFinishedArray[id];

    /// <summary>
    /// The flag can only be raised here: a blocked call leaves a finished step finished.
    /// </summary>
    public void FinishVideo(int id) => solutionVideoIsFinishedArray[id] |= !Hub.SAVING_IS_BLOCKED;

    public void RenewSolutionVideo(int id)
    {
        if (!Hub.SAVING_IS_BLOCKED)
            currentSolutionVideoID = id;
    }

    public void Persist(SavedFields saved)
    {
        // A game saved between steps 47 and 48 resumes before 47.
        bool stepsBack = saved.IsSaving && IsFinished(47) && !IsFinished(48);
        for (int i = 0; i < solutionVideoIsFinishedArray.Length; i++)
        {
            // With 47 finished and 48 not, the save gets false for 47 and 47 as its current step,
            // while the running game keeps its own values.
            bool isFinished = IsFinished(i) && !(stepsBack && i == 47);
            saved.Require(ref isFinished, key: $"SolutionVideo_{i}_isFinished");
            if (saved.IsLoading)
                solutionVideoIsFinishedArray[i] = isFinished;
        }

        int step = stepsBack ? 47 : currentSolutionVideoID;
        saved.Require(ref step, 0, LastStep, "CurrentSolutionVideoID");
        if (saved.IsLoading)
            (currentSolutionVideoID, Hub.SOLUTION_VIDEO_IS_ACTIVE) = (step, false);
    }
}
