using Quindle.Backstage;
using Quindle.Content;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

/// <summary>The rifle range's three targets, shot in turn, and the toy on the bench that raises and lowers them while joined.</summary>
public sealed class RangeTests
{
    private static Animator Targets => Group("ANM_TargetGroup_A3");
    private static Animator Toy => Group("ANM_ToyTargetGroup_E4");
    private static SceneA3Extra Range => Script<SceneA3Extra>();
    private static bool[] Medals => Services.OutsideManager.medalIsUnlockedList;

    // Each shot is the bin's: it fires the gun and sends the target group its trigger, whatever the target is ready for.
    private static void Shoot(Session session, string landsIn)
    {
        Targets.SetTrigger("Shoot");
        session.WaitUntil(() => Targets.IsIn(landsIn), $"the shot to land in {landsIn}");
    }

    // The last hit takes the range off its face.
    private static void ShootTheMan(Session session)
    {
        Targets.SetTrigger("Shoot");
        session.WaitUntil(() => Shown("A4"), "the church to come to the range's face");
    }

    [Fact]
    public void A_shot_at_a_target_that_is_not_up_leaves_a_hole_for_good_and_no_medal_though_the_last_hit_still_ends_the_range()
    {
        using Session session = AtTheRange(pose: 1);
        Shoot(session, "AfterShootRoundTarget_IDLE");
        Assert.True(Special("SPC_RoundTargetHole_A3").IsActiveSelf);

        Shoot(session, "ShootPlankTargetFailPart2");
        session.Wait(1);
        Assert.True(Targets.IsIn("AfterShootRoundTarget_IDLE"), "A miss leaves the plank target where it was.");
        Assert.True(Special("SPC_PlankTargetWrongHole_A3").IsActiveSelf && Range.plankTargetWrongHoleIsActive);

        // Saved and loaded, the miss is still there.
        KeyValueFile saved = SavedFields.Save(Range.Persist);
        Range.ResetSceneExtra();
        SavedFields.Load(saved, Range.Persist);
        Assert.True(Special("SPC_PlankTargetWrongHole_A3").IsActiveSelf);

        Targets.Play("AfterHumanTargetDown_IDLE");
        ShootTheMan(session);
        Assert.False(Medals[4]);
    }

    [Fact]
    public void Every_target_hit_when_up_earns_the_medal()
    {
        using Session session = AtTheRange(pose: 1);
        Shoot(session, "AfterShootRoundTarget_IDLE");
        Targets.Play("AfterPlankTargetUp_IDLE");
        Shoot(session, "AfterShootPlankTarget_IDLE");
        Targets.Play("AfterHumanTargetDown_IDLE");
        ShootTheMan(session);

        Assert.True(Medals[4]);
        Assert.False(Special("SPC_PlankTargetWrongHole_A3").IsActiveSelf || Special("SPC_HumanTargetWrongHole_A3").IsActiveSelf);
    }

    [Fact]
    public void The_last_hit_replayed_while_a_saved_game_is_restored_earns_nothing_but_still_brings_the_church()
    {
        using Session session = AtTheRange(pose: 1);
        Targets.Play("AfterHumanTargetDown_IDLE");
        Hub.SAVING_IS_BLOCKED = true;
        ShootTheMan(session);

        Assert.False(Medals[4]);
    }

    // The toy, rising out of its wait, takes along only the target that the view holds it against, and only then locks the cube.
    [Theory]
    [InlineData(null, "AfterShootRoundTarget_IDLE", "AfterShootRoundTarget_IDLE")]
    [InlineData(nameof(ToyTarget_PlankTarget), "AfterShootRoundTarget_IDLE", "PlankTargetUp")]
    [InlineData(nameof(ToyTarget_TargetShadow), "AfterShootPlankTarget_IDLE", "HumanTargetDown")]
    public void The_toy_rising_raises_or_lowers_only_a_joined_target(string? held, string rest, string then)
    {
        using Session session = AtTheRange(pose: 1);
        Studio.Show("E4", 2);
        Targets.Play(rest);
        session.Frame();
        Player player = new(session);
        if (held is not null)
        {
            player.RestOn(held);
            session.WaitUntil(() => Toy.IsIn("AfterDownWait"), "the toy to wait down");
        }

        session.WaitUntil(() => Toy.IsIn("Up"), "the toy to rise");
        session.Frame();
        Assert.True(Targets.IsIn(then), $"The range's target is in {Targets.State?.Name}.");
        Assert.Equal(held is null, Hub.INTERACTION_IS_ACTIVE);
        Assert.True(Special("SPC_ToyTargetRod_E4").IsActiveSelf && !Special("SPC_ToyTargetBar_E4").IsActiveSelf, "The soldier rises, not the bar.");
    }

    /// <summary>A new game with the range on its face, and a stand-in for the church that its last hit cuts to, if the cube has none yet.</summary>
    private static Session AtTheRange(int pose)
    {
        WorldPlan story = StoryPlan.Make();
        WorldPlan plan = story.Dioramas.Any(diorama => diorama.Code == "A4") ? story
            : new([.. story.Dioramas, new("A4", InitialPose: 2, stage => stage.Pose(2, Pose.Framing(Faces.A, default, metresAcross: 10)))], story.Joins);
        Session session = new(new() { FramesPerSecond = 30, Plan = plan });
        new Player(session).Start();
        Studio.Show("A3", pose);
        session.Wait(1);
        return session;
    }
}
