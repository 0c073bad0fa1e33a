namespace Quindle.Engine;

/// <summary>Files in memory. Hand the same one to a second host to start again with the same data.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    public Dictionary<string, byte[]> Files { get; private init; } = [];

    /// <summary>Asked before every operation but <see cref="Exists"/> and <see cref="Length"/>; true makes it fail, a write halfway through.</summary>
    public Func<bool>? Fails { get; set; }

    /// <summary>Asked with the operation's name ("read", "write", "rename" or "delete") and the file's: what it throws, or none.</summary>
    public Func<string, string, Exception?>? Refuses { get; set; }

    public MemoryFileSystem Copy() => new() { Files = new(Files) };

    public bool Exists(string name) => Files.ContainsKey(name);

    public long Length(string name) => Files.GetValueOrDefault(name)?.Length ?? throw new FileNotFoundException(null, name);

    public byte[] Read(string name)
    {
        MayFail("read", name);
        return Files.GetValueOrDefault(name) ?? throw new FileNotFoundException(null, name);
    }

    public void Write(string name, byte[] content)
    {
        // A folder that may not be written refuses the file before it has any bytes.
        if (Refuses?.Invoke("write", name) is UnauthorizedAccessException denied)
            throw denied;
        Files[name] = content[..(content.Length / 2)];
        MayFail("write", name);
        Files[name] = content;
    }

    public void Rename(string from, string to)
    {
        if (Refuses?.Invoke("rename", from) is { } refusal)
            throw refusal;
        Files[to] = Read(from);
        Files.Remove(from);
    }

    public void Delete(string name)
    {
        MayFail("delete", name);
        Files.Remove(name);
    }

    private void MayFail(string operation, string name)
    {
        if (Refuses?.Invoke(operation, name) is { } refusal)
            throw refusal;
        if (Fails?.Invoke() == true)
            throw new IOException($"The disk failed at {name}.");
    }
}
