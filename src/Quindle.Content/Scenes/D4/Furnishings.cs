using static Quindle.Content.D4.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.D4;

/// <summary>
/// What makes the room his: the green dado and its rail, a sash window with its curtain stirring and the sun falling in through the
/// dust, a pendulum clock, a chest of drawers under the picture with his photographs, a rug, his camp bed and his shelf of books, his greatcoat and cap on the hooks by
/// the door and his boots under them.
/// </summary>
internal static class Furnishings
{
    private const double Dado = 1.05;

    /// <summary>The window in the back wall, right of the picture: its middle and its width and height.</summary>
    private static readonly Xyz Window = (2.75, 1.0, Shell.Back);

    private const double WindowWidth = 1.1, WindowHeight = 1.6;

    public static Opening WindowOpening => (Window.X - (Shell.Left + Shell.Right) / 2, Window.Y, WindowWidth, WindowHeight);

    public static void Build(Node main, Scenery room)
    {
        room.Add(Panelling);
        room.Add(m => m.Put(Props.Window(WindowWidth, WindowHeight, Cream * .9, rows: 3), Window.X, Window.Y, Window.Z - .02));
        room.Add(Drawers);
        room.Add(Hooks);
        room.Add(m =>
        {
            m.Put(Props.Rug(1.8, 1.2, Wine * .8, Mustard * .7), .9, .012, .4, yaw: 6);
            m.Put(Props.Bed(.8, 1.9, Khaki * .9, Iron), Shell.Right - .45, 0, -2.9, yaw: 90);
            m.Put(Props.Shelf(1.1, Varnish, books: true), Shell.Right, 1.55, -2.9, yaw: 90);
            m.Put(Props.Suitcase(Varnish * 1.3), Shell.Right - .5, 0, -1.6, yaw: 80);
            m.Slab((Window.X - 6, -.4, Shell.Back + .6), (Window.X + 6, Window.Y - .05, Shell.Back + 2), Brick * .8, bevel: 0);
            m.Put(Props.FarTree(5), Window.X - 1, Window.Y - 2, Shell.Back + 9);
            m.Put(Props.FarTree(6), Window.X + 2, Window.Y - 2, Shell.Back + 14);
        });
        Curtain(main);
        Clock(main, room);
        A2.Fittings.Dust(main, (Window.X - .3, 1.2, Shell.Back - 1.1), (1.2, 1.6, 1.8), speck: .012f);
        main.Part("Sunbeam", m => m.Loft([Contour.Rectangle(WindowWidth, WindowHeight).Moved((0, WindowHeight / 2)).AtZ(0),
            Contour.Rectangle(WindowWidth * 1.2, WindowHeight * 1.1).Moved((-.5, -.8)).AtZ(-2.2)],
            Paint.Of(0xFFE8B8).Sheer(.14).UpTo(Paint.Of(0xFFE8B8).Sheer(0))), Placement.At(Window - (0, 0, .05)), Materials.Beam());
    }

    // Green to the rail, whitewash above; a skirting board along the foot.
    private static void Panelling(Modeller m)
    {
        m.Slab((Shell.Left, 0, Shell.Back - .012), (Shell.Right, Dado, Shell.Back), Colours.Dado, bevel: 0);
        m.Slab((Shell.Left, 0, Shell.Front), (Shell.Left + .012, Dado, Shell.Back), Colours.Dado, bevel: 0);
        m.Slab((Shell.Left, Dado, Shell.Back - .03), (Shell.Right, Dado + .04, Shell.Back), Colours.Dado * .8, bevel: .008);
        m.Slab((Shell.Left, Dado, Shell.Front), (Shell.Left + .03, Dado + .04, Shell.Back), Colours.Dado * .8, bevel: .008);
        m.Slab((Shell.Left, 0, Shell.Back - .025), (Shell.Right, .12, Shell.Back), Skirting, bevel: .006);
        m.Slab((Shell.Left, 0, Shell.Front), (Shell.Left + .025, .12, Shell.Back), Skirting, bevel: .006);
        m.Slab((Shell.Left, Shell.Height - .1, Shell.Back - .05), (Shell.Right, Shell.Height, Shell.Back), Whitewash * .9, bevel: .02);
    }

    // Under the picture: a chest of drawers with his photographs, a jug and his shaving kit.
    private static void Drawers(Modeller m)
    {
        m.Put(Props.Cabinet(.95, .82, Varnish, drawers: 3, depth: .45), 1.05, 0, Shell.Back - .24);
        m.Put(Props.PictureFrame(.18, .24, Brass), .75, .82 + .13, Shell.Back - .12, yaw: -12, pitch: -10);
        m.Put(Props.PictureFrame(.22, .16, Walnut), 1.0, .82 + .09, Shell.Back - .1, yaw: 6, pitch: -10);
        m.Put(Props.Jar(), 1.35, .82, Shell.Back - .22);
        m.Cylinder((1.2, .82, Shell.Back - .3), .03, .09, Cream, sides: 10);
        m.Capsule((1.18, .92, Shell.Back - .3), (1.18, .99, Shell.Back - .3), .012, Walnut, sides: 6);
    }

    // His greatcoat and cap on the hooks between the door and the window's corner, and his boots under them.
    private static void Hooks(Modeller m)
    {
        using var wall = m.At(Shell.Left, 0, Door.Middle - .85, yaw: -90);
        m.Slab((-.4, 1.68, -.025), (.4, 1.76, 0), Varnish, bevel: .008);
        m.Row(3, (-.3, 1.72, -.04), (.3, 1.72, -.04), _ => m.Rod((0, 0, .02), (0, .03, -.05), .01, Brass, sides: 6));
        m.Cloth((-.32, 1.7, -.07), (.02, 1.7, -.08), 1.15, Khaki, folds: 6, gather: .5, sway: 0);
        m.Box((-.15, 1.45, -.1), (.34, .05, .02), Khaki * .8, bevel: .005);
        m.Cylinder((.28, 1.62, -.1), .11, .07, Khaki * .9, sides: 14);
        m.Ellipsoid((.28, 1.6, -.16), (.09, .012, .06), Soot, sides: 10);
        m.Mirror(() =>
        {
            m.Cylinder((.08, 0, -.16), .05, .26, Soot * 1.3, sides: 10);
            m.Ellipsoid((.08, .04, -.24), (.05, .04, .11), Soot * 1.3, sides: 10);
        });
    }

    // The curtain drawn to one side of the window, stirring in the draught.
    private static void Curtain(Node main)
    {
        Node rail = main.Part("Curtain", Placement.At((float)Window.X, (float)(Window.Y + WindowHeight + .15), (float)Shell.Back - .05f, yaw: 180));
        rail.Part("Rail", m => m.Rod((-WindowWidth / 2 - .2, 0, 0), (WindowWidth / 2 + .2, 0, 0), .015, Walnut, sides: 8));
        Node cloth = rail.Part("Cloth", m => m.Cloth((WindowWidth / 2 + .15, 0, .02), (WindowWidth / 2 - .2, 0, .02), WindowHeight + .45,
            Paint.Of(0xB8A070).Swaying(), folds: 5, gather: .4, sway: .5));
        Dial stir = cloth.Hinge(Axis.X);
        cloth.Forever(5.5f, stir.Follow(t => 2.5f * MathF.Sin(t * MathF.Tau) + 1.2f * MathF.Sin(2 * t * MathF.Tau + 1)));
    }

    // A wall clock over a long case whose pendulum swings a second a beat.
    private static void Clock(Node main, Scenery room)
    {
        Xyz face = (.15, 2.45, Shell.Back - .06);
        room.Add(m =>
        {
            m.Put(Props.WallClock(.17, 4.8, Varnish), face.X, face.Y, Shell.Back);
            m.Slab((face.X - .13, face.Y - .72, Shell.Back - .09), (face.X + .13, face.Y - .15, Shell.Back), Varnish, bevel: .01);
            m.Panel((face.X, face.Y - .44, Shell.Back - .095), .16, .44, Soot * 1.5);
        });
        Node pendulum = main.Part("Pendulum", Placement.At((float)face.X, (float)face.Y - .2f, (float)Shell.Back - .1f));
        pendulum.Part("Bob", m =>
        {
            m.Rod((0, 0, 0), (0, -.38, 0), .004, Brass, sides: 5);
            m.Disc((0, -.4, 0), .04, .01, Brass, sides: 16);
        });
        Dial swing = pendulum.Hinge(Axis.Z);
        pendulum.Forever(2, swing.Swing(7));
    }
}
