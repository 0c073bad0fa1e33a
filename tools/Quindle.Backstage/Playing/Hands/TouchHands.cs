/*
 * Gives DraggingHands a forefinger that points and grips, so that a click is a grip let go at
 * once.
 */
namespace Quindle.Backstage;

public sealed class TouchHands(Session session) : DraggingHands(session)
{
    private const int Forefinger = 0;
    private const int Thumb = 1;

    protected override InputEvent Moved => InputEvent.FingerMove(Forefinger, Position);

    public override void Click() => Tap(Gripped(true), Gripped(false));

    public override void HoldHint(bool held)
    {
        // The thumb goes down second, 80 pixels to the right, and also lifts second.
        Vector2 beside = Position + new Vector2(80, 0);
        Send(Gripped(held));
        Send(held ? InputEvent.FingerDown(Thumb, beside) : InputEvent.FingerUp(Thumb, beside));
    }

    protected override InputEvent Gripped(bool down) => down ? InputEvent.FingerDown(Forefinger, Position) : InputEvent.FingerUp(Forefinger, Position);
}
