using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Quindle.Desktop;

/// <summary>
/// Picks the triangles that can colour a pixel. A software renderer shades every vertex on one thread before it finds that its triangle
/// faces away, lies outside or falls between the pixels' centres, as most do; asking first costs a tenth of that and gives the same picture.
/// </summary>
internal sealed class TriangleSieve
{
    /// <summary>In pixels: more than the driver's rounding moves a corner.</summary>
    private const float Slack = 1 / 64f;

    private const int MostCentresTried = 12;
    private const uint BehindLens = 1 << 4;

    private readonly List<int> showing = new(1 << 17);
    private readonly LastChoices last = new();
    private Spot[] spots = new Spot[1 << 16];
    private Matrix4x4 toPixels, toSides, toEnds;

    /// <summary>The indices of what is left, which the caller may reorder and use until the next call.</summary>
    /// <param name="kept">The clip plane in the mesh's own space.</param>
    /// <param name="front">The sign of the area on the screen of a triangle that shows, or 0 if both sides do.</param>
    /// <param name="sways">Whether the wind counts.</param>
    public Span<int> Sift(MeshData mesh, ReadOnlySpan<Run> runs, in Matrix4x4 toClip, in Viewpoint view, Vector4 kept, float front, bool sways)
    {
        // What the wind moves is chosen afresh in every frame.
        bool isStill = !sways || mesh.Sways.IsEmpty;
        LastChoices.Question question = new(mesh, new(toClip, view.Size, view.Sides, kept, front));
        if (isStill && last.Recall(question, showing))
            return CollectionsMarshal.AsSpan(showing);

        Choose(mesh, runs, toClip, view, kept, front, sways);
        if (isStill)
            last.Remember(question, CollectionsMarshal.AsSpan(showing));
        return CollectionsMarshal.AsSpan(showing);
    }

    public void EndFrame() => last.EndFrame();

    private void Choose(MeshData mesh, ReadOnlySpan<Run> runs, in Matrix4x4 toClip, in Viewpoint view, Vector4 kept, float front, bool sways)
    {
        if (spots.Length < mesh.VertexCount)
            spots = new Spot[mesh.VertexCount];

        // The pixels' centres come to lie on whole numbers.
        Matrix4x4 columns = Matrix4x4.Transpose(toClip);
        toPixels = toClip * Matrix4x4.CreateScale(new Vector3(view.Size / 2, 1)) * Matrix4x4.CreateTranslation(new((view.Size - Vector2.One) / 2, 0));
        toSides = toClip * view.Sides;
        toEnds = Matrix4x4.Transpose(Matrix4x4.Create(columns.W + columns.Z, kept, default, default));

        Frustum seen = new(toClip, view.Sides);
        (int projectedFrom, int projectedTo) = (0, 0);
        showing.Clear();
        foreach (ref readonly Run run in runs)
        {
            if (!seen.Touches(run.Box) || !Frustum.Reaches(run.Box, kept))
                continue;

            if (run.FirstVertex < projectedFrom || run.FirstVertex > projectedTo)
                projectedFrom = projectedTo = run.FirstVertex;
            if (run.EndVertex > projectedTo)
            {
                Range some = projectedTo..run.EndVertex;
                Project(mesh.Positions[some], sways && !mesh.Sways.IsEmpty ? mesh.Sways[some] : default, spots.AsSpan(projectedTo..(projectedTo = run.EndVertex)));
            }
            if (mesh.Indices.AreShort)
                Pick(mesh.Indices.Short[run.FirstIndex..run.EndIndex], front);
            else
                Pick(mesh.Indices.Wide[run.FirstIndex..run.EndIndex], front);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Project(ReadOnlySpan<Vector3> places, ReadOnlySpan<byte> sways, Span<Spot> into)
    {
        float time = Viewpoint.Time;
        for (int i = 0; i < places.Length; i++)
        {
            Vector3 place = !sways.IsEmpty && sways[i] > 0 ? Swayed(places[i], sways[i], time) : places[i];
            Vector4 onScreen = Vector4.Transform(place, toPixels);
            uint outside = Vector4.Transform(place, toSides).AsVector128().ExtractMostSignificantBits()
                | Vector128.LessThan(Vector4.Transform(place, toEnds).AsVector128(), default).ExtractMostSignificantBits() << 4;
            into[i] = new((onScreen / onScreen.W).AsVector2(), outside);
        }
    }

    /// <summary>As SurfaceVertex.glsl has it.</summary>
    private static Vector3 Swayed(Vector3 place, byte sway, float time)
    {
        Vector2 turns = time * new Vector2(0.21f, 0.47f) + new Vector2(0.03f, 0.11f) * Vector3.Dot(place, new(1, 0.4f, 0.7f));
        Vector2 t = (turns - Vector2.Round(turns, MidpointRounding.ToNegativeInfinity)) * 2 - Vector2.One;
        Vector2 gust = 4 * t * (Vector2.One - Vector2.Abs(t));
        return place + sway / 255f * (new Vector3(0.2f, 0, 0.08f) * gust.X + new Vector3(0.04f, 0.04f, 0.1f) * gust.Y);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Pick<T>(ReadOnlySpan<T> indices, float front) where T : unmanaged, IBinaryInteger<T>
    {
        for (int i = 0; i < indices.Length; i += 3)
        {
            (int first, int second, int third) = (int.CreateTruncating(indices[i]), int.CreateTruncating(indices[i + 1]), int.CreateTruncating(indices[i + 2]));
            (Spot a, Spot b, Spot c) = (spots[first], spots[second], spots[third]);
            if ((a.Outside & b.Outside & c.Outside) != 0)
                continue;

            bool passesTheLens = ((a.Outside | b.Outside | c.Outside) & BehindLens) != 0;
            float area = Vector2.Cross(b.Place - a.Place, c.Place - a.Place) / 2;
            if (!passesTheLens && (area * front < -Slack || !HoldsACentre(a.Place, b.Place, c.Place, area)))
                continue;

            showing.Add(first);
            showing.Add(second);
            showing.Add(third);
        }
    }

    /// <summary>In doubt, yes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool HoldsACentre(Vector2 a, Vector2 b, Vector2 c, float area)
    {
        Vector2 first = Vector128.Ceiling((Vector2.MinNative(a, Vector2.MinNative(b, c)) - new Vector2(Slack)).AsVector128Unsafe()).AsVector2();
        Vector2 last = Vector128.Floor((Vector2.MaxNative(a, Vector2.MaxNative(b, c)) + new Vector2(Slack)).AsVector128Unsafe()).AsVector2();
        float centres = (last.X - first.X + 1) * (last.Y - first.Y + 1);
        if (centres == 0)
            return false;
        if (!(centres <= MostCentresTried) || Math.Abs(area) > 1.5f)
            return true;

        // The three edges at once: how far within each a point lies.
        Vector3 x = new Vector3(a.X, b.X, c.X) - new Vector3(first.X), y = new Vector3(a.Y, b.Y, c.Y) - new Vector3(first.Y);
        float turn = MathF.CopySign(1, area);
        Vector3 perColumn = turn * (y - new Vector3(y.Y, y.Z, y.X)), perRow = turn * (new Vector3(x.Y, x.Z, x.X) - x);
        Vector3 atFirst = Slack * (Vector3.Abs(perColumn) + Vector3.Abs(perRow)) - perColumn * x - perRow * y;
        for (float row = 0; row <= last.Y - first.Y; row++)
        {
            for (float column = 0; column <= last.X - first.X; column++)
            {
                if (Vector3.GreaterThanOrEqualAll(atFirst + column * perColumn + row * perRow, default))
                    return true;
            }
        }
        return false;
    }

    /// <param name="Outside">A bit for each side, the near plane and the clip plane.</param>
    private readonly record struct Spot(Vector2 Place, uint Outside);
}
