namespace Quindle.Game;

/// <summary>The island completes the laboratory's painting, and its beam sweeps the dark room for as long as the view is held.</summary>
public sealed class Island_Painting() : HeldConnection(SnapMoment.End)
{
    protected override Side A => new("A2", pose: 4, "CNT_PaintInLab");
    protected override Side B => new("D1", pose: 5, "CNT_Props1", "SPC_Tree1", "SPC_Tree2", "SPC_Grass", "SPC_Plant");
    protected override bool IsReady => Scene("A2").IsDay;
    protected override bool LightsA => base.LightsA && IsReady;
    protected override bool LightsB => base.LightsB && IsReady;
    protected override bool IsDue => At("D1", 5);
    protected override bool CanHold => phase == 0;

    protected override void OnHoldChanged()
    {
        if (!isInConnection)
            Script<SceneA2Extra>().HideLight();
    }
}
