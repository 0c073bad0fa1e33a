using static Quindle.Content.C1.Nursery;

namespace Quindle.Content.C1;

/// <summary>The children who are up, and what they have left on the floor. Nothing tall stands before a join.</summary>
internal static class Playroom
{
    public static void Build(Node room, Scenery scenery)
    {
        scenery.Add(Toys);
        scenery.Add(Audience);
        scenery.Add(Supper);
        Node horse = room.Part("RockingHorse", Props.RockingHorse(Linen, DeepRose), Placement.At(-4.75f, 0, .3f, yaw: 20));
        horse.Forever(2.6f, horse.Hinge(Axis.Z).Swing(4));
        room.Photo<Photo_8>(Placement.At(-2.72f, .125f, -1.87f, yaw: -12, pitch: 48), size: .46f);
    }

    private static void Toys(Modeller m)
    {
        m.Put(Props.BookPile(3), -2.76, 0, -1.64, yaw: -12, scale: .8);
        m.Put(Props.ToyBlocks(.11), -3.25, 0, -1.55, yaw: 20);
        m.Put(Props.ToyBlock('Q', Blue, .11), -2.25, 0, -2.02, yaw: 30);
        m.Put(Props.Ball(.11, Blue, Linen), -1.1, 0, -1.85);
        m.Put(Props.Person(Posture.Kneeling, 1.15, Palette.Mustard, Palette.Navy), -4.1, 0, -.75, yaw: -100);
        m.Put(Props.Crate(.6, Mint), -5.6, 0, -1.2, yaw: 12);
        m.Put(Props.Teddy(.42, Linen * .85), -5.6, .6, -1.2, yaw: -30);
    }

    private static void Audience(Modeller m)
    {
        m.Put(Props.Rug(1.7, 1.3, Blue, Linen, oval: true), .45, 0, -1.15);
        m.Put(Props.Cushion(.45, .45, .1, DeepRose), .15, 0, -1.6, yaw: 20);
        m.Put(Props.Person(Posture.Sitting.OnTheGround, 1.1, Rose, Linen, Palette.Rust), .85, 0, -1.3, yaw: 135);
        m.Tube([Television.Socket, (.85, .5, .25), (.8, .03, .5), (.2, .03, 1.2), (0, .03, 3.2)], .018, Palette.Soot);
    }

    private static void Supper(Modeller m)
    {
        using var table = m.At(2.5, 0, -.3, yaw: 15);
        m.Put(Props.Table(1.4, .75, .55, Palette.Deal));
        m.Put(Props.Teapot(Blue), .05, .55, 0, scale: 1.3);
        m.Corners(() =>
        {
            m.Put(Props.Stool(.32, Mint), .4, 0, .62);
            m.Lathe((.42, .55, .2), [(.05, 0), (.11, .07), (.09, .07), (0, .03)], Linen, 8);
        });
    }
}
