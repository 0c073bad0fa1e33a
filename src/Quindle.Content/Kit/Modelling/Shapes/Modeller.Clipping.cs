namespace Quindle.Content;

// Cutting what is built along a plane, for the half of a thing that ends exactly where the window's edge would cut it.
public sealed partial class Modeller
{
    /// <summary>Builds something and keeps only what lies on the side of a plane that its normal points to, cutting the triangles across it.</summary>
    /// <param name="point">A point of the plane, in the current frame.</param>
    public void Keeping(Xyz point, Xyz normal, Action build)
    {
        Matrix4x4.Invert(frame, out Matrix4x4 inverse);
        Vector3 origin = Vector3.Transform(point.Vector, frame), facing = Vector3.Normalize(Vector3.TransformNormal(normal.Vector, Matrix4x4.Transpose(inverse)));
        int firstIndex = indices.Count;
        build();

        int[] built = indices.ToArray(firstIndex);
        indices.Truncate(firstIndex);
        for (int i = 0; i < built.Length; i += 3)
        {
            Vertex[] corners = [vertices[built[i]], vertices[built[i + 1]], vertices[built[i + 2]]];
            List<Vertex> kept = Clip(corners, corner => Vector3.Dot(corner.Position - origin, facing));
            for (int fan = 1; fan + 1 < kept.Count; fan++)
            {
                int first = vertices.Count;
                vertices.AddRange([kept[0], kept[fan], kept[fan + 1]]);
                indices.AddRange([first, first + 1, first + 2]);
            }
        }
    }

    // One pass of polygon clipping against a half-space, the side where the distance is not negative.
    private static List<Vertex> Clip(Vertex[] polygon, Func<Vertex, float> distance)
    {
        List<Vertex> kept = [];
        for (int i = 0; i < polygon.Length; i++)
        {
            (Vertex a, Vertex b) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            (float da, float db) = (distance(a), distance(b));
            if (da >= 0)
                kept.Add(a);
            if (da >= 0 != db >= 0)
                kept.Add(Between(a, b, da / (da - db)));
        }
        return kept;
    }

    private static Vertex Between(Vertex a, Vertex b, float t) => a with
    {
        Position = Vector3.Lerp(a.Position, b.Position, t),
        Normal = Vector3.Normalize(Vector3.Lerp(a.Normal, b.Normal, t)),
        Uv = Vector2.Lerp(a.Uv, b.Uv, t),
    };
}
