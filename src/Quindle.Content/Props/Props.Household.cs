/*
 * Builds furnishings and small household objects out of primitive shapes. Each method only returns
 * a Model, a lambda that draws when it is handed a Modeller, so the arguments are captured first
 * and the geometry is made when the model is put somewhere. Paints left null fall back to a
 * default or, for parts such as panes, shutters and lids, decide whether or how the part is drawn.
 * A scope opened with a using declaration lasts to the end of its lambda, so whatever follows it
 * is drawn in the scaled space. WallClock shares its Face and Pointer with the machinery's gauge.
 */
using static Quindle.Content.Palette;

namespace Quindle.Content;

public static partial class Props
{
    /// <summary>Fills the opening (x, sill, width, height) of a wall. Without a <paramref name="pane"/> one sees through it.</summary>
    public static Model Window(double width = 1, double height = 1.2, Paint? paint = null, Paint? pane = null, Paint? shutters = null, int rows =
        2) => m =>
    {
        Paint wood = paint ?? Cream;
        // The frame laps .06 over the wall on each side and reaches .03 into the opening, which
        // hides the joint between them.
        m.Extrude(Contour.Rectangle(width + .12, height + .12), .1, wood, (0, height / 2, 0), holes: [Contour.Rectangle(width - .06, height - .06)]);
        m.Block((0, -.07, -.03), (width + .24, .06, .2), wood);
        m.Block((0, 0, -.015), (.045, height, .04), wood, 0);
        // Bars divide the height into equal rows: two rows give one bar at half height, and one
        // row gives none.
        for (int i = 1; i < rows; i++)
            m.Box((0, height * i / rows, -.015), (width, .032, .032), wood, 0);
        if (pane is { } glass)
            m.Panel((0, height / 2, -.012), width, height, glass.Shaded());
        // The inner edge of a shutter lies at width / 2 + .08 and the frame ends at width / 2 +
        // .06, so a gap of .02 remains at any width.
        if (shutters is { } slats)
            m.Mirror(() => m.Wall((width * .73 + .08, 0, -.05), width * .46, height, slats, Facing.Planks, thickness: .05, size: .6));
    };

    /// <summary>With its frame, or the leaf alone, to swing.</summary>
    public static Model Door(double width = .9, double height = 2, Paint? paint = null, Paint? frame = null, bool framed = true) => m =>
    {
        (Paint wood, double half) = (paint ?? Teal, width / 2);
        m.Block((0, 0, -.005), (width, height, .03), wood * .9, 0);
        m.Mirror(() =>
        {
            // The lower panels fill the leaf from 0 to .42 of its height and the upper ones from
            // .42 to 1. Each is half the leaf wide and centred on a quarter of it, so the mirrored
            // pair meets in the middle.
            Panelled(m, (half / 2, height * .21, -.015), half, height * .42, wood.Varied(0));
            Panelled(m, (half / 2, height * .71, -.015), half, height * .58, wood.Varied(0));
        });
        m.Lathe((half - .07, height * .47, -.1), [(.015, 0), (.034, .02), (.012, .045), (.04, .066)], Brass, 8, Axis.Z);
        // The outline climbs outside the opening and returns along its inside, leaving the foot
        // open so that there is no threshold.
        if (framed)
            m.Extrude([(half, 0), (half + .1, 0), (half + .1, height + .1), (-half - .1, height + .1), (-half - .1, 0), (-half, 0),
                (-half, height), (half, height)],
                .12, frame ?? Cream, bevel: .012);
    };

    /// <summary>
    /// A pair drawn aside, hanging from a pole at y = 0. Tied back, each is caught in a band two thirds of the way down and held by a
    /// hook on the wall, so that it narrows to the band and flares below it: drawn so, it reads as a curtain even where a window's edge
    /// hides some of it.
    /// </summary>
    public static Model Curtains(double width = 1.5, double drop = 1.6, Paint? paint = null, bool tiedBack = false) => m =>
    {
        Paint cloth = paint ?? Mustard;
        (double gather, double inner) = (tiedBack ? .72 : .5, width * .14);
        m.Rod((-width / 2 - .08, 0, -.14), (width / 2 + .08, 0, -.14), .016, Walnut);
        m.Mirror(() =>
        {
            m.Sphere((width / 2 + .1, 0, -.14), .035, Walnut, 7);
            m.Rod((width / 2, 0, 0), (width / 2, 0, -.14), .012, Brass, sides: 5);
            m.Cloth((width / 2, 0, -.14), (inner, 0, -.14), drop, cloth, 4, gather, .12);
            // This leaves only the mirrored action; the pole, its knobs and the cloth are already
            // drawn for this side.
            if (!tiedBack)
                return;
            // The band has to land on the gathered cloth, whose outer edge stays put while the
            // rest is drawn towards it. At the default size tied back, inner is .21, so span is
            // .54 * .28 = .151, middle is .674 and tie is -1.072.
            double span = (width / 2 - inner) * (1 - gather), middle = width / 2 - span / 2, tie = -drop * .67;
            m.Box((middle, tie, -.14), (span + .04, .05, .13), (cloth * .8).Varied(0), bevel: .02);
            m.Rod((width / 2 + .02, tie, 0), (width / 2 + .02, tie, -.08), .014, Brass, sides: 5);
        });
    };

    /// <summary>Centred on the origin, with a little landscape in it unless it is to be left empty.</summary>
    public static Model PictureFrame(double width = .5, double height = .4, Paint? paint = null, bool empty = false) => m =>
    {
        m.Extrude(Contour.Rectangle(width, height), .04, paint ?? Walnut, (0, 0, -.02), .008, [Contour.Rectangle(width - .08, height - .08)]);
        if (empty)
            return;

        m.Panel((0, 0, -.008), width - .04, height - .04, Cream.Shaded(.1));
        using Modeller.Scope canvas = m.Stretched(width / 2 - .07, height / 2 - .07, 1);
        // Within this scope the picture runs from -1 to 1 both ways, whatever the frame's size.
        // Depth is not stretched, so the layers keep their steps of .003 towards the viewer and do
        // not fight over the same plane. Width and height must exceed .14, or the stretch is no
        // longer positive.
        m.Panel((0, 0, -.011), 2, 2, Paint.Of(0xEBD3A8).UpTo(0x8FB2C4).Shaded());
        m.Patch(Contour.Circle(.2, (m.Jitter(.6), .45), 10), Cream.Shaded(), (0, 0, -.014));
        // The second hill is .45 lower and lies nearer the viewer, so the first shows above it.
        m.Row(2, (0, 0, -.017), (0, 0, -.02), i =>
            m.Patch([(1, -1), (-1, -1), .. Curve.Sample(4, t => new Xy(2 * t - 1, m.Jitter(.25) - .45 * i)).Smooth(2, false)],
                (i == 0 ? Sage : Needles).Shaded()));
    };

    /// <summary>Centred on the origin.</summary>
    public static Model WallClock(double radius = .18, double hour = 10.15, Paint? paint = null) => m =>
    {
        m.Put(Face(radius, 12, paint ?? Walnut));
        // The hour is a decimal, not hours and minutes: 10.15 means nine minutes past ten. This
        // hand turns 30 degrees an hour, here -304.5.
        m.Put(Pointer(radius * .45, Soot), 0, 0, -radius * .2, roll: -hour * 30);
        // The remainder keeps the sign of -hour, so 10.15 gives -.15 * 360 = -54 degrees. The hand
        // lies a little nearer the viewer than the hour hand so that it passes over it.
        m.Put(Pointer(radius * .68, Soot), 0, 0, -radius * .22, roll: -hour % 1 * 360);
    };

    /// <summary>On a table, or on the floor if it is tall.</summary>
    public static Model ShadedLamp(double height = .5, Paint? shade = null, bool lit = true) => m =>
    {
        // Foot and shade grow with the height only up to .75, where size reaches 1.5; beyond that
        // just the stem lengthens. A height of 1.6 gives a neck at 1.3, and the shade above it
        // ends exactly at 1.6.
        double size = Math.Min(1.5, height / .5), neck = height - .2 * size;
        m.Lathe(default, [(.09 * size, 0), (.085 * size, .02), (.02, .05), (.045, .13), (.014, .22), (.012, neck + .05)], Brass, 10);
        m.Lathe((0, neck, 0), [(.17 * size, 0), (.1 * size, .2 * size)], (shade ?? Paint.Of(0xF8DFAC).UpTo(0xDDB478)).Glowing(lit ? .6 : 0), open: true);
    };

    public static Model Jar(double height = .18, Paint? paint = null, Paint? lid = null) => m =>
    {
        using Modeller.Scope scaled = m.At(default, scale: height);
        m.Lathe(default, [(.3, 0), (.36, .07), (.36, .7), (.27, .85)], (paint ?? Mustard).Glossy(), 10);
        m.Cylinder((0, .85, 0), .31, .15, lid ?? Oak, sides: 10, bevel: 0);
        // The label is barely wider than the body's .36 and has the same ten sides, so its facets
        // lie parallel to the jar's and do not cut into them.
        m.Cylinder((0, .24, 0), .372, .3, Cream, sides: 10, bevel: 0);
    };

    public static Model Bottle(double height = .3, Paint? paint = null) => m =>
    {
        using Modeller.Scope scaled = m.At(default, scale: height);
        m.Lathe(default, [(.12, 0), (.14, .03), (.14, .52), (.11, .61), (.05, .7), (.045, .9), (.058, .93)], (paint ?? Needles).Glossy(.9), 10);
        // The cork starts at the lip, .93, and adds .07, which brings the whole to 1 and so to the
        // height asked for.
        m.Cylinder((0, .93, 0), .036, .07, Deal, sides: 6, bevel: 0);
        m.Cylinder((0, .17, 0), .146, .25, Cream, sides: 10, bevel: 0);
    };

    public static Model Mug(Paint? paint = null) => m =>
    {
        // The profile climbs the outside, crosses the rim and goes down again inside to .04, which
        // hollows the mug.
        m.Lathe(default, [(.036, 0), (.043, .01), (.045, .1), (.038, .1), (.037, .04)], (paint ?? Cream).Glossy(), 10);
        m.Arc((.045, .052, 0), .028, -95, 95, .007, (paint ?? Cream).Glossy(), 4);
    };

    public static Model Teapot(Paint? paint = null) => m =>
    {
        Paint china = (paint ?? Teal).Glossy();
        m.Lathe(default, [(.055, 0), (.085, .03), (.095, .07), (.08, .115), (.045, .14), (.01, .152), (.018, .17), (0, .18)], china, 12);
        m.Tube([(.08, .05, 0), (.125, .075, 0), (.14, .12, 0), (.165, .14, 0)], .022, china, .01, 6, 2);
        m.Arc((-.095, .08, 0), .042, 70, 280, .009, china, 5);
    };

    public static Model Suitcase(Paint? paint = null) => m =>
    {
        m.Extrude(Contour.Rectangle(.65, .42, (0, .21)).Rounded(.05, 2), .2, paint ?? Rust, bevel: .02);
        // The straps are .02 deeper than the case and end .01 above it, so they stand proud of its
        // front, back and top.
        m.Mirror(() => m.Box((.19, .212, 0), (.05, .436, .22), Walnut * .8, .018));
        m.Arc((0, .41, 0), .065, 0, 180, .012, Walnut * .8, 5);
    };
}
