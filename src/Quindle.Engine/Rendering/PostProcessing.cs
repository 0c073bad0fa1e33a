namespace Quindle.Engine;

public enum Antialiasing { None, Fxaa, Smaa }

public enum SmaaQuality { Low, Medium, High }

/// <summary>While enabled, the picture of the camera on the same node is smoothed, and on the screen takes the effects.</summary>
public sealed class PostLayer : Component
{
    public Antialiasing Antialiasing { get; set; }
    public SmaaQuality SmaaQuality { get; set; }
}

/// <summary>The effects on the whole picture. Each is off at 0.</summary>
public sealed class PostProfile
{
    public float VignetteIntensity { get; set; }

    /// <summary>Bulges the picture like the glass of an old television.</summary>
    public float TubeDistortion { get; set; }

    public float ChromaticAberration { get; set; }

    /// <summary>A red that creeps in from the edges.</summary>
    public float DangerTint { get; set; }

    /// <summary>Eyelids over the picture, shut at 1.</summary>
    public float EyeClosedness { get; set; }

    public float Bloom { get; set; }

    /// <summary>From -100, grey, through 0, the picture as it is, to 100, twice as colourful.</summary>
    public float Saturation { get; set; }
}

public sealed class PostVolume : Component
{
    public PostProfile Profile { get; } = new();
}
