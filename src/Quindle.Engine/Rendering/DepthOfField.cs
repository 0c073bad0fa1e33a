namespace Quindle.Engine;

/// <summary>
/// While enabled on the node of the camera that brings the picture to the screen, what lies at <see cref="Focus"/> before it is
/// sharp, and the picture blurs the farther a thing lies from there.
/// </summary>
public sealed class DepthOfField : Component
{
    /// <summary>The distance along the camera's view that is in focus, in world units.</summary>
    public float Focus { get; set; } = 100;

    /// <summary>How quickly the blur grows with the distance from the focus, as a share of the distance.</summary>
    public float Aperture { get; set; } = 1.5f;

    /// <summary>The widest blur, in pixels of a picture 1080 high.</summary>
    public float LargestBlur { get; set; } = 14;
}
