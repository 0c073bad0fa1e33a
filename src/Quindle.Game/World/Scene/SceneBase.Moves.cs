namespace Quindle.Game;

// A child "Locator<a>_<b>" joins two poses. Its animator rests in "IDLE" at a and in "ARRIVE" at b,
// and on "StartMove" carries its first child from the one to the other.
public sealed partial class SceneBase
{
    /// <summary>From an accepted move until its arrival, so also while it waits to begin.</summary>
    public bool isInMovingProcess;

    private int storedCurrentMoveState;
    private int storedTargetMoveState;
    private Animator? targetLocator;
    private float scaleFrom = 1;
    private float scaleTo = 1;

    public bool IsRiding => currentMoveState == GameConst.SCENE_IS_MOVING;

    /// <summary>The pose, or during a ride the pose that it leads to.</summary>
    /// <summary>For each locator, in child order, the place of the child that carries the scene along it.</summary>
    public List<TransformLocalInfo> GetAllLocaltorTransformInfo() =>
        [.. Node.Children.Where(static child => child.Name.StartsWith("Locator", StringComparison.Ordinal) && child.Children.Count > 0)
            .Select(static locator => TransformLocalInfo.Of(locator.Children[0]))];

    public int GetCurrentMoveState() => IsRiding ? storedTargetMoveState : currentMoveState;

    /// <summary>Whether the move was accepted. It begins two frames later at the earliest.</summary>
    /// <param name="keepConnectionEffectTime">How long the windows of a held connection stay joined once the ride has begun.</param>
    public bool MoveTo(int targetMoveState, float speed = 1, float delaySeconds = 0, float keepConnectionEffectTime = 0)
    {
        if (isInMovingProcess && targetMoveState != currentMoveState)
        {
            Log.Warning("WARNING: Is in moving process!");
            return false;
        }
        if (FindWayTo(targetMoveState) is not var (locator, restState))
            return false;

        locator.Play(restState);
        isInMovingProcess = true;
        StartRoutine(Steps());
        return true;

        IEnumerator<Wait> Steps()
        {
            yield return Wait.NextFrame;
            yield return Wait.Seconds(delaySeconds);
            PrepareRide(locator, targetMoveState, speed, keepConnectionEffectTime);
            currentMoveState = GameConst.SCENE_IS_MOVING;
            StartRide(locator, speed);
        }
    }

    /// <summary>For the one scene that is already moving when it appears: its ride begins during the call.</summary>
    public bool MoveToSpecialWithoutFrameDelay(int targetMoveState, float speed = 1, float keepConnectionEffectTime = 0)
    {
        if (FindWayTo(targetMoveState) is not var (locator, _))
            return false;

        isInMovingProcess = true;
        PrepareRide(locator, targetMoveState, speed, keepConnectionEffectTime);
        After(Wait.Frames(2), () => currentMoveState = GameConst.SCENE_IS_MOVING);
        PutMainOnPose();

        // The animator has not posed the carrier yet, so put it where the ride's first frame will: on the pose it starts from.
        Node carrier = locator.Node.Children[0];
        if (FindPose(currentMoveState) is { } pose)
            (carrier.LocalPosition, carrier.LocalRotation, carrier.LocalScale) = (pose.LocalPosition, pose.LocalRotation, pose.LocalScale);
        StartRide(locator, speed);
        return true;
    }

    /// <summary>Puts "Main" and the fog where the current pose wants them.</summary>
    public void ValidateCurrentMoveState()
    {
        if (IsRiding)
            return;

        PutMainOnPose();
        ChangeFog(currentMoveState, 0, currentFogGroupIndex, 0);
    }

    public float GetScaleByMoveIndex(int moveIndex)
    {
        Node? pose = FindPose(moveIndex);
        if (pose is null)
            Log.Warning($"Move{moveIndex} is not found under {Name}");
        return pose?.LossyScale.X ?? 1;
    }

    protected override void OnLateUpdate()
    {
        if (!IsRiding)
            return;

        Window(zoneIndex).canInteractWithThisZone = false;
        UpdateFogWithSceneScale();
        if (!targetLocator!.IsIn("IDLE", "ARRIVE"))
            return;

        (currentMoveState, isInMovingProcess) = (storedTargetMoveState, false);
        PutMainOnPose();
        SetFogByMoveIndex();
        Renew();
        Window(zoneIndex).canInteractWithThisZone = true;
    }

    private (Animator Locator, string RestState)? FindWayTo(int target)
    {
        if (target == currentMoveState)
            Log.Warning("WARNING: The target move state is the same as the current move state!");
        else if (!Node.IsActiveInHierarchy)
            Log.Warning($"WARNING: {Name} is not shown and cannot move!");
        else if (Node.Find($"Locator{currentMoveState}_{target}") is { } forward)
            return (forward.Get<Animator>(), "IDLE");
        else if (Node.Find($"Locator{target}_{currentMoveState}") is { } backward)
            return (backward.Get<Animator>(), "ARRIVE");
        else
            Log.Error($"ERROR: Cannot find the locator from {currentMoveState} to {target}");
        return null;
    }

    private void PrepareRide(Animator locator, int target, float speed, float keepConnectionEffectTime)
    {
        (scaleFrom, scaleTo) = (GetScaleByMoveIndex(currentMoveState), GetScaleByMoveIndex(target));
        Rig.DoTargetExitEvent(keepConnectionEffectTime);
        (storedCurrentMoveState, storedTargetMoveState, targetLocator) = (currentMoveState, target, locator);
        locator.Speed = speed;
        After(Wait.NextFrame, Renew);
    }

    private void StartRide(Animator locator, float speed)
    {
        GetSceneMainTransform().SetParent(locator.Node.Children[0]);
        locator.SetTrigger("StartMove");
        if (scaleFrom == scaleTo)
            ChangeFog(storedTargetMoveState, FogSecondsOfALevelRide / speed, currentFogGroupIndex, 0);
    }

    private void PutMainOnPose()
    {
        Node main = GetSceneMainTransform();
        main.SetParent(Node);
        if (FindPose(currentMoveState) is { } pose)
            (main.LocalPosition, main.LocalRotation, main.LocalScale) = (pose.LocalPosition, pose.LocalRotation, pose.LocalScale);
    }
}
