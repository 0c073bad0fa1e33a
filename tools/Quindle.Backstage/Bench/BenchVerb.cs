/*
 * Runs the bench command in one of three ways. With --at it times the frames of a single moment
 * and returns. Otherwise it measures the first frame, the steps undrawn and then the walk drawn,
 * while a MemoryWatch samples throughout; with --laps it ends there, and without it goes on to
 * time frames at the heaviest view that the walk found. The order matters, since each part warms
 * up code and takes memory that the next would otherwise be charged for.
 */
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quindle.Backstage;

public static class BenchVerb
{
    public static Verb Verb => new(
        "bench",
        "[--to STEP] [--at MOMENT] [--yaw DEGREES] [--quality low|medium|high] [--frames N] [--memory FILE] [--laps N]",
        "Measures the route and prints the figures as JSON. With --at it only times the frames of one moment, for profiling;"
            + " with --quality as well, only N frames at that level. --memory writes each sample of memory, twice a second, with the"
            + " step that it fell in. --laps plays that many laps more after the first, drawn, says what is held as each begins, and"
            + " times no frames.",
        Run);

    private static bool Run(Arguments arguments)
    {
        int lastStep = WalkVerb.LastStep(arguments);
        if (arguments.Number("--at", 0, int.MaxValue) is { } moment)
        {
            using BenchWindow only = new();
            Vantage vantage = new(moment, arguments.Number("--yaw", 0, 359) ?? 45);
            if (arguments.Choice<Quality>("--quality") is { } quality)
            {
                double median = FrameTimes.AtOneLevel(only, vantage, lastStep, quality, arguments.Number("--frames", 1, int.MaxValue) ?? 600);
                // Doubled braces print as single ones, so LOW gives {"lowFrameMs":16.7}; for high
                // and low the name is the same as in the full figures.
                Console.WriteLine($"{{\"{quality.ToString().ToLowerInvariant()}FrameMs\":{median:F1}}}");
                return true;
            }
            Console.WriteLine(FrameTimes.Measure(only, vantage, lastStep));
            return true;
        }

        int laps = arguments.Number("--laps", 1, 100) ?? 0;
        // A further lap carries on from where the first ended, so the walk has to stop at exactly
        // the step where a lap starts.
        if (laps > 0 && lastStep != ANM_A7Locator0_1_ARRIVE.LapStartStep)
            throw new UsageException($"--laps follows a first lap played to step {ANM_A7Locator0_1_ARRIVE.LapStartStep}");
        // Comes before any window or session of this run, so that nothing is warm yet.
        double firstFrame = StartTime.Measure();
        using StreamWriter? trace = arguments.Text("--memory") is { } file ? new(file) { AutoFlush = true } : null;
        using MemoryWatch memory = new(trace);

        // Before anything else has been played, so that code which runs for the first time counts.
        StepTimes steps = StepTimes.Measure(lastStep, step => memory.Where = $"undrawn, after step {step}");
        using BenchWindow window = new();
        // Plays the whole route, keeps memory.Where up to date for the trace, and throws if no
        // corner with three open windows turned up.
        Vantage heaviest = DrawnWalk.FindHeaviest(window, lastStep, memory, laps);
        // The system's own high-water mark in bytes, read here so that the timing of frames below
        // cannot raise it; the shift by 20 turns it into megabytes, 536870912 into 512.
        long peak = Process.GetCurrentProcess().PeakWorkingSet64;

        // Before the frames are timed, which takes minutes in software and adds nothing to the peak.
        Console.WriteLine(memory.Highest);
        (int trims, double longest) = Quindle.Desktop.HeapTrimmer.Trims;
        Console.WriteLine($"the C heap was trimmed {trims} times, for {longest:F1} ms at the longest; the peak was {peak >> 20} MB, "
            + $"reached by {memory.Peak.When}");
        if (laps > 0)
            return true;
        FrameTimes frames = FrameTimes.Measure(window, heaviest, lastStep);

        // Printed in the form of the options, so that the same view can be timed again with --at
        // alone.
        Console.WriteLine($"{window.Name}, {Environment.ProcessorCount} cores; heaviest: --at {heaviest.Moment} --yaw {heaviest.Yaw}");
        Figures figures = new(
            BareFrameMs: Math.Round(frames.Bare, 2),
            HighFrameMs: Math.Round(frames.High, 1),
            LowFrameMs: Math.Round(frames.Low, 1),
            HighTriangles: frames.HighTriangles,
            LowTriangles: frames.LowTriangles,
            WorstHitchMs: Math.Round(steps.Worst, 1),
            TimesRealTime: Math.Round(steps.TimesRealTime),
            BytesPerFrame: frames.Bytes,
            PeakMemoryMb: peak >> 20,
            FirstFrameMs: Math.Round(firstFrame));
        // Has to stay the last line written, with the JSON on it alone, apart from the text for
        // people above.
        Console.WriteLine(JsonSerializer.Serialize(figures, FiguresJson.Default.Figures));
        return true;
    }
}

/// <summary>What the bench's last line gives.</summary>
internal sealed record Figures(
    double BareFrameMs, double HighFrameMs, double LowFrameMs, long HighTriangles, long LowTriangles, double WorstHitchMs, double TimesRealTime,
    long BytesPerFrame, long PeakMemoryMb, double FirstFrameMs);

/// <summary>Written without reflection, which a program compiled ahead has little of.</summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(Figures))]
internal sealed partial class FiguresJson : JsonSerializerContext;
