namespace Quindle.Content;

/// <summary>
/// Track 3, in D. Peace: part A is a slow hymn of those who come home, the war's march turned major and given air; part B is the square
/// dancing, the child's waltz as a grown-up tune over a plucked bass.
/// </summary>
internal static class PeaceMusic
{
    private static readonly Phrase Daybreak = new("D Gmaj7 D A7");

    private static readonly Phrase[] Hymn =
    [
        new("D A Bm G", "F#5:3 A5 | E5:4 | D5 F#5 B5:2 | A5:2 G5:2"),
        new("D/F# G Em A", "F#5:3 D5 | G5 B5 D5:2 | E5:2 G5:2 | E5:3 C#5"),
        new("D Bm G A", "F#5:3 A5 | B5:3 A5 | G5 B5 E5:2 | E5:3 -"),
        new("G A D D", "B4 D5 G5:2 | E5:2 C#5:2 | D5:4 | - - - -"),
    ];

    private static readonly Phrase[] Dance =
    [
        new("D Bm Em A", "A5 F#5 D5 F#5 | B5:2 F#5:2 | G5 E5 B4 E5 | C#5:2 A4:2"),
        new("D F#m G A", "A5 F#5 D5 F#5 | A5:2 C#6:2 | B5 G5 D5 B5 | A5:4"),
        new("G D/F# Em A", "B5:2 G5:2 | A5:2 F#5:2 | G5 E5 C#5 E5 | A5:4"),
        new("G A D D", "B5 A5 G5 E5 | C#5:2 E5:2 | D5:4 | - - - -"),
    ];

    public static SoundEvent Compose()
    {
        Composition piece = new("event:/Basic/Bgm3", beatsInBar: 4, beatsAMinute: 66);
        Musician pluck = piece.Figure(Tuned.Harp, "0.2.1.2.", 0.5f), bell = piece.Figure(Tuned.MusicBox, "...3....", 0.3f);
        return piece
            .Play([Daybreak], piece.Sustain(Tuned.Strings, "013", 0.2f), piece.Figure(Tuned.Harp, "0.1.34..", 0.5f))
            .Play(Hymn[..2], piece.Melody(Tuned.Piano, 0.85f), piece.Sustain(Tuned.Strings, "02", 0.17f))
            .Play(Hymn[2..], piece.Melody(Tuned.Strings, 0.5f), piece.Melody(Tuned.Piano, 0.6f, -1), piece.Figure(Tuned.Piano, "0.2.", 0.45f))
            .PartB()
            .Play(Dance[..2], piece.Melody(Tuned.Flute, 0.35f), pluck, bell)
            .Play(Dance[2..], piece.Melody(Tuned.Piano, 0.8f), pluck, piece.Sustain(Tuned.Strings, "13", 0.15f))
            .End();
    }
}
