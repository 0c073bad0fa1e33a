using System.Collections.Concurrent;

namespace Quindle.Engine;

/// <summary>Adds up everything that plays. The output's own thread calls <see cref="Mix"/>, which neither allocates nor waits.</summary>
/// <param name="patient">Synthesise a missing clip on the spot instead of in the background: for recording off line.</param>
public sealed class Mixer(bool patient = false) : IDisposable
{
    /// <summary>Stereo frames a second.</summary>
    public const int Rate = 32000;

    /// <summary>Levels are looked at once in so many frames, and glide in between.</summary>
    internal const int Block = 128;

    private const int MostVoices = 96;

    private readonly ConcurrentQueue<Voice> newcomers = new(), spares = new();
    private readonly Voice[] voices = new Voice[MostVoices];
    private readonly float[] scratch = new float[2 * Block];
    private readonly Limiter limiter = new();
    private int count;

    /// <summary>How many of the sounds that play will not end by themselves. For the thread that mixes.</summary>
    public int Loops => voices.Take(count).Count(voice => voice.Loops);

    internal ClipStore Clips { get; } = new(patient);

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

    /// <param name="isSpareWhenDone">Whether nothing will give the voice orders once it plays, so that it can serve again when it is done.</param>
    internal Voice Play(SoundEvent sound, AudioBus bus, bool isSpareWhenDone = false)
    {
        Clips.Prepare(sound);
        Voice voice;
        if (spares.TryDequeue(out Voice? spare))
            (voice = spare).Begin(sound, bus, isSpareWhenDone);
        else
            voice = new(sound, bus, Clips, isSpareWhenDone);
        newcomers.Enqueue(voice);
        return voice;
    }

    private void Retire(Voice voice)
    {
        if (voice.IsSpareWhenDone)
            spares.Enqueue(voice);
    }
}
