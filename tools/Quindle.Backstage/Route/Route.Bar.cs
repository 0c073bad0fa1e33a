namespace Quindle.Backstage;

// Steps 42 to 46: the bar behind the cave's beer, its machine, the missile on its rack turned by the garden's well, the cellar's bottle
// that fills the glass, the television that brings the confessional, and the way through the beer into its screen. The television may
// be switched on before the glass is filled.
public static partial class Route
{
    private const int TelevisionStep = 45;

    private static Step[] Bar =>
    [
        new(PourTheHalfGlass),
        new(KnockTheBottleDown, "Well_Missile", "Banner_Carpet"),
        new(FillTheGlass, "BeerMachine_Bottle"),
        new(SwitchOnTheTelevision, "A5"),
        new(GoThroughTheBeer, "D8", "E7"),
    ];

    /// <summary>At the bar, the photo on the counter by the drinker; close to the beer machine; its handle pulled pours the glass half full, the last beer in its barrel.</summary>
    private static void PourTheHalfGlass(Player player)
    {
        player.PickUp(photo: 21);
        player.ZoomIn(Faces.D, 1);
        player.Click("InteractionBeerMachineHandle_D7");
        player.WaitUntil("ANM_BeerGroup_D7", "FillHalfPart2", "AfterFillHalf_IDLE");
    }

    /// <summary>
    /// The garden's well held as one with the bar's missile and turned, which turns the missile and the bottle over it a quarter and lifts the bucket with its photo; then in
    /// the bar, back and close to the bottle, and in the cellar back to the rug, whose stripes the bottle's pennants now run on into: the
    /// cellar's bottle falls.
    /// </summary>
    private static void KnockTheBottleDown(Player player)
    {
        player.Hold("Well_Missile");
        player.Click("InteractionWellHandle_C8");
        player.WaitUntil("ANM_BottleAndMissileGroup_D7", "AfterRotate1/4_IDLE");
        player.Rest();
        player.PickUp(photo: 20);
        player.ZoomOut(Faces.D);
        player.ZoomIn(Faces.D, 2);
        player.ZoomOut(Faces.E);
        player.LineUp("Banner_Carpet");
        player.WaitUntil("ANM_BottleAndCarpetGroup_E6", "AfterFall_IDLE");
    }

    /// <summary>Back at the machine, and in the cellar close to the fallen bottle, whose neck lined up with the tap fills the glass.</summary>
    private static void FillTheGlass(Player player)
    {
        player.ZoomOut(Faces.D);
        player.ZoomIn(Faces.D, 1);
        player.ZoomIn(Faces.E, 1);
        player.LineUp("BeerMachine_Bottle");
        player.WaitUntil("ANM_BeerGroup_D7", "AfterFillWithConnection_IDLE");
    }

    /// <summary>Close to the television, switched on and left on: the confessional comes to face A, with a photo on its bench.</summary>
    private static void SwitchOnTheTelevision(Player player)
    {
        player.ZoomOut(Faces.D);
        player.ZoomIn(Faces.D, 3);
        player.Click("InteractionTelevisionSwitch_D7");
        player.Session.WaitUntil(() => Shown("A5"), "the confessional to come to face A", patience: 3);
        player.WaitUntil("ANM_ConfessionalCurtainGroup_A5", "IDLE");
        player.PickUp(photo: 23);
    }

    /// <summary>
    /// Back at the machine, the view turned up under the counter's edge until the set's picture shows in the ale, and through it into the
    /// screen: the bell tower that it showed takes the bar's place, and the clock comes to the top face.
    /// </summary>
    private static void GoThroughTheBeer(Player player)
    {
        player.ZoomOut(Faces.D);
        player.ZoomIn(Faces.D, 1);
        SceneD7Extra bar = Script<SceneD7Extra>();
        player.TurnTo(bar.markX, bar.markY);
        player.ZoomIn(Faces.D, 4);
        player.Session.WaitUntil(() => Shown("D8") && Shown("E7"), "the bell tower and the clock to come", patience: 6);
        player.WaitUntil("ANM_ThunderGroup_D8", "IDLE");
    }
}
