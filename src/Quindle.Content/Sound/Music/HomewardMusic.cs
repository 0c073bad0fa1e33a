namespace Quindle.Content;

/// <summary>
/// Track 4, in D: the way home, under the photo that comes to life and the drive round the cube. Part A is the child's waltz from the
/// toys, grown slow and wide on the piano over strings; part B lifts it into a hymn of arrival, the harp turning under it like wheels.
/// </summary>
internal static class HomewardMusic
{
    private static readonly Phrase Opening = new("D Gmaj7 D Asus");

    private static readonly Phrase[] Waltz =
    [
        new("D Bm G A", "F#5:3 A5 | F#5:4 | D5 F#5 B5:2 | A5:4"),
        new("G D/F# Em A", "B5:3 A5 | F#5:2 E5:2 | D5 E5 F#5:2 | E5:4"),
        new("D Bm G A", "F#5:3 A5 | B5:3 A5 | F#5 D5 E5:2 | A4:4"),
        new("G A D D", "B4 D5 E5:2 | F#5:2 E5:2 | D5:4 | - - - -"),
    ];

    private static readonly Phrase[] Arrival =
    [
        new("G D A Bm", "B5:2 A5:2 | F#5:3 D5 | E5:2 A5:2 | F#5:4"),
        new("G D/F# E A", "B5:2 D6:2 | A5:3 F#5 | E5:2 B5:2 | A5:4"),
        new("Bm G D A", "F#5:2 B5:2 | D6:2 B5:2 | A5 F#5 E5:2 | D5:3 E5"),
        new("G A D D", "F#5:2 E5:2 | D5:2 A4:2 | D5:4 | - - - -"),
    ];

    public static SoundEvent Compose()
    {
        Composition piece = new("event:/Basic/FakeEndingBgm", beatsInBar: 4, beatsAMinute: 62);
        Musician wheels = piece.Figure(Tuned.Harp, "0.1.2.1.", 0.45f);
        return piece
            .Play([Opening], piece.Sustain(Tuned.Strings, "013", 0.2f), piece.Figure(Tuned.MusicBox, "..3...4.", 0.3f))
            .Play(Waltz[..2], piece.Melody(Tuned.Piano, 0.85f), piece.Sustain(Tuned.Strings, "02", 0.17f))
            .Play(Waltz[2..], piece.Melody(Tuned.MusicBox, 0.45f), piece.Melody(Tuned.Piano, 0.6f, -1), piece.Figure(Tuned.Piano, "0.2.", 0.4f))
            .PartB()
            .Play(Arrival[..2], piece.Melody(Tuned.Strings, 0.5f), wheels, piece.Figure(Tuned.Piano, "0", 0.45f))
            .Play(Arrival[2..], piece.Melody(Tuned.Piano, 0.85f), wheels, piece.Sustain(Tuned.Strings, "13", 0.16f))
            .End();
    }
}
