namespace Quindle.Game;

/// <summary>Makes turning input of the pixels that a mouse or finger moves.</summary>
internal sealed class Drag
{
    /// <summary>
    /// The input for a drag of the screen's height: half a turn at the default sensitivity, a quarter of a degree a pixel
    /// at 720 lines. The cube is sized by that height too, so it feels the same on every screen.
    /// </summary>
    private const float PerScreenHeight = 720;

    /// <summary>
    /// Seconds that a held button or finger must stay still before its next motion starts afresh. It is longer than the
    /// gaps between the reports of a pointer that reports in bursts, whose way would otherwise be cut at every report.
    /// </summary>
    private const float Rest = 0.25f;

    private long frame = -1;
    private Vector2 input;
    private float stillFor = float.PositiveInfinity;

    /// <param name="isHeld">Whether the button or finger that turns the cube is down; a pointer that merely moves turns nothing.</param>
    public Vector2 Read(Vector2 pixels, bool isHeld)
    {
        if (frame == App.Time.Frame)
            return input;

        Vector2 way = isHeld ? pixels * PerScreenHeight / Math.Max(1, App.Screen.Height) : Vector2.Zero;
        bool isFresh = stillFor >= Rest && way != Vector2.Zero;
        input = isFresh ? FirstMove(way) : way;
        stillFor = !isHeld ? float.PositiveInfinity : way == Vector2.Zero ? stillFor + App.Time.UnscaledDelta : 0;
        frame = App.Time.Frame;
        return input;
    }

    /// <summary>
    /// The first tick of a drag counts as one unit, whatever its length, for a finger that lands or a pointer that
    /// jumps may bring a leap with it. A frame longer than a tick also holds what the hand did after that tick, in full.
    /// </summary>
    private static Vector2 FirstMove(Vector2 way)
    {
        float ticks = Math.Max(1, App.Time.UnscaledDelta * CameraControl.TicksPerSecond);
        return way.Unit() + way * ((ticks - 1) / ticks);
    }
}
