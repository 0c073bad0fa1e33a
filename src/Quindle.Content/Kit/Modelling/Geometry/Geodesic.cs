/*
 * Starts from an icosahedron and splits each triangle into four, pushing the new points out to the
 * unit sphere: 20, 80, then 320 triangles, held at indices 0 to 2.
 */
namespace Quindle.Content;

/// <summary>Unit balls of nearly equal triangles, each four times as fine as the one before, from 20 to 320.</summary>
internal static class Geodesic
{
    public static IReadOnlyList<Triangle[]> Balls { get; } = [Icosahedron(), Finer(Icosahedron()), Finer(Finer(Icosahedron()))];

    private static Triangle[] Icosahedron()
    {
        return [.. Enumerable.Range(0, 5).SelectMany(i => new Triangle[]
        {
            new(Vector3.UnitY, Corner(2 * i), Corner(2 * i + 2)),
            new(Corner(2 * i), Corner(2 * i + 1), Corner(2 * i + 2)),
            new(Corner(2 * i + 1), Corner(2 * i + 3), Corner(2 * i + 2)),
            new(-Vector3.UnitY, Corner(2 * i + 3), Corner(2 * i + 1)),
        })];

        // Even corners form the upper ring and odd ones the lower; the remainder closes the ring,
        // so corner 10 is corner 0.
        static Vector3 Corner(int i) => Xyz.Around(i % 10 * 36, 2, i % 2 == 0 ? 1 : -1).Vector.Unit();
    }

    private static Triangle[] Finer(Triangle[] ball) =>
        [.. ball.SelectMany(t =>
        {
            (Vector3 ab, Vector3 bc, Vector3 ca) = ((t.A + t.B).Unit(), (t.B + t.C).Unit(), (t.C + t.A).Unit());
            // Neighbours sum the same two ends, so their midpoints match exactly.
            return new Triangle[] { new(t.A, ab, ca), new(ab, t.B, bc), new(ca, bc, t.C), new(ab, bc, ca) };
        })];
}
