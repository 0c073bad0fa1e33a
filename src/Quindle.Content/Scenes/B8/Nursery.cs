namespace Quindle.Content.B8;

/// <summary>
/// The nursery at the back of the house, behind its door: a low papered room where the cradle stands under the casement and her chair
/// beside it, and outside in the lane the family's car waits. Close to the casement its two levers; under its sill, where the damp has
/// lifted the paint, the spot that the room outside the cube finds in a later lap. The origin is on the floor in the room's middle;
/// the back wall lies at +Z.
/// </summary>
public static class Nursery
{
    public const int TheRoom = 0, AtTheCasement = 1, AtTheSill = 2;

    public static Placement Overview => Pose.Framing(Faces.B, (.25, 1.45, .9), metresAcross: 3.7f, tip: 13);

    public static Placement Window => Pose.Framing(Faces.B, Shell.Window + (0, .74, -.35), metresAcross: 2.1f, tip: -10);

    /// <summary>Close on the split under the sill, as the final with the room outside needs it.</summary>
    public static Placement Sill => Pose.Framing(Faces.B, Crack.Spot + (.05, .36, -.3), metresAcross: 1.3f, tip: 4);

    /// <summary>
    /// From the nursery round past face C to the house on face D, where the car draws up at the gate while the view turns: it holds the
    /// casement as the engine catches, and comes to rest as the car does.
    /// </summary>
    public static readonly Flight AfterOpen = new(SceneB8InteractionWindowHandleLeft.Flight, From: new(4, 90), To: new(2, 270), HoldSeconds: 1.8f, MoveSeconds: 3.6f);

    public static Diorama Diorama => new("B8", InitialPose: TheRoom, Build) { Flights = [AfterOpen] };

    private static void Build(Stage stage)
    {
        stage.Pose(TheRoom, Overview, Colours.Indoors);
        stage.Pose(AtTheCasement, Window, Colours.Indoors);
        stage.Pose(AtTheSill, Sill, Colours.Indoors);
        stage.Ride(TheRoom, AtTheCasement);
        stage.Ride(AtTheCasement, AtTheSill);
        stage.Zoom<SceneB8Zoom1>(toPose: AtTheCasement, Shell.Window + (0, .6, -.1), size: (1.5, 1.4, .4));
        stage.Zoom<SceneB8Zoom2>(toPose: AtTheSill, Crack.Spot, size: (.5, .45, .2));
        stage.Light(Colours.Morning, pitch: 38, yaw: 200);

        Scenery room = new(stage.Main, reach: .5f);
        Shell.Build(room);
        Casement.Build(stage.Main);
        Furnishings.Build(stage.Main, room);
        Crack.Build(stage.Main);
    }
}
