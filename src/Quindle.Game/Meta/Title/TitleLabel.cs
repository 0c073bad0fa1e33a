namespace Quindle.Game;

/// <summary>Keeps its node's text in the current language, for texts outside the menu.</summary>
public sealed class TitleLabel(SettingTextId id) : Component
{
    private Language? shown;

    protected override void OnLateUpdate()
    {
        if (shown != Hub.LANGUAGE_SETTING)
            Node.Get<Text>().Say(id);
        shown = Hub.LANGUAGE_SETTING;
    }
}
