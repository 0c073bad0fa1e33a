namespace Quindle.Content;

/// <summary>Plays one note of a pitch, held for so many seconds.</summary>
internal delegate Waveform Instrument(float hz, float seconds);

/// <summary>Notes as text: <c>"F#5:2 A5 | - Bb4:.5"</c>. A note lasts one beat unless it says otherwise, a dash is a rest, bar lines are for the eye.</summary>
internal static class Notation
{
    public static IEnumerable<(float Hz, float Beats)> Read(string notes) =>
        notes.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries)
            .Select(note => note.Split(':'))
            .Select(note => (note[0] == "-" ? 0 : Pitch(note[0]), note.Length > 1 ? float.Parse(note[1]) : 1));

    public static float Pitch(string note)
    {
        int semitone = "C D EF G A B".IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 } + 12 * (note[^1] - '4');
        return 440 * MathF.Pow(2, (semitone - 9) / 12f);
    }
}
