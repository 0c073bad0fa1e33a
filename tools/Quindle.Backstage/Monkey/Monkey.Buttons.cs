/*
 * Feeds random input to the title and the menu, and holds the raw events that the whims on the
 * cube send too. Unless a quit is requested, Choose picks UseTheInterface while either is up; that
 * does one act and then pauses. Presses on a control go through hands, whereas Mash and
 * HoldAndDrag send their events straight to App.Input. Mash may leave buttons and fingers down, so
 * it ends with LetGoOfEverything.
 */
namespace Quindle.Backstage;

// What the monkey does to the menu and the title, and to buttons at large.
public sealed partial class Monkey
{
    private const int Fingers = 3;

    /// <summary>
    /// Each entry makes either the press or the release of one button, by the flag it is given, so
    /// the same table serves Mash and the letting go.
    /// </summary>
    private static readonly Func<bool, InputEvent>[] Buttons =
    [
        .. Enum.GetValues<PadButton>().Select<PadButton, Func<bool, InputEvent>>(button => down => InputEvent.Button(button, down)),
        .. Enum.GetValues<MouseButton>().Select<MouseButton, Func<bool, InputEvent>>(button => down => InputEvent.Button(button, down)),
        .. new[] { Key.Space, Key.Escape, Key.Enter, Key.W, Key.A, Key.S, Key.D }
            .Select<Key, Func<bool, InputEvent>>(key => down => InputEvent.Button(key, down)),
    ];

    private static void Send(InputEvent happened) => App.Input.Send(happened);

    private void VisitTheMenu() => Press(Slot(ObjName.MenuButton));

    private void UseTheInterface()
    {
        if (Chance(0.12f))
            Press(Slot(Hub.MENU_IS_ACTIVE ? ObjName.MenuButton : ObjName.StartButton));
        else
            Any<Action>([PressAnyControl, PressAnyControl, PressAnyControl, PressAnyControl, Mash, SwitchDevice, ClickAnywhere, HoldAndDrag])();
        Pause(longest: 1);
    }

    private void PressAnyControl()
    {
        List<Node> onScreen = [];
        foreach (Control control in App.Graph.Running<Control>())
        {
            // A control counts only if a pick at its own position leads back to it, which leaves
            // out one covered by another.
            if (App.Interface.Pick(control.Node.Position.AsVector2()) is { } hit && hit.Node.FindAbove<Control>() == control)
                onScreen.Add(control.Node);
        }
        if (onScreen.Count > 0)
            Press(Any(onScreen));
    }

    private void Press(Node control)
    {
        // With the pad the chosen control plays no part: one button is tapped at random, Down at
        // two chances in seven.
        if (device == InputKind.Gamepad)
            Tap(Any([PadButton.Up, PadButton.Down, PadButton.Down, PadButton.Left, PadButton.Right, PadButton.South, PadButton.Start]));
        else
            PointAt(control.Position.AsVector2());
        hands.Click();
    }

    private void HoldAndDrag()
    {
        Send(InputEvent.Button(MouseButton.Left, true));
        Pause(longest: 5);
        Send(InputEvent.MouseMove(AnyPoint()));
        session.Frame();
        Send(InputEvent.Button(MouseButton.Left, false));
    }

    private void Tap(PadButton button)
    {
        Send(InputEvent.Button(button, true));
        session.Frame();
        Send(InputEvent.Button(button, false));
    }

    /// <summary>All devices at once, several events to a frame.</summary>
    private void Mash()
    {
        for (int events = random.Next(40); events > 0; events--)
        {
            // Without touch, rolls 3 and 4 fall to the last case, which then takes seven in ten
            // instead of five.
            Send(random.Next(10) switch
            {
                0 => InputEvent.MouseMove(AnyPoint()),
                1 => InputEvent.Stick(Any([PadStick.Left, PadStick.Right]), AnyTilt()),
                2 => Chance(0.5f) ? InputEvent.PadConnected(Chance(0.7f)) : InputEvent.Scroll(AnyTilt()),
                3 when device == InputKind.Touch => InputEvent.FingerDown(random.Next(Fingers), AnyPoint()),
                4 when device == InputKind.Touch => InputEvent.FingerUp(random.Next(Fingers), AnyPoint()),
                _ => Any(Buttons)(Chance(0.6f)),
            });
            if (Chance(0.5f))
                session.Frame();
        }
        LetGoOfEverything();
    }

    /// <summary>
    /// Releases go out whether or not a thing is held; the finger numbers must cover those that
    /// Mash draws, 0 to 2.
    /// </summary>
    private void LetGoOfEverything()
    {
        Array.ForEach(Buttons, button => Send(button(false)));
        Send(InputEvent.PadConnected(false));
        for (int finger = 0; finger < Fingers; finger++)
            Send(InputEvent.FingerUp(finger, Vector2.Zero));
        session.Frame();
    }
}
