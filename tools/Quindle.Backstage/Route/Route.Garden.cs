namespace Quindle.Backstage;

// Steps 37 to 39: the house's back door opens onto the garden, whose four seasons the front room's calendar turns; the cistern's water
// and the winter sun in the lamp bring the spring flowers out, and the butterfly leads on to the well and the room on face B.
public static partial class Route
{
    private static Step[] Garden =>
    [
        new(OpenTheBackDoor, "C8"),
        new(TipTheSummerCart, "Bridge_Walkway", "Pot_Cart"),
        new(FollowTheButterfly, "Rack_Pump", "Light_Sun", "B7"),
    ];

    private const string Pump = "InteractionWaterPumpHandle_E5", Tank = "ANM_WaterTankAndWaterPumpGroup_E5";

    private const string Calendar = "InteractionCalendarBody_B6";

    /// <summary>The back door of the front room: it swings open and the garden comes to face C.</summary>
    private static void OpenTheBackDoor(Player player)
    {
        player.Click("InteractionDoorHandle_B6");
        player.WaitUntil("ANM_DoorGroup_B6", "AfterOpen_IDLE");
        player.Session.WaitUntil(() => Shown("C8"), "the garden to come to face C", patience: 2);
    }

    /// <summary>
    /// In spring the garden's bridge lined up with the cistern's walkway, which pours the stream down into the tank; then close to the
    /// front room's television for the photo by it, and back; close to the calendar, torn once to summer, and the house's poppy pot lined up with the garden's cart, which tips both over.
    /// </summary>
    private static void TipTheSummerCart(Player player)
    {
        player.LineUp("Bridge_Walkway");
        player.WaitUntil("ANM_WaterTankAndWaterPumpGroup_E5", "AfterStart_IDLE");
        player.PickUpCloseBy(Faces.B, 4, photo: 19);
        player.ZoomIn(Faces.B, 5);
        TearTheCalendar(player, SceneC8Extra.Summer);
        player.LineUp("Pot_Cart");
        player.WaitUntil("ANM_CartAndFlowerGroupSummer_C8", "AfterRotate_IDLE");
    }

    /// <summary>One tear of the calendar, and the garden's season turned with it.</summary>
    private static void TearTheCalendar(Player player, int season)
    {
        player.TurnTo(Faces.B);
        player.Click(Calendar);
        player.Session.WaitUntil(() => Told<int>("C8", "currentZoneIndex") == season, $"the garden to turn to season {season}", patience: 4);
        player.Rest();
    }

    /// <summary>
    /// The calendar on to autumn, and the cistern's pump worked with the flower rack held: the water climbs to the drooping pots and
    /// freezes the winter pond. On to winter, and the low sun lined up in the lamp's glass, which brings the night and the spring bloom;
    /// on to spring, and close to the poppy, whose butterfly leads the view past the well to the parlour on face B. A detour first pumps
    /// the tank dry unjoined and goes round the year to spring, where the bridge fills it again, and then twice more round the year.
    /// </summary>
    private static void FollowTheButterfly(Player player)
    {
        if (player.TakesDetours)
        {
            player.Click(Pump);
            player.WaitUntil(Tank, "IDLE");
            foreach (int season in (int[])[SceneC8Extra.Autumn, SceneC8Extra.Winter, SceneC8Extra.Spring])
                TearTheCalendar(player, season);
            player.LineUp("Bridge_Walkway");
            player.WaitUntil(Tank, "AfterStart_IDLE");
            TearTheCalendar(player, SceneC8Extra.Summer);
            // Twice more round the year, so that the last tear of this stay is the sixteenth, which earns the calendar's medal.
            for (int year = 0; year < 2; year++)
            {
                foreach (int season in (int[])[SceneC8Extra.Autumn, SceneC8Extra.Winter, SceneC8Extra.Spring, SceneC8Extra.Summer])
                    TearTheCalendar(player, season);
            }
        }
        TearTheCalendar(player, SceneC8Extra.Autumn);
        player.Hold("Rack_Pump");
        player.Click(Pump);
        player.WaitUntil("ANM_WaterAndRackGroupFall_C8", "AfterOn_IDLE");
        player.WaitUntil(Tank, "IDLE");
        player.Rest();
        TearTheCalendar(player, SceneC8Extra.Winter);
        player.LineUp("Light_Sun");
        player.Session.WaitUntil(() => !Scene("C8").IsDay, "night to fall on the garden", patience: 2);
        TearTheCalendar(player, SceneC8Extra.Spring);
        player.ZoomIn(Faces.C, 1);
        // A tear of the calendar before the parlour comes would turn the garden's season after the house has gone, for good.
        player.Rest();
        if (!Shown("B7"))
            throw new PlayException("the cube took input on the way past the butterfly, before the parlour came");
        player.WaitUntil("ANM_TrapdoorGroup_B7", "IDLE");
    }
}
