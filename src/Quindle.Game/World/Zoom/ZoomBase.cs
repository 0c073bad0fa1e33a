namespace Quindle.Game;

/// <summary>A hotspot that takes its scene to the pose in its node's name, "Zoom_3", and leaves a way back on the face's window.</summary>
/// <param name="offeredAt">The poses in which it can be clicked.</param>
public abstract class ZoomBase(params int[] offeredAt) : Component
{
    /// <summary>Saved, and back to 0 when the scene is hidden.</summary>
    public int phase;

    public int zoneIndex => Owner.zoneIndex;
    public int TargetPose => int.Parse(Name.Split('_')[1]);

    protected SceneBase Owner => SceneBase.Above(Node);

    /// <summary>What must hold beside the pose.</summary>
    protected virtual bool IsReady => true;

    public virtual bool ZoomIn(float speed)
    {
        if (Owner.GetSceneMainTransform().Parent != Owner.Node)
        {
            Log.Info("Scene Parent Is Not Reset Yet, Zoom In Fail!");
            return false;
        }
        if (!Owner.MoveTo(TargetPose, speed))
            return false;

        ZoomEffects.PlayZoomIn(Node);
        Window(zoneIndex).storedOutMoveList.Add(Owner.currentMoveState);
        Window(zoneIndex).RenewState();
        OnZoomedIn();
        return true;
    }

    public virtual void RenewState() => Offer(offeredAt.Contains(Owner.currentMoveState) && IsReady);

    public virtual void ResetZoom() => phase = 0;

    public void EnableThisZoom() => Offer(true);

    public void DisableThisZoom() => Offer(false);

    /// <summary>What else happens when a zoom has been accepted.</summary>
    protected virtual void OnZoomedIn() { }

    protected override void OnDisable() => phase = 0;

    private void Offer(bool isOffered)
    {
        Node.Get<Collider>().Enabled = isOffered;
        Node.Get<Renderer>().SharedMaterial.TweenFloat("_Visibility", isOffered ? 1 : 0, 0.5f);
    }
}
