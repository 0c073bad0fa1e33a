/*
 * Build lays out a card of width 0 and alpha 0, and the late update then fits it to the measured
 * label, redrawing only when the width changes.
 */
namespace Quindle.Content;

/// <summary>A gesture's icon and one line of text on a pill that is as wide as the words need.</summary>
internal sealed class PromptCard(Text label, Node icon) : Image
{
    private const float Height = 84, IconSide = 60, Gap = 16, Padding = 38;

    private float width;

    public static CanvasGroup Build(Node parent, string name, Image picture)
    {
        Node card = parent.Spot(name, Anchor.Bottom, 0, 78, 0, Height);
        Node icon = card.Spot("Icon", Anchor.Centre, 0, 0, IconSide, IconSide).Add(picture).Node;
        Text label = card.Spot("Label", Anchor.Centre, (IconSide + Gap) / 2, 0, 1500, Height).Label("");
        label.Wraps = false;
        card.Add(new PromptCard(label, icon) { Color = Theme.Night.WithAlpha(0.62f) });
        return card.Add(new CanvasGroup { Alpha = 0 });
    }

    protected override void OnLateUpdate()
    {
        // A label 500.2 wide needs 500.2 + 60 + 16 + 76, rounded up to 653. The sum is at least
        // 152, so the initial width of 0 forces a first fit.
        float needed = MathF.Ceiling(label.Block.Size.X + IconSide + Gap + 2 * Padding);
        if (needed != width)
            Fit(needed);
    }

    /// <summary>
    /// Sets size, pill and icon together, as all three depend on the width.
    /// </summary>
    private void Fit(float needed)
    {
        width = needed;
        Layout.Size = new(width, Height);
        Texture = new Sketch((int)width, (int)Height, pen => pen.Fill(Figure.Box(0, 0, needed, Height, Height / 2), Color.White));
        icon.Get<LayoutRect>().AnchoredPosition = new(-width / 2 + Padding + IconSide / 2 - 8, 0);
    }
}
