namespace Quindle.Game;

/// <summary>The trapdoor is the yard's bridge: sliding the one extends the other.</summary>
public sealed class Trapdoor_Bridge() : HeldConnection(SnapMoment.Start)
{
    protected override Side A => new("A1", pose: 0, "CNT_TrapDoorFrame", "CNT_TrapDoorCover");
    protected override Side B => new("B1", pose: 0, "CNT_BridgeFrame", "CNT_BridgeBody");
    protected override bool IsReady => Group("ANM_TrapDoor_A1").IsIn("IDLE");
    protected override bool IsDue => Shown("B1") && Group("ANM_TruckGroup_B1").IsIn("AfterToBridge_IDLE");
}
