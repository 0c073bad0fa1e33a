/*
 * Runs the game as a child process, kills it while it keeps saving, and checks what the next start
 * loads. All starts share one data folder, and the last lap reported as saved is carried from one
 * round to the next.
 */
using System.Text.RegularExpressions;

namespace Quindle.Desktop.Tests;

public sealed class KillTests
{
    /// <summary>For a long run: QUINDLE_KILLS=200.</summary>
    private static readonly int Kills = int.Parse(Environment.GetEnvironmentVariable("QUINDLE_KILLS") ?? "1");

    [Fact]
    public void AGameKilledWhileItSavesLoadsWhatItLastSaved()
    {
        using ScratchFolder data = new();
        int saved = 0, caughtInTheAct = 0;
        // Each kill is judged by the start that follows it, so there is one start more than Kills.
        // The first finds an empty folder.
        for (int start = 0; start <= Kills; start++)
        {
            using ChildProcess game = RunningGame.Start(
                ["--data-dir", data.Path], ("SDL_VIDEO_DRIVER", "offscreen"), ("DOTNET_STARTUP_HOOKS", typeof(StartupHook).Assembly.Location));
            game.WaitFor("three saves", () => Laps(game, "Saved").Length >= 3);
            // The random wait lets kills fall at different moments of a save.
            Thread.Sleep(TimeSpan.FromMilliseconds(30 * Random.Shared.NextDouble()));
            game.Kill();

            // One more than was reported if the kill came between a save and its report.
            Assert.InRange(Laps(game, "Loaded")[0], saved, saved + 1);
            Assert.Equal(start > 0, game.Output.Any(line => line.EndsWith("photo True, medal True")));
            Assert.All(game.Output, line => Assert.DoesNotMatch("error: |content fault: |is damaged|Is Broken", line));
            // Read after the kill, since more than three saves may have been reported by then.
            saved = Laps(game, "Saved")[^1];
            caughtInTheAct += Directory.EnumerateFiles(data.Path, "*.tmp").Any() ? 1 : 0;
        }
        TestContext.Current.TestOutputHelper!.WriteLine($"{caughtInTheAct} of {Kills + 1} kills left a draft behind.");
    }

    private static int[] Laps(ChildProcess game, string verb) =>
        [.. Regex.Matches(string.Join('\n', game.Output), $@"{verb} lap (\d+)").Select(match => int.Parse(match.Groups[1].Value))];
}
