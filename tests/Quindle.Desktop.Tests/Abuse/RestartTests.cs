/*
 * Restarts the game twenty times while it decodes a solution video and plays sound, and checks
 * that nothing of an abandoned world stays behind. Each round begins a game, waits for the
 * decoder, draws, restarts and hands back a weak reference into the world it left. Nodes,
 * textures, loops and decoder processes must then match the counts taken after the first round,
 * and the heap may grow only within a limit. Disposing the game must end its last decoder.
 */
using Quindle.Game;
using static Quindle.Game.Story;

namespace Quindle.Desktop.Tests;

public sealed class RestartTests : IDisposable
{
    private readonly ScratchFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void TwentyRestartsLeaveNothingBehind()
    {
        Directory.CreateDirectory(data["SolutionVideo"]);
        ChildProcess.Run("ffmpeg", ["-nostdin", "-filter_complex", "color=red:32x18:d=60", "-pix_fmt", "yuv420p", data[SolutionVideoManager.VideoUrl(0)]]);
        using Mixer mixer = new();
        using (DrawnGame game = new(new FfmpegDecoder(data.Path), mixer))
        {
            App.Screen.SetMode(1280, 90, fullScreen: false);
            // One round comes before the baseline, so that what is loaded once and kept counts as
            // normal and not as growth.
            PlayAndRestart(game);
            (int Nodes, int Textures, int Loops, int Decoders) first = Count(game, mixer);
            long memory = GC.GetTotalMemory(forceFullCollection: true);

            WeakReference[] worlds = [.. Enumerable.Range(0, 20).Select(_ => PlayAndRestart(game))];

            Assert.Equal(first, Count(game, mixer));
            long grown = GC.GetTotalMemory(forceFullCollection: true) - memory;
            TestContext.Current.TestOutputHelper!.WriteLine($"{first}; the heap of {memory >> 20} MB grew by {grown >> 10} KB");
            Assert.DoesNotContain(worlds, world => world.IsAlive);

            // Sounds that were still being synthesised may have come since; twenty worlds would be several times as much.
            Assert.InRange(grown >> 20, long.MinValue, 48);
            // Leaves a decoder running when the game is disposed, without which the zero below
            // would prove nothing.
            WatchTheSolution(game);
        }
        Assert.Equal(0, Processes.Naming(data.Path));
    }

    /// <returns>The world that is thrown away.</returns>
    private WeakReference PlayAndRestart(DrawnGame game)
    {
        // Taken before the restart, while the array still holds the old world, and weak so that
        // the test itself keeps nothing alive.
        WeakReference world = new(Services.ZoneGroupManager.zoneArray[Faces.A]);
        WatchTheSolution(game);
        game.Offscreen.Draw();
        Hub.Restart();
        Bgm.StopBgm(needFadeOut: true);
        game.Run(4);
        game.Offscreen.Draw();
        return world;
    }

    private void WatchTheSolution(DrawnGame game)
    {
        game.Begin();
        Services.SolutionVideoManager.ForceToShowHelpPanelForTestOnly();
        game.Run(0.2f);
        Services.UIManager.menuButton.Get<UIMenuButton>().OnPointerClick();
        while (!Services.SolutionVideoManager.isPlayingVideo)
            Services.SolutionVideoManager.ShowNextHint();
        // Waits for exactly one process, so a decoder left over from an earlier round makes this
        // time out.
        Patience.WaitFor("the decoder", () => Processes.Naming(data.Path) == 1);
        game.Run(1);
    }

    private (int, int, int, int) Count(DrawnGame game, Mixer mixer)
    {
        // Until the last sounds of the old world have faded.
        game.Run(10);
        game.Offscreen.Draw();
        return (App.Graph.Roots.Sum(root => root.Descendants().Count()), game.Offscreen.Gpu.Textures.Count, mixer.Loops, Processes.Naming(data.Path));
    }
}
