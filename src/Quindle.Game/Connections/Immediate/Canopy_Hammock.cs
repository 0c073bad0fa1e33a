namespace Quindle.Game;

/// <summary>The cottage's hammock and the lighthouse's awning are one cloth, down which the telescope falls into place.</summary>
public sealed class Canopy_Hammock : MarkPositionBase
{
    protected override Side A => new("E2", pose: 1, "CNT_Hammock");
    protected override Side B => new("D1", pose: 2, "CNT_Canopy", "SPC_CanopySwing");
    protected override bool IsReady => Scene("D1").IsDay;
    protected override bool IsDue => SceneE2Extra.DominoesHaveFallen;

    public override void DoEvent()
    {
        if (phase != 0)
            return;

        Trigger("Fall", "ANM_HammockGroup_E2", "ANM_TelescopeAllGroup_D1");
        Lock(4);
        CancelHighlightOfThisMarkPosition();
        phase = 1;
        Sound("event:/MultipleScene/TelescopeDrop");
    }
}
