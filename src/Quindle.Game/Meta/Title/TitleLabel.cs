namespace Quindle.Game;

/// <summary>Keeps its node's text in the current language, for texts outside the menu.</summary>
public sealed class TitleLabel(SettingTextId id) : Component
{
    private Language? shown;

    protected override void OnLateUpdate()
    {
        Language language = Hub.LANGUAGE_SETTING;
        if (shown == language)
            return;

        Text text = Node.Get<Text>();
        (shown, text.Font, text.Value) = (language, Hub.FontAsset_List[(int)language], SettingDataManager.Load()[id, language]);
    }
}
