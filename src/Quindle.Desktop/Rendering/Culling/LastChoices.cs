using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quindle.Desktop;

/// <summary>
/// What the sieve chose for each mesh in the last frame and in this one, by all that the choice depends on: a view that stands still
/// asks the same again, as it does in most frames of a puzzle, and is answered with a copy. The arrays of choices not asked for again
/// are kept for those that the next frame makes, so that turning the view allocates nothing once they are large enough.
/// </summary>
internal sealed class LastChoices
{
    // By the power of two of their length: a choice takes the smallest that holds it, so that large ones are left for large choices.
    private readonly Stack<int[]>[] spare = [.. Enumerable.Range(0, 32).Select(_ => new Stack<int[]>())];
    private Dictionary<Question, Choice> last = [], now = [];

    /// <summary>Puts what was chosen before into <paramref name="into"/>, if it was.</summary>
    public bool Recall(in Question question, List<int> into)
    {
        if (!now.TryGetValue(question, out Choice choice))
        {
            if (!last.Remove(question, out choice))
                return false;
            now[question] = choice;
        }
        into.Clear();
        CollectionsMarshal.SetCount(into, choice.Count);
        choice.Indices.AsSpan(0, choice.Count).CopyTo(CollectionsMarshal.AsSpan(into));
        return true;
    }

    public void Remember(in Question question, ReadOnlySpan<int> chosen)
    {
        int[] indices = Room(chosen.Length);
        chosen.CopyTo(indices);
        now[question] = new(indices, chosen.Length);
    }

    /// <summary>What the last frame chose and this one did not ask for again is forgotten.</summary>
    public void EndFrame()
    {
        foreach (Choice forgotten in last.Values)
            spare[BitOperations.Log2((uint)forgotten.Indices.Length)].Push(forgotten.Indices);
        last.Clear();
        (last, now) = (now, last);
    }

    private int[] Room(int count)
    {
        int size = BitOperations.Log2(BitOperations.RoundUpToPowerOf2((uint)Math.Max(64, count)));
        for (int larger = size; larger < spare.Length; larger++)
        {
            if (spare[larger].TryPop(out int[]? room))
                return room;
        }
        return new int[1 << size];
    }

    /// <summary>
    /// All that a choice depends on: the mesh by reference, since a mesh is never changed once made, and the rest to the bit, since a
    /// corner that moves by the least amount may move a triangle off a pixel's centre.
    /// </summary>
    public readonly struct Question(MeshData mesh, in Setting setting) : IEquatable<Question>
    {
        private readonly Setting setting = setting;

        public bool Equals(Question other) => ReferenceEquals(mesh, other.Mesh) && Bits(setting).SequenceEqual(Bits(other.setting));

        public override bool Equals(object? other) => other is Question question && Equals(question);

        public override int GetHashCode()
        {
            HashCode hash = new();
            hash.Add(RuntimeHelpers.GetHashCode(mesh));
            hash.AddBytes(Bits(setting));
            return hash.ToHashCode();
        }

        private MeshData Mesh => mesh;

        private static ReadOnlySpan<byte> Bits(in Setting setting) => MemoryMarshal.AsBytes(new ReadOnlySpan<Setting>(in setting));
    }

    public readonly record struct Setting(Matrix4x4 ToClip, Vector2 Size, Matrix4x4 Sides, Vector4 Kept, float Front);

    private readonly record struct Choice(int[] Indices, int Count);
}
