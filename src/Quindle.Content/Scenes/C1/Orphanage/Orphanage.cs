namespace Quindle.Content.C1;

/// <summary>
/// The second channel's place: the dormitory (pose 3) and its play corner (7), where three joins meet three edges.
/// It is modelled about the television's feet.
/// </summary>
internal static class Orphanage
{
    private const float FloorLevel = -12.55f;

    /// <summary>The middle of the play corner: so far from the set that its close-up does not cut the pram.</summary>
    public static readonly Xyz Corner = (-2.5, 0, -1);

    /// <summary>Pose 7 of the room's own space.</summary>
    public static readonly Placement AtPlay = Placement.At(0, FloorLevel, 0, scale: 10) * Placement.At(-Corner);

    public static readonly Placement Whole = Placement.At(0, FloorLevel, 0, scale: 4.6f) * Placement.At(1.7f, 0, -.3f);

    public static void Build(Stage stage, Node place)
    {
        stage.Pose(3, Whole * Television.Place.Inverse, Nursery.Air);
        stage.Pose(7, AtPlay * Television.Place.Inverse, Nursery.Air);
        stage.Ride(3, 7);
        Television.RideFrom(stage, 3).From("Move").With<ANM_C1Locator36>().From("MoveBack").With<ANM_C1Locator63>();
        stage.Zoom<SceneC1Zoom7>(7, Television.Place * (ToyRailway.Place.Position + new Xyz(0, .55, 0)), (2.2, 1.1, 2));

        Node room = place.Part("Dormitory", Television.Place);
        Scenery scenery = new(room, reach: .5f);
        Dormitory.Build(room, scenery);
        Beds.Build(scenery);
        Playroom.Build(room, scenery);
        WashingLine.Build(room, scenery);
        ToyRailway.Build(room, scenery);
        Pram.Build(room);
    }
}
