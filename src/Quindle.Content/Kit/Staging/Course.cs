namespace Quindle.Content;

/// <summary>A smoothed way over water, walked from 0 to 1 at an even pace between its points, for a boat whose bow points to +X.</summary>
public sealed class Course(params Xy[] points)
{
    private readonly Xy[] points = points.Smooth(4, closed: false);

    public Xy At(float t)
    {
        float at = Math.Clamp(t, 0, 1) * (points.Length - 1);
        int i = Math.Min((int)at, points.Length - 2);
        return points[i] + (points[i + 1] - points[i]) * (at - i);
    }

    /// <summary>The yaw that heads a bow along the way there.</summary>
    public float Heading(float t)
    {
        Xy ahead = At(t + .02f) - At(t - .02f);
        return MathF.Atan2(-(float)ahead.Y, (float)ahead.X) / Num.Radians;
    }
}
