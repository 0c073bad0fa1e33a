namespace Quindle.Content;

/// <summary>
/// A stretch of wall with a loophole, its broken top falling to the right, across the edge of the ruin and the trench. In the ruin it is
/// what is left of a room's wall, in the trench the steel shield in front of the firing step, painted the same grey. The edge cuts the
/// loophole and the slanting top, so the halves meet only from here.
/// </summary>
/// <remarks>The trench's shield is built with the trench; it stands at <see cref="TrenchDepth"/>.</remarks>
public static class WallShieldJoin
{
    public const float RuinDepth = 1.25f, TrenchDepth = 1.4f;

    public const double Thickness = .3, Foot = -1.2;

    public static readonly Paint Drab = Paint.Of(0x8C8676).Varied(.04);

    /// <summary>Held as the bomb is handed over, the view follows it from the trench into the ruin; it takes hold as wide as the relay's others.</summary>
    public static readonly Join Join = Join.Of<Wall_Shield>(new(14, 306), ["C6", "D5"], Cube.Edge(Faces.C, Faces.D, along: -3), scale: 4)
        .WithFlight(to: new(18, 45), BombFlights.HoldSeconds, BombFlights.MoveSeconds, name: "CL_Wall_Shield_WhenBanActive")
        .TakingHoldWithin(BombFlights.SnapDegrees);

    /// <summary>The wall's face: its broken top, from left to right, and its foot.</summary>
    public static Xy[] Outline { get; } =
        [(-1.7, Foot), (1.05, Foot), (1.05, .05), (.82, .18), (.55, .12), (.3, .42), (.02, .5), (-.25, .72), (-.55, .7), (-.9, .98), (-1.25, 1.02), (-1.7, 1.3)];

    /// <summary>The loophole, wider on the ruin's side.</summary>
    public static Xy[] Loophole { get; } = [(-.6, -.05), (.4, -.25), (.42, -.12), (-.58, .1)];

    public static void Slab(Modeller m) => m.Extrude(Outline, Thickness, Drab, (0, 0, Thickness / 2), bevel: .02, holes: [Loophole]);
}
