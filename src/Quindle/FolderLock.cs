namespace Quindle;

/// <summary>
/// Keeps a second game off a data folder, where the one that saved last would throw away the other's progress.
/// The system lets go of the lock when the game ends in any way, so a game that crashed never blocks the next.
/// </summary>
internal sealed class FolderLock : IDisposable
{
    public const string FileName = "in-use.lock";

    private readonly FileStream? held;

    private FolderLock(FileStream? held) => this.held = held;

    /// <summary>None while another game holds the folder.</summary>
    public static FolderLock? TryTake(string folder)
    {
        try
        {
            return new(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            // Where this game may not write, it cannot overwrite another's progress either; it says itself that it keeps none.
            return new(null);
        }
    }

    public void Dispose() => held?.Dispose();
}
