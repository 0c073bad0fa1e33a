/*
 * Draws seaside props into whatever Modeller it is given, so the caller chooses their place, turn
 * and scale. Props that vary in size take their measures first and return a Model, while the fixed
 * ones take the Modeller themselves and are passed by name. Layers on the hanging pieces step
 * towards negative z, the side that faces the room. A Stretched or At scope holds for all that is
 * drawn until it is disposed.
 */
using static Quindle.Content.E2.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.E2;

/// <summary>What a seaman brings ashore. Things that hang are centred, with their back at z = 0; the rest stand on y = 0.</summary>
internal static class SeaGear
{
    public static Model Porthole(double radius) => m =>
    {
        m.Hoop(default, radius * 1.2, radius, .1, Brass, Axis.Z);
        m.Patch(Contour.Circle(radius), EveningSky.Shaded(), (0, 0, -.015));
        // The arc's chord is the horizon: the sine of 195 degrees is about -.26, so the sea begins
        // .26 of the radius below the middle. It lies .005 in front of the sky and covers it.
        m.Patch(Contour.Arc(radius, 195, 345), EveningSea.Shaded(), (0, 0, -.02));
        m.Ring(8, _ => m.Sphere((0, radius * 1.1, -.05), radius * .06, Timber, 5), Axis.Z);
    };

    public static Model Chart(double width, double height) => m =>
    {
        m.Box(default, (width + .08, height + .08, .04), Timber);
        m.Panel((0, 0, -.024), width, height, 0xA9CFC4);
        // From here on x and y run from -.5 to .5 across the sheet, whatever its size. Depth is
        // not stretched, so the thin steps between the layers stay as written.
        using var sheet = m.Stretched(width, height, 1);
        m.Patch(new Xy[] { (-.42, -.3), (-.15, -.38), (-.18, -.05), (.02, .12), (-.1, .38), (-.4, .3), (-.33, 0) }.Smooth(), Ivory, (0, 0, -.028));
        m.Patch(Contour.Circle(.07, (.28, -.22), 7), Ivory, (0, 0, -.028));
        m.Patch(Contour.Star(4, .15, .04), Indigo, (.3, .25, -.028));
        m.Row(5, (-.08, -.02, -.03), (.2, -.17, -.03), _ => m.Panel(default, .035, .02, Signal));
    };

    public static Model Bunting(double length) => m =>
    {
        Xyz[] line = Curve.Hanging((-length / 2, 0, 0), (length / 2, 0, 0), .2, steps: 8);
        Paint[] flags = [Signal, Ivory, Indigo, Ochre];
        m.Tube(line, .008, Hemp, sides: 4, smooth: 1);
        // The last flag reads line[8], so this count and the steps of the curve must change
        // together.
        for (int i = 0; i < 8; i++)
            m.Polygon([line[i], line[i + 1], (line[i] + line[i + 1]) / 2 - (0, .22, 0)], flags[i % 4].Shaded());
    };

    /// <summary>Hangs down from the origin, with its cork floats.</summary>
    public static Model Net(double width, double drop) => m =>
    {
        // Here u runs across and v down. The foot is a fifth narrower than the top, and the drop
        // is half at the sides and full in the middle, where .5 + 2 * .5 * .5 = 1.
        Xyz Knot(double u, double v) => ((u - .5) * width * (1 - .2 * v), -v * drop * (.5 + 2 * u * (1 - u)), 0);
        // For a fixed u the knots lie on a straight line, so two points are enough; the cross
        // cords below bend and have to be sampled.
        for (int i = 0; i <= 8; i++)
            m.Tube([Knot(i / 8.0, 0), Knot(i / 8.0, 1)], .009, Timber, sides: 3, smooth: 1);
        for (int i = 0; i <= 4; i++)
            m.Tube(Curve.Sample(8, u => Knot(u, i / 4.0)), .009, Timber, sides: 3, smooth: 1);
        for (int i = 0; i <= 4; i++)
            m.Sphere(Knot(i / 4.0, 1), .07, i % 2 == 0 ? Teal.Glossy() : Ochre, 8);
        m.Extrude(Contour.Star(5, .14, .055), .03, Signal, Knot(.35, .45) - (0, 0, .03));
    };

    public static void LifeRing(Modeller m)
    {
        for (int i = 0; i < 8; i++)
            m.Arc(default, .24, 45 * i, 45 * (i + 1), .068, i % 2 == 0 ? Signal : Ivory);
        m.Torus(default, .325, .012, Hemp, Axis.Z, sides: 8, wireSides: 4);
    }

    public static void Helm(Modeller m)
    {
        m.Put(Props.SpokedWheel(.3, 8, Oak, Timber));
        m.Ring(8, _ => m.Capsule((0, .3, 0), (0, .4, 0), .018, Oak, .028, sides: 5), Axis.Z);
        m.Disc((0, 0, -.03), .06, .06, Brass);
    }

    public static void Oar(Modeller m)
    {
        m.Rod((0, -.9, 0), (0, .5, 0), .025, Oak);
        m.Extrude(Contour.Symmetric([(0, .35), (.03, .35), (.09, .55), (.09, .95), (0, .97)]), .03, Indigo);
    }

    /// <summary>Coat and hat, hanging from a peg at the origin.</summary>
    public static void Oilskin(Modeller m)
    {
        Paint oilcloth = Paint.Of(0xE8B432).Glossy(.3);
        using (m.Stretched(1, 1, .45))
        {
            m.Lathe((0, -1, -.1), [(.27, 0), (.2, .55), (.2, .78), (.07, .92), (0, .93)], oilcloth, 10);
            m.Mirror(() => m.Capsule((.17, -.24, -.2), (.26, -.7, -.22), .07, oilcloth * .92));
        }
        // The flattening has ended, so these depths are final. At y = -.3 the coat's radius is .2
        // and its front lies at (.1 + .2) * .45 = .135, just behind the button's .14.
        m.Row(4, (0, -.3, -.14), (0, -.8, -.165), _ => m.Sphere(default, .016, Timber, 5));
        using var peg = m.At(0, .02, -.08, pitch: -65);
        m.Lathe(default, [(.19, -.02), (.11, .03), (.09, .11), (0, .13)], oilcloth * 1.05, 12);
    }

    /// <summary>A cutter one metre long, heading along X.</summary>
    public static void ModelBoat(Modeller m)
    {
        m.Extrude([(-.34, .03), (.26, .03), (.5, .2), (-.45, .18)], .16, Signal, bevel: .03);
        m.Block((0, .18, 0), (.8, .025, .13), Deal, 0);
        m.Block(default, (.3, .04, .16), Timber);
        m.Rod((.05, .18, 0), (.05, .95, 0), .014, Timber, sides: 5);
        m.Polygon([(.02, .27, 0), (-.42, .27, 0), (-.25, .75, 0), (.02, .88, 0)], Ivory.Shaded());
        m.Polygon([(.08, .26, 0), (.5, .24, 0), (.08, .85, 0)], Ivory.Shaded());
    }

    public static void SeaChest(Modeller m)
    {
        m.Block(default, (.9, .36, .5), Indigo);
        // This scope lasts to the end of the method, so heights below count from the chest's rim.
        // That is why the brass bands start at -.36, on the floor.
        using var lid = m.At(0, .36, 0);
        using (m.Stretched(1, .55, 1))
        {
            m.Disc(default, .25, .9, Indigo * 1.15, Axis.X, 12);
            m.Mirror(() => m.Disc((.28, 0, 0), .262, .07, Brass, Axis.X, 12, 0));
        }
        m.Mirror(() => m.Block((.28, -.36, 0), (.07, .36, .52), Brass, 0));
        m.Box((0, -.03, -.255), (.09, .12, .03), Brass);
    }

    /// <summary>
    /// 1500 degrees make about 4.2 turns while the radius grows by .24. That is some .058 a turn,
    /// just over twice the rope's radius of .028, so the turns lie side by side.
    /// </summary>
    public static void RopeCoil(Modeller m) =>
        m.Tube(Curve.Sample(44, t => Xyz.Around(1500 * t, .06 + .24 * t, .03)), .028, Hemp, sides: 5, smooth: 1);

    public static void Boots(Modeller m) => m.Mirror(() =>
    {
        m.Cylinder((.09, 0, 0), .06, .38, Rubber, top: .075, sides: 8);
        m.Disc((.09, .38, 0), .078, .04, Ivory, Axis.Y, 8, 0);
        m.Ellipsoid((.1, .04, -.08), (.06, .05, .13), Rubber, 8);
    });
}
