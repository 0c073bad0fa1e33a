namespace Quindle.Engine;

/// <summary>
/// Gives meshes that come out alike the same arrays: the same part is often built afresh for several things, and its vertices would
/// otherwise be kept once for each. Each mesh still gets triangles of its own, so that letting go of one leaves the others be.
/// </summary>
internal static class MeshTwins
{
    private const int AddedBetweenSweeps = 256;

    private static readonly Lock Held = new();
    private static readonly Dictionary<int, List<WeakReference<MeshData>>> ByHash = [];
    private static int added;

    public static MeshData Of(MeshData made)
    {
        int hash = made.Hash();
        lock (Held)
        {
            if (!ByHash.TryGetValue(hash, out List<WeakReference<MeshData>>? alike))
                ByHash[hash] = alike = [];
            foreach (WeakReference<MeshData> weak in alike)
            {
                if (weak.TryGetTarget(out MeshData? twin) && twin.IsAlike(made))
                    return twin.Twin();
            }
            alike.Add(new(made));
            if (++added % AddedBetweenSweeps == 0)
                Sweep();
        }
        return made;
    }

    private static void Sweep()
    {
        foreach ((int hash, List<WeakReference<MeshData>> alike) in ByHash)
        {
            alike.RemoveAll(weak => !weak.TryGetTarget(out _));
            if (alike.Count == 0)
                ByHash.Remove(hash);
        }
    }
}
