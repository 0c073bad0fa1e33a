/*
 * Moves a setting to another value when one of its arrows is clicked. The base class checks that
 * the menu is active, plays the click's bounce and sound, and then calls Change, where each
 * subclass reads the present value from the hub and requests the new one. Settings that switch
 * between two values ignore isLeft, since both arrows lead to the other value.
 */
using static Quindle.Game.MenuWords;

namespace Quindle.Game;

/// <summary>One of the two arrows beside a setting's value.</summary>
public abstract class UISelectArrowBase : Control
{
    public static readonly Color RestingColor = new(0.75f, 0.75f, 0.75f);

    public bool isLeft;

    public void ShowHighlight() => Settle(1.4f, Color.White);

    public void HideHighlight() => Settle(1, RestingColor);

    public void ClickHighlight()
    {
        // A gamepad has no pointer that would leave the arrow and so let it shrink again.
        Node.Bounce(0.9f, App.Interface.Hovered == Node ? 1.2f : 1);
        Sound(ArrowSound);
    }

    public override void OnPointerEnter()
    {
        if (Hub.MENU_IS_ACTIVE)
            ShowHighlight();
    }

    /// <summary>
    /// Unlike entering, leaving does not ask whether the menu is active, so a lit arrow can still
    /// return to rest after the menu has closed.
    /// </summary>
    public override void OnPointerExit() => HideHighlight();

    public override void OnPointerClick()
    {
        if (!Hub.MENU_IS_ACTIVE)
            return;

        ClickHighlight();
        Change();
    }

    protected abstract void Change();

    protected T Beside<T>(T current) where T : struct, Enum => (T)(object)(isLeft ? UIManager.GetPreviousEnum(current) : UIManager.GetNextEnum(current));

    private void Settle(float size, Color colour)
    {
        Node.Stilled().TweenScale(size, 0.2f);
        Node.Get<Image>().TweenColor(colour, 0.2f);
    }
}

public sealed class UILanguageSelectArrow : UISelectArrowBase
{
    protected override void Change() => Hub.SwitchLanguage(Beside(Hub.LANGUAGE_SETTING));
}

public sealed class UIQualitySelectArrow : UISelectArrowBase
{
    protected override void Change() => Hub.SwitchQuality(Beside(Hub.QUALITY_SETTING));
}

public sealed class UIResolutionSelectArrow : UISelectArrowBase
{
    protected override void Change() => Hub.SwitchResolution(Beside(Hub.RESOLUTION_SETTING));
}

public sealed class UIFullScreenSelectArrow : UISelectArrowBase
{
    protected override void Change() => Hub.SwitchFullScreen(!Hub.IS_FULL_SCREEN_SETTING);
}

public sealed class UIFrameRateSelectArrow : UISelectArrowBase
{
    protected override void Change()
    {
        // A rate other than 30 or 60, such as the default of -1 in LoadConfig, stays as it is. The
        // note reads the rate from the hub, so it is refreshed after the switch.
        if (Hub.FRAMERATE_SETTING is 30 or 60)
            Hub.SwitchFrameRate(Hub.FRAMERATE_SETTING == 30 ? 60 : 30);
        Menu.settingPanel.Child("FrameRateNote").Get<UIFrameRateNoteText>().ChangeText();
    }
}

public sealed class UIHintModeSelectArrow : UISelectArrowBase
{
    protected override void Change() => Menu.ChangeHintMode(Hub.HINT_MODE_INDEX == 0 ? 1 : 0);
}
