namespace Quindle.Game;

/// <summary>
/// The flower on the sketch book in the cabin lies on the grave marker in the sand. Both flowers fall, and the grave's window follows
/// the one that falls onto the sand.
/// </summary>
public sealed class SketchBook_GraveStone : MarkPositionBase
{
    protected override Side A => new("C5", pose: 1, "CNT_GraveStone", "CNT_FlowerOnGrave");

    protected override Side B => new("E3", pose: 2, "CNT_FlowerOnSketchBook", "CNT_SketchBook", "CNT_FlowerBranch", "CNT_FlowerLeaf1", "CNT_FlowerLeaf2",
        "CNT_FlowerPetal1", "CNT_FlowerPetal2", "CNT_FlowerPetal3", "CNT_FlowerPetal4", "CNT_FlowerPistil");

    protected override bool IsDue => Shown("C5");

    public override void DoEvent()
    {
        if (phase != 0)
            return;

        Trigger("Fall", "ANM_FlowerAndGraveGroup_C5", "ANM_SketchBookGroup_E3");
        Flight("CL_SketchBook_Gravestone");
        Scene("C5").MoveTo(2, keepConnectionEffectTime: 3);
        BlockThisMarkPosition();
        phase = 1;
        Sound("event:/MultipleScene/FlowerFalls");
    }
}
