using System.Numerics;

namespace Quindle.Desktop.Tests;

/// <summary>The power of a stretch of sound by frequency: the average over Hann windows that overlap by half.</summary>
internal sealed class Spectrum
{
    private readonly double[] power;

    public Spectrum(ReadOnlySpan<float> sound, int rate, int size = 8192)
    {
        Assert.True(sound.Length >= size, $"{sound.Length} samples are too few for a window of {size}.");
        (Rate, power) = (rate, new double[size / 2]);
        int windows = 0;
        for (int start = 0; start + size <= sound.Length; start += size / 2, windows++)
        {
            Complex[] bins = Transform(sound.Slice(start, size));
            for (int bin = 0; bin < power.Length; bin++)
                power[bin] += bins[bin].Magnitude * bins[bin].Magnitude;
        }
        for (int bin = 0; bin < power.Length; bin++)
            power[bin] /= windows;
    }

    public int Rate { get; }

    private double HertzPerBin => (double)Rate / (2 * power.Length);

    /// <summary>The level in decibels of all between two frequencies.</summary>
    public double Decibels(double lowest, double highest) => 10 * Math.Log10(Sum(lowest, highest) + 1e-12);

    /// <summary>How much of what lies between two frequencies is within so many cents of a note of the even-tempered scale.</summary>
    public double InTuneShare(double lowest, double highest, double cents) =>
        Sum(lowest, highest, hertz => Math.Abs(CentsOffNote(hertz)) <= cents) / Sum(lowest, highest);

    /// <summary>The power by pitch class, C first, of all between two frequencies.</summary>
    public double[] PitchClasses(double lowest, double highest)
    {
        double[] classes = new double[12];
        for (int bin = Bin(lowest); bin <= Bin(highest); bin++)
            classes[((int)Math.Round(Semitones(bin * HertzPerBin)) % 12 + 12) % 12] += power[bin];
        return classes;
    }

    /// <summary>A window of the power spectrum; the bins are <see cref="Rate"/> / window size apart.</summary>
    public static double[] Of(ReadOnlySpan<float> window) => [.. Transform(window).Take(window.Length / 2).Select(bin => bin.Magnitude * bin.Magnitude)];

    private double Sum(double lowest, double highest, Func<double, bool>? counts = null)
    {
        double sum = 0;
        for (int bin = Bin(lowest); bin <= Bin(highest); bin++)
            sum += counts is null || counts(bin * HertzPerBin) ? power[bin] : 0;
        return sum;
    }

    private int Bin(double hertz) => Math.Clamp((int)Math.Round(hertz / HertzPerBin), 1, power.Length - 1);

    /// <summary>Semitones above the C four octaves below middle C, whose A is 440 Hz.</summary>
    private static double Semitones(double hertz) => 12 * Math.Log2(hertz / 440) + 57;

    private static double CentsOffNote(double hertz) => 100 * (Semitones(hertz) - Math.Round(Semitones(hertz)));

    /// <summary>A radix-2 Fourier transform of the windowed samples.</summary>
    private static Complex[] Transform(ReadOnlySpan<float> samples)
    {
        int size = samples.Length;
        Assert.True(BitOperations.IsPow2(size));
        Complex[] bins = new Complex[size];
        int bits = BitOperations.Log2((uint)size);
        for (int i = 0; i < size; i++)
        {
            double hann = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / size);
            bins[(int)(ReverseBits((uint)i) >> (32 - bits))] = samples[i] * hann;
        }
        for (int span = 2; span <= size; span *= 2)
        {
            Complex step = Complex.FromPolarCoordinates(1, -2 * Math.PI / span);
            for (int start = 0; start < size; start += span)
            {
                Complex turn = 1;
                for (int i = 0; i < span / 2; i++, turn *= step)
                {
                    Complex even = bins[start + i], odd = bins[start + i + span / 2] * turn;
                    (bins[start + i], bins[start + i + span / 2]) = (even + odd, even - odd);
                }
            }
        }
        return bins;
    }

    private static uint ReverseBits(uint value)
    {
        uint reversed = 0;
        for (int i = 0; i < 32; i++, value >>= 1)
            reversed = (reversed << 1) | (value & 1);
        return reversed;
    }
}
