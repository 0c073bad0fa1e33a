/*
 * Switches the pipe roller five or six times, 1.1 seconds apart, in a game saved after step 3,
 * then waits 12 seconds: five clicks must leave the cable group in IDLE, six in AfterUp_IDLE.
 */
using Quindle.Backstage;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

public sealed class DeadEndTests
{
    [Theory]
    [InlineData(5, "IDLE")]
    [InlineData(6, "AfterUp_IDLE")]
    public void The_roller_follows_the_water_however_fast_it_is_switched(int clicks, string state)
    {
        using Session session = new(new() { FramesPerSecond = 30, Host = new() { Files = Saves.After(3) } });
        Player player = new(session);
        player.Start();
        for (int click = 0; click < clicks; click++)
        {
            Handle("InteractionPipeRoker_E1").DoEvent();
            player.Wait(1.1f);
        }
        player.Wait(12);

        Assert.Equal(state, Group("ANM_CableRollerGroup_E1").State!.Name);
    }
}
