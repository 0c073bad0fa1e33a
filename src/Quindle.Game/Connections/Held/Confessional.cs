namespace Quindle.Game;

// The confessional's held joins, both with the bell tower on face D, and both only at dusk there: the tower's own script tells which
// version it shows, 0 by night and 1 at dusk. The tower's bell and the confessional's window read the holds while the player acts.

/// <summary>The belfry's bay and the confessional's booth are one arch: pulling the dusk bell while they are held opens the curtain.</summary>
public sealed class BellTower_Confessional() : HeldConnection(SnapMoment.Both)
{
    protected override Side A => new("D8", pose: 1, "CNT_BellTowerBodyDusk", "CNT_BellSidePivotDusk", "CNT_BellPivotDusk", "CNT_BellHandleRopeDusk");
    protected override Side B => new("A5", pose: 1, "CNT_ConfessionalBody", "CNT_ConfessionalCurtain");
    protected override bool CanHold => phase == 0;
    protected override bool IsDue => Shown("D8");
    protected override bool LightsA => At("D8", 1) && TowerAtDusk;

    protected override bool IsReady =>
        (Group("ANM_BellTowerGroupDusk_D8").IsIn("IDLE") || Group("ANM_BellTowerGroupDusk_D8").IsIn("AfterDown_IDLE")) && TowerAtDusk;

    internal static bool TowerAtDusk => Told<int>("D8", "currentState") == 1;
}

/// <summary>
/// The tower's shadow on the ground and the ledge under the confessional's grille are one pool of light: moving the window while they
/// are held moves the hand in the tower, and its shadow, the same way. The window and the hand must stand alike, both down or both up.
/// </summary>
public sealed class Shadow_Table() : HeldConnection(SnapMoment.Both)
{
    protected override Side A => new("D8", pose: 0, "CNT_OtherShadowsDusk", "CNT_HandShadowDusk");
    protected override Side B => new("A5", pose: 2, "CNT_ConfessionalTable", "CNT_ConfessionalWindowShadow");
    protected override bool CanHold => phase == 0;
    protected override bool IsDue => Shown("D8");
    protected override bool LightsA => At("D8", 0) && BellTower_Confessional.TowerAtDusk;

    protected override bool IsReady => StandAlike && BellTower_Confessional.TowerAtDusk;

    private static bool StandAlike
    {
        get
        {
            Animator window = Group("ANM_ConfessionalWindowGroup_A5"), hand = Group("ANM_HandAndShadowGroupDusk_D8");
            return (window.IsIn("AfterDown_IDLE") && hand.IsIn("AfterDown_IDLE")) || (window.IsIn("IDLE") && hand.IsIn("IDLE"));
        }
    }
}
