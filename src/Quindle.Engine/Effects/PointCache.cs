namespace Quindle.Engine;

/// <summary>
/// A vertex animation, such as a cloth that slips off a table, baked frame by frame into meshes that the renderer shows in turn.
/// </summary>
public sealed class PointCache : Component
{
    private const int FramesPerSecond = 30;

    private readonly MeshRenderer renderer;
    private readonly Mesh[] frames;

    /// <param name="move">Where a point of the renderer's mesh is at a progress from 0 to 1. It may be called on any thread.</param>
    public PointCache(MeshRenderer renderer, float seconds, Func<Vector3, float, Vector3> move)
    {
        (this.renderer, Length, Source) = (renderer, seconds, renderer.Mesh);
        Mesh rest = Source;
        int last = Math.Max(1, (int)(seconds * FramesPerSecond));
        frames = [.. Enumerable.Range(0, last + 1).Select(i => new Mesh(() => Bake(rest.Data, point => move(point, (float)i / last))))];
        Time = 0;
    }

    public IReadOnlyList<Mesh> Frames => frames;

    /// <summary>The mesh that the frames are baked from.</summary>
    public Mesh Source { get; }

    public float Length { get; }
    public bool Loops { get; init; }

    /// <summary>While set, the time runs. Without a loop it stays at the end.</summary>
    public bool IsAnimated { get; set; }

    public float Time
    {
        get;
        set
        {
            field = Loops ? value % Length : Math.Min(value, Length);
            renderer.Mesh = frames[(int)MathF.Round(Num.Progress(0, Length, field) * (frames.Length - 1))];
        }
    }

    /// <summary>Stops and goes back to the start.</summary>
    public void Rewind() => (IsAnimated, Time) = (false, 0);

    protected override void OnUpdate()
    {
        if (IsAnimated)
            Time += App.Time.Delta;
    }

    private static MeshData Bake(MeshData rest, Func<Vector3, Vector3> move)
    {
        // Two short steps across the surface are moved along with each vertex, and give its new normal.
        float step = rest.Bounds.Size.Length() / 500;
        Vertex[] vertices = [.. rest.Vertices];
        foreach (ref Vertex vertex in vertices.AsSpan())
        {
            Quaternion surface = Rotations.Looking(vertex.Normal);
            Vector3 moved = move(vertex.Position);
            Vector3 right = move(vertex.Position + surface.Turn(Vector3.UnitX) * step) - moved;
            Vector3 up = move(vertex.Position + surface.Turn(Vector3.UnitY) * step) - moved;
            Vector3 normal = Vector3.Cross(right / step, up / step).Unit();
            (vertex.Position, vertex.Normal) = (moved, normal == Vector3.Zero ? vertex.Normal : normal);
        }
        return new(vertices, rest.Indices);
    }
}
