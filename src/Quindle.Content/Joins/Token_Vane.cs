namespace Quindle.Content;

/// <summary>
/// A swallow-tailed pennant on a rod, flat and upright, across the top edge of the command room and the house with the fountain. In the room
/// it is the shadow that the lamp throws of the swinging banner on the wall; at the house the weather vane's pennant on its stand on the
/// roof. Its tails and the rod slant across the edge, so the halves meet only from here.
/// </summary>
/// <remarks>
/// The vane is built with the house, at <see cref="HouseDepth"/>. The shadow lies on the room's wall towards face C, and its depth is the
/// one at which that wall stands, <see cref="WallDepth"/>.
/// </remarks>
public static class TokenVaneJoin
{
    public const float HouseDepth = 1.3f;

    private static readonly View Seen = new(36, 104);

    private static readonly Vector3 Seam = Cube.Edge(Faces.E, Faces.B, along: 2.5f);

    /// <summary>Square to face C's wall: its flat side towards +Z, where the room's wall faces.</summary>
    public static readonly Join Join = Join.Of<Token_Vane>(Seen, ["E5", "B6"], Seam, scale: 3.5f,
        turn: 180 - Rotations.Looking(Seam - Seen.Eye).ToEuler().Y);

    /// <summary>Where the room's wall towards face C stands in the world at the banners' pose, for the shadow to lie on it.</summary>
    public static float WallDepth(float wallZ) => (wallZ - Join.View.Eye.Z) / (Join.Whole.Position.Z - Join.View.Eye.Z);

    public static readonly Xy[] Pennant = [(-.9, .35), (.55, .3), (.8, .05), (.5, -.05), (.75, -.3), (-.9, -.25)];

    /// <summary>The rod through the pennant's hoist, from below the edge to its finial.</summary>
    public static readonly Xyz RodFoot = (-.95, -1.1, 0), RodTop = (-.95, .8, 0);
}
