namespace Quindle.Content;

/// <summary>
/// A sloping desk under a red cloth, across the edge of the church and the car on the road. In the church it is the rostrum before the
/// altar, a child's ball resting against its lip beside an oil lamp; in the car the folding table, whose cloth runs on from the
/// rostrum's. The desk slopes and its lip slants across the edge, so the halves meet only from here. Joined, the ball rolls across.
/// </summary>
/// <remarks>The car's table is built with the car; it stands at <see cref="CarDepth"/>.</remarks>
public static class RostrumTableJoin
{
    public const float ChurchDepth = 1.2f, CarDepth = 1.4f;

    /// <summary>The desk's length to either side of the seam, its depth, and how far it slopes towards the eye, in degrees.</summary>
    public const double Left = 1.5, Right = 1.3, Depth = .75, Slope = 16;

    public static readonly Paint Cloth = Paint.Of(0x8A2A2C), Fringe = Paint.Of(0xD8B060), Wood = Paint.Of(0x4E3424);

    public static readonly Join Join = Join.Of<Rostrum_Table>(new(9, 129), ["A4", "B4"], Cube.Edge(Faces.A, Faces.B, along: -4.5f), scale: 3.4f);

    /// <summary>Where the ball rests against the lip, and the lamp stands, on the church's side.</summary>
    public static readonly Xyz Ball = At(-.55, .13), Lamp = At(-1.15, .45);

    public const double BallRadius = .13;

    /// <summary>A point on the desk's face, so far along it and so far up its slope from the lip.</summary>
    public static Xyz At(double along, double up) =>
        (along, up * Math.Cos(Slope * Math.PI / 180) + .05, -Depth / 2 + up * Math.Sin(Slope * Math.PI / 180));

    /// <summary>The desk top from <paramref name="from"/> to <paramref name="to"/> along it, and the lip that holds the ball; its cloth is <see cref="Cover"/>.</summary>
    public static void Desk(Modeller m, double from, double to)
    {
        double length = to - from, middle = (from + to) / 2;
        using (m.At(middle, 0, 0, pitch: -Slope))
        {
            m.Box((0, -.03, 0), (length, .06, Depth), Wood, bevel: .015);
            m.Box((0, .04, -Depth / 2 + .03), (length, .08, .05), Wood * 1.15, bevel: .012);
        }
    }

    /// <summary>The cloth: laid over the desk's top and hanging in folds down its front, with a gold fringe.</summary>
    public static void Cover(Modeller m, double from, double to)
    {
        double length = to - from, middle = (from + to) / 2, s = Math.Sin(Slope * Math.PI / 180), c = Math.Cos(Slope * Math.PI / 180);
        using (m.At(middle, 0, 0, pitch: -Slope))
            m.Box((0, .006, .02), (length + .02, .012, Depth + .04), Cloth, bevel: .005);
        Xyz lip = (0, .01 - Depth / 2 * s, -Depth / 2 * c - .03);
        m.Cloth(lip + (from - .01, 0, 0), lip + (to + .01, 0, 0), .42, Cloth * .92, folds: (int)(length * 4), gather: .05, sway: 0);
        m.Box(lip + (middle, -.43, -.01), (length + .02, .04, .02), Fringe, bevel: 0);
    }
}
