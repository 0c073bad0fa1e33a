using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Quindle.Desktop.Tests;

/// <summary>
/// What SDL's disk driver writes in place of a sound card, with the moment at which each part of it reached the file.
/// The file grows as the driver plays, so watching its length ties its samples to the clock that the log is stamped with.
/// </summary>
internal sealed partial class Recording : IDisposable
{
    private readonly List<(long Ticks, long Length)> looks = [];
    private readonly Thread watcher;
    private volatile bool isWatching = true;

    public Recording(string path)
    {
        Path = path;
        watcher = new(Watch) { IsBackground = true };
        watcher.Start();
    }

    public string Path { get; }

    /// <summary>The variables that send the game's sound here.</summary>
    public (string, string)[] Variables => [("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", Path)];

    /// <summary>Frames a second, as the driver reports it. It may differ from the rate the game mixes at, since SDL converts.</summary>
    public int Rate { get; private set; }

    /// <summary>Reads the format from the driver's own words on standard error; only interleaved float stereo is understood.</summary>
    public void ReadFormat(string[] errors)
    {
        Match said = errors.Select(line => FormatLine().Match(line)).FirstOrDefault(match => match.Success)
            ?? throw new InvalidOperationException($"The disk driver did not say what it writes: {string.Join('\n', errors)}");
        Assert.Equal(("F32LE", "2"), (said.Groups["format"].Value, said.Groups["channels"].Value));
        Rate = int.Parse(said.Groups["rate"].Value, CultureInfo.InvariantCulture);
    }

    /// <summary>Left and right averaged, from the first frame written at or after one moment to the last written before another.</summary>
    public float[] Between(DateTime from, DateTime to)
    {
        float[] stereo = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(Path)).ToArray();
        int first = FrameAt(from), last = Math.Min(FrameAt(to), stereo.Length / 2);
        Assert.True(last > first, $"Nothing was written between {from:HH:mm:ss.fff} and {to:HH:mm:ss.fff}.");
        return [.. Enumerable.Range(first, last - first).Select(frame => (stereo[2 * frame] + stereo[2 * frame + 1]) / 2)];
    }

    /// <summary>When the frame reached the file: after the last look that missed it, and by the first that found it.</summary>
    public (DateTime After, DateTime By) Written(int frame)
    {
        lock (looks)
        {
            int found = looks.FindIndex(look => look.Length >= 8L * (frame + 1));
            Assert.True(found > 0, $"Frame {frame} was never seen to arrive.");
            return (new(looks[found - 1].Ticks), new(looks[found].Ticks));
        }
    }

    /// <summary>The first frame that was not yet in the file at that moment.</summary>
    public int FrameAt(DateTime moment)
    {
        lock (looks)
            return (int)(looks.LastOrDefault(look => look.Ticks <= moment.Ticks).Length / 8);
    }

    public void Dispose()
    {
        isWatching = false;
        watcher.Join();
    }

    private void Watch()
    {
        while (isWatching)
        {
            long length = File.Exists(Path) ? new FileInfo(Path).Length : 0;
            lock (looks)
                looks.Add((DateTime.Now.Ticks, length));
            Thread.Sleep(1);
        }
    }

    [GeneratedRegex(@"format=(?<format>\w+) channels=(?<channels>\d+) freq=(?<rate>\d+)")]
    private static partial Regex FormatLine();
}
