/*
 * Covers a callback that a scene hands to MoveOnWhenShown, which is to run once the scene is shown
 * and play is on. The tests add a scene B2, built by Pier, to the fixture's plan; its
 * FixturePierExtra registers the callback and counts its runs. Whatever comes before game.Start
 * counts as the restore, and what follows it as play.
 */
using Quindle.Content;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

/// <summary>A scene that rides on from its first pose as soon as it is shown, whether the cut that shows it comes in play or in a restore.</summary>
public sealed class MovingOnWhenShownTests : IDisposable
{
    private readonly FixtureGame game = new(plan: new([.. FixtureWorld.Plan.Dioramas, new("B2", InitialPose: 0, Pier)], FixtureWorld.Plan.Joins));

    private static SceneBase Rover => Scene("B2");

    public void Dispose() => game.Dispose();

    [Fact]
    public void Shown_in_play_it_rides_on_at_once()
    {
        game.Start();
        JumpFace("B2");
        game.Run(0.1f);
        // The ride takes two seconds, so after a tenth of one this is its destination, not yet the
        // pose reached.
        Assert.Equal(1, Rover.GetCurrentMoveState());
    }

    [Fact]
    public void Shown_while_a_saved_game_is_being_restored_it_waits_for_play_and_then_rides_on()
    {
        JumpFace("B2");
        game.Run(1);
        Assert.True(Hub.SAVING_IS_BLOCKED);
        Assert.Equal((0, false), (Rover.currentMoveState, Rover.isInMovingProcess));

        game.Start();
        game.Run(2.5f);
        Assert.Equal(1, Rover.currentMoveState);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Restored_at_a_later_pose_or_hidden_again_before_play_it_is_left_alone(bool isHiddenAgain)
    {
        JumpFace("B2");
        game.Run(0.1f);
        if (isHiddenAgain)
            JumpFace("B1");
        else
        {
            // Sets the later pose by hand, as a restored game would have it, before play starts.
            Rover.currentMoveState = 1;
            Rover.ValidateCurrentMoveState();
        }

        game.Start();
        // Counts the calls because the pose would not tell: in the restored case it is 1 either
        // way.
        Assert.Equal(0, Rover.Node.Get<FixturePierExtra>().TimesMovedOn);
    }

    private static void Pier(Stage stage)
    {
        stage.Pose(0, Pose.Framing(Faces.B, (0, 2, 0), metresAcross: 4));
        stage.Pose(1, Pose.Framing(Faces.B, (2, 2, 0), metresAcross: 4));
        stage.Ride(0, 1, seconds: 2);
        stage.Root.Add<FixturePierExtra>();
        new Scenery(stage.Main, reach: 1).Add(m => m.Slab((-30, -1, -30), (30, 0, 30), Palette.Sand));
    }
}

public sealed class FixturePierExtra : SceneExtraBase
{
    public int TimesMovedOn { get; private set; }

    protected override void OnEnable() => MoveOnWhenShown(() =>
    {
        TimesMovedOn++;
        Owner.MoveTo(1);
    });
}
