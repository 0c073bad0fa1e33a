using static Quindle.Content.E7.Colours;

namespace Quindle.Content.E7;

/// <summary>
/// The clockmaker's bench and the small workshop round it, seen from above: a broad walnut top with a baize mat, the lamp on its
/// arm, the loupe, the tweezers and screwdrivers in their rack, a cup of tea gone cold; panelled walls all round with shelves of
/// clocks waiting to be mended, their faces each at another hour. The bench's top is at y = 0 and reaches past the window every way.
/// </summary>
internal static class Workshop
{
    public const double HalfWidth = 1.5, Height = 3.2;

    public static readonly Vector3 Lamp = new(.6f, .46f, .6f);

    public static void Build(Node main, Scenery workshop)
    {
        workshop.Add(Bench);
        workshop.Add(Walls);
        workshop.Add(Tools);
        Node lamp = main.Part("BenchLamp", LampOnItsArm, Placement.At(Lamp));
        lamp.Add(new PointLight { Colour = Color.Hex(0xFFD49A), Range = 3.2f, Intensity = 1.2f });
    }

    private static void Bench(Modeller m)
    {
        // The top, its front edge rounded, with a second board behind; the mat under the clock.
        m.Box((0, -.03, 0), (2 * HalfWidth, .06, 2 * HalfWidth), Walnut, bevel: .015);
        m.Seed(3);
        m.Row(9, (-HalfWidth + .2, .0005, 0), (HalfWidth - .2, .0005, 0), _ => m.Box((0, 0, m.Jitter(.4)), (.004, .001, 2 * HalfWidth - .4), Walnut * .86, bevel: 0));
        m.Box((-.28, .002, .2), (1.1, .004, 1.1), Baize, bevel: .002);
    }

    private static void Walls(Modeller m)
    {
        // Panelled below, plastered above, on all four sides, rising far past the window.
        foreach (double yaw in (double[])[0, 90, 180, 270])
        {
            using var side = m.At(0, 0, 0, yaw: yaw);
            m.Wall((0, -.8, HalfWidth), 2 * HalfWidth + .4, Height + .8, Plaster, Facing.Plain, thickness: .2);
            m.Wall((0, -.8, HalfWidth - .11), 2 * HalfWidth, 1.3, Panelling, Facing.Boards, thickness: .02, size: .6);
            m.Box((0, .51, HalfWidth - .13), (2 * HalfWidth, .04, .05), Walnut, bevel: .01);
            // Clocks waiting their turn on a low shelf along the wall, each stopped at another hour, and books on the one above.
            m.Box((0, .05, HalfWidth - .3), (2 * HalfWidth - .4, .03, .32), Walnut * 1.1, bevel: .008);
            m.Row(5, (-1.05, .065, HalfWidth - .3), (1.05, .065, HalfWidth - .3), i =>
            {
                double size = .09 + .025 * ((i + (int)yaw / 90) % 3);
                Paint wood = i % 2 == 0 ? Walnut * 1.25 : DarkBrass;
                m.Box((0, size + .02, .04), (size * 2.1, size * 2.2 + .04, .14), wood, bevel: .02);
                m.Box((0, size * 2.2 + .07, .04), (size * 1.4, .04, .1), wood * .9, bevel: .01);
                m.Put(Props.WallClock(size, 1.5 + 2.3 * i + yaw / 40, wood), 0, size + .02, -.04);
            });
            m.Box((0, .55, HalfWidth - .2), (2 * HalfWidth - .4, .03, .24), Walnut * 1.1, bevel: .008);
            m.Row(4, (-.9, .565, HalfWidth - .2), (.9, .565, HalfWidth - .2), i =>
                m.Put(Props.Books(.3 + .05 * (i % 2), .2 + .03 * ((i + (int)yaw / 90) % 3)), 0, 0, 0));
        }
    }

    private static void Tools(Modeller m)
    {
        // The loupe on its side, the screwdrivers in their rack, tweezers, a tin of oil, the tea.
        using (m.At(.62, 0, -.62, yaw: 30))
        {
            m.Lathe(default, [(.035, 0), (.04, .01), (.03, .06), (.022, .065)], Palette.Soot, sides: 16);
            m.Disc((0, .062, 0), .021, .003, Paint.Of(0xB8D0D8).Glossy(1), Axis.Y, sides: 16);
        }
        using (m.At(.88, 0, .42, yaw: 80))
        {
            m.Box((0, .02, 0), (.36, .04, .08), Walnut * 1.2, bevel: .006);
            m.Row(6, (-.15, .04, 0), (.15, .04, 0), i =>
            {
                m.Rod((0, 0, 0), (0, .09 + .01 * i, 0), .004, Steel, sides: 5);
                m.Cylinder((0, .09 + .01 * i, 0), .011, .05, m.Pick(Palette.Wine, Palette.Sage, Palette.Mustard, Walnut * 1.4), sides: 8, bevel: .003);
            });
        }
        m.Beam((.5, .004, -.78), (.62, .004, -.75), .006, Steel, thickness: .004);
        m.Beam((.5, .004, -.785), (.62, .006, -.765), .006, Steel, thickness: .004);
        m.Cylinder((.88, 0, -.55), .045, .06, Paint.Of(0x8A2A22).Glossy(.4), sides: 14, bevel: .005);
        m.Put(Props.Mug(Paint.Of(0xE8E0D0)), .62, 0, .02, yaw: 200);
        m.Disc((.62, .002, .02), .07, .004, Paint.Of(0xE8E0D0).Glossy(.5), Axis.Y, sides: 18);
        // A movement taken out of one of the clocks, in pieces on a cloth: its plates and wheels.
        using (m.At(.66, 0, .36, yaw: 15))
        {
            m.Box((0, .002, 0), (.32, .004, .28), Paint.Of(0xD8CCB4), bevel: .001);
            m.Put(Props.Gear(.06, 16, Brass, .006), -.07, .008, -.05, pitch: 90);
            m.Put(Props.Gear(.04, 12, Brass, .006), .06, .008, -.07, pitch: 90);
            m.Put(Props.Gear(.03, 10, DarkBrass, .006), .08, .008, .06, pitch: 90);
            m.Put(Props.Gear(.05, 14, Brass, .006), -.05, .008, .08, pitch: 90);
            m.Row(4, (-.1, .004, .0), (.1, .004, .0), _ => m.Rod((0, 0, -.02), (0, 0, .02), .002, Steel, sides: 4));
        }
    }

    // The bench lamp: a weighted foot, a jointed arm and a green shade, bent down over the clock.
    private static void LampOnItsArm(Modeller m)
    {
        Xyz foot = (.22, -Lamp.Y, .24), elbow = (.16, -.12, .2);
        m.Cylinder(foot, .08, .03, DarkBrass, sides: 16, bevel: .006);
        m.Rod(foot + (0, .03, 0), elbow, .008, Brass, sides: 6);
        m.Rod(elbow, (0, 0, 0), .008, Brass, sides: 6);
        m.Lathe((0, -.05, 0), [(.11, 0), (.1, .02), (.05, .08), (.02, .1)], Paint.Of(0x2E5A3E).Glossy(.5), sides: 16, open: true);
        m.Sphere((0, -.03, 0), .03, Colours.Lamp, 10);
    }
}
