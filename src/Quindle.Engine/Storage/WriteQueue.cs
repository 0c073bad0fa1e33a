namespace Quindle.Engine;

/// <summary>
/// The writes of the process, one after another on a thread of their own. Waiting for the disk to confirm a save takes from one
/// to fifty milliseconds, which would otherwise be a frame's time and more.
/// </summary>
internal static class WriteQueue
{
    private static readonly Lock Gate = new();
    private static Task last = Task.CompletedTask;

    public static void Add(Action write)
    {
        lock (Gate)
            last = last.ContinueWith(_ => write(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
    }

    /// <summary>Returns once every write so far is done; at once when none is waiting.</summary>
    public static void Drain()
    {
        Task pending;
        lock (Gate)
            pending = last;
        if (!pending.IsCompleted)
            pending.Wait();
    }
}
