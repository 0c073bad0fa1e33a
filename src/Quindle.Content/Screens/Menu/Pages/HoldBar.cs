namespace Quindle.Content;

/// <summary>The look of a button that must be held: a frame, and within it a bar that grows from the left.</summary>
internal static class HoldBar
{
    private const float Inset = 7;

    /// <returns>The frame.</returns>
    public static Image Build(Node button, string fillName, Color fillColour, string frameName)
    {
        Vector2 size = button.Get<LayoutRect>().Rect.Size;
        button.Rounded(Theme.Paper.WithAlpha(0.04f), 12, filled: true).Target();
        Node fill = button.Area(fillName, Anchor.Left, Inset, 0, size.X - 2 * Inset, size.Y - 2 * Inset);
        fill.Rounded(fillColour.WithAlpha(0.55f), 7, filled: true);
        fill.LocalScale = new(0, 1, 1);
        return button.Cover(frameName).Rounded(Theme.Paper, 12);
    }
}
