namespace Quindle.Content.D4;

/// <summary>
/// The back room of a house by the range, where an officer was billeted: his desk, a closet for the kit, a tin trash bin, the door
/// out to the range and a picture of a plane on the wall. The origin is on the floor in the room's middle; the back wall lies at +Z.
/// </summary>
public static class BackRoom
{
    /// <summary>The draw back from the desk, which the tent's folder cuts to, into the room.</summary>
    public const float ToTheRoomSeconds = 4.2f;

    /// <summary>The desk's top, seen at first as the tent's outside desk is seen from its join, so that the cut does not show.</summary>
    public static readonly Xyz DeskTop = (2.5, .76, 1.2);

    internal static readonly Placement AtTheDesk = DesksJoin.Outside.PoseFor(DesksJoin.At(Faces.D, DeskTop), DesksJoin.TentDepth);

    internal static readonly Placement TheRoom = PosterHollowJoin.Join.PoseFor(PlanePicture.Hangs, PosterHollowJoin.RoomDepth);

    public static Diorama Diorama => new("D4", InitialPose: 0, Build);

    private static void Build(Stage stage)
    {
        stage.Pose(0, AtTheDesk, Colours.Indoors);
        stage.Pose(1, TheRoom, Colours.Indoors);
        stage.Ride(0, 1, ToTheRoomSeconds, swerve: (0, 1, 0)).From("ARRIVE").With<ANM_D4Locator0_1_ARRIVE>();
        stage.Root.Add<SceneD4Extra>();
        stage.Light(Colours.Evening, pitch: 30, yaw: -40);

        Scenery room = new(stage.Main, reach: .5f);
        Shell.Build(stage.Main, room);
        Desk.Build(stage.Main, room);
        PlanePicture.Build(stage.Main, room);
        Closet.Build(stage.Main, room);
        TrashBin.Build(stage.Main, room);
        Door.Build(stage.Main, room);
        Furnishings.Build(stage.Main, room);
    }
}
