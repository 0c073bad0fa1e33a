using static Quindle.Content.D3.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.D3;

/// <summary>
/// The two folding desks, outside the tent under a storm lantern and inside it by a candle, with the same buff folder on each.
/// Within the tent lie the toy bus that he mends and the photo of it; on the desk outside, a mug and the day's orders.
/// </summary>
internal static class FieldDesks
{
    public static readonly Xyz OutsideTop = (-3, .76, -1), InsideTop = (0, .76, 3.3);

    public static void Build(Node main, Scenery canvas)
    {
        Placement outside = DesksJoin.At(Faces.D, OutsideTop), inside = DesksJoin.At(Faces.D, InsideTop);
        canvas.Add(m => m.Put(legs => Legs(legs, Pole), outside));
        canvas.Add(m => m.Put(legs => Legs(legs, Pole), inside));
        canvas.Add(m => m.Put(OutsideThings, outside));
        canvas.Add(m => m.Put(InsideThings, inside));
        canvas.Add(m => m.Put(Props.Stool(.46, Pole), outside * new Vector3(.05f, -.76f, -.62f)));
        canvas.Add(m => m.Put(Props.Stool(.46, Pole), inside * new Vector3(-.1f, -.76f, -.6f)));

        Folder(main.Part("ANM_FolderAndTableOutsideGroup", outside), "Outside",
                (tab, size, centre) => tab.AsHandle<SceneD3InteractionFolderOutsideHandle>("InteractionFolderOutsideHandle", size, centre))
            .From("IDLE").With<ANM_D3FolderAndTableOutsideGroup_IDLE>()
            .From("AfterClose_IDLE").With<ANM_RenewAllWhenEnter>();
        Folder(main.Part("ANM_FolderAndTableInsideGroup", inside), "Inside",
                (tab, size, centre) => tab.AsHandle<SceneD3InteractionFolderInsideHandle>("InteractionFolderInsideHandle", size, centre))
            .From("IDLE").With<ANM_RenewAllWhenEnter>()
            .From("AfterClose_IDLE").With<ANM_D3FolderAndTableInsideGroup_AfterClose_IDLE>();

        Candle(main, inside * new Vector3(-.52f, 0, -.33f));
        main.Part("Candlelight", inside * Placement.At(-.45f, .35f, -.35f)).Add(new PointLight { Colour = Color.Hex(0xFFB060), Range = 3.2f, Intensity = 1.2f });
        main.Part("Lanternlight", outside * Placement.At(-.48f, .4f, -.1f)).Add(new PointLight { Colour = Color.Hex(0xFFC070), Range = 2.4f, Intensity = .7f });
        main.StandingPhoto<Photo_14>(inside * Placement.At(-.32f, 0, -.3f, yaw: 10), size: .13f);
    }

    /// <summary>
    /// The folder's graph, which both desks share. Shut alone it stays the desk's own; shut while joined, it waits for the bench to open
    /// it again. Each desk puts its own behaviours on the two rests, and every other state renews what is on offer.
    /// </summary>
    private static AnimatorGraph Folder(Node group, string side, Func<Node, Xyz, Xyz, Node> asHandle)
    {
        Dial cover = DesksJoin.Lay(group, side, Letter, (-DesksJoin.Page + .015, .004, -.12), asHandle);
        return group.Animate(new AnimatorGraph().From("IDLE")
            .On("Close").When("IsConnected", false).Play("Close", DesksJoin.ShutSeconds, DesksJoin.Shut(cover)).With<ANM_RenewAllWhenEnter>()
            .Rest("AfterClose_IDLE")
            .On("Open").Play("Open", DesksJoin.OpenSeconds, DesksJoin.Open(cover)).With<ANM_RenewAllWhenEnter>().Rest("IDLE")
            .From("IDLE").On("Close").When("IsConnected").Play("WithConnectionClose", DesksJoin.ShutSeconds, DesksJoin.Shut(cover))
            .With<ANM_RenewAllWhenEnter>().Rest("AfterWithConnectionClose_IDLE").With<ANM_RenewAllWhenEnter>()
            .On("Open").To("Open")).Get<Animator>().Graph;
    }

    // A field desk's folding legs, crossed at either end and braced; the back room has one too.
    internal static void Legs(Modeller m, Paint wood)
    {
        const double Low = -.76;
        m.Mirror(() =>
        {
            m.Rod((.52, Low, -.3), (.52, -.05, .3), .02, wood, sides: 6);
            m.Rod((.52, Low, .3), (.52, -.05, -.3), .02, wood, sides: 6);
            m.Sphere((.52, (Low - .05) / 2, 0), .028, Brass, sides: 6);
        });
        m.Rod((-.52, -.4, 0), (.52, -.4, 0), .016, wood, sides: 6);
    }

    // A letter in her hand, lying on the folder's left page.
    private static void Letter(Modeller m)
    {
        using var page = m.At(-DesksJoin.Page / 2, .0085, .02, yaw: 8);
        m.Block(default, (.16, .001, .2), Cream, bevel: 0);
        m.Row(7, (-.01, .0012, -.07), (-.01, .0012, .07), i => m.Box(default, (.12 - .012 * (i % 3), .0004, .003), Navy * .9, bevel: 0));
    }

    // Only what lies flat goes on the desk's top, which the bench's half shares; the lantern and the mug stand on a crate beside it.
    private static void OutsideThings(Modeller m)
    {
        m.Put(Props.Crate(.5), -.95, -.76, -.1, yaw: 8);
        m.Put(Props.Lantern(.34, Tin), -.95, -.26, -.15);
        m.Put(Props.Mug(Tin), -.85, -.26, .08, scale: 1.1);
        m.Rod((.3, .012, -.3), (.42, .012, -.26), .006, Mustard, sides: 5);
        m.Block((.44, 0, -.28), (.16, .01, .11), Cream * .95, bevel: 0, yaw: 12);
    }

    // The toy bus with its wheel off, his knife and a twist of wire, and the candle in its tin at the near corner, low enough on the
    // picture that it stands in front of the desk's top and not of the bench's.
    private static void InsideThings(Modeller m)
    {
        m.Cylinder((-.52, 0, -.33), .07, .012, Tin, sides: 14);
        m.Lathe((-.52, .012, -.33), [(.028, 0), (.03, .1), (.026, .13), (0, .135)], Cream, sides: 10);
        m.Lathe((-.52, .08, -.33), [(.031, 0), (.036, .02), (.03, .04)], Cream * .95, sides: 10);
        using (m.At(.4, 0, -.27, yaw: -20, scale: .9))
            ToyBus(m);
        m.Put(Props.Tyre(.03, .018), .54, .03, -.17, yaw: 70);
        m.Rod((.25, .008, -.3), (.3, .008, -.36), .007, Steel, sides: 5);
        m.Box((.23, .008, -.285), (.05, .012, .018), Walnut, bevel: .003, yaw: 30);
        m.Tube(Curve.Sample(12, t => new Xyz(.5 + .03 * Math.Cos(9 * t), .005, -.34 + .04 * t + .015 * Math.Sin(9 * t))), .002, Brass, sides: 4);
    }

    // A little tin bus: red below the windows, cream above, one wheel off.
    private static void ToyBus(Modeller m)
    {
        m.Block((0, .025, 0), (.2, .05, .085), Scarf * .95, bevel: .008);
        m.Block((0, .075, 0), (.19, .045, .08), Cream, bevel: .01);
        m.Mirror(() => m.Row(4, (-.07, .078, -.042), (.07, .078, -.042), _ => m.Box(default, (.03, .026, .004), Navy, bevel: 0)), Axis.Z);
        m.Box((.1, .06, 0), (.004, .03, .06), Navy, bevel: 0);
        foreach ((double x, double z) in ((double, double)[])[(-.06, -.044), (.06, -.044), (-.06, .044)])
            m.Disc((x, .018, z), .018, .012, Rubber, sides: 10);
    }

    // Flickers for ever.
    private static void Candle(Node main, Xyz foot)
    {
        Node flame = main.Part("Flame", Placement.At(foot + (0, .15, 0)));
        flame.Part("Tongue", m => m.Ellipsoid((0, .015, 0), (.011, .024, .011), Flame, sides: 8));
        Dial size = flame.Size();
        flame.Forever(.9f, size.Follow(t => 1 + .12f * MathF.Sin(t * MathF.Tau * 3) + .06f * MathF.Sin(t * MathF.Tau * 7)));
    }
}
