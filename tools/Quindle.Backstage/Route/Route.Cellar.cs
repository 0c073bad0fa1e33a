namespace Quindle.Backstage;

// Steps 40 and 41: the garden's bench tips the parlour's trapdoor open onto the cellar under the house, which comes to the top face; the
// cellar's tools fall with the cave's pickaxe, which knocks the barrel's lid off, and the beer flows on into the bar on face D.
public static partial class Route
{
    private static Step[] Cellar =>
    [
        new(OpenTheTrapdoor, "Bench_Trapdoor", "E6"),
        new(KnockTheLidOff, "Pickaxe_Tools", "D7"),
    ];

    /// <summary>The garden's bench lined up with the parlour's trapdoor: both tip up, and the cellar under it comes to the top face.</summary>
    private static void OpenTheTrapdoor(Player player)
    {
        player.LineUp("Bench_Trapdoor");
        player.WaitUntil("ANM_TrapdoorGroup_B7", "AfterRotate_IDLE");
        player.Session.WaitUntil(() => Shown("E6"), "the cellar to come to the top face", patience: 2);
    }

    /// <summary>
    /// In the cellar, close to the big bottle behind the rug for the photo on the box beside it, and back; close to the tools on their
    /// rack; at the cave, back out and close to the barrel; the shovel lined up with the pickaxe, and both fall. Then the barrel's bung
    /// pulled, which lets the beer run and brings the bar; a detour looks down into the open barrel instead, which brings it sooner.
    /// </summary>
    private static void KnockTheLidOff(Player player)
    {
        player.ZoomIn(Faces.E, 1);
        player.PickUp(photo: 22);
        player.ZoomOut(Faces.E);
        player.ZoomIn(Faces.E, 2);
        player.ZoomOut(Faces.D);
        player.ZoomIn(Faces.D, 2);
        player.LineUp("Pickaxe_Tools");
        player.WaitUntil("ANM_ToolsGroup_E6", "AfterFall_IDLE");
        player.WaitUntil("ANM_PickaxeAndBarrelLidGroup_D6", "AfterFall_IDLE");
        player.Rest();
        if (player.TakesDetours)
            player.ZoomIn(Faces.D, 3);
        else
            player.Click("InteractionStopper_D6");
        player.Session.WaitUntil(() => Shown("D7"), "the bar to come to face D", patience: 9);
        player.WaitUntil("ANM_BeerGroup_D7", "IDLE");
    }
}
