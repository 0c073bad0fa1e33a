namespace Quindle.Game;

/// <summary>The player's language, for those who need it before the settings have been applied.</summary>
public static class PlayerLanguage
{
    /// <summary>That of the settings file, or the system's when the file has none that exists.</summary>
    public static Language Stored() =>
        UIManager.ReadConfig().Get("Language", -1) is var stored && Enum.IsDefined((Language)stored) ? (Language)stored : OfSystem();

    public static Language OfSystem()
    {
        Log.Info($"{App.Host.Language}");
        return App.Host.Language switch
        {
            SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => Language.CH,
            SystemLanguage.ChineseTraditional => Language.HK,
            SystemLanguage.Japanese => Language.JP,
            SystemLanguage.Korean => Language.KR,
            SystemLanguage.Spanish => Language.ES,
            SystemLanguage.German => Language.DE,
            SystemLanguage.Portuguese => Language.BR,
            _ => Language.EN,
        };
    }
}
