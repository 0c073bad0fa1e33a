using static Quindle.Content.B6.Colours;

namespace Quindle.Content.B6;

/// <summary>
/// A town house on a cobbled square, with a fountain before it and a weather vane on its roof: the place the soldiers come home to.
/// Inside, its front room: the back door out to the garden, a window, the television on a sideboard, the wall calendar and a pot of
/// poppies. The origin is on the cobbles at the fountain's middle; the house's front stands towards +Z.
/// </summary>
/// <remarks>
/// The house will burn when the cave's jar sets the command room's banner alight, and its fire will be put out from the fountain; the
/// burning and the burnt house come with that. Laid out here: the poses and their hotspots and locators, and the things they show.
/// </remarks>
public static class FountainSquare
{
    public const int AtTheFountain = 0, TheSquare = 1, AtTheVane = 2, Indoors = 3, AtTheTelevision = 4, AtTheCalendar = 5;

    /// <summary>Close on the calendar and the poppy pot beside it, as the pot's join with the garden stands it.</summary>
    internal static Placement CalendarPose => Pose.Framing(Faces.B, House.Calendar + (0, -.35, -.5), metresAcross: 1.7f);

    public static Diorama Diorama => new("B6", InitialPose: TheSquare, Build);

    private static void Build(Stage stage)
    {
        stage.Pose(AtTheFountain, Fountain.Pose, Air);
        stage.Pose(TheSquare, Pose.Framing(Faces.B, (0, 4.5, 2.8), metresAcross: 13f, tip: 13), Air);
        stage.Pose(AtTheVane, Vane.Pose, Air);
        stage.Pose(Indoors, Pose.Framing(Faces.B, (0, 1.3, House.Back - 2.0), metresAcross: 4.6f, tip: 20), Colours.Indoors);
        stage.Pose(AtTheTelevision, Pose.Framing(Faces.B, House.Television + (0, .15, -.5), metresAcross: 1.5f), Colours.Indoors);
        stage.Pose(AtTheCalendar, Pose.Framing(Faces.B, House.Calendar + (0, -.35, -.5), metresAcross: 1.7f), Colours.Indoors);
        stage.Ride(TheSquare, AtTheFountain);
        stage.Ride(TheSquare, AtTheVane);
        stage.Ride(AtTheFountain, Indoors);
        stage.Ride(Indoors, AtTheTelevision);
        stage.Ride(Indoors, AtTheCalendar);
        stage.Zoom<SceneB6Zoom0>(toPose: AtTheFountain, Fountain.Middle, size: (3, 2.4, 3));
        stage.Zoom<SceneB6Zoom2>(toPose: AtTheVane, Vane.Middle, size: (1.6, 1.8, 1.2));
        stage.Zoom<SceneB6Zoom4>(toPose: AtTheTelevision, House.Television, size: (.9, .8, .6));
        stage.Zoom<SceneB6Zoom5>(toPose: AtTheCalendar, House.Calendar + (0, -.3, 0), size: (.9, 1.3, .6));
        stage.Light(Overcast, pitch: 42, yaw: -35);
        stage.Root.Add<SceneB6Extra>();

        Scenery scenery = new(stage.Main, reach: 1.2f, cuts: 900);
        Town.Build(stage.Main, scenery);
        House.Build(stage.Main, scenery);
        Fountain.Build(stage.Main, scenery);
        Vane.Build(stage.Main);
    }
}
