/*
 * Builds the ring of landscape round the lake, in a frame centred on Middle where y = 0 is the
 * water. Build makes the banks, mountains and clouds in twelve sectors of 30 degrees, and adds the
 * hamlet, the far hills and sky, the mist and the circling geese. On is the shared rule for the
 * ground: the bank's mesh, its colours, the trees, the rocks and the houses take their positions
 * from it, so a change there moves them together.
 */
using static Quindle.Content.B2.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.B2;

/// <summary>
/// The water, the wood round it and the mountains. The lake lies high and the land falls away behind the wood,
/// so that a player who looks down into the window still sees peaks and sky.
/// </summary>
internal static class Shore
{
    private const float Radius = 31;
    private const int Sectors = 12;

    private static readonly Xyz Middle = (-8, Lake.Surface, 6);
    /// <summary>
    /// The shader gets its own shore distance, one beyond Radius; it follows when Radius changes.
    /// </summary>
    private static readonly Shader Tarn = Surfaces.Load("Tarn").WithFloat("_Shore", Radius + 1);

    public static void Build(Node place)
    {
        Node lake = place.Part("Shore", Placement.At(Middle));
        Scenery scenery = new(lake, reach: 2, cuts: 0);
        // The disc reaches 5 beyond Radius, so water runs on under the uneven edge of the bank.
        // Bearings run backwards because the surface is one-sided and its face must point up.
        scenery.Backdrop(m => m.Surface(16, 1, (u, v) => Xyz.Around(-360 * u, v * (Radius + 5)), Color.White, twoSided: false), new(Tarn));
        for (int i = 0; i < Sectors; i++)
        {
            // Declared inside the loop, so each model's lambda keeps the bearing of its own
            // sector.
            double from = 360.0 * i / Sectors;
            scenery.Add(m => Bank(m, from, from + 360.0 / Sectors)).CastsShadows = false;
            scenery.Backdrop(m => Mountains(m, from));
            foreach ((double yaw, double height) in ((double, double)[])[(from, -12), (from + 15, 40), (from + 7, 130)])
                scenery.Backdrop(m => Cloud(m, yaw, height));
        }
        scenery.Add(Hamlet).CastsShadows = false;
        scenery.Backdrop(Distance);

        Node geese = lake.Part("Geese", Placement.At(0, 9, 0));
        geese.Draw(Geese).CastsShadows = false;
        geese.Forever(46, geese.Hinge(Axis.Y).By(360, Ease.Linear));
        // The veil is see-through, so it gets its own renderer with the glass material and stays
        // out of the scenery.
        lake.Part("Mist", Placement.At(0, 1, 0)).Add(new MeshRenderer(((Model)Mist).ToMesh(), Materials.Glass()) { CastsShadows = false });
    }

    /// <summary>The ground at a bearing from the middle, so far up from the water's edge.</summary>
    private static Xyz On(double yaw, double inland)
    {
        Xyz bearing = Xyz.Around(yaw, 1);
        // The noise is sampled at a point on the unit circle and not by angle, so the shore closes
        // without a step between 360 and 0 degrees.
        double edge = Radius + 3 * Lumps.At(bearing.X, bearing.Z, .3), rise = 1.7 + 1.8 * Lumps.At(bearing.X, bearing.Z, .4, seed: 4);
        // The ground climbs at .45 from the water, changes to a gentler slope, and beyond 9 falls
        // away by a square. With rise at 1.7 the height is .54 at 1.2 inland, 2.2 at 9, and about
        // -7.9 at 19.
        return Xyz.Around(yaw, edge + inland, Math.Min(.45 * inland, .5 + rise * inland / 9) - .12 * Math.Pow(Math.Max(0, inland - 9), 2));
    }

    private static void Bank(Modeller m, double from, double to)
    {
        // The rows are close together near the water, where the shape is seen best. The first, at
        // -1, lies .45 under the surface, so no gap opens along the shore.
        double[] inland = [-1, .2, 1.2, 3, 6, 9, 13, 19, 30];
        m.Surface(8, inland.Length - 1, (u, v) => On(double.Lerp(to, from, u), Inland(v)), Sward, twoSided: false);
        for (int i = 0; i < 18; i++)
        {
            (double yaw, double up) = (double.Lerp(from, to, (i + m.Jitter(.4)) / 18), 1.6 + i % 3 * 3 + m.Jitter(1));
            // Trees stand in three rows, about 1.6, 4.6 and 7.6 inland, and firs are likelier in
            // the last.
            bool isFir = m.Chance(i % 3 == 2 ? .65 : .3);
            // Between bearings 296 and 316 only trees more than 5 inland are planted, which leaves
            // the clearing where Hamlet puts its houses and chapel.
            if (up > 5 || yaw is < 296 or > 316)
                m.Put(Props.FarTree(m.Between(2.9, 4.2) * (isFir ? 1.25 : 1), isFir ? Fir : m.Pick(Ochre, Ochre, Copper), isFir), On(yaw, up) + (0, -.3, 0));
        }
        for (int i = 0; i < 5; i++)
            m.Rock(On(m.Between(from, to), m.Jitter(.4)), new Xyz(1.5, .8, 1.2) * m.Between(.5, 1.3), Granite, detail: 0);

        // Turns v back into a row: with nine rows, v = .25 gives index 2, which is 1.2 inland.
        // Rounding absorbs small errors in v.
        double Inland(double v) => inland[(int)Math.Round(v * (inland.Length - 1))];

        Paint Sward(double u, double v)
        {
            Xyz at = On(double.Lerp(to, from, u), Inland(v));
            // The share of Fir is 0 at 6 inland and 1 at 13, so the ground darkens under the wood.
            return Inland(v) < 1 ? Sand.Mix(Soil, .45) : Heath.Mix(Moss, .5 + Lumps.At(at.X, at.Z, 5)).Mix(Fir, (Inland(v) - 6) / 7);
        }
    }

    private static void Hamlet(Modeller m)
    {
        foreach ((double yaw, double up) in ((double, double)[])[(299, 2), (304, 3.4), (313, 2)])
            m.Put(Props.FarHouse(6, 1, 5, Cream, Wine), On(yaw, up) + (0, -.1, 0), yaw: yaw + m.Jitter(25), scale: .38);
        using var chapel = m.At(On(308.5, 2.6), yaw: 320);
        // The tower starts .3 underground for the slope and ends at 3, where the spire begins.
        m.Block((0, -.3, 0), (1.1, 3.3, 1.1), Cream);
        m.Lathe((0, 3, 0), [(.5, 0), (.75, .4), (.55, .85), (.12, 1.25), (0, 2.1)], Wine, sides: 8);
        m.Extrude(Contour.Arch(.4, .7), .1, Soot, (0, 2, -.53));
    }

    private static void Mountains(Modeller m, double yaw)
    {
        // Seeding by bearing gives each sector its own peaks, the same at each build.
        m.Seed((int)yaw);
        // With its foot at -52 and a height of 48 to 56, the summit comes within 4 of the water's
        // level; the nearer peak stands half a sector on and fills the gap.
        Peak(m, Xyz.Around(yaw + m.Jitter(4), 135, -52), 52, m.Between(48, 56), 0x7388A8);
        Peak(m, Xyz.Around(yaw + 15 + m.Jitter(4), 105, -50), 42, m.Between(43, 50), 0x587090);
    }

    private static void Peak(Modeller m, Xyz foot, double radius, double height, Paint rock)
    {
        const int Sides = 11;
        double[] levels = [0, .55, .76, .88, 1];
        // The random corners must be stored before faces are drawn. Without ToArray each use would
        // draw new numbers, and neighbouring faces would part. At level 1 all sides share the
        // summit.
        Xyz[][] rings = [.. levels.Select(level => Enumerable.Range(0, Sides).Select(side => level == 1 ? foot + (0, height, 0)
            : foot + Xyz.Around(360.0 * side / Sides + m.Jitter(9), radius * (1 - level) * m.Between(.95, 1.6), height * (level + m.Jitter(.035)))).ToArray())];
        for (int ring = 0; ring < levels.Length - 1; ring++)
        {
            // After side 10, next wraps to 0 and closes the ring.
            for (int side = 0, next = 1; side < Sides; side++, next = (side + 1) % Sides)
            {
                m.Polygon([rings[ring][side], rings[ring][next], rings[ring + 1][side]], Face(ring > 2));
                // The top ring is all snow; in the one below, only this upper triangle may turn
                // white, with a chance of .6, which makes the snow line ragged.
                m.Polygon([rings[ring][next], rings[ring + 1][next], rings[ring + 1][side]], Face(ring > 2 || (ring == 2 && m.Chance(.6))));
            }
        }

        Paint Face(bool isSnow) => (isSnow ? Paint.Of(0xFFF8F0) : rock).Glowing(.25);
    }

    private static void Cloud(Modeller m, double yaw, double height)
    {
        m.Seed((int)yaw);
        m.Cloud(Xyz.Around(yaw + m.Jitter(6), 300, height + m.Jitter(22)), m.Between(30, 52), yaw: yaw);
    }

    private static void Distance(Modeller m)
    {
        // Lowers the horizon below the feet of the mountains, so there is still scenery when one
        // looks down.
        using var lowered = m.At(0, -62, 0);
        m.Sky(380, Horizon, Zenith);
        m.Hills(260, 26, 0xC0CACC, Horizon, peaks: 14);
    }

    // A veil along the foot of the wood, which thins upwards and in places.
    private static void Mist(Modeller m) => m.Surface(48, 2, (u, v) => Xyz.Around(-360 * u, Radius - 5 + 2 * v, 2.6 * v - 1), (u, v) =>
        Horizon.Unlit().Sheer(v is > 0 and < 1 ? Math.Max(0, .14 + .4 * Lumps.At(double.SinPi(2 * u), double.CosPi(2 * u), .25)) : 0));

    private static void Geese(Modeller m)
    {
        // Seven birds form a V: the one at i = 0 is its point, and the outermost stand 7.8 degrees
        // back, at radii 24.6 and 29.4.
        for (int i = -3; i <= 3; i++)
            m.Put(Props.Bird(.8, Walnut, Cream, flying: true), Xyz.Around(-2.6 * Math.Abs(i), 27 + .8 * i, .2 * i), yaw: -90, roll: 15);
    }
}
