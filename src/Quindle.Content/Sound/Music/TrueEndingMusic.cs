namespace Quindle.Content;

/// <summary>
/// Track 5, in D. The true ending: the title's question answered. Part A is a slow song of waking, piano over held strings, that comes
/// round to the home chord at last; part B lets the garden's music box and harp carry it on under the credits.
/// </summary>
internal static class TrueEndingMusic
{
    private static readonly Phrase Waking = new("Bm G D A");

    private static readonly Phrase[] Song =
    [
        new("D A/C# Bm G", "F#5:3 E5 | E5:2 A4:2 | D5 F#5 B5:2 | A5:4"),
        new("Em A D Bm", "G5:2 E5:2 | C#5:3 E5 | F#5:2 D5:2 | B4:4"),
        new("G D/F# Em A", "B5:3 A5 | A5:2 F#5:2 | G5 E5 B4 E5 | E5:3 -"),
        new("G A D D", "B4 D5 G5:2 | E5:2 C#5:2 | D5:4 | - - - -"),
    ];

    private static readonly Phrase[] Garden =
    [
        new("D Bm G A", "A5 F#5 D5 F#5 | B5:2 A5:2 | G5 B5 D6 B5 | A5:4"),
        new("G A D D", "B5 A5 G5 E5 | C#5:2 E5:2 | D5:4 | - - - -"),
    ];

    public static SoundEvent Compose()
    {
        Composition piece = new("event:/Basic/TrueEndingBgm", beatsInBar: 4, beatsAMinute: 60);
        return piece
            .Play([Waking], piece.Sustain(Tuned.Strings, "02", 0.2f), piece.Figure(Tuned.Harp, "0.1.2.3.", 0.4f))
            .Play(Song[..2], piece.Melody(Tuned.Piano, 0.8f), piece.Sustain(Tuned.Strings, "013", 0.18f))
            .Play(Song[2..], piece.Melody(Tuned.Strings, 0.5f), piece.Melody(Tuned.Piano, 0.6f, -1), piece.Figure(Tuned.Harp, "0.2.1.2.", 0.4f))
            .PartB()
            .Play(Garden, piece.Melody(Tuned.MusicBox, 0.4f), piece.Figure(Tuned.Harp, "0.2.1.2.", 0.45f), piece.Sustain(Tuned.Strings, "13", 0.15f))
            .End();
    }
}
