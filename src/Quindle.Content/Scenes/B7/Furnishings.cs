using static Quindle.Content.B7.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.B7;

/// <summary>
/// What makes the parlour someone's: the black range against the right-hand wall with its pipe and kettle, the dresser of plates on the
/// back wall, the scrubbed table with its chairs, a rag rug, a lamp, a coat on its peg and the wood basket by the stove.
/// </summary>
internal static class Furnishings
{
    public static void Build(Scenery room)
    {
        room.Add(Range);
        room.Add(Dresser);
        room.Add(m =>
        {
            m.Put(Props.Table(1.2, .75, .76, Deal), -1.3, 0, -.9, yaw: 4);
            m.Put(Props.Chair(Waxed), -1.9, 0, -1.0, yaw: 84);
            m.Put(Props.Chair(Waxed), -.7, 0, -.6, yaw: -110);
            m.Put(Props.Teapot(Paint.Of(0x3A5A6A)), -1.3, .76, -1.0);
            m.Row(2, (-1.55, .76, -.75), (-1.1, .76, -.7), _ => m.Put(Props.Mug(Cream), 0, 0, 0));
            m.Put(Props.Jar(.2, Paint.Of(0xA8B8A0)), -.95, .76, -1.1);
            m.Put(Props.Rug(1.5, 1.0, Paint.Of(0x5E6A7A), Faded, oval: true), -1.3, .008, -.9, yaw: 8);
            m.Put(Props.Armchair(Paint.Of(0x6A7A5A)), -3.3, 0, 1.2, yaw: 150);
            m.Put(Props.ShadedLamp(1.4, Linen), -3.9, 0, 1.8);
            m.Put(Props.WallClock(.17, 3.2, Waxed), -1.25, 2.95, Shell.Back - .02);
            // A coat on the pegs in the corner, and a broom leaning by it.
            m.Row(3, (Shell.Right - .05, 1.95, 1.2), (Shell.Right - .05, 1.95, 1.7), _ => m.Rod(default, (-.1, .02, 0), .015, Waxed, sides: 5));
            m.Cloth((Shell.Right - .1, 1.95, 1.2), (Shell.Right - .1, 1.95, 1.4), .9, Paint.Of(0x4A4A3E), folds: 4);
            m.Put(Props.Broom(), Shell.Right - .25, 0, 1.95, yaw: 20);
        });
    }

    // The black cast range standing out from the wall on its feet: its oven doors and brass rail, the hob with a kettle, the pipe up to
    // the ceiling, a shelf of jars over it and a basket of logs beside it.
    private static void Range(Modeller m)
    {
        using var at = m.At(Shell.Right - .42, 0, .3, yaw: -90);
        m.Corners(() => m.Cylinder((.48, 0, .24), .04, .12, Stove, sides: 6));
        m.Block((0, .1, 0), (1.1, .72, .6), Stove, .02);
        m.Box((0, .84, 0), (1.18, .05, .66), Stove * 1.25, bevel: .012);
        m.Mirror(() => m.Box((.27, .46, -.305), (.42, .44, .02), Stove * 1.3, bevel: .012));
        m.Mirror(() => m.Rod((.1, .5, -.32), (.1, .56, -.32), .014, Brass, sides: 6));
        m.Rod((-.55, .78, -.36), (.55, .78, -.36), .012, Brass, sides: 6);
        m.Mirror(() => m.Rod((.55, .78, -.36), (.55, .78, -.3), .01, Brass, sides: 5));
        m.Lathe((-.22, .865, -.05), [(.12, 0), (.14, .08), (.1, .18), (.04, .2)], Paint.Of(0x6A6A66).Glossy(.5), sides: 12);
        m.Tube([(-.22, 1.0, -.05), (-.22, 1.1, .05), (-.22, 1.0, .14)], .008, Iron, sides: 4, smooth: 2);
        m.Rod((-.06, .96, -.05), (.06, 1.0, -.1), .012, Paint.Of(0x6A6A66), sides: 5);
        m.Cylinder((.3, .86, .12), .08, Shell.Height - .86, Stove, sides: 10);
        m.Torus((.3, 1.8, .12), .085, .012, Brass, sides: 10);
        m.Box((0, 1.6, .22), (1.3, .05, .22), Waxed, bevel: .01);
        m.Row(4, (-.55, 1.625, .22), (.05, 1.625, .22), i => m.Put(Props.Jar(.14 + .03 * (i % 2), Paint.Of(i % 2 == 0 ? 0xB8A078 : 0x7A8A9A)), 0, 0, 0));
        m.Lathe((.95, 0, -.1), [(.2, 0), (.26, .28), (.28, .32)], Straw * .8, sides: 12, open: true);
        m.Row(4, (.85, .3, -.15), (1.05, .32, -.05), _ => m.Put(Props.Log(.42, .05), 0, 0, 0));
    }

    // The dresser against the back wall: cupboards below, three shelves of plates and cups above.
    private static void Dresser(Modeller m)
    {
        using var at = m.At(-2.3, 0, Shell.Back - .25);
        m.Block((0, 0, 0), (1.5, .9, .48), Waxed, .02);
        m.Mirror(() => m.Box((.36, .45, -.245), (.62, .7, .02), Waxed * 1.2, bevel: .01));
        m.Mirror(() => m.Sphere((.08, .5, -.26), .025, Brass, 6));
        m.Box((0, .93, 0), (1.58, .05, .52), Waxed * 1.1, bevel: .01);
        m.Box((0, 1.85, .15), (1.5, 1.8, .04), Waxed * .85, bevel: .01);
        m.Mirror(() => m.Box((.73, 1.85, .05), (.04, 1.8, .24), Waxed, bevel: .01));
        m.Box((0, 2.78, .05), (1.62, .08, .3), Waxed * 1.1, bevel: .015);
        foreach (double y in (double[])[1.35, 1.8, 2.25])
        {
            m.Box((0, y, .05), (1.46, .03, .22), Waxed, bevel: .005);
            m.Row(5, (-.56, y + .13, .1), (.56, y + .13, .1), i =>
            {
                using var leaning = m.At(0, 0, 0, pitch: 12);
                m.Disc(default, .11, .015, (i + (int)(y * 10)) % 3 == 0 ? Paint.Of(0x4A6A9A) : Cream, sides: 16);
            });
        }
        m.Row(4, (-.5, 1.02, -.05), (.5, 1.02, -.05), _ => m.Put(Props.Mug(Paint.Of(0xE8DCC4)), 0, 0, 0));
        m.Put(Props.Jar(.26, Paint.Of(0x8A5A3A)), .55, .95, -.05);
    }
}
