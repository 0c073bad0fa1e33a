namespace Quindle.Content;

/// <summary>
/// The church's iron candle stand: a sloping tray of votive candles on a tall stem with a single pricket at its top. It serves two joins.
/// Seen past the edge of the camp, the tray runs on up into the camp's flume, down which the bomb rolls into it to be lit again at its candles;
/// seen from above past the edge of the command room, the stem runs on into the toy tank's gun, which fires the bomb on.
/// </summary>
/// <remarks>
/// The flume is built with the camp, at <see cref="FlumeDepth"/>; the tank with the command room, at <see cref="TankDepth"/>.
/// Both joins are fitted through the stand where it stands in the church, at <see cref="ChurchDepth"/>.
/// </remarks>
public static class CandleHolderJoin
{
    public const float ChurchDepth = 1.25f, FlumeDepth = 1.4f, TankDepth = 1.45f;

    /// <summary>The tray's high end, towards the camp, and its low end, and the pricket's point, in the stand's own metres.</summary>
    public static readonly Xyz TrayLip = (.45, 1.05, -.05), TrayFoot = (-.35, .82, .1), StemTop = (0, 2.1, .15);

    /// <summary>
    /// Where the edge crosses the stem, between its second and third collars, seen from above past the command room's edge: the stem is as
    /// thick there as the tank's gun, where the pricket's point would meet it in nothing.
    /// </summary>
    public static readonly Xyz StemJoint = (0, 1.3, .096);

    /// <summary>The stem, from its foot to under the drip cup.</summary>
    public static readonly Xyz StemFoot = (0, .1, 0), StemHead = StemTop - (0, .12, 0);

    public const double StemRadius = .032;

    public static readonly Paint Iron = Paint.Of(0x2E2A28).Glossy(.3), Wax = Paint.Of(0xF0E6CC), Sand = Paint.Of(0xB8A078), Flame = Paint.Of(0xFFC468).Glowing(1.4);

    /// <summary>Where the stand stands in the church at the rostrum's pose; the joins follow from it.</summary>
    public static Placement Stands => A4.Chancel.CandleStand;

    public static readonly Join Flume = Join.Through<Flume_CandleHolder>(
        View.Seeing(In(A4.Church.TheRostrum, TrayLip), Cube.Edge(Faces.A, Faces.B, along: -1)), ["B5", "A4"],
        A4.Church.TheRostrum * Stands, ChurchDepth)
        .WithFlight(to: new(48, 178), BombFlights.HoldSeconds, BombFlights.MoveSeconds, name: "CL_Flume_CandleHolder_WhenBanActive")
        .TakingHoldWithin(BombFlights.SnapDegrees);

    /// <summary>
    /// The stem and the gun are thin, and they look whole only from close to this angle; a player turning towards it along the edge is
    /// caught a little earlier, before the two seem to pass each other by.
    /// </summary>
    public static readonly Join Tank = Join.Through<Tank_CandleHolder>(
        View.Seeing(In(A4.Church.TheRostrum, StemJoint), Cube.Edge(Faces.E, Faces.A, along: -8)), ["E5", "A4"],
        A4.Church.TheRostrum * Stands, ChurchDepth)
        .WithFlight(to: new(75, 180), BombFlights.HoldSeconds, BombFlights.IntoTheRoomSeconds - BombFlights.HoldSeconds, name: "CL_Tank_CandleHolder_WhenBanActive")
        .TakingHoldWithin(8);

    private static Vector3 In(Placement pose, Xyz point) => (pose * Stands) * point.Vector;

    public static void Stand(Modeller m)
    {
        // Three splayed feet, the stem, and the collar that holds the tray's bracket.
        m.Ring(3, i => m.Beam((0, .02, 0), Xyz.Around(120 * i + 30, .32, .02), .045, Iron, thickness: .025));
        m.Lathe(default, [(.07, 0), (.05, .08), (.025, .12)], Iron, sides: 8);
        m.Rod(StemFoot, StemHead, StemRadius, Iron, sides: 8);
        m.Row(3, (0, .5, 0), (0, 1.6, 0), _ => m.Lathe(default, [(.034, -.02), (.05, 0), (.034, .02)], Iron, sides: 8));
        m.Lathe(StemTop - (0, .14, 0), [(.015, 0), (.07, .02), (.06, .05), (.01, .06)], Iron, sides: 8);
        m.Cone(StemTop - (0, .08, 0), .012, .09, Iron, sides: 5);
        m.Rod((0, .75, .02), Xyz.Lerp(TrayLip, TrayFoot, .5) - (0, .03, 0), .02, Iron, sides: 5);
        Tray(m);
    }

    /// <summary>A shallow iron trough of sand, high end to the right, with candles stuck in it along one side and a cup at its foot.</summary>
    public static void Tray(Modeller m)
    {
        using (m.At(new Placement(TrayLip, Rotations.Looking(TrayFoot - TrayLip))))
        {
            double length = (TrayFoot - TrayLip).Vector.Length();
            m.Box((0, 0, length / 2), (.34, .025, length), Iron, bevel: .004);
            m.Mirror(() => m.Box((.16, .04, length / 2), (.015, .09, length), Iron, bevel: .003));
            m.Box((0, .02, length / 2), (.29, .02, length - .02), Sand, bevel: 0);
            m.Seed(15);
            for (int i = 0; i < 7; i++)
            {
                double tall = .05 + m.Between(0, .07);
                Xyz foot = (.1 + m.Jitter(.02), .02, .08 + i * (length - .14) / 6);
                m.Cylinder(foot, .013, tall, Wax, sides: 6);
                m.Ellipsoid(foot + (0, tall + .018, 0), (.008, .018, .008), Flame, 5);
            }
        }
    }
}
