namespace Quindle.Game;

/// <summary>
/// The dam on the command room's bombed map empties through the church's outfall, and the river on the map fills. It waits for the
/// map to be bombed, and for the bridge over the river to stand on face C.
/// </summary>
public sealed class Dam_OutFall : MarkPositionBase
{
    protected override Side A => new("E5", pose: 2, "CNT_NIGHT_DamOnPicture");
    protected override Side B => new("A4", pose: 0, "CNT_OutFall");
    protected override bool IsDue => Shown("C7");

    public override void DoEvent()
    {
        Animator map = Group("ANM_MapGroup_E5");
        if (phase != 0 || !map.IsIn("AfterBomb_IDLE"))
            return;

        map.SetTrigger("Start");
        Script<SceneC7Extra>().WaterUpVFX();
        Lock(3);
        phase = 1;
        CancelHighlightOfThisMarkPosition();
        Sound("event:/MultipleScene/WaterFillMap");
    }
}
