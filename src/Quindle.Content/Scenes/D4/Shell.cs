using static Quindle.Content.D4.Colours;

namespace Quindle.Content.D4;

/// <summary>The room's floor, walls and ceiling, which is high, as in an old house, and above the window's top from every side.</summary>
internal static class Shell
{
    public const double Left = -1.23, Right = 4, Back = 2, Front = -4, Height = 3.7;

    public static void Build(Node main, Scenery room)
    {
        room.Add(m =>
        {
            m.Floor((Mid(Left, Right), 0, Mid(Back, Front)), Right - Left, Back - Front, Boards, Facing.Boards);
            m.Wall((Mid(Left, Right), 0, Back), Right - Left, Height, Whitewash, openings: [Furnishings.WindowOpening]);
            m.Wall((Left, 0, Mid(Back, Front)), Back - Front, Height, Whitewash, openings: [(Door.Middle - Mid(Back, Front), 0, Door.Width, Door.Height)],
                yaw: -90);
            m.Wall((Right, 0, Mid(Back, Front)), Back - Front, Height, Whitewash, yaw: 90);
            m.Slab((Left, Height, Front), (Right, Height + .1, Back), Whitewash * .8, bevel: 0);
        });
    }

    private static double Mid(double a, double b) => (a + b) / 2;
}
