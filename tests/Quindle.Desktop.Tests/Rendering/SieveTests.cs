using Quindle.Content;
using static Quindle.Desktop.Tests.Studio;

namespace Quindle.Desktop.Tests;

public class SieveTests
{
    // The balls are many enough for a mesh whose corners do not fit in two bytes, or fewer.
    [Theory]
    [InlineData(1, false, 150)]
    [InlineData(-1, false, 150)]
    [InlineData(1, true, 150)]
    [InlineData(-1, false, 40)]
    public void LeavingTrianglesOutInSoftwareChangesNoPixel(float mirror, bool isTwoSided, int balls)
    {
        using Studio studio = new();
        App.Screen.QualityLevel = 2;
        MeshData bare = Modeller.Build(m =>
        {
            // A floor that runs on behind the lens, and balls whose triangles are smaller than a pixel.
            m.Box((0, -4, 0), (60, 1, 60), 0x406080);
            m.Scatter(ball => ball.Sphere(default, .4, Paint.Of(0xC08040).Varied(.5), 32), balls, (0, -2, 5), (16, 12));
        });
        Assert.Equal(balls < 100, bare.Indices.AreShort);
        MeshData swaying = new([.. bare.Vertices.Select(vertex => vertex with { Glow = 128, Sway = (byte)(vertex.Position.X > 0 ? 255 : 0) })], bare.Indices);
        Material material = (isTwoSided ? Materials.Dissolving() : Materials.Matte()).SetVector("_pV", new(0, 0, 9, 0)).SetVector("_pN", new(0.3f, 0, -1, 0));
        new Node("Heap") { LocalScale = new(mirror, 1, 1) }.Add(new MeshRenderer(new(() => swaying), material));

        studio.Offscreen.Gpu.IsSoftware = true;
        Snapshot sifted = studio.Shoot();
        studio.Offscreen.Gpu.IsSoftware = false;
        Snapshot whole = studio.Offscreen.Capture();

        (int X, int Y)[] pixels = [.. Enumerable.Range(0, 400 * 200).Select(i => (i % 400, i / 400))];
        Assert.InRange(pixels.Count(at => whole[at.X, at.Y].R > whole[at.X, at.Y].B), 2000, pixels.Length);
        Assert.DoesNotContain(pixels, at => Vector4.Distance(sifted[at.X, at.Y], whole[at.X, at.Y]) > 0.02f);
    }

    [Fact]
    public void ATriangleThatComesIntoSightIsDrawnThoughTheFrameBeforeLeftItOut()
    {
        using Studio studio = new();
        App.Screen.QualityLevel = 2;
        studio.Offscreen.Gpu.IsSoftware = true;

        // Two cards in one mesh, far enough apart that only one is in sight at a time.
        MeshData both = Modeller.Build(m =>
        {
            m.Box((-3, 0, 0), (2, 2, 0.2), 0xC04020);
            m.Box((33, 0, 0), (2, 2, 0.2), 0x2040C0);
        });
        Node cards = new Node("Cards") { LocalPosition = new(-40, 0, 0) }.Add(new MeshRenderer(new(() => both), Materials.Matte())).Node;

        Color unseen = studio.At(-3);
        Assert.Equal(unseen, studio.At(-3));
        cards.LocalPosition = default;
        Assert.True(studio.At(-3).R > unseen.R + 0.2f);
        cards.LocalPosition = new(-40, 0, 0);
        Assert.Equal(unseen, studio.At(-3));
    }
}
