namespace Quindle.Content;

/// <summary>Air and fire: noise, filtered and shaped.</summary>
internal static class Blown
{
    public static Waveform Wind(float seconds, params float[] hz)
    {
        float[] gusts = hz.Unsteady((int)(seconds * 0.7f) + hz.Length, 0.35f);
        return Waveform.Noise(seconds).Band(gusts, 1.6f).Low(gusts.Times(3)).Shape(gusts).Even();
    }

    /// <summary>Wind round an edge or through a gap.</summary>
    public static Waveform Howl(float seconds, params float[] hz) =>
        Waveform.Noise(seconds).Band(hz.Unsteady((int)seconds + hz.Length, 0.15f), 22).Low(hz.Times(2)).Waver(0.4f, 0.7f).Even();

    /// <summary>Something moving quickly through the air.</summary>
    public static Waveform Whoosh(float seconds, params float[] hz) =>
        Waveform.Noise(seconds).Band(hz, 1.8f).Low(hz.Times(2.5f)).Fade(seconds * 0.45f, seconds * 0.55f).Even();

    public static Waveform Steam(float seconds, float hz = 3600) =>
        Waveform.Noise(seconds).Band([hz, hz * 0.7f], 1.3f).Low(2 * hz).Fade(0.02f, seconds * 0.9f).Even();

    /// <summary>The sound of a room, or of something large and far.</summary>
    public static Waveform Rumble(float seconds, params float[] hz) => Waveform.Noise(seconds).Low(hz).High(45).Waver(1.3f, 0.25f).Even();

    public static Waveform Leaves(float seconds) => Waveform.Noise(seconds).Band([1900]).Low(3000).Waver(17, 0.5f).Waver(0.3f, 0.95f).Even();

    public static Waveform Fire(float seconds) => Rumble(seconds, 260).Waver(7, 0.5f).Shape(0.4f).Add(Crackle(seconds, 14), 1.2f).Even();

    /// <summary>So many sparks a second, most of them tiny.</summary>
    public static Waveform Crackle(float seconds, float rate)
    {
        Waveform sparks = new(seconds);
        for (int i = 0; i < seconds * rate; i++)
            sparks.Add(Struck.Click(Chance.Between(900, 4200)), MathF.Pow(Chance.Between(0.2f, 1), 4), Chance.Between(0, seconds));
        return sparks.Even();
    }

    public static Waveform Blast(float seconds, float hz = 900) =>
        Waveform.Noise(seconds).Low(hz, hz / 3, hz / 6, hz / 8).High(35).Waver(11, 0.4f).Decay().Even().Add(Struck.Thud(58), 0.7f).Even();
}
