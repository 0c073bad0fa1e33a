namespace Quindle.Content;

/// <summary>Machines, and things that are pushed, rolled and bent.</summary>
internal static class Driven
{
    /// <summary>A piston engine, at a contour of firings a second.</summary>
    public static Waveform Engine(float seconds, params float[] rate) =>
        Rattling(seconds, rate, 0.025f, 3, 95, 190, 330, 620)
            .Add(Waveform.Noise(seconds).Band([900]).Low(1600).Throb(rate, 0.9f).Even(), 0.12f).Shape(rate).Fade(0.08f, seconds / 6).Even();

    /// <summary>An electric motor and the whine of its gears.</summary>
    public static Waveform Motor(float seconds, params float[] hz) =>
        Waveform.Tone(seconds, hz.Unsteady((int)(8 * seconds) + hz.Length, 0.012f), 1, 0.7f, 0.3f, 0.4f, 0.1f, 0.2f, 0.05f, 0.16f).Even()
            .Add(Waveform.Noise(seconds).Band(hz.Times(9), 3).Low(4000).Even(), 0.3f).Throb(hz.Times(0.11f), 0.25f).Fade(0.1f, 0.2f).Even();

    /// <summary>The mains, in a lamp or a cabinet.</summary>
    public static Waveform Hum(float seconds, float hz = 98) =>
        Waveform.Tone(seconds, Contours.Unsteady([hz], (int)seconds, 0.004f), 1, 0.5f, 0.3f, 0.1f, 0.12f, 0.03f, 0.04f).Even();

    public static Waveform Fan(float seconds, params float[] blades) =>
        Waveform.Noise(seconds).Band(blades.Times(26), 0.9f).Low(blades.Times(90)).Throb(blades, 0.6f).Shape(blades).Even();

    /// <summary>A hinge or a rope that sticks and slips, at a contour of slips a second.</summary>
    public static Waveform Creak(float seconds, float hz, params float[] rate) =>
        Rattling(seconds, rate.Unsteady(7, 0.14f), 0.05f, 16, hz, 1.63f * hz, 2.7f * hz).Waver(9, 0.5f).Fade(seconds * 0.25f, seconds * 0.3f).Even();

    /// <summary>One surface dragged over another.</summary>
    public static Waveform Slide(float seconds, params float[] hz) =>
        Waveform.Noise(seconds).Band(hz, 2.2f).Low(hz.Times(4)).Waver(55, 0.7f).Fade(seconds * 0.25f, seconds * 0.2f).Even();

    /// <summary>Wheels, or anything round, on a hard floor.</summary>
    public static Waveform Roll(float seconds, params float[] hz) =>
        Waveform.Noise(seconds).Band(hz, 3.5f).Low(hz.Times(3)).Throb(hz.Times(0.025f), 0.5f).Fade(seconds * 0.2f, seconds * 0.3f).Even();

    /// <summary>Paper, or with a low pitch cloth.</summary>
    public static Waveform Rustle(float seconds, float hz = 3000) =>
        Waveform.Noise(seconds).Band([hz * 0.7f, hz], 0.9f).Low(2.2f * hz).Waver(70, 0.8f).Waver(14, 0.8f).Fade(seconds * 0.3f, seconds * 0.6f).Even();

    public static Waveform Static(float seconds) => Waveform.Noise(seconds).Band([2400], 0.7f).Low(5000).Throb([50], 0.4f).Even();

    /// <summary>A train of small blows on a body with these resonances.</summary>
    private static Waveform Rattling(float seconds, float[] rate, float looseness, float sharpness, params float[] resonances)
    {
        // One waveform rings at each resonance in turn: a fresh one for each made twenty seconds of an engine take 18 MB to synthesise.
        Waveform blows = new(seconds), body = new(seconds), ringing = new(seconds);
        for (int i = 0; i < blows.Length; i += (int)Chance.Near(Waveform.Rate / rate.At(blows.Progress(i)), looseness))
            blows.Samples[i] = Chance.Near(1, 0.3f);
        foreach (float hz in resonances)
            body.Add(ringing.CopyOf(blows).Band([hz], sharpness), resonances[0] / hz);
        return body.Low(2 * resonances[^1]).Even();
    }
}
