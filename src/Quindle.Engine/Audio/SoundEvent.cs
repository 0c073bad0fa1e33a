namespace Quindle.Engine;

/// <summary>A stretch of an event's clips that raising the parameter of this name leads to, on the next bar line.</summary>
public sealed record SoundPart(string Parameter, int FirstClip, int LastClip);

/// <summary>Something that can be played by its path: clips that follow one another, once or round and round.</summary>
public sealed record SoundEvent(string Path, string Bus, IReadOnlyList<SoundClip> Clips)
{
    public bool Loops { get; init; }

    /// <summary>Seconds.</summary>
    public float FadeIn { get; init; }

    /// <summary>Seconds that a stop with fade-out takes.</summary>
    public float FadeOut { get; init; } = 0.3f;

    public IReadOnlyList<SoundPart> Parts { get; init; } = [];
    public float BarSeconds { get; init; } = 1;

    public IReadOnlyList<Shading> Shadings { get; init; } = [];

    /// <summary>When one event of a group starts, the others are synthesised ahead of need.</summary>
    public string? Group { get; init; }

    /// <summary>Synthesised at start-up and never forgotten: for what must answer at once.</summary>
    public bool IsResident { get; init; }

    /// <summary>For a snapshot: follows the instance's parameter of the same name while the instance plays.</summary>
    public AudioParameter? Intensity { get; init; }

    /// <summary>An event without sound of its own, which shades the buses that follow <paramref name="intensity"/>.</summary>
    public static SoundEvent Snapshot(string path, AudioParameter intensity) => new(path, "", []) { Intensity = intensity };
}
