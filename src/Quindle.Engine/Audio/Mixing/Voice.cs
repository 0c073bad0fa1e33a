namespace Quindle.Engine;

/// <summary>
/// One event as it sounds: its level and muffling, which only ever glide. The game gives the orders, the mixer carries them out.
/// Every voice is handed back once it has rung out, and sounds again for the next start; a handle's orders reach it only for as long
/// as it plays the handle's own start (<see cref="Plays"/>).
/// </summary>
internal sealed class Voice
{
    private const float CutSeconds = 0.015f;
    private const float GlideSeconds = 0.04f;
    private const float ShadingSeconds = 0.4f;

    private readonly Playlist playlist;
    private SoundEvent sound = null!;
    private AudioBus bus = null!;
    private volatile float stopSeconds;
    private volatile bool isPaused;
    private bool hasBegun;
    private float fade, awake, busGain, shadeGain, muffle, gain;
    private Vector2 lowOnce, lowTwice;

    public Voice(ClipStore store) => playlist = new(store);

    /// <summary>How many starts it has been given: a handle that holds an older one has no more say over it.</summary>
    public int Plays { get; private set; }

    public bool Loops => sound.Loops;
    public bool IsPaused { set => isPaused = value; }

    public void Stop(bool fadeOut) => stopSeconds = fadeOut ? Math.Max(sound.FadeOut, CutSeconds) : CutSeconds;

    public void GoTo(SoundPart part) => playlist.Requested = part;

    /// <summary>Sets it to play an event from its beginning, as if it were new.</summary>
    public void Begin(SoundEvent sound, AudioBus bus)
    {
        (this.sound, this.bus) = (sound, bus);
        Plays++;
        playlist.Begin(sound);
        (stopSeconds, isPaused, hasBegun) = (0, false, false);
        (fade, awake, busGain, shadeGain, muffle, gain) = (0, 1, 0, 0, 0, 0);
        (lowOnce, lowTwice) = (default, default);
    }

    /// <summary>Hands it back: a spare voice that held its last clips would keep them for as long as it waits.</summary>
    public void Retire() => playlist.Clear();

    /// <summary>Adds the next block to the mix. False once there is no more to come.</summary>
    public bool AddTo(Span<float> mix, Span<float> scratch)
    {
        if (!hasBegun && (isPaused || stopSeconds > 0 || !playlist.IsReady))
            return stopSeconds == 0;
        if (isPaused && gain == 0)
            return stopSeconds == 0;

        float from = gain;
        Glide(mix.Length / 2f / Mixer.Rate);
        if (!hasBegun)
            (from, hasBegun) = (gain, true);

        bool goesOn = playlist.Read(scratch);
        if (from > 0 || gain > 0)
            Add(scratch, mix, from);
        return goesOn && (stopSeconds == 0 || fade > 0);
    }

    private void Glide(float seconds)
    {
        Tone onBus = bus.Tone, own = Tone.Plain;
        for (int i = 0; i < sound.Shadings.Count; i++)
            own *= sound.Shadings[i].Tone;

        float quick = hasBegun ? seconds / GlideSeconds : 1, slow = hasBegun ? seconds / ShadingSeconds : 1;
        busGain = Approach(busGain, onBus.Gain, quick);
        shadeGain = Approach(shadeGain, own.Gain, slow);
        muffle = Approach(muffle, (onBus * own).Muffle, slow);
        awake = Num.Clamp01(awake + (isPaused ? -quick : quick));
        fade = Num.Clamp01(fade + (stopSeconds > 0 ? -seconds / stopSeconds : seconds / sound.FadeIn));
        gain = busGain * shadeGain * awake * fade * fade;
    }

    private static float Approach(float value, float target, float share) =>
        Math.Abs(target - value) < 1e-4f ? target : Num.Lerp(value, target, share);

    private void Add(ReadOnlySpan<float> dry, Span<float> mix, float from)
    {
        float openness = MathF.Pow(0.08f, muffle), step = (gain - from) / (mix.Length / 2);
        for (int i = 0; i < mix.Length; i += 2)
        {
            // The tiny offset keeps a filter that is fed silence out of the slow, denormal numbers.
            lowOnce += (new Vector2(dry[i] + 1e-12f, dry[i + 1] + 1e-12f) - lowOnce) * openness;
            lowTwice += (lowOnce - lowTwice) * openness;
            from += step;
            mix[i] += lowTwice.X * from;
            mix[i + 1] += lowTwice.Y * from;
        }
    }
}
