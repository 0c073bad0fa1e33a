namespace Quindle.Content;

/// <summary>A file of "[section]" headings and "key = text" lines. Lines that begin with # are notes, and \n breaks a line.</summary>
public sealed class TextFile
{
    private readonly Dictionary<(string Section, string Key), string> texts = [];

    public TextFile(string name, string contents)
    {
        string section = "";
        foreach (string line in contents.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (line is ['#', ..])
                continue;

            if (line is ['[', .. string heading, ']'])
                section = heading;
            else if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [string key, string text])
                Log.ContentFault($"{name}: \"{line}\" is neither a heading nor a key with its text");
            else if (!texts.TryAdd((section, key), text.Replace(@"\n", "\n")))
                Log.ContentFault($"{name}: [{section}] has {key} twice");
        }
    }

    /// <summary>Reads one of the files that are built into the game.</summary>
    public static TextFile Embedded(string name)
    {
        using Stream stream = typeof(TextFile).Assembly.GetManifestResourceStream(name) ?? throw new ContentException($"no text file {name}");
        return new(name, new StreamReader(stream).ReadToEnd());
    }

    public string? this[string section, object key] => texts.GetValueOrDefault((section, $"{key}"));

    /// <summary>The texts of the keys 1, 2, 3 and so on, as far as they go.</summary>
    public string[] Numbered(string section) =>
        [.. Enumerable.Range(1, texts.Count).Select(number => this[section, number]).TakeWhile(text => text is not null).OfType<string>()];
}
