using static Quindle.Content.B4.Colours;

namespace Quindle.Content.B4;

/// <summary>
/// The country that the car drives through, which slides past it for ever while it stands: a chalk road between verges, telegraph
/// poles on its near side, where a grassy bank falls away under it, and a hedge, pines, stooks in the stubble, ploughland and a field gate beyond.
/// It is laid in stretches of <see cref="Stretch"/> metres of two kinds in turn, so that when it has slid two stretches on and jumps
/// back, the picture is the same. After an hour the first kind's stretches give way to ones with a farmhouse. Far off, still hills.
/// </summary>
internal static class Country
{
    public const float Stretch = 40;

    /// <summary>The stretches laid either side of the car; the last ones are far enough off to be lost in the haze.</summary>
    private const int Reach = 3;

    public const double RoadHalfWidth = 2.1;

    public static void Build(Node main)
    {
        Node group = main.Part("ANM_TerrainGroup");
        Dial slide = group.Slide((Stretch, 0, 0));
        float seconds = Stretch / Car.Speed;
        group.Animate(new AnimatorGraph("Move1", seconds, loops: false, slide.Follow(t => t))
            .From("Move1").AtEnd().Play("Move2", seconds, slide.Follow(t => 1 + t)).With<ANM_B4TerrainGroup_Move2>()
            .AtEnd().To("Move1"));

        new Scenery(group, reach: 1.5f).Add(Land);
        Node first = group.Part("SPC_TerrainSeg1Container");
        new Scenery(first, reach: 1.5f).Add(m => Stretches(m, 0, FirstKind));
        Node second = group.Part("TerrainSeg2Container");
        new Scenery(second, reach: 1.5f).Add(m => Stretches(m, 1, SecondKind));
        Node house = group.Part("SPC_TerrainSegSpecialContainer");
        new Scenery(house, reach: 1.5f).Add(m => Stretches(m, 0, (m2, detail) =>
        {
            FirstKind(m2, detail);
            Farmhouse(m2, detail);
        }));
        house.SetActive(false);
    }

    /// <summary>The ground's height: the road's camber, the ditch on the near side, and fields that roll gently, alike every stretch.</summary>
    public static double Height(double x, double z)
    {
        double across = Math.Abs(z);
        double road = across < RoadHalfWidth ? .06 * (1 - across / RoadHalfWidth) : 0;
        // The road runs on a bank above the near meadow, which falls away under the window's sill from every pose.
        double down = Math.Max(0, -2.6 - z), bank = -1.6 * down - .35 * down * down;
        double swell = Num.SmoothStep(6, 30, (float)across) * (.35 * Math.Sin(Math.Tau * x / Stretch + .8) + .2 * Math.Cos(Math.Tau * 2 * x / Stretch + z * .05));
        double rise = Num.SmoothStep(10, 90, (float)z) * 1.5;
        return road + bank + swell + rise;
    }

    private static void Land(Modeller m)
    {
        double length = Stretch * (2 * Reach + 3);
        using (m.At(-Stretch, 0, 45))
            m.Terrain((length, 210), (x, z) => Height(x - Stretch, z + 45), (x, z) => Cover(x - Stretch, z + 45), cells: 96, horizon: 120);
        // The road's worn wheel tracks, and the grass down its crown.
        m.Mirror(() => m.Box((-Stretch, .065, 1.0), (length, .005, .45), Chalk * .88, bevel: 0), Axis.Z);
        // Beyond the hedge, stubble all over, and in every stretch a ploughed field and a strip of grass ley laid on it as sheets with
        // clean edges: the ground's cells are metres across, and from the plane's height a field painted on them showed blurred.
        for (int n = -Reach - 2; n <= Reach; n++)
        {
            double start = n * Stretch - Stretch;
            Field(m, start + PloughFrom, start + PloughTo, Ploughed, furrows: n is >= -3 and <= 1);
            Field(m, start + LeyFrom, start + PloughFrom, Meadow * 1.05, furrows: false);
        }
    }

    /// <summary>Where the ploughed field and the ley beside it lie along each stretch, clear of both kinds' stooks.</summary>
    private const double LeyFrom = -3, PloughFrom = .5, PloughTo = 12.5, FieldsFrom = 7.1, FieldsTo = 150;

    // One field from the hedge back to the haze, lying on the ground; a ploughed one has its furrows along the road.
    private static void Field(Modeller m, double from, double to, Paint paint, bool furrows)
    {
        // Along z and then across x, so that the sheet faces up.
        m.Surface(18, 4, (u, v) => OnTheGround(double.Lerp(from, to, v), FieldsFrom + (FieldsTo - FieldsFrom) * u * u, .08), paint, twoSided: false);
        if (!furrows)
            return;
        // Further off they close up and fade into the field, as the eye loses them.
        for (double z = FieldsFrom + .6; z < 60; z += 1.2 + (z - FieldsFrom) * .03)
        {
            double width = .3 + (z - FieldsFrom) * .012;
            Paint furrow = (Ploughed * .72).Mix(Ploughed, Num.SmoothStep(30, 60, (float)z));
            m.Surface(1, 4, (u, v) => OnTheGround(double.Lerp(from + .15, to - .15, v), z + width * u, .1), furrow, twoSided: false);
        }
    }

    private static Xyz OnTheGround(double x, double z, double lift) => (x, Height(x, z) + lift, z);

    private static Paint Cover(double x, double z)
    {
        double across = Math.Abs(z);
        if (across < RoadHalfWidth)
            return Chalk.Mix(Verge, Num.SmoothStep(.15f, 0, (float)across) * .35);
        if (across < RoadHalfWidth + 1.2)
            return Verge;
        if (z < 0)
        {
            // Patches that repeat with the stretch, so that none jumps when the country comes round again.
            double patches = Math.Sin(Math.Tau * x / 8 + z * 1.3) * Math.Sin(Math.Tau * x / 20 - z * .7);
            return Meadow.Mix(Verge, .45 + .45 * patches).Mix(Stubble, .2 * Math.Max(0, Math.Sin(Math.Tau * x / 10 + z))) * (1 - .2 * Num.SmoothStep(2.6f, 6, (float)-z));
        }
        // Stubble, a little darker in long waves back from the road; the fields laid on it draw their own edges.
        return Stubble * (1 - .05 * Math.Sin(z * .13));
    }

    // Each kind's things, copied into every stretch of that kind, which lie at odd and even multiples of the stretch. Only the
    // stretches from two behind the car to one ahead of it ever pass close by; the others are drawn coarse.
    private static void Stretches(Modeller m, int kind, Action<Modeller, int> things)
    {
        for (int n = -Reach; n <= Reach + 1; n++)
        {
            if (((n % 2) + 2) % 2 != kind)
                continue;

            using (m.At(n * Stretch - Stretch, 0, 0))
                things(m, n is >= -2 and <= 1 ? 1 : 0);
        }
    }

    // Telegraph poles along the near verge, a hedge with a gate in it, poplars beyond it, and stooks.
    private static void FirstKind(Modeller m, int detail)
    {
        Poles(m);
        Bank(m, 1, detail);
        HedgeRow(m, 0, 24, detail);
        m.Put(Props.Fence(4, 1.1, Paint.Of(0x7A6A50)), 25, Height(25, 6.2), 6.2);
        HedgeRow(m, 30, 40, detail);
        m.Seed(4);
        for (int i = 0; i < 4; i++)
        {
            double x = 4 + 9.5 * i + m.Jitter(1.5), z = 84 + m.Jitter(5);
            m.Put(Props.Pine(10 + m.Jitter(2), Hedge.Swaying(.3), tiers: 6, detail: 0), x, Height(x, z), z, scale: .75);
        }
        Stooks(m, 14, 16);
    }

    // Poles again, a barn by a track, an oak alone in the field, a milk churn stand at the verge.
    private static void SecondKind(Modeller m, int detail)
    {
        Poles(m);
        Bank(m, 2, detail);
        HedgeRow(m, 0, 40, detail);
        m.Seed(9);
        m.Put(Props.Tree(8, Paint.Of(0x5A7040).Swaying(.3), detail: 0), 20, Height(20, 80), 80);
        m.Put(Props.FarHouse(7, 1, 5, Paint.Of(0x8A6A50), Paint.Of(0x5A4A40)), 8, Height(8, 70), 70, yaw: 10);
        Stooks(m, 26, 14);
        m.Block((33, 0, -2.9), (.8, .8, .6), Paint.Of(0x8A7A60), bevel: .02);
        m.Row(2, (32.8, .8, -2.9), (33.2, .8, -2.9), _ => m.Cylinder(default, .16, .45, Churn, sides: 10, top: .12));
    }

    private static readonly Paint Churn = Paint.Of(0xA8ACA8).Glossy(.5);

    // The poles and their wires, which sag between them; each stretch has two poles, and its wires run on into the next.
    private static void Poles(Modeller m)
    {
        Paint tarred = Paint.Of(0x4A3C30), wire = Paint.Of(0x2E2E2E).Shaded();
        for (int i = 0; i < 2; i++)
        {
            double x = i * Stretch / 2, z = -2.5;
            Xyz foot = (x, Height(x, z), z);
            m.Cylinder(foot, .11, 6.5, tarred, top: .08, sides: 7);
            m.Box(foot + (0, 6.1, 0), (.08, .1, 1.4), tarred, bevel: .01);
            m.Row(3, foot + (0, 6.2, -.55), foot + (0, 6.2, .55), _ => m.Cylinder(default, .03, .08, Paint.Of(0xE8E0D0), sides: 5));
            Xyz next = (x + Stretch / 2, Height(x + Stretch / 2, z) + 6.28, z);
            foreach (double along in (double[])[-.55, 0, .55])
                m.Rope(foot + (0, 6.28, along), next + (0, 0, along), .45, .012, wire);
        }
    }

    // Tussocks, dock and poppies down the bank under the road, and along the far verge.
    private static void Bank(Modeller m, int seed, int detail)
    {
        m.Seed(20 + seed);
        for (int i = 0; i < 70; i++)
        {
            double x = m.Between(0, Stretch), z = i % 4 == 0 ? m.Between(2.3, 3.2) : m.Between(-4.2, -2.5);
            Xyz foot = (x, Height(x, z) - .02, z);
            if (m.Chance(.2))
                m.Put(Props.Flower(Paint.Of(0xC03A2C), m.Between(.35, .55), detail), foot);
            else if (m.Chance(.1))
                m.Rock(foot, (m.Between(.2, .4), .15, m.Between(.2, .3)), Chalk * .95);
            else
                m.Put(Props.Tuft(m.Between(.35, .7), Verge * m.Between(.8, 1.1), detail: detail), foot, yaw: m.Between(0, 360));
        }
    }

    private static void HedgeRow(Modeller m, double from, double to, int detail)
    {
        double z = 6.2;
        for (double x = from + 1.2; x < to - 1; x += 2.4)
            m.Foliage((x, Height(x, z) + .7, z + m.Jitter(.3)), (1.5, .85 + m.Jitter(.15), .9), Hedge * m.Between(.9, 1.1), clumps: 4, detail: detail);
    }

    // Sheaves stood up in stooks to dry, each sheaf leaning on the others, tied at the waist, its ears at the top.
    private static void Stooks(Modeller m, double x, double z)
    {
        Paint straw = Palette.Straw * .95, ears = Palette.Straw * 1.1;
        for (int i = 0; i < 4; i++)
        {
            double sx = x + 3.4 * i + m.Jitter(.4), sz = z + 2.5 * (i % 2) + m.Jitter(.5);
            using (m.At(sx, Height(sx, sz) - .05, sz, yaw: m.Jitter(40)))
            {
                m.Ring(5, k =>
                {
                    using (m.At(.22, 0, 0, roll: 14))
                    {
                        m.Cylinder(default, .09, .7, straw, top: .06, sides: 6);
                        m.Cone((0, .7, 0), .1, .28, ears, sides: 6);
                        m.Torus((0, .42, 0), .07, .015, straw * .8, sides: 6, wireSides: 3);
                    }
                });
            }
        }
    }

    // The house that comes by only after an hour on the road: a farmhouse behind the hedge, smoke-less, its shutters shut.
    private static void Farmhouse(Modeller m, int detail)
    {
        m.Put(Props.Cottage(7, 5, Paint.Of(0xD8CCB4), Paint.Of(0x8A4A38), detail: detail), 18, Height(18, 14), 14, yaw: -6);
    }
}
