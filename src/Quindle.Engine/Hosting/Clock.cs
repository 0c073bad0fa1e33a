namespace Quindle.Engine;

/// <summary>Time as the host hands it in, frame by frame. All values are seconds.</summary>
public sealed class Clock
{
    /// <summary>A longer frame counts as this long, so a stall slows the game down instead of skipping part of it.</summary>
    public const float LongestFrame = 0.1f;

    private double levelStart;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }

    /// <summary>Game time since start-up.</summary>
    public double Now { get; private set; }

    /// <summary>Real time since start-up: neither scaled nor clamped.</summary>
    public double Real { get; private set; }

    /// <summary>Game time since the active scene was loaded.</summary>
    public float SinceLevelLoad => (float)(Now - levelStart);

    public long Frame { get; private set; }

    internal void Advance(float seconds)
    {
        UnscaledDelta = Math.Min(seconds, LongestFrame);
        Delta = UnscaledDelta * Scale;
        Now += Delta;
        Real += seconds;
        Frame++;
    }

    internal void RestartLevel() => levelStart = Now;
}
