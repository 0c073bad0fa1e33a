using System.Runtime.InteropServices;

namespace Quindle.Content;

/// <summary>
/// The uncut triangles along each edge, in the order they were added, a triangle as often as it was added. Most edges have two,
/// which are kept in the edge's own entry; the rare rest spill into a list of their own.
/// </summary>
internal sealed class EdgeFacets(int capacity)
{
    private Dictionary<(int, int), int> numbers = new(capacity);
    private Dictionary<int, List<int>> beyond = [];
    private Entry[] entries = new Entry[capacity];

    /// <summary>The edge between two places, whichever way round.</summary>
    public static (int, int) Key(int place, int other) => (Math.Min(place, other), Math.Max(place, other));

    /// <summary>The number of a known edge, which stays its own.</summary>
    public int Of((int, int) key) => numbers[key];

    public int Count(int edge) => entries[edge].Count;

    /// <summary>The edge's triangles by the order they were added in, the first at 0.</summary>
    public int At(int edge, int i) => i switch
    {
        0 => entries[edge].First,
        1 => entries[edge].Second,
        _ => beyond[edge][i - 2],
    };

    public void Add((int, int) key, int facet)
    {
        ref int edge = ref CollectionsMarshal.GetValueRefOrAddDefault(numbers, key, out bool isKnown);
        if (!isKnown)
        {
            edge = numbers.Count - 1;
            if (edge == entries.Length)
                Array.Resize(ref entries, 2 * entries.Length + 16);
        }
        Put(edge, entries[edge].Count++, facet);
    }

    /// <summary>Takes the triangle off the edge wherever it stands there, and keeps the others in their order.</summary>
    public void Remove((int, int) key, int facet)
    {
        int edge = numbers[key];
        int kept = 0, count = entries[edge].Count;
        for (int i = 0; i < count; i++)
        {
            if (At(edge, i) is var other && other != facet)
                Put(edge, kept++, other);
        }
        entries[edge].Count = kept;
        if (count > 2 && kept <= 2)
            beyond.Remove(edge);
        else if (kept > 2)
            beyond[edge].RemoveRange(kept - 2, count - kept);
    }

    /// <summary>Lets go of every edge.</summary>
    public void Clear() => (numbers, beyond, entries) = ([], [], []);

    private void Put(int edge, int i, int facet)
    {
        ref Entry entry = ref entries[edge];
        if (i == 0)
            entry.First = facet;
        else if (i == 1)
            entry.Second = facet;
        else if (i - 2 < (beyond.TryGetValue(edge, out List<int>? more) ? more.Count : 0))
            more![i - 2] = facet;
        else
            (more ?? (beyond[edge] = [])).Add(facet);
    }

    private struct Entry
    {
        public int Count, First, Second;
    }
}
