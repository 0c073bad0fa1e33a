namespace Quindle.Backstage;

// Steps 42 to 45: the bar behind the cave's beer, its machine, the missile on its rack turned by the garden's well, the cellar's bottle
// that fills the glass, and the television that brings the confessional.
public static partial class Route
{
    private static Step[] Bar =>
    [
        new(PourTheHalfGlass),
    ];

    /// <summary>At the bar, close to the beer machine; its handle pulled pours the glass half full, the last beer in its barrel.</summary>
    private static void PourTheHalfGlass(Player player)
    {
        player.ZoomIn(Faces.D, 1);
        player.Click("InteractionBeerMachineHandle_D7");
        player.WaitUntil("ANM_BeerGroup_D7", "FillHalfPart2", "AfterFillHalf_IDLE");
    }
}
