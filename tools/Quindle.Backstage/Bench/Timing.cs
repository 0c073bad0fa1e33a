/*
 * Times work by the wall clock in milliseconds, takes medians, and lends out folders that are
 * deleted on disposal.
 */
using System.Diagnostics;

namespace Quindle.Backstage;

internal static class Timing
{
    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double[] Repeat(int times, Action work) => [.. Enumerable.Range(0, times).Select(_ => Milliseconds(work))];

    public static double Median(this IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        // Of an even count this is the upper of the middle two: 1, 2, 3, 4 gives 3. An empty
        // sequence throws.
        return sorted[sorted.Length / 2];
    }
}

/// <summary>A data folder on the real disk that is gone afterwards.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("quindle-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
