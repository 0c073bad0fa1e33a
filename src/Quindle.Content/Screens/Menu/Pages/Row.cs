namespace Quindle.Content;

/// <summary>One line of a page: a label on the left and its control on the right. All its nodes are children of the page.</summary>
/// <param name="Name">What the names of its nodes begin with.</param>
internal sealed record Row(Node Page, string Name, float Left, float Top, float Width = Row.UsualWidth, float Height = Row.UsualHeight)
{
    public const float UsualWidth = 580, UsualHeight = 106;

    private const float ControlWidth = 320, ArrowSide = 64;

    private float ControlLeft => Left + Width - ControlWidth;

    /// <summary>The middle of the control, from the page's left edge.</summary>
    public float ControlCentre => ControlLeft + ControlWidth / 2;

    public Node Label(SettingTextId words) => Page.Place($"{Name}Label", Left, Top + 8, Width - ControlWidth - 12, Height - 16).Says(words, 30).Node;

    /// <summary>Makes a node the row that the gamepad moves to, and underlays it while it has the focus.</summary>
    public T Focusable<T>(Node node, T row, Node? alsoFor = null) where T : UIFocusable
    {
        Vector2 centre = new(Left + Width / 2, -Top - Height / 2), offset = centre - node.Get<LayoutRect>().AnchoredPosition;
        Image band = node.Spot("Focus", Anchor.Centre, offset.X, offset.Y, Width + 80, Height - 12).Rounded(Theme.Paper.WithAlpha(0), 14, filled: true);
        band.Node.Add(new FocusBand(band, node, alsoFor));
        row.relativeCursorFocusPosition = new(offset.X - Width / 2 - 23, offset.Y, 0);
        return node.Add(row);
    }

    /// <summary>A value between two arrows.</summary>
    public Text Choice<TArrow>(out TArrow next) where TArrow : UISelectArrowBase, new()
    {
        Arrow(new TArrow { isLeft = true }, ControlLeft - 12, Icons.Left);
        next = Arrow(new TArrow(), Left + Width - ArrowSide + 12, Icons.Right);
        Text value = Page.Place($"{Name}Text", ControlLeft + 44, Top + 20, ControlWidth - 88, Height - 40).Label("", 30, color: Theme.Accent);
        value.Wraps = false;
        return value;
    }

    public T Slider<T>(float min, float max) where T : UISliderBase, new()
    {
        Node node = Page.Place($"{Name}Slider", ControlLeft, Top + 14, ControlWidth, Height - 28);
        node.Plate(Color.Clear).Target();
        Node track = node.Spot("Handle Slide Area", Anchor.Centre, 0, 0, ControlWidth - 32, 4);
        track.Plate(Theme.Faint);
        LayoutRect fill = track.Cover("Fill").Plate(Theme.Accent).Layout;
        LayoutRect handle = track.Spot("Handle", Anchor.Left, 0, 0, 28, 28).Picture(Icons.Dot, Theme.Paper).Layout;
        node.Add(new Slider(min, max) { Fill = fill, Handle = handle });
        return node.Add<T>();
    }

    private T Arrow<T>(T arrow, float left, Sketch icon) where T : UISelectArrowBase
    {
        // The picture is smaller than the area that takes the click.
        Sketch padded = new(96, 96, pen => pen.Place(icon, 16, 16));
        Node node = Page.Place($"{Name}{(arrow.isLeft ? "Left" : "Right")}Arrow", left, Top + (Height - ArrowSide) / 2, ArrowSide, ArrowSide);
        node.Picture(padded, UISelectArrowBase.RestingColor).Target();
        return node.Add(arrow);
    }

    private sealed class FocusBand(Image band, Node row, Node? control) : Component
    {
        protected override void OnLateUpdate()
        {
            bool hasFocus = App.Interface.Selected is { } selected && (selected == row || selected == control);
            bool shows = hasFocus && Services.UIManager.inputMethod == InputMethod.Gamepad;
            band.Alpha = Num.Lerp(band.Alpha, shows ? 0.07f : 0, 1 - MathF.Exp(-16 * App.Time.Delta));
        }
    }
}
