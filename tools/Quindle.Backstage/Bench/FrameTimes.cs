using System.Diagnostics;
using Quindle.Desktop;

namespace Quindle.Backstage;

/// <summary>Whole frames, step and picture, in one view. Times are medians in milliseconds.</summary>
/// <param name="Bytes">What the main thread allocates in the mean, at rest or turning, whichever is more.</param>
/// <param name="HighTriangles">Drawn in a frame at HIGH, the median, shadow maps included.</param>
internal sealed record FrameTimes(double Bare, double High, double Low, long Bytes, long HighTriangles, long LowTriangles)
{
    private const int Frames = 180;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    public static FrameTimes Measure(BenchWindow window, Vantage vantage, int lastStep)
    {
        using Session session = InView(window, vantage, lastStep);

        (double high, long highTriangles) = MedianAt(session, window, Quality.HIGH, Frames);
        Console.WriteLine(WithTrims(session));
        double bare = Timing.Repeat(5 * Frames, window.DrawBare).Median();
        (double low, long lowTriangles) = MedianAt(session, window, Quality.LOW, Frames);
        Hub.SwitchQuality(Quality.HIGH);
        long atRest = Allocated(() => { });
        Hands hands = Hands.For(session);
        hands.Grip(Vector2.UnitY);
        long turning = Allocated(() => hands.Steer(new(0, 60 * MathF.Cos(App.Time.Frame * MathF.Tau / Frames))));
        return new(bare, high, low, Math.Max(atRest, turning), highTriangles, lowTriangles);

        // The first round brings into view what has not been drawn yet.
        long Allocated(Action beforeFrame)
        {
            long bytes = 0;
            for (int frame = -Frames; frame < Frames; frame++)
            {
                beforeFrame();
                long before = GC.GetAllocatedBytesForCurrentThread();
                session.Frame();
                bytes += frame < 0 ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
            }
            return (bytes + Frames - 1) / Frames;
        }
    }

    /// <summary>Frames at HIGH with the C heap trimmed after every tenth, which the frame after it may wait for.</summary>
    private static TrimStalls WithTrims(Session session)
    {
        (int trimsBefore, _) = HeapTrimmer.Trims;
        TrimStalls stalls = new();
        for (int frame = 0; frame < Frames; frame++)
        {
            if (frame % 10 == 0)
                HeapTrimmer.Due();
            stalls.Draw(session.Frame);
        }
        Console.WriteLine($"at HIGH, {HeapTrimmer.Trims.Count - trimsBefore} trims among {Frames} frames:");
        return stalls;
    }

    /// <summary>Frames at one level alone, for as long as a profiler wants to watch them; gives their median.</summary>
    public static double AtOneLevel(BenchWindow window, Vantage vantage, int lastStep, Quality quality, int frames)
    {
        using Session session = InView(window, vantage, lastStep);
        return MedianAt(session, window, quality, frames).Milliseconds;
    }

    /// <summary>The median frame at a level, and the triangles it drew, after a round that brings everything into view.</summary>
    private static (double Milliseconds, long Triangles) MedianAt(Session session, BenchWindow window, Quality quality, int frames)
    {
        Hub.SwitchQuality(quality);
        Timing.Repeat(Frames, session.Frame);
        List<double> triangles = new(frames);
        double milliseconds = Timing.Repeat(frames, () =>
        {
            session.Frame();
            triangles.Add(window.TrianglesDrawn);
        }).Median();
        return (milliseconds, (long)triangles.Median());
    }

    /// <summary>A session played up to the moment and turned to the view, which the window draws from then on.</summary>
    private static Session InView(BenchWindow window, Vantage vantage, int lastStep)
    {
        Session session = new(new() { Host = Studio.Host(BenchWindow.Width, BenchWindow.Height) });
        try
        {
            Player player = new(session);
            WalkTo(vantage.Moment, player, lastStep);
            Rig.SneakyDisableSnap(int.MaxValue);
            player.TurnTo(vantage.View.Pitch, vantage.View.Yaw);
            session.Drawing += window.Draw;

            // As a player who stops there would find it: what is made ahead is made, and the workers are not drawing's rivals.
            session.Frame();
            for (Stopwatch patience = Stopwatch.StartNew(); window.IsPreparing && patience.Elapsed < Patience;)
                Thread.Sleep(100);
            return session;
        }
        catch
        {
            session.Dispose();
            throw;
        }
    }

    private static void WalkTo(int moment, Player player, int lastStep)
    {
        player.Acting += _ =>
        {
            if (moment-- == 0)
                throw new OperationCanceledException();
        };
        try
        {
            Route.Walk(player, lastStep);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        throw new UsageException("The route ends before that moment.");
    }
}
