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
        session.Stepped += took =>
        {
            if (doing is not null && (slow.Count == 0 || took.TotalMilliseconds > 1))
                slow.Add((took.TotalMilliseconds, doing));
        };

        double whole = Timing.Milliseconds(() => Route.Walk(player, lastStep, finished));
        foreach ((double milliseconds, string after) in slow.OrderDescending().Take(5))
            Console.WriteLine($"a step of {milliseconds:F1} ms after \"{after}\"");
        return new(slow.Max().Milliseconds, session.Elapsed * 1000 / whole);
    }
}
