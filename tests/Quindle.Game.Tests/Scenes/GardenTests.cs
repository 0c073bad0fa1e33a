using Quindle.Content.B6;
using Quindle.Content.C8;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

/// <summary>
/// The garden's four seasons, which the house's calendar turns even while the garden has never been shown; the spring cart, whose sun
/// may come before or after its tip; and the well, whose every fourth plain turn brings up gold.
/// </summary>
public sealed class GardenTests
{
    private static FixtureGame Game() => new(plan: new([FountainSquare.Diorama, Garden.Diorama], []));

    /// <summary>Starts the game with the garden on its face.</summary>
    private static FixtureGame InTheGarden()
    {
        FixtureGame game = Game();
        game.Start();
        JumpFace("C8");
        game.Run(.5f);
        return game;
    }

    /// <summary>Starts the game, turns to the house and stands at its calendar, ready to be torn.</summary>
    private static InteractionBase AtTheCalendar(FixtureGame game)
    {
        game.Start();
        JumpFace("B6");
        game.Run(.5f);
        Scene("B6").MoveTo(FountainSquare.AtTheCalendar, speed: 100);
        game.Run(1);
        RenewAll();
        return Handle("InteractionCalendarBody_B6");
    }

    [Fact]
    public void The_calendar_turns_the_seasons_round_before_the_garden_was_ever_shown_and_the_door_shows_the_one_it_reached()
    {
        using FixtureGame game = Game();
        game.Start();
        JumpFace("B6");
        game.Run(.5f);
        Assert.False(Shown("C8"));

        SceneC8Extra garden = Script<SceneC8Extra>();
        // The door asks for the season to be shown before the garden is; nothing it reads may be missing.
        garden.ValidateSeasonByCurrentZoneIndex();
        garden.InitializeWhenDisactive();
        Assert.Equal(4, garden.ZoneList_C8.Count);
        int[] seen = [.. Enumerable.Range(0, 5).Select(_ =>
        {
            garden.ChangeSeason(needValidate: false);
            return garden.currentZoneIndex;
        })];
        Assert.Equal([2, 3, 4, 1, 2], seen);

        // Shown now, the garden is in summer: its group at home, the others parked far above.
        JumpFace("C8");
        garden.ValidateSeasonByCurrentZoneIndex();
        game.Run(.5f);
        float[] heights = [.. Enumerable.Range(1, 4).Select(season => Special($"SPC_ZoneGroup{season}_C8").LocalPosition.Y)];
        Assert.Equal([9999, 0, 9999, 9999], heights);
    }

    [Fact]
    public void Each_tear_of_the_calendar_moves_its_page_and_the_gardens_season_on_together_and_four_come_round()
    {
        using FixtureGame game = Game();
        InteractionBase calendar = AtTheCalendar(game);
        string[] pages = ["AfterToSummer_IDLE", "AfterToAutumn_IDLE", "AfterToWinter_IDLE", "IDLE"];
        for (int tear = 0; tear < 4; tear++)
        {
            calendar.DoEvent();
            game.Run(3);
            Assert.True(Group("ANM_CalendarGroup_B6").IsIn(pages[tear]), $"tear {tear + 1} left the calendar in {Group("ANM_CalendarGroup_B6").State?.Name}");
            Assert.Equal((tear + 1) % 4 + 1, Script<SceneC8Extra>().currentZoneIndex);
        }
        Assert.Equal(4, Script<SceneB6Extra>().calendarTearCount);
    }

    [Fact]
    public void The_sixteenth_tear_in_one_stay_at_the_house_grants_its_medal_and_no_tear_before_it_does()
    {
        using FixtureGame game = Game();
        InteractionBase calendar = AtTheCalendar(game);
        bool[] medal = [.. Enumerable.Range(0, 17).Select(_ =>
        {
            calendar.DoEvent();
            game.Run(3);
            return Services.OutsideManager.medalIsUnlockedList[8];
        })];
        Assert.Equal(15, medal.Count(unlocked => !unlocked));
        Assert.True(medal[15], "the sixteenth tear granted no medal");
        Assert.Equal(17, Script<SceneB6Extra>().calendarTearCount);
    }

    public static TheoryData<string[], string> CartOrders => new()
    {
        // The triggers in the order they come, and where the spring cart rests after them.
        { ["Rotate", "Bloom"], "AfterBloom_IDLE_LOOP" },
        { ["Bloom", "Rotate"], "AfterBloom_IDLE_LOOP" },
        { ["Bloom"], "Lit_IDLE" },
        { ["Rotate"], "AfterRotate_IDLE" },
    };

    [Theory]
    [MemberData(nameof(CartOrders))]
    public void The_spring_cart_blooms_whichever_comes_first_the_tip_or_the_sun(string[] triggers, string rest)
    {
        using FixtureGame game = InTheGarden();
        foreach (string trigger in triggers)
        {
            Trigger(trigger, "ANM_CartAndFlowerGroupSpring_C8");
            game.Run(5);
        }
        Animator cart = Group("ANM_CartAndFlowerGroupSpring_C8");
        Assert.True(cart.IsIn(rest), $"the cart rests in {cart.State?.Name}");
    }

    // Zooming to the flower leads on to the well and never back: offered before the bloom, it skipped the cart and the sun for good.
    [Fact]
    public void The_flower_is_offered_close_up_only_in_spring_once_the_cart_has_bloomed()
    {
        using FixtureGame game = InTheGarden();
        bool Offered()
        {
            RenewAll();
            game.Run(.2f);
            return Hotspot("Zoom_1_C8").Node.Get<Collider>().Enabled;
        }

        Assert.False(Offered());
        Trigger("Rotate", "ANM_CartAndFlowerGroupSpring_C8");
        game.Run(5);
        Assert.False(Offered());
        Trigger("Bloom", "ANM_CartAndFlowerGroupSpring_C8");
        game.Run(5);
        Assert.True(Offered());
    }

    [Fact]
    public void The_well_turns_and_back_and_every_fourth_plain_turn_brings_up_gold()
    {
        using FixtureGame game = InTheGarden();
        Scene("C8").MoveTo(Garden.TheWell, speed: 100);
        game.Run(1);
        RenewAll();
        InteractionBase crank = Handle("InteractionWellHandle_C8");
        Animator well = Group("ANM_WellGroup_C8");
        bool[] gold = new bool[5];
        for (int turn = 0; turn < 5; turn++)
        {
            crank.DoEvent();
            game.Run(3.5f);
            Assert.True(well.IsIn("AfterRotate_IDLE"), $"turn {turn + 1} left the well in {well.State?.Name}");
            gold[turn] = Special("SPC_GoldInWellContainer_C8").IsActiveSelf;
            crank.DoEvent();
            game.Run(3.5f);
            Assert.True(well.IsIn("IDLE"), $"turning back left the well in {well.State?.Name}");
        }
        Assert.Equal([false, false, false, true, false], gold);
    }
}
