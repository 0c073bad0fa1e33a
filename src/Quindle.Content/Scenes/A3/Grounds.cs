using static Quindle.Content.A3.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.A3;

/// <summary>
/// An army rifle range on a late afternoon: a gravel floor between grass banks, the butts' whitewashed wall with its earth bank
/// above, sandbag walls at either end, the red flag that says the range is live, and at the near end the covered firing point with
/// its bench. Pines and hills beyond. The butts stand square to the plank target; the rest square to the face.
/// </summary>
internal static class Grounds
{
    /// <summary>Where the firing point's bench stands, at the near end of the range, on the firing point's boards.</summary>
    public static readonly Xyz Bench = (-.6, .08, -12.2);

    public const double WallHeight = 3.4;

    /// <summary>
    /// How far off the sky is. Close to the bullet a metre of the range is some eighty units of the world, and a camera sees about six
    /// thousand: so the sky, the hills and the clouds stand nearer than seventy metres, or the bullet's picture shows black behind them.
    /// </summary>
    private const double Sky = 60;

    private const double FiringLine = -13;

    /// <summary>The firing point's roof: its height over the middle of the floor, and how many degrees it rises towards the butts.</summary>
    private const double RoofHeight = 3.2, RoofPitch = 4;

    /// <summary>How far back the top of the bank over the wall runs level before the land takes it on.</summary>
    private const float BankTop = 2;

    /// <summary>
    /// The land: low under the range's floor and the butts, rising into grass banks at the sides and to the wall's top behind it.
    /// </summary>
    public static double Height(double x, double z)
    {
        Vector3 inButts = Targets.Butts.Inverse * new Vector3((float)x, 0, (float)z);
        double sides = Num.SmoothStep(7.2f, 12, (float)Math.Abs(inButts.X)) * 2.6;
        double far = Num.SmoothStep(16, 42, (float)Math.Sqrt(x * x + z * z)) * 8 * Lumps.At(x, z, 11, seed: 2);
        double bank = inButts.Z > Targets.WallBehind + BankTop ? WallHeight + Num.SmoothStep(Targets.WallBehind + BankTop, Targets.WallBehind + 9, inButts.Z) * 1.5 : 0;
        double floor = Math.Abs(inButts.X) < 7.6 && inButts.Z < Targets.WallBehind && inButts.Z > -22 ? -.25 : 0;
        return bank + sides + far + floor + .04 * Lumps.At(x, z, 1.3);
    }

    public static void Build(Scenery land)
    {
        land.Add(m => m.Terrain((90, 90), Height, Cover, cells: 72, horizon: Sky));
        land.Add(Floor);
        land.Add(ButtsWall);
        land.Add(SideWalls);
        land.Add(FiringPoint);
        land.Add(Surroundings);
        land.Add(FiringPositions);
        land.Backdrop(m =>
        {
            m.Sky(Sky, 0xF0C498, 0x5E7CA8, sun: (-40, 14), sunlight: 0xFFE0B0);
            m.Clouds(Sky - 4, 9, Paint.Of(0xF2D2B8).Shaded(), lowest: 6, highest: 18);
            // Blue hills far off, and nearer wooded ones whose tops catch the sun and carry a line of firs.
            m.Hills(Sky - 8, 12, Paint.Of(0x6E7890).Shaded(), haze: 0xB8A890, relief: .5);
            m.Hills(Sky - 16, 6, Paint.Of(0x55603E).Shaded(), haze: 0x8A8A66, peaks: 20, relief: .7, trees: Paint.Of(0x3A4632));
        });
    }

    private static Paint Cover(double x, double z)
    {
        double floor = 1 - Num.SmoothStep(5.5f, 8, (float)Math.Abs(x));
        Paint grass = (Turf * (1 + .14 * Lumps.At(x, z, 1.8))).Mix(0x8E8A52, .4 * Lumps.At(x, z, 5, seed: 5));
        Paint gravel = Gravel.Mix(Earth, .5 + .3 * Lumps.At(x, z, 2.2, seed: 7));
        return grass.Mix(gravel, floor * (z < Targets.WallBehind + 1 ? 1 : 0));
    }

    // The range's floor of raked gravel, with bare patches of earth and tufts coming through.
    private static void Floor(Modeller m)
    {
        using var butts = m.At(Targets.Butts);
        m.Slab((-7.6, -.3, -22), (7.6, 0, Targets.WallBehind), Gravel, bevel: 0);
        m.Scatter(s => s.Rock(default, (.05, .03, .04), Stone * .9), 140, (0, 0, -10), (7, 11), (_, _) => 0);
        m.Scatter(Props.Tuft(.25, Turf * 1.1), 90, (0, 0, -9), (7.4, 12), (_, _) => 0);
        m.Scatter(s => s.Rock(default, (.7, .004, .5), Gravel * .88), 16, (0, 0, -7), (6, 7), (_, _) => 0);
    }

    // The butts' wall in whitewashed concrete bays, its coping, the numbers over the targets and the bank of earth on top.
    private static void ButtsWall(Modeller m)
    {
        using var butts = m.At(Targets.Butts);
        double foot = 0, high = WallHeight;
        m.Wall((0, foot, Targets.WallBehind), 16, high, Whitewash, thickness: .4);
        m.Row(7, (-7.2, foot, Targets.WallBehind - .03), (7.2, foot, Targets.WallBehind - .03), _ => m.Box((0, high / 2, 0), (.03, high, .02), Whitewash * .86, bevel: 0));
        m.Box((0, WallHeight + .06, Targets.WallBehind + .1), (16.3, .14, .7), Stone, bevel: .03);
        float[] across = Targets.Across;
        for (int i = 0; i < across.Length; i++)
        {
            m.Box((across[i], WallHeight - .5, Targets.WallBehind - .03), (.5, .5, .02), Board * .9, bevel: 0);
            m.Lettering($"{i + 1}", (across[i], WallHeight - .5, Targets.WallBehind - .045), .34, TargetBlack);
        }
        m.Slab((-8.2, 0, Targets.WallBehind + .2), (8.2, WallHeight, Targets.WallBehind + BankTop + .8), Earth * .85, bevel: .1);
        m.Slab((-8.2, WallHeight, Targets.WallBehind + .2), (8.2, WallHeight + .12, Targets.WallBehind + BankTop + .8), Turf, bevel: .06);
        m.Scatter(Props.Tuft(.35, Turf * 1.2), 40, (0, 0, Targets.WallBehind + 1.2), (8, .9), (_, _) => WallHeight + .12);
        m.Box((6.8, (WallHeight + foot) / 2, Targets.WallBehind - .02), (1.2, high * .9, .02), Whitewash * .92, bevel: 0);
    }

    // Sandbag walls at either end of the butts, a stack of spare targets and a ladder to the bank.
    private static void SideWalls(Modeller m)
    {
        using (m.At(Targets.Butts))
        {
            m.Put(Props.Sandbags(3.5, 4, Sandbag), -7.2, 0, .6, yaw: -8);
            m.Put(Props.Sandbags(3, 5, Sandbag), 4.2, 0, 1.2, yaw: 12);
            m.Put(Props.Sandbags(2, 2, Sandbag), -4.6, 0, -.8);
            m.Put(Props.Ladder(3.6, Timber), -5.2, 0, Targets.WallBehind - .5, pitch: -12);
            m.Row(4, (-3.6, 0, 2.1), (-3.2, 0, 2.2), i =>
                m.Box((0, .55, 0), (.9, 1.1, .04), Board * (.9 + .05 * i), bevel: .01, pitch: -14, yaw: m.Jitter(4)));
            m.Put(Props.Crate(.55, Olive), -3.8, 0, .6, yaw: 20);
            m.Put(Props.Bucket(.3, Iron), -3.2, 0, 1.4);
        }

        // The flag on its mast at the butts' end, and a wind sock.
        m.Rod((7.6, 0, 1.5), (7.6, 7.5, 1.5), .06, Timber * .8, sides: 8);
        m.Sphere((7.6, 7.55, 1.5), .08, Brass);
        m.Flag((7.6, 7.4, 1.5), 1.8, 1.2, RangeRed, taper: .9);
        m.Rope((7.6, 7.4, 1.5), (8.4, 0, 2.4), .1, .01, Hemp);
    }

    // The covered firing point at the near end: a high roof of corrugated iron on posts, clear of the rifle's view down the range, sandbags along its front, the bench and its stools.
    private static void FiringPoint(Modeller m)
    {
        using var point = m.At(0, 0, FiringLine);
        m.Floor((0, .08, 0), 8, 3, Timber * .9, thickness: .08);
        // The roof rises towards the butts; each row of posts reaches up into it.
        foreach (double z in (double[])[-1.3, 1.3])
            m.Row(5, (-3.8, 0, z), (3.8, 0, z), _ => m.Beam((0, 0, 0), (0, RoofHeight + z * Math.Tan(RoofPitch * Math.PI / 180), 0), .14, Timber, thickness: .14));
        using (m.At(0, RoofHeight, 0, pitch: -RoofPitch))
            m.Floor(default, 8.4, 3.3, Iron * .9, Facing.Corrugated, thickness: .04);
        m.Put(Props.Sandbags(2.6, 3, Sandbag), -3.9, .08, 1.5);
        m.Put(Props.Sandbags(2.6, 3, Sandbag), 1.4, .08, 1.5);
        m.Row(4, (-3, .09, -1.2), (3, .09, -1.2), i => m.Box(default, (.9, .01, 1.8), (i % 2 == 0 ? Olive : Hemp) * .8, bevel: 0));
        m.Put(Props.Crate(.5, Olive), 2.6, .08, -.4, yaw: 8);
        m.Put(Props.Crate(.45, Olive), 2.6, .58, -.4, yaw: -6);
        m.Put(Props.Person(Posture.Standing with { RightArm = (30, 10, 60) }, 1.78, Olive * 1.1, Olive * .8, headwear: Headwear.Cap, hat: Olive),
            3.5, .08, -.9, yaw: 230);
        m.Lettering("FIRING POINT", (0, 2.85, -1.38), .2, Stencil);
    }

    // Out on the gravel before the firing point, the firing line itself: numbered mats with sandbag rests for those who shoot lying
    // down, an ammunition box, and the spotter's telescope on its tripod.
    private static void FiringPositions(Modeller m)
    {
        m.Seed(81);
        for (int i = 0; i < 3; i++)
        {
            double x = -2.6 + 2.1 * i, z = FiringLine + 2.6;
            m.Box((x, .01, z), (.8, .02, 1.7), Hemp * m.Between(.7, .85), bevel: .005, yaw: m.Jitter(4));
            m.Put(Props.Sandbags(.7, 1, Sandbag), x - .35, 0, z + .95);
            m.Rod((x - .55, 0, z + 1.05), (x - .55, .55, z + 1.05), .025, Timber, sides: 5);
            m.Box((x - .55, .62, z + 1.04), (.22, .2, .02), Board, bevel: .005);
            m.Lettering($"{i + 1}", (x - .55, .62, z + 1.028), .14, TargetBlack);
        }
        m.Put(Props.Crate(.38, Olive), -.5, 0, FiringLine + 2.2, yaw: 14);
        m.Row(4, (-.62, .39, FiringLine + 2.15), (-.38, .39, FiringLine + 2.2), _ => m.Box(default, (.05, .015, .1), Brass, bevel: 0));
        Xyz scope = (3.3, 0, FiringLine + 2.1);
        m.Ring(3, i => m.Rod(scope + Xyz.Around(120 * i + 20, .3, 0), scope + (0, 1.15, 0), .014, Timber * .8, sides: 4));
        using (m.At(scope + (0, 1.2, 0), yaw: 8, pitch: -3))
        {
            m.Cylinder((0, 0, -.25), .035, .5, Olive * .8, sides: 10, axis: Axis.Z);
            m.Cylinder((0, 0, .25), .045, .06, Iron, sides: 10, axis: Axis.Z);
        }
    }

    // Distance boards down the range's side, a hut, telegraph poles and the pines on the banks.
    private static void Surroundings(Modeller m)
    {
        foreach ((double z, string yards) in ((double, string)[])[(-12, "25"), (-9.2, "50"), (0, "75")])
        {
            m.Rod((-6.4, Height(-6.4, z), z), (-6.4, Height(-6.4, z) + 1.2, z), .04, Timber, sides: 6);
            using (m.At(-6.4, Height(-6.4, z) + 1.35, z, yaw: 25))
            {
                m.Box(default, (.8, .4, .04), Board, bevel: .01);
                m.Lettering(yards, (0, 0, -.03), .2, TargetBlack);
            }
        }
        m.Put(Props.Cottage(4, 3, Olive * 1.1, Iron * .8, Timber), -11, Height(-11, -17.5), -17.5, yaw: 80);
        m.Row(5, (11, 0, -25), (12, 0, 20), i => m.Rod((0, 0, 0), (0, 6, 0), .08, Timber * .7, sides: 6));
        // A telegraph pole on the left bank with its wires sagging away to the hut, where the view that follows the bullet looks.
        Xyz pole = (-9.6, Height(-9.6, -10.2) - .1, -10.2);
        m.Rod(pole, pole + (0, 6.4, 0), .09, Timber * .7, sides: 7);
        m.Box(pole + (0, 6, 0), (.08, .1, 1.2), Timber * .75, bevel: .01);
        m.Mirror(() => m.Cylinder(pole + (0, 6.05, .45), .04, .12, Paint.Of(0xD8D4C8).Glossy(.5), sides: 6), Axis.Z);
        foreach (double side in (double[])[-.45, .45])
        {
            m.Rope(pole + (0, 6.15, side), (-11, Height(-11, -17.5) + 3.4, -17.5 + side), .5, .012, Soot);
            m.Rope(pole + (0, 6.15, side), (-9.2, Height(-9.2, 2) + 6, 2 + side), .7, .012, Soot);
        }
        m.Scatter(Props.Pine(8, Needles * .8), 24, (0, 0, 20), (22, 6), Height, scale: 1.1);
        m.Scatter(Props.Pine(7, Needles * .75), 14, (-16, 0, -8), (4, 14), Height);
        m.Scatter(Props.Pine(7, Needles * .75), 14, (16, 0, -8), (4, 14), Height);
        m.Scatter(Props.Tuft(.35, Turf * 1.2), 70, (0, 0, -6), (9, 12), Height);
        // A hedge and a line of firs along the top of the bank behind the butts, and more on the rising land, so that the hills
        // beyond have an edge and the eye a measure of how far off they are.
        using (m.At(Targets.Butts))
        {
            m.Seed(73);
            for (double x = -15; x <= 15; x += 1.1)
            {
                double z = Targets.WallBehind + 8.5 + m.Jitter(.6);
                Vector3 at = Targets.Butts * new Vector3((float)x, 0, (float)z);
                double ground = Height(at.X, at.Z) - .2;
                m.Put(Props.Bush(m.Between(.9, 1.4), Leaf * m.Between(.75, .95)), x, ground, z, yaw: m.Between(0, 360));
                if (m.Chance(.45))
                    m.Put(Props.FarTree(m.Between(5, 8), Needles * m.Between(.75, .9), conifer: true), x + m.Jitter(.4), ground, Targets.WallBehind + 9.6);
            }
        }
        m.Scatter(Props.FarTree(9, Needles * .7, conifer: true), 60, (0, 0, 34), (40, 8), Height, scale: 1.2);
    }
}
