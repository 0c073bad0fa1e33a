/*
 * Furnishes the corner round the television with seats, a stove and a row of lockers. Seats is
 * drawn in the television's own frame, so it moves and turns with it. Lockers takes only the
 * television's x and stays square to the back wall. The steam is placed from StoveFoot, as the
 * stove is, so that the two stay together.
 */
using static Quindle.Content.C1.Works;
using static Quindle.Content.Palette;

namespace Quindle.Content.C1;

/// <summary>Where the workers take their tea, round the television: a stove, lockers, an old armchair and the works' cat.</summary>
internal static class RestCorner
{
    private static readonly Xyz StoveFoot = (1.55, 0, .35);

    public static void Build(Node place, Scenery scenery)
    {
        scenery.Add(m => m.Put(Seats, Television.Place));
        scenery.Add(m => m.Put(Lockers, Television.Place.Position.X, 0, Hall.Back - .1));
        Steam(place, Television.Place * (StoveFoot + (-.22, 1.12, -.1)), .25f);
    }

    private static void Seats(Modeller m)
    {
        m.Put(Props.Rug(2.7, 1.7, Wine * .9, Mustard, oval: true), 0, 0, -.75);
        // The braces end this frame after the sitter; what follows is back in the television's
        // frame.
        using (m.At(-1.45, 0, -.55, yaw: -62))
        {
            m.Put(Props.Armchair(Sage * .85));
            m.Put(Props.Person(Posture.Sitting with { Lean = -8, Nod = 24 }, 1.65, Clay, Navy, headwear: Headwear.Cap), 0, .04, -.05);
        }
        m.Put(Props.Cat(Paint.Of(0xD08A4A), asleep: true), (-.2, .02, -1.1), yaw: 20, scale: 1.3);
        // The crate is the table: the mug and the bottle stand at its height, .5.
        m.Put(Props.Crate(.5), 1.15, 0, -1.1, yaw: 15);
        m.Put(Props.Mug(), (1.05, .5, -1.2), scale: 1.3);
        m.Put(Props.Bottle(.32, Teal), 1.28, .5, -1);
        m.Put(Props.Stool(), 2.1, 0, -.9);
        // The flex starts at the set's socket and ends inside the small block drawn next, which
        // hides its loose end.
        m.Tube([Television.Socket, (.74, .72, .3), (.55, .4, .45), (.4, .05, .5), (.1, .06, .5)], .018, Soot);
        m.Block((0, 0, .5), (.22, .12, .16), Cream);

        // Holds to the end of the method, so the teapot and the flue are measured from the stove's
        // foot. The teapot's y of .87 is the top of the stove's profile.
        using var stove = m.At(StoveFoot);
        m.Lathe(default, [(.3, 0), (.2, .15), (.33, .4), (.3, .65), (.22, .78), (.32, .82), (.32, .87)], Iron);
        m.Box((0, .45, -.3), (.24, .2, .08), Paint.Of(0xFF9C48).Glowing());
        m.Row(3, (-.07, .45, -.345), (.07, .45, -.345), _ => m.Box(default, (.025, .2, .02), Iron, 0));
        m.Put(Props.Teapot(Copper), (-.03, .87, -.1), scale: 1.3);
        m.Put(Props.Pipe([(.1, .85, .16), (.1, 3.6, .16), (2.95, 3.6, .16)], .08, Iron));
    }

    private static void Lockers(Modeller m)
    {
        // Lockers .58 wide stand .6 apart, which leaves a gap of .02. The third, i == 2, has the
        // odd colour.
        m.Row(4, (-.3, 0, -.3), (1.5, 0, -.3), i =>
        {
            m.Block(default, (.58, 2.05, .5), (i == 2 ? Machine : Sage) * m.Between(.75, .9));
            m.Row(3, (0, 1.6, -.25), (0, 1.8, -.25), _ => m.Box(default, (.32, .035, .02), Soot, 0));
            m.Box((.19, 1.05, -.26), (.04, .18, .04), Steel, 0);
        });
        m.Put(Props.Suitcase(), .3, 2.05, -.3);
        m.Put(Props.WallClock(.4, 5.9), -.5, 3.9, -.5);
        m.Put(Heaps.Poster(Navy), -1.9, 1.6, 0);
        m.Put(Props.Bench(1.6), -2.1, 0, -.45);
        m.Put(Heaps.Poster(Wine), 2.75, 1.6, 0);
    }
}
