using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quindle.Backstage;

/// <summary>
/// Samples the process's memory twice a second and keeps the sample of its highest working set, split into the collector's
/// and the C library's heap, so that the peak can be told apart by where it lies; and, if asked, writes down every sample with the
/// step of the route that it fell in, so that what grows with the story shows.
/// </summary>
internal sealed class MemoryWatch : IDisposable
{
    private readonly Thread sampler;
    private readonly Lock held = new();
    private readonly TextWriter? trace;
    private readonly Stopwatch since = Stopwatch.StartNew();
    private volatile bool isDone;
    private volatile string where = "the start";
    private Sample highest;
    private (long Megabytes, string When) peak = (0, "the start");

    public MemoryWatch(TextWriter? trace = null)
    {
        this.trace = trace is null ? null : TextWriter.Synchronized(trace);
        sampler = new(Watch) { Name = "Memory watch", IsBackground = true };
        sampler.Start();
    }

    /// <summary>Writes a line into the trace, if there is one.</summary>
    public void Note(string text) => trace?.WriteLine($"{since.Elapsed.TotalSeconds:F1} s, {where}: {text}");

    public bool IsTracing => trace is not null;

    /// <summary>What the route is doing, for the trace: the part of the bench and its step.</summary>
    public string Where
    {
        get => where;
        set => where = value;
    }

    /// <summary>In megabytes, at the highest working set seen.</summary>
    /// <param name="Committed">What the collector has taken from the system.</param>
    /// <param name="Live">What the collector found in use after its last collection.</param>
    /// <param name="CHeap">What the C library has taken from the system, in its heaps and in maps of its own.</param>
    /// <param name="CInUse">Of that, what it has handed out and not had back.</param>
    /// <param name="Large">Of the collector's heap, that of large arrays, and the holes in it, after its last collection.</param>
    /// <param name="ProgramNames">The programs compiled, by name.</param>
    public readonly record struct Sample(
        long WorkingSet, long Committed, long Live, (long Size, long Holes) Large, long CHeap, long CInUse, int Programs, string ProgramNames)
    {
        public override string ToString() =>
            $"at the peak of {WorkingSet} MB: the collector had {Committed} MB committed, {Live} MB of it live, its heap of large arrays "
            + $"{Large.Size} MB with {Large.Holes} MB of holes; the C heap held {CHeap} MB, {CInUse} MB of it in use; {Programs} programs were compiled: {ProgramNames}";

        public string InShort() =>
            $"{WorkingSet} MB; collector {Committed} committed, {Live} live, large {Large.Size} with {Large.Holes} holes; C heap {CHeap}, {CInUse} in use; {Programs} programs";
    }

    /// <summary>
    /// The most that the process has held, as the system counts it, and the half second in which it got there: it may stand higher than
    /// every sample, since what is held for less than half a second shows only in it.
    /// </summary>
    public (long Megabytes, string When) Peak
    {
        get
        {
            lock (held)
                return peak;
        }
    }

    public Sample Highest
    {
        get
        {
            lock (held)
                return highest;
        }
    }

    public void Dispose()
    {
        isDone = true;
        sampler.Join();
    }

    private void Watch()
    {
        using Process self = Process.GetCurrentProcess();
        while (!isDone)
        {
            self.Refresh();
            long workingSet = self.WorkingSet64 >> 20;
            if (self.PeakWorkingSet64 >> 20 > peak.Megabytes)
            {
                lock (held)
                    peak = (self.PeakWorkingSet64 >> 20, $"{since.Elapsed.TotalSeconds:F1} s, {where}");
                trace?.WriteLine($"{peak.When}: the peak rose to {peak.Megabytes} MB");
            }
            if (workingSet > highest.WorkingSet || trace is not null)
            {
                Sample now = Take(workingSet);
                trace?.WriteLine($"{since.Elapsed.TotalSeconds:F1} s, {where}: {now.InShort()}; {Generations()}");
                if (workingSet > highest.WorkingSet)
                {
                    lock (held)
                        highest = now;
                }
            }
            Thread.Sleep(500);
        }
        trace?.Flush();
    }

    /// <summary>What each generation of the collector held after its last collection, and how often it has collected each.</summary>
    private static string Generations()
    {
        GCMemoryInfo last = GC.GetGCMemoryInfo();
        string sizes = string.Join(" ", last.GenerationInfo.ToArray().Select(generation => generation.SizeAfterBytes >> 20));
        return $"generations after {sizes} MB, {GC.CollectionCount(0)}/{GC.CollectionCount(1)}/{GC.CollectionCount(2)} collections";
    }

    /// <summary>What the process holds now, in megabytes.</summary>
    public static Sample Take(long workingSet)
    {
        GCMemoryInfo collector = GC.GetGCMemoryInfo();
        MallocInfo c = OperatingSystem.IsLinux() ? MallocInfo2() : default;
        return new(
            workingSet, collector.TotalCommittedBytes >> 20, (collector.HeapSizeBytes - collector.FragmentedBytes) >> 20,
            (collector.GenerationInfo[3].SizeAfterBytes >> 20, collector.GenerationInfo[3].FragmentationAfterBytes >> 20),
            (long)(c.Arena + c.Mapped) >> 20, (long)(c.InUse + c.Mapped) >> 20, Quindle.Desktop.GpuProgram.Alive,
            Quindle.Desktop.GpuProgram.AliveNames());
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct MallocInfo
    {
        public readonly nuint Arena, OrdinaryBlocks, SmallBlocks, MappedBlocks, Mapped, MaxTotal, FreeSmall, InUse, Free, TopReleasable;
    }

    [DllImport("libc.so.6", EntryPoint = "mallinfo2")]
    private static extern MallocInfo MallocInfo2();
}
