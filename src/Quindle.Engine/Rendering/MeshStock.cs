namespace Quindle.Engine;

/// <summary>
/// The meshes of what is built more than once in a run, so that each is made only once; and which of those trees can show soon,
/// so that the meshes of the others are let go of until they can.
/// </summary>
public sealed class MeshStock
{
    private readonly Dictionary<string, Mesh[]> byName = [];
    private readonly Dictionary<string, Mesh[]> alike = [];
    private readonly HashSet<object> kept = [];
    private HashSet<string> resting = [];

    /// <summary>Changes whenever a tree is added, let go of or taken up again.</summary>
    public int Version { get; private set; }

    /// <summary>Keeps the meshes of a newly built tree, or gives it those of the first of that name, which must have been built alike.</summary>
    public void Share(string name, Node root)
    {
        Mesh[] meshes = Meshes(root);
        if (FirstBuilt(byName, name, meshes) is not { } firsts)
        {
            Version++;
            Apply();
            return;
        }

        foreach ((Mesh mesh, Mesh first) in meshes.Zip(firsts))
        {
            // Built once for every tree, it may be anywhere, and letting go of it would take it from all.
            if (mesh == first && !mesh.IsLasting)
                Log.ContentFault($"{name} holds a mesh that it does not build and that is not lasting");
            mesh.ShareWith(first);
        }
    }

    /// <summary>
    /// Gives a part that several trees build alike the meshes of the first that was built, so that they are made once for all of them and
    /// drawn from one copy. The part is not a tree of its own: its meshes are kept while any tree that holds it is.
    /// </summary>
    public void Alike(string part, Node root)
    {
        Mesh[] meshes = Meshes(root);
        foreach ((Mesh mesh, Mesh first) in meshes.Zip(FirstBuilt(alike, part, meshes) ?? []))
            mesh.ShareWith(first);
    }

    /// <summary>
    /// Lets go of the meshes of the trees of these names, and of those built later under them, and takes up again those of all others.
    /// A mesh that a tree which is taken up shares with them is kept.
    /// </summary>
    public void Rest(IEnumerable<string> names)
    {
        HashSet<string> asked = [.. names];
        if (asked.SetEquals(resting))
            return;

        resting = asked;
        Version++;
        Apply();
    }

    public bool IsResting(string name) => resting.Contains(name);

    /// <summary>The meshes of the first build of that name, which these must match one for one; none if this is the first.</summary>
    private static Mesh[]? FirstBuilt(Dictionary<string, Mesh[]> builds, string name, Mesh[] meshes)
    {
        if (builds.TryAdd(name, meshes))
            return null;
        if (builds[name].Length != meshes.Length)
            throw new ContentException($"{name} is not built the same way every time");
        return builds[name];
    }

    private static Mesh[] Meshes(Node root) =>
    [
        .. root.AllBelow<MeshRenderer>().Select(renderer => renderer.Mesh),
        .. root.AllBelow<PointCache>().SelectMany(cache => cache.Frames.Prepend(cache.Source)),
    ];

    // A face change calls for this, and a run that draws nothing should allocate as little there as before.
    private void Apply()
    {
        kept.Clear();
        foreach ((string name, Mesh[] meshes) in byName)
        {
            if (resting.Contains(name))
                continue;
            foreach (Mesh mesh in meshes)
                kept.Add(mesh.Recipe);
        }
        foreach (Mesh[] meshes in byName.Values)
        {
            foreach (Mesh mesh in meshes)
                mesh.IsResting = !kept.Contains(mesh.Recipe);
        }
    }
}
