/*
 * Counts updates until the period is full, then publishes their average rate and starts again.
 */
namespace Quindle.DevTools;

/// <summary>Frames a second, counted over each half second of real time.</summary>
public sealed class FrameRateCounter : Component
{
    private const double Period = 0.5;

    private double periodStart;
    private int frames;

    public float FramesPerSecond { get; private set; }

    /// <summary>
    /// Starts a fresh period, so time spent disabled does not lower the next reading.
    /// </summary>
    protected override void OnEnable() => (periodStart, frames) = (App.Time.Real, 0);

    protected override void OnUpdate()
    {
        frames++;
        double elapsed = App.Time.Real - periodStart;
        if (elapsed < Period)
            return;
        // Divides by elapsed time because the last frame may overshoot Period: 30 frames in 0.6 s
        // give 50, not 60.
        FramesPerSecond = (float)(frames / elapsed);
        (periodStart, frames) = (App.Time.Real, 0);
        Node.Find<Text>()?.Value = $"{FramesPerSecond:0} fps";
    }
}
