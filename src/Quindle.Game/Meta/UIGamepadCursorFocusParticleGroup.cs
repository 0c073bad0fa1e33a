namespace Quindle.Game;

/// <summary>The sparks that mark the control with the gamepad's focus. Showing the mouse hides them, hence the names.</summary>
public sealed class UIGamepadCursorFocusParticleGroup : Component
{
    public void Move(Node parent, Vector3 relativePosition, float duration = 0.2f, float delay = 0)
    {
        if (!Hub.MENU_IS_ACTIVE)
            return;

        // Only the place is kept: the scale of one highlighted control after another would add up.
        Vector3 position = Node.Position;
        Tween.KillAll(Node);
        Node.SetParent(parent, keepWorldPose: false);
        Node.Position = position;
        Node.TweenLocalPosition(relativePosition, duration).Delay(delay);
    }

    /// <summary>Switches the sparks off.</summary>
    public void Show() => SetSparks(false);

    /// <summary>Switches the sparks on.</summary>
    public void Hide() => SetSparks(true);

    private void SetSparks(bool on)
    {
        foreach (Node child in Node.Children)
            child.SetActive(on);
    }
}
