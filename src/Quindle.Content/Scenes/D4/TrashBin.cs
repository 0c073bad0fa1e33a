using static Quindle.Content.D4.Colours;
using static Quindle.Content.GunCleaningToolsJoin;
using static Quindle.Content.Palette;

namespace Quindle.Content.D4;

/// <summary>
/// The tin bin under the cupboard, army olive like the chest on the range that it runs on from, with a lid on a hinge at the back and a
/// wire handle at the front. Inside, on the screwed-up paper, lies a spent case. Slammed shut while joined it springs open again once
/// the view has flown off to the targets.
/// </summary>
internal static class TrashBin
{
    public const float OpenSeconds = .5f, CloseSeconds = .45f, SlamSeconds = 3.2f;

    public static void Build(Node main, Scenery room)
    {
        Node group = main.Part("ANM_TrashBinGroup", InTheRoom);
        group.Part("CNT_TrashBinBody", BinBody);
        group.Part("Paper", Rubbish);
        group.Part("SPC_BulletOutCase", Case, Placement.At((float)(BinLeft + .16), (float)BoxHeight - .1f, .02f, yaw: 30, pitch: 80), Materials.Masked());
        Node hinge = group.Part("Hinge", Placement.At(0, (float)BoxHeight, (float)BoxBack));
        Node lid = hinge.Part("CNT_TrashBinLid", BinLid, Placement.At(0, -(float)BoxHeight, -(float)BoxBack));
        lid.Part("INT_TrashBinHandle", Handle, Placement.At((float)(BinLeft + Parting) / 2, (float)BoxHeight + .03f, (float)BoxFront - .01f))
            .AsHandle<SceneD4InteractionTrashBinHandle>("InteractionTrashBinHandle", size: (.16, .06, .07));
        // The case lies under the lid's plane: whatever would reach through the shut lid is cut there.
        hinge.Part("SPC_PlaneMask", Placement.At(0, 0, 0, pitch: 90));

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

    private static void Rubbish(Modeller m)
    {
        m.Seed(4);
        m.Row(6, (BinLeft + .06, BoxHeight - .16, -.05), (-.06, BoxHeight - .14, .15), _ =>
            m.Blob((m.Jitter(.03), m.Jitter(.02), m.Jitter(.04)), (.05, .035, .045), Linen * m.Between(.8, 1), roughness: .5));
    }

    private static void Case(Modeller m)
    {
        m.Lathe(default, [(.0062, 0), (.0062, .004), (.0058, .005), (.0062, .04), (.0045, .048), (.0045, .055), (.0038, .055), (0, .054)],
            Brass, sides: 10);
    }

    private static void Handle(Modeller m)
    {
        m.Arc((0, 0, 0), .05, 0, 180, .005, Steel, sides: 12);
        m.Mirror(() => m.Box((.05, -.004, 0), (.014, .012, .02), Steel * .8, bevel: .003));
    }
}
