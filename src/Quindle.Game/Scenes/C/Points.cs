namespace Quindle.Game;

/// <summary>What a pull of a tram-car lever does, as the signal by the lever shows it before the pull.</summary>
public enum PointsAspect
{
    /// <summary>The car is not at this lever's rest: a pull does nothing.</summary>
    Still,

    /// <summary>Out to a dead end on this side, or back from one.</summary>
    Along,

    /// <summary>Across the edge into the other world, in step with its car.</summary>
    Across,

    /// <summary>Against the broken span, which throws it back.</summary>
    Blocked,

    /// <summary>Off the broken span's end, for good.</summary>
    OffTheEnd,
}

/// <summary>What a pull would do now, and the way the car would set off: towards the frame (+1) or back towards the bridge's far end (−1).</summary>
public readonly record struct Points(PointsAspect Aspect, int Way)
{
    public static readonly Points Still = new(PointsAspect.Still, 0);
}

/// <summary>A lever of the tram car, which can say before it is pulled what the pull would do.</summary>
public interface IPointsLever
{
    Points Next { get; }
}

/// <summary>A pull worked out before it is made: the trigger, on one car or on both, the input lock and the sound.</summary>
internal readonly record struct Pull(string Trigger, bool Across, float LockSeconds, string? Sound, PointsAspect Aspect)
{
    public Points Shown => new(Aspect, Trigger == "ToRight" ? 1 : -1);

    public static Pull Along(string trigger, string sound) => new(trigger, Across: false, 0, sound, PointsAspect.Along);

    public static Pull Over(string trigger, float lockSeconds, string sound) => new(trigger, Across: true, lockSeconds, sound, PointsAspect.Across);
}
