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

    public static Diorama Diorama => new("B6", InitialPose: TheSquare, Build)
    {
        // From the fountain, wherever the view was turned, round to the house's front as the view goes in at its door.
        Flights = [new("CLT_AfterFountainStart", From: new(8, 90), To: new(0, 90), HoldSeconds: 1, MoveSeconds: 3.4f)],
    };

    /// <summary>Each pose's air before the fire, while the house burns, and once it is out.</summary>
    private static FogProfile[] Outdoors => [Air, FireAir, ClearAir];

    private static FogProfile[] Inside => [Colours.Indoors, Colours.Indoors, Colours.Indoors];

    private static void Build(Stage stage)
    {
        stage.Pose(AtTheFountain, Fountain.Pose, Outdoors);
        stage.Pose(TheSquare, Pose.Framing(Faces.B, (0, 4.5, 2.8), metresAcross: 13f, tip: 13), Outdoors);
        stage.Pose(AtTheVane, Vane.Pose, Outdoors);
        stage.Pose(Indoors, Pose.Framing(Faces.B, (0, 1.3, House.Back - 2.0), metresAcross: 4.6f, tip: 20), Inside);
        stage.Pose(AtTheTelevision, Pose.Framing(Faces.B, House.Television + (0, .15, -.5), metresAcross: 1.5f), Inside);
        stage.Pose(AtTheCalendar, CalendarPose, Inside);
        stage.Ride(TheSquare, AtTheFountain);
        stage.Ride(TheSquare, AtTheVane);
        // Longer than the fire takes to go out, which it does on the way in; the arrival saves.
        stage.Ride(AtTheFountain, Indoors, seconds: IndoorsSeconds).From("ARRIVE").With<ANM_B6Locator0_3_ARRIVE>();
        stage.Ride(Indoors, AtTheTelevision).From("Move").With<ANM_B6Locator34>().From("MoveBack").With<ANM_B6Locator43>();
        stage.Ride(Indoors, AtTheCalendar);
        stage.Zoom<SceneB6Zoom0>(toPose: AtTheFountain, Fountain.Middle, size: (3, 2.4, 3));
        stage.Zoom<SceneB6Zoom2>(toPose: AtTheVane, Vane.Middle, size: (1.6, 1.8, 1.2));
        stage.Zoom<SceneB6Zoom4>(toPose: AtTheTelevision, House.Television, size: (.9, .8, .6));
        stage.Zoom<SceneB6Zoom5>(toPose: AtTheCalendar, House.Calendar + (0, -.3, 0), size: (.9, 1.3, .6));
        stage.Light(Overcast, pitch: 42, yaw: -35);
        stage.Root.Add<SceneB6Extra>();

        // What each of the house's states shows: the house whole, the house burning (parked out of sight until it burns), the square, indoors.
        Node whole = stage.Main.Part("SPC_ZoneGroup1");
        Node burning = stage.Main.Part("SPC_ZoneGroup2", Placement.At(SceneB6Extra.Parked));
        Node square = stage.Main.Part("SPC_ZoneGroup3");
        Node indoors = stage.Main.Part("SPC_ZoneGroup4");

        Scenery town = new(square, reach: 1.2f, cuts: 900);
        Town.Build(square, town);
        Sky(square);
        House.Build(whole, new(whole, reach: 1.2f, cuts: 900), indoors, new(indoors, reach: .6f));
        Fire.Build(burning, new(burning, reach: 1.2f, cuts: 600));
        Fire.Scars(whole);
        Fountain.Build(whole, burning, square, town);
        Vane.Build(whole);
    }

    /// <summary>For the vane's join off the route: the vane back where the wind leaves it before each swing, as the banner's shadow is.</summary>
    public static void VaneAtRest() => Story.Group("ANM_VaneGroup_B6").Play("Wait0");

    /// <summary>The ride in from the fountain to the front room.</summary>
    public const float IndoorsSeconds = 4.2f;

    /// <summary>The grey overcast before the fire, and after it a sky broken up, the smoke's last banks drifting off.</summary>
    private static void Sky(Node square)
    {
        new Scenery(square.Part("SPC_CloudParticle"), reach: 1).Backdrop(m => m.Clouds(160, 12, Paint.Of(0xE4E4E2)));
        Node after = square.Part("SPC_CloudGroup");
        new Scenery(after, reach: 1).Backdrop(m => m.Clouds(150, 7, Paint.Of(0x8A8480)));
        after.SetActive(false);
    }
}
