using Quindle.Content;
using Quindle.Content.C8;
using Quindle.Content.E5;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

/// <summary>
/// The command room's cistern pump: dry it only coughs; filled, it drains the tank, and only while it is held as one with the garden's
/// flower rack does the water reach the autumn rack and freeze the winter pond.
/// </summary>
public sealed class CisternTests
{
    [Theory]
    [InlineData(true, false, "AfterOn_IDLE", "AfterShow_IDLE")]
    [InlineData(true, true, "IDLE", "IDLE")]
    [InlineData(false, true, "IDLE", "IDLE")]
    public void The_pump_waters_the_rack_and_freezes_the_pond_only_when_full_and_held(bool filled, bool alone, string rack, string ice)
    {
        using FixtureGame game = new FixtureGame(plan: new([CommandRoom.Diorama, Garden.Diorama], [CisternJoins.Pump])).Start();
        JumpFace("E5");
        JumpFace("C8");
        game.Run(.5f);
        Animator tank = Group("ANM_WaterTankAndWaterPumpGroup_E5");
        if (filled)
        {
            Trigger("Start", "ANM_WaterTankAndWaterPumpGroup_E5");
            game.Run(3);
            Assert.True(tank.IsIn("AfterStart_IDLE"));
        }
        Connection("Rack_Pump").isInConnection = !alone;

        Handle("InteractionWaterPumpHandle_E5").DoEvent();
        game.Run(3);
        Assert.True(tank.IsIn("IDLE"), $"the tank rests in {tank.State?.Name}");
        Assert.True(Group("ANM_WaterAndRackGroupFall_C8").IsIn(rack), $"the rack rests in {Group("ANM_WaterAndRackGroupFall_C8").State?.Name}");
        Assert.True(Group("ANM_IcePlaneGroupWinter_C8").IsIn(ice), $"the ice rests in {Group("ANM_IcePlaneGroupWinter_C8").State?.Name}");
    }
}
