using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quindle.Desktop.Tests;

/// <summary>A running program whose lines are kept. It sees no display but one named in its variables.</summary>
internal sealed class ChildProcess : IDisposable
{
    private readonly Process process;
    private readonly ConcurrentQueue<string> output = [], errors = [];

    public ChildProcess(string program, IEnumerable<string> arguments, params IEnumerable<(string Name, string Value)> variables)
    {
        ProcessStartInfo start = new(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string name in (string[])["DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEODRIVER", "SDL_VIDEO_DRIVER"])
            start.Environment.Remove(name);
        foreach ((string name, string value) in variables)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(errors, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    // A queue's own copy, since lines can still arrive while it is made: spreading it counts first and copies after.
    public string[] Output => output.ToArray();
    public string[] Errors => errors.ToArray();

    /// <summary>How much of the processors' time its threads of that name have had so far, as the system names them.</summary>
    public TimeSpan ProcessorTimeOf(string threadName)
    {
        process.Refresh();
        return process.Threads.Cast<ProcessThread>()
            .Where(thread => File.ReadAllText($"/proc/{process.Id}/task/{thread.Id}/comm").StartsWith(threadName, StringComparison.Ordinal))
            .Aggregate(TimeSpan.Zero, (sum, thread) => sum + thread.TotalProcessorTime);
    }

    /// <summary>Runs a program that must succeed, and returns what it printed.</summary>
    public static string[] Run(string program, IEnumerable<string> arguments, params IEnumerable<(string, string)> variables)
    {
        using ChildProcess child = new(program, arguments, variables);
        Assert.True(child.WaitForExit() == 0, child.ToString());
        return child.Output;
    }

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience.Limit), $"It did not end: {this}");

        // Only the wait without a limit also waits for the last lines.
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Fails at once if the program ends first.</summary>
    public void WaitFor(string what, Func<bool> holds) => Patience.WaitFor(what, () =>
    {
        if (process.HasExited)
            Assert.Fail($"It ended with {WaitForExit()} before {what}: {this}");
        return holds();
    });

    /// <summary>Asks the program to end, so that it can tidy up.</summary>
    public void Terminate()
    {
        if (!process.HasExited)
            Run("sh", ["-c", $"kill {process.Id}"]);
        WaitForExit();
    }

    /// <summary>Ends the program at once, with no chance to tidy up.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public override string ToString() => string.Join('\n', [process.StartInfo.FileName, .. Output, .. Errors]);

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
            lines.Enqueue(line);
    }
}
