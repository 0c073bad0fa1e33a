using Quindle.Content;

namespace Quindle.DevTools;

/// <summary>What the developers' tools add to the main scene: the log console, hotkeys and capture.</summary>
public static class DeveloperScene
{
    public const int SortOrder = 85;

    public static void Build()
    {
        Node canvas = Screens.NewCanvas("DeveloperCanvas", SortOrder);
        Node tools = canvas.Cover("DeveloperTools");
        ImmediateGui gui = canvas.Cover("ImmediateGui").Add<ImmediateGui>();
        tools.Cover("TestPanelControl").Add(new DebugViewConsole { Gui = gui });

        Node keys = new("DeveloperHotkeys");
        keys.Add<MoveHotkeyForTest>();
        keys.Add<TestFunction>();
    }
}
