using System.Collections.Concurrent;

namespace Quindle.Desktop;

/// <summary>Makes meshes and paints their pictures in the background as soon as they are built, those on show first, so that none is waited for.</summary>
internal sealed class Preparer(bool includesHidden) : IDisposable
{
    private readonly ConcurrentQueue<Action> waiting = new();
    private readonly List<Thread> workers = [];
    private (SceneLoad?, int) prepared;

    /// <summary>Once a frame, before drawing.</summary>
    public void Watch()
    {
        (SceneLoad?, int) built = (App.Scenes.Active, App.Shared<MeshStock>().Count);
        if (prepared == built)
            return;

        prepared = built;
        List();
        workers.RemoveAll(worker => !worker.IsAlive);
        while (!waiting.IsEmpty && workers.Count < Math.Max(1, Environment.ProcessorCount / 2))
        {
            workers.Add(new(Work) { Name = "Meshes", IsBackground = true, Priority = ThreadPriority.Lowest });
            workers[^1].Start();
        }
    }

    public void Dispose() => waiting.Clear();

    private void List()
    {
        List<MeshRenderer> renderers = [.. App.Graph.Roots.SelectMany(root => root.AllBelow<MeshRenderer>())];

        // The frame asks for what is on show from the first on, so the workers meet it from the other end.
        IEnumerable<Mesh> shown = renderers.Where(renderer => renderer.IsRunning).Select(renderer => renderer.Mesh).Reverse();
        IEnumerable<Mesh> animated = App.Graph.Roots.SelectMany(root => root.AllBelow<PointCache>()).SelectMany(cache => cache.Frames);
        IEnumerable<Mesh> meshes = includesHidden ? [.. shown, .. renderers.Select(renderer => renderer.Mesh), .. animated] : shown;
        waiting.Clear();
        IEnumerable<Sketch> pictures = renderers.SelectMany(renderer => renderer.SharedMaterial.Textures.ToArray()).OfType<Sketch>();
        foreach (Sketch picture in includesHidden ? pictures.Distinct() : [])
            waiting.Enqueue(() => Paintings.Of(picture));
        foreach (Mesh mesh in meshes.Where(mesh => !mesh.IsReady).Distinct())
            waiting.Enqueue(() => _ = mesh.Data);
    }

    private void Work()
    {
        while (waiting.TryDequeue(out Action? make))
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
