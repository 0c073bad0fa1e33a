namespace Quindle.Content;

/// <summary>A contour is a list of values spread evenly over a sound's length: <c>[200, 600, 200]</c> rises and falls again.</summary>
internal static class Contours
{
    public static float At(this float[] contour, float progress)
    {
        float place = progress * (contour.Length - 1);
        int index = (int)place;
        return index >= contour.Length - 1 ? contour[^1] : Num.Lerp(contour[index], contour[index + 1], place - index);
    }

    public static float[] Times(this float[] contour, float factor) => Array.ConvertAll(contour, value => value * factor);

    /// <summary>The same contour in so many steps, each a little off.</summary>
    public static float[] Unsteady(this float[] contour, int steps, float share) =>
        [.. Enumerable.Range(0, steps + 2).Select(step => Chance.Near(contour.At(step / (steps + 1f)), share))];
}
