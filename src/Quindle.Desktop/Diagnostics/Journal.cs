/*
 * Listens to Log.Written from construction until Dispose and writes each entry, with its time and
 * level, to three places: a short queue in memory, the console and the log file. The queue is what
 * CrashReporter puts in its report through RecentLines. One lock covers all three, so lines from
 * different threads keep the same order in each.
 */
using System.Text;

namespace Quindle.Desktop;

/// <summary>
/// Keeps the log: on the console, and in a file of the data folder that is set aside for a new one when it is full.
/// A folder that cannot be written costs the file and nothing else.
/// </summary>
public sealed class Journal : IDisposable
{
    public const string FileName = "log.txt";
    public const string OlderFileName = "log.older.txt";

    private const int RememberedLines = 200;

    private readonly Lock gate = new();
    private readonly Queue<string> recent = new();
    private readonly string folder;
    private readonly TextWriter console;
    private readonly int largestFile;
    private bool keepsFile = true;

    public Journal(string folder, TextWriter console, int largestFile = 512 * 1024)
    {
        (this.folder, this.console, this.largestFile) = (folder, console, largestFile);
        Log.Written += Write;
    }

    public string[] RecentLines
    {
        get
        {
            // The copy is made under the lock, so the caller can read it while other threads log.
            lock (gate)
                return [.. recent];
        }
    }

    public void Dispose() => Log.Written -= Write;

    private static string Label(LogLevel level) => level switch
    {
        LogLevel.Warning => "warning: ",
        LogLevel.Error => "error: ",
        LogLevel.ContentFault => "content fault: ",
        _ => "",
    };

    private void Write(LogEntry entry)
    {
        string line = $"{DateTime.Now:HH:mm:ss.fff} {Label(entry.Level)}{entry.Message}";
        lock (gate)
        {
            recent.Enqueue(line);
            if (recent.Count > RememberedLines)
                recent.Dequeue();
            console.WriteLine(line);
            if (keepsFile)
                Append(Encoding.UTF8.GetBytes(line + Environment.NewLine));
        }
    }

    private void Append(byte[] line)
    {
        try
        {
            FileInfo file = new(Path.Join(Directory.CreateDirectory(folder).FullName, FileName));
            // Measured in bytes before writing: with the usual limit of 524288, a file of 524200
            // is set aside when a line of 100 comes. The move replaces the older file, so no more
            // than two are kept.
            if (file.Exists && file.Length + line.Length > largestFile)
                File.Move(file.FullName, Path.Join(folder, OlderFileName), overwrite: true);
            File.AppendAllBytes(file.FullName, line);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // Cleared before the warning, so that the warning, on reaching Write, does not try the
            // file again. The gate is still held here, and Lock lets the thread that holds it
            // enter again.
            keepsFile = false;
            Log.Warning($"The log cannot be kept in {folder}: {fault.Message}");
        }
    }
}
