using static Quindle.Content.TrainTrainJoin;

namespace Quindle.Content.D1;

/// <summary>The ring of track round the tower. Its train keeps time unseen until the toy one has crossed.</summary>
internal static class Railway
{
    // Off the tower's axis, so that at the join's view the tower is behind the seam and hides none of the ring.
    private static Placement Place => Placement.At(1.45f, Island.Green, -1.7f, yaw: TrainTrainJoin.Join.Whole.Rotation.ToEuler().Y - Cube.HeadOn(Faces.D).Yaw);

    public static Placement CloseUp => TrainTrainJoin.Join.PoseFor(Place, IslandDepth);

    public static void Build(Node island)
    {
        island.Part("CNT_RailwayOnLightHouse", TrainTrainJoin.Railway, Place);
        Node group = island.Part("ANM_ToyTrainOnLighthouseGroup", Place);
        Node container = group.Part("SPC_ToyTrainAnimationContainer");
        Dial way = Train(container);
        container.SetActive(false);
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Start").Play("StartPart1", PullAwaySeconds, PullAway(way)).Play("StartPart2", ApproachSeconds, Approach(way))
            .Play("AfterStartLoopPart1", CrossSeconds, Cross(way))
            .Play("AfterStartLoopPart2", ReturnSeconds, Return(way)).With<ANM_D1Train>()
            .To("AfterStartLoopPart1"));
    }
}
