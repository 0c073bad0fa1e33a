using static Quindle.Content.A4.Colours;

namespace Quindle.Content.A4;

/// <summary>
/// What the war has made of the nave: the pews pushed against the walls, two rows of camp beds under army blankets, a stove with its pipe
/// out through a window, crates of dressings, a nurse, and those who wait here for the guns to stop.
/// </summary>
internal static class Shelter
{
    private static readonly Paint Coat = Paint.Of(0x5A5E4A), Apron = Paint.Of(0xE8E4DA), Iron = Paint.Of(0x34302C).Glossy(.3);

    public static void Build(Node main, Scenery scenery)
    {
        scenery.Add(Pews);
        scenery.Add(Beds);
        scenery.Add(Stores);
        scenery.Add(People);
        scenery.Add(Pegs);
        Stove(main);
    }

    private static void Pews(Modeller m)
    {
        m.Seed(3);
        foreach (int side in (int[])[-1, 1])
        {
            for (double z = -5.5; z < 11; z += 1.6)
            {
                if (side > 0 && Math.Abs(z - Nave.Prop.Z) < 1)
                    continue;
                using (m.At(side * (Nave.HalfWidth - .45), 0, z + m.Jitter(.15), yaw: side * 90 + m.Jitter(3)))
                    Pew(m, 1.3);
            }
        }
        // A front pew, dragged aside to clear the chancel step for the stretchers, against the sandbags at the pier. None stands behind
        // the font, where it would hide the spout at its rim.
        using (m.At(3.05, 0, 11.8, yaw: -58))
            Pew(m, 1.2);
    }

    // A short pew turned end on to the wall: its seat, back and two carved ends.
    private static void Pew(Modeller m, double length)
    {
        m.Box((0, .44, 0), (length, .05, .4), Oak * 1.1, bevel: .01);
        m.Box((0, .8, .22), (length, .5, .04), Oak, bevel: .01, pitch: -8);
        m.Mirror(() => m.Extrude([(-.25, 0), (.25, 0), (.25, .9), (.1, 1.05), (-.25, .95)], .06, Oak * .9, (length / 2, 0, 0), bevel: .01, yaw: 90));
    }

    // Camp beds in two rows down the nave, blankets rumpled over those who lie in them, pillows, and a chair beside one.
    private static void Beds(Modeller m)
    {
        m.Seed(5);
        foreach (double x in (double[])[-2.3, 2.2])
        {
            for (double z = -4.5; z < 8; z += 2.4)
            {
                bool occupied = m.Chance(.7);
                using (m.At(x + m.Jitter(.1), 0, z + m.Jitter(.2), yaw: 90 + m.Jitter(4)))
                    CampBed(m, occupied, Blanket * m.Between(.85, 1.1));
            }
        }
        m.Put(Props.Stool(.45, Oak), -1.1, 0, 1.3);
        m.Put(Props.Bucket(.3, Iron), 1.2, 0, 3.9);
        m.Put(Props.Stool(.45, Oak), 1.2, 0, 6.1);
    }

    private static void CampBed(Modeller m, bool occupied, Paint blanket)
    {
        const double Length = 1.9, Width = .72, Height = .42;
        m.Mirror(() => m.Rod((Length / 2 - .05, Height, -Width / 2), (Length / 2 - .05, Height, Width / 2), .02, Oak, sides: 5), Axis.X);
        m.Mirror(() => m.Rod((-Length / 2, Height, Width / 2 - .03), (Length / 2, Height, Width / 2 - .03), .025, Oak, sides: 5), Axis.Z);
        m.Corners(() => m.Rod((Length / 2 - .1, 0, Width / 2 - .05), (Length / 2 - .25, Height, Width / 2 - .05), .018, Oak, sides: 4));
        m.Box((0, Height + .02, 0), (Length - .05, .03, Width - .06), Paint.Of(0x8C8470), bevel: .01);
        m.Ellipsoid((-Length / 2 + .22, Height + .08, 0), (.18, .06, .26), Linen, 8);
        if (occupied)
        {
            m.Blob((.1, Height + .13, 0), (.75, .12, .3), blanket, roughness: .25, detail: 2);
            m.Sphere((-Length / 2 + .28, Height + .15, 0), .1, Paint.Of(0xC8A088), 8);
            m.Box((-Length / 2 + .5, Height + .19, 0), (.12, .06, .5), blanket * 1.1, bevel: .02);
        }
        else
        {
            m.Box((.3, Height + .06, 0), (.9, .06, Width - .08), blanket, bevel: .03);
        }
    }

    private static void Stores(Modeller m)
    {
        // Crates of dressings by the chancel step, marked with the red cross; a stretcher leant against them.
        foreach ((double x, double z, double yaw, double size) in (ReadOnlySpan<(double, double, double, double)>)
                 [(-3.9, 11.6, 8, .6), (-3.3, 12, -6, .5), (-3.75, 11.7, 14, .45)])
            CrossedCrate(m, (x, 0, z), yaw, size);
        m.Put(Props.Crate(.45, Oak * 1.4), -3.75, .6, 11.7, yaw: 20);
        using (m.At(-4.1, 0, 10.2, yaw: 95))
        {
            m.Mirror(() => m.Rod((-.3, .05, -.1), (-.3, 2.1, .5), .025, Oak * 1.3, sides: 5));
            m.Box((0, 1.1, .2), (.55, 1.8, .02), Paint.Of(0x9C9478), bevel: 0, pitch: -16);
        }
        // A lantern on a pew's end, and a clothes line across the near bay with bandages drying on it.
        m.Put(Props.Lantern(.32, Iron, lit: true), 4.5, .95, 5.6);
        m.Rope((-4.8, 2.9, -1.5), (-1.2, 3.1, -1.4), .25, .01, Paint.Of(0xA89C80));
        m.Seed(7);
        m.Row(5, (-4.3, 2.78, -1.48), (-1.8, 2.86, -1.42), i => m.Box(default, (.12, .5 + m.Jitter(.12), .01), Linen, bevel: 0, roll: m.Jitter(4)));
    }

    // A peg rail on the right wall by the chancel arch: greatcoats and steel helmets hung up by those who came in, and a rifle stood under them.
    private static void Pegs(Modeller m)
    {
        double wall = Nave.HalfWidth - .02;
        m.Box((wall - .02, 1.95, 10.7), (.04, .12, 2.6), Oak * 1.2, bevel: .01);
        m.Seed(17);
        m.Row(4, (wall - .04, 1.95, 9.7), (wall - .04, 1.95, 11.7), i =>
        {
            m.Rod(default, (-.12, .04, 0), .015, Oak * .8, sides: 5);
            if (i % 2 == 0)
            {
                Paint coat = Paint.Of(0x5A5840) * m.Between(.85, 1.1);
                m.Cloth((-.1, .02, -.22), (-.1, .02, .22), 1.05, coat, folds: 4, gather: .4, sway: .01);
                m.Ellipsoid((-.1, -.05, 0), (.08, .07, .2), coat * .9, 8);
            }
            else
            {
                m.Dome((-.13, -.12, 0), .14, Paint.Of(0x4E5240).Glossy(.2), .09);
                m.Disc((-.13, -.12, 0), .17, .01, Paint.Of(0x4E5240), axis: Axis.Y);
            }
        });
        m.Beam((wall - .1, 0, 11.2), (wall - .06, 1.3, 11.35), .05, Oak * .7, thickness: .04);
        m.Rod((wall - .09, .6, 11.28), (wall - .06, 1.45, 11.38), .012, Paint.Of(0x2A2826), sides: 5);
    }

    private static void CrossedCrate(Modeller m, Xyz foot, double yaw, double size)
    {
        using (m.At(foot, yaw: yaw))
        {
            m.Put(Props.Crate(size, Paint.Of(0x8C7A5C)));
            m.Box((0, size * .55, -size / 2 - .005), (size * .36, size * .12, .01), Paint.Of(0xB02C2C), bevel: 0);
            m.Box((0, size * .55, -size / 2 - .006), (size * .12, size * .36, .01), Paint.Of(0xB02C2C), bevel: 0);
        }
    }

    private static void People(Modeller m)
    {
        // The nurse between the beds, an old man sitting up on his, and a mother with her child on the chancel step.
        m.Put(Props.Person(Posture.Standing with { RightArm = (40, 10, 60), Nod = 10 }, 1.66, Apron, Coat * .8, Paint.Of(0x4A3428), skirt: true,
            headwear: Headwear.Cap, hat: Apron), -.2, 0, 3.4, yaw: -70);
        m.Put(Props.Person(Posture.Sitting, 1.7, Paint.Of(0x6A6858), Coat, Paint.Of(0xB8B4AC)), 2.3, .08, 6.4, yaw: -90);
        m.Put(Props.Person(Posture.Sitting with { Nod = 14 }, 1.62, Paint.Of(0x5A4C5C), Paint.Of(0x3E3A38), Paint.Of(0x3A2A20), skirt: true,
            headwear: Headwear.Bun), -2.6, .25, 12.3, yaw: 200);
        m.Put(Props.Person(Posture.Sitting, 1.05, Paint.Of(0x7A6A50), Paint.Of(0x4A4440), Paint.Of(0x5A3E2A)), -2.1, .25, 12.4, yaw: 190);
        m.Put(Props.Person(Posture.Standing with { Lean = 6 }, 1.75, Coat, Coat * .9, Paint.Of(0x3A3028), headwear: Headwear.Cap, hat: Coat * .8),
            -3.6, 0, 8.6, yaw: 60);
    }

    // The iron stove in the near bay on the left, its pipe up and out through a window, a kettle on it and a glow at its door.
    private static void Stove(Node main)
    {
        Xyz foot = (-3.3, 0, -1.2);
        main.Part("Stove", m =>
        {
            m.Lathe(foot, [(.28, 0), (.3, .1), (.3, .75), (.26, .85), (.1, .92)], Iron, sides: 12);
            m.Put(Props.Pipe([foot + (0, .9, 0), foot + (0, 4.9, 0), (-Nave.HalfWidth - .2, 4.9, foot.Z)], .07, Iron));
            m.Put(Props.Teapot(Paint.Of(0x8A8A84)), foot + (0, .92, 0));
            m.Patch(Contour.Rectangle(.2, .14), Paint.Of(0xFF8A3A).Glowing(1.2), foot + (0, .35, -.305));
        }).Part("Glow", Placement.At(foot + (0, .4, -.6))).Add(new PointLight { Colour = Color.Hex(0xFF9A50), Intensity = .5f, Range = 4 });
    }
}
