/*
 * Furnishes the rest of the room and lights its three lamps. Build gives the still pieces to the
 * scenery in four groups and makes nodes for what moves or shines: cat, kitten, steam and
 * lamplight. Some places are written in both and have to be changed together: the cat lies where
 * Fireside puts the basket, the kitten sits at the cabinet's height of .85, and the steam rises
 * over SupperTable's teapot.
 */
using static Quindle.Content.E2.Colours;
using static Quindle.Content.E2.Cottage;
using static Quindle.Content.E2.SeaGear;
using static Quindle.Content.Palette;

namespace Quindle.Content.E2;

/// <summary>How the keeper lives. All of it keeps clear of the dominoes' way.</summary>
internal static class Furnishings
{
    private static readonly Placement Supper = Placement.At(-1.05f, 0, -1.05f);
    /// <summary>
    /// Each is the foot of a lamp, read by the model that sets the lamp down and by Build for its
    /// light. BedsideLamp.Y also gives the barrel its height, but ReadingLamp.Y has to be kept
    /// equal to the bookcase's 1.15 by hand.
    /// </summary>
    private static readonly Xyz BedsideLamp = (-2.25, .72, South + .38), ReadingLamp = (1.65, 1.15, South + .22), PostLamp = (-2.55, 1.25, North - .2);

    public static void Build(Node room, Scenery scenery)
    {
        scenery.Add(Rugs);
        scenery.Add(Fireside);
        scenery.Add(m => m.Put(SupperTable, Supper));
        scenery.Add(SleepingEnd);

        Node cat = room.Part("Cat", Props.Cat(0xE79A4A, asleep: true), Placement.At(-.2f, .16f, -.35f, yaw: 20, scale: 1.5f));
        // The height is taken from X, which breathing leaves alone; taken from Y, each step would
        // build on the last. A breath of .05 turns 1.5 into 1.575.
        cat.Forever(3.4f, new Dial(breath => cat.LocalScale = cat.LocalScale with { Y = cat.LocalScale.X * (1 + breath) }).Swing(.05f));
        Node kitten = room.Part("Kitten", Props.Cat(0xE9DCC6), Placement.At(East - .3f, .85f, 1.35f, yaw: 50, scale: 1.3f));
        kitten.Forever(7, kitten.Hinge(Axis.Y).Swing(9));

        room.Part("Steam", Supper * Placement.At(-.12f, .9f, .05f)).Add(new ParticleSystem(Materials.Particle())
        {
            Rate = 3,
            Lifetime = 2.2f,
            Speed = .14f,
            Size = .05f,
            Growth = 3,
            Turbulence = .06f,
            Colour = Color.White.WithAlpha(.3f),
            Prewarms = true,
        });
        // Each light is moved from its lamp into the room, away from the wall behind.
        Lamp(BedsideLamp + (0, .5, .35), range: 3.2f);
        Lamp(ReadingLamp + (-.2, .4, .4), range: 2.8f);
        Lamp(PostLamp + (-.55, .2, -.55), range: 3);

        void Lamp(Xyz at, float range) =>
            room.Part("Lamplight", Placement.At(at)).Add(new PointLight { Colour = Color.Hex(0xFFB460), Intensity = .65f, Range = range });
    }

    private static void Rugs(Modeller m)
    {
        Paint[] braids = [Indigo, Ivory * .85, Panelling, Indigo, Ochre, Panelling * .85];
        using (m.At(.25, 0, .35))
        using (m.Stretched(1.15, 1, 1))
        {
            // Ring i runs from a radius of 1.2 - .2 * i in to 1 - .2 * i, where the next begins.
            // The sixth ends at 0, so another braid would need a negative radius.
            for (int i = 0; i < braids.Length; i++)
                m.Lathe(default, [(1.2 - i * .2, 0), (1.18 - i * .2, .012), (1.02 - i * .2, .012), (1 - i * .2, 0)], braids[i], 28, open: true);
        }
        m.Put(Props.Rug(2.1, 1.5, Indigo, Indigo * 1.25), -2.75, 0, .85, yaw: 6);
        m.Put(Props.Rug(1.7, .95, Ochre * .85, Panelling, oval: true), -3.95, 0, -.65);
        m.Put(Props.Rug(.6, .95, Straw, Timber), East - .4, 0, -.2);
    }

    private static void Fireside(Modeller m)
    {
        m.Put(Props.Armchair(Panelling), .8, 0, -.85, yaw: 160);
        m.Put(Props.Cushion(.36, .36, .12, Ochre), .78, .48, -.82, yaw: 10);
        m.Put(Props.BookPile(4), 1.45, 0, -.75);
        m.Put(Props.Bookcase(1, 1.15, Timber), 1.4, 0, South + .2, yaw: 180);
        m.Put(Props.ShadedLamp(.48, Ochre), ReadingLamp);
        m.Put(Props.Cabinet(1.2, .85, Panelling, drawers: 2), East - .28, 0, 1.2, yaw: 90);
        m.Put(Props.PotPlant(.55), East - .26, .85, .8);
        m.Put(Boots, East - .25, 0, -1, yaw: 70);

        using var basket = m.At(-.2, 0, -.35);
        m.Lathe(default, [(.3, 0), (.38, .2), (.34, .2), (.3, .1)], Straw, 14, open: true);
        m.Torus((0, .2, 0), .36, .035, Straw * .85, sides: 14);
        m.Ellipsoid((0, .1, 0), (.32, .08, .32), Signal);
    }

    private static void SupperTable(Modeller m)
    {
        const int Checks = 7;
        m.Put(Props.Table(.8, .8, .7));
        for (int row = 0; row < Checks; row++)
        {
            // The two remainders add up to 0, 1 or 2, which mixes 0, .42 or .84 of Signal into the
            // ivory and gives the three shades of a woven check.
            for (int column = 0; column < Checks; column++)
                m.Box(((column - 3) * .11, .705, (row - 3) * .11), (.11, .01, .11), Ivory.Mix(Signal, .42 * (row % 2 + column % 2)).Shaded(), 0);
        }
        m.Put(Props.Teapot(Indigo), -.12, .71, .05, scale: 1.2);
        m.Put(Props.Mug(Ochre), .2, .71, .24, scale: 1.2);
        m.Disc((.17, .72, -.16), .16, .02, Ivory, Axis.Y);
        m.Ellipsoid((.17, .745, -.16), (.11, .025, .045), Steel, 8);
        // The tail's point at X = .06 meets the end of the body, .17 - .11.
        m.Prism([(.06, -.16), (0, -.11), (0, -.21)], .015, Steel, (.02, .735, 0));
        m.Ellipsoid((-.2, .75, -.24), (.13, .06, .075), Ochre * .85, 8, yaw: 25);
        m.Put(Props.Chair(Oak, Panelling), -.62, 0, -.05, yaw: -80);
        m.Put(Props.Stool(), .45, 0, -.6);
    }

    private static void SleepingEnd(Modeller m)
    {
        m.Put(Props.Barrel(BedsideLamp.Y), BedsideLamp.X, 0, BedsideLamp.Z);
        m.Put(Props.Lantern(.36), BedsideLamp);
        m.Put(Props.Lantern(.3), PostLamp);
        m.Put(Props.Shelf(.22, Timber), PostLamp + (0, 0, .11));
        m.Put(SeaChest, -3.3, 0, South + .38, yaw: 176);
        m.Put(Props.Sack(), -4.15, 0, South + .35);
        m.Put(Props.Crate(.55), West + .45, 0, South + .45, yaw: 12);
        m.Put(Props.PotPlant(.6), West + .45, .55, South + .45);
        m.Put(RopeCoil, -2.25, 0, -.75);
    }
}
