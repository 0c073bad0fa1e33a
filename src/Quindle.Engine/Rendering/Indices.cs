using System.Collections;

namespace Quindle.Engine;

/// <summary>
/// The corners of a mesh's triangles, in two bytes each where the mesh has few enough vertices, as nearly all have.
/// Meshes are kept for the whole run, and drawn by the processor from these, so they are worth halving.
/// </summary>
public readonly struct Indices : IReadOnlyList<int>
{
    private readonly ushort[]? few;
    private readonly int[]? many;

    public Indices(int[] indices, int vertexCount)
    {
        if (vertexCount > ushort.MaxValue + 1)
        {
            many = indices;
            return;
        }

        few = new ushort[indices.Length];
        for (int i = 0; i < indices.Length; i++)
            few[i] = checked((ushort)indices[i]);
    }

    public int Length => few?.Length ?? many?.Length ?? 0;

    int IReadOnlyCollection<int>.Count => Length;

    /// <summary>Whether <see cref="Short"/> holds them, or else <see cref="Wide"/>.</summary>
    public bool AreShort => few is not null;

    public ReadOnlySpan<ushort> Short => few;

    public ReadOnlySpan<int> Wide => many;

    public int this[int index] => few is not null ? few[index] : many![index];

    public IEnumerator<int> GetEnumerator()
    {
        for (int i = 0; i < Length; i++)
            yield return this[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
