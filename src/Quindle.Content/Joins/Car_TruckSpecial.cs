namespace Quindle.Content;

/// <summary>
/// The toy bus in the suitcase, met by the truck of the special run: the same lorry as the yard's, seen from the same angle, so the
/// bus's half serves both. Its flight turns square to face B while the room outside grows about the cube.
/// </summary>
public static class CarTruckSpecialJoin
{
    public const float LaneDepth = 1.24f;

    public static readonly Join Join = Join.Of<Car_TruckSpecial>(CarTruckJoin.Join.View, ["A1", "B91"], Cube.Edge(Faces.A, Faces.B, along: -4),
            scale: 3.4f)
        .WithFlight(to: new(8, 90), holdSeconds: 1.3f, moveSeconds: 4.6f, name: "CL_PV3Special")
        .TakingHoldWithin(10)
        .SetUpBy(SuitcaseOpen);

    /// <summary>The bus is packed away, and too small to be seen, until the suitcase is open.</summary>
    public static void SuitcaseOpen() => Story.Group("ANM_SuitcaseGroup_A1").Play("AfterOpen_IDLE");

    /// <summary>The lane's pose, with the lorry standing at the diorama's origin.</summary>
    public static Placement Pose => Join.PoseFor(Placement.Identity, LaneDepth);
}
