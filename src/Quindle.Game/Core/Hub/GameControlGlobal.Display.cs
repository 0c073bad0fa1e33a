/*
 * Applies quality, resolution, full screen and frame rate, and keeps the choices in fields. The
 * Switch methods change the screen or the camera rig and refresh the matching text in the scene.
 * On mobile devices resolution and full screen are left untouched, so their fields keep what they
 * held. ValidateResolutionSetting, run when the component is created, works the other way, from
 * the screen to the fields.
 */
namespace Quindle.Game;

public sealed partial class GameControlGlobal
{
    /// <summary>
    /// Indexed by SupportedResolution, so the order here must match that enum.
    /// </summary>
    private static readonly (int Width, int Height)[] Resolutions = [(1280, 720), (1440, 900), (1920, 1080), (2560, 1440)];

    public SupportedResolution RESOLUTION_SETTING = SupportedResolution.RES_1920_1080;
    public bool IS_FULL_SCREEN_SETTING = true;
    public Quality QUALITY_SETTING = Quality.MEDIUM;

    /// <summary>-1 until the settings have been applied.</summary>
    public int FRAMERATE_SETTING = -1;

    public void SwitchQuality(Quality _quality)
    {
        QUALITY_SETTING = _quality;
        // An undefined value stays in the setting but changes nothing on the screen.
        if (!Enum.IsDefined(_quality))
            return;

        App.Screen.QualityLevel = 2 + (int)_quality;
        Slot(ObjName.QualityText).Find<UIQualityText>()?.ChangeText(_quality);
        SmoothScreen(_quality);

        bool isRich = _quality != Quality.LOW && !IsMobileOrMac;
        SetVolumetricLightEnable(isRich);
        if (isRich)
        {
            Rig.ChangeSMAA(_quality == Quality.HIGH ? SmaaQuality.Medium : SmaaQuality.Low);
            Rig.EnableSMAA();
            Rig.AllowMSAA();
            return;
        }

        Rig.DisableSMAA();
        // HIGH gets this far only on mobile devices and macOS, so macOS at HIGH is the one case in
        // which MSAA is left as it was.
        if (_quality != Quality.HIGH || IsMobile())
            Rig.DisableMSAA();
    }

    public void SetVolumetricLightEnable(bool enable) => Rig.mainCameraBg.Node.Find<VolumetricView>()?.Enabled = enable;

    public void SwitchResolution(SupportedResolution _supportedResolution)
    {
        if (IsMobile())
            return;

        (int width, int height) = Resolutions[(int)_supportedResolution];
        App.Screen.SetMode(width, height, IS_FULL_SCREEN_SETTING);
        ShowResolution(_supportedResolution);
    }

    /// <summary>Takes the settings from the screen as it is, after correcting a size that the game does not offer.</summary>
    public void ValidateResolutionSetting()
    {
        if (IsMobile())
            return;

        // Read before the size is checked, because SwitchResolution passes this field on to
        // SetMode.
        IS_FULL_SCREEN_SETTING = App.Screen.IsFullScreen;
        // Widths alone are compared. A width of 1600 is not in the list, so FindIndex gives -1 and
        // the screen is switched.
        if (Array.FindIndex(Resolutions, size => size.Width == App.Screen.Mode.Width) is >= 0 and var index)
            ShowResolution((SupportedResolution)index);
        else
            SwitchResolution(SupportedResolution.RES_1920_1080);
    }

    public void SwitchFullScreen(bool _isFullScreen)
    {
        if (IsMobile())
            return;

        IS_FULL_SCREEN_SETTING = _isFullScreen;
        App.Screen.SetMode(App.Screen.Mode.Width, App.Screen.Mode.Height, _isFullScreen);
        Slot(ObjName.FullScreenText).Find<UIFullScreenText>()?.ChangeText(_isFullScreen);
    }

    /// <summary>Only mobile devices and macOS have the choice, between 30 and 60.</summary>
    public void SwitchFrameRate(int _fps)
    {
        if (!IsMobileOrMac)
        {
            App.Screen.TargetFrameRate = FRAMERATE_SETTING = 144;
            return;
        }

        if (_fps is not (30 or 60))
            Log.Warning($"Invalid FPS: {_fps}. Set to default 30");
        // Anything but 60 ends as 30, so 45 is stored as 30 after the warning.
        FRAMERATE_SETTING = _fps == 60 ? 60 : 30;
        Slot(ObjName.FrameRateText).Find<Text>()?.Value = $"{FRAMERATE_SETTING}";
        // With the menu open the target becomes 60 even if 30 was just chosen; the field still
        // holds 30.
        UIFrameRate60Enable(MENU_IS_ACTIVE);
    }

    /// <summary>
    /// Leaves FRAMERATE_SETTING alone, so that passing false brings the chosen rate back.
    /// </summary>
    public void UIFrameRate60Enable(bool enabled) => App.Screen.TargetFrameRate = enabled ? 60 : FRAMERATE_SETTING;

    private void SmoothScreen(Quality quality)
    {
        if (IsMobileOrMac && quality == Quality.LOW)
        {
            Rig.DisableMainCameraPP();
            return;
        }

        // FXAA is asked for only on mobile devices and macOS, which never get SMAA from
        // SwitchQuality.
        Rig.EnableMainCameraPP(isFXAA: IsMobileOrMac);
        if (MENU_IS_ACTIVE)
            Rig.PauseMainCameraFXAA();
    }

    private void ShowResolution(SupportedResolution resolution)
    {
        RESOLUTION_SETTING = resolution;
        (int width, int height) = Resolutions[(int)resolution];
        Slot(ObjName.ResolutionText).Find<Text>()?.Value = $"{width}x{height}";
    }
}
