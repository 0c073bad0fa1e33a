namespace Quindle.Engine;

/// <summary>Reads an event's clips in turn, each over the tail of the last, and changes part on a bar line when asked.</summary>
internal sealed class Playlist(ClipStore store)
{
    /// <summary>How long a clip that is left in its middle takes to die away.</summary>
    private const float LeavingSeconds = 0.9f;

    public volatile SoundPart? Requested;

    private readonly Playhead[] heads = new Playhead[6];
    private SoundEvent sound = null!;
    private int barFrames, current, newest, position;

    public bool IsReady => store.Get(sound.Clips[0], Urgency.Now) is not null;

    private bool HasNext => sound.Loops || current + 1 < sound.Clips.Count;
    private int Next => (current + 1) % sound.Clips.Count;
    private int Remaining => current < 0 ? 0 : sound.Clips[current].Frames - position;

    /// <summary>Starts on an event's first clip, with nothing left of what played before.</summary>
    public void Begin(SoundEvent sound)
    {
        (this.sound, barFrames, Requested) = (sound, (int)MathF.Round(sound.BarSeconds * Mixer.Rate), null);
        (current, newest, position) = (-1, 0, 0);
        Array.Clear(heads);
    }

    /// <summary>Lets go of the clips it read, which the store may forget while their voice waits to serve again.</summary>
    public void Clear() => Array.Clear(heads);

    /// <summary>Fills the buffer. False once the last clip has rung out.</summary>
    public bool Read(Span<float> stereo)
    {
        stereo.Clear();
        bool sounds = false;
        while (!stereo.IsEmpty)
        {
            if (position % barFrames == 0)
                ChangePart();
            if (HasNext && Remaining <= 0)
                Begin(Next);

            int frames = Math.Min(stereo.Length / 2, barFrames - position % barFrames);
            if (Remaining > 0)
                frames = Math.Min(frames, Remaining);
            foreach (ref Playhead head in heads.AsSpan())
                sounds |= head.AddTo(stereo[..(2 * frames)]);
            position += frames;
            stereo = stereo[(2 * frames)..];
        }

        if (HasNext)
            store.Get(sound.Clips[Next], Urgency.Soon);
        if (Requested is { } part)
            store.Get(sound.Clips[part.FirstClip], Urgency.Soon);
        return sounds || HasNext;
    }

    private void ChangePart()
    {
        if (Requested is not { } part)
            return;

        ref Playhead left = ref heads[newest];
        if (current >= part.FirstClip && current <= part.LastClip)
            Requested = null;
        else if (Begin(part.FirstClip))
            (left.Fall, Requested) = (1 / (LeavingSeconds * Mixer.Rate), null);
    }

    private bool Begin(int index)
    {
        if (store.Get(sound.Clips[index], Urgency.Now) is not { } samples)
            return false;

        (current, position, newest) = (index, 0, (newest + 1) % heads.Length);
        heads[newest] = new() { Samples = samples.Read(), Level = 1 };

        // Of a long piece only what sounds and what comes next is kept.
        if (sound.Clips.Count > 2)
            ClipStore.Forget(sound.Clips[index]);
        return true;
    }

    private struct Playhead
    {
        public PackedSamples.Reader Samples;
        public float Level, Fall;

        public bool AddTo(Span<float> stereo)
        {
            if (Samples.IsEmpty)
                return false;

            Span<short> unpacked = stackalloc short[stereo.Length];
            int length = 2 * Samples.Next(unpacked);
            for (int i = 0; i < length; i += 2)
            {
                Level = Math.Max(0, Level - Fall);
                float scale = Level * Level / short.MaxValue;
                stereo[i] += unpacked[i] * scale;
                stereo[i + 1] += unpacked[i + 1] * scale;
            }
            if (Samples.IsAtEnd || Level == 0)
                Samples = default;
            return true;
        }
    }
}
