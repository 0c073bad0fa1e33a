/*
 * Builds the parlour's shell and furniture under a node that Room supplies, once for the first
 * scene and once for the overgrown one, so a change here shows in both. Build adds the floor and
 * the stand, then pairs each face of the cube with the furniture seen behind it. Wall and
 * furniture are drawn in that wall's own frame: x along it, y up from the floor, negative z into
 * the room.
 */
using static Quindle.Content.Palette;

namespace Quindle.Content;

/// <summary>The room's walls, floor and furniture: muted, so that the cube is the brightest thing in it.</summary>
internal static class Parlour
{
    /// <summary>
    /// The room is 6.2 m square, twice the reach from its middle to a wall; Dado is the height at
    /// which panelling gives way to paper.
    /// </summary>
    private const double Width = 2 * Room.Reach, Height = 3, Dado = .5;

    private static readonly Paint Paper = 0x6C7470, Stripe = 0x666E6B, Panelling = Paint.Of(0x5A4638).Varied(.03), Boards = 0x6E523E;
    private static readonly Paint Wool = 0x5E4448, Braid = 0x8A7458;

    public static void Build(Node parlour)
    {
        Scenery room = new(parlour, reach: .45f);
        room.Add(Floor).CastsShadows = false;
        room.Add(Stand);
        foreach ((int face, Model furniture) in new (int, Model)[] { (Faces.A, UnderThePhotos), (Faces.B, ReadingCorner), (Faces.C, Doorway), (Faces.D, WindowSeat) })
        {
            // A wall and its furniture share one model, so the setting at the end keeps both from
            // casting shadows; the stand, added by itself, is left out of that.
            room.Add(m =>
            {
                using (m.At(Room.Behind(face)))
                {
                    Wall(m);
                    furniture(m);
                }
            }).CastsShadows = false;
        }
        room.Backdrop(m => m.Box((0, Height + .05, 0), (Width, .1, Width), Paper, bevel: 0));
        // Belongs to the lamp in ReadingCorner: same x, and 1.05 is the table's .55 plus the
        // lamp's .5. It hangs .25 m further into the room than the lamp. Move all three together.
        parlour.Part("Lamplight", Room.Behind(Faces.B) * Placement.At(-1.25f, 1.05f, -0.6f))
            .Add(new PointLight { Colour = Color.Hex(0xFFC27A), Intensity = 0.9f, Range = 2.2f });
    }

    private static void Floor(Modeller m)
    {
        // A skin, since the view sinks through it when the last photo is hung.
        m.Floor((0, 0, 0), Width, Width, Boards, thickness: 0, size: 1.6);
        // Radii of the rug's bands from the outside in. Each neighbouring pair bounds one band:
        // 1.5 to 1.42 is Braid, 1.42 to 1.3 Wool, and so on by turns. The closing 0 makes the last
        // band a full disc of .78, which gets no hole.
        double[] bands = [1.5, 1.42, 1.3, 1.26, .82, .78, 0];
        // Flat rings seen from above only, like the floor.
        using (m.At(0, .012, 0, pitch: 90))
        {
            for (int i = 1; i < bands.Length; i++)
                m.Patch(Contour.Circle(bands[i - 1], sides: 48), i % 2 == 1 ? Braid : Wool, holes: bands[i] > 0 ? [Contour.Circle(bands[i], sides: 48)] : null);
        }
        m.Ring(24, i =>
        {
            // The diamonds reach from .92 to 1.16, inside the wool band of .82 to 1.26, and lie
            // .002 above the rug so as not to flicker with it.
            using (m.At(0, .014, 0, pitch: 90))
                m.Patch([(0, .92), (.055, 1.04), (0, 1.16), (-.055, 1.04)], i % 2 == 0 ? Braid : Sage * .7);
        });
    }

    // Hardly wider than the cube, or it would hide the windows from below.
    private static void Stand(Modeller m)
    {
        // The top must end at StandHeight, since Room sets the cube's underside there; the parts
        // hung from Top follow it, while the shelf keeps its height.
        const double Top = Room.StandHeight;
        Paint wood = Walnut.Glossy(.3);
        m.Block((0, Top - .03, 0), (.66, .03, .66), wood, bevel: .008);
        m.Block((0, Top - .1, 0), (.56, .07, .56), wood * .85);
        m.Block((0, .16, 0), (.5, .018, .5), wood * .9);
        // The leg starts on the rug, at .012, and its profile of radius and height ends just
        // inside the block above. The straight stretch from .14 to .18 is where the shelf meets
        // it.
        m.Corners(() => m.Lathe((.245, .012, .245),
            [(.014, 0), (.022, .03), (.015, .06), (.026, .14), (.026, .18), (.016, .2), (.03, .33), (.018, .39), (.03, .41), (.028, Top - .1)], wood));
        // The pile rests on the shelf, whose upper side is at .16 + .018.
        m.Put(Props.BookPile(3), -.04, .178, .02, yaw: 25);
    }

    private static void Wall(Modeller m)
    {
        // 31 stripes over 6.2 m are .2 m each, and the odd number gives both ends of the wall the
        // same colour.
        const int Stripes = 31;
        for (int i = 0; i < Stripes; i++)
            m.Panel(((i + .5) * Width / Stripes - Room.Reach, (Dado + Height) / 2, 0), Width / Stripes, Height - Dado, i % 2 == 0 ? Paper : Stripe);
        m.Panel((0, Dado / 2, 0), Width, Dado, Panelling);
        m.Row(10, (-2.79, .3, -.006), (2.79, .3, -.006), _ => m.Box(default, (.5, .26, .016), Panelling * 1.08, bevel: .007));
        m.Box((0, Dado, -.015), (Width, .04, .04), Panelling * 1.15);
        m.Box((0, .05, -.012), (Width, .1, .03), Panelling * .9);
    }

    /// <summary>
    /// Leaves the floor round x = -2.05 free, where Room stands the bird cage's table against this
    /// wall.
    /// </summary>
    private static void UnderThePhotos(Modeller m)
    {
        m.Put(Props.Suitcase(), 1.7, 0, -.35, yaw: 12);
        m.Put(Props.Teddy(.3), 1.15, 0, -.22, yaw: 15);
        m.Put(Props.PotPlant(.7), -2.75, 0, -.35);
    }

    private static void ReadingCorner(Modeller m)
    {
        m.Put(Props.Bookcase(1.2, 1.8, Walnut), 1.5, 0, -.2);
        m.Put(Props.Armchair(0x6E5A62), -2.05, 0, -.6, yaw: -20);
        m.Put(Props.Table(.45, .45, .55, Walnut), -1.25, 0, -.35);
        m.Put(Props.ShadedLamp(.5), -1.25, .55, -.35);
        m.Put(Props.PictureFrame(.7, .5, Walnut), -1.9, 1.3, 0);
        m.Put(Props.BookPile(5), .65, 0, -.25);
    }

    private static void Doorway(Modeller m)
    {
        m.Put(Props.Door(.9, 2, Panelling * 1.2, Panelling), 1.6, 0, -.06);
        // Its height of .72 is repeated as the y of the teapot, mug and small plant on top.
        m.Put(Props.Cabinet(1.1, .72, Walnut, drawers: 3), -1.55, 0, -.26);
        m.Put(Props.Teapot(), -1.85, .72, -.28, yaw: 30);
        m.Put(Props.Mug(), -1.6, .72, -.33);
        m.Put(Props.PotPlant(.4), -1.2, .72, -.25);
        m.Put(Props.WallClock(.2, hour: 7.4), -1.55, 1.5, 0);
        m.Put(Props.RockingHorse(), -2.55, 0, -.55, yaw: -30);
    }

    // Behind the title, whose lettering wants bare wall on the left.
    private static void WindowSeat(Modeller m)
    {
        m.Put(EveningWindow.Model);
        m.Put(Props.Bench(1.3), EveningWindow.Centre.X, 0, -.33);
        m.Put(Props.Cat(0xB98A5E, asleep: true), EveningWindow.Centre.X + .25, .46, -.38, yaw: 20);
    }
}
