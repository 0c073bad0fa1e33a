using static Quindle.Content.Palette;

namespace Quindle.Content;

/// <summary>
/// A long cloth banner on a leaning frame over the top edge of face B, its words "FOR THE FRONT" cut through their middle by the seam:
/// the factory's banner gives their upper halves and the camp's gate sign their lower ones. The frame leans back, so that from above
/// the factory's half reads as a banner and not as a line.
/// </summary>
public static class SignBannerJoin
{
    public const float FactoryDepth = 1.2f, CampDepth = 1.45f;

    /// <summary>Half the cloth's length and height, in the join's own units; and how far it leans back from upright, in degrees.</summary>
    public const double HalfLength = 1.7, HalfHeight = .36, Lean = 48;

    public static readonly Paint Cloth = Paint.Of(0x34507C), Gold = Paint.Of(0xE0B850), Hem = 0xE8DCC0;

    public static readonly Join Join = Join.Of<Sign_Banner>(new(41, 101), ["B5", "E4"], Cube.Edge(Faces.E, Faces.B, along: 3), scale: 4.1f, turn: -24)
        .WithFlight(to: new(14, 90), holdSeconds: 2, moveSeconds: 4);

    /// <summary>The banner about its middle, which lies on the seam; it bows a little along its length, as cloth on a frame does.</summary>
    public static void Banner(Modeller m)
    {
        using var leaning = m.At(0, 0, 0, pitch: Lean);
        m.Surface(14, 3, (u, v) => ((2 * u - 1) * HalfLength, (2 * v - 1) * HalfHeight, .04 * double.SinPi(u) + .01 * double.SinPi(6 * u)), Cloth);
        m.Mirror(() => m.Ribbon([(-HalfLength, HalfHeight - .03, -.005), (HalfLength, HalfHeight - .03, -.005)], .05, Hem), Axis.Y);
        // The star stands clear of the first letter, which it ran into where the seam halves them both.
        using (m.At(-HalfLength + .15, 0, -.012))
            m.Extrude(Contour.Star(5, .13, .055), .01, Gold);
        m.Lettering("FOR THE FRONT", (.28, 0, -.015), .3, Gold, weight: .24);
    }

    /// <summary>
    /// The camp's half: the banner up to the line along which the top edge of the camp's window crosses it, seen from the join's eye, and a
    /// finger's breadth over, so that the window's edge and not the cut makes the seam.
    /// </summary>
    public static void LowerHalf(Modeller m)
    {
        (Xyz point, Xyz normal) = Seam(over: .03);
        m.Keeping(point, normal, () => Banner(m));
    }

    /// <summary>The plane through the eye and the edge, in the banner's own units, its normal towards the camp's side; raised a little.</summary>
    public static (Xyz Point, Xyz Normal) Seam(double over)
    {
        Placement whole = Join.Whole.Inverse;
        Vector3 eye = whole * Join.View.Eye, near = whole * Cube.Edge(Faces.E, Faces.B), far = whole * Cube.Edge(Faces.E, Faces.B, along: 6);
        Vector3 normal = Vector3.Normalize(Vector3.Cross(far - eye, near - eye));
        if (Vector3.Dot(normal, -Vector3.UnitY) < 0)
            normal = -normal;
        return (near - normal * (float)over, normal);
    }

    /// <summary>The frame the cloth is laced to: a rail along its top and bottom, and posts at its ends down to the floor.</summary>
    public static void Frame(Modeller m, double floor, Paint wood)
    {
        using (m.At(0, 0, 0, pitch: Lean))
            m.Mirror(() => m.Rod((-HalfLength - .1, HalfHeight + .03, .02), (HalfLength + .1, HalfHeight + .03, .02), .035, wood, sides: 6), Axis.Y);
        m.Mirror(() =>
        {
            double lean = Lean * Math.PI / 180;
            Xyz top = (HalfLength + .1, HalfHeight * Math.Cos(lean), HalfHeight * Math.Sin(lean) + .02);
            m.Rod(top, (HalfLength + .1, floor, top.Z + .3), .04, wood, sides: 6);
            m.Rod((HalfLength + .1, -HalfHeight * Math.Cos(lean), -HalfHeight * Math.Sin(lean)), (HalfLength + .1, floor, -.5), .04, wood, sides: 6);
        });
    }
}
