/*
 * Pipes raw frames into an ffmpeg process that writes a temporary rough cut, then encodes that cut
 * again until the result fits a size limit. Add the frames first, call Save once, and dispose at
 * the end to remove the rough cut.
 */
using System.ComponentModel;
using System.Diagnostics;
using Quindle.Desktop;

namespace Quindle.Backstage;

/// <summary>Frames on their way into an mp4. They are kept as a rough cut first, since only the length tells how hard to squeeze.</summary>
public sealed class Film : IDisposable
{
    /// <summary>Of the frames that go in. The film is 640 by 360, which smooths their edges.</summary>
    public const int Width = 800, Height = 450;

    public const int FramesPerSecond = 20;

    private readonly string roughCut = Path.Combine(Path.GetTempPath(), $"{Guid.NewGuid():N}.mkv");
    private readonly Process encoder;
    private int frames;

    /// <summary>
    /// Raw video has no frame marks, so a frame must be exactly 800 × 450 × 4 = 1,440,000 bytes, or
    /// the ones after it shift.
    /// </summary>
    public Film() => encoder = Ffmpeg(
        "-f", "rawvideo", "-pix_fmt", "rgb0", "-s", $"{Width}x{Height}", "-r", $"{FramesPerSecond}", "-i", "-",
        "-vf", "vflip,scale=640:360", "-pix_fmt", "yuv420p", "-preset", "ultrafast", "-crf", "8", roughCut);

    public float Seconds => frames / (float)FramesPerSecond;

    public void Add(Snapshot frame)
    {
        encoder.StandardInput.BaseStream.Write(frame.Pixels);
        frames++;
    }

    /// <summary>At the best quality that fits.</summary>
    public void Save(string path, int mostBytes)
    {
        // The rough cut is complete only after the encoder has exited, so no frame can be added
        // from here on.
        Finish(encoder);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // A higher value means a smaller, rougher film. It goes from 27 to 51 in steps of 3, nine
        // tries at most, each overwriting the last.
        for (int roughness = 27; roughness <= 51; roughness += 3)
        {
            using Process squeeze = Ffmpeg("-i", roughCut, "-preset", "medium", "-crf", $"{roughness}", "-map_metadata", "-1", "-movflags", "+faststart", path);
            Finish(squeeze);
            if (new FileInfo(path).Length <= mostBytes)
                return;
        }
        throw new PlayException($"{Seconds:0} s of film do not fit into {mostBytes} bytes");
    }

    public void Dispose()
    {
        // The encoder must be gone before its output is deleted; after Save it has already exited.
        encoder.Kill();
        encoder.WaitForExit();
        encoder.Dispose();
        File.Delete(roughCut);
    }

    private static Process Ffmpeg(params string[] arguments)
    {
        try
        {
            return Process.Start(new ProcessStartInfo("ffmpeg", ["-v", "error", "-y", .. arguments]) { RedirectStandardInput = true })!;
        }
        catch (Win32Exception)
        {
            throw new PlayException("filming needs the program ffmpeg");
        }
    }

    private static void Finish(Process ffmpeg)
    {
        // Closing the input tells ffmpeg that no more frames come; without it the wait would not
        // end.
        ffmpeg.StandardInput.Close();
        ffmpeg.WaitForExit();
        if (ffmpeg.ExitCode != 0)
            throw new PlayException("ffmpeg could not encode the film");
    }
}
