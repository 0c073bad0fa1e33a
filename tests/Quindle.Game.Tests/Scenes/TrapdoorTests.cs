using Quindle.Content;
using Quindle.Content.E5;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

/// <summary>
/// The command room's two trapdoors over the cistern: each ring draws its own bolt once, whichever is drawn second opens both, and only
/// then does the way down to the cistern open.
/// </summary>
public sealed class TrapdoorTests
{
    [Theory]
    [InlineData("Left", "Right")]
    [InlineData("Right", "Left")]
    public void The_second_bolt_drawn_opens_both_trapdoors_and_then_the_way_down(string first, string second)
    {
        using FixtureGame game = new(plan: new([CommandRoom.Diorama], []));
        game.Start();
        JumpFace("E5");
        game.Run(.5f);
        Scene("E5").currentMoveState = CommandRoom.TheBurntMap;
        RenewAll();
        Assert.True(Handle($"InteractionTrapdoor{first}Handle_E5").Node.Get<Collider>().Enabled, "the ring is not offered on the burnt map");

        Handle($"InteractionTrapdoor{first}Handle_E5").DoEvent();
        game.Run(2);
        Assert.True(Group($"ANM_Trapdoor{first}Group_E5").IsIn("AfterUnlock_IDLE"), "one bolt alone opened its trapdoor");
        Assert.True(Handle($"InteractionTrapdoor{first}Handle_E5").isBlocked, "the drawn ring can be pulled again");
        Assert.False(Hotspot("Zoom_5_E5").Node.Get<Collider>().Enabled, "the way down is open with the trapdoors shut");

        // A ring pulled again does nothing more.
        Handle($"InteractionTrapdoor{first}Handle_E5").DoEvent();
        Handle($"InteractionTrapdoor{second}Handle_E5").DoEvent();
        game.Run(4);
        Assert.True(Group("ANM_TrapdoorLeftGroup_E5").IsIn("AfterOpen_IDLE") && Group("ANM_TrapdoorRightGroup_E5").IsIn("AfterOpen_IDLE"), "the trapdoors stay shut");
        Assert.True(Hotspot("Zoom_5_E5").Node.Get<Collider>().Enabled, "the way down to the cistern is not offered");
    }
}
