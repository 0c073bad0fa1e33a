/*
 * Starts the game in one pass and stays in the frame loop until that returns. The data folder and
 * its lock come first, then the journal and crash reporter, then the window, input and sound from
 * which the runtime is built. The using declarations are released in reverse, so the folder stays
 * locked until everything opened after it has been closed.
 */
using Quindle.Content;
using Quindle.Desktop;
using Quindle.DevTools;

namespace Quindle;

/// <summary>Wires the engine, the game's content and this computer together.</summary>
internal static class Launcher
{
    public static void Play(Options options)
    {
        // Must precede the lock: in a missing folder the lock file cannot be opened, and TryTake
        // would turn that IOException into "already running".
        CreateDataFolder(options.DataDirectory);
        using FolderLock folderLock = FolderLock.TryTake(options.DataDirectory) ?? throw new StartException(
            $"Quindle is already running on \"{options.DataDirectory}\"; close it first, or choose another folder with --data-dir.");
        using Journal journal = new(options.DataDirectory, Console.Out);
        new CrashReporter(options.DataDirectory, new Host().Version, journal).Watch();

        using GameWindow window = new("Quindle", Path.Combine(options.DataDirectory, "window.txt"));
        using FrameRenderer renderer = new(window.Gpu);
        using InputDevices devices = new(options.Platform);
        window.Received += devices.Handle;
        using Mixer mixer = new();
        using AudioOutput speakers = new(mixer);
        using Runtime runtime = new(new Host
        {
            Platform = options.Platform,
            Language = Locale.Preferred(),
            Seed = Random.Shared.Next(),
            Files = new DiskFileSystem(options.DataDirectory),
            Screen = window,
            Haptics = devices.Haptics,
            Mixer = mixer,
            Fonts = SystemFonts.Shared,
            Video = new FfmpegDecoder(),
        });
        FrameLoop loop = new(window, runtime, renderer);
        loop.Stepping += speakers.Poll;
        Log.Info($"Quindle {runtime.Host.Version}, drawing with {window.Gpu.Name}");

        GameContent.Install();
        if (options.IsDeveloper)
            DeveloperTools.Install();
        App.Scenes.Load(GameContent.FirstScene);
        loop.Run();
    }

    private static void CreateDataFolder(string path)
    {
        try
        {
            // Does nothing if the folder exists, even one that cannot be written to; that case
            // passes here and gets a lock that holds no file.
            Directory.CreateDirectory(path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"Quindle cannot keep its files in \"{path}\"; choose another folder with --data-dir.");
        }
    }
}
