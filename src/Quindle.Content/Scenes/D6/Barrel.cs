using static Quindle.Content.D6.Colours;

namespace Quindle.Content.D6;

/// <summary>
/// At the way on, a beer barrel that someone rolled up here and stood on a trestle, a pickaxe laid across its lid,
/// a bung low in its side and a little framed picture of home pinned to the timber. Laid out: the pickaxe falls and knocks the lid off
/// once the room below it has its join, and pulling the bung lets the beer flow.
/// </summary>
internal static class Barrel
{
    public const double Height = .95, Radius = .34, Trestle = .12;

    public const float FallSeconds = PickaxeToolsJoin.FallSeconds, OpenSeconds = 1.2f, FlowSeconds = 2;

    /// <summary>Metres to one of the pickaxe's units: a long-hafted miner's pick.</summary>
    private const float PickScale = .7f;

    /// <summary>Where the haft rests on the barrel's rim, in the pickaxe's units: as high over its head's foot as the rim stands.</summary>
    private static readonly Xyz Leans = Lerp(PickaxeToolsJoin.Eye, PickaxeToolsJoin.Butt, .856);

    private static Xyz Lerp(Xyz from, Xyz to, double t) => Xyz.Lerp(from, to, t);

    /// <summary>The pickaxe's own space in the cave: its head's foot on the floor, its haft on the rim at the barrel's front left.</summary>
    public static Placement Pick
    {
        get
        {
            Quaternion turn = PickaxeToolsJoin.Join.SquareTo(Faces.D);
            Vector3 rim = Top + (-Radius * .93, -.05, -Radius * .3);
            return new(rim - turn.Turn(Leans.Vector * PickScale), turn, PickScale);
        }
    }

    public static Placement Pose => PickaxeToolsJoin.Join.PoseFor(Pick, PickaxeToolsJoin.CaveDepth);

    private static readonly Xyz Foot = (2.3, 0, 4.7);

    public static Xyz Middle => Foot + (0, Trestle + Height / 2, 0);

    public static Xyz Top => Foot + (0, Trestle + Height, 0);

    private static Xyz Bung => Foot + (0, Trestle + .16, -Radius - .01);

    public static void Build(Node main, Scenery scenery)
    {
        scenery.Add(WayOn);
        scenery.Add(m =>
        {
            using (m.At(Foot))
            {
                m.Mirror(() => m.Box((.28, Trestle / 2, 0), (.08, Trestle, .7), Timber, bevel: .015));
                m.Box((0, Trestle - .03, 0), (.7, .06, .5), Timber * 1.1, bevel: .015);
            }
        });
        // The little picture of home that someone pinned to the timber over the pickaxe.
        main.Part("CNT_PickaxeOnPicture", Props.PictureFrame(.26, .2, Paint.Of(0x6A4A2A)), Pick * Placement.At(-.55f, .75f, .5f) * Placement.At(0, 0, 0, scale: 1 / PickScale));
        main.Part("BarrelBody", Cask, Placement.At(Foot + (0, Trestle, 0)));
        // A lantern hung on the timber, that lights the way on.
        Node lantern = main.Part("Lantern", Props.Lantern(.3), Placement.At(Vault.WayOn + (-.6, 1.55, -.35)));
        lantern.Add(new PointLight { Colour = Color.Hex(0xFFB060), Range = 3, Intensity = .9f });

        Node lidAndPick = main.Part("ANM_PickaxeAndBarrelLidGroup", Placement.At(Top));
        Node lid = lidAndPick.Part("SPC_BarrelLid", m => m.Cylinder(default, Radius - .02, .025, Oak * .9, sides: 18), Placement.At(0, -.03f, 0));
        // The pickaxe topples about its head's foot, over the rim onto the lid; the group stands at the barrel's top.
        Placement pickInGroup = Placement.At(-Top) * Pick;
        Xyz foot = pickInGroup * (PickaxeToolsJoin.Eye + (0, -.07, 0)).Vector;
        Node toppling = lidAndPick.Part("Toppling", Placement.At(foot));
        toppling.Part("CNT_PickaxeCombined", PickaxeToolsJoin.Pickaxe, Placement.At(-foot) * pickInGroup, Materials.Joined());
        Node beer = lidAndPick.Part("BeerInBarrel", BeerAtTheTop);
        Dial falls = toppling.Hinge(Axis.Z);
        // Knocked off, the lid slides over the rim, tips and drops flat to the floor beside the trestle.
        Dial slides = lid.Along(t =>
        {
            float over = Math.Min(1, t / .45f), drop = Math.Max(0, (t - .45f) / .55f);
            return Placement.At(.62f * over + .12f * drop, -.03f - (float)(Top.Y - .02) * drop * drop, .1f * t, roll: -40 * over + 40 * drop);
        });
        Dial sinks = beer.Slide((0, -.35, 0));
        lidAndPick.Animate(new AnimatorGraph().From("IDLE")
            .On("Fall").Play("FallPart1", FallSeconds * .5f, falls.To(-2.5f, Ease.InQuad), slides.To(.3f, Ease.InQuad).During(FallSeconds * .3f, FallSeconds * .5f))
            .Play("FallPart2", FallSeconds * .5f, falls.To(-4, Ease.OutBounce), slides.To(1, Ease.OutQuad))
            .Rest("AfterFall_IDLE")
            .On("FlowAway").Play("FlowAway", FlowSeconds, falls.Set(-4), slides.Set(1), sinks.To(1, Ease.InOutSine)).Rest("AfterFlowAway_IDLE"));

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

    /// <summary>
    /// In front of the barrel, what the way on left behind: a mine's tub on a few lengths of rail, a coil of rope and a box with a
    /// lantern on it, and a sack of candles.
    /// </summary>
    private static void WayOn(Modeller m)
    {
        Xyz rails = Foot + (-2.1, 0, .6);
        using (m.At(rails, yaw: -62))
        {
            m.Mirror(() => m.Beam((.28, .02, -1.2), (.28, .02, 1.4), .04, Iron, thickness: .04));
            m.Row(7, (0, .01, -1.1), (0, .01, 1.3), _ => m.Box(default, (.8, .04, .1), Timber * .8, bevel: .01));
            using (m.At(0, .08, .1))
            {
                m.Box((0, .36, 0), (.62, .46, .9), Iron * 1.3, bevel: .03, taper: .85);
                m.Box((0, .6, 0), (.66, .04, .94), Hoop, bevel: .01);
                m.Mirror(() => m.Mirror(() => m.Cylinder((.3, .1, .3), .1, .05, Hoop, sides: 12, axis: Axis.X), Axis.Z));
                m.Scatter(s => s.Rock(default, (.1, .07, .1), Rock * .8), 9, (0, .56, 0), (.24, .36), (_, _) => .56);
            }
        }
        // Back from the working's edge, where the coil lies on the floor and not on the shoring.
        m.Torus(Foot + (-1.25, .04, .1), .18, .035, Paint.Of(0x8A7A5A), sides: 14);
        m.Torus(Foot + (-1.25, .1, .1), .15, .035, Paint.Of(0x8A7A5A), sides: 14);
        m.Put(Props.Crate(.4, Timber), Foot.X + .8, 0, Foot.Z + .35, yaw: 20);
        m.Put(Props.Sack(.45, Paint.Of(0x7A6A4A)), Foot.X + .85, 0, Foot.Z - .15, yaw: -30);
    }

    /// <summary>Staves bellied between three iron hoops, open at the top over a chime, in metres from its foot.</summary>
    private static void Cask(Modeller m)
    {
        m.Lathe(default, [(0, 0), (Radius - .04, 0), (Radius, Height * .25), (Radius + .03, Height / 2), (Radius, Height * .75), (Radius - .04, Height),
            (Radius - .065, Height), (Radius - .065, Height - .12)], Oak, sides: 22, open: true);
        // The joints between the staves, where the chime's end grain shows.
        for (int i = 0; i < 22; i++)
            m.Box(Xyz.Around(i * 360.0 / 22, Radius - .052, Height - .004), (.03, .008, .006), Timber * .7, bevel: 0, yaw: -i * 360.0 / 22);
        // Seen from above, the staves' joints run down the inside between the chime and the beer.
        for (int i = 0; i < 22; i++)
            m.Box(Xyz.Around(i * 360.0 / 22, Radius - .066, Height - .06), (.008, .12, .006), Timber * .55, bevel: 0, yaw: -i * 360.0 / 22);
        foreach (double y in (double[])[.08, Height / 2, Height - .08])
            m.Torus((0, y, 0), Radius + (y == Height / 2 ? .035 : 0), .012, Hoop, sides: 22);
    }

    /// <summary>The beer a hand's breadth under the chime: dark amber, with a collar of foam at the staves and a few bubbles rising.</summary>
    private static void BeerAtTheTop(Modeller m)
    {
        m.Seed(21);
        m.Disc((0, -.1, 0), Radius - .064, .012, Beer, axis: Axis.Y, sides: 22);
        // One unbroken collar of head against the staves, frothed with small bubbles, so that it reads as foam and not as blobs on a disc.
        m.Torus((0, -.094, 0), Radius - .1, .032, Foam, sides: 36, wireSides: 8);
        for (int i = 0; i < 110; i++)
            m.Sphere(Xyz.Around(m.Between(0, 360), Radius - m.Between(.07, .13), -.075), m.Between(.008, .016), Foam * m.Between(.9, 1.03), 6);
        // A few thin drifts of foam that the flow from the bung drew out across the middle.
        for (int i = 0; i < 6; i++)
            m.Ellipsoid(Xyz.Around(m.Between(150, 250), m.Between(.08, .16), -.095), (m.Between(.01, .018), .004, m.Between(.01, .018)), Foam * .85);
        for (int i = 0; i < 12; i++)
            m.Sphere(Xyz.Around(m.Between(0, 360), m.Between(.03, .2), -.092), m.Between(.004, .009), Foam * .95, 6);
    }
}
