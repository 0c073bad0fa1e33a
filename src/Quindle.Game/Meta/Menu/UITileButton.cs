/*
 * Gives the tiles of a menu page their shared look for rest, highlight and click, and leaves to
 * each subclass, through DoEvent, what choosing a tile does.
 */
using static Quindle.Game.MenuWords;

namespace Quindle.Game;

/// <summary>One place in the grid of a page: a photo or a medal. The image on its node is its frame.</summary>
public abstract class UITileButton(InGameMenuPhase page) : UIFocusable
{
    public const float OriginalFrameAlpha = 0.02f;

    private const float HighlightedFrameAlpha = 0.3f, ClickedFrameAlpha = 0.5f, HighlightedSize = 1.05f, ClickedSize = 0.95f;

    /// <summary>
    /// Tiles can be reached only while their own page is the current phase.
    /// </summary>
    protected override bool IsInReach => Menu.menuPhase == page;

    private Image Frame => Node.Get<Image>();

    public abstract void DoEvent();

    public override void ShowHighlight() => Settle(HighlightedFrameAlpha, HighlightedSize);

    public override void HideHighlight() => Settle(OriginalFrameAlpha, 1);

    /// <summary>
    /// The second fade waits out the first 0.1 s, so the frame flashes to 0.5 and comes to rest at
    /// 0.3, the highlighted look.
    /// </summary>
    public void ClickHighlight()
    {
        Frame.Fade(ClickedFrameAlpha, 0.1f);
        Frame.Fade(HighlightedFrameAlpha, 0.1f).Delay(0.1f);
        Node.Bounce(ClickedSize, HighlightedSize);
    }

    protected override void Choose()
    {
        ClickHighlight();
        DoEvent();
    }

    private void Settle(float alpha, float size)
    {
        Frame.Stilled().Fade(alpha, 0.2f);
        Node.Stilled().TweenScale(size, 0.2f);
    }
}
