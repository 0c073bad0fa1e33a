using Quindle.Content;
using static Quindle.Desktop.Tests.Studio;

namespace Quindle.Desktop.Tests;

/// <summary>A sketch that a material shows is kept packed between the times the driver takes it, and must come back to the pixel.</summary>
public class PaintedPictureTests
{
    [Fact]
    public void ASketchShowsAsItsPaintingDoes()
    {
        // Soft edges and many colours, which pack worst, beside flat colour.
        Sketch sketch = new(96, 64, pen =>
        {
            pen.Fill(Figure.Circle(30, 32, 26), Color.Hex(0xC04020));
            for (int ring = 0; ring < 12; ring++)
                pen.Stroke($"M{50 + 3 * ring} 4 L{60 + 2 * ring} 60", new Color(ring / 12f, 0.5f, 1 - ring / 12f), 0.7f + ring / 5f);
        });
        using Studio studio = new();
        MeshRenderer packed = Card(default, 8, Materials.Picture(sketch, lit: false));
        byte[] fromPacked = studio.Shoot().Pixels;
        packed.Node.SetActive(false);
        Card(default, 8, Materials.Picture(Raster.Paint(sketch), lit: false));
        Assert.Equal(fromPacked, studio.Shoot().Pixels);
    }
}
