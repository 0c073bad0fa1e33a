namespace Quindle.Game;

/// <summary>The room's pivot wheel is the bicycle's rear wheel, and turns its pedal.</summary>
public sealed class Pivot_Wheel() : HeldConnection(SnapMoment.Start)
{
    protected override Side A => new("A1", pose: 0, "CNT_CenterPivotWheel");
    protected override Side B => new("E1", pose: 1, "CNT_RearWheelBody");
    protected override bool IsReady => Group("ANM_CenterPivotGroup_A1").IsIn("IDLE", "AfterRotate_IDLE");
    protected override bool IsDue => Lock_Pedal.PedalIsNext;
}
