namespace Quindle.Engine;

/// <summary>A live particle as it is to be drawn: a square, in world space and world units.</summary>
/// <param name="Streak">How much longer it is than wide, and in which direction; zero for one that is not stretched.</param>
/// <param name="Angle">Its turn within its own plane, in degrees.</param>
public readonly record struct Particle(Vector3 Position, float Size, Color Colour, Vector3 Streak, float Angle);

public enum ParticleFacing
{
    Camera,

    /// <summary>Lying in the XZ plane of the system's node, as a ripple does.</summary>
    Flat,
}

/// <summary>So many particles at once, so many seconds into each round of a system.</summary>
public readonly record struct Burst(int Count, float At = 0)
{
    public static implicit operator Burst(int count) => new(count);
}
