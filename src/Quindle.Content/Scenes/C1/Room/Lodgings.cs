/*
 * Furnishes the room with still things in the scenery, and adds as parts of their own what shines
 * or moves, and the photo. LampFoot ties lamp, light and moth together, and Bucket ties bucket,
 * water and drip, so each group moves as one.
 */
using static Quindle.Content.C1.Dusk;

namespace Quindle.Content.C1;

/// <summary>What little the lodger has: a chair, a lamp, a bed, a case that stays packed, and a bucket under the leak.</summary>
internal static class Lodgings
{
    private static readonly Xyz LampFoot = (-1.42, 0, .1), Bucket = (.2, 0, -1.25);

    public static void Build(Node room, Scenery scenery)
    {
        scenery.Add(Seat);
        scenery.Add(Belongings);
        room.Part("Lamplight", Placement.At(LampFoot + (.1, 1.55, -.25))).Add(new PointLight { Colour = Lamp.Colour, Range = 3.2f, Intensity = 1.3f });
        room.Part("Screenlight", Placement.At(LonelyRoom.Set + (.5, 1, -1.1)))
            .Add(new PointLight { Colour = Moonlight.Colour, Range = 2.2f, Intensity = .6f });
        room.Photo<Photo_7>(Placement.At(.95f, .24f, -1.02f, yaw: 8, pitch: 28), size: .46f);

        // Starts at 3.75, above the ceiling's underside at 3.7, so the drop is not seen before it
        // falls.
        Node drop = room.Part("Drip", m => m.Ellipsoid(default, (.016, .035, .016), Moonlight.Glowing(.6), 6), Placement.At(Bucket + (0, 3.75, 0)));
        // 7 * t * t quickens like a fall and reaches 1 at t = .38, about .9 seconds into the 2.4.
        // The drop then waits at .1, under the water at .2, until the loop starts again.
        drop.Forever(2.4f, drop.Slide((0, -3.65, 0)).Follow(t => Math.Min(1, 7 * t * t)));
        Node moth = room.Part("Moth", m => m.Put(Props.Bird(.07, BarePlaster.Glowing(.5), flying: true), .34, 0, 0),
            Placement.At(LampFoot + (0, 1.85, 0)));
        // 1080 degrees are three whole turns, so the loop closes without a jump; the .34 in the
        // model is the circle's radius.
        moth.Forever(5, moth.Hinge(Axis.Y).By(1080, Ease.Linear), moth.Slide((0, 1, 0)).Swing(.12f));
    }

    private static void Seat(Modeller m)
    {
        m.Put(Props.Rug(2, 2.1, Plum * .9, Palette.Mustard * .7), -.4, 0, -.25);
        // The lamp is too dim to cast the television's shadow.
        m.Prism(Contour.Rectangle(1.45, .8).Rounded(.2, 3), .012, Plum * .4, LonelyRoom.Set + (0, .02, 0));
        m.Put(Props.ShadedLamp(1.8, Paint.Of(0xFFD08A).UpTo(0xE89A58)), LampFoot);
        using var chair = m.At(-1.25, 0, -.8, yaw: -68);
        m.Put(Props.Armchair(Palette.Teal * .9));
        Xyz[] scarf = [(.15, .55, .17), (.13, .92, .26), (.12, 1.03, .39), (.12, .92, .52), (.1, .45, .46)];
        m.Ribbon(Curve.Smooth(scarf), .18, Palette.Wine, across: (1, 0, 0));
        m.Mirror(() => m.Ellipsoid((.08, .05, -.62), (.05, .04, .12), Palette.Navy, 8, yaw: 12));
    }

    private static void Belongings(Modeller m)
    {
        m.Put(Props.Bucket(.28), Bucket);
        m.Cylinder(Bucket + (0, .2, 0), .115, .01, Moonlight * .7, bevel: 0);
        m.Put(Props.Suitcase(), 1, 0, -.72, yaw: 8);
        m.Put(Props.Bed(.9, 1.9, Palette.Navy, Woodwork * 1.3), -2.75, 0, .3);
        m.Put(Props.Bottle(.28, Palette.Sage), -1.95, 0, -1.2);
        m.Put(Props.BookPile(4), -2.15, 0, -.85, yaw: 20);
        // The first two letters lie higher to clear the rug, while the third is on the bare
        // boards.
        foreach (Xyz letter in (Xyz[])[(-.5, .03, -1.3), (-.32, .035, -1.15), (1.5, .01, -1.35)])
        {
            using var sheet = m.At(letter, yaw: m.Jitter(50), pitch: 90);
            m.Panel(default, .24, .16, Palette.Cream);
            m.Panel((.08, .045, -.003), .04, .045, Palette.Wine);
        }
        m.Put(Props.Table(.75, .6, .72, Woodwork * 1.4), 2.9, 0, .9);
        // The .72 is the height of the table, on which teapot and mug stand.
        m.Put(Props.Teapot(), 2.8, .72, .85);
        m.Put(Props.Mug(), 3.1, .72, .8);
        m.Put(Props.Chair(Woodwork * 1.4), 2.75, 0, -.2, yaw: 30);
    }
}
