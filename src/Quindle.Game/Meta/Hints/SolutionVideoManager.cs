using static Quindle.Game.MenuWords;

namespace Quindle.Game;

/// <summary>Knows the step of the story that the player is on, and counts down to the moment at which its hint is offered.</summary>
public sealed partial class SolutionVideoManager
{
    // Written once, so that the countdown makes no garbage.
    private static readonly string[] ClockFaces = [.. Enumerable.Range(0, 15 * 60).Select(seconds => $"{seconds / 60:00}:{seconds % 60:00}")];

    public float timer;
    public float currentHelpTimeLimit = 120;

    private readonly bool[] solutionVideoIsFinishedArray = new bool[64];
    private readonly HintDataManager hintDataManager = HintDataManager.Load();
    private readonly Text timeTextLabel = Slot(ObjName.HintPanel).Child("NextHintButton/TimeText").Get<Text>();

    public SolutionVideoManager() => ShowTime(0);

    public int currentSolutionVideoID { get; private set; }

    public void Update()
    {
        if (Hub.IS_IN_TITLE)
            ShowTime(0);
        else if (!Hub.SOLUTION_VIDEO_IS_ACTIVE)
            CountDown();
        ShowVideoProgress();
    }

    /// <summary>Makes a step the current one, unless a saved game is only being replayed.</summary>
    public void RenewSolutionVideo(int id)
    {
        if (Hub.SAVING_IS_BLOCKED)
            return;

        (timer, currentHelpTimeLimit) = (0, hintDataManager.HintDataArray[id].WaitTime);
        TurnTo(id);
    }

    public void FinishVideo(int id) => solutionVideoIsFinishedArray[id] |= !Hub.SAVING_IS_BLOCKED;

    public bool IsFinished(int id) => solutionVideoIsFinishedArray[id];

    public void ResetSolutionVideoIsFinishedArray() => Array.Clear(solutionVideoIsFinishedArray);

    public void ForceToShowHelpPanelForTestOnly() => timer = currentHelpTimeLimit + 0.1f;

    /// <summary>A load leaves the countdown alone, so the first hint after it takes the usual two minutes.</summary>
    public void Persist(SavedFields saved)
    {
        // A game saved between steps 47 and 48 resumes before 47.
        bool stepsBack = saved.IsSaving && IsFinished(47) && !IsFinished(48);
        for (int id = 0; id < solutionVideoIsFinishedArray.Length; id++)
        {
            bool isFinished = IsFinished(id) && !(stepsBack && id == 47);
            saved.Require(ref isFinished, key: $"SolutionVideo_{id}_isFinished");
            if (saved.IsLoading)
                solutionVideoIsFinishedArray[id] = isFinished;
        }

        int step = stepsBack ? 47 : currentSolutionVideoID;
        saved.Require(ref step, 0, HintDataManager.StepCount - 1, "CurrentSolutionVideoID");
        if (saved.IsLoading)
            TurnTo(step);
    }

    private void CountDown()
    {
        timer += App.Time.Delta;
        ShowTime((int)Math.Max(0, currentHelpTimeLimit - timer));
        if (timer <= currentHelpTimeLimit || Rig.isSnapping || !Hub.INTERACTION_IS_ACTIVE)
            return;

        Offer(true);
        if (Hub.CanInteractWithCube())
        {
            Slot(ObjName.SolutionActiveParticleGroup).RestartParticles();
            Sound("event:/UI/SolutionActive");
        }
    }

    private void ShowTime(int seconds) => timeTextLabel.Value = ClockFaces[Math.Min(seconds, ClockFaces.Length - 1)];

    private void Offer(bool isAvailable)
    {
        Hub.SOLUTION_VIDEO_IS_ACTIVE = isAvailable;
        Menu.menuButtonAnimator.SetBool("HelpIsOn", isAvailable);
        stepHintContainer.LocalScale = new(isAvailable ? 1 : 0);
        if (isAvailable)
            Menu.nextHintButton.EnableHint();
        else
            Menu.nextHintButton.DisableHint();
    }
}
