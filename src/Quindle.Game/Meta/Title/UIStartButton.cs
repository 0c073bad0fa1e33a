/*
 * Starts the game from the title screen. A pointer click and the start button polled in OnUpdate
 * both end in OnPointerClick, whose guards therefore cover both. Hover only changes looks: the
 * animator's flag, the text's alpha and the node's scale.
 */
namespace Quindle.Game;

public sealed class UIStartButton : Control
{
    private const float Seconds = 0.3f;

    public required Node ageAppropriatePanel { get; init; }

    private static Animator Look => Slot(ObjName.StartButton).Get<Animator>();

    public override void OnPointerEnter() => Hover(true, alpha: 0.8f, scale: 1.05f);

    public override void OnPointerExit() => Hover(false, alpha: 0.6f, scale: 1);

    public override void OnPointerClick()
    {
        if (!Hub.IS_IN_TITLE || Hub.MENU_IS_ACTIVE || !Hub.LOAD_COMPLETE)
            return;

        Look.SetTrigger("Start");
        // Undoes the 1.05 that hovering may have left.
        Node.TweenScale(1, Seconds).Eased(Ease.InSine);
        Node.Get<Image>().IsRaycastTarget = false;
        Hub.StartGame();
    }

    protected override void OnUpdate()
    {
        // The polled press goes round the pointer, so the open panel has to be checked here.
        if (Services.InteractionManager.IsStartGameButtonClicked() && !ageAppropriatePanel.IsActiveSelf)
            OnPointerClick();
    }

    private void Hover(bool isOver, float alpha, float scale)
    {
        Look.SetBool("IsHover", isOver);
        Slot(ObjName.StartButtonText).Get<Text>().Fade(alpha, Seconds).Eased(Ease.OutSine);
        Node.TweenScale(scale, Seconds).Eased(Ease.OutSine);
    }
}
