namespace Quindle.Content;

/// <summary>
/// The credits: what made the game, in one column that rolls up the right of the screen while the car drives away, and again at the
/// true ending. It names no one; it says what the game is made of.
/// </summary>
public static class CreditsColumn
{
    /// <summary>Each line: how it is set, the key of its words in the languages' [credits] section, and its own words if it is not translated.</summary>
    public static IReadOnlyList<(string Type, string Key, string Own)> Lines { get; } =
    [
        ("<N>", "Name", "QUINDLE"),
        ("<TRA><N>", "Tagline", ""),
        ("<TRA><T>", "MadeWith", ""),
        ("<TRA><N>", "Engine", ""),
        ("<TRA><N>", "Places", ""),
        ("<TRA><N>", "Tools", ""),
        ("<TRA><T>", "Heard", ""),
        ("<TRA><N>", "Sounds", ""),
        ("<TRA><N>", "Music", ""),
        ("<TRA><T>", "Spoken", ""),
        ("<TRA><N>", "Languages", ""),
        ("<TRA><T>", "Remembered", ""),
        ("<TRA><N>", "Dedication", ""),
        ("<TRA><Toggle>", "Ending", ""),
        ("<TRA><N>", "Thanks", ""),
    ];

    public const float Width = 760, RowHeight = 100, TitleGap = 56, Gap = 6;

    /// <summary>The column, its top just under the screen's foot and to the right, where the cube leaves room as the view draws aside.</summary>
    /// <param name="isTrueEnding">The rows that differ between the endings show the true ending's words.</param>
    public static void Build(Node canvas, bool isTrueEnding = false)
    {
        Node column = canvas.Area("Credits", Anchor.Bottom, 420, CreditsRoll.StartY, Width, 0, new(0.5f, 1));
        float y = 0;
        foreach ((string type, string key, string own) in Lines)
        {
            bool title = type.Contains(CreditsRoll.Title, StringComparison.Ordinal);
            y -= title ? TitleGap : Gap;
            Node row = column.Area(key, Anchor.Top, 0, y, Width, RowHeight, new(0.5f, 1));
            Text label = row.Label(own, title ? Theme.FineSize : key == "Name" ? Theme.HeadingSize : Theme.NoteSize, TextAlign.Centre,
                title ? Theme.Accent : Theme.Paper);
            label.LineHeight = 1.35f;
            y -= RowHeight;
        }
        column.Add<CreditsRoll>().isTrueEnding = isTrueEnding;
    }
}
