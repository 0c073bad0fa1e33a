/*
 * Checks when the hint panel offers help, how holds of its button reveal lines and start the
 * video, and how a save restores the step. Each test launches a fixture game through MenuTest,
 * lets game time pass with Game.Run and reads the result from SolutionVideoManager and the panel's
 * nodes. Simulated presses also advance the clock, by the hold plus 0.8 seconds, so the order and
 * length of the holds matter.
 */
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

public sealed class HintTests : MenuTest
{
    private static SolutionVideoManager Hints => Services.SolutionVideoManager;

    [Theory]
    [InlineData(PlatformClass.Desktop, false)]
    [InlineData(PlatformClass.Desktop, true)]
    [InlineData(PlatformClass.Mobile, false)]
    public void After_the_wait_each_hold_reveals_one_line_and_a_longer_one_plays_the_video(PlatformClass platform, bool byGamepad)
    {
        Launch(new() { Platform = platform });
        Slot(GameObjectContainer.ObjName.HintPanel).Child("SolutionVideo").Get<VideoPlayer>().Clip = new(new PixelTexture(1, 1), 10, _ => { });
        // Stops half a second short of the limit; the next run of one second crosses it, so the
        // two checks bracket the moment.
        Game.Run(Hints.currentHelpTimeLimit - Hints.timer - 0.5f);
        Assert.False(Hub.SOLUTION_VIDEO_IS_ACTIVE);
        Game.Run(1);
        Assert.Contains("event:/UI/SolutionActive", Sounds);

        if (byGamepad)
            TakeGamepad();
        Toggle();
        HoldButton(1);
        Assert.Equal(0, Revealed());
        // Far longer than a line needs, yet it yields one line and no more: a hold must be
        // released before the next line can come.
        HoldButton(5);
        Assert.Equal(1, Revealed());
        HoldButton(1.3f);
        HoldButton(1.3f);
        // With three lines out, 2.8 seconds is still too short to start the video, while the 3.1
        // seconds below are enough.
        HoldButton(2.8f);
        Assert.Equal((3, false), (Revealed(), Hints.isPlayingVideo));

        HoldButton(3.1f);
        // The video began between 2.8 and 3.1 seconds into the hold, and Press runs 0.8 seconds
        // after release, so about 0.8 to 1.1 of the clip's 10 have played.
        Assert.InRange(Slot(GameObjectContainer.ObjName.HintPanel).Child("SolutionVideoProgressBar").LocalScale.X, 0.05f, 0.15f);
        HoldButton(0.05f);
        Assert.False(Hints.isPlayingVideo);

        Toggle();
        Hints.RenewSolutionVideo(4);
        Assert.Equal((false, 0, 5), (Hub.SOLUTION_VIDEO_IS_ACTIVE, Revealed(), Hints.currentStepHintItemList.Count));

        // A bare lambda has no type of its own, so the cast to Action gives the conditional one;
        // the last parentheses then call the chosen action.
        void Toggle() => (byGamepad ? () => Pad(PadButton.Start) : (Action)(() => Click(Menu.menuButton)))();

        void HoldButton(float seconds) => (byGamepad ? () => Hold(PadButton.South, seconds) : (Action)(() => Click(Menu.nextHintButton.Node, seconds)))();

        // Counts fully opaque rows, so one still fading in does not count as revealed.
        static int Revealed() => Hints.currentStepHintItemList.Count(row => row.Label.Alpha == 1);
    }

    [Fact]
    public void A_solution_video_that_breaks_off_shows_as_ended_and_says_why_once()
    {
        BreakingFile video = new();
        Launch(new() { Video = video });
        Game.Run(Hints.currentHelpTimeLimit - Hints.timer + 0.5f);
        Click(Menu.menuButton);
        // The same holds as in the test above: the first is too short, three reveal lines, 2.8
        // falls short and 3.1 starts the video.
        foreach (float seconds in new[] { 1, 5, 1.3f, 1.3f, 2.8f, 3.1f })
            Click(Menu.nextHintButton.Node, seconds);
        Game.Run(0.5f);
        Node bar = Slot(GameObjectContainer.ObjName.HintPanel).Child("SolutionVideoProgressBar");
        Assert.InRange(bar.LocalScale.X, 0.01f, 0.5f);

        video.Status = VideoStatus.Failed;
        Game.Run(1);
        Assert.Equal(1, bar.LocalScale.X);
        // A second look shows that the full bar stays, and gives a repeated notice the chance to
        // appear before the count below.
        Game.Run(1);
        Assert.Equal(1, bar.LocalScale.X);
        string told = SettingDataManager.Load()[SettingTextId.VideoCutShort, Hub.LANGUAGE_SETTING];
        Assert.Equal([told], App.Graph.Roots.SelectMany(root => root.AllBelow<TroubleNotice>()).Select(notice => notice.Node.Get<Text>().Value));
    }

    /// <summary>A file of ten seconds that opens at once and fails when it is told to.</summary>
    private sealed class BreakingFile : IVideoDecoder, IVideoSource
    {
        public VideoStatus Status { get; set; } = VideoStatus.Ready;
        public int FrameCount => 300;
        public int FramesPerSecond => 30;

        /// <summary>
        /// Returns itself, so the test holds the very source being played and can fail it midway.
        /// </summary>
        public IVideoSource Open(string path, PixelTexture picture) => this;

        public void Show(int frame) { }
    }

    [Fact]
    public void A_game_saved_between_steps_47_and_48_resumes_at_47_with_the_usual_wait()
    {
        Launch();
        Hints.FinishVideo(46);
        Hints.FinishVideo(47);
        Hints.RenewSolutionVideo(48);
        Services.SaveManager.Save(Faces.A);
        Assert.True(Hints.IsFinished(47));

        // MenuTest keeps one file system across launches, so this run reads the save above. It was
        // made at step 48 with 47 finished, and comes back at 47 unfinished.
        Launch();
        Assert.Equal((47, true, false, 120), (Hints.currentSolutionVideoID, Hints.IsFinished(46), Hints.IsFinished(47), Hints.currentHelpTimeLimit));
    }

    /// <summary>
    /// Step 4 keeps the usual gap of 50; step 33 has to stay below it, within 20 to 49.
    /// </summary>
    [Theory]
    [InlineData(4, 49.9f, 50.1f)]
    [InlineData(33, 20, 49)]
    public void A_step_with_more_lines_than_the_panel_holds_at_the_usual_gap_sets_them_closer_above_the_button(int step, float fewest, float most)
    {
        Launch();
        Hints.RenewSolutionVideo(step);
        List<UIStepHintItem> rows = Hints.currentStepHintItemList;
        // Y grows upwards, so a gap is the upper row's top less its height less the lower row's
        // top: tops at 0 and -80 with a height of 30 leave 50.
        float[] gaps = [.. rows.Zip(rows.Skip(1), (upper, lower) => Top(upper) - upper.Label.Block.Size.Y - Top(lower))];
        Assert.All(gaps, gap => Assert.InRange(gap, fewest, most));

        Node button = Menu.nextHintButton.Node;
        // Adding the parent's Y brings the row's lower edge into the space in which the button's
        // position is given.
        float bottom = rows[^1].Node.Parent!.LocalPosition.Y + Top(rows[^1]) - rows[^1].Label.Block.Size.Y;
        Assert.True(bottom >= button.LocalPosition.Y + button.Get<LayoutRect>().Rect.Max.Y, $"the last row ends at {bottom}");

        static float Top(UIStepHintItem row) => row.Node.LocalPosition.Y;
    }
}
