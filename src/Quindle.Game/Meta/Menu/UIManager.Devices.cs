/*
 * Adapts the menu when the language or the input device changes. One method rewrites the texts,
 * one shows or hides the cursor speed setting, and one moves the focus to a control that suits the
 * device and the open page. They read the device from the InteractionManager and the page from
 * menuPhase.
 */
using static Quindle.Game.InteractionManager;
using static Quindle.Game.MenuWords;

namespace Quindle.Game;

// What follows the language and the device in the player's hands.
public sealed partial class UIManager
{
    public void LocalizeByLanguageSettingAndChangeTextByInputSource(bool onlyInputChanged)
    {
        // Renewed first, because the start text below is worded for the input method.
        inputMethod = inputMethod.Renewed();
        Slot(ObjName.StartButtonText).Get<Text>().Say(TutorialTextId.Start, inputMethod);
        foreach (ILocalized part in Slot(ObjName.Canvas).AllBelow<ILocalized>())
            part.LocalizeText();
        Services.SolutionVideoManager?.LocalizeText();

        // The language is changed on the settings page, whose button is therefore the one that is lit.
        foreach (UIButtonBase button in onlyInputChanged ? [] : column)
            button.SetGain(button == settingButton ? UIButtonBase.ClickedGain : UIButtonBase.RestingGain);
    }

    /// <summary>Only the gamepad has a pointer whose speed can be set.</summary>
    public void RearrangeUIByInputSource()
    {
        (InputSource source, bool isMobile) = (Controls.GetCurrentInputSource(), Hub.IsMobile());
        // Touch on a device that isn't mobile changes nothing, so the setting stays as the
        // previous device left it.
        if (source == InputSource.TouchScreen && !isMobile)
            return;

        bool shows = source == InputSource.Gamepad && !isMobile;
        settingPanel.Child("CursorSpeedLabel").SetActive(shows);
        cursorSpeedSlider.Node.SetActive(shows);
        // Hiding the slider also deselects it, but showing it doesn't select it.
        cursorSpeedSlider.isSelected &= shows;
    }

    public void RenewFocusByInputSource()
    {
        if (Controls.GetCurrentInputSource() == InputSource.Keyboard)
        {
            // On the other pages the keyboard leaves the focus where it is.
            if (menuPhase is InGameMenuPhase.HelpOn or InGameMenuPhase.SettingOn)
                ButtonOf(menuPhase).Select();
            gamepadCursorFocusParticleGroup.Show();
        }
        else if (Controls.GetCurrentInputSource() == InputSource.Gamepad)
        {
            if (menuPhase == InGameMenuPhase.Off)
                HideAllButtonHighlight();
            // Clearing the focus first means that nothing holds it when GamepadFocus finds no
            // control.
            App.Interface.Select(null);
            GamepadFocus()?.Select();
            gamepadCursorFocusParticleGroup.Hide();
        }
    }

    /// <summary>
    /// The exit question comes before any page, and its focus starts on No. With no page open the
    /// resume button is chosen; album, medals and settings use their own default, which may be
    /// null.
    /// </summary>
    private Selectable? GamepadFocus() => Hub.EXIT_IS_POPPINGUP ? exitConfirmationPopupControl.noButton : menuPhase switch
    {
        InGameMenuPhase.Off => resumeButton,
        InGameMenuPhase.HelpOn => nextHintButton,
        _ => ButtonOf(menuPhase).defaultFocusWhenSubmit,
    };
}
