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

    /// <summary>A word longer than the line stays whole and overflows, so that the text shrinks instead.</summary>
    private void Break(string paragraph)
    {
        int start = 0, fitting = 0;
        for (int end = 1; Request.Wraps && end <= paragraph.Length; end++)
        {
            if (end < paragraph.Length && !LineBreaks.AllowedBetween(paragraph[end - 1], paragraph[end]))
                continue;

            if (fitting > start && WidthOf(paragraph.AsSpan(start..end)) > Request.Box.X + Tolerance)
            {
                AddLine(paragraph.AsSpan(start..fitting));
                start = fitting;
            }
            fitting = end;
        }
        AddLine(paragraph.AsSpan(start));
    }

    private void AddLine(ReadOnlySpan<char> line) => lines.Add(new(line.TrimEnd(' ').ToString(), WidthOf(line)));

    private float WidthOf(ReadOnlySpan<char> line)
    {
        line = line.TrimEnd(' ');
        return FontSize * (App.Host.Fonts.Measure(Request.Font, line) + Request.LetterSpacing * Math.Max(0, line.Length - 1));
    }
}
