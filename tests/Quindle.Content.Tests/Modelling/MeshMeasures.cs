namespace Quindle.Content.Tests;

internal static class MeshMeasures
{
    public static IEnumerable<Vertex[]> Triangles(this MeshData mesh) => mesh.Indices.Select(i => mesh.Vertices[i]).Chunk(3);

    public static Vector3 Area(this Vertex[] t) => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position) / 2;

    public static float Volume(this MeshData mesh) => mesh.Triangles().Sum(t => Vector3.Dot(t[0].Position, t.Area())) / 3;

    /// <summary>The edges that no other triangle runs back along: holes, cracks and faces wound the wrong way.</summary>
    public static IEnumerable<(Vector3, Vector3)> OpenEdges(this MeshData mesh)
    {
        HashSet<(Vector3 From, Vector3 To)> edges =
            [.. mesh.Triangles().SelectMany(t => t.Select((corner, i) => (corner.Position, t[(i + 1) % 3].Position)))];
        return edges.Where(edge => !edges.Contains((edge.To, edge.From)));
    }
}
