namespace Quindle.Game;

/// <summary>A handle: something in a scene that the player can click. Its node carries the collider.</summary>
/// <param name="meshes">The names of the meshes in its own scene that light up while it is offered.</param>
public abstract class InteractionBase(params string[] meshes) : Component
{
    /// <summary>How far the handle's own story has come. Saved, and back to 0 when the scene is hidden.</summary>
    public int phase;

    /// <summary>Used up until the scene is hidden. Saved.</summary>
    public bool isBlocked;

    public List<Node> highlightObjList = [];

    private bool hasBeenShown;

    protected SceneBase Owner => SceneBase.Above(Node);

    /// <summary>The pose of the handle's scene; none of them while it rides.</summary>
    protected int Pose => Owner.currentMoveState;

    protected virtual bool IsOffered => true;

    /// <summary>Heard before the handle acts on a click, whether or not the click moves its story: a lever shows it was pulled either way.</summary>
    public event Action? Clicked;

    /// <summary>Heard when the handle is clicked while it is not offered, through its <see cref="HandleStop"/>; the rules never hear it.</summary>
    public event Action? Refused;

    /// <summary>The click.</summary>
    public virtual void DoEvent() { }

    /// <summary>A click of the player's, as against a call of the rules.</summary>
    public void Click()
    {
        Clicked?.Invoke();
        DoEvent();
    }

    /// <summary>A click of the player's while the handle is not offered.</summary>
    public void Refuse() => Refused?.Invoke();

    public virtual void RenewState()
    {
        if (!hasBeenShown)
            return;

        if (IsOffered)
            EnableInteraction();
        else
            DisableInteraction();
    }

    public void EnableInteraction()
    {
        if (!isBlocked)
            Offer(true);
    }

    public void DisableInteraction() => Offer(false);

    public void BlockThisInteraction()
    {
        isBlocked = true;
        DisableInteraction();
    }

    public void ResetInteraction()
    {
        (isBlocked, phase) = (false, 0);
        EnableInteraction();
    }

    protected sealed override void OnCreate()
    {
        hasBeenShown = true;
        highlightObjList.AddRange(meshes.Select(mesh => HandleMesh($"{mesh}_{Owner.Code}")).Except(highlightObjList).ToList());
    }

    protected override void OnDisable() => (isBlocked, phase) = (false, 0);

    private void Offer(bool isOffered)
    {
        if (highlightObjList.Count == 0)
            return;

        Node.Get<Collider>().Enabled = isOffered;
        foreach (Node mesh in highlightObjList)
        {
            if (isOffered)
                mesh.Find<Outline>()?.FadeOn();
            else
                mesh.Find<Outline>()?.FadeOff();
            mesh.Find<MeshRenderer>()?.SharedMaterial.TweenFloat("_HighlightModeSlider", isOffered ? 1 : 0, 0.5f);
        }
    }
}
