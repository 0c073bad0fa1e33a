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

    /// <summary>Its mesh has let go of it, so that a copy kept beside it, as a renderer keeps one, can go too.</summary>
    public bool IsLetGo { get; internal set; }
}

/// <summary>
/// Triangles that are made when first needed, on whichever thread asks; a run that draws nothing never pays for them.
/// It keeps the way to make them again, and all that that holds, for as long as it lives: so the recipe must not hold on to what it
/// works out on the way, such as the parts of a place that shade one another.
/// </summary>
public sealed class Mesh(Func<MeshData> make)
{
    private Making making = new(make);

    public bool IsReady => making.Made.IsValueCreated;

    /// <summary>Makes the triangles now, or waits for the thread that is making them.</summary>
    public MeshData Data => making.Made.Value;

    /// <summary>
    /// Its triangles have been let go of, since nothing that shows them can show soon. Whoever asks for them makes them again,
    /// but they are not made ahead.
    /// </summary>
    public bool IsResting
    {
        get => making.IsResting;
        internal set
        {
            if (!value)
                making.IsResting = false;
            else if (!making.IsResting && !IsLasting)
                making.LetGo();
        }
    }

    /// <summary>Never let go of: for one mesh that the trees in stock share with one another and with what is not in stock.</summary>
    public bool IsLasting { get; init; }

    /// <summary>A white square of side 1 in the XY plane, seen from -Z, with texture coordinates from its bottom left.</summary>
    public static Mesh Quad { get; } = new(() => new([Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)], [0, 1, 2, 0, 2, 3])) { IsLasting = true };

    /// <summary>Takes the triangles of a mesh that is known to be the same, whether they are made yet or not, now and whenever they are made again.</summary>
    public void ShareWith(Mesh twin) => making = twin.making;

    private static Vertex Corner(float u, float v) => new()
    {
        Position = new(u - 0.5f, v - 0.5f, 0),
        Normal = -Vector3.UnitZ,
        Uv = new(u, v),
        Colour = Color.White,
        Night = Color.White.WithAlpha(0),
    };

    /// <summary>
    /// What twins share. Triangles that a thread is still making when they are let go of are kept, as a scene goes to rest only long
    /// after it was due; and what was never made costs nothing to let go of, which matters to a run that draws nothing.
    /// </summary>
    private sealed class Making(Func<MeshData> make)
    {
        private volatile Lazy<MeshData> made = new(() => MeshTwins.Of(make()));

        public Lazy<MeshData> Made => made;
        public bool IsResting { get; set; }

        public void LetGo()
        {
            if (made.IsValueCreated)
            {
                made.Value.IsLetGo = true;
                made = new(() => MeshTwins.Of(make()));
            }
            IsResting = true;
        }
    }
}
