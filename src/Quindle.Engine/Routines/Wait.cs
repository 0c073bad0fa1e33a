namespace Quindle.Engine;

/// <summary>What a routine waits for. Every wait but <see cref="EndOfFrame"/> lasts at least into the next frame.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float amount = 0, Func<bool>? condition = null) => (Kind, Amount, Condition) = (kind, amount, condition);

    public static Wait NextFrame => Frames(1);

    /// <summary>Until the current frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Amount { get; }
    internal Func<bool>? Condition { get; }

    public static Wait Frames(int count) => new(WaitKind.Frames, count);

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, condition: condition);

    /// <summary>Until the tween has completed or been killed.</summary>
    public static Wait For(Tween tween) => Until(() => !tween.IsAlive);
}

internal enum WaitKind { Frames, Seconds, RealSeconds, Until, EndOfFrame }
