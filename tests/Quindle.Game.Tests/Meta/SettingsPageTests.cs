/*
 * Checks that settings take effect, survive restarts and damaged or failing files, and can be
 * reached by mouse, finger or gamepad. Tests change them through the page or write the settings
 * file before Launch, then compare the running audio, camera, screen and Hub values. Because
 * MenuTest reuses its file system, a second Launch shows what was really stored.
 */
using static Quindle.Engine.PadButton;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

public sealed class SettingsPageTests : MenuTest
{
    private static float MusicVolume => App.Audio.GetBus("bus:/Master/BgmGroup").Volume;

    /// <summary>
    /// Each way names the last act before the next launch; "window" does nothing, leaving the
    /// running game to be disposed by Launch.
    /// </summary>
    [Theory]
    [InlineData(PlatformClass.Desktop, "resume")]
    [InlineData(PlatformClass.Desktop, "exit")]
    [InlineData(PlatformClass.Desktop, "reset")]
    [InlineData(PlatformClass.Desktop, "window")]
    [InlineData(PlatformClass.Mobile, "resume")]
    public void Settings_take_effect_and_are_kept_however_the_player_leaves(PlatformClass platform, string way)
    {
        Launch(new() { Platform = platform });
        OpenPage(Menu.settingButton);
        Click(Setting("LanguageLeftArrow"));
        Click(Setting("QualityRightArrow"));
        Click(Setting("MusicVolumeSlider"));
        Click(Setting("SensitivitySlider"));
        AssertChanged();

        if (way == "resume")
            Click(Menu.resumeButton.Node);
        if (way == "reset")
            Click(Setting("ResetGameDataButton"), holdSeconds: 3.1f);
        if (way == "exit")
        {
            Click(Menu.exitButton.Node);
            Click(Menu.exitConfirmationPopupControl.yesButton.Node);
        }
        Assert.Equal((way == "exit", way == "reset"), (Game.Runtime.QuitRequested, Game.Logged("GAME RESET!")));
        // With "window" there is no file yet, so the changes must be stored while the next Launch
        // ends this run. The other ways have written it by now.
        Assert.Equal(way != "window", Files.Exists(UIManager.SettingsFile));

        Launch(new() { Platform = platform });
        AssertChanged();

        static void AssertChanged()
        {
            Assert.Equal(("Continuar", Language.BR, 2), (Menu.resumeButton.Label.Value, Hub.LANGUAGE_SETTING, App.Screen.QualityLevel));
            // Click aims at the centre of a node, so the sliders land halfway: 0.5 for the music
            // and 3 for the sensitivity.
            Assert.Equal(0.5f, MusicVolume, 0.01f);
            Assert.Equal(3, Rig.speedH, 0.05f);
        }
    }

    [Fact]
    public void Whichever_file_operation_fails_the_settings_are_the_old_or_the_new()
    {
        Launch();
        // Lets the given number of file operations succeed and fails the later ones, so each pass
        // breaks the save one step further on.
        for (int failing = 0; failing < 4; failing++)
        {
            (Files.Fails, Hub.LANGUAGE_SETTING) = (null, Language.DE);
            // Stores German with working files, as the old state that a broken save must leave
            // intact.
            Menu.SaveConfig();
            int operations = 0;
            (Files.Fails, Hub.LANGUAGE_SETTING) = (() => operations++ >= failing, Language.JP);
            Menu.SaveConfig();

            Files.Fails = null;
            // More operations than allowed means one was refused, so German must remain. With
            // failing at 1, the second operation is refused and the count reaches 2; if the count
            // does not exceed the limit, the save went through and Japanese is stored.
            Assert.Equal(operations > failing ? Language.DE : Language.JP, PlayerLanguage.Stored());
        }
    }

    /// <summary>
    /// The cases are text that is no JSON, a file with one setting, values out of range and values
    /// of the wrong type. The valid 0.25 is kept even though the other settings are missing.
    /// </summary>
    [Theory]
    [InlineData("not a settings file", 0.8f)]
    [InlineData("""{ "MusicVolume": 0.25 }""", 0.25f)]
    [InlineData("""{ "MusicVolume": 7.0, "Sensitivity": -1.0, "CursorSpeed": 1e30, "HintModeIndex": 2, "Language": 8, "Quality": -3 }""", 0.8f)]
    [InlineData("""{ "MusicVolume": "loud", "Sensitivity": true, "Language": 1.5, "Quality": [1] }""", 0.8f)]
    public void What_a_settings_file_gets_wrong_takes_its_default(string contents, float music)
    {
        // Has to precede Launch, which reads the file at the start. The Korean system then makes
        // the default language recognisable.
        Files.Write(UIManager.SettingsFile, System.Text.Encoding.UTF8.GetBytes(contents));
        Launch(new() { Language = SystemLanguage.Korean });

        Assert.Equal((music, 2.5f, 0f), (MusicVolume, Rig.speedV, Services.InteractionManager.GetCursorSpeedAdd()));
        Assert.Equal((0, Language.KR, Quality.HIGH), (Hub.HINT_MODE_INDEX, Hub.LANGUAGE_SETTING, Hub.QUALITY_SETTING));
    }

    /// <summary>
    /// The bare words and 0.5x are not JSON numbers, and 1e39 is beyond the largest float, about
    /// 3.4e38.
    /// </summary>
    [Theory]
    [InlineData("NaN")]
    [InlineData("Infinity")]
    [InlineData("-Infinity")]
    [InlineData("1e39")]
    [InlineData("0.5x")]
    public void An_unusable_value_takes_its_default_alone_and_the_damaged_file_is_kept(string cursorSpeed)
    {
        byte[] contents = System.Text.Encoding.UTF8.GetBytes($$"""
            {
              "MusicVolume": 0.25,
              "SoundVolume": 0.5,
              "Sensitivity": 3.0,
              "CursorSpeed": {{cursorSpeed}},
              "HintModeIndex": 1,
              "Language": 7,
              "Quality": 0,
              "FrameRate": -1
            }
            """);
        Files.Write(UIManager.SettingsFile, contents);
        Launch(new() { Language = SystemLanguage.Korean });

        // Every other value comes from the file, so one bad entry must not cost its neighbours;
        // the cursor speed alone falls back to 0.
        Assert.Equal((0.25f, 3f, 0f), (MusicVolume, Rig.speedV, Services.InteractionManager.GetCursorSpeedAdd()));
        Assert.Equal((1, Language.BR, Quality.LOW), (Hub.HINT_MODE_INDEX, Hub.LANGUAGE_SETTING, Hub.QUALITY_SETTING));
        // Compared byte for byte, so the copy must be the file as found and not a repaired one.
        Assert.Equal(contents, Files.Read(UIManager.SettingsFile + ".damaged"));

        Menu.SaveConfig();
        // After a save the file under the usual name can be read again and holds the default in
        // place of the bad value.
        Assert.Equal(0f, Storage.Read(UIManager.SettingsFile)!.Get<float>("CursorSpeed"));
    }

    [Fact]
    public void After_starting_over_the_screen_settings_still_read_as_the_screen_is()
    {
        Launch();
        OpenPage(Menu.settingButton);
        Click(Setting("ResetGameDataButton"), holdSeconds: 3.1f);

        // Starting over has closed the menu, so the page is opened anew and its labels are read
        // fresh.
        OpenPage(Menu.settingButton);
        string[] shown = [.. new[] { GameObjectContainer.ObjName.ResolutionText, GameObjectContainer.ObjName.FullScreenText }.Select(slot => Slot(slot).Find<Text>()!.Value)];
        Assert.Equal([$"{App.Screen.Mode.Width}x{App.Screen.Mode.Height}", App.Screen.IsFullScreen ? "On" : "Off"], shown);
    }

    [Fact]
    public void The_hint_mode_boxes_move_their_mark_there_and_back()
    {
        Launch();
        OpenPage(Menu.helpButton);
        UIHintModeToggleBox[] boxes = [.. Menu.helpPanel.AllBelow<UIHintModeToggleBox>()];
        foreach (int mode in new[] { 1, 0 })
        {
            Click(boxes[mode].Node);
            Assert.Equal(mode, Hub.HINT_MODE_INDEX);
            // The expected scales are those of the first and second box: mode 1 gives 0 and 1,
            // mode 0 gives 1 and 0.
            Assert.Equal([1 - mode, mode], boxes.Select(box => box.Node.Child("HintModeToggleBoxChecked").LocalScale.X));
        }
    }

    [Fact]
    public void A_gamepad_alone_reaches_the_settings_and_backs_out_one_level_at_a_time()
    {
        Launch();
        Assert.False(Menu.cursorSpeedSlider.IsRunning);
        TakeGamepad();
        Pad(Start, Down, Down, Down, South, South);
        Assert.Equal(Language.CH, Hub.LANGUAGE_SETTING);

        // The last East leaves the slider but not the page, hence the phase is still SettingOn
        // below.
        Pad(Right, Down, Down, Down, South, Right, Right, East);
        Assert.Equal(0.5f, Services.InteractionManager.GetCursorSpeedAdd(), 1e-4f);
        Assert.Equal(InGameMenuPhase.SettingOn, Menu.menuPhase);

        Pad(East, Down, South, South, East);
        // Off means that no page is open; the menu itself still is, as the next presses reach the
        // exit question without Start.
        Assert.Equal((1, InGameMenuPhase.Off), (Hub.HINT_MODE_INDEX, Menu.menuPhase));

        Pad(Down, South);
        Assert.True(Hub.EXIT_IS_POPPINGUP);
        // The first East dismisses the question and the second closes the menu, without asking to
        // quit.
        Pad(East, East);
        Assert.False(Hub.EXIT_IS_POPPINGUP || Hub.MENU_IS_ACTIVE || Game.Runtime.QuitRequested);

        // In the game the same presses must not work the hidden menu.
        Pad(Down, Down, Down, South, Right, South, Left);
        Assert.Equal((Language.CH, 0.8f), (Hub.LANGUAGE_SETTING, MusicVolume));
    }

    private static Node Setting(string name) => Menu.settingPanel.Child(name);
}
