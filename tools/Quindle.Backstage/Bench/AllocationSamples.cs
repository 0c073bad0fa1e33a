/*
 * Adds up sampled allocations by type name, for a caller that clears the sums, lets the work run
 * and asks for the largest. The runtime raises its events on whichever thread allocates, so every
 * use of the dictionary takes its lock.
 */
using System.Diagnostics.Tracing;

namespace Quindle.Backstage;

/// <summary>What the process allocates, by type, from the runtime's own samples: one about every 100 kB, naming the type that crossed it.</summary>
internal sealed class AllocationSamples : EventListener
{
    private const EventKeywords Collector = (EventKeywords)0x1;

    private readonly Dictionary<string, long> byType = [];

    public void Clear()
    {
        lock (byType)
            byType.Clear();
    }

    public (string Type, long Bytes)[] Largest(int count)
    {
        lock (byType)
            return [.. byType.OrderByDescending(each => each.Value).Take(count).Select(each => (each.Key, each.Value))];
    }

    /// <summary>
    /// The base constructor already calls this for sources that exist, before a constructor body
    /// here could run; byType is ready by then because field initialisers come first.
    /// </summary>
    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, Collector);
    }

    protected override void OnEventWritten(EventWrittenEventArgs sample)
    {
        // The same keyword brings the collector's other events too, which are dropped here.
        if (sample.EventName != "GCAllocationTick_V4" || sample.Payload is not { } payload || sample.PayloadNames is not { } names)
            return;
        string type = payload[names.IndexOf("TypeName")] as string ?? "?";
        long bytes = Convert.ToInt64(payload[names.IndexOf("AllocationAmount64")], System.Globalization.CultureInfo.InvariantCulture);
        lock (byType)
            byType[type] = byType.GetValueOrDefault(type) + bytes;
    }
}
