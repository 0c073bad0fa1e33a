using SkiaSharp;

namespace Quindle.Desktop;

/// <summary>Turns sketches and texts into pixels. Needs neither a window nor OpenGL.</summary>
public static class Raster
{
    private const int LongestSide = 4096;

    /// <summary>The share of a line's height that lies above its baseline.</summary>
    private const float Ascent = 0.86f;

    /// <summary>Below this many pixels a font has no weight to spare.</summary>
    private const float SmallestThinned = 18;

    public static PixelTexture Paint(Sketch sketch, float scale = 1) =>
        Paint(new Vector2(sketch.Width, sketch.Height), scale, canvas => sketch.Paint(new SkiaPen(canvas)));

    /// <summary>The room round a text's lines that its picture includes, for accents, descenders and the halo.</summary>
    public static float MarginOf(TextBlock block) => block.FontSize * 0.6f;

    /// <summary>White letters, or just the soft halo of them.</summary>
    public static PixelTexture Paint(TextBlock block, TextAlign align, float scale, bool halo = false)
    {
        (TextRequest request, float size, float margin) = (block.Request, block.FontSize, MarginOf(block));
        float excess = SystemFonts.Shared.ExcessWeight(request.Font) * size * Num.Progress(SmallestThinned, 2 * SmallestThinned, size * scale);
        return Paint(block.Size + new Vector2(2 * margin), scale, canvas =>
        {
            using SKPaint fill = Ink.Soft(Color.White, halo ? size * 0.4f : 0).ToPaint();
            using SKPaint trim = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = excess, BlendMode = SKBlendMode.DstOut };
            for (int i = 0; i < block.Lines.Count; i++)
            {
                // A baseline between two rows of pixels would blur every level stroke.
                float baseline = MathF.Round((margin + size * (Ascent + i * request.LineHeight)) * canvas.TotalMatrix.ScaleY) / canvas.TotalMatrix.ScaleY;
                using SKPath outline = SystemFonts.Shared.Outline(request.Font, block.Lines[i].Value, size, request.LetterSpacing);
                outline.Transform(SKMatrix.CreateTranslation(margin + (block.Size.X - block.Lines[i].Width) * (int)align / 2, baseline));
                canvas.DrawPath(outline, fill);
                if (!halo && excess > 0)
                    canvas.DrawPath(outline, trim);
            }
        });
    }

    public static void SavePng(PixelTexture pixels, string path)
    {
        using SKImage image = SKImage.FromPixelCopy(FormatOf(pixels), pixels.Pixels);
        using SKData png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }

    private static SKImageInfo FormatOf(PixelTexture pixels) => new(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static unsafe PixelTexture Paint(Vector2 size, float scale, Action<SKCanvas> paint)
    {
        Vector2 extent = Vector2.Clamp(Vector2.Round(size * scale), Vector2.One, new(LongestSide));
        PixelTexture pixels = new((int)extent.X, (int)extent.Y);
        fixed (byte* memory = pixels.Pixels)
        {
            using SKSurface surface = SKSurface.Create(FormatOf(pixels), (nint)memory);
            surface.Canvas.Scale(extent.X / size.X, extent.Y / size.Y);
            paint(surface.Canvas);
        }
        return pixels;
    }
}
