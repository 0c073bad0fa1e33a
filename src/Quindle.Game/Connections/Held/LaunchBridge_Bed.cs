namespace Quindle.Game;

/// <summary>The cabin's bunk runs on as the launch bridge, so luggage that slides does not stop at its end.</summary>
public sealed class LaunchBridge_Bed() : HeldConnection(SnapMoment.Start)
{
    private static Animator Luggage => Group("ANM_LuggageOnBoat_E3");

    protected override Side A => new("A2", pose: 2, "CNT_UnlockButton", "CNT_LaunchBridge");
    protected override Side B => new("E3", pose: 1, "CNT_BedOnBoat");

    protected override bool IsReady =>
        Group("ANM_LaunchBridgeGroup_A2").IsIn("IDLE", "AfterFall_IDLE") && Luggage.IsIn("IDLE", "SlidePart1", "AfterFall_IDLE");

    protected override bool IsDue => Shown("E3");
    protected override bool CanHold => phase == 0;

    protected override void OnHoldChanged() => Luggage.SetBool("IsConnected", isInConnection);
}
