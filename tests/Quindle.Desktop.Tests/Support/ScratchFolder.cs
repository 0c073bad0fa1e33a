namespace Quindle.Desktop.Tests;

/// <summary>An empty folder that is removed again. Its name holds a space and a quote, to catch careless command lines.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("quindle's test ").FullName;

    public string this[string name] => System.IO.Path.Join(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
