using static Quindle.Game.Faces;

namespace Quindle.Backstage;

// The next move of steps 37 to 39: the back door onto the garden, the summer cart, and the water, the sun and the butterfly.
public sealed partial class Solver
{
    private const string Tank = "ANM_WaterTankAndWaterPumpGroup_E5", Rack = "ANM_WaterAndRackGroupFall_C8";

    private static int Season => Told<int>("C8", "currentZoneIndex");

    private void OpenTheBackDoor() => When(Reach(B, 3), () => player.Click("InteractionDoorHandle_B6"));

    /// <summary>The tank filled from the bridge in spring if it is empty, then round to summer and the pot lined up with the cart.</summary>
    private void TipTheSummerCart()
    {
        if (Season == SceneC8Extra.Spring && !Is(Tank, "AfterStart_IDLE"))
            When(Reach(C, 0) && Reach(E, 4, 5), () => LineUp("Bridge_Walkway"));
        else if (Season != SceneC8Extra.Summer)
            TearTheCalendar();
        else
            When(Reach(B, 3, 5) && Reach(C, 0), () => LineUp("Pot_Cart"));
    }

    /// <summary>
    /// The rack watered in autumn from a full tank, refilled in spring first if need be; the sun lined up in winter, while it is day; then
    /// in spring close to the poppy, whose butterfly takes the garden on to the well by itself.
    /// </summary>
    private void FollowTheButterfly()
    {
        bool watered = Is(Rack, "AfterOn_IDLE"), lit = !Scene("C8").IsDay;
        int wanted = !watered ? (Is(Tank, "AfterStart_IDLE") ? SceneC8Extra.Autumn : SceneC8Extra.Spring) : !lit ? SceneC8Extra.Winter : SceneC8Extra.Spring;
        if (Season != wanted)
            TearTheCalendar();
        else if (!watered && wanted == SceneC8Extra.Spring)
            When(Reach(C, 0) && Reach(E, 4, 5), () => LineUp("Bridge_Walkway"));
        else if (!watered)
            When(Reach(C, 0) && Reach(E, 4, 5), () => ClickJoined("Rack_Pump", "InteractionWaterPumpHandle_E5"));
        else if (!lit)
            When(Reach(C, 0), () => LineUp("Light_Sun"));
        else if (At("C8", 0))
            player.ZoomIn(C, 1);
        else
            player.Wait(2);
    }

    private void TearTheCalendar() => When(Reach(B, 3, 5), () =>
    {
        player.TurnTo(B);
        player.Click("InteractionCalendarBody_B6");
        player.Wait(3);
    });
}
