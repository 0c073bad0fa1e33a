namespace Quindle.Content.D3;

/// <summary>
/// A soldiers' tent in a field camp at dusk, pitched on a terrace over a bank. Its front faces -Z. One desk stands outside it and one
/// within, and each can be the near end of the desk that reaches up into the bench under the blanket.
/// </summary>
public static class Camp
{
    public static Diorama Diorama => new("D3", InitialPose: 0, Build);

    private static void Build(Stage stage)
    {
        stage.Pose(0, Pose.Framing(Faces.D, focus: (-.7, 1.45, .6), metresAcross: 7.4f, yaw: -14, tip: 9), Colours.Evening);
        stage.Pose(1, DesksJoin.Outside.PoseFor(DesksJoin.At(Faces.D, FieldDesks.OutsideTop), DesksJoin.TentDepth), Colours.Evening);
        stage.Pose(2, Pose.Framing(Faces.D, focus: Tent.Door + (0, 1.3, -.2), metresAcross: 2.7f, yaw: -6, tip: 10), Colours.Evening);
        stage.Pose(3, DesksJoin.Inside.PoseFor(DesksJoin.At(Faces.D, FieldDesks.InsideTop), DesksJoin.TentDepth), Colours.InTheTent);
        stage.Ride(0, 1);
        stage.Ride(0, 2);
        stage.Ride(0, 3, swerve: (0, 1.5, 0)).From("Move").With<ANM_D3Locator03>().From("MoveBack").With<ANM_D3Locator30>();
        stage.Ride(2, 3).From("Move").With<ANM_D3Locator03>();

        stage.Zoom<SceneD3Zoom1>(toPose: 1, at: FieldDesks.OutsideTop + (0, .2, 0), size: (1.3, .6, .9));
        stage.Zoom<SceneD3Zoom2>(toPose: 2, at: Tent.Door + (0, 1, -.25), size: (1.3, 2.1, .3));
        // Behind the shut curtain, and smaller than the curtain's own hotspot in front of it.
        stage.Zoom<SceneD3Zoom3>(toPose: 3, at: Tent.Door + (0, 1, .35), size: (.8, 1.5, .3), hidden: true);
        stage.Root.Add<SceneD3Extra>();
        stage.Light(Colours.Dusk, pitch: 24, yaw: -58);

        Scenery field = new(stage.Main, reach: 1.2f);
        Field.Build(stage.Main, field);
        Scenery canvas = new(stage.Main, reach: .5f);
        Tent.Build(stage.Main, canvas);
        FieldDesks.Build(stage.Main, canvas);
    }
}
