using static Quindle.Content.BrokenPipeCanJoin;
using static Quindle.Content.C6.Colours;

namespace Quindle.Content.C6;

/// <summary>
/// The steam main that the bombs broke open, leaning out of its crater before the hollow wall. Every few seconds it coughs a cloud
/// of steam from its broken end.
/// </summary>
internal static class SteamMain
{
    private const float Scale = 1;

    /// <summary>Where the pipe's foot stands in the crater.</summary>
    public static readonly Xy Crater = (3.2, -2.3);

    public const double CraterDepth = .55;

    private static readonly Vector3 Foot = new((float)Crater.X, -(float)CraterDepth, (float)Crater.Y);

    /// <summary>The join's pipe, its foot at the bottom of the crater.</summary>
    public static readonly Placement Stands = new(Foot - SquareTo.Turn((Vector3)OnAxis(BrokenPipeCanJoin.Foot)) * Scale, SquareTo, Scale);

    /// <summary>Where the pipe breaks off, a little above the join's edge.</summary>
    public const double Break = .4;

    public static readonly Xyz Middle = Stands * OnAxis(-.6).Vector;

    private static Quaternion SquareTo => BrokenPipeCanJoin.Join.SquareTo(Faces.C);

    public static void Build(Node square, Scenery scenery)
    {
        square.Part("CNT_BrokenPipe", Pipe, Stands);
        square.Part("BuriedMain", Buried, Stands);
        Steam(square, Stands * new Placement(OnAxis(Break), Rotations.Euler(0, 0, -(float)Lean)));
        scenery.Add(m =>
        {
            Setts(m);
            // The setts that the burst tore up, tipped about the crater's rim.
            m.Seed(21);
            for (int i = 0; i < 26; i++)
            {
                double bearing = i * .29 * Math.Tau, reach = 1.25 + m.Jitter(.35);
                Xyz at = Square.On(Crater.X + reach * Math.Cos(bearing), Crater.Y + reach * Math.Sin(bearing));
                m.Box(at + (0, .05, 0), (.2, .08, .12), Cobble * m.Between(.75, 1.05), bevel: .015, yaw: m.Jitter(90), pitch: m.Jitter(40), roll: m.Jitter(40));
            }
            // What the blast threw out towards the window: bricks, lumps of plaster and a shutter off the house.
            m.Seed(33);
            for (int i = 0; i < 34; i++)
            {
                Xyz at = Square.On(Crater.X + m.Jitter(2.4), Crater.Y - 1.3 - m.Between(0, 1.1));
                if (m.Chance(.65))
                    m.Box(at + (0, .04, 0), (.23, .08, .11), Brick * m.Between(.75, 1.1), bevel: .01, yaw: m.Jitter(180), pitch: m.Jitter(25), roll: m.Jitter(25));
                else
                    m.Rock(at - (0, .04, 0), new Xyz(.3, .16, .26) * m.Between(.5, 1.3), (m.Chance(.5) ? Plaster : Ash) * m.Between(.8, 1));
            }
            using (m.At(Square.On(Crater.X + 1.5, Crater.Y - 1.6) + (0, .05, 0), yaw: 25, pitch: -8, roll: 4))
            {
                m.Block(default, (.5, .035, 1.1), Shutter, bevel: .01);
                m.Row(7, (0, .035, -.45), (0, .035, .45), _ => m.Box(default, (.44, .012, .06), Shutter * .8, bevel: 0, pitch: 20));
            }
            using (m.At(Square.On(Crater.X - 1.4, Crater.Y + .5) + (0, -.05, 0), yaw: 15, roll: 8))
            {
                m.Cylinder((0, 0, 0), Radius * Scale, .9, Tin, sides: 14, axis: Axis.X, bevel: 0);
                m.Cylinder((.84, 0, 0), (Radius + .04) * Scale, .08, Band, sides: 14, axis: Axis.X);
            }
        });
    }

    // The street's setts about the crater, in courses, each sitting on the ground; they give out at the crater's broken rim and
    // under the rubble.
    private static void Setts(Modeller m)
    {
        const double Sett = .2, Reach = 3.2;
        m.Seed(5);
        for (double v = -Reach; v <= Reach; v += Sett * .75)
        {
            for (double u = -Reach; u <= Reach; u += Sett)
            {
                double x = Crater.X + u + (Math.Round(v / (Sett * .75)) % 2) * Sett / 2, z = Crater.Y + v;
                double fromPipe = Math.Sqrt((x - Crater.X) * (x - Crater.X) + (z - Crater.Y) * (z - Crater.Y));
                if (fromPipe < 1.2 + .25 * Lumps.At(x, z, .8, seed: 4) || fromPipe > Reach - m.Between(0, .8) || Square.Heaps(x, z) > .1)
                    continue;
                (double alongX, double alongZ) = Slope(x, z);
                if (Math.Max(Math.Abs(alongX), Math.Abs(alongZ)) > .9)
                    continue;
                Xyz at = Square.On(x, z) + (0, .015 + m.Jitter(.01), 0);
                m.Box(at, (Sett * .9, .06, Sett * .68), Cobble * m.Between(.78, 1.12), bevel: 0, yaw: m.Jitter(5),
                    pitch: -Math.Atan(alongZ) * 180 / Math.PI + m.Jitter(3), roll: Math.Atan(alongX) * 180 / Math.PI + m.Jitter(3));
            }
        }
    }

    // How steeply the ground rises to +X and to +Z, so that a sett lies along it where the ground falls away before the window.
    private static (double X, double Z) Slope(double x, double z)
    {
        const double Step = .1;
        return ((Square.Height(x + Step, z) - Square.Height(x - Step, z)) / (2 * Step), (Square.Height(x, z + Step) - Square.Height(x, z - Step)) / (2 * Step));
    }

    private static void Pipe(Modeller m)
    {
        Tube(m, BrokenPipeCanJoin.Foot, Break);
        using var leaning = m.At(0, 0, 0, roll: -Lean);
        // The torn lip where it broke: thin shards of the wall, bent outwards.
        m.Ring(11, i => m.Polygon([(-.045, Break - .01, Radius), (.045, Break - .01, Radius), (.01 * (i % 3), Break + .05 + .045 * (i * 7 % 4), Radius + .03)],
            Tin * .85));
        m.Disc((0, Break - .03, 0), Radius - .015, .01, Soot, Axis.Y, sides: 16, bevel: 0);
        // Bolts round each flange but the one on the seam, where the can's rim has none.
        for (double y = -1.1; y < -.3; y += .55)
            m.Ring(8, _ => m.Cylinder((0, y - .05, Radius + .03), .018, .1, Band * .8, sides: 5, bevel: 0));
        // The pressure gauge on its stem, which reads nothing now.
        m.Rod((0, -.75, -Radius), (0, -.75, -Radius - .18), .025, Band, sides: 6);
        m.Put(Props.Gauge(.1, .02), 0, -.75, -Radius - .2);
    }

    // Where it bends down into the ground: an elbow, and the main running off under the street. Only a torn crater would show it.
    private static void Buried(Modeller m)
    {
        using var leaning = m.At(0, 0, 0, roll: -Lean);
        m.Tube([(0, BrokenPipeCanJoin.Foot + .05, 0), (0, BrokenPipeCanJoin.Foot - .25, 0), (-.25, BrokenPipeCanJoin.Foot - .45, 0), (-1.6, BrokenPipeCanJoin.Foot - .5, 0)],
            Radius, Tin * .9, sides: 16, smooth: 3);
    }
}
