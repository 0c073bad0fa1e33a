using System.Diagnostics;
using Quindle.Desktop;

namespace Quindle.Backstage;

/// <summary>From starting the built game until it says that its first frame is on the screen.</summary>
internal static class StartTime
{
    private const int Starts = 5;

    public static double Measure() => Enumerable.Range(0, Starts).Select(_ => Once()).Median();

    private static double Once()
    {
        DirectoryInfo own = new(AppContext.BaseDirectory);
        string program = Path.Combine(own.Parent!.Parent!.FullName, "Quindle", own.Name, "Quindle.dll");
        using ScratchFolder data = new();
        ProcessStartInfo start = new("dotnet", [program, "--data-dir", data.Path]) { RedirectStandardOutput = true, RedirectStandardError = true };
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
