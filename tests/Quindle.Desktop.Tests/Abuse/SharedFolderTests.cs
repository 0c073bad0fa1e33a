/*
 * Runs three game processes in turn on one data folder. The second must quit with an error while
 * the first is alive, and the third must load what the first had saved before it was killed.
 */
namespace Quindle.Desktop.Tests;

public sealed class SharedFolderTests
{
    [Fact]
    public void ASecondGameOnAFolderInUseQuitsUntouchedAndACrashedOneBlocksNothing()
    {
        using ScratchFolder data = new();
        using ChildProcess first = Start(data);
        // By now the first game is using the folder and has written progress for the third to
        // find.
        first.WaitFor("a save", () => first.Output.Any(line => line.Contains("Saved lap")));

        using (ChildProcess second = Start(data))
        {
            Assert.Equal(1, second.WaitForExit());
            Assert.Contains("already running", Assert.Single(second.Errors));
            Assert.Empty(second.Output);
        }

        // The second game began no log of its own, and the first one's holds no line of it.
        Assert.All(File.ReadAllLines(data[Journal.FileName]), line => Assert.DoesNotContain("already running", line));
        first.Kill();

        using ChildProcess third = Start(data);
        // Lap 0 would be a fresh start, so only a higher lap shows that saved progress was read.
        third.WaitFor("the first game's progress", () => third.Output.Any(line => line.Contains("Loaded lap") && !line.Contains("Loaded lap 0")));
    }

    private static ChildProcess Start(ScratchFolder data) => RunningGame.Start(
        ["--data-dir", data.Path], ("SDL_VIDEO_DRIVER", "offscreen"), ("DOTNET_STARTUP_HOOKS", typeof(StartupHook).Assembly.Location));
}
