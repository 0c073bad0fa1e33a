using static Quindle.Content.E4.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.E4;

/// <summary>
/// His father's bench, an army blanket over its back edge and one corner of the folder. The folder opens by itself only once the
/// blanket has been turned back, and shut alone it is left as the joined desks leave it, so that a desk can always open it again.
/// </summary>
internal static class Bench
{
    private const float TurnBack = 1.1f;

    public static void Build(Node main, Scenery hall)
    {
        Placement top = DesksJoin.At(Faces.E, Factory.BenchTop);
        hall.Add(m => m.Put(Frame, top));
        hall.Add(m => m.Put(Blanket, top));
        hall.Add(Beside);

        Node group = main.Part("ANM_BlanketAndTableGroup", top);
        Dial cover = DesksJoin.Lay(group, "", null, (-DesksJoin.Page + .015, .004, .12),
            (tab, size, centre) => tab.AsHandle<SceneE4InteractionFolderHandle>("InteractionFolderHandle", size, centre));
        group.Part("CNT_BlanketOthers", Draped);
        Node flap = group.Part("Flap", Placement.At(0, .02f, (float)DesksJoin.HalfDepth));
        flap.Part("CNT_BlanketNeedHide", Corner);
        Dial fold = flap.Hinge(Axis.X);
        Track[] turnBack = [fold.To(-12).During(0, .2f), fold.To(168, Ease.InOutCubic).During(.2f, .9f), fold.Wobble(-4, 1).During(.9f, TurnBack)];
        Track[] layBack = [fold.To(0, Ease.InOutCubic).During(0, .7f), fold.Wobble(3, 1).During(.7f, TurnBack)];

        group.Animate(new AnimatorGraph().From("IDLE").With<ANM_E4BlanketAndTableGroup_IDLE>()
            .On("Close").Play("WithConnectionClose", DesksJoin.ShutSeconds, DesksJoin.Shut(cover)).With<ANM_RenewAllWhenEnter>()
            .Rest("AfterWithConnectionClose_IDLE").With<ANM_RenewAllWhenEnter>()
            .On("Open").When("IsConnected").Play("WithConnectionOpen", DesksJoin.OpenSeconds, DesksJoin.Open(cover)).With<ANM_RenewAllWhenEnter>()
            .To("IDLE")
            .From("AfterWithConnectionClose_IDLE").On("Open").When("IsConnected", false)
            .Play("Open", TurnBack + DesksJoin.OpenSeconds, [.. turnBack, .. Later(DesksJoin.Open(cover), TurnBack)]).With<ANM_RenewAllWhenEnter>()
            .Rest("AfterOpen_IDLE").With<ANM_RenewAllWhenEnter>()
            .On("Close").Play("Close", DesksJoin.ShutSeconds + TurnBack, [.. DesksJoin.Shut(cover), .. Later(layBack, DesksJoin.ShutSeconds)])
            .With<ANM_RenewAllWhenEnter>().To("AfterWithConnectionClose_IDLE"));
    }

    // His stool pushed back from the bench, a bucket of swarf, a crate of scrap and a broom dropped, on the floor where he worked.
    private static void Beside(Modeller m)
    {
        m.Put(Props.Stool(.6, Beech), Factory.BenchTop.X - .7, 0, Factory.BenchTop.Z + .35, yaw: 20);
        m.Put(Props.Bucket(.3, SteelFrame), Factory.BenchTop.X - .55, 0, Factory.BenchTop.Z - .75);
        m.Scatter(Props.Ball(.012, ShellBrass), 9, (Factory.BenchTop.X - .5, 0, Factory.BenchTop.Z - .4), (.35, .3));
        // The scrap goes into a crate, its offcuts of sheet tin standing up out of it, where a sack sagged into a shape of nothing.
        Xyz crate = (Factory.BenchTop.X - .9, 0, Factory.BenchTop.Z + 1.1);
        m.Put(Props.Crate(.45, Beech * .9), crate, yaw: 35);
        m.Seed(52);
        m.Row(4, crate + (-.12, .42, -.05), crate + (.12, .42, .06), _ => m.Box((0, .05, 0), (.16 + m.Jitter(.04), .14, .004), Tin, bevel: 0,
            yaw: m.Between(0, 180), roll: m.Jitter(25)));
        m.Put(Props.Broom(), Factory.BenchTop.X - 1.05, 0, Factory.BenchTop.Z + .5, yaw: 60, roll: 88);
    }

    private static IEnumerable<Track> Later(Track[] tracks, float by) =>
        tracks.Select(track => track with { Start = track.Start + by, End = track.End + by });

    // Heavy legs, a rail, a vice at the near end and the drawer under the top.
    private static void Frame(Modeller m)
    {
        const double Low = -.9;
        m.Corners(() => m.Block((DesksJoin.HalfLength - .08, Low, DesksJoin.HalfDepth - .07), (.08, .86, .08), Beech * .85));
        m.Slab((-DesksJoin.HalfLength + .05, Low + .15, -DesksJoin.HalfDepth + .08), (DesksJoin.HalfLength - .05, Low + .19, DesksJoin.HalfDepth - .08), Beech * .8);
        m.Row(3, (-.4, Low + .19, 0), (.4, Low + .19, 0), _ => m.Put(Props.Toolbox(SteelFrame * 1.2), scale: .8));
        using (m.At(-DesksJoin.HalfLength - .02, -.02, -.22))
        {
            m.Block((0, -.08, 0), (.12, .1, .16), Iron);
            m.Block((-.07, -.02, 0), (.03, .12, .16), Iron * .9);
            m.Rod((-.1, .02, 0), (-.1, .02, -.18), .012, Steel, sides: 6);
        }
    }

    // The blanket over the bench's back edge and hanging down behind it.
    private static void Blanket(Modeller m) =>
        m.Surface(10, 6, (u, v) => (double.Lerp(-DesksJoin.HalfLength + .04, DesksJoin.HalfLength - .04, u) + .015 * Math.Sin(7 * u + 3 * v),
            v < .35 ? .012 : .012 - (v - .35) * 1.3, v < .35 ? DesksJoin.HalfDepth - .12 + v * .36 : DesksJoin.HalfDepth + .01 + .03 * Math.Sin(9 * u)),
            (u, v) => Wool * (.92 + .08 * Math.Sin(23 * u)));

    // The rest of the blanket, heaped in folds on the bench's far right corner and hanging down behind it.
    private static void Draped(Modeller m) =>
        m.Surface(8, 10, (u, v) =>
        {
            // It stays within the desk's outline, which the tent's half shares at the seam.
            double x = double.Lerp(.28, DesksJoin.HalfLength - .1, u);
            double z = v < .6 ? double.Lerp(.14, DesksJoin.HalfDepth + .02, v / .6) : DesksJoin.HalfDepth + .03;
            double y = v < .6 ? .015 + .035 * Math.Abs(Math.Sin(9 * u + 3 * v)) * double.SinPi(v / .6) : .012 - (v - .6) * 1.5;
            return (x - .015 * Math.Abs(Math.Sin(7 * v)), y, z);
        }, (u, v) => Wool * (.9 + .1 * Math.Sin(17 * u)) * (v > .6 ? .85 : 1));

    // A fold of the blanket that lies on the folder's far corner, over the third stamp's box, until it is turned back.
    private static void Corner(Modeller m) =>
        m.Surface(6, 4, (u, v) => (double.Lerp(.02, .26, u), .012 + .01 * double.SinPi(u) * (1 - v), -.02 - .2 * v + .03 * u * v), Wool * 1.08);
}
