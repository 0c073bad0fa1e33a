using static Quindle.Game.GameObjectContainer;

namespace Quindle.Content;

/// <summary>The case: slim walnut bars, brass corners, and glass that shows while a face is empty.</summary>
internal static class CubeFrame
{
    // Just inside the windows, so that two windows that grow to meet hide the bar between them.
    private const double Outer = Cube.Half - 0.03;
    private const double Bar = 0.62;
    private const double Middle = Outer - Bar / 2;

    private static readonly Paint Wood = Paint.Of(0x4A352A).Glossy(.45);
    private static readonly Color Glow = Color.Hex(0xFFD28A);

    public static void Build(Node zoneGroup, Slots slots)
    {
        zoneGroup.Part("Frame", Frame);
        zoneGroup.Part("Glass", Glass, material: Materials.Glass());

        // Five studs in the floor, each toward its window, the top's in the middle. Seen through the empty glass, the lit
        // ones, and the glow on the back of their windows, tell a newcomer which way to turn.
        foreach (int face in Cube.AllFaces)
        {
            Xyz studAt = Stud(face) + new Vector3(0, .1f, 0);
            Node stud = zoneGroup.Part($"Stud{face}", Placement.At(studAt));
            stud.Part("Dull", Jewel(Paint.Of(0xC99A45).Glossy(.9)));
            Node lit = stud.Part("Lit", Jewel(Palette.Lamplight));
            lit.Part("Sparks").Add(Sparks(face));
            lit.Part("Halo", Placement.At(0, .3f, 0)).Add(Halo());
            lit.Part("Backlight", Backlight(face, studAt), material: Materials.Beam());
            stud.Add(new WindowStud { face = face });
        }
        // An inner lining of brass rods, knotted at its corners. The special truck's run home puts the rods onto face B's
        // picture and leaves the knots out.
        Node lining = slots.Make(ObjName.InsideFrameGroup, zoneGroup);
        lining.Part("InsideFrameA", Lining);
        lining.Part("InsideFrameB", LiningKnots);

        // Seen only through an empty face: something lives in here.
        zoneGroup.Part("Motes").Add(new ParticleSystem(Materials.Particle(additive: true))
        {
            Shape = EmitterShape.Ball(7.5f),
            Rate = 7,
            Lifetime = (5, 9),
            Size = (0.35f, 0.8f),
            Orbit = 0.15f,
            Turbulence = 1.5f,
            TurbulenceFrequency = 0.2f,
            Twinkle = 0.4f,
            Colour = Color.Hex(0xFFD9A0),
            FadeIn = 0.3f,
            Prewarms = true,
        });
    }

    private static void Frame(Modeller m)
    {
        Edges(m, Middle, (from, to) => m.Beam(from, to, Bar, Wood, bevel: .09));
        m.Box((0, -Middle, 0), (2 * Middle, Bar / 2, 2 * Middle), Paint.Of(0x2E3438), bevel: 0);
        m.Mirror(() => m.Corners(() =>
        {
            Xyz corner = (Middle, Middle, Middle);
            foreach (Xyz arm in new Xyz[] { (1.5, 0, 0), (0, 1.5, 0), (0, 0, 1.5) })
                m.Box(corner - arm / 2, arm + new Vector3((float)Bar + .03f), Palette.Brass, bevel: .07);
        }), Axis.Y);

        foreach (int face in Cube.AllFaces)
            m.Disc(Stud(face), 1.1, .2, Palette.Brass, Axis.Y, sides: 28);
        m.Hoop((0, -Middle + .2, 0), 8, 7.8, .1, Palette.Brass, sides: 64);
    }

    private static Xyz Stud(int face) => new(Cube.Outward(face).X * 4.6f, -Middle + .2, Cube.Outward(face).Z * 4.6f);

    // Warm motes that rise from a lit stud and drift out towards its window, over a halo that breathes.
    private static ParticleSystem Sparks(int face) => new(Materials.Particle(additive: true))
    {
        Shape = EmitterShape.Ball(0.5f),
        Direction = Vector3.Normalize(Vector3.UnitY * 1.5f + Cube.Outward(face) with { Y = 0 }),
        Cone = 15,
        Speed = (1.2f, 2),
        Drag = 0.1f,
        Rate = 12,
        Lifetime = (4, 6),
        Size = (0.35f, 0.8f),
        Turbulence = 0.4f,
        Twinkle = 1,
        Colour = Glow,
        Prewarms = true,
    };

    private static ParticleSystem Halo() => new(Materials.Particle(additive: true))
    {
        Rate = 1.2f,
        Lifetime = 2.5f,
        Size = 3.6f,
        FadeIn = 0.5f,
        FadeOut = 0.5f,
        Colour = Glow * 0.8f,
        Prewarms = true,
    };

    // The back of a window that shows a world glows like a lit pane seen across a dark room, brightest in the middle.
    private static Model Backlight(int face, Xyz studAt) => m =>
    {
        Paint glow = Paint.Of(0xFFC27A).Unlit();
        using (m.At(new Placement(Cube.Outward(face) * (float)(Middle - .08) - studAt, Cube.HeadOn(face).Rotation)))
        {
            m.Surface(12, 12, (u, v) => ((u - .5) * 2 * Middle, (v - .5) * 2 * Middle, 0), (u, v) =>
            {
                double edge = Math.Min(Math.Min(u, 1 - u), Math.Min(v, 1 - v)) * 2;
                return glow.Sheer(.6 * Num.SmoothStep(0, .7f, (float)edge));
            });
        }
    };

    private static Model Jewel(Paint paint) => m => m.Lathe(default, [(0, .32), (.3, .28), (.52, .14), (.62, 0)], paint, sides: 20);

    // It grows by an eighth when a face joins the room, which takes it out into the bars.
    private const double LiningHalf = Middle / 1.12;

    private static void Lining(Modeller m) => Edges(m, LiningHalf, (from, to) => m.Rod(from, to, .09, Palette.Brass, sides: 6));

    private static void LiningKnots(Modeller m) =>
        m.Mirror(() => m.Corners(() => m.Sphere((LiningHalf, LiningHalf, LiningHalf), .3, Palette.Brass, sides: 12)), Axis.Y);

    private static void Glass(Modeller m)
    {
        foreach (int face in Cube.AllFaces)
        {
            using (m.At(new Placement(Cube.Outward(face) * (float)Middle, Cube.HeadOn(face).Rotation)))
                m.Panel(default, 2 * Middle, 2 * Middle, Paint.Of(0x5F7480).UpTo(0xA9BCC4).Glossy(1).Sheer(.16));
        }
    }

    private static void Edges(Modeller m, double half, Action<Xyz, Xyz> build)
    {
        m.Ring(4, _ =>
        {
            build((half, -half, half), (half, half, half));
            m.Mirror(() => build((-half, half, half), (half, half, half)), Axis.Y);
        });
    }
}
