namespace Quindle.Content;

/// <summary>
/// A swallow-tailed pennant on a rod, flat and upright, across the top edge of the command room and the house with the fountain. In the room
/// it is the shadow that the lamp throws of the swinging banner on the staff's whitewashed briefing board; at the house the weather vane's
/// pennant on its stand on the roof. Its tails and the rod slant across the edge, so the halves meet only from here.
/// </summary>
/// <remarks>
/// The vane is built with the house, at <see cref="HouseDepth"/>; the board stands in the room at <see cref="RoomDepth"/>, square to the eye,
/// for a shadow on a wall seen from beside it would be only a sliver.
/// </remarks>
public static class TokenVaneJoin
{
    public const float HouseDepth = 1.3f, RoomDepth = 1.18f;

    /// <summary>How far the wind swings the vane round its rod, and the banner and its shadow with it while they are held as one.</summary>
    public const float SwingDegrees = -40;

    public static readonly Join Join = Join.Of<Token_Vane>(new(36, 104), ["E5", "B6"], Cube.Edge(Faces.E, Faces.B, along: 2.5f), scale: 3.5f);

    public static readonly Xy[] Pennant = [(-.9, .35), (.55, .3), (.8, .05), (.5, -.05), (.75, -.3), (-.9, -.25)];

    /// <summary>The rod through the pennant's hoist, from below the edge to its finial.</summary>
    public static readonly Xyz RodFoot = (-.95, -1.1, 0), RodTop = (-.95, .8, 0);
}
