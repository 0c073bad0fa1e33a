/*
 * Builds small still lifes for the factory out of stock props and plain shapes. Each method draws
 * about its own origin with the ground at y = 0, so a caller may turn or scale a heap and it still
 * stands on the floor. The methods keep no state and don't call each other. Poster is the
 * exception in form: it returns a model made for a given colour, and is centred on its origin to
 * hang on a wall.
 */
using static Quindle.Content.C1.Works;
using static Quindle.Content.Palette;

namespace Quindle.Content.C1;

/// <summary>Goods, gear and leavings, each standing on y = 0.</summary>
internal static class Heaps
{
    public static void ShellPallet(Modeller m)
    {
        m.Put(Props.Pallet());
        m.Row(3, (-.38, .14, 0), (.38, .14, 0), _ => m.Row(2, (0, 0, -.2), (0, 0, .2), _ => Shell(m)));
    }

    public static void Crates(Modeller m)
    {
        m.Put(Props.Crate(1, Olive), -.55, 0, 0);
        m.Put(Props.Crate(.9), .55, 0, .1, yaw: 8);
        // Its y of 1 matches the size of the crate beneath, so the two must change together.
        m.Put(Props.Crate(.8, Olive), -.3, 1, 0, yaw: -12);
    }

    public static void Drums(Modeller m)
    {
        m.Put(Props.OilDrum(Wine), -.35, 0, 0);
        m.Put(Props.OilDrum(Casting), .35, 0, .2);
    }

    public static void Barrow(Modeller m)
    {
        m.Block((0, .28, 0), (1.3, .1, .75), Oak);
        m.Corners(() => m.Disc((.45, .15, .36), .15, .07, Iron, sides: 10));
        m.Tube(Curve.Bent([(-.62, .3, -.3), (-.8, 1.05, -.3), (-.8, 1.05, .3), (-.62, .3, .3)], .1), .03, Iron, smooth: 1);
        m.Put(Props.Sack(.7), -.25, .38, 0);
        m.Put(Props.Sack(.55), .3, .38, 0, yaw: 50);
    }

    public static void CoalTub(Modeller m)
    {
        m.Block((0, .3, 0), (1.05, .7, .7), Rust, .03, 1.3);
        m.Block((0, .94, 0), (1.45, .09, .98), Iron);
        // The wheels' height equals their radius, .21, so they just touch the ground.
        m.Corners(() => m.Disc((.36, .21, .4), .21, .08, Iron, sides: 10));
        m.Row(4, (-.42, .98, 0), (.42, .98, 0), _ => m.Rock(m.Jitter(0, 0, .08), (.55, m.Between(.2, .4), .7), Soot.Glossy(.3), 0));
    }

    public static void Anvil(Modeller m)
    {
        m.Cylinder(default, .36, .45, Bark, sides: 10);
        m.Extrude([(-.3, .45), (.3, .45), (.13, .62), (.25, .74), (.68, .9), (-.45, .9), (-.45, .76), (-.13, .62)], .28, Iron * 1.3, bevel: .02);
        // Laid down along the face, its head flat on the iron.
        m.Put(Props.Hammer(), (-.28, .937, 0), yaw: 80, pitch: 90, scale: 1.6);
    }

    public static void Ingots(Modeller m)
    {
        // Each layer is turned a quarter against the one below and raised by one ingot's height,
        // .17. Integer division sets the counts: 3 - 0/2 = 3, 3 - 1/2 = 3 and 3 - 2/2 = 2 ingots.
        for (int layer = 0; layer < 3; layer++)
        {
            using var crosswise = m.At(0, .17 * layer, 0, yaw: 90 * layer);
            m.Row(3 - layer / 2, (0, 0, -.3), (0, 0, .3), _ => m.Block(default, (.95, .17, .26), Copper * m.Between(.9, 1.15), .015, .85));
        }
    }

    public static void CableDrum(Modeller m)
    {
        m.Mirror(() => m.Disc((0, .65, .35), .65, .08, Oak), Axis.Z);
        // Four coils over .48 lie .16 apart, less than their thickness of .17, so no gap shows.
        // They reach .42 + .085 = .505 from the axle, inside the flanges' .65.
        m.Row(4, (0, .65, -.24), (0, .65, .24), _ => m.Torus(default, .42, .085, Hemp, Axis.Z, 14, 5));
        m.Disc((0, .65, 0), .13, .82, Iron, sides: 8);
    }

    /// <summary>What the works made before it made shells, swept together for the chute.</summary>
    public static void OldStock(Modeller m)
    {
        m.Put(Props.CardboardBox(.85, .5, .65, open: true), 0, 0, 0, yaw: 12);
        m.Put(Props.Teddy(.6), (0, .3, 0), roll: -12);
        m.Put(Props.RockingHorse(), (-1, 0, .35), yaw: -20);
        m.Put(Props.Ball(.2), .75, 0, -.2);
        m.Put(Props.ToyBlocks(.2), -.35, 0, -.65);
    }

    /// <summary>A call for more shells, for a wall: one shell, over arrows that point up.</summary>
    public static Model Poster(Paint ground) => m =>
    {
        // The sheet's face is at z = -.01, the coloured panel at -.016 and the shell at -.024, so
        // no layer shares a plane with the one behind. The arrows may share the panel's z because
        // they end at y = -.32, below its edge at -.27.
        m.Box(default, (.95, 1.3, .02), Cream * .9, 0);
        m.Panel((0, .16, -.016), .83, .86, ground);
        m.Patch(Contour.Symmetric([(.13, -.34), (.12, .1), (.08, .24), (.01, .36)]), Shining, (0, .16, -.024));
        m.Row(3, (-.27, -.46, -.016), (.27, -.46, -.016),
            _ => m.Patch(Contour.Symmetric([(.04, -.13), (.04, 0), (.11, 0), (0, .14)]), ground));
    };
}
