/*
 * Plays sounds through a mixer and checks the samples it writes, as well as faults, allocations
 * and voice counts. The usual path is Start, which defines an event and starts an instance of it,
 * then Listen, which mixes the next stretch into a new array. No world step is run: sound time
 * moves on only as frames are mixed, so one Listen continues where the last ended. Left and right
 * samples alternate, so an index counts twice the frames.
 */
namespace Quindle.Engine.Tests;

public sealed class AudioTests : WorldTest
{
    private const string Bus = "bus:/Master/Group/Leaf";

    private readonly Mixer mixer = new(patient: true);

    public AudioTests() => World = new(new() { Mixer = mixer });

    [Fact]
    public void Without_a_mixer_names_are_checked_but_nothing_is_synthesised()
    {
        // This host has no mixer, and the clip throws if it is ever synthesised.
        World = new();
        App.Audio.Define(new("event:/Known", Bus, [new(() => throw new InvalidOperationException())]) { IsResident = true });
        SoundInstance known = App.Audio.CreateInstance("event:/Known"), copy = known, unknown = App.Audio.CreateInstance("event:/Unknown");
        known.Start();
        known.SetParameter("Pitch", 1);
        App.Audio.SetGlobalParameter("Weather", 1);
        // One fault each for the unknown event, for Pitch and for Weather.
        Assert.Equal(3, TakeFaults().Length);
        Assert.True(copy.IsStarted);

        // Releasing known empties copy too, as both stand for one instance; orders to an empty
        // handle must not throw.
        known.Release();
        foreach (SoundInstance empty in (SoundInstance[])[copy, unknown, default])
        {
            empty.Start();
            empty.SetParameter("Pitch", 1);
            empty.Stop(fadeOut: true);
            Assert.False(empty.IsValid);
        }
    }

    [Theory]
    [InlineData("cut", 0, 0)]
    [InlineData("fade", 0.125f, 0)]
    [InlineData("pause", 0, 0)]
    [InlineData("buses", 0.125f, 0.125f)]
    [InlineData("release", 0.5f, 0.5f)]
    public void Levels_glide_to_where_they_are_sent(string order, float afterHalfASecond, float inTheEnd)
    {
        // FadeOut is one second. Halfway through, 0.125 is 0.5 times the square of the remaining
        // half; two buses at 0.5 give the same figure as 0.5 * 0.5 * 0.5.
        SoundInstance sound = Start(new("event:/Hum", Bus, [Steady(0.5f, 0.3f)]) { Loops = true, FadeOut = 1 });
        Listen(0.1f);
        switch (order)
        {
            case "cut" or "fade": sound.Stop(order == "fade"); break;
            case "pause": sound.SetPaused(true); break;
            case "buses": App.Audio.GetBus(Bus).Volume = App.Audio.GetBus("bus:/Master").Volume = 0.5f; break;
            default: sound.Release(); break;
        }

        float[] heard = Listen(1.5f);
        // Index Rate in alternating samples is frame Rate / 2, half a second in.
        Assert.Equal(afterHalfASecond, heard[Mixer.Rate], 0.01f);
        Assert.Equal(inTheEnd, heard[^1], 0.001f);
        // The pair in front is the level before the order, so a jump at the very start counts too.
        // At 0.003 a frame, even a cut takes at least 167 frames to fall from 0.5 to silence.
        Assert.InRange(LargestStep([0.5f, 0.5f, .. heard]), 0, 0.003f);
    }

    [Fact]
    public void A_snapshot_takes_the_highs_off_its_buses_while_it_plays()
    {
        AudioParameter intensity = App.Audio.DefineGlobalParameter("Menu");
        App.Audio.GetBus("bus:/Master/Group").Shading = new(intensity, Gain: 1, Muffle: 1);
        Start(new("event:/Whine", Bus, [Tone(0.5f, 4000)]) { Loops = true });
        SoundInstance snapshot = Start(SoundEvent.Snapshot("snapshot:/Menu", intensity));
        Assert.Equal(0.5f, Settled(), 0.01f);
        snapshot.SetParameter("Menu", 1);
        Assert.InRange(Settled(), 0, 0.02f);
        snapshot.Stop(fadeOut: false);
        Assert.Equal(0.5f, Settled(), 0.02f);

        // Three seconds let the change settle, and the peak of the last 50 frames is taken because
        // a single sample may fall anywhere in the swing.
        float Settled() => Listen(3)[^100..].Max();
    }

    [Fact]
    public void A_pulse_moves_the_music_to_another_part_on_the_bar_line()
    {
        // A part gives its first and last clip, both included: ToA is clips 0 and 1, ToB clip 2
        // alone. The three levels tell which clip is heard.
        SoundInstance music = Start(new("event:/Music", Bus, [Steady(0.1f, 8), Steady(0.2f, 8), Steady(0.4f, 4)])
        {
            Loops = true,
            BarSeconds = 2,
            Parts = [new("ToA", 0, 1), new("ToB", 2, 2)],
        });
        Listen(0.5f);
        Pulse("ToB");
        // This ends at 1.99 s, just before the bar line at 2 s. At 2.01 s the level exceeds 0.4
        // because the old clip still fades out under the new.
        Assert.Equal(0.1f, Listen(1.49f)[^1], 0.001f);
        Assert.True(Listen(0.02f)[^1] > 0.4f);
        Assert.Equal(0.4f, Listen(3.9f)[^1], 0.001f);

        // Round to part A by itself; asked for the part it is in, it goes on undisturbed.
        Assert.Equal(0.1f, Listen(1)[^1], 0.001f);
        // Clip 0 ran from 6 s to 14 s, so at 14.91 s clip 1 plays. A restart of part A would give
        // 0.1 at 18.91 s instead of 0.2.
        Listen(8);
        Pulse("ToA");
        Assert.Equal(0.2f, Listen(4)[^1], 0.001f);

        void Pulse(string name)
        {
            // Both calls come before the next mix, so the rise must be remembered though the value
            // is back at 0.
            music.SetParameter(name, 1);
            music.SetParameter(name, 0);
        }
    }

    [Fact]
    public void A_din_is_turned_down_rather_than_clipped_and_mixing_allocates_nothing()
    {
        App.Audio.Define(new("event:/Bang", Bus, [Tone(0.8f, 100)]));
        for (int i = 0; i < 200; i++)
            App.Audio.PlayOneShot("event:/Bang");
        Listen(0.1f);

        float[] heard = new float[Mixer.Rate];
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Listen would allocate its array inside the count, so Mix is called directly.
        mixer.Mix(heard);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(heard.Max(Math.Abs), 0.8f, 0.99f);
        Assert.InRange(LargestStep(heard), 0, 0.03f);
    }

    [Fact]
    public void A_one_shot_sounds_the_same_each_time_though_it_allocates_nothing_and_a_handle_keeps_its_voice()
    {
        SoundInstance held = Start(new("event:/Held", Bus, [Steady(0.3f, 0.1f)]));
        Listen(0.3f);
        App.Audio.Define(new("event:/Knock", Bus, [Tone(0.5f, 200)]) { FadeIn = 0.05f });
        App.Audio.PlayOneShot("event:/Knock");
        float[] first = Listen(1.2f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        App.Audio.PlayOneShot("event:/Knock");
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        float[] again = Listen(1.2f);

        // The handle has rung out, but its orders still reach only its own voice.
        App.Audio.PlayOneShot("event:/Knock");
        held.Stop(fadeOut: false);
        float[] afterAnOrder = Listen(1.2f);

        // Three silences would be alike as well, so the peak is checked first.
        Assert.InRange(first.Max(Math.Abs), 0.4f, 0.6f);
        Assert.All((float[][])[again, afterAnOrder], heard => Assert.InRange(first.Zip(heard, (a, b) => Math.Abs(a - b)).Max(), 0, 1e-5f));
    }

    // More at once than the mixer has voices: each start takes one made up front, or is not heard, and none allocates.
    [Fact]
    public void Starting_more_sounds_at_once_than_there_are_voices_allocates_nothing()
    {
        App.Audio.Define(new("event:/Hum", Bus, [Steady(0.004f, 1)]) { Loops = true });
        App.Audio.Define(new("event:/Tick", Bus, [Steady(0.004f, 0.05f)]));
        SoundInstance[] hums = [.. Enumerable.Range(0, 150).Select(_ => App.Audio.CreateInstance("event:/Hum"))];
        // One play of each event gets its clip made before the count begins.
        hums[0].Start();
        hums[0].Stop(fadeOut: false);
        App.Audio.PlayOneShot("event:/Tick");
        Listen(0.2f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (SoundInstance hum in hums)
            hum.Start();
        for (int i = 0; i < 150; i++)
            App.Audio.PlayOneShot("event:/Tick");
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // The voices that the hums took are all the mixer has, and a loop, once in, goes on.
        Assert.InRange(Listen(0.5f)[^1], Mixer.MostVoices * 0.004f * 0.99f, Mixer.MostVoices * 0.004f * 1.01f);
        Assert.Equal(Mixer.MostVoices, mixer.Loops);
    }

    // A handle whose sound has rung out holds a voice that has gone on to play another sound, which its orders must not reach.
    [Fact]
    public void A_voice_that_serves_again_hears_no_more_from_the_handle_it_played_for()
    {
        SoundInstance brief = Start(new("event:/Brief", Bus, [Steady(0.3f, 0.05f)]));
        Listen(0.3f);
        App.Audio.Define(new("event:/Hum", Bus, [Steady(0.004f, 1)]) { Loops = true });
        for (int i = 0; i < Mixer.MostVoices; i++)
            App.Audio.CreateInstance("event:/Hum").Start();
        // Every voice now plays a hum, the one brief used among them; losing one would lower the
        // level by 0.004.
        float before = Listen(0.5f)[^1];

        brief.SetPaused(true);
        brief.Stop(fadeOut: false);
        Assert.Equal(before, Listen(0.5f)[^1], 1e-5f);
        Assert.Equal(Mixer.MostVoices, mixer.Loops);
    }

    [Fact]
    public void A_slow_clip_holds_up_neither_the_game_nor_the_mix_and_its_group_is_made_ahead()
    {
        using Mixer live = new();
        using ManualResetEventSlim mayFinish = new(), neighbourMade = new();
        World = new(new() { Mixer = live });
        // Neighbour is never started and is made only because it shares a group with Slow.
        App.Audio.Define(new("event:/Neighbour", Bus, [After(neighbourMade.Set)]) { Group = "Attic" });
        Start(new("event:/Slow", Bus, [After(() => mayFinish.Wait(30_000))]) { Group = "Attic" });
        // The clip still waits on mayFinish, so Mix has to return without it.
        Assert.False(IsHeard());
        mayFinish.Set();
        Assert.True(SpinWait.SpinUntil(() => neighbourMade.IsSet, 30_000));
        Assert.True(SpinWait.SpinUntil(IsHeard, 30_000));

        bool IsHeard()
        {
            float[] heard = new float[1024];
            live.Mix(heard);
            return heard[^1] > 0.1f;
        }

        static SoundClip After(Action wait) => new(() =>
        {
            wait();
            return Steady(0.5f, 1).Synthesise();
        });
    }

    [Theory]
    [InlineData("silence")]
    [InlineData("a quiet hum on one side")]
    [InlineData("rough noise")]
    [InlineData("a click in silence")]
    [InlineData("extremes in turn")]
    public void A_clip_is_heard_sample_for_sample_as_it_was_made(string kind)
    {
        // Not a whole number of blocks, and the two sides unlike, so that both are rebuilt from what they share.
        const int Frames = 3 * 256 + 37;
        Random chance = new(7);
        short[] made = new short[2 * Frames];
        for (int i = 0; i < made.Length; i++)
        {
            (int frame, bool isLeft) = (i / 2, i % 2 == 0);
            // The click at frame 300 falls inside the second block of 256, not on an edge, and 0.9
            // leaves room within 16 bits.
            double level = kind switch
            {
                "a quiet hum on one side" => isLeft ? 0.01 * Math.Sin(frame * 0.05) : 0,
                "rough noise" => chance.NextDouble() * 1.8 - 0.9,
                "a click in silence" => frame == 300 ? (isLeft ? 0.9 : -0.9) : 0,
                "extremes in turn" => frame % 2 == 0 ? 0.9 : -0.9,
                _ => 0,
            };
            made[i] = (short)Math.Round(level * short.MaxValue);
        }

        Start(new("event:/Made", Bus, [new(() => made, (float)Frames / Mixer.Rate)]));
        float[] heard = Listen(0.1f);

        // The limiter holds the mix back by 128 frames; one step of 16 bits is 3e-5.
        float[] expected = [.. new float[2 * 128], .. made.Select(sample => sample / (float)short.MaxValue)];
        // A third of a 16-bit step is allowed, so a sample one step off fails.
        Assert.InRange(expected.Zip(heard, (a, b) => Math.Abs(a - b)).Max(), 0, 1e-5f);
    }

    [Theory]
    [InlineData(0.5f, null)]
    [InlineData(0.001f, "is silent")]
    [InlineData(1, "clips")]
    public void A_take_names_what_is_wrong(float level, string? fault)
    {
        // Twenty cycles in one second end where they began. With 20.25 the clip ends at the top of
        // a swing, and the loop jumps back to 0; a fault of level is named before that one.
        Assert.Equal(fault, new SoundTake(new("event:/Tone", Bus, [Tone(level, 20)]) { Loops = true }).Fault);
        Assert.Equal(fault ?? "jumps at an end or a seam", new SoundTake(new("event:/Cut", Bus, [Tone(level, 20.25f)]) { Loops = true }).Fault);
    }

    private static SoundClip Steady(float level, float seconds) => Clip(seconds, _ => level);

    private static SoundClip Tone(float level, float hz) => Clip(1, frame => level * (float)Math.Sin(Math.Tau * hz * frame / Mixer.Rate));

    /// <summary>
    /// Dividing i by 2 gives both sides of a frame the same sample, which must lie within -1 and 1
    /// to fit the cast.
    /// </summary>
    private static SoundClip Clip(float seconds, Func<int, float> sample) =>
        new(() => [.. Enumerable.Range(0, 2 * (int)MathF.Round(seconds * Mixer.Rate)).Select(i => (short)(sample(i / 2) * short.MaxValue))], seconds);

    /// <summary>
    /// Skipping two samples compares each one with the next on its own side.
    /// </summary>
    private static float LargestStep(float[] stereo) => stereo.Zip(stereo.Skip(2), (a, b) => Math.Abs(a - b)).Max();

    private static SoundInstance Start(SoundEvent sound)
    {
        App.Audio.Define(sound);
        SoundInstance instance = App.Audio.CreateInstance(sound.Path);
        instance.Start();
        return instance;
    }

    private float[] Listen(float seconds)
    {
        float[] heard = new float[2 * (int)(seconds * Mixer.Rate)];
        mixer.Mix(heard);
        return heard;
    }
}
