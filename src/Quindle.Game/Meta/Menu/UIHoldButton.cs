using static Quindle.Game.MenuWords;

namespace Quindle.Game;

/// <summary>A button that must be held: a bar fills meanwhile, and drains five times as fast when it is let go.</summary>
/// <param name="fillName">The child whose x scale is the progress.</param>
public abstract class UIHoldButton(InGameMenuPhase page, string fillName, string holdingSound) : UIFocusable
{
    private const float DrainRate = 5;

    public bool isFocusing;
    public float progressTimer;
    public float progressTimeLimit = 3;

    private SoundInstance holdingSoundEvent;
    private bool isHolding;

    protected Node Fill => field ??= Node.Child(fillName);

    protected override bool IsInReach => Menu.menuPhase == page;

    /// <summary>While this holds, the bar stands as it is.</summary>
    protected abstract bool IsDormant { get; }

    protected virtual bool IsFocused => isFocusing;

    public override void ShowHighlight() => Node.TweenScale(1.05f, 0.2f);

    public override void HideHighlight() => Node.TweenScale(1, 0.2f);

    public override void OnPointerEnter()
    {
        isFocusing = true;
        base.OnPointerEnter();
    }

    public override void OnPointerExit()
    {
        isFocusing = false;
        base.OnPointerExit();
    }

    /// <summary>The hold has lasted long enough.</summary>
    protected abstract void Complete();

    protected override void OnStart() => holdingSoundEvent = App.Audio.CreateInstance(holdingSound);

    protected override void OnUpdate()
    {
        SetHolding(!IsDormant && IsInReach && IsFocused && Controls.IsInteracting());
        if (IsDormant)
            return;

        if (!isHolding)
            progressTimer = Math.Max(0, progressTimer - DrainRate * App.Time.Delta);
        else if (progressTimer < progressTimeLimit)
            progressTimer += App.Time.Delta;
        else
            Complete();
        Fill.LocalScale = new(Math.Min(progressTimer / progressTimeLimit, 1), 1, 1);
    }

    protected override void OnDestroy()
    {
        SetHolding(false);
        holdingSoundEvent.Release();
    }

    private void SetHolding(bool holds)
    {
        if (holds && !isHolding)
            holdingSoundEvent.Start();
        else if (isHolding && !holds)
            holdingSoundEvent.Stop(fadeOut: true);
        isHolding = holds;
    }
}
