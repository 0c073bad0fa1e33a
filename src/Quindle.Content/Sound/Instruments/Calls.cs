/*
 * Synthesises birds, a cricket, distant talk and plain whistles. Most calls are built from
 * Whistle, while Gull and Murmur shape a Tone of their own. Random choices are made on each call,
 * so handing the method itself to Scatter can give varied calls, whereas one finished waveform
 * stays the same.
 */
namespace Quindle.Content;

/// <summary>Living things, heard from a distance.</summary>
internal static class Calls
{
    /// <summary>A small bird: one figure a few times over, falling, and a flourish.</summary>
    public static Waveform Finch()
    {
        // Seven notes at the widest gap take 1.05 s, and the flourish then ends at 1.28 s, inside
        // the 1.6 s.
        Waveform song = new(1.6f);
        float hz = Chance.Between(3000, 4200), gap = Chance.Between(0.09f, 0.15f), time = 0;
        // Drawn once, outside the loop, so the notes share one shape and only their pitch falls,
        // by 2.5% each.
        float[] figure = Contours.Unsteady([1], 1, 0.22f);
        for (int notes = (int)Chance.Between(3, 8); notes > 0; notes--, time += gap, hz *= 0.975f)
            song.Add(Whistle(gap * 0.6f, figure.Times(hz)), 0.5f + time, time);
        return song.Add(Whistle(0.2f, 0.8f * hz, 1.25f * hz, 0.7f * hz), 1, time + 0.03f).Even();
    }

    /// <summary>A few slow, fluted slurs.</summary>
    public static Waveform Blackbird()
    {
        Waveform song = new(1.7f);
        // The length is set inside the call and read by the loop's step afterwards. The last note
        // starts before 1.2 s and lasts at most 0.3 s, so it fits in 1.7 s.
        for (float time = 0, length; time < 1.2f; time += length + 0.05f)
            song.Add(Whistle(length = Chance.Between(0.1f, 0.3f), Contours.Unsteady([Chance.Between(1600, 2500)], 2, 0.13f)), Chance.Near(1, 0.4f), time);
        return song.Even();
    }

    public static Waveform Gull()
    {
        Waveform cry = new(1.8f);
        float hz = Chance.Near(1150);
        for (int i = 0; i < 3; i++, hz *= 0.95f)
        {
            Waveform note = Waveform.Tone(i == 0 ? 0.5f : 0.26f, [0.7f * hz, 1.15f * hz, hz, 0.9f * hz, 0.72f * hz], 0.6f, 1, 0.5f, 0.2f);
            // The cries start at 0, 0.64 and 1 s, with gains of 1, 0.75 and 0.5.
            cry.Add(note.Throb([70], 0.3f).Fade(0.04f, 0.14f), 1 - 0.25f * i, i == 0 ? 0 : 0.28f + 0.36f * i);
        }
        return cry.Low(3200).Even();
    }

    public static Waveform Dove() =>
        new Waveform(1.5f).Add(Whistle(0.25f, 440, 500, 470), 0.6f).Add(Whistle(0.55f, 470, 540, 490, 450), 1, 0.32f).Add(Whistle(0.3f, 460, 430), 0.5f, 1).Even();

    public static Waveform Cricket() => Whistle(0.22f, Chance.Near(4300, 0.02f)).Throb([22], 1).Even();

    /// <summary>Someone talking, too far off to be understood: a buzz through two resonances that move with each syllable.</summary>
    public static Waveform Murmur(float seconds, float hz)
    {
        int syllables = (int)(seconds * 6);
        Waveform throat = Waveform.Tone(seconds, Contours.Unsteady([1.15f * hz, hz, 0.85f * hz], syllables / 2, 0.14f), 1, 1, 1, 1, 1, 1, 0.8f, 0.8f, 0.7f, 0.6f, 0.5f, 0.4f);
        // The throat is copied before it is filtered below, because Band changes its own waveform;
        // otherwise the mouth would receive only what the lower resonance had left.
        Waveform mouth = new Waveform(seconds).Add(throat).Band(Contours.Unsteady([1350], syllables, 0.35f), 5);
        return throat.Band(Contours.Unsteady([520], syllables, 0.45f), 4).Add(mouth, 0.6f)
            .Throb(Contours.Unsteady([4.6f], syllables, 0.5f), 0.95f).Fade(0.05f, 0.2f).Even();
    }

    public static Waveform Whistle(float seconds, params float[] hz) => Waveform.Tone(seconds, hz, 1, 0.06f).Fade(seconds * 0.3f, seconds * 0.5f).Even();
}
