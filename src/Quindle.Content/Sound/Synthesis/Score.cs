namespace Quindle.Content;

/// <summary>What sounds when, written on a stereo track. Times are seconds, levels about 0 to 1, pans -1 (left) to 1.</summary>
/// <param name="period">For a loop, the seconds after which it comes round.</param>
internal sealed class Score(float period)
{
    private const float BedOverlap = 0.6f;
    private const int Inaudible = 10;

    private int length;
    private float wet = 0.14f;

    /// <summary>How much of the room is heard: 0.05 in the open air, 0.5 in a hall.</summary>
    public Score Room(float share)
    {
        wet = share;
        return this;
    }

    public Score At(float time, Waveform sound, float level = 1, float pan = 0) => Passing(time, sound, level, pan, pan);

    /// <summary>A sound that crosses the stage.</summary>
    public Score Passing(float time, Waveform sound, float level, float fromPan, float toPan)
    {
        Span<float> samples = sound.Fade(0.0004f, 0.006f).Samples;
        int start = 2 * (int)(time * Mixer.Rate);
        Span<float> track = Reach(start + 2 * samples.Length);
        for (int i = 0; i < samples.Length; i++)
        {
            float pan = Num.Lerp(fromPan, toPan, sound.Progress(i));
            track[start + 2 * i] += samples[i] * level * MathF.Sqrt(1 - pan);
            track[start + 2 * i + 1] += samples[i] * level * MathF.Sqrt(1 + pan);
        }
        Workbench.Current.Clear();
        return this;
    }

    /// <summary>Again and again at a contour of beats a second, as a ratchet does. The sound is given its progress, 0 to 1.</summary>
    public Score Repeat(float from, float to, float[] rate, Func<float, Waveform> sound, float level = 1, float pan = 0)
    {
        for (float time = from; time < to - 0.01f; time += Chance.Near(1 / rate.At(Num.Progress(from, to, time)), 0.02f))
            At(time, sound(Num.Progress(from, to, time)), Chance.Near(level, 0.2f), pan);
        return this;
    }

    /// <summary>So many times, at loose intervals and from all sides.</summary>
    public Score Scatter(float from, float to, int count, Func<Waveform> sound, float level = 1)
    {
        for (int i = 0; i < count; i++)
            At(Num.Lerp(from, to, (i + Chance.Between(0, 0.9f)) / count), sound(), level * Chance.Between(0.4f, 1), Chance.Between(-0.7f, 0.7f));
        return this;
    }

    /// <summary>Lands, and lands again ever sooner and softer.</summary>
    public Score Bounce(float time, Func<Waveform> sound, float level = 1, float gap = 0.2f, float pan = 0)
    {
        for (; gap > 0.025f; time += gap, gap *= 0.62f, level *= 0.55f)
            At(time, sound(), level, pan);
        return this;
    }

    /// <summary>A line of notes (see <see cref="Notation"/>), spread across the stage from low to high, each ringing on a little.</summary>
    public Score Tune(float time, Instrument instrument, string notes, float beat, float level = 1)
    {
        foreach ((float hz, float beats) in Notation.Read(notes))
        {
            if (hz > 0)
                At(time, instrument(hz, beats * beat), Chance.Near(level), Math.Clamp(MathF.Log2(hz / 440) * 0.22f, -0.6f, 0.6f));
            time += beats * beat;
        }
        return this;
    }

    /// <summary>A texture under the whole of a loop, made twice for width. Its end fades across the next round's beginning.</summary>
    public Score Bed(Func<float, Waveform> texture, float level = 1)
    {
        foreach (float pan in (float[])[-0.8f, 0.8f])
        {
            Waveform side = texture(period + BedOverlap);
            int last = side.Length - 1;
            At(0, side.Scale(i => MathF.Sin(MathF.PI / 2 * Math.Min(1, Math.Min(i, last - i) / (BedOverlap * Mixer.Rate)))), level * 0.7f, pan);
        }
        return this;
    }

    /// <summary>The finished clip, in its room, at the gain that <paramref name="gainFor"/> picks for it.</summary>
    public short[] Master(Func<ReadOnlySpan<float>, float> gainFor)
    {
        Span<float> track = Reach(length + 2 * (int)(Reverb.Seconds * Mixer.Rate));
        Reverb.Apply(track, wet);
        Workbench.Current.Clear();

        float gain = gainFor(track) * short.MaxValue;
        int end = length;
        while (end > 2 && Math.Max(Math.Abs(track[end - 1]), Math.Abs(track[end - 2])) * gain < Inaudible)
            end -= 2;
        short[] clip = new short[end];
        for (int i = 0; i < end; i++)
            clip[i] = (short)Math.Clamp(MathF.Round(track[i] * gain), -short.MaxValue, short.MaxValue);
        Workbench.Current.Release();
        return clip;
    }

    private Span<float> Reach(int end) => Workbench.Current.Track(length, length = Math.Max(length, end));
}
