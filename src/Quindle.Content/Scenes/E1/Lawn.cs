/*
 * Lays the ground about the well: a ring of turf, stepping stones, scattered flowers and a far
 * ring of trees under the sky. Build hands each drawing routine to the Scenery it is given. Point
 * shapes the turf and also feeds Tint, while Paths is shared by Flagstones, which paves it, and
 * Daisies, which keeps off it.
 */
using static Quindle.Content.E1.Paints;

namespace Quindle.Content.E1;

/// <summary>The grass round the well, its paths, and the country beyond the hedge.</summary>
internal static class Lawn
{
    /// <summary>
    /// Each pair is an x and a z on the lawn.
    /// </summary>
    private static readonly Xy[][] Paths = [[(.5, -2.2), (.75, -3), (.35, -3.7), (.2, -4.3)], [(.7, 2.2), (1.1, 3.2), (.7, 4.3), (.6, 6.5)]];

    public static void Build(Scenery scenery)
    {
        // Colour is taken from the ground position, so the seam where u = 0 meets u = 1 matches.
        // Point adds 140 * v^16, which is 1.4 at v = .75 but 140 at v = 1, so the outer rows alone
        // stretch far out.
        scenery.Add(m => m.Surface(44, 16, Point, (u, v) => Tint(Point(u, v)), twoSided: false), Dappled());
        scenery.Add(Flagstones, Mossy());
        scenery.Backdrop(Daisies);
        scenery.Backdrop(m =>
        {
            m.Sky(150, 0xCFE2C4, 0x9CC4DC);
            for (int i = 0; i < 22; i++)
                m.Put(Props.FarTree(m.Between(5, 6), DeepGreen.Mix(Moss, m.Between(0, .7))), Xyz.Around(i * 137.5, 10 + i * .1, -2));
        });
    }

    // Rings about the well, so that the shaft stays open.
    private static Xyz Point(double u, double v) => Xyz.Around(-360 * u, Well.Outer - .1 + 7 * v + 140 * Math.Pow(v, 16));

    private static Paint Tint(Xyz p) => Turf.Mix(0x7CA654, .35 + .5 * Lumps.At(p.X, p.Z, 1.3)).Mix(DeepGreen, .5 * Lumps.At(p.X, p.Z, .7, 3));

    private static void Flagstones(Modeller m)
    {
        for (int i = 0; i < 21; i++)
        {
            if (i is < 11 or > 15)
                Flagstone(m, Xyz.Around(i * 360 / 21.0, 2.02 + m.Jitter(.05)), .29);
        }
        foreach (Xy[] path in Paths)
        {
            // The first point, about 2.3 from the middle, would crowd the ring of stones at 2.02.
            foreach (Xyz step in Curve.Smooth(path.AtY(0), 2).Skip(1))
                Flagstone(m, step, .25);
        }
    }

    private static void Flagstone(Modeller m, Xyz at, double radius)
    {
        double turn = m.Jitter(180);
        m.Prism([.. Enumerable.Range(0, 6).Select(i => Xy.Polar(turn + i * 60 + m.Jitter(14), radius * m.Between(.88, 1.1)))], .04,
            Granite.Mix(Palette.Sand, m.Between(.2, .6)), at, bevel: .015);
    }

    private static void Daisies(Modeller m)
    {
        for (int i = 0; i < 300; i++)
        {
            Xyz at = Xyz.Around(i * 137.5 + m.Jitter(20), 2.4 + i * .009);
            // A path stone reaches at most .25 * 1.1 = .275, so .35 keeps growth clear of it.
            if (Paths.Any(path => Lumps.DistanceTo(at.X, at.Z, path) < .35))
                continue;

            if (Lumps.At(at.X, at.Z, 1.1, 5) > .1)
                m.Put(Plants.Bloom(m.Pick(Daisy, Daisy, Butter), .048), at + (0, .04, 0));
            else
                m.Put(Props.Tuft(.2, Turf * 1.25, 3), at);
        }
    }
}
