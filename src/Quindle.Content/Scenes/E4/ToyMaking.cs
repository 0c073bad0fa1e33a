using static Quindle.Content.E4.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.E4;

/// <summary>
/// The work round the clockwork toy on its table, as it was left when the shells came: a tray of tin soldiers painted and drying, a
/// printed sheet half cut with the snips on it, brushes in a jar, the clockwork's spring and wheels laid out, a vice, an oil can and a
/// glass. In the table's own frame, its top at <paramref name="top"/>; the toy's box stands in the middle and is left clear.
/// </summary>
internal static class ToyMaking
{
    private static readonly Paint Gilt = Paint.Of(0xC8A050).Glossy(.6), Board = Paint.Of(0x9A7A50).Varied(.05), Printed = Paint.Of(0xB8BCB4).Glossy(.4);

    public static void WorkTop(Modeller m, double top)
    {
        // The tray of finished soldiers, in three ranks: red coats, blue coats and the drummers.
        using (m.At(-.3, top, .19, yaw: -6))
        {
            m.Box((0, .008, 0), (.24, .016, .15), Board, bevel: .003);
            m.Mirror(() => m.Box((.115, .02, 0), (.01, .025, .15), Board * .9, bevel: 0));
            m.Mirror(() => m.Box((0, .02, .07), (.24, .025, .01), Board * .9, bevel: 0), Axis.Z);
            Paint[] coats = [Wine, Navy, Paint.Of(0x3E6A4A)];
            m.Seed(61);
            for (int rank = 0; rank < 3; rank++)
                m.Row(5, (-.08, .016, -.045 + rank * .045), (.08, .016, -.045 + rank * .045), _ =>
                    m.Put(Props.TinSoldier(.055, coats[rank]), yaw: m.Jitter(8)));
        }
        // A sheet of printed tin with soldiers' outlines on it, two cut out and lying beside, and the snips.
        using (m.At(.06, top + .002, .18, yaw: 12))
        {
            m.Box(default, (.2, .003, .13), Printed, bevel: 0);
            m.Row(4, (-.07, .002, -.03), (.07, .002, -.03), i => Outline(m, i % 2 == 0 ? Wine : Navy));
            m.Row(4, (-.07, .002, .035), (.07, .002, .035), i => Outline(m, i < 2 ? Navy : Printed * .9));
            using (m.At(-.03, .004, .09, yaw: 35))
            {
                m.Mirror(() => m.Beam((0, .005, 0), (.09, .005, .012), .01, Steel, thickness: .004), Axis.Z);
                m.Mirror(() => m.Beam((0, .005, 0), (-.05, .005, .018), .014, Paint.Of(0xA82828), thickness: .008), Axis.Z);
            }
        }
        using (m.At(-.49, top, .27, yaw: 70))
            Outline(m, Wine);
        // Brushes standing in a jar, and the pots they came from.
        m.Cylinder((-.49, top, .04), .03, .08, Paint.Of(0xA8B8B0).Sheer(.7), sides: 10);
        m.Row(4, (-.505, top + .02, .035), (-.475, top + .02, .045), i => m.Rod(default, (m.Jitter(.02), .12, m.Jitter(.02)), .004, i % 2 == 0 ? Walnut : Mustard, sides: 4));
        // The clockwork out of a second toy: its mainspring in a coil, two wheels and the winding key.
        using (m.At(-.45, top, -.1))
        {
            m.Put(Props.Gear(.045, 14, Brass, thickness: .008), 0, .004, 0, pitch: 90);
            m.Put(Props.Gear(.028, 10, Brass, thickness: .008), .07, .004, .03, pitch: 90);
            m.Tube(Curve.Sample(30, t => Xyz.Around(t * 360 * 4, .012 + .03 * t, .005)), .002, Steel, sides: 3);
            m.Torus((-.08, .004, .04), .015, .004, Brass, sides: 8);
            m.Rod((-.08, .004, .055), (-.08, .004, .09), .004, Brass, sides: 4);
        }
        // A small vice at the table's near corner with a tin blank in its jaws, the oil can and a reading glass.
        using (m.At(-.52, top, -.24, yaw: -10))
        {
            m.Box((0, .02, 0), (.07, .04, .09), SteelFrame, bevel: .004);
            m.Box((0, .055, -.02), (.07, .035, .02), SteelFrame, bevel: .003);
            m.Box((0, .055, .02), (.07, .035, .02), SteelFrame, bevel: .003);
            m.Box((0, .08, 0), (.03, .03, .002), Printed, bevel: 0);
            m.Rod((0, .05, .03), (0, .05, .09), .006, Steel, sides: 5);
            m.Rod((-.04, .05, .09), (.04, .05, .09), .004, Steel, sides: 4);
        }
        m.Lathe((-.52, top, .18), [(.035, 0), (.035, .02), (.015, .05), (.005, .06)], Paint.Of(0x5A6A50).Glossy(.4), sides: 10);
        m.Rod((-.52, top + .05, .18), (-.44, top + .075, .16), .003, Brass, sides: 4);
        m.Torus((.1, top + .004, -.02), .035, .006, Walnut, sides: 14);
        m.Disc((.1, top + .004, -.02), .032, .003, Glass(), axis: Axis.Y);
        m.Rod((.135, top + .004, -.015), (.2, top + .004, .01), .007, Walnut, sides: 5);
    }

    private static Paint Glass() => Paint.Of(0xC8D8DC).Sheer(.5).Glossy(.8);

    // A soldier's flat outline, printed on the tin: the same as the toy's, small.
    private static void Outline(Modeller m, Paint paint)
    {
        using var small = m.At(default, scale: .06);
        m.Polygon([(-.19, .01, 0), (.19, .01, 0), (.21, .01, -.42), (.13, .01, -.56), (-.13, .01, -.56), (-.21, .01, -.42)], paint);
        m.Polygon([(-.1, .01, -.56), (.1, .01, -.56), (0, .01, -.76)], paint * .8);
    }
}
