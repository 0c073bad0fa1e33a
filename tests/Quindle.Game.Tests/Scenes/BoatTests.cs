using Quindle.Backstage;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

public sealed class BoatTests
{
    // A set rudder answers no handle, so without its gust the boat could never be turned again.
    [Fact]
    public void A_game_saved_while_the_wind_rises_still_gets_its_gust()
    {
        using Session session = new(new() { FramesPerSecond = 30 });
        Player player = new(session);
        Route.Walk(player, 14, _ => { });
        player.Click("InteractionSteeringWheelLeftHandle_E3");
        player.WaitUntil("ANM_SteeringGroup_E3", "AfterLeft_IDLE");
        Services.SaveManager.Save(Faces.A);
        session.Wait(1);

        session.Restart();
        new Player(session).Start();
        session.Wait(14);

        Assert.Equal(1, Script<SceneE3Extra>().boatDirection);
        Assert.True(Group("ANM_SteeringGroup_E3").IsIn("IDLE"));
    }
}
