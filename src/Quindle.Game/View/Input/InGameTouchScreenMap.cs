/*
 * Names the touch actions that InteractionManagerTouchScreen subscribes to or polls; the
 * constructor builds them once, and several watch the same press in different ways.
 */
namespace Quindle.Game;

/// <summary>What fingers can do to the cube.</summary>
public sealed class InGameTouchScreenMap : ActionMap
{
    public InGameTouchScreenMap()
    {
        Touchscreen screen = App.Input.Touchscreen;
        DeviceControl press = screen.Primary.Press;

        ShowHint = Add(ActionKind.Button).Bind(screen[1].Press);
        // Hint mode begins with the second finger's press but ends when the primary touch is
        // released.
        HideHint = Add(ActionKind.PassThrough).Bind(press, Gesture.Release);
        CameraRotate = Add(ActionKind.Value).Bind(screen[0].Delta);
        // Kept apart from the first finger's delta because the manager adds the two: 10 and 10
        // give the drag 20.
        CameraRotateSub = Add(ActionKind.Value).Bind(screen[1].Delta);
        Interacting = Add(ActionKind.Value).Bind(press);
        InteractStart = Add(ActionKind.Button).Bind(press);
        Interact = Add(ActionKind.Button).Bind(press, Gesture.Tap);
        Position = Add(ActionKind.Value).Bind(App.Input.Pointer.Position);
        TogglePause = Add(ActionKind.Button).Bind(App.Input.Keyboard[Key.Back]);
    }

    public InputAction ShowHint { get; }
    public InputAction HideHint { get; }
    public InputAction CameraRotate { get; }
    public InputAction CameraRotateSub { get; }
    public InputAction Interacting { get; }
    public InputAction InteractStart { get; }
    public InputAction Interact { get; }
    public InputAction Position { get; }
    public InputAction TogglePause { get; }
}
