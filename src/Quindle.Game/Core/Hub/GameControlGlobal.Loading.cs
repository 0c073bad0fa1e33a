namespace Quindle.Game;

public sealed partial class GameControlGlobal
{
    /// <summary>The saved game is in place, so the title may be left.</summary>
    public bool LOAD_COMPLETE;

    /// <summary>The screen is still black from a load.</summary>
    public bool IS_LOADING;

    /// <summary>Throws the game away, all but the medals.</summary>
    public void Restart()
    {
        INTERACTION_IS_BLOCKED_EXCEPT_HIGHLIGHT_IN_TUTORIAL = false;
        FadeToReload(0.5f, gettingSaveData: false);
    }

    /// <summary>Back to the title and the saved game, after the true ending.</summary>
    public void RestartFromEnd()
    {
        (SAVING_IS_BLOCKED, IS_IN_TITLE) = (true, true);
        FadeToReload(10, gettingSaveData: true);
    }

    /// <param name="id">0 for the saved game; any other number loads the medals alone.</param>
    public void RestartAndLoadForTestOnly(int id)
    {
        (SAVING_IS_BLOCKED, IS_IN_TITLE, INTERACTION_IS_BLOCKED_EXCEPT_HIGHLIGHT_IN_TUTORIAL) = (true, true, false);
        FadeToReload(0.5f, gettingSaveData: true, id);
    }

    public void ResetTimeScale() => (App.Time.Scale, IS_LOADING) = (1, false);

    public IEnumerator<Wait> LoadAsyncScene(string sceneName, bool gettingSaveData, int id)
    {
        ForgetWhatRestoringLeftOut();
        SceneLoad load = App.Scenes.Load(sceneName);
        Log.Info($"----------------Load from game control global-----------{sceneName}");
        yield return Wait.Until(() => load.IsDone);
        yield return Wait.NextFrame;

        if (gettingSaveData)
            Resume(id);
        else
            BeginAfresh();
        (IS_IN_TITLE, MENU_IS_ACTIVE, SOLUTION_VIDEO_IS_ACTIVE, INTERACTION_IS_ACTIVE) = (true, false, false, true);
        _tweenBlackBars(1, 0.5f);
        yield return Wait.NextFrame;
        CompleteLoad();
    }

    private IEnumerator<Wait> DelayOneFrameToLoad()
    {
        yield return Wait.NextFrame;
        FadeOut(null, ResetTimeScale, 2, 0.5f);
        Services.SaveManager.Load();
        yield return Wait.NextFrame;
        CompleteLoad();
    }

    private void FadeToReload(float seconds, bool gettingSaveData, int id = 0)
    {
        (MENU_IS_ACTIVE, IS_IN_FAKE_ENDING, INTERACTION_IS_ACTIVE, LOAD_COMPLETE) = (false, false, false, false);
        FadeIn(Reload, 0, seconds);

        void Reload()
        {
            StopAllRoutines();
            StartRoutine(LoadAsyncScene(GameConst.MAIN_SCENE, gettingSaveData, id));
        }
    }

    private void Resume(int id)
    {
        IS_LOADING = true;
        FadeOut(null, ResetTimeScale, 2, 0.5f);
        if (id == 0)
        {
            Services.SaveManager.Load();
            Log.Info("GAME LOADED!");
            return;
        }

        // The game reads no test slots: what starts now is a new game with the player's medals, and must not take the place of theirs.
        Services.SaveManager.LoadMedals();
        Log.Warning($"Test slot {id} was not loaded: the game reads no test slots.");
        Services.SaveManager.HoldWritesUntilReload($"test slot {id} stands in for the saved game");
    }

    private void BeginAfresh()
    {
        Services.SaveManager.LoadMedals();
        FadeOut(null, null, 2, 0.5f);
        Services.SaveManager.DeleteGameAndPhotos();
        Log.Info("GAME RESET!");
        Rig.SetInitialDirection(Faces.E);
        (ENTER_BGM_INDEX, CURRENT_LAP_TIME, GAME_LAP, GAME_TOTAL_TIME) = (1, 0, 0, 0);
    }

    private void CompleteLoad()
    {
        Services.SaveManager.Rehearse();
        LOAD_COMPLETE = true;
        Log.Info("Load Complete");
    }
}
