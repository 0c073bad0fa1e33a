using static Quindle.Content.B1.Colours;

namespace Quindle.Content.B1;

/// <summary>The road from the open country to the factory gate, measured in metres along its middle.</summary>
internal static class Road
{
    public const float Surface = .04f, HalfWidth = 1.75f;

    /// <summary>The height to which it climbs for the bridge.</summary>
    public const float Hump = .3f;

    public static readonly Xy[] Course =
    [
        (75, -5), (55, -5), (42, -5), (31, -5), (22, -5), (13, -5), (7.4, -5), (4.06, -3.55), (0, 0), (-3, 2.7), (-7, 4.9),
        (-12, 5.2), (-18, 4.6), (-23, 5), (-26.8, 7), (-28, 11), (-28, 18),
    ];

    private static readonly Xyz[] Points =
        Curve.Smooth([.. Course.Select(at => new Xyz(at.X, at.Vector.Length() < 6 ? Hump : Surface, at.Y))], steps: 8)
            .Select(at => new Xyz(at.X, Math.Max(Surface, at.Y), at.Z)).ToArray();

    private static readonly float[] Distances = Measure();

    /// <summary>How far along the road is nearest to a place.</summary>
    public static float Near(double x, double z) =>
        Distances[Enumerable.Range(0, Points.Length).MinBy(i => double.Hypot(Points[i].X - x, Points[i].Z - z))];

    /// <summary>Where a vehicle that faces -X stands, with an axle on the road before and behind.</summary>
    public static Placement At(float distance)
    {
        const float Wheelbase = 3;
        (Xyz front, Xyz rear) = (Point(distance + Wheelbase / 2), Point(distance - Wheelbase / 2));
        float yaw = MathF.Atan2(front.Z - rear.Z, rear.X - front.X), climb = MathF.Atan2(front.Y - rear.Y, Wheelbase);
        return Placement.At(Xyz.Lerp(front, rear, .5), yaw * Num.Degrees, roll: -climb * Num.Degrees);
    }

    /// <summary>Two pale wheel tracks with a darker crown between them, fraying into the grass.</summary>
    public static Model Stretch(float from, float to) => m =>
    {
        double[] across = [-1.2, -.92, -.5, -.14, .14, .5, .92, 1.2];
        Paint[] paints = [Meadow, Dust * .9, Dust * 1.05, Dust.Mix(Meadow, .3) * .92];
        m.Surface(across.Length - 1, (int)(to - from), (u, v) =>
        {
            Placement at = At(Num.Lerp(from, to, (float)v));
            double side = across[Lane(u)], fray = 1 + .09 * Lumps.At(at.Position.X, side * 9, 1.5);
            return at * new Xyz(0, Math.Abs(side) > 1 ? .01 - at.Position.Y : 0, side * HalfWidth * fray);
        }, (u, v) => paints[Math.Min(Lane(u), across.Length - 1 - Lane(u))] * (1 + .04 * Lumps.At(v * (to - from), u * 9, 2)));

        int Lane(double u) => (int)Math.Round(u * (across.Length - 1));
    };

    private static Xyz Point(float distance)
    {
        int found = Array.BinarySearch(Distances, distance), next = Math.Clamp(found < 0 ? ~found : found, 1, Points.Length - 1);
        return Xyz.Lerp(Points[next - 1], Points[next], (distance - Distances[next - 1]) / (Distances[next] - Distances[next - 1]));
    }

    private static float[] Measure()
    {
        float[] distances = new float[Points.Length];
        for (int i = 1; i < Points.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(Points[i - 1], Points[i]);
        return distances;
    }
}
