namespace Quindle.Game;

public sealed partial class UIManager
{
    public const string SettingsFile = "QuindleConfig.es3";

    public readonly UISliderBase musicVolumeSlider = SliderNamed("MusicVolumeSlider"), soundVolumeSlider = SliderNamed("SoundVolumeSlider");
    public readonly UISliderBase sensitivitySlider = SliderNamed("SensitivitySlider"), cursorSpeedSlider = SliderNamed("CursorSpeedSlider");

    private bool hasUnsavedSettings;

    public IEnumerable<UISliderBase> Sliders => [musicVolumeSlider, soundVolumeSlider, sensitivitySlider, cursorSpeedSlider];

    public void SaveConfig()
    {
        KeyValueFile file = new();
        foreach (UISliderBase slider in Sliders)
            file.Set(slider.Key, slider.Value);
        file.Set("HintModeIndex", Hub.HINT_MODE_INDEX)
            .Set("Language", (int)Hub.LANGUAGE_SETTING)
            .Set("Quality", (int)Hub.QUALITY_SETTING)
            .Set("FrameRate", Hub.IsMobileOrMac ? Hub.FRAMERATE_SETTING : -1);
        hasUnsavedSettings = !Storage.Write(SettingsFile, file, out WriteFault fault);
        if (hasUnsavedSettings)
            TroubleNotice.TellSaving(fault);
    }

    /// <summary>
    /// The settings as stored. A damaged file costs no more than its damaged lines, and it is kept beside, since the next
    /// closing of the menu writes the settings anew.
    /// </summary>
    public static KeyValueFile ReadConfig()
    {
        if (Storage.Read(SettingsFile) is { } whole)
            return whole;
        if (!Storage.Exists(SettingsFile))
            return new();

        Storage.Copy(SettingsFile, SettingsFile + ".damaged");
        return Storage.ReadEachLine(SettingsFile) ?? new();
    }

    /// <summary>Whatever is missing, unreadable or out of range takes its default, and only that.</summary>
    public void LoadConfig()
    {
        KeyValueFile file = ReadConfig();
        foreach (UISliderBase slider in Sliders)
            slider.Load(file);
        ChangeHintMode(file.Get("HintModeIndex", 0));
        Hub.SwitchFrameRate(file.Get("FrameRate", Hub.IsMobileOrMac ? 30 : -1));
        Hub.SwitchLanguage(PlayerLanguage.Stored());
        Hub.SwitchQuality((Quality)file.Get("Quality", -1) is var quality && Enum.IsDefined(quality) ? quality : Quality.HIGH);

        // The screen's size is not in the file, but a settings page made anew, as after starting over, must still show it.
        Hub.ValidateResolutionSetting();
        RearrangeUIByInputSource();
    }

    public void ChangeHintMode(int hintModeIndex)
    {
        bool isKnown = hintModeIndex is 0 or 1;
        Log.Info(isKnown ? $"Change To Hint Mode {hintModeIndex}" : $"No such a hint mode: {hintModeIndex}. Set to default-0");
        Hub.HINT_MODE_INDEX = isKnown ? hintModeIndex : 0;
        helpPanel.Child("HintText").Get<UIHintText>().ChangeText(Hub.HINT_MODE_INDEX);
        foreach (UIHintModeToggleBox box in helpPanel.AllBelow<UIHintModeToggleBox>())
            box.SetChecked(box.hintModeIndex == Hub.HINT_MODE_INDEX);
    }

    private static UISliderBase SliderNamed(string name) => Slot(ObjName.SettingPanel).Child(name).Get<UISliderBase>();
}
