namespace Quindle.Game;

public sealed partial class CameraControl
{
    /// <summary>The view came to rest on a connection and has not left it.</summary>
    public bool isSnapping;

    private Tween snapTweenerV;
    private Tween snapTweenerH;
    private Routine? snapBlock;

    /// <summary>The connection that the camera holds.</summary>
    public MarkPositionBase? Target { get; private set; }

    /// <summary>Draws the view onto a connection in range. Whatever was held before is forgotten, not left.</summary>
    public bool CheckAndSnapCamera(bool ignoreWhenChangingCamera)
    {
        if (snapBlock is { IsRunning: true } || !ignoreWhenChangingCamera && Services.InteractionManager.IsRotatingCamera())
            return false;

        Target = Services.MarkPositionGroupManager.CheckForCameraSnapTarget(cameraPivotV.EulerAngles.X, Yaw);
        if (Target is not { } found)
            return false;

        Tell(static target => target.DoMaskTransitionIn());
        DoTargetPreEvent();
        Vector2 angle = found.GetRotation();
        snapTweenerV = cameraPivotV.TweenLocalRotation(new(angle.X, 0, 0), GameConst.CAMERA_SNAP_DURATION)
            .OnStart(static () => Hub.SneakyDisableInteraction(0.45f));

        // The event waits for the second of the two, so that a flight which it starts sets out from the exact angle.
        snapTweenerH = cameraPivotH.TweenLocalRotation(new(0, angle.Y, 0), GameConst.CAMERA_SNAP_DURATION).OnComplete(DoTargetEvent);
        return true;
    }

    public void DoTargetPreEvent() => Tell(static target => target.DoPreEvent());

    public void DoTargetEvent() => Tell(static target => target.DoEvent());

    /// <summary>Leaves the held connection; its windows stay joined for so many seconds more.</summary>
    public void DoTargetExitEvent(float keepConnectionEffectTime)
    {
        if (Target is not { } left)
            return;

        Tell(static target => target.DoExitEvent());
        left.DoMaskTransitionOut(keepConnectionEffectTime);
        (Target, isSnapping) = (null, false);
    }

    public void SneakyDisableSnap(int framesNumber) => BlockSnap(framesNumber > 0 ? Wait.Frames(framesNumber) : null);

    /// <summary>For seconds of real time.</summary>
    public void SneakyDisableSnap(float time) => BlockSnap(Wait.RealSeconds(time));

    private void BlockSnap(Wait? howLong)
    {
        snapBlock?.Stop();
        snapBlock = howLong is { } wait ? Hub.After(wait, static () => { }) : null;
    }

    private void Tell(Action<MarkPositionBase> hook)
    {
        if (Target is not null)
            ContentException.Guard(Target, hook);
    }
}
