namespace Quindle.Content;

/// <summary>One shape while it is being put together: polygons over shared points, from which its normals follow.</summary>
internal sealed class Piece(Paint paint, Piece.Form form = Piece.Form.Solid, float crease = 50)
{
    private readonly Dictionary<Vector3, int> pointsByPlace = [];
    private readonly List<(Vector3 Place, Paint Paint, Vector2 Uv)> points = [];
    private readonly List<Polygon> polygons = [];

    /// <summary>A solid is turned outwards whichever way it was wound; a sheet is seen from both sides.</summary>
    public enum Form { Solid, OneSided, Sheet }

    public Paint Paint => paint;

    /// <summary>Points in the same place are one point.</summary>
    public int Point(Vector3 place, Paint? own = null, Vector2 uv = default)
    {
        if (pointsByPlace.TryAdd(place, points.Count))
            points.Add((place, own ?? paint, uv));
        return pointsByPlace[place];
    }

    /// <summary>A convex polygon. A flat one keeps its own normal and lends it to the bevels around it.</summary>
    public Piece Face(IEnumerable<int> loop, bool flat = false)
    {
        int[] corners = [.. loop.Distinct()];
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

    public int[] Points(IEnumerable<Vector3> places) => [.. places.Select(place => Point(place))];

    public (List<Vertex> Vertices, List<int> Indices) Finish(float tone)
    {
        var around = new List<Polygon>?[points.Count];
        foreach (Polygon polygon in polygons)
        {
            foreach (int corner in polygon.Corners)
                (around[corner] ??= []).Add(polygon);
        }

        Bounds bounds = points.Aggregate(Bounds.Empty, (all, point) => all.Including(point.Place));
        List<Vertex> vertices = [];
        List<int> indices = [];
        Dictionary<(int, Vector3), int> made = [];
        int[] sides = form == Form.Sheet ? [1, -1] : form == Form.Solid && Volume(bounds.Centre) < 0 ? [-1] : [1];
        foreach (int side in sides)
        {
            foreach (Polygon polygon in polygons)
            {
                int[] loop = Array.ConvertAll(polygon.Corners, corner => VertexOf(corner, side * NormalAt(polygon, around[corner]!)));
                for (int i = 2; i < loop.Length; i++)
                    indices.AddRange(side > 0 ? [loop[0], loop[i - 1], loop[i]] : [loop[0], loop[i], loop[i - 1]]);
            }
        }
        return (vertices, indices);

        int VertexOf(int corner, Vector3 normal)
        {
            (Vector3 place, Paint own, Vector2 uv) = points[corner];
            float height = Num.Progress(bounds.Min.Y, bounds.Max.Y, place.Y);
            if (made.TryAdd((corner, normal), vertices.Count))
                vertices.Add(own.ToVertex(height, tone) with { Position = place, Normal = normal, Uv = uv });
            return made[(corner, normal)];
        }
    }

    private Vector3 Place(int point) => points[point].Place;

    private float Volume(Vector3 centre) => polygons.Sum(polygon => polygon.Area * Vector3.Dot(polygon.Normal, Place(polygon.Corners[0]) - centre));

    private Vector3 NormalAt(Polygon own, List<Polygon> neighbours)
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
