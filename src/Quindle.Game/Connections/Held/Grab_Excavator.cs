/*
 * Joins the grab arm in C1 to the excavator in B1, due once the truck rests after its start and
 * ready in any state of the grab but "Start".
 */
namespace Quindle.Game;

/// <summary>The hall's grab arm goes on as the yard's excavator, and can fetch the box from there.</summary>
public sealed class Grab_Excavator() : HeldConnection(SnapMoment.Start)
{
    /// <summary>
    /// Slider_Slider takes its IsDue from here too, so both joins fall due together.
    /// </summary>
    internal static bool GrabIsNext => Shown("C1") && Group("ANM_TruckGroup_C1").IsIn("AfterStart_IDLE");

    protected override Side A => new("C1", pose: 0, "CNT_GrabArmStand", "CNT_GrabArmStandPivot",
        "CNT_GrabArmRotatePivot1", "CNT_GrabArmRotatePivot2", "CNT_GrabArmRotatePivot3", "CNT_GrabLeft", "CNT_GrabRight");

    protected override Side B => new("B1", pose: 5, "CNT_GrabExcavator", "CNT_GrabArmStandPivotOut",
        "CNT_GrabArmRotatePivot1Out", "CNT_GrabArmRotatePivot2Out", "CNT_GrabArmRotatePivot3Out", "CNT_GrabLeftOut", "CNT_GrabRightOut");

    protected override bool IsReady => !Group("ANM_GrabAndBoxGroup_C1").IsIn("Start");
    /// <summary>
    /// Either test is enough, so side A also lights while C1 is moving.
    /// </summary>
    protected override bool LightsA => base.LightsA || At("C1", GameConst.SCENE_IS_MOVING);
    protected override bool IsDue => GrabIsNext;
}
