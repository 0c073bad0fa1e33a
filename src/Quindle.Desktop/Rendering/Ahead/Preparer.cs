using System.Collections.Concurrent;
using System.Runtime;
using System.Runtime.CompilerServices;

namespace Quindle.Desktop;

/// <summary>
/// Makes meshes and paints their pictures in the background as soon as they are built, those on show first, so that none is waited for;
/// of what is hidden, not those meshes that the stock has let go of until they can show soon. Every worker makes what is on show, but
/// only one what is hidden, except in the quiet after a load.
/// </summary>
internal sealed class Preparer(bool includesHidden) : IDisposable
{
    /// <summary>Of vertices made since the heap was last compacted: so many are only made as a run's world is built.</summary>
    private const long ManyBytes = 16 << 20;

    /// <summary>After a scene is loaded, the logos, the title or the black of a reload show for so long, and nobody plays.</summary>
    private const float QuietSeconds = 10;

    /// <summary>
    /// Of the collector's heap, dead objects included, above which only one worker goes on making: each holds a part as modelled, its
    /// shade and its baked copy while it works, some hundreds of bytes a vertex, and large scenes coming due at once would otherwise add
    /// all of theirs together to what the game keeps.
    /// </summary>
    private const long Crowded = 190 << 20;

    /// <summary>
    /// Of vertices in a mesh made, from which what made it is collected at once, in the background. Its lists and tables lie among
    /// the large arrays, which only a full collection frees, and the next part would otherwise be made in fresh memory beside them.
    /// </summary>
    private const int LargePart = 20_000;

    // What is on show may be wanted by the next frame, and every worker makes it, with the pictures, which are small; what is hidden,
    // one worker alone but while nobody plays, since several large scenes made at once add all that their making holds to what the game
    // keeps, and a game leaves the one worker seconds for each scene before it can show.
    private readonly ConcurrentQueue<Action> onShow = new(), ahead = new();
    private readonly List<Thread> workers = [];
    private (SceneLoad?, int) prepared;
    private long bytesMade;

    /// <summary>Once a frame, before drawing.</summary>
    public void Watch()
    {
        workers.RemoveAll(worker => !worker.IsAlive);
        bool isQuiet = App.Time.SinceLevelLoad < QuietSeconds;
        if (isQuiet && IsDone && workers.Count == 0 && Interlocked.Read(ref bytesMade) > ManyBytes)
            CloseTheGaps();

        (SceneLoad?, int) built = (App.Scenes.Active, App.Shared<MeshStock>().Version);
        if (prepared != built)
        {
            prepared = built;
            List();
            Start(Math.Max(1, Environment.ProcessorCount / 2), isQuiet);
        }
        else if (workers.Count == 0)
        {
            // The others stop while the heap is crowded: one always goes on.
            Start(1, isQuiet);
        }
    }

    private bool IsDone => onShow.IsEmpty && ahead.IsEmpty;

    /// <summary>Whether anything listed is still being made or waits to be.</summary>
    public bool IsBusy => !IsDone || workers.Exists(worker => worker.IsAlive);

    private void Start(int count, bool isQuiet)
    {
        while (!IsDone && workers.Count < count && (workers.Count == 0 || !onShow.IsEmpty || isQuiet))
            StartWorker(takesHidden: workers.Count == 0 || isQuiet, isFirst: workers.Count == 0);
    }

    // Apart, since a parameter that a lambda captures is given its room at every call, and this one's caller comes each frame.
    private void StartWorker(bool takesHidden, bool isFirst)
    {
        workers.Add(new(() => Work(isFirst, takesHidden)) { Name = "Meshes", IsBackground = true, Priority = ThreadPriority.Lowest });
        workers[^1].Start();
    }

    public void Dispose()
    {
        onShow.Clear();
        ahead.Clear();
    }

    private void List()
    {
        List<MeshRenderer> renderers = [.. App.Graph.Roots.SelectMany(root => root.AllBelow<MeshRenderer>())];

        // The frame asks for what is on show from the first on, so the workers meet it from the other end.
        List<PointCache> caches = [.. App.Graph.Roots.SelectMany(root => root.AllBelow<PointCache>())];
        HashSet<Mesh> shown =
        [
            .. renderers.Where(renderer => renderer.IsRunning).Select(renderer => renderer.Mesh).Reverse(),
            .. caches.Where(cache => cache.IsRunning).SelectMany(cache => cache.Frames),
        ];
        IEnumerable<Mesh> animated = caches.SelectMany(cache => cache.Frames);
        IEnumerable<Mesh> hidden = renderers.Select(renderer => renderer.Mesh).Concat(animated).Where(mesh => !mesh.IsResting && !shown.Contains(mesh));
        onShow.Clear();
        ahead.Clear();
        IEnumerable<Sketch> pictures = renderers.SelectMany(renderer => renderer.SharedMaterial.Textures.ToArray()).OfType<Sketch>();
        foreach (Sketch picture in includesHidden ? pictures.Distinct() : [])
            onShow.Enqueue(() => Paintings.Prepare(picture));
        foreach (Mesh mesh in shown.Where(mesh => !mesh.IsReady))
            onShow.Enqueue(() => Made(mesh.Data.VertexCount));
        foreach (Mesh mesh in includesHidden ? hidden.Where(mesh => !mesh.IsReady).Distinct() : [])
            ahead.Enqueue(() => Made(mesh.Data.VertexCount));
    }

    private void Made(int vertexCount)
    {
        Interlocked.Add(ref bytesMade, (long)vertexCount * Unsafe.SizeOf<Vertex>());
        if (vertexCount >= LargePart)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    /// <summary>
    /// Making meshes leaves the heap of large arrays full of holes, where the lists that they were gathered in lay between
    /// the vertices that are kept, and the collector never moves those arrays by itself. Once many have been made, it is told to,
    /// but only while nobody plays: what is made and let go of later leaves its holes to be filled.
    /// </summary>
    private void CloseTheGaps()
    {
        Interlocked.Exchange(ref bytesMade, 0);
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    private Action? Next(bool takesHidden) =>
        onShow.TryDequeue(out Action? make) || (takesHidden && ahead.TryDequeue(out make)) ? make : null;

    private void Work(bool isFirst, bool takesHidden)
    {
        while ((isFirst || GC.GetTotalMemory(forceFullCollection: false) < Crowded) && Next(takesHidden) is { } make)
        {
            try
            {
                make();
            }
            catch (Exception)
            {
                // What failed keeps its exception, and throws it again at whoever comes to use it.
            }
        }
    }
}
