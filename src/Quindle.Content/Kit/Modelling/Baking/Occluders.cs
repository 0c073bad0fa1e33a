namespace Quindle.Content;

/// <summary>All that keeps the sky's light from a place, and how much of it that hides from a point.</summary>
internal sealed class Occluders(IEnumerable<MeshData> meshes, float reach)
{
    private const byte UnlitGlow = 128;

    // A little more than life, so that small things are seen to touch the ground.
    private const float Strength = 1.2f;

    // Every point uses the same rays, so that their error drifts slowly across a surface and makes no speckle.
    private static readonly (Bundle Start, Bundle Direction)[] FewRays = Rays(32), ManyRays = Rays(96);

    private readonly TriangleTree tree = new(LitTriangles(meshes));

    public float Reach => reach;

    public static bool IsLit(in Vertex vertex) => vertex.Glow < UnlitGlow;

    /// <summary>Whether anything stands near enough to darken some of the triangle.</summary>
    public bool AreNear(Triangle triangle)
    {
        Vector3 normal = Vector3.Normalize(triangle.Area), margin = new(reach * .4f);
        return tree.AnyAbove(new(triangle.Box.Min - margin, triangle.Box.Max + margin), triangle.A + normal * (reach * .2f), normal);
    }

    /// <summary>
    /// 0 in the open to 1 enclosed. <paramref name="size"/> is how far the answer will be smeared by the triangles around the point:
    /// rays start from a patch to match, so that a corner which happens to lie under a table leg makes no blot.
    /// </summary>
    public float At(Vector3 point, Vector3 normal, float size)
    {
        Vector3 x = Vector3.Normalize(Vector3.Cross(normal, new(.5377f, .3171f, .7812f)) + new Vector3(1e-9f)), y = Vector3.Cross(normal, x);
        float patch = Math.Min(size * .6f, reach * .2f);
        Bundle centre = new(point + normal * (reach * .004f));
        (Bundle Start, Bundle Direction)[] rays = size > reach * .12f ? ManyRays : FewRays;
        Vector<float> hidden = default;
        foreach (ref readonly (Bundle Start, Bundle Direction) ray in rays.AsSpan())
        {
            Bundle origin = centre - ray.Start.Along(x * -patch, y * -patch, normal * -patch);
            (Vector<float> distance, Vector<int> isInside) = tree.Cast(origin, ray.Direction.Along(x, y, normal), reach);
            Vector<float> far = distance / reach;

            // What is buried shows only through its neighbours, so it takes their shade: deep beside a crate, hardly any beside a rug.
            Vector<float> buried = Vector.Min(far * ray.Direction.Z * 4, new(.58f));
            hidden += Vector.ConditionalSelect(isInside, buried, Vector<float>.One - far * far);
        }
        return Strength * Vector.Sum(hidden) / (rays.Length * Vector<float>.Count);
    }

    /// <summary>Counted first, so that the tree takes an array of just their number.</summary>
    private static Triangle[] LitTriangles(IEnumerable<MeshData> meshes)
    {
        MeshData[] all = [.. meshes];
        int count = 0;
        foreach (MeshData mesh in all)
        {
            Vertex[] vertices = mesh.Vertices;
            for (int i = 0; i < mesh.Indices.Length; i += 3)
                count += Shades(vertices[mesh.Indices[i]]) ? 1 : 0;
        }

        Triangle[] lit = new Triangle[count];
        count = 0;
        foreach (MeshData mesh in all)
        {
            (Vertex[] vertices, Indices corners) = (mesh.Vertices, mesh.Indices);
            for (int i = 0; i < corners.Length; i += 3)
            {
                if (Shades(vertices[corners[i]]))
                    lit[count++] = new(vertices[corners[i]].Position, vertices[corners[i + 1]].Position, vertices[corners[i + 2]].Position);
            }
        }
        return lit;

        static bool Shades(in Vertex first) => IsLit(first) && first.Occlusion != Paint.Unshaded;
    }

    /// <summary>A sunflower of directions about +Z, bundled with their neighbours, that start from a shallow bowl.</summary>
    private static (Bundle, Bundle)[] Rays(int count) =>
        [.. Enumerable.Range(0, count)
            .Select(i => (Start: Sunflower(i * 37 % count, count, 2), Slope: Sunflower(i, count, 0) * .985f))
            .OrderBy(ray => MathF.Atan2(ray.Slope.Y, ray.Slope.X))
            .Chunk(Vector<float>.Count)
            .Select(rays => (
                Bundle.Of([.. rays.Select(ray => new Vector3(ray.Start, ray.Start.Length() * .12f))]),
                Bundle.Of([.. rays.Select(ray => new Vector3(ray.Slope, MathF.Sqrt(1 - ray.Slope.LengthSquared())))])))];

    private static Vector2 Sunflower(int i, int count, double turn) => Xy.Polar((i + turn) * 137.508, Math.Sqrt((i + .5) / count)).Vector;
}
