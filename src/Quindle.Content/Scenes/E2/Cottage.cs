namespace Quindle.Content.E2;

/// <summary>
/// The keeper's one room, seen from above. The origin is on the floor before the hearth. In every pose the walls stand
/// outside the cube, so the window never cuts them and they close the view from any side.
/// </summary>
public static class Cottage
{
    internal const float West = -5.47f, East = 2.3f, South = -2.05f, North = 2.3f;

    internal static readonly Placement AtTheHearth = Placement.At(0, -5.1f, 0, scale: 9);
    // Deep and large, so that the storage stand stands well behind the lighthouse's ladder and the two come apart as soon as the
    // view leaves their join.
    internal static readonly Placement AtTheHammock = Placement.At(13.16f, -13.99f, -5.76f, scale: 8.05f);

    public static Diorama Diorama => new("E2", InitialPose: 0, Build);

    private static void Build(Stage stage)
    {
        stage.Pose(0, AtTheHearth, Colours.Air);
        stage.Pose(1, AtTheHammock, Colours.Air);
        stage.Pose(2, PencilVase.CloseUp, Colours.Air);
        stage.Pose(3, SlateCorner.CloseUp, Colours.Air);
        stage.Ride(0, 2, swerve: (0, -3, 0));
        stage.Ride(0, 1, seconds: 6.8f, swerve: (0, -2, 0), wait: 1.8f);
        stage.Ride(1, 3, swerve: (0, -6, 0));
        stage.Zoom<SceneE2Zoom2>(2, PencilVase.Place.Position, size: (.8, .6, .7));
        stage.Zoom<SceneE2Zoom3>(3, SlateCorner.Place.Position + new Vector3(0, .1f, 0), size: (1, 1.1, .6));
        stage.Light(Colours.Day, pitch: 56, yaw: -38).Night = Colours.Night;
        stage.Root.Add<SceneE2Extra>();

        Node room = stage.Main;
        Scenery scenery = new(room, reach: .8f);
        Shell.Build(room, scenery);
        Fireplace.Build(room, scenery);
        Furnishings.Build(room, scenery);
        Desk.Build(room, scenery);

        StorageBin.Build(room);
        PencilVase.Build(room);
        Dial ball = Hammock.Build(room, scenery);
        Dominoes.Build(room, scenery, ball);
        Dial battery = SlateCorner.Build(room, scenery);
        StorageStand.Build(room, scenery, battery);
        room.Photo<Photo_6>(Placement.At(-2.95f, 1.32f, North - .07f, roll: -6), size: .38f);
    }
}
