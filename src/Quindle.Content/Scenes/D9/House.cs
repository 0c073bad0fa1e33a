using Quindle.Content.D8;

namespace Quindle.Content.D9;

/// <summary>
/// The family's house in the village below the bell tower, the morning after the storm. The scene is the tower's hill again, by day, with
/// the house on a level plot at the hill's foot: it opens on the belfry as the tower left it, and comes down to the house, its garden
/// and the lane before it, the church on the hill behind. The origin is the tower's foot, as on the hill; the house's front faces -Z.
/// </summary>
public static class House
{
    public const int FromTheBelfry = 0, TheHouse = 1, AtTheFrame = 2, TheCarLeaving = 3, AtTheDoor = 4;

    /// <summary>Under the limit that the way down from the belfry may take.</summary>
    public const float DownSeconds = 5;

    /// <summary>How long the front door takes to swing open, and the car to draw up at the gate.</summary>
    public const float DoorSeconds = 1.4f, DrawsUpSeconds = 4.5f;

    /// <summary>
    /// The plot at the hill's foot on its gentle side behind the tower, reaching out before the house past the window's sill so that
    /// the meadow fills the window below the lane, and the house's front door on it. The house faces up the hill to the church, and so
    /// its view has the valley falling away behind it to the far hills and the sky.
    /// </summary>
    internal static readonly Hill.Plot Plot = new(7, 42, 28, Sunk: .5, Grass: CountryRoad.Meadow);

    internal static Placement Front => Placement.At((float)Plot.X, (float)(Plot.Level + Plot.Sunk), (float)Plot.Z + 8);

    /// <summary>A point of the house's own frame, in the scene's.</summary>
    internal static Xyz AtHome(Xyz point) => (Xyz)(Front * point.Vector);

    /// <summary>Where the frame's hinge stands on the hall table, in the house's frame, and so in the scene.</summary>
    internal static readonly Xyz FrameFoot = (Home.HallRight - .3, Home.Sill + Home.TableHeight, 1.3);

    internal static Placement FrameAt => Placement.At(AtHome(FrameFoot).Vector, yaw: FrameTurn);

    /// <summary>How far the frame stands turned on the table towards the door, so that the view of it looks squarely in through the door.</summary>
    internal const float FrameTurn = 30;

    /// <summary>For the frames' join off the route: the door stands open, as the player left it, so that the hall table can be seen.</summary>
    public static void DoorOpen() => Story.Group("ANM_DoorGroup_D9").Play("AfterOpen_IDLE");

    public static Diorama Diorama => new("D9", InitialPose: FromTheBelfry, Build);

    private static void Build(Stage stage)
    {
        stage.Pose(FromTheBelfry, BellTower.AtTheBay, Colours.Morning);
        stage.Pose(TheHouse, Pose.Framing(Faces.D, AtHome((.6, 5.9, -4)), metresAcross: 14.5f, tip: 9), Colours.Morning);
        stage.Pose(AtTheDoor, Pose.Framing(Faces.D, AtHome((Home.DoorX + .2, 1.75, -1.4)), metresAcross: 4.4f, tip: 6), Colours.Morning);
        stage.Pose(AtTheFrame, FrameFrameJoin.Join.PoseFor(FrameAt, FrameFrameJoin.HouseDepth), Colours.Morning);
        stage.Pose(TheCarLeaving, Drive.Leaving, Colours.Morning);
        // The sky clears as the view comes down from the belfry.
        Scenery hill = new(stage.Main, reach: 1.2f, cuts: 900);
        MeshRenderer sky = Sky.Build(hill);
        stage.Ride(FromTheBelfry, TheHouse, DownSeconds, onTheWay: way => Sky.Clearing(sky, way)).From("ARRIVE").With<ANM_D9Locator0_1_ARRIVE>();
        stage.Ride(TheHouse, AtTheDoor);
        stage.Ride(TheHouse, AtTheFrame);
        stage.Ride(AtTheFrame, TheCarLeaving);
        stage.Zoom<SceneD9Zoom4>(toPose: AtTheDoor, AtHome((Home.DoorX, 1.2, -.3)), size: (1.4, 2.4, .8));
        stage.Zoom<SceneD9Zoom2>(toPose: AtTheFrame, AtHome((Home.DoorX, 1.3, .5)), size: (.9, 1.8, .6));
        stage.Light(D8.Colours.Dusk, pitch: Hill.SunPitch, yaw: Hill.SunYaw);

        // One still print for both leaves, the house's and the room's; joined, the film takes its place in both.
        Texture still = Portrait.Still();
        SceneD9Extra extra = stage.Root.Add<SceneD9Extra>();
        (extra.D9Photo, extra.C9Photo) = (still, still);
        stage.Root.Add(new VideoPlayer { Clip = Portrait.Film() });
        stage.Main.Part("CNT_FinalPhotoFrame", FrameFrameJoin.HouseLeaf, FrameAt);
        stage.Main.Part("SPC_FinalPhoto", FrameFrameJoin.HousePicture, FrameAt, Materials.Picture(still));

        Hill.Build(stage.Main, hill, "Day", Plot);
        Tower.BuildStill(stage.Main, hill);

        Drive.Build(stage.Main);
        Node home = stage.Main.Part("Home", Front);
        Scenery house = new(home, reach: .6f);
        Home.Build(home, house);
    }
}
