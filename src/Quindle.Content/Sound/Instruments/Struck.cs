namespace Quindle.Content;

/// <summary>Things that are knocked, dropped and latched. Each is a handful of modes and the tick of the contact; no two blows are quite alike.</summary>
internal static class Struck
{
    public static Waveform Wood(float hz) => Body(hz, 0.05f + 32 / hz, 0.8f, 0.45f, 1, 1.58f, 2.31f, 3.2f, 4.4f, 6.1f);

    /// <summary>Solid iron or brass: a bar, a pipe, a hook.</summary>
    public static Waveform Metal(float hz, float ring = 0.7f) => Body(hz, ring, 0.72f, 0.3f, 1, 1.007f, 2.76f, 2.79f, 4.1f, 5.4f, 8.93f);

    /// <summary>Sheet metal: a can, a bin, a door. Many modes close together.</summary>
    public static Waveform Tin(float hz, float ring = 0.35f) =>
        Body(hz, ring, 0.9f, 0.6f, 1, 1.34f, 1.71f, 2.05f, 2.48f, 2.97f, 3.63f, 4.41f, 5.27f, 6.6f, 8.1f, 10.3f);

    public static Waveform Glass(float hz, float ring = 0.5f) => Body(hz, ring, 0.55f, 0.12f, 1, 2.32f, 4.25f, 6.63f);

    public static Waveform Stone(float hz) => Body(hz, 0.06f, 0.9f, 1, 1, 1.47f, 2.09f, 2.9f, 3.7f);

    public static Waveform Cardboard(float hz) => Body(hz, 0.11f, 0.75f, 0, 1, 1.4f, 2.1f, 2.7f).Add(Contact(0.09f, 5 * hz), 0.6f).Even();

    /// <summary>Weight coming to rest.</summary>
    public static Waveform Thud(float hz = 80) =>
        Waveform.Tone(0.45f, [1.5f * hz, hz, 0.9f * hz, 0.85f * hz, 0.8f * hz], 1, 0.4f, 0.2f).Decay().Even()
            .Add(Contact(0.2f, 3 * hz), 0.6f).Fade(0.002f, 0.02f).Even();

    public static Waveform Click(float hz = 2200) => Body(hz, 0.025f, 0.7f, 0.7f, 1, 1.7f, 2.9f);

    /// <summary>A catch that rides up and snaps home.</summary>
    public static Waveform Latch(float hz = 1400) =>
        new Waveform(0.3f).Add(Click(1.4f * hz), 0.5f).Add(Metal(hz, 0.13f), 0.7f, 0.055f).Add(Wood(hz / 4), 0.6f, 0.055f).Even();

    /// <summary>Heavy machinery reaching its stop.</summary>
    public static Waveform Clank(float hz = 170) => Tin(hz, 0.8f).Add(Thud(hz / 2), 0.8f).Even();

    /// <summary>A cast bell, with its hum below and its minor third.</summary>
    public static Waveform Bell(float hz, float ring = 4) => Body(hz, ring, 0.8f, 0.1f, 1, 0.5f, 1.003f, 1.19f, 1.5f, 2, 2.51f, 3.01f, 4.1f);

    private static Waveform Body(float hz, float ring, float brightness, float tick, params float[] modes)
    {
        Waveform body = new(ring * 1.1f);
        float level = 1;
        foreach (float mode in modes)
        {
            body.Ring(hz * mode, Chance.Near(level, 0.3f), ring / MathF.Sqrt(Math.Max(1, mode)));
            level *= brightness;
        }
        return body.Even().Add(Contact(0.02f, Math.Min(5 * hz, 5000)), tick).Fade(0.0005f, ring * 0.1f).Even();
    }

    private static Waveform Contact(float seconds, float hz) => Waveform.Noise(seconds).Band([hz], 0.8f).Low(2.5f * hz).Decay().Even();
}
