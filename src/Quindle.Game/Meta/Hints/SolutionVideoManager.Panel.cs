using static Quindle.Game.MenuWords;

namespace Quindle.Game;

// The lines and the video of the current step, on the help page.
public sealed partial class SolutionVideoManager
{
    private const float RowsLeft = -220, RowsTop = 220, StepHintSpacing = 50, TightestSpacing = 20;

    public readonly List<UIStepHintItem> currentStepHintItemList = [];

    /// <summary>How many lines have been revealed.</summary>
    public int currentStepHint;

    /// <summary>From the start of a video until it is stopped, also after it has reached its end.</summary>
    public bool isPlayingVideo;

    private readonly Node stepHintContainer = Slot(ObjName.HintPanel).Child("StepHintContainer");
    private readonly Node solutionVideoProgressBar = Slot(ObjName.HintPanel).Child("SolutionVideoProgressBar");
    private readonly VideoPlayer solutionVideoPlayer = Slot(ObjName.HintPanel).Child("SolutionVideo").Get<VideoPlayer>();

    /// <summary>The step's lines; in the overgrown room, the room's lines after them: each final open on the way, or the wait for one.</summary>
    private IReadOnlyList<string> Lines
    {
        get
        {
            string[] finals = [.. Services.OutsideManager.RoomHintsAt(currentSolutionVideoID)];
            IReadOnlyList<string> lines = hintDataManager[currentSolutionVideoID, Hub.LANGUAGE_SETTING];
            return finals.Length == 0 ? lines
                : [.. lines, .. finals.Select(code => hintDataManager.RoomHint(code, Hub.LANGUAGE_SETTING))];
        }
    }

    private CanvasGroup VideoScreen => solutionVideoPlayer.Node.Get<CanvasGroup>();

    /// <summary>Within the read-only data folder.</summary>
    public static string VideoUrl(int id) => $"SolutionVideo/SV_{id}.mp4";

    public void ShowNextHint()
    {
        if (isPlayingVideo)
            return;

        if (currentStepHint < currentStepHintItemList.Count)
            currentStepHintItemList[currentStepHint++].Show();
        else
            PlaySolutionVideo();

        if (currentStepHint == currentStepHintItemList.Count)
            Menu.nextHintButton.ChangeToNextVideoText();
    }

    public void StopSolutionVideo()
    {
        VideoScreen.BlocksPointer = false;
        VideoScreen.Stilled().Fade(0, 0.2f).OnComplete(() =>
        {
            solutionVideoPlayer.Stop();
            isPlayingVideo = false;
        });
    }

    public void LocalizeText()
    {
        foreach ((UIStepHintItem row, string line) in currentStepHintItemList.Zip(Lines))
            row.Label.Say(line);

        (float y, float gap) = (RowsTop, RowGap());
        foreach (UIStepHintItem row in currentStepHintItemList)
        {
            row.Node.Get<LayoutRect>().AnchoredPosition = new(RowsLeft, y);
            y -= row.Label.Block.Size.Y + gap;
        }
    }

    /// <summary>The rows stand the usual gap apart, or closer where a step has more of them than the panel holds so spaced.</summary>
    private float RowGap()
    {
        if (currentStepHintItemList.Count < 2)
            return StepHintSpacing;

        Node button = Menu.nextHintButton.Node;
        float floor = button.LocalPosition.Y + button.Get<LayoutRect>().Rect.Max.Y - stepHintContainer.LocalPosition.Y;
        float rows = currentStepHintItemList.Sum(row => row.Label.Block.Size.Y);
        return Math.Clamp((RowsTop - floor - rows) / (currentStepHintItemList.Count - 1), TightestSpacing, StepHintSpacing);
    }

    private void TurnTo(int step)
    {
        (currentSolutionVideoID, solutionVideoPlayer.Url) = (step, VideoUrl(step));
        Offer(false);

        currentStepHintItemList.ForEach(row => row.Node.Destroy());
        currentStepHintItemList.Clear();
        currentStepHint = 0;
        Template template = App.Resources.Load<Template>(UIStepHintItem.TemplatePath);
        currentStepHintItemList.AddRange(Lines.Select(_ => template.Instantiate(stepHintContainer).Get<UIStepHintItem>()));
        LocalizeText();
    }

    private void PlaySolutionVideo()
    {
        isPlayingVideo = VideoScreen.BlocksPointer = true;
        solutionVideoPlayer.Stop();
        solutionVideoPlayer.Time = 0.01f;
        solutionVideoPlayer.Play();
        VideoScreen.Stilled().Fade(1, 0.5f).Delay(0.2f);
    }

    private void ShowVideoProgress()
    {
        if (!isPlayingVideo)
            solutionVideoProgressBar.LocalScale = new(0, 1, 1);
        else if (solutionVideoPlayer.IsPlaying)
            solutionVideoProgressBar.LocalScale = new((float)solutionVideoPlayer.Frame / solutionVideoPlayer.FrameCount, 1, 1);
        else if (solutionVideoPlayer.IsCutShort)
        {
            solutionVideoProgressBar.LocalScale = Vector3.One;
            TroubleNotice.TellOnce("video", SettingTextId.VideoCutShort);
        }
    }
}
