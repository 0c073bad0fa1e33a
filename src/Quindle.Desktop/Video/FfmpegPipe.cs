using System.Diagnostics;
using System.Globalization;

namespace Quindle.Desktop;

/// <summary>
/// One ffmpeg process that writes raw frames from a given one on. Should the game die without
/// disposing of it, the pipe breaks and ffmpeg ends by itself.
/// </summary>
internal sealed class FfmpegPipe : IDisposable
{
    public const int FramesPerSecond = 30;

    private readonly Process process;

    public FfmpegPipe(string program, string file, int firstFrame, int width, int height)
    {
        string start = ((double)firstFrame / FramesPerSecond).ToString("F4", CultureInfo.InvariantCulture);
        string fit = $"fps={FramesPerSecond},scale={width}:{height}:force_original_aspect_ratio=decrease,format=rgba,pad={width}:{height}:-1:-1";
        string[] arguments = ["-nostdin", "-hide_banner", "-nostats", "-ss", start, "-i", file, "-an", "-vf", fit, "-f", "rawvideo", "-"];
        process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        })!;
        (Frames, Remarks) = (process.StandardOutput.BaseStream, process.StandardError);
    }

    private Stream Frames { get; }
    private StreamReader Remarks { get; }

    /// <summary>The length of the whole file, which ffmpeg tells before the first frame; 0 if it is no video.</summary>
    public int ReadFrameCount()
    {
        const string Label = "Duration: ";
        string? line;
        do
            line = Remarks.ReadLine()?.TrimStart();
        while (line is not null && !line.StartsWith(Label));

        // Left unread, the remarks on a damaged file would fill their pipe and stall the frames.
        _ = Remarks.BaseStream.CopyToAsync(Stream.Null);
        return TimeSpan.TryParse(line?[Label.Length..].Split(',')[0], CultureInfo.InvariantCulture, out TimeSpan length)
            ? (int)Math.Round(length.TotalSeconds * FramesPerSecond)
            : 0;
    }

    /// <summary>Waits for the next frame; false when there is none.</summary>
    public bool ReadFrame(byte[] pixels) => Frames.ReadAtLeast(pixels, pixels.Length, throwOnEndOfStream: false) == pixels.Length;

    /// <summary>After the last frame: whether the process ended in failure rather than at the end of the file.</summary>
    public bool HasFailed() => process.WaitForExit(TimeSpan.FromSeconds(2)) ? process.ExitCode != 0 : !process.HasExited;

    /// <summary>Ends the process, and with it any wait for a frame. For any thread.</summary>
    public void Interrupt() => process.Kill();

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        Frames.Dispose();
        Remarks.Dispose();
        process.Dispose();
    }
}
