namespace Quindle.Content.C6;

/// <summary>
/// A town square after the bombers: a corner house with its curtained door still hung and a plane-shaped hole in its side, an aerial on
/// its chimney, the room of the next house open to the sky, and a steam main broken in the street. A bouquet lies on the cobbles.
/// The origin is on the street at the foot of the curtained door.
/// </summary>
public static class Ruin
{
    /// <summary>The pose that the cut from the desert comes to: the fallen bouquet, close.</summary>
    public const int Bouquet = 1;

    public const float ToTheSquareSeconds = 6.5f;

    /// <summary>The curtained door, its threshold on a low stoop.</summary>
    internal static readonly Placement Doorway =
        new(new(0, (float)(Corner.Stoop - CurtainBuildingJoin.Threshold), 0), CurtainBuildingJoin.Join.SquareTo(Faces.C), 1);

    internal static readonly Placement TheSquare = CurtainBuildingJoin.Join.PoseFor(Doorway, CurtainBuildingJoin.RuinDepth);

    internal static readonly Placement TheRoom = WallShieldJoin.Join.PoseFor(Room.WallStands, WallShieldJoin.RuinDepth);

    internal static readonly Placement ThePipe = BrokenPipeCanJoin.Join.PoseFor(SteamMain.Stands, BrokenPipeCanJoin.RuinDepth);

    internal static readonly Placement TheBouquet = Pose.Framing(Faces.C, Flowers.Head + (0, -.01, -.035), metresAcross: 1.65f, tip: 38);

    public static Diorama Diorama => new("C6", InitialPose: Bouquet, Build);

    private static void Build(Stage stage)
    {
        stage.Pose(0, TheSquare, Colours.Dust);
        stage.Pose(Bouquet, TheBouquet, Colours.Dust);
        stage.Pose(2, TheRoom, Colours.RoomDust);
        stage.Pose(3, ThePipe, Colours.Dust with { Distance = 125 });
        stage.Ride(Bouquet, 0, ToTheSquareSeconds, swerve: (0, 2, 0)).From("ARRIVE").With<ANM_C6Locator1_0_ARRIVE>();
        stage.Ride(0, 2).From("Move").With<ANM_C6Locator02>().From("MoveBack").With<ANM_C6Locator20>();
        stage.Ride(0, 3).From("Move").With<ANM_C6Locator03>().From("MoveBack").With<ANM_C6Locator30>();
        stage.Zoom<SceneC6Zoom2>(toPose: 2, Room.Middle, size: (4.4, 3.4, 2.5));
        stage.Zoom<SceneC6Zoom3>(toPose: 3, SteamMain.Middle, size: (1.4, 2.6, 1.4));
        stage.Light(Colours.Afternoon, pitch: 40, yaw: -32);
        stage.Root.Add<SceneC6Extra>();

        Scenery scenery = new(stage.Main, reach: 1.2f, cuts: 900);
        Square.Build(stage.Main, scenery);
        Corner.Build(stage.Main, scenery);
        Room.Build(stage.Main, scenery);
        SteamMain.Build(stage.Main, scenery);
        Flowers.Build(stage.Main, scenery);
        Town.Build(stage.Main, scenery);
    }
}
