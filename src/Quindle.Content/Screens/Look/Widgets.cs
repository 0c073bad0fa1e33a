namespace Quindle.Content;

/// <summary>
/// The words that screens are written in: a node is placed by <see cref="Area"/> or <see cref="Cover"/> and then given its look.
/// <code>panel.Area("Heading", Anchor.TopLeft, 96, -96, 600, 60).Label("Album", Theme.HeadingSize, TextAlign.Left);</code>
/// </summary>
public static class Widgets
{
    private const float SmallestShare = 0.65f;

    /// <summary>A child rectangle. Its pivot, which x and y (up) place, is the point that corresponds to the anchor unless given.</summary>
    public static Node Area(this Node parent, string name, Anchor anchor, float x, float y, float width, float height, Vector2? pivot = null)
    {
        Node node = new(name, parent);
        node.Add(new LayoutRect(anchor, new(width, height), pivot)).AnchoredPosition = new(x, y);
        return node;
    }

    /// <summary>A child rectangle that is placed by its middle, and so also scales and turns about it.</summary>
    public static Node Spot(this Node parent, string name, Anchor anchor, float x, float y, float width, float height) =>
        parent.Area(name, anchor, x, y, width, height, new(0.5f));

    /// <summary>A child that fills its parent but for an inset.</summary>
    public static Node Cover(this Node parent, string name, float inset = 0) => parent.Area(name, Anchor.Fill, 0, 0, -2 * inset, -2 * inset);

    public static Image Plate(this Node node, Color color) => node.Add(new Image { Color = color });

    /// <summary>The picture keeps its proportions.</summary>
    public static Image Picture(this Node node, Texture texture, Color? tint = null) =>
        node.Add(new Image(texture) { Color = tint ?? Color.White, PreservesAspect = true });

    /// <summary>Text that wraps, and shrinks somewhat if a language needs more room.</summary>
    public static Text Label(this Node node, string text, float size = Theme.BodySize, TextAlign align = TextAlign.Centre, Color? color = null) =>
        node.Add(new Text(text) { Font = Fonts.Latin, FontSize = size, MinFontSize = size * SmallestShare, Align = align, Color = color ?? Theme.Paper });

    /// <summary>A hairline round the node's rectangle, or the whole of it filled, with rounded corners.</summary>
    public static Image Rounded(this Node node, Color color, float radius = 10, bool filled = false)
    {
        const float Line = Theme.Hairline;
        Vector2 size = node.Get<LayoutRect>().Rect.Size;
        Figure edge = Figure.Box(Line / 2, Line / 2, size.X - Line, size.Y - Line, radius);
        Sketch sketch = new((int)size.X, (int)size.Y, pen => _ = filled ? pen.Fill(edge, Color.White) : pen.Stroke(edge, Color.White, Line));
        return node.Add(new Image(sketch) { Color = color });
    }

    /// <summary>Lets the pointer hit the graphic.</summary>
    public static T Target<T>(this T graphic) where T : Graphic
    {
        graphic.IsRaycastTarget = true;
        return graphic;
    }
}
