using static Quindle.Content.D4.Colours;
using static Quindle.Content.GunCleaningToolsJoin;
using static Quindle.Content.Palette;

namespace Quindle.Content.D4;

/// <summary>
/// The tin bin under the cupboard, on his footlocker, army olive like the chest on the range that it runs on from, with a lid on a hinge at the back and a
/// wire handle at the front. Inside, on the screwed-up paper, lies a spent case. Slammed shut while joined it springs open again once
/// the view has flown off to the targets.
/// </summary>
internal static class TrashBin
{
    public const float OpenSeconds = .5f, CloseSeconds = .45f, SlamSeconds = 3.2f;

    public static void Build(Node main, Scenery room)
    {
        Node group = main.Part("ANM_TrashBinGroup", InTheRoom);
        room.Add(m => m.Put(FootlockerBox, InTheRoom));
        group.Part("CNT_TrashBinBody", BinBody);
        group.Part("Paper", Rubbish);
        group.Part("SPC_BulletOutCase", Case, Placement.At((float)(BinLeft + .16), (float)BoxHeight - .1f, .02f, yaw: 30, pitch: 80), Materials.Masked());
        Node hinge = group.Part("Hinge", Placement.At(0, (float)BoxHeight, (float)BoxBack));
        Node lid = hinge.Part("CNT_TrashBinLid", BinLid, Placement.At(0, -(float)BoxHeight, -(float)BoxBack));
        // The whole lid takes the click: from the rifle's angle its grip is a few pixels across.
        lid.Part("INT_TrashBinHandle", Grip, Placement.At((float)(BinLeft + Parting) / 2, (float)BoxHeight + .03f, (float)BoxFront - .01f))
            .AsHandle<SceneD4InteractionTrashBinHandle>("InteractionTrashBinHandle", size: (Parting - BinLeft + .04, .1, BoxBack - BoxFront + .04),
                centre: (0, -.02, (BoxBack - BoxFront) / 2 + .01));

        Dial open = hinge.Hinge(Axis.X);
        group.Animate(new AnimatorGraph().From("IDLE").With<ANM_RenewAllWhenEnter>()
            .On("Open").Play("Open", OpenSeconds, open.To(LidOpen + 6, Ease.OutQuad).During(0, .35f), open.To(LidOpen).During(.35f, OpenSeconds))
            .Rest("AfterOpen_IDLE").With<ANM_RenewAllAndCheckCNTWhenEnter>()
            .On("Close").Play("Close", CloseSeconds, open.To(0, Ease.InQuad).During(0, .25f), open.Wobble(3, 1).During(.25f, CloseSeconds))
            .With<ANM_RenewAllWhenEnter>().Rest("IDLE")
            .From("AfterOpen_IDLE").On("CloseWithConnection").Play("CloseWithConnection", SlamSeconds,
                open.To(0, Ease.InCubic).During(0, .2f), open.Wobble(4, 1.5f).During(.2f, .6f),
                open.To(LidOpen + 6, Ease.OutQuad).During(2.4f, 2.9f), open.To(LidOpen).During(2.9f, SlamSeconds))
            .Rest("AfterOpen_IDLE"));
    }

    // His footlocker, the bin standing on it: deal with rope beckets and his number stencilled on its front.
    private static void FootlockerBox(Modeller m)
    {
        double h = Footlocker, left = BinLeft - .14, right = .42;
        m.Slab((left, -h, BoxFront - .04), (right, -.025, BoxBack + .05), Varnish * 1.2, bevel: .012);
        m.Slab((left - .01, -.03, BoxFront - .05), (right + .01, 0, BoxBack + .06), Varnish * 1.1, bevel: .008);
        m.Row(2, (left + .04, -h / 2, BoxFront - .045), (right - .04, -h / 2, BoxFront - .045), _ => m.Box(default, (.02, h - .04, .006), Brass * .7, bevel: .002));
        m.Lettering("4471", ((left + right) / 2, -h * .55, BoxFront - .046), .05, Cream * .8, weight: 1.2);
        m.Torus((left - .01, -h * .4, (BoxFront + BoxBack) / 2), .04, .008, Cord, Axis.X, sides: 10, wireSides: 4);
    }

    private static void Rubbish(Modeller m)
    {
        m.Seed(4);
        // Kept within the walls, clear of the seam at the bin's right end, where a scrap poking out would break the chest's outline.
        m.Row(5, (BinLeft + .08, BoxHeight - .16, -.04), (-.12, BoxHeight - .14, .13), _ =>
            m.Blob((m.Jitter(.02), m.Jitter(.02), m.Jitter(.02)), (.045, .035, .04), Linen * m.Between(.8, 1), roughness: .5));
    }

    private static void Case(Modeller m)
    {
        m.Lathe(default, [(.0062, 0), (.0062, .004), (.0058, .005), (.0062, .04), (.0045, .048), (.0045, .055), (.0038, .055), (0, .054)],
            Brass, sides: 10);
    }

    // A broad wooden grip over the lid's front edge, on two steel lugs.
    private static void Grip(Modeller m)
    {
        m.Capsule((-.1, .035, -.025), (.1, .035, -.025), .018, Handle, sides: 10);
        m.Mirror(() => m.Box((.1, .012, -.012), (.025, .05, .035), Steel * .8, bevel: .005));
    }
}
