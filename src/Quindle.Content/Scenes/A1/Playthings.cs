/*
 * Builds small toys from simple solids, one method to a toy, with no state shared between them.
 * Furnishings places the drum, boat, top, kite and biplane, so the origin chosen here decides how
 * a toy stands, tips or turns there. The drum, boat and top rise from y 0, while the biplane is
 * built around the foot of its string.
 */
using static Quindle.Content.Palette;

namespace Quindle.Content.A1;

/// <summary>The toys that only this child has. They foretell his life: soldiers, an aeroplane, a boat.</summary>
internal static class Playthings
{
    public static void Drum(Modeller m)
    {
        m.Cylinder(default, .16, .2, Wine);
        m.Cylinder((0, .2, 0), .155, .005, Cream, bevel: 0);
        m.Row(2, (0, .02, 0), (0, .19, 0), _ => m.Hoop(default, .17, .15, .04, Mustard));
        // Seven mirrored pairs make one zigzag of cord. An upper end lies atan(.07 / .15) = 25
        // degrees from its foot, about half the 360 / 7 = 51 degree step, so neighbours nearly
        // meet. Another count needs another .07.
        m.Ring(7, _ => m.Mirror(() => m.Rod((0, .03, .165), (.07, .18, .15), .005, Cream, sides: 4)));
    }

    public static void Soldier(Modeller m)
    {
        m.Cylinder(default, .035, .01, Leaf, sides: 8, bevel: 0);
        m.Cylinder((0, .01, 0), .02, .06, Navy, sides: 7, bevel: 0);
        m.Cylinder((0, .07, 0), .026, .055, Wine, sides: 7);
        m.Mirror(() => m.Capsule((.031, .118, 0), (.034, .075, 0), .009, Wine, sides: 5));
        m.Sphere((0, .142, 0), .021, Skin, sides: 7);
        m.Cylinder((0, .15, 0), .022, .042, Soot, sides: 7);
    }

    public static void Biplane(Modeller m)
    {
        // The string runs up the Y axis, the one Furnishings hinges the plane on, so the plane
        // circles while its string stays put.
        m.Rod(default, (0, .85, 0), .004, Cream, sides: 4);
        m.Capsule((-.15, 0, 0), (.2, .015, 0), .045, Wine, end: .018);
        m.Row(2, (-.06, -.035, 0), (-.07, .075, 0), _ => m.Box(default, (.11, .012, .5), Cream));
        m.Mirror(() => m.Rod((-.06, -.035, .18), (-.07, .075, .18), .006, Walnut, sides: 4), Axis.Z);
        m.Box((.19, .02, 0), (.06, .01, .17), Cream);
        m.Box((.2, .06, 0), (.06, .08, .01), Wine, taper: .6);
        m.Box((-.2, 0, 0), (.008, .17, .022), Walnut, pitch: 30);
    }

    public static void SailingBoat(Modeller m)
    {
        m.Row(2, (-.06, 0, 0), (.07, 0, 0), _ => m.Block(default, (.018, .04, .1), Walnut));
        m.Extrude(Contour.Rounded([(-.2, .11), (-.1, .025), (.13, .025), (.16, .11)], .02), .09, Navy.Glossy(), bevel: .02);
        m.Box((-.015, .11, 0), (.32, .01, .075), Deal);
        m.Rod((-.03, .11, 0), (-.03, .44, 0), .006, Walnut, sides: 5);
        m.Polygon([(-.02, .14, 0), (.15, .14, -.02), (-.02, .41, 0)], Cream);
        m.Polygon([(-.19, .125, 0), (-.04, .14, -.015), (-.04, .37, 0)], Mustard);
        m.Flag((-.03, .445, 0), .06, .03, Wine, taper: .1);
    }

    public static void SpinningTop(Modeller m)
    {
        m.Lathe(default, [(0, 0), (.012, .016), (.052, .045), (.052, .056), (.01, .074)], Cream.Glossy());
        m.Hoop((0, .05, 0), .055, .04, .013, Navy.Glossy());
        m.Capsule((0, .07, 0), (0, .11, 0), .007, Wine);
    }

    public static void Kite(Modeller m)
    {
        Xyz[] corners = [(0, 0, 0), (.26, .5, 0), (0, .74, 0), (-.26, .5, 0)];
        // The panels share the point where the two sticks cross, (0, .5, -.02), which draws the
        // sail in to its frame. The modulo closes the ring: panel 3 runs from corner 3 to corner
        // 0.
        for (int i = 0; i < corners.Length; i++)
            m.Polygon([(0, .5, -.02), corners[i], corners[(i + 1) % corners.Length]], i % 2 == 0 ? Mustard : Wine);
        // Opposite corners are two apart: 0 to 2 is the upright, 1 to 3 the crosspiece.
        for (int i = 0; i < 2; i++)
            m.Rod(corners[i] - (0, 0, .02), corners[i + 2] - (0, 0, .02), .007, Deal, sides: 4);
    }
}
