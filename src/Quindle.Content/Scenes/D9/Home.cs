using static Quindle.Content.D9.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.D9;

/// <summary>
/// The house itself: two storeys of cream render over a brick plinth under a tiled roof with a chimney at each gable, white sash
/// windows, and the green front door under its little porch roof; behind the door the hall with its stairs, its runner and the table by
/// the wall. Before it the front garden inside a picket fence, the path to the gate, and the lane. The origin is on the ground at the
/// middle of the front wall, which faces -Z.
/// </summary>
internal static class Home
{
    public const double Width = 8.4, Depth = 7, Eaves = 5.6, Rise = 2.7, Wall = .22;

    /// <summary>The door's opening: its middle across the front, its sill, width and height.</summary>
    public const double DoorX = -1.3, Sill = .22, DoorWidth = 1, DoorHeight = 2.2;

    /// <summary>The hall behind the door: its sides, its depth and its ceiling.</summary>
    public const double HallLeft = DoorX - 1.2, HallRight = DoorX + 1.3, HallDepth = 4.2, Ceiling = 2.75;

    /// <summary>The hall table's top, on which the house's leaf of the photo frame stands.</summary>
    public const double TableHeight = .82;

    /// <summary>The garden's fence, with the lane beyond it: the lane's stretch along the front runs just outside it.</summary>
    public const double FenceZ = -3.7;

    /// <summary>How far the plot round the garden lies below it: the garden is a terrace, held up by its low brick wall.</summary>
    public const double Terrace = .5;

    /// <summary>
    /// The drive beside the house, where the car stands until it draws up at the gate: its sides across the front, between which the wall
    /// and the fence open. It lies over the lane's bend, which the car follows out.
    /// </summary>
    public const double DriveLeft = -5.2, DriveRight = -2.55;

    /// <summary>The gravel's top, on which the car stands in the drive.</summary>
    public const double DriveTop = .035;

    /// <summary>Where the garden ends on the right, short of the lane that bends round past the house there.</summary>
    public const double GardenRight = 5.1;

    private static readonly Opening[] FrontOpenings =
    [
        (DoorX, Sill, DoorWidth, DoorHeight), (1.9, .9, 1.5, 1.45), (-3.35, .9, 1.1, 1.45),
        (-3.35, 3.4, 1.1, 1.25), (DoorX, 3.5, .8, 1.05), (1.9, 3.4, 1.5, 1.25),
    ];

    public static void Build(Node home, Scenery house)
    {
        house.Add(Shell);
        house.Add(Windows);
        house.Add(Hall);
        house.Add(Garden);
        Door(home);
        home.Part("HallLamp", Placement.At((float)DoorX, (float)(Ceiling - .5), 1.6f)).Add(new PointLight { Colour = Color.Hex(0xFFC888), Intensity = .8f, Range = 4 });
    }

    private static void Shell(Modeller m)
    {
        m.Block((0, -.6, Depth / 2), (Width + .16, .6 + Sill, Depth + .16), Plinth, bevel: .03);
        m.Wall((0, Sill, 0), Width, Eaves - Sill, Render, openings: [.. FrontOpenings.Select(o => o with { Y = o.Y - Sill })], thickness: Wall);
        m.Wall((0, Sill, Depth), Width, Eaves - Sill, Render, yaw: 180, thickness: Wall);
        m.Mirror(() => m.Wall((Width / 2, Sill, Depth / 2), Depth, Eaves - Sill, Render, yaw: -90, thickness: Wall));
        // A string course between the storeys, and the eaves' fascia.
        m.Box((0, 2.95, -.04), (Width + .06, .12, .1), Trim * .95, bevel: .02);
        m.Roof((0, Eaves, Depth / 2), Width, Depth, Rise, Tiles, Facing.Tiles, gables: Render, overhang: .4);
        m.Mirror(() => m.Put(Props.Chimney(1.6, .8, Plinth, pots: 2), Width / 2 - .5, Eaves + .6, Depth / 2));
        // The porch: a small tiled roof on two brackets over the door, and the step up to it.
        using (m.At(DoorX, Sill + DoorHeight + .28, -.5, yaw: 90))
            m.Roof((0, 0, 0), 1, 1.8, .5, Tiles, Facing.Tiles, gables: Trim, overhang: .12);
        using (m.At(DoorX, 0, 0))
        {
            // Curved brackets under the porch roof, an architrave round the door and the glazed fanlight over it.
            m.Mirror(() => m.Tube([(.85, Sill + DoorHeight - .25, -.03), (.86, Sill + DoorHeight + .1, -.35), (.88, Sill + DoorHeight + .26, -.85)], .045, Trim, sides: 5, smooth: 2));
            m.Mirror(() => m.Box((DoorWidth / 2 + .06, Sill + DoorHeight / 2, -.03), (.12, DoorHeight + .1, .06), Trim, bevel: .015));
            m.Box((0, Sill + DoorHeight + .06, -.03), (DoorWidth + .24, .14, .07), Trim, bevel: .015);
            m.Box((0, Sill + DoorHeight - .15, -.01), (DoorWidth - .04, .26, .02), Glass, bevel: .004);
            m.Box((0, Sill + DoorHeight - .29, -.015), (DoorWidth, .04, .04), Trim, bevel: .008);
            m.Block((0, 0, -.35), (1.6, Sill, .7), Stone, bevel: .03);
        }
        // A brass number by the door, and a lamp on its bracket.
        m.Put(Props.Lantern(.28), DoorX + .85, Sill + 1.55, -.12);
    }

    private static void Windows(Modeller m)
    {
        foreach (Opening o in FrontOpenings.Skip(1))
        {
            m.Put(Props.Window(o.Width, o.Height, Trim, Glass, rows: 3), o.X, o.Y, -.02);
            m.Box((o.X, o.Y - .05, -.12), (o.Width + .2, .07, .24), Trim, bevel: .015);
        }
        // Window boxes of geraniums under the ground floor's windows.
        foreach (Opening o in FrontOpenings.Skip(1).Take(2))
        {
            m.Box((o.X, o.Y - .22, -.24), (o.Width, .24, .22), Paint.Of(0x6A4A30), bevel: .02);
            m.Row(3, (o.X - o.Width / 2 + .25, o.Y - .12, -.24), (o.X + o.Width / 2 - .25, o.Y - .12, -.24), i =>
                m.Put(Props.Bush(.32, Leaf * .9, i % 2 == 0 ? Paint.Of(0xC83A34) : Paint.Of(0xE86A5A))));
        }
        m.Mirror(() =>
        {
            m.Put(Props.Window(1.1, 1.3, Trim, Glass), Depth / 2 - 1.5, 3.4, 0, yaw: -90);
        });
    }

    /// <summary>
    /// The hall, seen through the open door: papered walls over a panelled dado, boards and a runner, the stairs up the left wall behind
    /// the door's swing, and the table against the right wall with the frame on it.
    /// </summary>
    private static void Hall(Modeller m)
    {
        double middle = (HallLeft + HallRight) / 2;
        m.Floor((middle, Sill, HallDepth / 2), HallRight - HallLeft, HallDepth, Boards, Facing.Boards);
        using (m.At(middle, Ceiling + Sill, HallDepth / 2, roll: 180))
            m.Floor((0, 0, 0), HallRight - HallLeft, HallDepth, Trim * .9, Facing.Plain, thickness: .05);
        // Each wall faces into the hall.
        m.Wall((HallLeft, Sill, HallDepth / 2), HallDepth, Ceiling, Wallpaper, yaw: -90, thickness: .1);
        m.Wall((HallRight, Sill, HallDepth / 2), HallDepth, Ceiling, Wallpaper, yaw: 90, thickness: .1);
        m.Wall((middle, Sill, HallDepth), HallRight - HallLeft, Ceiling, Wallpaper * .95, openings: [(.5, 0, .9, 2.1)], thickness: .1);
        // The dado's panelling and its rail along both walls, and the runner from the door to the stairs.
        foreach ((double x, double inward) in ((double, double)[])[(HallLeft, 1), (HallRight, -1)])
        {
            m.Box((x + inward * .06, Sill + .45, HallDepth / 2), (.03, .9, HallDepth), Dado, bevel: .008);
            m.Box((x + inward * .08, Sill + .92, HallDepth / 2), (.04, .05, HallDepth), Boards * 1.1, bevel: .01);
            m.Row(5, (x + inward * .08, Sill + .45, .5), (x + inward * .08, Sill + .45, HallDepth - .5), _ => m.Box(default, (.012, .6, .55), Dado * 1.08, bevel: .01));
        }
        m.Box((middle + .2, Sill + .012, 1.6), (.8, .01, 2.6), Paint.Of(0x8A3A30).Varied(.04), bevel: 0);
        // The paper's stripes above the dado, and a barometer by the door.
        foreach ((double x, double inward) in ((double, double)[])[(HallLeft, 1), (HallRight, -1)])
            m.Row(16, (x + inward * .052, Sill + 1.85, .15), (x + inward * .052, Sill + 1.85, HallDepth - .15), _ => m.Box(default, (.004, 1.8, .05), Wallpaper * .85, bevel: 0));
        using (m.At(HallRight - .06, Sill + 1.55, .45, yaw: -90))
        {
            m.Lathe((0, -.35, 0), [(0, 0), (.05, .05), (.06, .5), (.1, .55), (.11, .7), (0, .8)], Walnut, sides: 12, axis: Axis.Z);
            m.Disc((0, .22, -.04), .085, .01, Cream, Axis.Z);
            m.Rod((0, .22, -.05), (.05, .26, -.05), .004, Iron, sides: 4);
        }
        using (m.At(HallLeft + .55, Sill, 1.4))
            m.Put(Props.Stairs(11, .9, Boards, rise: .23, run: .26));
        m.Put(Props.Table(.9, .4, TableHeight, Walnut), HallRight - .25, Sill, 1.15, yaw: 90);
        // A lace mat under the plant, hanging a little over the table's front short of the frame, and a drawer with its brass knob, so
        // that close to the frame the table reads as a hall table and not as brown boards.
        m.Box((HallRight - .27, Sill + TableHeight + .003, .86), (.3, .006, .34), Cream, bevel: .002);
        m.Box((HallRight - .42, Sill + TableHeight - .04, .86), (.006, .08, .34), Cream * .96, bevel: .001);
        m.Box((HallRight - .44, Sill + TableHeight - .095, 1.15), (.012, .07, .36), Walnut * 1.15, bevel: .006);
        m.Sphere((HallRight - .455, Sill + TableHeight - .095, 1.15), .014, Brass, 8);
        m.Put(Props.PotPlant(.3), HallRight - .22, Sill + TableHeight, .8);
        // A mirror over the table, and the coats on their hooks further along.
        using (m.At(HallRight - .07, Sill + 1.55, 1.15, yaw: -90))
        {
            m.Extrude(Contour.Rectangle(.55, .7).Rounded(.06, 4), .03, Walnut, holes: [Contour.Rectangle(.47, .62).Rounded(.05, 4)]);
            m.Panel((0, 0, .005), .47, .62, Paint.Of(0xA8B4B8).Glossy(.9));
        }
        m.Row(3, (HallRight - .05, Sill + 1.75, 2.4), (HallRight - .05, Sill + 1.75, 3.2), i =>
        {
            m.Put(Props.Hook(.08), 0, 0, 0, yaw: -90);
            m.Cloth((-.02, 0, 0), (-.02, 0, .3), .8, i == 1 ? Paint.Of(0x4A5A3A) : Paint.Of(0x6A4A34), folds: 3);
        });
    }

    private static void Garden(Modeller m)
    {
        // The lawn on its terrace, and the low brick wall with its coping that holds it up over the plot, round the front and both sides;
        // on the right it stops short of the lane where it bends round past the house, and at the front it opens for the drive.
        double left = -5.9, right = GardenRight, back = Depth - .2;
        m.Floor(((left + right) / 2, .005, (FenceZ + back) / 2), right - left, back - FenceZ, Lawn, Facing.Plain, thickness: .05);
        foreach ((double from, double to) in ((double, double)[])[(left - .24, DriveLeft), (DriveRight, right + .24)])
        {
            m.Box(((from + to) / 2, -Terrace / 2 + .02, FenceZ - .12), (to - from, Terrace + .04, .24), Plinth, bevel: .02);
            m.Box(((from + to) / 2, .06, FenceZ - .12), (to - from + .08, .06, .3), Stone, bevel: .015);
        }
        foreach (double x in (double[])[left - .12, right + .12])
        {
            m.Box((x, -Terrace / 2 + .02, (FenceZ + back) / 2), (.24, Terrace + .04, back - FenceZ), Plinth, bevel: .02);
            m.Box((x, .06, (FenceZ + back) / 2), (.3, .06, back - FenceZ + .1), Stone, bevel: .015);
        }
        Drive(m);
        // The path from the gate to the step: flagstones laid in the gravel, a little askew, and two steps down through the wall to the lane.
        m.Box((DoorX, .01, (FenceZ - .7) / 2), (1.1, .02, -FenceZ - .6), Gravel, bevel: .005);
        m.Row(5, (DoorX, .025, -.95), (DoorX, .025, FenceZ + .3), i =>
            m.Box((m.Jitter(.05), 0, 0), (.8 + m.Jitter(.06), .04, .55 + m.Jitter(.04)), Stone * m.Between(.9, 1.05), bevel: .02, yaw: m.Jitter(5)));
        m.Row(2, (DoorX, -.1, FenceZ - .3), (DoorX, -.32, FenceZ - .55), _ => m.Block(default, (1.2, .12, .3), Stone * .95, bevel: .02));
        // The fence runs from the gate to the hedge on either side, and no further, broken on the left by the drive's gateway.
        double leftHedge = -Width / 2 - 1.6, rightHedge = GardenRight - .4;
        m.Put(Props.Fence(DriveLeft - leftHedge, .9, Fence), (leftHedge + DriveLeft) / 2, 0, FenceZ);
        m.Put(Props.Fence(DoorX - .8 - DriveRight, .9, Fence), (DriveRight + DoorX - .8) / 2, 0, FenceZ);
        m.Put(Props.Fence(rightHedge - DoorX - .8, .9, Fence), (DoorX + .8 + rightHedge) / 2, 0, FenceZ);
        // Hedges down both sides, the right one low and close by the house, a tree in the corner, flowerbeds under the windows and a bench.
        m.Row(6, (leftHedge, 0, FenceZ + .4), (leftHedge, 0, Depth - .5), _ => m.Put(Props.Bush(1.3, Hedge)));
        m.Row(7, (rightHedge, 0, FenceZ + .4), (rightHedge, 0, Depth - .5), _ => m.Put(Props.Bush(.9, Hedge)));
        m.Put(Props.Tree(6.5, Leaf * .9), 4.1, 0, -2.7);
        // A flowerbed along the front, edged in brick: lupins and daisies, and a rose by the step.
        foreach ((double from, double to) in ((double, double)[])[(.2, 3.4)])
        {
            m.Box(((from + to) / 2, .03, -.55), (to - from + .2, .06, .7), Soil, bevel: .02);
            m.Row((int)((to - from) / .45) + 1, (from, .05, -.55), (to, .05, -.55), i =>
                m.Put(Props.Bush(.38 + .1 * (i % 2), Leaf * .85, i % 3 == 0 ? Cream : i % 3 == 1 ? Mustard : Paint.Of(0x9A6AB0))));
        }
        m.Put(Props.Bush(.6, Leaf * .8, Paint.Of(0xD8586A)), DoorX + .95, 0, -.6);
        m.Put(Props.Bench(1.4, Paint.Of(0x5A7A5A)), 1.7, 0, -2.6, yaw: -6);
        Meadow(m);
    }

    // The gravel drive from the house's corner to the gateway, its two gates swung back against the fence, and the gravel ramped down
    // through the gap in the wall to the lane.
    private static void Drive(Modeller m)
    {
        double middle = (DriveLeft + DriveRight) / 2;
        m.Box((middle, DriveTop - .015, (FenceZ - .24 - .3) / 2), (DriveRight - DriveLeft, .03, -FenceZ + .24 - .3), Gravel * .95, bevel: .005);
        using (m.At(middle, 0, 0, yaw: 90))
            m.Extrude([(-FenceZ + .24, DriveTop), (-FenceZ + 1.05, -.19), (-FenceZ + 1.05, -.3), (-FenceZ + .24, -.3)], DriveRight - DriveLeft, Gravel * .9);
        foreach ((double hinge, double swing) in ((double, double)[])[(DriveLeft, -95), (DriveRight, 95)])
        {
            m.Box((hinge, .55, FenceZ), (.12, 1.1, .12), Fence * .95, bevel: .02);
            using (m.At(hinge, 0, FenceZ, yaw: swing))
                m.Put(Props.Fence(1.15, .9, Fence), Math.Sign(-swing) * .65, 0, 0);
        }
    }

    /// <summary>
    /// Across the lane from the house, down on the plot: a verge of cow parsley and poppies, a milk churn on its stand by the gate, and a
    /// hay meadow behind a low hedge with a field gate, so that the view's foot is a place and not a bare lawn.
    /// </summary>
    private static void Meadow(Modeller m)
    {
        double ground = -Terrace, verge = FenceZ - 4.6;
        m.Scatter(Props.Flower(Cream, .5, detail: 0), 40, (1, ground, verge - .4), (9, .5));
        m.Scatter(Props.Flower(Paint.Of(0xD8382E), .42, detail: 0), 26, (1, ground, verge - .6), (9, .6));
        m.Scatter(Props.Tuft(.4, Lawn * 1.1, detail: 0), 50, (1, ground, verge - .5), (10, .7));
        using (m.At(DoorX + 1.8, ground, verge - .2))
        {
            m.Block(default, (.9, .7, .6), Stone * .9, bevel: .03);
            m.Lathe((0, .7, 0), [(.17, 0), (.18, .35), (.12, .45), (.09, .5), (.11, .55)], Paint.Of(0xB8BCC0).Glossy(.5), sides: 12);
        }
        double hedgeZ = verge - 1.6;
        for (double x = -8; x < 10; x += 1.1)
        {
            if (Math.Abs(x - 3.1) < 1.2)
                continue;
            m.Foliage((x, ground + .4, hedgeZ + .1 * Math.Sin(x)), (.7, .45, .4), Hedge * 1.15, clumps: 3, detail: 0);
        }
        // A five-bar field gate, shut, on its two posts in the hedge's gap, and the track trodden to it across the verge from the lane.
        using (m.At(3.1, ground, hedgeZ))
        {
            Paint oak = Paint.Of(0x8A6A48).Varied(.05);
            m.Mirror(() => m.Box((1.05, .6, 0), (.14, 1.25, .14), oak * .8, bevel: .02));
            m.Row(5, (0, .25, 0), (0, 1.05, 0), _ => m.Box(default, (1.96, .07, .05), oak, bevel: .01));
            m.Beam((-.95, .25, 0), (.95, 1.05, 0), .07, oak, .05);
            m.Box((0, .005, 1.1), (1.2, .01, 2.2), Paint.Of(0x9A8A62).Varied(.08), bevel: 0);
        }
        // The hay meadow runs on towards the view's foot and up the hill's slope there, its grass growing taller and its poppies bigger
        // as they come nearer, with a dry-stone wall across it and a thorn by the wall. Its tufts and flowers show a few pixels high
        // from every view, and are drawn coarse.
        Paint hay = Paint.Of(0xC8BC6A).Varied(.08);
        for (int band = 0; band < 12; band++)
        {
            Xyz middle = (1, 0, hedgeZ - 1.6 - 2.6 * band);
            double grows = 1 + .12 * band;
            m.Scatter(Props.Tuft(.55 * grows, hay * (.9 + .02 * (band % 3)), blades: 9, detail: 0), 90, middle, (14, 1.4), Land);
            m.Scatter(Props.Flower(Paint.Of(0xD8382E), .5 * grows, detail: 0), 22, middle, (14, 1.4), Land);
            m.Scatter(Props.Flower(band % 2 == 0 ? Mustard : Cream, .45 * grows, detail: 0), 16, middle, (14, 1.4), Land);
        }
        double wallZ = hedgeZ - 12;
        for (double x = -12; x < 14; x += .9)
            m.Block((x, Land(x, wallZ) - .1, wallZ + .08 * Math.Sin(x * 1.7)), (.95, .7 + .08 * Math.Sin(x * 3.1), .55), Stone * (.85 + .08 * Math.Sin(x * 2.3)), bevel: .08);
        m.Put(Props.Tree(4.2, Leaf * .85, fruit: Paint.Of(0xE8E0D0)), -5.5, Land(-5.5, wallZ + 1), wallZ + 1);
    }

    /// <summary>The ground's height in the house's frame: the plot it stands on, and the hill's slope beyond.</summary>
    private static double Land(double x, double z) =>
        D8.Hill.Height(x + House.Front.Position.X, z + House.Front.Position.Z, House.Plot) - House.Front.Position.Y;

    /// <summary>The front door on its hinges, its knob the handle; it swings in against the hall's left wall.</summary>
    private static void Door(Node home)
    {
        Node group = home.Part("ANM_DoorGroup", Placement.At((float)(DoorX - DoorWidth / 2 + .03), (float)Sill, .02f));
        Node leaf = group.Part("DoorLeaf", m =>
        {
            double w = DoorWidth - .06, h = DoorHeight - .3;
            m.Box((w / 2, h / 2, .03), (w, h, .05), DoorGreen, bevel: .012);
            m.Row(2, (w * .28, h * .3, -.002), (w * .72, h * .3, -.002), _ => m.Box(default, (w * .34, h * .42, .012), DoorGreen * .85, bevel: .01));
            m.Row(2, (w * .28, h * .76, -.002), (w * .72, h * .76, -.002), _ => m.Box(default, (w * .34, h * .3, .012), DoorGreen * .85, bevel: .01));
            m.Box((w / 2, h * .55, -.01), (.26, .05, .01), Brass, bevel: .005);
            // The fanlight above it is the wall's, glazed.
        });
        // A big round knob on a rose, so that it reads from the whole front of the house's close view.
        leaf.Part("INT_DoorHandle", m =>
        {
            m.Disc((DoorWidth - .16, (DoorHeight - .3) * .48, -.008), .075, .012, Handle, Axis.Z, sides: 14);
            m.Rod((DoorWidth - .16, (DoorHeight - .3) * .48, -.01), (DoorWidth - .16, (DoorHeight - .3) * .48, -.06), .018, Handle, sides: 8);
            m.Sphere((DoorWidth - .16, (DoorHeight - .3) * .48, -.075), .06, Handle, 10);
        }).AsHandle<SceneD9InteractionDoorHandle>("InteractionDoorHandle", (.2, .2, .2), (DoorWidth - .16, (DoorHeight - .3) * .48, -.05));
        Dial swing = leaf.Hinge(Axis.Y);
        group.Animate(new AnimatorGraph("IDLE", 1, loops: true, [swing.Set(0)])
            .From("IDLE").On("Open").Play("Open", House.DoorSeconds, swing.To(-100, Ease.OutBack)).Rest("AfterOpen_IDLE"));
    }
}
