using static Quindle.Content.D8.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.D8;

/// <summary>
/// The hilltop round the tower: the mown churchyard, level where the tower's shadow falls at dusk, inside a low dry-stone wall with a
/// lychgate; graves, two old yews, the short nave behind the tower with its slate roof, and beyond the wall the slope down to the village's
/// roofs and the fields and hills of the valley. Built once for each copy.
/// </summary>
internal static class Hill
{
    /// <summary>The churchyard's level, the tower's foot.</summary>
    public const double Lawn = 0;

    public const double Yard = 11, NaveLength = 6.4, NaveHalf = 2.2, NaveEaves = 3.4, NaveRidge = 5.6;

    /// <summary>The middle of the tower's half of the join with the confessional, in the tower's shadow.</summary>
    public static Xyz ShadowMiddle => DuskLight.Ledge * new Vector3((float)(ShadowTableJoin.LeftEnd + ShadowTableJoin.RightEnd) / 2, 0, (float)(ShadowTableJoin.Near + ShadowTableJoin.Wall) / 2);

    /// <summary>Which way over the ground the low dusk sun throws the tower's shadow: out over that half.</summary>
    internal static Vector2 Away => Vector2.Normalize(new((float)ShadowMiddle.X, (float)ShadowMiddle.Z));

    public const float SunPitch = 22;

    public static float SunYaw => MathF.Atan2(Away.X, Away.Y) * 180 / MathF.PI;

    /// <summary>Whether a point of the lawn lies under the ledge's outline, where the tower's half of the join lies at dusk.</summary>
    public static bool InTheShadow(Xyz at, double margin = 0)
    {
        Vector3 local = DuskLight.Ledge.Inverse * at.Vector;
        double m = margin / DuskLight.Ledge.Scale;
        return local.X > ShadowTableJoin.LeftEnd - m && local.X < ShadowTableJoin.RightEnd + m && local.Z > ShadowTableJoin.Near - m && local.Z < ShadowTableJoin.Wall + m;
    }

    /// <summary>How deep in the long dusk shadow of the tower and the nave a point of the ground lies, from 0 in the sun to 1 in its core.</summary>
    private static double Shade(double x, double z)
    {
        Vector2 point = new((float)x, (float)z);
        float t = Vector2.Dot(point, Away), across = MathF.Abs(Away.X * point.Y - Away.Y * point.X), length = 21;
        float width = 2.05f + .05f * MathF.Max(0, t);
        return Num.SmoothStep(width + .4f, width - .1f, across) * Num.SmoothStep(-.5f, .3f, t) * Num.SmoothStep(length, length * .75f, t);
    }

    public static double Height(double x, double z)
    {
        double r = Math.Sqrt(x * x + z * z);
        // Level inside the wall; beyond it the hill falls away, steeply towards the valley in front, gently behind.
        double beyond = Math.Max(0, r - Yard - 1);
        double fall = beyond * (.28 + .22 * Math.Max(0, -z / (r + 1))) + .012 * beyond * beyond;
        return Lawn - .01 - fall + (r > Yard ? .15 * Lumps.At(x, z, 3) : 0) + Math.Max(0, r - 40) * .2 * Lumps.At(x, z, 20, seed: 3);
    }

    /// <summary>
    /// A level plot in the village below, for a house that another scene builds there: the slope is cut flat within its radius and eased
    /// back over a few metres beyond, and the village's far houses and trees keep off it.
    /// </summary>
    /// <param name="Sunk">How far the plot lies below the slope's height at its middle, for a ground of its own laid over it.</param>
    /// <param name="Grass">What grows on the plot, if not the slope's rough grass.</param>
    public readonly record struct Plot(double X, double Z, double Radius, double Sunk = 0, Paint? Grass = null)
    {
        public double Level => Height(X, Z) - Sunk;

        public double Nearness(double x, double z) => Num.SmoothStep((float)(Radius + 7), (float)Radius, (float)Math.Sqrt((x - X) * (x - X) + (z - Z) * (z - Z)));
    }

    /// <summary>The hill's height, cut level on the plot.</summary>
    public static double Height(double x, double z, Plot? plot) =>
        plot is { } at ? Height(x, z) + (at.Level - Height(x, z)) * at.Nearness(x, z) : Height(x, z);

    public static void Build(Node version, Scenery scenery, string copy, Plot? plot = null)
    {
        bool dusk = copy == "Dusk";
        scenery.Add(m => m.Terrain((160, 160), (x, z) => Height(x, z, plot), (x, z) => Cover(x, z, dusk, plot), cells: 80, horizon: 110));
        scenery.Add(Churchyard);
        scenery.Add(Nave);
        scenery.Add(m => Valley(m, plot));
        scenery.Add(m =>
        {
            // The yew stands off to the side of the nave, where from the lawn it does not rise behind the belfry and the spire.
            m.Put(Props.Pine(7.5, Yew, tiers: 7), -6, Lawn, -8);
            m.Put(Props.Tree(6.5, Yew), 6.2, Lawn, -4.8);
            m.Put(Props.Tree(5, Yew * 1.1), -8.4, Lawn, -3);
        });
        if (copy == "Night")
            version.Part($"DoorLamp{copy}", Placement.At(0, 2.1f, -(float)Tower.Half - .5f)).Add(new PointLight { Colour = Color.Hex(0xFFB870), Intensity = .9f, Range = 4 });
    }

    /// <summary>The evening sky, low sun and clouds lit from under, for the dusk copy.</summary>
    public static void Evening(Node dusk, Scenery scenery) =>
        scenery.Backdrop(m =>
        {
            // Apricot at the hills going up through rose to lavender, with the sun's glow low on one side.
            m.Sky(130, Paint.Of(0xFFB070), Paint.Of(0x5A5A9A), sun: (SunYaw + 180, 5), sunlight: Paint.Of(0xFFE0A0), below: Paint.Of(0x7A6888));
            // Long bars of cloud, lilac above and lit rose from under by the sun below them, the lowest just over the hills.
            m.Clouds(112, 30, Paint.Of(0xE8A89A).Shaded(), lowest: 5, highest: 12);
            // Banks of evening mist lying in the valley below the hilltop, lit rose on their tops.
            m.Clouds(110, 26, Paint.Of(0xE0A0A0).Shaded(), lowest: -14, highest: -6);
            m.Clouds(100, 44, Paint.Of(0xB08CA8).Shaded(), lowest: 3, highest: 20);
            m.Clouds(88, 20, Paint.Of(0x9A7C9C).Shaded(), lowest: 12, highest: 34);
            // The hills across the valley rise from far below the hilltop, so that beyond the wall the land goes down into the haze
            // and comes up again to a skyline with the evening over it.
            using (m.At(0, -48, 0))
            {
                m.Hills(120, 52, Paint.Of(0x9A88A0).Shaded(), haze: 0xD8A898, peaks: 12, relief: .25);
                m.Hills(90, 40, Paint.Of(0x7A7058).Shaded(), haze: 0xB89880, peaks: 20, relief: .2);
            }
        });

    private static Paint Cover(double x, double z, bool dusk, Plot? plot)
    {
        if (plot is { Grass: { } grass } at && at.Nearness(x, z) > 0)
            return Cover(x, z, dusk, null).Mix(grass * (1 + .08 * Lumps.At(x, z, 3)), at.Nearness(x, z));

        double r = Math.Sqrt(x * x + z * z);
        Paint mown = Turf * (1 + .1 * Lumps.At(x, z, 1.5));
        Paint rough = DryGrass.Mix(Turf, .4 * Lumps.At(x, z, 4, seed: 2));
        Paint ground = r < Yard ? mown : rough.Mix(FarFields, Num.SmoothStep(20, 45, (float)r));
        // The path from the lychgate to the door.
        double path = Lumps.DistanceTo(x, z, [(0, -Tower.Half - .4), (.6, -5), (1.2, -Yard)]);
        Paint lit = ground.Mix(Gravel, Num.SmoothStep(.85f, .55f, (float)path));
        // At dusk the tower's shadow lies long over the lawn, as dark as the shadow where the join lies in it.
        return dusk ? lit.Mix(Paint.Of(0x5A4030), .8 * Shade(x, z)) : lit;
    }

    private static void Churchyard(Modeller m)
    {
        // The dry-stone wall round the yard, broken by the lychgate on the path.
        int stones = 64;
        for (int i = 0; i < stones; i++)
        {
            double a = 360.0 * i / stones, next = 360.0 * (i + 1) / stones;
            Xyz from = Xyz.Around(a, Yard), to = Xyz.Around(next, Yard);
            if (Math.Abs(Vector3.Distance(Xyz.Lerp(from, to, .5), new Vector3(1.2f, 0, -(float)Yard))) < 1.3)
                continue;
            m.Beam(from + (0, Height(from.X, from.Z) - .05, 0), to + (0, Height(to.X, to.Z) - .05, 0), .45, Wall * m.Between(.85, 1.1), thickness: .7, bevel: .08);
        }
        using (m.At(1.2, Lawn, -Yard, yaw: 8))
        {
            m.Mirror(() => m.Block((1.05, 0, 0), (.18, 2.1, .18), Bark * .7, bevel: .02));
            m.Roof((0, 2.1, 0), 2.6, 1.3, .8, RoofSlate, Facing.Tiles, gables: Bark * .6, overhang: .15);
        }
        // Graves in rows facing the valley, some leaning with age; none where the tower's shadow lies at dusk.
        for (int row = 0; row < 3; row++)
            for (int i = 0; i < 6; i++)
            {
                Xyz at = (-8.5 + row * .4 + i * 1.2, Lawn, -1 - row * 2.2 - i * .15);
                if ((row * 6 + i) % 4 == 3 || InTheShadow(at, margin: .8))
                    continue;
                using (m.At(at, yaw: m.Jitter(6), roll: m.Jitter(5), pitch: m.Jitter(4)))
                {
                    Xy[] head = Contour.Symmetric([(0, .95), (.22, .88), (.3, .7), (.3, 0)]);
                    m.Extrude(head, .1, Limestone * m.Between(.75, 1), bevel: .02);
                    m.Box((0, .02, -.6), (.7, .08, 1.1), Turf * .9, bevel: .02);
                }
            }
        using (m.At(4.8, Lawn, 3.8))
        {
            m.Block((0, 0, 0), (1.2, .9, 2), Limestone * .85, bevel: .04);
            m.Block((0, .9, 0), (1.35, .12, 2.15), Quoins, bevel: .03);
        }
        // A bench by the tower for those who climb the hill.
        m.Put(Props.Bench(1.6), 3.2, Lawn, -2.8, yaw: -20);
    }

    /// <summary>The short nave behind the tower: buttressed walls, three lancets a side and a steep slate roof.</summary>
    private static void Nave(Modeller m)
    {
        double back = Tower.Half + NaveLength;
        m.Block((0, -.5, (Tower.Half + back) / 2), (2 * NaveHalf, NaveEaves + .5, NaveLength), Limestone * .95, bevel: .05);
        // The roof begins behind the tower's back wall: run on to the wall, its gable end would stand inside the belfry's back bay.
        double roofFront = Tower.Half + .35, roofBack = back + .2;
        using (m.At(0, NaveEaves, (roofFront + roofBack) / 2, yaw: 90))
            m.Roof((0, 0, 0), roofBack - roofFront, 2 * NaveHalf + .2, NaveRidge - NaveEaves, RoofSlate, Facing.Tiles, gables: Limestone * .95, overhang: .25);
        m.Mirror(() =>
        {
            m.Row(3, (NaveHalf + .01, 1.2, Tower.Half + 1.4), (NaveHalf + .01, 1.2, back - 1.2), _ =>
            {
                using (m.At(0, 0, 0, yaw: -90))
                    m.Extrude(Contour.PointedArch(.5, 1.5), .04, LitWindow);
            });
            m.Row(4, (NaveHalf + .15, 0, Tower.Half + .8), (NaveHalf + .15, 0, back - .3), _ =>
                m.Block(default, (.35, 2.6, .5), Limestone, bevel: .04, taper: .12));
        });
        using (m.At(0, 0, back + .01, yaw: 180))
            m.Extrude(Contour.PointedArch(1, 2.4, (0, 1.1)), .04, LitWindow);
        // The nave's front wall, where it stands out on either side of the tower: a lancet in each, under its hood of stone, and on one
        // side the small priest's door, so that from the lawn the church's wall is not blank.
        m.Mirror(() =>
        {
            double x = (Tower.Half + NaveHalf) / 2;
            using (m.At(x, 1.5, Tower.Half - .03))
                m.Extrude(Contour.PointedArch(.36, 1.2), .04, LitWindow);
            m.Arc((x, 2.5, Tower.Half - .04), .24, 0, 180, .035, Limestone * 1.1);
        });
        using (m.At(-(Tower.Half + NaveHalf) / 2, 0, Tower.Half - .03))
        {
            m.Extrude(Contour.PointedArch(.6, 1.5), .04, Paint.Of(0x4A3426));
            m.Sphere((.18, .75, -.02), .025, Iron, 6);
        }
    }

    /// <summary>Down the slope in front: the village's roofs and chimneys, a lane, hedges and trees, and the fields across the valley.</summary>
    private static void Valley(Modeller m, Plot? plot)
    {
        // Each house and tree throws its own dice, so that where the plot keeps one off, the rest of the village stands as it would.
        bool Clear(double x, double z) => plot is not { } at || at.Nearness(x, z) == 0;
        for (int i = 0; i < 14; i++)
        {
            m.Seed(800 + i);
            double x = m.Between(-26, 26), z = m.Between(-38, -18);
            if (Clear(x, z))
                m.Put(Props.FarHouse(m.Between(4, 7), 2, m.Between(4, 6), walls: Wall, roof: RoofSlate), x, Height(x, z), z, yaw: m.Between(-20, 20));
        }
        for (int i = 0; i < 30; i++)
        {
            m.Seed(900 + i);
            double x = m.Between(-60, 60), z = m.Between(-70, 30);
            if (Math.Sqrt(x * x + z * z) >= Yard + 4 && Clear(x, z))
                m.Put(Props.FarTree(m.Between(4, 8), Yew * 1.2), x, Height(x, z), z);
        }
    }
}
