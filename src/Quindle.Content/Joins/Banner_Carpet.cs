namespace Quindle.Content;

/// <summary>
/// A woven pattern across the top edge of the bar and the house's cellar. In the cellar it is an old striped rug hung over a line to air,
/// a row of mustard points woven along its lower part; in the bar, the four pennants that hang side by side from the rod on the big
/// bottle, each with a chevron at its head. From here each point of the rug closes its pennant's chevron into a diamond, the four stripes
/// running on into the four pennants, which hang edge to edge; a little higher or to one side the points and chevrons part. Joined, the bottle in the bar topples,
/// and in the cellar the rug slips off its line and knocks the bottle beside it over.
/// </summary>
/// <remarks>
/// The bar builds its half from <see cref="Pennant"/> at <see cref="BarDepth"/>, the cellar its from <see cref="Rug"/> at
/// <see cref="CellarDepth"/>. The cloth is upright in the object's XY plane, the seam along y = 0 through the diamonds' middles.
/// </remarks>
public static class BannerCarpetJoin
{
    public static readonly Join Join = Join.Of<Banner_Carpet>(new(36, 262), ["D7", "E6"], Cube.Edge(Faces.E, Faces.D, along: 2), scale: 5, turn: 8);

    public const float CellarDepth = 1.2f, BarDepth = 1.32f;

    /// <summary>The rug falls and the bottle with it, within the join's lock.</summary>
    public const float FallSeconds = 2.4f;

    /// <summary>The middles of the four stripes, which are the four pennants.</summary>
    public static readonly double[] Stripes = [-.6, -.2, .2, .6];

    public const double StripeWidth = .28, Diamond = .11;

    /// <summary>The rug's top edge, where it hangs over the line, and its bottom edge, far under the seam.</summary>
    public const double RugTop = 1.05, RugBottom = -1.1, RugHalfWidth = .82;

    /// <summary>How far each pennant hangs below the seam: uneven, as a row of old pennants hangs.</summary>
    public static readonly double[] PennantDrops = [.5, .58, .52, .62];

    /// <summary>Where the pennants' rod runs above the seam, hidden from the join by the bar's window.</summary>
    public const double Rod = .32;

    public static readonly Paint Madder = Paint.Of(0x6E2E2A).Varied(.04), Gold = Paint.Of(0xC9A35A), Cream = Paint.Of(0xDCD2B8);

    /// <summary>The stripes' colours, left to right.</summary>
    public static readonly Paint[] StripeColours = [Paint.Of(0x2F5E63), Paint.Of(0x3A4A6E), Paint.Of(0x2F5E63), Paint.Of(0x3A4A6E)];

    private const double Cloth = .012, Weave = .004;

    /// <summary>
    /// The rug: its madder ground with a gold border, the four stripes from top to bottom, a row of gold diamonds up in each stripe, and
    /// at the seam the upper halves of the diamonds that the pennants close.
    /// </summary>
    public static void Rug(Modeller m)
    {
        m.Extrude(Rectangle(-RugHalfWidth, RugHalfWidth, RugBottom, RugTop), Cloth, Madder);
        foreach (double edge in (double[])[RugTop - .05, RugBottom + .05])
            m.Extrude(Rectangle(-RugHalfWidth + .03, RugHalfWidth - .03, edge - .015, edge + .015), Cloth, Gold, (0, 0, -Weave));
        for (int i = 0; i < Stripes.Length; i++)
        {
            double x = Stripes[i];
            m.Extrude(Rectangle(x - StripeWidth / 2, x + StripeWidth / 2, RugBottom + .12, RugTop - .12), Cloth, StripeColours[i], (0, 0, -Weave));
            m.Extrude(Lozenge(x, .6, Diamond), Cloth, Gold, (0, 0, -2 * Weave));
            m.Extrude(Lozenge(x, -.6, Diamond), Cloth, Gold, (0, 0, -2 * Weave));
            m.Extrude([(x - Diamond, 0), (x + Diamond, 0), (x, Diamond * 1.4)], Cloth, Gold, (0, 0, -2 * Weave));
        }
        // Its fringe along the bottom, far under the seam.
        m.Row(17, (-RugHalfWidth + .03, RugBottom, 0), (RugHalfWidth - .03, RugBottom, 0), _ => m.Rod((0, 0, 0), (0, -.08, 0), .008, Cream, sides: 3));
    }

    /// <summary>
    /// One pennant: a madder cloth from the rod above the seam down to a swallowtail, as wide as its share of the rug so that the four
    /// together are as wide as the rug where they meet it, its stripe down the middle with a gold band, and at the seam the chevron that
    /// is the lower half of its diamond; the bar shows them without the chevron once the bottle has fallen.
    /// </summary>
    public static void Pennant(Modeller m, int which, bool withIcon)
    {
        double x = Stripes[which], drop = PennantDrops[which], half = StripeWidth / 2;
        double left = which == 0 ? -RugHalfWidth : x - .2, right = which == Stripes.Length - 1 ? RugHalfWidth : x + .2;
        m.Extrude([(left, Rod), (right, Rod), (right, -drop), (x, -drop + .14), (left, -drop)], Cloth, Madder);
        m.Extrude([(x - half, Rod), (x + half, Rod), (x + half, -drop + .1), (x, -drop + .2), (x - half, -drop + .1)], Cloth, StripeColours[which], (0, 0, -Weave));
        if (withIcon)
            m.Extrude([(x - Diamond, 0), (x, -Diamond * 1.4), (x + Diamond, 0)], Cloth, Gold, (0, 0, -2 * Weave));
        m.Extrude(Rectangle(x - half, x + half, -drop + .3, -drop + .33), Cloth, Gold, (0, 0, -2 * Weave));
        m.Rod((x, Rod, 0), (x, Rod + .06, 0), .01, Cream, sides: 4);
    }

    private static Xy[] Rectangle(double left, double right, double bottom, double top) => [(left, bottom), (right, bottom), (right, top), (left, top)];

    private static Xy[] Lozenge(double x, double y, double r) => [(x - r, y), (x, y - r * 1.4), (x + r, y), (x, y + r * 1.4)];
}
