/*
 * Walks a freshly booted game from its title through the notice, the tutorial and the menu's pages
 * to the exit prompt, giving a name at each stop. Boot makes the runtime and brings it to the
 * title; Stops then acts through the game's global services and runs that runtime until the screen
 * has settled. Each stop undoes or builds on what the one before left standing, so their order
 * matters.
 */
using Quindle.Desktop;

namespace Quindle.Backstage;

/// <summary>Puts every screen that has words on it up in turn, in the current runtime, whose game waits on its title.</summary>
public sealed class ScreenTour(Runtime runtime)
{
    private static UIManager Menu => Services.UIManager;
    private static SolutionVideoManager Hints => Services.SolutionVideoManager;
    private static TutorialControl Tutorial => Slot(ObjName.TutorialControl).Get<TutorialControl>();

    /// <summary>Loads the game into a new runtime and waits for its title.</summary>
    public static Runtime Boot(InputKind input, int width = 1280, int height = 720)
    {
        PlatformClass platform = input == InputKind.Touch ? PlatformClass.Mobile : PlatformClass.Desktop;
        Runtime runtime = new(Studio.Host(width, height) with { Platform = platform });
        GameContent.Install();
        App.Scenes.Load(GameConst.MAIN_SCENE);
        runtime.Run(4, framesPerSecond: 20);
        if (input == InputKind.Mouse)
            App.Input.Send(InputEvent.MouseMove(App.Screen.Size * new Vector2(0.78f, 0.16f)));
        if (input == InputKind.Gamepad)
        {
            // The pad is connected before its trigger is pulled, and 0.2 seconds, four frames, run
            // before Boot returns so that both events can be taken in.
            App.Input.Send(InputEvent.PadConnected(true));
            App.Input.Send(InputEvent.Trigger(PadButton.LeftTrigger, 1));
            runtime.Run(0.2f);
        }
        return runtime;
    }

    /// <summary>Gives each screen's name while it stands.</summary>
    public IEnumerable<string> Stops(Language language)
    {
        // An iterator does nothing until it is enumerated, so the language changes only when the
        // caller asks for the first stop.
        Hub.SwitchLanguage(language);
        yield return Settled("title");

        AgeAppropriateControl notice = Slot(ObjName.AgeAppropriateControl).Get<AgeAppropriateControl>();
        notice.ToggleAgeAppropriatePanel();
        yield return Settled("notice");

        notice.ToggleAgeAppropriatePanel();
        Hub.StartGame();
        yield return Settled("tutorial", 8);

        Tutorial.Node.Hide();
        Collect();
        yield return Settled("new-medal");

        // Called only for the wait; the name is dropped.
        Settled("", 3);
        Menu.menuButton.Get<UIMenuButton>().OnPointerClick();
        yield return Settled("menu");
        foreach (string page in Pages())
            yield return page;
    }

    private static void Collect()
    {
        OutsideManager outside = Services.OutsideManager;
        for (int photo = 0; photo < 11; photo++)
            outside.ShowPhotoOnWallAndInAlbum(photo);
        outside.ValidateAllPhotosByPhotoIsFoundListAndPhotoIsFoundThisLapList();
        // Fills from index 2 to the end; medal 1 is left for UnlockMedal below, and medal 0 is not
        // touched here.
        Array.Fill(outside.medalIsUnlockedList, true, 2, GameConst.MEDAL_TOTAL_NUMBER - 2);
        outside.ValidateAllMedalsByMedalIsUnlockedList();
        Menu.subMedalButtonControl.UnlockMedal(1);
    }

    private IEnumerable<string> Pages()
    {
        Menu.albumButton.OnSubmit();
        yield return Settled("album");

        Services.OutsideManager.uiPhotoButtonList[0].DoEvent();
        yield return Settled("photo", 1.6f);

        Slot(ObjName.PhotoShow).Get<PhotoShow>().RemovePhoto();
        Settled("", 1.2f);
        Menu.medalButton.OnPointerClick();
        yield return Settled("medals");

        Menu.subMedalButtonControl.SelectMedal(1);
        yield return Settled("medal");

        Menu.subMedalButtonControl.RemoveMedal();
        Menu.settingButton.OnSubmit();
        yield return Settled("settings");

        Menu.helpButton.OnSubmit();
        yield return Settled("help");

        Hints.RenewSolutionVideo(4);
        Hints.ForceToShowHelpPanelForTestOnly();
        Settled("", 0.1f);
        // Ends once currentStepHint reaches the number of lines; the call after the next stop then
        // goes on to the video.
        while (Hints.currentStepHint < Hints.currentStepHintItemList.Count)
            Hints.ShowNextHint();
        yield return Settled("hint");

        Hints.ShowNextHint();
        yield return Settled("video");

        Hints.StopSolutionVideo();
        Menu.exitButton.OnSubmit();
        yield return Settled("exit");
    }

    /// <summary>
    /// The wait comes before the name is handed back, so the caller finds the screen settled: 1.1
    /// seconds at 20 frames a second is 22 frames.
    /// </summary>
    private string Settled(string name, float seconds = 1.1f)
    {
        runtime.Run(seconds, framesPerSecond: 20);
        return name;
    }
}
