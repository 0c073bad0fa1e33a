/*
 * Opens and closes the menu and slides its column of buttons in and out. ToggleInGameMenu picks
 * Open or Close from Hub.MENU_IS_ACTIVE, and the two mirror each other: lens, black bars,
 * backdrop, column and sound snapshot all move one way and then back. Open raises the shared flag
 * at once, while Close lowers it a frame later, and UIMenuButton depends on both. The snapshot is
 * started once in the constructor, only has its intensity switched between 0 and 1 after that, and
 * is released in Destroy.
 */
using static Quindle.Game.MenuWords;

namespace Quindle.Game;

/// <summary>Which page of the menu shows.</summary>
public enum InGameMenuPhase { Off, AlbumOn, MedalOn, SettingOn, HelpOn }

/// <summary>The menu of the title and the game: its buttons, its four pages, its texts and the settings.</summary>
public sealed partial class UIManager
{
    private const string SnapshotIntensity = "IsInUIIntensity";

    public readonly Node menuButton = Slot(ObjName.MenuButton);
    public readonly Animator menuButtonAnimator = Slot(ObjName.MenuButton).Get<Animator>();
    public readonly UIResumeButton resumeButton = Slot(ObjName.ResumeButton).Get<UIResumeButton>();
    public readonly UIAlbumButton albumButton = Slot(ObjName.AlbumButton).Get<UIAlbumButton>();
    public readonly UIMedalButton medalButton = Slot(ObjName.MedalButton).Get<UIMedalButton>();
    public readonly UISettingButton settingButton = Slot(ObjName.SettingButton).Get<UISettingButton>();
    public readonly UIHelpButton helpButton = Slot(ObjName.HelpButton).Get<UIHelpButton>();
    public readonly UIExitButton exitButton = Slot(ObjName.ExitButton).Get<UIExitButton>();
    public readonly UINextHintButton nextHintButton = Slot(ObjName.HintPanel).Child("NextHintButton").Get<UINextHintButton>();
    public readonly Node titlePanel = Slot(ObjName.TitlePanel);
    public readonly Node albumPanel = Slot(ObjName.AlbumPanel), medalPanel = Slot(ObjName.MedalPanel);
    public readonly Node settingPanel = Slot(ObjName.SettingPanel), helpPanel = Slot(ObjName.HelpPanel);
    public readonly Node newPhotoParticleGroup = Slot(ObjName.NewPhotoParticleGroup);
    public readonly UISubMedalButtonControl subMedalButtonControl = Slot(ObjName.SubMedalButtonControl).Get<UISubMedalButtonControl>();

    public readonly UIExitConfirmationPopupControl exitConfirmationPopupControl =
        Slot(ObjName.ExitConfirmationPopupControl).Get<UIExitConfirmationPopupControl>();

    public readonly UIGamepadCursorFocusParticleGroup gamepadCursorFocusParticleGroup =
        Slot(ObjName.GamepadCursorFocusParticleGroup).Get<UIGamepadCursorFocusParticleGroup>();

    public InputMethod inputMethod;
    /// <summary>
    /// Off also holds while the menu is open with no page showing, so read Hub.MENU_IS_ACTIVE to
    /// learn whether the menu itself is open.
    /// </summary>
    public InGameMenuPhase menuPhase;

    private readonly MenuBackdrop backdrop = new();
    private readonly SoundInstance isInUISnapshot = App.Audio.CreateInstance("snapshot:/IsInUI");
    /// <summary>
    /// The order counts: SlideColumn derives each button's delay from its index here.
    /// </summary>
    private readonly UIButtonBase[] column;

    public UIManager()
    {
        column = [resumeButton, albumButton, medalButton, settingButton, helpButton, exitButton];
        isInUISnapshot.Start();
        Hub.After(Wait.NextFrame, LoadConfig);
    }

    public static int GetNextEnum<T>(T current) where T : struct, Enum => Step(current, 1);

    public static int GetPreviousEnum<T>(T current) where T : struct, Enum => Step(current, -1);

    /// <summary>Does nothing while the menu is closed and the cube is out of the player's hands.</summary>
    /// <param name="isInTitle">Only says who asks; the hub knows whether the title shows.</param>
    public void ToggleInGameMenu(bool isInTitle)
    {
        if (Hub.MENU_IS_ACTIVE)
            Close();
        else if (Hub.CanInteractWithCube() || Hub.IS_IN_TITLE)
            Open();
    }

    /// <summary>
    /// The help button is passed over while a solution video is active, so it keeps its highlight;
    /// UIMenuButton goes straight to the help page in that case.
    /// </summary>
    public void HideAllButtonHighlight()
    {
        foreach (UIButtonBase button in column)
        {
            if (button != helpButton || !Hub.SOLUTION_VIDEO_IS_ACTIVE)
                button.HideHighlight();
        }
    }

    public void Destroy()
    {
        // The window may be closed with the menu still open.
        if (hasUnsavedSettings)
            SaveConfig();
        // Release comes last, since the two calls before it still go through the instance.
        isInUISnapshot.SetParameter(SnapshotIntensity, 0);
        isInUISnapshot.Stop(fadeOut: true);
        isInUISnapshot.Release();
    }

    /// <summary>
    /// Wraps round at both ends. With the five menu phases, one back from Off gives (0 - 1 + 5) % 5
    /// = 4, HelpOn, and one on from HelpOn gives (4 + 1 + 5) % 5 = 0, Off. Adding count keeps the
    /// remainder from going negative. The sum only fits enums whose values run from 0 upwards
    /// without gaps or duplicates.
    /// </summary>
    private static int Step<T>(T current, int by) where T : struct, Enum
    {
        int count = Enum.GetNames<T>().Length;
        return (Convert.ToInt32(current) + by + count) % count;
    }

    private void Open()
    {
        Rig.Lens.ChangeFov(35, 0.5f, 0, Ease.InOutQuad);
        // Raised at once, because UIMenuButton reads the flag straight after the toggle to see
        // whether the menu did open. The second flag makes Destroy save even if no setting is
        // touched.
        Hub.MENU_IS_ACTIVE = hasUnsavedSettings = true;
        HideAllButtonHighlight();
        backdrop.Show();
        if (!Hub.IS_IN_TITLE)
        {
            Controls.ForceToHideHint();
            Hub._tweenBlackBars(1, 0.5f);
        }
        SlideColumn(isIn: true);
        isInUISnapshot.SetParameter(SnapshotIntensity, 1);
        Sound("event:/UI/MenuOn");
    }

    /// <summary>
    /// Hub.MENU_IS_ACTIVE stays true until the next frame. UIMenuButton.OnPointerClick needs that:
    /// with the flag already down it would return before it resets its animator and notes the time
    /// of closing.
    /// </summary>
    private void Close()
    {
        // Open goes to 35 everywhere, so on the title the lens stays where it is and only in the
        // game does it return to 30.
        Rig.Lens.ChangeFov(Hub.IS_IN_TITLE ? 35 : 30, 0.5f, 0, Ease.InOutQuad);

        // A frame late, so that the press that closed the menu does not also reach the cube.
        Hub.After(Wait.NextFrame, () => (Hub.MENU_IS_ACTIVE, menuPhase) = (false, InGameMenuPhase.Off));
        HideAllButtonHighlight();
        HideAllSubPanels();
        Services.SolutionVideoManager.StopSolutionVideo();
        if (!Hub.IS_IN_TITLE)
            Hub._tweenBlackBars(0, 0.5f);
        backdrop.Hide();
        SlideColumn(isIn: false);
        SaveConfig();
        isInUISnapshot.SetParameter(SnapshotIntensity, 0);
        Sound("event:/UI/MenuOff");
    }

    /// <summary>
    /// Button i starts i * 0.05 s late, so the sixth starts at 0.25 s and settles at 0.65 s.
    /// </summary>
    private void SlideColumn(bool isIn)
    {
        for (int i = 0; i < column.Length; i++)
        {
            (Text label, float delay) = (column[i].Label, i * 0.05f);
            // A label takes no clicks while it moves. The callback turns them on again only after
            // sliding in, so a hidden column stays dead to the pointer.
            label.IsRaycastTarget = false;
            label.Stilled().Fade(isIn ? 1 : 0, 0.4f).Delay(delay);
            label.Layout.Stilled().TweenAnchoredX(isIn ? -115 : 0, 0.4f).Delay(delay).Eased(isIn ? Ease.OutQuad : Ease.InQuad)
                .OnComplete(() => label.IsRaycastTarget = isIn);
        }
    }
}
