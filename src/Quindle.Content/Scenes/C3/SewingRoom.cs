/*
 * Builds the diorama "C3": light, two poses with the ride between them, the television, and the
 * room round it. Build hangs the room on a node moved so that its point Set falls on
 * Television.Place, while the set itself goes straight onto the stage's main node. The modelling
 * methods work in the room's own space, with the floor at height 0 and -Z towards the open front.
 * Still pieces go through the Scenery; the lamp's light, the rocking chair and the wool are nodes
 * of their own.
 */
using Quindle.Content.C1;
using static Quindle.Content.C1.Nursery;

namespace Quindle.Content.C3;

/// <summary>
/// A room of the orphanage up under its roof, at dusk: where the one who keeps the children mends their clothes, with a cot for the
/// youngest and the set that she watches after lights out. Over the sill stand the factory's chimneys. Pose 0 is the room, 1 the set,
/// whose buttons lead down to the dormitory and over to the factory.
/// </summary>
public static class SewingRoom
{
    public const int Room = 0, CloseUp = 1;

    /// <summary>Where the set stands in the room's own space.</summary>
    public static readonly Xyz Set = (.45, 0, .55);

    /// <summary>
    /// The room's bounds in its own space, from which the floor, walls and ceiling take their size:
    /// 5.6 wide and 5.05 deep. There is no front wall, as the view comes from there.
    /// </summary>
    private const float Left = -2.7f, Right = 2.9f, Back = 1.45f, Front = -3.6f, Ceiling = 3.75f, Sill = .95f;
    private const float Width = Right - Left, Depth = Back - Front, MiddleX = (Left + Right) / 2, MiddleZ = (Front + Back) / 2;

    private static readonly Paint Paper = 0x8FA08A, Sprig = 0xC9B48A, Woodwork = 0x5E4438, Lamp = 0xFFC47A;
    private static readonly Paint Boards = Paint.Of(0x7E5E4C).Varied(.06);

    /// <summary>
    /// Used for the room's pose alone; the close-up has clear air.
    /// </summary>
    private static readonly FogProfile Evening = new()
    {
        Alpha = .25f,
        Distance = 96,
        DistanceFallOff = 75,
        Color = Color.Hex(0x6E5A70),
        SecondColor = Color.Hex(0x4C4060),
    };

    /// <summary>
    /// Moves Set to the origin and then to the television's place, so the room's own origin lands
    /// at (18.55, 0, 1.85). Static fields are filled in the order they are written, so this must
    /// stay below Set.
    /// </summary>
    private static readonly Placement InDiorama = Television.Place * Placement.At(-Set);

    public static Diorama Diorama => new("C3", InitialPose: CloseUp, Build);

    private static void Build(Stage stage)
    {
        stage.Light(new(Key: Color.Hex(0xFFD2A0), Sky: Color.Hex(0x8C90B8), Ground: Color.Hex(0x5E4C4C)), pitch: 34, yaw: 28);
        stage.Pose(Room, Pose.Framing(Faces.C, InDiorama * new Xyz(.1, 1.75, -.4), metresAcross: 3.9f, tip: 4), Evening);
        stage.Pose(CloseUp, Television.CloseUpOf(Television.Place), Television.ClearAir);
        stage.Ride(Room, CloseUp);
        Television.ZoomTo<SceneC3Zoom1>(stage, CloseUp, Television.Place);
        // With a single film and showsItsFilm, the set gets a SetsItsPicture, which puts that film
        // on the screen without a script to tune it.
        Television.Set<SceneC3InteractionLeftTVButton, SceneC3InteractionRightTVButton>(stage.Main, "ANM_TelevisionInRoomGroup",
            Television.Place, [Channels.Channel(3)], showsItsFilm: true);

        Node room = stage.Main.Part("SewingRoom", InDiorama);
        Scenery scenery = new(room, reach: .5f);
        scenery.Add(m => m.Floor((MiddleX, 0, MiddleZ), Width, Depth, Boards, size: 1.1));
        scenery.Add(BackWall);
        scenery.Add(SideWalls);
        scenery.Add(m =>
        {
            m.Slab((Left - 1, Ceiling, Front - 1), (Right + 1, Ceiling + .1, Back + .2), Distemper * .7, 0);
            // Beams .2 high, centred .1 under the ceiling so that their tops meet it, and longer
            // than the room is deep.
            m.Row(4, (-2, Ceiling - .1, MiddleZ), (2.2, Ceiling - .1, MiddleZ), _ => m.Box(default, (.18, .2, Depth + 1), Woodwork, 0));
        });
        scenery.Add(Mending);
        scenery.Add(Cot);
        scenery.Backdrop(Dusk);
        // Stands .45 to the right and .35 in front of the lamp that Mending models at (-1.95, .7,
        // -.05). The two are placed apart, so move them together.
        room.Part("Lamplight", Placement.At(-1.5f, 1.6f, -.4f)).Add(new PointLight { Colour = Lamp.Colour, Range = 3.6f, Intensity = 1.4f });
        Node chair = room.Part("RockingChair", RockingChair, Placement.At(-1.35f, 0, -.75f, yaw: 35));
        // The hinge lies at the node's origin, on the floor where the rockers touch it. The wool
        // below takes the same 3.2 seconds, which keeps the two in step.
        chair.Forever(3.2f, chair.Hinge(Axis.X).Swing(3));
        Node wool = room.Part("Wool", m => m.Sphere(default, .07, Rose, 8), Placement.At(-.95f, .07f, -1.15f));
        wool.Forever(3.2f, wool.Slide((.03, 0, 0)).Swing(1));
    }

    /// <summary>
    /// Papers one wall about its own middle, with the room on the -Z side. Each layer stands a
    /// little further forward than the one it covers.
    /// </summary>
    private static void Papered(Modeller m, double width)
    {
        m.Wall(default, width, Ceiling, Paper);
        // One column for each whole .32 of width: 17 on the back wall, 15 on the sides. Odd
        // columns sit .2 higher, and the lowest sprigs, at .575 and .775, fall behind the
        // boarding, which is .85 high.
        m.Row((int)(width / .32), (.16 - width / 2, Ceiling / 2, -.004), (width / 2 - .16, Ceiling / 2, -.004),
            i => m.Row(6, (0, -1.3, 0), (0, 1.3, 0), j => m.Patch(Contour.Star(4, .045, .018), Sprig.Shaded(), (0, (i % 2) * .2, 0))));
        m.Wall((0, 0, -.02), width, .85, Rose.Varied(.03), Facing.Boards, thickness: .02, size: 1.4);
        m.Block((0, .85, -.03), (width, .05, .06), Linen, 0);
        m.Block((0, 0, -.03), (width + .04, .14, .05), Woodwork, 0);
        m.Block((0, Ceiling - .12, -.05), (width + .1, .12, .1), Linen, 0);
    }

    private static void BackWall(Modeller m)
    {
        m.Put(wall => Papered(wall, Width), MiddleX, 0, Back);
        // From here x is the room's own again, not measured from the wall's middle, so the
        // window's -1.55 is the same -1.55 that Dusk uses.
        using var face = m.At(0, 0, Back - .01);
        m.Put(Props.Window(1.1, 1.35, Linen, Paint.Of(0xF2B48A).UpTo(0x6A6C9C).Unlit(), rows: 2), -1.55, Sill, 0);
        m.Put(Props.Curtains(1.5, 1.6, DeepRose), -1.55, Sill + 1.5, -.02);
        m.Put(Props.WallClock(.16, 9.1, DeepRose), 1.95, 2.3, 0);
        m.Put(Props.PictureFrame(.5, .4, Woodwork), 1.95, 1.6, 0, roll: 4);
        m.Put(A1.Drawings.House, (2.55, 1.35, -.005), roll: -6, scale: 1.2);
        m.Block((-1.55, Sill - .06, -.09), (1.3, .06, .2), Linen);
        m.Put(Props.PotPlant(.35), -1.95, Sill, -.1);
        m.Put(Props.Jar(), -1.2, Sill, -.08);
    }

    // Beyond the window, the yard wall and the factory's roofs and stacks against the last of the light.
    private static void Dusk(Modeller m)
    {
        // Starts at the window's sill, 2.5 behind the wall. Larger z is further off: sky at .8,
        // roofs at .3, then stacks, smoke and lit windows slightly nearer, so that they show
        // against the roofs.
        using var far = m.At(-1.55, Sill, Back + 2.5);
        m.Panel((0, .9, .8), 5, 3, Paint.Of(0xF0A27C).UpTo(0x5E5E94).Unlit());
        Paint roofs = Paint.Of(0x3C3450).Unlit();
        m.Patch([(-2.5, -.5), (2.5, -.5), (2.5, .3), (1.2, .3), (.9, .55), (-.3, .55), (-.6, .3), (-2.5, .35)], roofs, (0, 0, .3));
        foreach ((double x, double height) in (ReadOnlySpan<(double, double)>)[(-.4, 1.3), (.5, 1.6), (1.6, 1.1)])
        {
            // Half the height is added because a panel is placed by its centre: a stack of 1.3
            // runs from .4 to 1.7, and its smoke hangs .15 above.
            m.Panel((x, .4 + height / 2, .29), .16, height, roofs);
            m.Ellipsoid((x + .25, .55 + height, .28), (.3, .09, .01), Paint.Of(0xB49CA8).Unlit(), 8);
        }
        m.Row(4, (-1.6, .15, .28), (1.9, .15, .28), i => m.Panel(default, .12, .09, Lamp.Glowing(.9)));
    }

    private static void SideWalls(Modeller m)
    {
        // This frame must close before the right wall's opens, because frames nest. The opposite
        // yaws turn the -Z side of both walls into the room.
        using (m.At(Left, 0, MiddleZ, yaw: -90))
        {
            Papered(m, Depth);
            m.Put(Props.Door(.9, 2.15, Woodwork * 1.3, Woodwork), 1.1, 0, -.06);
            m.Row(3, (-.9, 1.7, -.05), (-.3, 1.7, -.05), _ => m.Sphere(default, .035, Palette.Brass, 6));
            m.Put(WashingLine.Shirt(Blue), (-.6, 1.68, -.07), scale: 1.1);
        }
        using var right = m.At(Right, 0, MiddleZ, yaw: 90);
        Papered(m, Depth);
        m.Put(Props.Bookcase(1.1, 1.9, Woodwork * 1.2), .6, 0, -.2);
        m.Put(Props.Shelf(1.2, Woodwork), -1.1, 1.7, -.01);
        m.Row(4, (-1.5, 1.72, -.1), (-.7, 1.72, -.1), i => m.Put(Props.Jar(), default, scale: .8 + .1 * (i % 2)));
    }

    // Her table by the lamp, with the children's clothes waiting to be mended, and the basket of wool.
    private static void Mending(Modeller m)
    {
        m.Put(Props.Rug(2.4, 1.8, DeepRose * .9, Linen), -.3, 0, -.6);
        // Inside this block positions count from the table's foot, and .7 is the height of its
        // top; after it they are the room's again.
        using (m.At(-2.05, 0, -.15))
        {
            m.Put(Props.Table(.7, .6, .7, Woodwork * 1.2));
            m.Put(Props.ShadedLamp(.55, Paint.Of(0xFFD9A0).UpTo(0xE0A070)), .1, .7, .1);
            m.Put(Props.Mug(), -.2, .7, -.1);
            m.Slab((-.25, .7, -.25), (.05, .76, .05), Mint, .02);
            m.Slab((-.22, .76, -.2), (.08, .8, .08), Blue, .02);
        }
        m.Cylinder((-.95, 0, -1.15), .22, .25, Paint.Of(0xB08850).Varied(.1), sides: 10);
        m.Put(Props.ToyBlocks(.1), .9, 0, -1.2, yaw: 20);
        m.Put(Props.Teddy(.32), 1.25, 0, -.9, yaw: -150);
    }

    // The youngest's cot along the right wall, with its mobile of paper birds.
    private static void Cot(Modeller m)
    {
        using var cot = m.At(2.15, 0, -1.1, yaw: 90);
        m.Slab((-.7, .35, -.38), (.7, .45, .38), Linen, .03);
        m.Slab((-.65, .45, -.33), (.2, .53, .33), Blue, .04);
        m.Sphere((.45, .53, 0), .1, Palette.Skin, 8);
        // Mirrored across Z, the legs, rail and bars at .38 also stand at -.38. The mobile's post
        // comes after the block, so there is just one.
        m.Mirror(() =>
        {
            m.Rod((-.7, 0, .38), (-.7, .9, .38), .025, Enamel, sides: 5);
            m.Rod((.7, 0, .38), (.7, .9, .38), .025, Enamel, sides: 5);
            m.Rod((-.7, .88, .38), (.7, .88, .38), .02, Enamel, sides: 5);
            m.Row(9, (-.6, .45, .38), (.6, .45, .38), _ => m.Rod(default, (0, .43, 0), .01, Enamel, sides: 4));
        }, Axis.Z);
        m.Rod((0, .9, .38), (0, 1.6, .38), .015, Enamel, sides: 4);
        m.Rod((0, 1.6, .38), (0, 1.6, 0), .015, Enamel, sides: 4);
        // Nested in the cot's frame, at the end of the arm above. The ring gives four threads,
        // with a bird just below the end of each.
        using var mobile = m.At(0, 1.6, 0);
        m.Ring(4, i =>
        {
            m.Rod(default, (.25, -.28, 0), .004, Linen, sides: 3);
            m.Put(Props.Bird(.12, i % 2 == 0 ? Rose : Mint, flying: true), .25, -.32, 0, yaw: 90);
        });
    }

    /// <summary>
    /// Modelled about the point on the floor midway along the rockers, since the chair swings about
    /// its node's origin. It faces -Z, and the node's yaw turns it.
    /// </summary>
    private static void RockingChair(Modeller m)
    {
        Paint wood = Woodwork * 1.3;
        m.Mirror(() =>
        {
            m.Tube([(.25, .07, -.4), (.25, 0, 0), (.25, .07, .4)], .03, wood, sides: 5, smooth: 2);
            m.Rod((.25, .05, -.2), (.25, .45, -.2), .025, wood);
            m.Rod((.25, .05, .2), (.25, 1.05, .28), .025, wood);
        });
        m.Slab((-.27, .44, -.25), (.27, .5, .22), wood, .02);
        // The spindles lean back by .04 and end at 1.02, just inside the top rail, whose lower
        // edge is at 1.01.
        m.Row(4, (-.15, .5, .24), (.15, .5, .24), _ => m.Rod(default, (0, .52, .04), .015, wood));
        m.Box((0, 1.05, .28), (.56, .08, .04), wood, .015);
        m.Put(Props.Cushion(.45, .42, .08, Rose), 0, .5, 0);
        m.Ribbon(Curve.Smooth([(-.2, .95, .26), (-.05, .7, .1), (.05, .52, -.1), (.1, .3, -.3)]), .22, Mint * .9, across: (1, 0, 0));
    }
}
