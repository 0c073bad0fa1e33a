using Quindle.Backstage;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

public sealed class MonkeyTests
{
    // Besides a few short bouts, the seeds that once found a fault: 12235 set the lowest sensitivity, at which the solver turned too
    // slowly to hold the gauge and the compass before the gust; 9317202 pulled the grab back in the frames before a zoom's ride
    // began, so the grab rolled back and its hall stayed.
    [Theory]
    [InlineData(1, 0, 2, 2)]
    [InlineData(1, 5, 2, 7)]
    [InlineData(1, 9, 2, 11)]
    [InlineData(12235, 7, 5, 17)]
    [InlineData(9317202, 4, 8, 6)]
    public void After_random_play_the_story_goes_on(int seed, int from, float minutes, int to) =>
        new Bout(seed, from, minutes, to).Play(Saves.After(from));

    // The solver needs a move of its own for each step, which a new step easily lacks; with no random play first, it alone must finish it.
    [Fact]
    public void After_random_play_the_last_step_made_is_finished()
    {
        int last = Route.LastMadeStep;
        new Bout(Seed: 3, From: last - 1, Minutes: 0, LastStep: last).Play(Saves.After(last - 1));
    }

    [Fact]
    public void A_seed_repeats_its_bout()
    {
        List<string> first = [], second = [];
        Bout bout = new(Seed: 2, From: 3, Minutes: 1, LastStep: 3);
        bout.Play(Saves.After(3), first.Add);
        bout.Play(Saves.After(3), second.Add);
        Assert.Equal(first, second);
    }

    [Theory]
    [InlineData("the input lock")]
    [InlineData("the move of SceneB1")]
    [InlineData("not a number")]
    [InlineData("a save does not load")]
    [InlineData("dead end")]
    public void What_must_not_happen_is_noticed(string fault)
    {
        MemoryFileSystem disk = Saves.After(1);
        using Session session = new(new() { FramesPerSecond = 15, Host = new() { Files = disk } });
        using Watchdog watchdog = new(session);
        new Player(session).Start();

        if (fault == "the input lock")
            Lock(1000);
        else if (fault == "the move of SceneB1")
            Scene("B1").MoveTo(3, speed: 0);
        else if (fault == "not a number")
            Slot(GameObjectContainer.ObjName.OutsideSceneGroup).LocalPosition = new(float.NaN);
        else if (fault == "a save does not load")
            disk.Files["QuindleSaveData.es3"] = [];
        else
            Hotspot("Zoom_1_A1").Node.Hide();

        Assert.Contains(fault, Assert.Throws<PlayException>(() => new Solver(session, mostMoves: 4).Finish(2)).Message);
    }
}
