/*
 * Furnishes the sentry's corner on the deep panel of the lower gallery and makes its drawer work.
 * Build adds three still models through one Scenery, then the steam, dust, lamplight and split
 * boards, and last the drawer, which carries its handle and photo as child nodes. The models
 * measure from the gallery's floor at the wall, with negative z into the room. The wall boards are
 * not part of Build: Shaft.Services puts them up with the silo.
 */
using static Quindle.Content.A2.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.A2;

/// <summary>A sentry's corner on the gallery, which the missile hides until it has gone. He keeps a photo in his drawer and an ivy on his shelf.</summary>
internal static class WatchPost
{
    /// <summary>On the gallery's floor, at the wall.</summary>
    public static readonly Xyz Foot = Shaft.Centre + (0, Silo.Deck, Shaft.Radius - .03);

    /// <summary>
    /// Static fields are set in the order they are written, so Foot must stay above these, and
    /// these above the two poses, or zeros would be read. Foot is (1.6, 6.6, 11.47), which puts
    /// Middle at (1.6, 7.85, 10.57).
    /// </summary>
    public static readonly Xyz Middle = Foot + (0, 1.25, -.9), Ivy = Foot + (.55, 1.85, -.15);
    public static readonly Placement CloseUp = Pose.Framing(Faces.A, Middle + (0, .05, 0), metresAcross: 2.5f);
    public static readonly Placement AtTheIvy = Pose.Framing(Faces.A, Ivy, metresAcross: 1);

    /// <summary>In the boards behind the ivy, where its roots have split them: the room outside meets it in a later lap.</summary>
    public static readonly Placement SplitAt = Placement.At(.5f, 1.98f, -.02f);

    public static void Build(Node post)
    {
        Scenery corner = new(post, reach: .35f);
        corner.Add(Furniture);
        corner.Add(Belongings);
        corner.Add(Keepsakes);

        // The steam starts .14 above the foot of the mug in Belongings, and the lamplight is .42
        // above the foot of the lamp; neither follows if those are moved.
        Fittings.Steam(post, (.3, 1.02, -.55), (0, 1, 0), size: .07f);
        Fittings.Dust(post, (0, 1.5, -.5), (2.2, 1.6, .8), speck: .008f);
        post.Part("Lamplight", Placement.At(-.72f, 1.3f, -.5f)).Add(new PointLight { Colour = Color.Hex(0xFFC070), Intensity = .8f, Range = 2.2f });

        FinalSplit.Build(post, SplitAt, SplitBoards, size: .3);

        Node group = post.Part("ANM_DrawerGroup");
        // There is .01 to spare above and below: the shelf under the drawer ends at .61, and its
        // front, .19 high, reaches .81 under a desk top that starts at .82.
        Node drawer = group.Part("Drawer", Drawer, Placement.At(-.2f, .62f, -.8f));
        drawer.Part("INT_DrawerHandle", m => m.Capsule((-.13, 0, 0), (.13, 0, 0), .03, Handle), Placement.At(0, .08f, -.05f))
            .AsHandle<SceneA2InteractionDrawerHandle>("InteractionDrawerHandle", size: (.5, .18, .14));
        Node photo = drawer.Part("Mount", Placement.At(0, .03f, .1f, pitch: 86));
        photo.Photo<Photo_10>(Placement.At(0, .17f, 0, roll: 4), size: .42f);
        // Fully out, the drawer's back end is at -.8 + .62 - .55 = -.73, still under the desk,
        // whose edge is at -.84. The hinge turns in degrees, and -48 raises the photo from its
        // pitch of 86 to 38.
        Dial pull = drawer.Slide((0, 0, -.55)), prop = photo.Hinge(Axis.X);
        // The photo must lie flat to pass under the desk. So it rises only from .5, when the pull
        // is nearly done, and on closing it is down by .15, when the eased pull has gone back just
        // (.15 / .44)² = 12 per cent.
        group.Animate(new AnimatorGraph().From("IDLE").With<ANM_RenewAllWhenEnter>()
            .On("Open").Play("Open", .9f, pull.To(1).During(.05f, .58f), prop.To(-48, Ease.OutBack).During(.5f, .9f))
            .Rest("AfterOpen_IDLE").With<ANM_RenewAllWhenEnter>()
            .On("Close").Play("Close", .5f, prop.To(0).During(0, .15f), pull.To(0, Ease.InQuad).During(0, .44f)).Rest("IDLE"));
    }

    /// <summary>
    /// The same mix, darkened, colours SplitBoards; change them together, or the split will look
    /// like other wood.
    /// </summary>
    public static void Boards(Modeller m) => m.Wall((0, 0, -.01), 3.6, 3.4, Driftwood.Mix(Oak, .4), Facing.Boards, thickness: .01);

    private static void Furniture(Modeller m)
    {
        m.Floor((0, .012, -1.45), 3.8, 2.9, Walnut);
        m.Put(Props.Rug(1.9, .9, Wine, Hemp, oval: true), -.15, .015, -1.4);
        m.Put(Props.Bed(.75, 1.5, Olive, Iron), -2.85, 0, -1.02, yaw: -112);
        m.Put(Props.Crate(.5), 1.7, 0, -1.2, yaw: 25);
        m.Put(Props.Lantern(.36), 1.7, .5, -1.2);
        // The top surface is at .82 + .06 = .88, the height at which Belongings stands the things
        // on the desk.
        m.Block((-.1, .82, -.42), (1.65, .06, .84), Dado);
        m.Block((.5, 0, -.42), (.38, .82, .74), Olive);
        m.Row(3, (.5, .16, -.8), (.5, .68, -.8), _ =>
        {
            m.Box(default, (.32, .22, .02), Olive * 1.15);
            m.Box((0, .03, -.012), (.12, .05, .01), Enamel, bevel: 0);
        });
        m.Block((-.84, 0, -.42), (.06, .82, .74), Olive);
        m.Block((-.26, .58, -.4), (1.12, .03, .72), Olive);
        m.Put(Props.Stool(.48), -1.1, 0, -1);
        m.Put(Props.Shelf(.7), .55, 1.5, -.02);
        m.Put(Props.Cabinet(.6, 1.9, Olive, drawers: 0), 1.3, 0, -.26);
    }

    private static void Belongings(Modeller m)
    {
        m.Put(Props.ShadedLamp(.52, Signal), -.72, .88, -.25);
        m.Put(Props.Mug(Enamel), .3, .88, -.55, scale: 1.3);
        m.Put(Props.Teddy(.26), .55, .88, -.25, yaw: 20);
        m.Block((-.08, .88, -.2), (.56, .32, .26), DarkOlive);
        m.Put(Props.Gauge(.09), -.22, 1.06, -.34);
        m.Panel((.07, 1.1, -.335), .2, .07, Phosphor);
        m.Row(3, (-.01, .97, -.34), (.15, .97, -.34), _ => m.Disc(default, .025, .04, Enamel, sides: 8));
        m.Row(3, (-.3, .885, -.6), (-.22, .895, -.62), _ => m.Box(default, (.26, .004, .18), Cream, bevel: 0, yaw: m.Jitter(25)));
        m.Put(Props.PictureFrame(.5, .38), -.35, 1.75, -.02, roll: 3);
        m.Panel((-.95, 1.8, -.03), .34, .46, Cream);
        m.Row(4, (-.95, 1.95, -.035), (-.95, 1.65, -.035), _ =>
            m.Row(6, (-.12, 0, 0), (.12, 0, 0), _ => m.Panel((0, m.Jitter(.006), 0), .014, .07, Soot)));
        m.Row(2, (.85, 0, -.85), (1.02, 0, -.9), _ =>
        {
            m.Cylinder((0, .04, 0), .06, .3, Soot.Glossy(), top: .07, sides: 8);
            m.Capsule((0, .06, 0), (-.04, .05, -.15), .06, Soot.Glossy());
        });
        m.Lathe((1.25, 1.9, -.26), [(.23, 0), (.22, .02), (.17, .04), (.15, .12), (.09, .17), (0, .19)], DarkOlive);
        m.Put(Props.Suitcase(), -.3, 0, -.3);
    }

    // What he brought from home, or has been sent from there.
    private static void Keepsakes(Modeller m)
    {
        m.Put(Props.PotPlant(.24), .4, 1.5, -.13);
        // This offset starts the stem at (.4, 1.61, -.12), just over the foot of the pot at (.4,
        // 1.5, -.13); move them together.
        m.Put(Creeper, Ivy - Foot);
        m.Put(Props.ToyBlock('A', size: .07), .27, 1.5, -.14, yaw: 20);
        m.Put(Props.BookPile(2), .8, 1.5, -.12, yaw: 8, scale: .6);
        m.Put(Props.RockingHorse(), .79, 1.555, -.12, yaw: -12, scale: .2);
        m.Cylinder((.57, 1.5, -.14), .04, .012, Brass);
        m.Cylinder((.57, 1.51, -.14), .018, .09, Cream);
        m.Capsule((.57, 1.615, -.14), (.57, 1.645, -.14), .01, Lamplight, end: .002);
        using (m.At(.24, 2.06, -.03, roll: 7))
        {
            m.Box(default, (.19, .25, .004), Cream, bevel: 0);
            m.Put(Pictograms.Heart(Alarm), 0, .04, -.004, scale: .08);
            m.Patch([(-.04, -.1), (-.04, -.06), (0, -.025), (.04, -.06), (.04, -.1)], Clay, (0, 0, -.004));
            m.Sphere((0, .11, -.006), .01, Alarm, sides: 6);
        }
        m.Patch([(.82, 1.89), (.79, 1.97), (.85, 1.97)], Teal, (0, 0, -.03));
        m.Extrude(Contour.Star(5, .036, .017), .008, Brass, (.82, 1.865, -.03));
    }

    // Two boards sprung apart round a root that has pushed between them.
    private static void SplitBoards(Modeller m)
    {
        // The boards' inner edges are centred on -.01 and .01, which leaves a gap of .02 for the
        // root to run up, slightly in front of both.
        m.Box((-.06, 0, -.008), (.1, .34, .016), Driftwood.Mix(Oak, .4) * .85, bevel: .004, roll: 5);
        m.Box((.06, 0, -.01), (.1, .32, .016), Driftwood.Mix(Oak, .4) * .8, bevel: .004, roll: -7);
        m.Tube(Curve.Smooth([(-.02, -.16, -.02), (.01, -.04, -.025), (-.01, .06, -.025), (.02, .15, -.02)]), .008, Bark, end: .003);
    }

    private static void Creeper(Modeller m)
    {
        Xyz[] stem = Curve.Smooth([(-.15, -.24, .03), (-.02, -.14, .08), (-.1, .04, .1), (.08, .16, .1), (.2, .1, .1), (.3, .32, .1), (.22, .5, .1)]);
        m.Tube(stem, .011, Bark, end: .005, smooth: 1);
        // Each leaf turns 140 degrees on from the last (280, 60, 200), so neighbours point
        // different ways; starting at 2 keeps the stem bare where it leaves the pot.
        for (int i = 2; i < stem.Length; i++)
            m.Leaf(stem[i], stem[i] + Xy.Polar(i * 140, .11).AtZ(-.04), .075, Palette.Leaf, sway: .05);
    }

    private static void Drawer(Modeller m)
    {
        m.Block(default, (.92, .19, .03), Olive * 1.15);
        m.Slab((-.43, 0, 0), (.43, .02, .62), Wine);
        m.Mirror(() => m.Slab((.42, 0, 0), (.44, .16, .62), Deal));
        m.Disc((.32, .03, .2), .05, .015, Brass, Axis.Y);
    }
}
