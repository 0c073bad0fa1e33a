namespace Quindle.Content.B3;

/// <summary>
/// A harbour town on a rock, on the night of its fair. The missile goes up from the quay as a firework, and the view climbs with it
/// past the roofs to the fairground on the top.
/// </summary>
public static class Fair
{
    /// <summary>The height of the fairground over the sea.</summary>
    internal const float Summit = 24;

    private static readonly Placement AtTheQuay = Pose.Framing(Faces.B, (0, 9.2, -24), metresAcross: 19);

    public static Diorama Diorama => new("B3", InitialPose: 0, Build);

    private static void Build(Stage stage)
    {
        stage.Pose(0, AtTheQuay);
        stage.Pose(1, PirateShip.Pose);
        stage.Pose(2, Booth.Pose);
        stage.Ride(0, 1, Firework.ClimbSeconds, swerve: (3, -2, 0), onTheWay: Firework.Build(stage.Main)).From("ARRIVE").With<ANM_B3_Locator0_1_ARRIVE>();
        stage.Ride(1, 2, swerve: (0, 2, 0));
        stage.Zoom<SceneB3Zoom2>(toPose: 2, Placement.At(0, Summit, 0) * Booth.Front, size: (2.6, 3.2, 1.6));
        stage.Light(Colours.Moonlight, pitch: 38, yaw: 35);
        stage.Root.Add<SceneB3Extra>();

        Scenery scenery = new(stage.Main, reach: 1.2f, cuts: 600);
        Town.Build(stage.Main, scenery);
        Node top = stage.Main.Part("Fairground", Placement.At(0, Summit, 0));
        Scenery ground = new(top, reach: 1, cuts: 1200);
        Fairground.Build(top, ground);
        PirateShip.Build(top, ground);
        Rides.Build(top, ground);
        Booth.Build(top, ground);
    }
}
