using System.Runtime.InteropServices;

namespace Quindle.Desktop;

/// <summary>Leaves what is needed to find the cause of a crash in a file of the data folder.</summary>
public sealed class CrashReporter(string folder, string version, Journal journal)
{
    public const string FileName = "crash.txt";

    /// <summary>From now on an exception that nothing catches, on any thread, is reported and ends the process.</summary>
    public void Watch() => AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
    {
        Console.Error.WriteLine(Report(crash.ExceptionObject));
        Environment.Exit(1);
    };

    /// <summary>Writes the file, and returns what to tell the player: the whole report if there is nowhere to put it.</summary>
    public string Report(object exception)
    {
        string path = Path.Join(folder, FileName);
        string report = $"""
            Quindle {version}
            {DateTimeOffset.Now:yyyy-MM-dd HH:mm:ss zzz}
            {RuntimeInformation.OSDescription}, {RuntimeInformation.FrameworkDescription}

            {exception}

            {string.Join(Environment.NewLine, journal.RecentLines)}

            """;
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(path, report);
            return $"Quindle has crashed. The details are in {path}.";
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return report;
        }
    }
}
