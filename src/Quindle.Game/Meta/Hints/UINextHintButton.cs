/*
 * Runs the hint button on the help page on top of the hold logic in UIHoldButton. EnableHint and
 * DisableHint switch it between a waiting state, where a press only shakes the panel, and an
 * active one, where a hold fills the bar. A full bar leads to Complete, which asks the
 * SolutionVideoManager for the next hint. The label on show also decides how long the next hold
 * must last and what colour the bar has.
 */
using static Quindle.Game.MenuWords;

namespace Quindle.Game;

/// <summary>Counts down to the hint; then, held, reveals its lines one by one and at last plays the solution.</summary>
public sealed class UINextHintButton() : UIHoldButton(InGameMenuPhase.HelpOn, "NextHintFill", "event:/UI/SolutionButtonIsHolding")
{
    public const float InactiveFrameAlpha = 0.04f;

    /// <summary>Where the hint panel rests on its page.</summary>
    public static readonly Vector3 PanelPosition = new(990, 0, 0);

    private const float HoldForHint = 1.2f, HoldForVideo = 3;

    private static readonly Color HintColor = Color.Hex(0xFFDD8E), VideoColor = Color.Hex(0xFF7A51);

    /// <summary>A hint is available.</summary>
    public bool isActive;

    private static SolutionVideoManager Hints => Services.SolutionVideoManager;

    /// <summary>
    /// A dormant button leaves the base OnUpdate early, so its bar neither fills nor drains and
    /// Complete can't be reached.
    /// </summary>
    protected override bool IsDormant => !isActive || Hints.isPlayingVideo;

    public void EnableHint()
    {
        Activate(true);
        ChangeToNextHintText();
    }

    /// <summary>
    /// The progress and the bar are zeroed by hand, because a dormant button is no longer redrawn
    /// by OnUpdate.
    /// </summary>
    public void DisableHint()
    {
        Activate(false);
        ShowLabel("TimeText");
        (progressTimer, Fill.LocalScale) = (0, new(0, 1, 1));
    }

    public void ChangeToNextHintText() => Offer("NextHintText", HoldForHint, HintColor);

    public void ChangeToNextVideoText() => Offer("NextVideoText", HoldForVideo, VideoColor);

    public override void OnPointerDown()
    {
        if (isActive)
            base.OnPointerDown();
        Press();
    }

    public override void OnSubmit()
    {
        if (!IsInReach)
            return;

        Press();
        // Press has just set the focus, so it is taken away again here; otherwise the same input
        // could start a new hold once the video has stopped.
        if (isActive && Hints.isPlayingVideo)
        {
            Hints.StopSolutionVideo();
            isFocusing = false;
        }
    }

    protected override void Complete()
    {
        // Losing the focus keeps one long hold from running through all the lines.
        (progressTimer, isFocusing) = (0, false);
        Hints.ShowNextHint();
        Sound("event:/UI/SolutionVideoShown");
    }

    private void Press()
    {
        isFocusing = true;
        if (isActive)
            return;

        // A shake still running is ended and the panel put back first, so that quick repeated
        // presses don't start from a displaced position.
        Node panel = Node.Parent!.Stilled();
        panel.LocalPosition = PanelPosition;
        panel.ShakePosition(new(3, 3, 0), 0.4f, vibrato: 8).OnComplete(() => panel.LocalPosition = PanelPosition);
        Sound(RefusalSound);
    }

    private void Activate(bool active)
    {
        isActive = active;
        Node.Child("NextHintFrame").Get<Image>().Fade(active ? 1 : InactiveFrameAlpha, 0.1f);
    }

    /// <summary>
    /// Label, hold time and colour change together: going from hint to video raises the limit from
    /// 1.2 to 3 seconds. The bar keeps its own alpha.
    /// </summary>
    private void Offer(string label, float seconds, Color colour)
    {
        ShowLabel(label);
        Image fill = Fill.Get<Image>();
        (progressTimeLimit, fill.Color) = (seconds, colour.WithAlpha(fill.Alpha));
    }

    private void ShowLabel(string shown)
    {
        foreach (string label in (ReadOnlySpan<string>)["TimeText", "NextHintText", "NextVideoText"])
            Node.Child(label).SetActive(label == shown);
        Node.Parent!.Child("StepHintWaitingText").SetActive(shown == "TimeText");
    }
}
