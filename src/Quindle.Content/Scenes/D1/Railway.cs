using static Quindle.Content.TrainTrainJoin;

namespace Quindle.Content.D1;

/// <summary>The ring of track round the tower. Its train keeps time unseen until the toy one has crossed.</summary>
internal static class Railway
{
    // Off the tower's axis, so that at the join's view the tower is behind the seam and hides none of the ring.
    private static Placement Place => Placement.At(1.45f, Island.Green, -1.7f, yaw: TrainTrainJoin.Join.Whole.Rotation.ToEuler().Y - Cube.HeadOn(Faces.D).Yaw);

    public static Placement CloseUp => TrainTrainJoin.Join.PoseFor(Place, IslandDepth);

    public static void Build(Node island, Scenery scenery)
    {
        scenery.Add(Lineside);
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

    /// <summary>Whatever is tall stands on the side that the seam hides.</summary>
    private static void Lineside(Modeller m)
    {
        m.Put(Signal, -4.9, Island.Green, -4.4, yaw: -10);
        foreach (Xyz stone in Curve.Smooth([(2.5, 0, -1.7), (2.9, 0, -3.2), (1.6, 0, -4.5), (-.4, 0, -4.3)], 2))
            m.Cylinder(stone + (0, Island.Green, 0), m.Between(.25, .32), .05, Colours.Shore.Varied(), sides: 6, bevel: 0);
        foreach (Xyz bed in (Xyz[])[(4.6, 0, -2.8), (3.9, 0, -4.6), (1.2, 0, -3), (-1.6, 0, -4), (4.8, 0, .6), (1, 0, -5.7)])
        {
            Paint petals = m.Pick(Colours.Thrift, Colours.Whitewash, Palette.Mustard).Shaded();
            m.Scatter(daisy => daisy.Blob((0, .1, 0), (.11, .09, .11), petals, detail: 0), 5, bed + (0, Island.Green, 0), (.55, .55));
        }
        m.Put(Props.Fence(5.5, .8, Colours.Whitewash, pickets: false), 1.5, Island.Green, 6.3);
    }

    private static void Signal(Modeller m)
    {
        m.Block(default, (.16, 2.6, .16), Colours.Whitewash);
        m.Box((.35, 2.35, -.1), (1.1, .26, .06), Colours.Red, roll: 18);
        m.Box((.6, 2.43, -.1), (.16, .27, .08), Colours.Whitewash, roll: 18);
        m.Box((0, 1.7, -.1), (.36, .4, .24), Colours.Ironwork);
        m.Sphere((0, 1.7, -.2), .13, Paint.Of(0x4CA070).AtNight(0x8CFFB0, 1), 8);
    }
}
