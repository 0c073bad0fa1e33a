using System.Diagnostics;

namespace Quindle.Desktop.Tests;

internal static class Patience
{
    /// <summary>Generous, since a busy machine that draws in software is slow, and only a failing test waits it out.</summary>
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    public static void WaitFor(string what, Func<bool> holds)
    {
        for (Stopwatch waited = Stopwatch.StartNew(); !holds(); Thread.Sleep(10))
            Assert.True(waited.Elapsed < Limit, $"Waited in vain for {what}.");
    }
}
