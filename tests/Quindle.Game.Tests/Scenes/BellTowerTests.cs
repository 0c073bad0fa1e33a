/*
 * Runs the bell tower in a small game beside the confessional and a simple clock, and checks its
 * state, positions, animator states and the sound cues it starts. Each test builds its own game
 * through AtTheTower, then reaches the scenes through static lookups, which therefore need a
 * started game. Game time is moved on with Run, or with Heard when the cues of that stretch
 * matter, and the waits are cut to end just before or just after a limit. ClockStandIn supplies
 * the animators that the tower drives and reads by name on the clock's face.
 */
using Quindle.Content;
using Quindle.Content.A5;
using Quindle.Content.D8;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

/// <summary>
/// The bell tower's two versions, which the clock swaps until the hourglass has run out into it; the night's lightning and the
/// thunderclap that the hourglass asks for, which the angel's raised hand holds back; the angel's rest; the bells; and the rain, which
/// the final peal fades out and a reset brings back. The clock is not built yet: a stand-in gives its turn count, its glass and its sand.
/// </summary>
public sealed class BellTowerTests
{
    private static SceneD8Extra Tower => Script<SceneD8Extra>();

    /// <summary>
    /// At the start and after each swap checked below, one version stands at the origin and the
    /// other at SceneD8Extra.Parked. Both stay in the scene, so a position tells which one is in
    /// view.
    /// </summary>
    private static Node Night => Special("SPC_ZoneGroup1_D8");

    private static Node Dusk => Special("SPC_ZoneGroup2_D8");

    private static ParticleSystem Rain => Special("SPC_RainParticle_D8").Get<ParticleSystem>();

    /// <summary>
    /// Returns a started game that the caller must dispose. The three faces are brought in before
    /// time first runs. The tower's own pose needs no move; another is reached at speed 100 with a
    /// second to arrive, and RenewAll comes after that, so handles are renewed for the pose the
    /// test will use.
    /// </summary>
    private static FixtureGame AtTheTower(int pose = BellTower.TheTower)
    {
        // The fixture's own dioramas are kept, but the joins are just these three, between the
        // tower, the confessional and the clock.
        FixtureGame game = new(plan: new([.. FixtureWorld.Plan.Dioramas, Confessional.Diorama, BellTower.Diorama, ClockStandIn.Diorama],
            [BellTowerConfessionalJoin.Join, ShadowTableJoin.Join, HourglassBellTowerJoin.Join]));
        // The stand-in has no sounds of its own but the quiet of its place, which the clock's own sounds may already have.
        if (!App.Audio.Exists("event:/SceneAmbient/SceneE7Ambient"))
            App.Audio.Define(new SoundEvent("event:/SceneAmbient/SceneE7Ambient", "", []));
        game.Start();
        JumpFace("A5");
        JumpFace("D8");
        JumpFace("E7");
        game.Run(.2f);
        if (pose != BellTower.TheTower)
        {
            Scene("D8").MoveTo(pose, speed: 100);
            game.Run(1);
        }
        RenewAll();
        return game;
    }

    /// <summary>
    /// One child bolt above .05 is enough. The small threshold lets a bolt that has all but faded
    /// count as dark, and a group without children is never lit.
    /// </summary>
    private static bool Lit(string group) => Special(group).Children.Any(bolt => bolt.Material.GetFloat("_FinalAlpha") > .05f);

    [Fact]
    public void The_clock_swaps_night_and_dusk_until_the_hourglass_stops_it_and_a_reset_brings_back_the_night_with_the_flags_cleared()
    {
        using FixtureGame game = AtTheTower();
        // Night goes with fog group 0 and dusk with 1, so state, places and fog are compared
        // together: a swap that moved only some of them would fail.
        Assert.Equal((SceneD8Extra.Night, Vector3.Zero, SceneD8Extra.Parked, 0), (Tower.currentState, Night.LocalPosition, Dusk.LocalPosition, Scene("D8").currentFogGroupIndex));

        Tower.ChangeState();
        Assert.Equal((SceneD8Extra.Dusk, SceneD8Extra.Parked, Vector3.Zero, 1), (Tower.currentState, Night.LocalPosition, Dusk.LocalPosition, Scene("D8").currentFogGroupIndex));
        Tower.ChangeState();
        Assert.Equal((SceneD8Extra.Night, Vector3.Zero, 0), (Tower.currentState, Night.LocalPosition, Scene("D8").currentFogGroupIndex));

        // The first call goes from night to dusk, the stop locks it there, and the second call
        // must do nothing. Without the lock it would be night again.
        Tower.ChangeState();
        Tower.StopChangeState();
        Tower.ChangeState();
        Assert.Equal((SceneD8Extra.Dusk, Vector3.Zero), (Tower.currentState, Dusk.LocalPosition));

        (Tower.handIsUp, Tower.stopThunder) = (true, true);
        // The stop above has already set stopChangeState, so all three flags are true before the
        // reset and its clearing of each is really tested.
        Tower.ResetSceneExtra();
        Assert.Equal((SceneD8Extra.Night, false, false, false), (Tower.currentState, Tower.stopChangeState, Tower.stopThunder, Tower.handIsUp));
        // The versions' places are left as they were: the scene is being let go of, and comes back as it was made.
        Assert.Equal(Vector3.Zero, Dusk.LocalPosition);
        // The state now says night although the dusk version still stands at the origin. Reaching
        // dusk shows that the swap follows the state, not the places, and that the lock is gone.
        Tower.ChangeState();
        Assert.Equal(SceneD8Extra.Dusk, Tower.currentState);
    }

    [Fact]
    public void By_night_the_far_lightning_comes_first_at_three_seconds_and_the_near_at_two_with_its_clap_and_at_dusk_there_is_none()
    {
        using FixtureGame game = AtTheTower();
        (Tower.farThunderTimer, Tower.thunderTimer) = (0, 0);
        // From zeroed timers the waits add up to 1.9, 2.1, 2.8 and 3.2 seconds, which brackets the
        // near strike at two seconds and the far one at three.
        List<string> first = game.Heard(1.9f);
        Assert.DoesNotContain("event:/SceneD8/Thunderclap", first);
        List<string> near = game.Heard(.2f);
        Assert.Contains("event:/SceneD8/Thunderclap", near);
        Assert.True(Lit("SPC_ThunderMeshBeforeGroup_D8"), "no near bolt flashed");
        game.Run(.7f);
        Assert.False(Lit("SPC_ThunderMeshBackgroundGroup_D8"), "the far lightning came before its three seconds");
        game.Run(.4f);
        Assert.True(Lit("SPC_ThunderMeshBackgroundGroup_D8"), "no far bolt flashed at three seconds");
        // After a strike the next limit must lie within its own minimum and maximum.
        Assert.InRange(Tower.farThunderTimeLimit, Tower.farThunderTimeMin, Tower.farThunderTimeMax);
        Assert.InRange(Tower.thunderTimeLimit, Tower.thunderTimeMin, Tower.thunderTimeMax);

        Tower.ChangeState();
        // A second passes unheard after the swap, so that only cues started well into dusk count.
        // The prefix below also catches ThunderclapBlocked.
        game.Run(1);
        Assert.DoesNotContain(game.Heard(8), path => path.StartsWith("event:/SceneD8/Thunderclap", StringComparison.Ordinal));
    }

    [Fact]
    public void The_asked_for_clap_waits_while_the_hand_is_up_the_near_lightning_striking_the_hand_and_comes_two_seconds_of_hand_down_later()
    {
        using FixtureGame game = AtTheTower();
        Animator skew = Group("ANM_HourglassSkewGroup_E7");
        (Tower.thunderTimer, Tower.thunderTimeLimit, Tower.thunderTimeMin, Tower.thunderTimeMax) = (0, 1, 1, 1.01f);
        // This is a toggle: the first call raises the hand and the one further down lowers it.
        // With the near limit set to about one second, lightning has time to strike the raised
        // hand in the 3.5 seconds listened to, which is also longer than the two that the
        // asked-for clap needs.
        Tower.SwitchHandIsUp();
        Tower.TriggerThunderManually();

        List<string> held = game.Heard(3.5f);
        Assert.Contains("event:/SceneD8/ThunderclapBlocked", held);
        Assert.DoesNotContain("event:/SceneD8/Thunderclap", held);
        Assert.True(skew.IsIn("IDLE"), "the glass tipped while the hand was up");
        Assert.True(Tower.triggerThunderManually);

        Tower.SwitchHandIsUp();
        // The count starts only now, whatever time passed with the hand up: nothing at 1.9
        // seconds, the clap by 2.1.
        game.Run(1.9f);
        Assert.True(skew.IsIn("IDLE"), "the clap came before two seconds of the hand down");
        List<string> clap = game.Heard(.2f);
        Assert.Contains("event:/SceneD8/Thunderclap", clap);
        // Near lightning uses the same Thunderclap cue, so the sand burst and the tipping glass
        // are what mark this clap as the one asked for. The request and its timer are then
        // cleared.
        Assert.Contains("event:/SceneD8/SandBurst", clap);
        Assert.True(skew.IsIn("Skew"), $"the glass is in {skew.State?.Name}");
        Assert.Equal((false, 0f), (Tower.triggerThunderManually, Tower.manuallyTriggerThunderTimer));
    }

    [Fact]
    public void Both_angels_rest_with_the_hand_down_and_at_dusk_her_hands_shadow_stands_as_the_lowered_shutters()
    {
        using FixtureGame game = AtTheTower();
        Animator night = Group("ANM_HandAndShadowGroupNight_D8"), dusk = Group("ANM_HandAndShadowGroupDusk_D8");
        Assert.Equal(("AfterDown_IDLE", "AfterDown_IDLE"), (night.State?.Name, dusk.State?.Name));
        Node shadow = Part("CNT_HandShadowDusk_D8");
        // The shadow lies ShadowTravel along Z while the hand is down and comes to zero once it is
        // up.
        Assert.Equal((float)ShadowTableJoin.ShadowTravel, shadow.LocalPosition.Z, .001);

        Trigger("Up", "ANM_HandAndShadowGroupNight_D8", "ANM_HandAndShadowGroupDusk_D8");
        game.Run(ShadowTableJoin.UpSeconds + .2f);
        Assert.Equal(("IDLE", "IDLE"), (night.State?.Name, dusk.State?.Name));
        Assert.Equal(0, shadow.LocalPosition.Z, .001);
    }

    [Fact]
    public void The_dusk_bell_rings_alone_but_held_against_the_booth_lowers_both_bells_and_opens_the_curtain_once_then_only_shakes_it()
    {
        using FixtureGame game = AtTheTower(BellTower.AtTheBell);
        Tower.ChangeState();
        InteractionBase rope = Handle("InteractionBellHandleDusk_D8");
        Animator dusk = Group("ANM_BellTowerGroupDusk_D8"), night = Group("ANM_BellTowerGroupNight_D8"), curtain = Group("ANM_ConfessionalCurtainGroup_A5");

        Assert.Contains("event:/SceneD8/RingBellFail", Click(game, rope));
        Assert.Equal(("Ring", "IDLE"), (dusk.State?.Name, curtain.State?.Name));
        // Waits out the rope's lock, so that the next click is taken.
        game.Run(SceneD8InteractionBellHandleDusk.RingLock);

        // The join is marked as held directly, without turning the view to line it up.
        Connection(nameof(BellTower_Confessional)).isInConnection = true;
        Assert.Contains("event:/MultipleScene/OpenCurtain", Click(game, rope));
        // The dusk rope lowers the night bell too, so both versions agree after a later swap. On
        // the next pull only the dusk bell moves, and the curtain, already open, plays OpenFail.
        Assert.Equal(("Down", "Down", "Open"), (dusk.State?.Name, night.State?.Name, curtain.State?.Name));
        game.Run(BellTowerConfessionalJoin.OpenSeconds + .3f);
        Assert.Equal(("AfterDown_IDLE", "AfterDown_IDLE", "AfterOpen_IDLE"), (dusk.State?.Name, night.State?.Name, curtain.State?.Name));

        Assert.Contains("event:/MultipleScene/OpenCurtainFail", Click(game, rope));
        Assert.Equal(("DownAgain", "AfterDown_IDLE", "OpenFail"), (dusk.State?.Name, night.State?.Name, curtain.State?.Name));
    }

    [Fact]
    public void The_night_bell_only_rings_until_the_glass_has_run_out_then_its_peal_fades_the_rain_grants_the_medal_and_a_reset_brings_the_rain_back()
    {
        using FixtureGame game = AtTheTower(BellTower.AtTheBell);
        InteractionBase rope = Handle("InteractionBellHandleNight_D8");
        Animator tower = Group("ANM_BellTowerGroupNight_D8");
        // Read before any pull, as the measure for the fade and for what the reset must restore.
        float rate = Rain.Rate;
        Assert.True(rate > 0);

        Assert.Contains("event:/SceneD8/RingBellFail", Click(game, rope));
        Assert.True(tower.IsIn("Ring"));
        game.Run(SceneD8InteractionBellHandleNight.RingLock);
        Assert.Equal(rate, Rain.Rate);

        // Puts the sand straight into its final state, which is what turns the next pull into the
        // final peal.
        Group("ANM_HourglassSandGroup_E7").Play("AfterFall_IDLE");
        Assert.Contains("event:/SceneD8/RingBell", Click(game, rope));
        Assert.True(tower.IsIn("FinalRing"));
        Assert.True(Tower.stopThunder);
        // With the tenth of a second spent in Click, this stops .2 seconds short of RainSeconds:
        // the rain is down to a fifth or less and the medal still locked. The half second after it
        // goes .3 past the end.
        game.Run(SceneD8InteractionBellHandleNight.RainSeconds - .3f);
        Assert.False(Services.OutsideManager.medalIsUnlockedList[SceneD8InteractionBellHandleNight.Medal], "the medal came before the rain had faded");
        Assert.InRange(Rain.Rate, 0, rate * .2f);
        game.Run(.5f);
        Assert.Equal(0, Rain.Rate);
        Assert.True(Services.OutsideManager.medalIsUnlockedList[SceneD8InteractionBellHandleNight.Medal]);
        Assert.True(rope.isBlocked);

        Tower.ResetSceneExtra();
        Assert.Equal(rate, Rain.Rate);
    }

    [Fact]
    public void The_dusk_copy_keeps_its_evening_while_the_night_copy_stands_in_the_night()
    {
        using FixtureGame game = AtTheTower();
        Renderer[] night = [.. Night.AllBelow<Renderer>().Where(r => r.SharedMaterial.Has("_TransitionSlider"))];
        Renderer[] dusk = [.. Dusk.AllBelow<Renderer>().Where(r => r.SharedMaterial.Has("_TransitionSlider"))];
        // Assert.All passes on an empty array, so without this the dusk check could succeed having
        // looked at nothing.
        Assert.NotEmpty(dusk);
        Assert.All(night, r => Assert.Equal(1, r.Material.GetFloat("_TransitionSlider")));
        Assert.All(dusk, r => Assert.Equal(0, r.Material.GetFloat("_TransitionSlider")));
        Assert.Empty(night.Select(r => r.Name).Intersect(dusk.Select(r => r.Name)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_hourglass_joined_by_night_calls_the_thunder_with_the_hand_down_and_with_it_raised_empties_for_good(bool handRaised)
    {
        using FixtureGame game = AtTheTower();
        MarkPositionBase join = Connection(nameof(Hourglass_BellTower));
        Assert.True(join.Node.IsActiveSelf, "not offered by night on an even turn");
        if (handRaised)
        {
            Trigger("Up", "ANM_HandAndShadowGroupNight_D8");
            game.Run(ShadowTableJoin.UpSeconds + .2f);
        }

        join.DoPreEvent();
        game.Run(.5f);
        // With the hand down the expected values are true, false, false: thunder is asked for and
        // the join stays usable. Raised, they are false, true, true: no thunder, the tower's
        // version locked and the join spent.
        Assert.Equal((!handRaised, handRaised, handRaised), (Tower.triggerThunderManually, Tower.stopChangeState, join.isBlocked));
        // With the hand down this asks only that the two joins are not both blocked.
        Assert.Equal(handRaised, Connection(nameof(Shadow_Table)).isBlocked && Connection(nameof(BellTower_Confessional)).isBlocked);
        Assert.Equal(handRaised, Group("ANM_HourglassSandGroup_E7").IsIn("Fall"));
        Assert.Equal(handRaised ? 1 : 0, join.phase);
        Assert.False(Hub.CanInteractWithCube());
        game.Run(Hourglass_BellTower.WasteSeconds);
        // Unemptied, the bell wastes a little and is whole again when the sand bursts out.
        Assert.Equal(.75f, Special("SPC_BellBodyNight_D8").Material.GetFloat("_DissolveAmount"), .001);
    }

    /// <summary>
    /// The click is handed to Heard so that the cues it starts are in the returned list. A tenth of
    /// a second also passes, enough for the animators to enter the state asserted next.
    /// </summary>
    private static List<string> Click(FixtureGame game, InteractionBase handle) => game.Heard(.1f, handle.Click);
}

/// <summary>What the bell tower asks of the clock: its turn count, the hourglass's half of their join, the glass's tilt and its sand, which falls once.</summary>
public sealed class ClockStandIn : SceneExtraBase
{
    public int lap;

    /// <summary>
    /// The graph below takes Fall only from IDLE_LOOP, so a second call after the sand has run out
    /// changes nothing.
    /// </summary>
    public void EmptySand() => Group("ANM_HourglassSandGroup_E7").SetTrigger("Fall");

    /// <summary>
    /// Parts are named here without the face's code, while the tests look them up with _E7 at the
    /// end. Renaming one breaks those lookups.
    /// </summary>
    public static Diorama Diorama => new("E7", InitialPose: 0, stage =>
    {
        stage.Pose(0, Placement.Identity);
        stage.Root.Add<ClockStandIn>();
        stage.Main.Part("CNT_HourglassStand", HourglassBellTowerJoin.Stand);
        stage.Main.Part("CNT_TRA_HourglassGlass", HourglassBellTowerJoin.Glass);
        // The tilt returns to IDLE after two seconds and can be triggered again, whereas the sand
        // falls for three and rests in AfterFall_IDLE, the state the night bell's test puts it in.
        stage.Main.Part("ANM_HourglassSkewGroup").Animate(new AnimatorGraph("IDLE").From("IDLE").On("Skew").Play("Skew", 2).To("IDLE"));
        stage.Main.Part("ANM_HourglassSandGroup").Animate(new AnimatorGraph("IDLE_LOOP").From("IDLE_LOOP").On("Fall").Play("Fall", 3).Rest("AfterFall_IDLE"));
    });
}
