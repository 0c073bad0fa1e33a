namespace Quindle.Engine;

/// <summary>A group of sounds with one volume, itself part of a larger group.</summary>
public sealed class AudioBus
{
    private readonly AudioBus? parent;

    internal AudioBus(AudioBus? parent) => this.parent = parent;

    /// <summary>0 is silence, 1 the sounds as they were made.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>What a snapshot or another parameter does to everything on the bus.</summary>
    public Shading? Shading { get; set; }

    internal Tone Tone => new Tone(Volume, 0) * (Shading?.Tone ?? Tone.Plain) * (parent?.Tone ?? Tone.Plain);
}
