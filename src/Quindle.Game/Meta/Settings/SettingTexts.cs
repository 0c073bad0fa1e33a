/*
 * Writes the present value of a setting into the text on the label's own node; LocalizeText reads
 * that value from the hub again, so the label can be rewritten without a caller supplying it.
 */
namespace Quindle.Game;

// The labels that show a setting's present value.

public sealed class UIQualityText : Component, ILocalized
{
    /// <summary>
    /// The quality's number is added to the first id, so the text ids must follow one another in
    /// the order of the enum.
    /// </summary>
    public void ChangeText(Quality quality) => Node.Get<Text>().Say(SettingTextId.QualityLow + (int)quality);

    public void LocalizeText() => ChangeText(Hub.QUALITY_SETTING);
}

public sealed class UIFullScreenText : Component, ILocalized
{
    public void ChangeText(bool isFullScreen) => Node.Get<Text>().Say(isFullScreen ? SettingTextId.FullScreenOn : SettingTextId.FullScreenOff);

    public void LocalizeText() => ChangeText(Hub.IS_FULL_SCREEN_SETTING);
}

public sealed class UIHintText : Component, ILocalized
{
    public void ChangeText(int hintMode) => Node.Get<Text>().Say(SettingTextId.HintMode0 + hintMode);

    public void LocalizeText() => ChangeText(Hub.HINT_MODE_INDEX);
}

public sealed class UIFrameRateNoteText : Component, ILocalized
{
    public void ChangeText()
    {
        if (Hub.FRAMERATE_SETTING == 60)
            Node.Get<Text>().Say(SettingTextId.FrameRateNote);
        else
            Node.Get<Text>().Say("");
    }

    public void LocalizeText() => ChangeText();
}
