/*
 * Drives the developer tools' automatic line-up, which turns the camera rig onto a nearby
 * connection. One test goes through the hotkeys, the others call the panel's AutoLineup directly
 * and read whether it returned a tween. Rig.isSnapping shows who holds the camera, so the tests
 * check that it is released or never taken.
 */
using Quindle.DevTools;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

public sealed class AutoLineupTests
{
    [Fact]
    public void L_with_a_style_and_a_duration_turns_the_view_onto_the_nearest_connection_in_that_time()
    {
        using FixtureGame game = Developing().WithYard();
        game.Look(new(5, 100));
        game.Press(Key.L, Key.W, Key.Q, Key.Digit2);
        Assert.True(game.Logged($"Auto Lineup The Closet Connection---{nameof(Beam_Beam)}"));

        // Halfway the yaw must still be over half a degree off; at 1.1 seconds in total it has
        // arrived.
        game.Run(0.5f);
        Assert.NotEqual(FixtureWorld.Beam.View.Yaw, Rig.Yaw, 0.5f);
        game.Run(0.6f);
        Assert.Equal(FixtureWorld.Beam.View.Yaw, Rig.Yaw, 0.1f);
        Assert.Equal(FixtureWorld.Beam.View.Pitch, Rig.Pitch, 0.1f);
    }

    [Fact]
    public void The_line_up_lets_go_of_the_camera_when_its_tween_is_cut_short()
    {
        using FixtureGame game = Developing().WithYard();
        game.Look(new(5, 60));
        Assert.NotNull(TestPanelTests.Panel().AutoLineup(3, 1));
        Assert.True(Rig.isSnapping);

        game.Run(0.5f);
        // The kill comes while the turn is running; one short run later the hold must be gone.
        Tween.KillAll(Rig.cameraPivotH);
        game.Run(0.05f);
        Assert.False(Rig.isSnapping);
    }

    [Theory]
    [InlineData("title")]
    [InlineData("menu")]
    [InlineData("flight")]
    public void The_line_up_leaves_the_camera_to_the_game_where_the_cube_may_not_be_turned(string where)
    {
        using FixtureGame game = Developing();
        // The menu and flight rows get the yard, so the state set next is what blocks them.
        if (where != "title")
            game.WithYard();
        if (where == "menu")
            Hub.MENU_IS_ACTIVE = true;
        if (where == "flight")
            Hub.DisactiveInteraction(3);
        float yaw = Rig.Yaw;

        Assert.Null(TestPanelTests.Panel().AutoLineup(0.5f, 1));
        game.Run(1);
        Assert.Equal(yaw, Rig.Yaw, 0.01f);
        Assert.False(Rig.isSnapping);
    }

    private static FixtureGame Developing() => new(install: DeveloperTools.Install);
}
