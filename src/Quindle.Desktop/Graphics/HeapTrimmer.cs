using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quindle.Desktop;

/// <summary>
/// Gives the C heap's free pages back to the system, on a thread of its own, once the driver has compiled or let go of much.
/// In software the driver compiles its programs and keeps its buffers in that heap, and the C library returns only what lies at
/// its top: the holes that a program or a mesh leaves in its middle would otherwise stay in the process for good. A trim holds the
/// heap while it works, so it is done only after such a burst and not all the time.
/// </summary>
public sealed class HeapTrimmer : IDisposable
{
    /// <summary>About what a program holds in the driver in software, and what compiling it takes on the way.</summary>
    internal const long ProgramBytes = 2 << 20;

    // After 16 MB it trimmed 112 times over the bench's route, and hardly less was held at the peak than after 48.
    private const long Enough = 48 << 20;

    private static long churned;
    private static int trims;
    private static long longestTicks;
    private static long startedAt, endedAt;

    private readonly AutoResetEvent due = new(false);
    private readonly Thread? thread;
    private volatile bool isBusy, isDone;

    internal HeapTrimmer()
    {
        if (!OperatingSystem.IsLinux())
            return;
        thread = new(Work) { Name = "Heap trim", IsBackground = true, Priority = ThreadPriority.BelowNormal };
        thread.Start();
    }

    /// <summary>How often the heap was trimmed in this process, and the longest that one trim held it.</summary>
    public static (int Count, double LongestMs) Trims => (trims, Stopwatch.GetElapsedTime(0, Interlocked.Read(ref longestTicks)).TotalMilliseconds);

    /// <summary>Whether the last trim held the heap at some time between these two timestamps.</summary>
    public static bool HeldBetween(long from, long to)
    {
        (long started, long ended) = (Interlocked.Read(ref startedAt), Interlocked.Read(ref endedAt));
        return started != 0 && started < to && (ended < started || ended > from);
    }

    /// <summary>The driver has allocated so much for a while, or given it back, which may leave a hole.</summary>
    internal static void Churned(long bytes) => Interlocked.Add(ref churned, bytes);

    /// <summary>Has the heap trimmed after the next frame, however little has been churned: for measuring what a trim costs a frame.</summary>
    public static void Due() => Interlocked.Add(ref churned, Enough);

    /// <summary>Once a frame, after drawing.</summary>
    internal void Watch()
    {
        if (thread is null || isBusy || Interlocked.Read(ref churned) < Enough)
            return;
        Interlocked.Exchange(ref churned, 0);
        isBusy = true;
        due.Set();
    }

    public void Dispose()
    {
        isDone = true;
        due.Set();
        thread?.Join();
        due.Dispose();
    }

    private void Work()
    {
        while (true)
        {
            due.WaitOne();
            if (isDone)
                return;
            long start = Stopwatch.GetTimestamp();
            Interlocked.Exchange(ref startedAt, start);
            MallocTrim(0);
            long took = Stopwatch.GetTimestamp() - start;
            Interlocked.Exchange(ref endedAt, start + took);
            Interlocked.Increment(ref trims);
            if (took > Interlocked.Read(ref longestTicks))
                Interlocked.Exchange(ref longestTicks, took);
            isBusy = false;
        }
    }

    [DllImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static extern int MallocTrim(nuint pad);
}
