using Quindle.Content.C1;
using static Quindle.Content.B6.Colours;

namespace Quindle.Content.B6;

/// <summary>
/// The town house on the square: two storeys of cream plaster over a limestone plinth, green shutters, geraniums on the sills, a slate
/// roof with the weather vane on its ridge. Inside its front room: the back door out to the garden and a window beside it, the
/// television on a sideboard, the wall calendar with a pot of poppies under it.
/// </summary>
internal static class House
{
    private static readonly Shader ScreenShader = Surfaces.Load("HouseTube").WithTexture("_MainTex").WithFloat("_ChannelTransitionSlider").WithFloat("_TurnOff", 1);

    public const double Front = 4.2, Back = 9.2, HalfWidth = 4.2, Storey = 3, Eaves = 2 * Storey, Rise = 2.4;

    public const float TearSeconds = 2, DoorSeconds = 1.2f, WindowSeconds = 1.4f, TelevisionSeconds = .6f;

    private const double Middle = (Front + Back) / 2;

    /// <summary>On the ridge, which runs back from the gable over the square.</summary>
    public static readonly Xyz VaneFoot = (0, Eaves + Rise + .02, Front + 1.2);

    public static readonly Xyz Television = (-2.6, 1.15, Back - .45), Calendar = (2.5, 1.75, Back - .2);

    public static readonly Xyz BackDoor = (.7, 0, Back - .1), BackWindow = (-1.0, 1.0, Back - .1);

    /// <summary>The front's windows, by the middle of their sills: two below beside the door, three above.</summary>
    public static readonly (double X, double Y)[] FrontWindows = [(0, 1), (2.4, 1), (-2.4, 4), (0, 4), (2.4, 4)];

    public static readonly Xyz FrontDoor = (-2.4, 0, Front);

    /// <param name="whole">The house as it stands before the fire and once it is out.</param>
    /// <param name="indoors">The front room, which the fire never reaches in the cube.</param>
    public static void Build(Node whole, Scenery house, Node indoors, Scenery room)
    {
        house.Add(m => Shell(m, Plaster, Slate));
        house.Add(Facade);
        room.Add(Room);
        Inside(indoors);
    }

    /// <summary>The plinth, the walls round the room and the roof with its chimney, in the paints of the house as it stands.</summary>
    public static void Shell(Modeller m, Paint walls, Paint roof)
    {
        double depth = Back - Front;
        m.Block((0, -.4, Middle), (2 * HalfWidth + .2, .4, depth + .2), Limestone * .9, .03);
        m.Mirror(() => m.Wall((HalfWidth, 0, Middle), depth, Eaves, walls, yaw: -90, thickness: .25));
        m.Wall((0, 0, Back), 2 * HalfWidth, Eaves, walls, thickness: .25, openings: [(BackDoor.X, 0, 1, 2.1), (BackWindow.X, BackWindow.Y, 1, 1.2)]);
        using (m.At(0, Eaves, Middle, yaw: 90))
            m.Roof(default, depth, 2 * HalfWidth, Rise, roof, Facing.Tiles, gables: walls, overhang: .4, size: 1.5);
        m.Put(Props.Chimney(1.4, .7, Brick(), 2), 2.6, Eaves + Rise * .4, Middle + .6);
    }

    private static Paint Brick() => Paint.Of(0x9A5A44).Varied(.08);

    /// <summary>The front wall with its openings, its plinth and its string course.</summary>
    public static void FrontWall(Modeller m, Paint walls, Paint stone)
    {
        m.Wall((0, 0, Front), 2 * HalfWidth, Eaves, walls, thickness: .25,
            openings: [(-2.4, 0, 1.1, 2.3), (0, 1, 1.1, 1.4), (2.4, 1, 1.1, 1.4), (-2.4, 4, 1, 1.3), (0, 4, 1, 1.3), (2.4, 4, 1, 1.3)]);
        m.Box((0, .45, Front - .14), (2 * HalfWidth + .1, .9, .05), stone, bevel: .01);
        m.Box((0, Storey + .05, Front - .15), (2 * HalfWidth + .1, .12, .08), stone, bevel: .02);
    }

    /// <summary>The front on the square, with its door, its windows and the flower boxes.</summary>
    private static void Facade(Modeller m)
    {
        FrontWall(m, Plaster, Limestone);
        m.Put(Props.Door(1.1, 2.3, Shutters * .9, Limestone), -2.4, 0, Front - .12);
        m.Box((-2.4, .08, Front - .45), (1.6, .16, .6), Limestone * .85, bevel: .02);
        m.Lettering("7", (-2.4, 2.45, Front - .14), .16, Paint.Of(0x3A3430));
        foreach ((double x, double y) in FrontWindows)
        {
            m.Put(Props.Window(1.1, y < 2 ? 1.4 : 1.3, Plaster * 1.05, Palette.Pane, Shutters, rows: 3), x, y, Front - .1);
            m.Box((x, y - .06, Front - .2), (1.3, .08, .22), Limestone * 1.05, bevel: .02);
            m.Box((x, y + .06, Front - .28), (1, .16, .2), Oak, bevel: .02);
            m.Row(5, (x - .4, y + .18, Front - .28), (x + .4, y + .18, Front - .28), _ => m.Foliage(default, (.1, .08, .08), Leafy, clumps: 2));
            m.Row(4, (x - .35, y + .28, Front - .3), (x + .35, y + .28, Front - .3), _ => m.Sphere(default, .05, Geranium, sides: 6));
        }
    }

    /// <summary>The front room's floor, its papered walls and its furniture.</summary>
    private static void Room(Modeller m)
    {
        m.Floor((0, .02, Middle), 2 * HalfWidth - .3, Back - Front - .3, Boards);
        // Papered walls over a dark dado.
        m.Wall((0, 0, Back - .14), 2 * HalfWidth - .3, Storey, Wallpaper, thickness: .02,
            openings: [(BackDoor.X, 0, 1.05, 2.15), (BackWindow.X, BackWindow.Y, 1.05, 1.25)]);
        m.Mirror(() => m.Wall((HalfWidth - .14, 0, Middle), Back - Front - .3, Storey, Wallpaper, yaw: -90, thickness: .02));
        m.Box((0, .45, Back - .16), (2 * HalfWidth - .3, .9, .02), Oak * .8, bevel: 0);
        m.Box((0, 2.6, Back - .18), (2 * HalfWidth - .3, .05, .03), Oak, bevel: .01);
        m.Put(Props.Cabinet(1.3, .85, Oak), Television.X, 0, Back - .4);
        m.Put(Props.Table(.7, .45, .75), Calendar.X, 0, Back - .45);
        m.Put(Props.Armchair(Paint.Of(0x7A5A4A)), -1.8, 0, Back - 2.2, yaw: 160);
        m.Put(Props.Rug(2.6, 1.8, Paint.Of(0x8A4A3A)), -.6, .03, Back - 2.4);
        // Hung low enough over the television that, seen close, the window does not cut its frame.
        m.Put(Props.PictureFrame(.55, .42, Oak), -3.14, 1.6, Back - .19);
        // The family's table in the middle of the room, laid for the day the men come home, and the dresser along the side wall.
        m.Put(Props.Table(1.4, .9, .76), .4, .02, Back - 2.6, yaw: 4);
        m.Put(Props.Chair(Oak * .9), -.2, .02, Back - 3.25, yaw: 10);
        m.Put(Props.Chair(Oak * .9), 1.1, .02, Back - 1.95, yaw: 190);
        m.Put(Props.Jar(), .3, .8, Back - 2.6);
        m.Row(3, (-.05, .8, Back - 2.8), (.85, .8, Back - 2.4), _ => m.Put(Props.Mug(), 0, 0, 0));
        m.Put(Props.Bookcase(1.1, 2), HalfWidth - .45, .02, Back - 2.4, yaw: -90);
        m.Put(Props.ShadedLamp(1.5), -3.3, .02, Back - .7);
        m.Put(Props.WallClock(.16, 4.5), 1.6, 2.2, Back - .19);
    }

    /// <summary>The moving things indoors: the back door, the window's casements, the television and the calendar.</summary>
    private static void Inside(Node main)
    {
        main.Part("SPC_DynamicClipTrees", Garden.Trees, material: Materials.Matte().SetFloat("_NeedClip", 1)).SetActive(false);
        Node door = main.Part("ANM_DoorGroup", Placement.At(BackDoor + (-.5, 0, 0)));
        Node hinge = door.Part("Hinge");
        hinge.Part("Leaf", Props.Door(1, 2.1, Oak, framed: false), Placement.At(.5f, 0, 0));
        // A brass plate and a lever handle, large enough to be found from across the room.
        hinge.Part("INT_DoorHandle", m =>
        {
            m.Box((0, 0, .02), (.09, .26, .015), Palette.Handle, bevel: .005);
            m.Rod((0, .04, 0), (-.16, .04, -.02), .022, Palette.Handle, sides: 8);
            m.Sphere((-.16, .04, -.02), .03, Palette.Handle);
        }, Placement.At(.86f, 1, -.08f)).AsHandle<SceneB6InteractionDoorHandle>("InteractionDoorHandle", size: (.3, .34, .14), centre: (-.06, .02, 0));
        Dial opens = hinge.Hinge(Axis.Y);
        door.Animate(new AnimatorGraph("IDLE", 1, loops: true, opens.Set(0))
            .From("IDLE").With<ANM_B6DoorGroup_IDLE>()
            .On("Open").Play("Open", DoorSeconds, opens.To(-100, Ease.OutBack)).Rest("AfterOpen_IDLE").With<ANM_B6DoorGroup_AfterOpen_IDLE>());

        Node window = main.Part("ANM_WindowGroup", Placement.At(BackWindow));
        Dial[] leaves = [.. new[] { -1, 1 }.Select(side =>
        {
            Node hinge = window.Part($"Casement{(side < 0 ? "Left" : "Right")}", Placement.At(side * .5f, 0, -.05f));
            hinge.Part("Pane", m =>
            {
                m.Box((-side * .24, .6, 0), (.46, 1.16, .04), Plaster * 1.05, bevel: .01);
                m.Box((-side * .24, .6, -.01), (.38, 1.06, .01), Paint.Of(0x8AA4B0).Glossy(.8), bevel: 0);
            });
            return hinge.Hinge(Axis.Y, initial: side * 70);
        })];
        window.Animate(new AnimatorGraph("IDLE", 1, loops: true, leaves[0].Set(-70), leaves[1].Set(70))
            .From("IDLE").On("Close").Play("Close", WindowSeconds, leaves[0].To(0, Ease.OutBack), leaves[1].To(0, Ease.OutBack)).Rest("AfterClose_IDLE"));

        Node set = main.Part("ANM_TelevisionGroup", Placement.At(Television));
        set.Part("Cabinet", m =>
        {
            m.Box(default, (.62, .5, .42), Oak * .8, bevel: .03);
            m.Extrude(Contour.Rectangle(.52, .42).Rounded(.06, 4), .012, Paint.Of(0x2A2220), (0, .02, -.222), .006, [Contour.Rectangle(.44, .36).Rounded(.05, 4)]);
            m.Row(2, (.25, .1, -.22), (.25, -.08, -.22), _ => m.Cylinder(default, .025, .02, Paint.Of(0xC8B890), axis: Axis.Z));
            m.Mirror(() => m.Rod((.08, .25, 0), (.22, .55, .05), .006, Palette.Steel));
        });
        // The screen shows the newsreel once the set is on, and is dark glass while it is off.
        Node screen = set.Part("SPC_TelevisionScreen", m => m.Patch(Contour.Rectangle(.44, .36).Rounded(.05, 4), 0xFFFFFF),
            Placement.At(0, .02f, -.216f), new Material(ScreenShader));
        VideoPlayer film = new() { Clip = Film.Clip(Newsreel.Seconds, Newsreel.Homecoming), Loops = true };
        screen.Add(film);
        set.Add(new SetsItsPicture { Picture = screen.Material, Films = [film] });
        Node knob = set.Part("INT_TelevisionSwitch", m =>
        {
            m.Cylinder(default, .03, .03, Palette.Handle, sides: 10, axis: Axis.Z);
            m.Box((0, .018, -.032), (.008, .026, .005), Paint.Of(0xF4E8D0), bevel: 0);
        }, Placement.At(.25f, -.18f, -.22f));
        knob.AsHandle<SceneB6InteractionTelevisionSwitch>("InteractionTelevisionSwitch", size: (.12, .12, .1));
        Dial turn = knob.Hinge(Axis.Z);
        set.Animate(new AnimatorGraph("IDLE", 1, loops: true, turn.Set(0))
            .From("IDLE").On("On").Play("On", TelevisionSeconds, turn.To(-90, Ease.OutBack)).Rest("AfterOn_IDLE")
            .On("Off").Play("Off", TelevisionSeconds, turn.To(0, Ease.OutBack)).To("IDLE"));

        // On the sideboard by the set, a snapshot of the square's dancing on the day the men came home.
        main.Photo<Photo_19>(Placement.At(Television + (.5, -.285, -.06), yaw: -12, pitch: 90), size: .17f);

        WallCalendar.Build(main, Calendar);
        Poppy.Build(main);
    }
}
