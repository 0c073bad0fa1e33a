namespace Quindle.Content;

/// <summary>
/// Where the bomb goes up: a white flash that lights all round for a moment, a ball of fire that rolls up into black smoke, earth and
/// splinters flung out and falling back, embers, and a scorch left on the ground under it. The rules show it and start its particles
/// again at every blast. Measured, as the bomb is, in the bomb's radius.
/// </summary>
public static class BombBlast
{
    /// <param name="at">The blast's middle, where the bomb's middle is as it goes up.</param>
    /// <param name="ground">How far below its middle the ground lies that it scorches, in its parent's units; none for no scorch.</param>
    public static Node Build(Node parent, Vector3 at, float radius, float? ground = null, string name = "SPC_BombExplodeParticleGroup")
    {
        Node blast = parent.Part(name, Placement.At(at, scale: radius));
        ParticleSystem flash = blast.Part("Flash").Add(Flash());
        blast.Part("Fire").Add(Fire(glows: false));
        blast.Part("Glow").Add(Fire(glows: true));
        blast.Part("Smoke").Add(Smoke());
        blast.Part("Debris").Add(Debris());
        blast.Part("Embers").Add(Embers());
        if (ground is float below)
            blast.Part("Scorch", Placement.At(0, .01f - below / radius, 0)).Add(Scorch());
        blast.Part("Light").Add(new Flare(flash));
        blast.SetActive(false);
        return blast;
    }

    private static ParticleSystem Flash() => new(Materials.Particle(additive: true))
    {
        Bursts = [3],
        Loops = false,
        Lifetime = (.1f, .18f),
        Size = (14, 18),
        Growth = 1.6f,
        Colour = Color.Hex(0xFFF2D0).WithAlpha(.75f),
        FadeIn = .02f,
        FadeOut = .9f,
    };

    // The ball of fire in its own colours, which shows against snow, and a glow added over it, which shows in the dark.
    private static ParticleSystem Fire(bool glows) => new(Materials.Particle(additive: glows))
    {
        Bursts = [glows ? 16 : 34],
        Loops = false,
        Cone = 180,
        Speed = (10, 26),
        Drag = 4,
        Gravity = -10,
        Lifetime = (.4f, .9f),
        Size = glows ? (11, 15) : (7, 11),
        Growth = 2.2f,
        Colour = Color.Hex(glows ? 0xFFD070 : 0xFFB030).WithAlpha(glows ? .6f : 1),
        OtherColour = Color.Hex(glows ? 0xFF8A30 : 0xF06010).WithAlpha(glows ? .6f : 1),
        EndColour = Color.Hex(glows ? 0xA02400 : 0x4A1A0C).WithAlpha(glows ? 0 : .4f),
        FadeIn = .02f,
    };

    // Black at first, going grey as it rises and spreads; it lingers after the fire is gone.
    private static ParticleSystem Smoke() => new(Materials.Particle())
    {
        Bursts = [new(30, .12f), new(30, .3f)],
        Loops = false,
        Cone = 60,
        Speed = (5, 16),
        Drag = 2.5f,
        Gravity = -4,
        Turbulence = 2.5f,
        Lifetime = (2.2f, 3.8f),
        Size = (4.5f, 7.5f),
        Growth = 2.4f,
        Colour = Color.Hex(0x201C18),
        EndColour = Color.Hex(0x6E6860).WithAlpha(.7f),
        FadeIn = .06f,
        FadeOut = .5f,
    };

    private static ParticleSystem Debris() => new(Materials.Particle())
    {
        Bursts = [40],
        Loops = false,
        Cone = 65,
        Speed = (18, 36),
        Drag = .5f,
        Gravity = 60,
        Lifetime = (.8f, 1.4f),
        Size = (.6f, 1.1f),
        Stretch = .02f,
        Colour = Color.Hex(0x2A241E),
        EndColour = Color.Hex(0x3C3228).WithAlpha(.8f),
        FadeIn = .01f,
        FadeOut = .15f,
    };

    private static ParticleSystem Embers() => new(Materials.Particle(additive: true))
    {
        Bursts = [50],
        Loops = false,
        Cone = 90,
        Speed = (12, 30),
        Drag = 1,
        Gravity = 30,
        Lifetime = (.6f, 1.4f),
        Size = (.5f, .8f),
        Stretch = .03f,
        Colour = Color.Hex(0xFFE6A8),
        EndColour = Color.Hex(0xFF5010).WithAlpha(0),
        Twinkle = 4,
        FadeIn = .01f,
    };

    // A soot stain lying on the ground, which fades only long after the smoke.
    private static ParticleSystem Scorch() => new(Materials.Particle())
    {
        Bursts = [new(2, .05f)],
        Loops = false,
        Facing = ParticleFacing.Flat,
        Lifetime = 40,
        Size = (7, 9),
        Spin = (1, 2),
        Colour = Color.Hex(0x1C1814).WithAlpha(.8f),
        FadeIn = .01f,
        FadeOut = .3f,
    };

    /// <summary>The flash's light on what stands round it, strong at once and dying away as the fire does.</summary>
    private sealed class Flare(ParticleSystem flash) : Component
    {
        private const float Seconds = .7f, Strength = 3;

        private PointLight? light;
        private bool wasPlaying;
        private float since = Seconds;

        protected override void OnCreate() =>
            light = Node.Add(new PointLight { Colour = Color.Hex(0xFFB868), Intensity = 0, Range = 60, Enabled = false });

        protected override void OnLateUpdate()
        {
            if (flash.IsPlaying && !wasPlaying)
                since = 0;
            wasPlaying = flash.IsPlaying;
            since += App.Time.Delta;
            float left = 1 - Num.Clamp01(since / Seconds);
            light!.Intensity = Strength * left * left;
            // Off between blasts, so that it takes none of the few lights that a face draws.
            light.Enabled = left > 0;
        }
    }
}
