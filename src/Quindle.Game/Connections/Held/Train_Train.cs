namespace Quindle.Game;

/// <summary>The toy railway and the one round the lighthouse are one ring, so the train can cross.</summary>
public sealed class Train_Train() : HeldConnection(SnapMoment.Start)
{
    private static Animator Train => Group("ANM_ToyTrainGroup_C1");

    protected override Side A => new("D1", pose: 3, "CNT_RailwayOnLightHouse");
    protected override Side B => new("C1", pose: 7, "CNT_RailwayInOrphanage");
    protected override bool IsReady => Scene("D1").IsNight && Train.IsIn("StartPart2", "AfterStartLoopPart2");
    protected override bool IsDue => Shown("C1") && !Train.IsIn("IDLE", "Vibrate");
    protected override bool CanHold => phase == 0;
}
