/*
 * Holds the fuel gauge and the compass as one in two cases, which RenewCondition records in phase:
 * 0 while the needles lie along the seam, 1 otherwise. IsReady accepts either case, and Blinks
 * leaves a needle out of the flash while its own dial is in a seam state.
 */
namespace Quindle.Game;

/// <summary>The fuel gauge and the ship's compass are one dial, as long as their needles agree: turning the boat fills or drains the tank.</summary>
public sealed class OilMeter_Compass() : HeldConnection(SnapMoment.Start)
{
    private static Animator Meter => Group("ANM_OilMeterGroup_A2");
    private static Animator Compass => Group("ANM_CompassGroup_E3");
    private static bool MeterIsAtAnEnd => Meter.IsIn("IDLE", "AfterToFull_IDLE");

    private static bool CompassLiesAcross => Compass.IsIn(
        "AfterRotate1/4_IDLE", "AfterRotate3/4_IDLE", "Rotate1/4Part2", "Rotate2/4Part1", "Rotate3/4Part2", "Rotate4/4Part1",
        "RotateBack4/4Part2", "RotateBack3/4Part1", "RotateBack2/4Part2", "RotateBack1/4Part1");

    private static bool NeedlesLieAlongTheSeam => CompassLiesAcross && MeterIsAtAnEnd;

    /// <summary>
    /// In the meter's two moving states the compass is not asked, so the join stays ready while the
    /// gauge's needle travels.
    /// </summary>
    private static bool NeedlesAreOne =>
        (Compass.IsIn("AfterRotate2/4_IDLE") && Meter.IsIn("AfterToHalf_IDLE")) || Meter.IsIn("WithConnectionHalfToEmpty", "HalfToFull");

    protected override Side A => new("A2", pose: 3, "CNT_OilMeterBody", "CNT_OilMeterPointer");
    protected override Side B => new("E3", pose: 2, "CNT_CompassBody", "CNT_CompassPointer");
    protected override bool IsReady => NeedlesLieAlongTheSeam || NeedlesAreOne;
    protected override bool IsDue => Shown("E3");
    protected override bool CanHold => phase < 2;

    public override void RenewCondition()
    {
        base.RenewCondition();
        // Both values satisfy CanHold, which needs phase below 2. When the node is inactive, phase
        // is left as it was.
        if (Node.IsActiveSelf)
            phase = NeedlesLieAlongTheSeam ? 0 : 1;
        else if (!isBlocked && Sides[0]!.IsInPose && Sides[1]!.IsInPose)
            DoMaskTransitionOut(0);
    }

    protected override bool Blinks(Node part) =>
        !(MeterIsAtAnEnd && part == Part("CNT_OilMeterPointer_A2")) && !(CompassLiesAcross && part == Part("CNT_CompassPointer_E3"));
}
