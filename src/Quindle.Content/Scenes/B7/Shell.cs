using static Quindle.Content.B7.Colours;

namespace Quindle.Content.B7;

/// <summary>
/// The parlour's waxed boards, its distempered walls over a dark boarded dado and the ceiling on its beams, high as in an old farmhouse,
/// so that it stands above the window's top from every side; a window in the back wall onto the garden, where the afternoon is. The cube
/// looks into its corner between the back wall and the right-hand one, which the stove stands against.
/// </summary>
internal static class Shell
{
    public const double Left = -6.5, Right = 1.0, Back = 2.2, Front = -6, Height = 6.2, DadoHeight = 1.1;

    /// <summary>The garden window's middle at its sill, and its size.</summary>
    public static readonly Xyz Window = (-.45, 1.05, Back);

    public const double WindowWidth = 1.2, WindowHeight = 1.5;

    public static void Build(Scenery room)
    {
        room.Add(m =>
        {
            m.Floor(((Left + Right) / 2, 0, (Back + Front) / 2), Right - Left, Back - Front, Boards, Facing.Boards);
            m.Wall(((Left + Right) / 2, 0, Back), Right - Left, Height, Distemper, openings: [(Window.X, Window.Y, WindowWidth, WindowHeight)]);
            m.Wall((Left, 0, (Back + Front) / 2), Back - Front, Height, Distemper, yaw: -90);
            m.Wall((Right, 0, (Back + Front) / 2), Back - Front, Height, Distemper, yaw: 90);
            // The front wall too, which the window cuts away where it stands before it: turned to lay the trapdoor along the seam, the
            // room is seen past its front from some sides, where the sky stood as a white band.
            m.Wall(((Left + Right) / 2, 0, Front), Right - Left, Height, Distemper, yaw: 180);
            m.Slab((Left, 0, Front), (Right, DadoHeight, Front + .015), Dado, bevel: 0);
            m.Slab((Left, Height, Front), (Right, Height + .15, Back), Distemper * .85, bevel: 0);
            // Beams across the ceiling, and the boarded dado with its rail and skirting.
            m.Row(4, (0, Height - .12, Front + .8), (0, Height - .12, Back - .6), _ => m.Box(default, (Right - Left, .24, .22), Waxed * 1.1, bevel: .02));
            m.Slab((Left, 0, Back - .015), (Right, DadoHeight, Back), Dado, bevel: 0);
            m.Slab((Right - .015, 0, Front), (Right, DadoHeight, Back), Dado, bevel: 0);
            m.Slab((Left, 0, Front), (Left + .015, DadoHeight, Back), Dado, bevel: 0);
            m.Slab((Left, DadoHeight, Front), (Left + .04, DadoHeight + .05, Back), Waxed, bevel: .008);
            m.Slab((Left, DadoHeight, Back - .04), (Right, DadoHeight + .05, Back), Waxed, bevel: .008);
            m.Slab((Right - .04, DadoHeight, Front), (Right, DadoHeight + .05, Back), Waxed, bevel: .008);
            m.Slab((Left, 0, Back - .025), (Right, .14, Back), Waxed * .8, bevel: .006);
            m.Slab((Right - .025, 0, Front), (Right, .14, Back), Waxed * .8, bevel: .006);
            m.Put(Props.Window(WindowWidth, WindowHeight, Linen * .9, rows: 3), Window.X, Window.Y, Back - .03);
            m.Box((Window.X, Window.Y - .04, Back - .12), (WindowWidth + .2, .06, .22), Waxed, bevel: .015);
            m.Put(Props.Curtains(WindowWidth + .5, WindowHeight + .3, Paint.Of(0xB89A6A)), Window.X, Window.Y + WindowHeight + .2, Back - .1);
        });
        // Beyond the glass: the garden's hedge and fruit trees in the sun.
        room.Add(m =>
        {
            using (m.At(0, Window.Y - .6, Back + 5))
                m.Ground((14, 10), Paint.Of(0x7A9A58), cells: 6);
            m.Row(6, (-3, Window.Y - .6, Back + 3), (4, Window.Y - .6, Back + 3), _ => m.Foliage((0, .8, 0), (.7, .9, .6), Paint.Of(0x4E6E3A), clumps: 3));
            m.Put(Props.Tree(3.4, Paint.Of(0x6A8A48), Paint.Of(0xC8503A)), Window.X + .6, Window.Y - .6, Back + 4.5);
        });
        room.Backdrop(m => m.Sky(60, 0xEEE6D2, 0x9AB4CC));
    }
}
