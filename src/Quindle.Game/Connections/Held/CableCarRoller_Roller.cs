namespace Quindle.Game;

/// <summary>The lake station's wheel is that of the laboratory's ropeway: when the cars move on, the laboratory's goes with them.</summary>
public sealed class CableCarRoller_Roller() : HeldConnection(SnapMoment.Both)
{
    private static bool LabCarWaits => Group("ANM_CableCarInLabGroup_A2").IsIn("IDLE");

    protected override Side A => new("B2", pose: 0, "CNT_FrontStandWheel");
    protected override Side B => new("A2", pose: 2, "CNT_FrontStandWheel1", "CNT_FrontStandWheelPivot1");
    protected override bool IsReady => LabCarWaits && Group("ANM_CableCarGroup_B2").IsIn("Wait0", "Wait1", "Wait2", "Wait3", "Wait4", "Wait5");
    protected override bool LightsA => base.LightsA && LabCarWaits;
    protected override bool LightsB => base.LightsB && LabCarWaits;
    protected override bool IsDue => Shown("A2") && Group("ANM_GateGroup_A2").IsIn("AfterOpen_IDLE");
    protected override bool CanHold => phase == 0;
}
