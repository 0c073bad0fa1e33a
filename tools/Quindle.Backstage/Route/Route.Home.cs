using Quindle.Content.A7;

namespace Quindle.Backstage;

// Steps 49 to 52: the house below the bell tower, whose door brings the front room and the nursery; the nursery's casement, which
// brings the family's car to the gate; the photo frame across the front room and the hall, which sets the car off round the cube under
// the credits to the end of the lap; and the next lap's start in the parked car's boot.
public static partial class Route
{
    private static Step[] Home =>
    [
        new(OpenTheFrontDoor, "C9", "B8"),
        new(OpenTheCasement),
        new(DriveHome, "Frame_Frame", "A6", "B9", "C10", "D10", "A7"),
        new(StartTheNextLap),
    ];

    /// <summary>
    /// Whether the game has booked the step as done. The lap's end clears what the lap booked and makes the boot the step, so until
    /// the boot's step is done every step of the lap before it counts as done.
    /// </summary>
    public static bool IsBooked(int step) => Services.SolutionVideoManager.IsFinished(step)
        || step < ANM_A7Locator0_1_ARRIVE.LapStartStep && Hub.GAME_LAP > 0
            && Services.SolutionVideoManager.currentSolutionVideoID == ANM_A7Locator0_1_ARRIVE.LapStartStep;

    /// <summary>Close to the front door, opened: the front room comes to face C with a photo by the hearth, and the nursery to face B.</summary>
    private static void OpenTheFrontDoor(Player player)
    {
        player.ZoomIn(Faces.D, SceneD9InteractionDoorHandle.AtTheDoor);
        player.Click("InteractionDoorHandle_D9");
        player.Session.WaitUntil(() => Shown("C9") && Shown("B8"), "the front room and the nursery to come", patience: 2);
        player.WaitUntil("ANM_WindowAndCarGroup_B8", "IDLE");
        player.PickUp(photo: 25);
    }

    /// <summary>The nursery's photo, then close to its casement and a handle turned: the view is flown round to the house as the car draws up.</summary>
    private static void OpenTheCasement(Player player)
    {
        player.PickUp(photo: 26);
        player.ZoomIn(Faces.B, 1);
        player.Click("InteractionWindowHandleLeft_B8");
        player.WaitUntil("ANM_GroundGroup_D9", "AfterShow_IDLE");
    }

    /// <summary>
    /// Close to the mantelpiece's leaf of the frame and, back from the door, to the hall table's: the two lined up play the family's
    /// film, and the car sets off round the cube under the credits to its parking place by face A, where the lap ends.
    /// </summary>
    private static void DriveHome(Player player)
    {
        MakeTheFinal(player, "B8", 2);
        if (player.SawTheEnd)
            return;
        int lap = Hub.GAME_LAP;
        player.ZoomIn(Faces.C, 1);
        player.ZoomOut(Faces.D);
        player.ZoomIn(Faces.D, SceneD9Extra.AtTheFrame);
        player.LineUp("Frame_Frame");
        player.Session.WaitUntil(() => Hub.IS_IN_FAKE_ENDING, "the car to set off", patience: 35);
        player.Session.WaitUntil(() => At("A7", ParkedCar.AtTheBoot) && Hub.GAME_LAP > lap, "the car to be reached at the lap's end", patience: 90);
    }

    /// <summary>The boot's lid lifted, and in through it to the attic's suitcase, opened: the truck is mended as at the very start.</summary>
    private static void StartTheNextLap(Player player)
    {
        player.Click("InteractionCarBootHandle_A7");
        player.WaitUntil("ANM_CarGroup_A7", "AfterOpen_IDLE");
        player.ZoomIn(Faces.A, ParkedCar.InTheBoot);
        player.Session.WaitUntil(() => Shown("A1"), "the attic to take the car's place", patience: 4);
        player.Click("InteractionSuitCaseHandle_A1");
        player.LineUp("Car_Truck");
        player.WaitUntil("ANM_TruckGroup_B1", "AfterToBridge_IDLE");
    }
}
