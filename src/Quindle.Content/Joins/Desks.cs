using static Quindle.Content.Palette;

namespace Quindle.Content;

/// <summary>
/// One writing desk over the top edge of face D, slantwise, with a buff folder lying open on it. Its near end is a desk of the
/// tent, outside it or inside, whose papers take the stamps; its far end is the bench under the blanket. Both tent desks stand on
/// the same spot of the world, so both joins see the same half of the bench, and the folder shuts and opens on both sides as one.
/// In object space the desk's top is at y = 0, +X runs along the desk and -Z towards the eye; the seam crosses the folder's middle.
/// </summary>
public static class DesksJoin
{
    /// <summary>
    /// The tent's lies beyond the cube's middle, which brings its floor down to its window's sill with the desk at a desk's height
    /// over it. The bench's lies just under the top window, so that the bench is in the window's middle when it is seen from above.
    /// </summary>
    public const float TentDepth = 1.4f, BenchDepth = 1.15f;

    /// <summary>The folder shuts with a swing and a flap, and opens as a hand would, more slowly.</summary>
    public const float ShutSeconds = 1.3f, OpenSeconds = 1.6f;

    /// <summary>Half the desk top's length and depth, and its thickness.</summary>
    public const double HalfLength = .62, HalfDepth = .38, Top = .04;

    /// <summary>Half a page of the folder, across and along the spine, which runs along Z.</summary>
    public const double Page = .24, HalfSpine = .17;

    /// <summary>Where each of the three stamp cells lies on the right page: near, across the seam, far.</summary>
    public static readonly Xyz[] Cells = [(.12, 0, -.095), (.13, 0, .01), (.11, 0, .11)];

    public static readonly Paint Buff = Paint.Of(0xCDA86A).Varied(.03), Form = 0xF1E7CE, Ink = 0x3A3440, Baize = 0x4E6448;
    public static readonly Paint StampRed = Paint.Of(0xB4303A), StampViolet = Paint.Of(0x5C3C8C);
    public static readonly Paint DeskTop = Paint.Of(0x7A5436).Varied(.04);

    /// <summary>The front cover's outside: dark pressboard, so that a shut folder shows a dark board where an open one shows its pages.</summary>
    public static readonly Paint Pressboard = Paint.Of(0x2F4257).Varied(.03);

    public static readonly Join Outside = Join.Of<OutsideDesk_Desk>(new(37, 257), ["D3", "E4"], Cube.Edge(Faces.E, Faces.D, along: -1.5f), scale: 9, turn: 28)
        .TakingHoldWithin(9);

    /// <summary>The same desk: the inside one is only another pose of the tent.</summary>
    public static readonly Join Inside = Outside with { Name = nameof(InsideDesk_Desk), MakeRule = () => new InsideDesk_Desk() };

    /// <summary>Turns a thing in a diorama seen square through a face so that it lies as the desk does in the join.</summary>
    public static float Bearing(int face) => Rotations.Wrap(Outside.Whole.Rotation.ToEuler().Y - Cube.HeadOn(face).Yaw);

    /// <summary>The desk in a diorama, at the bearing that keeps the diorama square to its face when the join is seen.</summary>
    public static Placement At(int face, Xyz top) => Placement.At(top, yaw: Bearing(face));

    /// <summary>The desk's top, with a baize writing pad let into it.</summary>
    public static void DeskBoard(Modeller m)
    {
        m.Slab((-HalfLength, -Top, -HalfDepth), (HalfLength, 0, HalfDepth), DeskTop, bevel: .012);
        m.Slab((-.4, 0, -.26), (.44, .003, .27), Baize, bevel: 0);
        m.Box((0, -Top - .035, -HalfDepth + .02), (2 * HalfLength - .08, .07, .025), DeskTop * .8);
    }

    /// <summary>The back cover, under the forms, and the spine, which stay on the desk; shut, the folder covers only the right page's place.</summary>
    public static void Folder(Modeller m)
    {
        m.Slab((0, .003, -HalfSpine), (Page, .007, HalfSpine), Buff, bevel: .002);
        m.Box((0, .008, 0), (.02, .004, 2 * HalfSpine), Buff * .8, bevel: 0);
    }

    /// <summary>The stack of forms on the right page, typed and ruled, with a box printed for each stamp.</summary>
    public static void Forms(Modeller m)
    {
        m.Row(3, (Page / 2 + .006, .009, 0), (Page / 2 + .006, .015, 0), i =>
            m.Block(default, (Page - .03, .003, 2 * HalfSpine - .03), Form * (1 - .04 * i), bevel: 0, yaw: 1.5 * i - 1.5));
        using var page = m.At(Page / 2, .0185, 0, pitch: 90);
        m.Lettering("ORDER", (-.055, -.13, -.0005), .018, Ink);
        m.Row(9, (0, -.1, -.0005), (0, .13, -.0005), i => m.Panel((-.02 + .01 * (i % 3), 0, 0), .13 - .02 * (i % 3), .003, Ink * 1.4));
    }

    /// <summary>A printed square that a stamp goes in, so that the empty ones say that more are to come.</summary>
    public static void Cell(Modeller m)
    {
        m.Hoop(default, .042, .037, .0012, Ink * 1.3, sides: 4);
    }

    /// <summary>A round inked stamp with a star; each of the three has its own colour and tilt.</summary>
    public static Model Stamp(int number) => m =>
    {
        Paint ink = number == 2 ? StampViolet : StampRed;
        using var tilted = m.At(0, 0, 0, yaw: 14 - 17 * number);
        m.Hoop(default, .034, .027, .0012, ink, sides: 20);
        m.Prism(Contour.Star(5, .019, .008), .0012, ink);
        m.Row(number, (-.01 * (number - 1), 0, -.031), (.01 * (number - 1), 0, -.031), _ => m.Sphere(default, .0035, ink, sides: 5));
    };

    /// <summary>
    /// The front cover, hinged on the spine; at rest it lies open to the left, its plain inside up. Its outside, up once it is shut,
    /// is dark board with a white label bearing the folder's name, so that a shut folder cannot be taken for an open one.
    /// </summary>
    public static void FrontCover(Modeller m)
    {
        m.Slab((-Page, 0, -HalfSpine), (0, .004, HalfSpine), Buff * 1.12, bevel: .002);
        m.Slab((-Page + .004, -.0008, -HalfSpine + .004), (-.004, 0, HalfSpine - .004), Pressboard, bevel: 0);
        m.Box((-Page + .03, .004, 0), (.012, .002, .12), Buff * .7, bevel: 0);
        using (m.At(-Page / 2, -.0012, 0, pitch: -90, yaw: 180))
        {
            m.Box((0, 0, .0002), (.17, .11, .0004), Form, bevel: 0);
            m.Lettering("ORDERS", (0, .02, -.0003), .03, Ink * 1.5);
            m.Lettering("NO 7", (0, -.025, -.0003), .026, StampRed);
        }
    }

    /// <summary>The cover's swing over the forms, about the spine, on a dial in degrees.</summary>
    public static Track[] Shut(Dial cover) =>
        [cover.To(-8).During(0, .15f), cover.To(-181, Ease.InQuad).During(.15f, .95f), cover.Wobble(4, 1.5f).During(.95f, ShutSeconds)];

    public static Track[] Open(Dial cover) =>
        [cover.To(-170).During(0, .25f), cover.To(2, Ease.InOutCubic).During(.25f, 1.3f), cover.To(0).During(1.3f, OpenSeconds)];

    /// <summary>
    /// Lays the desk's top and the folder on a group, named with <paramref name="infix"/> as the rules know them. What lies beside the
    /// forms goes with the back cover, if the side names it apart. The stamps after the first are hidden until the story brings them.
    /// </summary>
    /// <param name="asHandle">Makes the tab the folder's handle, given the size and the centre of <see cref="ClickBox"/> in its space.</param>
    /// <returns>The cover's hinge, in degrees.</returns>
    public static Dial Lay(Node group, string infix, Model? beside, Xyz handle, Func<Node, Xyz, Xyz, Node> asHandle)
    {
        group.Part($"CNT_Folder{infix}Table", DeskBoard);
        if (beside is null)
            group.Part($"CNT_Folder{infix}Middle", m => { Folder(m); Forms(m); });
        else
        {
            group.Part($"CNT_Folder{infix}Middle", Forms);
            group.Part($"CNT_Folder{infix}Others", m => { Folder(m); m.Put(beside); });
        }
        string stamp = infix.Length == 0 ? "SPC_Stamp" : $"SPC_Stamp{infix}";
        for (int number = 1; number <= Cells.Length; number++)
        {
            group.Part($"{stamp}Background{number}", Cell, Placement.At(Cells[number - 1] + (0, .0195, 0)));
            group.Part($"{stamp}{number}", Stamp(number), Placement.At(Cells[number - 1] + (0, .021, 0))).SetActive(number == 1);
        }
        Node spine = group.Part("Spine", Spine);
        Node cover = spine.Part($"CNT_Folder{infix}Front", FrontCover, Placement.At(-Hinge));
        asHandle(cover.Part(infix.Length == 0 ? "INT_FolderHandle" : $"INT_Folder{infix}Handle", Tab, Placement.At(handle)), ClickBox, Hinge - handle);
        return spine.Hinge(Axis.Z);
    }

    /// <summary>
    /// Where a click takes the folder: all of it, both pages, the tab and the forms, and not the tab alone. The box lies about the
    /// hinge, so that the cover's half turn lays it over itself, and it is as good shut as open.
    /// </summary>
    public static readonly Xyz ClickBox = (2 * (Page + .05), .04, 2 * (HalfSpine + .02));

    /// <summary>The spine's hinge in the cover's space.</summary>
    private static readonly Xyz Hinge = (0, .012, 0);

    /// <summary>A cloth tab to lift the cover by, sewn under its edge and reaching out beyond it, with a brass eyelet.</summary>
    private static void Tab(Modeller m)
    {
        m.Slab((-.06, -.001, -.03), (.03, .005, .03), Handle, bevel: .003);
        m.Torus((-.035, .006, 0), .012, .004, Brass, sides: 10, wireSides: 4);
    }

    /// <summary>What the cover swings about: the spine, a little over the forms so that it clears them.</summary>
    public static readonly Placement Spine = Placement.At(0, .02f, 0);
}
