namespace Quindle.Engine;

public enum TextAlign { Left, Centre, Right }

public enum VerticalAlign { Top, Middle, Bottom }

/// <summary>Everything that decides where the letters of a text go.</summary>
public readonly record struct TextRequest(
    string Value, Font Font, float FontSize, float MinFontSize, float LetterSpacing, float LineHeight, bool Wraps, Vector2 Box);

public sealed class Text(string value = "") : Graphic(InterfaceShaders.PlainLettering)
{
    private TextBlock? block;

    public string Value { get; set; } = value;
    public Font Font { get; set; } = Font.Default;
    public float FontSize { get; set; } = 32;

    /// <summary>When set, a text that does not fit its rectangle shrinks, down to this size.</summary>
    public float? MinFontSize { get; set; }

    public TextAlign Align { get; set; } = TextAlign.Centre;
    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;
    public bool Wraps { get; set; } = true;

    /// <summary>Extra room between letters, in font sizes.</summary>
    public float LetterSpacing { get; set; }

    /// <summary>From one line to the next, in font sizes.</summary>
    public float LineHeight { get; set; } = 1.35f;

    /// <summary>The text as it is set now; the same object until something changes.</summary>
    public TextBlock Block
    {
        get
        {
            TextRequest request = new(Value, Font, FontSize, MinFontSize ?? FontSize, LetterSpacing, LineHeight, Wraps, Layout.Rect.Size);
            return block?.Request == request ? block : block = TextBlock.Set(request);
        }
    }

    /// <summary>Where the lines lie in the node's own space.</summary>
    public Rect Area
    {
        get
        {
            Vector2 share = new((int)Align / 2f, 1 - (int)VerticalAlign / 2f), size = Block.Size;
            return new(Layout.Rect.At(share) - size * share, size);
        }
    }

    public bool Overflows => Block.Overflows;
    public string MissingGlyphs => App.Host.Fonts.MissingGlyphs(Font, Value);
}
