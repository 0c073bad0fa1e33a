/*
 * Builds hand tools and a toolbox. Each method only returns a lambda, and the shapes are made when
 * it is run against a Modeller. Parts are joined by letting solids overlap, so moving one end
 * means checking its neighbour.
 */
using static Quindle.Content.Palette;

namespace Quindle.Content;

public static partial class Props
{
    public static Model Spade(Paint? shaft = null) => m =>
    {
        m.Extrude(Contour.Symmetric([(0, -.01), (.1, .04), (.1, .28), (.025, .3)]).Rounded(.025, 2), .014, Steel);
        m.Rod((0, .2, 0), (0, .4, 0), .022, Steel);
        m.Rod((0, .3, 0), (0, .95, 0), .018, shaft ?? Oak);
        // Sweeps 220 degrees below the grip: its bottom, 1.02 - .065 = .955, meets the shaft's
        // top, and the grip closes its two ends near y = 1.04.
        m.Arc((0, 1.02, 0), .065, 160, 380, .012, Iron, 5);
        m.Rod((-.07, 1.04, 0), (.07, 1.04, 0), .017, shaft ?? Oak);
    };

    public static Model Broom() => m =>
    {
        // Drawn before the flattening scope opens, so that the handle stays round while the head
        // does not.
        m.Rod((0, .3, 0), (0, 1.35, 0), .016, Oak);
        using Modeller.Scope flattened = m.Stretched(1, 1, .45);
        m.Lathe(default, [(.16, 0), (.12, .2), (.06, .33), (.04, .4)], Straw, 12, faceted: true);
        m.Row(2, (0, .27, 0), (0, .35, 0), i => m.Torus(default, .09 - .032 * i, .012, Wine, sides: 10, wireSides: 4));
    };

    public static Model Hammer() => m =>
    {
        m.Capsule((0, .017, 0), (0, .3, 0), .017, Oak, .012);
        m.Extrude([(-.03, .275), (.02, .275), (.085, .255), (.06, .295), (.02, .315), (-.03, .315)], .03, Iron, bevel: .003);
        m.Disc((-.045, .295, 0), .023, .04, Iron, Axis.X, 10);
    };

    public static Model Spanner(double length = .26) => m =>
    {
        using Modeller.Scope scaled = m.At(default, scale: length);
        m.Slab((-.045, .17, -.016), (.045, .8, .016), Steel);
        m.Hoop((0, .1, 0), .1, .055, .05, Steel, Axis.Z, 10);
        // The arc leaves 50 degrees open at the top. Its ends, at x = ±.14 cos 65° = ±.059, drop
        // almost straight to the notch, which makes the jaws parallel.
        m.Extrude([.. Contour.Arc(.14, 115, 425, (0, .87)), (.058, .87), (0, .83), (-.058, .87)], .05, Steel);
    };

    public static Model Saw() => m =>
    {
        // Odd points stand .014 further out, giving 15 teeth. The blade ends at y = .5, inside the
        // handle but short of its finger hole, which starts near .548.
        m.Extrude([(-.05, .5), (-.05, 0), .. Enumerable.Range(0, 31).Select(i => new Xy(.01 + .002 * i + i % 2 * .014, i / 60.0))], .004, Steel);
        m.Extrude(Contour.Rectangle(.14, .16, (.01, .55)).Rounded(.04), .026, Walnut, holes: [Contour.Rectangle(.08, .045, (.01, .57)).Rounded(.02, 2)]);
    };

    public static Model Toolbox(Paint? paint = null) => m =>
    {
        Paint tin = (paint ?? Navy).Glossy(.3);
        m.Block(default, (.46, .15, .2), tin);
        m.Block((0, .153, 0), (.47, .06, .21), tin * 1.1, taper: .85);
        m.Tube(Curve.Bent([(-.08, .2, 0), (-.08, .26, 0), (.08, .26, 0), (.08, .2, 0)], .025, 2), .01, Steel, sides: 5, smooth: 1);
        // The catches reach from y = .115 to .175 and so bridge the seam between body and lid at
        // .15.
        m.Mirror(() => m.Box((.13, .145, -.105), (.035, .06, .012), Steel, 0));
    };
}
