namespace Quindle.Engine;

/// <summary>Lettering out of the fonts that the machine has installed.</summary>
/// <param name="Families">In order of preference. Each character is taken from the first that has it.</param>
/// <param name="Weight">100 thin, 300 light, 400 regular, 700 bold.</param>
/// <param name="Locale">Such as "zh-TW": picks the regional forms when none of the families has a character.</param>
public sealed record Font(IReadOnlyList<string> Families, int Weight = 400, string Locale = "en")
{
    public static readonly Font Default = new(["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans"]);
}

/// <summary>Knows the installed fonts. On its own it has every character and estimates widths.</summary>
public class FontMetrics
{
    /// <summary>The width of a piece of one line at font size 1.</summary>
    public virtual float Measure(Font font, ReadOnlySpan<char> text)
    {
        float width = 0;
        foreach (char letter in text)
            width += letter == ' ' ? 0.26f : letter >= '\u2E80' ? 1 : char.IsUpper(letter) ? 0.62f : 0.52f;
        return width;
    }

    /// <summary>The characters of a text that no installed font can show.</summary>
    public virtual string MissingGlyphs(Font font, string text) => "";
}
