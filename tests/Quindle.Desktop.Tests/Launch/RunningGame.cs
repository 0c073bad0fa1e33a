using System.Globalization;

namespace Quindle.Desktop.Tests;

/// <summary>
/// The real executable, filling a display of its own and driven from outside. Points are pixels from the bottom left,
/// as in the engine. It gets no more than OpenGL 3.3, and no sound device unless its variables choose one.
/// An error or a content fault in its log fails the test.
/// </summary>
internal sealed class RunningGame : IDisposable
{
    /// <summary>How long a click may take to be answered, on a busy machine that draws in software.</summary>
    private static readonly TimeSpan AnswerTime = TimeSpan.FromSeconds(3);

    private readonly VirtualDisplay display = new();
    private readonly ChildProcess game;
    private readonly nint window;

    public RunningGame(string dataFolder, params string[] options) : this(dataFolder, [], options) { }

    public RunningGame(string dataFolder, (string, string)[] variables, params string[] options)
    {
        game = Start(
            ["--data-dir", dataFolder, .. options],
            [("DISPLAY", display.Name), ("MESA_GL_VERSION_OVERRIDE", "3.3"), ("MESA_GLSL_VERSION_OVERRIDE", "330"), .. variables]);
        try
        {
            WaitForLog("drawing with");
            window = nint.Parse(display.Do("search --sync --onlyvisible --name ^Quindle$")[0]);
            display.Do($"windowmove --sync {window} 0 0 windowfocus {window}");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public string[] Log => game.Output;
    public string[] Errors => game.Errors;

    /// <summary>Starts the executable that was built beside the tests.</summary>
    public static ChildProcess Start(string[] options, params IEnumerable<(string, string)> variables) =>
        new("dotnet", [typeof(Options).Assembly.Location, .. options], [("SDL_AUDIO_DRIVER", "dummy"), .. variables]);

    public Snapshot Screenshot() => display.Screenshot();

    public void WaitForLog(string text) => WaitFor($"\"{text}\" in the log", () => Log.Any(line => line.Contains(text)));

    public void WaitForPicture(string what, Func<Snapshot, bool> shows) => WaitFor(what, () => shows(Screenshot()));

    public void Click(Vector2 point, int button = 1) => display.Do($"{MoveTo(point)} mousedown {button} sleep 0.1 mouseup {button}");

    public void DoubleClick(Vector2 point) => display.Do($"{MoveTo(point)} click --repeat 2 --delay 120 1");

    /// <summary>With the right button, and resting before it lets go, so that nothing glides on.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 4)
    {
        IEnumerable<string> way = Enumerable.Range(1, steps).Select(step => MoveTo(Vector2.Lerp(from, to, (float)step / steps)));
        display.Do($"{MoveTo(from)} sleep 0.3 mousedown 3 sleep 0.3 {string.Join(' ', way)} sleep 0.5 mouseup 3");
    }

    /// <summary>Like <see cref="Drag"/>, but smoothly and slowly enough that the cube keeps up, so that the pixels moved give the turn.</summary>
    public void DragSmoothly(Vector2 from, Vector2 to)
    {
        const float PixelsAStep = 2;
        int steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / PixelsAStep));
        IEnumerable<string> way = Enumerable.Range(1, steps)
            .Select(step => MoveTo(Vector2.Lerp(from, to, (float)step / steps), pause: 0.01f));
        display.Do($"{MoveTo(from)} sleep 0.3 mousedown 3 sleep 0.3 {string.Join(' ', way)} sleep 0.5 mouseup 3");
    }

    /// <summary>
    /// Clicks the points in turn until the log answers, since on a slow machine the game may not be ready for the first click.
    /// Each click is given a while to be answered: a click that comes after the answer lands in the game behind it.
    /// </summary>
    public void ClickUntil(string text, params Vector2[] points)
    {
        int clicks = 0;
        WaitFor($"\"{text}\" in the log", () =>
        {
            Click(points[clicks++ % points.Length]);
            return Patience.HoldsWithin(AnswerTime, () => Log.Any(line => line.Contains(text)));
        });
    }

    /// <summary>Takes the window off the screen and puts it back, as a window manager does when it is minimised and restored.</summary>
    public void Hide() => display.Do($"windowunmap --sync {window}");

    public void Show() => display.Do($"windowmap --sync {window}");

    /// <summary>Processors that the driver kept busy drawing in software, in the mean over a while.</summary>
    public double ProcessorsDrawing(TimeSpan over)
    {
        const string DriversThreads = "llvmpipe";
        TimeSpan before = game.ProcessorTimeOf(DriversThreads);
        Thread.Sleep(over);
        return (game.ProcessorTimeOf(DriversThreads) - before) / over;
    }

    public void Resize(int width, int height) => display.Do($"windowsize {window} {width} {height} sleep 0.2");

    /// <summary>Closes the window as a player would, and returns the exit code.</summary>
    public int Close()
    {
        display.AskToClose(window);
        int exitCode = game.WaitForExit();
        AssertNoFault();
        return exitCode;
    }

    /// <summary>Closes the window through the X server behind the window manager's back, with an xdotool verb, and returns the exit code.</summary>
    public int CloseFromOutside(string verb)
    {
        display.Do($"{verb} {window}");
        int exitCode = game.WaitForExit();
        AssertNoFault();
        return exitCode;
    }

    public void Dispose()
    {
        game.Dispose();
        display.Dispose();
    }

    private void WaitFor(string what, Func<bool> holds) => game.WaitFor(what, () =>
    {
        AssertNoFault();
        return holds();
    });

    private void AssertNoFault() => Assert.All(Log, line => Assert.DoesNotMatch(@"^\S+ (error|content fault): ", line));

    private static string MoveTo(Vector2 point, float pause = 0.05f) =>
        $"mousemove {(int)MathF.Round(point.X)} {VirtualDisplay.Height - 1 - (int)MathF.Round(point.Y)} sleep {pause.ToString(CultureInfo.InvariantCulture)}";
}
