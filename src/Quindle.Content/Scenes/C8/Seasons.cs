using static Quindle.Content.C8.Colours;

namespace Quindle.Content.C8;

/// <summary>
/// What the year changes in the garden: the grass or the snow, the fruit trees in blossom, in leaf, turning or bare under snow, the hedge,
/// what lies on the lawn, the stream and the pond, and the sky. Each season is its own group, parked far above when not shown.
/// </summary>
internal static class Seasons
{
    /// <summary>Trees clear of the line from the lamp to the winter sun, which leaves over the hedge's right end.</summary>
    private static readonly Xy[] Trees = [(-2.7, 5.4), (.4, 7.2), (-1.2, 8.6)];

    public static void Build(Node group, Scenery scenery, Season year)
    {
        scenery.Add(m =>
        {
            m.Terrain((30, 26), Ground.Height, (x, z) => Ground.Paint(x, z, year.Grass), cells: 56);
            // The hedge along the back, and round to the bank on the right: the flower's close look sees it near, so it keeps its leaves.
            m.Row(14, (-4.2, 0, 9.2), (6.5, 0, 9.2), _ => m.Foliage((0, .7 + m.Jitter(.1), 0), (.55, .75, .5), year.Hedge, clumps: 3));
            m.Row(6, (7, 0, 8), (7.5, 0, 1), _ => m.Foliage((0, 2.3 + m.Jitter(.1), 0), (.6, .8, .6), year.Hedge, clumps: 3));
            foreach (Xy tree in Trees)
            {
                (double x, double z) = (tree.X, tree.Y);
                double y = Ground.Height(x, z);
                if (year.Snow)
                    BareTree(m, (x, y, z));
                else
                    m.Put(Props.Tree(3.6, year.Crown, year == Summer ? Paint.Of(0xC83A2A) : null), x, y, z);
            }
            Litter(m, year);
            WellCourt.InSeason(m, year);
            BackWall.Creepers(m, year);
            BackWall.Espaliers(m, year);
        });
        scenery.Backdrop(m =>
        {
            m.Sky(400, year.Horizon, year.Zenith, sun: year.Snow ? null : (220, 40));
            m.Hills(60, 8, (year.Snow ? Paint.Of(0xD8DEE4) : year.Hedge * 1.1), haze: year.Horizon);
            if (!year.Snow)
                m.Clouds(120, 8);
        });
        Water(group, year);
        if (year == Spring)
            SpringFlowers(group);
    }

    /// <summary>A fruit tree in winter: its branches bare, snow along them.</summary>
    private static void BareTree(Modeller m, Xyz foot)
    {
        using var at = m.At(foot, yaw: m.Jitter(180), scale: .72);
        m.Lathe(default, [(.4, -.1), (.25, .15), (.19, .6)], Palette.Bark, 7);
        m.Tube([(0, .3, 0), (.07, 1.2, 0), (-.05, 2.2, .05), (0, 3.3, 0)], .21, Palette.Bark, .1, smooth: 2);
        m.Ring(5, i =>
        {
            Xyz tip = (1.4 + m.Jitter(.2), 3.6 + m.Jitter(.4), m.Jitter(.3));
            m.Tube([(0, 2.2 + .3 * (i % 3), 0), (.7, 3.0, 0), tip], .07, Palette.Bark, .02, 5, 2);
            m.Tube([(.02, 2.25 + .3 * (i % 3), 0), (.7, 3.07, 0), tip + (0, .05, 0)], .04, Winter.Litter, .01, 4, 2);
        });
    }

    /// <summary>Dandelions in spring, dropped petals in summer, fallen leaves in autumn, drifts against the wall in winter.</summary>
    private static void Litter(Modeller m, Season year)
    {
        for (int i = 0; i < 70; i++)
        {
            double x = m.Between(-4, 6), z = m.Between(-2, 9);
            if (Ground.FromStream(x, z) < .6 || Ground.Distance(x, z, Ground.Pond) < Ground.PondRadius + .2)
                continue;
            double y = Ground.Height(x, z) + .01;
            if (year == Spring)
                m.Put(Props.Flower(year.Litter, .16, detail: 0), x, y, z);
            else if (year == Summer)
                m.Put(Props.Tuft(.22, year.Grass * 1.1, detail: 0), x, y, z);
            else if (year == Autumn)
                m.Box((x, y, z), (.09, .006, .06), year.Litter, bevel: 0, yaw: m.Between(0, 180));
            else
                m.Blob((x, y, z), (.3, .05, .2), year.Litter, .2, 1);
        }
    }

    /// <summary>The stream down the gully and the pond; in winter the pond is still, waiting for the ice.</summary>
    private static void Water(Node group, Season year)
    {
        group.Part("Stream", m =>
        {
            m.Ribbon(Ground.StreamLine, .42, year.Snow ? Paint.Of(0xD4E2EA).Glossy(.8) : Colours.Stream);
            // Stones along its banks, capped with snow in winter.
            foreach (Xyz at in Ground.StreamLine.Where((_, i) => i % 2 == 1))
                foreach (double side in (double[])[-.3, .3])
                    m.Rock(at + (side * .93, -.06, -side * .36), (.22, .16, .2), year.Snow ? Colours.Winter.Litter : Palette.Stone * .85);
        }, material: year.Snow ? null : Materials.Water());
        group.Part("Pond", m => m.Disc((Ground.Pond.X, Ground.PondLevel, Ground.Pond.Y), Ground.PondRadius + .15, .01, Colours.Stream * .8, axis: Axis.Y, sides: 28),
            material: Materials.Water());
    }

    /// <summary>The bed of tulips in spring, shut until the winter sun has been caught in the lamp.</summary>
    private static void SpringFlowers(Node group)
    {
        Node bed = group.Part("ANM_FlowersGroupSpring", Placement.At(-2.6f, 0, 1.4f));
        bed.Part("Bed", m => m.Blob((0, 0, 0), (1.1, .12, .5), Palette.Soil, .2, 1));
        Node heads = bed.Part("Heads", m => m.Row(9, (-.9, 0, 0), (.9, 0, 0), i =>
        {
            double z = (i % 2 - .5) * .4;
            m.Rod((0, 0, z), (0, .35, z), .012, Palette.Leaf, sides: 4);
            m.Leaf((0, .05, z), (.12, .25, z), .05, Palette.Leaf);
            m.Ellipsoid((0, .4, z), (.05, .08, .05), i % 3 == 0 ? Paint.Of(0xE8C83A) : Paint.Of(0xD83A3A));
        }));
        Dial open = heads.Size(.7f);
        bed.Animate(new AnimatorGraph("IDLE", 1, loops: true, open.Set(.7f))
            .From("IDLE").On("Bloom").Play("Bloom", 2, open.To(1.15f, Ease.OutBack)).Rest("AfterBloom_IDLE"));
    }
}
