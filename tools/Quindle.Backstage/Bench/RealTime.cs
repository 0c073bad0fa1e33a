using System.Diagnostics;

namespace Quindle.Backstage;

/// <summary>
/// Keeps the game's time from running ahead of the clock while meshes are being made ahead, as it never can in a game that shows its
/// frames as they come: the route plays far faster than that otherwise, and would leave the workers a fraction of a player's time.
/// </summary>
internal sealed class RealTime(BenchWindow window, int framesPerSecond)
{
    private readonly Stopwatch sinceBusy = new();
    private long framesSinceBusy;

    /// <summary>After each frame of play.</summary>
    public void Keep()
    {
        if (!window.IsPreparing)
        {
            sinceBusy.Reset();
            framesSinceBusy = 0;
            return;
        }
        sinceBusy.Start();
        double ahead = ++framesSinceBusy / (double)framesPerSecond - sinceBusy.Elapsed.TotalSeconds;
        if (ahead > 0)
            Thread.Sleep(TimeSpan.FromSeconds(ahead));
    }
}
