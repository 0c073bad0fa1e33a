/*
 * Builds the well's stonework, mostly from one bulging stone repeated in rings. Build splits it
 * between two sceneries at y = -.2: parapet, overgrowth and upper lining go above, the deeper
 * lining below. Courses makes the walls, working out the joints of a ring and calling Stone in a
 * frame turned to the wall; Parapet uses it for the outer face and then lays the coping.
 * Neighbouring linings must share their bounds, or a gap opens in the shaft.
 */
using static Quindle.Content.E1.Paints;
using static Quindle.Content.E1.Well;

namespace Quindle.Content.E1;

/// <summary>The well itself: a round parapet with its coping, and the lining of the shaft.</summary>
internal static class Masonry
{
    private const float CopingHeight = .13f;

    public static void Build(Scenery above, Scenery below)
    {
        above.Add(Parapet, Mossy());
        above.Backdrop(Overgrowth).CastsShadows = true;
        above.Add(m => Courses(m, Inner, from: -.2, to: Rim - CopingHeight, count: 4, stones: 19, facesIn: true), Mossy());
        below.Add(m => Courses(m, Inner, from: -1.3, to: -.2, count: 6, stones: 21, facesIn: true), Mossy());
        below.Add(m => Courses(m, Inner, from: Floor - .05, to: -1.3, count: 8, stones: 28, facesIn: true), Mossy());
    }

    /// <summary>A rounded stone bedded in a wall at z = 0, its face towards -Z.</summary>
    public static void Stone(Modeller m, double width, double height, Paint paint)
    {
        double[] across = [-.5, -.4, .4, .5], up = [-.5, -.32, .32, .5];
        double bulge = height * m.Between(.14, .3);
        // Offsets for a 4 by 4 grid are drawn beforehand, so a grid point gets the same one
        // however often it is asked for. Only the four inner points, indices 5, 6, 9 and 10, use
        // theirs; the rim stays flat at z = 0 to meet its neighbours.
        Xyz[] wander = Curve.Sample(15, _ => m.Jitter(width * .035, height * .07, bulge * .3));
        m.Surface(3, 3, (u, v) => (Xyz)(-across[Third(u)] * width, up[Third(v)] * height, 0) +
            (IsEdge(u, v) ? default : wander[Third(u) * 4 + Third(v)] - (0, 0, bulge)),
            (u, v) => (IsEdge(u, v) ? paint.Mix(Mortar, v == 1 ? .45 : .75) : paint).Shaded(.02), twoSided: false);

        static int Third(double t) => (int)Math.Round(t * 3);
        static bool IsEdge(double u, double v) => Third(u) % 3 == 0 || Third(v) % 3 == 0;
    }

    private static void Courses(Modeller m, double radius, double from, double to, int count, int stones, bool facesIn)
    {
        double height = (to - from) / count;
        for (int course = 0; course < count; course++)
        {
            double y = from + (course + .5) * height, step = 360.0 / stones, start = m.Jitter(180);
            // Gives stones + 1 joints. The first and last are not jittered and lie exactly 360
            // degrees apart, so that the ring closes; the others shift by up to .28 of a step, too
            // little for two to cross.
            double[] joints = Curve.Sample(stones, t => start + 360 * t + (t is 0 or 1 ? 0 : m.Jitter(step * .28)));
            Paint paint = facesIn ? WetStone.Mix(Granite, .6 + y * .4) : Granite;
            for (int i = 0; i < stones; i++)
            {
                // The width is that of a flat stone touching the circle: 19 even stones at radius
                // 1.22 would each be 2 * 1.22 * tan(9.47 degrees) = .41 wide.
                double yaw = (joints[i] + joints[i + 1]) / 2, width = 2 * radius * double.TanPi((joints[i + 1] - joints[i]) / 360);
                using (m.At(Xyz.Around(yaw, radius, y), yaw: facesIn ? yaw : yaw + 180))
                    Stone(m, width * 1.02, height * 1.03, paint.Mix(m.Pick<Paint>(0xB5A488, 0x7C8C98, 0x8C9A80), m.Between(0, .3)));
            }
        }
        // The mortar stands behind the stone faces, on whichever side that is, and closes the
        // cracks between them.
        double core = radius + (facesIn ? .05 : -.03);
        m.Lathe(default, [(core, from), (core, to)], Mortar.Shaded(), sides: 24, open: true);
    }

    private static void Parapet(Modeller m)
    {
        const int Slabs = 17;
        // Half a slab's share of the circle less .45, or 10.14 degrees, which leaves .9 degrees
        // between slabs.
        const double Half = 180.0 / Slabs - .45;
        Courses(m, Outer - .05, from: -.03, to: Rim - CopingHeight, count: 3, stones: 23, facesIn: false);
        m.Hoop((0, Rim - CopingHeight, 0), Outer - .04, Inner + .01, .06, Mortar, sides: 24);
        m.Ring(Slabs, _ => m.Prism(
            [.. Contour.Arc(Outer + m.Between(0, .05), -Half, Half, steps: 2), .. Contour.Arc(Inner - m.Between(.03, .06), Half, -Half, steps: 2)],
            CopingHeight + m.Jitter(.015), Granite * 1.1, (0, Rim - CopingHeight, 0), bevel: .028));
    }

    private static void Overgrowth(Modeller m)
    {
        foreach (double yaw in (double[])[18, 62, 96, 163, 188, 272, 340])
            m.Put(Plants.Fern(m.Between(.55, .75)), Xyz.Around(yaw, Outer + .16));
        foreach (double yaw in (double[])[40, 80, 176, 258, 356])
            m.Put(Plants.Drift(m.Pick(Daisy, Violet, Butter), .26), Xyz.Around(yaw, Outer + .2));
        // Full + .16 is .4, above the raised water and below the coping, which starts at .47.
        foreach (double yaw in (double[])[52, 172, 262])
            m.Put(Plants.Fern(.3, fronds: 6), Xyz.Around(yaw, Inner, Full + .16), yaw: yaw, pitch: -40);

        // Ivy has climbed over the coping in two places.
        foreach (double yaw in (double[])[8, 70, 78, 196, 204])
        {
            using (m.At(default, yaw: yaw))
                m.Put(Plants.Ivy([(0, 0, Outer + .1), (.08, .35, Outer + .04), (0, Rim + .03, Outer), (-.1, Rim + .04, Inner + .05)], .1));
        }
        m.Put(Props.PotPlant(.45), Xyz.Around(116, 1.4, Rim));
    }
}
