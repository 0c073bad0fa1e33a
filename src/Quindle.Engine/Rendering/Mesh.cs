using System.Runtime.InteropServices;

namespace Quindle.Engine;

/// <summary>
/// Triangles. The front of one with corners a, b, c is the side that cross(b - a, c - a) points to.
/// As modelled they hold their vertices whole; a mesh keeps them packed (<see cref="Packed"/>).
/// </summary>
public sealed class MeshData
{
    private readonly Vertex[]? whole;
    private readonly PackedVertices? packed;
    private (Vector3[] Places, byte[]? Sways)? open;

    public MeshData(Vertex[] vertices, Indices indices)
    {
        (whole, Indices, VertexCount) = (vertices, indices, vertices.Length);
        Bounds = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));
    }

    public MeshData(Vertex[] vertices, int[] indices) : this(vertices, new Indices(indices, vertices.Length))
    {
    }

    private MeshData(PackedVertices packed, Indices indices, Bounds bounds) =>
        (this.packed, Indices, VertexCount, Bounds) = (packed, indices, packed.Count, bounds);

    /// <summary>Whole, as modelled; once packed, unpacked afresh at each call, so read it once.</summary>
    public Vertex[] Vertices => whole ?? packed!.Unpack();

    public int VertexCount { get; }
    public Indices Indices { get; }
    public int TriangleCount => Indices.Length / 3;
    public Bounds Bounds { get; }

    /// <summary>Where each vertex lies, without unpacking.</summary>
    public ReadOnlySpan<Vector3> Positions => packed?.Places ?? Open().Places;

    /// <summary>How far the wind moves each vertex (<see cref="Vertex.Sway"/>), or nothing where none sways.</summary>
    public ReadOnlySpan<byte> Sways => packed is not null ? packed.Sways : Open().Sways;

    public bool IsPacked => packed is not null;

    /// <summary>Its mesh has let go of it, so that a copy kept beside it, as a renderer keeps one, can go too.</summary>
    public bool IsLetGo { get; internal set; }

    /// <summary>The same triangles with their vertices packed, as a mesh keeps them.</summary>
    public MeshData Packed() => packed is not null ? this : new(PackedVertices.Of(whole), Indices, Bounds);

    /// <summary>Its vertices in order, a few at a time, to be sent to the driver without an array of them all.</summary>
    public VertexReader ReadVertices() => new(whole, packed);

    /// <summary>The same vertices with triangles of its own.</summary>
    internal MeshData Twin() => packed is not null ? new(packed, Indices, Bounds) : new(whole!, Indices);

    internal int Hash()
    {
        HashCode hash = new();
        hash.Add(packed?.Hash() ?? 0);
        hash.AddBytes(Indices.AreShort ? MemoryMarshal.AsBytes(Indices.Short) : MemoryMarshal.AsBytes(Indices.Wide));
        return hash.ToHashCode();
    }

    /// <summary>Of packed meshes.</summary>
    internal bool IsAlike(MeshData other) =>
        packed is not null && other.packed is not null && packed.IsAlike(other.packed)
        && Indices.AreShort == other.Indices.AreShort
        && (Indices.AreShort ? Indices.Short.SequenceEqual(other.Indices.Short) : Indices.Wide.SequenceEqual(other.Indices.Wide));

    private (Vector3[] Places, byte[]? Sways) Open() => open ??= (
        [.. whole!.Select(vertex => vertex.Position)],
        whole!.Any(vertex => vertex.Sway > 0) ? [.. whole!.Select(vertex => vertex.Sway)] : null);
}

/// <summary>What <see cref="MeshData.ReadVertices"/> gives.</summary>
public sealed class VertexReader : IDisposable
{
    private readonly Vertex[]? whole;
    private readonly PackedVertices.Reader? unpacker;
    private int done;

    internal VertexReader(Vertex[]? whole, PackedVertices? packed) => (this.whole, unpacker) = (whole, packed?.Read());

    /// <summary>Fills as many as are left, from the front; returns how many.</summary>
    public int Next(Span<Vertex> into)
    {
        if (unpacker is not null)
            return unpacker.Next(into);

        int count = Math.Min(into.Length, whole!.Length - done);
        whole.AsSpan(done, count).CopyTo(into);
        done += count;
        return count;
    }

    public void Dispose() => unpacker?.Dispose();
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

    /// <summary>What this mesh and those that share with it have in common: they rest together, when none of them is kept.</summary>
    internal object Recipe => making;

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
        private volatile Lazy<MeshData> made = new(() => MeshTwins.Of(make().Packed()));

        public Lazy<MeshData> Made => made;
        public bool IsResting { get; set; }

        public void LetGo()
        {
            if (made.IsValueCreated)
            {
                made.Value.IsLetGo = true;
                made = new(() => MeshTwins.Of(make().Packed()));
            }
            IsResting = true;
        }
    }
}
