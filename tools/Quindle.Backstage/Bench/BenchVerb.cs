using System.Diagnostics;
using System.Text.Json;

namespace Quindle.Backstage;

public static class BenchVerb
{
    public static Verb Verb => new(
        "bench",
        "[--to STEP] [--at MOMENT] [--yaw DEGREES]",
        "Measures the route and prints the figures as JSON. With --at it only times the frames of one moment, for profiling.",
        Run);

    private static bool Run(Arguments arguments)
    {
        int lastStep = WalkVerb.LastStep(arguments);
        if (arguments.Number("--at", 0, int.MaxValue) is { } moment)
        {
            using BenchWindow only = new();
            Console.WriteLine(FrameTimes.Measure(only, new(moment, arguments.Number("--yaw", 0, 359) ?? 45), lastStep));
            return true;
        }

        double firstFrame = StartTime.Measure();

        // Before anything else has been played, so that code which runs for the first time counts.
        StepTimes steps = StepTimes.Measure(lastStep);
        using BenchWindow window = new();
        Vantage heaviest = DrawnWalk.FindHeaviest(window, lastStep);
        long peak = Process.GetCurrentProcess().PeakWorkingSet64;
        FrameTimes frames = FrameTimes.Measure(window, heaviest, lastStep);

        Console.WriteLine($"{window.Name}, {Environment.ProcessorCount} cores; heaviest: --at {heaviest.Moment} --yaw {heaviest.Yaw}");
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            bareFrameMs = Math.Round(frames.Bare, 2),
            highFrameMs = Math.Round(frames.High, 1),
            lowFrameMs = Math.Round(frames.Low, 1),
            highTriangles = frames.HighTriangles,
            lowTriangles = frames.LowTriangles,
            worstHitchMs = Math.Round(steps.Worst, 1),
            timesRealTime = Math.Round(steps.TimesRealTime),
            bytesPerFrame = frames.Bytes,
            peakMemoryMb = peak >> 20,
            firstFrameMs = Math.Round(firstFrame),
        }));
        return true;
    }
}
