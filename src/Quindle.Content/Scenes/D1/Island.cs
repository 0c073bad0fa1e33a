namespace Quindle.Content.D1;

/// <summary>The lighthouse island, at sunset and by night. The tower stands on the origin and the sea lies at y = 0.</summary>
public static class Island
{
    /// <summary>The heights of the beach, of the cottage's terrace and of the green on top.</summary>
    internal const float Sands = .75f, Terrace = 3.2f, Green = 5;

    public static Diorama Diorama => new("D1", InitialPose: 1, Build);

    private static void Build(Stage stage)
    {
        Placement[] poses =
            [Pose.Framing(Faces.D, (-.8, 9.6, 0), metresAcross: 30), Slide.CloseUp, Lookout.CloseUp, Railway.CloseUp, Telescope.Through, Headland.AsAPicture];
        foreach ((int number, Placement pose) in poses.Index())
            stage.Pose(number, pose, Colours.DayAir, Colours.NightAir);

        stage.Ride(1, 0, seconds: 6.5f, wait: SliderSliderJoin.RestsAfter);
        stage.Ride(0, 2);
        stage.Ride(0, 3);
        stage.Ride(2, 4, Telescope.RideSeconds, pace: Telescope.Pace).From("MoveBack").With<ANM_D1Locator42>();
        stage.Ride(3, 5).From("ARRIVE").With<ANM_D1Locator3_5_ARRIVE>();
        stage.Zoom<SceneD1Zoom2>(toPose: 2, at: (-.2, Lighthouse.Gallery + .5, -1), size: (8, 7, 6));
        stage.Zoom<SceneD1Zoom3>(toPose: 3, at: (2.4, Green + .6, -4), size: (11, 8, 7));
        stage.Zoom<SceneD1Zoom4>(toPose: 4, at: Telescope.Mount, size: (1.7, 1.2, 1.5));
        stage.Root.Add<SceneD1Extra>();
        stage.Light(Colours.Day, pitch: 30, yaw: -48).Night = Colours.Night;

        Node island = stage.Main.Part("SPC_ZoneGroup1"), view = stage.Main.Part("SPC_ZoneGroup2");
        Furnish(island, lenses: stage.Main.Part("Lenses"));
        FarView.Build(view.Part("Magnified", Telescope.Through.Inverse * FarView.InTheWorld));
        view.LocalScale = Vector3.Zero;
        PictureFrame.Build(stage);

        // The sea runs on past the window towards the eye, so that no view finds its edge; and so does all that stands in it.
        foreach (Renderer renderer in island.AllBelow<Renderer>().Concat(view.AllBelow<Renderer>()))
            renderer.SharedMaterial.SetFloat("_NeedClip", renderer.Name.StartsWith("SPC_Light", StringComparison.Ordinal) ? 1 : 0);
    }

    private static void Furnish(Node island, Node lenses)
    {
        Scenery scenery = new(island, reach: 1.3f, cuts: 200);
        Waters.Build(island, number: 1, Cliffs.DistanceFromShore, hasSun: true);
        Cliffs.Build(scenery);
        Lighthouse.Build(island, scenery);
        Lamp.Build(island, scenery);
        Lookout.Build(island, lenses, scenery);
        Ladder.Build(island, scenery);
        Railway.Build(island, scenery);
        Homestead.Build(island, scenery);
        Beach.Build(island, scenery);
        Slide.Build(island, scenery);
        Drone.Build(island);
        Headland.Build(island);
        Gulls.Circle(island, (1, 15, 3), radius: 10.5f, count: 4);
        Gulls.Circle(island, (-9, 12, 1), radius: 5, count: 2);
    }
}
