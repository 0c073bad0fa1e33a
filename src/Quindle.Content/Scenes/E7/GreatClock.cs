namespace Quindle.Content.E7;

/// <summary>
/// The clock on the top face, shown with the bell tower when the bar's television has filled face D: the great clock lying on the
/// clockmaker's bench, its hands and the swirl in its middle driven by the turns of the view round the cube, the hourglass standing at
/// its edge towards the bell tower, and the seven pages of the album round it, in which the photos found collect.
/// </summary>
/// <remarks>
/// The hourglass is the clock's half of its join with the tower, so it fixes the pose. The bench is laid out in a frame of its own
/// whose middle lies under the window's middle and whose -Z looks towards face D, as the join is seen: twelve o'clock is at +Z.
/// </remarks>
public static class GreatClock
{
    public const int TheClock = 0;

    public static Diorama Diorama => new("E7", InitialPose: TheClock, Build);

    private static Join Join => HourglassBellTowerJoin.Join;

    private const float Depth = HourglassBellTowerJoin.ClockDepth;

    /// <summary>The bench's frame in the diorama, found from the hourglass set down at the diorama's origin.</summary>
    public static readonly Placement Bench = FindBench();

    /// <summary>The hourglass where the join wants it, on the bench.</summary>
    public static Placement HourglassPlace => Placement.At(-Bench.Position + new Vector3(0, (float)Hourglass.Lift, 0), scale: Hourglass.Scale);

    public static Placement Pose => Join.PoseFor(HourglassPlace, Depth);

    /// <summary>
    /// The hourglass and the tower's belfry, for the check off the route: the tower at night with its night copy in place, whichever copy
    /// an earlier set-up left showing, and the thunder held off with the ground at rest, as between two claps, since a renewal while the
    /// ground shakes hides the join.
    /// </summary>
    public static Join HourglassAndBelfry => Join.SetUpBy(() =>
    {
        SceneD8Extra tower = Story.Script<SceneD8Extra>();
        tower.ChangeState();
        if (tower.currentState != SceneD8Extra.Night)
            tower.ChangeState();
        tower.StopThunder();
        Story.Group("ANM_GroundShakeGroup_D8").Play("IDLE");
    });

    /// <summary>Where the clock lies on the bench: back from the hourglass, which stands at the front on the right.</summary>
    private static readonly Vector3 ClockLies = new(-.28f, 0, .2f);

    // On an arc round the clock's far side, each with its top away from the clock.
    private static readonly (Xyz At, double Yaw)[] Pages =
    [
        ((-0.18, 0, 0.79), 15), ((-0.47, 0, 0.77), -22), ((-0.71, 0, 0.62), -40), ((-0.86, 0, 0.37), -80),
        ((-0.87, 0, 0.08), -99), ((-0.74, 0, -0.19), -135), ((-0.50, 0, -0.36), -154),
    ];

    private static void Build(Stage stage)
    {
        stage.Pose(TheClock, Pose, Colours.Workshop);
        stage.Light(Colours.Lamplight, pitch: 60, yaw: 35);
        stage.Root.Add<SceneE7Extra>();

        Hourglass.Build(stage.Main, HourglassPlace);
        Node bench = stage.Main.Part("Bench", Placement.At(Vector3.Zero, yaw: Bench.Rotation.ToEuler().Y));
        Scenery workshop = new(bench, reach: .35f);
        Workshop.Build(bench, workshop);
        ClockFace.Build(bench, Placement.At(ClockLies));
        Album.Build(bench, Pages, ((-.25, 0, -.78), -8));
    }

    // The window's middle looks straight down onto the bench's, and face D lies towards the frame's -Z.
    private static Placement FindBench()
    {
        Placement pose = Join.PoseFor(Placement.At(0, (float)Hourglass.Lift, 0, scale: Hourglass.Scale), Depth), back = pose.Inverse;
        Vector3 high = back * new Vector3(0, 10, 0), low = back * Vector3.Zero;
        Vector3 middle = Vector3.Lerp(low, high, low.Y / (low.Y - high.Y));
        Vector3 towardsD = back.Rotation.Turn(Vector3.UnitX);
        float yaw = MathF.Atan2(-towardsD.X, -towardsD.Z) * 180 / MathF.PI;
        return Placement.At(middle with { Y = 0 }, yaw: yaw);
    }
}
