namespace Quindle.Game;

public sealed partial class GameControlGlobal
{
    public bool INTERACTION_IS_ACTIVE = true;

    /// <summary>The present lock is one that the player is not meant to notice.</summary>
    public bool IS_SNEAKY_BAN_INTERACTION;

    private Routine? unlocking;
    private float _deactiveLeftTime;
    private Tween _blackBarTweener;

    public bool CanInteractWithCube() => INTERACTION_IS_ACTIVE && !PHOTO_IS_SHOWING && !MEDAL_IS_SHOWING && !MENU_IS_ACTIVE && !IS_IN_TITLE;

    /// <summary>Locks the cube behind black bars. Of two locks, the one with more time left wins.</summary>
    public void DisactiveInteraction(float duration)
    {
        if (duration > 0)
            Services.InteractionManager.ForceToHideHint();
        if (TryLock(duration, isSneaky: false))
            _tweenBlackBars(1, 1);
    }

    /// <summary>The same lock, but bars and hint mode stay as they are.</summary>
    public void SneakyDisableInteraction(float duration) => TryLock(duration, isSneaky: true);

    /// <param name="endValue">0 out of sight, 1 fully in.</param>
    public void _tweenBlackBars(float endValue, float duration)
    {
        _blackBarTweener.Kill();
        _blackBarTweener = Tween.To(this, static _ => UIBlackBars.Value, static (_, value) => UIBlackBars.Value = value, endValue, duration);
    }

    private bool TryLock(float duration, bool isSneaky)
    {
        if (!INTERACTION_IS_ACTIVE && duration < _deactiveLeftTime)
            return false;

        (INTERACTION_IS_ACTIVE, IS_SNEAKY_BAN_INTERACTION) = (false, isSneaky);
        unlocking?.Stop();
        unlocking = StartRoutine(DelayToActiveInteraction(duration));
        return true;
    }

    private IEnumerator<Wait> DelayToActiveInteraction(float duration)
    {
        for (_deactiveLeftTime = duration; _deactiveLeftTime >= 0;)
        {
            _deactiveLeftTime -= App.Time.Delta;
            yield return Wait.EndOfFrame;
        }

        (INTERACTION_IS_ACTIVE, IS_SNEAKY_BAN_INTERACTION) = (true, false);
        _tweenBlackBars(0, 1);
        if (Services.AreReady)
            RenewAll();
    }
}
