namespace Quindle.Game;

// The family's car, parked by face A at the end of the drive. Its boot holds the suitcase of the attic, and the way into it is the way
// back to the start.

/// <summary>
/// The car rolls in along the lane only when the scene comes at its first pose, at the end of the drive. Shown anywhere nearer the boot,
/// as a game resumed at the lap's end may show it, the car stands parked at once, not after its whole way in.
/// </summary>
public sealed class SceneA7Extra : SceneExtraBase
{
    protected override void OnEnable() => After(Wait.NextFrame, () =>
    {
        if (!IsDestroyed && Owner.currentMoveState != Owner.initialMoveState && Group("ANM_GroundGroup_A7").IsIn("StartPart1"))
            Group("ANM_GroundGroup_A7").Play("AfterStart_IDLE");
    });
}

/// <summary>The boot's handle: once the view has come to it, a click lifts the lid. It is not offered again once the lid has moved.</summary>
public sealed class SceneA7InteractionCarBootHandle() : InteractionBase("INT_CarBootHandle")
{
    private static Animator Car => Group("ANM_CarGroup_A7");

    protected override bool IsOffered => Pose == 1 && Car.IsIn("IDLE");

    public override void DoEvent()
    {
        if (phase != 0)
            return;

        Trigger("Open", "ANM_CarGroup_A7");
        Sound("event:/SceneA7/BootOpen");
    }
}

/// <summary>Into the open boot, where the suitcase lies as it lay in the attic; there is no way back out of it.</summary>
public sealed class SceneA7Zoom2() : ZoomBase(offeredAt: 1)
{
    public const float TurnSeconds = 2, LockSeconds = 2.1f;

    /// <summary>The view of the attic's suitcase, into which the zoom turns.</summary>
    public const float Pitch = 12, Yaw = -180;

    protected override bool IsReady => Group("ANM_CarGroup_A7").IsIn("AfterOpen_IDLE");

    protected override void OnZoomedIn()
    {
        Window(Faces.A).ClearZoomList();
        TurnView(Pitch, Yaw, TurnSeconds);
        Lock(LockSeconds);
        Bgm.ChangeBgm(1, needFadeOut: true);
    }
}
