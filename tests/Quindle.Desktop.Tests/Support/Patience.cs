using System.Diagnostics;

namespace Quindle.Desktop.Tests;

internal static class Patience
{
    /// <summary>Generous, since a busy machine that draws in software is slow, and only a failing test waits it out.</summary>
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    public static void WaitFor(string what, Func<bool> holds) => Assert.True(HoldsWithin(Limit, holds), $"Waited in vain for {what}.");

    /// <summary>Whether it comes to hold before so long has passed.</summary>
    public static bool HoldsWithin(TimeSpan limit, Func<bool> holds)
    {
        for (Stopwatch waited = Stopwatch.StartNew(); !holds(); Thread.Sleep(10))
        {
            if (waited.Elapsed >= limit)
                return false;
        }
        return true;
    }
}
