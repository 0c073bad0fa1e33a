using static Quindle.Game.MenuWords;

namespace Quindle.Game;

/// <summary>One of the menu's six buttons. They wait while the exit question stands.</summary>
public abstract class UIColumnButton : UIButtonBase
{
    protected override bool IsInReach => base.IsInReach && !Hub.EXIT_IS_POPPINGUP;
}

public sealed class UIResumeButton : UIColumnButton
{
    protected override bool ClicksAloud => false;

    protected override void Act()
    {
        Menu.menuButtonAnimator.SetBool("IsOpened", false);
        Menu.ToggleInGameMenu(isInTitle: false);
    }
}

/// <summary>A button that opens something, and on a submit sends the focus into it.</summary>
public abstract class UIOpeningButton : UIColumnButton
{
    public Selectable? defaultFocusWhenSubmit;

    public override void OnSubmit()
    {
        if (!IsInReach)
            return;

        Choose();
        FocusInside();
    }

    public virtual void FocusInside() => Focus(defaultFocusWhenSubmit);

    protected static void Focus(Selectable? control)
    {
        if (control is null)
            Log.Info("defaultFocusWhenSubmit is null");
        control?.Select();
    }
}

/// <summary>Opens a page, and stays lit while that page shows.</summary>
public abstract class UIPageButton(InGameMenuPhase page) : UIOpeningButton
{
    protected override bool MayLightUp => !StaysLit;

    protected override bool StaysLit => Menu.menuPhase == page;

    protected override void Act() => Menu.ShowPanel(page);
}

public sealed class UIAlbumButton() : UIPageButton(InGameMenuPhase.AlbumOn)
{
    protected override bool IsInReach => base.IsInReach && !Hub.PHOTO_IS_SHOWING;
}

public sealed class UIMedalButton() : UIPageButton(InGameMenuPhase.MedalOn)
{
    protected override bool IsInReach => base.IsInReach && !Hub.PHOTO_IS_SHOWING;
}

public sealed class UISettingButton() : UIPageButton(InGameMenuPhase.SettingOn);

public sealed class UIHelpButton() : UIPageButton(InGameMenuPhase.HelpOn)
{
    /// <summary>Takes the focus while there is no hint to ask for.</summary>
    public Selectable? subFocusWhenSubmit;

    public override void FocusInside() => Focus(Menu.nextHintButton.isActive ? Menu.nextHintButton : subFocusWhenSubmit);

    public void ForceToShowHelpPanel()
    {
        Choose();
        if (Controls.GetCurrentInputSource() == InteractionManager.InputSource.Gamepad)
            Menu.nextHintButton.Select();
    }
}

public sealed class UIExitButton : UIOpeningButton
{
    protected override void Act() => Menu.exitConfirmationPopupControl.Show();
}
