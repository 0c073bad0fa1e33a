namespace Quindle.Content;

/// <summary>The five windows of the cube; the numbers are the zone indices.</summary>
public enum Face { E, A, B, C, D }

/// <summary>The measures of the cube, whose centre is the world's origin.</summary>
public static class Cube
{
    public const float WindowSize = 24.5f;

    /// <summary>From the centre to each window.</summary>
    public const float Half = 12.75f;

    /// <summary>From the centre to the eye. Nearer than 86 and the corners leave the square face pictures.</summary>
    public const float EyeDistance = 90;

    public const int RoomLayer = 0;
    public const int WindowLayer = 16;

    public static IReadOnlyList<Face> Faces { get; } = Enum.GetValues<Face>();

    /// <summary>The view that looks squarely into the face.</summary>
    public static View HeadOn(this Face face) => face == Face.E ? new(90, 0) : new(0, 270 - 90 * (int)face).Wrapped;

    public static Vector3 Outward(this Face face) => Vector3.Round(-face.HeadOn().Forward);

    public static int Layer(this Face face) => face == Face.E ? 17 : 11 + (int)face;

    /// <summary>The face that shows a scene, from its code such as "B1".</summary>
    public static Face FaceOf(string sceneCode) => Enum.Parse<Face>(sceneCode[..1]);

    /// <summary>
    /// A point on the edge that two faces share, <paramref name="along"/> from its middle:
    /// upwards on an upright edge, and on a top edge to the right as the side face is seen.
    /// </summary>
    public static Vector3 Edge(Face one, Face other, float along = 0)
    {
        Face side = one == Face.E ? other : one;
        Vector3 direction = one == Face.E || other == Face.E ? side.HeadOn().Rotation.Turn(Vector3.UnitX) : Vector3.UnitY;
        return (one.Outward() + other.Outward()) * Half + direction * along;
    }

    /// <summary>Where the top face meets two neighbouring sides.</summary>
    public static Vector3 Corner(Face one, Face other) => Edge(one, other, Half);
}
