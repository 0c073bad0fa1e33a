/*
 * Extends Pen with chainable shorthand that takes packed colours and turns them into the Color and
 * Ink values the pen works with. Put and Within hold a transform or a clip just while their
 * callback paints, and Times and Scatter repeat a callback, so whole drawings can be written as
 * one expression.
 */
namespace Quindle.Content.PhotoArt;

/// <summary>Short strokes for painting photos, with colours as 0xRRGGBB.</summary>
internal static class Brush
{
    public const int Sepia = 0x35231F;

    public static Pen Fill(this Pen pen, Figure figure, int rgb, float alpha = 1, float blur = 0) => pen.Fill(figure, Ink.Soft(Color.Hex(rgb, alpha), blur));

    public static Pen Line(this Pen pen, Figure figure, int rgb, float width, float alpha = 1) => pen.Stroke(figure, Color.Hex(rgb, alpha), width);

    /// <summary>A fill with a drawn edge.</summary>
    public static Pen Inked(this Pen pen, Figure figure, int rgb, float edge = 2) => pen.Fill(figure, rgb).Line(figure, Darker(rgb, 0.5f), edge, 0.75f);

    public static Pen Box(this Pen pen, float x, float y, float width, float height, int rgb, float radius = 2) =>
        pen.Inked(Figure.Box(x, y, width, height, radius), rgb);

    public static Pen Disc(this Pen pen, float x, float y, float radius, int rgb, float alpha = 1) => pen.Fill(Figure.Circle(x, y, radius), rgb, alpha);

    public static Ink Down(float top, float bottom, params int[] colours) => Ink.Vertical(top, bottom, [.. colours.Select(rgb => Color.Hex(rgb))]);

    public static Ink Around(float x, float y, float radius, params int[] colours) => Ink.Radial(new(x, y), radius, [.. colours.Select(rgb => Color.Hex(rgb))]);

    /// <summary>
    /// Mixes each channel towards Sepia: share 0 keeps the colour and 1 gives Sepia itself. A red
    /// of 242 at 0.5 becomes 147, halfway to 53 with the fraction dropped. A share outside 0 to 1
    /// could spill into the neighbouring channels.
    /// </summary>
    public static int Darker(int rgb, float share)
    {
        return Channel(16) | Channel(8) | Channel(0);

        int Channel(int shift) => (int)Num.Lerp(rgb >> shift & 255, Sepia >> shift & 255, share) << shift;
    }

    /// <summary>Paints something about its own origin; a negative scale turns it to face left.</summary>
    public static Pen Put(this Pen pen, float x, float y, float scale, Action<Pen> paint, float degrees = 0)
    {
        // The scale's sign goes in as a separate flag, so the size handed on is not negative.
        using (pen.At(x, y, Math.Abs(scale), degrees, scale < 0))
            paint(pen);
        return pen;
    }

    public static Pen Within(this Pen pen, Figure clip, Action<Pen> paint)
    {
        using (pen.Clip(clip))
            paint(pen);
        return pen;
    }

    public static Pen Times(this Pen pen, int count, Action<int> paint)
    {
        for (int i = 0; i < count; i++)
            paint(i);
        return pen;
    }

    /// <summary>Visits random points of a rectangle, each with a random number from 0 to 1.</summary>
    public static Pen Scatter(this Pen pen, int count, float x, float y, float width, float height, Action<float, float, float> paint)
    {
        // The seed comes from the arguments, so the same call scatters the same way each time.
        // Changing the count or the corner reshuffles the points, while a new width or height only
        // stretches them.
        Random random = new((int)(count + x + 7 * y));
        return pen.Times(count, _ => paint(x + width * random.NextSingle(), y + height * random.NextSingle(), random.NextSingle()));
    }
}
