/*
 * Gives DraggingHands its mouse events: the right button grips and the left clicks.
 */
namespace Quindle.Backstage;

public sealed class MouseHands(Session session) : DraggingHands(session)
{
    protected override InputEvent Moved => InputEvent.MouseMove(Position);

    public override void Click()
    {
        // Sent again because PointAt sends nothing when it is already there.
        Send(Moved);
        Tap(InputEvent.Button(MouseButton.Left, true), InputEvent.Button(MouseButton.Left, false));
    }

    public override void HoldHint(bool held) => Send(InputEvent.Button(Key.Space, held));

    protected override InputEvent Gripped(bool down) => InputEvent.Button(MouseButton.Right, down);
}
