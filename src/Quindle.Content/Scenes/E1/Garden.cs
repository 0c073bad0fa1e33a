/*
 * Puts four models round the well, each built as if it stood beyond +Z and then turned by its
 * quarter. Build is the only way in; the four sides share the helpers below them for borders,
 * hedges and crops. Places within a side are therefore in that side's own frame, with a smaller z
 * nearer to the well. Sizes and places vary a little by the modeller's random numbers.
 */
using static Quindle.Content.E1.Paints;
using static Quindle.Content.Palette;

namespace Quindle.Content.E1;

/// <summary>
/// The four sides of the garden, one to stand behind the well from each side of the cube. Each is modelled as it is seen, beyond +Z.
/// What is taller than two metres would be cut by the window, and stands more than 3.3 from the well.
/// </summary>
internal static class Garden
{
    public static void Build(Scenery scenery)
    {
        // The order sets the side: Gate is not turned, KitchenGarden stands at 90, Cottage at 180
        // and Beehives at 270.
        Model[] sides = [Gate, KitchenGarden, Cottage, Beehives];
        foreach ((int quarter, Model side) in sides.Index())
            scenery.Backdrop(m => m.Put(side, yaw: quarter * 90)).CastsShadows = true;
    }

    private static void Cottage(Modeller m)
    {
        m.Put(Props.Cottage(7, 4, Plaster, Clay, Teal), -.2, 0, 5.95, scale: .72);
        Border(m, (-3.3, 0, 3.9), (-1.1, 0, 4), Rose, Violet, Daisy);
        Border(m, (2, 0, 4.1), (3.7, 0, 3.7), Cornflower, Rose, Butter);
        m.Put(Props.Bench(1.4, Cream), 1, 0, 4.1, scale: .75);
        // Asleep on the bench, so it has to move along with it.
        m.Put(Props.Cat(0xD9924E, asleep: true), 1.1, .35, 4.05, yaw: 20);
        m.Put(Props.WateringCan(), -1.5, 0, 2.9, yaw: 30, scale: 1.2);
        m.Put(Props.Barrel(.75), -3.05, 0, 4.75);
        m.Put(Plants.Drift(Butter, .36), -2.5, 0, 2.6);
        Hedge(m, (-5.4, 0, 5), (-3.7, 0, 5.4), 2);
        Hedge(m, (3.2, 0, 5.4), (4.8, 0, 4.8), 2);
    }

    private static void KitchenGarden(Modeller m)
    {
        foreach (double x in (double[])[-1.35, 1.15])
        {
            m.Block((x, 0, 3.55), (2.1, .14, 1.3), Driftwood);
            // The soil is .14 narrower than the boards each way, which leaves a rim of .07, and
            // .02 higher, so that it shows. Its top, .16, is the height the crops are planted at.
            m.Block((x, 0, 3.55), (1.96, .16, 1.16), Loam, bevel: 0);
        }
        foreach (double z in (double[])[3.25, 3.85])
            m.Row(4, (-2.08, .16, z), (-.62, .16, z), _ => Cabbage(m, z < 3.5 ? 0x9CCB78 : 0x7C6A9C));
        // The radii go .2, .15, .2.
        m.Row(3, (.5, .16, 3.3), (1.8, .16, 3.35), i => Pumpkin(m, .2 - i % 2 * .05));
        m.Row(3, (.5, .16, 3.9), (1.8, .16, 3.9), _ => BeanPoles(m));
        m.Put(Props.Spade(), -.12, -.12, 3.4, roll: 10);
        m.Put(Props.Fence(7, .75, Driftwood, pickets: false), 0, 0, 5.1);
        m.Row(6, (-2.6, 0, 4.7), (-.2, 0, 4.7), _ => m.Put(Plants.Sunflower(m.Between(.8, 1.2)), m.Jitter(.1, 0, .15), yaw: m.Jitter(30)));
        Border(m, (-3.5, 0, 3.2), (-2.9, 0, 2.4), Violet, Daisy);
        Hedge(m, (-4.4, 0, 6), (4.4, 0, 6), 6);
    }

    private static void Gate(Modeller m)
    {
        // The two fences run from -4.4 to 0 and from 1.3 to 4.9. The gap between them takes the
        // posts at -.03 and 1.33, and the arch, .68 either way from .65, comes down on those
        // posts.
        m.Put(Props.Fence(4.4, .8, Cream), -2.2, 0, 4.9);
        m.Put(Props.Fence(3.6, .8, Cream), 3.1, 0, 4.9);
        // The gate itself, standing ajar: turned by 40 degrees it reaches .38 either way along x,
        // which brings one end close to the left post.
        m.Put(Props.Fence(1, .75, Teal), .45, 0, 5.2, yaw: -40);
        m.Arc((.65, 1.1, 4.9), .68, 0, 180, .035, Cream);
        foreach (double x in (double[])[-.03, 1.33])
        {
            m.Block((x, 0, 4.9), (.1, 1.15, .1), Cream);
            m.Row(2, (x, .25, 4.8), (x, .8, 4.8), _ => m.Put(Plants.Drift(Rose, .27), pitch: -35));
        }
        Border(m, (-3.4, 0, 3.7), (-.3, 0, 4.2), Violet, Butter, Rose, Daisy);
        Border(m, (1.9, 0, 4), (3.3, 0, 3), Daisy, Cornflower, Violet);
        // At 3.8 tall it must keep outside the 3.3 limit; it stands about 5.9 from the well.
        m.Put(Props.Tree(3.8, Moss, fruit: 0xC8423A), 4.2, 0, 4.1);
        m.Put(Props.Ball(.16), 2.1, 0, 2.5);
        m.Put(Plants.Drift(Rose, .36), -1.2, 0, 2.9);
        Hedge(m, (-4.6, 0, 6), (-1, 0, 6.2), 3);
        Hedge(m, (2.3, 0, 6.2), (5, 0, 5.6), 3);
    }

    private static void Beehives(Modeller m)
    {
        m.Wall((0, 0, 5), 8.5, .85, Granite, Facing.Stones, thickness: .35, size: 1.7);
        m.Put(Props.Table(2, .6, .3, Driftwood), .6, 0, 4.1);
        m.Row(3, (-.05, .3, 4.1), (1.25, .3, 4.1), _ =>
        {
            // The coils draw in to a dome, from .23 at the bottom to .06 at the sixth. The divisor
            // has to stay above 25, the last coil squared, or the root would fail, and be a
            // double, or the division would drop to 0.
            for (int coil = 0; coil < 6; coil++)
                m.Torus((0, .04 + coil * .075, 0), .23 * Math.Sqrt(1 - coil * coil / 27.0), .055, Straw.Shaded(.05), sides: 10, wireSides: 4);
            // The bottom coil reaches out to .23 + .055 = .285, so at .29 the doorway lies just in
            // front of the straw.
            m.Patch(Contour.Arch(.11, .1), Soot, (0, 0, -.29));
        });
        Border(m, (-3.6, 0, 3.9), (-.9, 0, 4.2), Butter, Cornflower, Rose);
        Border(m, (2.1, 0, 4.1), (3.1, 0, 3), Violet, Violet, Daisy);
        m.Row(4, (-.4, 0, 3.3), (1.5, 0, 3.3), _ => m.Put(Plants.Spires(Violet, .45)));
        m.Put(Props.Birch(4), -4.3, 0, 4.4);
        Hedge(m, (-4.4, 0, 6.2), (4.4, 0, 6.2), 6);
    }

    /// <summary>Low flowers in front and tall ones behind.</summary>
    private static void Border(Modeller m, Xyz from, Xyz to, params Paint[] colours) =>
        m.Row(1 + (int)Math.Round(Vector3.Distance(from, to) / .62), from, to, i =>
        {
            // Colours are taken in turn and start again at the end, so at least one must be given;
            // one named twice, as the violet by the beehives, comes up twice as often. The tall
            // spires behind take the next colour along.
            m.Put(Plants.Drift(colours[i % colours.Length], m.Between(.32, .44)), m.Jitter(.08, 0, .15) - (0, 0, .25));
            m.Put(Plants.Spires(colours[(i + 1) % colours.Length], m.Between(.8, 1.05)), m.Jitter(.1, 0, .08) + (.25, 0, .25));
        });

    /// <summary>
    /// One random factor scales all three measures, so a bush changes in size but keeps its shape.
    /// </summary>
    private static void Hedge(Modeller m, Xyz from, Xyz to, int bushes) =>
        m.Row(bushes, from, to, _ => m.Foliage((0, .55, 0), (Xyz)(1.3, 1.05, 1.1) * m.Between(.9, 1.1), DeepGreen, clumps: 3, sway: .12));

    private static void Cabbage(Modeller m, Paint paint)
    {
        m.Sphere((0, .09, 0), .11, paint.UpTo(paint * 1.2).Shaded(), sides: 7);
        m.Ring(6, _ => m.Leaf(default, (0, .12, .24), .2, (paint * .85).Shaded(), arch: -.15, sway: 0));
    }

    private static void Pumpkin(Modeller m, double radius)
    {
        // Six overlapping lobes. For a radius of .2 they reach from .01 under the soil up to .29,
        // and the stem, from .2 to .34, has its foot hidden among them.
        m.Ring(6, _ => m.Ellipsoid((0, radius * .7, radius * .42), (radius * .55, radius * .75, radius * .6), Paint.Of(0xE2A53C).Shaded(.05), sides: 6));
        m.Rod((0, radius, 0), (.02, radius * 1.7, 0), .025, DeepGreen, sides: 4);
        m.Ring(3, _ => m.Leaf(default, (.15, .06, .38), .22, FernGreen.Shaded(), sway: .05));
    }

    private static void BeanPoles(Modeller m) => m.Ring(3, _ =>
    {
        // The poles start .24 out and end .04 past the middle, so the three cross near the top.
        // The bean's points keep .01 to .03 outside the pole's line.
        m.Rod((0, 0, .24), (0, 1.15, -.04), .015, Deal, sides: 4);
        m.Put(Plants.Ivy([(0, 0, .25), (.03, .45, .16), (0, .9, .04)], .11));
    });
}
