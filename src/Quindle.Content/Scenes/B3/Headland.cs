using static Quindle.Content.B3.Colours;

namespace Quindle.Content.B3;

/// <summary>The moonlit downs behind the rock, which give the fairground something to stand on and a skyline.</summary>
internal static class Headland
{
    private static readonly Paint Turf = Paint.Of(0x4C9484).Glowing(.25).Shaded(), Wood = Paint.Of(0x24485C).Shaded();
    private static readonly Paint Leaves = Paint.Of(0x2C5868).Shaded(), Track = Paint.Of(0xC0A0A8).Glowing(.3).Shaded(), Posts = Paint.Of(0x3A2A40).Shaded();

    // Where the lanes leave the fairground, as bearings at its rim and at their far end.
    private static readonly (double From, double To)[] Lanes = [(-58, -80), (54, 76)];

    public static void Hills(Modeller m)
    {
        m.Surface(24, 12, At, (u, v) => Cover(At(u, v)));
        foreach ((double From, double To) lane in Lanes)
            Lane(m, lane);

        // Pines in clumps, and rounder trees between them, thicker towards the sides where the downs fall away.
        for (int i = 0; i < 16; i++)
        {
            double bearing = -78 + 10.4 * i + m.Jitter(2);
            if (Lanes.Any(lane => Math.Abs(bearing - LaneAt(lane, .6)) < 6))
                continue;
            Xyz at = On(bearing, m.Between(13.5, 28)) - (0, .15, 0);
            m.Put(Props.FarTree(m.Between(2.6, 3.8), m.Chance(.7) ? Wood : Leaves, conifer: m.Chance(.7)), at, yaw: m.Jitter(180));
            if (m.Chance(.35))
                m.Put(Props.FarTree(m.Between(1.6, 2.2), Wood, conifer: true), at + Xyz.Around(m.Jitter(180), 1.3), yaw: m.Jitter(180));
            m.Blob(at + Xyz.Around(m.Jitter(180), .9, .2), (.5, .35, .5), Leaves * m.Between(.9, 1.2), .25, 0);
        }
        // Further out, copses over the rolling ground.
        for (int i = 0; i < 10; i++)
        {
            Xyz at = On(m.Between(-72, 72), m.Between(28, 42)) - (0, .2, 0);
            for (int k = 0; k < 2; k++)
                m.Put(Props.FarTree(m.Between(3, 4.5), k == 1 ? Leaves : Wood, conifer: k != 1), at + Xyz.Around(180 * k + m.Jitter(30), 1.3), yaw: m.Jitter(180));
        }
        // Where the downs fall towards the town on either side: scrub, rocks and pines down the slope.
        foreach (double side in (double[])[-1, 1])
        {
            for (int i = 0; i < 14; i++)
            {
                Xyz at = On(side * m.Between(80, 97), m.Between(10.6, 16));
                m.Blob(at + (0, .1, 0), (m.Between(.4, .7), m.Between(.3, .5), m.Between(.4, .7)), Leaves * m.Between(.85, 1.25), .25, 0);
            }
            for (int i = 0; i < 4; i++)
            {
                double size = m.Between(.8, 1.6);
                m.Rock(On(side * m.Between(84, 97), m.Between(11, 16)) - (0, .3, 0), (size, size * .7, size), (Masonry * .7).Shaded());
            }
            for (int i = 0; i < 6; i++)
                m.Put(Props.FarTree(m.Between(3.2, 4.6), Wood, conifer: true), On(side * (97 - 3.3 * i + m.Jitter(1)), m.Between(10.8, 13.5)) - (0, .2, 0),
                    yaw: m.Jitter(180));
            // And further down towards the sea, woods with a few lit windows among them, so that the slope is no bare sweep.
            for (int i = 0; i < 18; i++)
            {
                Xyz at = On(side * m.Between(84, 109), m.Between(15, 34)) - (0, .2, 0);
                m.Put(Props.FarTree(m.Between(3, 4.8), m.Chance(.6) ? Wood : Leaves, conifer: m.Chance(.6)), at, yaw: m.Jitter(180));
                if (i % 6 == 0)
                    m.Bulb(at + Xyz.Around(m.Jitter(180), 1.6, .6), .2);
            }
        }
        // The showmen's wagons, drawn up off the lane.
        m.Put(Wagon(Crimson), On(-82, 12.6), yaw: 30);
        m.Put(Wagon(Peacock), On(-78, 16), yaw: 8);
        for (int i = 0; i < 14; i++)
            m.Bulb(On(m.Jitter(70), m.Between(18, 30)) + (0, .2, 0));

        static Xyz At(double u, double v) => On(110 - 220 * u, 9 + 42 * v);
    }

    private static Model Wagon(Paint body) => m =>
    {
        Paint paint = body.Shaded(), trim = Ivory.Shaded();
        m.Block((0, .55, 0), (3.2, 1.5, 1.6), paint, bevel: .06);
        m.Block((0, 2.05, 0), (3.4, .45, 1.8), trim, bevel: .04, taper: .3);
        m.Row(2, (-.7, 1.3, -.82), (.7, 1.3, -.82), _ => m.Panel(default, .55, .5, LitPane));
        m.Mirror(() => m.Mirror(() =>
        {
            m.Disc((1.05, .42, .86), .42, .08, Gilt.Shaded(), sides: 10);
            m.Disc((1.05, .42, .91), .12, .06, Jet.Shaded(), sides: 6);
        }, Axis.Z));
        m.Block((1.75, .3, 0), (.4, .1, .7), Timber.Shaded());
        m.Bulbs((-1.6, 2.05, -.92), (1.6, 2.05, -.92), gap: .5, size: .06);
    };

    private static double LaneAt((double From, double To) lane, double t) => double.Lerp(lane.From, lane.To, t * t);

    /// <summary>A trodden lane out over the downs, with a rail fence on one side and lamps on the other.</summary>
    private static void Lane(Modeller m, (double From, double To) lane, double length = 22)
    {
        const int Steps = 16;
        Xyz Point(double t) => On(LaneAt(lane, t), 10 + length * t) + (0, .06, 0);
        Xyz Side(double t)
        {
            Vector3 along = (Point(Math.Min(1, t + .02)) - Point(Math.Max(0, t - .02))).Vector;
            return Vector3.Normalize(Vector3.Cross(along, Vector3.UnitY));
        }

        m.Surface(1, Steps, (u, v) => Point(v) + Side(v) * ((u - .5) * double.Lerp(1.6, .9, v)), (_, v) => Track * (1 - .35 * v), twoSided: false);
        for (int i = 1; i < 9; i++)
        {
            double t = i / 9.0;
            Xyz post = Point(t) + Side(t) * 1.1, next = Point(t + 1 / 9.0) + Side(t + 1 / 9.0) * 1.1;
            m.Rod(post - (0, .2, 0), post + (0, .85, 0), .05, Posts, sides: 4);
            if (i < 8)
                foreach (double y in (double[])[.4, .75])
                    m.Beam(post + (0, y, 0), next + (0, y, 0), .05, Posts, bevel: 0);
            if (i % 3 == 1)
            {
                Xyz lamp = Point(t) - Side(t) * 1.2;
                m.Rod(lamp - (0, .2, 0), lamp + (0, 2.1, 0), .05, Posts, sides: 5);
                m.Bulb(lamp + (0, 2.2, 0), .16);
            }
        }
    }

    private static Paint Cover(Xyz at) => (Masonry * .45).Shaded().Mix(Turf, (at.Y - 14) / 9) * (.9 + .3 * Lumps.At(at.X, at.Z, 5, seed: 3));

    // It rises behind the fairground, and falls to the sea further out, and towards the town on either side.
    private static Xyz On(double bearing, double radius)
    {
        Xyz at = Xyz.Around(bearing, radius);
        double standing = (1 - Num.SmoothStep(26, 51, (float)radius)) * (1 - Num.SmoothStep(80, 110, (float)Math.Abs(bearing)));
        return at + (0, double.Lerp(-14, Fair.Summit - 2.4 + .1 * radius + .05 * radius * Lumps.At(at.X, at.Z, 9), standing), 0);
    }
}
