/*
 * Builds the shell of the hall by repeating one bay of floor, back wall and roof from left to
 * right, then closing both ends with gables. The bay models are centred on x = 0 and meet edge to
 * edge, so girders, pipes and purlins read as unbroken lines. From the same measurements Build
 * works out the window sills and passes them to Daylight.
 */
using static Quindle.Content.C1.Works;

namespace Quindle.Content.C1;

/// <summary>The building: ten bays of steel and brick, each with a high window and its shaft of light.</summary>
internal static class Hall
{
    public const float Back = 7.5f, Right = 23.5f;

    private const int Bays = 10;
    /// <summary>
    /// Left comes out at 23.5 - 50 = -26.5, so more bays lengthen the hall to the left, and the
    /// right end stays put.
    /// </summary>
    private const float Bay = 5, Left = Right - Bays * Bay, Front = -7.5f, Eaves = 10.8f, Ridge = 13.5f;
    private const float DadoHeight = 2.5f, Sill = 3.3f, WindowWidth = 2.7f, WindowHeight = 4.8f;

    public static void Build(Node place, Scenery scenery)
    {
        for (int bay = 0; bay < Bays; bay++)
        {
            // The middle of the bay, from -24 to 21. It is declared inside the loop so that each
            // lambda below keeps its own value.
            float x = Left + (bay + .5f) * Bay;
            scenery.Add(HallFloor.Strip(x, Bay, Back - Front));
            scenery.Add(m => m.Put(BackWall, x, 0, Back)).CastsShadows = false;
            scenery.Backdrop(m => m.Put(Roof, x, Eaves, 0));
        }
        scenery.Backdrop(m => m.Put(Gable([]), Left, 0, 0, yaw: -90));
        // Turned by 90 degrees, the gable's x runs against the hall's z, hence the minus on the
        // tram's track.
        scenery.Backdrop(m => m.Put(Gable([(-Tram.Track, 0, 2.3, 2.3)]), Right, 0, 0, yaw: 90));
        // The range stops one short of Bays: nine bays get a shaft and a pool, and the rightmost,
        // at x = 21, has only its window.
        Xyz[] sills = [.. Enumerable.Range(0, Bays - 1).Select(bay => new Xyz(Left + (bay + .5f) * Bay, Sill, Back))];
        Daylight.Build(place, scenery, sills, (WindowWidth, WindowHeight));
    }

    private static void BackWall(Modeller m)
    {
        m.Wall((0, 0, -.08), Bay, DadoHeight, Dado, Facing.Bricks, size: 2, second: Dado * .75);
        m.Wall((0, DadoHeight, 0), Bay, Eaves - DadoHeight, Wall);
        m.Box((0, DadoHeight, -.1), (Bay, .14, .24), Wall * 1.2, 0);
        m.Put(Window, 0, Sill, 0);

        // The pier stands on the bay's left edge only; the next bay supplies the one on the right,
        // so none is doubled.
        using (m.At(-Bay / 2, 0, -.3))
        {
            m.Block((0, 0, .1), (.5, Eaves, .4), Girder, 0);
            m.Mirror(() => m.Block((.27, 0, 0), (.08, Eaves, .6), Girder * 1.15, 0));
            m.Block(default, (.85, .5, .8), Girder, .04, .85);
            m.Put(Rivets(14, (0, .9, -.11), (0, 8.7, -.11), Girder));
        }
        m.Put(Props.Girder((-Bay / 2, 8.9, -.7), (Bay / 2, 8.9, -.7), .6, Girder));
        m.Put(Props.Pipe([(-Bay / 2, 2.88, -.8), (Bay / 2, 2.88, -.8)], .11, Copper));
    }

    private static void Window(Modeller m)
    {
        Xy[] opening = Contour.Arch(WindowWidth, WindowHeight);
        // The wall behind isn't pierced: the unlit pane lies .03 before it, and the frame is cut
        // with the same arch to fit round it.
        m.Patch(opening, Paint.Of(0xFFE9B8).UpTo(0xD3E4EA).Unlit().Shaded(), (0, 0, -.03));
        m.Extrude(Contour.Arch(WindowWidth + .44, WindowHeight + .3, (0, -.08)), .24, Dado * 1.1, holes: [opening]);
        m.Block((0, -.2, -.1), (WindowWidth + .7, .18, .4), Wall * 1.25, .02);

        // The town outside, pale in the glare.
        for (double x = -1.1; x < 1.2; x += .45)
            m.Put(_ => m.Block(default, (m.Chance(.3) ? .14 : .45, m.Between(.35, 1.3), .01), Paint.Of(0xE2D0B0).Unlit().Shaded(), 0), x, 0, -.06);
        Paint bar = Girder.Shaded();
        // The arch is lower away from its middle, so the outer bars stop .16 short to stay inside
        // it.
        m.Row(3, (-WindowWidth / 4, 0, -.1), (WindowWidth / 4, 0, -.1), i => m.Block(default, (.07, WindowHeight - (i == 1 ? 0 : .16), .05), bar, 0));
        // The top bar, at 3.45, is where the arch begins to curve: 4.8 less half of the 2.7 width.
        // The arc below shares that height, so both follow the window's size by hand.
        m.Row(4, (0, .86, -.1), (0, 3.45, -.1), _ => m.Box(default, (WindowWidth, .07, .05), bar, 0));
        m.Arc((0, 3.45, -.1), WindowWidth / 4, 0, 180, .04, bar, 4);
    }

    private static void Roof(Modeller m)
    {
        const float Rise = Ridge - Eaves;
        m.Mirror(() =>
        {
            m.Polygon([(-Bay / 2, 0, Back), (Bay / 2, 0, Back), (Bay / 2, Rise, 0), (-Bay / 2, Rise, 0)], Wall * .85);
            // The skylight's ends lie on the slope, less .06: .67 of the way to the wall leaves
            // .33 of the rise. It therefore hangs just under the sheet.
            m.Beam((0, .33 * Rise - .06, .67 * Back), (0, .75 * Rise - .06, .25 * Back), 2.6, Paint.Of(0xD5E4EE).Unlit(), .04, 0);
            m.Row(4, (0, .1, .9 * Back), (0, .88 * Rise, .05 * Back), _ => m.Box(default, (Bay, .2, .16), Girder, 0));
            using var truss = m.At(-Bay / 2, 0, 0);
            m.Beam((0, -.1, Back), (0, Rise - .1, 0), .25, Girder, bevel: 0);
            m.Beam((0, -.1, Back), (0, -.1, 0), .25, Girder, bevel: 0);
            for (int i = 0; i < 3; i++)
            {
                // Posts stand at quarters of the half-span and shorten with the slope: 2.7, 2.025,
                // 1.35. Each diagonal runs from a post's top to the foot of the next place.
                double z = i * Back / 4, top = Rise * (1 - z / Back);
                m.Beam((0, 0, z), (0, top, z + .01), .14, Girder, bevel: 0);
                m.Beam((0, top, z), (0, 0, z + Back / 4), .14, Girder, bevel: 0);
            }
        }, Axis.Z);
    }

    private static Model Gable(Opening[] doors) => m =>
    {
        m.Wall(default, Back - Front, DadoHeight, Dado, Facing.Bricks, doors, size: 2, second: Dado * .75);
        m.Wall((0, DadoHeight, 0), Back - Front, Ridge, Wall);
        m.Box((0, DadoHeight, -.05), (Back - Front, .14, .24), Wall * 1.2, 0);
        // Row has already moved the origin to each window's sill, so Window can be called
        // directly. The piers at 2.4 stand midway between windows 4.8 apart.
        m.Row(3, (-4.8, Sill, 0), (4.8, Sill, 0), _ => Window(m));
        m.Mirror(() => m.Block((2.4, 0, -.2), (.55, Eaves, .4), Girder, 0));
    };
}
