using static Quindle.Content.D6.Colours;

namespace Quindle.Content.D6;

/// <summary>
/// At the way on, a beer barrel that someone rolled up here and stood on a trestle, a pickaxe laid across its lid,
/// a bung low in its side and a little framed picture of home pinned to the timber. Laid out: the pickaxe falls and knocks the lid off
/// once the room below it has its join, and pulling the bung lets the beer flow.
/// </summary>
internal static class Barrel
{
    public const double Height = .95, Radius = .34, Trestle = .28;

    public const float FallSeconds = 3.2f, OpenSeconds = 1.2f, FlowSeconds = 2;

    private static readonly Xyz Foot = (2.3, 0, 4.7);

    public static Xyz Middle => Foot + (0, Trestle + Height / 2, 0);

    public static Xyz Top => Foot + (0, Trestle + Height, 0);

    private static Xyz Bung => Foot + (0, Trestle + .16, -Radius - .01);

    public static void Build(Node main, Scenery scenery)
    {
        scenery.Add(m =>
        {
            using (m.At(Foot))
            {
                m.Mirror(() => m.Box((.28, Trestle / 2, 0), (.08, Trestle, .7), Timber, bevel: .015));
                m.Box((0, Trestle - .03, 0), (.7, .06, .5), Timber * 1.1, bevel: .015);
            }
            m.Put(Props.PictureFrame(.22, .17, Paint.Of(0x6A4A2A)), Vault.WayOn.X - .75, 1.35, Vault.WayOn.Z - .15, yaw: -20);
        });
        main.Part("BarrelBody", Cask, Placement.At(Foot + (0, Trestle, 0)));
        // A lantern hung on the timber, that lights the way on.
        Node lantern = main.Part("Lantern", Props.Lantern(.3), Placement.At(Vault.WayOn + (-.6, 1.55, -.35)));
        lantern.Add(new PointLight { Colour = Color.Hex(0xFFB060), Range = 3, Intensity = .9f });

        Node lidAndPick = main.Part("ANM_PickaxeAndBarrelLidGroup", Placement.At(Top));
        Node lid = lidAndPick.Part("SPC_BarrelLid", m => m.Cylinder(default, Radius - .02, .025, Oak * .9, sides: 18), Placement.At(0, -.03f, 0));
        Node pick = lidAndPick.Part("Pickaxe", Pickaxe, Placement.At(.42f, .03f, -.05f, roll: 84, yaw: 12));
        Node beer = lidAndPick.Part("BeerInBarrel", BeerAtTheTop);
        Dial falls = pick.Along(t => Placement.At(.42f + .35f * t, .03f - (float)(Top.Y - .03) * t * t, -.05f - .25f * t, roll: 84 + 6 * t, yaw: 12 + 30 * t));
        // Knocked off, the lid slides over the rim, tips and drops flat to the floor beside the trestle.
        Dial slides = lid.Along(t =>
        {
            float over = Math.Min(1, t / .45f), drop = Math.Max(0, (t - .45f) / .55f);
            return Placement.At(-.62f * over - .12f * drop, -.03f - (float)(Top.Y - .02) * drop * drop, -.1f * t, roll: 40 * over - 40 * drop);
        });
        Dial sinks = beer.Slide((0, -.35, 0));
        lidAndPick.Animate(new AnimatorGraph().From("IDLE")
            .On("Fall").Play("FallPart1", FallSeconds * .6f, falls.To(1, Ease.InQuad)).Play("FallPart2", FallSeconds * .4f, falls.Set(1), slides.To(1, Ease.OutBack))
            .Rest("AfterFall_IDLE")
            .On("FlowAway").Play("FlowAway", FlowSeconds, falls.Set(1), slides.Set(1), sinks.To(1, Ease.InOutSine)).Rest("AfterFlowAway_IDLE"));

        Node stopperAndBeer = main.Part("ANM_StopperAndBeerGroup", Placement.At(Bung));
        Node stopper = stopperAndBeer.Part("INT_Stopper", m =>
        {
            m.Cylinder(default, .035, .06, Palette.Handle, sides: 10, axis: Axis.Z, top: .03);
            m.Sphere((0, 0, -.07), .025, Palette.Handle);
        });
        stopper.AsHandle<SceneD6InteractionStopper>("InteractionStopper", (.12, .12, .14));
        stopperAndBeer.Part("SPC_BeerFlowMesh", m => m.Ribbon([(0, 0, -.03), (0, -.02, -.16), (0, -.2, -.24), (0, -Bung.Y, -.3)], .05, Beer),
            material: Materials.Stream().SetFloat("_WaterLength", -.1f));
        Dial pulls = stopper.Slide((0, -.1, -.25));
        stopperAndBeer.Animate(new AnimatorGraph().From("IDLE")
            .On("Open").Play("Open", OpenSeconds, pulls.To(1, Ease.OutBack)).Rest("AfterOpen_IDLE"));
    }

    /// <summary>Staves bellied between three iron hoops, open at the top over a chime, in metres from its foot.</summary>
    private static void Cask(Modeller m)
    {
        m.Lathe(default, [(0, 0), (Radius - .04, 0), (Radius, Height * .25), (Radius + .03, Height / 2), (Radius, Height * .75), (Radius - .04, Height),
            (Radius - .065, Height), (Radius - .065, Height - .12)], Oak, sides: 22, open: true);
        // The joints between the staves, where the chime's end grain shows.
        for (int i = 0; i < 22; i++)
            m.Box(Xyz.Around(i * 360.0 / 22, Radius - .052, Height - .004), (.03, .008, .006), Timber * .7, bevel: 0, yaw: -i * 360.0 / 22);
        foreach (double y in (double[])[.08, Height / 2, Height - .08])
            m.Torus((0, y, 0), Radius + (y == Height / 2 ? .035 : 0), .012, Hoop, sides: 22);
    }

    /// <summary>The beer a hand's breadth under the chime: dark amber, with a collar of foam at the staves and a few bubbles rising.</summary>
    private static void BeerAtTheTop(Modeller m)
    {
        m.Seed(21);
        m.Disc((0, -.1, 0), Radius - .064, .012, Beer, axis: Axis.Y, sides: 22);
        for (int i = 0; i < 40; i++)
            m.Ellipsoid(Xyz.Around(i * 9 + m.Jitter(4), Radius - m.Between(.075, .1), -.094), (m.Between(.03, .045), .01, m.Between(.03, .045)), Foam * m.Between(.92, 1.02));
        // Drifts of foam that the flow from the bung drew out across the middle.
        for (int i = 0; i < 14; i++)
            m.Ellipsoid(Xyz.Around(m.Between(150, 250), m.Between(.05, .2), -.095), (m.Between(.015, .03), .006, m.Between(.015, .03)), Foam * .9);
        for (int i = 0; i < 12; i++)
            m.Sphere(Xyz.Around(m.Between(0, 360), m.Between(.03, .2), -.092), m.Between(.004, .009), Foam * .95, 6);
    }

    /// <summary>A miner's pick: an ash handle and a two-pointed iron head, its foot at the origin, the head at the top.</summary>
    private static void Pickaxe(Modeller m)
    {
        m.Rod((0, 0, 0), (0, .85, 0), .018, Paint.Of(0x9A7A52));
        m.Sweep(Contour.Circle(1, sides: 6), [(-.3, .8, 0), (-.1, .86, 0), (0, .87, 0), (.1, .86, 0), (.3, .8, 0)], Iron, t => .025 * (1 - Math.Abs(t - .5) * 1.4));
        m.Box((0, .86, 0), (.06, .06, .05), Iron, bevel: .01);
    }
}
