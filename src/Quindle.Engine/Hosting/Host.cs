namespace Quindle.Engine;

public enum PlatformClass { Desktop, Mac, Mobile }

public enum SystemLanguage { Other, English, Chinese, ChineseSimplified, ChineseTraditional, Japanese, Korean, Spanish, German, Portuguese }

/// <summary>What a runtime takes from the world outside. The defaults need no window, device or disk.</summary>
public sealed record Host
{
    public PlatformClass Platform { get; init; }

    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    public string Version { get; init; } = typeof(Host).Assembly.GetName().Version!.ToString(3);

    public FontMetrics Fonts { get; init; } = new();

    public int Seed { get; init; }

    public Haptics Haptics { get; init; } = new();

    public IFileSystem Files { get; init; } = new MemoryFileSystem();

    public Screen Screen { get; init; } = new();

    /// <summary>Without one, video files do not play.</summary>
    public IVideoDecoder? Video { get; init; }

    /// <summary>Where sound goes. Without one, none is made.</summary>
    public Mixer? Mixer { get; init; }
}
