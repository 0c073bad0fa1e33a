/*
 * Measures loudness in the samples that the mixer really puts out, rather than in the volumes that
 * the rules set. Listen is the clock of these tests: it steps the game and mixes one frame at a
 * time, so game time and sound stay together. Each test compares levels from before and after a
 * look.
 */
using Quindle.Content;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

/// <summary>The rules, the bank and the mixer together, with the music turned off.</summary>
public sealed class HearingTests : IDisposable
{
    private readonly Mixer mixer = new(patient: true);
    private readonly FixtureGame game;

    public HearingTests()
    {
        game = new FixtureGame(new() { Mixer = mixer }).Start();
        App.Audio.GetBus("bus:/Master/BgmGroup").Volume = 0;
        Listen(8);
    }

    [Fact]
    public void A_face_is_heard_as_far_as_it_is_turned_to_the_player()
    {
        float[] levels = Array.ConvertAll([180f, 240, 0], yaw =>
        {
            game.Look(new(0, yaw));
            // Half a second goes unmeasured, so that the change of level is over before the two
            // seconds that count.
            Listen(0.5f);
            return Listen(2);
        });
        Assert.InRange(levels[1] / levels[0], 0.2f, 0.6f);
        Assert.Equal(0, levels[2], 1e-5f);
    }

    [Fact]
    public void A_join_is_heard_within_three_frames()
    {
        Zone(2).ChangeToScene("SceneB1", needRenewAll: true, isSneaky: true);
        game.Look(new(18, 120));
        float before = Listen(2);

        game.Look(FixtureWorld.Beam.View);
        // Gives up after 120 frames, two seconds; the frame that makes the join is the first of
        // the three, and the two measured below are the others.
        for (int frame = 0; frame < 120 && !Connection(nameof(Beam_Beam)).isInConnection; frame++)
            Listen(1 / 60f);
        Assert.True(Listen(2 / 60f) > 3 * before);
    }

    public void Dispose() => game.Dispose();

    /// <summary>Plays on for so long, and returns the mean level of what was heard.</summary>
    private float Listen(float seconds)
    {
        const int Frame = Mixer.Rate / 60 * 2;
        // Rounding keeps Listen(1 / 60f) at one whole frame; cut down to none, the array would be
        // empty and Average would throw.
        float[] heard = new float[(int)MathF.Round(seconds * 60) * Frame];
        for (int at = 0; at < heard.Length; at += Frame)
        {
            game.Run(1 / 60f);
            mixer.Mix(heard.AsSpan(at, Frame));
        }
        return MathF.Sqrt(heard.Average(sample => sample * sample));
    }
}
