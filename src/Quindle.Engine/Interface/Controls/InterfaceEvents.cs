/*
 * Turns one frame's input into calls on the controls. Advance fits the canvases before anything is
 * picked, then handles the pointer, the move and the submit in that order, so a press that shifts
 * the focus decides who hears that frame's move and submit. The hovered, pressed and selected
 * nodes carry over between frames.
 */
namespace Quindle.Engine;

/// <summary>Tells the controls of pointer and focus, in every frame before the updates.</summary>
public sealed class InterfaceEvents
{
    private const float MoveThreshold = 0.5f, FirstRepeat = 0.45f, LaterRepeats = 0.12f;

    private readonly CanvasStack stack = new();
    private Node? pressed;
    private MoveDirection? heldMove;
    private float untilRepeat;

    /// <summary>The node that has the focus.</summary>
    public Node? Selected { get; private set; }

    /// <summary>The node of the graphic under the pointer.</summary>
    public Node? Hovered { get; private set; }

    /// <summary>Where the pointer last was, in screen pixels.</summary>
    public Vector2 Pointer { get; private set; }

    public void Select(Node? node)
    {
        if (node == Selected)
            return;

        (Node? old, Selected) = (Selected, node);
        Send(old, static control => control.OnDeselect());
        Send(node, static control => control.OnSelect());
    }

    /// <summary>The topmost raycast target at a screen point.</summary>
    public Graphic? Pick(Vector2 point)
    {
        List<CanvasItem> items = stack.Gather();
        // Runs from the end because later items count as lying on top.
        for (int i = items.Count - 1; i >= 0; i--)
        {
            if (items[i] is { BlocksPointer: true, Component: Graphic { IsRaycastTarget: true } graphic } && graphic.Layout.ContainsScreenPoint(point))
                return graphic;
        }
        return null;
    }

    internal void Advance(InterfaceInput input)
    {
        foreach (Canvas canvas in App.Graph.Running<Canvas>())
            canvas.Fit();
        // A destroyed node loses the focus without hearing OnDeselect.
        if (Selected is { IsDestroyed: true })
            Selected = null;

        Point(input);
        Move(input.Move);
        if (input.Submit)
            Send(Selected, static control => control.OnSubmit());
    }

    private static void Send(Node? node, Action<Control> message)
    {
        // The count is read again at each step, as a handler may change the list. For a null node
        // the comparison is false, so nothing is sent.
        for (int i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is Control { IsRunning: true } control)
                ContentException.Guard(control, message);
        }
    }

    private static bool IsWithin(Node? node, Node ancestor) => node is not null && (node == ancestor || IsWithin(node.Parent, ancestor));

    private void Point(InterfaceInput input)
    {
        Vector2 before = Pointer;
        Pointer = input.Pointer ?? Pointer;
        // Without a pointer the last position stays, but nothing is hovered, so the target below
        // is null.
        Hover(input.Pointer is null ? null : Pick(Pointer)?.Node);
        Node? target = Hovered?.FindAbove<Control>()?.Node;

        if (input.WentDown)
        {
            // Clears the focus before OnPointerDown, in which a control may take it for itself.
            if (target != Selected)
                Select(null);
            pressed = target;
            Send(pressed, static control => control.OnPointerDown());
        }
        else if (Pointer != before)
        {
            Send(pressed, static control => control.OnDrag());
        }

        if (input.WentUp)
        {
            Send(pressed, static control => control.OnPointerUp());
            Send(pressed == target ? pressed : null, static control => control.OnPointerClick());
            pressed = null;
        }
    }

    private void Hover(Node? node)
    {
        (Node? old, Hovered) = (Hovered, node);
        // Climbs only to the first ancestor that both nodes share: going from child B to child C
        // of A, B exits and C enters, while A hears nothing.
        for (Node? left = old; left is not null && !IsWithin(node, left); left = left.Parent)
            Send(left, static control => control.OnPointerExit());
        for (Node? entered = node; entered is not null && !IsWithin(old, entered); entered = entered.Parent)
            Send(entered, static control => control.OnPointerEnter());
    }

    private void Move(Vector2 push)
    {
        // A tie goes to the vertical: (0.5, 0.5) has length 0.71 and gives Up, while (0.3, 0.3),
        // at 0.42, gives none.
        MoveDirection? direction = push.Length() < MoveThreshold ? null
            : Math.Abs(push.X) > Math.Abs(push.Y) ? (push.X < 0 ? MoveDirection.Left : MoveDirection.Right)
            : push.Y < 0 ? MoveDirection.Down : MoveDirection.Up;

        // A new direction is sent at once; held, it repeats after 0.45 and then every 0.12, give
        // or take a frame. Letting go resets heldMove to null.
        untilRepeat -= App.Time.UnscaledDelta;
        if (direction == heldMove && untilRepeat > 0)
            return;

        (untilRepeat, heldMove) = (direction == heldMove ? LaterRepeats : FirstRepeat, direction);
        // The static lambda cannot capture direction, so heldMove must be set before this.
        if (direction is not null)
            Send(Selected, static control => control.OnMove(App.Interface.heldMove!.Value));
    }
}
