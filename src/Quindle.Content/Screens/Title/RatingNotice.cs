/*
 * Builds the foot button and the hidden panel under one root, and joins them through an
 * AgeAppropriateControl that holds both. Button and panel call the same toggle, so one method
 * opens and closes the card. The panel goes back to the caller, which hands it on to the start
 * button.
 */
using static Quindle.Game.GameObjectContainer;

namespace Quindle.Content;

/// <summary>A card that says what the game shows, and the line at the foot of the title that opens it. A click anywhere closes it.</summary>
internal static class RatingNotice
{
    /// <returns>The panel with the card.</returns>
    public static Node Build(Node canvas, Slots slots, float footLine)
    {
        Node root = slots[ObjName.AgeAppropriateControl] = canvas.Cover("AgeAppropriateControl");

        // The pivot (0, 0.5) puts the middle of the button on footLine, level with whatever else
        // is centred on that line.
        Node button = root.Area("AgeAppropriateButton", Anchor.BottomLeft, Theme.Margin, footLine, 360, 64, new(0, 0.5f));
        button.Plate(Color.Clear).Target();
        button.Area("Icon", Anchor.Left, 0, 0, 40, 40).Picture(Icons.Notice, Theme.Muted);
        Words(button.Area("Label", Anchor.Left, 52, 0, 308, 32), SettingTextId.RatingTitle, Theme.FineSize, Theme.Muted);

        Node panel = root.Cover("AgeAppropriatePanel");
        panel.SetActive(false);
        // A canvas of its own lifts the panel by sort order, since screens built later would
        // otherwise be drawn over it.
        panel.Add(new Canvas { SortOrder = CanvasOrder.Notice });
        panel.Plate(Theme.Night.WithAlpha(0.82f)).Target();
        BuildCard(panel.Spot("Card", Anchor.Centre, 0, 0, 1120, 680));

        // The control has to exist before the two Clickables, which take its method.
        AgeAppropriateControl control = root.Add(new AgeAppropriateControl { ageAppropriatePanel = panel, ageAppropriateButton = button });
        button.Add(new Clickable(control.ToggleAgeAppropriatePanel));
        panel.Add(new Clickable(control.ToggleAgeAppropriatePanel));
        return panel;
    }

    private static void BuildCard(Node card)
    {
        // The 1120 repeats the card's width in Build, so change both together; 944 remains between
        // the insets.
        const float Inset = 88, Width = 1120 - 2 * Inset;
        card.Rounded(Theme.Card, 18, filled: true);
        card.Cover("Rim").Rounded(Theme.Paper.WithAlpha(0.08f), 18);
        // Only a picture: the click is handled by the panel behind the card.
        card.Spot("Close", Anchor.TopRight, -Inset - 12, -104, 52, 52).Picture(Icons.Close, Theme.Muted);
        Words(card.Area("Heading", Anchor.TopLeft, Inset, -72, Width - 80, 64), SettingTextId.RatingTitle, Theme.HeadingSize, Theme.Paper);
        card.Area("Rule", Anchor.TopLeft, Inset, -160, 72, Theme.Hairline).Plate(Theme.Accent);

        Text body = Words(card.Area("Body", Anchor.TopLeft, Inset, -204, Width, 400), SettingTextId.RatingNotice, 28, Theme.Paper.WithAlpha(0.85f));
        (body.VerticalAlign, body.LineHeight) = (VerticalAlign.Top, 1.5f);
    }

    private static Text Words(Node node, SettingTextId id, float size, Color color)
    {
        node.Add(new MenuText(id));
        return node.Label("", size, TextAlign.Left, color);
    }
}
