namespace Quindle.Engine;

/// <summary>The meshes of what is built more than once in a run, so that each is made only once.</summary>
public sealed class MeshStock
{
    private readonly Dictionary<string, Mesh[]> byName = [];

    /// <summary>How many trees are known.</summary>
    public int Count => byName.Count;

    /// <summary>Keeps the meshes of a newly built tree, or gives it those of the first of that name, which must have been built alike.</summary>
    public void Share(string name, Node root)
    {
        Mesh[] meshes =
        [
            .. root.AllBelow<MeshRenderer>().Select(renderer => renderer.Mesh),
            .. root.AllBelow<PointCache>().SelectMany(cache => cache.Frames),
        ];
        if (byName.TryAdd(name, meshes))
            return;

        if (byName[name].Length != meshes.Length)
            throw new ContentException($"{name} is not built the same way every time");
        foreach ((Mesh mesh, Mesh first) in meshes.Zip(byName[name]))
            mesh.ShareWith(first);
    }
}
