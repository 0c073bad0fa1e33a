using static Quindle.Game.MenuWords;

namespace Quindle.Game;

/// <summary>The round button that opens and closes the menu. It also stands for the pause and back controls.</summary>
public sealed class UIMenuButton : Control
{
    public const float ShownSize = 0.5f;

    public bool menuCanBeClicked = true;

    /// <summary>The larger area in which the gamepad's pointer counts as being on the button.</summary>
    public required LayoutRect expandedRaycastPanel;

    private float closedAt;

    /// <summary>The level time at which this button last closed the menu. Like the level time, it starts at 0 with each scene.</summary>
    public static float LastMenuButtonClickedTime => Menu.menuButton.Get<UIMenuButton>().closedAt;

    private static bool ShowsSomethingLarge => Hub.PHOTO_IS_SHOWING || Hub.MEDAL_IS_SHOWING;

    public override void OnPointerEnter() => Menu.menuButtonAnimator.SetBool("IsHover", true);

    public override void OnPointerExit() => Menu.menuButtonAnimator.SetBool("IsHover", false);

    public override void OnPointerClick()
    {
        if (!menuCanBeClicked || !Hub.LOAD_COMPLETE)
            return;

        bool wasOpen = Hub.MENU_IS_ACTIVE;
        Menu.ToggleInGameMenu(isInTitle: false);
        if (!Hub.MENU_IS_ACTIVE)
            return;

        Menu.menuButtonAnimator.SetBool("IsOpened", !wasOpen);

        // By way of nothing, so that the button lights up also when it had the focus already.
        App.Interface.Select(null);
        Menu.resumeButton.Select();
        if (wasOpen)
            closedAt = App.Time.SinceLevelLoad;
        else if (Hub.SOLUTION_VIDEO_IS_ACTIVE)
            Menu.helpButton.ForceToShowHelpPanel();
    }

    protected override void OnUpdate()
    {
        if (Slot(ObjName.AgeAppropriateControl).Get<AgeAppropriateControl>().ageAppropriatePanel.IsActiveSelf)
            return;

        RenewVisibility();
        if (!menuCanBeClicked || !AnswerPauseAndBack())
            CheckVirtualMouse();
    }

    private static void LeavePage()
    {
        if (Menu.menuPhase == InGameMenuPhase.SettingOn && Menu.Sliders.FirstOrDefault(slider => slider.isSelected) is { } held)
        {
            held.connectedFakeSelection.Select();
            return;
        }

        UIPageButton button = Menu.ButtonOf(Menu.menuPhase);
        button.Select();
        Menu.HideAllSubPanels();
        button.ShowHighlight();
    }

    private void RenewVisibility()
    {
        bool isFree = Hub.CanInteractWithCube() || Hub.MENU_IS_ACTIVE || Hub.IS_IN_TITLE;

        // A lock without black bars is too short to make the button flicker for.
        bool shows = !Rig.isSnapping && (isFree || Hub.IS_SNEAKY_BAN_INTERACTION && menuCanBeClicked);
        if (shows != menuCanBeClicked)
            Node.Stilled().TweenScale(shows ? ShownSize : 0, 0.5f);
        menuCanBeClicked = shows;
    }

    private bool AnswerPauseAndBack()
    {
        (bool pause, bool back) = (Controls.IsTogglePauseButtonClicked(), Controls.IsBackToGameButtonClicked() && Hub.MENU_IS_ACTIVE);
        if (!pause && !back || ShowsSomethingLarge)
            return false;

        if (Hub.EXIT_IS_POPPINGUP)
            Menu.exitConfirmationPopupControl.noButton.OnSubmit();
        else if (pause || Menu.menuPhase == InGameMenuPhase.Off)
            OnPointerClick();
        else
            LeavePage();
        return true;
    }

    private void CheckVirtualMouse()
    {
        if (Hub.MENU_IS_ACTIVE || Controls.GetCurrentInputSource() != InteractionManager.InputSource.Gamepad)
            return;

        bool isOver = expandedRaycastPanel.ContainsScreenPoint(Hub.GetCurrentMouseOrTouchPosition());
        Menu.menuButtonAnimator.SetBool("IsHover", isOver);
        if (isOver && Controls.IsStartGameButtonClicked())
            OnPointerClick();
    }
}

/// <summary>Makes its rectangle large enough for a thumb on phones.</summary>
public sealed class ExpandedRaycastPanel(Vector2 expandedSize_Mobile) : Component
{
    protected override void OnCreate()
    {
        if (Hub.IsMobile())
            Node.Get<LayoutRect>().Size = expandedSize_Mobile;
    }
}
