namespace Quindle.Content.B2;

/// <summary>
/// A ropeway carries the factory's crates over a mountain lake in autumn. All is measured from the hub of the station's big wheel:
/// the cars come in along +X, wait at the stop, pass over the wheel, turn, and go back over the water.
/// </summary>
public static class Lake
{
    internal const float Surface = -6.2f;

    private const float WheelDepth = 1.28f;

    public static Diorama Diorama => new("B2", InitialPose: 0, Build);

    private static void Build(Stage stage)
    {
        Placement station = CableCarRollerRollerJoin.Join.Half(WheelDepth);
        Placement stop = CableCarBabyCarriageJoin.Join.PoseFor(Placement.At(Cars.Stop), CableCarBabyCarriageJoin.LakeDepth);
        stage.Pose(0, station, Colours.Mist(station.Scale));
        stage.Pose(1, stop, Colours.Mist(stop.Scale));
        stage.Pose(2, Pose.Framing(Faces.B, Pram.Rests + (0, 3, 0), metresAcross: 10, yaw: -14, back: -.5f), Colours.Mist(stop.Scale));
        stage.Ride(0, 1);
        stage.Ride(1, 2, seconds: 8, swerve: (9, 0, -8), wait: CableCarBabyCarriageJoin.LeaveSeconds, pace: t => MathF.Pow(t, .58f));

        stage.Zoom<SceneB2Zoom1>(toPose: 1, Cars.Stop + (1, -1.1, -.6), size: (6, 7, 4));
        stage.Light(Colours.Afternoon, pitch: 36, yaw: -18);
        stage.Root.Add<SceneB2Extra>();

        // Both worlds show only while the surface passes the window.
        Node above = stage.Main.Part("Above"), below = stage.Main.Part("Below", Placement.At(Depths.Origin));
        Scenery scenery = new(above, reach: 1.3f, cuts: 500);
        Pram.Build(stage.Main, new Cars(above));
        Belt.Build(above);
        Shore.Build(above);
        Station.Build(above, scenery);
        Landing.Build(above, scenery);
        Depths.Build(below);
        above.Add(new SeenOnlyWhile(() => Level() < Cube.Half));
        below.Add(new SeenOnlyWhile(() => Level() > -Cube.Half));

        float Level() => stage.Main.Position.Y + Surface * stage.Main.LossyScale.Y;
    }
}
