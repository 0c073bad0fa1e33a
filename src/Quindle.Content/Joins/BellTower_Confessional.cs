using static Quindle.Content.Palette;

namespace Quindle.Content;

/// <summary>
/// A timber bay with a pointed arch under a small gable, standing across the edge of the confessional and the bell tower. In the church
/// it is the front of the confessional's left booth, its curtain hung from an iron rail in the arch; in the tower, the dark timber belfry,
/// whose bell hangs from its headstock on the same line as the rail. The bay stands turned away across the seam, so its arch and gable
/// close only from here. Pulled down at dusk, the bell draws the curtain open.
/// </summary>
/// <remarks>
/// Laid out for the tower, which comes later and builds its half from <see cref="Front"/>, <see cref="Headstock"/>, <see cref="SidePivot"/>,
/// <see cref="Bell"/> and <see cref="Rope"/> at its own depth, 0.1 or more from <see cref="ChurchDepth"/>. The object is in metres of the
/// booth: its origin is on the seam at the rail's height, the floor is at <see cref="Ground"/>, and the bay's opening runs from
/// <see cref="Left"/> to <see cref="Right"/>, mostly on the church's side.
/// </remarks>
public static class BellTowerConfessionalJoin
{
    public static readonly Join Join =
        Join.Of<BellTower_Confessional>(new(5, 214), ["D8", "A5"], Cube.Edge(Faces.D, Faces.A, along: -1.4f), scale: 5.2f, turn: -28);

    public const float ChurchDepth = 1.32f;

    /// <summary>The rail above the floor, the floor, and the inner edges of the two posts.</summary>
    public const double RailHeight = 1.85, Ground = -RailHeight, Left = -.62, Right = .9;

    /// <summary>The arch's peak above the rail, and the eaves and ridge of the gable over it.</summary>
    public const double Peak = .55, Eaves = .78, Ridge = 1.2;

    public const double Middle = (Left + Right) / 2, Post = .11, Board = .05;

    /// <summary>The curtain opens to the right, gathered against the post beyond the seam.</summary>
    public const float OpenSeconds = 1.8f, FailSeconds = .5f;

    public static readonly Paint Timber = Paint.Of(0x4A3222).Varied(.05), Carving = Paint.Of(0x5C4030).Varied(.06);
    public static readonly Paint BlackIron = Paint.Of(0x2A2624).Glossy(.3), Velvet = Paint.Of(0x4E2C44).Varied(.04), Bronze = Paint.Of(0x8A6A3A).Glossy(.6);

    /// <summary>The bay's front: the posts, the board with the pointed arch cut in it, the cornice and the gable with its finial.</summary>
    public static void Front(Modeller m)
    {
        double outerLeft = Left - Post, outerRight = Right + Post;
        Xy[] outline = [(outerLeft, Ground), (outerRight, Ground), (outerRight, Eaves), (outerLeft, Eaves)];
        Xy[] arch = Contour.PointedArch(Right - Left, RailHeight + Peak, (Middle, Ground));
        m.Extrude(outline, Board, Timber, bevel: .01, holes: [arch]);
        // A moulding round the arch stands proud of the board, so the arch reads from afar.
        m.Tube([.. arch[2..].Select(p => p.AtZ(-Board / 2 - .012))], .018, Carving, sides: 5, smooth: 1);
        foreach (double x in (double[])[outerLeft + Post / 2, outerRight - Post / 2])
        {
            m.Box((x, (Ground + Eaves) / 2, -.02), (Post + .02, Eaves - Ground, Board + .04), Timber * .9, bevel: .012);
            m.Box((x, Ground + .06, -.025), (Post + .05, .12, Board + .06), Timber * .8, bevel: .01);
        }
        m.Box((Middle, Eaves + .03, -.01), (outerRight - outerLeft + .12, .07, Board + .1), Carving, bevel: .015);
        m.Extrude([(outerLeft - .04, Eaves + .06), (outerRight + .04, Eaves + .06), (Middle, Ridge)], Board, Timber, at: (0, 0, .01), bevel: .008);
        m.Tube([(outerLeft - .06, Eaves + .05, -.03), (Middle, Ridge + .03, -.03), (outerRight + .06, Eaves + .05, -.03)], .02, Carving, sides: 5, smooth: 1);
        m.Rod((Middle, Ridge, 0), (Middle, Ridge + .16, 0), .018, Carving, sides: 6);
        m.Sphere((Middle, Ridge + .18, 0), .035, Carving, 8);
    }

    /// <summary>The curtain's rail from post to post, in the arch just behind the board.</summary>
    public static void Rail(Modeller m)
    {
        m.Rod((Left - .04, 0, .05), (Right + .04, 0, .05), .016, BlackIron, sides: 6);
        foreach (double x in (double[])[Left - .02, Right + .02])
            m.Box((x, 0, .04), (.04, .06, .05), BlackIron, bevel: .005);
    }

    /// <summary>
    /// The curtain from the rail to the floor, in strips that slide to the right post one after another as it opens. Drawn, it hangs
    /// only on the church's side of the seam: the opening's left part is the belfry's, where the bell hangs, and a curtain across the
    /// seam would have nothing to meet in the tower.
    /// </summary>
    public static void CurtainStrip(Modeller m, int strip)
    {
        double width = (Right - CurtainFrom) / CurtainStrips, from = CurtainFrom + width * strip;
        m.Row(3, (from + width * .15, -.02, .05), (from + width * .85, -.02, .05), _ => m.Torus(default, .025, .005, BlackIron, sides: 6, axis: Axis.X));
        m.Cloth((from, -.03, .06), (from + width + .03, -.03, .06), -Ground - .04, Velvet, folds: 2, sway: .15);
    }

    public const int CurtainStrips = 5;

    /// <summary>Where the drawn curtain's left edge hangs, just on the church's side of the seam.</summary>
    public const double CurtainFrom = .04;

    /// <summary>How far a strip slides when the curtain is open: each to the gathered folds by the right post.</summary>
    public static double CurtainTravel(int strip) => (Right - CurtainFrom) * (1 - (strip + 1.0) / CurtainStrips) * .85;

    /// <summary>
    /// The bell's headstock, an iron beam from the left post towards the middle of the opening, and its gudgeon going on along the rail's
    /// line as thick as the rail, so that across the seam the two are one iron.
    /// </summary>
    public static void Headstock(Modeller m)
    {
        const double BeamEnd = -.1;
        m.Box(((Left - .05 + BeamEnd) / 2, 0, .05), (BeamEnd - Left + .05, .07, .08), BlackIron, bevel: .008);
        m.Rod((BeamEnd - .02, 0, .05), (.08, 0, .05), .016, BlackIron, sides: 6);
        // The bell's crown is bolted on a short iron stem under the beam, so the bell swings clear of the wheel.
        m.Rod((Left / 2, -.03, .05), (Left / 2, -.03 - BellDrop - .01, .05), .011, BlackIron, sides: 6);
    }

    /// <summary>How far under the headstock the bell's crown hangs on its stem.</summary>
    public const double BellDrop = .24;

    /// <summary>The bearing on the left post in which the headstock turns.</summary>
    public static void SidePivot(Modeller m) => m.Box((Left - .03, 0, .05), (.1, .14, .14), BlackIron * 1.2, bevel: .01);

    /// <summary>The bell, hanging from the headstock left of the seam, and its wheel for the rope.</summary>
    public static void Bell(Modeller m)
    {
        BellBody(m);
        Wheel(m);
    }

    /// <summary>The bronze alone, which the tower wastes away into sand once the hourglass has run out into it.</summary>
    public static void BellBody(Modeller m)
    {
        // Tall and deep-mouthed, as wide as the bay's near half allows left of the seam, so that from the ringer's place it reads at once.
        m.Lathe((Left / 2, -.64 - BellDrop, .05), [(.2, 0), (.185, .06), (.14, .28), (.11, .5), (.07, .6), (0, .62)], Bronze, sides: 20);
        m.Torus((Left / 2, -.63 - BellDrop, .05), .2, .016, Bronze * .8, sides: 20);
    }

    /// <summary>The timber wheel on the headstock, round which the rope is wound.</summary>
    public static void Wheel(Modeller m) => m.Hoop((Left / 2 - .02, 0, .05), WheelRadius, WheelRadius - .025, .03, Timber, axis: Axis.X);

    /// <summary>The wheel's rim, small enough to turn within the bay above the bell.</summary>
    public const double WheelRadius = .16;

    /// <summary>Where the rope leaves the wheel's rim, on its near side, and how thick it is.</summary>
    public const double RopeTop = -.13, RopeRadius = .011;

    /// <summary>The headstock's axis, about which the bell and its wheel turn.</summary>
    public static readonly Xyz Axle = (Left / 2 - .02, 0, .05);

    /// <summary>
    /// Where the rope's grip hangs: led off the wheel inwards towards the middle of the opening, as far as it may go and stay on the
    /// tower's side of the seam, so that it hangs in the open arch and not behind the post beside the bell.
    /// </summary>
    public const double SallyX = Left / 2 + .14;

    /// <summary>The rope from the wheel down to the ringer's grip, slanting in through its guide towards the middle of the arch.</summary>
    public static void Rope(Modeller m)
    {
        m.Rod((Axle.X, RopeTop, -.05), (SallyX, Ground + 1.1, -.05), RopeRadius, Paint.Of(0xB89C6A), sides: 5);
        m.Capsule((SallyX, Ground + 1.1, -.05), (SallyX, Ground + .9, -.05), .03, Palette.Handle, sides: 6);
    }
}
