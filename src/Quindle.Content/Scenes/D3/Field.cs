using static Quindle.Content.D3.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.D3;

/// <summary>
/// The camp's ground: a trodden terrace that falls away in a bank in front, with sandbags along its lip; a fire with two soldiers,
/// rows of tents beyond, pines and hills, and the last of the sun.
/// </summary>
internal static class Field
{
    /// <summary>Where the terrace's lip runs, across the front.</summary>
    private static double Lip(double x) => -2.05 - .15 * Math.Sin(x / 2.3) - .02 * x;

    public static double Height(double x, double z)
    {
        double drop = Math.Max(0, Lip(x) - z);
        double terrace = .06 * Lumps.At(x, z, 1.5) + .015 * (z - 2) + Num.SmoothStep(9, 30, (float)Math.Sqrt(x * x + z * z)) * 2.5 * Lumps.At(x, z, 12, seed: 3);
        return terrace - 1.9 * Num.SmoothStep(0, 1, (float)drop) - .45 * drop;
    }

    public static void Build(Node main, Scenery field)
    {
        field.Add(m => m.Terrain((60, 60), Height, Cover, cells: 64, horizon: 80));
        field.Add(Sandbags);
        field.Add(Camp);
        field.Add(Fire);
        field.Add(BelowTheBank);
        field.Backdrop(m =>
        {
            m.Sky(95, 0xF2A872, 0x4A5A8A, sun: (-58, 4), sunlight: 0xFFD8A0);
            m.Clouds(80, 10, Paint.Of(0xE8A898).Shaded(), lowest: 4, highest: 14);
            m.Hills(70, 9, Paint.Of(0x6A6A78).Shaded(), haze: 0xB89090);
            m.Hills(55, 5, Paint.Of(0x4E5A4C).Shaded(), haze: 0xA08884, peaks: 22);
        });

        Node fire = main.Part("Fire", Placement.At(3.4f, .35f, -.2f));
        fire.Add(new PointLight { Colour = Color.Hex(0xFF9040), Range = 4.5f, Intensity = 1 });
        fire.Add(new ParticleSystem(Materials.Particle())
        {
            Rate = 5,
            Lifetime = (2.5f, 3.5f),
            Speed = (.3f, .45f),
            Cone = 12,
            Size = (.12f, .2f),
            Growth = 4,
            Turbulence = .12f,
            Colour = Color.Hex(0x9A9090).WithAlpha(.35f),
            Prewarms = true,
        });
        Node flames = main.Part("Flames", Placement.At(3.4f, .05f, -.2f));
        flames.Part("Tongues", m => m.Ring(5, i => m.Cone((.06, 0, 0), .09, .34 + .06 * (i % 2), i % 2 == 0 ? Flame : Ember, sides: 6)));
        Dial flicker = flames.Size();
        flames.Forever(1.3f, flicker.Follow(t => 1 + .1f * MathF.Sin(t * MathF.Tau * 2) + .05f * MathF.Sin(t * MathF.Tau * 5)));
    }

    private static Paint Cover(double x, double z)
    {
        double worn = Math.Exp(-((x + 1.2) * (x + 1.2) / 6 + (z + .6) * (z + .6) / 3)) + Math.Exp(-((x - 3.4) * (x - 3.4) + (z + .2) * (z + .2)) / 3);
        Paint grass = (Turf * (1 + .16 * Lumps.At(x, z, 1.6))).Mix(0x8A8A50, .5 * Lumps.At(x, z, 4, seed: 4));
        return grass.Mix(Mud, Math.Clamp(worn * 1.3 + .3 * Math.Max(0, Lip(x) - z), 0, .9));
    }

    // Two courses along the terrace's lip, each bag squashed, leaning and a shade of its own.
    private static void Sandbags(Modeller m)
    {
        for (int course = 0; course < 2; course++)
        {
            for (double x = -6 + .25 * course; x < 6; x += .5)
            {
                // A gap in front of the desk, where the path goes down the bank.
                if (Math.Abs(x - FieldDesks.OutsideTop.X) < .8)
                    continue;

                double z = Lip(x) + .25;
                m.Ellipsoid((x + m.Jitter(.03), Height(x, z) + .1 + .18 * course, z + m.Jitter(.03)), (.27, .1, .16), Sandbag, sides: 8,
                    yaw: m.Jitter(8), roll: m.Jitter(6));
            }
        }
    }

    // Down the bank towards the window: duckboards where the path goes down, rifles stacked, two cans of water, and a coil of wire on
    // its pickets along the bottom, where the slope lay bare.
    private static void BelowTheBank(Modeller m)
    {
        m.Seed(91);
        m.Row(7, default, default, i =>
        {
            double x = FieldDesks.OutsideTop.X - .03 * i, z = Lip(FieldDesks.OutsideTop.X) - .1 - .2 * i;
            m.Box((x, Height(x, z) + .03, z), (.7, .04, .14), Pole * m.Between(.85, 1.1), bevel: .01, yaw: m.Jitter(5));
        });
        Xyz stack = (1.3, Height(1.3, -2.65), -2.65);
        m.Ring(3, i =>
        {
            using (m.At(stack, yaw: 120 * i))
            {
                m.Beam((.32, 0, 0), (.02, 1.05, 0), .05, Pole, thickness: .03);
                m.Rod((.1, .75, 0), (-.02, 1.2, 0), .012, Iron, sides: 4);
            }
        });
        foreach ((double x, double yaw) in ((double, double)[])[(-1.25, 8), (-.9, -14)])
        {
            double z = -2.55;
            m.Box((x, Height(x, z) + .24, z), (.18, .46, .32), Paint.Of(0x4E5A3A), bevel: .02, yaw: yaw);
            m.Box((x, Height(x, z) + .5, z - .08), (.05, .06, .04), Iron, bevel: .005, yaw: yaw);
        }
        double wireZ = -3.15;
        for (double x = -5.5; x <= 5.5; x += 1.6)
            m.Rod((x, Height(x, wireZ) - .1, wireZ), (x + m.Jitter(.05), Height(x, wireZ) + .8, wireZ), .025, Pole * .8, sides: 4);
        m.Tube([.. Curve.Sample(260, t =>
        {
            double x = -5.5 + 11 * t, turn = t * 44 * Math.PI * 2;
            return new Xyz(x + .12 * Math.Sin(turn), Height(x, wireZ) + .38 + .34 * Math.Cos(turn), wireZ + .34 * Math.Sin(turn));
        })], .007, Iron, sides: 3);
    }

    // Rows of tents and a flag beyond the fire, and pines on the rise.
    private static void Camp(Modeller m)
    {
        foreach ((double x, double z, double yaw) in ((double, double, double)[])[(-6, 6, 8), (-2.5, 8.5, -4), (1.5, 9, 3), (5.5, 7, -10), (8.5, 4.5, -30),
            (-9, 3.5, 20), (9.5, 10, -6), (-6.5, 11.5, 5)])
            m.Put(Props.RidgeTent(2.2, 2.8, TentCloth * m.Between(.85, 1.05)), x, Height(x, z), z, yaw: yaw);
        m.Rod((4.5, 0, 4), (4.5, 4.2, 4), .04, Pole, sides: 6);
        m.Flag((4.5, 4.1, 4), 1, .6, Khaki * 1.1, taper: .8);
        m.Scatter(Props.Pine(7, Needles * .8), 18, (0, 0, 16), (16, 4), Height, scale: 1.1);
        m.Scatter(Props.Pine(6, Needles * .7), 10, (-12, 0, 4), (3, 8), Height);
        for (int tuft = 0; tuft < 90; tuft++)
        {
            (double x, double z) = (m.Between(-8, 8), m.Between(-3.5, 7));
            if (Math.Abs(x) > Tent.HalfWidth + .3 || z < Tent.Front - .3 || z > Tent.Back + .3)
                m.Put(Props.Tuft(.3, Turf * 1.2), x, Height(x, z), z, yaw: m.Between(0, 360), scale: m.Between(.6, 1.4));
        }
        m.Put(Props.Crate(.5), 2.9, Height(2.9, 1.9), 1.9, yaw: 12);
        m.Put(Props.Crate(.45), 3, Height(3, 1.9) + .5, 1.85, yaw: -5);
        m.Put(Props.Barrel(.8), -2.9, Height(-2.9, 1), 1, yaw: 30);
        m.Put(Props.Bucket(.28, Tin), -3.3, Height(-3.3, .2), .2);
        m.Put(Props.LampPost(2.4, Iron), 6, Height(6, 1), 1);
    }

    // Logs round a ring of stones, and two soldiers warming their hands.
    private static void Fire(Modeller m)
    {
        using var ring = m.At(3.4, Height(3.4, -.2), -.2);
        m.Ring(9, i => m.Rock((.42, 0, 0), (.16, .12, .14), Stone * (.8 + .05 * (i % 3))));
        m.Ring(3, i => m.Rod((.25, .05, 0), (-.05, .2, 0), .05, Bark, sides: 6));
        m.Disc((0, .01, 0), .3, .02, Soot, Axis.Y, sides: 12);
        m.Put(Props.Log(1.3, .15), 0, .15, 1.05, yaw: 10);
        m.Put(Props.Person(Posture.Sitting with { LeftArm = (70, 10, 40), RightArm = (70, 10, 40) }, 1.75, Khaki, Khaki * .8,
            headwear: Headwear.Cap, hat: Khaki * .9), -.3, .3, 1.05, yaw: 180);
        m.Put(Props.Person(Posture.Kneeling, 1.75, Khaki * 1.05, Khaki * .75, headwear: Headwear.Helmet, hat: Khaki * .7), 1, 0, .3, yaw: -110);
    }
}
