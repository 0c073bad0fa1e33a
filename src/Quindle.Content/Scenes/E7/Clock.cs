namespace Quindle.Content.E7;

/// <summary>
/// The clock on the top face, shown with the bell tower when the bar's television has filled face D: the great clock lying on the
/// clockmaker's bench, its hands and the swirl in its middle driven by the turns of the view round the cube, the hourglass standing at
/// its edge towards the bell tower, and the seven pages of the album round it, in which the photos found collect.
/// </summary>
public static class Clock
{
    public const int TheClock = 0;

    public static Diorama Diorama => new("E7", InitialPose: TheClock, Build);

    /// <summary>Where the clock lies on the bench, and which way its twelve looks.</summary>
    private static readonly Placement DialPlace = Placement.At(.05f, 0, .05f, yaw: 90);

    private static readonly (Xyz At, double Yaw)[] Pages =
    [
        ((-.78, 0, -.62), 18), ((-.86, 0, -.3), -8), ((-.9, 0, .05), 6), ((-.82, 0, .4), -14), ((-.5, 0, .72), 10), ((-.14, 0, .78), -6), ((.22, 0, .72), 12),
    ];

    private static void Build(Stage stage)
    {
        stage.Pose(TheClock, Pose.Framing(Faces.E, focus: (0, 0, 0), metresAcross: 1.6f), Colours.Workshop);
        stage.Light(Colours.Lamplight, pitch: 60, yaw: 35);
        stage.Root.Add<SceneE7Extra>();

        Scenery workshop = new(stage.Main, reach: .35f);
        Workshop.Build(stage.Main, workshop);
        ClockFace.Build(stage.Main, DialPlace);
        Album.Build(stage.Main, Pages, ((.55, 0, -.7), -20));
    }
}
