using System.Diagnostics;
using Quindle.Desktop;

namespace Quindle.Backstage;

/// <summary>
/// The pictures of the drawn route, told apart by whether a trim of the C heap held it while they were drawn. A trim holds each
/// of the heap's parts while it works, and a frame whose driver asks for memory meanwhile waits; each picture is set against the
/// one before it, which shows nearly the same.
/// </summary>
internal sealed class TrimStalls
{
    private readonly List<double> whileTrimmed = [], otherwise = [];
    private double? last;

    public void Draw(Action draw)
    {
        long start = Stopwatch.GetTimestamp();
        draw();
        long end = Stopwatch.GetTimestamp();
        double milliseconds = Stopwatch.GetElapsedTime(start, end).TotalMilliseconds;
        if (last is { } before)
            (HeapTrimmer.HeldBetween(start, end) ? whileTrimmed : otherwise).Add(milliseconds - before);
        last = milliseconds;
    }

    public override string ToString() => whileTrimmed.Count == 0 || otherwise.Count == 0
        ? $"of {whileTrimmed.Count + otherwise.Count + 1} pictures, {whileTrimmed.Count} were drawn while the C heap was trimmed"
        : $"{whileTrimmed.Count} of {whileTrimmed.Count + otherwise.Count + 1} pictures were drawn while the C heap was trimmed; "
            + $"against the picture before, they took {whileTrimmed.Median():+0.0;-0.0} ms in the median and {whileTrimmed.Max():+0.0;-0.0} at most, "
            + $"the others {otherwise.Median():+0.0;-0.0} and {otherwise.Max():+0.0;-0.0}";
}
