using static Quindle.Game.Faces;

namespace Quindle.Backstage;

// The next move of steps 40 and 41: the parlour's trapdoor tipped open onto the cellar, and the cellar's tools felled with the cave's
// pickaxe, whose barrel then lets the beer run on into the bar.
public sealed partial class Solver
{
    private void OpenTheTrapdoor() =>
        When(At("C8", 2) && Reach(B, 0), () => RestOn("Bench_Trapdoor", until: () => Is("ANM_TrapdoorGroup_B7", "AfterRotate_IDLE")));

    /// <summary>
    /// The shovel and the pickaxe lined up while the tools still lean on their rack; once they have fallen, the barrel's bung pulled; and
    /// once the beer runs, or the view has gone down into it, a wait for the bar.
    /// </summary>
    private void KnockTheLidOff()
    {
        if (Shown("D7") || At("D6", 3) || !Is("ANM_StopperAndBeerGroup_D6", "IDLE"))
            player.Wait(2);
        else if (Is("ANM_ToolsGroup_E6", "IDLE"))
            When(Reach(E, 0, 2) && Reach(D, 1, 2), () => RestOn("Pickaxe_Tools", until: () => Is("ANM_ToolsGroup_E6", "AfterFall_IDLE")));
        else
            When(Reach(D, 1, 2), () => player.Click("InteractionStopper_D6"));
    }
}
