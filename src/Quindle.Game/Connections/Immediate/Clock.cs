namespace Quindle.Game;

// The clock's join with the bell tower on face D. Both scripts are asked by name, since each comes with its own scene.

/// <summary>
/// The hourglass's case on the clock and the tower's belfry at night, offered only on an even turn of the view, while the ground is
/// still and the glass stands upright. It acts as the snap begins: with the tower's hand raised the sand runs out for good, the bell wastes
/// away and the tower stays at night; with the hand down the tower answers with a thunderclap two seconds later, which tips the glass and
/// lets go of the view, and the join can be tried again once the glass stands upright.
/// </summary>
public sealed class Hourglass_BellTower : MarkPositionBase
{
    public const float EmptyLock = 12, ThunderLock = 2.1f, WasteSeconds = 2;

    public const string SandFlow = "event:/SceneD8/SandFlow";

    protected override Side A => new("E7", pose: 0, "CNT_HourglassStand", "CNT_TRA_HourglassGlass");
    protected override Side B => new("D8", pose: 0, "CNT_BellTowerBodyNight", "CNT_BellSidePivotNight", "CNT_BellPivotNight", "CNT_BellHandleRopeNight");
    protected override bool IsDue => Shown("D8");
    protected override bool LightsB => At("D8", 0) && AtNight;

    protected override bool IsReady =>
        (Told<int>("E7", "lap") & 1) == 0 && AtNight && Group("ANM_GroundShakeGroup_D8").IsIn("IDLE") && Group("ANM_HourglassSkewGroup_E7").IsIn("IDLE");

    private static bool AtNight => Told<int>("D8", "currentState") == 0;

    public override void DoPreEvent()
    {
        if (phase != 0)
            return;

        isInConnection = true;
        if (Group("ANM_HandAndShadowGroupNight_D8").IsIn("IDLE"))
        {
            Lock(EmptyLock);
            Special("SPC_SandFlowWithConnectionParticle_D8").Get<ParticleSystem>().Restart();
            Ask("E7", "EmptySand");
            phase = 1;
            CancelHighlightOfThisMarkPosition();
            // Finished for the lap: blocked too, or the view would go on snapping to a join that does nothing.
            BlockThisMarkPosition();
            Connection("Shadow_Table").BlockThisMarkPosition();
            Connection("BellTower_Confessional").BlockThisMarkPosition();
            Ask("D8", "StopChangeState");
        }
        else
        {
            Lock(ThunderLock);
            Ask("D8", "TriggerThunderManually");
            ParticleSystem flow = Special("SPC_SandFlowParticle_D8").Get<ParticleSystem>();
            flow.Clear();
            flow.Play();
            Material bell = Special("SPC_BellBodyNight_D8").Material;
            bell.TweenFloat("_DissolveAmount", .6f, WasteSeconds).OnComplete(() =>
            {
                bell.SetFloat("_DissolveAmount", .75f);
                Special("SPC_SandBurstParticle_D8").Get<ParticleSystem>().Restart();
            });
        }
        Zone(Faces.D).PlayZoneBgs(SandFlow, isForced: true);
        exitIsActive = true;
    }

    public override void DoEvent()
    {
        if (phase == 0)
            (isInConnection, exitIsActive) = (true, true);
    }

    public override void DoExitEvent()
    {
        if (exitIsActive)
            (exitIsActive, isInConnection) = (false, false);
    }
}
