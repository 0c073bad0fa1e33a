using Quindle.Content;
using Quindle.Content.D6;
using Quindle.Content.D7;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

/// <summary>
/// The cave's barrel and the bar that its beer leads to: both ways into the bar leave it on its overview with no way back to a pose it
/// never had; the bottle and the model missile turn a quarter either way from every rest; the machine pours once; the television brings
/// the confessional only the first time; the way through the beer opens only from its mark, and leads into the screen, where the bell
/// tower and the clock take their faces.
/// </summary>
public sealed class BarTests
{
    // The confessional is only looked into here: the television's first switching-on sends it to face A.
    private static readonly Diorama Confessional = new("A5", 0, _ => { }) { IsMade = false };

    // Likewise the bell tower, which the way into the screen brings with the clock.
    private static readonly Diorama Tower = new("D8", 0, _ => { }) { IsMade = false };

    private static FixtureGame Game() => new(plan: new([Cave.Diorama, Bar.Diorama, Tower, Confessional, Quindle.Content.E7.GreatClock.Diorama], []));

    private static FixtureGame AtTheBar()
    {
        FixtureGame game = Game();
        game.Start();
        JumpFace("D7");
        game.Run(.5f);
        return game;
    }

    private static void Pose(FixtureGame game, string code, int pose)
    {
        Scene(code).MoveTo(pose, speed: 100);
        game.Run(1);
        RenewAll();
    }

    public static TheoryData<string, float> WaysIn => new()
    {
        // How the beer is let out, and how long after that the bar is on face D.
        { "the bung", SceneD6InteractionStopper.BarAfter },
        { "the zoom into the beer", SceneD6Zoom3.BarAfter },
    };

    [Theory]
    [MemberData(nameof(WaysIn))]
    public void The_bar_opens_on_its_overview_with_no_way_back_whichever_way_the_beer_brings_the_view(string way, float after)
    {
        using FixtureGame game = Game();
        game.Start();
        JumpFace("D6");
        game.Run(.5f);
        Pose(game, "D6", Cave.AtTheBarrel);
        Trigger("Fall", "ANM_PickaxeAndBarrelLidGroup_D6");
        game.Run(PickaxeToolsJoin.FallSeconds + .5f);
        RenewAll();

        if (way == "the bung")
            Handle("InteractionStopper_D6").Click();
        else
            Assert.True(Hotspot("Zoom_3_D6").ZoomIn(2));
        game.Run(after - .3f);
        Assert.False(Shown("D7"), $"the bar came before {after} s");
        game.Run(.6f);

        Assert.True(Shown("D7"), $"the bar did not come {after} s after {way}");
        Assert.True(Scene("D7").IsAt(Bar.TheBar), $"the bar opened at pose {Scene("D7").currentMoveState}");
        Assert.Empty(Window(Faces.D).storedOutMoveList);
        Assert.True(Group("ANM_BeerGroup_D7").IsIn("IDLE"));
    }

    [Fact]
    public void The_bottle_and_the_missile_turn_a_quarter_either_way_from_every_rest_and_the_pennants_hang_as_joined_at_the_first()
    {
        using FixtureGame game = AtTheBar();
        Animator ring = Group("ANM_BottleAndMissileGroup_D7");
        string[] rests = ["IDLE", "AfterRotate1/4_IDLE", "AfterRotate2/4_IDLE", "AfterRotate3/4_IDLE"];
        Node pennants = ring.Node.Descendants().First(node => node.Name == "BottleTurn"), drum = ring.Node.Descendants().First(node => node.Name == "MissileTurn");
        for (int start = 0; start < 4; start++)
        {
            foreach ((string trigger, int step) in (ReadOnlySpan<(string, int)>)[("Rotate", 1), ("RotateBack", -1)])
            {
                ring.Play(rests[start]);
                game.Run(.1f);
                ring.SetTrigger(trigger);
                game.Run(WellMissileJoin.TurnSeconds + .3f);
                string rest = rests[(start + step + 4) % 4];
                Assert.True(ring.IsIn(rest), $"{trigger} from {rests[start]} left it in {ring.State?.Name}");
                // The drum looks the same at every quarter, so only a whole quarter will do; the pennants hang as joined only at the first.
                Assert.True(Enumerable.Range(0, 4).Any(q => IsTurned(drum, q * 90)), $"the drum rests between quarters at {rest}");
                Assert.Equal(rest == rests[1], IsTurned(pennants, 0));
            }
        }

        // The fall rocks the bottle in its arms and leaves it at the first quarter, where the rug can find it again.
        ring.Play(rests[1]);
        game.Run(.1f);
        ring.SetTrigger("Fall");
        game.Run(BannerCarpetJoin.FallSeconds + .3f);
        Assert.True(ring.IsIn(rests[1]), $"the fall left it in {ring.State?.Name}");
    }

    private static bool IsTurned(Node node, float degrees) => MathF.Abs(Quaternion.Dot(node.LocalRotation, Rotations.Euler(degrees, 0, 0))) > .9999f;

    [Fact]
    public void The_machine_pours_the_glass_half_full_on_the_first_pull_only_and_after_that_only_opens_and_shuts()
    {
        using FixtureGame game = AtTheBar();
        Pose(game, "D7", Bar.AtTheMachine);
        InteractionBase handle = Handle("InteractionBeerMachineHandle_D7");
        Animator beer = Group("ANM_BeerGroup_D7"), machine = Group("ANM_BeerMachineGroup_D7");
        (string Machine, int Phase)[] after = [("AfterOn_IDLE", 1), ("IDLE", 2), ("AfterOn_IDLE", 1), ("IDLE", 2)];
        for (int pull = 0; pull < after.Length; pull++)
        {
            handle.Click();
            game.Run(SceneD7InteractionBeerMachineHandle.PourLock + .2f);
            Assert.True(machine.IsIn(after[pull].Machine), $"pull {pull + 1} left the machine in {machine.State?.Name}");
            Assert.Equal(after[pull].Phase, handle.phase);
            Assert.True(beer.IsIn("AfterFillHalf_IDLE"), $"pull {pull + 1} left the beer in {beer.State?.Name}");
        }
    }

    [Fact]
    public void The_beers_first_state_ends_a_step_so_nothing_leads_back_to_it_and_its_pours_last_within_their_locks()
    {
        using FixtureGame game = AtTheBar();
        Animator beer = Group("ANM_BeerGroup_D7");
        Assert.Equal("IDLE", beer.Graph.Default.Name);
        Assert.True(beer.Graph.Default.Length > 0, "the first state has no clip");
        Assert.InRange(beer.Graph.States["FillHalfPart1"].Length + beer.Graph.States["FillHalfPart2"].Length, 0, 3.3f);
        Assert.InRange(beer.Graph.States["FillWithConnection"].Length, 0, 2.8f);
        foreach (string trigger in (string[])["Fill", "FillWithConnection", "ThroughBeer", "Fill"])
        {
            Trigger(trigger, "ANM_BeerGroup_D7");
            game.Run(4.5f);
            Assert.False(beer.IsIn("IDLE"), $"{trigger} took the beer back to its first state");
        }
        Assert.True(beer.IsIn("AfterThroughBeer_IDLE"), $"the beer ended in {beer.State?.Name}");

        // Into the screen within the ride's bound, at the zoom's own pace; the pickaxe falls within its lock.
        Assert.InRange(Scene("D7").Node.Child("Locator1_4").Get<Animator>().Graph.States["Move"].Length, 0, 4.17f);
        AnimatorGraph pickaxe = Group("ANM_PickaxeAndBarrelLidGroup_D6").Graph;
        Assert.InRange(pickaxe.States["FallPart1"].Length + pickaxe.States["FallPart2"].Length, 0, 4);
    }

    [Fact]
    public void The_television_turns_the_view_and_brings_the_confessional_only_the_first_time_it_comes_on()
    {
        using FixtureGame game = AtTheBar();
        Pose(game, "D7", Bar.AtTheSet);
        InteractionBase set = Handle("InteractionTelevisionSwitch_D7");
        SceneD7Extra bar = Script<SceneD7Extra>();

        set.Click();
        game.Run(SceneD7InteractionTelevisionSwitch.ConfessionalAfter + .6f);
        Assert.True(bar.televisionIsOn);
        Assert.True(Shown("A5"), "the confessional did not come with the first switching-on");
        Assert.Equal(0, Special("SPC_TelevisionScreen_D7").Material.GetFloat("_TurnOff"), .01f);

        set.Click();
        game.Run(1);
        Assert.False(bar.televisionIsOn);
        Assert.Equal(1, Special("SPC_TelevisionScreen_D7").Material.GetFloat("_TurnOff"), .01f);

        // Sent away meanwhile, the confessional does not come back when the set is switched on again.
        Zone(Faces.A).ChangeToScene(null, needRenewAll: false, isSneaky: true);
        set.Click();
        game.Run(2);
        Assert.True(bar.televisionIsOn);
        Assert.False(Shown("A5"), "switching on again brought the confessional again");
        Assert.Equal(1, set.phase);

        // The stand-in has no ambience of its own; the confessional's sounds come with the confessional.
        game.Lines.RemoveAll(line => line.Message.Contains("SceneA5Ambient"));
    }

    public static TheoryData<float, float, bool> Views => new()
    {
        // Pitch and yaw, and whether the way through the beer is open there.
        { -15, 255, true },
        { -12, 252, true },
        { -15, 259.9f, true },
        { -15, 260.1f, false },
        { -11, 258, false },
        { 345, 255 + 360, true },
        { 0, 270, false },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void The_way_through_the_beer_opens_only_within_five_degrees_of_its_mark(float pitch, float yaw, bool open)
    {
        using FixtureGame game = AtTheBar();
        Pose(game, "D7", Bar.AtTheMachine);
        Group("ANM_BeerGroup_D7").Play("AfterFillWithConnection_IDLE");
        Group("ANM_TelevisionGroup_D7").Play("AfterOn_IDLE");
        game.Look(new View(pitch, yaw));
        game.Run(.2f);
        Assert.Equal(open, Hotspot("Zoom_4_D7").Node.Get<Collider>().Enabled);

        // Not until the set is on, and the glass filled through the cellar's bottle, whatever the view.
        Group("ANM_TelevisionGroup_D7").Play("IDLE");
        game.Run(.2f);
        Assert.False(Hotspot("Zoom_4_D7").Node.Get<Collider>().Enabled, "the way opened with the set off");
        Group("ANM_TelevisionGroup_D7").Play("AfterOn_IDLE");
        Group("ANM_BeerGroup_D7").Play("AfterFillHalf_IDLE");
        game.Run(.2f);
        Assert.False(Hotspot("Zoom_4_D7").Node.Get<Collider>().Enabled, "the way opened with the glass half full");
    }

    [Fact]
    public void The_way_through_the_beer_rides_into_the_screen_and_a_tenth_of_a_second_after_it_arrives_the_bell_tower_and_the_clock_take_their_faces()
    {
        using FixtureGame game = AtTheBar();
        Pose(game, "D7", Bar.AtTheMachine);
        Group("ANM_BeerGroup_D7").Play("AfterFillWithConnection_IDLE");
        Group("ANM_TelevisionGroup_D7").Play("AfterOn_IDLE");
        game.Look(new View(-15, 255));
        game.Run(.2f);
        Assert.True(Hotspot("Zoom_4_D7").ZoomIn(2), "the way through the beer did not open");

        // Turns counted before the way in, as the view went round the cube on the way here.
        Rig.ResetLap(3);
        Animator ride = Scene("D7").Node.Child("Locator1_4").Get<Animator>();
        float riding = 0;
        for (; riding < 5 && !ride.IsIn("ARRIVE"); riding += .02f)
            game.Run(.02f);
        Assert.True(ride.IsIn("ARRIVE"), "the ride into the screen never arrived");
        Assert.True(Shown("D7") && !Shown("D8") && !Shown("E7"), "a face changed before the view was inside the screen");
        Assert.Equal(0, Rig.GetLap());

        game.Run(ANM_D7Locator14_ARRIVE.PlacesAfter + .05f);
        Assert.True(Shown("D8"), "the bell tower did not take the bar's face");
        Assert.True(Shown("E7"), "the clock did not come to the top face");
        Assert.False(Shown("D7"));
        Assert.Empty(Window(Faces.D).storedOutMoveList);

    }
}
