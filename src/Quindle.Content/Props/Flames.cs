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

    private static float Flicker(float t, float depth) => 1 + depth * (.6f * float.SinPi(6 * t) + .4f * float.SinPi(14 * t + .3f));

    private static void Shape(Modeller m)
    {
        Xy[] profile = [(0, 0), (.17, .1), (.2, .28), (.11, .58), (0, 1)];
        m.Lathe(default, profile, Outer.Unlit().Shaded(), 7);
        m.Put(core => core.Lathe(default, profile, Core.Unlit().Shaded(), 7), 0, .02, -.13, scale: .62);
    }
}
