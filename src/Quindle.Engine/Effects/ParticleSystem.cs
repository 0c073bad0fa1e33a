namespace Quindle.Engine;

/// <summary>
/// Dust, smoke, sparks, rain. Lengths are in the node's units, so the effect grows and shrinks with it.
/// <code>
/// node.Add(new ParticleSystem(smoke) { Rate = 6, Lifetime = (3, 4), Speed = 1, Cone = 15, Size = 0.5f, Growth = 4, Prewarms = true });
/// node.Add(new ParticleSystem(glow) { Bursts = [40], Loops = false, PlaysOnEnable = false, Cone = 180, Speed = (4, 9), Gravity = 9, Stretch = 0.05f });
/// </code>
/// </summary>
public sealed partial class ParticleSystem(Material material) : Renderer(material)
{
    /// <summary>Particles a second.</summary>
    public float Rate
    {
        get;
        set
        {
            field = value;
            if (IsPlaying)
                KeepRoom();
        }
    }

    /// <summary>The highest rate that play will set, where that is more than it starts with: room for as many is made as it starts.</summary>
    public float MostRate { get; init; }

    public Burst[] Bursts { get; init; } = [];

    /// <summary>The seconds of one round of emission.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>The seconds from <see cref="Play"/> to the first round.</summary>
    public float StartDelay { get; set; }

    public bool Loops { get; init; } = true;
    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>A looping system starts as if it had been running all along.</summary>
    public bool Prewarms { get; init; }

    /// <summary>While off, the rounds go on but bear nothing.</summary>
    public bool Emits { get; set; } = true;

    public int MaxParticles { get; init; } = 1000;

    /// <summary>Particles stay behind when the node moves on, and fall down the world's Y axis instead of the node's.</summary>
    public bool InWorldSpace { get; init; }

    public EmitterShape Shape { get; init; }
    public Vector3 ShapeScale { get; set; } = Vector3.One;
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How many degrees a particle may stray from <see cref="Direction"/>; 180 is every way.</summary>
    public float Cone { get; init; }

    public Spread Lifetime { get; init; } = 1;
    public Spread Speed { get; init; }

    /// <summary>Downward acceleration; below zero things rise.</summary>
    public float Gravity { get; init; }

    /// <summary>A steady drift on top of all other motion.</summary>
    public Vector3 Wind { get; init; }

    /// <summary>At 1 a particle loses about two thirds of its speed in a second.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle wanders off its path.</summary>
    public float Turbulence { get; init; }

    /// <summary>How often a second the wandering changes its way.</summary>
    public float TurbulenceFrequency { get; init; } = 0.5f;

    /// <summary>Radians a second that all particles circle about the node's Y axis.</summary>
    public float Orbit { get; set; }

    public Spread Size { get; init; } = 1;

    /// <summary>The size at death as a multiple of that at birth. Most of the change comes early.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Degrees a second. Particles that spin are born at any angle.</summary>
    public Spread Spin { get; init; }

    /// <summary>Draws a particle as long as the way it makes in so many seconds.</summary>
    public float Stretch { get; init; }

    public ParticleFacing Facing { get; init; }
    public Color Colour { get; set; } = Color.White;

    /// <summary>Each particle is born somewhere between <see cref="Colour"/> and this.</summary>
    public Color? OtherColour { get; init; }

    /// <summary>What the colour has become at death.</summary>
    public Color? EndColour { get; init; }

    /// <summary>The part of its life over which a particle fades in.</summary>
    public float FadeIn { get; init; } = 0.1f;

    /// <summary>The part of its life over which a particle fades out.</summary>
    public float FadeOut { get; init; } = 0.4f;

    /// <summary>How often a second a particle dims and brightens, as a firefly does.</summary>
    public float Twinkle { get; init; }
}
