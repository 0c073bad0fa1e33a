using static Quindle.Content.B5.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.B5;

/// <summary>
/// The camp's ground: the road up to the gate and on in between the huts, a wire fence either side of the gate, iron huts and rows of tents,
/// sandbagged stores, a flag on its mast and the smoke of a stove; fields, pines and low hills beyond, under an evening sky that turns blue.
/// </summary>
internal static class Grounds
{
    /// <summary>The road's middle line, from far down the valley up to the gate and on into the camp.</summary>
    private static readonly Xy[] Road = [(-2, -60), (0, -20), (.3, -4), (.6, 4), (1.8, 8.5), (3.6, 11), (4.5, 20), (3, 34)];

    public static double Height(double x, double z)
    {
        double far = Num.SmoothStep(25, 60, (float)Math.Sqrt(x * x + (z - 10) * (z - 10)));
        // Before the gate the road climbs out of the valley, so the ground falls away towards the eye.
        double bank = Math.Max(0, -3.5 - z);
        return .05 * Lumps.At(x, z, 2) + far * (2 + 3 * Lumps.At(x, z, 14, seed: 5)) + Math.Max(0, z - 30) * .08 - .35 * bank - .02 * bank * bank;
    }

    public static void Build(Node main, Scenery grounds)
    {
        grounds.Add(m => m.Terrain((140, 140), Height, Cover, cells: 72, horizon: 100));
        grounds.Add(Fence);
        grounds.Add(Huts);
        grounds.Add(Tents);
        grounds.Add(Stores);
        grounds.Add(People);
        grounds.Add(Outworks);
        grounds.Add(Rough);
        grounds.Backdrop(m =>
        {
            m.Sky(110, Paint.Of(0xF4B47C).AtNight(0x8A90C0, 0), Paint.Of(0x5A6A98).AtNight(0x1E2A58, 0), sun: (-52, 5), sunlight: Paint.Of(0xFFD49A).AtNight(0x6A78B0, 0),
                stars: 60);
            m.Clouds(90, 9, Paint.Of(0xE8A890).AtNight(0x4A5480, 0).Shaded(), lowest: 5, highest: 16);
            m.Hills(80, 10, Paint.Of(0x6E6A7C).AtNight(0x2E3454, 0).Shaded(), haze: 0xC09890, peaks: 14);
            m.Hills(62, 5, Paint.Of(0x4E5A46).AtNight(0x263028, 0).Shaded(), haze: 0xA08884, peaks: 24);
        });

        Flagpole(main, grounds, (-1.5, 0, 15));
        Curtain(main);
        Smoke(main, (-9, 3.15, 14.2));
        Lamps(main);
    }

    private static Paint Cover(double x, double z)
    {
        double road = Lumps.DistanceTo(x, z, Road);
        Paint grass = (Turf * (1 + .15 * Lumps.At(x, z, 1.8))).Mix(0x8A8450, .45 * Lumps.At(x, z, 5, seed: 2));
        // Trodden in patches, not in one smooth fall from mud to grass, which seen slanting read as a sheen on glass.
        double trodden = Num.SmoothStep(22, 6, (float)Math.Sqrt((x - 1) * (x - 1) + (z - 12) * (z - 12))) * (.4 + 1.2 * Lumps.At(x, z, 3.5, seed: 4));
        Paint ground = grass.Mix(Mud, Math.Clamp(trodden * .75, 0, .8));
        Paint track = Mud.Mix(Ruts, .5 + .5 * Math.Sin(x * 9) * Num.SmoothStep(.4f, .9f, (float)Math.Abs(road - .9)));
        return ground.Mix(track, Num.SmoothStep(2.4f, 1.6f, (float)road));
    }

    private static void Fence(Modeller m)
    {
        foreach (double side in (double[])[-1, 1])
        {
            Xyz from = (side * 3.6, 0, .3), to = (side * 40, 0, -2);
            int posts = 16;
            m.Row(posts, from, to, i => m.Beam((0, 0, 0), (m.Jitter(.05), 1.6, m.Jitter(.05)), .1, Timber * .8, thickness: .1));
            foreach (double h in (double[])[.5, 1, 1.45])
                m.Rope(from + (0, h, 0), to + (0, h, 0), .08, .012, Iron);
        }
        // Coils of wire at the foot of the fence.
        for (int i = 0; i < 10; i++)
        {
            double x = (i < 5 ? -1 : 1) * (5 + 6 * (i % 5));
            m.Torus((x, .35, -.4), .38, .015, Iron, sides: 10, axis: Axis.X);
            m.Torus((x + .3, .35, -.4), .38, .015, Iron, sides: 10, axis: Axis.X);
        }
    }

    private static void Huts(Modeller m)
    {
        Model hut = Props.IronHut(8, 2.4, Tin, Timber, Window);
        m.Put(hut, -7.4, 0, 13, yaw: -90);
        m.Put(hut, -8.2, 0, 22, yaw: 86);
        m.Put(Props.IronHut(6, 2, Tin * .9, Timber, Window), 14.5, 0, 21, yaw: -80);
        // The big hut at the back, behind the water tank's tower, is rusted brown, so that its round roof is not taken for the tank.
        m.Put(Props.IronHut(10, 2.6, RustyTin, Timber, Window), 4, 0, 30, yaw: 6);
    }

    private static void Tents(Modeller m)
    {
        for (int i = 0; i < 4; i++)
        {
            m.Put(Props.RidgeTent(2.4, 3.2, Tarpaulin), -10 - 3.2 * i, 0, 3.5 + m.Jitter(.2), yaw: 2 + m.Jitter(3));
            m.Put(Props.RidgeTent(2.4, 3.2, Tarpaulin * .92), -10 - 3.2 * i, 0, 7.8 + m.Jitter(.2), yaw: m.Jitter(3));
        }
        for (int i = 0; i < 3; i++)
            m.Put(Props.RidgeTent(2.6, 3.4, Tarpaulin), 12 + 3.4 * i, 0, 6 + m.Jitter(.2), yaw: 180 + m.Jitter(3));
    }

    private static void Stores(Modeller m)
    {
        // Crates under a sandbag wall by the tank, and drums of fuel.
        m.Put(Props.Sandbags(4, 4, Sandbag), 11, 0, 10, yaw: -30);
        for (int i = 0; i < 6; i++)
            m.Put(Props.Crate(.7, Timber * m.Between(.9, 1.1)), 11.5 + .75 * (i % 3), .7 * (i / 3), 11.3 + m.Jitter(.05), yaw: m.Jitter(6));
        for (int i = 0; i < 5; i++)
            m.Put(Props.OilDrum(Drab * m.Between(.85, 1.1)), 5.6 + .65 * i, 0, 19 + m.Jitter(.2));
        m.Put(Props.Sandbags(3.5, 3, Sandbag), -4.5, 0, 5, yaw: 90);
        m.Put(Props.Sandbags(2.6, 2, Sandbag), 4.6, 0, 2.2, yaw: -20);
        m.Put(Props.Barrel(.9, Timber), 6.2, 0, 14);
        m.Put(Props.Bucket(.3, Tin), 6.8, 0, 13.6);
        m.Put(Props.Bench(1.8, Timber), -4.6, 0, 12.3, yaw: 90);
        // Pines along the road beyond.
        m.Seed(7);
        for (int i = 0; i < 14; i++)
        {
            double x = (i % 2 == 0 ? -1 : 1) * m.Between(16, 40), z = m.Between(20, 48);
            m.Put(Props.Pine(m.Between(6, 10), Paint.Of(0x3E4E3A)), x, Height(x, z) - .2, z);
        }
    }

    // Before the wire: a gun pit ringed with sandbags, telegraph poles down the road, a lorry pulled onto the verge.
    /// <summary>
    /// Tussocks, trodden mud and puddled ruts over the open ground round the water tower. Looked across from the ruin's side, low and
    /// slanting, the smooth ground behind the tower caught the evening as one bronze sheen, like a pane's, that the ruin's side lacks.
    /// </summary>
    private static void Rough(Modeller m)
    {
        m.Seed(57);
        for (int i = 0; i < 110; i++)
        {
            double x = m.Between(-3, 26), z = m.Between(2, 34);
            if (Lumps.DistanceTo(x, z, Road) < 2.6)
                continue;
            m.Put(Props.Tuft(m.Between(.25, .5), Paint.Of(0x7A7A44).Mix(Turf, m.Between(0, .6)), blades: 6), x, Height(x, z) - .02, z, yaw: m.Between(0, 360));
        }
        for (int i = 0; i < 18; i++)
        {
            double x = m.Between(-2, 24), z = m.Between(3, 32);
            if (Lumps.DistanceTo(x, z, Road) < 2.6)
                continue;
            m.Blob((x, Height(x, z) - .03, z), (m.Between(.5, 1.3), .05, m.Between(.3, .8)), (Mud * m.Between(.75, .95)).Shaded(), roughness: .35);
        }
    }

    private static void Outworks(Modeller m)
    {
        using (m.At(-6.5, 0, -5.5))
        {
            m.Ring(9, i => m.Put(Props.Sandbags(1.5, 3, Sandbag), 2.1, 0, -.75, yaw: 90), Axis.Y);
            m.Cylinder((0, 0, 0), .3, .6, DarkDrab, sides: 10);
            m.Rod((0, .7, 0), (1.6, 1.5, -1.4), .07, DarkDrab, sides: 8);
            m.Put(Props.Crate(.5, Timber), -.9, 0, .6, yaw: 20);
        }
        foreach (double z in (double[])[-4, -14, -24, -34])
        {
            double x = -6.5 + .02 * z;
            m.Beam((x, Height(x, z) - .3, z), (x, Height(x, z) + 5.5, z), .16, Timber * .75, thickness: .16);
            m.Beam((x - .6, Height(x, z) + 5.1, z), (x + .6, Height(x, z) + 5.1, z), .08, Timber * .75, thickness: .08);
        }
        m.Put(Props.Car(Drab.Glossy(.3)), 7.5, 0, 2.5, yaw: 80, scale: 1.2);
        m.Put(Props.OilDrum(Drab), 6, 0, 1.2);
        m.Put(Props.OilDrum(Drab * .9), 6.6, 0, 1);
        m.Seed(11);
        for (int i = 0; i < 8; i++)
            m.Put(Props.Tuft(.4), m.Between(-12, 12), -.05, m.Between(-9, -3));
    }

    private static void People(Modeller m)
    {
        Paint uniform = Paint.Of(0x6A6A44), trousers = Paint.Of(0x5A5A3C);
        m.Put(Props.Person(Posture.Standing, 1.75, uniform, trousers, headwear: Headwear.Helmet, hat: DarkDrab), -2.9, 0, -.9, yaw: 40);
        m.Put(Props.Person(Posture.Standing with { Lean = 6 }, 1.72, uniform, trousers, headwear: Headwear.Cap, hat: DarkDrab), -4.8, 0, 11.4, yaw: 100);
        m.Put(Props.Person(Posture.Sitting, 1.7, uniform * 1.1, trousers, headwear: Headwear.Cap, hat: DarkDrab), -4.6, .45, 12.9, yaw: 95);
        m.Put(Props.Person(Posture.Carrying, 1.7, uniform, trousers, headwear: Headwear.Helmet, hat: DarkDrab), 9.8, 0, 8.2, yaw: -140);
    }

    private static void Flagpole(Node main, Scenery grounds, Xyz foot)
    {
        grounds.Add(m =>
        {
            m.Rod(foot, foot + (0, 8, 0), .06, Whitewash, sides: 8);
            m.Sphere(foot + (0, 8.05, 0), .1, Brass);
            m.Ring(4, i => m.Rope(foot + (0, 5, 0), foot + Xyz.Around(45 + 90 * i, 2.2, 0), .1, .01, Hemp));
            m.Block(foot, (1, .2, 1), Stone, bevel: .03);
        });
        main.Part("Flag", m =>
        {
            m.Flag(foot + (.05, 7.9, 0), 2.2, 1.3, Paint.Of(0xA83A30).Swaying(.8));
            m.Flag(foot + (.05, 7.9 - .43, -.01), 2.2, .43, Paint.Of(0xE8DCC0).Swaying(.8));
        });
    }

    // The blackout curtain in the first hut's doorway, which the car's draught stirs as it stops beside it.
    private static void Curtain(Node main)
    {
        Node curtain = main.Part("SPC_PCA_DoorCurtain", m => m.Cloth((-3.28, 1.95, 13.45), (-3.28, 1.95, 12.55), 1.9, Paint.Of(0x3A3C30), folds: 4, gather: .15),
            material: Materials.Matte());
        curtain.Add(new PointCache(curtain.Get<MeshRenderer>(), 2.4f, (p, t) =>
            p + new Vector3(.35f * MathF.Sin(MathF.PI * t) * Num.Clamp01((1.95f - p.Y) / 1.9f) * (1 + .3f * MathF.Sin(p.Z * 7 + t * 9)), 0, 0)));
    }

    private static void Smoke(Node main, Xyz from)
    {
        main.Part("StoveSmoke", Placement.At(from.Vector)).Add(new ParticleSystem(Materials.Particle())
        {
            Rate = 4,
            Lifetime = (3, 4.5f),
            Speed = (.35f, .55f),
            Cone = 10,
            Size = (.2f, .35f),
            Growth = 5,
            Turbulence = .15f,
            Colour = Color.Hex(0x8A8480).WithAlpha(.4f),
            EndColour = Color.Hex(0xA8A09A).WithAlpha(0),
            Prewarms = true,
        });
    }

    // The gate's lamp and a hut's window light the evening.
    private static void Lamps(Node main)
    {
        main.Part("GateLamp", Placement.At(-2.4f, 4.5f, 0)).Add(new PointLight { Colour = Color.Hex(0xFFC878), Range = 7, Intensity = .8f });
    }
}
