/*
 * Hangs the seascape, its canvas, its frame and what holds it at one placement, worked out from
 * the laboratory's close-up, so that the parts stay in line when the pose changes. Measures in
 * Hanger are therefore in the painting's own units and not the hall's.
 */
using static Quindle.Content.IslandPaintingJoin;
using static Quindle.Content.Palette;

namespace Quindle.Content.A2;

/// <summary>The seascape in its gilt frame, hung from a nail.</summary>
internal static class Painting
{
    private const float Depth = 1.37f;

    public static void Build(Node hall)
    {
        Placement hangs = IslandPaintingJoin.Join.In(Laboratory.CloseUp, Depth);
        hall.Part("CNT_PaintInLab", IslandPaintingJoin.Painting, hangs);
        hall.Part("Canvas", Canvas, hangs, Materials.Joined());
        hall.Part("Frame", Frame(Left, Right), hangs, Materials.Joined());
        hall.Part("Hanger", Hanger, hangs);
    }

    private static void Hanger(Modeller m)
    {
        m.Slab((Left - FrameWidth, Bottom - FrameWidth, .34), (Right + FrameWidth, Top + FrameWidth, 1.4), Walnut, bevel: 0);

        // The frame's shadow on the wall, below and to the right of it, softening outwards.
        (double middleX, double middleY) = ((Left + Right) / 2, (Top + Bottom) / 2);
        (double halfWidth, double halfHeight) = ((Right - Left) / 2 + FrameWidth, (Top - Bottom) / 2 + FrameWidth);
        double[] spreads = [0, .4, 1.1];
        // Three rectangles, one inside the other, form the shadow. Rounding u * 4 picks a corner,
        // and % 4 brings u = 1 back to the first, which closes the ring. The shade rises from .55
        // to 1, the wall's own colour, so the outer edge does not show.
        m.Surface(4, spreads.Length - 1, (u, v) =>
        {
            double spread = spreads[(int)Math.Round(v * (spreads.Length - 1))];
            Xy corner = Contour.Rectangle(2 * (halfWidth + spread), 2 * (halfHeight + spread))[(int)Math.Round(u * 4) % 4];
            return (middleX + .5 + corner.X, middleY - .7 + corner.Y, 1.38);
        }, (_, v) => Laboratory.Distemper * (.55 + .45 * v), twoSided: false);
        using var above = m.At((Left + Right) / 2, Top + FrameWidth, .6);
        m.Mirror(() => m.Rod((8, 0, 0), (0, 3.2, 0), .14, Hemp, sides: 4));
        m.Sphere((0, 3.2, 0), .45, Brass, 6);
    }
}
