using System.Globalization;
using Quindle.Backstage;
using Quindle.Content;

namespace Quindle.Desktop.Tests;

/// <summary>The real game, heard through the driver that writes to a file, and played with a mouse from the title to a join.</summary>
/// <remarks>
/// It runs on its own after everything else: on a busy machine the game's clock falls behind the sound's, so that the road's
/// scattered calls land in other stretches than usual, and the chime's latency is the machine's as much as the game's.
/// </remarks>
[Trait("Machine", "Alone")]
public sealed class HeardGameTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>A drag of the screen's height turns the view by half a turn.</summary>
    private const float PixelsPerDegree = VirtualDisplay.Height / 180f;

    /// <summary>Of a press on a key to the sound it makes, a player notices more.</summary>
    private static readonly TimeSpan LatestChime = TimeSpan.FromMilliseconds(50);

    private static readonly Vector2 Middle = new(VirtualDisplay.Width / 2, VirtualDisplay.Height / 2), StartButton = new(326, 260);

    /// <summary>If the first drag misses the join, these nudges, in degrees of pitch and yaw, look around it.</summary>
    private static readonly Vector2[] Nudges = [new(0, 1.5f), new(0, -1.5f), new(1.5f, 0), new(-1.5f, 0), new(0, 3), new(0, -3), new(3, 0), new(-3, 0)];

    private readonly ScratchFolder data = new(), sound = new();

    public void Dispose()
    {
        data.Dispose();
        sound.Dispose();
    }

    [Fact]
    public void The_title_plays_music_the_ambience_follows_the_face_and_a_join_chimes_at_once()
    {
        Continuation saved = Continuation.SaveIn(data.Path, (VirtualDisplay.Width, VirtualDisplay.Height));
        using Recording recording = new(sound["card.raw"]);
        using RunningGame game = new(data.Path, recording.Variables);
        recording.ReadFormat(game.Errors);

        game.WaitForLog("Load Complete");
        DateTime title = Pause(3);
        game.ClickUntil("Change To Bgm1", StartButton);

        // Two seconds after the start, the road still changed by itself in three runs of four on a clean checkout.
        Pause(5);
        DateTime road = Pause(3), roadAgain = Pause(3);
        Turn(game, saved.Start, saved.Attic);
        Pause(1.5f);
        DateTime attic = Pause(3);
        game.DoubleClick(saved.ZoomedWindow);
        Pause(1.5f);
        DateTime joined = Join(game, saved);
        Pause(1.5f);
        Assert.Equal(0, game.Close());

        Music(recording.Between(title, title.AddSeconds(3)), recording.Rate);
        Ambience(Listen(recording, road), Listen(recording, roadAgain), Listen(recording, attic));
        Chime(recording, joined);
        Whole(recording.Between(title, joined.AddSeconds(1.5)));
    }

    /// <summary>Tuned instruments in D, and not noise or silence: nearly all that sounds lies on the notes of its scale.</summary>
    private void Music(float[] heard, int rate)
    {
        Spectrum title = new(heard, rate, 16384);
        double level = 10 * Math.Log10(heard.Average(sample => sample * sample));
        double[] classes = title.PitchClasses(250, 4000);
        double inKey = new[] { 1, 2, 4, 6, 7, 9, 11 }.Sum(note => classes[note]) / classes.Sum();
        double inTune = title.InTuneShare(250, 4000, cents: 25);
        Tell($"title: {level:0.0} dB of full scale, {inTune:P0} within 25 cents of a note, {inKey:P0} in D major");
        Assert.InRange(level, -40, -10);
        Assert.True(inTune > 0.8, $"Only {inTune:P0} of the title music is in tune; noise would have half.");
        Assert.True(inKey > 0.8, $"Only {inKey:P0} of the title music is in its key.");
    }

    /// <summary>Turning from the road to the attic changes the sound by half as much again as the road changes by itself meanwhile.</summary>
    private void Ambience(Spectrum road, Spectrum roadAgain, Spectrum attic)
    {
        double alone = Distance(road, roadAgain), turned = Math.Min(Distance(road, attic), Distance(roadAgain, attic));
        Tell($"ambience: the road differs from itself by {alone:0.0} dB a band, from the attic by {turned:0.0} dB");
        // On a busy machine the game's clock lags the sound's, and a scattered call of the road's can land in one of its two
        // listens and set them 3 to 4 dB apart; the attic still stood 6 to 7 dB from the road in those runs.
        Assert.True(turned > 1.5 * alone && turned > 3, $"The attic differs from the road by {turned:0.0} dB a band, the road from itself by {alone:0.0}.");

        // Octave bands from 63 Hz to 16 kHz.
        static double Distance(Spectrum one, Spectrum other) => Math.Sqrt(Enumerable.Range(0, 9)
            .Select(octave => 62.5 * Math.Pow(2, octave))
            .Average(middle => Math.Pow(one.Decibels(middle / Math.Sqrt(2), middle * Math.Sqrt(2)) - other.Decibels(middle / Math.Sqrt(2), middle * Math.Sqrt(2)), 2)));
    }

    /// <summary>The chime is the first sudden rise above 2 kHz after the join, where its glass and crystal ring.</summary>
    private void Chime(Recording recording, DateTime joined)
    {
        const int Window = 512, Hop = 128;
        float[] heard = recording.Between(joined.AddSeconds(-0.5), joined.AddSeconds(1));
        int joinedAt = recording.FrameAt(joined) - recording.FrameAt(joined.AddSeconds(-0.5));
        double[] levels = [.. Enumerable.Range(0, (heard.Length - Window) / Hop).Select(hop => High(heard.AsSpan(hop * Hop, Window), recording.Rate))];
        double[] quiet = [.. levels.Take(joinedAt / Hop - Window / Hop).Order()];
        double before = quiet[quiet.Length / 2];
        int rise = Array.FindIndex(levels, joinedAt / Hop - Window / Hop, level => level > before + 12);
        Assert.True(rise >= 0, "No chime rises above the sound before the join.");

        // The rise lies somewhere in its window; its middle is taken, half a window either way.
        int onset = recording.FrameAt(joined.AddSeconds(-0.5)) + rise * Hop + Window / 2;
        (DateTime after, DateTime by) = recording.Written(onset);
        // The file grows in steps of a device buffer or two, so a sample may have been made up to one step before it was seen.
        double uncertain = 1000.0 * Window / 2 / recording.Rate;
        Tell($"chime: {levels[rise] - before:0} dB over the {before:0} dB before it, reached the file {(after - joined).TotalMilliseconds:0} to " +
            $"{(by - joined).TotalMilliseconds:0} ms after the join was logged, give or take {uncertain:0.0} ms for where it lies in its window");
        Assert.True(by - joined < LatestChime, $"The chime came {(by - joined).TotalMilliseconds:0} ms after the join.");
    }

    /// <summary>Nothing reaches full scale. The largest step between samples is told, for an ear to judge.</summary>
    private void Whole(float[] heard)
    {
        double peak = heard.Max(Math.Abs), leap = Enumerable.Range(1, heard.Length - 1).Max(i => Math.Abs(heard[i] - heard[i - 1]));
        Tell($"whole: peak {peak:0.000}, largest step between samples {leap:0.000}");
        Assert.True(peak < 0.99, $"The sound reaches {peak:0.000} of full scale.");
    }

    private static double High(ReadOnlySpan<float> window, int rate)
    {
        double[] power = Spectrum.Of(window);
        return 10 * Math.Log10(power.Skip(2000 * window.Length / rate).Sum() + 1e-12);
    }

    private static Spectrum Listen(Recording recording, DateTime from) => new(recording.Between(from, from.AddSeconds(3)), recording.Rate, 16384);

    /// <summary>Turns onto the join and rests there, and if it does not snap, looks close around it. Returns when the join was logged.</summary>
    private static DateTime Join(RunningGame game, Continuation saved)
    {
        string joins = $"{Continuation.JoinName} joins";
        Turn(game, saved.Attic, saved.Join);
        View aimed = saved.Join;
        foreach (Vector2 nudge in Nudges)
        {
            if (game.Log.Any(line => line.Contains(joins)) || WaitedFor(game, joins))
                break;
            View next = saved.Join with { Pitch = saved.Join.Pitch + nudge.X, Yaw = saved.Join.Yaw + nudge.Y };
            Turn(game, aimed, next);
            aimed = next;
        }
        game.WaitForLog(joins);
        return DateTime.ParseExact(game.Log.First(line => line.Contains(joins))[..12], "HH:mm:ss.fff", CultureInfo.InvariantCulture);
    }

    private static bool WaitedFor(RunningGame game, string text)
    {
        Thread.Sleep(1500);
        return game.Log.Any(line => line.Contains(text));
    }

    private static void Turn(RunningGame game, View from, View to)
    {
        Vector2 way = from.TurnTo(to);
        game.DragSmoothly(Middle, Middle + new Vector2(way.Y, -way.X) * PixelsPerDegree);
    }

    /// <summary>Waits, and says when the wait began.</summary>
    private static DateTime Pause(float seconds)
    {
        DateTime now = DateTime.Now;
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        return now;
    }

    private void Tell(string figures) => output.WriteLine(figures);
}
