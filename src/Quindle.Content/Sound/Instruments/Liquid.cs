/*
 * Synthesises water sounds from one routine, Bubble, a decaying sine of rising pitch. Bubbles
 * scatters many of them at random over a length of time; the stream, splash and lapping sounds mix
 * that with filtered noise, while the breaking wave is noise alone. The two layers of a mix each
 * go through Even first, and the factor given to Add then sets their balance.
 */
namespace Quindle.Content;

/// <summary>Water is bubbles: each a short sine that rises as it nears the surface.</summary>
internal static class Liquid
{
    public static Waveform Drip(float hz) => Bubble(hz, 0.14f, 1.9f).Even();

    /// <summary>So many bubbles a second around a contour of pitches.</summary>
    public static Waveform Bubbles(float seconds, float rate, params float[] hz)
    {
        Waveform water = new(seconds);
        for (int i = 0; i < seconds * rate; i++)
        {
            // One random fraction both reads the contour and places the bubble, so the pitches
            // follow the contour in time, straying up to an octave either way.
            float when = Chance.Between(0, 1), pitch = hz.At(when) * MathF.Pow(2, Chance.Between(-1, 1));
            // Lower bubbles last longer: 450 Hz gives 0.015 + 36 / 450 = 0.095 s. Cubing the level
            // keeps many of them faint, as 0.3 becomes 0.027.
            water.Add(Bubble(pitch, 0.015f + 36 / pitch, Chance.Between(1.1f, 1.7f)), MathF.Pow(Chance.Between(0.3f, 1), 3), when * seconds);
        }
        return water.Even();
    }

    public static Waveform Stream(float seconds, params float[] hz) =>
        Bubbles(seconds, 170, hz).Add(Waveform.Noise(seconds).Band(hz.Times(1.8f), 0.8f).Low(5500).Waver(13, 0.4f).Even(), 0.35f).Even();

    public static Waveform Splash(float seconds) =>
        Waveform.Noise(seconds).Band([1300, 2600, 1500], 0.6f).Low(6000).Waver(25, 0.5f).Decay().Even()
            .Add(Bubbles(seconds, 130, 450, 1100).Shape(1, 0.6f, 0.2f, 0), 0.6f).Fade(0.012f, 0.1f).Even();

    /// <summary>One wave, breaking and running back.</summary>
    public static Waveform Breaker(float seconds) =>
        Waveform.Noise(seconds).Low(260, 500, 1900, 1500, 1700, 1300, 900).High(90).Shape(0, 0.6f, 1, 0.6f, 0.3f, 0.12f, 0).Waver(5, 0.15f).Even();

    /// <summary>Small waves against a hull or a bank.</summary>
    public static Waveform Lapping(float seconds) =>
        Bubbles(seconds, 45, 430).Add(Waveform.Noise(seconds).Band([520], 0.8f).Low(1600).Even(), 0.6f).Waver(1.1f, 0.9f).Even();

    private static Waveform Bubble(float hz, float seconds, float rise)
    {
        float phase = 0, level = 1;
        Waveform bubble = new(seconds);
        // Multiplied in once a sample, this brings any bubble down to e^-6, about 0.0025, by its
        // end, whatever its length.
        float keep = MathF.Exp(-6f / bubble.Length);
        for (int i = 0; i < bubble.Length; i++, level *= keep)
            bubble.Samples[i] = level * MathF.Sin(phase += MathF.Tau * hz * Num.Lerp(1, rise, bubble.Progress(i)) / Waveform.Rate);
        return bubble.Fade(0.001f, 0.004f);
    }
}
