namespace Quindle.Backstage;

// Steps 18 on: the three ships, the bridge and the island, the grave and the ruined town.
public static partial class Route
{
    private static Step[] Shores =>
    [
        new(SailTheShips, "Ship_Ship_Ship"),
        new(SailToTheIsland, "Dock_Bridge", "C5"),
        new(LayTheFlowerOnTheGrave, "SketchBook_GraveStone", "C6", "D3"),
        new(BlowThroughTheRuin, "Curtain_Building", "E4"),
    ];

    private static void SailTheShips(Player player)
    {
        CloseUpInTheCabin(player, 3);
        player.RestOn("Ship_Ship_Ship");
        player.WaitUntil("ANM_BoatAtRiverSide_C4", "AfterToSea_IDLE");
    }

    private static void SailToTheIsland(Player player)
    {
        player.RestOn("Dock_Bridge");
        player.WaitUntil("ANM_BoatAndDockGroup_D2", "AfterStart_IDLE");
    }

    private static void LayTheFlowerOnTheGrave(Player player)
    {
        player.ZoomIn(Faces.C, 1);
        CloseUpInTheCabin(player, 2);
        player.RestOn("SketchBook_GraveStone");
    }

    private static void BlowThroughTheRuin(Player player)
    {
        player.ZoomIn(Faces.B, 2);
        player.RestOn("Curtain_Building");
    }

    /// <summary>Into one of the cabin's two close poses, the chart table (2) or the bottle (3), from wherever the boat is.</summary>
    private static void CloseUpInTheCabin(Player player, int pose)
    {
        if (At("E3", pose == 2 ? 3 : 2))
            player.ZoomOut(Faces.E);
        if (At("E3", 0))
            player.ZoomIn(Faces.E, 1);
        player.ZoomIn(Faces.E, pose);
    }
}
