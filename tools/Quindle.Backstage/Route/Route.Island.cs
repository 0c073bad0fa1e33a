/*
 * Walks the player from dropping the telescope to lighting the laboratory, with one method for
 * each entry of Island. The order matters: FetchTheNight has to come before StartTheTrain, because
 * DropTheBattery drops the right battery only by night. Zoom poses carry over between methods, so
 * each zoom relies on where the one before left its face.
 */
namespace Quindle.Backstage;

// Steps 9 to 12: from the telescope to the lighthouse's beam.
public static partial class Route
{
    private const string Ladder = "ANM_LadderGroup_D1";

    private static Step[] Island =>
    [
        new(DropTheTelescope, "Canopy_Hammock"),
        new(FetchTheNight, "Ladder_StorageBox", "Balance_Crane"),
        new(StartTheTrain, "Writepad_Writepad", "Train_Train"),
        new(LightTheLaboratory, "Island_Painting"),
    ];

    private static void DropTheTelescope(Player player)
    {
        player.PickUp(photo: 6);
        player.LineUp("Canopy_Hammock");
    }

    private static void FetchTheNight(Player player)
    {
        if (player.TakesDetours)
        {
            DropTheBattery(player);
            // DropTheBattery leaves face E at pose 3, and stepping out lets its next call zoom in
            // there again.
            player.ZoomOut(Faces.E);
        }
        player.ZoomOut(Faces.D);
        player.ZoomIn(Faces.D, 3);
        MoveTheLadderWithTheStand(player);

        player.ZoomOut(Faces.D);
        player.ZoomIn(Faces.D, 2);
        player.ZoomIn(Faces.D, 4);
        player.ZoomIn(Faces.A, 4);
        player.LineUp("Balance_Crane");

        // Two steps out undo poses 2 and 4, so that pose 3 with the ladder can be entered again.
        player.ZoomOut(Faces.D);
        player.ZoomOut(Faces.D);
        player.ZoomIn(Faces.D, 3);
        // Two clicks without the stand held take the ladder up and down again, so the move below
        // starts from the same place with or without the detour.
        if (player.TakesDetours)
        {
            player.TurnTo(Faces.D);
            player.Click("InteractionLadderHandle_D1");
            player.WaitUntil(Ladder, "AfterUpWithBox_IDLE");
            player.Click("InteractionLadderHandle_D1");
            player.WaitUntil(Ladder, "AfterDownWithConnection_IDLE");
        }
        MoveTheLadderWithTheStand(player);
    }

    private static void MoveTheLadderWithTheStand(Player player)
    {
        player.Hold("Ladder_StorageBox");
        player.Click("InteractionLadderHandle_D1");
    }

    private static void StartTheTrain(Player player)
    {
        DropTheBattery(player);
        player.RestOn("Train_Train");
    }

    // The right one by night, the wrong one by day.
    private static void DropTheBattery(Player player)
    {
        // After a detour in FetchTheNight, face C still stands at pose 7 with photo 8 taken, and
        // only face E is left to do.
        if (!At("C1", 7))
        {
            GoThroughTheTelevision(player);
            player.PickUp(photo: 8);
            player.ZoomIn(Faces.C, 7);
        }
        player.ZoomIn(Faces.E, 3);
        player.LineUp("Writepad_Writepad");
    }

    private static void LightTheLaboratory(Player player)
    {
        player.Hold("Island_Painting");
        player.Click("InteractionSwitchHandle_A2");
    }
}
