namespace Quindle.Content;

/// <summary>A few bars of music: a chord a bar, and the tune above them.</summary>
internal sealed record Phrase(string Chords, string Tune = "")
{
    /// <summary>Five notes a chord, bass first, spaced so that neighbours lead into one another.</summary>
    private static readonly Dictionary<string, string> Voicings = new()
    {
        ["D"] = "D3 A3 D4 F#4 A4",
        ["D/F#"] = "F#2 D3 A3 D4 F#4",
        ["D/A"] = "A2 F#3 A3 D4 F#4",
        ["Dsus"] = "D3 A3 D4 G4 A4",
        ["Em"] = "E2 E3 B3 E4 G4",
        ["Em7"] = "E2 E3 B3 D4 G4",
        ["F#"] = "F#2 F#3 A#3 C#4 F#4",
        ["F#m"] = "F#2 F#3 A3 C#4 F#4",
        ["F#m/C#"] = "C#3 F#3 A3 C#4 F#4",
        ["G"] = "G2 D3 B3 D4 G4",
        ["Gmaj7"] = "G2 D3 B3 D4 F#4",
        ["G/B"] = "B2 G3 B3 D4 G4",
        ["Gm"] = "G2 D3 Bb3 D4 G4",
        ["A"] = "A2 E3 A3 C#4 E4",
        ["A7"] = "A2 E3 G3 C#4 E4",
        ["Asus"] = "A2 E3 A3 D4 E4",
        ["A/C#"] = "C#3 E3 A3 E4 A4",
        ["Am7"] = "A2 E3 G3 C4 E4",
        ["Bm"] = "B2 F#3 B3 D4 F#4",
        ["Bm/D"] = "D3 F#3 B3 D4 F#4",
        ["C"] = "C3 G3 C4 E4 G4",
        ["Cmaj7"] = "C3 G3 B3 E4 G4",
    };

    public string[][] Bars => [.. Chords.Split(' ').Select(chord => Voicings[chord].Split(' '))];
}
