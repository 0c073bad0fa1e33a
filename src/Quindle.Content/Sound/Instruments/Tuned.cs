namespace Quindle.Content;

/// <summary>The instruments that play notes.</summary>
internal static class Tuned
{
    /// <summary>A piano with felt over its strings: two to a note, slightly stiff, slightly apart, and the knock of the key.</summary>
    public static Waveform Piano(float hz, float seconds)
    {
        float ring = Math.Clamp(8 * MathF.Sqrt(220 / hz), 2, 11);
        Waveform note = new(seconds + 0.7f);
        for (int k = 1; k <= 14 && k * hz < 6000; k++)
        {
            float partial = k * hz * MathF.Sqrt(1 + 0.0003f * k * k), felt = 1 / (1 + MathF.Pow(partial / (700 + hz), 2));
            float level = felt * Math.Abs(MathF.Sin(k * 0.39f)) / MathF.Pow(k, 1.25f), decay = ring / (0.75f + 0.25f * k);
            note.Ring(partial * 1.0006f, level, decay * 0.3f).Ring(partial * 0.9996f, level * 0.6f, decay);
        }
        return note.Even().Add(Waveform.Noise(0.08f).Low(320).Decay().Even(), 0.09f).Fade(0.005f, 0.7f);
    }

    /// <summary>A tooth of a music box's comb.</summary>
    public static Waveform MusicBox(float hz, float seconds) =>
        new Waveform(Math.Min(seconds + 2, 3.2f)).Ring(hz, 1, 3).Ring(hz * 1.002f, 0.25f, 2).Ring(2 * hz, 0.1f, 1.2f).Ring(6.27f * hz, 0.16f, 0.35f)
            .Even().Add(Struck.Click(2600), 0.035f).Fade(0.001f, 0.5f);

    /// <summary>A thin glass bowl. Its modes come in pairs that beat slowly, which is the shimmer.</summary>
    public static Waveform Crystal(float hz, float seconds) =>
        new Waveform(seconds + 2.6f).Ring(hz, 1, 3.2f).Ring(hz + 2.3f, 0.35f, 3.6f).Ring(2 * hz, 0.16f, 1.5f).Ring(2 * hz + 3.7f, 0.08f, 1.8f)
            .Ring(3 * hz, 0.05f, 0.8f).Ring(4.21f * hz, 0.07f, 0.22f).Even().Fade(0.003f, 0.9f);

    /// <summary>A gut string plucked with the finger.</summary>
    public static Waveform Harp(float hz, float seconds)
    {
        Waveform note = new(seconds + 0.9f);
        for (int k = 1; k <= 14; k++)
            note.Ring(k * hz, MathF.Sin(k * 0.72f) / MathF.Pow(k, 1.6f), 4.5f * MathF.Sqrt(200 / hz) / (0.5f + 0.5f * k));
        return note.Even().Fade(0.002f, 0.8f);
    }

    /// <summary>A tuned wooden bar under a soft mallet.</summary>
    public static Waveform Marimba(float hz, float seconds) =>
        new Waveform(Math.Min(seconds, 0.5f) + 0.6f).Ring(hz, 1, 0.3f + 180 / hz).Ring(4 * hz, 0.25f, 0.18f).Ring(9.9f * hz, 0.06f, 0.05f)
            .Even().Fade(0.002f, 0.3f);

    /// <summary>Three muted players, never quite together.</summary>
    public static Waveform Strings(float hz, float seconds)
    {
        Waveform section = new(seconds + 0.8f);
        foreach ((float apart, float level) in ((float, float)[])[(0.9972f, 0.45f), (1, 1), (1.0031f, 0.4f)])
        {
            float[] pitch = Contours.Unsteady([hz * apart], (int)(9 * seconds), 0.003f);
            section.Add(Waveform.Tone(seconds + 0.8f, pitch, 1, 0.55f, 0.4f, 0.22f, 0.2f, 0.12f, 0.1f, 0.06f), level);
        }
        return section.Low(600 + hz, 1100 + 1.5f * hz, 600 + hz).Fade(Math.Min(0.9f, seconds / 2), 1.1f).Even();
    }

    public static Waveform Flute(float hz, float seconds) =>
        Waveform.Tone(seconds + 0.15f, Contours.Unsteady([hz], (int)(10 * seconds), 0.004f), 1, 0.22f, 0.1f, 0.03f).Even()
            .Add(Waveform.Noise(seconds + 0.15f).Band([2 * hz], 6).Even(), 0.08f).Shape(1, 0.9f, 0.7f).Fade(0.06f, 0.18f);

    /// <summary>A reed or a horn: of a ship, a truck, a factory.</summary>
    public static Waveform Horn(float hz, float seconds) =>
        Waveform.Tone(seconds + 0.06f, [hz * 0.985f, hz, hz, hz, hz, hz * 0.99f], 1, 0.9f, 0.8f, 0.5f, 0.45f, 0.25f, 0.2f, 0.1f)
            .Low(5 * hz).Fade(0.02f + seconds / 12, 0.05f + seconds / 5).Even();
}
