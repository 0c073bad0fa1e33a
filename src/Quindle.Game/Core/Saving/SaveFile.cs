namespace Quindle.Game;

/// <summary>One file of progress and the backup that holds its previous state.</summary>
/// <param name="persist">Declares what the file holds.</param>
internal sealed class SaveFile(string stem, Action<SavedFields> persist)
{
    private const string CompleteKey = "SAVING_DATA_IS_COMPLETE";

    private readonly string main = $"{stem}.es3";
    private readonly string backup = $"{stem}_Backup_0.es3";

    public bool Exists => Storage.Exists(main) || Storage.Exists(backup);

    /// <summary>Whether the last write failed, so that the file on the disk is older than the game.</summary>
    public bool IsBehind { get; private set; }

    public bool Write(out WriteFault fault)
    {
        // A broken file must not push out the good backup.
        bool isWorthKeeping = ReadIfUsable(main) is not null;
        IsBehind = !Storage.Write(main, SavedFields.Save(persist).Set(CompleteKey, true), out fault, keepOldAs: isWorthKeeping ? backup : null);
        return !IsBehind;
    }

    /// <summary>Gathers and encodes what would be written, and writes nothing.</summary>
    public void Rehearse() => Storage.Rehearse(SavedFields.Save(persist).Set(CompleteKey, true));

    /// <summary>The file or else its backup, if it was written whole, unchecked: for a guess at what loading it will show.</summary>
    public KeyValueFile? Peek() => new[] { main, backup }.Select(Storage.Read).FirstOrDefault(file => file?.Get(CompleteKey, false) == true);

    /// <summary>Applies the file or else its backup, whole or not at all.</summary>
    public bool Load()
    {
        if (Choose() is { } file)
        {
            SavedFields.Load(file, persist);
            return true;
        }

        // The next writes will replace them, and someone may yet mend them by hand.
        foreach (string name in new[] { main, backup }.Where(Storage.Exists))
            Storage.Copy(name, name + ".damaged");
        return false;
    }

    /// <param name="title">What the log calls the file.</param>
    public void Delete(string title)
    {
        // The backup goes first: left alone, it would bring back an even older game.
        if (Storage.Delete(backup))
            Log.Info($"Backup {title} Deleted!");
        if (!Storage.Exists(backup) && Storage.Delete(main))
            Log.Info($"{title} Deleted!");
    }

    private KeyValueFile? Choose()
    {
        if (ReadIfUsable(main) is { } latest)
        {
            Log.Info($"{main} Is Complete, Loading...");
            return latest;
        }

        Log.Info(Storage.Exists(main) ? $"{main} Is Broken, Checking {backup}" : $"No {main}, Checking {backup}");
        if (!Storage.Exists(backup))
        {
            Log.Info($"No {backup}");
            return null;
        }

        Log.Info($"{backup} Exists");
        KeyValueFile? previous = ReadIfUsable(backup);
        Log.Info(previous is null ? $"{backup} Is Broken" : $"{backup} Is Complete, Loading...");
        return previous;
    }

    private KeyValueFile? ReadIfUsable(string name)
    {
        if (Storage.Read(name) is not { } file || !file.Get(CompleteKey, false))
            return null;

        IReadOnlyList<string> faults = SavedFields.Check(file, persist);
        if (faults.Count > 0)
            Log.Warning($"{name} has no usable value for {string.Join(", ", faults)}");
        return faults.Count == 0 ? file : null;
    }
}
