using System.Runtime.InteropServices;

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
        int hash = Hash(made);
        lock (Held)
        {
            if (!ByHash.TryGetValue(hash, out List<WeakReference<MeshData>>? alike))
                ByHash[hash] = alike = [];
            foreach (WeakReference<MeshData> weak in alike)
            {
                if (weak.TryGetTarget(out MeshData? twin) && AreAlike(twin, made))
                    return new(twin.Vertices, twin.Indices);
            }
            alike.Add(new(made));
            if (++added % AddedBetweenSweeps == 0)
                Sweep();
        }
        return made;
    }

    private static int Hash(MeshData mesh)
    {
        HashCode hash = new();
        hash.AddBytes(MemoryMarshal.AsBytes(mesh.Vertices.AsSpan()));
        hash.AddBytes(mesh.Indices.AreShort ? MemoryMarshal.AsBytes(mesh.Indices.Short) : MemoryMarshal.AsBytes(mesh.Indices.Wide));
        return hash.ToHashCode();
    }

    private static bool AreAlike(MeshData a, MeshData b) =>
        a.Indices.AreShort == b.Indices.AreShort
        && MemoryMarshal.AsBytes(a.Vertices.AsSpan()).SequenceEqual(MemoryMarshal.AsBytes(b.Vertices.AsSpan()))
        && (a.Indices.AreShort ? a.Indices.Short.SequenceEqual(b.Indices.Short) : a.Indices.Wide.SequenceEqual(b.Indices.Wide));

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
