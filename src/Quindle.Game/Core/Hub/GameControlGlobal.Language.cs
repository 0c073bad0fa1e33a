/*
 * Keeps the chosen language and supplies the logo, fonts and glow materials that go with it. Only
 * CH has a logo of its own; the other languages share Title_EN. SwitchLanguage swaps the logos and
 * then has the tutorial and the UI localize their texts again.
 */
namespace Quindle.Game;

public sealed partial class GameControlGlobal
{
    private const string WesternFont = "Fonts/ES DE BR/SourceHanSans-ExtraLight SDF";

    /// <summary>
    /// One entry per Language value, in enum order; ES, DE and BR share the last font.
    /// </summary>
    private static readonly string[] FontPaths =
    [
        "Fonts/EN/Adam SDF",
        "Fonts/CH/SourceHanSansCN-ExtraLight SDF",
        "Fonts/HK/SourceHanSansHK-ExtraLight SDF",
        "Fonts/JP/chogokubosogothic_5 SDF",
        "Fonts/KR/SourceHanSansKR-ExtraLight SDF",
        WesternFont,
        WesternFont,
        WesternFont,
    ];

    public Language LANGUAGE_SETTING = GameConst.DEFAULT_LANGUAGE;

    /// <summary>The logo of the current language.</summary>
    public Node? title => Slot(ObjName.TitlePanel).Find(LANGUAGE_SETTING == Language.CH ? "Title_CH" : "Title_EN");

    // All three by language.
    public IReadOnlyList<Font> FontAsset_List => field ??= LoadByLanguage<Font>("");
    /// <summary>
    /// Loaded on first use and then kept, so a later change of language only needs another index.
    /// </summary>
    public IReadOnlyList<Material> FontMaterial_HDRGlow_List => field ??= LoadByLanguage<Material>(" Material HDR Glow");
    public IReadOnlyList<Material> FontMaterial_HDRGlow_Subtle_List => field ??= LoadByLanguage<Material>(" Material HDR Glow Subtle");

    public void SwitchLanguage(Language _language)
    {
        // Must come first, since title picks its logo by this field.
        LANGUAGE_SETTING = _language;
        title?.Show();
        Slot(ObjName.TitlePanel).Find(_language == Language.CH ? "Title_EN" : "Title_CH")?.Hide();
        Slot(ObjName.TutorialControl).Find<TutorialControl>()?.LocalizeByLanguageSettingAndChangeTextByInputSource();
        Services.UIManager.LocalizeByLanguageSettingAndChangeTextByInputSource(onlyInputChanged: false);
    }

    /// <summary>
    /// The suffix is added to the font's path: EN with " Material HDR Glow" loads "Fonts/EN/Adam
    /// SDF Material HDR Glow".
    /// </summary>
    private static T[] LoadByLanguage<T>(string suffix) where T : class => [.. FontPaths.Select(path => App.Resources.Load<T>(path + suffix))];
}
