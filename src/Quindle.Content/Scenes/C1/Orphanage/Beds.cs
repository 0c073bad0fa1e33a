/*
 * Models six numbered beds and adds each to the scenery as its own model. Build picks the blanket
 * and the place, Berth makes one bed in its own space with the pillow towards +z, and Bedstead
 * serves for both ends. The bed's index alone decides what stands beside it or lies on it.
 */
using static Quindle.Content.C1.Nursery;

namespace Quindle.Content.C1;

/// <summary>The row of iron beds, all alike but for what each child keeps by it.</summary>
internal static class Beds
{
    private const float Length = 1.65f, Half = .39f, Mattress = .52f, Size = 1.3f;

    public static void Build(Scenery scenery)
    {
        Paint[] blankets = [Blue, DeepRose, Mint, Blue, DeepRose, Mint];
        // Bed 0 stands at x = -6.2 and bed 5 at -6.2 + 9.25 = 3.05. The scaled length is 1.3 *
        // 1.65 = 2.145; half of it is taken off so that the head, not the middle, comes .15 short
        // of the back wall.
        foreach ((int number, Paint blanket) in blankets.Index())
            scenery.Add(m => m.Put(Berth(number, blanket), -6.2 + 1.85 * number, 0, Dormitory.Back - .15 - Size * Length / 2, scale: Size));
    }

    private static Model Berth(int number, Paint blanket) => m =>
    {
        m.Put(Bedstead(1.05), 0, 0, Length / 2);
        m.Put(Bedstead(.8), 0, 0, -Length / 2);
        m.Block((0, .34, 0), (2 * Half - .03, Mattress - .36, Length - .05), Linen, .05);
        m.Slab((-Half - .02, .27, .05 - Length / 2), (Half + .02, Mattress + .02, .3), blanket, .06);
        m.Slab((-Half - .03, .33, .2), (Half + .03, Mattress + .035, .38), Linen, .05);
        m.Ellipsoid((0, Mattress + .04, .6), (.28, .09, .18), Linen, 8, pitch: -15);
        m.Disc((0, .63, -Length / 2 - .025), .09, .015, Linen, sides: 10, bevel: 0);
        m.Lettering($"{number + 1}", (0, .63, -Length / 2 - .04), .11, Palette.Navy);

        if (number % 2 == 0)
        {
            m.Block((.67, 0, .62), (.36, .55, .34), DeepRose);
            m.Put(Props.Lantern(.26), .67, .55, .62);
        }
        // Of the indexes 0 to 5 only 2 passes, so one child sleeps, in the bed lettered 3. A
        // seventh bed would get a sleeper as well.
        if (number % 4 == 2)
            Sleeper(m, blanket);
        else if (number == 3)
            m.Put(Props.Cat(0x6A625E, asleep: true), (0, Mattress + .02, -.25), yaw: 25, scale: 1.2);
        else if (number == 1)
            m.Put(Props.Teddy(.36), 0, Mattress, .4);
    };

    private static Model Bedstead(double height) => m =>
    {
        m.Tube(Curve.Bent([(-Half, 0, 0), (-Half, height, 0), (Half, height, 0), (Half, 0, 0)], .18, 3), .027, Enamel, sides: 5, smooth: 1);
        m.Rod((-Half, .34, 0), (Half, .34, 0), .022, Enamel, sides: 4);
        m.Row(4, (-.23, .34, 0), (.23, .34, 0), _ => m.Rod(default, (0, height - .34, 0), .016, Enamel, sides: 4));
    };

    private static void Sleeper(Modeller m, Paint blanket)
    {
        m.Ellipsoid((.02, Mattress, -.05), (.25, .19, .48), blanket, 10, yaw: 8);
        m.Sphere((0, Mattress + .16, .5), .115, Palette.Skin, 8);
        m.Sphere((-.02, Mattress + .18, .55), .12, Palette.Walnut, 8);
    }
}
