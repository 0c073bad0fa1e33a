namespace Quindle.Content.C1;

/// <summary>The third channel's place, pose 8: a rented room at night, where the television talks to an empty chair.</summary>
internal static class LonelyRoom
{
    /// <summary>Where the television stands in the room's own space.</summary>
    public static readonly Xyz Set = (-.3, 0, .3);

    /// <summary>Pose 8 of the room's own space.</summary>
    public static readonly Placement Whole = Placement.At(0, -12.55f, 0, scale: 7.2f);

    public static void Build(Stage stage, Node place)
    {
        Placement inDiorama = Television.Place * Placement.At(-Set);
        stage.Pose(8, Whole * inDiorama.Inverse, Dusk.Air);
        Television.RideFrom(stage, 8).From("Move").With<ANM_C1Locator86>().From("MoveBack").With<ANM_C1Locator68>();

        Node room = place.Part("LonelyRoom", inDiorama);
        Scenery scenery = new(room, reach: .55f);
        CrackedWalls.Build(room, scenery);
        Lodgings.Build(room, scenery);
        TelevisionCable.Build(room, scenery);
    }
}
