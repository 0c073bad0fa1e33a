/*
 * Builds wordless sign pictures as models made of one flat patch each, in the paint the caller
 * passes. Outlines that match left and right go through Symmetric, which takes one half; the
 * others spell out their whole contour. Sign mounts any of these models on a board, and counts on
 * the picture being one unit high and centred on the origin.
 */
namespace Quindle.Content.A2;

/// <summary>What the base's signs say, in no language. Each is flat, a metre high and centred.</summary>
internal static class Pictograms
{
    public static Model Flask(Paint ink) => Symmetric(ink, (0, .5), (.18, .5), (.18, .42), (.11, .42), (.11, .12), (.44, -.4), (.38, -.5), (0, -.5));

    public static Model Rocket(Paint ink) => Symmetric(ink, (0, .5), (.13, .27), (.15, -.14), (.32, -.36), (.32, -.5), (.1, -.38), (0, -.38));

    /// <summary>
    /// The arc is centred at -.16 with radius .34, so the lowest point is -.5 and the drop keeps
    /// its height of 1.
    /// </summary>
    public static Model Drop(Paint ink) => m => m.Patch([(0, .5), .. Contour.Arc(.34, 150, 390, (0, -.16))], ink);

    public static Model Bolt(Paint ink) => m => m.Patch([(.18, .5), (-.3, -.08), (-.03, -.08), (-.18, -.5), (.3, .12), (.03, .12)], ink);

    public static Model Arrow(Paint ink) => Symmetric(ink, (0, .5), (.42, .02), (.16, .02), (.16, -.5), (0, -.5));

    public static Model Heart(Paint ink) => Symmetric(ink, (0, .25), (.15, .46), (.36, .48), (.52, .28), (.44, -.02), (0, -.5));

    public static Model Flame(Paint ink) => m =>
        m.Patch([(.02, .5), (-.12, .1), (-.26, .22), (-.36, -.2), (-.18, -.5), (.18, -.5), (.36, -.22), (.28, .14)], ink);

    /// <summary>On a square board whose back is at z = 0.</summary>
    public static Model Sign(Model pictogram, double size, Paint board) => m =>
    {
        // The board fills z from -.06 to 0; the picture at -.07 floats .01 in front, so the two
        // surfaces do not coincide.
        m.Box((0, 0, -.03), (size, size, .06), board);
        m.Put(pictogram, 0, 0, -.07, scale: size * .76);
    };

    /// <summary>
    /// The points run from top to bottom down the right side, beginning and ending at x = 0 where
    /// the halves meet.
    /// </summary>
    private static Model Symmetric(Paint ink, params Xy[] rightHalf) => m => m.Patch(Contour.Symmetric(rightHalf), ink);
}
