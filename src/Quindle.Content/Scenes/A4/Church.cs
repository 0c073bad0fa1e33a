namespace Quindle.Content.A4;

/// <summary>
/// A village church turned into a shelter for the wounded: cots in the nave under army blankets, the pews pushed to the walls, the roof
/// propped where a shell cracked it, daylight slanting in through the tall windows. The bullet from the range flies in across the nave and
/// strikes a prop; the rostrum stands before the altar with a child's ball and a lamp on it. The origin is on the nave's floor at the
/// middle of the chancel step.
/// </summary>
public static class Church
{
    /// <summary>The pose that the cut from the range comes to: the bullet, close.</summary>
    public const int TheBullet = 2;

    public const int TheNave = 1, AtTheRostrum = 0;

    public const float InSeconds = 6.2f;

    internal static readonly Placement Rostrum =
        new(new(2.0f, (float)Chancel.DeskHeight, 11.2f), RostrumTableJoin.Join.SquareTo(Faces.A), .58f);

    internal static readonly Placement TheRostrum = RostrumTableJoin.Join.PoseFor(Rostrum, RostrumTableJoin.ChurchDepth);

    internal static readonly Placement TheWholeNave = Pose.Framing(Faces.A, (0, 4.3, 5.2), metresAcross: 9.8f, tip: 9);

    internal static readonly Placement CloseToTheBullet = Bullet.Framing(Shot.From);

    public static Diorama Diorama => new("A4", InitialPose: TheBullet, Build);

    private static void Build(Stage stage)
    {
        stage.Pose(AtTheRostrum, TheRostrum, Colours.Close);
        stage.Pose(TheNave, TheWholeNave, Colours.Gloom);
        stage.Pose(TheBullet, CloseToTheBullet, Colours.Deep);
        stage.Ride(TheBullet, TheNave, InSeconds).From("ARRIVE").With<ANM_A4Locator2_1_ARRIVE>();
        stage.Ride(AtTheRostrum, TheNave).From("Move").With<ANM_A4Locator01>().From("MoveBack").With<ANM_A4Locator10>();
        stage.Zoom<SceneA4Zoom0>(toPose: AtTheRostrum, Chancel.Middle, size: (3.2, 2.6, 2));
        stage.Light(Colours.Daylight, pitch: 38, yaw: 62);
        stage.Root.Add<SceneA4Extra>();

        Scenery scenery = new(stage.Main, reach: .6f, cuts: 900);
        Nave.Build(stage.Main, scenery);
        Shelter.Build(stage.Main, scenery);
        Chancel.Build(stage.Main, scenery);
        Shot.Build(stage.Main, InSeconds);
    }
}
