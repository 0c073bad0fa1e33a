using static Quindle.Content.Palette;

namespace Quindle.Content.C9;

/// <summary>
/// The house's front room, behind the green door: papered walls and a rug on the boards, the fireplace on the back wall with the clock and
/// the room's leaf of the folding frame on its mantelpiece, the father's armchair beside it, a photo propped against the teapot on the tea table, a bookcase,
/// and the window onto the garden. The origin is on the floor in the room's middle; the back wall lies at +Z.
/// </summary>
public static class FrontRoom
{
    public const int TheRoom = 0, AtTheFrame = 1;

    public const double Back = 2.4, Side = 2.9, Height = 5.5, Mantel = 1.22, FireplaceX = .7;

    /// <summary>The cornice high on the back wall, over which the lamp's flex runs.</summary>
    private const double Rail = 3.7;

    /// <summary>How far the floor and the side walls run, and their middle.</summary>
    private const double Length = 10, Middle = Back - Length / 2;

    /// <summary>
    /// Where the frame's hinge stands on the mantelpiece, near its right end, turned a little towards the room so that the view of it
    /// looks along the mantelpiece.
    /// </summary>
    internal static readonly Placement FrameAt = Placement.At((float)FireplaceX + .6f, (float)Mantel + .045f, (float)Back - .24f, yaw: -30);

    public static Diorama Diorama => new("C9", InitialPose: TheRoom, Build);

    private static void Build(Stage stage)
    {
        stage.Pose(TheRoom, Pose.Framing(Faces.C, (.1, 1.75, 1.0), metresAcross: 3.9f, tip: 12), Air);
        stage.Pose(AtTheFrame, FrameFrameJoin.Join.PoseFor(FrameAt, FrameFrameJoin.RoomDepth), Air);
        stage.Ride(TheRoom, AtTheFrame);
        stage.Zoom<SceneC9Zoom1>(toPose: AtTheFrame, (FireplaceX + .5, Mantel + .2, Back - .2), size: (.7, .5, .4));
        stage.Light(Morning, pitch: 34, yaw: -40);

        Scenery room = new(stage.Main, reach: .5f);
        room.Add(Shell);
        room.Add(Fireplace);
        room.Add(Furnishings);
        Texture still = D9.Portrait.Still();
        stage.Main.Part("CNT_FinalPhotoFrame", FrameFrameJoin.RoomLeaf, FrameAt);
        stage.Main.Part("SPC_FinalPhoto", FrameFrameJoin.RoomPicture, FrameAt, Materials.Picture(still));
        stage.Main.LeaningPhoto<Photo_25>(Placement.At(.06f, .555f, -.36f, yaw: -12), size: .22f, lean: 18);
        stage.Main.Part("Window", Placement.At(-(float)Side, 1.6f, .2f)).Add(new PointLight { Colour = Color.Hex(0xFFE0B0), Intensity = .7f, Range = 5 });
    }

    private static readonly Paint Paper = Paint.Of(0xC8B48A).Varied(.03), Boards = Paint.Of(0x7A5236).Varied(.06), Tiles = Paint.Of(0x3A5A54).Glossy(.4);

    private static readonly LightColours Morning = new(Color.Hex(0xFFD8A0), Color.Hex(0x98A4C0), Color.Hex(0x8A6A50));

    private static readonly FogProfile Air = new() { Alpha = .12f, Distance = 12, DistanceFallOff = 20, Color = Color.Hex(0xC8B8A0), SecondColor = Color.Hex(0xE0D4C0) };

    private static void Shell(Modeller m)
    {
        // The room runs on towards the window of the cube further than it is seen, so that no side of it ever shows its end.
        m.Floor((0, 0, Middle), 2 * Side + .4, Length, Boards, Facing.Boards);
        m.Wall((0, 0, Back), 2 * Side + .4, Height, Paper, thickness: .14);
        m.Wall((-Side, 0, Middle), Length, Height, Paper, openings: [(Middle - .2, .85, 1.3, 1.5)], yaw: -90, thickness: .14);
        m.Wall((Side, 0, Middle), Length, Height, Paper, openings: [(-.6 - Middle, 0, .95, 2.1)], yaw: 90, thickness: .14);
        // Open above, as a doll's house is, so that the room can be looked down into; the walls stand tall enough to fill the window
        // even from below.
        m.Box((0, Rail - .06, Back - .1), (2 * Side, .12, .12), Cream * .9, bevel: .03);
        // Skirting, a picture rail and the window's frame, sill and curtains; the garden's green beyond the glass.
        m.Box((0, .08, Back - .08), (2 * Side, .16, .03), Walnut, bevel: .01);
        m.Row(58, (-Side + .1, 1.25, Back - .072), (Side - .1, 1.25, Back - .072), _ => m.Box(default, (.01, 2.1, .004), Paper * .97, bevel: 0));
        m.Box((0, 2.3, Back - .08), (2 * Side, .04, .03), Walnut, bevel: .01);
        m.Box((0, (2.32 + Height) / 2, Back - .075), (2 * Side, Height - 2.32, .02), Paper * .8, bevel: 0);
        m.Mirror(() => m.Box((Side - .075, (2.32 + Height) / 2, Middle), (.02, Height - 2.32, Length), Paper * .8, bevel: 0));
        // A stencilled frieze of leaves along the paper under the picture rail, round the corners, so that the upper wall is not bare.
        Paint frieze = Paint.Of(0x8A7A50);
        m.Box((0, 2.5, Back - .088), (2 * Side, .012, .004), frieze, bevel: 0);
        m.Row(29, (-Side + .2, 2.62, Back - .088), (Side - .2, 2.62, Back - .088), i =>
            m.Box(default, (.09, .09, .004), i % 2 == 0 ? frieze : Paint.Of(0x6A7A4A), bevel: 0, roll: 45));
        m.Mirror(() =>
        {
            m.Box((Side - .088, 2.5, Middle), (.004, .012, Length), frieze, bevel: 0);
            m.Row(14, (Side - .088, 2.62, Back - .2), (Side - .088, 2.62, Back - 3), i =>
                m.Box(default, (.004, .09, .09), i % 2 == 0 ? frieze : Paint.Of(0x6A7A4A), bevel: 0, pitch: 45));
        });
        // The corners' beading, which covers the seam where the papers of two walls meet.
        m.Mirror(() => m.Box((Side - .09, (2.32 + Height) / 2, Back - .09), (.03, Height - 2.32, .03), Walnut, bevel: .008));
        using (m.At(-Side + .08, 0, .2, yaw: -90))
        {
            m.Put(Props.Window(1.3, 1.5, Cream, Paint.Of(0x9AB890).Glossy(.8)), 0, .85, 0);
            m.Put(Props.Curtains(2, 1.9, Paint.Of(0x8A4A3A)), 0, 2.5, -.1);
        }
        m.Put(Props.Rug(2.6, 1.8, Paint.Of(0x7A3A34), Mustard * .8), .2, 0, .4);
        // The door through to the hall, ajar.
        using (m.At(Side - .08, 0, -.6, yaw: 90))
            m.Put(Props.Door(.9, 2.05, Paint.Of(0xE8E0CC)), 0, 0, 0);
    }

    private static void Fireplace(Modeller m)
    {
        using (m.At(FireplaceX, 0, Back - .02))
        {
            m.Block((0, 0, -.2), (1.5, Mantel - .06, .4), Cream * .95, bevel: .03);
            m.Extrude(Contour.Arch(.7, .8, (0, 0)), .02, Soot, at: (0, 0, -.41));
            m.Box((0, Mantel - .02, -.24), (1.7, .08, .5), Walnut, bevel: .015);
            m.Box((0, .02, -.62), (1.3, .04, .45), Tiles, bevel: .01);
            // The grate, with last night's embers grey in it.
            m.Box((0, .12, -.52), (.5, .2, .2), Iron, bevel: .02);
            m.Blob((0, .24, -.52), (.2, .06, .08), Paint.Of(0x6A625A), .3);
            // Inside the arch an iron fireback with its raised arch, two logs laid on the grate, a glow of coals left under them, and
            // a brass fender before the hearth, so that the fireplace reads as one and not an empty black hole.
            m.Box((0, .42, -.425), (.56, .64, .01), Iron * 1.2, bevel: .004);
            m.Extrude(Contour.Arch(.36, .44, (0, 0)), .012, Iron * 1.5, at: (0, .2, -.44));
            m.Blob((0, .26, -.52), (.14, .035, .06), Paint.Of(0xE0602A).Glowing(.8), .3);
            m.Put(Props.Log(.44, .045), -.02, .3, -.55, yaw: 8);
            m.Put(Props.Log(.4, .04), .03, .36, -.5, yaw: -12);
            m.Box((0, .05, -.83), (1.2, .06, .02), Brass, bevel: .01);
            m.Mirror(() => m.Box((.6, .05, -.64), (.02, .06, .36), Brass, bevel: .01));
            m.Put(Props.WallClock(.11, 8.2), -.45, Mantel + .02, -.3);
            m.Put(Props.Jar(), -.2, Mantel + .02, -.3);
            // Brass candlesticks at the shelf's ends, a spill jar, and a sconce on the paper beside the chimney breast.
            m.Mirror(() =>
            {
                m.Lathe((.76, Mantel + .02, -.3), [(.04, 0), (.035, .02), (.012, .04), (.01, .18), (.025, .2), (0, .21)], Brass, sides: 10);
                m.Cylinder((.76, Mantel + .21, -.3), .009, .08, Cream, sides: 6);
            });
            m.Cylinder((.35, Mantel + .02, -.34), .03, .12, Paint.Of(0x3A5A54).Glossy(.4), sides: 10);
            // The sconce: a brass plate on the paper and a curved arm out to its shade.
            m.Disc((1.1, 1.7, -.005), .05, .015, Brass, sides: 12);
            m.Rod((1.1, 1.7, -.02), (1.1, 1.85, -.14), .016, Brass, sides: 6);
            m.Lathe((1.1, 1.83, -.14), [(0, 0), (.06, .02), (.08, .14), (0, .15)], Paint.Of(0xF0E0B8).Glowing(.4), sides: 10);
            // A mirror over it, hung out from the paper's stripes, its glass catching the window in two pale streaks of light.
            // Square-cornered, with a darker bead inside its gilt, so that seen close from the mantelpiece its lower rail reads as a
            // frame's and not as a strip of bent card.
            m.Extrude(Contour.Rectangle(.9, .7), .05, Paint.Of(0xB08A48).Glossy(.5), at: (0, Mantel + .75, -.075), holes: [Contour.Rectangle(.8, .6)]);
            m.Extrude(Contour.Rectangle(.81, .61), .02, Paint.Of(0x6A4E2A).Glossy(.4), at: (0, Mantel + .75, -.095), holes: [Contour.Rectangle(.78, .58)]);
            m.Panel((0, Mantel + .75, -.09), .8, .6, Paint.Of(0xA8B6BA).Glossy(.9));
            foreach ((double x, double width) in ((double, double)[])[(-.12, .09), (.02, .04)])
            {
                using (m.At(x, Mantel + .75, -.094, roll: -35))
                    m.Panel(default, width, .62, Paint.Of(0xE4ECEC).Glossy(.9));
            }
        }
    }

    private static void Furnishings(Modeller m)
    {
        m.Put(Props.Armchair(Paint.Of(0x5A6A44)), -1.5, 0, .9, yaw: 150);
        m.Put(Props.Armchair(Paint.Of(0x8A5A3A)), 2.1, 0, .6, yaw: -130);
        m.Put(Props.Bookcase(1.1, 1.9, Walnut), -1.9, 0, Back - .2);
        m.Put(Props.Table(.6, .6, .55, Walnut), .2, 0, -.2);
        m.Put(Props.Teapot(Paint.Of(0xE8E0D0)), .12, .55, -.22);
        m.Put(Props.Mug(Teal), .35, .55, -.1);
        m.Put(Props.ShadedLamp(.55), 2.5, 0, 1.8);
        m.Put(Props.Teddy(.3), 1.9, .45, .6, yaw: -140);
        m.Put(Props.ToyBlocks(.08), -.6, 0, -.8);
    }
}
