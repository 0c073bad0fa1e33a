using static Quindle.Content.A4.Colours;

namespace Quindle.Content.A4;

/// <summary>
/// The rostrum before the chancel step: a panelled oak reading desk on its plinth, its sloping top under the red cloth, a child's ball
/// against its lip and an oil lamp beside it. Joined with the car's table, the ball rolls off across the edge and the cloth slides after
/// it; the cloth is drawn three times, as it lies, as it slides and as it has come to lie, so that a reload shows the rest as it was left.
/// </summary>
public static class RostrumDesk
{
    public const float RollSeconds = 2.4f;

    /// <summary>How far down the desk's own frame the nave's floor lies.</summary>
    private static readonly double Ground = -Church.Rostrum.Position.Y / Church.Rostrum.Scale;

    private static readonly Paint Brass = Paint.Of(0xB89048).Glossy(.5), Carpet = Paint.Of(0x6E2A2A);

    internal static void Build(Node main, Scenery scenery)
    {
        Placement at = Church.Rostrum;
        main.Part("CNT_Rostrum", m => RostrumTableJoin.Desk(m, -RostrumTableJoin.Left, .25), at);
        scenery.Add(m =>
        {
            using (m.At(at))
                Body(m);
        });

        Node group = main.Part("ANM_RostrumGroup", at);
        Node ball = group.Part("CNT_Ball", m => m.Put(Props.Ball(RostrumTableJoin.BallRadius, Paint.Of(0xC8402A), Paint.Of(0xE8DCC0)), 0, -RostrumTableJoin.BallRadius, 0),
            Placement.At(RostrumTableJoin.Ball + (0, RostrumTableJoin.BallRadius, 0)));
        group.Part("CNT_LampStand", OilLamp, Placement.At(RostrumTableJoin.Lamp));
        group.Part("CNT_RoundShape", m => m.Torus((0, .02, 0), .16, .02, Brass, sides: 14), Placement.At(RostrumTableJoin.Lamp));
        group.Part("SPC_TRA_LampGlass", m => m.Lathe((0, .22, 0), [(.05, 0), (.07, .06), (.045, .2), (.04, .26)], Glass.Sheer(.4), sides: 10, open: true),
            Placement.At(RostrumTableJoin.Lamp), Materials.Glass());

        Node original = main.Part("SPC_TableClothOriginal", Cover, at, Materials.Joined());
        Node sliding = main.Part("SPC_PCA_TableCloth", Cover, at, Materials.Joined());
        sliding.Add(new PointCache(sliding.Get<MeshRenderer>(), RollSeconds, Slid));
        Node after = main.Part("SPC_TableClothAfter", Cover, at, Materials.Joined());
        after.Add(new PointCache(after.Get<MeshRenderer>(), RollSeconds, Slid)).Time = RollSeconds;

        // Past the seam it rolls on in the car, so here it is gone once it is over the edge of the desk.
        Dial roll = ball.Along(t => Placement.At(RostrumTableJoin.At(double.Lerp(-.55, .6, t), .13) + (0, RostrumTableJoin.BallRadius, 0), roll: -330 * t));
        Dial kept = ball.Shown(), lying = original.Shown(), slides = sliding.Shown(initial: false), lain = after.Shown(initial: false);
        group.Animate(new AnimatorGraph("IDLE", 1, loops: true, lying.Set(1), slides.Set(0), lain.Set(0)).From("IDLE")
            .On("Start").Play("Start", RollSeconds, roll.To(1, Ease.InQuad), kept.Set(0, at: RollSeconds * .9f), lying.Set(0), slides.Set(1))
            .Loop("AfterStart_IDLE", 1, kept.Set(0), lying.Set(0), slides.Set(0), lain.Set(1)).With<ANM_RenewAllWhenEnter>());
    }

    private static void Cover(Modeller m) => RostrumTableJoin.Cover(m, -RostrumTableJoin.Left + .02, .25);

    // The cloth is dragged towards the seam after the ball, the more the nearer it lies to the edge.
    private static Vector3 Slid(Vector3 p, float t) => p + new Vector3(.22f * Num.SmoothStep(0, 1, t) * Num.Clamp01((float)(p.X + 1.5) / 1.7f), 0, 0);

    /// <summary>
    /// Under the desk, in its own frame: a plinth on the floor, a body of pale oak framed in stiles and rails round three pointed panels,
    /// a moulded cornice under the top, the open Bible on the slope, the preacher's steps up its left side with their handrail, a shelf of
    /// hymn books at its back, and a strip of carpet and a hassock before it.
    /// </summary>
    private static void Body(Modeller m)
    {
        // It stops short of the seam, where the car's table has no body under its cloth for it to run on into.
        const double Left = -1.38, Right = -.22, Front = -.3, Back = .28, Top = -.14;
        double width = Right - Left, middle = (Left + Right) / 2, depth = Back - Front;
        m.Block((middle, Ground, (Front + Back) / 2), (width + .2, .16, depth + .2), Oak * .85, bevel: .03);
        m.Block((middle, Ground + .16, (Front + Back) / 2), (width + .08, .06, depth + .08), Oak * 1.1, bevel: .015);
        m.Block((middle, Ground + .22, (Front + Back) / 2), (width, Top - Ground - .34, depth), Panelling, bevel: .02);
        m.Block((middle, Top - .12, (Front + Back) / 2 - .02), (width + .1, .12, depth + .12), Panelling * 1.15, bevel: .02);
        m.Block((middle, Top - .04, (Front + Back) / 2 - .02), (width + .04, .05, depth + .06), Panelling * .9, bevel: .01);
        m.Block((middle, Top - .2, (Front + Back) / 2 - .02), (width + .06, .06, depth + .08), Panelling * .8, bevel: .01);
        // The panels: pointed arches sunk into the front between proud stiles, each framed by a rail, a brass cross in each.
        double tall = Top - Ground - .6;
        for (int i = 0; i < 3; i++)
        {
            double x = Left + width * (i + .5) / 3;
            Xy[] arch = Contour.Arch(width / 3 - .14, tall, (x, Ground + .32));
            m.Patch(arch, Oak * .75, (0, 0, Front - .004));
            m.Extrude(Contour.Arch(width / 3 - .06, tall + .06, (x, Ground + .29)), .03, Panelling * 1.2, (0, 0, Front - .02),
                holes: [Contour.Arch(width / 3 - .14, tall, (x, Ground + .32))]);
            Xyz cross = (x, Ground + .32 + tall * .5, Front - .01);
            m.Box(cross, (.025, .2, .01), Brass, bevel: 0);
            m.Box(cross + (0, .04, 0), (.12, .025, .01), Brass, bevel: 0);
        }
        m.Row(4, (Left + .01, (Ground + Top) / 2 - .05, Front - .025), (Right - .01, (Ground + Top) / 2 - .05, Front - .025), _ =>
            m.Box(default, (.05, Top - Ground - .42, .04), Panelling * 1.3, bevel: .008));
        m.Box((middle, Ground + .26, Front - .03), (width, .06, .05), Panelling * 1.3, bevel: .008);
        Bible(m);
        Steps(m, Left, Front, Back);
        // Hymn books on a shelf at its back.
        m.Box((middle, Top - .5, Back + .06), (width - .1, .03, .14), Oak * 1.1, bevel: .005);
        m.Seed(31);
        m.Row(9, (Left + .15, Top - .4, Back + .07), (Right - .25, Top - .4, Back + .07), _ =>
            m.Box(default, (.09, .2 + m.Jitter(.02), .12), Paint.Of(m.Pick(0x3A3E5A, 0x5A2A28, 0x2E4A3A)), bevel: .008, roll: m.Jitter(5)));
        // A worn strip of carpet along the floor before it, and the hassock on it.
        m.Box((middle - .1, Ground + .01, Front - .75), (width + .9, .02, 1.3), Carpet * .9, bevel: .005);
        m.Box((middle - .35, Ground + .14, Front - .7), (.7, .24, .45), Carpet, bevel: .07);
    }

    private static readonly Paint Panelling = Paint.Of(0x7A5638).Varied(.05), Page = Paint.Of(0xF0E8D4), Binding = Paint.Of(0x2A2220);

    // The Bible lying open on the sloping top between the lamp and the ball, its ribbon hanging over the lip.
    private static void Bible(Modeller m)
    {
        using (m.At(RostrumTableJoin.At(-.7, .5) + (0, .03, 0), pitch: -RostrumTableJoin.Slope))
        {
            m.Box((0, 0, 0), (.58, .025, .38), Binding, bevel: .006);
            m.Mirror(() => m.Box((.14, .03, 0), (.27, .035, .36), Page, bevel: .01, roll: -5));
            m.Mirror(() => m.Row(5, (.14, .05, -.12), (.14, .05, .12), _ => m.Box(default, (.18, .002, .014), Binding * 1.8, bevel: 0)));
            m.Box((.02, .035, -.2), (.02, .004, .14), Paint.Of(0xB02C2C), bevel: 0);
        }
    }

    // The preacher's steps up the desk's left side to the boards behind it, with a handrail on turned posts.
    private static void Steps(Modeller m, double left, double front, double back)
    {
        const int Count = 4;
        double rise = .28, run = (back - front + .3) / Count, x = left - .3;
        for (int i = 0; i < Count; i++)
        {
            double d = back + .25 - (front - .05 + run * i);
            m.Block((x, Ground, back + .25 - d / 2), (.5, rise * (i + 1), d), Oak * .95, bevel: .012);
            m.Box((x, Ground + rise * (i + 1) - .015, front - .05 + run * i + .01), (.54, .03, .06), Panelling * 1.2, bevel: .01);
        }
        double outer = x - .27;
        Xyz foot = (outer, Ground, front - .02), head = (outer, Ground + rise * Count, back + .2);
        m.Lathe(foot, [(.05, 0), (.05, .1), (.035, .14), (.035, .7), (.05, .74), (.05, .8), (.03, .86)], Panelling * 1.1, sides: 8);
        m.Lathe(head, [(.04, 0), (.035, .6), (.045, .64), (.02, .7)], Panelling * 1.1, sides: 8);
        m.Beam(foot + (0, .8, 0), head + (0, .62, 0), .05, Panelling * 1.25, thickness: .04, bevel: .01);
        m.Row(3, Xyz.Lerp(foot, head, .25), Xyz.Lerp(foot, head, .75), i => m.Rod(default, (0, .62 + .18 * (1 - (i + 1) * .25), 0), .014, Panelling, sides: 5));
    }

    private static void OilLamp(Modeller m)
    {
        m.Lathe(default, [(.12, 0), (.13, .02), (.06, .05), (.03, .12), (.08, .16), (.09, .2), (.05, .23)], Brass, sides: 12);
        m.Cylinder((0, .23, 0), .012, .03, Paint.Of(0xFFC468).Glowing(1.3), sides: 5);
    }
}
