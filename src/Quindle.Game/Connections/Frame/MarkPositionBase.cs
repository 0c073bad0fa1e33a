namespace Quindle.Game;

/// <summary>
/// A connection: things on different faces that are one object from one angle, its node's rotation. The node is active
/// while the connection is on offer. A subclass names its sides, what else must hold, and what happens on the snap.
/// </summary>
public abstract partial class MarkPositionBase : Component
{
    /// <summary>False keeps the connection's progress from lap to lap.</summary>
    public bool canBeReset = true;

    /// <summary>Finished: hidden from the next renewal on. Saved.</summary>
    public bool isBlocked;

    /// <summary>Still on offer, but no longer hinted at. Saved.</summary>
    public bool cancelHighlight;

    /// <summary>How far the connection's own story has come. Saved.</summary>
    public int phase;

    /// <summary>The camera rests on it; kept by those connections that others ask.</summary>
    public bool isInConnection;

    /// <summary>Leaving has something to undo.</summary>
    public bool exitIsActive;

    protected virtual Side? A => null;
    protected virtual Side? B => null;
    protected virtual Side? C => null;

    /// <summary>The sides, asked once: renewals come often enough that a new side each time would show as garbage.</summary>
    protected Side?[] Sides => field ??= [A, B, C];

    /// <summary>The sides that it has, for tools that set a connection up.</summary>
    public IEnumerable<Side> Halves => Sides.OfType<Side>();

    /// <summary>What must hold beside the sides' poses. Asked at renewals only, never frame by frame.</summary>
    protected virtual bool IsReady => true;

    protected virtual bool RenewsHintsWhenBlocked => true;

    public virtual void RenewCondition()
    {
        Node.SetActive(!isBlocked && Sides[0]?.IsInPose != false && Sides[1]?.IsInPose != false && Sides[2]?.IsInPose != false && IsReady);
        if (isBlocked && !RenewsHintsWhenBlocked)
            return;

        RenewHint();
        RenewAdvancedHint();
    }

    /// <summary>The snap begins.</summary>
    public virtual void DoPreEvent() => exitIsActive = true;

    /// <summary>The camera has settled on the angle.</summary>
    public virtual void DoEvent() => exitIsActive = true;

    /// <summary>The camera leaves.</summary>
    public virtual void DoExitEvent()
    {
        if (!exitIsActive)
            return;

        exitIsActive = false;
        OnLeave();
    }

    public void BlockThisMarkPosition()
    {
        isBlocked = true;
        LightLists(false, false, false);
    }

    public void CancelHighlightOfThisMarkPosition()
    {
        cancelHighlight = true;
        LightLists(false, false, false);
    }

    public void ResetMarkPosition()
    {
        if (canBeReset)
            (isBlocked, cancelHighlight, phase) = (false, false, 0);
    }

    /// <summary>Undoes what lasts only as long as the view is joined.</summary>
    protected virtual void OnLeave() { }

    protected override void OnCreate() => SortIndex();
}
