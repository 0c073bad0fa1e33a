using static Quindle.Game.GameObjectContainer;

namespace Quindle.Content;

/// <summary>What the four pages share: a card with a heading, whose origin is the middle of its left edge.</summary>
internal static class Page
{
    public const float Width = 1380, Height = 880, Padding = 56, InnerWidth = Width - 2 * Padding;

    /// <summary>Where the contents begin, down from the top edge.</summary>
    public const float Top = 132;

    private const float LeftEdge = 70;

    public static Node Build(Slots slots, ObjName slot, Node stage, SettingTextId heading)
    {
        Anchor left = Anchor.At(LeftEdge / Canvas.ReferenceSize.X, 0.5f);
        Node page = slots[slot] = stage.Area($"{slot}", left, UIManager.PanelRest, 0, Width, Height, new(0, 0.5f));
        page.Add(new Canvas { Enabled = false });
        page.Card(0.72f).Place("Heading", Padding, 40, 600, 60).Says(heading, 40).LetterSpacing = Theme.Tracking;
        page.Rule(Padding, Top - 16, InnerWidth);
        return page;
    }

    /// <summary>A rectangle by its top left, counted from the parent's top left.</summary>
    public static Node Place(this Node parent, string name, float left, float top, float width, float height) =>
        parent.Spot(name, Anchor.TopLeft, left + width / 2, -top - height / 2, width, height);

    public static void Rule(this Node page, float left, float top, float width) =>
        page.Place("Rule", left, top, width, Theme.Hairline).Plate(Theme.Paper.WithAlpha(0.09f));

    /// <summary>Parts two columns, from below the heading down to <paramref name="bottom"/>.</summary>
    public static void Divider(this Node page, float left, float bottom) =>
        page.Place("Divider", left, Top + 12, Theme.Hairline, bottom - Top - 12).Plate(Theme.Paper.WithAlpha(0.09f));

    /// <summary>Fills the page with tiles, row by row, and links each to its neighbours.</summary>
    /// <param name="fill">Gives a tile its look and its button.</param>
    public static T[] Grid<T>(Node parent, string name, int columns, int rows, Func<Node, int, T> fill) where T : UITileButton
    {
        const float Gap = 10;
        Vector2 pitch = new((InnerWidth + Gap) / columns, (Height - Top - 30) / rows), size = Vector2.Round(pitch - new Vector2(Gap));
        T[] tiles = new T[columns * rows];
        for (int i = 0; i < tiles.Length; i++)
        {
            Node tile = parent.Place($"{name}_{i}", Padding + i % columns * pitch.X, Top + 4 + i / columns * pitch.Y, size.X, size.Y);
            tile.Rounded(Theme.Paper.WithAlpha(UITileButton.OriginalFrameAlpha), 14, filled: true).Target();
            tiles[i] = tile.Add(fill(tile, i));
            tiles[i].relativeCursorFocusPosition = new(-size.X / 2 + 16, size.Y / 2 - 16, 0);
        }

        for (int i = 0; i < tiles.Length; i++)
            tiles[i].Navigation = Navigation.Explicit(left: At(i - 1), right: At(i + 1), up: At(i - columns), down: At(i + columns));
        return tiles;

        T At(int index) => tiles[(index + tiles.Length) % tiles.Length];
    }

    /// <summary>Shows beside the heading how many of a collection the player has.</summary>
    public static void Tally(Node page, Func<OutsideManager, bool[]> collection)
    {
        Text label = page.Place("Tally", Width - Padding - 300, 44, 300, 60).Label("", Theme.BodySize, TextAlign.Right, Theme.Accent);
        label.Node.Add(new Counter(label, collection));
    }

    private sealed class Counter(Text label, Func<OutsideManager, bool[]> collection) : Component
    {
        private int shown = -1;

        protected override void OnLateUpdate()
        {
            bool[] flags = collection(Services.OutsideManager);
            if (flags.AsSpan().Count(true) is int count && count != shown)
                (shown, label.Value) = (count, $"{count} / {flags.Length}");
        }
    }
}
