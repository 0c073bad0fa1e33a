using static Quindle.Content.D7.Colours;

namespace Quindle.Content.D7;

/// <summary>
/// A bar in a port far from home, late: the long counter with its beer machine and a man alone at it, the back bar's shelves and mirror,
/// the big display bottle with its pennants over them, the television high on the wall, and the calendar by the rainy window, whose
/// picture is a lighthouse. It opens on that overview whichever way the beer brings the view in. The origin is on the floor before the
/// counter's middle; the room's front is towards -Z.
/// </summary>
public static class Bar
{
    public const int TheBar = 0, AtTheMachine = 1, AtTheBottle = 2, AtTheSet = 3, IntoTheScreen = 4;

    public static readonly Placement Overview = Pose.Framing(Faces.D, (-.3, 1.9, 1.2), metresAcross: 4.6f, tip: 16);

    /// <summary>The glass poured half full by the machine, as the garden's well asks before it can turn the model missile.</summary>
    public static void HalfPoured() => Story.Group("ANM_BeerGroup_D7").Play("AfterFillHalf_IDLE");

    /// <summary>From under the counter's edge into the set, turning square to the face without passing the front.</summary>
    public static Diorama Diorama => new("D7", InitialPose: TheBar, Build)
    {
        Flights = [new("CLT_ZoomIntoTelevision", From: Television.ThroughTheBeer, To: new(0, 270), HoldSeconds: 0, MoveSeconds: SceneD7Zoom4.FlightSeconds)],
    };

    private static void Build(Stage stage)
    {
        stage.Pose(TheBar, Overview, Haze);
        stage.Pose(AtTheMachine, Machine.Pose, Close);
        stage.Pose(AtTheBottle, Shelf.Pose, Close);
        stage.Pose(AtTheSet, Television.AtTheSet, Close);
        stage.Pose(IntoTheScreen, Television.IntoTheScreen, Close);
        stage.Ride(TheBar, AtTheMachine);
        stage.Ride(TheBar, AtTheBottle);
        stage.Ride(TheBar, AtTheSet).From("Move").With<ANM_D7Locator03>().From("MoveBack").With<ANM_D7Locator30>();
        stage.Ride(AtTheMachine, IntoTheScreen, seconds: 4).From("ARRIVE").With<ANM_D7Locator14_ARRIVE>();
        stage.Zoom<SceneD7Zoom1>(toPose: AtTheMachine, Machine.SteinFoot + (0, .25, 0), size: (.5, .6, .4));
        stage.Zoom<SceneD7Zoom2>(toPose: AtTheBottle, Shelf.Bottle, size: (.9, .6, .5));
        stage.Zoom<SceneD7Zoom3>(toPose: AtTheSet, Television.Screen * new Xyz(0, 0, 0), size: (.8, .7, .5));
        stage.Zoom<SceneD7Zoom4>(toPose: IntoTheScreen, Machine.SteinFoot + (0, Machine.SteinHeight * .55, 0), size: (.14, .16, .14));
        stage.Light(Lamplight, pitch: 52, yaw: 30).Night = AfterHours;
        stage.Root.Add<SceneD7Extra>();

        Scenery scenery = new(stage.Main, reach: .6f);
        Room.Build(stage.Main, scenery);
        Machine.Build(stage.Main, scenery);
        Shelf.Build(stage.Main, scenery);
        Television.Build(stage.Main, scenery);
    }
}
