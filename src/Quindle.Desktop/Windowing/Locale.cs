/*
 * Turns the first of SDL's preferred locales into a SystemLanguage, with Other for an empty list
 * or a language the table lacks.
 */
using SDL;
using static SDL.SDL3;

namespace Quindle.Desktop;

public static class Locale
{
    /// <summary>The language that the user prefers most.</summary>
    public static unsafe SystemLanguage Preferred()
    {
        int count;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        SystemLanguage language = count > 0
            ? LanguageOf(PtrToStringUTF8(locales[0]->language), PtrToStringUTF8(locales[0]->country))
            : SystemLanguage.Other;
        // The strings have been copied into managed ones by now; this one call frees the list and
        // its entries.
        SDL_free(locales);
        return language;
    }

    /// <summary>
    /// The first matching arm wins: "zh" with "TW" is Traditional, without a country plain Chinese,
    /// and with "CN" Simplified.
    /// </summary>
    public static SystemLanguage LanguageOf(string? language, string? country) => (language, country) switch
    {
        ("en", _) => SystemLanguage.English,
        ("zh", "TW" or "HK" or "MO" or "Hant") => SystemLanguage.ChineseTraditional,
        ("zh", null) => SystemLanguage.Chinese,
        ("zh", _) => SystemLanguage.ChineseSimplified,
        ("ja", _) => SystemLanguage.Japanese,
        ("ko", _) => SystemLanguage.Korean,
        ("es", _) => SystemLanguage.Spanish,
        ("de", _) => SystemLanguage.German,
        ("pt", _) => SystemLanguage.Portuguese,
        _ => SystemLanguage.Other,
    };
}
