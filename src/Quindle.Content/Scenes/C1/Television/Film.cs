/*
 * Paints shapes into the pixels of one texture, which a Film owns for as long as its still or clip
 * uses it. Still paints once; Clip repaints the same texture for each time it is given. Disc is a
 * Stroke without length and Wedge a pile of Boxes, and every shape ends in Blend, which mixes one
 * pixel with what is there. Shapes clip themselves to the picture before that, since Blend does
 * not check its position.
 */
using System.Runtime.InteropServices;

namespace Quindle.Content.C1;

/// <summary>
/// Paints a small moving picture in flat, soft-edged shapes. Points are in units of a <see cref="Width"/> by <see cref="Height"/>
/// picture from the bottom left; a sharper film has that many pixels to a unit, for a picture that is seen large.
/// </summary>
internal sealed class Film
{
    public const int Width = 200, Height = 150;

    private readonly int sharpness, pixelsAcross, pixelsHigh;

    private readonly PixelTexture picture;

    private Film(int sharpness, int across = Width, int high = Height)
    {
        this.sharpness = sharpness;
        (pixelsAcross, pixelsHigh) = (across * sharpness, high * sharpness);
        picture = new(pixelsAcross, pixelsHigh);
    }

    /// <summary>A still, square picture <paramref name="size"/> units across, painted once.</summary>
    public static PixelTexture Still(int size, int sharpness, Action<Film> paint)
    {
        Film film = new(sharpness, size, size);
        film.picture.MarkChanged(() => paint(film));
        return film.picture;
    }

    public static VideoClip Clip(float seconds, Action<Film, float> paint, int sharpness = 1)
    {
        Film film = new(sharpness);
        // The one delegate reads this shared variable, so now must be set before the texture is
        // marked, and no new closure is needed for a frame.
        float now = 0;
        Action paintNow = () => paint(film, now);
        return new(film.picture, seconds, time =>
        {
            now = time;
            film.picture.MarkChanged(paintNow);
        })
        { FramesPerSecond = 12 };
    }

    public void Wash(int bottom, int top)
    {
        for (int y = 0; y < pixelsHigh; y++)
        {
            // The bottom colour at full strength wipes the last frame. Only column 0 is mixed; its
            // four bytes are then copied along the row as one int.
            Blend(0, y, bottom, 1);
            Blend(0, y, top, (float)y / pixelsHigh);
            Span<int> row = MemoryMarshal.Cast<byte, int>(picture.Pixels.AsSpan()).Slice((pixelsHigh - 1 - y) * pixelsAcross, pixelsAcross);
            row.Fill(row[0]);
        }
    }

    public void Box(float left, float bottom, float width, float height, int rgb)
    {
        (left, bottom, width, height) = (left * sharpness, bottom * sharpness, width * sharpness, height * sharpness);
        for (int y = Math.Max(0, (int)bottom); y < Math.Min(pixelsHigh, bottom + height); y++)
        {
            for (int x = Math.Max(0, (int)left); x < Math.Min(pixelsAcross, left + width); x++)
                Blend(x, y, rgb, Covered(x, left, width) * Covered(y, bottom, height));
        }

        // The part of a pixel that the span covers: from 78.9 to 83.1, pixels 78 and 83 get .1 and
        // those between get 1.
        static float Covered(int pixel, float start, float length) => Math.Min(pixel + 1, start + length) - Math.Max(pixel, start);
    }

    public void Disc(float x, float y, float radius, int rgb, float opacity = 1) => Stroke(x, y, x, y, radius, rgb, opacity);

    /// <summary>A line with round ends.</summary>
    public void Stroke(float fromX, float fromY, float toX, float toY, float radius, int rgb, float opacity = 1)
    {
        Vector2 from = new Vector2(fromX, fromY) * sharpness, way = new Vector2(toX - fromX, toY - fromY) * sharpness;
        radius *= sharpness;
        // One pixel more than the radius leaves room for the soft edge. A shape wholly outside
        // gives an empty range and draws nothing.
        Vector2 low = Vector2.Max(Vector2.Min(from, from + way) - new Vector2(radius + 1), Vector2.Zero);
        Vector2 high = Vector2.Min(Vector2.Max(from, from + way) + new Vector2(radius + 1), new(pixelsAcross, pixelsHigh));
        for (int y = (int)low.Y; y < high.Y; y++)
        {
            for (int x = (int)low.X; x < high.X; x++)
            {
                Vector2 point = new Vector2(x + .5f, y + .5f) - from;
                // Clamping to the line's two ends makes them round; the tiny addend avoids
                // dividing by zero for a Disc.
                float along = Num.Clamp01(Vector2.Dot(point, way) / (way.LengthSquared() + 1e-6f));
                // With a radius of 5 pixels the colour is full up to 4.5 from the line, half at 5
                // and gone at 5.5.
                Blend(x, y, rgb, opacity * Num.Clamp01(radius + .5f - (point - way * along).Length()));
            }
        }
    }

    /// <summary>A triangle on a level base; its tip may lean, or point down.</summary>
    public void Wedge(float left, float level, float width, float tipX, float tipY, int rgb)
    {
        int rows = (int)(MathF.Abs(tipY - level) * sharpness);
        float unit = 1f / sharpness;
        for (int row = 0; row < rows; row++)
        {
            float t = (row + .5f) / rows;
            // Each Box is one pixel row, set on the pixel grid so that no seams show between rows.
            // A tip below the base counts rows downwards, and a tip level with it gives no rows.
            Box(Num.Lerp(left, tipX, t), MathF.Floor(level * sharpness) * unit + (tipY > level ? row : -row - 1) * unit, width * (1 - t), unit, rgb);
        }
    }

    private void Blend(int x, int y, int rgb, float amount)
    {
        if (amount <= 0)
            return;

        Span<byte> pixel = picture.Pixels.AsSpan(((pixelsHigh - 1 - y) * pixelsAcross + x) * 4, 4);
        // A negative step wraps in the byte and the sum wraps back: from 200 halfway to 100, -50
        // becomes 206, and 406 less 256 is 150.
        for (int channel = 0; channel < 3; channel++)
            pixel[channel] += (byte)(int)((((rgb >> (16 - 8 * channel)) & 255) - pixel[channel]) * amount);
        pixel[3] = 255;
    }
}
