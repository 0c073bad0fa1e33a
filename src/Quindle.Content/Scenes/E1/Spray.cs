/*
 * Sets up the particle systems for water: Splash bursts once and has to be started, while Froth
 * and Ripples run on and are added by Roller where the pump's jet lands.
 */
namespace Quindle.Content.E1;

/// <summary>Water in the air, and the rings that it makes.</summary>
internal static class Spray
{
    private static readonly Color Foam = Color.Hex(0xEFFFFA);

    public static ParticleSystem Splash() => new(Materials.Particle())
    {
        Bursts = [46],
        Loops = false,
        PlaysOnEnable = false,
        Cone = 28,
        Speed = (1.6f, 3.4f),
        Gravity = 7,
        Lifetime = (.6f, .9f),
        Size = (.05f, .11f),
        Stretch = .03f,
        Colour = Foam,
    };

    /// <summary>
    /// Prewarming has the foam there at once, without a build-up.
    /// </summary>
    public static ParticleSystem Froth() => new(Materials.Particle())
    {
        Rate = 45,
        Cone = 55,
        Speed = (.5f, 1.3f),
        Gravity = 5,
        Lifetime = (.3f, .5f),
        Size = (.05f, .13f),
        Colour = Foam,
        Prewarms = true,
    };

    /// <summary>
    /// A ring starts at a sixth of the given size and grows sixfold, so .85 begins at about .14.
    /// </summary>
    public static ParticleSystem Ripples(float rate, float size) => new(Materials.Ring())
    {
        Rate = rate,
        Lifetime = 2,
        Size = size / 6,
        Growth = 6,
        Facing = ParticleFacing.Flat,
        FadeOut = .85f,
        Colour = Foam.WithAlpha(.7f),
        Prewarms = true,
    };
}
