/*
 * Composes a looping event with one clip for each phrase. Distance and the March phrases make part
 * A, clips 0 to 4, and Letter makes part B, clips 5 to 8. The musicians are only set up in
 * Compose; they run when a clip is synthesised, on the score and phrase of that clip.
 */
namespace Quindle.Content;

/// <summary>Track 2, in B minor. Part A slows the child's waltz to a march; part B is a letter home, in which the waltz is heard as it was.</summary>
internal static class WarMusic
{
    private static readonly Phrase Distance = new("Bm Bm Gmaj7 F#m");

    private static readonly Phrase[] March =
    [
        new("Bm F#m G Em", "D5:3 F#5 | C#5:4 | B4 D5 G5:2 | F#5:2 E5:2"),
        new("Bm/D Em G F#", "D5:3 B4 | E5 G5 B4:2 | B4:2 D5:2 | C#5:3 A#4"),
        new("Bm D Em G", "D5:3 F#5 | A5:3 F#5 | G5 B5 E5:2 | D5:3 -"),
        new("Em Bm F# Bm", "G4 B4 E5:2 | D5:2 B4:2 | C#5:2 A#4:2 | B4:4"),
    ];

    private static readonly Phrase[] Letter =
    [
        new("G D Em Bm", "B4 D5 A5 G5 | F#5:3 - | G4 B4 F#5 E5 | D5:3 -"),
        new("G D/F# C A", "B4 D5 B5 A5 | A5:2 F#5:2 | G5:2 E5:2 | E5:3 -"),
        new("D A/C# Bm Gmaj7", "F#5:3 A5 | E5:4 | D5 F#5 B5:2 | A5:2 G5:2"),
        new("Em Bm G F#", "G5:2 E5:2 | F#5:2 D5:2 | B4:4 | A#4:2 C#5:2"),
    ];

    public static SoundEvent Compose()
    {
        Composition piece = new("event:/Basic/Bgm2", beatsInBar: 4, beatsAMinute: 60);
        // The drum is tuned to 0.7 of the chord's bass note, so B2, about 123 Hz, asks Thud for
        // some 86 Hz, and the note length is ignored. In a 4 s bar its strokes fall at about 0 and
        // 3.5 s, the second at 0.72 of the level.
        Musician drum = piece.Figure((hz, _) => Struck.Thud(hz * 0.7f).Low(260), "0......0", 0.4f), tread = piece.Figure(Tuned.Piano, "0.2.", 0.5f);
        return piece
            .Play([Distance], drum, piece.Sustain(Tuned.Strings, "013", 0.2f))
            .Play(March[..2], piece.Melody(Tuned.Piano, 0.85f), tread, piece.Sustain(Tuned.Strings, "1", 0.17f))
            .Play(March[2..], piece.Melody(Tuned.Piano, 0.6f), piece.Melody(Tuned.Strings, 0.4f, -1), tread, drum)
            .PartB()
            .Play(Letter[..2], piece.Melody(Tuned.Piano, 0.85f), piece.Figure(Tuned.Harp, "012.3...", 0.45f))
            .Play(Letter[2..], piece.Melody(Tuned.MusicBox, 0.6f), piece.Sustain(Tuned.Strings, "023", 0.17f))
            .End();
    }
}
