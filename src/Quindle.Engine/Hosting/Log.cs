namespace Quindle.Engine;

public enum LogLevel { Info, Warning, Error, ContentFault }

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>The log of the process. Hosts subscribe to print or keep it; any thread may write.</summary>
public static class Log
{
    private static readonly HashSet<string> Said = [];

    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(LogLevel.Error, message));

    /// <summary>Something was asked for by a name that the content does not have. Tests and tools fail on these.</summary>
    public static void ContentFault(string message) => Written?.Invoke(new(LogLevel.ContentFault, message));

    /// <summary>For what is missing on this machine: said once, however often it is noticed.</summary>
    public static void WarningOnce(string message)
    {
        lock (Said)
        {
            if (!Said.Add(message))
                return;
        }
        Warning(message);
    }
}
