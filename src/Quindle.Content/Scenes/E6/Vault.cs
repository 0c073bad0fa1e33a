using static Quindle.Content.E6.Colours;

namespace Quindle.Content.E6;

/// <summary>
/// The cellar itself: limewashed rubble walls on a flagged floor, the wooden stairs down from the house along the wall towards face D's
/// right, a pillar of oak under the beam at their foot, the wine rack and the barrels at the back, shelves of preserves and sacks of
/// potatoes on the left, and one bulb on its flex. Origin on the floor in the middle; the wall towards face D is at -Z.
/// </summary>
internal static class Vault
{
    public const double HalfWidth = 3.6, Front = -2.9, Back = 3.3, Height = 2.5;

    public static readonly Vector3 Lamp = new(.4f, 2.35f, .3f);

    public static void Build(Node main, Scenery cellar)
    {
        cellar.Add(Shell);
        cellar.Add(Stores);
        cellar.Add(Stairs);
        Node bulb = main.Part("Bulb", m =>
        {
            m.Rod((0, 0, 0), (0, 1.6, 0), .006, Paint.Of(0x2A2622), sides: 3);
            m.Cylinder((0, -.02, 0), .025, .05, Paint.Of(0x3A342C), sides: 8);
            m.Sphere((0, -.06, 0), .045, Bulb, 10);
        }, Placement.At(Lamp));
        bulb.Add(new PointLight { Colour = Color.Hex(0xFFD49A), Range = 6, Intensity = 1.1f });
    }

    private static void Shell(Modeller m)
    {
        m.Floor((0, 0, (Front + Back) / 2), 2 * HalfWidth + .6, Back - Front + .6, Flags, Facing.Stones, size: .7);
        // The walls rise far past the window, so that a view down at a slant still meets wall; flaked to bare rubble low down.
        foreach (double yaw in (double[])[0, 90, 180, 270])
        {
            double along = yaw % 180 == 0 ? HalfWidth : (Back - Front) / 2, away = yaw % 180 == 0 ? (yaw == 0 ? Back : -Front) : HalfWidth;
            using var side = m.At(0, 0, yaw % 180 == 0 ? 0 : (Front + Back) / 2, yaw: yaw);
            m.Wall((0, 0, away), 2 * along + .6, Height + 6, Limewash, Facing.Stones, thickness: .4);
            m.Box((0, .2, away - .21), (2 * along - .2, .4, .02), Rubble, bevel: 0);
        }
        // The posts that carry the rug's line, with its hook.
        foreach (double x in (double[])[-2.35, .55])
            m.Box((x, 1.1, RugAndBottle.Rug.Position.Z), (.12, 2.2, .12), Oak * .9, bevel: .015);
    }

    private static void Stores(Modeller m)
    {
        // The wine rack along the left wall: a lattice of dark oak with the bottles' ends in it.
        using (m.At(-HalfWidth + .25, 0, -1.3, yaw: -90))
        {
            m.Row(4, (-1.2, .9, 0), (1.2, .9, 0), _ => m.Box(default, (.05, 1.8, .4), Oak, bevel: .008));
            m.Row(5, (0, .05, 0), (0, 1.75, 0), _ => m.Box(default, (2.45, .04, .4), Oak, bevel: .008));
            m.Seed(22);
            for (int row = 0; row < 4; row++)
                for (int i = 0; i < 9; i++)
                    if (m.Chance(.85))
                    {
                        Xyz at = (-1.1 + i * .275 + (i / 3) * .0, .2 + row * .425, -.18);
                        m.Cylinder(at, .045, .06, Wine * m.Between(.8, 1.1), sides: 8, axis: Axis.Z);
                        m.Cylinder(at + (0, 0, -.06), .015, .04, m.Pick(Paint.Of(0xB8A070), Paint.Of(0x8A2A22)), sides: 6, axis: Axis.Z);
                    }
        }
        // Three barrels lying on a stillage, their taps towards the room.
        m.Row(2, (1.3, .08, Back - .5), (2.8, .08, Back - .5), _ => m.Box(default, (.1, .16, .8), Timber, bevel: .01));
        m.Row(3, (1.1, .45, Back - .5), (3.0, .45, Back - .5), i => m.Put(Props.Barrel(.8, Oak * (.9 + .05 * i)), 0, 0, 0, pitch: 90));
        m.Row(3, (1.1, .45, Back - .93), (3.0, .45, Back - .93), _ => m.Rod((0, 0, 0), (0, 0, -.08), .02, Paint.Of(0x9A7A40).Glossy(.5), sides: 6));
        // Shelves of preserves on the back wall.
        using (m.At(-1.6, 0, Back - .22))
        {
            m.Mirror(() => m.Box((.9, .9, 0), (.04, 1.8, .35), Deal * .8, bevel: .006));
            m.Seed(5);
            for (int shelf = 0; shelf < 4; shelf++)
            {
                m.Box((0, .3 + shelf * .45, 0), (1.84, .03, .35), Deal * .85, bevel: .005);
                for (int i = 0; i < 8; i++)
                    if (m.Chance(.8))
                        m.Put(Props.Jar(m.Between(.12, .2), m.Pick(Preserve, Apple * .8, Paint.Of(0x6A7A3A).Glossy(.5))), -.8 + i * .23, .315 + shelf * .45, m.Jitter(.05));
            }
        }
        // Sacks of potatoes and a crate of apples by the shelves, a tin bath, and a broken chair kept for mending.
        m.Put(Props.Sack(.6, Sacking), -3.1, 0, -.6, yaw: 20);
        m.Put(Props.Sack(.5, Sacking * .9), -2.7, 0, -.9, yaw: -30);
        m.Put(Props.Crate(.45, Oak), -3.1, 0, 2.0, yaw: 6);
        m.Seed(9);
        for (int i = 0; i < 14; i++)
            m.Sphere((-3.1 + m.Jitter(.15), .46, 2.0 + m.Jitter(.15)), .04, Apple);
        m.Lathe((-2.6, 0, 2.7), [(.3, 0), (.4, .05), (.45, .3), (.42, .3), (.37, .06)], Paint.Of(0x8A8C88).Glossy(.4), sides: 16, open: true);
        m.Put(Props.Chair(Oak), -2.4, 0, -2.3, yaw: 150);
        // Between the boat and the stairs, the timber for her: planks stacked on bearers, a coil of rope, crates of empty bottles.
        using (m.At(1.7, 0, -1.4, yaw: 12))
        {
            m.Mirror(() => m.Box((.7, .05, 0), (.1, .1, .5), Timber, bevel: .01));
            m.Row(5, (0, .13, 0), (0, .33, 0), i => m.Box((m.Jitter(.04), 0, m.Jitter(.03)), (2.0 - .06 * i, .045, .2 + .02 * (i % 2)), Deal * (1 - .03 * i), bevel: .006));
        }
        m.Torus((.9, .04, -2.2), .22, .04, Hemp, sides: 14);
        m.Torus((.9, .1, -2.2), .2, .04, Hemp * .95, sides: 14);
        foreach ((double x, double z, double yaw) in ((double, double, double)[])[(-1.9, 1.9, 10), (-1.6, 2.45, -8), (-1.85, 1.95, 4)])
        {
            bool top = x < -1.8 && z < 1.95;
            using (m.At(x, top ? .32 : 0, z, yaw: yaw))
            {
                m.Put(Props.Crate(.32, Oak * .9), 0, 0, 0);
                m.Row(3, (-.09, .32, -.07), (.09, .32, -.07), _ => m.Row(2, (0, 0, 0), (0, 0, .14), _ => m.Cylinder(default, .03, .14, Wine * .9, top: .012, sides: 7)));
            }
        }
        // A wheelbarrow and a watering can by the tools, a bucket by the barrels.
        using (m.At(2.3, 0, 1.7, yaw: -100))
        {
            m.Put(Props.SpokedWheel(.17, 6, Timber, Palette.Iron), 0, .17, -.55);
            m.Lathe((0, .35, .05), [(.24, 0), (.4, .3), (.36, .3), (.2, .02)], Paint.Of(0x5A6A5A).Glossy(.3), sides: 12, open: true);
            m.Mirror(() => m.Rod((.16, .3, -.55), (.22, .55, .75), .02, Timber, sides: 5), Axis.X);
        }
        m.Put(Props.WateringCan(Paint.Of(0x5A6A5A)), 2.5, 0, -.9, yaw: 40);
        // Flower pots stacked upside down for the spring, a sack of seed potatoes and a trug by the tools' rack.
        foreach ((double x, double z, int count) in ((double, double, int)[])[(1.45, -.75, 4), (1.62, -.95, 3), (1.3, -1.0, 2)])
            m.Row(count, (x, 0, z), (x, .08 * (count - 1), z), _ => m.Lathe(default, [(.1, 0), (.08, .13), (.07, .13)], Paint.Of(0xA85A3A).Varied(.06), sides: 10, open: true));
        m.Put(Props.Sack(.45, Sacking * 1.05), 2.55, 0, .05, yaw: -25);
        using (m.At(1.5, 0, .15, yaw: 30))
        {
            m.Lathe(default, [(.16, 0), (.24, .12), (.22, .12), (.14, .02)], Deal * .8, sides: 12, open: true);
            m.Arc((0, .12, 0), .2, 0, 180, .012, Oak, sides: 8);
        }
        m.Put(Props.Bucket(.3), .9, 0, 2.7);
        // The workbench against the front wall, where the boat's planks are shaped.
        using (m.At(1.2, 0, Front + .4))
        {
            m.Box((0, .86, 0), (2, .08, .6), Oak * 1.1, bevel: .01);
            m.Mirror(() => m.Mirror(() => m.Box((.9, .41, .24), (.08, .82, .08), Oak, bevel: .01), Axis.Z));
            m.Box((0, .2, 0), (1.8, .03, .5), Oak * .9, bevel: .005);
            m.Put(Props.Saw(), -.5, .9, -.05, yaw: 10);
            m.Put(Props.Hammer(), .3, .9, .05, yaw: -30);
            m.Box((.7, .94, 0), (.9, .02, .12), Deal, bevel: .004, yaw: 5);
        }
    }

    private static void Stairs(Modeller m)
    {
        // Down from the house's back room along the right-hand wall, with a rail on the open side.
        const int Steps = 11;
        const double Rise = .23, Run = .26;
        Xyz foot = (HalfWidth - .45, 0, .35);
        m.Put(Props.Stairs(Steps, .8, Oak * 1.1, rise: Rise, run: Run), foot);
        double x = foot.X - .42;
        m.Rod((x, .95, foot.Z), (x, .95 + Steps * Rise, foot.Z + Steps * Run), .025, Oak * .8, sides: 6);
        m.Row(4, (x, 0, foot.Z + .1), (x, (Steps - 2) * Rise, foot.Z + (Steps - 2) * Run), _ => m.Rod((0, 0, 0), (0, .95, 0), .02, Oak * .8, sides: 5));
    }
}
