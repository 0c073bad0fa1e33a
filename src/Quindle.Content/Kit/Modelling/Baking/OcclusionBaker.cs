using System.Runtime.InteropServices;

namespace Quindle.Content;

/// <summary>
/// Writes occlusion into a mesh's vertices, and halves the triangles across which a straight blend would be most wrong.
/// An edge is always cut in every triangle that shares it, so no cracks open.
/// </summary>
internal sealed class OcclusionBaker
{
    // In reaches, and for the worth of a cut (area times error) in square reaches.
    private const float ShortestCut = .36f;
    private const float SurelySeen = 1.2f;
    private const float LeastWorth = .004f;
    private const float LeastError = .035f;

    private readonly Occluders occluders;
    private readonly List<Vertex> vertices;
    private readonly List<Facet> facets = [];
    // The uncut triangles along each edge, in the order they were made. Most edges have two, and a list apiece would cost twice as much.
    private readonly Dictionary<(int, int), Facet[]> facetsByEdge = [];
    private readonly Dictionary<(int, int), int> midpoints = [];
    private readonly Dictionary<Vector3, int> placeNumbers = [];
    private readonly List<int> places = [];
    private readonly List<bool> isMeasured = [];
    private readonly PriorityQueue<Facet, float> wanted = new();
    private int added;

    private OcclusionBaker(MeshData mesh, Occluders occluders)
    {
        this.occluders = occluders;
        vertices = [];
        float[] sizes = new float[mesh.Vertices.Length];
        foreach (int[] corners in mesh.Indices.Chunk(3))
        {
            Triangle triangle = new(mesh.Vertices[corners[0]].Position, mesh.Vertices[corners[1]].Position, mesh.Vertices[corners[2]].Position);
            foreach (int corner in corners)
                sizes[corner] = Math.Max(sizes[corner], MathF.Sqrt(triangle.Area.Length()));
        }
        for (int i = 0; i < sizes.Length; i++)
            AddVertex(mesh.Vertices[i], mesh.Vertices[i].Normal, sizes[i]);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            AddFacet(mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
    }

    /// <param name="allowance">About how many triangles may be added.</param>
    public static MeshData Bake(MeshData mesh, Occluders occluders, int allowance)
    {
        OcclusionBaker baker = new(mesh, occluders);
        while (baker.added < allowance && baker.wanted.TryDequeue(out Facet? facet, out _))
            baker.Halve(facet);
        baker.Soften(firstAdded: mesh.Vertices.Length);
        return baker.Result(mesh.TriangleCount);
    }

    /// <summary>Draws each added vertex towards its close neighbours, which rounds off the stars that single dark ones make.</summary>
    private void Soften(int firstAdded)
    {
        var sums = new (float Occlusion, float Weight)[vertices.Count];
        foreach ((int from, int to) in facets.Where(facet => !facet.IsCut).SelectMany(facet => facet.Edges))
        {
            float weight = .25f * Math.Max(0, 1 - Length(from, to));
            sums[from] = (sums[from].Occlusion + weight * vertices[to].Occlusion, sums[from].Weight + weight);
            sums[to] = (sums[to].Occlusion + weight * vertices[from].Occlusion, sums[to].Weight + weight);
        }
        for (int i = firstAdded; i < vertices.Count; i++)
            vertices[i] = vertices[i] with { Occlusion = (byte)((vertices[i].Occlusion + sums[i].Occlusion) / (1 + sums[i].Weight)) };
    }

    /// <summary>The pieces of a triangle take its place in the order, so that neighbours stay together for culling and share their vertices.</summary>
    private MeshData Result(int uncutCount)
    {
        List<int> corners = [];
        foreach (Facet facet in facets.Take(uncutCount))
            facet.ListCorners(corners);
        int[] used = [.. corners.Distinct()];
        int[] renumbered = new int[vertices.Count];
        for (int i = 0; i < used.Length; i++)
            renumbered[used[i]] = i;
        return new(Array.ConvertAll(used, i => vertices[i]), [.. corners.Select(i => renumbered[i])]);
    }

    private int AddVertex(Vertex vertex, Vector3 facing, float size)
    {
        isMeasured.Add(Occluders.IsLit(vertex) && vertex.Occlusion == 0);
        if (isMeasured[^1])
            vertex.Occlusion = Rgba.Byte(occluders.At(vertex.Position, facing, size));
        placeNumbers.TryAdd(vertex.Position, placeNumbers.Count);
        places.Add(placeNumbers[vertex.Position]);
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    private Facet AddFacet(int a, int b, int c)
    {
        while (Length(a, b) < Math.Max(Length(b, c), Length(c, a)))
            (a, b, c) = (b, c, a);

        Facet facet = new(a, b, c);
        facets.Add(facet);
        if (Length(a, b) < ShortestCut)
            return facet;

        foreach ((int from, int to) in facet.Edges)
        {
            ref Facet[]? sharing = ref CollectionsMarshal.GetValueRefOrAddDefault(facetsByEdge, Edge(from, to), out _);
            sharing = [.. sharing ?? [], facet];
        }
        if (Worth(facet) is > LeastWorth and float worth)
            wanted.Enqueue(facet, -worth);
        return facet;
    }

    private float Worth(Facet facet)
    {
        Triangle triangle = new(vertices[facet.A].Position, vertices[facet.B].Position, vertices[facet.C].Position);
        float area = triangle.Area.Length() / (occluders.Reach * occluders.Reach);
        if (area * .4f < LeastWorth || !isMeasured[facet.A] || !isMeasured[facet.B] || !isMeasured[facet.C])
            return 0;

        (float error, int lightest) = (0, 255);
        foreach ((int from, int to) in facet.Edges.Where(edge => Length(edge.From, edge.To) >= ShortestCut))
        {
            int middle = vertices[Midpoint(from, to, triangle)].Occlusion;
            error = Math.Max(error, Math.Abs(middle - (vertices[from].Occlusion + vertices[to].Occlusion) / 2f) / 255);
            lightest = Math.Min(lightest, middle);
        }

        // A whole stool can stand between the samples of a large triangle. One that is dark all over is out of sight.
        if (area > SurelySeen * SurelySeen / 4 && Length(facet.A, facet.B) > SurelySeen && lightest < 170 && occluders.AreNear(triangle))
            error = Math.Max(error, 2 * LeastError);
        bool isHardlySeen = lightest > 170 || Vector3.Normalize(triangle.Area).Y < -.9f;
        return error < LeastError ? 0 : area * error * (isHardlySeen ? .15f : 1);
    }

    /// <summary>Cuts the longest edge, after any longer ones of the triangles that share it, which would turn to slivers.</summary>
    private void Halve(Facet facet)
    {
        if (facet.IsCut)
            return;

        (int, int) edge = Edge(facet.A, facet.B);
        while (Array.Find(facetsByEdge[edge], other => Length(other.A, other.B) > 1.05f * Length(facet.A, facet.B)) is { } longer)
            Halve(longer);

        foreach (Facet other in facetsByEdge[edge])
        {
            (int a, int b, int c) = (other.A, other.B, other.C);
            while (Edge(a, b) != edge)
                (a, b, c) = (b, c, a);
            int middle = Midpoint(a, b, new(vertices[a].Position, vertices[b].Position, vertices[c].Position));
            other.Halves = (AddFacet(a, middle, c), AddFacet(middle, b, c));
            added++;
            LetGo(other);
        }
    }

    /// <summary>A triangle that has been cut is no longer one of its edges' own.</summary>
    private void LetGo(Facet facet)
    {
        foreach ((int from, int to) in facet.Edges)
        {
            ref Facet[] sharing = ref CollectionsMarshal.GetValueRefOrNullRef(facetsByEdge, Edge(from, to));
            sharing = Array.FindAll(sharing, other => !ReferenceEquals(other, facet));
        }
    }

    /// <summary>Measured from the triangle's own plane: on a bevel, rays about the blended normal would start under the surface.</summary>
    private int Midpoint(int from, int to, Triangle within)
    {
        (int, int) key = (Math.Min(from, to), Math.Max(from, to));
        if (!midpoints.TryGetValue(key, out int middle))
        {
            byte given = isMeasured[from] || isMeasured[to] ? default : vertices[from].Occlusion;
            Vertex halfway = Halfway(vertices[from], vertices[to]) with { Occlusion = given };
            float area = within.Area.Length();
            midpoints[key] = middle = AddVertex(halfway, area > 0 ? within.Area / area : halfway.Normal, MathF.Sqrt(area));
        }
        return middle;
    }

    private static Vertex Halfway(Vertex a, Vertex b) => new()
    {
        Position = (a.Position + b.Position) / 2,
        Normal = (a.Normal + b.Normal).Unit() is var normal && normal != default ? normal : a.Normal,
        Uv = (a.Uv + b.Uv) / 2,
        Colour = Color.Lerp(a.Colour, b.Colour, .5f),
        Night = Color.Lerp(a.Night, b.Night, .5f),
        Glow = (byte)((a.Glow + b.Glow) / 2),
        Sway = (byte)((a.Sway + b.Sway) / 2),
        Gloss = (byte)((a.Gloss + b.Gloss) / 2),
    };

    /// <summary>By place, not by vertex: faces that meet at a sharp edge have vertices of their own.</summary>
    private (int, int) Edge(int from, int to) => (Math.Min(places[from], places[to]), Math.Max(places[from], places[to]));

    private float Length(int from, int to) => Vector3.Distance(vertices[from].Position, vertices[to].Position) / occluders.Reach;

    /// <summary>A triangle whose longest edge runs from A to B.</summary>
    private sealed record Facet(int A, int B, int C)
    {
        public (Facet First, Facet Second)? Halves { get; set; }
        public bool IsCut => Halves is not null;
        public (int From, int To)[] Edges => [(A, B), (B, C), (C, A)];

        public void ListCorners(List<int> corners)
        {
            if (Halves is not var (first, second))
            {
                corners.AddRange(A, B, C);
                return;
            }
            first.ListCorners(corners);
            second.ListCorners(corners);
        }
    }
}
