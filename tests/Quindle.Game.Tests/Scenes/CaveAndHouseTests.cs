using Quindle.Content;
using Quindle.Content.B6;
using Quindle.Content.D6;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

/// <summary>
/// The cave and the house with the fountain, where two steps end as the scenes show: each step's checkpoint sits on a group's first
/// state, so that state must be the one a shown scene starts in, with a clip of its own, and nothing may lead back into it, or a
/// reloaded game would book the step again. And the rides and the vane's swings whose lengths the rules force.
/// </summary>
public sealed class CaveAndHouseTests
{
    public static TheoryData<string, string, string, string> FirstStates => new()
    {
        // The scene, the group whose first state ends a step, a trigger that moves it on, and where that leaves it.
        { "D6", "ANM_VaseGroup_D6", "Burn", "AfterBurn_IDLE" },
        { "B6", "ANM_DoorGroup_B6", "Open", "AfterOpen_IDLE" },
    };

    [Theory]
    [MemberData(nameof(FirstStates))]
    public void A_shown_scene_starts_in_the_first_state_and_never_comes_back_to_it(string code, string group, string trigger, string after)
    {
        using FixtureGame game = new(plan: new([Cave.Diorama, FountainSquare.Diorama], []));
        game.Start();
        JumpFace(code);
        game.Run(.5f);
        Animator animator = Group(group);
        Assert.True(animator.IsIn("IDLE"), $"{group} starts in {animator.State?.Name}");
        Assert.Equal("IDLE", animator.Graph.Default.Name);
        Assert.True(animator.Graph.Default.Length > 0, "the first state has no clip");

        Trigger(trigger, group);
        game.Run(6);
        Assert.True(animator.IsIn(after), $"{group} went on to {animator.State?.Name}");

        // Sent on again from there, it does not go back.
        for (int again = 0; again < 2; again++)
        {
            Trigger(trigger, group);
            game.Run(3);
            Assert.False(animator.IsIn("IDLE"), $"{trigger} took {group} back to its first state");
        }
    }

    [Fact]
    public void The_rides_and_the_vanes_swings_last_as_long_as_the_rules_need()
    {
        using FixtureGame game = new(plan: new([Cave.Diorama, FountainSquare.Diorama], []));
        game.Start();
        JumpFace("D6");
        JumpFace("B6");
        game.Run(.5f);

        // Into the beer: at most 4.2 seconds at the zoom's double speed.
        Assert.InRange(Ride("D6", "Locator2_3"), 0, 2 * 4.2f);
        // From the fountain indoors, as the fire goes out at 3.5 seconds and the arrival saves.
        Assert.True(Ride("B6", "Locator0_3") > 3.5f, $"the ride indoors lasts {Ride("B6", "Locator0_3")} s");

        // A held swing locks the player in for 4.5 seconds: each swing and its wait must outlast that well, or the player never gets out.
        AnimatorGraph vane = Group("ANM_VaneGroup_B6").Graph;
        Assert.Equal("Wait0", vane.Default.Name);
        foreach ((string swing, string wait) in (ReadOnlySpan<(string, string)>)[("ToLeft", "Wait1"), ("ToRight", "Wait0")])
            Assert.True(vane.States[swing].Length + vane.States[wait].Length >= 6.5f, $"{swing} and {wait} last too short a while");
    }

    private static float Ride(string code, string locator) =>
        Scene(code).Node.Child(locator).Get<Animator>().Graph.States["Move"].Length;
}
