using System.Collections.Concurrent;

namespace Quindle.Desktop;

/// <summary>Makes the meshes of a newly loaded scene in the background, those on show first, so that none has to be waited for.</summary>
internal sealed class MeshPreparer(bool includesHidden) : IDisposable
{
    private readonly ConcurrentQueue<Mesh> waiting = new();
    private readonly List<Thread> workers = [];
    private SceneLoad? prepared;

    /// <summary>Once a frame, before drawing.</summary>
    public void Watch()
    {
        if (prepared == App.Scenes.Active)
            return;

        prepared = App.Scenes.Active;
        List<MeshRenderer> renderers = [.. App.Graph.Roots.SelectMany(root => root.AllBelow<MeshRenderer>())];

        // The frame asks for what is on show from the first on, so the workers meet it from the other end.
        IEnumerable<Mesh> shown = renderers.Where(renderer => renderer.IsRunning).Select(renderer => renderer.Mesh).Reverse();
        IEnumerable<Mesh> animated = App.Graph.Roots.SelectMany(root => root.AllBelow<PointCache>()).SelectMany(cache => cache.Frames);
        IEnumerable<Mesh> meshes = includesHidden ? [.. shown, .. renderers.Select(renderer => renderer.Mesh), .. animated] : shown;
        waiting.Clear();
        foreach (Mesh mesh in meshes.Where(mesh => !mesh.IsReady).Distinct())
            waiting.Enqueue(mesh);

        workers.RemoveAll(worker => !worker.IsAlive);
        while (!waiting.IsEmpty && workers.Count < Math.Max(1, Environment.ProcessorCount / 2))
        {
            workers.Add(new(Work) { Name = "Meshes", IsBackground = true, Priority = ThreadPriority.Lowest });
            workers[^1].Start();
        }
    }

    public void Dispose() => waiting.Clear();

    private void Work()
    {
        while (waiting.TryDequeue(out Mesh? mesh))
        {
            try
            {
                _ = mesh.Data;
            }
            catch (Exception)
            {
                // The mesh keeps its exception, and throws it again at whoever comes to use it.
            }
        }
    }
}
