namespace Quindle.Content;

/// <summary>
/// Living fire, for a hearth, a camp fire or a burning lamp: tongues that leap and lean each to their own beat, and the flickering
/// light that they throw. A tongue is a metre high at scale 1, its foot at its node.
/// </summary>
public static class Flames
{
    public static readonly Paint Outer = Paint.Of(0xFF7A26).UpTo(0xFF5A1E), Core = Paint.Of(0xFFD060);

    public static Node Tongue(Node parent, Placement at, int seed)
    {
        Node holder = parent.Part($"Flame{seed}", at);
        Node tongue = holder.Part("Tongue", Shape);
        tongue.Get<MeshRenderer>()!.CastsShadows = false;
        Dial leap = new(height => tongue.LocalScale = new Vector3(1, height, 1), initial: 1);
        tongue.Forever(1.7f + .23f * (seed % 5), leap.Follow(t => Flicker(t + .31f * seed, .25f)), tongue.Hinge(Axis.Z).Swing(9, seed * .37f));
        return holder;
    }

    /// <summary>The fire's light on what is round it, and its sparks.</summary>
    public static PointLight Glow(Node parent, Placement at, float range, float strength = 1, float sparks = 0)
    {
        Node glow = parent.Part("Firelight", at);
        PointLight light = glow.Add(new PointLight { Colour = Color.Hex(0xFF9440), Range = range, Intensity = strength });
        glow.Forever(2.3f, new Dial(s => light.Intensity = strength * s).Follow(t => Flicker(t, .12f)));
        if (sparks > 0)
            glow.Add(new ParticleSystem(Materials.Particle(additive: true))
            {
                Rate = 10 * sparks,
                Lifetime = (.6f, 1.2f),
                Shape = EmitterShape.Box(.3f * sparks, .05f, .2f * sparks),
                Speed = (.4f, .9f),
                Cone = 20,
                Size = (.012f, .025f),
                Turbulence = .5f,
                Colour = Core.Colour,
                EndColour = Outer.Colour,
                Prewarms = true,
            });
        return light;
    }

    /// <summary>
    /// A building's fire: tongues of mixed heights along a line from <paramref name="from"/> to <paramref name="to"/>, leaning out along
    /// <paramref name="lean"/> degrees of roll, the tallest in the middle, for a window, a doorway or a roof's ridge.
    /// </summary>
    public static Node Blaze(Node parent, string name, Xyz from, Xyz to, int tongues, float height, int seed, float lean = 0)
    {
        Node blaze = parent.Part(name);
        for (int i = 0; i < tongues; i++)
        {
            float t = tongues == 1 ? .5f : i / (tongues - 1f), middle = 1 - .45f * MathF.Abs(2 * t - 1);
            float size = height * middle * (.8f + .35f * ((seed + i * 7) % 5) / 4f);
            Tongue(blaze, Placement.At(Xyz.Lerp(from, to, t).Vector + new Vector3(0, 0, .04f * (i % 2)), roll: lean, scale: size), seed + i);
        }
        return blaze;
    }

    /// <summary>Thick smoke rolling up from a fire and drifting off with the wind, dark at the fire and paling as it spreads.</summary>
    public static ParticleSystem Smoke(float size, Vector3 wind, float rate = 4) => new(Materials.Particle())
    {
        Rate = rate,
        Lifetime = (7, 10),
        Speed = (.5f * size, .9f * size),
        Cone = 12,
        Size = (size * .7f, size * 1.1f),
        Growth = 3.5f,
        Wind = wind,
        Turbulence = .3f,
        Colour = Color.Hex(0x3A3432).WithAlpha(.75f),
        EndColour = Color.Hex(0x9A948E).WithAlpha(0),
        Shape = EmitterShape.Box(size, .1f, size * .5f),
        Prewarms = true,
    };

    private static float Flicker(float t, float depth) => 1 + depth * (.6f * float.SinPi(6 * t) + .4f * float.SinPi(14 * t + .3f));

    private static void Shape(Modeller m)
    {
        Xy[] profile = [(0, 0), (.17, .1), (.2, .28), (.11, .58), (0, 1)];
        m.Lathe(default, profile, Outer.Unlit().Shaded(), 7);
        m.Put(core => core.Lathe(default, profile, Core.Unlit().Shaded(), 7), 0, .02, -.13, scale: .62);
    }
}
