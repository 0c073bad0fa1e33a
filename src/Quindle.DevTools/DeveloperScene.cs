namespace Quindle.DevTools;

/// <summary>What the developers' tools add to the main scene.</summary>
public static class DeveloperScene
{
    public static void Build()
    {
        Node keys = new("DeveloperHotkeys");
        keys.Add<MoveHotkeyForTest>();
        keys.Add<TestFunction>();
    }
}
