namespace Quindle.Content;

/// <summary>
/// The church's iron candle stand: a sloping tray of votive candles on a tall stem with a single pricket at its top. It serves two joins.
/// Seen past the edge of the camp, the tray runs on into the camp's flume, down which the bomb rolls to be lit again among the candles;
/// seen from above past the edge of the command room, the stem runs on into the toy tank's gun, which fires the bomb on.
/// </summary>
/// <remarks>
/// The flume is built with the camp, at <see cref="FlumeDepth"/>; the tank with the command room, at <see cref="TankDepth"/>.
/// Both joins are fitted through the stand where it stands in the church, at <see cref="ChurchDepth"/>.
/// </remarks>
public static class CandleHolderJoin
{
    public const float ChurchDepth = 1.25f, FlumeDepth = 1.4f, TankDepth = 1.45f;

    /// <summary>The tray's two ends, the stem's foot and the pricket's point, in the stand's own metres.</summary>
    public static readonly Xyz TrayHigh = (-.35, 1.05, .1), TrayLow = (.45, .8, -.05), StemTop = (0, 2.1, .15);

    public static readonly Paint Iron = Paint.Of(0x2E2A28).Glossy(.3), Wax = Paint.Of(0xF0E6CC), Sand = Paint.Of(0xB8A078), Flame = Paint.Of(0xFFC468).Glowing(1.4);

    /// <summary>Where the stand stands in the church at the rostrum's pose; the joins follow from it.</summary>
    public static Placement Stands => A4.Chancel.CandleStand;

    public static readonly Join Flume = Join.Through<Flume_CandleHolder>(
        View.Seeing(In(A4.Church.TheRostrum, TrayLow), Cube.Edge(Faces.A, Faces.B, along: -1)), ["B5", "A4"],
        A4.Church.TheRostrum * Stands, ChurchDepth);

    public static readonly Join Tank = Join.Through<Tank_CandleHolder>(
        View.Seeing(In(A4.Church.TheRostrum, StemTop), Cube.Edge(Faces.E, Faces.A, along: -8)), ["E5", "A4"],
        A4.Church.TheRostrum * Stands, ChurchDepth);

    private static Vector3 In(Placement pose, Xyz point) => (pose * Stands) * point.Vector;

    public static void Stand(Modeller m)
    {
        // Three splayed feet, the stem, and the collar that holds the tray's bracket.
        m.Ring(3, i => m.Beam((0, .02, 0), Xyz.Around(120 * i + 30, .32, .02), .045, Iron, thickness: .025));
        m.Lathe(default, [(.07, 0), (.05, .08), (.025, .12)], Iron, sides: 8);
        m.Rod((0, .1, 0), StemTop - (0, .12, 0), .032, Iron, sides: 8);
        m.Row(3, (0, .5, 0), (0, 1.6, 0), _ => m.Lathe(default, [(.034, -.02), (.05, 0), (.034, .02)], Iron, sides: 8));
        m.Lathe(StemTop - (0, .14, 0), [(.015, 0), (.07, .02), (.06, .05), (.01, .06)], Iron, sides: 8);
        m.Cone(StemTop - (0, .08, 0), .012, .09, Iron, sides: 5);
        m.Rod((0, .75, .02), Xyz.Lerp(TrayHigh, TrayLow, .5) - (0, .03, 0), .02, Iron, sides: 5);
        Tray(m);
    }

    /// <summary>A shallow iron trough of sand, high end to the left, with candles stuck in it.</summary>
    public static void Tray(Modeller m)
    {
        using (m.At(new Placement(TrayHigh, Rotations.Looking(TrayLow - TrayHigh))))
        {
            double length = (TrayLow - TrayHigh).Vector.Length();
            m.Box((0, 0, length / 2), (.34, .025, length), Iron, bevel: .004);
            m.Mirror(() => m.Box((.16, .04, length / 2), (.015, .09, length), Iron, bevel: .003));
            m.Box((0, .02, length / 2), (.29, .02, length - .02), Sand, bevel: 0);
            m.Seed(15);
            for (int i = 0; i < 7; i++)
            {
                double tall = .05 + m.Between(0, .07);
                Xyz foot = (m.Jitter(.09), .02, .08 + i * (length - .14) / 6);
                m.Cylinder(foot, .013, tall, Wax, sides: 6);
                m.Ellipsoid(foot + (0, tall + .018, 0), (.008, .018, .008), Flame, 5);
            }
        }
    }
}
