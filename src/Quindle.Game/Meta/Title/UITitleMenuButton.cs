namespace Quindle.Game;

/// <summary>Opens the menu from the title, and shrinks away when the game starts.</summary>
public sealed class UITitleMenuButton : Control
{
    private static Animator MenuButton => Services.UIManager.menuButtonAnimator;

    public override void OnPointerEnter() => MenuButton.SetBool("IsHover", true);

    public override void OnPointerExit() => MenuButton.SetBool("IsHover", false);

    public override void OnPointerClick()
    {
        // It can still be hit while it shrinks, when the menu would refuse to open and its button would show it open.
        if (!Hub.IS_IN_TITLE)
            return;

        MenuButton.SetBool("IsOpened", !Hub.MENU_IS_ACTIVE);
        Services.UIManager.ToggleInGameMenu(true);
    }

    protected override void OnUpdate() => Node.TweenScale(Hub.IS_IN_TITLE ? 0.4f : 0, 0.5f);
}
