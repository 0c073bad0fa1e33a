namespace Quindle.Content;

/// <summary>One musician's share of a phrase.</summary>
internal delegate void Musician(Score score, Phrase phrase);

/// <summary>
/// A piece of music: part A runs into part B, and part B back into A, unless the game calls for one of them sooner.
/// Each phrase is a clip of its own, so the music starts as soon as its first bars are made.
/// </summary>
internal sealed class Composition(string path, int beatsInBar, float beatsAMinute)
{
    private const float Gain = 0.33f;

    private readonly List<SoundClip> clips = [];
    private readonly float beat = 60 / beatsAMinute;
    private int partB;

    private float Bar => beat * beatsInBar;

    public Musician Melody(Instrument instrument, float level, int octaves = 0) =>
        (score, phrase) => score.Tune(0.012f, (hz, seconds) => instrument(hz * MathF.Pow(2, octaves), seconds), phrase.Tune, beat, level);

    /// <summary>Breaks each chord in a figure that fills the bar: a digit is a note of the chord from the bass up, a dot is a rest.</summary>
    public Musician Figure(Instrument instrument, string figure, float level) => (score, phrase) =>
    {
        float step = Bar / figure.Length, time = 0;
        foreach (string[] chord in phrase.Bars)
        {
            for (int i = 0; i < figure.Length; i++, time += step)
            {
                if (figure[i] != '.')
                    score.Tune(time + Chance.Between(0, 0.018f), instrument, chord[figure[i] - '0'], Bar - i * step, i == 0 ? level : 0.72f * level);
            }
        }
    };

    /// <summary>Holds these notes of each chord through its bar.</summary>
    public Musician Sustain(Instrument instrument, string notes, float level) => (score, phrase) =>
    {
        foreach (char note in notes)
            score.Tune(0, instrument, string.Join(' ', phrase.Bars.Select(chord => chord[note - '0'])), Bar, level);
    };

    public Composition Play(Phrase[] phrases, params Musician[] musicians)
    {
        foreach (Phrase phrase in phrases)
        {
            string name = $"{path} {clips.Count}";
            clips.Add(new(() => Synthesise(name, phrase, musicians), phrase.Chords.Split(' ').Length * Bar));
        }
        return this;
    }

    public Composition PartB()
    {
        partB = clips.Count;
        return this;
    }

    public SoundEvent End() => new(path, SoundBank.MusicBus, clips)
    {
        Loops = true,
        FadeOut = 3,
        BarSeconds = Bar,
        Parts = [new("ToAPart", 0, partB - 1), new("ToBPart", partB, clips.Count - 1), new("ToBPart1", partB, clips.Count - 1)],
    };

    private short[] Synthesise(string name, Phrase phrase, Musician[] musicians)
    {
        if (phrase.Tune != "" && phrase.Tune.Split('|').Any(bar => Notation.Read(bar).Sum(note => note.Beats) != beatsInBar))
            throw new InvalidOperationException($"A bar of \"{phrase.Tune}\" does not have {beatsInBar} beats.");

        Chance.StartFrom(name);
        Score score = new Score(phrase.Bars.Length * Bar).Room(0.42f);
        foreach (Musician musician in musicians)
            musician(score, phrase);
        return score.Master(_ => Gain);
    }
}
