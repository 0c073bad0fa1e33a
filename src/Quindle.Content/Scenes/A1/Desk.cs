/*
 * Builds the desk, its stool, the writing chest and the drawer that slides out of it. Whatever
 * stays still goes to the scenery, placed from Top or Chest; the drawer is a node of its own so
 * that it can move. Attic looks up the drawer and its grip by name, to add the photo and the
 * handle that is clicked, and both ride along with the drawer.
 */
using static Quindle.Content.A1.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.A1;

/// <summary>The desk under the round window, with a little writing chest on it that has a photo in its drawer.</summary>
internal static class Desk
{
    /// <summary>
    /// Pull is .03 short of DrawerDepth, so the open drawer still has its back end in the chest.
    /// </summary>
    private const float Width = 1.25f, Depth = .6f, DrawerWidth = .3f, DrawerDepth = .24f, Pull = .21f;

    /// <summary>The middle of its top.</summary>
    public static readonly Xyz Top = (-1.27, .7, 1.97);

    public static readonly Placement InTheDrawer = Placement.At(0, .07f, .115f, pitch: 62, roll: 4);

    private static readonly Placement Chest = Placement.At(Top + (.36, 0, .02), yaw: 6);

    public static void Build(Node room, Scenery scenery)
    {
        scenery.Add(m => m.Put(Carcass, Top));
        scenery.Add(m => m.Put(WritingChest, Chest));
        scenery.Add(m => m.Put(Clutter, Top));
        scenery.Add(m => m.Put(Props.Stool(.38, DeepTeal), Top.X - .05, 0, Top.Z - .2));

        Node drawer = room.Part("ANM_DrawerGroup", Drawer, Chest * Placement.At(0, .03f, -.01f));
        drawer.Part("INT_DrawerHandle", Grip, Placement.At(0, .035f, -.03f));
        // The chest stands at a yaw of 6 degrees, so the pull is turned with it; a plain (0, 0,
        // -.21) would drag the drawer askew of its slot.
        Dial pull = drawer.Slide(Chest.Rotation.Turn(new(0, 0, -Pull)));
        // The dial runs from 0, shut, to 1, out by Pull. Each move arrives first and wobbles
        // after, at .56 of .85 seconds on opening and .44 of .6 on closing, and closing rests in
        // IDLE, so the drawer can be opened again.
        drawer.Animate(new AnimatorGraph().From("IDLE").With<ANM_RenewAllWhenEnter>()
            .On("Open").Play("Open", .85f, pull.To(1, Ease.InOutQuad).During(0, .56f), pull.Wobble(-.04f, 1).During(.56f, .85f))
            .Rest("AfterOpen_IDLE").With<ANM_RenewAllWhenEnter>()
            .On("Close").Play("Close", .6f, pull.To(0, Ease.InQuad).During(0, .44f), pull.Wobble(.04f, .5f).During(.44f, .6f)).Rest("IDLE"));
    }

    private static void Carcass(Modeller m)
    {
        m.Prism(Contour.Rectangle(Width, Depth).Rounded(.03), .03, Oak * 1.1, (0, -.03, 0), bevel: .008);
        m.Block((0, -.165, .005), (Width - .08, .135, Depth - .04), Oak * .85);
        // The legs start at -Top.Y, which is the floor, and rise .54 to -.16, just inside the
        // frame that begins at -.165.
        m.Corners(() => m.Lathe((Width / 2 - .07, -Top.Y, Depth / 2 - .06),
            [(.018, 0), (.032, .38), (.02, .42), (.036, .46), (.022, .5), (.036, .54)], Oak * .85, sides: 10));
    }

    private static void WritingChest(Modeller m)
    {
        m.Block((0, 0, DrawerDepth / 2), (DrawerWidth + .07, .028, DrawerDepth + .04), Walnut);
        m.Block((0, .028, DrawerDepth / 2), (DrawerWidth + .045, .2, DrawerDepth), Walnut * 1.15);
        m.Block((0, .228, DrawerDepth / 2), (DrawerWidth + .07, .018, DrawerDepth + .03), Walnut);

        // The dark slot around the drawer's front, which says that it pulls out. It takes none of the dice of what follows.
        m.Aside(0, 0, () => m.Box((0, .065, -.002), (DrawerWidth + .032, .084, .004), Soot * .5, bevel: 0));
        m.Row(3, (-.105, .18, -.001), (.105, .18, -.001), _ =>
        {
            m.Box(default, (.09, .07, .004), Soot, bevel: 0);
            m.Box((m.Jitter(.015), -.012, -.005), (.055, .042, .03), m.Pick(Cream, Sand, Rose), bevel: .002, roll: m.Jitter(12));
        });
        m.Put(PencilPot, .1, .246, .12);
        m.Put(Playthings.Soldier, -.1, .246, .08, yaw: -15, scale: .8);
    }

    private static void Drawer(Modeller m)
    {
        // The front is .32 by .07 against a slot of .352 by .084, which leaves a dark rim of .016
        // at the sides and .007 above and below.
        m.Block(default, (DrawerWidth + .02, .07, .02), DustyTeal);
        m.Block((0, 0, DrawerDepth / 2), (DrawerWidth - .01, .03, DrawerDepth), DeepTeal, bevel: 0);
        m.Mirror(() => m.Block((DrawerWidth / 2 - .005, .002, DrawerDepth / 2), (.01, .06, DrawerDepth), Deal));
    }

    private static void Grip(Modeller m)
    {
        m.Tube(Curve.Bent([(-.075, 0, .02), (-.075, 0, -.02), (.075, 0, -.02), (.075, 0, .02)], .025), .014, Handle, smooth: 1);
        m.Mirror(() => m.Disc((.075, 0, .016), .024, .008, Handle, sides: 10));
    }

    private static void Clutter(Modeller m)
    {
        m.Put(Drawings.Boat, -.42, .002, -.16, yaw: -12, pitch: 90, scale: .8);
        foreach (Paint crayon in (Paint[])[Wine, Navy, Mustard, Leaf])
            m.Put(stick => stick.Put(Pencil(crayon, .09), pitch: 90), new Xyz(.04, .007, -.22) + m.Jitter(.08, 0, .04), yaw: m.Between(30, 130));
    }

    private static void PencilPot(Modeller m)
    {
        m.Lathe(default, [(.036, 0), (.042, .1), (.035, .1), (.033, .03)], DustyTeal.Glossy());
        m.Ring(5, i => m.Put(Pencil(m.Pick(Wine, Mustard, Navy, Leaf), .13 + .01 * i), 0, .02, .012, pitch: 11));
    }

    private static Model Pencil(Paint paint, double length) => m =>
    {
        m.Cylinder(default, .006, length, paint, sides: 6, bevel: 0);
        m.Cone((0, length, 0), .006, .018, Deal, sides: 6);
    };
}
