using System.Diagnostics;

namespace Quindle.Backstage;

/// <summary>What a game holds as a lap begins, for lap after lap in one process: that should not grow.</summary>
internal static class LapMemory
{
    /// <summary>After a full collection, so that what is left is what is kept; with the nodes and the meshes made, by who holds them.</summary>
    public static string Held()
    {
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        using Process self = Process.GetCurrentProcess();
        int nodes = App.Graph.Roots.Sum(root => root.Descendants().Count());
        return $"{MemoryWatch.Take(self.WorkingSet64 >> 20).InShort()}; {GC.GetTotalMemory(false) >> 10} kB on the collector's heap; "
            + $"{nodes} nodes; {Hub.GAME_LAP} laps counted; meshes made: {MeshCensus.Made()}";
    }
}
