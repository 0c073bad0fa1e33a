using static Quindle.Game.Faces;

namespace Quindle.Backstage;

// Steps 42 to 46, at the bar.
public sealed partial class Solver
{
    private const string Beer = "ANM_BeerGroup_D7", Television = "ANM_TelevisionGroup_D7", Quarters = "ANM_BottleAndMissileGroup_D7", CellarBottle = "ANM_BottleAndCarpetGroup_E6";

    private static readonly string[] QuarterRests = ["IDLE", "AfterRotate1/4_IDLE", "AfterRotate2/4_IDLE", "AfterRotate3/4_IDLE"];

    /// <summary>The machine's handle pulled at the bar's counter while the glass is still empty; once it pours, a wait.</summary>
    private void PourTheHalfGlass()
    {
        if (!Is(Beer, "IDLE"))
            player.Wait(2);
        else
            When(Reach(D, 0, 1), () => player.Click("InteractionBeerMachineHandle_D7"));
    }

    /// <summary>
    /// The bottle and the missile brought to their first quarter by the well held as one with them, then the pennants lined up with the
    /// rug. A joined turn goes back whenever the well stands turned, so where the next joined turn would not bring them nearer the first
    /// quarter, the well is first turned on its own, away from the join that the turn before may have left held; from the third, two
    /// joined turns are needed either way.
    /// </summary>
    private void KnockTheBottleDown()
    {
        int quarter = Array.FindIndex(QuarterRests, rest => Is(Quarters, rest));
        if (Is(CellarBottle, "Fall", "AfterFall_IDLE") || quarter < 0)
            player.Wait(2);
        else if (quarter == 1)
            When(Reach(D, 0, 2) && Reach(E, 0), () => RestOn("Banner_Carpet", until: () => !Is(CellarBottle, "IDLE")));
        else if (Reach(D, 0, 1) && Await("ANM_WellGroup_C8", "IDLE", "AfterRotate_IDLE"))
        {
            int next = (quarter + (Is("ANM_WellGroup_C8", "IDLE") ? 1 : 3)) % 4;
            if (FromTheFirst(next) < FromTheFirst(quarter))
                ClickJoined("Well_Missile", "InteractionWellHandle_C8");
            else
                Unheld(C, "InteractionWellHandle_C8");
        }
    }

    /// <summary>How many joined turns a quarter lies from the first, round the ring either way.</summary>
    private static int FromTheFirst(int quarter) => Math.Min(Math.Abs(quarter - 1), 4 - Math.Abs(quarter - 1));

    /// <summary>The fallen bottle's neck lined up with the machine's tap; once the glass fills, a wait.</summary>
    private void FillTheGlass()
    {
        if (!Is(Beer, "AfterFillHalf_IDLE"))
            player.Wait(2);
        else
            When(Reach(D, 0, 1) && Reach(E, 0, 1), () => RestOn("BeerMachine_Bottle", until: () => !Is(Beer, "AfterFillHalf_IDLE")));
    }

    /// <summary>The television switched on, and left on until the confessional has come.</summary>
    private void SwitchOnTheTelevision() =>
        When(!Shown("A5") && Reach(D, 0, 3) && Set(Television, "AfterOn_IDLE", "InteractionTelevisionSwitch_D7"), () => player.Wait(2));

    /// <summary>
    /// With the set switched on again if it was switched off, the view turned to the bar's mark at the machine and through the ale into the
    /// screen; once on the way in, a wait for the bell tower.
    /// </summary>
    private void GoThroughTheBeer()
    {
        SceneD7Extra bar = Script<SceneD7Extra>();
        if (!Shown("D7") || !Is(Beer, "AfterFillWithConnection_IDLE"))
            player.Wait(2);
        else if (!Is(Television, "AfterOn_IDLE"))
        {
            if (Reach(D, 0, 3))
                Set(Television, "AfterOn_IDLE", "InteractionTelevisionSwitch_D7");
        }
        else if (Reach(D, 0, 1))
        {
            player.TurnTo(bar.markX, bar.markY);
            player.ZoomIn(D, 4);
        }
    }
}
