using static Quindle.Content.Palette;

namespace Quindle.Content;

/// <summary>
/// A red flower lying on its side across the top edge of the grave's window. Seen from above the grave, its head lies on the flat top
/// of the grave marker in the sand, and its stem and leaves run on across the edge over the sketch book in the boat's cabin:
/// one flower laid on the grave. The flower lies level with its head towards +X, cut by the seam at x = 0.
/// </summary>
public static class SketchBookGraveStoneJoin
{
    /// <summary>How much further the grave's half lies than the cabin's.</summary>
    public const float Apart = .12f;

    /// <summary>Where the edge cuts the flower's line of sight: so far along the top edge of the grave's face.</summary>
    private const float Along = -.8f;

    public const double StemEnd = -.3, Head = .1;

    public static readonly Paint Red = Paint.Of(0xD4443E).UpTo(0xE8644C), Centre = Paint.Of(0x2A2226), Stem = Paint.Of(0x5E7A3C), Leafy = 0x6E8E48;

    /// <summary>How long both flowers take to fall, each off what it lies on; the flight's lock covers it and the grave's ride.</summary>
    public const float FallSeconds = 4.5f;

    /// <summary>
    /// The flower on the book is where the cabin put it; the view is the one that sees it just behind the top edge of the grave's
    /// face, and the grave's copy lies further back along the same lines of sight. The book and the marker's top meet the seam
    /// along the whole width of the flower, and these broad edges still look as one a few degrees further off than a stem would,
    /// so the camera takes hold from there.
    /// </summary>
    public static readonly Join Join = Fitted(E3.ChartTable.FlowerInTheWorld)
        .WithFlight(to: new(16, 8), holdSeconds: 1.6f, moveSeconds: FallSeconds - 1.1f, name: "CL_SketchBook_Gravestone")
        .TakingHoldWithin(7);

    public static float CabinDepth => Seen(E3.ChartTable.FlowerInTheWorld.Position).Depth;

    public static float GraveDepth => CabinDepth + Apart;

    private static Join Fitted(Placement flower)
    {
        (View view, float depth) = Seen(flower.Position);
        return Join.Through<SketchBook_GraveStone>(view, ["C5", "E3"], flower, depth);
    }

    private static (View View, float Depth) Seen(Vector3 flower)
    {
        Vector3 seam = Cube.Edge(Faces.E, Faces.C, along: Along);
        View view = View.Seeing(flower, through: seam);
        return (view, Vector3.Distance(view.Eye, flower) / Vector3.Distance(view.Eye, seam));
    }

    /// <summary>The stem, from its cut end to the head, bowing a little.</summary>
    public static void Branch(Modeller m) =>
        m.Tube([(StemEnd, .008, 0), (-.16, .008, .012), (-.02, .01, .006), (Head - .03, .014, 0)], .0055, Stem, end: .004, sides: 5);

    /// <summary>One of the two leaves, on the near or the far side of the stem.</summary>
    public static Model Leaf(int which) => m =>
    {
        double x = which == 0 ? -.2 : -.13, side = which == 0 ? -1 : 1;
        m.Leaf((x, .009, .01 * side), (x + .07, .006, .06 * side), .034, Leafy, arch: .1, sway: 0);
    };

    /// <summary>One of four petals round the head, cupped a little upwards.</summary>
    public static Model Petal(int which) => m =>
    {
        using var round = m.At(Head, 0, 0, yaw: 90 * which + 30);
        m.Ellipsoid((.032, .02, 0), (.036, .007, .03), Red, sides: 10, roll: 14);
    };

    public static void Pistil(Modeller m)
    {
        using var head = m.At(Head, 0, 0);
        m.Ellipsoid((0, .026, 0), (.014, .011, .014), Centre, sides: 8);
        m.Ring(8, _ => m.Sphere((.016, .03, 0), .003, Mustard, sides: 4), Axis.Y);
    }

    /// <summary>The whole flower in one piece, for a diorama that needs no names for its parts.</summary>
    public static void Flower(Modeller m)
    {
        Branch(m);
        for (int i = 0; i < 2; i++)
            Leaf(i)(m);
        for (int i = 0; i < 4; i++)
            Petal(i)(m);
        Pistil(m);
    }
}
