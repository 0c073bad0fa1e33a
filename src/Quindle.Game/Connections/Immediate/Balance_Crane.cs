namespace Quindle.Game;

/// <summary>The derrick that holds the sun is the other arm of the laboratory's balance. Each joining sets the sun, or else the moon.</summary>
public sealed class Balance_Crane : MarkPositionBase
{
    private const float Dusk = 8.2f;

    protected override Side A => new("D1", pose: 4,
        "CNT_CircleOnDerrick", "CNT_DerrickBackGear", "CNT_DerrickBackLever", "CNT_DerrickLever", "CNT_DerrickStand");

    protected override Side B => new("A2", pose: 4,
        "CNT_BalanceLever", "CNT_BalancePanLeft", "CNT_BalancePanRight", "CNT_Weight", "CNT_BalancePivot", "CNT_BalanceStand");

    protected override bool IsReady => Group("ANM_BalanceGroup_A2").IsIn("IDLE") || Group("ANM_DerrickGroup_D1").IsIn("IDLE");
    protected override bool IsDue => Shown("D1") && Group("ANM_TelescopeAllGroup_D1").IsIn("AfterFall_IDLE");

    public override void DoEvent()
    {
        if (phase is not (0 or 1))
            return;

        bool setsTheSun = phase == 0;
        Trigger("Rotate", "ANM_BalanceGroup_A2");
        Trigger("Down", "ANM_DerrickGroup_D1");
        Trigger(setsTheSun ? "SunDown" : "MoonDown", "ANM_SunAndMoonGroup_D1");
        Scene("D1").SwitchTime(Dusk, delay: 0, changeDayOrNightTimeImmediately: true);
        Scene("D1").ChangeFog(targetMoveState: 4, Dusk, index: setsTheSun ? 1 : 0, delay: 0);

        // The cottage shares the island's time of day only while its stand hangs down there.
        if (Shown("E2") && Group("ANM_StorageStandGroup_E2").IsIn("AfterDown_IDLE"))
            Scene("E2").SwitchTime(Dusk, delay: 0, changeDayOrNightTimeImmediately: true);
        Lock(5.2f);
        phase = setsTheSun ? 1 : 0;
        Script<SceneD1Extra>().ChangeOthersByDayAndNight();
        Sound("event:/MultipleScene/CraneDown");
    }

    protected override void OnLeave()
    {
        Trigger("RotateBack", "ANM_BalanceGroup_A2");
        Trigger("Up", "ANM_DerrickGroup_D1");
        Sound("event:/MultipleScene/CraneUp");
    }
}
