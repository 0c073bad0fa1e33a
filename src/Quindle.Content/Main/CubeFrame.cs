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

    public static void Build(Node zoneGroup, Slots slots)
    {
        zoneGroup.Part("Frame", Frame);
        zoneGroup.Part("Glass", Glass, material: Materials.Glass());
        slots.Make(ObjName.InsideFrameGroup, zoneGroup).Draw(Lining);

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

        // Five studs in the floor, one for each window.
        m.Disc((0, -Middle + .2, 0), 1.1, .2, Palette.Brass, Axis.Y, sides: 28);
        m.Corners(() => m.Disc((3.4, -Middle + .2, 3.4), 1.1, .2, Palette.Brass, Axis.Y, sides: 28));
        m.Hoop((0, -Middle + .2, 0), 8, 7.8, .1, Palette.Brass, sides: 64);
    }

    // It grows by an eighth when a face joins the room, which takes it out into the bars.
    private static void Lining(Modeller m) => Edges(m, Middle / 1.12, (from, to) => m.Rod(from, to, .09, Palette.Brass, sides: 6));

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
