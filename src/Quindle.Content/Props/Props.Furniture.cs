/*
 * Builds household furniture, from tables and chairs to a bed and a rug, out of turned, lofted and
 * extruded parts. Larger pieces reuse smaller ones: cushions go on the chair, armchair and bed,
 * and rows of books fill the bookcase and the shelf. Two private helpers, for a turned leg and a
 * panelled door, draw straight into the modeller they are handed instead of returning a model.
 * Books, piles and bookcases take their variety from the modeller's random draws, so adding or
 * reordering a draw can change what follows it. Most pieces stand on y = 0, while the shelf hangs
 * below it.
 */
using static Quindle.Content.Palette;

namespace Quindle.Content;

public static partial class Props
{
    public static Model Table(double width = 1.4, double depth = .8, double height = .75, Paint? paint = null) => m =>
    {
        Paint wood = paint ?? Oak;
        m.Prism(Contour.Rectangle(width, depth).Rounded(.04, 2), .045, wood, (0, height - .045, 0), .01);
        m.Block((0, height - .14, 0), (width - .16, .095, depth - .16), wood * .88, 0);
        // The legs end at the underside of the top, `height` - .045, so a thicker top needs
        // shorter legs.
        m.Corners(() => TurnedLeg(m, (width / 2 - .1, 0, depth / 2 - .1), .04, height - .045, wood * .94));
    };

    public static Model Chair(Paint? paint = null, Paint? cushion = null) => m =>
    {
        Paint wood = paint ?? Oak;
        m.Prism(Contour.Symmetric([(.22, -.21), (.19, .2)]).Rounded(.06, 2), .04, wood, (0, .42, 0), .01);
        m.Corners(() => m.Rod((.19, 0, .19), (.15, .43, .15), .016, wood * .92, .024, 7));
        m.Mirror(() => m.Rod((.172, .2, -.17), (.172, .2, .17), .012, wood * .92, sides: 5));
        // Five spindles, set .075 apart at the seat and .09 at the top, so the back fans out. The
        // i² term bows them: the middle one ends at z = .26 and the outer two, thicker as posts,
        // at .228, close to the curve of the rail that caps them.
        for (int i = -2; i <= 2; i++)
            m.Rod((i * .075, .45, .17), (i * .09, .86, .26 - .008 * i * i), i * i == 4 ? .018 : .011, wood, sides: 6);
        m.Sweep(Contour.Rectangle(.03, .09).Rounded(.012, 1), Curve.Smooth([(-.22, .88, .215), (0, .89, .262), (.22, .88, .215)], 3), wood);
        if (cushion is { } cloth)
            m.Put(Cushion(.35, .35, .06, cloth), 0, .45, -.02);
    };

    public static Model Stool(double height = .45, Paint? paint = null) => m =>
    {
        m.Cylinder((0, height - .05, 0), .18, .05, paint ?? Oak, bevel: .014);
        m.Ring(3, _ =>
        {
            m.Rod(Xyz.Around(0, .2), Xyz.Around(0, .1, height - .04), .018, (paint ?? Oak) * .9, .025, 7);
            // The rung runs from this leg to the next, 120 degrees round, so three turns close a
            // triangle. Its radius of .16 is where the leg, slanting from .2 in to .1, passes at
            // that height.
            m.Rod(Xyz.Around(0, .16, height * .36), Xyz.Around(120, .16, height * .36), .012, (paint ?? Oak) * .9, sides: 5);
        });
    };

    /// <summary>
    /// Five rounded rectangles stacked from the foot up. X scales the outline and its corners, Y
    /// the height, so it is widest at half height and drawn in to .55 at top and bottom.
    /// </summary>
    public static Model Cushion(double width = .45, double depth = .45, double height = .14, Paint? paint = null) => m =>
        m.Loft([.. new Xy[] { (.55, 0), (.9, .15), (1, .5), (.9, .85), (.55, 1) }
            .Select(p => Contour.Rectangle(width * p.X, depth * p.X).Rounded(.22 * Math.Min(width, depth) * p.X, 2).AtY(height * p.Y))],
                paint ?? Mustard);

    public static Model Armchair(Paint? paint = null) => m =>
    {
        Paint cloth = paint ?? Sage;
        m.Corners(() => m.Rod((.33, 0, .3), (.31, .15, .28), .02, Walnut, .035));
        m.Block((0, .13, 0), (.78, .2, .72), cloth * .9, .04);
        m.Put(Cushion(.56, .62, .15, cloth * 1.06), 0, .31, -.07);
        // The back's outline starts at y = 0 and is wrapped in a model of its own, so the pitch
        // leans it about its foot.
        m.Put(_ => m.Extrude(Contour.Rectangle(.72, .76, (0, .38)).Rounded(.2), .18, cloth, bevel: .05), 0, .25, .27, pitch: 10);
        m.Mirror(() =>
        {
            m.Block((.34, .2, -.02), (.13, .35, .68), cloth * .95, .03);
            m.Capsule((.36, .55, -.3), (.36, .55, .28), .09, cloth, sides: 10);
        });
    };

    /// <summary>A row along X, their spines at z = -0.08.</summary>
    public static Model Books(double length = .6, double height = .24) => m =>
    {
        // `thick` is set in the body and used by the step. The loop stops with less than about .04
        // left, and a length of .04 or under gives no books.
        for (double x = -length / 2, thick; x < length / 2 - .04; x += thick + .003)
        {
            // Cut to the space that is left, so the last book can't stick out past the end of the
            // row.
            thick = Math.Min(m.Between(.035, .065), length / 2 - x);
            (double tall, double z) = (height * m.Between(.72, 1), m.Jitter(.012));
            m.Block((x + thick / 2, 0, z), (thick, tall, .16), m.Pick(Wine, Teal, Navy, Mustard, Sage, Cream * .9, Walnut).Varied(.1), 0);
            // The label floats .003 in front of the spine, and takes the book's own `z` so that it
            // follows its jitter.
            m.Panel((x + thick / 2, tall * .75, z - .083), thick * .8, tall * m.Between(.04, .14), Sand.Shaded(.25));
        }
    };

    /// <summary>
    /// Each book is .045 thick, which is also the step between them: three books rise 0, .045 and
    /// .09.
    /// </summary>
    public static Model BookPile(int count = 3) => m => m.Row(count, default, (0, (count - 1) * .045, 0), _ =>
    {
        using Modeller.Scope askew = m.At(default, yaw: m.Jitter(18));
        m.Block((.003, .007, 0), (.16, .031, .23), Cream, 0);
        // The cover is a C in section, two boards .007 thick joined by a spine, closed round the
        // block of pages and open on the far side. At .244 it is longer than the pages' .23, so
        // the boards overhang.
        m.Extrude([(.088, 0), (.088, .007), (-.078, .007), (-.078, .038), (.088, .038), (.088, .045), (-.087, .045), (-.087, 0)], .244,
            m.Pick(Wine, Teal, Navy, Mustard));
    });

    public static Model Bookcase(double width = 1, double height = 1.8, Paint? paint = null, bool filled = true) => m =>
    {
        Paint wood = paint ?? Walnut;
        // A height of 1.8 gives five shelves, and anything too low for one still gets one.
        int shelves = Math.Max(1, (int)(height / .36));
        m.Mirror(() => m.Block((width / 2 - .02, 0, 0), (.04, height, .3), wood));
        m.Block((0, 0, .135), (width - .04, height, .02), wood * .9, 0);
        m.Block((0, height - .02, -.01), (width + .05, .05, .33), wood, taper: 1.04);
        m.Block(default, (width - .04, .08, .26), wood * .9, 0);
        // The last shelf stops one gap short of the top: at height 1.8 the gap is 1.7 / 5 = .34,
        // and the shelves stand at .1, .44, .78, 1.12 and 1.46.
        m.Row(shelves, (0, .1, 0), (0, height - (height - .1) / shelves, 0), i =>
        {
            m.Box((0, -.015, 0), (width - .06, .03, .28), wood, 0);
            // `side` alternates between -1 and 1, so the books lean to the left and the right by
            // turns. At width 1 a run of .6 is shifted by .15 and ends at .45, flush with the
            // clear width, which leaves the other end for a jar.
            double run = (width - .1) * m.Between(.5, .95), side = i % 2 * 2 - 1;
            if (filled)
                m.Put(Books(run, .27), side * (width - .1 - run) / 2, 0, -.03);
            if (filled && width - run > .3)
                m.Put(Jar(.17, m.Pick(Clay, Cream, Teal)), -side * (width / 2 - .16), 0, -.02);
        });
    };

    /// <summary>A wall shelf whose top is at y = 0.</summary>
    public static Model Shelf(double width = 1, Paint? paint = null, bool books = false) => m =>
    {
        m.Slab((-width / 2, -.035, -.24), (width / 2, 0, 0), paint ?? Oak);
        // The bracket hangs from the shelf's underside, its front edge hollowed by a quarter
        // circle.
        m.Mirror(() => m.Extrude([(0, 0), (.19, 0), .. Contour.Arc(.16, 90, 180, (.19, -.19), 4), (0, -.19)], .03, (paint ?? Oak) * .9,
            (width * .36, -.035, 0), yaw: 90));
        if (books)
            m.Put(Books(width * .6), -width * .14, 0, -.11);
    };

    /// <summary>Drawers at the top and, where there is room left, two doors below.</summary>
    public static Model Cabinet(double width = 1, double height = .9, Paint? paint = null, int drawers = 1, double depth = .45) => m =>
    {
        Paint wood = paint ?? Sage;
        // What is left for doors: .9 high with one drawer leaves .49, with three only .05, too
        // little, so none are drawn. The .19 allows for the top and the base and leaves a gap of
        // .02 under the lowest drawer.
        double front = -depth / 2, doors = height - .19 - .22 * drawers;
        m.Corners(() => m.Rod((width / 2 - .06, 0, depth / 2 - .06), (width / 2 - .07, .11, depth / 2 - .07), .022, Walnut, .035, 6));
        m.Block((0, .1, 0), (width, height - .13, depth), wood * .92);
        m.Block((0, height - .035, 0), (width + .06, .035, depth + .05), Oak);
        for (int i = 0; i < drawers; i++)
        {
            m.Box((0, height - .16 - .22 * i, front), (width - .09, .19, .035), wood, .01);
            m.Mirror(() => m.Sphere((width / 4, height - .16 - .22 * i, front - .032), .02, Brass, 6));
        }
        if (doors > .15)
        {
            m.Mirror(() =>
            {
                // Each door stops a little short of the middle, so at width 1 a slit of about .02
                // shows between the pair.
                Panelled(m, (width / 4 - .017, .135 + doors / 2, front), width / 2 - .055, doors, wood);
                m.Sphere((.04, .135 + doors * .6, front - .035), .02, Brass, 6);
            });
        }
    };

    /// <summary>Its head is at +Z.</summary>
    public static Model Bed(double width = 1, double length = 2, Paint? blanket = null, Paint? paint = null) => m =>
    {
        (Paint wood, Paint wool, double half) = (paint ?? Oak, blanket ?? Navy, width / 2);
        // The same board and posts serve both ends, .95 tall at the head and .66 at the foot.
        foreach ((double z, double tall) in new[] { (length / 2, .95), (-length / 2, .66) })
        {
            m.Extrude(Contour.Symmetric([(half, .25), (half, tall - .12), (half * .7, tall - .03), (half * .35, tall + .03), (0, tall + .05)]),
                .04, wood, (0, 0, z), .008);
            m.Mirror(() => m.Lathe((half, 0, z),
                [(.028, 0), (.04, .2), (.04, tall - .05), (.022, tall - .02), (.048, tall + .03), (.025, tall + .075)], wood * .9, 8));
        }
        m.Block((0, .22, 0), (width, .13, length), wood * .9);
        m.Block((0, .33, 0), (width - .05, .17, length - .06), Cream, .05);
        m.Slab((-half - .03, .28, .04 - length / 2), (half + .03, .54, length * .18), wool, .07);
        // The turned-down sheet overlaps the blanket's upper end and stands .015 higher and .01
        // wider, so it covers the edge without sharing a surface with it.
        m.Slab((-half - .04, .3, length * .12), (half + .04, .555, length * .23), Cream, .06);
        m.Put(Cushion(width * .66, .38, .15, Cream), 0, .5, length / 2 - .26, m.Jitter(5), -12);
    };

    public static Model Rug(double width = 2, double depth = 1.4, Paint? paint = null, Paint? border = null, bool oval = false) => m =>
    {
        (Paint field, Paint trim) = (paint ?? Wine, border ?? Sand);
        using Modeller.Scope level = m.At(0, .012, 0, pitch: 90);
        // The rug is drawn upright and laid flat by the pitch above, so here Y runs along its
        // depth and Z is the vertical.
        double band = Math.Min(width, depth) * .05;
        // Insets of the successive borders, counted in bands. For a rug of 2 by 1.4 the band is
        // .07, so they lie 0, .07, .14, .182 and .21 in from the edge.
        double[] insets = [0, 1, 2, 2.6, 3];
        m.Extrude(Edge(0), .01, (field * .8).Shaded(.1), (0, 0, .008));
        // The patches share one plane, so each has the next cut out of it, and the innermost the
        // diamond; overlapping patches would flicker.
        for (int i = 0; i < insets.Length; i++)
            m.Patch(Edge(insets[i]), (i % 2 == 0 ? field : trim).Varied(0), holes: [i + 1 < insets.Length ? Edge(insets[i + 1]) : Diamond(.22)]);
        m.Patch(Diamond(.22), trim, holes: [Diamond(.14)]);
        m.Patch(Diamond(.14), field * .8);
        // A fringe on the two short straight ends, which an oval doesn't have.
        if (!oval)
            m.Mirror(() => m.Row((int)(depth / .07), (width / 2 + .035, .03 - depth / 2, .004), (width / 2 + .035, depth / 2 - .03, .004), _ =>
                m.Panel(default, .07, .03, trim)));

        Xy[] Diamond(double size) => [(width * size, 0), (0, depth * size), (-width * size, 0), (0, -depth * size)];

        // Shrinks both axes by the same distance, not the same ratio, so a border keeps its width
        // along the sides and the ends.
        Xy[] Edge(double inset) => oval
            ? [.. Contour.Circle(1, sides: 28).Select(p => new Xy(p.X * (width / 2 - inset * band), p.Y * (depth / 2 - inset * band)))]
            : Contour.Rectangle(width - 2 * inset * band, depth - 2 * inset * band);
    };

    private static void TurnedLeg(Modeller m, Xyz foot, double radius, double height, Paint paint)
    {
        // X is a share of `radius` and Y of `height`, so one profile fits any leg. It stops at
        // .78, just inside the square block that starts at .77, so no gap shows at the joint.
        Xy[] profile = [(.55, 0), (.75, .06), (.55, .09), (1, .62), (.65, .69), (1.05, .73), (.7, .78)];
        m.Lathe(foot, [.. profile.Select(p => new Xy(p.X * radius, p.Y * height))], paint, 8);
        m.Block(foot + (0, height * .77, 0), (radius * 2, height * .23, radius * 2), paint, 0);
    }

    /// <summary>A frame around a raised field, as in a door.</summary>
    private static void Panelled(Modeller m, Xyz centre, double width, double height, Paint paint)
    {
        // The frame is .06 wide and the field begins .085 in from the edge, which leaves a groove
        // of .025 between them. The field is also thinner, .034 against .04, so it sits slightly
        // behind the frame.
        m.Extrude(Contour.Rectangle(width, height), .04, paint, centre, holes: [Contour.Rectangle(width - .12, height - .12)]);
        m.Box(centre, (width - .17, height - .17, .034), paint * .97, .014);
    }
}
