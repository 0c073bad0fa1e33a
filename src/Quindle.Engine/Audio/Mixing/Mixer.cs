using System.Collections.Concurrent;

namespace Quindle.Engine;

/// <summary>Adds up everything that plays. The output's own thread calls <see cref="Mix"/>, which neither allocates nor waits.</summary>
public sealed class Mixer : IDisposable
{
    /// <summary>Stereo frames a second.</summary>
    public const int Rate = 32000;

    /// <summary>Levels are looked at once in so many frames, and glide in between.</summary>
    internal const int Block = 128;

    /// <summary>All the voices there are, made with the mixer: a start takes a spare one, and one that has rung out is spare again.</summary>
    public const int MostVoices = 96;

    private readonly ConcurrentQueue<Voice> newcomers, spares;
    private readonly Voice[] voices = new Voice[MostVoices];
    private readonly float[] scratch = new float[2 * Block];
    private readonly Limiter limiter = new();
    private int count;

    /// <param name="patient">Synthesise a missing clip on the spot instead of in the background: for recording off line.</param>
    public Mixer(bool patient = false)
    {
        Clips = new(patient);
        Voice[] all = [.. Enumerable.Range(0, MostVoices).Select(_ => new Voice(Clips))];

        // A queue made with all the voices in it has room for them all, and an emptied one keeps that room, so no start grows either.
        spares = new(all);
        newcomers = new(all);
        while (newcomers.TryDequeue(out _))
        {
        }
    }

    /// <summary>How many of the sounds that play will not end by themselves. For the thread that mixes.</summary>
    public int Loops => voices.Take(count).Count(voice => voice.Loops);

    internal ClipStore Clips { get; }

    /// <summary>Fills a buffer of interleaved stereo with what is heard next.</summary>
    public void Mix(Span<float> output)
    {
        while (newcomers.TryDequeue(out Voice? voice))
        {
            // In such a din one more one-shot is not missed, but a loop would be, for good.
            if (count < (voice.Loops ? MostVoices : MostVoices - 24))
                voices[count++] = voice;
            else
                Retire(voice);
        }

        output.Clear();
        for (int at = 0; at < output.Length; at += 2 * Block)
        {
            Span<float> block = output.Slice(at, Math.Min(2 * Block, output.Length - at));
            for (int i = count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(block, scratch.AsSpan(0, block.Length)))
                {
                    Retire(voices[i]);
                    (voices[i], voices[count - 1], count) = (voices[count - 1], null!, count - 1);
                }
            }
        }
        limiter.Process(output);
    }

    public void Dispose() => Clips.Dispose();

    private void Retire(Voice voice)
    {
        voice.Retire();
        spares.Enqueue(voice);
    }

    /// <summary>
    /// Sets a spare voice to play the event. When every voice is taken, by sounds that play or that have rung out since the last mix,
    /// the start is not heard and this gives nothing: the mix could not have taken it in anyway.
    /// </summary>
    internal Voice? Play(SoundEvent sound, AudioBus bus)
    {
        Clips.Prepare(sound);
        if (!spares.TryDequeue(out Voice? voice))
            return null;

        voice.Begin(sound, bus);
        newcomers.Enqueue(voice);
        return voice;
    }
}
