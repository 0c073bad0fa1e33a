namespace Quindle.Game;

/// <summary>Reads the file that the menu keeps the settings in.</summary>
public static class SettingsFile
{
    public const string Name = "QuindleConfig.es3";

    /// <summary>A file that is missing or damaged reads as an empty one.</summary>
    public static KeyValueFile Read() => Storage.Read(Name) ?? new();

    public static T? ChoiceIn<T>(KeyValueFile file, string key) where T : struct, Enum =>
        file.TryGet(key, out int value) && Enum.IsDefined(typeof(T), value) ? (T)(object)value : null;

    /// <summary>The chosen language, or else the system's.</summary>
    public static Language LanguageIn(KeyValueFile file) => ChoiceIn<Language>(file, "Language") ?? OfSystem();

    private static Language OfSystem()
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
