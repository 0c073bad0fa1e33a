using Quindle.Content;
using Quindle.Content.E7;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

/// <summary>
/// The clock on the top face, which the turns of the view drive: its hands follow the unwound turn through every wrap, the bell tower
/// changes between night and dusk exactly where the hours cross nine and ten or three and four, and back; every turn renews the
/// hourglass's join, which is offered on even counts only; the count starts from nought whenever the bar asks and whenever the clock is
/// shown; and the emptied hourglass is saved and restored whole.
/// </summary>
public sealed class ClockTests
{
    private const float Twelve = 285.6f;

    /// <summary>What the clock needs of the tower: its version, its switch, its bells and the groups that the hourglass's join reads.</summary>
    public sealed class TowerOfTheClock : SceneExtraBase
    {
        public int currentState;

        public readonly List<int> switchedAt = [];

        public void ChangeState()
        {
            currentState = 1 - currentState;
            switchedAt.Add(Rig.GetLap());
        }
    }

    private static readonly Diorama Tower = new("D8", 0, stage =>
    {
        stage.Root.Add<TowerOfTheClock>();
        foreach (string part in (string[])["CNT_BellTowerBodyNight", "CNT_BellSidePivotNight", "CNT_BellPivotNight", "CNT_BellHandleRopeNight"])
            stage.Main.Part(part, m => m.Box(default, (1, 1, 1), Palette.Stone));
        foreach (string bell in (string[])["SPC_BellBodyNight", "SPC_BellBodyDusk"])
            stage.Main.Part(bell, m => m.Box(default, (1, 1, 1), Palette.Brass), material: Materials.Dissolving());
        stage.Main.Part("ANM_GroundShakeGroup").Animate(new AnimatorGraph());
        stage.Main.Part("ANM_HandAndShadowGroupNight").Animate(new AnimatorGraph());
    });

    private static TowerOfTheClock TheTower => (TowerOfTheClock)Scene("D8").Node.Find<SceneExtraBase>()!;

    // Face D shows it in place of the tower.
    private static readonly Diorama Bar = new("D7", 0, _ => { });

    // High over the cube, well away from the hourglass's join, so that the view never takes hold of it while it turns.
    private const float Pitch = 70;

    // The top face shows it while the clock is away.
    private static readonly Diorama Well = new("E1", 0, _ => { });

    private static FixtureGame InTheCube(params Join[] joins)
    {
        FixtureGame game = new(plan: new([Tower, Bar, Well, GreatClock.Diorama], joins));
        game.Start();
        return game;
    }

    private static FixtureGame AtTheClock(bool towerShown = true)
    {
        FixtureGame game = InTheCube(HourglassBellTowerJoin.Join);
        JumpFace(towerShown ? "D8" : "D7");
        JumpFace("E7");
        game.Look(new(Pitch, Twelve));
        game.Run(.2f);
        RenewAll();
        return game;
    }

    /// <summary>Turns the view by so many degrees, a few at a frame, as a hand would; negative winds the clock on.</summary>
    private static void Turn(FixtureGame game, float degrees, Action? eachFrame = null)
    {
        const float Step = 7;
        for (float left = degrees; MathF.Abs(left) > 1e-3f; left -= MathF.CopySign(MathF.Min(Step, MathF.Abs(left)), left))
        {
            float yaw = Rig.Yaw + MathF.CopySign(MathF.Min(Step, MathF.Abs(left)), left);
            game.Look(new(Pitch, (yaw % 360 + 360) % 360));
            game.Runtime.Step(1 / 60f);
            eachFrame?.Invoke();
        }
    }

    private static float TurnedTo(Node hand) => hand.LocalRotation.ToEuler().Y;

    private static void AssertTurned(float expected, Node node, string what)
    {
        float off = MathF.Abs(Quaternion.Dot(node.LocalRotation, Rotations.Euler(0, expected)));
        Assert.True(off > .9999f, $"{what} stands at {TurnedTo(node):0.0}, not {(expected % 360 + 360) % 360:0.0}");
    }

    [Fact]
    public void The_hands_and_the_swirl_follow_the_turn_of_the_view_unwound_through_every_wrap_either_way()
    {
        using FixtureGame game = AtTheClock();
        SceneE7Extra clock = Script<SceneE7Extra>();
        Node hour = Special("SPC_HourHand_E7"), minute = Special("SPC_MinuteHand_E7");
        Material swirl = Special("SPC_Portal_E7").Material;
        float turned = 0, lastYaw = Rig.Yaw;

        void Check()
        {
            float change = Rig.Yaw - lastYaw;
            turned += change - 360 * MathF.Round(change / 360);
            lastYaw = Rig.Yaw;
            Assert.Equal(Rig.GetLap(), clock.lap);
            AssertTurned(-turned, minute, $"the minute hand at count {clock.lap}");
            AssertTurned(-turned / 12, hour, $"the hour hand at count {clock.lap}");
            Assert.Equal(-turned / 360, swirl.GetFloat("_TwirlOffset"), .001f);
            // The wheels and the sand go round once in two turns, and stand at their first frame at twelve on an even count.
            float round = 1 - SceneE7Extra.NormalizeIn720(turned);
            Assert.Equal(round, Group("ANM_CenterGroup_E7").NormalizedTime, .0001f);
            Assert.Equal(round, Group("ANM_HourglassSandGroup_E7").NormalizedTime, .0001f);
        }

        // Two and a half turns on, which winds the count up, then four back, then one on again.
        Turn(game, -900, Check);
        Assert.Equal(2, clock.lap);
        Turn(game, 1440, Check);
        Assert.Equal(-2, clock.lap);
        Turn(game, -360, Check);
        Assert.Equal(-1, clock.lap);
    }

    [Fact]
    public void The_tower_changes_where_the_hours_cross_nine_and_ten_or_three_and_four_either_way_and_nowhere_else()
    {
        using FixtureGame game = AtTheClock();
        List<int> switchedAt = TheTower.switchedAt;
        Turn(game, -180);
        Assert.Equal(0, Script<SceneE7Extra>().lap);

        // Twelve turns on, twenty-four back, twelve on: hours are the count modulo twelve, below nought too (-2 is ten, -8 is four).
        Turn(game, -360 * 12);
        Assert.Equal([4, 10], switchedAt);
        switchedAt.Clear();
        Turn(game, 360 * 24);
        Assert.Equal([9, 3, -3, -9], switchedAt);
        switchedAt.Clear();
        Turn(game, -360 * 12);
        Assert.Equal([-8, -2], switchedAt);
        Assert.Equal(0, TheTower.currentState);
        Assert.True(game.Logged("lap+1, current lap: 10") && game.Logged("lap-1, current lap: -12"), "the turns are not written to the log");
    }

    [Fact]
    public void Every_turn_renews_the_hourglass_join_which_is_offered_on_an_even_count_only_and_a_hidden_tower_never_switches()
    {
        using (FixtureGame game = AtTheClock())
        {
            Node join = Connection(nameof(Hourglass_BellTower)).Node;
            Turn(game, -180);
            for (int turn = 0; turn < 4; turn++)
            {
                Assert.Equal(Script<SceneE7Extra>().lap % 2 == 0, join.IsActiveSelf);
                Turn(game, -360);
            }
        }

        using (FixtureGame game = AtTheClock(towerShown: false))
        {
            Turn(game, -180);
            Turn(game, -360 * 11);
            Assert.Equal(11, Script<SceneE7Extra>().lap);
            Assert.Empty(TheTower.switchedAt);
        }
    }

    [Fact]
    public void The_count_starts_from_nought_when_the_bar_asks_before_the_clock_was_ever_shown_and_whenever_it_is_shown()
    {
        using FixtureGame game = InTheCube();
        JumpFace("D7");
        game.Run(.2f);
        Turn(game, -720);
        Assert.Equal(2, Rig.GetLap());

        // The bar's arrival: the count is reset at once, and the clock and the tower come a tenth of a second later.
        Script<SceneE7Extra>().ResetLap();
        Assert.Equal(0, Rig.GetLap());
        Turn(game, Twelve - Rig.Yaw - 360);
        Assert.Equal(1, Rig.GetLap());
        ChangeFace("E7", after: .1f);
        game.Run(.3f);
        Assert.True(Shown("E7"));
        Assert.Equal((0, 0), (Rig.GetLap(), Script<SceneE7Extra>().lap));
        AssertTurned(0, Special("SPC_MinuteHand_E7"), "the minute hand at twelve's yaw");
        AssertTurned(0, Special("SPC_HourHand_E7"), "the hour hand at twelve's yaw");

        // Shown again after the top face has shown another place, it starts from nought once more.
        Turn(game, -720);
        JumpFace("E1");
        game.Run(.2f);
        Turn(game, -360);
        JumpFace("E7");
        game.Run(.2f);
        Assert.Equal((0, 0), (Rig.GetLap(), Script<SceneE7Extra>().lap));
    }

    [Fact]
    public void The_emptied_glass_is_saved_and_a_restored_game_empties_it_again_whole_and_after_that_the_sand_no_longer_follows_the_view()
    {
        using FixtureGame game = AtTheClock();
        SceneE7Extra clock = Script<SceneE7Extra>();
        KeyValueFile full = SavedFields.Save(clock.Persist);
        Ask("E7", "EmptySand");
        KeyValueFile empty = SavedFields.Save(clock.Persist);
        Assert.True(empty.TryGet("SceneE7Extra_sandIsEmpty", out bool saved) && saved, "the empty glass is not saved under its key");

        // As the game is restored: the clock as it was at first, then the file read.
        clock.ResetSceneExtra();
        game.Run(.5f);
        SavedFields.Load(full, clock.Persist);
        Assert.False(clock.sandIsEmpty);
        SavedFields.Load(empty, clock.Persist);
        game.Run(1);

        Material night = Special("SPC_BellBodyNight_D8").Material, dusk = Special("SPC_BellBodyDusk_D8").Material;
        Assert.InRange(night.GetFloat("_DissolveAmount"), .3f, .7f);
        Assert.Equal(SceneE7Extra.BellFaded, dusk.GetFloat("_DissolveAmount"));
        Assert.False(Special("SPC_HourHand_E7").IsActiveSelf || Special("SPC_MinuteHand_E7").IsActiveSelf, "a hand is still there");
        // The glass has run empty within the join's lock.
        Animator sand = Group("ANM_HourglassSandGroup_E7"), centre = Group("ANM_CenterGroup_E7");
        game.Run(Hourglass_BellTower.EmptyLock - 1);
        Assert.True(sand.IsIn("AfterFall_IDLE"), $"the sand is in {sand.State?.Name}");
        game.Run(SceneE7Extra.NightBellFades);
        Assert.Equal(SceneE7Extra.BellFaded, night.GetFloat("_DissolveAmount"), .001f);
        float centreWas = centre.NormalizedTime;
        Turn(game, 90);
        Assert.True(sand.IsIn("AfterFall_IDLE"), "the empty glass follows the view again");
        Assert.NotEqual(centreWas, centre.NormalizedTime);
        foreach (string stream in (string[])["SPC_SandFlowDownParticle_E7", "SPC_SandFlowUpParticle_E7"])
            Assert.Equal(0, Special(stream).Get<ParticleSystem>().Count);

        // A reset fills the glass and brings the hands and the bells back.
        clock.ResetSceneExtra();
        Assert.True(Special("SPC_HourHand_E7").IsActiveSelf && Special("SPC_MinuteHand_E7").IsActiveSelf);
        Assert.Equal(SceneE7Extra.BellWhole, night.GetFloat("_DissolveAmount"));
    }

    // Turning to and fro is play at rest: each turn logs its count and renews every join, and the hourglass's reads the tower by name.
    [Fact]
    public void Turning_to_and_fro_over_a_whole_turn_allocates_nothing_once_each_count_has_been_met()
    {
        using FixtureGame game = AtTheClock();
        Turn(game, 400);
        Turn(game, -400);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Turn(game, 400);
        Turn(game, -400);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
