using static Quindle.Content.C8.Colours;

namespace Quindle.Content.C8;

/// <summary>
/// The garden behind the house with the fountain, through its back door: a lawn by the house's wall, a humped bridge over the stream
/// that runs down into the pond, the iron flower rack, the red handcart and the lamp by the pond, under the hedge and the fruit trees.
/// It is there in four seasons, one group each, and the house's calendar turns them. Apart, in a paved corner behind a wall, the old well
/// and the bench under the yew, which the seasons leave alone. The lawn is at 0 by the rack; the window stands a little in front of z -2.
/// </summary>
public static class Garden
{
    public const int TheGarden = 0, TheFlower = 1, TheWell = 2;

    internal static readonly Placement Whole = Pose.Framing(Faces.C, (0, .39, 2.1), metresAcross: 8);

    /// <summary>The winter sun in the lamp's glass, on offer once the pond has frozen.</summary>
    public static Join SunInTheLamp => Lamp.Join.SetUpBy(() =>
    {
        InSeason(SceneC8Extra.Winter);
        Story.Group("ANM_IcePlaneGroupWinter_C8").Play("AfterShow_IDLE");
    });

    /// <summary>The house's poppy pot and the garden's cart, on offer in summer.</summary>
    public static Join PotAndCart => PotCartJoin.Join.SetUpBy(() => InSeason(2));

    /// <summary>The cistern's pump and the garden's flower rack, on offer in autumn by day.</summary>
    public static Join PumpAndRack => CisternJoins.Pump.SetUpBy(() => InSeason(3));

    /// <summary>For a join that asks for a season that only the calendar brings.</summary>
    public static void InSeason(int season)
    {
        SceneC8Extra garden = Story.Script<SceneC8Extra>();
        garden.currentZoneIndex = season;
        garden.ValidateSeasonByCurrentZoneIndex();
    }

    /// <summary>
    /// After the butterfly, from the flower round towards the room on face B, and clear of the bench's join at the well; it holds the
    /// cube until the room has come, 11.5 s after the click on the flower, so that no tear of the calendar is left to land after it.
    /// </summary>
    public static Diorama Diorama => new("C8", InitialPose: TheGarden, Build)
    {
        Flights = [new("CLT_AfterButterflyFly", From: new(4, 0), To: new(10, 22), HoldSeconds: 5.6f, MoveSeconds: 5.4f)],
    };

    private static void Build(Stage stage)
    {
        stage.Pose(TheGarden, Whole, Airs());
        stage.Pose(TheFlower, Cart.Close, Airs(30));
        stage.Pose(TheWell, WellCourt.Pose, Airs(35));
        stage.Ride(TheGarden, TheFlower).From("ARRIVE").With<ANM_C8Locator0_1_ARRIVE>();
        stage.Ride(TheFlower, TheWell);
        stage.Zoom<SceneC8Zoom1>(toPose: TheFlower, Cart.Flower, size: (.7, .9, .7));
        stage.Light(Day, pitch: 34, yaw: -40).Night = Colours.Night;
        stage.Root.Add<SceneC8Extra>();

        Scenery scenery = new(stage.Main, reach: 1.2f);
        BackWall.Build(scenery);
        Lamp.Build(stage.Main);
        for (int season = 1; season <= 4; season++)
        {
            // Spring is shown at first; the others wait far above, as the script parks them.
            Node group = stage.Main.Part($"SPC_ZoneGroup{season}", Placement.At(0, season == 1 ? 0 : 9999, 0));
            Season year = Year[season - 1];
            Scenery growing = new(group, reach: 1.2f);
            Seasons.Build(group, growing, year);
            Bridge.Build(group, year);
            Rack.Build(group, year);
            Cart.Build(group, year);
            Lamp.Stand(group, year);
        }
        WellCourt.Build(stage.Main, scenery);
    }
}
