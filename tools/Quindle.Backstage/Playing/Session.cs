using System.Diagnostics;

namespace Quindle.Backstage;

public enum InputKind { Mouse, Gamepad, Touch }

/// <summary>The game did not do what the player had every reason to expect.</summary>
public sealed class PlayException(string message) : Exception(message);

public sealed record SessionOptions
{
    public InputKind Input { get; init; }
    public int FramesPerSecond { get; init; } = 60;

    /// <summary>Start again from the files after every save of the game.</summary>
    public bool Reload { get; init; }

    /// <summary>For a player who does not wait for a scene to rest.</summary>
    public bool ForgivesRefusedZooms { get; init; }

    /// <summary>Files, screen and sound. The platform follows from the input.</summary>
    public Host Host { get; init; } = new();

    /// <summary>What the cube holds, if not the story.</summary>
    public WorldPlan? Plan { get; init; }
}

/// <summary>
/// A game without a window on a steady clock. Any content fault, error, refused zoom or scene that shows before its meshes were due
/// ends it with a <see cref="PlayException"/>.
/// </summary>
public sealed class Session : IDisposable
{
    private readonly SaveWatch files;
    private string? fault;

    public Session(SessionOptions options)
    {
        Options = options;
        files = new(options.Host.Files);
        Log.Written += Notice;
        Restart();
    }

    /// <summary>Raised in every frame, also after a restart, once the world is ready to be drawn.</summary>
    public event Action? Drawing;

    /// <summary>Raised after every frame with the real time that the game took for it.</summary>
    public event Action<TimeSpan>? Stepped;

    public SessionOptions Options { get; }
    public Runtime Runtime { get; private set; } = null!;
    public float FrameTime => 1f / Options.FramesPerSecond;

    /// <summary>Seconds played, over all restarts.</summary>
    public double Elapsed { get; private set; }

    public int Restarts { get; private set; } = -1;

    /// <summary>The game has been saved since the last start.</summary>
    public bool HasSaved => files.HasSaved;

    /// <summary>The step that the last save was made at, which a reload must resume.</summary>
    public int StepAtLastSave => files.StepAtLastSave;

    /// <summary>Ends the run without warning and begins another on the same files.</summary>
    public void Restart()
    {
        PlatformClass platform = Options.Input == InputKind.Touch ? PlatformClass.Mobile : Options.Host.Platform;
        Runtime = new(Options.Host with { Platform = platform, Files = files });
        Runtime.Drawing += () => Drawing?.Invoke();
        files.HasSaved = false;
        Restarts++;
        GameContent.Install(Options.Plan);
        App.Scenes.Load(GameConst.MAIN_SCENE);
    }

    public void Frame()
    {
        long start = Stopwatch.GetTimestamp();
        Runtime.Step(FrameTime);
        Stepped?.Invoke(Stopwatch.GetElapsedTime(start));
        Elapsed += FrameTime;
        if (fault is not null)
            throw new PlayException(fault);
    }

    /// <summary>At least one frame.</summary>
    public void Wait(float seconds)
    {
        for (int frames = Math.Max(1, (int)MathF.Round(seconds / FrameTime)); frames > 0; frames--)
            Frame();
    }

    /// <param name="what">Completes "waited in vain for".</param>
    /// <param name="meanwhile">Done before each frame of the wait.</param>
    public void WaitUntil(Func<bool> condition, string what, float patience = 60, Action? meanwhile = null)
    {
        for (double end = Elapsed + patience; !condition(); Frame())
        {
            if (Elapsed > end)
                throw new PlayException($"waited {patience} s in vain for {what}");
            meanwhile?.Invoke();
        }
    }

    public void Dispose()
    {
        Log.Written -= Notice;
        Runtime.Dispose();
    }

    private void Notice(LogEntry entry)
    {
        bool isRefusedZoom = entry.Message.Contains("Zoom In Fail") || entry.Message.Contains("Zoom Out Fail");
        if (entry.Level >= LogLevel.Error || isRefusedZoom && !Options.ForgivesRefusedZooms || entry.Message.EndsWith(ZoneBase.Unforeseen))
            fault ??= entry.Message;
    }

    private sealed class SaveWatch(IFileSystem inner) : IFileSystem
    {
        public bool HasSaved { get; set; }

        public int StepAtLastSave { get; private set; }

        public bool Exists(string name) => inner.Exists(name);

        public long Length(string name) => inner.Length(name);

        public byte[] Read(string name) => inner.Read(name);

        public void Write(string name, byte[] content) => inner.Write(name, content);

        public void Delete(string name) => inner.Delete(name);

        public void Rename(string from, string to)
        {
            inner.Rename(from, to);
            if (to != "QuindleSaveData.es3")
                return;
            HasSaved = true;
            StepAtLastSave = Services.SolutionVideoManager.currentSolutionVideoID;
        }
    }
}
