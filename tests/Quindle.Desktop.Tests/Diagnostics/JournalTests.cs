/*
 * Checks that lines sent through the static Log reach both the console writer and the journal's
 * files, and that a crash report repeats them. The in-memory console receives the whole log, so
 * the tests measure the size-limited files against it.
 */
namespace Quindle.Desktop.Tests;

public sealed class JournalTests : IDisposable
{
    private readonly ScratchFolder folder = new();
    private readonly StringWriter console = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TheFilesStayBoundedAndHoldTheLatestLinesWithoutAGap()
    {
        using Journal journal = new(folder.Path, console, largestFile: 1000);

        for (int i = 0; i < 500; i++)
            Log.Info($"line {i}");

        Assert.All(Directory.GetFiles(folder.Path), file => Assert.InRange(new FileInfo(file).Length, 1, 1000));
        // The older file followed by the current one must be the very tail of the console, so a
        // line lost at the changeover would break the match.
        Assert.EndsWith(File.ReadAllText(folder[Journal.OlderFileName]) + File.ReadAllText(folder[Journal.FileName]), console.ToString());
    }

    [Fact]
    public void ACrashLeavesVersionStackAndLog()
    {
        using Journal journal = new(folder.Path, console);
        Log.Warning("the last words");

        string told = new CrashReporter(folder.Path, "1.2.3", journal).Report(Record.Exception(() => int.Parse("cube"))!);

        Assert.Contains(folder[CrashReporter.FileName], told);
        Assert.Matches("(?s)1\\.2\\.3.*FormatException.* at .*warning: the last words", File.ReadAllText(folder[CrashReporter.FileName]));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenLosesNeitherLogNorCrash()
    {
        // A plain file stands where the journal wants its folder, so nothing can be created inside
        // it.
        File.WriteAllText(folder["taken"], "");
        using Journal journal = new(folder["taken"], console);

        Log.Info("first");
        Log.Info("second");

        // Without (?s) a dot stops at a line break, so the complaint may come once, not once for
        // each line.
        Assert.Matches("^.*first\n.*cannot be kept.*\n.*second\n$", console.ToString());
        Assert.Contains("second", new CrashReporter(folder["taken"], "1.2.3", journal).Report(new InvalidOperationException()));
    }
}
