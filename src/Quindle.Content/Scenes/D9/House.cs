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

    /// <summary>The plot at the hill's foot, and the house's front door on it.</summary>
    internal static readonly Hill.Plot Plot = new(7, -36, 11);

    internal static Placement Front => Placement.At((float)Plot.X, (float)Plot.Level, (float)Plot.Z + 2);

    /// <summary>A point of the house's own frame, in the scene's.</summary>
    internal static Xyz AtHome(Xyz point) => (Xyz)(Front * point.Vector);

    public static Diorama Diorama => new("D9", InitialPose: FromTheBelfry, Build);

    private static void Build(Stage stage)
    {
        stage.Pose(FromTheBelfry, BellTower.AtTheBay, Colours.Morning);
        stage.Pose(TheHouse, Pose.Framing(Faces.D, AtHome((.6, 3.2, -5)), metresAcross: 17, tip: 9), Colours.Morning);
        stage.Pose(AtTheDoor, Pose.Framing(Faces.D, AtHome((Home.DoorX, 1.3, -1.2)), metresAcross: 3.6f, tip: 4), Colours.Morning);
        stage.Ride(FromTheBelfry, TheHouse, DownSeconds).From("ARRIVE").With<ANM_D9Locator0_1_ARRIVE>();
        stage.Ride(TheHouse, AtTheDoor);
        stage.Zoom<SceneD9Zoom4>(toPose: AtTheDoor, AtHome((Home.DoorX, 1.2, -.3)), size: (1.4, 2.4, .8));
        stage.Light(D8.Colours.Dusk, pitch: Hill.SunPitch, yaw: Hill.SunYaw);
        stage.Root.Add<SceneD9Extra>();

        Scenery hill = new(stage.Main, reach: 1.2f, cuts: 900);
        Hill.Build(stage.Main, hill, "Day", Plot);
        Tower.BuildStill(stage.Main, hill);
        Sky.Build(hill);

        Node home = stage.Main.Part("Home", Front);
        Scenery house = new(home, reach: .6f);
        Home.Build(home, house);
    }
}
