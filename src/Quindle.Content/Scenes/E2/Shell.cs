/*
 * Builds the room's floor and walls into the shared scenery and adds drifting dust as a part of
 * its own. Build calls its local function Side once for each wall; Side lays out limewash,
 * panelling, rails and posts, then puts in the hangings it was given. Those come from the four
 * wall methods, which work in the wall's own frame: x runs along the wall, y is the height above
 * the floor, and negative z points into the room.
 */
using static Quindle.Content.E2.Colours;
using static Quindle.Content.E2.Cottage;
using static Quindle.Content.E2.SeaGear;
using static Quindle.Content.Palette;

namespace Quindle.Content.E2;

/// <summary>The tiled floor, and the four walls with what hangs on them. From a flat angle the walls are all that is seen.</summary>
internal static class Shell
{
    private const double Height = 3.4, Dado = 1, Middle = (West + East) / 2, Length = East - West;

    public static void Build(Node room, Scenery scenery)
    {
        Vector3 hatch = StorageStand.Place.Position;
        const double Hatch = StorageStand.HatchSize, Across = (North + South) / 2;
        // The hole is measured from the floor's middle and follows StorageStand.Place, so it moves
        // with the stand. Its x is the hatch's middle, while its z is shifted by half the hatch's
        // size.
        scenery.Add(m => m.Floor((Middle, 0, Across), Length, North - South, Terracotta, Facing.Tiles,
            [(hatch.X - Middle, hatch.Z - Across - Hatch / 2, Hatch, Hatch)], size: 1.15, second: Terracotta.Mix(Ochre, .22)));

        // The turn of each wall decides how its x maps to the room: the north wall keeps x, the
        // east wall has -z, the south wall -x and the west wall z. The ends are negated or swapped
        // to match, so that from stays below to. A thing at 3.3 on the south wall thus hangs at x
        // = -3.3 in the room.
        Side(Placement.At(0, 0, North), West, East, [-4.35, -2.55], NorthWall);
        Side(Placement.At(East, 0, 0, yaw: 90), -North, -South, [-.55], EastWall);
        Side(Placement.At(0, 0, South, yaw: 180), -East, -West, [-.35, 2.3], SouthWall);
        Side(Placement.At(West, 0, 0, yaw: -90), South, North, [], WestWall);

        room.Part("Dust", Placement.At(-1.5f, 1.1f, .2f)).Add(new ParticleSystem(Materials.Particle(additive: true))
        {
            Rate = 7,
            Lifetime = (6, 9),
            Shape = EmitterShape.Box(7, 1.2f, 3.6f),
            Size = (.008f, .018f),
            Turbulence = .08f,
            Twinkle = .3f,
            Colour = Color.Hex(0xFFDCA0),
            Prewarms = true,
        });

        // The room is lit from above, so the walls must not shade it.
        void Side(Placement place, double from, double to, double[] posts, Model hangings) => scenery.Add(m =>
        {
            using var inside = m.At(place);
            m.Wall(((from + to) / 2, 0, 0), to - from, Height, Limewash);
            m.Wall(((from + to) / 2, 0, -.025), to - from, Dado, Panelling, Facing.Planks, thickness: .02);
            m.Slab((from, Dado, -.055), (to, Dado + .05, 0), Panelling * .8);
            m.Slab((from, 0, -.045), (to, .12, 0), Panelling * .7);
            m.Slab((from, 2.3, -.08), (to, 2.46, 0), Timber);
            // A post stands at both ends besides those listed. Set in by .06 and .14 wide, an end
            // post passes the wall's end by .01 and so closes the corner.
            foreach (double x in (double[])[from + .06, .. posts, to - .06])
                m.Block((x, 0, -.03), (.14, Height, .12), Timber);
            m.Put(hangings);
        }).CastsShadows = false;
    }

    private static void NorthWall(Modeller m)
    {
        m.Put(Porthole(.3), -4.9, 1.65, 0);
        m.Put(SeaWindow(.9), -1.3, 1.2, 0);
        m.Put(Props.WallClock(.17), -2.22, 1.72, 0);
        // Centred between the posts at -4.35 and -2.55, it spans -4.3 to -2.6 and clears both.
        m.Put(Bunting(1.7), -3.45, 2.25, -.1);
        m.Put(LifeRing, 1.75, 1.55, -.06);
        m.Put(Props.Shelf(.8, Timber, books: true), 1.72, 2, 0);
    }

    private static void EastWall(Modeller m)
    {
        m.Put(Props.Door(.9, 2, Indigo, Timber), .2, 0, -.06);
        m.Put(Porthole(.15), .2, 1.5, -.1);
        m.Put(Oilskin, 1.05, 1.8, -.06);
        m.Put(Props.Gauge(.15, paint: Brass), 1.6, 1.6, -.03);
        m.Put(Props.Shelf(1.3, Timber), -1.4, 1.72, 0);
        m.Row(5, (-1.9, 1.72, -.1), (-.9, 1.72, -.1), _ => m.Put(Props.Jar(m.Between(.16, .26), m.Pick(Ochre, Ivory, Signal, Indigo))));
        m.Row(4, (-1.85, 1.58, -.05), (-.95, 1.58, -.05), i =>
        {
            m.Rod(default, (0, -.2, 0), .015, Iron);
            // Each pan is larger by .015 and hangs lower by as much, so their tops stay level:
            // -.28 + .09 and -.325 + .135 are both -.19, just over the rod's end at -.2.
            m.Disc((0, -.28 - i * .015, 0), .09 + i * .015, .05, Copper);
        });
    }

    private static void SouthWall(Modeller m)
    {
        m.Put(SeaWindow(1.1), .95, 1.15, 0);
        m.Put(Chart(1, .7), -1.15, 1.6, 0);
        m.Put(Bunting(1.7), -1.25, 2.25, -.1);
        m.Put(Porthole(.3), 4.6, 1.65, 0);
        // The oars lie at depths -.08 and -.04, so that one passes in front of the other where
        // they cross.
        foreach (int side in (int[])[-1, 1])
            m.Put(Oar, 3.3, 1.65, -.06 + .02 * side, roll: 58 * side);
        m.Put(LifeRing, 3.3, 1.65, -.13, scale: .85);
    }

    private static void WestWall(Modeller m)
    {
        m.Put(SeaWindow(.85), -1.25, 1.25, 0);
        m.Put(Helm, .1, 1.88, -.06);
        m.Put(Net(1.4, .75), 1.45, 2.28, -.1);
    }

    private static Model SeaWindow(double width) => m =>
    {
        m.Put(Props.Window(width, .9, Ivory, pane: EveningSky));
        // The sea fills the pane from 0 to .32, and the sail's foot at .34 stands just above that
        // horizon.
        m.Panel((0, .16, -.016), width, .32, EveningSea.Shaded());
        m.Patch([(.12, .34), (.3, .34), (.2, .58)], Ivory.Shaded(), (0, 0, -.016));
        m.Put(Props.Curtains(width + .4, .98, Signal.Mix(Limewash, .2)), 0, 1.02, -.06);
    };
}
