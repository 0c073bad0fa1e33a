namespace Quindle.Game;

/// <summary>
/// The river's bridge runs on into the islet's broken dock, one way across. The boat leaves the bridge and comes out at the islet,
/// and while it sails the grave in the sand takes the river's face.
/// </summary>
public sealed class Dock_Bridge : MarkPositionBase
{
    protected override Side A => new("C4", pose: 1, "CNT_Bridge");
    protected override Side B => new("D2", pose: 0, "CNT_Props", "CNT_BrokenDock", "CNT_BrokenPlank", "CNT_BrokenPlankOnWater", "SPC_Tree");
    protected override bool IsDue => At("C4", 1);

    public override void DoEvent()
    {
        if (phase != 0)
            return;

        Trigger("ToIsland", "ANM_BoatAtRiverSide_C4");
        Trigger("Start", "ANM_BoatAndDockGroup_D2");
        Flight("CL_Dock_Bridge");
        Scene("D2").MoveTo(1, keepConnectionEffectTime: 4);
        ChangeFace("C5", after: 11);
        Lock(9);
        BlockThisMarkPosition();
        phase = 1;
        Sound("event:/MultipleScene/SailToIsland");
    }
}
