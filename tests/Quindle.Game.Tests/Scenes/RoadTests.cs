using Quindle.Content;
using Quindle.Content.B4;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

/// <summary>The staff car on the road: its wireless, the lantern that brings the night, the country going by, and the mix inside.</summary>
public sealed class RoadTests
{
    private static Animator Radio => Group("ANM_RadioGroup_B4");

    private static SceneB4InteractionRadioSlider Slider => (SceneB4InteractionRadioSlider)Handle("InteractionRadioSlider_B4");

    private static MarkPositionBase Aerial => Connection(SceneB4InteractionRadioSlider.Joined);

    private static MarkPositionBase Lantern => Connection(nameof(Lamp_Moon));

    private static bool Offered(InteractionBase handle) => handle.Node.Get<Collider>().Enabled;

    // Without the ruin's aerial the slider only goes to and fro through the hiss; held, it finds the station from either stop, and that
    // is for good: the set's lamp turns green, the join is done with, and the cube is out of the player's hands for the turn and the cut.
    [Theory]
    [InlineData(false, false, "Right_IDLE", 1)]
    [InlineData(true, false, "IDLE", 0)]
    [InlineData(false, true, "Middle_IDLE", 2)]
    [InlineData(true, true, "Middle_IDLE", 2)]
    public void The_slider_finds_the_station_from_either_stop_only_while_the_aerial_is_held(bool fromTheRight, bool held, string rests, int phase)
    {
        using FixtureGame game = OnTheRoad(Road.AtTheRadio, night: true);
        if (fromTheRight)
        {
            Slider.DoEvent();
            game.Run(1.2f);
            Assert.True(Radio.IsIn("Right_IDLE"));
        }

        Aerial.isInConnection = held;
        Slider.DoEvent();
        game.Run(2);

        Assert.True(Radio.IsIn(rests), $"the set rests in {Radio.State?.Name}");
        Assert.Equal(phase, Slider.phase);
        Assert.Equal(held, Aerial.isBlocked);
        Assert.Equal(held, !Hub.CanInteractWithCube());
        Vector4 lamp = Special("SPC_RadioLight_B4").Get<MeshRenderer>().Material.GetVector("_MainColor");
        Assert.Equal(held ? ANM_B4RadioGroup_Middle_IDLE.OnStation : CarRadio.Off, lamp);
        RenewAll();
        Assert.Equal(!held, Offered(Slider));

        // Once on the station the slider is dead, even to a click that reaches it.
        if (held)
        {
            Slider.DoEvent();
            game.Run(1);
            Assert.True(Radio.IsIn(rests));
        }
    }

    // The aerial joins only once the lantern has brought the night, and the set's own aerial has gone all the way to it.
    [Theory]
    [InlineData(false, 0f, false)]
    [InlineData(true, .999f, false)]
    [InlineData(true, 1f, true)]
    public void The_aerial_is_on_offer_only_by_a_full_night(bool night, float aerialNight, bool offered)
    {
        using FixtureGame game = OnTheRoad(Road.AtTheRadio, night);
        Part("CNT_Antenna_B4").Material.SetFloat("_TransitionSlider", aerialNight);
        RenewAll();
        Assert.Equal(offered, Aerial.Node.IsActiveSelf);
    }

    // Joined, the lantern lights and night falls at once; after that the join is not offered again in the lap, and a second snap does
    // nothing, until the lap starts again.
    [Fact]
    public void The_lantern_and_the_moon_join_once_a_lap()
    {
        using FixtureGame game = OnTheRoad(Road.AtTheTable, night: false);
        Group("ANM_TableGroup_B4").Play("AfterStart_IDLE");
        game.Run(.2f);
        RenewAll();
        Assert.True(Lantern.Node.IsActiveSelf, "offered once the ball has come over");

        Lantern.DoEvent();
        game.Run(1.5f);
        Assert.True(Scene("B4").IsNight);
        Assert.Equal(1f, Part("CNT_Antenna_B4").Material.GetFloat("_TransitionSlider"));
        RenewAll();
        Assert.False(Lantern.Node.IsActiveSelf);

        Lantern.DoEvent();
        game.Run(1);
        Assert.True(Scene("B4").IsNight, "a second snap does not bring the day back");

        Lantern.ResetMarkPosition();
        RenewAll();
        Assert.True(Lantern.Node.IsActiveSelf, "the next lap offers it again");
    }

    // Before the ball has rolled over, the lantern is no join: the table's rest is what it waits for.
    [Fact]
    public void The_lantern_waits_for_the_ball()
    {
        using FixtureGame game = OnTheRoad(Road.AtTheTable, night: false);
        RenewAll();
        Assert.False(Lantern.Node.IsActiveSelf);
    }

    // The road is heard muffled inside the car, at the table and at the set, and open outside; a load sets it from the pose alone.
    [Theory]
    [InlineData(Road.AtTheTable, 1)]
    [InlineData(Road.TheCar, 0)]
    [InlineData(Road.ThePlane, 0)]
    [InlineData(Road.AtTheRadio, 1)]
    public void The_mix_follows_whether_the_view_is_in_the_car(int pose, float inside)
    {
        using FixtureGame game = OnTheRoad(pose, night: false);
        SoundControlGlobal.Instance.SetGlobalAudioParameter(SceneB4Extra.InTheCar, 1 - inside);
        Script<SceneB4Extra>().ValidateSoundByCurrentMoveState();
        Assert.Equal(inside, App.Audio.GetGlobalParameter(SceneB4Extra.InTheCar));
    }

    // At the table the view looks down into the car from over its roof, which is lifted off as a doll's house's lid; at the set, lower
    // down, the lining is seen from under it, and outside the car is whole.
    [Theory]
    [InlineData(Road.AtTheTable, false)]
    [InlineData(Road.AtTheRadio, true)]
    [InlineData(Road.TheCar, true)]
    public void The_roof_is_lifted_only_where_the_view_looks_down_into_the_car(int pose, bool roofSeen)
    {
        using FixtureGame game = OnTheRoad(pose, night: false);
        Node roof = Scene("B4").Node.Descendants().Single(node => node is { Name: "Roof", Parent.Name: "Body" });
        Assert.All(roof.AllBelow<Renderer>(), renderer => Assert.Equal(roofSeen, renderer.Enabled));
    }

    [Fact]
    public void Riding_in_through_the_doors_and_out_again_turns_the_mix_with_the_ride()
    {
        using FixtureGame game = OnTheRoad(Road.TheCar, night: false);
        Scene("B4").MoveTo(Road.AtTheTable);
        game.Run(.5f);
        Assert.Equal(1, App.Audio.GetGlobalParameter(SceneB4Extra.InTheCar));
        game.Run(Stage.RideSeconds);
        Scene("B4").MoveTo(Road.TheCar);
        game.Run(.5f);
        Assert.Equal(0, App.Audio.GetGlobalParameter(SceneB4Extra.InTheCar));
    }

    // An hour on the road brings the farmhouse instead of the first stretch of country, once; before the hour, or while a saved
    // game is being restored, the country stays as it was.
    [Theory]
    [InlineData(3599, false)]
    [InlineData(3600, true)]
    public void After_an_hour_the_farmhouse_comes_by_in_place_of_the_first_stretch(float seconds, bool house)
    {
        using FixtureGame game = OnTheRoad(Road.TheCar, night: false);
        Script<SceneB4Extra>().timeCount = seconds;
        Script<SceneB4Extra>().CheckAndShowHouse();
        Assert.Equal(house, Special("SPC_TerrainSegSpecialContainer_B4").IsActiveSelf);
        Assert.Equal(!house, Special("SPC_TerrainSeg1Container_B4").IsActiveSelf);
    }

    [Fact]
    public void The_country_rolls_on_between_its_two_stretches_for_ever()
    {
        using FixtureGame game = OnTheRoad(Road.TheCar, night: false);
        Animator country = Group("ANM_TerrainGroup_B4");
        float stretch = Road.StretchSeconds;
        List<string> seen = [];
        for (float t = 0; t < 2.5f * stretch; t += .25f)
        {
            game.Run(.25f);
            if (seen.LastOrDefault() != country.State?.Name)
                seen.Add(country.State!.Name);
        }
        Assert.Equal(["Move1", "Move2", "Move1"], seen.Take(3));
    }

    // The doors open once, and only then is the way in offered.
    [Fact]
    public void The_way_in_is_offered_once_the_doors_are_open()
    {
        using FixtureGame game = OnTheRoad(Road.TheCar, night: false);
        RenewAll();
        ZoomBase wayIn = Hotspot("Zoom_0_B4");
        Assert.False(wayIn.Node.Get<Collider>().Enabled);

        Handle("InteractionDoorLeftHandle_B4").DoEvent();
        game.Run(Road.DoorSeconds + .5f);
        Assert.True(Group("ANM_DoorGroup_B4").IsIn("AfterOpen_IDLE"));
        Assert.True(wayIn.Node.Get<Collider>().Enabled);
        Assert.False(Offered(Handle("InteractionDoorLeftHandle_B4")));
    }

    // Brought by the plane out of the ruin, the road shows the plane flying over, comes down to the car and books the plane's step on
    // arriving, inside the lock of the plane's flight; the range's shots, if any is still open, come next.
    [Fact]
    public void Shown_in_play_the_plane_flies_over_and_the_view_comes_down_to_the_car()
    {
        using FixtureGame game = OnTheRoad(Road.ThePlane, night: false);
        Assert.True(Group("ANM_PlaneGroup_B4").IsIn("Start"), "the plane flies over as the road is shown");
        game.Run(Stage.RideSeconds + .3f);
        Assert.True(At("B4", Road.TheCar));
        Assert.True(Services.SolutionVideoManager.IsFinished(26));
        Assert.True(Stage.RideSeconds + .5f < PosterHollowJoin.Join.Flights[0].HoldSeconds + PosterHollowJoin.Join.Flights[0].MoveSeconds);
    }

    // Joined with the rostrum, the ball comes over and rests at the table's end within the join's lock, the table's step is booked,
    // and the snapshot on the seat can be picked up from then on.
    [Fact]
    public void Joined_with_the_rostrum_the_ball_comes_to_rest_on_the_table_within_the_lock()
    {
        WorldPlan plan = new([.. FixtureWorld.Plan.Dioramas, Road.Diorama, Content.A4.Church.Diorama], [RostrumTableJoin.Join]);
        using FixtureGame game = new FixtureGame(plan: plan).Start();
        (Scene("B4").currentMoveState, Scene("A4").currentMoveState) = (Road.AtTheTable, 0);
        JumpFace("A4");
        JumpFace("B4");
        game.Run(.5f);
        RenewAll();
        Collider snapshot = Services.ZoneGroupManager.PhotoDic.Values.Single(photo => SceneBase.Above(photo).Code == "B4").Get<Collider>();
        Assert.False(snapshot.Enabled, "the snapshot is not there before the ball");

        Connection(nameof(Rostrum_Table)).DoEvent();
        game.Run(Road.TableSeconds + .2f);
        Assert.True(Group("ANM_TableGroup_B4").IsIn("AfterStart_IDLE"));
        Assert.True(Road.TableSeconds <= 9.2f);
        Assert.True(Services.SolutionVideoManager.IsFinished(27));
        Assert.True(Part("CNT_Ball_B4").IsActiveInHierarchy, "the ball rests in the car");
        Assert.True(snapshot.Enabled, "the snapshot can be picked up");
    }

    /// <summary>The road on face B at a pose, with the ruin on face C, in a game under way; the ruin's steam asks for the bench and the tent.</summary>
    private static FixtureGame OnTheRoad(int pose, bool night)
    {
        WorldPlan plan = new([.. FixtureWorld.Plan.Dioramas, Road.Diorama, Content.C6.Ruin.Diorama, Content.E4.Factory.Diorama, Content.D3.Camp.Diorama],
            [RadioAntennaJoin.Join, Road.LanternAndMoon]);
        FixtureGame game = new FixtureGame(plan: plan).Start();
        (Scene("B4").currentMoveState, Scene("C6").currentMoveState) = (pose, 0);
        JumpFace("C6");
        JumpFace("B4");
        if (night)
            Road.AtNight();
        game.Run(.5f);
        RenewAll();
        return game;
    }
}
