using static Quindle.Content.C8.Colours;

namespace Quindle.Content.C8;

/// <summary>The house's back on the left, the open back door that the garden is reached by, a window, its eaves; and the far roofs.</summary>
internal static class BackWall
{
    /// <summary>The wall's coping, just over the ground behind it.</summary>
    public static double WallTop(double x, double face) => Math.Max(Ground.Height(x, face + .01), Ground.Height(x + .25, face + .01)) + .06;

    /// <summary>What climbs the wall in each season: ivy, then roses in it, then red creeper, then snow on the coping.</summary>
    public static void Creepers(Modeller m, Colours.Season year)
    {
        foreach (double face in Ground.Terraces)
            for (double x = -4.6; x < 6.5; x += m.Between(.3, .8))
            {
                double top = WallTop(x, face), bed = Ground.Height(x, face - .2);
                if (year.Snow)
                {
                    m.Box((x, top + .1, face + .13), (.8, .06, .36), Colours.Winter.Litter, bevel: .025);
                    m.Blob((x, bed, face - .2), (.35, .1, .18), Colours.Winter.Litter, .2, 1);
                    continue;
                }
                // Trailing over the coping most of the way down, and planted in the bed at its foot.
                double drop = m.Between(.5, 1.2);
                Paint leaves = year == Colours.Autumn ? Paint.Of(0x8E3A26).Varied(.15) : Paint.Of(0x3E5A32).Varied(.12);
                if (m.Chance(.85))
                    m.Foliage((x, top - drop / 2, face - .03), (m.Between(.16, .28), drop / 2, .05), leaves, clumps: 4, detail: 0);
                Paint flowers = year == Colours.Spring ? (m.Chance(.5) ? Paint.Of(0xE8C83A) : Paint.Of(0xD8584A))
                    : year == Colours.Summer ? Paint.Of(0xE8A0C0) : Paint.Of(0xC87A2A);
                m.Put(Props.Bush(m.Between(.35, .55), year == Colours.Autumn ? Paint.Of(0x8A6A3A).Varied(.1) : year.Hedge * 1.1, flowers, detail: 0), x, bed, face - .2);
            }
    }

    /// <summary>
    /// Pears trained flat against the terrace walls, which tell the season from across the room: white blossom, leaf, golden fruit on
    /// reddening leaves, bare arms under snow.
    /// </summary>
    public static void Espaliers(Modeller m, Colours.Season year)
    {
        foreach ((double x, int k) in ((double, int)[])[(-3.1, 2), (-1.2, 1), (3.6, 2), (4.9, 0)])
        {
            double face = Ground.Terraces[k] - .04, top = WallTop(x, face + .04), foot = Ground.Height(x, face - .2);
            double height = Math.Min(top - foot - .1, 1.2);
            m.Rod((x, foot, face), (x, foot + height, face), .035, Palette.Bark, sides: 5);
            for (int tier = 1; tier <= 3; tier++)
            {
                double y = foot + height * tier / 3.4;
                foreach (double side in (double[])[-1, 1])
                    m.Tube([(x, y - .06, face), (x + .25 * side, y, face), (x + .65 * side, y + .02, face)], .02, Palette.Bark, sides: 4, smooth: 2);
                if (year.Snow)
                {
                    m.Box((x, y + .045, face - .02), (1.3, .03, .06), Colours.Winter.Litter, bevel: .01);
                    continue;
                }
                Paint leaf = year == Colours.Autumn ? Paint.Of(0xC8782A).Varied(.2) : Paint.Of(0x4E7A3A).Varied(.1);
                m.Row(6, (x - .6, y + .04, face - .04), (x + .6, y + .04, face - .04), i =>
                {
                    m.Foliage(default, (.09, .06, .04), year == Colours.Spring ? Paint.Of(0xF4EEE4).Varied(.05) : leaf, clumps: 2, detail: 0);
                    if (year == Colours.Autumn && i % 2 == 0)
                        m.Ellipsoid((.02, -.07, -.03), (.035, .05, .035), Paint.Of(0xD8B040), 7);
                });
            }
        }
    }

    public static void Build(Scenery scenery)
    {
        scenery.Add(m =>
        {
            double x = Ground.HouseWall;
            using (m.At(x, 0, 3, yaw: -90))
            {
                m.Wall((0, -.6, 0), 14, 6.6, Plaster, thickness: .3, openings: [(1.5, -.6, 1.05, 2.7), (-1.6, 1.0, 1, 1.3)]);
                m.Box((0, -.35, -.2), (14, .5, .12), Limestone, bevel: .02);
                m.Put(Props.Window(1, 1.3, Plaster * 1.05, Palette.Pane, Shutters, rows: 3), -1.6, 1.0, -.16);
                m.Put(Props.Door(1.05, 2.1, Palette.Oak, Limestone), 1.5, 0, -.16);
                m.Box((1.5, -.1, -.6), (1.6, .2, .8), Limestone * .9, bevel: .02);
            }
            m.Box((x + .3, 6.1, 3), (1, .15, 14), Slate, bevel: .02);
            m.Put(Props.WateringCan(), x + .8, 0, .4, yaw: 20);
            m.Put(Props.Bucket(.3), x + .7, 0, 1.0);
        });
        // The garden wall that holds the lawn up above the lane in front, its coping following the ground.
        scenery.Add(m =>
        {
            for (int k = 0; k < Ground.Terraces.Length; k++)
            {
                double face = Ground.Terraces[k];
                for (double x = -5; x < 8; x += .25)
                {
                    double top = WallTop(x, face), foot = k == Ground.Terraces.Length - 1 ? -6 : top - Ground.Step - .2;
                    m.Wall((x + .125, foot, face + .15), .27, top - foot, FieldStone * .85, Facing.Stones, thickness: .3, size: 2);
                    m.Box((x + .125, top + .04, face + .13), (.28, .08, .34), Limestone * .9, bevel: .01);
                }
            }
        });
        scenery.Add(m =>
        {
            // The neighbours' roofs and the hills over the hedge.
            m.Row(5, (-14, 0, 34), (16, 0, 38), i => m.Put(Props.FarHouse(5, 1 + i % 2, 5, Plaster * (.9 + .04 * i), Slate * (1 + .05 * i)), 0, 0, 0, yaw: 8 * i - 15));
        });
    }
}
