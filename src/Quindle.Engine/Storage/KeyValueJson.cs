using System.Text;
using System.Text.Json;

namespace Quindle.Engine;

/// <summary>A key-value file as a JSON object with one key a line. A float is told from an int by its point or exponent.</summary>
internal static class KeyValueJson
{
    public static byte[] Encode(KeyValueFile file)
    {
        IEnumerable<string> lines = file.Values.Select(pair => $"  {Text(pair.Key)}: {Text(pair.Value)}");
        return Encoding.UTF8.GetBytes($"{{\n{string.Join(",\n", lines)}\n}}\n");
    }

    /// <summary>None for anything that <see cref="Encode"/> would not have written.</summary>
    public static KeyValueFile? Decode(byte[] content)
    {
        try
        {
            using JsonDocument document = JsonDocument.Parse(content);
            KeyValueFile file = new();
            foreach (JsonProperty property in document.RootElement.EnumerateObject())
                file.Values[property.Name] = Value(property.Value);
            return file;
        }
        catch (Exception damage) when (damage is JsonException or FormatException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>What a damaged file still holds: the value of every line that reads as one key and its value.</summary>
    public static KeyValueFile DecodeEachLine(byte[] content)
    {
        KeyValueFile file = new();
        foreach (string line in Encoding.UTF8.GetString(content).Split('\n'))
        {
            string entry = line.Trim().TrimEnd(',');
            if (entry.StartsWith('"') && Decode(Encoding.UTF8.GetBytes($"{{{entry}}}")) is { } single)
            {
                foreach ((string key, object value) in single.Values)
                    file.Values[key] = value;
            }
        }
        return file;
    }

    private static string Text(object value) => value switch
    {
        bool flag => flag ? "true" : "false",
        string text => $"\"{JsonEncodedText.Encode(text)}\"",
        int[] list => $"[{string.Join(", ", list.Select(entry => Text(entry)))}]",
        float number => WithPoint(FormattableString.Invariant($"{(float.IsFinite(number) ? number : 0):R}")),
        _ => FormattableString.Invariant($"{value}"),
    };

    private static string WithPoint(string number) => IsFloat(number) ? number : number + ".0";

    private static bool IsFloat(string number) => number.AsSpan().ContainsAny(".eE");

    private static object Value(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        JsonValueKind.String => element.GetString()!,
        JsonValueKind.Array => element.EnumerateArray().Select(entry => entry.GetInt32()).ToArray(),
        JsonValueKind.Number when !IsFloat(element.GetRawText()) => element.GetInt32(),
        _ => element.GetSingle() is var number && float.IsFinite(number) ? number : throw new FormatException(),
    };
}
