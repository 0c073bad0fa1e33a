/*
 * Finds typefaces for fonts and gives the widths and outlines of text set in them. A letter goes
 * through Glyph to Choose, which tries the font's own families and then asks the system for any
 * typeface that has it. Each step keeps its answer in a dictionary. Pictures are painted on
 * several threads, so the public and internal methods take the gate, and the private ones that
 * touch the dictionaries rely on it being held.
 */
using System.Text;
using SkiaSharp;

namespace Quindle.Desktop;

/// <summary>The installed fonts. Each character is set in the first typeface that has it.</summary>
public sealed class SystemFonts : FontMetrics
{
    /// <summary>Outlines are fetched at this size and scaled, so a text keeps its proportions at every size.</summary>
    private const float OutlineSize = 256;

    private readonly Dictionary<Font, SKFont[]> families = [];
    /// <summary>
    /// A null is an answer too: no typeface has the character, and the search is not repeated.
    /// </summary>
    private readonly Dictionary<(Font, int), SKFont?> choices = [];
    /// <summary>
    /// By font, then by character: the face, its glyph index and the advance at OutlineSize.
    /// </summary>
    private readonly Dictionary<Font, Dictionary<int, (SKFont?, ushort, float)>> glyphs = [];
    /// <summary>
    /// Lets families and fallbacks that come to the same typeface object share one SKFont.
    /// </summary>
    private readonly Dictionary<SKTypeface, SKFont> opened = [];
    private readonly Lock gate = new();

    private SystemFonts() { }

    public static SystemFonts Shared { get; } = new();

    public override string MissingGlyphs(Font font, string text)
    {
        // Concat runs the lazy query to its end inside the lock, which Choose needs.
        lock (gate)
            return string.Concat(text.EnumerateRunes().Where(letter => !Rune.IsWhiteSpace(letter) && Choose(font, letter) is null).Distinct());
    }

    /// <summary>How much of a font size must come off the strokes because no weight as light as the font's is installed.</summary>
    internal float ExcessWeight(Font font)
    {
        // For each hundred of weight too many: with 700 installed where 400 is wanted, 3 * 0.016 =
        // 0.048 of the font size.
        const float PerHundred = 0.016f;
        lock (gate)
            return Families(font) is [var first, ..] ? Math.Max(0, first.Typeface.FontWeight - font.Weight) / 100f * PerHundred : 0;
    }

    /// <summary>The outline of one line from the left end of its baseline, y down.</summary>
    internal SKPath Outline(Font font, string text, float size, float spacing)
    {
        using SKPathBuilder line = new();
        (float x, float scale) = (0, size / OutlineSize);
        lock (gate)
        {
            foreach (Rune letter in text.EnumerateRunes())
            {
                (SKFont? face, ushort glyph, float advance) = Glyph(font, letter);
                using SKPath? outline = face?.GetGlyphPath(glyph);
                // A letter without an outline, such as a space, draws nothing but still moves x
                // on.
                if (outline is not null)
                    line.AddPath(outline, SKMatrix.CreateScaleTranslation(scale, scale, x, 0));
                // Advances are in units of OutlineSize, spacing in shares of the size: at size 32,
                // an advance of 128 and a spacing of 0.1 move x by 16 + 3.2.
                x += advance * scale + spacing * size;
            }
        }
        // The caller owns the path and must dispose it.
        return line.Detach();
    }

    /// <summary>
    /// The width at a font size of 1, without letter spacing, so callers multiply it by their size:
    /// an advance of 128 counts as 0.5, or 10 at size 20.
    /// </summary>
    public override float Measure(Font font, ReadOnlySpan<char> text)
    {
        float width = 0;
        lock (gate)
        {
            // Looked up once for the whole text, which spares hashing the font again for every
            // letter.
            Dictionary<int, (SKFont?, ushort, float)> known = Known(font);
            foreach (Rune letter in text.EnumerateRunes())
                width += Glyph(font, letter, known).Advance;
        }
        return width / OutlineSize;
    }

    private (SKFont? Face, ushort Glyph, float Advance) Glyph(Font font, Rune letter) => Glyph(font, letter, Known(font));

    /// <summary>Kept once asked for: breaking a long hint into lines, and shrinking it until it fits, measures its letters thousands of times.</summary>
    private (SKFont? Face, ushort Glyph, float Advance) Glyph(Font font, Rune letter, Dictionary<int, (SKFont?, ushort, float)> known)
    {
        if (known.TryGetValue(letter.Value, out (SKFont?, ushort, float) glyph))
            return glyph;
        // A character that no typeface has leaves a gap of half the font size, in Measure and
        // Outline alike, so the two agree on the line's width.
        if (Choose(font, letter) is not { } face)
            return known[letter.Value] = (null, 0, OutlineSize / 2);

        ushort index = face.GetGlyph(letter.Value);
        return known[letter.Value] = (face, index, face.MeasureText([index]));
    }

    private Dictionary<int, (SKFont?, ushort, float)> Known(Font font) =>
        glyphs.TryGetValue(font, out Dictionary<int, (SKFont?, ushort, float)>? known) ? known : glyphs[font] = [];

    private SKFont? Choose(Font font, Rune letter)
    {
        if (choices.TryGetValue((font, letter.Value), out SKFont? face))
            return face;

        // The font's families go first, in their listed order; the system's fallback gets the
        // font's locale, since one character can look different from language to language.
        face = Families(font).FirstOrDefault(family => family.ContainsGlyph(letter.Value))
            ?? Open(SKFontManager.Default.MatchCharacter(null, StyleOf(font), [font.Locale], letter.Value));
        if (face is null && !Rune.IsWhiteSpace(letter))
            Log.WarningOnce("Some text cannot be shown: no installed font has its characters (on Debian, install fonts-noto-core and fonts-noto-cjk).");
        return choices[(font, letter.Value)] = face;
    }

    private SKFont[] Families(Font font)
    {
        if (families.TryGetValue(font, out SKFont[]? found))
            return found;

        // Families that are not found come back as null and are dropped by OfType. An empty result
        // is kept as well, and leaves Choose to the system's fallback.
        found = [.. font.Families.Select(family => Open(SKFontManager.Default.MatchFamily(family, StyleOf(font)))).OfType<SKFont>()];
        if (found.Length == 0)
            Log.WarningOnce($"The font \"{font.Families[0]}\" is not installed; another stands in for it.");
        return families[font] = found;
    }

    /// <summary>
    /// Hinting and rounded advances would suit OutlineSize alone; without them, outlines and widths
    /// scale evenly to other sizes.
    /// </summary>
    private SKFont? Open(SKTypeface? typeface) =>
        typeface is null ? null
        : opened.GetValueOrDefault(typeface) ?? (opened[typeface] = new(typeface, OutlineSize) { Hinting = SKFontHinting.None, LinearMetrics = true });

    private static SKFontStyle StyleOf(Font font) => new(font.Weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
}
