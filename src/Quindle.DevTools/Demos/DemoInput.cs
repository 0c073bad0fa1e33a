namespace Quindle.DevTools;

/// <summary>The buttons the effect demonstrations answer to, and only while the developers' tools are on.</summary>
public static class DemoInput
{
    /// <summary>The left mouse button or the control key, as effect scenes have always been fired.</summary>
    public static bool Fire1 => DeveloperTools.IsOn && (App.Input.Mouse[MouseButton.Left].WasPressed || App.Input.Keyboard[Key.Control].WasPressed);

    public static bool Pressed(Key key) => DeveloperTools.IsOn && App.Input.Keyboard[key].WasPressed;

    /// <summary>Plays the node's one animation from its start.</summary>
    public static void PlayFromStart(Node node)
    {
        Animator animator = node.Get<Animator>();
        animator.Play(animator.Graph.Default.Name);
    }
}
