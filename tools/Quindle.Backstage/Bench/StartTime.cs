using System.Diagnostics;
using Quindle.Desktop;

namespace Quindle.Backstage;

/// <summary>
/// From starting the game beside this program until it says that its first frame is on the screen: compiled ahead where this is, as
/// the bench is, and otherwise built.
/// </summary>
internal static class StartTime
{
    private const int Starts = 5;

    public static double Measure() => Enumerable.Range(0, Starts).Select(_ => Once()).Median();

    private static double Once()
    {
        DirectoryInfo own = new(AppContext.BaseDirectory);
        string program = Path.Combine(own.Parent!.Parent!.FullName, "Quindle", own.Name, "Quindle");
        using ScratchFolder data = new();
        ProcessStartInfo start = new(program, ["--data-dir", data.Path]) { RedirectStandardOutput = true, RedirectStandardError = true };
        Stopwatch clock = Stopwatch.StartNew();
        using Process game = Process.Start(start)!;
        game.BeginErrorReadLine();
        try
        {
            while (game.StandardOutput.ReadLine() is { } line)
            {
                if (line.Contains(FrameLoop.FirstFrameNote))
                    return clock.Elapsed.TotalMilliseconds;
            }
            throw new PlayException($"{program} ended before its first frame");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }
}
