namespace Quindle.Engine;

/// <summary>
/// The content lacks something that was asked for by name. The hook or callback that asked is given up
/// and the fault is logged with its owner; the game goes on.
/// </summary>
public sealed class ContentException(string message) : Exception(message)
{
    public static void Guard<T>(T asker, Action<T> action)
    {
        try
        {
            action(asker);
        }
        catch (ContentException fault)
        {
            fault.Report(asker);
        }
    }

    internal void Report(object? asker) => Log.ContentFault($"{Message} (asked by {asker})");
}
