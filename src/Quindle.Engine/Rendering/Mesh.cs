namespace Quindle.Engine;

/// <summary>Triangles. The front of one with corners a, b, c is the side that cross(b - a, c - a) points to.</summary>
public sealed class MeshData(Vertex[] vertices, Indices indices)
{
    public MeshData(Vertex[] vertices, int[] indices) : this(vertices, new Indices(indices, vertices.Length))
    {
    }

    public Vertex[] Vertices => vertices;
    public Indices Indices => indices;
    public int TriangleCount => indices.Length / 3;
    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));
}

/// <summary>
/// Triangles that are made when first needed, on whichever thread asks; a run that draws nothing never pays for them.
/// </summary>
public sealed class Mesh(Func<MeshData> make)
{
    private Lazy<MeshData> data = new(make);

    public bool IsReady => data.IsValueCreated;

    /// <summary>Makes the triangles now, or waits for the thread that is making them.</summary>
    public MeshData Data => data.Value;

    /// <summary>A white square of side 1 in the XY plane, seen from -Z, with texture coordinates from its bottom left.</summary>
    public static Mesh Quad { get; } = new(() => new([Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)], [0, 1, 2, 0, 2, 3]));

    /// <summary>Takes the triangles of a mesh that is known to be the same, whether they are made yet or not.</summary>
    public void ShareWith(Mesh twin) => data = twin.data;

    private static Vertex Corner(float u, float v) => new()
    {
        Position = new(u - 0.5f, v - 0.5f, 0),
        Normal = -Vector3.UnitZ,
        Uv = new(u, v),
        Colour = Color.White,
        Night = Color.White.WithAlpha(0),
    };
}
