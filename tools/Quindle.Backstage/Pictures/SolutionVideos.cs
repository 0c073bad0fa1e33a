/*
 * Locates each step's film in the source tree and reports in words if it is missing, empty or too
 * large.
 */
namespace Quindle.Backstage;

/// <summary>The films of the steps, as they lie in the source tree.</summary>
public static class SolutionVideos
{
    public const int MostBytes = 500_000;

    public static string PathOf(int step) => Path.Combine(SourceRoot(), "data", "SolutionVideo", $"SV_{step}.mp4");

    /// <summary>
    /// Existence is tested first, because Length throws for a missing file. Exactly 500,000 bytes
    /// pass; 612,345 are reported as 612 KB.
    /// </summary>
    public static string? FaultOf(int step) => new FileInfo(PathOf(step)) switch
    {
        { Exists: false } or { Length: 0 } => $"step {step} has no solution video",
        { Length: > MostBytes } file => $"{file.Name} has {file.Length / 1000} KB",
        _ => null,
    };

    /// <summary>
    /// Climbs from the program's own folder to the first one that holds the solution file.
    /// </summary>
    private static string SourceRoot()
    {
        DirectoryInfo? folder = new(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Quindle.slnx")))
            folder = folder.Parent;
        return folder?.FullName ?? throw new PlayException("the tools must run from within the source tree");
    }
}
