using System.Runtime.CompilerServices;

namespace Quindle.Content;

/// <summary>
/// A list that grows in blocks too small to be large arrays. A list that doubles leaves each of its old arrays behind, and for a large
/// mesh those lie among the large arrays, which only a full collection frees: several times the finished mesh, for each part made.
/// </summary>
internal sealed class Gathering<T>
{
    // As many as fit in 32 to 64 kB, a power of two so that finding an item is a shift and a mask.
    private static readonly int Shift = 15 - System.Numerics.BitOperations.Log2((uint)Unsafe.SizeOf<T>());
    private static readonly int BlockLength = 1 << Shift;

    private readonly List<T[]> blocks = [];

    public int Count { get; private set; }

    public ref T this[int index] => ref blocks[index >> Shift][index & (BlockLength - 1)];

    public void Add(T item)
    {
        if (Count == blocks.Count * BlockLength)
            blocks.Add(new T[BlockLength]);
        this[Count++] = item;
    }

    public void AddRange(IEnumerable<T> items)
    {
        foreach (T item in items)
            Add(item);
    }

    /// <summary>Forgets the items from <paramref name="start"/> on.</summary>
    public void Truncate(int start) => Count = Math.Min(Count, start);

    /// <summary>The items from <paramref name="start"/> on, in a fresh array.</summary>
    public T[] ToArray(int start = 0)
    {
        T[] all = new T[Count - start];
        for (int at = start; at < Count;)
        {
            int within = at & (BlockLength - 1), count = Math.Min(BlockLength - within, Count - at);
            Array.Copy(blocks[at >> Shift], within, all, at - start, count);
            at += count;
        }
        return all;
    }
}
