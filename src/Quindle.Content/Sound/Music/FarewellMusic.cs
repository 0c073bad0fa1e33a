namespace Quindle.Content;

/// <summary>
/// Track 4, in D, for the drive away from the house under the credits. Part A is the child's waltz slowed to a walking four, the music
/// box handing it to the piano as the car sets out; part B opens onto the road, the strings taking the peace hymn's turn up over a
/// rolling harp, and comes home to the waltz's first bar.
/// </summary>
internal static class FarewellMusic
{
    private static readonly Phrase[] Leaving =
    [
        new("D A/C# Bm G", "F#5:3 A5 | E5:4 | D5:2 F#5 B5 | A5:3 G5"),
        new("D/F# Em7 G A", "F#5:3 D5 | E5:2 G5 B4 | D5:3 F#5 | E5:4"),
        new("D F#m Bm G", "F#5:2 A5:2 | C#6:3 A5 | B5 D6 F#5:2 | B5:3 A5"),
        new("Em7 A7 D D", "G5 E5 B4:2 | E5:2 C#5:2 | D5:4 | - - - -"),
    ];

    private static readonly Phrase[] TheRoad =
    [
        new("G D/F# Em D", "B5:3 A5 | A5:2 F#5:2 | G5 E5 B4 E5 | F#5:4"),
        new("G A F#m Bm", "D6:2 B5:2 | A5:2 E5:2 | F#5 A5 C#6:2 | B5:4"),
        new("Em Bm G A", "G5:3 F#5 | F#5:2 D5:2 | B4 D5 G5:2 | E5:3 C#5"),
        new("G A D D", "B5 A5 G5 E5 | C#5:2 E5:2 | D5:4 | - - - -"),
    ];

    public static SoundEvent Compose()
    {
        Composition piece = new("event:/Basic/FakeEndingBgm", beatsInBar: 4, beatsAMinute: 72);
        Musician rolling = piece.Figure(Tuned.Harp, "01230123", 0.42f);
        return piece
            .Play(Leaving[..2], piece.Melody(Tuned.MusicBox, 0.75f), piece.Figure(Tuned.Piano, "0.2.1.2.", 0.45f))
            .Play(Leaving[2..], piece.Melody(Tuned.Piano, 0.9f), piece.Figure(Tuned.Piano, "0.3.1.3.", 0.4f), piece.Sustain(Tuned.Strings, "02", 0.15f))
            .PartB()
            .Play(TheRoad[..2], piece.Melody(Tuned.Strings, 0.55f), piece.Melody(Tuned.Piano, 0.5f, -1), rolling)
            .Play(TheRoad[2..], piece.Melody(Tuned.Flute, 0.4f), piece.Melody(Tuned.Piano, 0.7f), rolling, piece.Sustain(Tuned.Strings, "13", 0.18f))
            .End();
    }
}
