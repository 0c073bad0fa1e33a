namespace Quindle.Game;

/// <summary>
/// The garden well's windlass and the missile on its rack, seen through the beer in the bar on face D: while they are held as one,
/// turning the well turns the missile with it. Either way round, as long as the beer stands half poured.
/// </summary>
public sealed class Well_Missile() : HeldConnection(SnapMoment.Both)
{
    protected override Side A => new("C8", pose: 2, "CNT_WellPivot", "CNT_WellBucket", "CNT_WellRope", "CNT_WellOthers", "CNT_WellRopeRing1",
        "CNT_WellRopeRing2", "CNT_WellRopeRing3", "CNT_WellRopeRing4");

    protected override Side B => new("D7", pose: 1, "CNT_SUB_MissileBodyOthers", "CNT_SUB_MissileBody", "CNT_SUB_Rack");
    protected override bool CanHold => phase == 0;
    protected override bool IsDue => Shown("D7");
    protected override bool LightsB => At("D7", 1) && IsHalfPoured;

    protected override bool IsReady =>
        (Group("ANM_WellGroup_C8").IsIn("IDLE") || Group("ANM_WellGroup_C8").IsIn("AfterRotate_IDLE")) && IsHalfPoured;

    private static bool IsHalfPoured => Group("ANM_BeerGroup_D7") is var beer && (beer.IsIn("FillHalfPart2") || beer.IsIn("AfterFillHalf_IDLE"));
}
