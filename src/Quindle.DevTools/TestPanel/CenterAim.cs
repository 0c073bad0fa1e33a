namespace Quindle.DevTools;

/// <summary>A mark at the middle of the screen, hidden until the test panel shows the snap ranges.</summary>
public sealed class CenterAim : Component
{
    protected override void OnCreate() => Node.SetActive(false);
}
