using static Quindle.Game.Faces;

namespace Quindle.Backstage;

// Steps 47 and 48, at the bell tower and the clock. A whole turn of the view at a time moves the clock an hour, so the tower's time and
// the count's evenness are set by turning round, looked at again after every turn.
public sealed partial class Solver
{
    private const string DuskBell = "ANM_BellTowerGroupDusk_D8", DuskHand = "ANM_HandAndShadowGroupDusk_D8";
    private const string Shutter = "ANM_ConfessionalWindowGroup_A5", ShutterKnob = "InteractionConfessionalWindowHandle_A5";

    private static SceneD8Extra Tower => Script<SceneD8Extra>();

    private static bool AtDusk => Tower.currentState == SceneD8Extra.Dusk;

    private static int Count => Script<SceneE7Extra>().lap;

    /// <summary>The tower brought to dusk, then the dusk bell pulled with the belfry's bay held as the booth's.</summary>
    private void OpenTheCurtain()
    {
        if (!Shown("D8") || !Shown("E7"))
            player.Wait(2);
        else if (!AtDusk)
            TurnOnce(falling: true);
        else if (!Is(DuskBell, "IDLE"))
            player.Wait(2);
        else if (Reach(D, 0, 1) && Reach(A, 0, 1))
            ClickJoined("BellTower_Confessional", "InteractionBellHandleDusk_D8");
    }

    /// <summary>
    /// The angel's hand raised through the ledge held as the tower's shadow at dusk, with the shutter first set down beside her resting hand;
    /// then, by night on an even count, the hourglass lined up with the belfry; then the night bell.
    /// </summary>
    private void RingTheLastPeal()
    {
        bool handIsUp = Is(DuskHand, "IDLE"), sandIsOut = Is("ANM_HourglassSandGroup_E7", "AfterFall_IDLE");
        if (Shown("D9") || Is("ANM_BellTowerGroupNight_D8", "FinalRing", "FinalRingFromDown"))
            player.Wait(2);
        else if (sandIsOut)
            When(Reach(D, 0, 1), () => player.Click("InteractionBellHandleNight_D8"));
        else if (!handIsUp)
            RaiseTheHand();
        else if (AtDusk)
            TurnOnce(falling: false);
        else if (Count % 2 != 0)
            TurnOnce(falling: SceneE7Extra.SwitchesTheTower(Count, Count + 1));
        else if (Reach(D, 0) && Reach(E, 0) && Await("ANM_GroundShakeGroup_D8", "IDLE") && Await("ANM_HourglassSkewGroup_E7", "IDLE"))
            LineUp("Hourglass_BellTower");
    }

    private void RaiseTheHand()
    {
        if (!AtDusk)
            TurnOnce(falling: true);
        else if (!Is(DuskHand, "AfterDown_IDLE") || !Reach(A, 0, 1, 2) || !Reach(D, 0))
            player.Wait(2);
        else if (Is(Shutter, "IDLE"))
            player.Click(ShutterKnob);
        else if (Is(Shutter, "AfterDown_IDLE"))
            ClickJoined("Shadow_Table", ShutterKnob);
        else
            player.Wait(2);
    }

    /// <summary>One whole turn round the cube: with yaw rising from D through C, B and A the count falls by one, the other way it rises.</summary>
    private void TurnOnce(bool falling) => Route.TurnRound(player, passes: 1, rising: falling, endYaw: Cube.HeadOn(D).Yaw);
}
