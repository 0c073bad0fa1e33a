using System.Runtime.CompilerServices;

namespace Quindle.Content;

/// <summary>Triangles in a hierarchy of boxes, for casting short rays a bundle at a time.</summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;
    private const int MaxDepth = 60;

    private readonly Triangle[] triangles;
    private readonly Branch[] branches;

    /// <param name="all">Taken as it is, and sorted into the tree's order.</param>
    public TriangleTree(Triangle[] all)
    {
        triangles = all;

        // Grown in blocks and then copied once: most leaves hold several triangles, so room for a leaf a triangle would be three
        // times what is used, and the tree is kept while a place's parts are baked.
        Gathering<Branch> grown = new();
        grown.Add(default);
        Divide(grown, 0, 0, triangles.Length, new float[triangles.Length], 0);
        branches = grown.ToArray();
    }

    /// <summary>Whether anything within the box rises above the plane through a point.</summary>
    public bool AnyAbove(Bounds box, Vector3 point, Vector3 normal, int at = 0)
    {
        Branch branch = branches[at];
        if (triangles.Length == 0 || !Overlap(branch.Box, box))
            return false;
        if (branch.Count == 0)
            return AnyAbove(box, point, normal, branch.First) || AnyAbove(box, point, normal, branch.First + 1);

        foreach (Triangle t in triangles.AsSpan(branch.First, branch.Count))
        {
            if (Overlap(t.Box, box) && (Above(t.A) || Above(t.B) || Above(t.C)))
                return true;
        }
        return false;

        bool Above(Vector3 corner) => Vector3.Dot(corner - point, normal) > 0;
    }

    /// <summary>How far each ray gets, <paramref name="reach"/> at most, and which of them end on the inside of something.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public (Vector<float> Distance, Vector<int> IsInside) Cast(in Bundle origin, in Bundle direction, float reach)
    {
        Vector<float> nearest = new(reach);
        Vector<int> inside = default;
        Bundle inverse = new(Vector<float>.One / direction.X, Vector<float>.One / direction.Y, Vector<float>.One / direction.Z);
        Span<int> pending = stackalloc int[MaxDepth + 2];
        for (int count = triangles.Length > 0 ? 1 : 0; count > 0;)
        {
            ref Branch branch = ref branches[pending[--count]];
            Bundle low = (new Bundle(branch.Box.Min) - origin) * inverse, high = (new Bundle(branch.Box.Max) - origin) * inverse;
            Vector<float> enter = Vector.MaxNative(
                Vector.MaxNative(Vector.MinNative(low.X, high.X), Vector.MinNative(low.Y, high.Y)),
                    Vector.MaxNative(Vector.MinNative(low.Z, high.Z), default));
            Vector<float> leave = Vector.MinNative(
                Vector.MinNative(Vector.MaxNative(low.X, high.X), Vector.MaxNative(low.Y, high.Y)),
                    Vector.MinNative(Vector.MaxNative(low.Z, high.Z), nearest));
            if (!Vector.LessThanOrEqualAny(enter, leave))
                continue;

            if (branch.Count == 0)
                (pending[count++], pending[count++]) = (branch.First, branch.First + 1);
            for (int i = 0; i < branch.Count; i++)
                Meet(triangles[branch.First + i], origin, direction, ref nearest, ref inside);
        }
        return (nearest, inside);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Meet(in Triangle triangle, in Bundle origin, in Bundle direction, ref Vector<float> nearest, ref Vector<int> inside)
    {
        Bundle ab = new(triangle.B - triangle.A), ac = new(triangle.C - triangle.A), offset = origin - new Bundle(triangle.A);
        Bundle p = Bundle.Cross(direction, ac), q = Bundle.Cross(offset, ab);
        Vector<float> scale = Vector<float>.One / Bundle.Dot(ab, p);
        Vector<float> u = Bundle.Dot(offset, p) * scale, v = Bundle.Dot(direction, q) * scale, distance = Bundle.Dot(ac, q) * scale;

        // Where a back and a front coincide, as in a sheet, the front wins.
        Vector<int> isBack = Vector.LessThan(scale, default);
        distance = Vector.ConditionalSelect(isBack, distance * 1.002f, distance);
        Vector<int> hit = Vector.GreaterThanOrEqual(u, default) & Vector.GreaterThanOrEqual(v, default) & Vector.LessThanOrEqual(u + v, Vector<float>.One)
            & Vector.GreaterThan(distance, default) & Vector.LessThan(distance, nearest);
        nearest = Vector.ConditionalSelect(hit, distance, nearest);
        inside = Vector.ConditionalSelect(hit, isBack, inside);
    }

    /// <summary>Splits along the longest axis, where the two halves' surfaces times their counts come to least.</summary>
    private void Divide(Gathering<Branch> grown, int at, int first, int count, float[] scratch, int depth)
    {
        Span<Triangle> own = triangles.AsSpan(first, count);
        Bounds box = Bounds.Empty, centres = Bounds.Empty;
        foreach (Triangle triangle in own)
            (box, centres) = (box.Including(triangle.Box), centres.Including(triangle.Box.Centre));
        grown[at] = new(box, first, count);
        if (count <= LeafSize || depth == MaxDepth)
            return;

        Vector3 spread = centres.Size;
        int axis = spread.X >= spread.Y && spread.X >= spread.Z ? 0 : spread.Y >= spread.Z ? 1 : 2;
        for (int i = 0; i < count; i++)
            scratch[i] = own[i].Box.Centre[axis];
        scratch.AsSpan(0, count).Sort(own);

        Bounds left = Bounds.Empty, right = Bounds.Empty;
        for (int i = count - 1; i > 0; i--)
            scratch[i] = Surface(right = right.Including(own[i].Box)) * (count - i);
        (int split, float least) = (count / 2, Surface(box) * count * .98f);
        for (int i = 1; i < count; i++)
        {
            float cost = Surface(left = left.Including(own[i - 1].Box)) * i + scratch[i];
            if (cost < least)
                (split, least) = (i, cost);
        }

        int child = grown.Count;
        grown.Add(default);
        grown.Add(default);
        grown[at] = new(box, child, 0);
        Divide(grown, child, first, split, scratch, depth + 1);
        Divide(grown, child + 1, first + split, count - split, scratch, depth + 1);
    }

    private static float Surface(Bounds box) => Vector3.Dot(box.Size, new(box.Size.Y, box.Size.Z, box.Size.X));

    private static bool Overlap(Bounds a, Bounds b) => Vector3.LessThanOrEqualAll(a.Min, b.Max) && Vector3.LessThanOrEqualAll(b.Min, a.Max);

    /// <summary>A leaf holds triangles from <c>First</c> on; with a count of 0, <c>First</c> is the first of two branches.</summary>
    private readonly record struct Branch(Bounds Box, int First, int Count);
}

internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    public Bounds Box => new(Vector3.MinNative(A, Vector3.MinNative(B, C)), Vector3.MaxNative(A, Vector3.MaxNative(B, C)));

    /// <summary>The normal, as long as the triangle is large.</summary>
    public Vector3 Area => Vector3.Cross(B - A, C - A) / 2;
}
