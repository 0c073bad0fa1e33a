/*
 * Composes a looping event from two groups of clips. Part A is clips 0 to 5: Morning, the four
 * Play phrases and WaltzRemembered. Part B is clips 6 to 11: the four Work phrases, then the last
 * two of Play again on other instruments. The figures are built once and shared between phrases,
 * which works because they keep no state and read their chords from the phrase they are handed.
 */
namespace Quindle.Content;

/// <summary>Track 1, in G. Part A is play, with room to think between its lines; part B is work, over a clockwork of wooden bars.</summary>
internal static class ToysMusic
{
    /// <summary>
    /// There is no tune, so the beat check is skipped and the harp figure alone carries the chords.
    /// </summary>
    private static readonly Phrase Morning = new("G Cmaj7 G Dsus");
    private static readonly Phrase WaltzRemembered = new("G Cmaj7 Em Dsus", "B5:3 D6 | B5:4 | G5 B5 E6:2 | D6:4");

    private static readonly Phrase[] Play =
    [
        new("G Bm C G", "- D5 B4:.5 D5:.5 E5 | D5:3 - | - E5 G5:.5 E5:.5 C5 | B4:3 -"),
        new("Em C Am7 D", "- B4 E5:.5 F#5:.5 G5 | E5:2 D5 C5 | C5:1.5 B4:.5 A4 G4 | A4:3 -"),
        new("G Bm C Em", "- D5 B4:.5 D5:.5 E5 | F#5:3 D5 | E5 G5 A5:1.5 G5:.5 | B5:3 -"),
        new("C G/B Dsus G", "A5 G5 E5:2 | D5 B4 G4:2 | A4:2 D5 A4 | G4:4"),
    ];

    private static readonly Phrase[] Work =
    [
        new("Em C G D", "G4:2 B4:2 | E5:3 D5 | B4:4 | A4:2 F#4:2"),
        new("Em Am7 C Bm", "G4:2 B4:2 | C5:3 E5 | G5:2 E5:2 | F#5:4"),
        new("C D Bm Em", "E5:2 G5:2 | F#5:2 A5:2 | F#5:2 D5:2 | E5:4"),
        new("Am7 G/B C Dsus", "E5:2 C5:2 | D5:2 B4:2 | G4:2 E4:2 | A4:4"),
    ];

    public static SoundEvent Compose()
    {
        Composition piece = new("event:/Basic/Bgm1", beatsInBar: 4, beatsAMinute: 75);
        // Eight characters divide the 3.2 s bar into steps of 0.4 s. The clockwork rests on the
        // first step, which leaves the downbeat to the single note of the bass.
        Musician stroll = piece.Figure(Tuned.Harp, "0.1.3...", 0.5f), clockwork = piece.Figure(Tuned.Marimba, ".2324232", 0.38f);
        Musician bass = piece.Figure(Tuned.Piano, "0", 0.5f);
        return piece
            .Play([Morning], piece.Figure(Tuned.Harp, "0.1.34..", 0.6f))
            .Play(Play, piece.Melody(Tuned.Piano, 0.85f), stroll)
            .Play([WaltzRemembered], piece.Melody(Tuned.MusicBox, 0.45f), piece.Sustain(Tuned.Strings, "02", 0.18f))
            .PartB()
            .Play(Work[..2], piece.Melody(Tuned.Flute, 0.3f), clockwork, bass)
            .Play(Work[2..], piece.Melody(Tuned.Flute, 0.3f), clockwork, bass, piece.Sustain(Tuned.Strings, "13", 0.15f))
            .Play(Play[2..], piece.Melody(Tuned.MusicBox, 0.5f), piece.Figure(Tuned.Piano, "012.", 0.5f))
            .End();
    }
}
