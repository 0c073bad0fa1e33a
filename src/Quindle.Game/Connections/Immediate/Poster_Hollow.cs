namespace Quindle.Game;

/// <summary>The plane on the room's poster fills the hollow it tore in the ruined wall, and flies on out of the ruin towards the road.</summary>
public sealed class Poster_Hollow : MarkPositionBase
{
    protected override Side A => new("D4", pose: 1, "CNT_PictureBackground", "CNT_PlaneOnPicture", "CNT_Plane");
    protected override Side B => new("C6", pose: 0, "SPC_VIRTUAL_Hollow");
    protected override bool IsDue => Shown("D4");

    public override void DoEvent()
    {
        if (phase != 0)
            return;

        Trigger("Start", "ANM_PlanePictureGroup_D4", "ANM_PlaneGroup_C6", "ANM_PlaneGroup_B4");
        Flight("CL_Poster_Hollow");
        Lock(3.5f);
        CancelHighlightOfThisMarkPosition();
        phase = 1;
        Sound("event:/MultipleScene/PlaneFly");
        Bgm.TransitionBackToBgmPartA();
    }
}
