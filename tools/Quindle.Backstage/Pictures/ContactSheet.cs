/*
 * Lays frames out in rows of three and writes them as one PNG, cropping each to a centred square
 * and scaling it to its tile.
 */
using Quindle.Desktop;
using SkiaSharp;

namespace Quindle.Backstage;

internal static class ContactSheet
{
    private const int Columns = 3;
    private const int Tile = 660;

    /// <summary>The middle squares of the frames, where the cube is, side by side. A single one keeps its full size.</summary>
    public static void Save(string path, IReadOnlyList<Snapshot> frames)
    {
        int side = frames.Count == 1 ? frames[0].Height : Tile;
        using SKBitmap sheet = new(side * Math.Min(Columns, frames.Count), side * ((frames.Count + Columns - 1) / Columns));
        using SKCanvas canvas = new(sheet);
        foreach ((int i, Snapshot frame) in frames.Index())
        {
            using SKBitmap bitmap = frame.ToBitmap();
            using SKImage image = SKImage.FromBitmap(bitmap);
            // An 800 by 450 frame gives a 405 square starting at 197.5, 22.5.
            float crop = frame.Height * 0.9f;
            SKRect middle = SKRect.Create((frame.Width - crop) / 2, (frame.Height - crop) / 2, crop, crop);
            // Integer division places the tile: frame 4 goes to column 1, row 1, at 660, 660.
            canvas.DrawImage(image, middle, SKRect.Create(i % Columns * side, i / Columns * side, side, side), new SKSamplingOptions(SKCubicResampler.Mitchell));
        }
        using FileStream file = File.Create(path);
        sheet.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
