/*
 * Turns the view with the right stick and moves the pointer with the left. Steer only sets a tilt,
 * which LetGo must clear along with the trigger, while PointAt runs frames itself until the
 * pointer arrives.
 */
namespace Quindle.Backstage;

public sealed class GamepadHands(Session session) : Hands(session)
{
    // What practice has taught the thumbs: the least tilt at which each stick acts, and the degrees a second at full tilt.
    private const float LeastTurnTilt = 0.23f;
    private const float LeastPointerTilt = 0.63f;
    private const float FullTilt = 0.93f;
    private const float FullSpeed = 57;

    public override void Grip(Vector2 turn) { }

    public override void Steer(Vector2 speed)
    {
        float share = speed.Length() / (FullSpeed * Responsiveness);
        // Slow turns hold the left trigger and tilt four times further: at Responsiveness 1, 5.7
        // degrees a second is a share of 0.1, so the tilt is 0.23 + 0.4 × 0.7 = 0.51.
        bool isFine = share < 0.15f;
        float tilt = Num.Lerp(LeastTurnTilt, FullTilt, Num.Clamp01(isFine ? share * 4 : share));
        Send(InputEvent.Button(PadButton.LeftTrigger, isFine));
        Send(InputEvent.Stick(PadStick.Right, new Vector2(speed.Y, -speed.X).Unit() * tilt));
    }

    public override void LetGo()
    {
        Send(InputEvent.Stick(PadStick.Right, Vector2.Zero));
        Send(InputEvent.Button(PadButton.LeftTrigger, false));
    }

    public override void PointAt(Vector2 point)
    {
        // Way is measured anew before each frame, so the tilt eases off over the last quarter of a
        // screen height.
        Session.WaitUntil(() => Way().Length() < 1.5f, $"the pointer to reach {point}", patience: 15, meanwhile: () =>
        {
            float tilt = Num.Lerp(LeastPointerTilt, FullTilt, Num.Clamp01(Way().Length() / App.Screen.Height * 4));
            Send(InputEvent.Stick(PadStick.Left, Way().Unit() * tilt));
        });
        Send(InputEvent.Stick(PadStick.Left, Vector2.Zero));
        Session.Frame();

        Vector2 Way() => point - VirtualMouse.currentPosition;
    }

    public override void Click() => Tap(PadButton.South);

    public override void ZoomOut() => Tap(PadButton.East);

    public override void HoldHint(bool held) => Send(InputEvent.Button(PadButton.RightTrigger, held));

    /// <summary>
    /// Leaves the point unused: South is pressed without moving the pointer.
    /// </summary>
    public override void PressButton(Vector2 point)
    {
        Send(InputEvent.PadConnected(true));
        Click();
    }

    private void Tap(PadButton button) => Tap(InputEvent.Button(button, true), InputEvent.Button(button, false));
}
