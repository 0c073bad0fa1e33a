namespace Quindle.Engine;

/// <summary>An event recorded off line, by itself and at full volume. A loop is recorded once round and on across its seam.</summary>
public sealed class SoundTake
{
    private const float Silence = 0.004f;
    private const float FullScale = 0.92f;
    private const int PastSeam = 3 * Mixer.Rate;

    public SoundTake(SoundEvent sound)
    {
        // Copies of the clips, so that what is synthesised here is not kept by the event.
        short[][] made = [.. sound.Clips.Select(clip => clip.Synthesise())];
        SoundClip[] clips = [.. sound.Clips.Select((clip, i) => new SoundClip(() => made[i], (float)clip.Frames / Mixer.Rate))];
        int round = clips.Sum(clip => clip.Frames);
        Stereo = new float[2 * (round + Limiter.LookAhead) + (sound.Loops ? 2 * PastSeam : made[^1].Length)];

        using Mixer mixer = new(patient: true);
        mixer.Play(sound with { Clips = clips }, new(null));
        mixer.Mix(Stereo);
        Peak = Stereo.Max(Math.Abs);

        Fault = Peak < Silence ? "is silent"
            : Peak > FullScale ? "clips"
            : made.Any(clip => Math.Max(Math.Abs((int)clip[0]), Math.Abs((int)clip[^1])) > Silence * short.MaxValue) ? "jumps at an end or a seam"
            : sound.Loops && clips.Where((clip, i) => made[i].Length < 2 * clip.Frames).Any() ? "falls silent before a seam"
            : null;
    }

    public float[] Stereo { get; }
    public float Seconds => Stereo.Length / 2f / Mixer.Rate;
    public float Peak { get; }

    /// <summary>What is wrong with the sound, if anything.</summary>
    public string? Fault { get; }
}
