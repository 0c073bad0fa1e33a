namespace Quindle.DevTools;

public sealed partial class TestPanelControl
{
    public void ButtonEvent0()
    {
        Services.SolutionVideoManager.ForceToShowHelpPanelForTestOnly();
        Log.Info("TEST FUNCTION: Show Hint!");
    }

    /// <summary>What follows is not the player's progress, so nothing is saved until the main scene is loaded again.</summary>
    public void ButtonEvent1()
    {
        OutsideManager room = Services.OutsideManager;
        if (room.currentOutsideSceneIndex == 0)
        {
            Log.Info("TEST FUNCTION: All Photo Found! Drop!");
            Services.SaveManager.HoldWritesUntilReload("every photo was marked found by the test panel");
            Array.Fill(room.photoIsFoundList, true);
            room.ValidateAllPhotosByPhotoIsFoundListAndPhotoIsFoundThisLapList();
            Log.Warning("TEST FUNCTION: The cube's drop is not in the game yet; the photos alone are marked.");
        }
        else if (room.currentOutsideSceneIndex == 1)
        {
            Log.Info("TEST FUNCTION: Show True Ending!");
            Services.SaveManager.HoldWritesUntilReload("the true ending was started by the test panel");
            Log.Warning("TEST FUNCTION: The true ending is not in the game yet.");
        }
    }

    public void ButtonEvent2()
    {
        Btn2text = testPanel.Child("TestButton2/Text");
        foreach (MarkPositionBase connection in Services.MarkPositionGroupManager.markPositionDic.Values)
            SnapRange.Toggle(connection);
        snapRangeIsOn = !snapRangeIsOn;
        Node.Parent!.Parent!.Child("CenterAim").SetActive(snapRangeIsOn);
        SetLabel(Btn2text, "Snap Range   ", snapRangeIsOn);
        Log.Info(snapRangeIsOn ? "TEST FUNCTION: Snap Range On!" : "TEST FUNCTION: Snap Range Off!");
    }

    /// <summary>
    /// The first press only asks; a second within a few seconds moves the medal files aside under a new name, so that a slip costs
    /// the developer nothing that cannot be put back by hand.
    /// </summary>
    public void ButtonEvent3()
    {
        Btn3text = testPanel.Child("TestButton3/Text");
        if (App.Time.Real > medalResetAskedUntil)
        {
            medalResetAskedUntil = App.Time.Real + MedalResetAskSeconds;
            Btn3text.Get<Text>().Value = "Press again to reset the medals";
            Log.Info("TEST FUNCTION: Press again to reset the medals.");
            return;
        }

        medalResetAskedUntil = double.NegativeInfinity;
        Btn3text.Get<Text>().Value = "Reset Medals";
        if (MoveAside("QuindleMedalData.es3") is { } kept)
            Log.Info($"TEST FUNCTION: Medal Data Deleted! (kept as {kept})");
        if (MoveAside("QuindleMedalData_Backup_0.es3") is { } keptBackup)
            Log.Info($"TEST FUNCTION: Backup Medal Data Deleted! (kept as {keptBackup})");
        Array.Fill(Services.OutsideManager.medalIsUnlockedList, false);
        Services.OutsideManager.ValidateAllMedalsByMedalIsUnlockedList();
        Log.Info("TEST FUNCTION: Medal Data RESET!");
    }

    public void ButtonEvent4()
    {
        logIsOn = !logIsOn;
        Node.Get<DebugViewConsole>().ToggleLog();
        Btn4text = testPanel.Child("TestButton4/Text");
        SetLabel(Btn4text, "Log    ", logIsOn);
        Log.Info(logIsOn ? "TEST FUNCTION: Log On!" : "TEST FUNCTION: Log Off!");
    }

    public void ButtonEvent5() => ShowTestLoadPanel();

    public void ButtonEvent6()
    {
        frameRateCounter.SetActive(!frameRateCounter.IsActiveSelf);
        Btn6text = testPanel.Child("TestButton6/Text");
        SetLabel(Btn6text, "Frame Rate   ", frameRateCounter.IsActiveSelf);
        Log.Info(frameRateCounter.IsActiveSelf ? "TEST FUNCTION: Frame Rate On!" : "TEST FUNCTION: Frame Rate Off!");
    }

    /// <summary>The first name of the form "stem_Aside_N.es3" that is free; null when there was no such file.</summary>
    private static string? MoveAside(string name)
    {
        IFileSystem files = App.Host.Files;
        if (!files.Exists(name))
            return null;

        string stem = Path.GetFileNameWithoutExtension(name);
        string aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{stem}_Aside_{n}.es3").First(free => !files.Exists(free));
        files.Rename(name, aside);
        return aside;
    }

    /// <summary>The whole caption takes the colour of the state: lime when on, red when off.</summary>
    private static void SetLabel(Node label, string caption, bool isOn)
    {
        Text text = label.Get<Text>();
        (text.Value, text.Color) = ($"{caption}{(isOn ? "ON" : "OFF")}", isOn ? new(0, 1, 0) : new(1, 0, 0));
    }
}
