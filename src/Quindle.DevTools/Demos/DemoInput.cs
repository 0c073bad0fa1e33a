namespace Quindle.DevTools;

/// <summary>The buttons the effect demonstrations answer to, and only while the developers' tools are on.</summary>
public static class DemoInput
{
    /// <summary>The left mouse button or the control key, as effect scenes have always been fired.</summary>
    public static bool Fire1 => DeveloperTools.IsOn && (App.Input.Mouse[MouseButton.Left].WasPressed || App.Input.Keyboard[Key.Control].WasPressed);

    public static bool Pressed(Key key) => DeveloperTools.IsOn && App.Input.Keyboard[key].WasPressed;

    /// <summary>Enter or the gamepad's south button.</summary>
    public static bool Submit => Pressed(Key.Enter) || (DeveloperTools.IsOn && App.Input.Gamepad[PadButton.South].WasPressed);

    /// <summary>"Horizontal" and "Vertical": the arrow keys and the left stick, from -1 to 1; any other name is still.</summary>
    public static float Axis(string name)
    {
        if (!DeveloperTools.IsOn)
            return 0;
        Keyboard keys = App.Input.Keyboard;
        Vector2 stick = App.Input.Gamepad.LeftStick.Value;
        return name switch
        {
            "Horizontal" => Math.Clamp(keys[Key.Right].Value.X - keys[Key.Left].Value.X + stick.X, -1, 1),
            "Vertical" => Math.Clamp(keys[Key.Up].Value.X - keys[Key.Down].Value.X + stick.Y, -1, 1),
            _ => 0,
        };
    }

    /// <summary>Plays the node's one animation from its start.</summary>
    public static void PlayFromStart(Node node)
    {
        Animator animator = node.Get<Animator>();
        animator.Play(animator.Graph.Default.Name);
    }
}
