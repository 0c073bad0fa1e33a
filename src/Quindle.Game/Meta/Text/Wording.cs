namespace Quindle.Game;

/// <summary>Something on the main canvas that the menu manager tells when the language or the input source changes.</summary>
public interface ILocalized
{
    void LocalizeText();
}

/// <summary>Puts words of the current language into a label, together with that language's font.</summary>
public static class Wording
{
    public static void Say(this Text label, string words) => (label.Font, label.Value) = (Hub.FontAsset_List[(int)Hub.LANGUAGE_SETTING], words);

    public static void Say(this Text label, SettingTextId id) => label.Say(SettingDataManager.Load()[id, Hub.LANGUAGE_SETTING]);

    public static void Say(this Text label, TutorialTextId id, InputMethod method) =>
        label.Say(TutorialDataManager.Load(method)[id, Hub.LANGUAGE_SETTING]);

    public static Text Glowing(this Text label)
    {
        label.SharedMaterial = Hub.FontMaterial_HDRGlow_Subtle_List[(int)Hub.LANGUAGE_SETTING];
        return label;
    }

    /// <summary>The wording for the device in use. A source that has none of its own keeps the one so far.</summary>
    public static InputMethod Renewed(this InputMethod soFar) => Services.InteractionManager?.GetCurrentInputSource() switch
    {
        InteractionManager.InputSource.Keyboard => InputMethod.Keyboard,
        _ when Hub.IsMobile() => InputMethod.Mobile,
        InteractionManager.InputSource.Gamepad => InputMethod.Gamepad,
        _ => soFar,
    };
}

/// <summary>Keeps the label on its node saying one text of the menu.</summary>
public sealed class MenuText(SettingTextId id) : Component, ILocalized
{
    public void LocalizeText() => Node.Get<Text>().Say(id);
}

/// <summary>Keeps the label on its node saying one text in the wording for the device in use.</summary>
public sealed class DeviceText(TutorialTextId id) : Component, ILocalized
{
    public void LocalizeText() => Node.Get<Text>().Say(id, Services.UIManager.inputMethod);
}
