/*
 * Checks the playback of a 2 s clip at 10 frames a second, whose callback records the time of the
 * frame asked for: 0.55 s shows 0.5, the end holds 1.9 though Time is the full length, and 2.35 s
 * of looping shows 0.3.
 */
namespace Quindle.Engine.Tests;

public sealed class VideoPlayerTests : WorldTest
{
    [Fact]
    public void AClipPlaysPausesHoldsItsLastFrameAndLoops()
    {
        float shown = -1;
        VideoClip clip = new(new PixelTexture(1, 1), 2, seconds => shown = seconds) { FramesPerSecond = 10 };
        VideoPlayer player = new Node("screen").Add(new VideoPlayer { Clip = clip, PlaysOnEnable = true });

        World.Run(0.55f);
        player.Pause();
        World.Run(1);
        Assert.Equal((0.5f, 5, 20), (shown, player.Frame, player.FrameCount));

        player.Play();
        World.Run(3);
        Assert.Equal((1.9f, false, player.Length), (shown, player.IsPlaying, player.Time));

        player.Loops = true;
        player.Play();
        World.Run(2.35f);
        Assert.Equal((0.3f, true), (shown, player.IsPlaying));
    }
}
