using System.Runtime.InteropServices;

namespace Quindle.Content;

/// <summary>
/// Writes occlusion into a mesh's vertices, and halves the triangles across which a straight blend would be most wrong.
/// An edge is always cut in every triangle that shares it, so no cracks open.
/// </summary>
/// <remarks>
/// A large part has some hundred thousand vertices and triangles in the making, so they are kept as plain structs, in blocks that never
/// move, rather than as an object apiece; what only the cutting needs is let go of before the mesh is put together.
/// </remarks>
internal sealed class OcclusionBaker
{
    // In reaches, and for the worth of a cut (area times error) in square reaches.
    private const float ShortestCut = .36f;
    private const float SurelySeen = 1.2f;
    private const float LeastWorth = .004f;
    private const float LeastError = .035f;

    private readonly Occluders occluders;
    private readonly float reach;
    private readonly Gathering<Corner> vertices = new();
    private readonly Gathering<Facet> facets = new();
    private readonly EdgeFacets edges;
    private Dictionary<(int, int), int> midpoints;

    // Vertices at one place share its number, which is found through the first vertex there: an open table of vertex numbers, one
    // more than each so that 0 is an empty slot, kept at most half full.
    private int[] byPlace;
    private int placeCount;
    private PriorityQueue<int, float> wanted;
    private List<int> sharing = [];
    private int added;

    private OcclusionBaker(MeshData mesh, Occluders occluders)
    {
        (this.occluders, reach) = (occluders, occluders.Reach);
        Vertex[] given = mesh.Vertices;
        Indices corners = mesh.Indices;
        float[] sizes = new float[given.Length];
        int cuttable = 0;
        for (int i = 0; i < corners.Length; i += 3)
        {
            (int a, int b, int c) = (corners[i], corners[i + 1], corners[i + 2]);
            (Vector3 pa, Vector3 pb, Vector3 pc) = (given[a].Position, given[b].Position, given[c].Position);
            float size = MathF.Sqrt(new Triangle(pa, pb, pc).Area.Length());
            (sizes[a], sizes[b], sizes[c]) = (Math.Max(sizes[a], size), Math.Max(sizes[b], size), Math.Max(sizes[c], size));
            cuttable += Math.Max(Vector3.Distance(pa, pb), Math.Max(Vector3.Distance(pb, pc), Vector3.Distance(pc, pa))) >= ShortestCut * reach ? 1 : 0;
        }

        // Only triangles long enough to be cut have their edges and midpoints listed: about two of each for every one.
        (edges, midpoints, wanted) = (new(2 * cuttable + 64), new(2 * cuttable + 64), new(cuttable));
        byPlace = new int[Math.Max(16, (int)BitOperations.RoundUpToPowerOf2((uint)given.Length * 4))];
        for (int i = 0; i < sizes.Length; i++)
            AddVertex(given[i], given[i].Normal, sizes[i]);
        for (int i = 0; i < corners.Length; i += 3)
            AddFacet(corners[i], corners[i + 1], corners[i + 2]);
    }

    /// <param name="allowance">About how many triangles may be added.</param>
    public static MeshData Bake(MeshData mesh, Occluders occluders, int allowance)
    {
        OcclusionBaker baker = new(mesh, occluders);
        while (baker.added < allowance && baker.wanted.TryDequeue(out int facet, out _))
            baker.Halve(facet);
        baker.LetGoOfCutting();
        baker.Soften(firstAdded: mesh.VertexCount);
        return baker.Result(mesh.TriangleCount);
    }

    private void LetGoOfCutting()
    {
        edges.Clear();
        (midpoints, byPlace, wanted, sharing) = ([], [], new(), []);
    }

    /// <summary>Draws each added vertex towards its close neighbours, which rounds off the stars that single dark ones make.</summary>
    private void Soften(int firstAdded)
    {
        var sums = new (float Occlusion, float Weight)[vertices.Count];
        for (int f = 0; f < facets.Count; f++)
        {
            if (facets[f].IsCut)
                continue;
            for (int side = 0; side < 3; side++)
            {
                (int from, int to) = facets[f].Edge(side);
                float weight = .25f * Math.Max(0, 1 - Length(from, to));
                sums[from] = (sums[from].Occlusion + weight * vertices[to].Vertex.Occlusion, sums[from].Weight + weight);
                sums[to] = (sums[to].Occlusion + weight * vertices[from].Vertex.Occlusion, sums[to].Weight + weight);
            }
        }
        for (int i = firstAdded; i < vertices.Count; i++)
        {
            ref Vertex vertex = ref vertices[i].Vertex;
            vertex.Occlusion = (byte)((vertex.Occlusion + sums[i].Occlusion) / (1 + sums[i].Weight));
        }
    }

    /// <summary>The pieces of a triangle take its place in the order, so that neighbours stay together for culling and share their vertices.</summary>
    private MeshData Result(int uncutCount)
    {
        int pieces = 0;
        for (int f = 0; f < uncutCount; f++)
            pieces += Pieces(f);

        // Vertices are numbered anew in the order their corners come, and those that no piece uses are left out.
        int[] renumbered = new int[vertices.Count];
        Array.Fill(renumbered, -1);
        int[] corners = new int[3 * pieces];
        (int listed, int used) = (0, 0);
        for (int f = 0; f < uncutCount; f++)
            ListCorners(f);

        Vertex[] kept = new Vertex[used];
        for (int i = 0; i < renumbered.Length; i++)
        {
            if (renumbered[i] >= 0)
                kept[renumbered[i]] = vertices[i].Vertex;
        }
        return new(kept, corners);

        int Pieces(int f) => facets[f].IsCut ? Pieces(facets[f].Halves) + Pieces(facets[f].Halves + 1) : 1;

        void ListCorners(int f)
        {
            Facet facet = facets[f];
            if (facet.IsCut)
            {
                ListCorners(facet.Halves);
                ListCorners(facet.Halves + 1);
                return;
            }
            foreach (int corner in (ReadOnlySpan<int>)[facet.A, facet.B, facet.C])
            {
                if (renumbered[corner] < 0)
                    renumbered[corner] = used++;
                corners[listed++] = renumbered[corner];
            }
        }
    }

    private int AddVertex(Vertex vertex, Vector3 facing, float size)
    {
        bool isMeasured = Occluders.IsLit(vertex) && vertex.Occlusion == 0;
        if (isMeasured)
            vertex.Occlusion = Rgba.Byte(occluders.At(vertex.Position, facing, size));
        vertices.Add(new() { Vertex = vertex, Place = PlaceOf(vertex.Position, vertices.Count), IsMeasured = isMeasured });
        return vertices.Count - 1;
    }

    /// <summary>The number of a place, a new one if no vertex lies there yet, in which case the given vertex is its first.</summary>
    private int PlaceOf(Vector3 place, int vertex)
    {
        if (2 * (placeCount + 1) > byPlace.Length)
        {
            int[] old = byPlace;
            byPlace = new int[2 * old.Length];
            foreach (int first in old)
            {
                if (first > 0)
                    byPlace[SlotOf(vertices[first - 1].Vertex.Position)] = first;
            }
        }

        int slot = SlotOf(place);
        if (byPlace[slot] > 0)
            return vertices[byPlace[slot] - 1].Place;
        byPlace[slot] = vertex + 1;
        return placeCount++;
    }

    /// <summary>The slot of the first vertex at the place, or else the empty slot where it would go.</summary>
    private int SlotOf(Vector3 place)
    {
        int mask = byPlace.Length - 1;
        int slot = EqualityComparer<Vector3>.Default.GetHashCode(place) & mask;
        while (byPlace[slot] > 0 && !EqualityComparer<Vector3>.Default.Equals(vertices[byPlace[slot] - 1].Vertex.Position, place))
            slot = (slot + 1) & mask;
        return slot;
    }

    private int AddFacet(int a, int b, int c)
    {
        while (Length(a, b) < Math.Max(Length(b, c), Length(c, a)))
            (a, b, c) = (b, c, a);

        Facet facet = new() { A = a, B = b, C = c };
        int number = facets.Count;
        facets.Add(facet);
        if (Length(a, b) < ShortestCut)
            return number;

        for (int side = 0; side < 3; side++)
        {
            (int from, int to) = facet.Edge(side);
            edges.Add(Edge(from, to), number);
        }
        if (Worth(facet) is > LeastWorth and float worth)
            wanted.Enqueue(number, -worth);
        return number;
    }

    private float Worth(Facet facet)
    {
        Triangle triangle = new(vertices[facet.A].Vertex.Position, vertices[facet.B].Vertex.Position, vertices[facet.C].Vertex.Position);
        float area = triangle.Area.Length() / (reach * reach);
        if (area * .4f < LeastWorth || !vertices[facet.A].IsMeasured || !vertices[facet.B].IsMeasured || !vertices[facet.C].IsMeasured)
            return 0;

        (float error, int lightest) = (0, 255);
        for (int side = 0; side < 3; side++)
        {
            (int from, int to) = facet.Edge(side);
            if (Length(from, to) < ShortestCut)
                continue;
            int middle = vertices[Midpoint(from, to, triangle)].Vertex.Occlusion;
            error = Math.Max(error, Math.Abs(middle - (vertices[from].Vertex.Occlusion + vertices[to].Vertex.Occlusion) / 2f) / 255);
            lightest = Math.Min(lightest, middle);
        }

        // A whole stool can stand between the samples of a large triangle. One that is dark all over is out of sight.
        if (area > SurelySeen * SurelySeen / 4 && Length(facet.A, facet.B) > SurelySeen && lightest < 170 && occluders.AreNear(triangle))
            error = Math.Max(error, 2 * LeastError);
        bool isHardlySeen = lightest > 170 || Vector3.Normalize(triangle.Area).Y < -.9f;
        return error < LeastError ? 0 : area * error * (isHardlySeen ? .15f : 1);
    }

    /// <summary>Cuts the longest edge, after any longer ones of the triangles that share it, which would turn to slivers.</summary>
    private void Halve(int f)
    {
        if (facets[f].IsCut)
            return;

        (int, int) edge = Edge(facets[f].A, facets[f].B);
        float longer = 1.05f * Length(facets[f].A, facets[f].B);
        while (FirstLonger(edges.Of(edge), longer) is int first and >= 0)
            Halve(first);

        // As the edge stood before the cut: the halves of one triangle take their places along its other edges.
        int along = edges.Of(edge);
        sharing.Clear();
        for (int i = 0; i < edges.Count(along); i++)
            sharing.Add(edges.At(along, i));
        foreach (int other in sharing)
        {
            (int a, int b, int c) = (facets[other].A, facets[other].B, facets[other].C);
            while (Edge(a, b) != edge)
                (a, b, c) = (b, c, a);
            int middle = Midpoint(a, b, new(vertices[a].Vertex.Position, vertices[b].Vertex.Position, vertices[c].Vertex.Position));

            // Let go of before its halves come, so that its other edges do not hold three for a moment; they end in the same order.
            LetGo(other);
            int halves = AddFacet(a, middle, c);
            AddFacet(middle, b, c);
            facets[other].Halves = halves;
            added++;
        }
    }

    private int FirstLonger(int along, float than)
    {
        for (int i = 0; i < edges.Count(along); i++)
        {
            int other = edges.At(along, i);
            if (Length(facets[other].A, facets[other].B) > than)
                return other;
        }
        return -1;
    }

    /// <summary>A triangle that has been cut is no longer one of its edges' own.</summary>
    private void LetGo(int number)
    {
        for (int side = 0; side < 3; side++)
        {
            (int from, int to) = facets[number].Edge(side);
            edges.Remove(Edge(from, to), number);
        }
    }

    /// <summary>Measured from the triangle's own plane: on a bevel, rays about the blended normal would start under the surface.</summary>
    private int Midpoint(int from, int to, Triangle within)
    {
        ref int middle = ref CollectionsMarshal.GetValueRefOrAddDefault(
            midpoints, (Math.Min(from, to), Math.Max(from, to)), out bool isKnown);
        if (!isKnown)
        {
            byte given = vertices[from].IsMeasured || vertices[to].IsMeasured ? default : vertices[from].Vertex.Occlusion;
            Vertex halfway = Halfway(vertices[from].Vertex, vertices[to].Vertex) with { Occlusion = given };
            float area = within.Area.Length();
            middle = AddVertex(halfway, area > 0 ? within.Area / area : halfway.Normal, MathF.Sqrt(area));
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
    private (int, int) Edge(int from, int to) => EdgeFacets.Key(vertices[from].Place, vertices[to].Place);

    private float Length(int from, int to) => Vector3.Distance(vertices[from].Vertex.Position, vertices[to].Vertex.Position) / reach;

    /// <summary>A vertex in the making: where it lies, as a number shared by every vertex there, and whether its shade was measured.</summary>
    private struct Corner
    {
        public Vertex Vertex;
        public int Place;
        public bool IsMeasured;
    }

    /// <summary>A triangle whose longest edge runs from A to B. Once it is cut, its halves are the two triangles from <c>Halves</c> on.</summary>
    private struct Facet
    {
        public int A, B, C;

        // No half is ever the first triangle, so 0 can mean uncut.
        public int Halves;

        public readonly bool IsCut => Halves > 0;

        /// <summary>AB, BC and CA.</summary>
        public readonly (int From, int To) Edge(int side) => side switch
        {
            0 => (A, B),
            1 => (B, C),
            _ => (C, A),
        };
    }
}
