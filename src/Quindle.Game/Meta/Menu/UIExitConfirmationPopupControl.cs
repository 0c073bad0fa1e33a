/*
 * Asks whether to quit, and lets either button answer. Show and Hide fade the popup, while
 * Hub.EXIT_IS_POPPINGUP decides which buttons react: the two answers while it is true, the menu's
 * column while it is false. Yes saves the configuration and quits; No hides the popup.
 */
using static Quindle.Game.MenuWords;

namespace Quindle.Game;

/// <summary>The question before the game quits. Its node carries a canvas and a canvas group.</summary>
public sealed class UIExitConfirmationPopupControl : Component
{
    public required Image exitConfirmationPopupMask;
    public required UIExitYesButton yesButton;
    public required UIExitNoButton noButton;

    /// <summary>Says where the next game goes on from, which is further back when saving has failed.</summary>
    public required Text exitNoteTextLabel;

    public void Show()
    {
        SetAsking(true);
        // AreReady is tested first, so the SaveManager isn't touched before the services are
        // ready.
        exitNoteTextLabel.Say(Services.AreReady && Services.SaveManager.IsBehind ? SettingTextId.ExitNoteUnsaved : SettingTextId.ExitNote);
        Node.Get<Canvas>().Enabled = exitConfirmationPopupMask.IsRaycastTarget = true;
        exitConfirmationPopupMask.Stilled().Fade(1, 0.3f);
        Node.Get<CanvasGroup>().Stilled().Fade(1, 0.2f).Delay(0.1f);
    }

    public void Hide()
    {
        // The answers go out of reach at once, although the canvas stays enabled until the mask
        // has faded 0.3 seconds later.
        SetAsking(false);
        // The chosen button is still lit by its click, so both are reset for the next time the
        // question is asked.
        yesButton.HideHighlight();
        noButton.HideHighlight();
        exitConfirmationPopupMask.Stilled().Fade(0, 0.2f).Delay(0.1f)
            .OnComplete(() => Node.Get<Canvas>().Enabled = exitConfirmationPopupMask.IsRaycastTarget = false);
        Node.Get<CanvasGroup>().Stilled().Fade(0, 0.3f);
    }

    private void SetAsking(bool asking) => Hub.EXIT_IS_POPPINGUP = yesButton.Label.IsRaycastTarget = noButton.Label.IsRaycastTarget = asking;
}

public sealed class UIExitYesButton : UIButtonBase
{
    protected override bool IsInReach => base.IsInReach && Hub.EXIT_IS_POPPINGUP;

    protected override void Act()
    {
        Menu.SaveConfig();
        App.Quit();
    }
}

public sealed class UIExitNoButton : UIButtonBase
{
    public override void OnSubmit()
    {
        if (!IsInReach)
            return;

        // Choose must come first: it clears Hub.EXIT_IS_POPPINGUP, without which the exit button
        // would be out of reach and not light up when selected.
        Choose();
        Menu.exitButton.Select();
    }

    protected override void Act() => Menu.exitConfirmationPopupControl.Hide();
}
