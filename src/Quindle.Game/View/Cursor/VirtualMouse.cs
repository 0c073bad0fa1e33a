namespace Quindle.Game;

/// <summary>The pointer that the left stick moves. It keeps to a square around the centre of the screen.</summary>
public sealed class VirtualMouse : Component
{
    /// <summary>Screen pixels.</summary>
    public static Vector2 currentPosition { get => App.Shared<Place>().Position; private set => App.Shared<Place>().Position = value; }

    /// <summary>Canvas units a second for each unit of stick input.</summary>
    public float sensitive { get; init; } = 420;

    /// <summary>The reach from the centre, in screen heights. The default takes in the corners of a wide screen, where the menu button is.</summary>
    public float screenLimit { get; init; } = 0.9f;

    protected override void OnCreate() => currentPosition = App.Screen.Size / 2;

    protected override void OnUpdate()
    {
        InteractionManager input = Services.InteractionManager;
        if (input.GetCurrentInputSource() != InteractionManager.InputSource.Gamepad)
            return;

        Vector2 move = input.GetVirtualMouseMoveInput();
        if (move == Vector2.Zero)
            return;

        Vector2 centre = App.Screen.Size / 2;
        Vector2 reach = Vector2.Min(centre, new(screenLimit * App.Screen.Height));
        currentPosition = Vector2.Clamp(currentPosition + move * sensitive * Canvas.Scale * App.Time.UnscaledDelta, centre - reach, centre + reach);
    }

    private sealed class Place
    {
        public Vector2 Position { get; set; }
    }
}
