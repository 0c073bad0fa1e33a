namespace Quindle.Engine;

/// <summary>
/// A piece of sound that is synthesised when it is wanted, as interleaved stereo at <see cref="Mixer.Rate"/>.
/// What follows it starts after <paramref name="seconds"/>; whatever is longer rings on underneath, so that seams cannot be heard.
/// </summary>
public sealed class SoundClip(Func<short[]> synthesise, float seconds = 0)
{
    internal volatile PackedSamples? Samples;
    internal volatile Urgency Urgency;
    internal long LastWanted;

    public int Frames { get; } = (int)MathF.Round(seconds * Mixer.Rate);

    public short[] Synthesise() => synthesise();
}

internal enum Urgency { None, Someday, Soon, Now }
