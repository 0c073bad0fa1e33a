namespace Quindle.Game;

/// <summary>
/// A photo lying in a scene. Its node is named "PHOTO_" and the photo's number and is tagged "PHOTO"; it carries a collider,
/// and a renderer whose material has the float "_IsFade". The node's own scale must be left to the rules: no dial may drive it.
/// </summary>
public abstract class PhotoBase : Component
{
    public bool isFoundThisLap;

    private bool hasBeenShown;

    public int photoIndex => int.Parse(Name.AsSpan(Name.LastIndexOf('_') + 1));

    /// <summary>Whether the scene stands so that the photo can be seen.</summary>
    protected abstract bool IsInSight { get; }

    /// <summary>The click.</summary>
    public virtual void DoEvent()
    {
        if (isFoundThisLap)
            return;

        Hub.PHOTO_IS_SHOWING = true;
        Node.TweenScale(0, 0.5f);
        Node.Get<Collider>().Enabled = false;
        Slot(ObjName.PhotoShow).Get<PhotoShow>().FindAndShowPhoto(photoIndex, Node.Position, isFromUI: false);
    }

    public virtual void RenewState()
    {
        if (hasBeenShown)
            Node.Get<Collider>().Enabled = IsInSight && !Services.OutsideManager.photoIsFoundThisLapList[photoIndex];
    }

    protected static bool Posed(string scene, params ReadOnlySpan<int> poses) => poses.Contains(Scene(scene).currentMoveState);

    protected override void OnCreate() => hasBeenShown = true;
}
