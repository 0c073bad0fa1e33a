using static Quindle.Content.A1.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.A1;

/// <summary>The desk under the round window, with a photo in its drawer.</summary>
internal static class Desk
{
    private const float Width = 1.15f, Depth = .56f, DrawerWidth = .5f, DrawerDepth = .4f, Pull = .27f;

    /// <summary>The middle of its top.</summary>
    public static readonly Xyz Top = (-1.25, .7, 1.98);

    public static Node Build(Node room, Scenery scenery)
    {
        scenery.Add(m => m.Put(Carcass, Top));
        scenery.Add(m => m.Put(Clutter, Top));
        scenery.Add(m => m.Put(Props.Stool(.38, DeepTeal), Top.X - .85, 0, Top.Z - .55));

        Node drawer = room.Part("ANM_DrawerGroup", Drawer, Placement.At(Top + (.12, -.15, -Depth / 2 + .01)));
        drawer.Part("INT_DrawerHandle", Grip, Placement.At(0, .055f, -.03f));
        Dial pull = drawer.Slide((0, 0, -Pull));
        return drawer.Animate(new AnimatorGraph().From("IDLE").With<ANM_RenewAllWhenEnter>()
            .On("Open").Play("Open", .85f, pull.To(1, Ease.InOutQuad).During(0, .56f), pull.Wobble(-.04f, 1).During(.56f, .85f))
            .Rest("AfterOpen_IDLE").With<ANM_RenewAllWhenEnter>()
            .On("Close").Play("Close", .6f, pull.To(0, Ease.InQuad).During(0, .44f), pull.Wobble(.04f, .5f).During(.44f, .6f)).Rest("IDLE"));
    }

    private static void Carcass(Modeller m)
    {
        m.Prism(Contour.Rectangle(Width, Depth).Rounded(.03), .03, Oak * 1.1, (0, -.03, 0), bevel: .008);
        m.Block((0, -.165, .005), (Width - .08, .135, Depth - .04), Oak * .85);
        m.Corners(() => m.Lathe((Width / 2 - .07, -Top.Y, Depth / 2 - .06),
            [(.018, 0), (.032, .38), (.02, .42), (.036, .46), (.022, .5), (.036, .54)], Oak * .85, sides: 10));
        m.Box((-.33, -.095, -Depth / 2 + .02), (.3, .1, .02), Oak);
        m.Disc((-.33, -.095, -Depth / 2 + .008), .014, .006, Brass, sides: 10);
    }

    private static void Drawer(Modeller m)
    {
        m.Block((0, 0, 0), (DrawerWidth + .02, .11, .024), DustyTeal);
        m.Block((0, .03, DrawerDepth / 2), (DrawerWidth - .01, .02, DrawerDepth), DeepTeal, bevel: 0);
        m.Mirror(() => m.Block((DrawerWidth / 2 - .006, .005, DrawerDepth / 2), (.012, .085, DrawerDepth), Deal));
        foreach (Paint glass in (Paint[])[Teal, Wine, Mustard, Cream])
            m.Sphere(new Xyz(.18, .064, .13) + m.Jitter(.04, 0, .08), .014, glass.Glossy(.9), sides: 8);
    }

    private static void Grip(Modeller m)
    {
        m.Tube(Curve.Bent([(-.075, 0, .02), (-.075, 0, -.02), (.075, 0, -.02), (.075, 0, .02)], .025), .014, Handle, smooth: 1);
        m.Mirror(() => m.Disc((.075, 0, .016), .024, .008, Handle, sides: 10));
    }

    private static void Clutter(Modeller m)
    {
        m.Put(Props.BookPile(3), -.44, 0, .1, yaw: 15, scale: .8);
        m.Put(Furnishings.Soldier, -.45, .11, .1, yaw: -20, scale: .8);
        m.Put(Drawings.Boat, -.3, .002, -.15, yaw: -12, pitch: 90, scale: .8);
        m.Put(PencilPot, .47, 0, .17);
        foreach (Paint crayon in (Paint[])[Wine, Navy, Mustard, Leaf])
            m.Put(stick => stick.Put(Pencil(crayon, .09), pitch: 90), new Xyz(-.08, .007, -.2) + m.Jitter(.08, 0, .03), yaw: m.Between(30, 130));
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
