namespace Quindle.Engine;

public readonly record struct TextLine(string Value, float Width);

/// <summary>A text broken into lines at the largest allowed size that fits.</summary>
public sealed class TextBlock
{
    private const float Tolerance = 0.5f, ShrinkStep = 0.96f;

    private readonly List<TextLine> lines = [];

    private TextBlock(TextRequest request, float fontSize)
    {
        (Request, FontSize) = (request, fontSize);
        foreach (string paragraph in request.Value.ReplaceLineEndings("\n").Split('\n'))
            Break(paragraph);
        Size = new(lines.Max(line => line.Width), fontSize * (1 + (lines.Count - 1) * request.LineHeight));
    }

    public TextRequest Request { get; }
    public float FontSize { get; }
    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>A line counts as one font size high; accents and descenders may reach a little beyond.</summary>
    public Vector2 Size { get; }

    public bool Overflows => Request.Value.Length > 0 && (Size.X > Request.Box.X + Tolerance || Size.Y > Request.Box.Y + Tolerance);

    internal static TextBlock Set(TextRequest request)
    {
        TextBlock block = new(request, request.FontSize);
        while (block.Overflows && block.FontSize > Math.Max(1, request.MinFontSize))
            block = new(request, Math.Max(request.MinFontSize, block.FontSize * ShrinkStep));
        return block;
    }

    /// <summary>
    /// Each line ends at the last opening between words that fits, else inside a word, and never so that one syllable
    /// is left alone below. A word longer than the line stays whole and overflows, so that the text shrinks instead.
    /// </summary>
    private void Break(string paragraph)
    {
        Opening[] openings = LineBreaks.Of(paragraph);
        int start = 0;
        while (Request.Wraps && !Fits(paragraph.AsSpan(start)))
        {
            int? first = null, inside = null, between = null, stranding = null;
            for (int end = start + 1; end < paragraph.Length; end++)
            {
                if (openings[end] == Opening.None)
                    continue;
                first ??= end;
                if (!Fits(paragraph.AsSpan(start..end)))
                    break;
                if (LineBreaks.StrandsOne(paragraph.AsSpan(end)))
                    stranding = end;
                else if (openings[end] == Opening.BetweenWords)
                    between = end;
                else
                    inside = end;
            }

            // Taking a syllable down with the last one helps only if the two then fit on the last line.
            int? kept = between ?? inside;
            if (stranding is not null && (kept is not int shorter || !Fits(paragraph.AsSpan(shorter))))
                kept = stranding;
            if ((kept ?? first) is not int chosen)
                break;
            AddLine(paragraph.AsSpan(start..chosen));
            start = chosen;
        }
        AddLine(paragraph.AsSpan(start));
    }

    private bool Fits(ReadOnlySpan<char> line) => WidthOf(line) <= Request.Box.X + Tolerance;

    private void AddLine(ReadOnlySpan<char> line) => lines.Add(new(line.TrimEnd(' ').ToString(), WidthOf(line)));

    private float WidthOf(ReadOnlySpan<char> line)
    {
        line = line.TrimEnd(' ');
        return FontSize * (App.Host.Fonts.Measure(Request.Font, line) + Request.LetterSpacing * Math.Max(0, line.Length - 1));
    }
}
