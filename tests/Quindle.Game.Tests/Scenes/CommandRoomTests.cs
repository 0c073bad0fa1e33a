using Quindle.Backstage;
using Quindle.Content;
using Quindle.Content.E5;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

/// <summary>
/// The command room's map: which of its hotspots each stage of the war offers, the scenes that they bring to the other faces, and the
/// dam that fills the river. The trench, which the hotspots bring, stands in as a bare diorama; the dam raises the bridge's own river.
/// </summary>
public sealed class CommandRoomTests
{
    private static Animator Map => Group("ANM_MapGroup_E5");

    public static TheoryData<string, int[]> Stages => new()
    {
        // The map's state, and the poses that its hotspots are offered to.
        { "IDLE", [CommandRoom.TheTank] },
        { "AfterBomb_IDLE", [CommandRoom.TheDam] },
        { "AfterWater_IDLE", [CommandRoom.TheDam] },
        { "AfterTramcar_IDLE", [CommandRoom.TheBanners] },
        { "AfterBurn_IDLE", [] },
        { "Bomb", [] },
    };

    [Theory]
    [MemberData(nameof(Stages))]
    public void Each_stage_of_the_map_offers_only_the_hotspot_that_its_row_names(string state, int[] offered)
    {
        using FixtureGame game = new(plan: new([CommandRoom.Diorama], []));
        game.Start();
        JumpFace("E5");
        game.Run(.5f);
        Map.Play(state);
        game.Run(.1f);
        RenewAll();

        int[] poses = [CommandRoom.TheTank, CommandRoom.TheDam, CommandRoom.TheBanners];
        Assert.Equal(offered, poses.Where(pose => Hotspot($"Zoom_{pose}_E5").Node.Get<Collider>().Enabled));

        // Away from the map's own pose none of them is.
        Scene("E5").currentMoveState = CommandRoom.TheTank;
        RenewAll();
        Assert.DoesNotContain(poses, pose => Hotspot($"Zoom_{pose}_E5").Node.Get<Collider>().Enabled);
    }

    // The face change waits two seconds after the click and is not saved; a game saved meanwhile must still be able to bring the trench.
    [Fact]
    public void A_game_saved_between_the_click_and_the_trench_coming_brings_the_trench_once_the_map_is_zoomed_to_again()
    {
        using Session session = new(new() { FramesPerSecond = 30, Plan = new([CommandRoom.Diorama, StandIn("D5", Faces.D)], []) });
        Hush("D5");
        new Player(session).Start();
        Studio.Show("E5", CommandRoom.TheMap);
        Hub.SAVING_IS_BLOCKED = false;
        session.Wait(1);
        Assert.True(Hotspot("Zoom_1_E5").ZoomIn(2));
        session.Wait(1);
        Services.SaveManager.Save(Faces.E);
        session.Wait(.2f);
        Assert.False(Shown("D5"), "the trench came before the save");

        session.Restart();
        Hush("D5");
        new Player(session).Start();
        session.Wait(3);
        Assert.False(Shown("D5"), "a change that waited at the save is not saved");

        // The player zooms back out to the map and in again.
        Scene("E5").MoveTo(CommandRoom.TheMap, 2);
        session.Wait(3);
        Assert.True(Hotspot("Zoom_1_E5").ZoomIn(2));
        session.Wait(MapZoom.BringsAfter + .5f);
        Assert.True(Shown("D5"), "the trench has come");

        // Once it is there, zooming in again changes nothing.
        Scene("E5").MoveTo(CommandRoom.TheMap, 2);
        session.Wait(3);
        Assert.True(Hotspot("Zoom_1_E5").ZoomIn(2));
        session.Wait(.2f);
        Assert.True(Hub.CanInteractWithCube(), "a second zoom to the tank locks the cube again");
    }

    public static TheoryData<string, bool> DamStages => new()
    {
        // The map's state when the dam is joined, and whether it empties into the river.
        { "IDLE", false },
        { "AfterBomb_IDLE", true },
        { "AfterWater_IDLE", false },
    };

    [Theory]
    [MemberData(nameof(DamStages))]
    public void The_dam_empties_into_the_river_at_the_bridge_only_once_the_map_is_bombed(string state, bool empties)
    {
        using FixtureGame game = new(plan: new([Content.A4.Church.Diorama, CommandRoom.Diorama, Content.C7.RiverCrossing.Diorama], [DamOutFallJoin.Join]));
        game.Start();
        JumpFace("E5");
        JumpFace("C7");
        game.Run(.5f);
        Map.Play(state);
        game.Run(.1f);
        Node river = Special("SPC_IceAndWaterPlaneGroup_C7");
        Assert.False(river.IsActiveSelf);

        MarkPositionBase dam = Connection("Dam_OutFall");
        dam.DoEvent();
        game.Run(.1f);
        Assert.Equal((empties, empties ? 1 : 0), (river.IsActiveSelf, dam.phase));
        Assert.Equal(empties, Map.IsIn("Water"));

        // Only once a lap.
        river.SetActive(false);
        dam.DoEvent();
        Assert.False(river.IsActiveSelf);
    }

    // The room blast starts the tokens flying and the ride back to the map in one call; the map can be zoomed to the dam as soon as the
    // ride ends, and a save in that zoom's wait must not find the blast still going.
    [Fact]
    public void The_blast_has_thrown_the_tokens_down_before_the_room_is_back_at_its_map()
    {
        using FixtureGame game = new(plan: new([CommandRoom.Diorama], []));
        game.Start();
        Studio.Show("E5", CommandRoom.TheTank);
        game.Run(.5f);
        Trigger("Start", "ANM_TokenBlastGroup_E5");
        Assert.True(Scene("E5").MoveTo(CommandRoom.TheMap));
        float ridden = 0;
        for (; !At("E5", CommandRoom.TheMap) && ridden < 10; ridden += 1f / 30)
            game.Runtime.Step(1f / 30);

        Assert.True(At("E5", CommandRoom.TheMap), "the room is back at its map");
        Assert.True(Group("ANM_TokenBlastGroup_E5").IsIn("AfterStart_IDLE"), $"the tokens still fly after the {ridden:0.0} s ride");
    }

    // The tram car's last run and the room blast each ride the room home to its map and forget its way back out. While the room still
    // rides from a zoom its ride home is refused, and then the way out must stay, or the room is left at the close pose with none.
    [Theory]
    [InlineData("the last tram run", false)]
    [InlineData("the last tram run", true)]
    [InlineData("the room blast", false)]
    [InlineData("the room blast", true)]
    public void A_rule_that_rides_the_room_home_forgets_its_way_out_only_if_the_ride_is_accepted(string rule, bool stillZooming)
    {
        using Session session = new(new() { FramesPerSecond = 30 });
        new Player(session).Start();
        Studio.Show("C7", 0);
        Studio.Show("D5", 1);
        Studio.Show("E5", CommandRoom.TheMap);
        if (rule == "the last tram run")
        {
            Map.Play("AfterWater_IDLE");
            Group(TramCarConnection.RiverCar).Play("AfterFrameRightReversedToReflectionRightReversed_IDLE");
        }
        session.Wait(1);

        Assert.True(Hotspot($"Zoom_{CommandRoom.TheTank}_E5").ZoomIn(2));
        if (stillZooming)
            session.WaitUntil(() => Scene("E5").IsRiding, "the zoom's ride to begin");
        else
            session.WaitUntil(() => At("E5", CommandRoom.TheTank), "the room at the tank");

        Func<bool> hasRun;
        if (rule == "the last tram run")
        {
            Handle("InteractionTramCarUpHandle4_C7").DoEvent();
            hasRun = () => !Map.IsIn("AfterWater_IDLE");
        }
        else
        {
            Special("SPC_MESHPARENT_BombContainer_E5").SetActive(true);
            Script<SceneD5Extra>().ExplodeInRoom();
            hasRun = () => Script<SceneD5Extra>().bombIsFinished;
        }

        if (stillZooming)
        {
            Assert.Equal([CommandRoom.TheMap], Window(Faces.E).storedOutMoveList);
            session.WaitUntil(() => At("E5", CommandRoom.TheTank), "the zoom's ride to end");
            Assert.Equal([CommandRoom.TheMap], Window(Faces.E).storedOutMoveList);
            Window(Faces.E).ZoomOut();
        }
        else
        {
            Assert.Empty(Window(Faces.E).storedOutMoveList);
        }
        session.WaitUntil(() => At("E5", CommandRoom.TheMap), "the room back at its map", patience: 6);
        Assert.True(hasRun(), $"{rule} has run");
    }

    public static TheoryData<string, bool, bool, bool> Rests => new()
    {
        // A rest of the map, as a loaded game starts in it, and whether it shows the crater, the broken dam and the tram car.
        { "IDLE", false, false, false },
        { "AfterBomb_IDLE", true, false, false },
        { "AfterWater_IDLE", true, true, false },
        { "AfterTramcar_IDLE", true, true, true },
        { "AfterBurn_IDLE", true, true, true },
    };

    [Theory]
    [MemberData(nameof(Rests))]
    public void Each_rest_of_the_map_shows_all_that_the_war_has_done_to_it_so_far(string rest, bool crater, bool breached, bool tram)
    {
        using FixtureGame game = new(plan: new([CommandRoom.Diorama], []));
        game.Start();
        JumpFace("E5");
        game.Run(.5f);
        Map.Play(rest);
        game.Run(.2f);

        Node stages = Map.Node;
        Assert.Equal(crater, stages.Child("Crater").LocalScale.X > .9f);
        Assert.Equal(breached, stages.Child("Spill").LocalScale.X > .9f);
        Assert.Equal(tram, stages.Child("Tramcar").IsActiveSelf);
    }

    /// <summary>A stand-in's own sound, which its real scene brings.</summary>
    private static void Hush(string code)
    {
        string ambience = $"event:/SceneAmbient/Scene{code}Ambient";
        if (!App.Audio.Exists(ambience))
            App.Audio.Define(new(ambience, "Ambience", []));
    }

    /// <summary>A bare scene of that code, standing for one that another part of the story builds.</summary>
    private static Diorama StandIn(string code, int face) =>
        new(code, InitialPose: 0, stage => stage.Pose(0, Pose.Framing(face, focus: default, metresAcross: 4), new FogProfile()));
}
