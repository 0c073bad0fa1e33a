using System.Runtime.CompilerServices;

namespace Quindle.Game;

/// <summary>
/// One pass over saved state. An owner names its fields and the values they may take once, and the same lines
/// write a file, check one without touching anything, and load it. A key is the field's own name unless one is given.
/// A field is a bool, an int, a float, a string or an int array.
/// </summary>
public sealed class SavedFields
{
    private readonly Pass pass;
    private readonly KeyValueFile file;
    private readonly List<string> faults;
    private readonly string prefix;

    private SavedFields(Pass pass, KeyValueFile file, List<string> faults, string prefix = "") =>
        (this.pass, this.file, this.faults, this.prefix) = (pass, file, faults, prefix);

    private enum Pass { Save, Check, Load }

    public bool IsSaving => pass == Pass.Save;

    /// <summary>The only pass in which anything may change, and only with a file that has passed the check.</summary>
    public bool IsLoading => pass == Pass.Load;

    public static KeyValueFile Save(Action<SavedFields> persist) => Run(Pass.Save, new(), persist).file;

    /// <summary>The keys that are missing or hold what they must not.</summary>
    public static IReadOnlyList<string> Check(KeyValueFile file, Action<SavedFields> persist) => Run(Pass.Check, file, persist).faults;

    public static void Load(KeyValueFile file, Action<SavedFields> persist) => Run(Pass.Load, file, persist);

    /// <summary>The fields whose keys begin with this name and "_".</summary>
    public SavedFields Of(string owner) => new(pass, file, faults, $"{prefix}{owner}_");

    /// <summary>A field that keeps its value when the file lacks it.</summary>
    public void Keep<T>(ref T value, Predicate<T>? isValid = null, [CallerArgumentExpression(nameof(value))] string key = "") =>
        Visit(ref value, isValid, key, isRequired: false);

    /// <inheritdoc cref="Keep{T}"/>
    public void Keep(ref int value, int min, int max, [CallerArgumentExpression(nameof(value))] string key = "") =>
        Keep(ref value, stored => stored >= min && stored <= max, key);

    /// <summary>A field without which the file is broken.</summary>
    public void Require<T>(ref T value, Predicate<T>? isValid = null, [CallerArgumentExpression(nameof(value))] string key = "") =>
        Visit(ref value, isValid, key, isRequired: true);

    /// <inheritdoc cref="Require{T}"/>
    public void Require(ref int value, int min, int max, [CallerArgumentExpression(nameof(value))] string key = "") =>
        Require(ref value, stored => stored >= min && stored <= max, key);

    /// <summary>For what is saved only while it is active: whether it is now, or whether it was when the file was written.</summary>
    public bool WasActive(bool isActive)
    {
        if (IsSaving && isActive)
            file.Set(ActiveKey(prefix), true);
        return file.Has(ActiveKey(prefix));
    }

    /// <summary>Whether a file says that the owner of this name was active when it was written, without a pass over the file.</summary>
    public static bool WasActive(KeyValueFile file, string owner) => file.Has(ActiveKey($"{owner}_"));

    private static string ActiveKey(string prefix) => prefix + "isActive";

    private static SavedFields Run(Pass pass, KeyValueFile file, Action<SavedFields> persist)
    {
        SavedFields fields = new(pass, file, []);
        persist(fields);
        return fields;
    }

    private void Visit<T>(ref T value, Predicate<T>? isValid, string name, bool isRequired)
    {
        string key = prefix + name[(name.LastIndexOf('.') + 1)..];
        if (IsSaving)
            Write(key, value);
        else if (file.TryGet(key, out T stored) && isValid?.Invoke(stored) != false)
            value = IsLoading ? stored : value;
        else if (isRequired || file.Has(key))
            faults.Add(key);
    }

    private void Write(string key, object? value) => _ = value switch
    {
        bool flag => file.Set(key, flag),
        int number => file.Set(key, number),
        float number => file.Set(key, number),
        string text => file.Set(key, text),
        int[] list => file.Set(key, list),
        _ => throw new ArgumentException($"\"{key}\" is of a type that cannot be saved."),
    };
}
