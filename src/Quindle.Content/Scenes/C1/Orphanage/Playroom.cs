/*
 * Places the toys, two children, the supper table and the rocking horse. Furnish can be called
 * without Build where the room is wanted but not the photo. The still things go into the scenery,
 * while the horse is a part of its own so that it can rock.
 */
using static Quindle.Content.C1.Nursery;

namespace Quindle.Content.C1;

/// <summary>The children who are up, and what they have left on the floor. Nothing tall stands before a join.</summary>
internal static class Playroom
{
    public static void Build(Node room, Scenery scenery)
    {
        Furnish(room, scenery);
        room.Photo<Photo_8>(Placement.At(Orphanage.Corner + (-.57, .125, -.87), yaw: -12, pitch: 48), size: .46f);
    }

    /// <summary>All but the photo, which lies in the factory's channel of the room only.</summary>
    public static void Furnish(Node room, Scenery scenery)
    {
        scenery.Add(Toys);
        scenery.Add(Audience);
        scenery.Add(Supper);
        Node horse = room.Part("RockingHorse", Props.RockingHorse(Linen, DeepRose), Placement.At(-5.3f, 0, .1f, yaw: 20));
        horse.Forever(2.6f, horse.Hinge(Axis.Z).Swing(4));
    }

    private static void Toys(Modeller m)
    {
        // Positions below count from Orphanage.Corner, so the toys move with it; Audience is
        // placed in the room's own space instead.
        using var corner = m.At(Orphanage.Corner);
        m.Put(Props.BookPile(3), -.61, 0, -.64, yaw: -12, scale: .8);
        m.Put(Props.Person(Posture.Kneeling, 1.15, Palette.Mustard, Palette.Navy), -1.95, 0, .25, yaw: -100);
        m.Put(Props.Crate(.6, Mint), -3.3, 0, -.2, yaw: 12);
        m.Put(Props.Teddy(.42, Linen * .85), -3.3, .6, -.2, yaw: -30);
    }

    private static void Audience(Modeller m)
    {
        m.Put(Props.Rug(1.7, 1.3, Blue, Linen, oval: true), .1, 0, -1.25);
        m.Put(Props.Person(Posture.Sitting.OnTheGround, 1.1, Rose, Linen, Palette.Rust), .5, 0, -1.5, yaw: 135);
        m.Tube([Television.Socket, (.85, .5, .25), (.8, .03, .5), (.2, .03, 1.2), (0, .03, 3.2)], .018, Palette.Soot);
    }

    private static void Supper(Modeller m)
    {
        using var table = m.At(2.5, 0, -.3, yaw: 15);
        m.Put(Props.Table(1.4, .75, .55, Palette.Deal));
        m.Put(Props.Teapot(Blue), .05, .55, 0, scale: 1.3);
        // Runs once for each corner, so every stool gets a bowl. The .55 is the table's height and
        // must change with it, here and for the teapot.
        m.Corners(() =>
        {
            m.Put(Props.Stool(.32, Mint), .4, 0, .62);
            m.Lathe((.42, .55, .2), [(.05, 0), (.11, .07), (.09, .07), (0, .03)], Linen, 8);
        });
    }
}
