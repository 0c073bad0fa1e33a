using Quindle.Content;

namespace Quindle.DevTools;

/// <summary>
/// Controls that are asked for anew in every frame, as a tool draws them, instead of kept as nodes of their own: windows, labels,
/// a scrolling list, buttons and toggles. Behind the calls lie pooled plates and labels of the canvas it sits on, placed afresh each
/// frame and hidden when a frame asks for fewer. Places are in canvas units from the top left, y downwards.
/// </summary>
public sealed class ImmediateGui : Component
{
    public const float LineHeight = 22, FontSize = 17, Padding = 6;

    private static readonly Color Panel = new(0.1f, 0.1f, 0.12f, 0.86f), Strip = new(0.22f, 0.22f, 0.26f, 0.95f),
        ButtonFace = new(0.3f, 0.3f, 0.34f, 1), ButtonHover = new(0.42f, 0.42f, 0.48f, 1);

    private readonly List<Image> plates = [];
    private readonly List<Text> labels = [];
    private readonly List<(string Text, Color Colour)> listed = [];
    private int platesUsed, labelsUsed;
    private Rect content;
    private float cursorY, rowX;
    private bool inRow;
    private Vector2? pressedAt, dragFrom;
    private float scrollViewTop, scrollViewHeight;
    private string? tooltip;

    /// <summary>Where the tools draw, once in every frame.</summary>
    public event Action<ImmediateGui>? Drawing;

    public Vector2 CanvasSize => Node.Get<LayoutRect>().Rect.Size;

    /// <summary>The pointer in canvas units from the top left.</summary>
    public Vector2 Pointer => ToGui(App.Input.Pointer.Position.Value);

    /// <summary>A window with a title, whose content the call draws. Dragged by the strip, it comes back at its new place.</summary>
    /// <param name="dragStrip">Within the window, the part by which it is dragged.</param>
    public Rect Window(Rect place, string title, Action<ImmediateGui> draw, Rect dragStrip)
    {
        Rect strip = new(place.Min + dragStrip.Min, Vector2.Min(dragStrip.Size, place.Size));
        place = Drag(place, strip);
        Plate(place, Panel, blocksPointer: true);
        Plate(new(place.Min, new(place.Width, LineHeight)), Strip);
        Put(new(place.Min + new Vector2(Padding, 0), new(place.Width - 2 * Padding, LineHeight)), title, Color.White, TextAlign.Centre);
        (content, cursorY) = (new(place.Min + new Vector2(Padding, LineHeight + Padding), place.Size - new Vector2(2 * Padding, LineHeight + 2 * Padding)), 0);
        draw(this);
        return place;
    }

    /// <summary>One line of text; within a scroll view it waits for <see cref="EndScrollView"/> to be placed.</summary>
    public void Label(string text, Color colour)
    {
        if (scrollViewHeight > 0)
        {
            listed.AddRange(text.Split('\n').Select(line => (line, colour)));
            return;
        }
        Put(new(content.Min + new Vector2(0, cursorY), new(content.Width, LineHeight)), text, colour, TextAlign.Left);
        cursorY += LineHeight;
    }

    /// <summary>A list that scrolls in the room left above <paramref name="roomBelow"/>.</summary>
    public void BeginScrollView(float roomBelow)
    {
        (scrollViewTop, scrollViewHeight) = (cursorY, Math.Max(LineHeight, content.Height - cursorY - roomBelow));
        listed.Clear();
    }

    /// <summary>Places the lines listed since <see cref="BeginScrollView"/>, so many down from the first, and gives back where it stands.</summary>
    /// <param name="position">Lines down; beyond the end (as <see cref="float.MaxValue"/>) it shows the last.</param>
    public float EndScrollView(float position)
    {
        int fits = Math.Max(1, (int)(scrollViewHeight / LineHeight));
        float furthest = Math.Max(0, listed.Count - fits);
        if (Contains(new(content.Min + new Vector2(0, scrollViewTop), new(content.Width, scrollViewHeight)), Pointer))
            position -= App.Input.Mouse.Scroll.Value.Y * 3;
        position = Math.Clamp(position, 0, furthest);

        float height = scrollViewHeight;
        scrollViewHeight = 0;
        int first = (int)position;
        for (int i = first; i < Math.Min(listed.Count, first + fits); i++)
            Label(listed[i].Text, listed[i].Colour);
        cursorY = scrollViewTop + height;
        return position;
    }

    public void BeginHorizontal() => (inRow, rowX) = (true, 0);

    public void EndHorizontal() => (inRow, cursorY) = (false, cursorY + LineHeight + Padding);

    /// <summary>True in the frame in which it is clicked: pressed and let go on it.</summary>
    public bool Button(string caption, string hint, float width = 110)
    {
        Rect place = NextInRow(width);
        bool hovered = Contains(place, Pointer);
        Plate(place, hovered ? ButtonHover : ButtonFace, blocksPointer: true);
        Put(place, caption, Color.White, TextAlign.Centre);
        if (hovered)
            tooltip = hint;
        return IsClicked(place);
    }

    /// <summary>A box that is ticked when <paramref name="value"/> is; a click gives back the other value.</summary>
    public bool Toggle(bool value, string caption, string hint, float width = 130)
    {
        Rect place = NextInRow(width);
        Rect box = new(place.Min + new Vector2(2, 3), new(LineHeight - 6, LineHeight - 6));
        Plate(box, ButtonFace, blocksPointer: true);
        if (value)
            Plate(new(box.Min + new Vector2(4), box.Size - new Vector2(8)), Color.White);
        Put(new(place.Min + new Vector2(LineHeight + 2, 0), place.Size - new Vector2(LineHeight + 2, 0)), caption, Color.White, TextAlign.Left);
        if (Contains(place, Pointer))
            tooltip = hint;
        return IsClicked(place) ? !value : value;
    }

    protected override void OnLateUpdate()
    {
        (platesUsed, labelsUsed, tooltip) = (0, 0, null);
        if (App.Input.Pointer.Press.WasPressed)
            pressedAt = Pointer;
        Drawing?.Invoke(this);
        if (tooltip is { Length: > 0 } hint)
        {
            Rect near = new(Pointer + new Vector2(14, 18), new(hint.Length * FontSize + 2 * Padding, LineHeight));
            Plate(near, Strip);
            Put(near, hint, Color.White, TextAlign.Centre);
        }
        for (int i = platesUsed; i < plates.Count; i++)
            plates[i].Node.SetActive(false);
        for (int i = labelsUsed; i < labels.Count; i++)
            labels[i].Node.SetActive(false);
        if (!App.Input.Pointer.Press.IsDown)
            (pressedAt, dragFrom) = (null, null);
    }

    private Rect Drag(Rect place, Rect strip)
    {
        Vector2 pointer = Pointer;
        if (App.Input.Pointer.Press.WasPressed && Contains(strip, pointer))
            dragFrom = pointer - place.Min;
        if (dragFrom is { } grip && App.Input.Pointer.Press.IsDown)
            place = place with { Min = pointer - grip };
        return place;
    }

    private bool IsClicked(Rect place) =>
        App.Input.Pointer.Press.WasReleased && pressedAt is { } down && Contains(place, down) && Contains(place, Pointer);

    private Rect NextInRow(float width)
    {
        Rect place = new(content.Min + new Vector2(rowX, cursorY), new(width, LineHeight));
        if (inRow)
            rowX += width + Padding;
        else
            cursorY += LineHeight + Padding;
        return place;
    }

    private static bool Contains(Rect rect, Vector2 point) => rect.Contains(point);

    private void Plate(Rect place, Color colour, bool blocksPointer = false)
    {
        if (platesUsed == plates.Count)
            plates.Add(NewNode("Plate").Add(new Image()));
        Image plate = plates[platesUsed++];
        Place(plate.Node, place);
        (plate.Color, plate.IsRaycastTarget) = (colour, blocksPointer);
    }

    private void Put(Rect place, string text, Color colour, TextAlign align)
    {
        if (labelsUsed == labels.Count)
            labels.Add(NewNode("Label").Add(new Text { Font = Fonts.Simplified, FontSize = FontSize, Wraps = false }));
        Text label = labels[labelsUsed++];
        Place(label.Node, place);
        (label.Value, label.Color, label.Align) = (text, colour, align);
    }

    private Node NewNode(string name) => Node.Area(name, Anchor.TopLeft, 0, 0, 0, 0);

    private static void Place(Node node, Rect place)
    {
        LayoutRect layout = node.Get<LayoutRect>();
        layout.Size = place.Size;
        layout.AnchoredPosition = new(place.Min.X, -place.Min.Y);
        node.MoveToFront();
        node.SetActive(true);
    }

    private Vector2 ToGui(Vector2 screenPoint)
    {
        LayoutRect layout = Node.Get<LayoutRect>();
        Vector2 local = layout.FromScreen(screenPoint) ?? Vector2.Zero;
        return new(local.X - layout.Rect.Min.X, layout.Rect.Max.Y - local.Y);
    }
}
