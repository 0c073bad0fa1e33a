using System.Diagnostics;

namespace Quindle.Desktop;

/// <summary>Drives a runtime in a window on the real clock, no faster than the screen's target frame rate.</summary>
public sealed class FrameLoop(GameWindow window, Runtime runtime, FrameRenderer renderer)
{
    public const string FirstFrameNote = "The first frame is on the screen";

    private const int DefaultRate = 60;
    private const int UnseenRate = 20;

    private bool hasDrawn;

    /// <summary>After the frame's events and before its step: the place to poll devices and feed outputs.</summary>
    public event Action? Stepping;

    /// <summary>Returns when the window is closed or the game quits.</summary>
    public void Run()
    {
        runtime.Drawing += Draw;
        Stopwatch clock = Stopwatch.StartNew();
        double last = 0, due = 0;
        while (!window.IsCloseRequested && !runtime.QuitRequested)
        {
            double now = clock.Elapsed.TotalSeconds;
            window.PumpEvents();
            Stepping?.Invoke();
            runtime.Step((float)(now - last));
            last = now;

            // Counting from when the frame was due, not from when it began, evens out a coarse sleep.
            int rate = window.IsUnseen ? UnseenRate : window.TargetFrameRate > 0 ? window.TargetFrameRate : DefaultRate;
            double end = clock.Elapsed.TotalSeconds;
            due = Math.Max(due + 1.0 / rate, end);
            if (due > end)
                Thread.Sleep(TimeSpan.FromSeconds(due - end));
        }
        runtime.Drawing -= Draw;
    }

    private void Draw()
    {
        if (window.IsUnseen)
            return;

        renderer.Draw();
        window.Present();
        if (!hasDrawn)
            Log.Info(FirstFrameNote);
        hasDrawn = true;
    }
}
