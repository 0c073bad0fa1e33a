/*
 * Sends key presses to a game with the developers' tools installed and judges the answer by the
 * scene shown, the pose reached and the log. O with a face and a number jumps to a scene, and M
 * with the same keys moves the shown scene to a pose. Keys that must stay down over several
 * presses are sent directly, because Press lets go of its own keys.
 */
using Quindle.Content;
using Quindle.DevTools;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

public sealed class MoveHotkeyTests
{
    /// <summary>
    /// Face 0 gives the letter E, 3 gives C and 4 gives D, while 5 adds no letter and leaves only
    /// the number.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "SceneE2")]
    [InlineData(3, 7, "SceneC7")]
    [InlineData(4, 10, "SceneD10")]
    [InlineData(5, 1, "Scene1")]
    public void A_face_and_a_number_name_a_scene(int face, int number, string name) =>
        Assert.Equal(name, MoveHotkeyForTest.GetSceneName(face, number));

    [Fact]
    public void A_jump_to_a_scene_that_is_not_there_is_refused_and_the_face_keeps_its_own()
    {
        using FixtureGame game = Developing().Start();
        game.Press(Key.O, Key.A, Key.Digit7);
        Assert.True(Shown("A0") && Window(Faces.A).Node.IsActiveSelf);
        Assert.True(game.Logged("There is no SceneA7"));

        Services.SaveManager.Save(Faces.A);
        Assert.True(App.Host.Files.Exists("QuindleSaveData.es3"));
    }

    [Fact]
    public void A_second_move_while_the_first_runs_is_refused_by_the_scene()
    {
        using FixtureGame game = Developing().Start();
        game.Press(Key.M, Key.A, Key.Digit1);
        // Press takes two frames, so this comes while the ride of the first move is still under
        // way.
        game.Press(Key.M, Key.A, Key.Digit2);
        Assert.True(game.Logged("Is in moving process"));
        game.Run(Ride);
        Assert.True(At("A0", 1));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_shift_two_digits_in_turn_name_a_scene_past_nine_and_only_the_tools_hear_them(bool developing)
    {
        WorldPlan plan = new([.. FixtureWorld.Plan.Dioramas, .. Content.SpecialRun.Run.Dioramas], FixtureWorld.Plan.Joins);
        using FixtureGame game = new FixtureGame(plan: plan, install: developing ? DeveloperTools.Install : null).Start();
        foreach (Key held in (Key[])[Key.O, Key.B, Key.Shift])
            App.Input.Send(InputEvent.Button(held, true));

        string? before = Zone(Faces.B).ShownScene?.Code;
        // Nine alone changes nothing; the one that follows it completes 91.
        game.Press(Key.Digit9);
        Assert.Equal(before, Zone(Faces.B).ShownScene?.Code);
        game.Press(Key.Digit1);
        Assert.Equal(developing ? "B91" : before, Zone(Faces.B).ShownScene?.Code);
    }

    /// <summary>Long enough for a scene's ride to end.</summary>
    public const float Ride = 5;

    private static FixtureGame Developing() => new(install: DeveloperTools.Install);
}
