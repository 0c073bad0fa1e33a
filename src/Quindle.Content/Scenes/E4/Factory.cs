namespace Quindle.Content.E4;

/// <summary>
/// The factory hall where toys were made and now shells are, seen from above. The father's bench stands under a blanket beside
/// the belt; on it lies the folder whose near end is a desk of the tent. +X is towards face D, -Z towards face C.
/// </summary>
public static class Factory
{
    public static readonly Xyz BenchTop = (1.1, .9, -.2);

    /// <summary>At the folder, as the desk join leaves it.</summary>
    public static readonly Placement AtTheFolder = DesksJoin.Outside.PoseFor(DesksJoin.At(Faces.E, BenchTop), DesksJoin.BenchDepth);

    /// <summary>Pose 0, which the banner is fitted to.</summary>
    public static readonly Placement Wide = Pose.Framing(Faces.E, focus: (-.3, .6, .1), metresAcross: 5);

    public static Diorama Diorama => new("E4", InitialPose: 0, Build);

    private static void Build(Stage stage)
    {
        stage.Pose(0, Wide, Colours.Dust);
        stage.Pose(1, AtTheFolder, Colours.Dust);
        stage.Pose(2, ToyTarget.CloseUp, Colours.Dust);
        stage.Ride(0, 1);
        stage.Ride(0, 2);
        stage.Zoom<SceneE4Zoom1>(toPose: 1, at: BenchTop + (0, .15, 0), size: (1.3, .4, 1));
        // Drawn in from the toy towards the hall, since the toy stands at the range's edge, where the window's frame hides its foot.
        stage.Zoom<SceneE4Zoom2>(toPose: 2, at: ToyTarget.Foot + (0, .35, -.3), size: (.8, .7, 1));
        stage.Root.Add<SceneE4Extra>();
        stage.Light(Colours.Hall, pitch: 58, yaw: 30);

        Scenery hall = new(stage.Main, reach: .8f);
        Hall.Build(stage.Main, hall);
        Bench.Build(stage.Main, hall);
        TokenCan.Build(stage.Main, hall);
        ToyTarget.Build(stage.Main, hall);
        Banner.Build(stage.Main, hall);
    }
}
