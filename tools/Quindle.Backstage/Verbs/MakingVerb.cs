/*
 * Run loads the main scene, then either leaves all to Hash or passes the parts of one scene to
 * Make, one by one. Both get their meshes from Parts. Reading Mesh.Data is what makes a mesh, and
 * a mesh once made cannot be measured again, so nothing may read it before Make does. Make takes
 * its figures between two settled states of the heap, while a second thread watches for the peak.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Quindle.Backstage;

/// <summary>
/// What making a mesh costs, one part at a time: the bytes that the making thread allocated, the most that the collector's heap rose
/// to meanwhile, dead objects included, and the time. Or a fingerprint of every mesh that the scenes and the room are made of, so that
/// a change to the making can be shown to leave every vertex and index as it was.
/// </summary>
internal static class MakingVerb
{
    public static Verb Verb => new(
        "making",
        "[--scene CODE] [--part TEXT] [--types] [--hash]",
        "Makes each mesh of a scene, or those whose path holds the text, one at a time, and says what each allocated, how far the heap rose and how long it took;"
            + " the first part of a place also models the others that shade it. With --types, what it allocated by type, as the runtime samples it every 100 kB or so."
            + " With --hash, makes every mesh of the world and prints a fingerprint of each and of all.",
        Run);

    private static bool Run(Arguments arguments)
    {
        using Runtime runtime = new();
        GameContent.Install();
        App.Scenes.Load(GameConst.MAIN_SCENE);
        runtime.Run(1);
        // Leaves before the other options are read, so --scene, --part and --types have no effect
        // together with --hash.
        if (arguments.Has("--hash"))
            return Hash();

        string code = arguments.Text("--scene") ?? throw new UsageException("Say which scene.");
        Node scene = App.Graph.Roots.SelectMany(root => root.Descendants()).FirstOrDefault(node => node.Name == "Scene" + code)
            ?? throw new UsageException($"There is no scene {code}.");
        // Each path contains the empty text, so without --part the whole scene is taken.
        string only = arguments.Text("--part") ?? "";
        (string Path, Mesh Mesh)[] parts = [.. Parts(scene).Where(part => part.Path.Contains(only, StringComparison.Ordinal))];

        // Let the code that is compiled ahead on a thread of its own finish, so that the heap moves only with the making.
        Thread.Sleep(3000);
        using AllocationSamples? samples = arguments.Has("--types") ? new() : null;
        foreach ((string path, Mesh mesh) in parts)
        {
            // Reading a mesh that is ready would cost next to nothing and give misleading figures.
            // It still counts in the total of parts below.
            if (mesh.IsReady)
            {
                Console.WriteLine($"{path}: made already, as another's twin");
                continue;
            }
            // Drops the samples of the parts before, so that the types listed belong to this one.
            samples?.Clear();
            Figures made = Make(mesh);
            Console.WriteLine(FormattableString.Invariant(
                $"{path}: {made.Vertices:N0} vertices, {made.Allocated / 1e6:0.0} MB allocated, the heap {made.Risen / 1e6:0.0} MB higher at most, {made.Kept / 1e6:0.0} MB kept, {made.Seconds:0.000} s, {made.Collections} collections"));
            foreach ((string type, long bytes) in samples?.Largest(12) ?? [])
                Console.WriteLine(FormattableString.Invariant($"    {bytes / 1e6,6:0.0} MB {type}"));
        }
        Console.WriteLine($"{parts.Length} parts of {code}");
        return parts.Length > 0;
    }

    /// <summary>
    /// Risen and Kept are measured from the settled heap before the making, Kept after a full
    /// collection. Allocated covers the making thread alone, but the heap figures cover the whole
    /// process.
    /// </summary>
    private sealed record Figures(int Vertices, long Allocated, long Risen, long Kept, double Seconds, int Collections);

    private static Figures Make(Mesh mesh)
    {
        long start = Settled();
        long highest = start;
        using CancellationTokenSource done = new();
        // The heap can rise and fall again within the making, so its peak has to be polled from
        // another thread. A rise between two polls goes unseen, so the peak is a lower bound.
        Thread watch = new(() =>
        {
            while (!done.IsCancellationRequested)
            {
                highest = Math.Max(highest, GC.GetTotalMemory(forceFullCollection: false));
                Thread.Sleep(0);
            }
        })
        { IsBackground = true };
        watch.Start();

        int collections = GC.CollectionCount(0);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        // Started last and read first, so that the clock spans the making and not the reading of
        // the other counters.
        Stopwatch clock = Stopwatch.StartNew();
        // This read of Data does the making that is being measured.
        int vertices = mesh.Data.VertexCount;
        double seconds = clock.Elapsed.TotalSeconds;
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        // Collections of older generations count in generation 0 too, so the difference covers
        // them all.
        collections = GC.CollectionCount(0) - collections;
        done.Cancel();
        // Waits for the watcher's last write to highest before it is read, and keeps the watcher
        // from running on into the next part.
        watch.Join();
        return new(vertices, allocated, highest - start, Settled() - start, seconds, collections);
    }

    /// <summary>
    /// The first collection finds objects with finalizers, the wait lets those run, and the
    /// collection forced by GetTotalMemory then frees what they held. Without this, garbage from
    /// one part would blur the figures of the next.
    /// </summary>
    private static long Settled()
    {
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    /// <summary>Every mesh below a node, each once, by the path of its node and, where a node has several, their number.</summary>
    private static IEnumerable<(string Path, Mesh Mesh)> Parts(Node top)
    {
        // Compared by reference, so a shared mesh appears once, under the first node that has it,
        // while two meshes with equal contents both appear. The set lasts for one call, thus for
        // one root when Hash calls it.
        HashSet<Mesh> seen = new(ReferenceEqualityComparer.Instance);
        Dictionary<string, int> named = [];
        foreach (Node node in top.Descendants())
        {
            IEnumerable<Mesh> meshes = node.Components.OfType<MeshRenderer>().Select(renderer => renderer.Mesh)
                .Concat(node.Components.OfType<PointCache>().SelectMany(cache => cache.Frames));
            foreach (Mesh mesh in meshes.Where(seen.Add))
            {
                // The first mesh at a path keeps the plain path and the second gets "#2". Counting
                // by path also tells apart two nodes whose paths are the same.
                int number = named[node.Path] = named.GetValueOrDefault(node.Path) + 1;
                yield return (number == 1 ? node.Path : $"{node.Path}#{number}", mesh);
            }
        }
    }

    private static bool Hash()
    {
        (string Path, Mesh Mesh)[] parts = [.. App.Graph.Roots.SelectMany(Parts)];
        // Each worker fills only the slot of its own index, so the lines, and the fingerprint of
        // all made from them, keep the order of the parts whichever finishes first.
        string[] lines = new string[parts.Length];
        Parallel.For(0, parts.Length, new ParallelOptions { MaxDegreeOfParallelism = 4 }, i =>
        {
            MeshData data = parts[i].Mesh.Data;
            using IncrementalHash hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
            hash.AppendData(MemoryMarshal.AsBytes(data.Vertices.AsSpan()));
            // Indices are hashed in the width they are stored in, so the same numbers held wide
            // instead of short give another fingerprint.
            hash.AppendData(data.Indices.AreShort ? MemoryMarshal.AsBytes(data.Indices.Short) : MemoryMarshal.AsBytes(data.Indices.Wide));
            lines[i] = $"{parts[i].Path} {data.VertexCount} {data.TriangleCount} {Convert.ToHexString(hash.GetHashAndReset())[..16]}";
        });
        foreach (string line in lines)
            Console.WriteLine(line);
        // Summed as long, so that many meshes cannot overflow an int. The last fingerprint covers
        // the printed lines, so a renamed node changes it even if no vertex moved.
        Console.WriteLine($"{parts.Length} meshes, {parts.Sum(part => (long)part.Mesh.Data.VertexCount):N0} vertices, all {Convert.ToHexString(SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(string.Join('\n', lines))))[..16]}");
        return true;
    }
}
