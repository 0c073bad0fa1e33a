namespace Quindle.Content.B1;

/// <summary>
/// The way to work, on a fresh morning. The road runs towards -X, from the breakdown over the bridge to the factory's
/// forecourt with its crane; behind the gate, in the inner yard, stand the lift and the excavator.
/// </summary>
public static class Yard
{
    public static Diorama Diorama => new("B1", InitialPose: 2, Build);

    private static void Build(Stage stage)
    {
        stage.Pose(2, Truck.Pose, Colours.Haze(4.4f));
        stage.Pose(0, Bridge.Pose, Colours.Haze(2));
        stage.Pose(1, Crane.Pose, Colours.Haze(1.8f));
        stage.Pose(3, Gate.Pose, Colours.Haze(8));
        stage.Pose(4, Lift.Pose, Colours.Haze(3.3f));
        stage.Pose(5, Excavator.Pose, Colours.Haze(3.5f));
        stage.Ride(2, 0, Truck.ReachesBridgeAt, swerve: (5, 0, -1), wait: CarTruckJoin.StartsAt);
        stage.Ride(0, 1);
        stage.Ride(1, 3, swerve: (0, -7, -5));
        stage.Ride(3, 4, seconds: 11.6f, wait: 3.4f);
        stage.Ride(4, 5);

        // The rings are pale, so each sits on something dark.
        stage.Zoom<SceneB1Zoom3>(toPose: 3, Works.Gateway + (-.9, 1.9, -.6), size: (4.4, 3.4, 1.5));
        stage.Zoom<SceneB1Zoom5>(toPose: 5, Excavator.Tracks, size: (3, 4.6, 2.6));
        stage.Light(Colours.Morning, pitch: 44, yaw: 32);
        stage.Root.Add<SceneB1Extra>();

        Scenery scenery = new(stage.Main, reach: 1.2f, cuts: 700);
        Land.Build(scenery);
        Country.Build(stage.Main, scenery);
        Breakdown.Build(scenery);
        Works.Build(stage.Main, scenery);
        Truck.Build(stage.Main);
        Bridge.Build(stage.Main, scenery);
        PowerLine.Build(stage.Main, scenery);
        Crane.Build(stage.Main, scenery);
        Gate.Build(stage.Main, scenery);
        Lift.Build(stage.Main, scenery);
        Excavator.Build(stage.Main, scenery);
    }
}
