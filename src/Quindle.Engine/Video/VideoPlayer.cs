namespace Quindle.Engine;

/// <summary>
/// Plays a clip or a file into a texture, without sound. A file that cannot be opened never becomes prepared,
/// and the player stops. So does a player whose node is deactivated.
/// </summary>
public sealed class VideoPlayer : Component
{
    private IVideoSource? file;
    private PixelTexture? filePicture;
    private bool wantsToPlay, hasShown;

    /// <summary>When set, it is played instead of the file. It needs no preparing.</summary>
    public VideoClip? Clip { get; set; }

    /// <summary>A path within the read-only data folder. A file that is playing plays on; the next one opened is this.</summary>
    public string Url
    {
        get;
        set
        {
            if (value != field && !wantsToPlay)
                Stop();
            field = value;
        }
    } = "";

    /// <summary>The size in pixels that files are fitted to.</summary>
    public (int Width, int Height) FileSize { get; init; } = (640, 360);

    public bool Loops { get; set; }
    public bool PlaysOnEnable { get; init; }

    /// <summary>The same texture for every file, so it can be handed out before one is opened.</summary>
    public Texture Texture => Clip?.Picture ?? FilePicture;

    public bool IsPrepared => Source?.Status == VideoStatus.Ready;

    /// <summary>The file failed after it had begun to show, and counts as ended until it is played again.</summary>
    public bool IsCutShort { get; private set; }
    public bool IsPlaying => wantsToPlay && IsPrepared;

    /// <summary>Seconds into the video.</summary>
    public float Time { get; set; }

    /// <summary>In seconds; 0 until the video is prepared.</summary>
    public float Length => IsPrepared ? (float)FrameCount / Source!.FramesPerSecond : 0;

    public int FrameCount => IsPrepared ? Source!.FrameCount : 0;
    public int Frame => IsPrepared ? Math.Clamp((int)(Time * Source!.FramesPerSecond), 0, FrameCount - 1) : 0;

    private IVideoSource? Source => Clip ?? file;
    private PixelTexture FilePicture => filePicture ??= new(FileSize.Width, FileSize.Height);

    /// <summary>Opens the file in the background.</summary>
    public void Prepare()
    {
        if (Source is null && IsRunning && Url != "")
            file = App.Host.Video?.Open(Url, FilePicture);
    }

    /// <summary>Goes on from <see cref="Time"/> as soon as the video is prepared, or from the start if it has ended.</summary>
    public void Play()
    {
        Prepare();
        wantsToPlay = IsRunning && Source is not null;
        if (IsPrepared && Time >= Length)
            Time = 0;
    }

    public void Pause() => wantsToPlay = false;

    /// <summary>Rewinds, and closes the file.</summary>
    public void Stop()
    {
        (file as IDisposable)?.Dispose();
        (file, wantsToPlay, Time, hasShown, IsCutShort) = (null, false, 0, false, false);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnUpdate()
    {
        if (Source?.Status == VideoStatus.Failed)
        {
            bool wasShown = hasShown;
            Stop();
            IsCutShort = wasShown;
        }
        if (!IsPrepared)
            return;

        hasShown = true;
        if (wantsToPlay)
        {
            Time += App.Time.Delta;
            if (Time >= Length)
                (Time, wantsToPlay) = Loops ? (Time % Length, true) : (Length, false);
        }
        Source!.Show(Frame);
    }

    protected override void OnDisable() => Stop();
}
