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
            // A beam across the ceiling, a brown stain where the roof let in the rain, and the flex of the light over the desk.
            m.Box((Mid(Left, Right), Height - .11, -.8), (Right - Left, .22, .26), Varnish * .9, bevel: .02);
            m.Polygon([.. Contour.Circle(.55, sides: 11).Select((p, i) => new Xyz(2.9 + p.X * (1 + .25 * Math.Sin(i * 2.3)), Height - .004, .9 + p.Y * .8))],
                Paint.Of(0xA89470).Varied(.1));
            m.Rope((1.3, Height, .3), (1.3, Height - 1.1, .3), 0, .008, Paint.Of(0x3A3430));
            m.Lathe((1.3, Height - 1.28, .3), [(.03, .18), (.2, 0), (.22, .02), (.05, .2), (.03, .22)], Paint.Of(0x4E6048).Glossy(.3), sides: 14);
            m.Sphere((1.3, Height - 1.24, .3), .05, Paint.Of(0xE8DCC0), 8);
        });
    }

    private static double Mid(double a, double b) => (a + b) / 2;
}
