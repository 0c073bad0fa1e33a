using static Quindle.Content.D4.Colours;
using static Quindle.Content.GunCleaningToolsJoin;
using static Quindle.Content.Palette;

namespace Quindle.Content.D4;

/// <summary>
/// The wall cupboard where the rifle is cleaned and its kit is kept: two doors held by a padlock on a hasp, and inside, the cleaning
/// rod on its pegs, oil, flannel patches and a pull-through. It hangs on the left wall over the bin, in the join's frame, so that its
/// rod runs on from the range's barrel.
/// </summary>
internal static class Closet
{
    public const double Left = -1.05, Right = .52, Bottom = .95, Top = 1.66, Front = -.08, Back = .3;

    public const float OpenSeconds = 1.2f;

    private const double DoorWidth = (Right - Left) / 2, Board = .022;

    public static void Build(Node main, Scenery room)
    {
        Node group = main.Part("ANM_ClosetGroup", InTheRoom);
        room.Add(m => m.Put(Carcass, InTheRoom));
        room.Add(m => m.Put(Kit, InTheRoom));
        group.Part("CNT_CleaningTools", CleaningTools, material: Materials.Masked(joined: true));
        // The cupboard's back, facing the room: the rod and the spent case are cut where they would reach into the wall.
        group.Part("SPC_PlaneMask", Placement.At(0, 0, (float)(Back - Board), yaw: 180));

        Node left = group.Part("LeftDoor", Placement.At((float)Left, (float)Bottom, (float)Front));
        Node right = group.Part("RightDoor", Placement.At((float)Right, (float)Bottom, (float)Front));
        left.Part("Leaf", m => Door(m, 1));
        right.Part("Leaf", m => Door(m, -1));
        Node padlock = right.Part("Padlock", Placement.At(-(float)DoorWidth + .02f, (float)(Top - Bottom) / 2 + .05f, -.02f));
        padlock.Part("INT_LockHandle", Padlock).AsHandle<SceneD4InteractionLockHandle>("InteractionLockHandle", size: (.16, .2, .1), centre: (0, -.08, 0));
        (Dial l, Dial r, Dial drop) = (left.Hinge(Axis.Y), right.Hinge(Axis.Y), padlock.Slide((0, -.03, 0)));
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Open").Play("Open", OpenSeconds,
                drop.To(1, Ease.OutBounce).During(0, .3f),
                l.To(-3).During(.25f, .35f), l.To(-112, Ease.OutBack).During(.35f, 1.05f), l.Wobble(-2, 1).During(1.05f, OpenSeconds),
                r.To(3).During(.3f, .4f), r.To(108, Ease.OutBack).During(.4f, 1.1f), r.Wobble(2, 1).During(1.1f, OpenSeconds))
            .Rest("AfterOpen_IDLE").With<ANM_RenewAllWhenEnter>());
    }

    // Deal boards painted the dado's green, with a dark inside, a rail along the top and the pegs that the rod lies on.
    private static void Carcass(Modeller m)
    {
        Paint outside = Dado * 1.05, inside = Varnish * .8;
        m.Slab((Left, Bottom, Back - Board), (Right, Top, Back), inside, bevel: 0);
        m.Slab((Left, Bottom - Board, Front), (Right, Bottom, Back), outside, bevel: .004);
        m.Slab((Left - .02, Top, Front - .02), (Right + .02, Top + .035, Back), outside * .9, bevel: .008);
        m.Slab((Left, Bottom, Front), (Left + Board, Top, Back), outside, bevel: .004);
        m.Slab((Right - Board, Bottom, Front), (Right, Top, Back), outside, bevel: .004);
        m.Slab((Left + Board, Bottom, Back - Board - .004), (Right - Board, Top, Back - Board), inside * .9, bevel: 0);
        foreach (double t in (double[])[.3, 1.3])
        {
            Xyz on = Breech + (Muzzle - Breech) * t;
            m.Rod((on.X, on.Y - Calibre - .012, Back - Board), (on.X, on.Y - Calibre - .012, on.Z - .02), .008, Walnut, sides: 6);
            m.Rod((on.X, on.Y - Calibre - .012, on.Z - .02), (on.X, on.Y + .01, on.Z - .03), .007, Walnut, sides: 6);
        }
        m.Slab((Left + Board, Bottom + .36, Back - .12), (Left + .42, Bottom + .38, Back - Board), inside * 1.1, bevel: .003);
    }

    // On the cupboard's floor and its little shelf: an oil bottle, a tin of patches, the pull-through's cord and a rag.
    private static void Kit(Modeller m)
    {
        m.Lathe((Left + .1, Bottom, .2), [(.03, 0), (.03, .09), (.012, .11), (.006, .15), (0, .15)], Brass * .9, sides: 10);
        m.Cylinder((Left + .22, Bottom, .18), .04, .03, Steel, sides: 14);
        m.Lettering("PATCHES", (Left + .22, Bottom + .015, .138), .01, Cream * .8);
        m.Tube(Curve.Sample(14, t => new Xyz(Left + .32 + .06 * Math.Cos(8 * t), Bottom + .004, .12 + .05 * Math.Sin(8 * t) + .04 * t)), .003, Linen * .8, sides: 4);
        m.Cloth((Left + .45, Bottom + .02, .22), (Left + .62, Bottom + .02, .24), .05, Linen * .85, folds: 3, gather: .4, sway: 0);
        m.Put(Props.Jar(), Left + .12, Bottom + .38, .2, scale: .6);
        m.Put(Props.Bottle(), Left + .3, Bottom + .38, .22, scale: .5);
    }

    // A door leaf of two boards with a ledge, from its hinge towards the middle; a brass turn-button near its free edge.
    private static void Door(Modeller m, double towards)
    {
        double w = towards * DoorWidth, h = Top - Bottom;
        m.Slab((Math.Min(0, w), 0, -Board), (Math.Max(0, w), h, 0), Dado * 1.05, bevel: .005);
        m.Slab((Math.Min(0, w) + .03, .03, -Board - .006), (Math.Max(0, w) - .03, h - .03, -Board), Dado * .95, bevel: .004);
        m.Row(2, (w * .5, .12, -Board - .008), (w * .5, h - .12, -Board - .008), _ => m.Box(default, (DoorWidth * .8, .05, .012), Dado * 1.1, bevel: .004));
        m.Box((w * .06, h * .2, -Board - .004), (.03, .06, .006), Brass, bevel: .002);
        m.Box((w * .06, h * .8, -Board - .004), (.03, .06, .006), Brass, bevel: .002);
        if (towards < 0)
            m.Torus((w + .02, h / 2 + .05, -Board - .012), .018, .004, Steel, Axis.Z, sides: 10, wireSides: 4);
    }

    // A big brass padlock on a steel hasp that spans the doors' meeting.
    private static void Padlock(Modeller m)
    {
        m.Box((.02, .02, .006), (.16, .04, .006), Steel * .8, bevel: .003);
        m.Arc((0, -.03, -.01), .035, 0, 180, .009, Steel, sides: 12);
        m.Box((0, -.08, -.01), (.1, .09, .035), Brass, bevel: .012);
        m.Disc((0, -.09, -.029), .01, .003, Soot, sides: 8);
    }
}
