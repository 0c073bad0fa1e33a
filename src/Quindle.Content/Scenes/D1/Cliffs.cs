/*
 * Builds the solid ground from three lumpy ellipses, two raised shelves and a low strand, with
 * loose boulders round them. Rim turns an angle and a spread into a point on a shelf, and core,
 * columns, turf and plants all take their places from it, so they follow the same outline.
 * DistanceFromShore describes the same land to the water as a plain distance, so a change to a
 * shelf or a boulder reaches both the rock and the shoreline.
 */
using static Quindle.Content.D1.Colours;
using static Quindle.Content.D1.Island;

namespace Quindle.Content.D1;

/// <summary>The land itself: two shelves of rock, a beach, and the boulders in the surf.</summary>
internal static class Cliffs
{
    private static readonly Shelf Top = new((1.2, -.8), (7.9, 8.3), Green), Lower = new((-9.4, 2), (5.6, 5), Terrace);
    private static readonly Shelf Strand = new((-9, -6.2), (7.4, 6.4), Sands);

    private static readonly (double X, double Z, double Size)[] Boulders =
    [
        (6.6, -8.6, 3.2), (9, -6.2, 2.2), (3.4, -10.2, 2), (8.6, -11.4, 1.3), (11.4, -8.6, 1), (-15.4, 0, 3), (-17.4, 3.4, 1.7), (-13, 7.4, 2.6),
        (7.4, 6.4, 3), (-3.4, 8.2, 2.8), (-18.6, -10.4, 1.4), (5.4, -14.4, 1.5), (6.8, -15.2, .8),
    ];

    public static void Build(Scenery scenery)
    {
        scenery.Add(m =>
        {
            Top.Build(m);
            Lower.Build(m);
            // Each boulder sits at the sea's level for its distance from the origin, sunk by a
            // tenth of its size.
            foreach ((double x, double z, double size) in Boulders)
                m.Rock((x, Seascape.Level(double.Hypot(x, z)) - .1 * size, z), (size, size * m.Between(.7, 1), size), Crag * .92, detail: size > 1.4 ? 1 : 0);
        });
        // The sand is level up to v = .55 and then curves down. It passes y = 0 near v = .77 and
        // ends at about -2.29, so its edge lies under water; the darker paint starts just above
        // the waterline.
        scenery.Add(m => m.Surface(32, 10, (u, v) => Strand.Rim(-u, 1.35 * v, Sands - 15 * Math.Pow(Math.Max(0, v - .55), 2)),
            (_, v) => Shore * (v < .75 ? 1 : .93), twoSided: false));
        scenery.Add(Growth);
    }

    /// <summary>
    /// The nearest piece of land wins. The amounts taken off push the shoreline outwards: a boulder
    /// of size 3.2 counts as a circle of radius 1.44. Points inside the land give negative values.
    /// </summary>
    public static double DistanceFromShore(double x, double z) =>
        Boulders.Select(rock => double.Hypot(x - rock.X, z - rock.Z) - .45 * rock.Size)
            .Concat([Top.Distance(x, z) - .9, Lower.Distance(x, z) - .7, Strand.Distance(x, z) - 1.6, Headland.DistanceFromShore(x, z)]).Min();

    private static void Growth(Modeller m)
    {
        foreach (Shelf shelf in (Shelf[])[Top, Lower])
        {
            for (int i = 0; i < 26; i++)
            {
                // Spreads of .93 to .98 keep the plants on the level part of the turf, just inside
                // its edge.
                Xyz spot = shelf.Rim((i + m.Jitter(.4)) / 26, m.Between(.93, .98), shelf.Height);
                if (i % 3 == 0)
                    m.Put(Props.Tuft(.6, Turf * 1.1, blades: 5), spot);
                else
                    m.Blob(spot, (.3, .2, .3), m.Pick(Thrift, Whitewash, Turf * .8, Turf * .7).Shaded(), detail: 0);
            }
        }
        m.Foliage((4.6, Green + .4, 5.4), (.9, .7, .9), Turf * .8, clumps: 3);
        m.Put(Props.Pine(4.6, tiers: 4), -4.4, Green, 4.2);
    }

    private sealed record Shelf(Xy Centre, Xy Radii, double Height)
    {
        private const int Faces = 26;

        /// <summary>
        /// A turn of 1 is a full circle and a spread of 1 is roughly the shelf's edge. The centre's
        /// X shifts the lumps, so shelves do not repeat each other's outline. The Y of Centre and
        /// Radii is the world's Z.
        /// </summary>
        public Xyz Rim(double turn, double spread, double y)
        {
            Xyz way = Xyz.Around(360 * turn, 1);
            double reach = spread * (1.02 + .06 * Lumps.At(way.X + Centre.X, way.Z, .45));
            return (Centre.X + way.X * Radii.X * reach, y, Centre.Y + way.Z * Radii.Y * reach);
        }

        /// <summary>
        /// An estimate that leaves out the lumps: zero on the ellipse, and scaled by the mean
        /// radius. For Top, a point at twice the radii gives 8.1.
        /// </summary>
        public double Distance(double x, double z) => (double.Hypot((x - Centre.X) / Radii.X, (z - Centre.Y) / Radii.Y) - 1) * (Radii.X + Radii.Y) / 2;

        /// <summary>Buttresses of rock round a core, under a cap of turf.</summary>
        public void Build(Modeller m)
        {
            m.Loft([Outline(1.05, -2), Outline(1.02, 0), Outline(.94, Height - .3)], Crag * .7, faceted: true);
            for (int i = 0; i < Faces; i++)
            {
                double turn = (i + m.Jitter(.25)) / Faces, width = Radii.X * m.Between(.3, .4), yaw = 360 * turn + m.Jitter(22);
                // The foot is at -1, so the top ring comes about .45 under the shelf's height and
                // stays below the turf.
                Column(Rim(turn, .87, -1), width, Height + .7, yaw);
                if (m.Chance(.7))
                    Column(Rim(turn + .015, 1, -1.4), width * .8, 1.4 + Height * m.Between(.25, .68), yaw + 30);
            }
            // Past v = .8 the spread is held at 1.02, so the last two rings drop as a hem. It
            // hangs .33 to .77 below the top, in 13 waves round the shelf.
            m.Surface(2 * Faces, 8, (u, v) => Rim(-u, Math.Min(1.02, v * 8 / 6.1), Height - (v < .8 ? 0 : v < .9 ? .16 : .55 + .22 * double.SinPi(26 * u))),
                (u, v) => Turf * (v > .9 ? .72 : 1 + .13 * Lumps.At(Rim(u, v, 0).X, Rim(u, v, 0).Z, 2)), twoSided: false);

            // The last sample is a full turn and repeats the first, so it is dropped.
            Xyz[] Outline(double spread, double y) => Curve.Sample(Faces, turn => Rim(turn, spread, y))[..^1];

            void Column(Xyz foot, double width, double height, double yaw)
            {
                using var turned = m.At(foot, yaw);
                Xyz[] Section(double size, double y) => Curve.Sample(5, t => Xyz.Around(360 * t, width * size * m.Between(.85, 1.1), y + m.Jitter(.16)))[..^1];
                // The rings must rise in order, which needs a height above 1.
                m.Loft([Section(.66, -1), Section(.6, height * .5), Section(.52, height - .5), Section(.36, height - .15)],
                    (Crag * .72).UpTo(Crag * 1.14), faceted: true);
            }
        }
    }
}
