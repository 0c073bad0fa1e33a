/*
 * Pairs each script with a list of font families, and offers the fonts in two ways: by position in
 * a list, which the logo screen is given, and by resource path once Install has run. Install also
 * registers two glowing materials for each path, under names built from it.
 */
namespace Quindle.Content;

/// <summary>The lettering of each language, by installed families of Linux, Windows and macOS.</summary>
public static class Fonts
{
    private const int Light = 300;

    public static readonly Font Latin = new(Font.Default.Families, Light);
    public static readonly Font Simplified = new(["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"], Light, "zh-CN");
    public static readonly Font Traditional = new(["Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC"], Light, "zh-TW");
    public static readonly Font Japanese = new(["Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans"], Light, "ja");
    public static readonly Font Korean = new(["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"], Light, "ko");

    /// <summary>For print within pictures: stamps, captions, signs.</summary>
    public static readonly Font Serif = new(["Noto Serif", "Georgia", "DejaVu Serif"]);

    /// <summary>
    /// Must stay below the font fields, as must the list after it: static initialisers run in
    /// textual order, and an entry read earlier would hold an unset font.
    /// </summary>
    private static readonly (string Path, Font Font)[] ByPath =
    [
        ("Fonts/EN/Adam SDF", Latin),
        ("Fonts/CH/SourceHanSansCN-ExtraLight SDF", Simplified),
        ("Fonts/HK/SourceHanSansHK-ExtraLight SDF", Traditional),
        ("Fonts/JP/chogokubosogothic_5 SDF", Japanese),
        ("Fonts/KR/SourceHanSansKR-ExtraLight SDF", Korean),
        ("Fonts/ES DE BR/SourceHanSans-ExtraLight SDF", Latin),
    ];

    /// <summary>By <see cref="Language"/>.</summary>
    public static IReadOnlyList<Font> All { get; } = [Latin, Simplified, Traditional, Japanese, Korean, Latin, Latin, Latin];

    /// <summary>
    /// Makes a new material on each call, so changing one leaves the others alone.
    /// </summary>
    public static Material Glowing(float strength) => new Material(InterfaceShaders.Lettering).SetFloat(InterfaceShaders.Glow, strength);

    public static void Install()
    {
        // The loop variables are fresh in each pass, so every delegate keeps its own font. The
        // suffixes are part of the lookup key and must match what callers ask for.
        foreach ((string path, Font font) in ByPath)
        {
            App.Resources.Register(path, () => font);
            App.Resources.Register($"{path} Material HDR Glow", () => Glowing(0.8f));
            App.Resources.Register($"{path} Material HDR Glow Subtle", () => Glowing(0.3f));
        }
    }
}
