using Quindle.Content;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

/// <summary>The fair's curtained door joined with the ruined house: the wind blows while the view is held, and the table comes once.</summary>
public sealed class CurtainTests
{
    private static readonly View Joined = CurtainBuildingJoin.Join.View, Away = Joined with { Yaw = Joined.Yaw - 30 };

    private static MarkPositionBase Curtains => Connection(nameof(Curtain_Building));
    private static Animator Door => Group("ANM_DoorAndBalloonGroup_B3");

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Every_join_blows_the_curtains_in_but_only_the_first_takes_the_boat_off_the_top_face(int phase, bool swaps)
    {
        using FixtureGame game = AtTheDoor();
        Curtains.phase = phase;
        game.Look(Joined);
        game.Run(0.6f);
        Assert.True(Door.IsIn("Blow"));
        Assert.False(Hub.CanInteractWithCube());

        game.Run(1);
        Assert.Equal((!swaps, 1, swaps), (Shown("E3"), Curtains.phase, Curtains.cancelHighlight));
        game.Run(2);
        Assert.True(Hub.CanInteractWithCube());
    }

    // While the curtains stand blown in, the join must not be offered: snapping on it again would blow from there.
    [Fact]
    public void Leaving_lets_the_curtains_fall_and_only_then_is_the_join_offered_again()
    {
        using FixtureGame game = AtTheDoor();
        game.Look(Joined);
        game.Run(3.5f);
        RenewAll();
        Assert.Equal(("AfterBlow_LOOP", false), (Door.State?.Name, Curtains.Node.IsActiveSelf));

        // As turning away does.
        game.Look(Away);
        Rig.DoTargetExitEvent(0);
        game.Run(0.2f);
        Assert.True(Door.IsIn("BlowBack"));
        Assert.False(Curtains.Node.IsActiveSelf);

        game.Run(2);
        Assert.Equal(("IDLE_LOOP", true), (Door.State?.Name, Curtains.Node.IsActiveSelf));
    }

    // The fair and the ruin as the story has them, and the boat bare on the top face. The table is not in this cube, so the face that
    // is asked for it is left empty.
    private static FixtureGame AtTheDoor()
    {
        WorldPlan plan = new([.. FixtureWorld.Plan.Dioramas, Content.B3.Fair.Diorama, Content.C6.Ruin.Diorama, new("E3", InitialPose: 0, _ => { })],
            [CurtainBuildingJoin.Join]);
        FixtureGame game = new FixtureGame(plan: plan).Start();
        (Scene("B3").currentMoveState, Scene("C6").currentMoveState) = (2, 0);
        JumpFace("B3");
        JumpFace("C6");
        JumpFace("E3");
        game.Look(Away);
        game.Run(0.5f);
        RenewAll();
        return game;
    }
}
