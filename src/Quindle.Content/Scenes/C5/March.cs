using static Quindle.Content.C5.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.C5;

/// <summary>
/// The route of the march: wheel ruts and boot prints over the dunes behind the grave, a line of telegraph poles along it, a lorry
/// stuck in the sand and, far off, the column going on without him.
/// </summary>
internal static class March
{
    private static readonly Xy[] Route = ((Xy[])[(-40, 2), (-14, 3.5), (-5, 3), (2, 4.2), (9, 6.5), (18, 10.5), (40, 20)]).Smooth(4, closed: false);

    public static double FromRoute(double x, double z) => Lumps.DistanceTo(x, z, Route);

    public static void Build(Node dunes, Scenery scenery)
    {
        scenery.Add(Ruts);
        scenery.Add(Poles);
        scenery.Add(m => m.Put(Lorry, Dunes.On(-4.6, 5.8) - (0, .25, 0), yaw: -12, roll: 4));
        scenery.Add(Column);
    }

    private static Xy Along(double t)
    {
        double at = Math.Clamp(t, 0, 1) * (Route.Length - 1);
        int i = Math.Min((int)at, Route.Length - 2);
        return Route[i] + (Route[i + 1] - Route[i]) * (at - i);
    }

    // Two ruts, and boot prints between them, fading out where the sand has blown over.
    private static void Ruts(Modeller m)
    {
        for (int i = 0; i < 140; i++)
        {
            double t = .2 + .6 * i / 140.0;
            Xy at = Along(t), ahead = Along(t + .004) - Along(t - .004);
            double yaw = Math.Atan2(-ahead.Y, ahead.X) * Num.Degrees;
            Xy across = new Xy(-ahead.Y, ahead.X) * (1 / Math.Sqrt(ahead.X * ahead.X + ahead.Y * ahead.Y));
            foreach (double side in (double[])[-.8, .8])
            {
                Xy rut = at + across * side;
                m.Box((rut.X, Dunes.Height(rut.X, rut.Y) + .005, rut.Y), (.5, .02, .24), Shade * .92, bevel: 0, yaw: yaw);
            }
            if (i % 2 == 0 && m.Chance(.8))
            {
                Xy step = at + across * m.Between(-.4, .4);
                m.Box((step.X, Dunes.Height(step.X, step.Y) + .006, step.Y), (.16, .015, .09), Shade * .85, bevel: 0, yaw: yaw + m.Jitter(20));
            }
        }
    }

    // Poles leaning this way and that, one wire sagging between them.
    private static void Poles(Modeller m)
    {
        Xyz? last = null;
        for (int i = 0; i < 9; i++)
        {
            Xy at = Along(.08 + .11 * i) + new Xy(0, 2.6);
            Xyz foot = Dunes.On(at.X, at.Y) - (0, .2, 0), top = foot + (m.Jitter(.15), 3.2, m.Jitter(.1));
            m.Rod(foot, top, .07, Timber, sides: 6);
            m.Beam(top - (.45, .3, 0), top + (.45, -.3, 0), .07, Timber);
            if (last is { } previous)
                m.Rope(previous, top - (0, .25, 0), .35, .012, Soot);
            last = top - (0, .25, 0);
        }
    }

    // A lorry run off the route, its wheels sunk, its canvas torn and flapping no more.
    private static void Lorry(Modeller m)
    {
        m.Block((0, .5, 0), (4, .3, 1.8), Olive * .9, bevel: .04);
        m.Block((1.45, .8, 0), (1.1, 1, 1.7), Olive, bevel: .08, taper: .9);
        m.Box((1.98, 1.35, 0), (.04, .42, 1.3), Pane * .6, bevel: 0);
        // The tilt over the load, on its hoops: taut by the cab, slack and sagging where it tore at the tail.
        m.Surface(10, 12, (u, v) =>
        {
            double x = double.Lerp(.8, -1.95, u), across = Math.Clamp((v - .2) / .6, 0, 1);
            (double sin, double cos) = Math.SinCos(Math.PI * across);
            double side = v < .2 ? v / .2 : v > .8 ? (1 - v) / .2 : 1;
            double slack = (.05 * Math.Abs(Math.Sin(Math.PI * 2 * u)) + .45 * u * u * u) * sin;
            double z = v < .2 ? -.93 : v > .8 ? .93 : -.93 * cos;
            return (x, .84 + .95 * side + .28 * sin - slack, z);
        }, (u, v) => Tarpaulin.Mix(Olive, .55) * (.9 + .12 * Math.Sin(Math.PI * v)));
        m.Block((-.6, .8, 0), (2.7, .08, 1.8), Timber, bevel: .02);
        m.Mirror(() => m.Row(3, (-1.9, .8, -.9), (.8, .8, -.9), _ => m.Rod(default, (0, .95, 0), .035, Olive * .8, sides: 5)), Axis.Z);
        m.Mirror(() => m.Row(2, (-1.2, .38, -.86), (1.4, .38, -.86), _ => m.Put(Props.Tyre(.42, .28))), Axis.Z);
        m.Put(Props.OilDrum(), -2.6, 0, .4, yaw: 20, roll: 80);
    }

    // The column, small and far, walking on over the crest into the haze: smaller than life, as a diorama shows what is far.
    private static void Column(Modeller m)
    {
        for (int i = 0; i < 12; i++)
        {
            Xy at = new Xy(3 + .6 * i, 16.5 + .35 * i) + new Xy(m.Jitter(.2), m.Jitter(.2));
            m.Put(Props.Person(Posture.Walking, 1.75, Khaki, Khaki * .85, headwear: Headwear.Helmet, hat: Olive), Dunes.On(at.X, at.Y), yaw: -61, scale: .55);
        }
    }
}
