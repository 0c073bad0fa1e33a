/*
 * Drops the plank in both scenes with one trigger and brings in D1 a second later. DoEvent tests
 * no phase; the IDLE condition and the block at its end hold the join to one run.
 */
namespace Quindle.Game;

/// <summary>The plank that bars the room's door lies across the well, and falls in.</summary>
public sealed class Door_Plank : MarkPositionBase
{
    protected override Side A => new("A1", pose: 0, "CNT_LeftDoorHandle", "CNT_RightDoorHandle", "CNT_PlankOnDoor", "CNT_DIT_Plant");

    protected override Side B => new("E1", pose: 0,
        "CNT_HookAndWeight", "CNT_PlankHolder", "CNT_PlankInWell", "CNT_HookAndWeightAfter", "CNT_PlankHolderAfter", "CNT_PlankInWellAfter");

    protected override bool IsReady => Group("ANM_PlankGroup_A1").IsIn("IDLE");
    protected override bool IsDue => Shown("A1") && IsReady && Shown("E1");

    public override void DoEvent()
    {
        AnnounceUnlock("D1");
        Trigger("Fall", "ANM_PlankGroup_A1", "ANM_PlankInWellGroup_E1");
        ChangeFace("D1", after: 1);
        Sound("event:/MultipleScene/PlantDrop");
        // Outlasts the timed steps around it: D1 comes at 1 s and the view's exit at 1.1 s, both
        // within 4.5 s.
        Lock(4.5f);
        Rig.DoTargetExitEvent(1.1f);
        BlockThisMarkPosition();
    }
}
