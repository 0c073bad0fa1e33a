namespace Quindle.Content;

/// <summary>
/// A three-master lying broadside across the corner of faces B, C and the top, bow to the left, its waterline amidships on the corner.
/// Seen from its angle, the fair's swinging ship gives its bow, the river boat its stern and the ship in the bottle its masts and sails.
/// Each scene draws the whole <see cref="Ship"/>; the masts rake aft and the sheer climbs to the stern, so the halves meet only here.
/// The ship's bearing is the bearing of the boat that carries the bottle, so that the bottle's pose only shifts and scales.
/// </summary>
public static class ShipShipShipJoin
{
    /// <summary>
    /// The sides' depths: the river behind the bottle, and the fair furthest. The bottle's puts the window just over its glass and its
    /// masts, and centres it on the bottle; the river's brings the boat into the river's window when it is seen square on.
    /// </summary>
    public const float BottleDepth = 1.3f, RiverDepth = 1.45f, FairDepth = 1.62f;

    /// <summary>How far the hull reaches fore and aft of amidships, how high its deck stands over the water there, and how deep its keel lies.</summary>
    public const double HalfLength = 4, Freeboard = .72, Keel = .62;

    public static readonly Paint HullPaint = Paint.Of(0x7C3A2C).Glossy(.3), StripePaint = Paint.Of(0xE8B850).Glossy(.4), SparPaint = 0x6A4630;
    public static readonly Paint DeckPaint = 0xC89A64, SailPaint = Paint.Of(0xFBF3E0).Glowing(.25), PennantPaint = 0xC8303C;

    public static readonly Join Join = Bearing(Join.Of<Ship_Ship_Ship>(new(31, 51), ["B3", "C4", "E3"], Cube.Corner(Faces.B, Faces.C), scale: 1.3f))
        .WithFlight(to: new(14, 16), holdSeconds: 2.6f, moveSeconds: 3.8f);

    /// <summary>What turns a ship in a diorama seen through a face, turned so many degrees more, to the join's bearing.</summary>
    public static Placement Turned(int face, float yaw = 0) =>
        new Placement(Vector3.Zero, Rotations.Euler(0, Cube.HeadOn(face).Yaw + yaw)).Inverse * new Placement(Vector3.Zero, Join.Whole.Rotation);

    private static Join Bearing(Join join) => join with { Whole = join.Whole with { Rotation = LaunchBridgeBedJoin.Join.Whole.Rotation } };

    /// <summary>The masts, from the bow: where they stand, how tall they are over the water, how far they rake aft in degrees.</summary>
    private static readonly (double X, double Height, double Rake)[] Masts = [(2.1, 4.5, 4), (-.1, 5.3, 7), (-2.2, 4.1, 10)];

    /// <summary>How high the deck stands over the water so far fore (+) or aft (-) of amidships.</summary>
    public static double Sheer(double x) => Freeboard + .05 * x * x + (x < -1.5 ? .45 * (-1.5 - x) : 0);

    /// <summary>
    /// The whole ship, with its waterline at y = 0 and its bow towards +X; its sails set, or furled on their yards as at a mooring.
    /// The rig stands over the hull, so a side whose window cuts it off above the rail shows the same picture either way.
    /// </summary>
    public static void Ship(Modeller m, bool furled = false)
    {
        Hull(m);
        foreach ((double x, double height, double rake) in Masts)
        {
            using var mast = m.At(x, Sheer(x) - .1, 0, roll: rake);
            double top = height - Sheer(x) + .1;
            m.Rod(default, (0, top, 0), .09, SparPaint, end: .05, sides: 8);
            m.Cylinder((0, top * .62, 0), .16, .1, SparPaint, sides: 8);
            m.Flag((0, top, 0), .9, .26, PennantPaint, taper: .2);
            // The yards are braced round, so that from above the sails stand out from the hull.
            using var braced = m.At(0, 0, 0, yaw: 18);
            for (int tier = 0; tier < 2; tier++)
            {
                (double yard, double half) = (top * (.45 + .4 * tier), 1.15 - .3 * tier);
                m.Rod((-half, yard, .08), (half, yard, .08), .05, SparPaint, sides: 6);
                if (furled)
                {
                    m.Capsule((-half * .85, yard - .07, .14), (half * .85, yard - .07, .14), .09, SailPaint, sides: 8);
                    continue;
                }
                m.Surface(5, 4, (u, v) => ((2 * u - 1) * half * (.92 + .12 * v), yard - top * .34 * v, .12 + .32 * double.SinPi(.85 * v) * double.SinPi(u)),
                    SailPaint);
            }
        }
        m.Rod((3.6, Sheer(3.6), 0), (5.4, Sheer(3.6) + .9, 0), .07, SparPaint, sides: 6);
        if (furled)
            m.Capsule((5.1, Sheer(3.6) + .85, 0), (3.9, Sheer(3.6) + .4, 0), .08, SailPaint, sides: 8);
        else
            m.Polygon([(5.2, Sheer(3.6) + .85, 0), (2.3, 3.9, 0), (2.8, Sheer(2.8) + .35, 0)], SailPaint);
        m.Rope((5.3, Sheer(3.6) + .9, 0), (2.1, 4.4, 0), .05, .02, SparPaint);
        m.Rope((-2.3, 4, 0), (-4.2, Sheer(-4) + .3, 0), .05, .02, SparPaint);
    }

    /// <summary>The cabin on the quarterdeck, with its stern windows dark or lit.</summary>
    public static void Deckhouse(Modeller m, bool lit)
    {
        Paint pane = lit ? Paint.Of(0xFFC870).Glowing(.8) : Paint.Of(0x34384C).Glossy(.6);
        double floor = Sheer(-2.6);
        m.Block((-2.75, floor, 0), (1.5, .62, 1.2), HullPaint * 1.25, bevel: .04);
        m.Block((-2.75, floor + .62, 0), (1.8, .1, 1.45), StripePaint, bevel: .02);
        m.Mirror(() => m.Row(2, (-3.2, floor + .34, -.61), (-2.3, floor + .34, -.61), _ => m.Box(default, (.3, .24, .03), pane, bevel: 0)), Axis.Z);
        m.Put(Props.Lantern(.45), -3.7, Sheer(-3.7) + .12, 0);
    }

    private static void Hull(Modeller m)
    {
        m.Loft(Curve.Sample(10, t => Section(-HalfLength + 2 * HalfLength * t)), HullPaint);
        m.Loft(Curve.Sample(10, t => Band(-HalfLength * .97 + 1.94 * HalfLength * t)), StripePaint);
        m.Surface(12, 4, (u, v) =>
        {
            double x = -HalfLength * .99 + 1.98 * HalfLength * u;
            return (x, Sheer(x) - .06, (2 * v - 1) * .97 * (1.15 * double.SinPi(.14 + .8 * (x + HalfLength) / (2 * HalfLength)) + .02));
        }, DeckPaint);
        m.Slab((-3.9, Sheer(-3.7) - .02, -.7), (-1.6, Sheer(-3.7) + .12, .7), DeckPaint, bevel: .03);
        m.Block((-3.05, Sheer(-1.6) - .05, 0), (2.4, .2, 1.2), DeckPaint);
        m.Mirror(() => m.Row(4, (-1.2, .38, -1.08), (1.6, .42, -1.08), _ => m.Box(default, (.26, .2, .1), StripePaint * .35, bevel: .02)), Axis.Z);
        m.Mirror(() => m.Row(3, (-3.9, Sheer(-3.9) - .4, -.5), (-3.9, Sheer(-3.9) - .4, .5), _ =>
            m.Box(default, (.06, .22, .2), StripePaint, bevel: 0)), Axis.Z);

        static Xyz[] Section(double x)
        {
            double t = (x + HalfLength) / (2 * HalfLength), half = 1.15 * double.SinPi(.14 + .8 * t) + .02, deck = Sheer(x);
            return [(x, deck, half), (x * .99, .2, half * .97), (x * .95, -.4, half * .55), (x * .9, -Keel, 0), (x * .95, -.4, -half * .55),
                (x * .99, .2, -half * .97), (x, deck, -half)];
        }

        static Xyz[] Band(double x)
        {
            double t = (x + HalfLength) / (2 * HalfLength), half = 1.15 * double.SinPi(.14 + .8 * t) + .05, top = Sheer(x) - .18;
            return [(x, top, half), (x, top - .16, half * .99), (x, top - .16, -half * .99), (x, top, -half)];
        }
    }
}
