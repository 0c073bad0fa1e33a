/*
 * Builds a hidden panel in code: a field with three keys and an axis-driven cursor, a focus slider
 * and a small swatch. The keys lead back into the CursorDemo through DemoKey, whose callbacks
 * choose a look, fade it in and switch tooltip and speed. Looks and tooltip appear through
 * animator flags: CursorDemo sets them by name and FadeLook turns them into canvas alpha, so the
 * flag names have to agree on both sides.
 */
using Quindle.Content;

namespace Quindle.DevTools;

/// <summary>
/// The demonstrations that act only where they are placed, placed on one board that F2 shows: the axis-driven cursor with its
/// tooltip, an interface animation, and a mesh rebuilt every frame before the main camera, which logs as it is drawn.
/// </summary>
internal static class DemoBoard
{
    private const float FieldWidth = 1000, FieldHeight = 470;

    private static readonly Color Face = new(0.16f, 0.17f, 0.2f, 0.94f), Field = new(0.23f, 0.21f, 0.2f, 1), Key = new(0.36f, 0.31f, 0.27f, 1);

    /// <summary>
    /// The order is shared: key i passes i to ChangeCursor, which shows the look built from entry
    /// i.
    /// </summary>
    private static readonly (string Caption, Sketch Look)[] Cursors = [("Arrow", Icons.Play), ("Ring", Icons.Ring), ("Dot", Icons.Dot)];

    public static Node Build(Node canvas)
    {
        Node board = canvas.Spot("DemoBoard", Anchor.Centre, -330, 0, FieldWidth + 60, FieldHeight + 220);
        board.Plate(Face);
        board.Area("Heading", Anchor.TopLeft, 30, -14, 600, 44).Label("Demonstrations", Theme.NoteSize, TextAlign.Left, Theme.Accent);
        board.Area("Note", Anchor.TopLeft, 30, -58, 800, 34)
            .Label("Arrows move the cursor, Enter presses. F2 hides the board.", Theme.FineSize, TextAlign.Left, Theme.Muted);
        Flourish(board);

        Node field = board.Spot("CursorField", Anchor.Centre, 0, -5, FieldWidth, FieldHeight);
        field.Plate(Field);
        // The lambdas below capture the variable, not its present null, so it can be filled after
        // the keys are built; they read it only when a key is used.
        CursorDemo? demo = null;
        for (int i = 0; i < Cursors.Length; i++)
        {
            // A copy for each pass, since the lambdas would otherwise share i and all see 3 once
            // the loop ends, beyond the last look.
            int look = i;
            Node key = field.Spot($"Key{i}", Anchor.Centre, -300 + 300 * i, 60, 220, 70);
            key.Plate(Key);
            key.Cover("Text", 8).Label(Cursors[i].Caption, Theme.FineSize);
            // The control sits on a child of the key because a press hides the parent of the node
            // hit. Here that is this key alone; with the key itself as the hit, it would be the
            // field with the cursor in it.
            Node face = key.Cover("Face");
            face.Plate(Color.Clear).Target();
            face.Add(new DemoKey(
                () =>
                {
                    demo!.ChangeCursor(look);
                    demo.FadeIn();
                },
                () => Hover(demo!, true), () => Hover(demo!, false)));
        }
        demo = Cursor(field);
        FocusSlider(board);
        board.Add(new ShowsCursor(demo));
        board.SetActive(false);
        return board;
    }

    /// <summary>Drag it, with the mouse, to move the main camera's focus from just before it to far behind the cube.</summary>
    private static void FocusSlider(Node board)
    {
        board.Area("FocusLabel", Anchor.BottomLeft, 30, 24, 160, 40).Label("Focus", Theme.FineSize, TextAlign.Left, Theme.Muted);
        Node track = board.Area("FocusTrack", Anchor.BottomLeft, 190, 36, 640, 16);
        track.Plate(Field).Target();
        Node fill = track.Area("Fill", Anchor.Fill, 0, 0, 0, 0);
        fill.Plate(Theme.Accent.WithAlpha(0.7f));
        Node handle = track.Spot("Handle", Anchor.Left, 0, 0, 30, 30);
        handle.Plate(Theme.Paper);
        Slider slider = track.Add(new Slider(20, 300) { Fill = fill.Get<LayoutRect>(), Handle = handle.Get<LayoutRect>() });
        // Set before the handler is attached, so building the board does not call Sliders.Focus.
        // 90 lies a quarter of the way from 20 to 300.
        slider.Value = DemoSwitch.CubeFocus;
        Sliders sliders = track.Add<Sliders>();
        slider.ValueChanged += _ => sliders.Focus(slider);
    }

    private static void Hover(CursorDemo demo, bool over)
    {
        if (over)
        {
            demo.ShowTooltip();
            demo.HoverSpeed();
        }
        else
        {
            demo.HideTooltip();
            demo.NormalSpeed();
        }
    }

    private static CursorDemo Cursor(Node field)
    {
        Node cursor = field.Spot("Cursor", Anchor.Centre, 0, -120, 56, 56);
        Node[] looks = [.. Cursors.Select(look => Fading(cursor.Cover(look.Caption), "Shown", look.Look))];
        foreach (Node look in looks[1..])
            look.SetActive(false);

        // A child of the cursor, so it moves along with it. Its size and offset are repeated in
        // the CursorDemo below, which uses them to choose the side, so change both together.
        Node tip = cursor.Spot("Tooltip", Anchor.Centre, 170, -70, 280, 90);
        tip.Plate(new(0.1f, 0.1f, 0.12f, 0.96f));
        tip.Cover("Text", 12).Label("Enter takes this cursor", Theme.FineSize, TextAlign.Centre, Theme.Paper);
        tip.Add(new Animator(new AnimatorGraph().AcceptParameters("Show")));
        tip.Add<CanvasGroup>();
        tip.Add(new FadeLook("Show"));

        // The offsets of 28 are half the cursor's 56, which keeps its edges inside the field: x
        // between -472 and 472, y between -207 and 207.
        return field.Add(new CursorDemo
        {
            horizontalSpeed = 9,
            verticalSpeed = 9,
            fadeBool = "Shown",
            toolTipWidth = 280,
            toolTipHeight = 90,
            toolTipOffsetX = 170,
            toolTipOffsetY = 70,
            movingCanvas = field.Add<CanvasGroup>(),
            cursorRect = cursor.Get<LayoutRect>(),
            boundaries = field.Get<LayoutRect>(),
            xminOffset = 28,
            xmaxOffset = -28,
            yminOffset = 28,
            ymaxOffset = -28,
            cursorObject = looks[0],
            cursors = looks,
            tooltipRect = tip.Get<LayoutRect>(),
        });
    }

    private static Node Fading(Node node, string flag, Sketch look)
    {
        node.Picture(look, Theme.Accent);
        node.Add(new Animator(new AnimatorGraph().AcceptParameters(flag)));
        node.Add<CanvasGroup>();
        node.Add(new FadeLook(flag));
        return node;
    }

    /// <summary>A swatch that plays the interface animation once, the first time the board shows.</summary>
    private static void Flourish(Node board)
    {
        Node swatch = board.Spot("TestMouseUI", Anchor.TopRight, -120, -46, 120, 40);
        swatch.Plate(Theme.Paper.WithAlpha(0));
        swatch.Cover("Inner", 8).Plate(Theme.Accent.WithAlpha(0));
        swatch.Add<TestMouseUI>();
    }

    /// <summary>Fades the board's cursor in whenever the board shows.</summary>
    private sealed class ShowsCursor(CursorDemo demo) : Component
    {
        /// <summary>
        /// FadeIn does nothing while the cursor's animator is null, and CursorDemo.OnStart is what
        /// first sets it; the wait lets that start come first.
        /// </summary>
        protected override void OnEnable() => After(Wait.NextFrame, demo.FadeIn);
    }
}

/// <summary>A key that the demonstration cursor presses and hovers.</summary>
internal sealed class DemoKey(Action submitted, Action entered, Action left) : Control
{
    public override void OnSubmit() => submitted();

    public override void OnPointerClick() => submitted();

    public override void OnPointerEnter() => entered();

    public override void OnPointerExit() => left();
}

/// <summary>Shows its node's graphics while the animator's flag is set, fading between.</summary>
internal sealed class FadeLook(string flag) : Component
{
    private float shown;

    protected override void OnLateUpdate()
    {
        // The share of the gap closed depends on elapsed time, not on the number of frames: 1/60 s
        // closes about 0.21 of it, and after 0.1 s about a quarter is left. Unscaled time keeps
        // the fade going when game time is slowed or stopped.
        shown = Num.Lerp(shown, Node.Get<Animator>().GetBool(flag) ? 1 : 0, 1 - MathF.Exp(-14 * App.Time.UnscaledDelta));
        Node.Get<CanvasGroup>().Alpha = shown;
    }
}
