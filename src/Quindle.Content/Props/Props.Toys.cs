/*
 * Builds toys out of simple overlapping solids. Each method returns a lambda that draws when it is
 * run against a Modeller, and most of them work at a height or edge of 1 and let a scope scale the
 * result. ToyBlocks is composed from ToyBlock, handing on its size and placing the results in
 * multiples of it. Pale or coloured details are set slightly proud of the body behind them, so a
 * change to a body's radius can swallow them.
 */
using static Quindle.Content.Palette;

namespace Quindle.Content;

public static partial class Props
{
    /// <summary>Sitting.</summary>
    public static Model Teddy(double height = .4, Paint? fur = null, Paint? bow = null) => m =>
    {
        using Modeller.Scope scaled = m.At(default, scale: height);
        Paint plush = fur ?? Paint.Of(0xB98850), pale = plush.Mix(Cream, .55);
        m.Ellipsoid((0, .28, 0), (.24, .29, .21), plush, 10);
        // Its front lies at -.1 - .125 = -.225 against the body's -.21, so only a patch of belly
        // shows through the plush.
        m.Ellipsoid((0, .27, -.1), (.15, .18, .125), pale, 8);
        m.Ellipsoid((0, .72, -.02), (.23, .205, .2), plush);
        m.Ellipsoid((0, .67, -.19), (.1, .08, .08), pale, 8);
        m.Sphere((0, .695, -.265), .03, Soot, 6);
        m.Mirror(() =>
        {
            m.Ellipsoid((.18, .9, 0), (.085, .085, .045), plush, 8);
            m.Ellipsoid((.18, .9, -.028), (.05, .05, .025), pale, 6);
            m.Sphere((.085, .77, -.195), .022, Soot.Glossy(), 5);
            m.Capsule((.19, .44, -.02), (.31, .27, -.13), .075, plush);
            m.Capsule((.12, .1, -.06), (.24, .1, -.3), .095, plush);
            // The sole is turned to face along the leg, which runs .12 sideways for .24 forwards:
            // atan(.12 / .24) is about 27 degrees.
            m.Ellipsoid((.272, .11, -.37), (.06, .07, .025), pale, 7, yaw: -27);
            // Each half of the bow widens from .015 at the throat to .055; the mirror supplies the
            // other half.
            m.Rod((0, .52, -.17), (.12, .52, -.16), .015, bow ?? Wine, .055, 5);
        });
    };

    /// <summary>A little painted tin soldier on his base, rifle at his shoulder, facing -Z.</summary>
    public static Model TinSoldier(double height = .06, Paint? coat = null, Paint? trousers = null) => m =>
    {
        using Modeller.Scope scaled = m.At(default, scale: height);
        Paint tunic = coat ?? Wine, legs = trousers ?? Navy, gilt = Paint.Of(0xC8A050).Glossy(.6);
        m.Cylinder(default, .2, .05, Paint.Of(0x4E6A3A), sides: 8);
        m.Mirror(() => m.Capsule((.06, .08, 0), (.06, .42, 0), .055, legs, sides: 6));
        m.Capsule((0, .46, 0), (0, .68, 0), .11, tunic, sides: 8);
        m.Box((0, .5, -.1), (.2, .03, .02), gilt, bevel: 0);
        m.Sphere((0, .78, 0), .075, Skin, 7);
        m.Cylinder((0, .82, 0), .07, .17, Soot, sides: 8);
        // The arms are drawn singly, outside any mirror, since one hangs straight and the other
        // bends forward to the rifle.
        m.Capsule((.14, .44, 0), (.14, .66, 0), .04, tunic, sides: 5);
        m.Capsule((-.14, .66, 0), (-.12, .5, -.06), .04, tunic, sides: 5);
        m.Rod((-.13, .45, -.07), (-.15, 1.0, -.05), .018, Walnut, sides: 4);
    };

    public static Model ToyBlock(char letter = 'A', Paint? paint = null, double size = .1) => m =>
    {
        using Modeller.Scope scaled = m.At(0, size / 2, 0, scale: size);
        m.Box(default, (1, 1, 1), paint ?? m.Pick(Wine, Teal, Mustard, Navy), .07);
        // The letters stand at .515, just beyond the block's face at .5. Only the four sides carry
        // one; top and bottom stay plain.
        m.Ring(4, _ => m.Lettering(letter.ToString(), (0, 0, -.515), .52, Cream, .2));
    };

    /// <summary>Three, one on top of two.</summary>
    public static Model ToyBlocks(double size = .1) => m =>
    {
        m.Put(ToyBlock('2', Teal, size), -.58 * size, 0, 0, m.Jitter(12));
        m.Put(ToyBlock('3', Mustard, size), .6 * size, 0, 0, m.Jitter(12));
        // Rests on both lower blocks: they reach to about -.08 and .1 of a size from the middle,
        // well under its own half width of .5.
        m.Put(ToyBlock('1', Wine, size), 0, size, 0, m.Jitter(20));
    };

    public static Model Ball(double radius = .15, Paint? paint = null, Paint? second = null) => m =>
    {
        using Modeller.Scope tilted = m.At(0, radius, 0, pitch: -35, roll: 25);
        // Six gores of 60 degrees, three in each colour. v runs from the bottom pole to the top
        // one, where the radius falls to 0 and the gores meet; at v = .5 it is the full radius.
        m.Ring(6, i => m.Surface(3, 10, (u, v) => Xyz.Around(u * 60, radius * double.SinPi(v), -radius * double.CosPi(v)),
            (i % 2 == 0 ? paint ?? Teal : second ?? Cream).Glossy(.4), twoSided: false));
    };

    /// <summary>Side on, its head towards -X.</summary>
    public static Model RockingHorse(Paint? paint = null, Paint? saddle = null) => m =>
    {
        Paint coat = paint ?? Cream, red = saddle ?? Wine;
        m.Capsule((-.17, .5, 0), (.19, .5, 0), .115, coat, sides: 10);
        m.Capsule((-.19, .53, 0), (-.29, .78, 0), .09, coat, .06);
        m.Capsule((-.3, .8, 0), (-.44, .71, 0), .068, coat, .045);
        m.Extrude([(-.31, .88), (-.21, .87), (-.22, .82), (-.15, .79), (-.17, .74), (-.1, .7), (-.12, .66), (-.06, .6), (-.25, .65)], .035, Walnut);
        m.Tube([(.28, .55, 0), (.38, .53, 0), (.43, .32, 0)], .035, Walnut, .012, 6, 3);
        // Slightly larger than the barrel of the body, .02 above its top and .01 at its sides, so
        // it shows as a saddle laid over it.
        m.Ellipsoid((.03, .56, 0), (.13, .075, .125), red, 10);
        m.Rod((-.27, .73, -.14), (-.27, .73, .14), .013, Oak, sides: 6);
        m.Mirror(() =>
        {
            // Radius and centre height are both .9, so the rocker touches y = 0 at its middle. The
            // inner arc runs backwards to close the outline.
            m.Extrude([.. Contour.Arc(.9, 235, 305, (0, .9)), .. Contour.Arc(.845, 305, 235, (0, .9))], .035, red, (0, 0, .16));
            // A second mirror inside the one across Z turns one leg into four. The foot, at y =
            // .09, ends within the rocker, which spans about .055 to .114 there.
            m.Mirror(() => m.Rod((.18, .46, .05), (.31, .09, .16), .045, coat, .024, 7));
            m.Cone((-.29, .84, .04), .024, .08, coat, 5);
            m.Sphere((-.345, .8, .058), .011, Soot, 5);
        }, Axis.Z);
        // Lies on the rockers' upper edge, about .114 high at x = .31, and tilts with their slope:
        // asin(.31 / .9) is about 20 degrees.
        m.Mirror(() => m.Box((.31, .115, 0), (.08, .02, .36), Oak, 0, roll: 20));
    };
}
