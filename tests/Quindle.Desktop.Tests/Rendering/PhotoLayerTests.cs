using Quindle.Content;

namespace Quindle.Desktop.Tests;

/// <summary>What the viewer asks of every photo, whose layers it slides against each other.</summary>
public class PhotoLayerTests
{
    [Fact]
    public void EveryPhotoHasThreeToFiveLayersAndTheFarthestCoversThePictureToItsEdges()
    {
        for (int photo = 0; photo < Photos.Count; photo++)
        {
            IReadOnlyList<Sketch> layers = Photos.Layers(photo);
            Assert.True(layers.Count is >= 3 and <= 5, $"photo {photo} has {layers.Count} layers");

            // A gap in the farthest layer would show the white paper behind the picture once the layers slide.
            byte[] pixels = Raster.Paint(layers[0], 0.25f).Pixels;
            int holes = Enumerable.Range(0, pixels.Length / 4).Count(pixel => pixels[4 * pixel + 3] < 250);
            Assert.True(holes == 0, $"photo {photo} has {holes} pixels that its farthest layer leaves uncovered");
        }
    }
}
