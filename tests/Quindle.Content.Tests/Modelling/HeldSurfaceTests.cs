/*
 * Builds puddles and a moulding and measures their bare vertices and triangles, with no runtime
 * started. The puddle tests tell water from damp by position, gloss and alpha, then compare
 * heights, colours and areas. The moulding test recovers the order of its bands from the depths of
 * the triangles' corners, in the order the mesh gives them.
 */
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
        // Only vertices within an eighth of the size from the centre count as water, which keeps
        // the lip out: for a width of 2.8 that is X between -.35 and .35.
        float water = vertices.Where(v => Math.Abs(v.Position.X) < width / 8 && Math.Abs(v.Position.Z) < depth / 8).Max(v => v.Position.Y);
        float lip = vertices.Max(v => v.Position.Y);

        Assert.True(vertices.Min(v => v.Position.Y) > 0);
        Assert.True(lip - water > .002, $"the lip stands {lip - water} above the water");
    }

    [Theory]
    [InlineData(2.8, 1.8, 0)]
    [InlineData(.95, .62, 3)]
    public void APuddlesWaterDarkensTheGroundThatShowsThroughItAndItsDampIsANarrowBandThatFadesOut(double width, double depth, int seed)
    {
        MeshData mesh = Modeller.Build(Props.Puddle(width, depth, Grey, seed));
        Vertex[] water = [.. mesh.Vertices.Where(v => v.Gloss > 128)];
        Vertex[] damp = [.. mesh.Vertices.Where(v => v.Gloss == 0 && v.Colour.A < 255)];

        Assert.All(water, v => Assert.InRange(v.Colour.A, 100, 230));
        Assert.All(water, v => Assert.True(v.Colour.R + v.Colour.G + v.Colour.B < 3 * 0x80 * .8, $"the water's body is {v.Colour}"));
        Assert.All(damp, v => Assert.True(v.Colour.A <= 128 && v.Colour.R < 0x80));
        Assert.Contains(damp, v => v.Colour.A == 0);

        // A halo as wide as the water was read as a grey stain round a sticker.
        double Area(Func<Vertex, bool> part) => mesh.Triangles().Where(t => t.All(part)).Sum(t => Math.Abs(t.Area().Y));
        // Area adds up the Y part of each triangle's area, so the puddle is measured as seen from
        // above. A triangle with corners of both kinds counts in neither sum.
        double wet = Area(v => v.Gloss > 128), margin = Area(v => v.Gloss == 0 && v.Colour.A < 255);
        Assert.InRange(margin / wet, .05, .35);
    }

    [Fact]
    public void AMouldingCoversItsRingOnceAndIsGivenFarthestFirst()
    {
        (double Reach, double Z, Paint Paint)[] profile = [(0, -.1, Grey), (.2, -.5, Grey), (.5, -.9, Grey), (.7, -.6, Grey), (.7, .2, Grey)];
        MeshData mesh = Modeller.Build(Props.Moulding(4, 3, profile));
        Vertex[][] triangles = [.. mesh.Triangles()];

        // The profile reaches .7 outwards on each side, so the outside is 5.4 by 4.4 and the ring
        // is 23.76 - 12 = 11.76. An overlap facing the front would raise the sum.
        Assert.Equal((4 + 1.4) * (3 + 1.4) - 4 * 3, triangles.Sum(t => Math.Max(0, t.Area().Z)), 3);

        // Each band is known by the depths of its two edges; without depth, one given later lies on one given earlier.
        (float From, float To)[] runs = [.. triangles.Select(t => (MathF.Round(t.Min(c => c.Position.Z), 3), MathF.Round(t.Max(c => c.Position.Z), 3)))];
        (float From, float To)[] order = [.. runs.Where((band, i) => i == 0 || band != runs[i - 1])];
        Assert.Equal(profile.Length - 1, order.Length);
        // From + To is twice a band's middle depth. The sums here are -.6, -1.4, -1.5 and -.4, so
        // the outermost band must come first and the third last.
        Assert.Equal(order.OrderByDescending(band => band.From + band.To), order);
    }
}
