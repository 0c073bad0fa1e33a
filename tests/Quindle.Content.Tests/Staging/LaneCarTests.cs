namespace Quindle.Content.Tests;

/// <summary>
/// The family's car on the lane round the hilltop: the lane is lumpy and crowned, so a car set at one height sinks its tyres into it
/// in places and hangs over it in others. Measured against the lane's own mesh, as it is drawn.
/// </summary>
public class LaneCarTests
{
    private static readonly Vertex[][] Lane = [.. MeshesOf(CountryRoad.Lane)];

    private static IEnumerable<Vertex[]> MeshesOf(Model model)
    {
        MeshData mesh = Modeller.Build(model);
        Vertex[] vertices = mesh.Vertices;
        return mesh.Indices.Select(i => vertices[i]).Chunk(3);
    }

    /// <summary>The top of the lane's surface straight above or below a point, from the triangle under it.</summary>
    private static float SurfaceAt(Vector3 point)
    {
        Vector2 at = new(point.X, point.Z);
        foreach (Vertex[] t in Lane)
        {
            (Vector2 a, Vector2 b, Vector2 c) = (new(t[0].Position.X, t[0].Position.Z), new(t[1].Position.X, t[1].Position.Z), new(t[2].Position.X, t[2].Position.Z));
            float area = Cross(b - a, c - a);
            if (MathF.Abs(area) < 1e-9f)
                continue;
            float u = Cross(at - a, c - a) / area, v = Cross(b - a, at - a) / area;
            if (u >= -1e-4f && v >= -1e-4f && u + v <= 1 + 1e-4f)
                return t[0].Position.Y + u * (t[1].Position.Y - t[0].Position.Y) + v * (t[2].Position.Y - t[0].Position.Y);
        }
        throw new InvalidOperationException($"No lane under {point}");

        static float Cross(Vector2 p, Vector2 q) => p.X * q.Y - p.Y * q.X;
    }

    [Fact]
    public void All_the_way_round_the_cars_tyres_stand_on_the_lane_none_sunk_into_it_and_not_hanging_over_it()
    {
        List<string> faults = [];
        for (double yaw = 0; yaw < 360; yaw += 3)
        {
            Placement car = CountryRoad.At(yaw);
            float[] gaps = [.. FamilyCar.Wheels.Select(wheel => car * new Vector3((float)wheel.X, 0, (float)wheel.Z))
                .Select(tyre => tyre.Y - SurfaceAt(tyre))];
            if (gaps.Min() < -.01f)
                faults.Add($"at {yaw}: a tyre is {-gaps.Min() * 100:0.0} cm into the lane");
            if (gaps.Min() > .02f)
                faults.Add($"at {yaw}: every tyre is {gaps.Min() * 100:0.0} cm or more above the lane");
        }
        Assert.Empty(faults);
    }
}
