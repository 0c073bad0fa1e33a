/*
 * Drives an SDL audio stream from a mixer. SDL calls Feed when the stream needs samples and Watch
 * when a device comes or goes, and both find their object through the handle in self. Watch only
 * raises flags; Poll acts on them by closing and opening the stream. While no stream is open, Poll
 * pulls the mix itself to keep it in step with the clock.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quindle.Desktop;

/// <summary>
/// Plays a mixer on the system's default device, and follows that device when it changes. While there is none the mix runs on
/// unheard, so that a device that turns up later joins the game where it is.
/// </summary>
public sealed unsafe class AudioOutput : IDisposable
{
    private readonly Mixer mixer;
    /// <summary>
    /// Holds 512 stereo frames. Feed uses it while a stream is open and Poll only while there is
    /// none, so the two do not fill it at once.
    /// </summary>
    private readonly float[] buffer = new float[1024];
    private readonly Stopwatch unheard = Stopwatch.StartNew();
    private readonly bool hasDriver;
    /// <summary>
    /// Keeps this object from being collected while native code holds its address as a plain
    /// number.
    /// </summary>
    private GCHandle self;
    private SDL_AudioStream* stream;
    /// <summary>
    /// Watch may run on another thread than Poll, hence volatile.
    /// </summary>
    private volatile bool isLost, hasNewDevice;
    private bool hasWarned;

    public AudioOutput(Mixer mixer)
    {
        this.mixer = mixer;
        self = GCHandle.Alloc(this);

        // About 12 ms: short enough for a click and its sound to be one thing.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "512");
        hasDriver = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        if (hasDriver)
        {
            SDL_AddEventWatch(&Watch, (nint)self);
            Open();
        }
        if (!IsOpen)
            WarnOnce("There is no sound device; the game plays on in silence.");
    }

    public bool IsOpen => stream is not null;

    public SDL_AudioDeviceID Device { get; private set; }

    /// <summary>Once a frame, after the events have been pumped.</summary>
    public void Poll()
    {
        if (isLost)
        {
            WarnOnce("The sound device is gone; the game plays on, with another if there is one.");
            // Closing first destroys the old stream and clears isLost; otherwise the next Poll
            // would close the new stream too.
            Close();
            Open();
        }
        else if (hasNewDevice && !IsOpen)
        {
            Open();
        }
        hasNewDevice = false;

        // Two floats a frame, for the time since the last Poll: half a second needs Mixer.Rate
        // floats. The cast comes before the doubling, so the count stays even and no stereo pair
        // is split. After a long stall at most one second is mixed.
        for (int samples = IsOpen ? 0 : 2 * (int)(Math.Min(unheard.Elapsed.TotalSeconds, 1) * Mixer.Rate); samples > 0; samples -= buffer.Length)
            mixer.Mix(buffer.AsSpan(0, Math.Min(samples, buffer.Length)));
        // Restarted even while a device plays, so that its loss later leaves only one frame's time
        // to make up.
        unheard.Restart();
    }

    public void Dispose()
    {
        if (!self.IsAllocated)
            return;

        if (hasDriver)
        {
            // Both callbacks turn the handle back into an object, so the watch and the stream must
            // go before the handle is freed.
            SDL_RemoveEventWatch(&Watch, (nint)self);
            Close();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }
        self.Free();
    }

    private void Open()
    {
        SDL_AudioSpec format = new() { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.Rate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, (nint)self);
        if (!IsOpen)
            return;

        Device = SDL_GetAudioStreamDevice(stream);
        // SDL opens a device stream paused, and it stays silent until resumed.
        SDL_ResumeAudioStreamDevice(stream);
    }

    private void Close()
    {
        if (IsOpen)
            SDL_DestroyAudioStream(stream);
        stream = null;
        (Device, isLost) = (0, false);
    }

    private void WarnOnce(string message)
    {
        if (!hasWarned)
            Log.Warning(message);
        hasWarned = true;
    }

    private static AudioOutput Of(nint handle) => (AudioOutput)GCHandle.FromIntPtr(handle).Target!;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        AudioOutput output = Of(handle);
        // A stereo frame is 8 bytes, and a part of one is rounded up: 20 bytes wanted give 3
        // frames, or 6 floats. Zero bytes mix nothing.
        for (int samples = (bytesWanted + 7) / 8 * 2; samples > 0; samples -= output.buffer.Length)
        {
            Span<float> chunk = output.buffer.AsSpan(0, Math.Min(samples, output.buffer.Length));
            output.mixer.Mix(chunk);
            fixed (float* data = chunk)
                SDL_PutAudioStreamData(stream, (nint)data, chunk.Length * sizeof(float));
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Watch(nint handle, SDL_Event* happened)
    {
        AudioOutput output = Of(handle);
        if (happened->Type == SDL_EventType.SDL_EVENT_AUDIO_DEVICE_ADDED)
            output.hasNewDevice = true;
        else if (happened->Type == SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED && happened->adevice.which == output.Device)
            output.isLost = true;
        return true;
    }
}
