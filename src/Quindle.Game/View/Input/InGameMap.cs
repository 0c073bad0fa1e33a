/*
 * Builds the input actions once, in the constructor, from the keyboard, mouse and gamepad. The
 * actions only report, and several share a control: Space both shows the hint and starts the game,
 * and the left button zooms in, interacts and, tapped twice, zooms out. Which of them takes effect
 * is up to the code that reads them. The Activity actions at the end watch many controls at once
 * to notice that a kind of device is in use.
 */
namespace Quindle.Game;

/// <summary>What keyboard, mouse and gamepad can do to the cube.</summary>
public sealed class InGameMap : ActionMap
{
    /// <summary>
    /// A stick pushed to 0.6 reads as 1, and full tilt as about 1.67.
    /// </summary>
    private const float StickGain = 1.666667f;

    public InGameMap()
    {
        (Keyboard keys, Mouse mouse, Gamepad pad) = (App.Input.Keyboard, App.Input.Mouse, App.Input.Gamepad);
        DeviceControl[] hint = [keys[Key.Space], mouse[MouseButton.Middle], pad[PadButton.RightTrigger]];
        DeviceControl[] select = [mouse[MouseButton.Left], pad[PadButton.South]];

        // Press and release go to separate actions, so the hint can last as long as a control is
        // held.
        ShowHint = Add(ActionKind.PassThrough).Bind(hint, () => Gesture.Press);
        HideHint = Add(ActionKind.PassThrough).Bind(hint, () => Gesture.Release);
        // Bound to the motion alone, whether or not the right button is down; CameraRotateEnter
        // carries the button.
        CameraRotate = Add(ActionKind.PassThrough).Bind(mouse.Delta);
        CameraRotateEnter = Add(ActionKind.PassThrough).Bind(mouse[MouseButton.Right]);
        CameraRotateGamepad = Add(ActionKind.PassThrough, Processors.Scale(StickGain)).Bind(pad.RightStick);
        // The right stick again, but unscaled and with a dead zone, so the slight drift of a stick
        // at rest does not count as a start.
        CameraRotateStartGamepad = Add(ActionKind.Value, Processors.DeadZone()).Bind(pad.RightStick);
        SlowDown = Add(ActionKind.Button).Bind(pad[PadButton.LeftTrigger]);
        VirtualMouseMove = Add(ActionKind.PassThrough, Processors.Scale(StickGain)).Bind(pad.LeftStick);
        Position = Add(ActionKind.Value).Bind(mouse.Position);

        ZoomOut = Add(ActionKind.Button).Bind(mouse[MouseButton.Left], Gesture.DoubleTap(tapTime: 0.15, tapDelay: 0.3));
        ZoomOutGamePad = Add(ActionKind.Button).Bind(pad[PadButton.East]);
        // One press raises both this and Interact. CubeInteractionManager keeps them apart by the
        // target's tag: it zooms in at ZOOM and interacts at the others.
        ZoomIn = Add(ActionKind.Button).Bind(select);
        Interact = Add(ActionKind.Button).Bind(select);

        TogglePause = Add(ActionKind.Button).Bind(pad[PadButton.Start]);
        StartGame = Add(ActionKind.Button).Bind([keys[Key.Space], pad[PadButton.South]]);
        BackToGame = Add(ActionKind.Button).Bind(pad[PadButton.East]);
        AgeAppropriatePanelOpen = Add(ActionKind.Button).Bind(pad[PadButton.West]);

        InputSourceGamepadAxis = Activity(Enum.GetValues<PadButton>().Select(button => pad[button]));
        InputSourceGamepadVector2 = Activity([pad.Dpad, pad.LeftStick, pad.RightStick]);
        // Mouse buttons count as keyboard activity, as motion and scrolling do below, so the two
        // devices form one input source.
        InputSourceKeyboardAxis = Activity([keys.AnyKey, .. Enum.GetValues<MouseButton>().Select(button => mouse[button])]);
        InputSourceKeyboardVector2 = Activity([mouse.Delta, mouse.Scroll]);
    }

    public InputAction ShowHint { get; }
    public InputAction HideHint { get; }
    public InputAction CameraRotate { get; }
    public InputAction CameraRotateEnter { get; }
    public InputAction CameraRotateGamepad { get; }
    public InputAction CameraRotateStartGamepad { get; }
    public InputAction SlowDown { get; }
    public InputAction VirtualMouseMove { get; }
    public InputAction Position { get; }
    public InputAction ZoomOut { get; }
    public InputAction ZoomOutGamePad { get; }
    public InputAction ZoomIn { get; }
    public InputAction Interact { get; }
    public InputAction TogglePause { get; }
    public InputAction StartGame { get; }
    public InputAction BackToGame { get; }
    public InputAction AgeAppropriatePanelOpen { get; }
    public InputAction InputSourceGamepadAxis { get; }
    public InputAction InputSourceGamepadVector2 { get; }
    public InputAction InputSourceKeyboardAxis { get; }
    public InputAction InputSourceKeyboardVector2 { get; }

    private InputAction Activity(IEnumerable<DeviceControl> controls) => Add(ActionKind.Value, Processors.DeadZone(end: 1)).Bind(controls);
}
