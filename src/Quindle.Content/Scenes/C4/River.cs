namespace Quindle.Content.C4;

/// <summary>A river in spring. A boat lies ready at a cottage's landing, its bow to the bridge and the way home.</summary>
public static class River
{
    public static Diorama Diorama => new("C4", InitialPose: 0, Build);

    private static void Build(Stage stage)
    {
        stage.Pose(0, Pose.Framing(Faces.C, (0, 6.35, 0), metresAcross: 14.5f, back: 4, tip: 5), Colours.Haze);
        stage.Light(Colours.Forenoon, pitch: 46, yaw: 38);

        Scenery scenery = new(stage.Main, reach: 1, cuts: 600);
        Valley.Build(stage.Main, scenery);
        Banks.Build(stage.Main, scenery);
        StoneBridge.Build(scenery);
        Boat.Build(stage.Main, scenery);
    }
}
