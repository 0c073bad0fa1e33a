namespace Quindle.Engine;

/// <summary>The key-value files of the host's data folder. Nothing here throws: a failure is logged and reported.</summary>
public static class Storage
{
    /// <summary>Some hundred times the largest file that the game writes: anything longer is damaged, and is not read at all.</summary>
    public const long LargestFile = 4 << 20;

    private static IFileSystem Files => App.Host.Files;

    public static bool Exists(string name) => Files.Exists(name);

    /// <summary>None when the file is missing, unreadable or damaged.</summary>
    public static KeyValueFile? Read(string name)
    {
        KeyValueFile? file = null;
        if (Exists(name) && Try("read", name, () => file = IsTooLong(name) ? null : KeyValueJson.Decode(Files.Read(name))) && file is null)
            Log.Warning($"{name} is damaged.");
        return file;
    }

    /// <summary>For a file that is damaged but not lost as a whole: each line that holds a whole key and value. None when it cannot be read.</summary>
    public static KeyValueFile? ReadEachLine(string name)
    {
        KeyValueFile? file = null;
        _ = Exists(name) && Try("read", name, () => file = IsTooLong(name) ? null : KeyValueJson.DecodeEachLine(Files.Read(name)));
        return file;
    }

    /// <summary>The new content is whole and on the disk before anything that was there is touched.</summary>
    /// <param name="keepOldAs">The name that the present file takes, in place of being lost.</param>
    public static bool Write(string name, KeyValueFile file, string? keepOldAs = null) => Write(name, file, out _, keepOldAs);

    /// <inheritdoc cref="Write(string, KeyValueFile, string?)"/>
    /// <param name="fault">Why it was not written, or <see cref="WriteFault.None"/>.</param>
    public static bool Write(string name, KeyValueFile file, out WriteFault fault, string? keepOldAs = null)
    {
        Exception? failure = Attempt("write", name, () => Replace(name, KeyValueJson.Encode(file), keepOldAs));
        fault = failure is null ? WriteFault.None : Faults.Of(failure);
        return failure is null;
    }

    /// <summary>Encodes the file and throws the bytes away, so that code and types are ready before the first real write.</summary>
    public static void Rehearse(KeyValueFile file) => KeyValueJson.Encode(file);

    /// <summary>Byte for byte, so also of a damaged file, but not of one too long to be anything but noise.</summary>
    public static bool Copy(string from, string to) => Exists(from) && !IsTooLong(from) && Try("copy", from, () => Replace(to, Files.Read(from), null));

    /// <summary>Whether there was such a file and now is not.</summary>
    public static bool Delete(string name) => Exists(name) && Try("delete", name, () => Files.Delete(name));

    private static void Replace(string name, byte[] content, string? keepOldAs)
    {
        string draft = name + ".tmp";
        try
        {
            Files.Write(draft, content);
            if (keepOldAs is not null && Exists(name))
                Files.Rename(name, keepOldAs);
            Files.Rename(draft, name);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException && Exists(draft))
        {
            // What is left of a draft is of no use to anyone, and on a full disk it takes the room of the next try.
            _ = Attempt("remove the draft", draft, () => Files.Delete(draft));
            throw;
        }
    }

    private static bool IsTooLong(string name)
    {
        long length = Files.Length(name);
        if (length > LargestFile)
            Log.Warning($"{name} holds {length} bytes, far more than the game ever writes, and is not read.");
        return length > LargestFile;
    }

    private static bool Try(string verb, string name, Action operation) => Attempt(verb, name, operation) is null;

    private static Exception? Attempt(string verb, string name, Action operation)
    {
        try
        {
            operation();
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not {verb} {name}: {failure.Message}");
            return failure;
        }
    }
}
