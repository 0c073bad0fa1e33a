/*
 * Walks the route in a session without drawing, for its longest step and its speed against real
 * time. The player's events name the action under way, and the session's pair each step's duration
 * with what the runtime did since the step before. The five longest noted go to the console.
 */
using System.Runtime;

namespace Quindle.Backstage;

/// <summary>The route without drawing, saving to the real disk.</summary>
/// <param name="Worst">The longest step once the title has been left, in milliseconds.</param>
internal sealed record StepTimes(double Worst, double TimesRealTime)
{
    public static StepTimes Measure(int lastStep, Action<int>? finished = null)
    {
        using ScratchFolder data = new();
        using Session session = new(new() { Host = Studio.Host(BenchWindow.Width, BenchWindow.Height) with { Files = new DiskFileSystem(data.Path) } });
        Player player = new(session);
        string? doing = null;
        List<(double Milliseconds, string After)> slow = [];
        player.Acting += action => doing = action;
        Work before = Work.Now();
        session.Stepped += took =>
        {
            Work after = Work.Now();
            // Steps before the first action are left out; the first one after it is kept however
            // short, so that the maximum below has a value.
            if (doing is not null && (slow.Count == 0 || took.TotalMilliseconds > 1))
                slow.Add((took.TotalMilliseconds, $"\"{doing}\" at frame {App.Time.Frame}{after.Since(before)}"));
            // Taken before the note was written, so what writing it allocates counts towards the
            // next step.
            before = after;
        };

        double whole = Timing.Milliseconds(() => Route.Walk(player, lastStep, finished));
        foreach ((double milliseconds, string after) in slow.OrderDescending().Take(5))
            Console.WriteLine($"a step of {milliseconds:F1} ms after {after}");
        // 60 s played in 2000 ms gives 30 times real time.
        return new(slow.Max().Milliseconds, session.Elapsed * 1000 / whole);
    }

    /// <summary>What the runtime did on the main thread in a step besides the game: compiling code, and collections.</summary>
    private readonly record struct Work(long Compiled, TimeSpan Compiling, int Young, int Older, long Allocated)
    {
        public static Work Now() => new(
            JitInfo.GetCompiledMethodCount(currentThread: true), JitInfo.GetCompilationTime(currentThread: true), GC.CollectionCount(0), GC.CollectionCount(1),
            GC.GetAllocatedBytesForCurrentThread());

        /// <summary>
        /// Collections of older generations are counted among the young ones too.
        /// </summary>
        public string Since(Work earlier) =>
            $"; {Compiled - earlier.Compiled} methods compiled in {(Compiling - earlier.Compiling).TotalMilliseconds:F1} ms on this thread,"
            + $" {Young - earlier.Young} collections ({Older - earlier.Older} of older generations),"
            + $" {(Allocated - earlier.Allocated) >> 10} kB allocated";
    }
}
