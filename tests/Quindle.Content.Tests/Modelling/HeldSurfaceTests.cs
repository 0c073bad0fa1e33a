namespace Quindle.Content.Tests;

/// <summary>What holds water and pictures, so that neither lies on its ground like a sticker.</summary>
public class HeldSurfaceTests
{
    private static readonly Paint Grey = 0x808080;

    [Theory]
    [InlineData(2.8, 1.8)]
    [InlineData(.95, .62)]
    public void APuddlesWaterLiesBelowItsLipAndAllOfItAboveTheGround(double width, double depth)
    {
        Vertex[] vertices = Modeller.Build(Props.Puddle(width, depth, Grey)).Vertices;
        float water = vertices.Where(v => Math.Abs(v.Position.X) < width / 8 && Math.Abs(v.Position.Z) < depth / 8).Max(v => v.Position.Y);
        float lip = vertices.Max(v => v.Position.Y);

        Assert.True(vertices.Min(v => v.Position.Y) > 0);
        Assert.True(lip - water > .002, $"the lip stands {lip - water} above the water");
    }

    [Fact]
    public void AMouldingCoversItsRingOnceAndIsGivenFarthestFirst()
    {
        (double Reach, double Z, Paint Paint)[] profile = [(0, -.1, Grey), (.2, -.5, Grey), (.5, -.9, Grey), (.7, -.6, Grey), (.7, .2, Grey)];
        MeshData mesh = Modeller.Build(Props.Moulding(4, 3, profile));
        Vertex[][] triangles = [.. mesh.Triangles()];

        Assert.Equal((4 + 1.4) * (3 + 1.4) - 4 * 3, triangles.Sum(t => Math.Max(0, t.Area().Z)), 3);

        // Each band is known by the depths of its two edges; without depth, one given later lies on one given earlier.
        (float From, float To)[] runs = [.. triangles.Select(t => (MathF.Round(t.Min(c => c.Position.Z), 3), MathF.Round(t.Max(c => c.Position.Z), 3)))];
        (float From, float To)[] order = [.. runs.Where((band, i) => i == 0 || band != runs[i - 1])];
        Assert.Equal(profile.Length - 1, order.Length);
        Assert.Equal(order.OrderByDescending(band => band.From + band.To), order);
    }
}
