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
        Steam(square, Stands * new Placement(OnAxis(Break), Rotations.Euler(0, 0, -(float)Lean)));
        scenery.Add(m =>
        {
            // The crater's rim of torn cobbles and the pipe's broken-off other end.
            m.Seed(21);
            for (int i = 0; i < 22; i++)
            {
                Xyz at = Square.On(Crater.X + 1.4 * Math.Cos(i * .29 * Math.Tau) + m.Jitter(.3), Crater.Y + 1.3 * Math.Sin(i * .29 * Math.Tau) + m.Jitter(.3));
                m.Box(at + (0, .06, 0), (.2, .12, .2), Cobble * m.Between(.8, 1.1), bevel: .02, yaw: m.Jitter(90), pitch: m.Jitter(35), roll: m.Jitter(35));
            }
            using (m.At(Square.On(Crater.X - 1.4, Crater.Y + .5) + (0, -.05, 0), yaw: 15, roll: 8))
            {
                m.Cylinder((0, 0, 0), Radius * Scale, .9, Tin, sides: 14, axis: Axis.X, bevel: 0);
                m.Cylinder((.84, 0, 0), (Radius + .04) * Scale, .08, Band, sides: 14, axis: Axis.X);
            }
        });
    }

    private static void Pipe(Modeller m)
    {
        Tube(m, BrokenPipeCanJoin.Foot, Break);
        using var leaning = m.At(0, 0, 0, roll: -Lean);
        // The torn lip where it broke: thin shards of the wall, bent outwards.
        m.Ring(11, i => m.Polygon([(-.045, Break - .01, Radius), (.045, Break - .01, Radius), (.01 * (i % 3), Break + .05 + .045 * (i * 7 % 4), Radius + .03)],
            Tin * .85));
        m.Disc((0, Break - .03, 0), Radius - .015, .01, Soot, Axis.Y, sides: 16, bevel: 0);
        // Bolts round each flange.
        for (double y = -1.1; y < Break - .2; y += .55)
            m.Ring(8, _ => m.Cylinder((0, y - .05, Radius + .03), .018, .1, Band * .8, sides: 5, bevel: 0));
        // Where it bends down into the ground: an elbow, and the main running off under the street.
        m.Tube([(0, BrokenPipeCanJoin.Foot + .05, 0), (0, BrokenPipeCanJoin.Foot - .25, 0), (-.25, BrokenPipeCanJoin.Foot - .45, 0), (-1.6, BrokenPipeCanJoin.Foot - .5, 0)],
            Radius, Tin * .9, sides: 16, smooth: 3);
        // The pressure gauge on its stem, which reads nothing now.
        m.Rod((0, -.75, -Radius), (0, -.75, -Radius - .18), .025, Band, sides: 6);
        m.Put(Props.Gauge(.1, .02), 0, -.75, -Radius - .2);
    }
}
