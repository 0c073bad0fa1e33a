/*
 * Builds the looping title event from twelve clips, one for each phrase played. Compose plays the
 * Waltz phrases twice with different instruments as part A, clips 0 to 7, then FarOff as part B,
 * clips 8 to 11. PartB has to be called between the two, since it takes the clip count at that
 * moment as the boundary.
 */
namespace Quindle.Content;

/// <summary>The child's waltz, in D: a music box has it first, the piano remembers it, and the strings look further off.</summary>
internal static class TitleMusic
{
    /// <summary>
    /// The beats of each tune bar must come to exactly 3, or its clip throws when it is made: B5:2
    /// A5:.5 G5:.5 is 2 + 0.5 + 0.5.
    /// </summary>
    private static readonly Phrase[] Waltz =
    [
        new("D A/C# Bm Gmaj7", "F#5:2 A5 | E5:3 | D5 F#5 B5 | A5:2 G5"),
        new("D/F# Em7 Gmaj7 A", "F#5:2 D5 | E5 G5 B4 | D5:2 F#5 | E5:3"),
        new("D F#m/C# Bm G", "F#5:2 A5 | C#6:2 A5 | B5 D6 F#5 | B5:2 A5:.5 G5:.5"),
        new("D/A Gm A7 D", "F#5 A5 D5 | E5:2 D5 | E5:1.5 D5:.5 C#5 | D5:3"),
    ];

    private static readonly Phrase[] FarOff =
    [
        new("Bm F#m G D", "B4 C#5 D5 | C#5:2 A4 | B4 D5 G5 | F#5:3"),
        new("Em Bm C A", "G5 F#5 E5 | D5:2 B4 | E5 G5:1.5 E5:.5 | E5:2 C#5"),
        new("G A F#m Bm", "D5 G5 B5 | A5:2 E5 | F#5 A5 C#6 | B5:3"),
        new("Em7 D/F# G A", "B5 G5 E5 | A5 F#5 D5 | B4:2 D5 | E5:2 -"),
    ];

    public static SoundEvent Compose()
    {
        // A beat is 60 / 64 = 0.9375 s, so a bar lasts 2.8125 s and a phrase of four chords 11.25
        // s.
        Composition piece = new("event:/Basic/titleBgm", beatsInBar: 3, beatsAMinute: 64);
        return piece
            .Play(Waltz, piece.Melody(Tuned.MusicBox, 0.8f), piece.Figure(Tuned.Piano, "023", 0.55f))
            .Play(Waltz, piece.Melody(Tuned.Piano, 1), piece.Figure(Tuned.Piano, "01232.", 0.5f), piece.Sustain(Tuned.Strings, "13", 0.16f))
            .PartB()
            .Play(FarOff[..2], piece.Melody(Tuned.Strings, 0.5f, -1), piece.Melody(Tuned.Piano, 0.5f), piece.Figure(Tuned.Harp, "0.2343", 0.45f))
            .Play(FarOff[2..], piece.Melody(Tuned.Strings, 0.5f, -1), piece.Melody(Tuned.MusicBox, 0.6f), piece.Figure(Tuned.Harp, "012343", 0.45f),
                piece.Sustain(Tuned.Strings, "0", 0.22f))
            .End();
    }
}
