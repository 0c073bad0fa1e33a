using static Quindle.Game.MenuWords;

namespace Quindle.Game;

/// <summary>A whole row of a page as the gamepad sees it. A submit goes to its slider or, without one, to its arrow.</summary>
public sealed class UIFakeSettingsSelectable : UIFocusable
{
    public UISliderBase? slider;
    public UISelectArrowBase? selectArrow;

    protected override void Choose()
    {
        selectArrow?.OnPointerClick();
        if (slider is null)
            return;

        slider.Select();
        MoveFocusParticles(slider.Node.Child("Handle Slide Area/Handle"), Vector3.Zero);
        Sound(ArrowSound);
    }
}

/// <summary>The row of the two hint modes: a submit chooses the other one.</summary>
public sealed class UIFakeSettingsSelectableToggleBox(UIHintModeToggleBox uiHintModeToggleBox0, UIHintModeToggleBox uiHintModeToggleBox1) : UIFocusable
{
    protected override void Choose() => (uiHintModeToggleBox0.isChecked ? uiHintModeToggleBox1 : uiHintModeToggleBox0).OnPointerClick();
}
