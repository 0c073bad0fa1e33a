/*
 * Holds a frame as OpenGL reads it back and turns it into a Skia bitmap or a PNG file, flipping
 * the rows because those start at the top.
 */
using SkiaSharp;

namespace Quindle.Desktop;

/// <summary>A drawn frame: RGBA bytes, bottom row first. Its alpha means nothing.</summary>
public sealed record Snapshot(int Width, int Height, byte[] Pixels)
{
    /// <summary>By pixels from the bottom left.</summary>
    public Color this[int x, int y]
    {
        get
        {
            // With a Width of 100, x 2 and y 1 give (100 + 2) * 4 = 408.
            int at = (y * Width + x) * 4;
            return new Rgba(Pixels[at], Pixels[at + 1], Pixels[at + 2], 255);
        }
    }

    public SKBitmap ToBitmap()
    {
        SKBitmap bitmap = new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Span<byte> bytes = bitmap.GetPixelSpan();
        PixelRows.CopyFlipped(Pixels, bytes, Width * 4);
        // Overwrites the meaningless alpha, as the bitmap is declared opaque.
        for (int alpha = 3; alpha < bytes.Length; alpha += 4)
            bytes[alpha] = 255;
        return bitmap;
    }

    public void SavePng(string path)
    {
        using SKBitmap bitmap = ToBitmap();
        using FileStream file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
