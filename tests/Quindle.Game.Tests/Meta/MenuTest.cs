using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

/// <summary>A started fixture game, and a mouse, a finger and a gamepad to work its menu with.</summary>
public abstract class MenuTest : IDisposable
{
    private FixtureGame? game;

    protected MemoryFileSystem Files { get; } = new();
    protected FixtureGame Game => game!;
    protected List<string> Sounds { get; } = [];

    protected static UIManager Menu => Services.UIManager;
    protected static OutsideManager Outside => Services.OutsideManager;

    public void Dispose()
    {
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Ends any run so far as a closed window would, and starts one on the same files.</summary>
    protected void Launch(Host? host = null, Content.WorldPlan? plan = null)
    {
        game?.Dispose();
        game = new FixtureGame((host ?? new()) with { Files = Files }, plan).Start();
        App.Audio.Started += Sounds.Add;
    }

    protected void OpenPage(UIButtonBase button)
    {
        Click(Menu.menuButton);
        Click(button.Node);
    }

    protected void Click(Node node, float holdSeconds = 0.05f) => Click(node.Get<LayoutRect>().ScreenCentre, holdSeconds);

    /// <summary>With a finger on a phone, else with the mouse; then waits for what it set off.</summary>
    protected void Click(Vector2 point, float holdSeconds = 0.05f)
    {
        if (Hub.IsMobile())
        {
            Press(InputEvent.FingerDown(0, point), InputEvent.FingerUp(0, point), holdSeconds);
            return;
        }

        App.Input.Send(InputEvent.MouseMove(point));
        Game.Run(0.05f);
        Press(InputEvent.Button(MouseButton.Left, true), InputEvent.Button(MouseButton.Left, false), holdSeconds);
    }

    protected void Pad(params PadButton[] buttons) => Array.ForEach(buttons, button => Hold(button, 0.05f));

    protected void Hold(PadButton button, float seconds) => Press(InputEvent.Button(button, true), InputEvent.Button(button, false), seconds);

    protected void TakeGamepad()
    {
        App.Input.Send(InputEvent.PadConnected(true));
        Pad(PadButton.LeftShoulder);
    }

    protected void Press(InputEvent down, InputEvent up, float seconds)
    {
        App.Input.Send(down);
        Game.Run(seconds);
        App.Input.Send(up);
        Game.Run(0.8f);
    }
}
