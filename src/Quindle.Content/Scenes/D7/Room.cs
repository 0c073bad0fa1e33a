using static Quindle.Content.D7.Colours;

namespace Quindle.Content.D7;

/// <summary>
/// The room: boarded floor, panelling to the dado under smoky plaster, the long counter with its brass foot rail and stools, the back bar
/// with its mirror and shelves of bottles, lamps hung low over the counter, and on the left the window onto the wet street with the
/// calendar beside it, whose picture is a lighthouse. A man sits alone at the counter, his half of a red scarf round his neck.
/// </summary>
internal static class Room
{
    public const double Back = 3.4, Left = -4, Right = 3.8, Front = -6, Ceiling = 7.5, Cornice = 3.4, Dado = 1.1;

    public const double CounterFront = .45, CounterBack = 1.25, CounterLeft = -2.9, CounterRight = 2.3;

    public static readonly Xyz CalendarAt = (Left + .05, 1.75, .55), Drinker = (-1.3, 0, .12);

    public static void Build(Node main, Scenery scenery)
    {
        scenery.Add(Shell);
        scenery.Add(Counter);
        scenery.Add(BackBar);
        scenery.Add(Furniture);
        scenery.Add(Street);
        foreach (double x in (double[])[-2, -.4, 1.2])
        {
            Node lamp = main.Part("Lamp", Pendant, Placement.At((float)x, 3.1f, .85f));
            lamp.Part("Glow", Placement.At(0, -1.05f, 0)).Add(new PointLight { Colour = Color.Hex(0xFFC888), Range = 3.2f, Intensity = .8f });
        }
        // A snapshot left face up on the counter beside his glass.
        main.Photo<Photo_21>(Placement.At((float)Drinker.X - .4f, (float)Machine.CounterTop + .004f, .72f, yaw: 24, pitch: 90), size: .22f);
        main.Part("Rain", Placement.At((float)Left - .6f, 2.4f, -.6f)).Add(new ParticleSystem(Materials.Particle())
        {
            Rate = 40,
            Lifetime = (.5f, .7f),
            Speed = (4, 5),
            Cone = 3,
            Size = (.008f, .012f),
            Growth = 1,
            Shape = EmitterShape.Box(.2f, .1f, 1.4f),
            Direction = new(0, -1, 0),
            Colour = Color.Hex(0xA8B8D0).WithAlpha(.5f),
            EndColour = Color.Hex(0xA8B8D0).WithAlpha(.2f),
            Prewarms = true,
        });
    }

    private static void Shell(Modeller m)
    {
        m.Floor((0, 0, (Front + Back) / 2), Right - Left + .4, Back - Front, Boards, Facing.Boards);
        m.Wall((0, 0, Back), Right - Left + .4, Ceiling, Plaster, thickness: .2);
        m.Wall((Left, 0, (Front + Back) / 2), Back - Front, Ceiling, Plaster, yaw: -90, thickness: .2, openings: [(.6, 1.0, 1.4, 1.5)]);
        m.Wall((Right, 0, (Front + Back) / 2), Back - Front, Ceiling, Plaster, yaw: 90, thickness: .2);
        // The walls go up into the smoke, dark above a cornice, so that a look from below still meets them.
        m.Box((0, Cornice + (Ceiling - Cornice) / 2, Back - .11), (Right - Left, Ceiling - Cornice, .02), Smoke * .45, bevel: 0);
        m.Box((0, Cornice, Back - .13), (Right - Left, .12, .08), Panelling * .8, bevel: .02);
        m.Mirror(() =>
        {
            m.Box((Right - .11, Cornice + (Ceiling - Cornice) / 2, (Front + Back) / 2), (.02, Ceiling - Cornice, Back - Front), Smoke * .45, bevel: 0);
            m.Box((Right - .13, Cornice, (Front + Back) / 2), (.08, .12, Back - Front), Panelling * .8, bevel: .02);
        }, Axis.X);
        // Panelling to the dado round the room, with a rail on top.
        m.Box((0, Dado / 2, Back - .12), (Right - Left, Dado, .04), Panelling, bevel: .01);
        m.Box((0, Dado, Back - .14), (Right - Left, .05, .06), Panelling * .8, bevel: .01);
        m.Mirror(() =>
        {
            double x = Right - .12;
            m.Box((x, Dado / 2, (Front + Back) / 2), (.04, Dado, Back - Front), Panelling, bevel: .01);
        }, Axis.X);
        // The window's frame and its glazing bars.
        using (m.At(Left, 1.0, -.6, yaw: 90))
        {
            m.Box((0, -.04, -.08), (1.6, .08, .2), Panelling, bevel: .01);
            foreach (double x in (double[])[-.72, 0, .72])
                m.Box((x, .75, 0), (.06, 1.5, .08), Panelling * .8, bevel: .01);
            foreach (double y in (double[])[0, .75, 1.5])
                m.Box((0, y, 0), (1.5, .06, .08), Panelling * .8, bevel: .01);
        }
        Calendar(m);
    }

    /// <summary>A calendar on a nail by the window: a picture of a lighthouse on its cliff by night, the sea and the beam, over the month.</summary>
    private static void Calendar(Modeller m)
    {
        using (m.At(CalendarAt, yaw: 90))
        {
            m.Box((0, 0, .005), (.42, .62, .01), Label, bevel: 0);
            m.Box((0, .14, 0), (.38, .3, .006), Paint.Of(0x2A3A5A), bevel: 0);
            m.Box((0, .02, -.002), (.38, .06, .004), Paint.Of(0x3A5A7A), bevel: 0);
            m.Extrude([(-.19, -.01), (-.02, -.01), (-.06, .06), (-.19, .08)], .004, Paint.Of(0x4A4438), (0, 0, -.004));
            m.Box((-.1, .13, -.006), (.035, .12, .004), Paint.Of(0xE8E4DC), bevel: 0);
            m.Box((-.1, .1, -.007), (.036, .02, .004), Paint.Of(0xB8302A), bevel: 0);
            m.Box((-.1, .15, -.007), (.036, .02, .004), Paint.Of(0xB8302A), bevel: 0);
            m.Box((-.1, .2, -.006), (.045, .02, .004), Paint.Of(0xF8E8A0).Glowing(.6), bevel: 0);
            m.Extrude([(-.08, .2), (.19, .27), (.19, .17)], .003, Paint.Of(0xF8E8A0).Sheer(.45).Glowing(.4), (0, 0, -.008));
            m.Row(5, (-.16, -.1, -.002), (.16, -.1, -.002), _ => m.Row(4, (0, 0, 0), (0, -.15, 0), _ => m.Box(default, (.05, .025, .003), Paint.Of(0x8A8070), bevel: 0)));
            m.Rod((0, .33, .01), (0, .33, -.02), .006, Iron, sides: 4);
        }
    }

    private static readonly Paint Iron = Paint.Of(0x3A3632).Glossy(.3);

    private static void Counter(Modeller m)
    {
        double depth = CounterBack - CounterFront, middle = (CounterLeft + CounterRight) / 2, length = CounterRight - CounterLeft;
        Xyz centre = (middle, 0, (CounterFront + CounterBack) / 2);
        m.Block(centre, (length, Machine.CounterTop - .05, depth - .06), Mahogany * .9);
        m.Box(centre + (0, Machine.CounterTop - .025, -.02), (length + .1, .05, depth + .1), Mahogany * 1.15, bevel: .02);
        // Its front in tall panels, a kick board, and the brass foot rail on its brackets.
        m.Row(9, (CounterLeft + .3, .55, CounterFront + .02), (CounterRight - .3, .55, CounterFront + .02),
            _ => m.Box(default, (.46, .7, .02), Mahogany * 1.05, bevel: .015));
        m.Box((middle, .06, CounterFront + .03), (length, .12, .04), Mahogany * .7, bevel: .01);
        m.Rod((CounterLeft + .1, .2, CounterFront - .16), (CounterRight - .1, .2, CounterFront - .16), .022, Brass, sides: 10);
        m.Row(6, (CounterLeft + .3, .2, CounterFront - .08), (CounterRight - .3, .2, CounterFront - .08),
            _ => m.Rod((0, 0, -.08), (0, 0, .08), .012, Brass, sides: 5));
        // Glasses, an ashtray, a folded paper and a dish of nuts along the top.
        double top = Machine.CounterTop;
        foreach ((double x, double z) in (ReadOnlySpan<(double, double)>)[(-2.5, .8), (-2.35, .9), (1.6, .75), (1.75, .9), (-.55, .95)])
            m.Lathe((x, top, z), [(.03, 0), (.034, .12), (.031, .12)], Paint.Of(0xDDE6E4).Sheer(.3), sides: 10, open: true);
        m.Cylinder((-1.75, top, .85), .06, .02, Paint.Of(0x4A4A48).Glossy(.5), sides: 12);
        m.Box((-.9, top + .006, .78), (.3, .012, .22), Paint.Of(0xDCD6C4), bevel: 0, yaw: 12);
        m.Cylinder((1.2, top, .9), .07, .03, Chrome * .8, sides: 12);
        m.Scatter(s => s.Sphere(default, .01, Paint.Of(0xA87A4A), 5), 8, (1.2, top + .03, .9), (.05, .05), (_, _) => top + .03);
    }

    private static void BackBar(Modeller m)
    {
        double z = Back - .3;
        m.Block((0, 0, z), (Right - Left - .4, .95, .55), Mahogany * .85);
        m.Box((0, .97, z - .02), (Right - Left - .3, .04, .62), Mahogany * 1.1, bevel: .015);
        m.Row(7, (Left + .8, .48, z - .28), (Right - .8, .48, z - .28), _ => m.Box(default, (.8, .7, .02), Mahogany, bevel: .015));
        // The mirror between two pilasters, and two shelves of bottles across it.
        // An old mirror, its silvering gone grey with smoke, dark towards its foot.
        m.Box((0, 1.75, Back - .1), (4.6, 1.1, .02), Paint.Of(0x4E5862).UpTo(Paint.Of(0x8A949E)).Glossy(1), bevel: 0);
        m.Box((0, 1.75, Back - .09), (4.7, 1.2, .01), Brass * .7, bevel: 0);
        m.Seed(31);
        Paint[] glass = [GreenGlass, BrownGlass, Paint.Of(0xDDE6E4).Sheer(.6).Glossy(.9), Paint.Of(0x8A2A2A).Glossy(.9)];
        foreach (double y in (double[])[1.3, 1.8])
        {
            m.Box((-.6, y, Back - .25), (3.2, .04, .3), Mahogany * 1.1, bevel: .01);
            for (double x = -2.1; x < .9; x += m.Between(.12, .2))
                m.Put(Props.Bottle(m.Between(.24, .34), m.Pick(glass)), x, y + .02, Back - .24 + m.Jitter(.04));
        }
        m.Put(Props.WallClock(.2, 11.3), Right - .1, 2.3, 1.4, yaw: 90);
        // Over the mirror, the house's name board, a ship's wheel and a life ring off some boat that never came back for them.
        m.Box((0, 2.62, Back - .1), (2.4, .36, .05), Paint.Of(0x2A3A34), bevel: .015);
        m.Box((0, 2.62, Back - .08), (2.5, .44, .03), Brass * .8, bevel: .01);
        m.Lettering("THE ANCHOR", (0, 2.62, Back - .14), .2, Paint.Of(0xE8C878));
        // Close enough in to the board that the overview's window does not cut either in half.
        m.Put(Props.SpokedWheel(.36, 8, Mahogany * 1.2, Brass), -2.15, 2.5, Back - .14);
        m.Put(Props.RescueRing(.3), 1.75, 2.55, Back - .14);
        m.Put(Props.Door(.95, 2.1, Panelling * .85), Right - .1, 0, -2.2, yaw: 90);
    }

    private static void Furniture(Modeller m)
    {
        foreach (double x in (double[])[-2.4, -1.3, -.2, .9])
            m.Put(Props.Stool(.78, Mahogany), x, 0, .12);
        using (m.At(Drinker + (0, .78, 0), yaw: 180))
        {
            // Forearms on the counter, his glass between them; with his hands at his face, the scarf's tail between them read as a
            // red thing that he held. The tail hangs down his back instead, where the room sees it as a scarf.
            m.Put(Props.Person(Posture.Sitting with { Lean = 20, Nod = 18, LeftArm = (38, 10, 78), RightArm = (34, 8, 84) }, 1.76,
                Paint.Of(0x4A4034), Paint.Of(0x3A3630), Paint.Of(0x5A4636), headwear: Headwear.Cap, hat: Paint.Of(0x3A3A3E)));
            m.Torus((0, 1.12, .03), .07, .026, Scarf, sides: 10);
            m.Ribbon([(.04, 1.1, .08), (.07, .98, .13), (.06, .84, .14)], .06, Scarf);
        }
        m.Put(Props.Mug(Paint.Of(0xDDE6E4).Sheer(.4)), Drinker.X + .15, Machine.CounterTop, .7);
        // A table and two chairs by the window.
        m.Put(Props.Table(.8, .8, .75, Mahogany), -3.1, 0, -1.6);
        m.Put(Props.Chair(Mahogany), -3.1, 0, -2.3, yaw: 10);
        m.Put(Props.Chair(Mahogany), -2.4, 0, -1.5, yaw: -90);
        m.Put(Props.Bottle(.3, GreenGlass), -3.2, .75, -1.5);
        m.Put(Props.Rug(1.6, 1.2, Paint.Of(0x5A3A2E)), -2.8, 0, -1.8);
    }

    private static readonly Paint Scarf = Paint.Of(0xB0302A);

    /// <summary>Across the street, the fronts of the houses opposite, a lit window or two, and a street lamp in the rain.</summary>
    private static void Street(Modeller m)
    {
        m.Box((Left - 6, 3, -.6), (.4, 8, 12), Paint.Of(0x2A2E3A), bevel: 0);
        m.Box((Left - 5.7, 2.4, -1.2), (.05, .8, .6), Paint.Of(0xE8B860).Glowing(.9), bevel: 0);
        m.Box((Left - 5.7, 4.2, .6), (.05, .8, .6), Paint.Of(0xE8B860).Glowing(.6), bevel: 0);
        m.Put(Props.LampPost(3.4), Left - 3, 0, .4);
        m.Floor((Left - 3, -.1, -.6), 6, 12, Paint.Of(0x1E222A).Glossy(.8));
    }

    /// <summary>A lamp hung on its flex: a green enamel shade over a bulb, a metre under the ceiling.</summary>
    private static void Pendant(Modeller m)
    {
        m.Rod((0, 1.6, 0), (0, -.9, 0), .006, Paint.Of(0x2A2220), sides: 4);
        m.Lathe((0, -1.05, 0), [(.2, 0), (.17, .05), (.08, .13), (.03, .16), (.03, .17)], Paint.Of(0x2E5A3A).Glossy(.5), sides: 16, open: true);
        m.Sphere((0, -1.03, 0), .045, Paint.Of(0xFFE8B8).Glowing(2), 8);
    }
}
