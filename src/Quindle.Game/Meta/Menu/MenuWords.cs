namespace Quindle.Game;

/// <summary>What the controls of the menu all ask and do.</summary>
internal static class MenuWords
{
    public const string RefusalSound = "event:/UI/PhotoNotFound", ArrowSound = "event:/UI/ArrowClicked";

    public static UIManager Menu => Services.UIManager;

    public static InteractionManager Controls => Services.InteractionManager;

    /// <summary>Any of the inputs that put away a photo or a medal that is shown large.</summary>
    public static bool WantsToDismiss => Controls.IsInteracting() || Controls.IsTogglePauseButtonClicked() || Controls.IsBackToGameButtonClicked();

    public static void MoveFocusParticles(Node control, Vector3 offset) => Menu.gamepadCursorFocusParticleGroup.Move(control, offset);

    /// <summary>The dip and rebound of something that is clicked.</summary>
    public static void Bounce(this Node node, float pressed, float released)
    {
        node.TweenScale(pressed, 0.1f);
        node.TweenScale(released, 0.1f).Delay(0.1f);
    }

    /// <summary>Ends the target's tweens, so that a new one is not overwritten by one that was still waiting.</summary>
    public static T Stilled<T>(this T target) where T : class
    {
        Tween.KillAll(target);
        return target;
    }
}
