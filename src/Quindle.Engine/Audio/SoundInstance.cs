namespace Quindle.Engine;

/// <summary>A handle on one playing of an event. The default one is empty; on it, and after a release, every call does nothing.</summary>
public readonly struct SoundInstance
{
    private readonly State? state;

    internal SoundInstance(State state) => this.state = state;

    public bool IsValid => Live is not null;

    /// <summary>Started, and not stopped since.</summary>
    public bool IsStarted => Live?.IsStarted ?? false;

    public bool IsPaused => Live?.IsPaused ?? false;
    public string? Path => Live?.Sound.Path;

    private State? Live => state is { IsReleased: false } ? state : null;

    /// <summary>Plays from the beginning, also when it was playing already: what it played is cut off, or fades out as a stop does.</summary>
    public void Start(bool fadeOut = false)
    {
        if (Live is not { } live)
            return;

        live.Voice?.Stop(fadeOut);
        live.Take(live.Audio.Start(live.Sound));
        live.IsStarted = true;
        live.Apply();
    }

    public void Stop(bool fadeOut)
    {
        if (Live is not { } live)
            return;

        live.Voice?.Stop(fadeOut);
        live.IsStarted = false;
        live.Apply();
    }

    public void SetPaused(bool paused)
    {
        Live?.IsPaused = paused;
        Live?.Apply();
    }

    /// <summary>Gives up the handle and all its copies. The sound itself plays, or fades, to its end.</summary>
    public void Release() => Live?.IsReleased = true;

    /// <summary>A name that the event does not have is a content fault.</summary>
    public void SetParameter(string name, float value)
    {
        if (Live is not { } live)
            return;

        if (!live.Parameters.ContainsKey(name))
        {
            Log.ContentFault($"{AudioSystem.LogTag} {live.Sound.Path} has no parameter {name}");
            return;
        }
        live.Parameters[name] = value;
        live.Apply();
    }

    public float GetParameter(string name) => Live?.Parameters.GetValueOrDefault(name) ?? 0;

    internal sealed class State
    {
        private Voice? voice;
        private int plays;

        public State(AudioSystem audio, SoundEvent sound)
        {
            (Audio, Sound) = (audio, sound);
            Parameters = sound.Parts.ToDictionary(part => part.Parameter, _ => 0f);
            if (sound.Intensity is { } intensity)
                Parameters[intensity.Name] = 0;
        }

        public AudioSystem Audio { get; }
        public SoundEvent Sound { get; }
        public Dictionary<string, float> Parameters { get; }

        /// <summary>The voice of its last start, while it plays that start: once it has rung out, it may be playing another's.</summary>
        public Voice? Voice => voice?.Plays == plays ? voice : null;

        public bool IsStarted { get; set; }
        public bool IsPaused { get; set; }
        public bool IsReleased { get; set; }

        public void Take(Voice? voice) => (this.voice, plays) = (voice, voice?.Plays ?? 0);

        public void Apply()
        {
            Voice?.IsPaused = IsPaused;
            if (Sound.Intensity is { } intensity)
                intensity.Value = IsStarted ? Parameters[intensity.Name] : 0;
            for (int i = 0; i < Sound.Parts.Count; i++)
            {
                if (Parameters[Sound.Parts[i].Parameter] > 0)
                    Voice?.GoTo(Sound.Parts[i]);
            }
        }
    }
}
