using static Quindle.Content.A2.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.A2;

/// <summary>What the whole base is built from and fitted with. What hangs on a wall has its back at z = 0.</summary>
internal static class Fittings
{
    /// <summary>Cast blocks above a green dado with a yellow line.</summary>
    public static Model BlockWall(double width, double height, double dado, double size = 7, double tone = 1) => m =>
    {
        m.Wall((0, dado, 0), width, height - dado, Concrete * tone, Facing.Bricks, size: size, second: Mortar.Mix(Concrete, 1 - tone) * tone);
        m.Wall(default, width, dado, Dado);
        m.Box((0, dado, 0), (width, dado * .08, .06), Signal, bevel: 0);
    };

    /// <summary>A band of warning stripes about the origin.</summary>
    public static Model Stripes(double width, double height) => m =>
    {
        int count = Math.Max(2, (int)(width / height / 1.6));
        double step = (width - height * .6) / (count - .5), slant = height * .6;
        m.Panel((0, 0, -.01), width, height, Signal);
        m.Row(count, (-width / 2, -height / 2, -.02), (width / 2 - slant - step / 2, -height / 2, -.02), _ =>
            m.Patch([(0, 0), (slant, height), (slant + step / 2, height), (step / 2, 0)], Soot));
    };

    public static Model CagedLamp(Paint light) => m =>
    {
        m.Disc((0, 0, -.04), .22, .08, Iron, sides: 10);
        m.Sphere((0, 0, -.12), .16, light, sides: 8);
        m.Torus((0, 0, -.18), .17, .018, Iron, Axis.Z, sides: 10, wireSides: 3);
    };

    /// <summary>Hangs so far below the origin.</summary>
    public static Model Pendant(double drop) => m =>
    {
        m.Rod(default, (0, -drop, 0), .025, Iron, sides: 5);
        m.Lathe((0, -drop - .3, 0), [(0, .05), (.46, 0), (.4, .14), (.14, .28), (.1, .42), (0, .42)], Dado.Glossy());
        m.Sphere((0, -drop - .3, 0), .17, Bulb, sides: 8);
    };

    /// <summary>A long olive case with a stencilled band.</summary>
    public static void ShellCase(Modeller m)
    {
        m.Block(default, (1.4, .45, .6), Olive.Varied(.1));
        m.Mirror(() => m.Block((.5, 0, 0), (.08, .47, .63), DarkOlive, bevel: 0));
        m.Panel((0, .24, -.305), .5, .12, Signal);
    }

    /// <summary>Stands on the origin.</summary>
    public static Model Lever(double length) => m =>
    {
        m.Disc(default, length * .16, length * .2, Steel, Axis.Z, sides: 10);
        m.Rod(default, (0, length, 0), length * .065, Handle);
        m.Sphere((0, length, 0), length * .22, Handle);
    };

    /// <summary>The housing of a fan of radius 1.</summary>
    public static void FanWell(Modeller m)
    {
        m.Disc((0, 0, -.02), 1.05, .04, Soot, sides: 20);
        m.Hoop((0, 0, -.2), 1.2, 1.04, .4, Olive, Axis.Z, sides: 20);
        m.Ring(4, _ => m.Box((.85, .85, -.1), (.22, .22, .2), DarkOlive, bevel: 0, roll: 45), Axis.Z);
    }

    /// <summary>The rules set a fan's rotation in the world, which turns it back to front: it is the same from both sides.</summary>
    public static void Fan(Node parent, int number, Placement well) => parent.Part($"SPC_Fan{number}", m =>
    {
        m.Ring(5, _ => m.Ellipsoid((0, .55, 0), (.25, .44, .03), Steel * 1.1, sides: 8, yaw: 24), Axis.Z);
        m.Ellipsoid(default, (.22, .22, .16), Signal);
    }, well * Placement.At(0, 0, -.22f));

    /// <summary>A lamp that is out must not take one of the few places that a face has for lamps.</summary>
    public static void Shine(this PointLight lamp, float intensity)
    {
        lamp.Intensity = intensity;
        lamp.Node.SetActive(intensity > 0);
    }

    /// <summary>Specks that drift in a box of air.</summary>
    public static void Dust(Node parent, Xyz middle, Xyz size, float speck) => Motes.Drift(parent, middle, size, speck);

    public static ParticleSystem Steam(Node parent, Xyz at, Xyz direction, float size) =>
        parent.Part("Steam", Placement.At(at, scale: size)).Add(new ParticleSystem(Materials.Particle())
        {
            Rate = 5,
            Lifetime = (2, 3),
            Direction = direction,
            Cone = 12,
            Speed = (1.6f, 2.2f),
            Drag = 1,
            Gravity = -.35f,
            Size = .35f,
            Growth = 5,
            Colour = Color.White.WithAlpha(.3f),
            FadeOut = .8f,
            Prewarms = true,
        });
}
