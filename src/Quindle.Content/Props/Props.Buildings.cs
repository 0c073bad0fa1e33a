/*
 * Builds stairs, chimneys and houses, the houses at two levels of effort: a cottage to stand near
 * and cheaper shapes for the distance. The full cottage is put together from smaller models such
 * as the chimney, door and windows, while the far cottage repeats its main masses with flat boxes
 * and panels. Both cottages take the same arguments and share the eaves height, so their outlines
 * agree when one is used in place of the other. Fronts face -Z, and walls on other sides are
 * reached by turning or mirroring.
 */
using static Quindle.Content.Palette;

namespace Quindle.Content;

public static partial class Props
{
    /// <summary>Climbs towards +Z from the origin: open treads between strings, or solid steps.</summary>
    public static Model Stairs(int steps = 8, double width = 1, Paint? paint = null, bool solid = false, double rise = .19, double run = .27) => m =>
    {
        Paint own = paint ?? (solid ? Stone : Oak);
        // Each tread begins .02 before its own step, so it overlaps the one below and leaves no
        // slit. Eight default steps climb 8 × .19 = 1.52 over a run of 8 × .27 = 2.16.
        for (int i = 0; i < steps; i++)
            m.Slab((-width / 2, solid ? 0 : (i + 1) * rise - .045, i * run - .02), (width / 2, (i + 1) * rise, (i + 1) * run), own, solid ? .02 : .01);
        if (!solid)
            m.Mirror(() => m.Beam((width / 2, .04, 0), (width / 2, steps * rise + .04, steps * run), .05, own * .85, .26));
    };

    /// <summary>A brick stack with pots.</summary>
    public static Model Chimney(double height = 1.4, double width = .6, Paint? paint = null, int pots = 1) => m =>
    {
        m.Ring(4, _ => m.Wall((0, 0, -width / 2), width, height, paint ?? Brick, Facing.Bricks, thickness: .05));
        m.Block((0, height, 0), (width + .12, .1, width + .12), Stone);
        // The pot's profile climbs the outside, crosses the lip and drops back inside to .1, which
        // makes the mouth look hollow.
        m.Row(pots, (-width / 4, height + .1, 0), (width / 4, height + .1, 0), _ =>
            m.Lathe(default, [(.12, 0), (.095, .28), (.125, .3), (.12, .35), (.08, .35), (.08, .1)], Clay, 8));
    };

    /// <summary>
    /// Shaped one unit tall and then scaled, so `height` thickens the stack as well as raising it.
    /// </summary>
    public static Model Smokestack(double height = 12, Paint? paint = null) => m =>
    {
        using Modeller.Scope scaled = m.At(default, scale: height);
        Paint brick = paint ?? Brick;
        m.Block(default, (.17, .12, .17), brick * .92);
        m.Lathe(default, [(.07, .12), (.044, .93), (.055, .95), (.055, .975), (.046, 1), (.035, 1), (.035, .9)], brick.UpTo(brick * .75), 12);
        // The bands sit at .35, .59 and .83, and each is .0077 narrower than the last to follow
        // the shaft's taper: at .35 the shaft's radius is about .063 against the band's .065, at
        // .83 about .047 against .050. Change the shaft's profile and these must change with it.
        m.Row(3, (0, .35, 0), (0, .83, 0), i => m.Cylinder(default, .065 - .0077 * i, .018, Plaster * .9, sides: 12, bevel: 0));
    };

    /// <summary>
    /// About 3000 triangles. At <paramref name="detail"/> 0 the same cottage in half that, for one that stands tens of metres off: its
    /// chimney a plain stack, its windows and door flat.
    /// </summary>
    public static Model Cottage(double width = 5.5, double depth = 4, Paint? walls = null, Paint? roof = null, Paint? trim = null, int detail = 1) =>
        detail > 0 ? FullCottage(width, depth, walls, roof, trim) : m => m.InPlaceOf(FullCottage(width, depth, walls, roof, trim), FarCottage(width, depth, walls, roof, trim));

    /// <summary>
    /// Shared by both cottages, since a difference in eaves would make the roof jump when one
    /// replaces the other.
    /// </summary>
    private const double CottageEaves = 2.7;

    /// <summary>
    /// Its sizes are copied by hand from FullCottage, so a wall, roof, chimney or opening moved
    /// there must be moved here as well.
    /// </summary>
    private static Model FarCottage(double width, double depth, Paint? walls, Paint? roof, Paint? trim) => m =>
    {
        (Paint plaster, Paint wood, double rise, double half) = (walls ?? Plaster, trim ?? Teal, depth * .45, depth / 2);
        // The walls and the shingled roof just as the fine cottage has them, for they are what shows from afar.
        m.Block((0, -.3, 0), (width + .12, .7, depth + .12), Stone, .04);
        m.Block(default, (width, CottageEaves, depth), plaster, 0);
        m.Roof((0, CottageEaves, 0), width, depth, rise, roof ?? Brick, gables: plaster, overhang: .35, size: 1.6);
        using (m.At(width * .28, CottageEaves + rise - .5, 0))
        {
            // The stack starts .5 below the ridge so that the roof's slope hides its foot. At the
            // default depth the rise is 1.8, so it stands from 4.0 to 5.3 with the ridge at 4.5.
            m.Block(default, (.6, 1.3, .6), Brick, 0);
            m.Block((0, 1.3, 0), (.72, .1, .72), Stone, 0);
            m.Cylinder((0, 1.4, 0), .1, .3, Clay, sides: 6);
        }
        m.Box((0, 1.15, -half - .02), (.9, 2, .04), wood * .9, bevel: 0);
        m.Mirror(() =>
        {
            // FlatWindow is placed by its middle: the full cottage sets windows of height 1 at
            // 1.05, and half that height more gives 1.55.
            FlatWindow(m, (width * .3, 1.55, -half), 0, wood);
            FlatWindow(m, (width * .25, 1.55, half), 180, null);
            FlatWindow(m, (width / 2, 1.55, 0), -90, wood);
        });
    };

    // A window drawn flat on its wall: frame, pane and shutters, a few faces each.
    private static void FlatWindow(Modeller m, Xyz at, double yaw, Paint? shutters)
    {
        using (m.At(at, yaw: yaw))
        {
            // The frame's face lies at -.04 and the pane at -.045, just in front, so the two don't
            // fight for the same depth.
            m.Box((0, 0, -.02), (.92, 1.12, .04), Cream, bevel: 0);
            m.Panel((0, 0, -.045), .74, .94, Pane.Shaded());
            if (shutters is { } slats)
                m.Mirror(() => m.Box((.67, 0, -.03), (.37, 1, .05), slats, bevel: 0));
        }
    }

    private static Model FullCottage(double width, double depth, Paint? walls, Paint? roof, Paint? trim) => m =>
    {
        const double Eaves = CottageEaves;
        (Paint plaster, Paint wood, double rise) = (walls ?? Plaster, trim ?? Teal, depth * .45);
        m.Block((0, -.3, 0), (width + .12, .7, depth + .12), Stone, .04);
        m.Block(default, (width, Eaves, depth), plaster, 0);
        m.Roof((0, Eaves, 0), width, depth, rise, roof ?? Brick, gables: plaster, overhang: .35, size: 1.6);
        m.Put(Chimney(1.3), width * .28, Eaves + rise - .5, 0);
        m.Put(Door(paint: wood), 0, .15, -depth / 2 - .07);
        m.Block((0, -.1, -depth / 2 - .3), (1.4, .25, .6), Stone);
        m.Mirror(() =>
        {
            m.Put(Window(.8, 1, pane: Pane, shutters: wood), width * .3, 1.05, -depth / 2);
            m.Put(Window(.8, 1, pane: Pane), width * .25, 1.05, depth / 2, yaw: 180);
            m.Put(Window(.9, 1, pane: Pane, shutters: wood), width / 2, 1.05, 0, yaw: -90);
            m.Disc((width / 2, Eaves + rise * .35, 0), .24, .04, Pane, Axis.X, 12, 0);
            m.Hoop((width / 2, Eaves + rise * .35, 0), .31, .23, .1, Cream, Axis.X, 12);
        });
    };

    /// <summary>A house or a block for the distance, some of whose windows are lit by night.</summary>
    public static Model FarHouse(double width = 6, int storeys = 2, double depth = 5, Paint? walls = null, Paint? roof = null, bool flat = false) => m =>
    {
        (Paint plaster, Paint tiles) = ((walls ?? m.Pick(Plaster, Sand, Cream, Clay.Mix(Plaster, .5))).Shaded(), (roof ?? m.Pick(Brick, Slate)).Shaded());
        // Two storeys put the eaves at 5.4, and a depth of 5 gives a pitched roof a rise of 2.1.
        double eaves = storeys * 2.7, rise = flat ? .3 : depth * .42, half = depth / 2;
        // The walls go down one unit below the origin, so uneven ground shows no gap under them;
        // the extra 1 in the height keeps their top at the eaves.
        m.Block((0, -1, 0), (width, eaves + 1, depth), (plaster * .85).UpTo(plaster), 0);
        if (flat)
            m.Block((0, eaves, 0), (width + .4, rise, depth + .4), tiles, 0);
        else
        {
            m.Extrude([(-half, 0), (half, 0), (0, rise)], width, plaster, (0, eaves, 0), yaw: 90);
            // Half of a bent strip, mirrored into a chevron .3 thick at the ridge. It hangs past
            // the side walls and, being .6 longer than the house, past each gable by .3.
            m.Extrude(Contour.Symmetric([(0, rise), (half + .35, -.3), (half + .45, -.1), (0, rise + .3)]), width + .6, tiles, (0, eaves, 0), yaw: 90);
        }
        m.Block((width * .25, eaves, 0), (.7, rise + 1, .7), Brick.Shaded(), 0);
        // Every side is laid out as though it were the front and then turned. Odd sides therefore
        // swap the measures: their span is the depth, and their wall lies half the width away.
        m.Ring(4, side =>
        {
            (double span, double z) = side % 2 == 0 ? (width, -half) : (depth, -width / 2);
            for (int floor = 0; floor < storeys; floor++)
            {
                // One window for each whole 1.8 of wall, and at least one: a span of 6 gets three
                // between -1.9 and 1.9, a span of 5 gets two.
                m.Row(Math.Max(1, (int)(span / 1.8)), (1.1 - span / 2, 1.5 + 2.7 * floor, z), (span / 2 - 1.1, 1.5 + 2.7 * floor, z), _ =>
                {
                    m.Panel((0, 0, -.04), 1, 1.4, Cream.Shaded());
                    // Drawn once per window, outside the Mirror, so that both halves of a window
                    // get the same glass.
                    Paint glass = (m.Chance(.5) ? Pane : Pane.AtNight(0x303A50)).Shaded();
                    m.Mirror(() => m.Panel((.215, 0, -.08), .36, 1.2, glass));
                });
            }
        });
    };
}
