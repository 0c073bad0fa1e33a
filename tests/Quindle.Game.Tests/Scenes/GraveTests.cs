using Quindle.Backstage;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

public sealed class GraveTests
{
    // The grave comes to its face at the end of the island's step; from then on sand gusts over it, one cloud at a time.
    [Fact]
    public void Sand_blows_over_the_grave_in_single_gusts_four_to_nine_seconds_apart()
    {
        using Session session = new(new() { FramesPerSecond = 30 });
        Route.Walk(new Player(session), 19, _ => { });
        SceneC5Extra grave = Script<SceneC5Extra>();
        ParticleSystem[] gusts = [.. Special("SPC_DustGroup_C5").AllBelow<ParticleSystem>()];
        double shown = session.Elapsed;
        List<double> blown = [];
        while (session.Elapsed - shown < 50)
        {
            int before = grave.Gusts;
            session.Wait(0);
            if (grave.Gusts == before)
                continue;

            blown.Add(session.Elapsed);
            Assert.Equal(1, gusts.Count(gust => gust.IsPlaying));
        }

        Assert.True(gusts.Length >= 2, "the gusts have emitters to choose from");
        Assert.InRange(blown[0] - shown, 0, 5.1);
        Assert.All(blown.Zip(blown.Skip(1), (one, next) => next - one), gap => Assert.InRange(gap, 3.95, 9.05));
        Assert.InRange(blown.Count, 6, 13);
    }
}
