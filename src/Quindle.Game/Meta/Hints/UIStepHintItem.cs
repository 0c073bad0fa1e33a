namespace Quindle.Game;

/// <summary>One line of a hint, locked and unreadable until it is shown.</summary>
public sealed class UIStepHintItem : Component
{
    public const string TemplatePath = "Prefabs/StepHintItem";

    public Text Label => Node.Child("StepHintText").Get<Text>();

    public void Show()
    {
        Label.Fade(1, 0.1f);
        Node.Child("StepHintLocked").TweenScale(0, 0.1f);
        Node.Child("StepHintUnlocked").TweenScale(1, 0.1f);
    }
}
