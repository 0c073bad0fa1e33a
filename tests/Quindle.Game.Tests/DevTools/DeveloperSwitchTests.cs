/*
 * Compares the game with and without the developer tools installed. The same keys are pressed in
 * both cases, and the panel, position, shown diorama, frame rate and demo objects must react only
 * when the switch is on. The second test adds tool components by hand and checks that they stay
 * idle without it.
 */
using Quindle.DevTools;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

public sealed class DeveloperSwitchTests
{
    private static readonly Key[] Opening = [Key.Up, Key.Up, Key.Down, Key.Down, Key.Up, Key.Down];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_switch_lets_the_panel_hotkeys_and_frame_rate_key_act(bool isOn)
    {
        using FixtureGame game = new FixtureGame(install: isOn ? DeveloperTools.Install : null).Start();
        // Taken before any key, as the rate that must survive when the switch is off.
        int rate = App.Screen.TargetFrameRate;
        foreach (Key key in Opening)
            game.Press(key);
        game.Press(Key.M, Key.A, Key.Digit1);
        game.Press(Key.O, Key.B, Key.Digit1);
        game.Press(Key.J);
        game.Press(Key.F2);
        // Gives a move started by the hotkeys time to finish before positions are read.
        game.Run(MoveHotkeyTests.Ride);

        TestPanelControl? panel = null;
        foreach (TestPanelControl found in App.Graph.Running<TestPanelControl>())
            panel = found;
        // A panel that does not exist counts as closed.
        Assert.Equal(isOn, panel?.testPanel.IsActiveSelf ?? false);
        Assert.Equal(isOn, At("A0", 1));
        Assert.Equal(isOn, Shown("B1"));
        Assert.Equal(isOn ? TestFunction.SlowFrameRate : rate, App.Screen.TargetFrameRate);
        Assert.Equal(isOn, App.Graph.FindNamed("DemoBoard") is not null && App.Graph.FindNamed("MeshWriterDemo") is not null);
    }

    [Fact]
    public void Tools_placed_by_hand_sit_still_without_the_switch()
    {
        using FixtureGame game = new FixtureGame().Start();
        new Node("ByHand").Add<MoveHotkeyForTest>();
        MeshRenderer written = new Node("Written").Add(new MeshRenderer(Mesh.Quad, new Material(new Shader("Plain"))));
        written.Node.Add<MeshWriter>();
        game.Press(Key.M, Key.A, Key.Digit1);
        game.Run(MoveHotkeyTests.Ride);
        Assert.True(At("A0", 0));
        // A working MeshWriter would have put a mesh of its own here.
        Assert.Same(Mesh.Quad, written.Mesh);
    }
}
