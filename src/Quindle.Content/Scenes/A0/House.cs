/*
 * Models the house of the opening shot, with its lights and chimney smoke. Opening passes Build
 * its outside node; Build gives the still parts, Body, Gable and GroundFloor, to one Scenery and
 * hangs the lights and smoke on nodes of their own. They share one set of measures: y rises from
 * the foot, the front wall lies at z 0 and the viewer's side is negative z. Opening also aims its
 * first pose by Foot and its zoom by AtticWindow.
 */
using static Quindle.Content.Palette;

namespace Quindle.Content.A0;

/// <summary>A tall gabled house. The child stands at its attic window, which lies where the suitcase will be.</summary>
internal static class House
{
    private const float Half = 2.9f, Eaves = 4.1f, Ridge = 8, Depth = 6, WindowHeight = 5.2f, WindowRadius = .95f;

    public static readonly Xyz AtticWindow = (-.85, .8, .1);
    /// <summary>
    /// Worked down from the window: (-.85, .8, .1) less 5.2 of height gives (-.85, -4.4, .1).
    /// Change WindowHeight and the house sinks or rises while its window stays where the zoom goes
    /// in.
    /// </summary>
    public static readonly Xyz Foot = AtticWindow - (0, WindowHeight, 0);

    private static readonly Paint Walls = 0xE2CFAE, Tiles = Paint.Of(0x4F7478).Varied(.09), Trim = 0x6B4A38;
    private static readonly Paint Lit = Paint.Of(0xE87C30).UpTo(0xF8A848).Glowing(.55);

    public static void Build(Node outside)
    {
        Node house = outside.Part("House", Placement.At(Foot));
        Scenery scenery = new(house, reach: .9f);
        foreach (Model part in (Model[])[Body, Gable, GroundFloor])
            scenery.Add(part);

        house.Part("Glow", Placement.At(0, WindowHeight, -1)).Add(new PointLight { Colour = Color.Hex(0xFFB060), Range = 3.5f, Intensity = .8f });
        house.Part("Porch", Placement.At(-.2f, 2, -1)).Add(new PointLight { Colour = Color.Hex(0xFFB060), Range = 4.5f, Intensity = .7f });
        // Shares x 1.7 and z 2 with the chimney in Body; move the two together. At 2.5 puffs a
        // second, each living 5 to 6 seconds, some 12 to 15 hang in the air, and prewarming has
        // them there at first sight.
        house.Part("Smoke", Placement.At(1.7f, 8.3f, 2)).Add(new ParticleSystem(Materials.Particle())
        {
            Rate = 2.5f,
            Lifetime = (5, 6),
            Speed = .5f,
            Cone = 10,
            Wind = new(.35f, 0, 0),
            Turbulence = .3f,
            Size = .4f,
            Growth = 4,
            Colour = Color.Hex(0xE8D8E0).WithAlpha(.4f),
            Prewarms = true,
        });
    }

    private static void Body(Modeller m)
    {
        m.Extrude(Contour.Symmetric([(Half, 0), (Half, Eaves), (0, Ridge)]), Depth, Walls, (0, 0, Depth / 2));
        m.Block((0, -.3, Depth / 2), (2 * Half + .14, .8, Depth + .14), Stone);
        m.Put(roof => roof.Roof(default, Depth, 2 * Half, Ridge - Eaves, Tiles, overhang: .45, size: 1.7), 0, Eaves, Depth / 2, yaw: 90);
        // At x 1.7 the roof's slope is at 8 - 3.9 * 1.7 / 2.9, about 5.7, so a start at 5.3 sinks
        // the chimney's foot beneath the tiles.
        m.Put(Props.Chimney(2.6, .75, pots: 2), 1.7, 5.3, 2);
        m.Mirror(() =>
        {
            // The yaw turns this frame's x along the house's depth, so the inner mirror sets
            // windows at z 1.6 and 4.4; the outer mirror repeats the pair on the other wall.
            using var side = m.At(Half + .02, 1.2, Depth / 2, yaw: -90);
            m.Mirror(() => m.Put(Props.Window(1, 1.4, Cream, Pane, Teal), 1.4, 0, 0));
        });
    }

    private static void Gable(Modeller m)
    {
        m.Beam((-Half, 3.5, -.03), (Half, 3.5, -.03), .22, Trim);
        m.Beam((-1, 6.65, -.03), (1, 6.65, -.03), .16, Trim);
        m.Beam((0, 6.65, -.03), (0, Ridge - .1, -.03), .16, Trim);
        m.Mirror(() =>
        {
            m.Beam((Half + .45, Eaves - .6, -.45), (0, Ridge + .02, -.45), .24, Cream);
            m.Beam((Half - .08, .5, -.02), (Half - .08, Eaves, -.02), .2, Trim);
            m.Beam((1.4, 3.5, -.02), (1.4, 6.05, -.02), .16, Trim);
            m.Beam((2.5, 3.55, -.02), (1.42, 4.9, -.02), .14, Trim);
        });
        m.Put(Props.Bird(.4, Cream), 0, Ridge + .14, -.4, yaw: 20);

        using var window = m.At(0, WindowHeight, -.03);
        m.Patch(Contour.Circle(WindowRadius, sides: 28), Lit);
        m.Hoop(default, WindowRadius + .15, WindowRadius - .02, .2, Cream, Axis.Z, sides: 28);
        m.Put(Child, .08, -.95, -.015, scale: 1.7);
        m.Block((0, -1.42, -.15), (1.7, .28, .3), Trim);
        // The box below starts at -1.42 and is .28 high, so its top, where the flowers stand, is
        // at -1.14.
        m.Row(5, (-.66, -1.14, -.18), (.66, -1.14, -.18), _ => m.Put(Props.Bush(.34, blossom: 0xE88A8A)));
    }

    // Behind the glass, in a sailor's collar and a paper hat, waving.
    private static void Child(Modeller m)
    {
        Paint jersey = 0x2C4470, face = 0xF6CFA8, hair = 0x5A3420;
        (Xy[] Outline, Paint Paint)[] layers =
        [
            ([(-.12, .4), (-.15, .27), (-.33, .38), (-.39, .58), (-.31, .6), (-.26, .45)], jersey),
            (Contour.Circle(.055, (-.36, .63), 10), face),
            (Contour.Rounded([(-.19, .03), (.19, .03), (.23, .38), (0, .43), (-.19, .4)], .05), jersey),
            ([(-.13, .42), (0, .26), (.13, .42)], Cream),
            (Contour.Circle(.175, (0, .6)), hair),
            (Contour.Circle(.145, (0, .555)), face),
            (Contour.Circle(.019, (-.055, .575), 8), hair),
            (Contour.Circle(.019, (.055, .575), 8), hair),
            (Contour.Arc(.05, 180, 360, (0, .505)), Wine),
            ([(-.22, .68), (.22, .68), (.17, .75), (0, .95), (-.17, .75)], Cream),
            ([(-.22, .68), (.22, .68), (.185, .73), (-.185, .73)], Wine),
        ];
        // The list runs from back to front: each layer lies .004 nearer the viewer than the one
        // before, so that flat shapes do not flicker through each other. Put the face before the
        // hair and the hair would cover it.
        foreach ((int layer, (Xy[] outline, Paint paint)) in layers.Index())
            m.Patch(outline, paint.Unlit(), (0, 0, -.004 * layer));
    }

    private static void GroundFloor(Modeller m)
    {
        m.Put(Props.Door(1.1, 2.1, Teal), -1.2, .45, -.06);
        // The upper step is .45 high to meet the door's foot, and the lower one about half that.
        m.Block((-1.2, 0, -.4), (1.7, .45, .8), Stone);
        m.Block((-1.2, 0, -.95), (1.7, .22, .4), Stone);
        m.Block((-1.2, 2.75, -.4), (1.8, .1, 1), Tiles, pitch: -20);
        m.Put(Props.Lantern(.42), -.25, 1.85, -.2);
        m.Put(Props.Window(1.2, 1.3, Cream, Pane, Teal), 1.4, 1.3, -.05);
        m.Put(Props.Bench(1.5), 1.4, 0, -.55);
        m.Put(Props.Cat(Soot), 1.8, .46, -.6, scale: 1.3);
    }
}
