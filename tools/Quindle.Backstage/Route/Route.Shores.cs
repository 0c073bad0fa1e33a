namespace Quindle.Backstage;

// Steps 18 on: the three ships, the bridge and the island, the grave and the ruined town, the stamps of the tent.
public static partial class Route
{
    private static Step[] Shores =>
    [
        new(SailTheShips, "Ship_Ship_Ship"),
        new(SailToTheIsland, "Dock_Bridge", "C5"),
        new(LayTheFlowerOnTheGrave, "SketchBook_GraveStone", "C6", "D3"),
        new(BlowThroughTheRuin, "Curtain_Building", "E4"),
        new(StampTheOrders, "OutsideDesk_Desk", "BrokenPipe_Can", "D4"),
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
        player.PickUp(photo: 11);
        CloseUpInTheCabin(player, 2);
        player.RestOn("SketchBook_GraveStone");
    }

    private static void BlowThroughTheRuin(Player player)
    {
        // The photograph on the ruin's mantel, on the way.
        player.PickUpCloseBy(Faces.C, 2, photo: 13);
        player.ZoomIn(Faces.B, 2);
        player.RestOn("Curtain_Building");
    }

    private const string OutsideFolder = "ANM_FolderAndTableOutsideGroup_D3", InsideFolder = "ANM_FolderAndTableInsideGroup_D3";
    private const string Bench = "ANM_BlanketAndTableGroup_E4", TokenCan = "ANM_TokenCanGroup_E4";

    /// <summary>
    /// The second stamp from the folder in the tent, the third from the steam blown through the token can onto the bench's uncovered
    /// folder, and the outside folder opened with both on it. The first two may come in either order: a detour takes the steam first,
    /// and once with the blanket still on.
    /// </summary>
    private static void StampTheOrders(Player player)
    {
        if (player.TakesDetours)
        {
            BlowTheTokenOut(player, underTheBlanketFirst: true);
            StampInTheTent(player);
        }
        else
        {
            StampInTheTent(player);
            BlowTheTokenOut(player, underTheBlanketFirst: false);
        }
        OpenTheStampedFolder(player);
    }

    /// <summary>In through the tent's curtain, and the inside folder shut on its own.</summary>
    private static void StampInTheTent(Player player)
    {
        while (!At("D3", 0))
            player.ZoomOut(Faces.D);
        player.ZoomIn(Faces.D, 2);
        player.Click("InteractionCurtainHandle_D3");
        player.Session.WaitUntil(() => At("D3", 3), "the tent to take the player in");
        player.PickUp(photo: 14);
        player.Click("InteractionFolderInsideHandle_D3");
        player.WaitUntil(InsideFolder, "AfterClose_IDLE");
    }

    /// <summary>
    /// The outside folder shut together with the bench's, the bench's opened alone, which turns its blanket back, and the ruin's
    /// main held to the can until a puff stamps the folder.
    /// </summary>
    private static void BlowTheTokenOut(Player player, bool underTheBlanketFirst)
    {
        AtTheOutsideDesk(player);
        if (!At("E4", 1))
            player.ZoomIn(Faces.E, 1);
        player.Hold("OutsideDesk_Desk");
        player.Click("InteractionFolderOutsideHandle_D3");
        player.WaitUntil(OutsideFolder, "AfterWithConnectionClose_IDLE");
        player.WaitUntil(Bench, "AfterWithConnectionClose_IDLE");

        if (!At("C6", 3))
            player.ZoomIn(Faces.C, 3);
        if (underTheBlanketFirst)
        {
            HoldThePipeThroughAPuff(player);
            if (Special("SPC_Stamp3_E4").IsActiveSelf)
                throw new PlayException("the token stamped the folder through the blanket");
        }
        player.TurnTo(Faces.E);
        player.Click("InteractionFolderHandle_E4");
        player.WaitUntil(Bench, "AfterOpen_IDLE");
        HoldThePipeThroughAPuff(player);
        player.Session.WaitUntil(() => Special("SPC_StampOutside3_D3").IsActiveSelf, "the third stamp", patience: 1);
    }

    private static void HoldThePipeThroughAPuff(Player player)
    {
        player.Hold("BrokenPipe_Can");
        player.Session.WaitUntil(() => Group(TokenCan).IsIn("StartPart2"), "a puff to blow the token out", patience: 6);
        player.WaitUntil(TokenCan, "IDLE");
    }

    /// <summary>The bench's folder shut alone and opened again while the outside desk is held: both open, and the tent gives way.</summary>
    private static void OpenTheStampedFolder(Player player)
    {
        AtTheOutsideDesk(player);
        if (Group(Bench).IsIn("AfterOpen_IDLE"))
        {
            player.TurnTo(Faces.E);
            player.Click("InteractionFolderHandle_E4");
            player.WaitUntil(Bench, "AfterWithConnectionClose_IDLE");
        }
        player.Hold("OutsideDesk_Desk");
        player.Click("InteractionFolderHandle_E4");
        player.Session.WaitUntil(() => Shown("D4"), "the room to come to face D", patience: 3);
    }

    private static void AtTheOutsideDesk(Player player)
    {
        if (At("D3", 1))
            return;
        while (!At("D3", 0))
            player.ZoomOut(Faces.D);
        player.ZoomIn(Faces.D, 1);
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
