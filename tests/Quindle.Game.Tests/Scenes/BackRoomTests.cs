using Quindle.Backstage;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

/// <summary>The back room by the range: its cupboard, the bin under it, and the draw back from the desk that the tent cut to.</summary>
public sealed class BackRoomTests
{
    private static Animator Bin => Group("ANM_TrashBinGroup_D4");

    private static bool Offered(string handle) => Handle(handle).Node.Get<Collider>().Enabled;

    // The bin's handle waits for the cupboard to stand open, and the lock's goes once it does; at the desk neither is offered.
    [Theory]
    [InlineData(1, "IDLE", false, true)]
    [InlineData(1, "AfterOpen_IDLE", true, false)]
    [InlineData(0, "AfterOpen_IDLE", false, false)]
    public void The_bin_is_offered_only_once_the_cupboard_is_open(int pose, string closet, bool bin, bool padlock)
    {
        using Session session = InTheRoom(pose);
        Group("ANM_ClosetGroup_D4").Play(closet);
        session.Frame();
        RenewAll();

        Assert.Equal(bin, Offered("InteractionTrashBinHandle_D4"));
        Assert.Equal(padlock, Offered("InteractionLockHandle_D4"));
    }

    // Shut without the rifle held, the bin only shuts, and its handle goes back to opening it: a shut bin is never a dead end.
    [Fact]
    public void The_bin_shut_unjoined_opens_again_at_the_next_click()
    {
        using Session session = InTheRoom(pose: 1);
        Player player = new(session);
        SceneD4InteractionTrashBinHandle handle = (SceneD4InteractionTrashBinHandle)Handle("InteractionTrashBinHandle_D4");

        player.Click("InteractionLockHandle_D4");
        player.WaitUntil("ANM_ClosetGroup_D4", "AfterOpen_IDLE");
        for (int round = 0; round < 2; round++)
        {
            player.Click("InteractionTrashBinHandle_D4");
            player.WaitUntil("ANM_TrashBinGroup_D4", "AfterOpen_IDLE");
            Assert.Equal(1, handle.phase);

            player.Click("InteractionTrashBinHandle_D4");
            player.WaitUntil("ANM_TrashBinGroup_D4", "IDLE");
            Assert.Equal(0, handle.phase);
        }
    }

    // The room comes to its face on the tent's desk, holds it while the cut settles, then draws back and books the tent's step.
    [Fact]
    public void Shown_in_play_the_room_draws_back_from_the_desk_and_saves_on_arriving()
    {
        using Session session = new(new() { FramesPerSecond = 30 });
        new Player(session).Start();
        Studio.Show("D4", 0);
        session.Wait(SceneD4Extra.DeskSeconds - .3f);
        Assert.True(At("D4", 0), "the room waits on the desk");

        session.WaitUntil(() => Services.SolutionVideoManager.IsFinished(22), "the tent's step booked", patience: 8);
        Assert.True(At("D4", 1), "booked on arriving in the room");
        Assert.False(Services.SolutionVideoManager.IsFinished(23));
    }

    /// <summary>A new game with the room on its face at a pose.</summary>
    private static Session InTheRoom(int pose)
    {
        Session session = new(new() { FramesPerSecond = 30 });
        new Player(session).Start();
        Studio.Show("D4", pose);
        session.Wait(1);
        return session;
    }
}
