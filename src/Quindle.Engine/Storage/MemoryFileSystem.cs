namespace Quindle.Engine;

/// <summary>Files in memory. Hand the same one to a second host to start again with the same data.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    public Dictionary<string, byte[]> Files { get; private init; } = [];

    /// <summary>Asked before every operation but <see cref="Exists"/> and <see cref="Length"/>; true makes it fail, a write halfway through.</summary>
    public Func<bool>? Fails { get; set; }

    public MemoryFileSystem Copy() => new() { Files = new(Files) };

    public bool Exists(string name) => Files.ContainsKey(name);

    public long Length(string name) => Files.GetValueOrDefault(name)?.Length ?? throw new FileNotFoundException(null, name);

    public byte[] Read(string name)
    {
        MayFail(name);
        return Files.GetValueOrDefault(name) ?? throw new FileNotFoundException(null, name);
    }

    public void Write(string name, byte[] content)
    {
        Files[name] = content[..(content.Length / 2)];
        MayFail(name);
        Files[name] = content;
    }

    public void Rename(string from, string to)
    {
        Files[to] = Read(from);
        Files.Remove(from);
    }

    public void Delete(string name)
    {
        MayFail(name);
        Files.Remove(name);
    }

    private void MayFail(string name)
    {
        if (Fails?.Invoke() == true)
            throw new IOException($"The disk failed at {name}.");
    }
}
