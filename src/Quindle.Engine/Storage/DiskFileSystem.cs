/*
 * Maps each name to a path inside one folder and leaves the work, and the exceptions, to the
 * standard library.
 */
namespace Quindle.Engine;

/// <summary>A real folder, made when the first file is written.</summary>
public sealed class DiskFileSystem(string folder) : IFileSystem
{
    public bool Exists(string name) => File.Exists(PathOf(name));

    public long Length(string name) => new FileInfo(PathOf(name)).Length;

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, byte[] content)
    {
        Directory.CreateDirectory(folder);
        using FileStream stream = new(PathOf(name), FileMode.Create, FileAccess.Write);
        stream.Write(content);
        // Storage renames a draft over the old file right after this returns, so the bytes must
        // have left the system's cache by then.
        stream.Flush(flushToDisk: true);
    }

    public void Rename(string from, string to) => File.Move(PathOf(from), PathOf(to), overwrite: true);

    public void Delete(string name) => File.Delete(PathOf(name));

    private string PathOf(string name) => Path.Combine(folder, name);
}
