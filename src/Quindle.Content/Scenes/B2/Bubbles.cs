/*
 * Holds the settings for the lake's particles, with a helper to hang them on a node. Each call
 * makes a new system. The splash, its rings and the trail run once and wait to be played, while
 * the rising bubbles are already under way when the scene appears.
 */
namespace Quindle.Content.B2;

/// <summary>Water in the air, and air in the water.</summary>
internal static class Bubbles
{
    private static readonly Color Foam = Color.Hex(0xF0FBF6);

    /// <summary>
    /// Gives each system a child node of its own.
    /// </summary>
    public static void Emit(this Node node, params IEnumerable<ParticleSystem> systems)
    {
        foreach (ParticleSystem system in systems)
            node.Part("Emitter").Add(system);
    }

    /// <summary>
    /// One burst of 220 drops, which gravity pulls back down.
    /// </summary>
    public static ParticleSystem Splash() => new(Materials.Particle())
    {
        Bursts = [220],
        Loops = false,
        PlaysOnEnable = false,
        Cone = 32,
        Speed = (4, 10),
        Gravity = 12,
        Lifetime = (.6f, 1),
        Size = (.12f, .36f),
        Stretch = .05f,
        Colour = Foam,
    };

    public static ParticleSystem Rings() => new(Materials.Ring())
    {
        Rate = 4,
        Loops = false,
        PlaysOnEnable = false,
        Lifetime = 2,
        Size = 2.5f,
        Growth = 5,
        Facing = ParticleFacing.Flat,
        FadeOut = .85f,
        Colour = Foam.WithAlpha(.6f),
    };

    /// <summary>
    /// 34 a second for 4.5 seconds makes about 153 bubbles.
    /// </summary>
    public static ParticleSystem Trail() => new(Materials.Ring())
    {
        Rate = 34,
        Duration = 4.5f,
        Loops = false,
        PlaysOnEnable = false,
        Cone = 50,
        Speed = (1.5f, 4.5f),
        Lifetime = (.8f, 1.8f),
        Size = (.15f, .5f),
        Turbulence = .8f,
        Colour = Foam,
    };

    /// <summary>
    /// At 1.6 a second and 4 to 5 seconds each, some 6 to 8 are in view at once.
    /// </summary>
    public static ParticleSystem Rising() => new(Materials.Ring())
    {
        Rate = 1.6f,
        Cone = 8,
        Speed = (1, 1.5f),
        Lifetime = (4, 5),
        Size = (.1f, .28f),
        Turbulence = .4f,
        Colour = Foam,
        Prewarms = true,
    };
}
