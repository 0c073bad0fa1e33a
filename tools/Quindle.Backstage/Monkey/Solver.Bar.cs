using static Quindle.Game.Faces;

namespace Quindle.Backstage;

// Steps 42 to 45, at the bar.
public sealed partial class Solver
{
    private const string Beer = "ANM_BeerGroup_D7";

    /// <summary>The machine's handle pulled at the bar's counter while the glass is still empty; once it pours, a wait.</summary>
    private void PourTheHalfGlass()
    {
        if (!Is(Beer, "IDLE"))
            player.Wait(2);
        else
            When(Reach(D, 0, 1), () => player.Click("InteractionBeerMachineHandle_D7"));
    }
}
