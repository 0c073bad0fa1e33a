namespace Quindle.Content;

/// <summary>Paths through space.</summary>
public static class Curve
{
    /// <summary>Values at evenly spaced fractions from 0 to 1, both included.</summary>
    public static T[] Sample<T>(int steps, Func<double, T> at) => [.. Enumerable.Range(0, steps + 1).Select(i => at((double)i / steps))];

    /// <summary>A flowing line through all the points.</summary>
    public static Xyz[] Smooth(Xyz[] points, int steps = 4, bool closed = false)
    {
        if (points.Length < 3 || steps < 2)
            return points;

        int spans = closed ? points.Length : points.Length - 1;
        return [.. Enumerable.Range(0, spans * steps + (closed ? 0 : 1)).Select(i => Point(i / steps, (float)(i % steps) / steps))];

        Vector3 Knot(int i) => points[closed ? (i + points.Length) % points.Length : Math.Clamp(i, 0, points.Length - 1)];

        Vector3 Point(int span, float t)
        {
            // Tangents as long as the span itself, so that a short span next to a long one does not loop.
            (Vector3 a, Vector3 b) = (Knot(span), Knot(span + 1));
            Vector3 chord = b - a;
            Vector3 leaving = ((a - Knot(span - 1)).Unit() + chord.Unit()).Unit() * chord.Length();
            Vector3 arriving = ((Knot(span + 2) - b).Unit() + chord.Unit()).Unit() * chord.Length();
            return a + chord * (t * t * (3 - 2 * t)) + leaving * (t * (1 - t) * (1 - t)) - arriving * (t * t * (1 - t));
        }
    }

    /// <summary>Straight runs with their corners rounded off, as a bent pipe has.</summary>
    public static Xyz[] Bent(Xyz[] points, double radius, int steps = 4, bool closed = false) =>
        [.. points.SelectMany((corner, i) =>
        {
            if (!closed && (i == 0 || i == points.Length - 1))
                return [corner];
            Xyz enter = Towards(corner, points[(i + points.Length - 1) % points.Length], radius);
            Xyz leave = Towards(corner, points[(i + 1) % points.Length], radius);
            return Sample(steps, t => Xyz.Lerp(Xyz.Lerp(enter, corner, t), Xyz.Lerp(corner, leave, t), t));
        })];

    /// <summary>A slack line whose middle hangs lower by <paramref name="sag"/>.</summary>
    public static Xyz[] Hanging(Xyz from, Xyz to, double sag, int steps = 10) =>
        Sample(steps, t => Xyz.Lerp(from, to, t) - (0, 4 * sag * t * (1 - t), 0));

    private static Xyz Towards(Vector3 from, Vector3 to, double distance) => Xyz.Lerp(from, to, Math.Min(.48, distance / Vector3.Distance(from, to)));
}
