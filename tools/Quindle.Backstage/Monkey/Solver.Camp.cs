using static Quindle.Game.Faces;

namespace Quindle.Backstage;

// The next move of steps 27 to 33: the car on the road, the bomb's relay and the tram car over the bridge.
public sealed partial class Solver
{
    private void RollTheBallOntoTheTable()
    {
        if (!Is("ANM_DoorGroup_B4", "AfterOpen_IDLE"))
            When(Reach(B, 1), () => Set("ANM_DoorGroup_B4", "AfterOpen_IDLE", "InteractionDoorLeftHandle_B4"));
        else if (Reach(A, 1, 0) && Reach(B, 1, 0))
            RestOn("Rostrum_Table", until: () => Is("ANM_TableGroup_B4", "AfterStart_IDLE"));
    }

    private void TuneTheWireless()
    {
        if (!Scene("B4").IsNight)
        {
            When(Reach(B, 1, 0), () => RestOn("Lamp_Moon", until: () => Scene("B4").IsNight));
        }
        else if (Reach(B, 1, 0, 3) && Reach(C, 0) && Group("ANM_RadioGroup_B4").State!.Name.EndsWith("IDLE"))
        {
            ClickJoined("Radio_Antenna", "InteractionRadioSlider_B4");
            session.WaitUntil(() => Shown("B5"), "the camp to come", patience: 6);
        }
    }

    /// <summary>Every face at its station and the camp's water on; then one throw, passed on as far as it goes.</summary>
    private void PassTheBombOn()
    {
        if (Reach(C, 0, 2) && Reach(B, 2, 4) && Reach(A, 1, 0) && Reach(E, 0, 1)
            && Set("ANM_WaterTankGroup_B5", "AfterOn_IDLE", "InteractionWaterTankHandle_B5"))
        {
            Route.PassTheBombOnce(player);
        }
    }

    /// <summary>The river up first; then the lever that sends the car on from where it rests, or back from a dead end.</summary>
    private void RunTheTramCar()
    {
        if (!Special("SPC_IceAndWaterPlaneGroup_C7").IsActiveSelf)
        {
            When(Reach(A, 1, 0) && Reach(E, 0, 2), () => RestOn("Dam_OutFall", until: () => Special("SPC_IceAndWaterPlaneGroup_C7").IsActiveSelf));
        }
        else if (Reach(D, 0, 1) && Route.TramCarLever() is { } lever)
        {
            if (lever.Join is null)
                Unheld(lever.Face, lever.Handle);
            else
                ClickJoined(lever.Join, lever.Handle);
            player.Wait(4);
        }
        else
        {
            player.Wait(1);
        }
    }
}
