using static Quindle.Game.MenuWords;

namespace Quindle.Game;

/// <summary>A control of the menu that lights up under the pointer or the focus, and acts when it is clicked or submitted.</summary>
public abstract class UIFocusable : Selectable
{
    /// <summary>Where the gamepad's focus particles sit, from the control's origin.</summary>
    public Vector3 relativeCursorFocusPosition;

    /// <summary>Whether the control is in the player's reach at all.</summary>
    protected virtual bool IsInReach => Hub.MENU_IS_ACTIVE;

    protected virtual bool MayLightUp => true;

    protected virtual bool StaysLit => false;

    public virtual void ShowHighlight() { }

    public virtual void HideHighlight() { }

    public override void OnPointerEnter()
    {
        if (IsInReach && MayLightUp)
            ShowHighlight();
    }

    public override void OnPointerExit()
    {
        if (!StaysLit)
            HideHighlight();
    }

    public override void OnSelect()
    {
        OnPointerEnter();
        if (IsInReach)
            MoveFocusParticles(Node, relativeCursorFocusPosition);
    }

    public override void OnDeselect() => OnPointerExit();

    public override void OnPointerClick()
    {
        if (IsInReach)
            Choose();
    }

    public override void OnSubmit() => OnPointerClick();

    protected virtual void Choose() { }
}
