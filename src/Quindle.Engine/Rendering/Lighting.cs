namespace Quindle.Engine;

/// <summary>The light of one time of day: a key light, a fill from above and what the ground throws back.</summary>
public sealed record LightColours(Color Key, Color Sky, Color Ground);

/// <summary>
/// The light that all things on its node's layer stand in. The key light shines along the node's forward axis.
/// A material's "_TransitionSlider" says how far it has gone from the day's colours to the night's.
/// </summary>
public sealed class Lighting(LightColours day) : Component
{
    public LightColours Day { get; set; } = day;
    public LightColours Night { get; set; } = day;

    /// <summary>The middle of the ball, in world space, within which the key light casts shadows.</summary>
    public Vector3 ShadowCentre { get; set; }

    public float ShadowRadius { get; set; } = 50;
}

/// <summary>A lamp without shadows that lights the given layers around its node.</summary>
public sealed class PointLight : Component
{
    public Color Colour { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>In the node's own units, so it grows with a diorama.</summary>
    public float Range { get; set; } = 10;

    /// <summary>None means the node's own layer.</summary>
    public LayerMask? Layers { get; set; }
}

/// <summary>A shaft of lit air, drawn by the mesh on its node, for the cameras that carry <see cref="VolumetricView"/>.</summary>
public sealed class VolumetricLight : Component;

/// <summary>While enabled, the camera on the same node draws volumetric lights.</summary>
public sealed class VolumetricView : Component;
