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
            m.Block((0, -1.1, 0), (.35, .5, 1.5), Bricks);
        });
        m.Put(Props.Pipe([(-3.2, 1.9, 15.5), (-3.2, 3.4, 15.5)], .13, Iron));
        m.Put(Props.Pipe([(-4.6, 1.9, 15.5), (-4.6, 4.2, 15.5), (-4.6, 4.2, Back)], .18, Steel));
        m.Put(Props.Gauge(.3), -3.5, 1.5, 14.5);
        m.Put(Props.Person(Posture.Pointing, 1.7, coat: Navy, trousers: Navy, headwear: Headwear.Cap), -3, Ground, 11.2, yaw: -70);
        m.Put(Props.Crate(.8), 1.6, Ground, 10.2, yaw: 20);
        m.Put(Props.Sack(.75), .9, Ground, 9.7, yaw: 50);
        m.Put(Props.Bucket(.4), -2.4, Ground, 9.6);
    }

    public static void Stores(Modeller m)
    {
        m.Blob((-9.5, 0, 14), (2.4, 1.5, 2.4), Soot * 1.7, detail: 2, faceted: true);
        m.Scatter(lump => lump.Rock(default, (.45, .35, .4), Soot * 1.7, detail: 0), 14, (-9, Ground, 12.5), (2.8, 2));
        m.Put(Props.Spade(), -8, .5, 12.6, roll: 12, scale: 1.3);
        m.Put(Props.Ladder(5.2, Oak, width: .6), 3.2, 0, Back - 1.3, pitch: 11);
        foreach (Xyz at in (Xyz[])[(-6.6, 0, 9.6), (-5.4, 0, 10.2), (-6, 1.1, 9.9), (14.6, 0, 15), (14.4, 0, 16.3), (14.5, 1.1, 15.6)])
            m.Put(Props.Crate(1.1, m.Pick(Oak, Deal)), at, yaw: m.Jitter(20));
        m.Row(3, (10.5, Ground, 18.2), (12.2, Ground, 18.2), i => m.Put(Props.OilDrum(i == 1 ? Wine : Teal), scale: 1.2));
    }

    /// <summary>Where the excavator has been at work, and where its driver takes his tea.</summary>
    public static void Diggings(Modeller m)
    {
        m.Blob((5.6, 0, 12.6), (3.1, .16, 3.2), Soil.Mix(Dust, .55), detail: 2);
        m.Blob((8.9, 0, 16.6), (1.9, 1.4, 1.5), Sand * .92, roughness: .1, detail: 2);
        m.Put(Props.Spade(), 8.2, .6, 15.7, roll: 14, scale: 1.2);
        m.Scatter(lump => lump.Rock(default, (.3, .22, .25), Stone, detail: 0), 12, (7.6, .08, 13), (1.4, 2));
        for (int course = 0; course < 3; course++)
            m.Row(4 - course, (9.4 + .22 * course, .15 + .2 * course, 13.6), (10.7 - .22 * course, .15 + .2 * course, 13.6), _ =>
                m.Box(default, (.4, .19, .5), Bricks, yaw: m.Jitter(6)));

        using var tea = m.At(8.2, Ground, 11.7, yaw: 15);
        m.Put(Props.Crate(.8, Oak));
        m.Put(Props.Teapot(Teal), .2, .8, .15, scale: 1.5);
        m.Put(Props.Mug(Cream), .3, .8, -.22, scale: 1.5);
        m.Put(Props.Stool(.5, Wine), .95, 0, .2);
    }
}
