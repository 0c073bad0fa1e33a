using Quindle.Content;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

/// <summary>Rules read a script's numbers and switches by their names, where they lie in the script, and make no object doing so.</summary>
public sealed class ToldTests : IDisposable
{
    private readonly FixtureGame game = new(plan: new([.. FixtureWorld.Plan.Dioramas, new("B2", InitialPose: 0, Shed)], FixtureWorld.Plan.Joins));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_field_is_read_as_it_stands_now_and_without_allocating()
    {
        game.Start();
        FixtureTallyExtra tally = Scene("B2").Node.Get<FixtureTallyExtra>();
        (tally.Count, tally.IsLit, tally.Later) = (3, true, -7);
        Assert.Equal((3, true, -7), (Told<int>("B2", "Count"), Told<bool>("B2", "IsLit"), Told<int>("B2", "Later")));

        // Once more first: the runtime itself may allocate once as a method is called again.
        Told<int>("B2", "Count");
        (tally.Count, tally.IsLit) = (4, false);
        long before = GC.GetAllocatedBytesForCurrentThread();
        (int, bool, int) again = (Told<int>("B2", "Count"), Told<bool>("B2", "IsLit"), Told<int>("B2", "Later"));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal((4, false, -7), again);
        Assert.Equal("shed", tally.Label);
    }

    private static void Shed(Stage stage)
    {
        stage.Pose(0, Pose.Framing(Faces.B, (0, 2, 0), metresAcross: 4));
        stage.Root.Add<FixtureTallyExtra>();
        new Scenery(stage.Main, reach: 1).Add(m => m.Slab((-30, -1, -30), (30, 0, 30), Palette.Sand));
    }
}

/// <summary>Fields of several sizes and kinds, which the runtime lays out in an order of its own.</summary>
public sealed class FixtureTallyExtra : SceneExtraBase
{
    public bool IsLit;
    public string Label = "shed";
    public int Count;
    public int Later;
}
