namespace Quindle.Engine;

/// <summary>Values by key, in the order of writing. A value is a bool, an int, a float, a string or an int array.</summary>
public sealed class KeyValueFile
{
    internal OrderedDictionary<string, object> Values { get; } = [];

    public IEnumerable<string> Keys => Values.Keys;

    public KeyValueFile Set(string key, bool value) => Put(key, value);

    public KeyValueFile Set(string key, int value) => Put(key, value);

    public KeyValueFile Set(string key, float value) => Put(key, value);

    public KeyValueFile Set(string key, string value) => Put(key, value);

    public KeyValueFile Set(string key, IEnumerable<int> values) => Put(key, values.ToArray());

    public void Remove(string key) => Values.Remove(key);

    /// <summary>Whatever the value's type.</summary>
    public bool Has(string key) => Values.ContainsKey(key);

    /// <summary>False also for a value of another type.</summary>
    public bool TryGet<T>(string key, out T value)
    {
        (bool found, value) = Values.GetValueOrDefault(key) is T stored ? (true, stored) : (false, default!);
        return found;
    }

    /// <summary>The fallback also stands in for a value of another type.</summary>
    public T Get<T>(string key, T fallback) => TryGet(key, out T value) ? value : fallback;

    /// <summary>For a key that is known to be there.</summary>
    public T Get<T>(string key) => TryGet(key, out T value) ? value : throw new KeyNotFoundException($"No {typeof(T).Name} is stored as \"{key}\".");

    private KeyValueFile Put(string key, object value)
    {
        Values[key] = value;
        return this;
    }
}
