using System.Runtime.InteropServices;

namespace Quindle.Content;

/// <summary>One shape while it is being put together: polygons over shared points, from which its normals follow.</summary>
internal sealed class Piece
{
    private readonly Dictionary<Vector3, int> pointsByPlace = [];
    private readonly List<(Vector3 Place, Paint Paint, Vector2 Uv)> points = [];
    private readonly List<Polygon> polygons = [];
    private readonly Dictionary<(int, Vector3), int> made = [];
    private readonly List<int> loop = [];
    private Paint paint;
    private Form form;
    private float crease;

    public Piece(Paint paint, Form form = Form.Solid, float crease = 50) => (this.paint, this.form, this.crease) = (paint, form, crease);

    /// <summary>A solid is turned outwards whichever way it was wound; a sheet is seen from both sides.</summary>
    public enum Form { Solid, OneSided, Sheet }

    public Paint Paint => paint;

    /// <summary>Begins another shape in the room that this finished one took, which a model of thousands of shapes would otherwise make anew for each.</summary>
    public Piece Renewed(Paint paint, Form form = Form.Solid, float crease = 50)
    {
        pointsByPlace.Clear();
        points.Clear();
        polygons.Clear();
        (this.paint, this.form, this.crease) = (paint, form, crease);
        return this;
    }

    /// <summary>Points in the same place are one point.</summary>
    public int Point(Vector3 place, Paint? own = null, Vector2 uv = default)
    {
        ref int point = ref CollectionsMarshal.GetValueRefOrAddDefault(pointsByPlace, place, out bool isKnown);
        if (!isKnown)
        {
            point = points.Count;
            points.Add((place, own ?? paint, uv));
        }
        return point;
    }

    /// <summary>A convex polygon. A flat one keeps its own normal and lends it to the bevels around it.</summary>
    public Piece Face(IEnumerable<int> loop, bool flat = false)
    {
        // Each corner once, where it first comes; shapes are made of millions of these, so without a set apiece.
        int[] corners = [.. loop];
        int distinct = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            if (Array.IndexOf(corners, corners[i], 0, distinct) < 0)
                corners[distinct++] = corners[i];
        }
        if (distinct < corners.Length)
            Array.Resize(ref corners, distinct);
        Vector3 area = default;
        for (int i = 2; i < corners.Length; i++)
            area += Vector3.Cross(Place(corners[i - 1]) - Place(corners[0]), Place(corners[i]) - Place(corners[0]));
        if (area.Length() > 1e-14f)
            polygons.Add(new(corners, Vector3.Normalize(area), area.Length(), flat));
        return this;
    }

    /// <summary>Quads between each row of points and the next.</summary>
    public Piece Skin(IReadOnlyList<int[]> rows, bool wraps)
    {
        for (int row = 1; row < rows.Count; row++)
        {
            (int[] a, int[] b) = (rows[row - 1], rows[row]);
            for (int i = 0; i < a.Length - (wraps ? 0 : 1); i++)
                Face([a[i], a[(i + 1) % a.Length], b[(i + 1) % a.Length], b[i]]);
        }
        return this;
    }

    public int[] Points(IEnumerable<Vector3> places)
    {
        if (places is not IReadOnlyList<Vector3> each)
            return [.. places.Select(place => Point(place))];
        int[] points = new int[each.Count];
        for (int i = 0; i < points.Length; i++)
            points[i] = Point(each[i]);
        return points;
    }

    /// <summary>Its triangles, into lists that are emptied first, so that one pair can serve every piece of a model.</summary>
    public void Finish(float tone, List<Vertex> vertices, List<int> indices)
    {
        // The polygons about each point, in their order, one point's after another's in a single array.
        int[] aroundStart = new int[points.Count + 1];
        foreach (Polygon polygon in polygons)
        {
            foreach (int corner in polygon.Corners)
                aroundStart[corner + 1]++;
        }
        for (int i = 1; i < aroundStart.Length; i++)
            aroundStart[i] += aroundStart[i - 1];
        Polygon[] around = new Polygon[aroundStart[^1]];
        int[] placed = aroundStart[..^1];
        foreach (Polygon polygon in polygons)
        {
            foreach (int corner in polygon.Corners)
                around[placed[corner]++] = polygon;
        }

        Bounds bounds = points.Aggregate(Bounds.Empty, (all, point) => all.Including(point.Place));
        int[] sides = form == Form.Sheet ? [1, -1] : form == Form.Solid && Volume(bounds.Centre) < 0 ? [-1] : [1];
        int corners = 0;
        foreach (Polygon polygon in polygons)
            corners += polygon.Corners.Length;
        vertices.Clear();
        indices.Clear();
        indices.EnsureCapacity((corners - 2 * polygons.Count) * 3 * sides.Length);
        // A point has a vertex for each crease that meets there, and most have one.
        made.Clear();
        made.EnsureCapacity(points.Count * sides.Length);
        foreach (int side in sides)
        {
            foreach (Polygon polygon in polygons)
            {
                loop.Clear();
                foreach (int corner in polygon.Corners)
                    loop.Add(VertexOf(corner, side * NormalAt(polygon, around.AsSpan(aroundStart[corner]..aroundStart[corner + 1]))));
                for (int i = 2; i < loop.Count; i++)
                {
                    indices.Add(loop[0]);
                    indices.Add(side > 0 ? loop[i - 1] : loop[i]);
                    indices.Add(side > 0 ? loop[i] : loop[i - 1]);
                }
            }
        }

        int VertexOf(int corner, Vector3 normal)
        {
            (Vector3 place, Paint own, Vector2 uv) = points[corner];
            float height = Num.Progress(bounds.Min.Y, bounds.Max.Y, place.Y);
            ref int vertex = ref CollectionsMarshal.GetValueRefOrAddDefault(made, (corner, normal), out bool isKnown);
            if (!isKnown)
            {
                vertex = vertices.Count;
                vertices.Add(own.ToVertex(height, tone) with { Position = place, Normal = normal, Uv = uv });
            }
            return vertex;
        }
    }

    private Vector3 Place(int point) => points[point].Place;

    private float Volume(Vector3 centre) => polygons.Sum(polygon => polygon.Area * Vector3.Dot(polygon.Normal, Place(polygon.Corners[0]) - centre));

    private Vector3 NormalAt(Polygon own, ReadOnlySpan<Polygon> neighbours)
    {
        float least = MathF.Cos(crease * Num.Radians);
        Vector3 sum = default;
        foreach (Polygon other in neighbours)
        {
            if (Vector3.Dot(other.Normal, own.Normal) < least && other != own)
                continue;
            if (other.IsFlat)
                return own.IsFlat ? own.Normal : other.Normal;
            sum += other.Normal * other.Area;
        }
        return sum.Length() > own.Area * 1e-3f ? Vector3.Normalize(sum) : own.Normal;
    }

    private sealed class Polygon(int[] corners, Vector3 normal, float area, bool isFlat)
    {
        public int[] Corners => corners;
        public Vector3 Normal => normal;
        public float Area => area;
        public bool IsFlat => isFlat;
    }
}
