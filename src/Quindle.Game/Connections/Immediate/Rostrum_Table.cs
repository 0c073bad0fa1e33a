namespace Quindle.Game;

/// <summary>The church's rostrum runs on into the table in the car, and the ball rolls off the one onto the other, dragging both cloths.</summary>
public sealed class Rostrum_Table : MarkPositionBase
{
    protected override Side A => new("A4", pose: 0, "CNT_Rostrum", "CNT_RoundShape", "CNT_Ball", "CNT_LampStand", "SPC_PCA_TableCloth");
    protected override Side B => new("B4", pose: 0, "CNT_Ball", "CNT_TableAndOthers", "SPC_PCA_TableCloth");
    protected override bool IsDue => Shown("A4") && Shown("B4");

    public override void DoEvent()
    {
        if (phase != 0)
            return;

        Trigger("Start", "ANM_RostrumGroup_A4", "ANM_TableGroup_B4");
        Special("SPC_PCA_TableCloth_A4").Get<PointCache>().IsAnimated = true;
        Special("SPC_PCA_TableCloth_B4").Get<PointCache>().IsAnimated = true;
        Lock(9.2f);
        CancelHighlightOfThisMarkPosition();
        phase = 1;
        Sound("event:/MultipleScene/BallRolling");
    }
}
