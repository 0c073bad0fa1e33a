/*
 * Plays a video into a PixelTexture with two threads: the caller's, which asks for frames through
 * Show, and a background reader, which runs one FfmpegPipe at a time. The reader fills decoding,
 * Publish swaps it with decoded under the gate, and Show copies decoded into the picture. The
 * reader then waits until wantedFrame moves: a later frame makes it read on, an earlier one makes
 * it start a new pipe there.
 */
using System.ComponentModel;

namespace Quindle.Desktop;

/// <summary>An open video file. A thread of its own decodes up to the frame last asked for, so showing one never waits.</summary>
internal sealed class FfmpegVideo : IVideoSource, IDisposable
{
    private readonly object gate = new();
    private readonly string program, file;
    private readonly PixelTexture picture;
    private readonly Thread reader;
    private FfmpegPipe? pipe;
    private byte[] decoding, decoded;
    private int wantedFrame;
    private bool isFresh, isClosed;
    private volatile VideoStatus status;

    public FfmpegVideo(string program, string file, PixelTexture picture)
    {
        (this.program, this.file, this.picture) = (program, file, picture);
        (decoding, decoded) = (new byte[picture.Pixels.Length], new byte[picture.Pixels.Length]);

        // The last frame of the video before must not show while this one opens.
        Array.Clear(picture.Pixels);
        picture.MarkChanged();
        reader = new(Read) { IsBackground = true, Name = "Video" };
        reader.Start();
    }

    public VideoStatus Status => status;
    public int FrameCount { get; private set; }
    public int FramesPerSecond => FfmpegPipe.FramesPerSecond;

    public void Show(int frame)
    {
        lock (gate)
        {
            wantedFrame = frame;
            Monitor.Pulse(gate);
            if (!isFresh)
                return;

            isFresh = false;
            decoded.CopyTo(picture.Pixels, 0);
            picture.MarkChanged();
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isClosed = true;
            // Killing ffmpeg frees a reader blocked in ReadFrame, and the pulse frees one waiting
            // for a new wish. The join follows outside the lock, since the reader needs the gate
            // to finish.
            pipe?.Interrupt();
            Monitor.Pulse(gate);
        }
        reader.Join();
    }

    private void Read()
    {
        if (!File.Exists(file))
        {
            Fail($"The video {file} is missing.");
            return;
        }

        try
        {
            while (!isClosed && status != VideoStatus.Failed)
                ReadForwards();
        }
        catch (Win32Exception)
        {
            Fail("Videos cannot be shown: ffmpeg is not installed.");
        }
    }

    /// <summary>Returns when the video is closed, or an earlier frame is wanted, which takes a new process.</summary>
    private void ReadForwards()
    {
        int frame = wantedFrame;
        using FfmpegPipe opened = new(program, file, frame, picture.Width, picture.Height);
        lock (gate)
            pipe = opened;
        // A Dispose that ran before pipe was set had nothing to interrupt, so isClosed is checked
        // again here.
        if (!isClosed)
        {
            FrameCount = opened.ReadFrameCount();
            do
            {
                // A video that yields no frame while still Opening has failed; at the normal end
                // of the file the status stays Ready and the last picture remains.
                if (FrameCount > 0 && opened.ReadFrame(decoding))
                    Publish();
                else if (status == VideoStatus.Opening && !isClosed)
                    Fail($"The video {file} cannot be read.");
                else if (!isClosed && opened.HasFailed())
                    Fail($"The video {file} broke off, since ffmpeg stopped partway through it.");
            }
            while (status == VideoStatus.Ready && WaitToGoOnFrom(frame++));
        }
        // Cleared before opened is disposed at the end of the method, so that Dispose does not
        // interrupt a pipe already gone.
        lock (gate)
            pipe = null;
    }

    private void Publish()
    {
        lock (gate)
            (decoding, decoded, isFresh, status) = (decoded, decoding, true, VideoStatus.Ready);
    }

    private bool WaitToGoOnFrom(int frame)
    {
        lock (gate)
        {
            while (!isClosed && wantedFrame == frame)
                Monitor.Wait(gate);
            // After frame 10, a wish for 12 gives true and 11 is read next; a wish for 4 gives
            // false, and Read opens a new pipe at 4.
            return !isClosed && wantedFrame > frame;
        }
    }

    private void Fail(string reason)
    {
        Log.WarningOnce(reason);
        status = VideoStatus.Failed;
    }
}
