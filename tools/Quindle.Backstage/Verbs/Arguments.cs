/*
 * Parses the words after a verb into options, and hands them out as text, numbers or enum choices.
 * The constructor refuses what the usage does not name; the typed readers go through Text, so an
 * absent option gives null, while one given without a value throws a UsageException.
 */
namespace Quindle.Backstage;

public sealed class UsageException(string message) : Exception(message);

/// <summary>The options after a verb, each a "--name" with or without a value.</summary>
public sealed class Arguments
{
    private readonly Dictionary<string, string?> given = [];

    public Arguments(string[] words, string usage)
    {
        // Splitting at spaces and brackets turns "[--scene CODE]" into "--scene" and "CODE", so an
        // option must stand between such characters in the usage to be known.
        string[] known = usage.Split(' ', '[', ']');
        for (int i = 0; i < words.Length; i++)
        {
            string name = words[i];
            if (!IsOption(name) || !known.Contains(name))
                throw new UsageException($"Unknown option {name}.");
            // Taking the value moves i past it, so it is not read as an option next. A repeated
            // option keeps its last value.
            given[name] = i + 1 < words.Length && !IsOption(words[i + 1]) ? words[++i] : null;
        }
    }

    public bool Has(string name) => given.ContainsKey(name);

    public string? Text(string name) => Has(name) ? Required(name) : null;

    public string Required(string name) => given.GetValueOrDefault(name) ?? throw new UsageException($"{name} needs a value.");

    public int? Number(string name, int least, int most) => Text(name) switch
    {
        null => null,
        var text when int.TryParse(text, out int number) && number >= least && number <= most => number,
        _ => throw new UsageException($"{name} takes a number from {least} to {most}."),
    };

    public T? Choice<T>(string name) where T : struct, Enum => Text(name) switch
    {
        null => null,
        var text when Enum.TryParse(text, ignoreCase: true, out T choice) && Enum.IsDefined(choice) => choice,
        _ => throw new UsageException($"{name} takes one of {string.Join(", ", Enum.GetNames<T>()).ToLowerInvariant()}."),
    };

    private static bool IsOption(string word) => word.StartsWith("--");
}
