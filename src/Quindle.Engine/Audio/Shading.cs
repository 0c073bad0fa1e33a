namespace Quindle.Engine;

/// <summary>A named number from 0 to 1 that the game sets and the mix follows.</summary>
public sealed class AudioParameter(string name)
{
    public string Name => name;

    public float Value { get; set => field = Num.Clamp01(value); }
}

/// <summary>
/// How a sound changes as a parameter goes from 0 to 1: its level is multiplied by <paramref name="Gain"/>,
/// and it loses its highs by <paramref name="Muffle"/> (0 none, 1 as through a wall).
/// </summary>
public sealed record Shading(AudioParameter Parameter, float Gain, float Muffle = 0)
{
    internal Tone Tone => new(Num.Lerp(1, Gain, Parameter.Value), Muffle * Parameter.Value);
}

internal readonly record struct Tone(float Gain, float Muffle)
{
    public static readonly Tone Plain = new(1, 0);

    public static Tone operator *(Tone a, Tone b) => new(a.Gain * b.Gain, Math.Max(a.Muffle, b.Muffle));
}
