/*
 * Passes the choice of a box to the menu, whose ChangeHintMode calls SetChecked on each box in the
 * help panel, so that checking one clears the other.
 */
using static Quindle.Game.MenuWords;

namespace Quindle.Game;

/// <summary>The box of one hint mode. Its description shows while it is checked.</summary>
public sealed class UIHintModeToggleBox : UIFocusable
{
    public const float RestingSize = 1.5f;

    public required int hintModeIndex;
    public required Text hintText;
    public bool isChecked;

    /// <summary>
    /// A checked box reports itself out of reach, since its mode is already in force.
    /// </summary>
    protected override bool IsInReach => base.IsInReach && !isChecked;

    public void SetChecked(bool value)
    {
        isChecked = value;
        Node.Child("HintModeToggleBoxChecked").TweenScale(value ? 1 : 0, 0.2f);
        hintText.Fade(value ? 1 : 0, 0.2f);
    }

    public override void ShowHighlight() => Node.TweenScale(1.7f, 0.2f);

    public override void HideHighlight() => Node.TweenScale(RestingSize, 0.2f);

    protected override void Choose()
    {
        Node.Bounce(1.3f, RestingSize);
        Menu.ChangeHintMode(hintModeIndex);
    }
}
