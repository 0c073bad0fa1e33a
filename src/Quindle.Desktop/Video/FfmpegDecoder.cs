namespace Quindle.Desktop;

/// <summary>Plays the video files of a folder through the ffmpeg program.</summary>
public sealed class FfmpegDecoder(string folder, string program = "ffmpeg") : IVideoDecoder
{
    /// <summary>For the read-only data that lies beside the executable.</summary>
    public FfmpegDecoder() : this(Path.Join(AppContext.BaseDirectory, "data")) { }

    public IVideoSource Open(string path, PixelTexture picture) => new FfmpegVideo(program, Path.GetFullPath(Path.Join(folder, path)), picture);
}
