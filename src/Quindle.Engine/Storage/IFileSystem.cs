namespace Quindle.Engine;

/// <summary>One flat folder of files. An operation that fails throws what the standard library would.</summary>
public interface IFileSystem
{
    bool Exists(string name);

    /// <summary>In bytes, of a file that exists.</summary>
    long Length(string name);

    byte[] Read(string name);

    /// <summary>Returns once the bytes have reached the disk. A failure may leave a part of them behind.</summary>
    void Write(string name, byte[] content);

    /// <summary>Replaces <paramref name="to"/> in one step: it is never missing or half there.</summary>
    void Rename(string from, string to);

    void Delete(string name);
}
