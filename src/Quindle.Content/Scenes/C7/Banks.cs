using static Quindle.Content.C7.Colours;

namespace Quindle.Content.C7;

/// <summary>
/// The river between snowy banks, in the bridge's frame: the near bank with the bridge's abutment, a signal hut and bare trees, the far
/// bank with pines and a ruined village on its hill, smoke where the front is, the water that mirrors the bridge, and ice along the
/// shores; the calm risen water and its floes wait hidden for the dam to break.
/// </summary>
internal static class Banks
{
    /// <summary>The river's middle so far upstream: it comes round a bend from the far hills.</summary>
    public static double Middle(double z) => -8 + 7 * Math.Sin(Math.Max(z, 0) / 28);

    /// <summary>How wide the river is, from shore to shore: as wide as the bridge is long at the bridge, narrower upstream.</summary>
    public static double Width(double z) => 42 - 10 * Num.SmoothStep(10, 80, (float)z);

    /// <summary>Deeper than the bridge is high, so that its whole image shows.</summary>
    private const double RiverBed = -13;

    public static double Height(double x, double z)
    {
        double fromMiddle = Math.Abs(x - Middle(z)) - Width(z) / 2;
        double bank = Num.SmoothStep(0, 9, (float)fromMiddle) * (6 + 1.5 * Lumps.At(x, z, 7, seed: 3));
        double hills = Num.SmoothStep(12, 40, (float)fromMiddle) * (6 + 8 * Lumps.At(x, z, 22, seed: 8));
        double land = -.6 + bank + hills + .3 * Lumps.At(x, z, 2.5, seed: 1);
        // Under the water the bank drops away steeply, below the bridge's image, which the river bed would hide.
        return double.Lerp(RiverBed, land, Num.SmoothStep(-3.5f, 0, (float)fromMiddle));
    }

    public static void Build(Node main, Placement frame, Scenery scenery)
    {
        scenery.Add(m =>
        {
            using (m.At(frame))
            {
                using (m.At(0, 0, 40))
                    m.Terrain((170, 200), (x, z) => Height(x, z + 40), (x, z) => Cover(x, z + 40), cells: 64, horizon: 140);
                NearBank(m);
                FarBank(m);
                TramLine(m);
                TrackBed(m);
            }
        });
        scenery.Backdrop(m =>
        {
            using (m.At(frame))
            {
                m.Terrain((160, 160), (x, z) => RiverBed - .5, (x, z) => Paint.Of(0x5E6C78).Unlit(), cells: 4);
                // The valley's snowy mountains, high enough to stand in the window when it is looked up through from below.
                m.Hills(150, 95, Paint.Of(0xB4BEC8).Shaded(), haze: 0xDDE2E6, peaks: 12, relief: .5);
                m.Hills(115, 50, Paint.Of(0x7E8A8C).Shaded(), haze: 0xC8CED4, peaks: 20, trees: Paint.Of(0x4E5C56));
            }
        });
        Seascape.Sky(main.Part("Air", Placement.At(Vector3.Zero, scale: 1)), Overcast);

        Node water = main.Part("SPC_River", m => m.Terrain((150, 150), (x, z) => 0, (x, z) => RiverBody.Sheer(.28), cells: 30), frame,
            new Material(MirrorWater));
        water.Get<MeshRenderer>().CastsShadows = false;

        Node flood = main.Part("SPC_IceAndWaterPlaneGroup", frame);
        flood.Part("SPC_IcePlaneTop", m => m.Terrain((150, 150), (x, z) => .12, (x, z) => Paint.Of(0x8CA4B4).Sheer(.35).Glossy(.9), cells: 20), material: Ice());
        for (int i = 1; i <= 3; i++)
            flood.Part($"SPC_IcePlaneTopSeg{i}", Floe(i), Placement.At(-22 + 11 * i, .16f, -6 + 5 * i, yaw: 40 * i), Ice());
        flood.SetActive(false);

        Smoke(main, frame * Placement.At(30, 6, 60));
        Smoke(main, frame * Placement.At(-40, 8, 70));
        main.Part("Snow", frame * Placement.At(-10, 14, 0)).Add(new ParticleSystem(Materials.Particle())
        {
            Rate = 30,
            Lifetime = 9,
            Shape = EmitterShape.Box(60, 2, 40),
            Direction = -Vector3.UnitY,
            Speed = (1, 1.6f),
            Wind = new(.5f, 0, -.2f),
            Turbulence = .5f,
            Size = (.05f, .1f),
            Colour = Color.Hex(0xFFFFFF).WithAlpha(.85f),
            FadeOut = .2f,
            Prewarms = true,
        });
    }

    private static readonly Shader MirrorWater = Surfaces.Load("RiverMirror", Blend.Alpha).WithFloat("_Running", 1);
    private static readonly Shader IceShader = Surfaces.Load("Ice", Blend.Alpha).WithFloat("_RimAlpha", 1);

    private static Material Ice() => new(IceShader);

    private static Model Floe(int seed) => m =>
    {
        m.Seed(seed);
        m.Surface(14, 4, (u, v) => Xyz.Around(-360 * u, (2.2 + .8 * Num.Noise((float)u * 5, seed)) * v, 0), IceFloe.Sheer(.8), twoSided: false);
    };

    private static Paint Cover(double x, double z)
    {
        double height = Height(x, z);
        Paint ground = Snow.Mix(Mud, .6 * Num.SmoothStep(.4f, -.6f, (float)height)).Mix(Paint.Of(0x6E7C88), Num.SmoothStep(-1, -4, (float)height)).Mix(Reed, .5 * Lumps.At(x, z, 1.5, seed: 6) * Num.SmoothStep(-.2f, .8f, (float)height) * Num.SmoothStep(2, .8f, (float)height));
        return ground;
    }

    private static void NearBank(Modeller m)
    {
        m.Seed(11);
        foreach ((double x, double z, double h) in (ReadOnlySpan<(double, double, double)>)[(-36, -8, 7), (-40, 4, 8.5), (-34, 12, 6), (-44, -2, 9)])
            m.Put(Props.Tree(h, Paint.Of(0x6A5E54)), x, Height(x, z) - .2, z, yaw: m.Jitter(180));
        m.Put(Props.Fence(9, 1, Paint.Of(0x5A4E44), pickets: false), -34, Height(-34, -5), -5, yaw: 90);
        // The tram's signal hut by the abutment.
        using (m.At(-35, Height(-35, -9), -9, yaw: 15))
        {
            m.Block(default, (2.2, 2.4, 2), Planks, bevel: .04);
            m.Roof((0, 2.4, 0), 2.6, 2.4, .8, Snow, Facing.Plain);
            m.Put(Props.Window(.6, .5), 0, 1.2, -1.01);
            m.Block((0, 0, -1.1), (2.4, .05, .3), Snow);
        }
    }

    /// <summary>
    /// The tram line's posts with their wire, along the track on either bank from the bridge's ends, so that each bank reads as the way the
    /// tram came and the way it meant to go, from wherever the window is looked through.
    /// </summary>
    private static void TramLine(Modeller m)
    {
        Paint post = Paint.Of(0x4A4440), wire = Paint.Of(0x2E2C2A);
        foreach ((double from, double to) in (ReadOnlySpan<(double, double)>)[(-31, -70), (Bridge.FarStub + 6, 48)])
        {
            int posts = (int)(Math.Abs(to - from) / 7) + 1;
            Xyz? last = null;
            for (int i = 0; i < posts; i++)
            {
                double x = from + Math.Sign(to - from) * 7 * i, z = -1.6, ground = Height(x, z);
                m.Beam((x, ground - .3, z), (x, ground + 6.2, z), .18, post, thickness: .18, bevel: .02);
                m.Beam((x, ground + 5.8, z - .1), (x, ground + 5.8, z + 2.2), .12, post, thickness: .1, bevel: .01);
                m.Sphere((x, ground + 5.7, z + 2), .07, Paint.Of(0xD8D4C8));
                Xyz hangs = (x, ground + 5.65, z + 2);
                if (last is Xyz before)
                    m.Rod(before, hangs, .02, wire, sides: 4);
                last = hangs;
            }
        }
        // A ganger's hut on the far bank by the stub, with its stove's chimney, and trees on both banks off the line.
        using (m.At(Bridge.FarStub + 11, Height(Bridge.FarStub + 11, -7) - .1, -7, yaw: -10))
        {
            m.Block(default, (2.6, 2.2, 2.2), Planks * .9, bevel: .04);
            m.Roof((0, 2.2, 0), 3, 2.6, .9, Snow, Facing.Plain);
            m.Put(Props.Window(.6, .5), 0, 1.2, 1.11, yaw: 180);
            m.Cylinder((.8, 2.4, .4), .1, 1.2, Paint.Of(0x3A3634), sides: 8);
        }
        m.Seed(17);
        for (int i = 0; i < 8; i++)
        {
            double x = Bridge.FarStub + m.Between(5, 22), z = m.Between(-16, -4);
            m.Put(Props.Pine(m.Between(3.5, 6), Paint.Of(0x3E5046)), x, Height(x, z) - .2, z);
        }
        for (int i = 0; i < 6; i++)
        {
            double x = m.Between(-44, -30), z = m.Between(-18, -10);
            m.Put(Props.Tree(m.Between(5, 8), Paint.Of(0x6A5E54)), x, Height(x, z) - .2, z, yaw: m.Jitter(180));
        }
    }

    /// <summary>
    /// The tram's rail on the banks, where it runs on from the bridge's ends on low concrete blocks along a trodden path, so that looked
    /// down on, each bank still shows the line that the bridge carried.
    /// </summary>
    private static void TrackBed(Modeller m)
    {
        m.Seed(19);
        foreach ((double from, double to) in (ReadOnlySpan<(double, double)>)[(-31, -72), (Bridge.FarStub + 6, 60)])
        {
            double step = Math.Sign(to - from) * 2.4;
            for (double x = from; Math.Abs(x - from) < Math.Abs(to - from); x += step)
            {
                double ground = Height(x, 0);
                m.Block((x, ground - .2, 0), (.7, .75, 1.1), Coping * m.Between(.85, 1), bevel: .05);
                m.Box((x, ground + .58, 0), (.74, .06, 1.15), Snow, bevel: .03);
                double next = x + step, rise = Height(next, 0);
                m.Beam((x, ground + .75, 0), (next, rise + .75, 0), .3, Rust * .9, thickness: .42, bevel: .03);
                m.Beam((x, ground + .98, 0), (next, rise + .98, 0), .32, Snow, thickness: .05, bevel: .02);
            }
            // Boot prints and a sledge's runners along the line, and a rail's length and sleepers stacked beside it for the mending.
            for (double x = from; Math.Abs(x - from) < Math.Abs(to - from); x += step / 3)
            {
                double z = -2.6 + m.Jitter(.25);
                m.Box((x + m.Jitter(.3), Height(x, z) + .03, z), (.28, .03, .14), Mud * 1.1, bevel: .01, yaw: m.Jitter(20));
            }
        }
        using (m.At(Bridge.FarStub + 19, Height(Bridge.FarStub + 19, -5), -5, yaw: 8))
        {
            m.Row(4, (0, .15, -.6), (0, .15, .6), i => m.Box(default, (3.2, .3, .3), Planks * (.8 + .05 * i), bevel: .02));
            m.Box((0, .33, 0), (3.4, .06, 1.6), Snow, bevel: .03);
            m.Beam((-2.2, .55, 1.4), (2.4, .55, 1.6), .3, Rust, thickness: .42, bevel: .03);
        }
    }

    private static void FarBank(Modeller m)
    {
        m.Seed(13);
        for (int i = 0; i < 60; i++)
        {
            double z = m.Between(20, 110), side = m.Chance(.5) ? 1 : -1, x = Middle(z) + side * (Width(z) / 2 + m.Between(6, 30));
            m.Put(Props.FarTree(m.Between(5, 9), Paint.Of(0x3E4C46), conifer: true), x, Height(x, z) - .3, z);
        }
        for (int i = 0; i < 10; i++)
        {
            double x = m.Between(16, 30), z = m.Between(-10, 20);
            m.Put(Props.Pine(m.Between(4, 7), Paint.Of(0x42524A)), x, Height(x, z) - .2, z);
        }
        // The village on the hill: roofs burnt through, a church with its spire down.
        foreach ((double x, double z, double yaw) in (ReadOnlySpan<(double, double, double)>)[(30, 70, 10), (37, 76, -20), (24, 82, 5), (44, 68, 30)])
            m.Put(Props.FarHouse(6, 2, 5, Paint.Of(0xA89C8C), Paint.Of(0x4A4440)), x, Height(x, z) - .3, z, yaw: yaw);
        using (m.At(34, Height(34, 88) - .5, 88))
        {
            m.Block(default, (3, 11, 3), Paint.Of(0xA49A8C), bevel: .05);
            m.Extrude([(-1.6, 0), (1.6, 0), (1.6, 1.4), (.4, 2.6), (-.6, 1.6), (-1.6, 2.2)], 3.2, Paint.Of(0xA49A8C), (0, 11, 0));
        }
    }

    private static void Smoke(Node main, Placement at) =>
        main.Part("Smoke", at).Add(new ParticleSystem(Materials.Particle())
        {
            Rate = 4,
            Lifetime = (10, 13),
            Speed = (.8f, 1.2f),
            Cone = 8,
            Size = (2.5f, 3.5f),
            Growth = 4,
            Wind = new(.8f, 0, .2f),
            Turbulence = .3f,
            Colour = Color.Hex(0x5A5450).WithAlpha(.5f),
            EndColour = Color.Hex(0xB0AAA4).WithAlpha(0),
            Prewarms = true,
        });
}
