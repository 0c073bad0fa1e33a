/*
 * Joins three scenes at once, where both conditions are read from E1: the roller must have come up
 * and the pedal must have fallen. DoEvent then turns all three wheels, starts the truck and brings
 * in A2 while the view is locked.
 */
namespace Quindle.Game;

/// <summary>One rope runs from the well's roller over the elevator's wheel to the ground door, and lets the truck through.</summary>
public sealed class Elevator_Roller_Roller : MarkPositionBase
{
    protected override Side A => new("E1", pose: 0, "CNT_CableRoller");
    protected override Side B => new("B1", pose: 4, "CNT_ElevatorWheel", "CNT_ElevatorBody", "CNT_ElevatorRope");

    protected override Side C => new("C1", pose: 2,
        "CNT_DIT_GroundDoorRope", "CNT_DIT_GroundDoorWheel", "CNT_DIT_WheelStand", "CNT_GroundDoor", "CNT_GroundDoorFrame", "CNT_GroundDoorRing");

    protected override bool IsReady => Group("ANM_CableRollerGroup_E1").IsIn("AfterUp_IDLE");
    protected override bool IsDue => Shown("E1") && Group("ANM_PedalBody_E1").IsIn("AfterFall_IDLE");

    public override void DoEvent()
    {
        Trigger("Rotate", "ANM_CableRollerGroup_E1", "ANM_ElevatorWheelGroup_B1", "ANM_GroundDoorGroup_C1");
        Trigger("Start", "ANM_TruckGroup_C1");
        Flight("CL_Elevator_Roller_Roller");
        Scene("C1").MoveTo(0, keepConnectionEffectTime: 2.5f);
        ChangeFace("A2", after: 1.6f);
        // Holds past the face change at 1.6 s and the 2.5 s effect, leaving 6 s after the later of
        // them.
        Lock(8.5f);
        // No phase is kept here, so this block is what ends the join.
        BlockThisMarkPosition();
        Sound("event:/MultipleScene/CableRoller");
    }
}
