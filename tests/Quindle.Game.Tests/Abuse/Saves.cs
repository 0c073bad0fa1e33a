using Quindle.Backstage;

namespace Quindle.Game.Tests;

/// <summary>The files after the steps of the story up to the one before the last made, from one walk that all tests share.</summary>
internal static class Saves
{
    private static readonly Lazy<List<MemoryFileSystem>> Checkpoints = new(() => Bout.Checkpoints(lastStep: Route.LastMadeStep - 1));

    public static MemoryFileSystem After(int step) => Checkpoints.Value[step].Copy();
}
