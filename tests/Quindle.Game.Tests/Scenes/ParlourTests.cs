using Quindle.Content;
using Quindle.Content.B7;
using Quindle.Content.C8;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

/// <summary>
/// The parlour's trapdoor and the garden's bench: joined, both tip up together and the parlour keeps that they did; the first turn away
/// drops the trapdoor shut and no later one does; a loaded game shows both as they were left, and a parlour let go of forgets it.
/// </summary>
public sealed class ParlourTests
{
    private static FixtureGame AtTheBench()
    {
        FixtureGame game = new FixtureGame(plan: new([Garden.Diorama, Parlour.Diorama], [BenchTrapdoorJoin.Join])).Start();
        JumpFace("C8");
        JumpFace("B7");
        game.Run(.5f);
        // To the flower, from where the garden goes on to the well by itself.
        Assert.True(Scene("C8").MoveTo(Garden.TheFlower, speed: 100));
        game.Run(8);
        RenewAll();
        return game;
    }

    private static Animator Trapdoor => Group("ANM_TrapdoorGroup_B7");

    private static Animator Bench => Group("ANM_BenchGroup_C8");

    [Fact]
    public void Joined_the_bench_and_trapdoor_tip_up_and_the_first_turn_away_drops_the_trapdoor_shut_once()
    {
        using FixtureGame game = AtTheBench();
        MarkPositionBase join = Connection("Bench_Trapdoor");
        Assert.True(join.Node.IsActiveSelf, $"the join is not on offer with the garden at {Scene("C8").currentMoveState}");

        join.DoEvent();
        game.Run(BenchTrapdoorJoin.TipSeconds + .3f);
        Assert.True(Trapdoor.IsIn("AfterRotate_IDLE"), $"the trapdoor rests in {Trapdoor.State?.Name}");
        Assert.True(Bench.IsIn("AfterRotate_IDLE"), $"the bench rests in {Bench.State?.Name}");
        Assert.True(Script<SceneB7Extra>().trapdoorConnectionIsFinished);
        Assert.True(join.isBlocked);

        join.DoExitEvent();
        game.Run(BenchTrapdoorJoin.FallSeconds + .3f);
        Assert.True(Trapdoor.IsIn("AfterFall_IDLE"), $"turned away from, the trapdoor rests in {Trapdoor.State?.Name}");

        // A later turn away sends nothing: the trapdoor has no way on from its last rest, and the bench stays tipped.
        join.DoExitEvent();
        game.Run(1);
        Assert.True(Trapdoor.IsIn("AfterFall_IDLE"));
        Assert.True(Bench.IsIn("AfterRotate_IDLE"));
    }

    [Theory]
    [InlineData(true, "AfterFall_IDLE", "AfterRotate_IDLE")]
    [InlineData(false, "IDLE", "IDLE")]
    public void Loaded_the_trapdoor_and_bench_are_as_the_saved_flag_says(bool finished, string trapdoor, string bench)
    {
        using FixtureGame game = AtTheBench();
        SceneB7Extra parlour = Script<SceneB7Extra>();
        parlour.trapdoorConnectionIsFinished = finished;
        SavedFields.Load(SavedFields.Save(parlour.Persist), parlour.Persist);
        game.Run(.5f);
        Assert.True(Trapdoor.IsIn(trapdoor), $"the trapdoor rests in {Trapdoor.State?.Name}");
        Assert.True(Bench.IsIn(bench), $"the bench rests in {Bench.State?.Name}");

        // Let go of, the parlour forgets the join but leaves the animators alone.
        parlour.ResetSceneExtra();
        Assert.False(parlour.trapdoorConnectionIsFinished);
        Assert.True(Trapdoor.IsIn(trapdoor));
    }
}
