using static Quindle.Content.A1.Colours;

namespace Quindle.Content.A1;

/// <summary>
/// Floor, walls and roof. The roof slopes down away from the viewer to a knee wall, and a wide gable, which holds
/// the door and the round window, is let into it.
/// </summary>
internal static class Shell
{
    public const float Back = 2.35f, End = 4;

    private const float Front = -1.8f, Knee = .75f, Ceiling = 4.1f;
    private const float GableX = -.1f, GableReach = 3.12f, Ridge = Knee + GableReach;
    private const float BoardWidth = .26f, Rise = Ceiling - Knee + .05f;

    public static void Build(Scenery scenery)
    {
        scenery.Add(Floor);

        // The key light stands in for all the attic's windows, so the shell must not keep it out.
        foreach (Model part in (Model[])[BackWall, Roof, Rafters, EndWalls])
            scenery.Add(part).CastsShadows = false;
    }

    /// <summary>A point on the underside of the roof.</summary>
    public static Xyz Overhead(double x, double z, double below = 0) =>
        (x, Knee + Math.Max(Back - z, GableReach - Math.Abs(x - GableX)) - below, z);

    // The boards run the way the trapdoor slides.
    private static void Floor(Modeller m)
    {
        using var boards = m.At(Trapdoor.Place with { Scale = 1 });
        m.Floor(default, 11, 11, Floorboards, openings: [Trapdoor.Hole], size: 1.35, thickness: .04);
    }

    private static void BackWall(Modeller m)
    {
        const float Left = GableX - GableReach, Right = GableX + GableReach;
        m.Extrude([(-End, 0), (End, 0), (End, Knee), (Right, Knee), (GableX, Ridge), (Left, Knee), (-End, Knee)], .2, Limewash, (0, 0, Back + .1),
            holes: [Contour.Circle(RoundWindow.Radius, (RoundWindow.Centre.X, RoundWindow.Centre.Y), 24)]);
        foreach ((double from, double to) in ((double, double)[])[(-End, BarredDoor.Left), (BarredDoor.Right, End)])
        {
            m.Wall(((from + to) / 2, 0, Back - .03), to - from, Knee, DustyTeal, Facing.Boards, thickness: .03, size: 1.1);
            m.Slab((from, Knee - .02, Back - .07), (to, Knee + .04, Back), Palette.Cream);
            m.Slab((from, 0, Back - .06), (to, .1, Back), DeepTeal);
        }
    }

    private static void Roof(Modeller m)
    {
        for (double run = 0; run < Rise; run += BoardWidth)
        {
            (double low, double high) = (run + .008, run + BoardWidth);
            using var gable = m.At(GableX, Knee, Back);
            m.Mirror(() =>
            {
                m.Polygon([Valley(low), (End + .3, low, -low), (End + .3, high, -high), Valley(high)], RoofBoards);
                if (high <= GableReach + .01)
                    m.Polygon([Valley(low), Valley(high), Valley(high) + (0, 0, high), Valley(low) + (0, 0, low)], RoofBoards);
            });
        }
        m.Slab((-End, Ceiling, Front), (End, Ceiling + .1, 0), RoofBoards, bevel: 0);

        // What shows in the cracks between the boards.
        using var behind = m.At(GableX, Knee + .04, Back);
        m.Mirror(() =>
        {
            m.Polygon([Valley(0), (End + .3, 0, 0), (End + .3, Rise, -Rise), Valley(Rise), Valley(GableReach)], Timber * .6);
            m.Polygon([Valley(0), Valley(GableReach), (0, GableReach, 0)], Timber * .6);
        });
    }

    // Where the gable's roof meets the main one, counted from the gable's middle at knee height.
    private static Xyz Valley(double rise) => (Math.Max(0, GableReach - rise), rise, -rise);

    private static void Rafters(Modeller m)
    {
        using var gable = m.At(GableX, Knee - .07, Back - .05);
        m.Beam((0, GableReach, .05), (0, GableReach, -GableReach), .16, Timber);
        m.Beam((-1.4, 1.72, -.02), (1.4, 1.72, -.02), .13, Timber);
        m.Beam((0, 1.72, -.02), (0, GableReach, -.02), .11, Timber);
        m.Mirror(() =>
        {
            m.Beam(Valley(0), Valley(GableReach), .16, Timber * .9);
            for (double depth = 0; depth < GableReach - .4; depth += .6)
                m.Beam(Valley(depth), (0, GableReach, -depth), .12, Timber);
            for (double x = .6; x < End + .3; x += .7)
            {
                double rise = Math.Max(0, GableReach - x);
                m.Beam((x, rise, -rise), (x, Rise, -Rise), .11, Timber);
            }
        });
    }

    private static void EndWalls(Modeller m) => m.Mirror(() =>
    {
        using var wall = m.At(End, 0, (Back + Front) / 2, yaw: 90);
        m.Wall(default, Back - Front, Ceiling, Limewash.Shaded());
        m.Wall((0, 0, -.03), Back - Front, Knee, DustyTeal, Facing.Boards, thickness: .03, size: 1.1);
        m.Box((0, Knee, -.03), (Back - Front, .06, .07), Palette.Cream);
        m.Put(Props.Window(.8, 1, pane: Sunlight.Glowing(.6)), .9, 1.1, -.08);
        m.Put(Props.Curtains(1.2, 1.15, Rose), .9, 2.2, -.12);
    });
}
