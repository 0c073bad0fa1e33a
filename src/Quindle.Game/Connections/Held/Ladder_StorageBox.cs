namespace Quindle.Game;

/// <summary>The lighthouse's ladder goes on as the cottage's storage stand: down together by day, up together by night.</summary>
public sealed class Ladder_StorageBox() : HeldConnection(SnapMoment.Start)
{
    protected override Side A => new("E2", pose: 1, "CNT_StorageStandBack", "CNT_StorageStandFront");
    protected override Side B => new("D1", pose: 3, "CNT_LadderBack", "CNT_LadderFront", "SPC_CombinedLadderAndStorage");

    protected override bool IsReady => Scene("D1").IsDay
        ? AreIn(ladder: "IDLE", stand: "IDLE")
        : AreIn(ladder: "AfterDownWithConnection_IDLE", stand: "AfterDown_IDLE") || AreIn(ladder: "IDLE", stand: "AfterUp_IDLE");

    protected override bool IsDue => Shown("E2") && Group("ANM_TelescopeAllGroup_D1").IsIn("AfterFall_IDLE");

    private static bool AreIn(string ladder, string stand) => Group("ANM_LadderGroup_D1").IsIn(ladder) && Group("ANM_StorageStandGroup_E2").IsIn(stand);
}
