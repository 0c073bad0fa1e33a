using static Quindle.Content.E4.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.E4;

/// <summary>
/// The hall: an oiled floor with painted walkways, brick walls with tall windows gone dusky, caged lamps, and the belt that carries
/// shells where it once carried toys.
/// </summary>
internal static class Hall
{
    public const double BeltX = -1.9, BeltTop = .82, ShellSpacing = .32;

    public static void Build(Node main, Scenery hall)
    {
        hall.Add(m =>
        {
            m.Slab((-9, -.1, -9), (9, 0, 9), Concrete, bevel: 0);
            m.Mirror(() => m.Slab((BeltX - .75, .002, -9), (BeltX - .65, .005, 9), Walkway, bevel: 0), Axis.X);
            m.Slab((-9, .002, 2.6), (9, .005, 2.7), Walkway, bevel: 0);
        });
        hall.Add(Walls);
        hall.Add(BeltFrame);
        hall.Add(Clutter);
        hall.Add(m => m.Put(Press, BeltX, 0, 2.5));
        hall.Add(m => m.Put(Press, BeltX, 0, -3.6));
        hall.Add(Workers);
        Shells(main.Part("Shells"));
        foreach (Xyz lamp in (Xyz[])[(-1.9, 3.2, -1.5), (-1.9, 3.2, 2.2), (1.3, 3.2, .4)])
        {
            hall.Add(m => CagedLamp(m, lamp));
            main.Part("Lamplight", Placement.At(lamp + (0, -.25, 0))).Add(new PointLight { Colour = Color.Hex(0xFFD8A0), Range = 4.5f, Intensity = .8f });
        }
        hall.Add(m =>
        {
            m.Put(Props.Crate(.55, Walnut), CrateTop.X, 0, CrateTop.Z, yaw: 14);
            m.Put(Props.Mug(Colours.Tin), CrateTop.X + .16, CrateTop.Y, CrateTop.Z + .12);
        });
        main.Photo<Photo_12>(Placement.At(CrateTop + (-.13f, .012f, .1f), yaw: -24, pitch: 90), size: .18f);
    }

    /// <summary>An upturned crate towards face C, where someone left a mug and the photo.</summary>
    private static readonly Xyz CrateTop = (.15, .55, -1.35);

    private static void Walls(Modeller m)
    {
        Opening[] windows = [(-4.5, 1.2, 1.6, 2.6), (-1.5, 1.2, 1.6, 2.6), (1.5, 1.2, 1.6, 2.6), (4.5, 1.2, 1.6, 2.6)];
        foreach (double yaw in (double[])[0, 90, 180, 270])
        {
            using var side = m.At(0, 0, 0, yaw: yaw);
            m.Wall((0, 0, 6.5), 13, 6, Brick * .8, Facing.Bricks, windows);
            foreach (Opening window in windows)
                m.Put(Props.Window(1.6, 2.6, Iron, Paint.Of(0x6A7488).Glowing(.25), rows: 4), window.X, window.Y, 6.5);
        }
    }

    // Rollers in a steel frame on legs, along Z, with the belt over them.
    private static void BeltFrame(Modeller m)
    {
        m.Mirror(() => m.Slab((BeltX + .32, BeltTop - .12, -7), (BeltX + .38, BeltTop + .04, 7), SteelFrame), Axis.X);
        m.Slab((BeltX - .3, BeltTop - .03, -7), (BeltX + .3, BeltTop, 7), Belt, bevel: 0);
        m.Row(22, (BeltX, BeltTop - .07, -6.6), (BeltX, BeltTop - .07, 6.6), _ => m.Rod((-.32, 0, 0), (.32, 0, 0), .045, Steel, sides: 8));
        m.Row(8, (BeltX, 0, -6.3), (BeltX, 0, 6.3), _ => m.Mirror(() => m.Rod((.35, 0, 0), (.35, BeltTop - .12, 0), .035, SteelFrame, sides: 6)));
    }

    // The shells ride the belt for ever, one spacing a loop, so the loop does not show.
    private static void Shells(Node shells)
    {
        Node row = shells.Part("Row", m => m.Row(40, (BeltX, BeltTop, -6.4), (BeltX, BeltTop, 6.08), _ => m.Put(Shell)));
        Dial ride = row.Slide((0, 0, ShellSpacing));
        row.Forever(1.6f, ride.Follow(t => t));
    }

    /// <summary>A brass case with a steel nose, standing.</summary>
    public static void Shell(Modeller m)
    {
        m.Lathe(default, [(.05, 0), (.052, .01), (.048, .012), (.048, .2)], ShellBrass, sides: 10);
        m.Lathe((0, .2, 0), [(.046, 0), (.046, .05), (.03, .12), (0, .16)], ShellSteel, sides: 10);
    }

    // A shell press that straddles the belt: two columns on plinths, a crosshead with the ram over the belt, and a flywheel.
    private static void Press(Modeller m)
    {
        m.Mirror(() =>
        {
            m.Block((.62, 0, 0), (.36, .25, .6), Concrete * .8, bevel: .03);
            m.Block((.62, .25, 0), (.22, 1.75, .4), SteelFrame, bevel: .04);
        });
        m.Block((0, 2, 0), (1.6, .34, .56), SteelFrame * .9, bevel: .05);
        m.Cylinder((0, 1.25, 0), .12, .75, Steel, sides: 12);
        m.Block((0, 1.15, 0), (.4, .12, .3), Iron, bevel: .02);
        m.Put(Props.SpokedWheel(.5, 6, Iron, SteelFrame), -.9, 1.8, 0, yaw: 90);
        m.Rod((-.75, 1.8, 0), (-.9, 1.8, 0), .05, Steel, sides: 8);
        m.Put(Props.Gauge(.1, .6), -.74, 1.5, -.21);
        m.Box((-.62, .9, -.22), (.16, .22, .04), Handle * .6, bevel: .01);
    }

    // Two women at the belt in overalls and headscarves, one taking shells off and one looking down the line. They work beyond the
    // presses, off the banner's ends, where the one by the near press stood between the banner's words and the eye.
    private static void Workers(Modeller m)
    {
        m.Put(Props.Person(Posture.Carrying with { Lean = 12, Nod = 20 }, 1.62, Sage * .9, Sage * .8, 0x5A3C2C, headwear: Headwear.Bun, skirt: true),
            BeltX + .72, 0, -4.45, yaw: -90);
        m.Put(Props.Person(Posture.Standing with { RightArm = (60, 10, 60), Nod = 10 }, 1.66, Navy * 1.1, Navy, 0x3A2A22, headwear: Headwear.Bun,
            skirt: true), BeltX + .75, 0, 3.3, yaw: -110);
        m.Put(Props.Stool(.5, Oak), BeltX + 1.1, 0, -4.9);
        m.Put(Props.Crate(.45, Walnut), BeltX + .8, 0, 3.9, yaw: 6);
        m.Row(3, (BeltX + .68, .46, 3.78), (BeltX + .92, .46, 3.78), _ => m.Row(3, (0, 0, 0), (0, 0, .24), _ => m.Put(Shell)));
    }

    private static void CagedLamp(Modeller m, Xyz at)
    {
        m.Rod(at, at + (0, 3, 0), .01, Soot, sides: 4);
        m.Cone(at + (0, -.05, 0), .22, .12, SteelFrame, sides: 12);
        m.Sphere(at + (0, -.12, 0), .08, Lamp, sides: 8);
        m.Ring(4, _ => m.Rod((.12, -.05, 0), (.1, -.22, 0), .006, Iron, sides: 4), Axis.Y);
    }

    // Crates of shells, and the old toy blocks on a shelf.
    private static void Clutter(Modeller m)
    {
        m.Row(3, (-3.3, 0, -2.5), (-3.3, 0, .5), i => m.Put(Props.Crate(.55, Walnut), yaw: 8 * i - 8));
        m.Row(2, (-3.3, .55, -2.2), (-3.3, .55, -.8), _ => m.Put(Props.Crate(.5, Walnut * .9)));
        foreach (Xyz crate in (Xyz[])[(-3.3, .55, -2.2), (-3.3, .55, -.8)])
            m.Row(3, crate + (-.12, .05, 0), crate + (.12, .05, 0), _ => m.Row(3, (0, 0, -.12), (0, 0, .12), _ => m.Put(Shell, scale: .9)));
        m.Put(Props.Shelf(2, Oak), 3.6, 1.2, 5.4, yaw: 180);
        m.Row(5, (2.85, 1.23, 5.3), (4.35, 1.23, 5.3), i => m.Put(Props.ToyBlock("TOYSF"[i], Mustard * (.8 + .1 * (i % 3)), .14)));
        m.Put(Props.Barrel(.9, Rust), 3.8, 0, -3.2);
        foreach ((double x, double z, double yaw) in ((double, double, double)[])[(1.9, -1.9, 4), (2.1, 1.5, -8), (-.7, -2.4, 12)])
        {
            using var pallet = m.At(x, 0, z, yaw: yaw);
            m.Put(Props.Pallet());
            m.Row(4, (-.45, .14, 0), (.45, .14, 0), _ => m.Row(3, (0, 0, -.3), (0, 0, .3), _ => m.Put(Shell, scale: 1.2)));
        }
        // Oil on the floor round the presses.
        foreach (Xyz stain in (Xyz[])[(-1.1, .003, 2.5), (-1.1, .003, -3.6), (.4, .003, .9)])
        {
            using var flat = m.At(stain, pitch: 90);
            m.Patch([.. Contour.Circle(.3, sides: 12).Select((p, i) => p * (.7 + .3 * Math.Sin(i * 2.3)))], Concrete * .82);
        }
        m.Put(Props.OilDrum(ShellSteel), 4.5, 0, -2.6);
        m.Put(Props.Broom(), -3.9, 0, 2.2, yaw: 40, roll: 12);
    }
}
