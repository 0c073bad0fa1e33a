/*
 * Leads from the attic's suitcase to the raised factory gate, with one method for each entry of
 * Opening. Methods hand their zoom poses on to the next, so many begin by stepping out of a pose
 * that an earlier one entered. Photos are picked up along the way, at the poses where the walk
 * already stands.
 */
namespace Quindle.Backstage;

// Steps 0 to 5: from the attic to the factory gate.
public static partial class Route
{
    private static Step[] Opening =>
    [
        new(MendTheTruck, "A0", "Car_Truck"),
        new(CrossTheBridge, "Trapdoor_Bridge", "Wire_Wire", "C1"),
        new(RaiseTheLifter, "Lamp_Lifter", "E1"),
        new(DropThePlank, "Door_Plank", "D1"),
        new(OpenTheLock, "Pivot_Wheel", "Lock_Pedal"),
        new(RaiseTheGate, "Elevator_Roller_Roller", "A2"),
    ];

    private static void MendTheTruck(Player player)
    {
        player.TurnTo(Faces.A);
        player.ZoomIn(Faces.A, 1);
        player.Click("InteractionSuitCaseHandle_A1");
        player.LineUp("Car_Truck");
    }

    private static void CrossTheBridge(Player player)
    {
        player.TurnTo(Faces.A);
        // Steps back out of pose 1, where MendTheTruck opened the suitcase.
        player.ZoomOut(Faces.A);
        player.HoldHint();
        player.LineUp("Wire_Wire");
        // The trapdoor is clicked while the join is held, so the hold has to come first.
        player.Hold("Trapdoor_Bridge");
        player.Click("InteractionTrapdoor_A1");
    }

    private static void RaiseTheLifter(Player player)
    {
        player.PickUp(photo: 3);
        player.ZoomIn(Faces.A, 1);
        player.Click("InteractionDrawer_A1");
        player.PickUp(photo: 0);
        player.LineUp("Lamp_Lifter");
    }

    private static void DropThePlank(Player player)
    {
        player.ZoomOut(Faces.A);
        player.LineUp("Door_Plank");
    }

    private static void OpenTheLock(Player player)
    {
        player.PickUp(photo: 2);
        player.Click("InteractionPipeRoker_E1");
        player.ZoomIn(Faces.E, 1);
        player.Click("InteractionSafeBoxHandle_E1");
        player.PickUp(photo: 5);

        // The pivot swings to and fro, so the pedal gains its half turn only if the swing back is made alone.
        player.Hold("Pivot_Wheel");
        player.Click("InteractionCenterpivotHandle_A1");
        // Facing A straight on parts the join, so that the swing back leaves the pedal where it
        // is.
        player.TurnTo(Faces.A);
        player.Click("InteractionCenterpivotHandle_A1");
        // Joining again before the pivot is at rest would let the pedal be carried back with it.
        player.WaitUntil("ANM_CenterPivotGroup_A1", "IDLE");
        // The second joined swing adds its quarter to the first: 1/4 + 1/4 makes the 2/4 waited
        // for.
        player.Hold("Pivot_Wheel");
        player.Click("InteractionCenterpivotHandle_A1");
        player.WaitUntil("ANM_Pedal_E1", "AfterRotate2/4_IDLE");

        player.PickUp(photo: 1);
        player.ZoomIn(Faces.B, 3);
        player.LineUp("Lock_Pedal");
    }

    private static void RaiseTheGate(Player player)
    {
        player.ZoomIn(Faces.B, 5);
        player.PickUp(photo: 4);
        player.ZoomOut(Faces.B);
        // OpenTheLock left face E at pose 1; from further out, the handle it clicked there is
        // worked a second time.
        player.ZoomOut(Faces.E);
        player.Click("InteractionPipeRoker_E1");
        player.LineUp("Elevator_Roller_Roller");
    }
}
