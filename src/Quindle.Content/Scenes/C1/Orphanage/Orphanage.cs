namespace Quindle.Content.C1;

/// <summary>The second channel's place, poses 3 and 7. So far only the names that other scenes look up.</summary>
internal static class Orphanage
{
    public static void Build(Stage stage, Node place)
    {
        stage.Pose(3, Television.FromTheRoom, Television.ClearAir);
        Television.RideFrom(stage, 3).From("Move").With<ANM_C1Locator36>().From("MoveBack").With<ANM_C1Locator63>();
        place.Part("ANM_ToyTrainGroup").Animate(new AnimatorGraph()).Part("SPC_ToyTrainAnimationContainer");
        place.Part("CNT_RailwayInOrphanage");
        WritepadWritepadJoin.Hang(place.Part("ANM_HangerInOrphanageGroup"), slate: "CNT_WritingBoardInOrphanage");
    }
}
