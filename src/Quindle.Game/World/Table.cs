using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Quindle.Game;

/// <summary>Authored things by key, in the order of filing. Asking for a key that is not there is a content fault.</summary>
public sealed class Table<T>(string kind) : IReadOnlyDictionary<string, T>
{
    private readonly OrderedDictionary<string, T> entries = [];

    public int Count => entries.Count;
    public IEnumerable<string> Keys => entries.Keys;
    /// <summary>Walked without garbage, which matters to the renewals.</summary>
    public OrderedDictionary<string, T>.ValueCollection Values => entries.Values;

    IEnumerable<T> IReadOnlyDictionary<string, T>.Values => entries.Values;

    public T this[string key] => TryGetValue(key, out T? entry) ? entry : throw new ContentException($"no {kind} has the key \"{key}\"");

    public void Add(string key, T entry)
    {
        if (!entries.TryAdd(key, entry))
            Log.ContentFault($"more than one {kind} has the key \"{key}\"");
    }

    public bool ContainsKey(string key) => entries.ContainsKey(key);

    public bool TryGetValue(string key, [MaybeNullWhen(false)] out T value) => entries.TryGetValue(key, out value);

    public IEnumerator<KeyValuePair<string, T>> GetEnumerator() => entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
