namespace Quindle.Content;

/// <summary>
/// Poses say where a diorama lies in the world. Dioramas are modelled in metres with Y up, to be seen from -Z;
/// a pose that serves a join comes from <see cref="Join.PoseFor"/>, any other from <see cref="Framing"/>.
/// </summary>
public static class Pose
{
    /// <summary>Puts a point of the diorama in the middle of the cube.</summary>
    /// <param name="metresAcross">How much of the diorama is as wide as the window.</param>
    /// <param name="yaw">Turns the diorama about the focus.</param>
    /// <param name="back">Pushes it so many world units further from its window.</param>
    /// <param name="tip">Tips it so many degrees towards its window, so that level ground passes under the sill.</param>
    public static Placement Framing(int face, Xyz focus, float metresAcross, float yaw = 0, float back = 0, float tip = 0) =>
        Placement.At(-Cube.Outward(face) * back, yaw: Cube.HeadOn(face).Yaw + yaw, pitch: -tip, scale: Cube.WindowSize / metresAcross)
        * Placement.At(-focus);

    /// <summary>Part of the way between two poses. A zoom keeps an even pace and heads straight for its goal.</summary>
    public static Placement Between(Placement from, Placement to, float t)
    {
        if (t is <= 0 or >= 1)
            return t <= 0 ? from : to;

        float scale = from.Scale * MathF.Pow(to.Scale / from.Scale, t);
        Vector3 focus = Vector3.Lerp(from.Inverse.Position, to.Inverse.Position, Covered(from, to, t));
        return new Placement(Vector3.Zero, Quaternion.Slerp(from.Rotation, to.Rotation, t), scale) * Placement.At(-focus);
    }

    /// <summary>How much of its way the focus has made by then: the pace for a thing that a ride follows.</summary>
    public static float Covered(Placement from, Placement to, float t)
    {
        float widening = from.Scale / to.Scale;
        return MathF.Abs(widening - 1) > 0.01f ? (MathF.Pow(widening, t) - 1) / (widening - 1) : t;
    }
}
