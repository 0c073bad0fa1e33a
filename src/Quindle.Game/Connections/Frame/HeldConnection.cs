namespace Quindle.Game;

[Flags]
public enum SnapMoment { Start = 1, End = 2, Both = Start | End }

/// <summary>A connection that does nothing by itself: while the camera holds it, what moves on one face carries over to the other.</summary>
/// <param name="heldAt">When in the snap it takes hold.</param>
public abstract class HeldConnection(SnapMoment heldAt) : MarkPositionBase
{
    /// <summary>When false the faces still join, but nothing carries over.</summary>
    protected virtual bool CanHold => true;

    public override void DoPreEvent() => Reach(SnapMoment.Start);

    public override void DoEvent() => Reach(SnapMoment.End);

    /// <summary>After <see cref="MarkPositionBase.isInConnection"/> has been set, either way.</summary>
    protected virtual void OnHoldChanged() { }

    protected sealed override void OnLeave()
    {
        isInConnection = false;
        OnHoldChanged();
    }

    private void Reach(SnapMoment moment)
    {
        if (!heldAt.HasFlag(moment))
        {
            exitIsActive = true;
        }
        else if (CanHold)
        {
            (isInConnection, exitIsActive) = (true, true);
            OnHoldChanged();
        }
    }
}
