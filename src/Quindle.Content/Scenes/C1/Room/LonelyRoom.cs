namespace Quindle.Content.C1;

/// <summary>The third channel's place, pose 8. So far only the names that other scenes look up.</summary>
internal static class LonelyRoom
{
    public static void Build(Stage stage, Node place)
    {
        stage.Pose(8, Television.FromTheRoom, Television.ClearAir);
        Television.RideFrom(stage, 8).From("Move").With<ANM_C1Locator86>().From("MoveBack").With<ANM_C1Locator68>();
        place.Part("CNT_TelevisionWire");
    }
}
