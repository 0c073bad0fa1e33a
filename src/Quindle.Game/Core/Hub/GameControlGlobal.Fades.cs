namespace Quindle.Game;

// Fades run on unscaled time and do not cancel each other.
public sealed partial class GameControlGlobal
{
    private Node? overlayFadePanelCanvas;

    private Node Overlay => overlayFadePanelCanvas ?? throw new ContentException("there is no overlay to fade");
    private Image Black => Overlay.AllBelow<Image>().First();

    /// <summary>Covers the screen with black, and leaves it so.</summary>
    public void FadeIn(Action? afterFadeIn, float delay, float duration)
    {
        Overlay.SetActive(true);
        Black.Alpha = 0;
        Black.Fade(1, duration).Delay(delay).Unscaled().OnComplete(() => afterFadeIn?.Invoke());
    }

    /// <summary>Shows black at once, holds it for the delay, then clears it.</summary>
    public void FadeOut(Action? afterFadeOut, Action? fadeOutStart, float delay, float duration)
    {
        Black.Alpha = 1;
        Black.Fade(1, delay).Unscaled().OnComplete(() => fadeOutStart?.Invoke());
        Black.Fade(0, duration).Delay(delay).Unscaled().OnComplete(() =>
        {
            afterFadeOut?.Invoke();
            Overlay.SetActive(false);
        });
    }
}
