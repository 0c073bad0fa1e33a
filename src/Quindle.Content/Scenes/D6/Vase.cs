using static Quindle.Content.D6.Colours;

namespace Quindle.Content.D6;

/// <summary>
/// The cave's half of the old banner's join: the banner on its standard, wedged upright in a cairn of stones by the wall, its tails
/// hanging down into the mouth of a great oil jar whose flame lights the cave. Seen from above the command room's corner, the room's
/// banner hangs on into this jar, and its flame sets the room's alight; here the flame flares up and the cave's own banner burns away.
/// </summary>
internal static class Vase
{
    /// <summary>Metres to one of the banner's units.</summary>
    private const float Scale = .7f;

    public const float BurnSeconds = 4;

    /// <summary>Where the standard's foot stands on the floor, near the wall on the left.</summary>
    private static readonly Vector3 StandsAt = new(-2.2f, 0, 2.2f);

    /// <summary>The jar's middle across, under the banner's lower tail, in the banner's units.</summary>
    private const double JarX = -.3, JarLip = -1.1;

    private static Quaternion Turn => BannerVaseJoin.Join.SquareTo(Faces.D);

    /// <summary>The banner's own space in the cave: the standard's foot on the floor.</summary>
    public static Placement Banner => new(StandsAt - Turn.Turn(new Vector3(.6f, (float)BannerVaseJoin.Foot, 0) * Scale), Turn, Scale);

    public static Placement Pose => BannerVaseJoin.Join.PoseFor(Banner, BannerVaseJoin.CaveDepth);

    public static Xyz Mouth => Banner * new Vector3((float)JarX, (float)JarLip, 0);

    public static void Build(Node main, Scenery scenery)
    {
        Placement banner = Banner;
        main.Part("SPC_BannerInCave", BannerVaseJoin.Banner, banner, Materials.Dissolving(joined: true));
        main.Part("CNT_Vase", Jar, banner, Materials.Joined());
        scenery.Add(m =>
        {
            using (m.At(banner))
                Cairn(m);
        });

        Node group = main.Part("ANM_VaseGroup", banner * Placement.At((float)JarX, (float)JarLip, 0));
        Node fire = group.Part("Fire");
        for (int i = 0; i < 3; i++)
            Flames.Tongue(fire, Placement.At((i - 1) * .07f, 0, i % 2 * .05f - .02f, scale: .2f - .04f * Math.Abs(i - 1)), i);
        Flames.Glow(group, Placement.At(0, .35f, -.3f), range: 5, strength: 1.1f);
        Dial flare = new(f => fire.LocalScale = Vector3.One * (1 + 1.6f * f));
        group.Animate(new AnimatorGraph("IDLE", 2, loops: true, flare.Set(0)).From("IDLE").With<ANM_D6VaseGroup_IDLE>()
            .On("Burn").Play("Burn", BurnSeconds, flare.To(1, Ease.OutQuad).During(0, 1), flare.To(.15f, Ease.InOutSine).During(1, BurnSeconds))
            .Rest("AfterBurn_IDLE"));
    }

    /// <summary>A tall glazed oil jar with two lugs, in the banner's units, standing on the floor beneath its tails.</summary>
    private static void Jar(Modeller m)
    {
        double foot = BannerVaseJoin.Foot, height = JarLip - foot;
        using (m.At(JarX, foot, 0))
        {
            m.Lathe(default, [(.2, 0), (.3, .1), (.42, .45), (.4, .75), (.28, 1.0), (.15, 1.16), (.2, height - .04), (.18, height)],
                Glaze.UpTo(Clay), sides: 20);
            m.Mirror(() => m.Torus((.31, 1.02, 0), .06, .02, Glaze, axis: Axis.Z));
            m.Disc((0, height - .05, 0), .16, .01, Paint.Of(0x1A120C), axis: Axis.Y);
            m.Torus((0, .62, 0), .42, .012, Clay * .8);
        }
    }

    /// <summary>Stones heaped round the standard's foot to hold it up, where the floor meets the wall.</summary>
    private static void Cairn(Modeller m)
    {
        m.Seed(11);
        using (m.At(.6, BannerVaseJoin.Foot, 0))
            for (int i = 0; i < 9; i++)
                m.Rock(Xyz.Around(i * 40 + m.Jitter(15), m.Between(.12, .24), 0) + (0, i > 5 ? .08 : 0, 0), (m.Between(.14, .22), m.Between(.1, .16), m.Between(.14, .2)), Rock * m.Between(.8, 1.05));
    }
}
