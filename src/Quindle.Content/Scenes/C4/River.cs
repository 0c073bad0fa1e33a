namespace Quindle.Content.C4;

/// <summary>A river in spring. A boat lies ready at a cottage's landing; once it has sailed, it waits at the bridge.</summary>
public static class River
{
    public static Diorama Diorama => new("C4", InitialPose: 0, Build);

    private static void Build(Stage stage)
    {
        stage.Pose(0, Boat.AtTheLanding, Colours.Haze);
        stage.Pose(1, DockBridgeJoin.Join.PoseFor(StoneBridge.Lies, DockBridgeJoin.RiverDepth), Colours.Haze);
        stage.Ride(0, 1);
        stage.Light(Colours.Forenoon, pitch: 46, yaw: 38);

        Scenery scenery = new(stage.Main, reach: 1, cuts: 600);
        Valley.Build(stage.Main, scenery);
        Banks.Build(stage.Main, scenery);
        StoneBridge.Build(stage.Main, scenery);
        Boat.Build(stage.Main, scenery);
    }
}
