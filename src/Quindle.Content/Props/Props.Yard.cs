/*
 * Builds yard and street furniture: fences, containers, boards, lamps and the like. Each method
 * returns a lambda that draws when run against a Modeller. Some work at a height of 1 inside a
 * scaling scope, which keeps proportions; others take real lengths and derive the number of posts,
 * slats or rungs from them, so that spacing stays nearly constant. Pieces are stacked or
 * overlapped by hand-matched numbers, so a changed height or thickness usually has to be carried
 * to the parts that rest on it. Random jitters are drawn as the pieces are made, so adding or
 * reordering them alters what follows.
 */
using static Quindle.Content.Palette;

namespace Quindle.Content;

public static partial class Props
{
    /// <summary>Runs along X: pickets, or posts and rails.</summary>
    public static Model Fence(double length = 3, double height = .9, Paint? paint = null, bool pickets = true) => m =>
    {
        Paint wood = (paint ?? (pickets ? Cream : Driftwood)).Varied(.05);
        double half = length / 2;
        // Rounding up and adding the closing post keeps bays at 1.6 or less: a length of 3 gives 2
        // + 1 = 3 posts, 1.5 apart. They start .1 below ground, and stand behind the rails.
        m.Row((int)Math.Ceiling(length / 1.6) + 1, (-half, 0, .07), (half, 0, .07), _ =>
            m.Block((0, -.1, 0), (.11, height + .16, .11), wood * .92, .015, roll: m.Jitter(2)));
        // Each end takes its own jitter, so the rails run slightly out of level.
        foreach (double y in (double[])[.3, .74])
            m.Beam((-half, height * y + m.Jitter(.02), .015), (half, height * y + m.Jitter(.02), .015), .04, wood * .95, pickets ? .07 : .11);
        // A count of 0 leaves the plain post and rail fence. Otherwise 3 metres give 17 pickets,
        // about .17 apart and each .1 wide.
        m.Row(pickets ? (int)(length / .17) : 0, (.12 - half, .05, -.015), (half - .12, .05, -.015), _ =>
        {
            double top = height + m.Jitter(.025);
            // The row starts .05 above ground, so a point drawn at top - .05 comes out at exactly
            // top.
            using (m.At(default, roll: m.Jitter(1.5)))
                m.Extrude(Contour.Symmetric([(.05, 0), (.05, top - .12), (0, top - .05)]), .022, wood);
        });
    };

    public static Model Crate(double size = .6, Paint? paint = null) => m =>
    {
        using Modeller.Scope scaled = m.At(default, scale: size);
        Paint wood = paint ?? Deal;
        m.Floor((0, .97, 0), .9, .9, wood * .92, thickness: .05, size: 1.2);
        // Each turn adds one side and only its right-hand post; the next side supplies the post at
        // the other end, so no corner is drawn twice.
        m.Ring(4, _ =>
        {
            m.Wall((0, .02, -.46), .9, .94, wood * .92, Facing.Planks, thickness: .04, size: 1.2);
            m.Block((.44, 0, -.44), (.13, 1.005, .13), wood, .014);
            // .76 wide, to run just into the posts, whose inner edges are at .375. The planks and
            // the diagonal lie behind the front of this frame.
            m.Row(2, (0, .06, -.455), (0, .94, -.455), _ => m.Box(default, (.76, .12, .09), wood, 0));
            m.Beam((-.38, .1, -.47), (.38, .9, -.47), .04, wood, .11, 0);
        });
    };

    public static Model Barrel(double height = .9, Paint? paint = null) => m =>
    {
        using Modeller.Scope scaled = m.At(default, scale: height);
        Paint wood = (paint ?? Oak).Varied(.08);
        // Fourteen staves, each a strip 360 / 14 degrees wide that follows Girth from bottom to
        // top.
        m.Ring(14, _ => m.Surface(1, 5, (u, v) => Xyz.Around((u + .5) * 360 / 14, Girth(v), v), wood, twoSided: false));
        m.Lathe(default, [(.3, .98), (.302, 1.005), (.27, 1.005), (.27, .96)], wood * .85);
        // Each hoop takes the barrel's girth at both of its edges, plus .008, so it follows the
        // slope: the lowest goes from about .319 to .338.
        foreach (double y in (double[])[.07, .3, .7, .93])
            m.Lathe(default, [(Girth(y - .035) + .008, y - .035), (Girth(y + .035) + .008, y + .035)], Iron.Shaded(.1));

        // A parabola: .3 at both ends and .38 at mid-height. Staves and hoops share it, so they
        // keep fitting if the bulge changes.
        static double Girth(double y) => .3 + .32 * y * (1 - y);
    };

    public static Model OilDrum(Paint? paint = null) => m =>
    {
        Paint steel = (paint ?? Teal).Glossy(.3);
        m.Lathe(default, [(.28, 0), (.28, .88), (.265, .88), (.265, .85)], steel, 16);
        m.Row(4, (0, .015, 0), (0, .875, 0), _ => m.Torus(default, .28, .016, steel * .9, sides: 16, wireSides: 4));
        // Stands in the recess .03 deep that the rim leaves, so its top is level with the rim at
        // .88.
        m.Cylinder((.15, .85, 0), .04, .03, Steel, sides: 8, bevel: 0);
    };

    public static Model Sack(double height = .65, Paint? paint = null) => m =>
    {
        using Modeller.Scope scaled = m.At(default, yaw: m.Jitter(20), scale: height);
        // Radius and height of each ring. The last pair turns inward and down, closing the mouth
        // below its rim.
        Xy[] profile = [(.24, 0), (.38, .08), (.41, .28), (.36, .54), (.24, .72), (.08, .82), (.12, .9), (.2, 1), (.03, .92)];
        double slump = m.Jitter(.12);
        // Every other point is pushed out by .3 y^4, so pleats appear only near the neck: 30% at
        // the top, under 3% at .54. ToArray fixes each ring's jitters, which a lazy sequence would
        // draw anew whenever it was read.
        m.Loft([.. profile.Select(p => Enumerable.Range(0, 12).Select(i =>
            Xyz.Around(i * 30, p.X * (1 + m.Jitter(.04) + i % 2 * .3 * Math.Pow(p.Y, 4)), p.Y) + (slump * p.Y * p.Y, 0, 0)).ToArray())],
                paint ?? Hemp.Varied());
        // Follows the lean of the rings, slump * y²: at the neck .82² is about .67.
        m.Torus((slump * .67, .82, 0), .095, .025, Walnut, sides: 8, wireSides: 4);
    };

    public static Model CardboardBox(double width = .5, double height = .35, double depth = .4, bool open = false) => m =>
    {
        if (open)
        {
            m.Prism(Contour.Rectangle(width, depth), height, Cardboard, holes: [Contour.Rectangle(width - .02, depth - .02)]);
            // .01 smaller than the box each way, so its edges end inside the walls, which are .01
            // thick, and neither show outside nor leave a gap.
            m.Block(default, (width - .01, .02, depth - .01), Cardboard, 0);
            // The flap is hinged on the rim and tips outwards from upright; past 90 degrees it
            // hangs below the rim.
            m.Mirror(() => m.Block((width / 2 - .005, height, 0), (.008, width * .36, depth * .97), Cardboard, 0, roll: -m.Between(45, 115)));
            m.Mirror(() => m.Block((0, height, depth / 2 - .005), (width * .97, depth * .36, .008), Cardboard, 0, pitch: m.Between(45, 115)), Axis.Z);
        }
        else
        {
            m.Block(default, (width, height, depth), Cardboard);
            // The tape lies .003 outside the box on top, front and back, so that the faces do not
            // coincide and flicker.
            m.Slab((-.035, height * .72, -depth / 2 - .003), (.035, height + .003, depth / 2 + .003), Sand.Glossy(.3).Shaded(), 0);
        }
        m.Panel((width * .24, height * .35, -depth / 2 - .003), width * .28, height * .26, Cream.Shaded());
    };

    public static Model Pallet(Paint? paint = null) => m =>
    {
        // Three layers stacked by height: boards up to .02, bearers from there to .11, and the
        // deck on top of them at .11.
        m.Row(3, (-.54, 0, 0), (.54, 0, 0), _ => m.Block((0, .02, 0), (.09, .09, .8), (paint ?? Deal) * .85));
        m.Row(3, (0, 0, -.35), (0, 0, .35), _ => m.Block(default, (1.2, .02, .1), paint ?? Deal, 0));
        m.Row(5, (0, .11, -.35), (0, .11, .35), _ => m.Block(default, (1.2, .025, .125), paint ?? Deal, yaw: m.Jitter(.7)));
    };

    /// <summary>A slatted walkway of boards nailed across two bearers, along Z, so that seen from above the floor shows between its slats.</summary>
    public static Model Duckboard(double length = 1.5, double width = .5, Paint? paint = null) => m =>
    {
        Paint wood = paint ?? Deal;
        m.Mirror(() => m.Block((width * .33, 0, 0), (.05, .04, length), wood * .75));
        // Rounded down: 1.5 metres give 12 slats about .127 apart, which leaves gaps of some .05.
        int slats = (int)(length / .12);
        m.Row(slats, (0, .04, -length / 2 + .05), (0, .04, length / 2 - .05),
            _ => m.Block(default, (width + m.Jitter(.02), .022, .075), wood * m.Between(.9, 1.08), bevel: .005, yaw: m.Jitter(1.5)));
    };

    /// <summary>Upright; a pitch of about 15 leans it on a wall behind.</summary>
    public static Model Ladder(double height = 2.4, Paint? paint = null, double width = .45) => m =>
    {
        m.Mirror(() => m.Block((width / 2, 0, 0), (.045, height, .08), paint ?? Oak));
        // The default height gives 8 rungs, about .28 apart. They run to the middle of the side
        // rails, which hide their ends.
        m.Row((int)(height / .29), (0, .25, 0), (0, height - .2, 0), _ =>
            m.Rod((-width / 2, 0, 0), (width / 2, 0, 0), .02, (paint ?? Oak) * 1.08, sides: 6));
    };

    public static Model LampPost(double height = 3.2, Paint? paint = null) => m =>
    {
        Paint iron = paint ?? Iron;
        // The lamp takes the last .6: glass .36, roof .16, and a ball whose top is at top + .6,
        // the full height. The column's fixed profile needs a height above 1.53, or top - .15
        // would fall below its point at .78.
        double top = height - .6;
        m.Lathe(default, [(.17, 0), (.17, .1), (.11, .16), (.1, .62), (.125, .66), (.06, .78), (.04, top - .15), (.075, top - .1),
            (.04, top - .06), (.12, top)], iron, 10);
        m.Rod((-.25, top - .28, 0), (.25, top - .28, 0), .016, iron, sides: 6);
        m.Block((0, top, 0), (.18, .36, .18), Cream.Glowing(.2).AtNight(0xFFD48A, 1), 0, 1.7);
        // Ends follow the glass, which widens by 1.7 from a half width of .09 to .153.
        m.Corners(() => m.Rod((.09, top, .09), (.155, top + .36, .155), .013, iron, sides: 4));
        m.Block((0, top + .36, 0), (.4, .16, .4), iron, .01, .2);
        m.Sphere((0, top + .56, 0), .04, iron, 7);
    };

    public static Model Lantern(double height = .34, Paint? paint = null, bool lit = true) => m =>
    {
        using Modeller.Scope scaled = m.At(default, scale: height);
        Paint tin = paint ?? Iron;
        m.Lathe(default, [(.25, 0), (.25, .12), (.13, .2)], tin, 10);
        // lit changes only the paint; the shape is the same either way.
        m.Lathe(default, [(.12, .2), (.19, .36), (.11, .62)], lit ? Lamplight : Cream.Glossy(), 10);
        m.Lathe(default, [(.21, .61), (.1, .7), (.09, .78), (.13, .79), (0, .84)], tin, 10);
        m.Mirror(() => m.Tube(Curve.Bent([(.22, .1, 0), (.27, .62, 0), (.08, .73, 0)], .1, 2), .022, tin, sides: 5, smooth: 1));
        m.Arc((0, .72, 0), .25, -15, 195, .012, Steel, 4);
    };

    public static Model Bench(double length = 1.6, Paint? paint = null) => m =>
    {
        m.Row(3, (0, .45, -.16), (0, .44, .12), _ => m.Box(default, (length, .04, .125), paint ?? Oak));
        // The pitch matches the line through the two boards: .04 back for .17 up is about 13
        // degrees.
        m.Row(2, (0, .64, .23), (0, .81, .27), _ => m.Box(default, (length, .13, .035), paint ?? Oak, pitch: 13));
        // The end frame is drawn at x = 0 and then moved out by Put; the mirror makes the other
        // one.
        m.Mirror(() => m.Put(_ =>
        {
            m.Tube([(0, 0, .3), (0, .4, .21), (0, .87, .32)], .026, Iron, sides: 5, smooth: 3);
            m.Tube(Curve.Bent([(0, 0, -.24), (0, .4, -.19), (0, .66, -.24), (0, .64, .26)], .1, 2), .026, Iron, sides: 5, smooth: 1);
            m.Rod((0, .41, -.2), (0, .4, .22), .024, Iron, sides: 5);
        }, length / 2 - .1, 0, 0));
    };

    /// <param name="emblem">A flat picture about 0.3 across, centred on the origin.</param>
    public static Model Signpost(Model emblem, double height = 1.5, Paint? board = null) => m =>
    {
        m.Block(default, (.09, height, .09), Driftwood);
        using Modeller.Scope sign = m.At(0, height - .22, -.06, roll: m.Jitter(3));
        m.Extrude([(.3, -.2), (.3, .2), (-.25, .2), (-.45, 0), (-.25, -.2)], .035, board ?? Cream, bevel: .008);
        // Shares the board's tilt, since the scope is still open, and lies just in front of its
        // face at -.0175.
        m.Put(emblem, 0, 0, -.022);
    };

    public static Model Bucket(double height = .3, Paint? paint = null) => m =>
    {
        using Modeller.Scope scaled = m.At(default, scale: height);
        m.Lathe(default, [(.36, 0), (.5, 1), (.46, 1), (.34, .08)], paint ?? Steel);
        m.Torus((0, 1, 0), .49, .035, (paint ?? Steel) * .9, sides: 14, wireSides: 4);
        // The arc is centred on the origin and placed by Put, so the tilt turns it about its own
        // ends at .9 and not about the bucket's foot.
        m.Put(_ => m.Arc(default, .53, 0, 180, .02, Iron, 4), 0, .9, 0, pitch: 25);
    };

    /// <summary>Its spout points to +X.</summary>
    public static Model WateringCan(Paint? paint = null) => m =>
    {
        Paint tin = (paint ?? Sage).Glossy(.4);
        m.Lathe(default, [(.125, 0), (.125, .02), (.118, .025), (.11, .25), (.07, .28), (.06, .28), (.06, .2)], tin);
        m.Rod((.09, .05, 0), (.33, .28, 0), .026, tin, .014);
        // Continues the spout's line, starting inside its tip at the same radius of .014 and
        // flaring to .048.
        m.Rod((.32, .27, 0), (.365, .313, 0), .014, Brass, .048, 10);
        m.Tube([(.07, .27, 0), (0, .38, 0), (-.16, .33, 0), (-.2, .18, 0), (-.11, .06, 0)], .011, tin * .9, sides: 5, smooth: 3);
    };
}
