/*
 * Furnishes the attic in two ways. Build hands the still groups to the scenery as modelling
 * methods, but makes the horse and the biplane nodes of the room, because Forever has to turn
 * them, and adds a light beside the shaded lamp. Bookcases and drawings take their places from
 * Shell.End and Shell.Back, so they follow those walls if the room is resized; the other positions
 * are fixed numbers.
 */
using static Quindle.Content.A1.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.A1;

/// <summary>What makes the attic a child's room: his bed under the right eaves, the lumber under the left, toys everywhere.</summary>
internal static class Furnishings
{
    public static void Build(Node room, Scenery scenery)
    {
        scenery.Add(Toys);
        scenery.Add(BedCorner);
        scenery.Add(Lumber);
        scenery.Add(OnTheWall);
        room.Part("Lamplight", Placement.At(-3.1f, 1.2f, .1f)).Add(new PointLight { Colour = Sunlight.Colour, Range = 3, Intensity = .8f });

        Node horse = room.Part("Horse", Props.RockingHorse(Cream, Wine), Placement.At(2.25f, 0, -.55f, yaw: -20, scale: .8f));
        horse.Forever(2.6f, horse.Hinge(Axis.Z).Swing(2.5f));
        // The model carries its own string, .85 long. From y 1.75 it reaches 2.6, just the height
        // Shell.Overhead gives there: .75 + (2.35 - .5). Change y or z alone and the string leaves
        // the roof.
        Node plane = room.Part("Biplane", Playthings.Biplane, Placement.At(2.6f, 1.75f, .5f, yaw: 30));
        plane.Forever(14, plane.Hinge(Axis.Y).Swing(35));
    }

    private static void Toys(Modeller m)
    {
        m.Put(Props.Rug(1.9, 1.5, Wine, Mustard, oval: true), -1.25, 0, .7, yaw: -12);
        m.Put(Props.Ball(.13, Mustard, Teal), 1.45, 0, -1.1);
        m.Put(Props.ToyBlocks(.11), -.42, 0, .62, yaw: 15, scale: .7);
        m.Put(Props.Teddy(.42), -.42, 0, 1.1, yaw: 15);
        m.Put(Playthings.Drum, 2.45, 0, .15);
        m.Put(Playthings.SailingBoat, -1.98, 0, 1.12, yaw: -32);
        // Tipped 38 degrees about its point, the top lies on its widest part: .045 cos 38 - .052
        // sin 38 is about .004, nearly level with the point.
        m.Put(Playthings.SpinningTop, -.52, .012, .36, roll: 38, yaw: 200);
    }

    private static void BedCorner(Modeller m)
    {
        m.Put(Props.Bed(.95, 1.8, Navy, Oak), 3.3, 0, .75);
        m.Put(Props.Cat(0xD89A58, asleep: true), 3.2, .52, .35, yaw: 50);
        m.Put(Props.Stool(.4, DustyTeal), 2.5, 0, 1.55);
        m.Put(Props.Lantern(.3), 2.5, .4, 1.55);
        m.Put(Props.Rug(1.5, .8, DeepTeal, Cream), 3.3, 0, -.85, yaw: 15);
        m.Put(Props.Bookcase(.9, 1.2, Oak), Shell.End - .2, 0, -1.1, yaw: 90);
        m.Put(Props.BookPile(5), 2.05, 0, 2.05);
    }

    private static void Lumber(Modeller m)
    {
        m.Put(Props.Armchair(Mustard), -3.2, 0, .75, yaw: -55);
        m.Put(Props.Cushion(.35, .35, .12, Teal), -3.15, .46, .7, yaw: -40);
        m.Put(Props.ShadedLamp(1.45, Cream), -3.6, 0, -.1);
        m.Put(Props.Crate(.5), -2.35, 0, 2, yaw: 10);
        m.Put(Props.Suitcase(Navy), -3, 0, 1.85, yaw: -20);
        m.Put(Playthings.Kite, -2.62, 0, 1.55, yaw: -30, pitch: 18, roll: -12);
        m.Put(Props.Bookcase(1, 1, Walnut), .2 - Shell.End, 0, -1, yaw: -90);
        m.Put(Props.PotPlant(.45), .22 - Shell.End, 1, -1.3);
        m.Put(Props.BookPile(4), -2.9, 0, -.3);
        m.Put(Props.Rug(1.5, 1.1, DustyTeal, Cream), -3, 0, -.5, yaw: 80);
    }

    private static void OnTheWall(Modeller m)
    {
        // The .006 keeps the drawings from flickering against the gable. They must also stay below
        // its slope, which at x 2.1 is .75 + 3.12 - 2.2 = 1.67.
        using var wall = m.At(0, 0, Shell.Back - .006);
        m.Put(Drawings.Boat, 2.1, 1.25, 0, roll: -6);
        m.Put(Drawings.Lighthouse, -1.72, 1.07, 0, roll: 6, scale: .85);
        m.Put(Drawings.Family, -.68, 1.02, 0, roll: -5, scale: .85);
    }
}
