namespace Quindle.Content;

/// <summary>Cuts a polygon, which may be concave and have holes, into triangles.</summary>
internal static class EarClipper
{
    /// <summary>Twice the area; positive for a loop that turns from +X towards +Y.</summary>
    public static float Area(IReadOnlyList<Vector2> loop) => loop.Select((p, i) => Turn(loop[0], p, loop[(i + 1) % loop.Count])).Sum();

    /// <summary>
    /// The first loop is the outline and has a positive area, the others are holes and have a negative one.
    /// Corners are numbered through all loops in order.
    /// </summary>
    public static List<int[]> Triangulate(IReadOnlyList<Vector2[]> loops)
    {
        Vector2[] points = [.. loops.SelectMany(loop => loop)];
        List<List<int>> rings = [];
        foreach (Vector2[] loop in loops)
            rings.Add([.. Enumerable.Range(rings.Sum(ring => ring.Count), loop.Length)]);

        List<int> rim = rings[0];
        foreach (List<int> hole in rings.Skip(1).OrderByDescending(hole => hole.Max(i => points[i].X)))
            Bridge(points, rim, hole);

        List<int[]> triangles = [];
        while (rim.Count >= 3)
        {
            // The ear with the shortest cut first: that keeps slivers rare.
            int ear = Enumerable.Range(0, rim.Count)
                .OrderBy(i => Vector2.DistanceSquared(points[Corner(rim, i - 1)], points[Corner(rim, i + 1)]))
                .FirstOrDefault(i => IsEar(points, rim, i), -1);
            if (ear < 0)
                break;
            triangles.Add([Corner(rim, ear - 1), rim[ear], Corner(rim, ear + 1)]);
            rim.RemoveAt(ear);
        }
        return triangles;
    }

    /// <summary>Makes a hole part of the rim, by a slit from its rightmost point to the nearest corner in sight.</summary>
    private static void Bridge(Vector2[] points, List<int> rim, List<int> hole)
    {
        int start = hole.IndexOf(hole.MaxBy(i => points[i].X));
        Vector2 from = points[hole[start]];
        int end = Enumerable.Range(0, rim.Count).OrderBy(i => Vector2.DistanceSquared(from, points[rim[i]])).FirstOrDefault(InSight);
        rim.InsertRange(end + 1, [.. hole[start..], .. hole[..(start + 1)], rim[end]]);

        bool InSight(int i)
        {
            (Vector2 before, Vector2 to, Vector2 after) = (points[Corner(rim, i - 1)], points[rim[i]], points[Corner(rim, i + 1)]);
            (bool left, bool right) = (Turn(before, to, from) > 0, Turn(to, after, from) > 0);
            return to.X > from.X && (Turn(before, to, after) > 0 ? left && right : left || right)
                && !rim.Where((corner, k) => Cross(from, to, points[corner], points[Corner(rim, k + 1)])).Any();
        }
    }

    private static bool IsEar(Vector2[] points, List<int> rim, int i)
    {
        (Vector2 a, Vector2 b, Vector2 c) = (points[Corner(rim, i - 1)], points[rim[i]], points[Corner(rim, i + 1)]);
        float slack = -1e-6f * Vector2.DistanceSquared(a, c);
        return Turn(a, b, c) > 0 && !rim.Select(corner => points[corner])
            .Any(p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= slack);
    }

    private static bool Cross(Vector2 a, Vector2 b, Vector2 c, Vector2 d) => Turn(a, b, c) * Turn(a, b, d) < 0 && Turn(c, d, a) * Turn(c, d, b) < 0;

    private static int Corner(List<int> rim, int i) => rim[(i + rim.Count) % rim.Count];

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
