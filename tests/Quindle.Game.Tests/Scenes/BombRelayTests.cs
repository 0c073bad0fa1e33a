using Quindle.Backstage;
using Quindle.Content;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

/// <summary>
/// The bomb's relay from the trench: a bomb goes on to the next face only while the join to it is held as the flight reaches its
/// hand-over, and only from a face that shows it; otherwise it explodes where it is, and the trench throws another.
/// </summary>
public sealed class BombRelayTests
{
    private static Animator Trench => Group("ANM_BombInTrenchGroup_D5");
    private static Animator Ruin => Group("ANM_BombInRuinGroup_C6");
    private static bool Shows(string container) => Special(container).IsActiveSelf;

    /// <summary>From one hand-over to the next.</summary>
    private const float Station = BombFlights.FollowSeconds + BombFlights.Window;

    // Nobody holds the wall: the bomb never shows in the ruin, blows up in the trench, and a new one is thrown after the pause.
    [Fact]
    public void Unjoined_the_bomb_explodes_in_the_trench_and_the_trench_throws_another()
    {
        using Session session = AtTheShield();
        session.WaitUntil(() => Trench.IsIn("StartPart2"), "the bomb over the shield");
        session.WaitUntil(() => Trench.IsIn("AfterStart_IDLE") || Trench.IsIn("IDLE"), "the bomb to come down");

        Assert.True(Shows("SPC_BombExplodeParticleGroup_D5"), "it explodes in the trench");
        Assert.False(Shows("SPC_MESHPARENT_BombInContainer_C6") || Shows("SPC_MESHPARENT_BombOutContainer_C6"), "the ruin never shows it");
        Assert.True(Shows("SPC_MESHPARENT_BombContainer_D5"), "the trench has its next bomb");

        session.Wait(Script<SceneD5Extra>().explodeTime + .2f);
        Assert.True(Trench.IsIn("Start"), "thrown again");
    }

    // The fuse burns down and the trench's relay keeps its pace in every frame of a throw: none of that may allocate.
    [Fact]
    public void A_frame_of_a_throw_allocates_nothing()
    {
        using Session session = AtTheShield();
        session.WaitUntil(() => Trench.IsIn("Start"), "the throw");
        session.Wait(1.5f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        session.Wait(.5f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(Trench.IsIn("Start"), "still in the air");
    }

    // Held as the flight reaches its hand-over, the wall takes the bomb on: the ruin shows it at once, the trench lets go of its own a
    // moment later, and the ruin's flight, with no join on to the camp, ends in the ruin's blast and a new throw.
    [Fact]
    public void Held_at_the_hand_over_the_wall_takes_the_bomb_on_into_the_ruin()
    {
        using Session session = AtTheShield();
        session.WaitUntil(() => Trench.IsIn("Start"), "the throw");
        Connection(nameof(Wall_Shield)).isInConnection = true;
        session.WaitUntil(() => Trench.IsIn("StartPart2"), "the hand-over");
        Connection(nameof(Wall_Shield)).isInConnection = false;

        Assert.True(Shows("SPC_MESHPARENT_BombInContainer_C6") && Shows("SPC_MESHPARENT_BombOutContainer_C6"));
        Assert.True(Shows("SPC_MESHPARENT_BombContainer_D5"), "the trench lets go only after a moment");
        session.Wait(.9f);
        Assert.False(Shows("SPC_MESHPARENT_BombContainer_D5"));
        Assert.True(Trench.IsIn("IDLE"));

        session.WaitUntil(() => Ruin.IsIn("AfterStart_IDLE") || Shows("SPC_MESHPARENT_BombContainer_D5"), "the ruin's flight to end", patience: Station + 4);
        Assert.True(Shows("SPC_BombExplodeParticleGroup_C6"), "it explodes in the ruin");
        Assert.True(Shows("SPC_MESHPARENT_BombContainer_D5") && !Shows("SPC_MESHPARENT_BombOutContainer_C6"), "and the trench has the next");

        // The relay's blasts go with the trench, so that the ruin shows none when a later lap brings it again.
        Scene("D5").ResetScene();
        Assert.False(Shows("SPC_BombExplodeParticleGroup_C6") || Shows("SPC_BombExplodeParticleGroup_D5"));
    }

    // At the ruin's hand-over the camp's join must be held and the ruin must still show the bomb that goes out: with either missing the
    // bomb goes no further and explodes in the ruin.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_ruin_hands_over_only_a_bomb_it_shows_to_a_held_join(bool held, bool shown)
    {
        using Session session = AtTheShield();
        session.WaitUntil(() => Trench.IsIn("Start"), "the throw");
        Connection(nameof(Wall_Shield)).isInConnection = true;
        session.WaitUntil(() => Trench.IsIn("StartPart2"), "the hand-over to the ruin");
        Connection(nameof(Wall_Shield)).isInConnection = false;

        session.WaitUntil(() => Ruin.IsIn("StartPart1"), "the bomb in the ruin", patience: 8);
        Connection(nameof(Chandelier_WaterTankStand)).isInConnection = held;
        Special("SPC_MESHPARENT_BombOutContainer_C6").SetActive(shown);
        session.WaitUntil(() => Ruin.IsIn("AfterStart_IDLE") || Shows("SPC_MESHPARENT_BombContainer_D5"), "the ruin's flight to end", patience: Station + 4);

        Assert.True(Shows("SPC_BombExplodeParticleGroup_C6"), "it explodes in the ruin");
        Assert.True(Shows("SPC_MESHPARENT_BombContainer_D5"), "and the trench throws the next");
    }

    /// <summary>
    /// Seconds from the view being the player's again until a slow hand has found the next join and taken hold, and kept one second to
    /// spare. A newcomer at a few frames a second, unsure where the bomb went, took twenty to thirty seconds from one join to the next.
    /// </summary>
    private const float TurnAndHold = 30 + 1;

    // All stations keep the throw's clock. After each hand-over the view follows the bomb for a moment: it must be the player's again in
    // time to turn to the next join and hold it before the next hand-over, and the church's must last until the room blows up.
    [Fact]
    public void Each_hand_over_leaves_time_to_take_hold_of_the_next_join_and_the_last_lasts_until_the_room_blows_up()
    {
        using FixtureGame game = new(plan: StoryPlan.Make());
        float At(string group, params string[] before) => before.Sum(Group(group).ClipLength);
        float Follows(string flight)
        {
            Animator locator = Rig.CameraLocatorGroup.Child(flight).Get<Animator>();
            return locator.ClipLength("Hold") + locator.ClipLength("Move");
        }

        (string Flight, float From, float Next)[] handOvers =
        [
            ("CL_Wall_Shield_WhenBanActive", At("ANM_BombInTrenchGroup_D5", "Start"), At("ANM_BombInRuinGroup_C6", "Start", "StartPart1")),
            ("CL_Chandelier_WaterTankStand_WhenBanActive", At("ANM_BombInRuinGroup_C6", "Start", "StartPart1"),
                At("ANM_BombInCampGroup_B5", "Start", "TouchWater", "Explode")),
            ("CL_Flume_CandleHolder_WhenBanActive", At("ANM_BombInCampGroup_B5", "Start", "TouchWater", "Explode"),
                At("ANM_BombInChurchGroup_A4", "Start", "StatPart1")),
        ];
        Assert.All(handOvers, hand =>
            Assert.True(hand.From + Follows(hand.Flight) + TurnAndHold <= hand.Next,
                $"{hand.Flight}: the view is free at {hand.From + Follows(hand.Flight):0.0} s, the next hand-over is at {hand.Next:0.0} s"));

        float church = At("ANM_BombInChurchGroup_A4", "Start", "StatPart1"), blast = At("ANM_BombInCommandRoomGroup_E5", "Start");
        Assert.InRange(church + Follows("CL_Tank_CandleHolder_WhenBanActive"), blast, blast + 1);
    }

    // A newcomer's hand needs two seconds a drag and lands wide, far past the join and then short of it, before its third drag takes hold,
    // and may first look about for a while: it must still pass one throw all the way round to the room, holding each join with a second
    // to spare before its hand-over, even where it takes over twenty seconds from one join to the next.
    [Theory]
    [InlineData(0f)]
    [InlineData(17f)]
    public void A_newcomers_slow_and_wide_drags_still_pass_the_bomb_all_the_way_round(float lookingAbout)
    {
        using Session session = AllRound(waterOn: true);
        Player newcomer = new(session) { SecondsADrag = 2, SecondsLookingAbout = lookingAbout };
        // How long it takes from the view coming free after a hand-over until it takes hold of the next join.
        double freeSince = double.NaN, slowest = 0;
        bool wasFree = true;
        session.Stepped += _ =>
        {
            bool isFree = Hub.CanInteractWithCube();
            if (isFree && !wasFree)
                freeSince = session.Elapsed;
            wasFree = isFree;
        };
        newcomer.JoinReached += _ => slowest = double.IsNaN(freeSince) ? slowest : Math.Max(slowest, session.Elapsed - freeSince);

        Route.PassTheBombOnce(newcomer);
        session.WaitUntil(() => Group("ANM_TokenBlastGroup_E5").IsIn("Start", "AfterStart_IDLE"), "the bomb to blow up the room's map", patience: 8);

        Assert.InRange(slowest, lookingAbout + 4, BombFlights.Window - 1);
    }

    // The relay's own sounds are the trench face's and fade as the player looks elsewhere, and the firing is over in a blink: the mortar's
    // puff hangs long enough to be caught at a few frames a second, and every hand-over is heard wherever the player looks.
    [Fact]
    public void The_firing_is_seen_for_a_while_and_each_hand_over_heard_from_anywhere()
    {
        using Session session = AllRound(waterOn: true);
        List<string> heard = [];
        App.Audio.Started += heard.Add;
        foreach (string join in SceneD5Extra.Joins)
            Connection(join).isInConnection = true;

        Node puff = Scene("D5").Node.Descendants().First(node => node.Name == "MortarPuff");
        float Puff() => puff.IsActiveInHierarchy ? puff.LocalScale.X : 0;
        float rest = 0, seen = 0;
        session.WaitUntil(() => Trench.IsIn("Start"), "the throw");
        session.WaitUntil(() => Trench.IsIn("StartPart2"), "the firing", meanwhile: () =>
        {
            rest = Math.Max(rest, Puff());
            seen += Puff() > 0 ? session.FrameTime : 0;
        });
        session.WaitUntil(() => Group("ANM_TokenBlastGroup_E5").IsIn("Start", "AfterStart_IDLE"), "the room's blast", patience: 5 * Station);
        App.Audio.Started -= heard.Add;

        Assert.True(rest > 0, "no puff as the mortar fires");
        Assert.True(seen >= .8f, $"the puff was seen for only {seen:0.00} s");
        Assert.Equal(SceneD5Extra.Joins.Length, heard.Count(path => path == SceneD5Extra.HandOverCue));
    }

    // A player holding the next join cannot see the bomb roll towards it from another face: the join ticks and glows from the bomb's
    // landing until its hand-over, quicker as it nears, but not while the bomb is elsewhere; and a bomb lost is told wherever one looks.
    [Fact]
    public void A_held_join_ticks_quicker_until_its_hand_over_and_a_lost_bomb_is_told()
    {
        using Session session = AllRound(waterOn: true);
        List<(string Cue, double At)> heard = [];
        void Hear(string path) => heard.Add((path, session.Elapsed));
        App.Audio.Started += Hear;
        MarkPositionBase chandelier = Connection("Chandelier_WaterTankStand"), flume = Connection("Flume_CandleHolder");
        Material glowing = chandelier.AllParts.Select(part => part.Find<MeshRenderer>()?.Material).OfType<Material>().First();

        session.WaitUntil(() => Trench.IsIn("Start"), "the throw");
        Connection(nameof(Wall_Shield)).isInConnection = true;
        session.WaitUntil(() => Trench.IsIn("StartPart2"), "the hand-over into the ruin");
        Connection(nameof(Wall_Shield)).isInConnection = false;
        Assert.Contains(heard, cue => cue.Cue == SceneD5Extra.ComingCue);
        heard.Clear();
        flume.isInConnection = true;
        session.Wait(5);
        flume.isInConnection = false;
        Assert.DoesNotContain(heard, cue => cue.Cue == SceneD5Extra.ComingCue);

        chandelier.isInConnection = true;
        float brightest = 0;
        session.WaitUntil(() => Ruin.IsIn("StartPart2"), "the hand-over into the camp", patience: Station,
            meanwhile: () => brightest = Math.Max(brightest, glowing.GetVector("_Emission").X));
        chandelier.isInConnection = false;
        double[] ticks = [.. heard.Where(cue => cue.Cue == SceneD5Extra.ComingCue).Select(cue => cue.At)];
        double[] gaps = [.. ticks.Zip(ticks.Skip(1), (a, b) => b - a)];
        Assert.True(ticks.Length >= 5, $"only {ticks.Length} ticks");
        Assert.True(gaps[0] > gaps[^1] + .1, $"the ticks went from {gaps[0]:0.00} s apart to {gaps[^1]:0.00} s");
        Assert.InRange(gaps[^1], SceneD5Extra.QuickestTick - .05, SceneD5Extra.QuickestTick + .1);
        Assert.True(brightest > .5f, $"the join glowed only to {brightest:0.00}");

        // With the flume not held the camp drops the bomb its water put out.
        int lostBefore = heard.Count(cue => cue.Cue == SceneD5Extra.LostCue);
        session.WaitUntil(() => Shows("SPC_MESHPARENT_BombContainer_D5") && !Shows("SPC_MESHPARENT_BombContainer_B5"), "the bomb to be lost in the camp", patience: Station + 4);
        App.Audio.Started -= Hear;
        Assert.Equal(0, lostBefore);
        Assert.Equal(1, heard.Count(cue => cue.Cue == SceneD5Extra.LostCue));
    }

    // The relay waits long for a slow hand, but a hand that has found the next join is not kept holding it: from taking hold, the fuse
    // burns down fast, heard from any face, and the bomb goes on within a few seconds, its last moment at the clips' own pace so that
    // it is seen to fly. A hold let go too soon slows the clock again, and leaves the rest of the wait to come.
    [Fact]
    public void Taking_hold_of_the_next_join_hurries_the_bomb_on_to_it_within_seconds()
    {
        using Session session = AllRound(waterOn: true);
        List<string> heard = [];
        App.Audio.Started += heard.Add;
        MarkPositionBase wall = Connection(nameof(Wall_Shield)), chandelier = Connection(nameof(Chandelier_WaterTankStand));
        session.WaitUntil(() => Trench.IsIn("Start"), "the throw");
        session.Wait(3);

        wall.isInConnection = true;
        session.Wait(2);
        wall.isInConnection = false;
        session.Wait(.2f);
        Assert.All(new[] { Trench, Ruin }, flight => Assert.Equal(1, flight.Speed));
        float leftAfterLettingGo = (1 - Trench.NormalizedTime) * Trench.ClipLength("Start");
        Assert.True(leftAfterLettingGo > 10, $"letting go left only {leftAfterLettingGo:0.0} s of the wait");
        Assert.Contains(SceneD5Extra.HurryThrowCue, heard);

        // Taken again, the wall throws within the hurried seconds; then the chandelier, taken a while after the view comes free.
        foreach ((MarkPositionBase join, Animator flight, string handOver) in new[] { (wall, Trench, "StartPart2"), (chandelier, Ruin, "StartPart2") })
        {
            if (flight == Ruin)
            {
                session.WaitUntil(() => Hub.CanInteractWithCube(), "the view to come free", patience: 6);
                session.Wait(4);
            }
            join.isInConnection = true;
            double took = session.Elapsed, lastFast = took;
            session.WaitUntil(() => flight.IsIn(handOver), $"{join.Name}'s hand-over", patience: 10,
                meanwhile: () => lastFast = flight.Speed > 1 ? session.Elapsed : lastFast);
            join.isInConnection = false;
            double waited = session.Elapsed - took;
            Assert.InRange(waited, SceneD5Extra.HurriedSeconds - .3, SceneD5Extra.HurriedSeconds + .3);
            Assert.True(lastFast > took, $"{join.Name}: the clock never ran fast");
            Assert.True(session.Elapsed - lastFast >= SceneD5Extra.LastMoment - .1, $"{join.Name}: the last moment ran fast");
        }
        App.Audio.Started -= heard.Add;
        Assert.Contains(SceneD5Extra.HurryCue, heard);
        Assert.True(Shows("SPC_MESHPARENT_BombContainer_B5"), "the camp has the bomb");
    }

    // The ruin shows both its containers while it holds the bomb, one with the bomb that comes in and one with the bomb that goes on:
    // only the one whose part of the way is flown may be seen, or two bombs fly through the room.
    [Fact]
    public void Of_the_ruins_two_bombs_only_the_one_on_its_way_is_seen()
    {
        using Session session = AtTheShield();
        session.WaitUntil(() => Trench.IsIn("Start"), "the throw");
        Connection(nameof(Wall_Shield)).isInConnection = true;
        session.WaitUntil(() => Trench.IsIn("StartPart2"), "the hand-over to the ruin");
        Connection(nameof(Wall_Shield)).isInConnection = false;

        foreach ((string state, string seen) in (ReadOnlySpan<(string, string)>)[("Start", "In"), ("StartPart1", "In"), ("StartPart2", "Out")])
        {
            session.WaitUntil(() => Ruin.IsIn(state), state, patience: Station);
            session.Wait(.2f);
            Assert.Equal(["In", "Out"], new[] { "In", "Out" }.Where(way => Shows($"SPC_MESHPARENT_Bomb{way}Container_C6")));
            Assert.Equal([seen], new[] { "In", "Out" }.Where(way => Special($"SPC_MESHPARENT_Bomb{way}Container_C6").Child("Bomb").IsActiveSelf));
        }
    }

    // Water puts the camp's fuse out in a puff of steam where the bomb is seen. A fuse put out while the camp has no bomb, as the
    // relay leaves it after a bomb that was put out, must not steam when the next bomb comes.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fuse_steams_only_as_it_is_put_out_in_sight(bool inSight)
    {
        using Session session = new(new() { FramesPerSecond = 30 });
        new Player(session).Start();
        Studio.Show("B5", 4);
        session.Wait(.5f);
        Node container = Special("SPC_MESHPARENT_BombContainer_B5");
        container.SetActive(inSight);
        session.Wait(.2f);

        Special("SPC_BombSparkleParticleGroup_B5").Hide();
        session.Wait(.1f);
        container.SetActive(true);
        session.Wait(.3f);
        Assert.Equal(inSight, container.Child("Bomb").Find("Shell/Steam")!.Get<ParticleSystem>().Count > 0);
    }

    // The blast's first frame at each station where a bomb that nothing took on blows up, with the joins before it held: the bomb must be
    // gone from sight there, or inside the ball of fire, or it hangs whole over its own explosion. The trench's next bomb is no exception.
    [Theory]
    [InlineData("D5", 0)]
    [InlineData("C6", 1)]
    [InlineData("B5", 2)]
    [InlineData("E5", 4)]
    public void From_the_first_frame_of_a_blast_no_bomb_is_seen_outside_its_fire(string face, int held)
    {
        using Session session = AllRound(waterOn: held > 2);
        foreach (string join in SceneD5Extra.Joins.Take(held))
            Connection(join).isInConnection = true;

        Node blast = Special($"SPC_BombExplodeParticleGroup_{face}");
        session.WaitUntil(() => blast.IsActiveSelf, $"the blast in {face}", patience: 5 * Station);
        float fire = 3 * blast.MeanScale;
        Assert.All(blast.Parent!.Descendants().Where(node => node.Name == "Bomb" && node.IsActiveInHierarchy),
            bomb => Assert.True(Vector3.Distance(bomb.Position, blast.Position) < fire,
                $"{bomb.Path} is seen {Vector3.Distance(bomb.Position, blast.Position) / blast.MeanScale:0.0} radii from the blast"));
    }

    /// <summary>When, from the throw, each station's bomb has just come, and when its fuse must be nearly spent, with its container.</summary>
    private static readonly (string Container, float Come, float Spent)[] Windows =
    [
        ("SPC_MESHPARENT_BombContainer_D5", .6f, BombFlights.FromTheTrench - 1.4f),
        ("SPC_MESHPARENT_BombInContainer_C6", BombFlights.FromTheTrench + BombFlights.Landing + .4f, BombFlights.FromTheRuin - .3f),
        ("SPC_MESHPARENT_BombContainer_A4", BombFlights.FromTheCamp + 2.6f, BombFlights.FromTheChurch - .3f),
        ("SPC_MESHPARENT_BombContainer_E5", BombFlights.FromTheChurch + 2.7f, BombFlights.TheRoomBlows - .2f),
    ];

    // One throw passed all the way round: at every station the bomb comes down in a puff that is still there a moment later, with a whole
    // fuse, lit, which has burnt down to a stub as the hand-over nears; that is all a player has to tell how long is left.
    [Fact]
    public void At_each_station_the_bomb_lands_in_a_puff_and_its_fuse_burns_down_to_the_hand_over()
    {
        using Session session = AllRound(waterOn: true);
        // The share of the fuse's cord that is still seen.
        float Left(string container)
        {
            Node[] cord = [.. Special(container).Child("Bomb").Descendants().Where(node => node.Name.StartsWith("Cord", StringComparison.Ordinal))];
            return (float)cord.Count(piece => piece.IsActiveSelf) / cord.Length;
        }
        session.WaitUntil(() => Trench.IsIn("IDLE"), "the trench to wait for its next throw");

        // Each join is taken only as its fuse is spent, too late to hurry it, so that the whole wait plays at the clips' own pace.
        session.WaitUntil(() => Trench.IsIn("Start"), "the throw");
        double thrown = session.Elapsed;
        void WaitFor(float at) => session.Wait((float)(thrown + at - session.Elapsed));
        (string Join, float At)[][] takes =
        [
            [(nameof(Wall_Shield), 0)], [(nameof(Chandelier_WaterTankStand), 0), (nameof(Flume_CandleHolder), BombFlights.FromTheCamp - 1)],
            [(nameof(Tank_CandleHolder), 0)], [],
        ];
        foreach (((string container, float come, float spent), (string Join, float At)[] then) in Windows.Zip(takes))
        {
            WaitFor(come);
            Assert.True(Spark(container).IsActiveInHierarchy, $"{container}: shown, and its fuse lit");
            Assert.True(Special(container).Child("Bomb/Landing").Get<ParticleSystem>().Count > 0, $"{container}: its landing still seen");
            Assert.True(Left(container) > .7f, $"{container}: {Left(container):P0} of the fuse left as it comes");
            if (container.EndsWith("_D5"))
                Assert.True(Vector3.Distance(Special(container).Child("Bomb").Position, Mortar.Position) < .6f * Mortar.MeanScale, "the trench's bomb lies in the mortar");
            WaitFor(spent);
            Assert.True(Spark(container).IsActiveInHierarchy, $"{container}: shown until the hand-over");
            Assert.True(Left(container) < .3f, $"{container}: {Left(container):P0} of the fuse left at the hand-over");
            foreach ((string join, float at) in then)
            {
                WaitFor(Math.Max(at, spent));
                Connection(join).isInConnection = true;
            }
        }
    }

    // In the church the bomb waits lit in the tray for the toss up to the room: only while it lies there does its glow light the stand and
    // its smoke rise to the top of the face, so the smoke tells a player that it waits, and for something above.
    [Theory]
    [InlineData("IDLE", 0, false)]
    [InlineData("Start", .5f, false)]
    [InlineData("StatPart1", .5f, true)]
    [InlineData("StartPart2", .5f, false)]
    [InlineData("AfterStart_IDLE", 0, false)]
    public void The_church_shows_its_bomb_waiting_in_the_tray_only_while_it_lies_there(string state, float at, bool waits)
    {
        using Session session = AllRound(waterOn: false);
        Animator church = Group("ANM_BombInChurchGroup_A4");
        church.Play(state, at);
        session.Wait(.2f);
        Assert.Equal(waits, church.Node.Child("WaitingInTheTray").IsActiveSelf);
    }

    private static Node Mortar => Scene("D5").Node.Descendants().First(node => node.Name == "Mortar");

    private static Node Spark(string container) => Special(container).Child("Bomb").Descendants().First(node => node.Name == "Ember").Parent!;

    /// <summary>A new game with the five stations on their faces as the relay finds them, and the camp's water turned on or not.</summary>
    private static Session AllRound(bool waterOn)
    {
        Session session = new(new() { FramesPerSecond = 30 });
        Player player = new(session);
        player.Start();
        foreach ((string code, int pose) in (ReadOnlySpan<(string, int)>)[("A4", 0), ("B5", 4), ("E5", 1), ("C6", 2), ("D5", 0)])
            Studio.Show(code, pose);
        session.Wait(.5f);
        if (waterOn)
        {
            player.Click("InteractionWaterTankHandle_B5");
            player.WaitUntil("ANM_WaterTankGroup_B5", "AfterOn_IDLE");
        }
        return session;
    }

    /// <summary>A new game with the ruin's room on face C and the trench at its shield on face D.</summary>
    private static Session AtTheShield()
    {
        Session session = new(new() { FramesPerSecond = 30 });
        new Player(session).Start();
        Studio.Show("C6", 2);
        Studio.Show("D5", 0);
        session.Wait(.5f);
        return session;
    }
}
