namespace Quindle.Backstage;

/// <summary>
/// The meshes whose triangles are made, by the scene that holds them or else by the tree: what a game keeps in vertices, so that what
/// can no longer show and is still kept stands out. Those the stock has let go of and that were made again are told apart.
/// </summary>
internal static class MeshCensus
{
    public static string Made()
    {
        Dictionary<string, (int Meshes, long Vertices)> byOwner = [];
        HashSet<MeshData> counted = new(ReferenceEqualityComparer.Instance);
        foreach (Node root in App.Graph.Roots)
        {
            foreach (MeshRenderer renderer in root.AllBelow<MeshRenderer>())
                Count(renderer.Node, renderer.Mesh);
            foreach (PointCache cache in root.AllBelow<PointCache>())
            {
                foreach (Mesh frame in cache.Frames)
                    Count(cache.Node, frame);
            }
        }
        return string.Join(", ", byOwner.OrderByDescending(owner => owner.Value.Vertices)
            .Select(owner => $"{owner.Key} {owner.Value.Meshes} ({owner.Value.Vertices / 1000}k)"));

        void Count(Node node, Mesh mesh)
        {
            if (!mesh.IsReady || !counted.Add(mesh.Data))
                return;
            string owner = (node.FindAbove<SceneBase>()?.Code ?? Top(node).Name) + (mesh.IsResting ? " made though resting" : "");
            (int meshes, long vertices) = byOwner.GetValueOrDefault(owner);
            byOwner[owner] = (meshes + 1, vertices + mesh.Data.VertexCount);
        }
    }

    private static Node Top(Node node) => node.Parent is { Parent: not null } parent ? Top(parent) : node;
}
