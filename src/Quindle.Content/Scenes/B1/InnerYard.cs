/*
 * Fills the yard behind the gate with still props: Boiler sets out the boiler with its pipework,
 * Stores the coal, crates and drums. Both draw into a modeller whose origin is taken to be the
 * gateway and place nothing themselves. CoalHeap is the one worked-out shape, and Stores gives it
 * its size.
 */
using static Quindle.Content.B1.Colours;
using static Quindle.Content.B1.Works;
using static Quindle.Content.Palette;

namespace Quindle.Content.B1;

/// <summary>Behind the gate, measured from the gateway. Nothing tall stands within eight metres of it, where the ride passes.</summary>
internal static class InnerYard
{
    public static void Boiler(Modeller m)
    {
        m.Cylinder((-5.8, 1.1, 15.5), 1, 3.6, Teal.Glossy(.3), axis: Axis.X, bevel: .3);
        m.Row(3, (-5.2, 1.1, 15.5), (-2.8, 1.1, 15.5), _ =>
        {
            m.Hoop(default, 1.04, .9, .14, Brass, Axis.X);
            // The shell's axis is 1.1 up, so this drops the cradle to the ground; at .5 high it
            // overlaps the shell, whose underside is at .1.
            m.Block((0, -1.1, 0), (.35, .5, 1.5), Bricks);
        });
        m.Put(Props.Pipe([(-3.2, 1.9, 15.5), (-3.2, 3.4, 15.5)], .13, Iron));
        // Starts at 1.9, inside the shell's top at 2.1, so that the joint doesn't show.
        m.Put(Props.Pipe([(-4.6, 1.9, 15.5), (-4.6, 4.2, 15.5), (-4.6, 4.2, Back)], .18, Steel));
        m.Put(Props.Gauge(.3), -3.5, 1.5, 14.5);
        m.Put(Props.Crate(.7), 2, Ground, 10.1, yaw: 20);
        m.Put(Props.Bucket(.4), -2.9, Ground, 9.9);
    }

    private static readonly Paint Coal = Paint.Of(0x2C2D33).Glossy(.7).Varied(.12);

    /// <summary>A dark core, slumped as loose coal slumps, under a crust of broken lumps that each catch the light.</summary>
    private static void CoalHeap(Modeller m, Xyz foot, double radius, double height)
    {
        m.Blob(foot, (radius * .9, height * .85, radius * .9), Paint.Of(0x1E1F24), roughness: .2, detail: 2, faceted: true);
        for (int i = 0; i < 220; i++)
        {
            // The square root spreads the lumps evenly by area: a draw of .5 gives r = .71, the
            // circle that holds half the heap's floor. Without it they would crowd the centre.
            double r = Math.Sqrt(m.Between(0, 1));
            Xy spot = Xy.Polar(m.Between(0, 360), r * radius * .92);
            Xyz size = new Xyz(.44, .3, .38) * m.Between(.5, 1.15);
            // The height of the domed core under this spot. The lumps reach .92 of the radius but
            // the core only .9, so at r = 1 the bracket is -.045, and Max keeps the root from
            // giving NaN; those lumps lie at the foot.
            double surface = height * .85 * Math.Sqrt(Math.Max(0, 1 - Math.Pow(r * .92 / .9, 2)));
            m.Rock(foot + (spot.X, surface - size.Y * .4, spot.Y), size, Coal, detail: 0);
        }
    }

    public static void Stores(Modeller m)
    {
        CoalHeap(m, (-9.5, 0, 14), 2.4, 1.5);
        m.Scatter(lump => lump.Rock(default, new Xyz(.45, .35, .4) * lump.Between(.6, 1.1), Coal, detail: 0), 18, (-9, Ground, 12.5), (2.8, 2));
        m.Put(Props.Spade(), -8, .5, 12.6, roll: 12, scale: 1.3);
        m.Put(Props.Ladder(5.2, Oak, width: .6), 2.6, 0, Back - 1.3, pitch: 11);
        // In each group of three the last crate rests on the other two, so its height of 1.1 must
        // match the crates' size.
        foreach (Xyz at in (Xyz[])[(-6.6, 0, 9.6), (-5.4, 0, 10.2), (-6, 1.1, 9.9), (14.6, 0, 15), (14.4, 0, 16.3), (14.5, 1.1, 15.6)])
            m.Put(Props.Crate(1.1, m.Pick(Oak, Deal)), at, yaw: m.Jitter(20));
        m.Row(3, (9.4, Ground, 18.2), (11.1, Ground, 18.2), i => m.Put(Props.OilDrum(i == 1 ? Wine : Teal), scale: 1.2));
    }
}
