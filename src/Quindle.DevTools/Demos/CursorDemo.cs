/*
 * Moves a cursor node by axis input in OnUpdate, then in OnLateUpdate picks what lies under its
 * new place, sends hover messages and handles Submit. CursorPointer carries the hit and press
 * state between these steps and from frame to frame. OnStart has to run first, as it measures the
 * bounds and stores the speeds that NormalSpeed and a press put back. ChangeCursor swaps the
 * visible look, whose screen centre is the point picked from.
 */
namespace Quindle.DevTools;

/// <summary>
/// A cursor on the interface that two axes drive instead of the mouse: it stays within its boundaries, keeps its tooltip on the side
/// with room, and Submit presses what it is over.
/// </summary>
public sealed class CursorDemo : Component
{
    public string horizontalAxis = "Horizontal", verticalAxis = "Vertical";
    public float horizontalSpeed = 45, verticalSpeed = 45, tempHspeed, tempVspeed, hoverMultiplier = 0.33f;
    public bool canMoveCursor = true, cursorButton = true;

    /// <summary>The cursor animator's flag that fades it.</summary>
    public string fadeBool = "";

    public float toolTipWidth = 770, toolTipHeight = 245, toolTipOffsetX = 468, toolTipOffsetY = 180;

    public CanvasGroup movingCanvas = null!;
    public LayoutRect cursorRect = null!, boundaries = null!, tooltipRect = null!;
    public float xminOffset, xmaxOffset, yminOffset, ymaxOffset;
    public Node cursorObject = null!;
    public Node[] cursors = [];

    /// <summary>What the mouse drives while this cursor is not in use.</summary>
    public Component? mouseEventSystem;

    public float xMin, xMax, yMin, yMax, xMovement, yMovement;
    public Vector2 screenVec;
    public CursorPointer pointer = new();
    public Animator? fade;
    public bool tooFarRight, tooFarLeft;

    protected override void OnStart()
    {
        xMovement = yMovement = 0.5f;
        // Bounds are measured once, around zero in the middle of the area: a width of 1000 with
        // offsets 28 and -28 gives xMin -472 and xMax 472.
        Vector2 size = boundaries.Size;
        (xMin, xMax) = (xminOffset - size.X / 2, size.X / 2 + xmaxOffset);
        (yMin, yMax) = (yminOffset - size.Y / 2, size.Y / 2 + ymaxOffset);
        pointer = new();
        fade = cursorObject.Find<Animator>();
        (tempHspeed, tempVspeed) = (horizontalSpeed, verticalSpeed);
    }

    protected override void OnUpdate()
    {
        if (!DeveloperTools.IsOn)
            return;
        xMovement = horizontalSpeed * DemoInput.Axis(horizontalAxis);
        yMovement = verticalSpeed * DemoInput.Axis(verticalAxis);
        // Only the movement stops here; OnLateUpdate still picks, hovers and takes Submit.
        if (!canMoveCursor)
            return;

        Vector2 at = cursorRect.AnchoredPosition;
        at = new(Step(at.X, xMovement, xMin, xMax), Step(at.Y, yMovement, yMin, yMax));
        cursorRect.AnchoredPosition = at;
        tooFarLeft = at.X <= xMin + toolTipWidth + 70;
        tooFarRight = at.X >= xMax - (toolTipWidth + 70);
        // With bounds of 472 and -207 and a tooltip of 280 by 90, it moves to the cursor's left
        // from x = 122 on, and above the cursor once y is -62 or lower.
        tooltipRect.AnchoredPosition = new(tooFarRight ? -toolTipOffsetX : toolTipOffsetX, at.Y <= yMin + toolTipHeight + 55 ? toolTipOffsetY : -toolTipOffsetY);
    }

    /// <summary>One axis of a move: at a bound the cursor is pushed back by its own movement.</summary>
    public static float Step(float at, float movement, float min, float max)
    {
        if (at >= min)
            at += movement;
        if (at <= min && at <= max)
            at -= movement;
        // Takes the whole step back instead of clamping: from 470 with movement 9 and max 472, 479
        // is over, so the cursor stays at 470. This keeps it inside as long as it starts strictly
        // between the bounds.
        if (at >= max && at >= min)
            at -= movement;
        return at;
    }

    protected override void OnLateUpdate()
    {
        if (!DeveloperTools.IsOn)
            return;
        screenVec = cursorObject.Get<LayoutRect>().ScreenCentre;
        pointer.Position = screenVec;
        // Has to come before the Submit check, since it sets the pointer.Hit that the press below
        // reads.
        Hover(App.Interface.Pick(screenVec)?.Node);

        if (!DemoInput.Submit)
        {
            (pointer.ClickCount, pointer.EligibleForClick, pointer.Pressed) = (0, false, null);
            return;
        }
        (pointer.PressPosition, pointer.ClickTime, pointer.ClickCount, pointer.EligibleForClick) = (screenVec, (float)App.Time.Real, 1, true);
        if (pointer.Hit is not { } hit)
            return;

        Node? taker = hit.FindAbove<Control>()?.Node;
        App.Interface.Select(taker);
        pointer.Pressed = taker;
        pointer.RawPress = hit;
        foreach (Control control in taker?.Components.OfType<Control>() ?? [])
            control.OnSubmit();
        if (cursorButton && hit.Parent is { } parent)
        {
            // The hit node's parent is hidden until the next frame. The speeds go back to normal
            // so that a hover slowdown does not outlast the press.
            parent.SetActive(false);
            (horizontalSpeed, verticalSpeed) = (tempHspeed, tempVspeed);
            After(Wait.NextFrame, () => parent.SetActive(true));
        }
    }

    /// <summary>Tells the controls that the cursor has left and those that it has come over, as the pointer's own hover does.</summary>
    private void Hover(Node? hit)
    {
        (Node? old, pointer.Hit) = (pointer.Hit, hit);
        // Climbs from the old node and stops at the first ancestor that also holds the new one, so
        // a shared parent gets no exit. Exits go out before enters; the other way round, the old
        // key's NormalSpeed would undo the new key's HoverSpeed.
        for (Node? left = old; left is not null && !IsWithin(hit, left); left = left.Parent)
            Send(left, static control => control.OnPointerExit());
        for (Node? entered = hit; entered is not null && !IsWithin(old, entered); entered = entered.Parent)
            Send(entered, static control => control.OnPointerEnter());
    }

    private static bool IsWithin(Node? node, Node ancestor) => node is not null && (node == ancestor || IsWithin(node.Parent, ancestor));

    private static void Send(Node node, Action<Control> message)
    {
        // Walks a copy, so a control that adds or removes components while handling the message
        // does not break the loop.
        foreach (Control control in node.Components.OfType<Control>().ToList())
            message(control);
    }

    public void ChangeCursor(int num)
    {
        foreach (Node cursor in cursors)
            cursor.SetActive(false);
        cursors[num].SetActive(true);
        cursorObject = cursors[num];
        // FadeIn and FadeOut act on this animator, so it has to follow the visible look.
        fade = cursorObject.Find<Animator>();
    }

    public void ShowTooltip() => tooltipRect.Node.Get<Animator>().SetBool("Show", true);

    public void HideTooltip() => tooltipRect.Node.Get<Animator>().SetBool("Show", false);

    /// <summary>
    /// Scales the current speeds, so a NormalSpeed belongs between two calls: 9 becomes 2.97, and a
    /// second call would make it 0.98.
    /// </summary>
    public void HoverSpeed() => (horizontalSpeed, verticalSpeed) = (horizontalSpeed * hoverMultiplier, verticalSpeed * hoverMultiplier);

    public void NormalSpeed() => (horizontalSpeed, verticalSpeed) = (tempHspeed, tempVspeed);

    public void FadeIn() => fade?.SetBool(fadeBool, true);

    public void FadeOut() => fade?.SetBool(fadeBool, false);

    public void YesCursorButton() => cursorButton = true;

    public void NoCursorButton() => cursorButton = false;

    public void SwitchingToConsoleInput() => Switch(toCursor: true);

    public void SwitchingToMouseInput() => Switch(toCursor: false);

    private void Switch(bool toCursor)
    {
        Enabled = toCursor;
        movingCanvas.Alpha = toCursor ? 1 : 0;
        mouseEventSystem?.Enabled = !toCursor;
    }
}

/// <summary>What the cursor points at and pressed, as the interface's own pointer keeps it.</summary>
public sealed class CursorPointer
{
    public Vector2 Position, PressPosition;
    public float ClickTime;
    public int ClickCount;
    public bool EligibleForClick;
    public Node? Hit, Pressed, RawPress;
}
