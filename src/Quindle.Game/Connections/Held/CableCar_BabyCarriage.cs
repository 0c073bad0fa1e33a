namespace Quindle.Game;

/// <summary>The coloured cable car, while it waits at the stop, is one with the orphanage's baby carriage. They leave together.</summary>
public sealed class CableCar_BabyCarriage() : HeldConnection(SnapMoment.Both)
{
    private const string Pivot = "SPC_CableCarPivot";

    protected override Side A => new("B2", pose: 1,
        "CNT_CableCarBodyColored", "CNT_CableCarBabyCarriageCombinedBody", "CNT_ToyBearInCart", "CNT_Wheels", "CNT_WeaponBoxInCart");

    protected override Side B => new("C1", pose: 7, "CNT_BabyCarriageWheels", "CNT_BabyCarriageBody", "CNT_ToyBearInCart");
    protected override bool IsReady => Group("ANM_BabyCarriageGroup_C1").IsIn("IDLE") && ColouredCarIsAtTheStop;
    protected override bool LightsA => base.LightsA && ANM_B2CableCar.CarriageWaits;
    protected override bool LightsB => base.LightsB && ANM_B2CableCar.CarriageWaits;
    protected override bool IsDue => Shown("A2") && Group("ANM_CableCarInLabGroup_A2").IsIn("AfterStart_IDLE");
    protected override bool CanHold => phase == 0;

    // The pivot that it hangs from tells which of the six cars it has become.
    private static bool ColouredCarIsAtTheStop => Special("SPC_CableCarBaseColored_B2").Parent!.Name is var parent
        && parent.StartsWith(Pivot, StringComparison.Ordinal) && Group("ANM_CableCarGroup_B2").IsIn($"Wait{parent[Pivot.Length]}");
}
