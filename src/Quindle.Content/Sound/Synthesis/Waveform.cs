namespace Quindle.Content;

/// <summary>
/// A mono sound being made. Every operation works in place and returns the same waveform.
/// It lives on the <see cref="Workbench"/>, and only until the next sound is put on a score.
/// </summary>
internal sealed class Waveform(float seconds)
{
    public const int Rate = Mixer.Rate;

    private readonly Workbench bench = Workbench.Current;
    private readonly int round = Workbench.Current.Round;
    private readonly Workbench.Piece memory = Workbench.Current.Take(Math.Max(2, (int)(seconds * Rate)));

    public int Length => memory.Length;

    public Span<float> Samples => round == bench.Round ? memory : throw new InvalidOperationException("A waveform was kept after its score went on.");

    public static Waveform Noise(float seconds)
    {
        Waveform noise = new(seconds);
        int seed = Chance.Seed();
        Span<float> samples = noise.Samples;
        for (int i = 0; i < samples.Length; i++)
            samples[i] = Num.Hash(i, seed);
        return noise;
    }

    /// <summary>A tone that follows a contour of pitches, with so much of each harmonic.</summary>
    public static Waveform Tone(float seconds, float[] hz, params float[] harmonics)
    {
        const int Steps = 1024;
        Span<float> cycle = stackalloc float[Steps + 1];
        for (int k = 0; k < harmonics.Length && (k + 1) * hz.Max() < Rate / 2; k++)
        {
            for (int i = 0; i <= Steps; i++)
                cycle[i] += harmonics[k] * MathF.Sin(MathF.Tau * (k + 1) * i / Steps);
        }

        Waveform tone = new(seconds);
        double phase = 0;
        Span<float> samples = tone.Samples;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = Num.Lerp(cycle[(int)phase], cycle[(int)phase + 1], (float)(phase - (int)phase));
            if ((phase += Steps * hz.At(tone.Progress(i)) / Rate) >= Steps)
                phase -= Steps;
        }
        return tone;
    }

    /// <summary>Adds one dying sine: a single mode of something struck, 60 dB down after <paramref name="decay"/> seconds.</summary>
    public Waveform Ring(float hz, float level, float decay)
    {
        if (hz > 0.45f * Rate)
            return this;

        // Four samples at a time, as a complex number that turns and shrinks.
        double turn = Math.Tau * hz / Rate, shrink = Math.Exp(-6.9 / (decay * Rate));
        Complex step = Complex.FromPolarCoordinates(shrink, turn), second = step * step, third = second * step, leap = third * step;
        Vector4 real = level * new Vector4(1, (float)step.Real, (float)second.Real, (float)third.Real);
        Vector4 imaginary = level * new Vector4(0, (float)step.Imaginary, (float)second.Imaginary, (float)third.Imaginary);
        (float cos, float sin) = ((float)leap.Real, (float)leap.Imaginary);
        Span<float> samples = Samples;
        for (int i = 0, end = Math.Min(Length, (int)(1.3f * decay * Rate)) - 4; i <= end; i += 4)
        {
            (new Vector4(samples[i..]) + imaginary).CopyTo(samples[i..]);
            (real, imaginary) = (real * cos - imaginary * sin, real * sin + imaginary * cos);
        }
        return this;
    }

    /// <summary>Becomes another waveform of the same length.</summary>
    public Waveform CopyOf(Waveform other)
    {
        other.Samples.CopyTo(Samples);
        return this;
    }

    public Waveform Add(Waveform other, float level = 1, float at = 0)
    {
        Span<float> samples = Samples[Math.Min(Length, (int)(at * Rate))..], added = other.Samples;
        for (int i = 0; i < added.Length && i < samples.Length; i++)
            samples[i] += added[i] * level;
        return this;
    }

    /// <summary>Follows a contour of levels from beginning to end.</summary>
    public Waveform Shape(params float[] levels) => Scale(i => levels.At(Progress(i)));

    /// <summary>Dies away, to 60 dB down at the end.</summary>
    public Waveform Decay() => Scale(i => MathF.Exp(-6.9f * Progress(i)));

    public Waveform Fade(float rise, float fall)
    {
        Span<float> samples = Samples;
        for (int i = 0, length = Math.Min(Length, (int)(rise * Rate)); i < length; i++)
            samples[i] *= Num.SmoothStep(0, length, i);
        for (int i = 0, length = Math.Min(Length, (int)(fall * Rate)); i < length; i++)
            samples[^(i + 1)] *= Num.SmoothStep(0, length, i);
        return this;
    }

    /// <summary>Lets the level wander, about so many times a second.</summary>
    public Waveform Waver(float rate, float depth)
    {
        int seed = Chance.Seed();
        return Scale(i => 1 + depth * Num.Noise(i * rate / Rate, seed));
    }

    /// <summary>Chops the level regularly, at a contour of beats a second: blades, cylinders, wings.</summary>
    public Waveform Throb(float[] rate, float depth)
    {
        float phase = 0;
        return Scale(i => 1 - depth * (0.5f + 0.5f * MathF.Cos(phase = (phase + MathF.Tau * rate.At(Progress(i)) / Rate) % MathF.Tau)));
    }

    public Waveform Low(params float[] hz) => Filter(hz, 0.7f, new(1, 0, 0));

    public Waveform Band(float[] hz, float sharpness = 1) => Filter(hz, sharpness, new(0, 1, 0));

    public Waveform High(params float[] hz) => Filter(hz, 0.7f, new(0, 0, 1));

    /// <summary>Brings the sound to the loudness that all instruments share, so that levels in a score mean the same for each.</summary>
    public Waveform Even()
    {
        float gain = Loudness.GainFor(Samples, 0.25f, Rate / 10, ceiling: 1.2f);
        foreach (ref float sample in Samples)
            sample *= gain;
        return this;
    }

    public Waveform Scale(Func<int, float> gain)
    {
        Span<float> samples = Samples;
        for (int i = 0; i < Length; i++)
            samples[i] *= gain(i);
        return this;
    }

    public float Progress(int sample) => sample / (Length - 1f);

    /// <summary>A state-variable filter; <paramref name="mix"/> weighs its low, band and high outputs.</summary>
    private Waveform Filter(float[] hz, float sharpness, Vector3 mix)
    {
        float g = 0, scale = 0, damping = 1 / sharpness, first = 0, second = 0;
        Span<float> samples = Samples;
        for (int i = 0; i < Length; i++)
        {
            if (i % 32 == 0)
            {
                g = MathF.Tan(MathF.PI * Math.Min(hz.At(Progress(i)) / Rate, 0.45f));
                scale = 1 / (1 + g * (g + damping));
            }
            float high = (samples[i] + 1e-12f - (damping + g) * first - second) * scale, band = g * high + first, low = g * band + second;
            (first, second) = (band + g * high, low + g * band);
            samples[i] = mix.X * low + mix.Y * band * damping + mix.Z * high;
        }
        return this;
    }
}
