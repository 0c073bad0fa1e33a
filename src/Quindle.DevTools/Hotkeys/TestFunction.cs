namespace Quindle.DevTools;

/// <summary>J drops the frame rate to 20, to see how the game copes with slow frames. The game's own setting puts it back.</summary>
public sealed class TestFunction : Component
{
    public const int SlowFrameRate = 20;

    protected override void OnUpdate()
    {
        if (DeveloperTools.IsOn && App.Input.Keyboard[Key.J].WasPressed)
            App.Screen.TargetFrameRate = SlowFrameRate;
    }
}
