namespace Quindle.Content;

/// <summary>The measures of the cube, whose centre is the world's origin. Faces go by the numbers of <see cref="Faces"/>.</summary>
public static class Cube
{
    public const float WindowSize = 24.5f;

    /// <summary>From the centre to each window.</summary>
    public const float Half = 12.75f;

    /// <summary>From the centre to the eye. Nearer than 86 and the corners leave the square face pictures.</summary>
    public const float EyeDistance = 90;

    public const int RoomLayer = 0;
    public const int WindowLayer = 16;

    public static IReadOnlyList<int> AllFaces { get; } = [.. Enumerable.Range(0, Faces.Count)];

    /// <summary>The view that looks squarely into the face.</summary>
    public static View HeadOn(int face) => face == Faces.E ? new(90, 0) : new View(0, 270 - 90 * face).Wrapped;

    public static Vector3 Outward(int face) => Vector3.Zero.WithElement((int)Faces.Outward(face).Axis, Faces.Outward(face).Sign);

    public static int Layer(int face) => face == Faces.E ? 17 : 11 + face;

    /// <summary>
    /// A point on the edge that two faces share, <paramref name="along"/> from its middle:
    /// upwards on an upright edge, and on a top edge to the right as the side face is seen.
    /// </summary>
    public static Vector3 Edge(int one, int other, float along = 0)
    {
        int side = one == Faces.E ? other : one;
        Vector3 direction = one == Faces.E || other == Faces.E ? HeadOn(side).Rotation.Turn(Vector3.UnitX) : Vector3.UnitY;
        return (Outward(one) + Outward(other)) * Half + direction * along;
    }

    /// <summary>Where the top face meets two neighbouring sides.</summary>
    public static Vector3 Corner(int one, int other) => Edge(one, other, Half);
}
