namespace Quindle.Backstage;

/// <summary>
/// What an eye sees of one face's diorama, pixel by pixel, worked out from its triangles. It covers the middle square
/// of a 1080-line screen and heeds the window's plane but not its border, so that two faces can be compared at their seam.
/// </summary>
public sealed class Sight
{
    public const int Size = 1080;

    private const float FieldOfView = 30;

    private static readonly float Focal = Size / 2f / MathF.Tan(FieldOfView / 2 * Num.Radians);

    private readonly int face;
    private readonly bool inTheRoom;
    private readonly Vector3 eye;
    private readonly Quaternion toView;

    // One over the distance, so that 0 is nothing and more is nearer.
    private readonly float[] subject = new float[Size * Size];
    private readonly float[] others = new float[Size * Size];

    // Which of the others is nearest at each pixel, so that a fault can say what hides the subject.
    private readonly Node?[] hiders = new Node?[Size * Size];

    /// <param name="subjects">The nodes whose meshes, with all below them, are looked for; other solid meshes can hide them.</param>
    /// <param name="inTheRoom">What is seen of the room round the cube instead, which no window cuts.</param>
    public Sight(View view, int face, IReadOnlyCollection<Node> subjects, bool inTheRoom = false)
    {
        (this.face, this.inTheRoom, toView) = (face, inTheRoom, Quaternion.Conjugate(view.Rotation));
        eye = -view.Forward * Rig.CM_VCameraBg.Node.Position.Length();
        HashSet<Node> wanted = [.. subjects.SelectMany(node => node.Descendants())];
        foreach (MeshRenderer renderer in App.Graph.Running<MeshRenderer>())
        {
            bool isWanted = wanted.Contains(renderer.Node);
            if (renderer.Node.Layer == (inTheRoom ? Cube.RoomLayer : Cube.Layer(face)) && (isWanted || renderer.SharedMaterial.Shader.Blend == Blend.Opaque))
                Draw(renderer, isWanted ? subject : others, isWanted ? null : hiders);
        }
    }

    /// <summary>The subject lies behind this pixel, seen or not.</summary>
    public bool Covers(Vector2 pixel) => subject[Index(pixel)] > 0;

    /// <summary>The subject is the nearest thing there, or as good as.</summary>
    public bool Shows(Vector2 pixel) => Covers(pixel) && subject[Index(pixel)] * 1.001f >= others[Index(pixel)];

    /// <summary>What else is nearest the eye at this pixel, if anything is.</summary>
    public Node? HiderAt(Vector2 pixel) => hiders[Index(pixel)];

    public Vector2 PixelOf(Vector3 point) => Project(point).AsVector2();

    /// <summary>The pixels within the window's border behind which the subject lies.</summary>
    public IEnumerable<Vector2> CoveredInWindow()
    {
        Vector3 outward = Cube.Outward(face);
        Quaternion toWorld = Quaternion.Conjugate(toView);
        for (int i = 0; i < subject.Length; i++)
        {
            if (subject[i] == 0)
                continue;

            Vector2 pixel = new(i % Size + 0.5f, i / Size + 0.5f);
            Vector3 direction = toWorld.Turn(new((pixel - new Vector2(Size / 2f)) / Focal, 1));
            Vector3 onPlane = Vector3.Abs(eye + direction * ((Cube.Half - Vector3.Dot(eye, outward)) / Vector3.Dot(direction, outward)));
            if (Math.Max(onPlane.X, Math.Max(onPlane.Y, onPlane.Z)) <= Cube.Half + 0.001f)
                yield return pixel;
        }
    }

    private static int Index(Vector2 pixel) => Math.Clamp((int)pixel.Y, 0, Size - 1) * Size + Math.Clamp((int)pixel.X, 0, Size - 1);

    private static float Cross(Vector3 a, Vector3 b, float x, float y) => (b.X - a.X) * (y - a.Y) - (b.Y - a.Y) * (x - a.X);

    private static void Fill(Vector3 a, Vector3 b, Vector3 c, bool twoSided, float[] nearness, Node?[]? owners, Node owner)
    {
        // A front winds clockwise on the screen.
        float area = Cross(a, b, c.X, c.Y);
        if (area == 0 || (area > 0 && !twoSided))
            return;

        Vector3 min = Vector3.Max(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Zero), max = Vector3.Min(Vector3.Max(a, Vector3.Max(b, c)), new(Size - 1));
        for (float y = MathF.Floor(min.Y) + 0.5f; y <= max.Y + 0.5f; y++)
        {
            for (float x = MathF.Floor(min.X) + 0.5f; x <= max.X + 0.5f; x++)
            {
                (float u, float v, float w) = (Cross(b, c, x, y) / area, Cross(c, a, x, y) / area, Cross(a, b, x, y) / area);
                if (u >= 0 && v >= 0 && w >= 0)
                {
                    int index = (int)y * Size + (int)x;
                    float depth = u * a.Z + v * b.Z + w * c.Z;
                    if (depth <= nearness[index])
                        continue;
                    nearness[index] = depth;
                    if (owners is not null)
                        owners[index] = owner;
                }
            }
        }
    }

    /// <summary>Keeps the part of a polygon on the side of a plane that its normal points to.</summary>
    private static int Cut(ReadOnlySpan<Vector3> polygon, Plane plane, Span<Vector3> kept)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            (Vector3 from, Vector3 to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            (float fromSide, float toSide) = (Plane.DotCoordinate(plane, from), Plane.DotCoordinate(plane, to));
            if (fromSide >= 0)
                kept[count++] = from;
            if (fromSide >= 0 != toSide >= 0)
                kept[count++] = Vector3.Lerp(from, to, fromSide / (fromSide - toSide));
        }
        return count;
    }

    private Vector3 Project(Vector3 point)
    {
        Vector3 seen = toView.Turn(point - eye);
        return new(seen.AsVector2() / seen.Z * Focal + new Vector2(Size / 2f), 1 / seen.Z);
    }

    private void Draw(MeshRenderer renderer, float[] nearness, Node?[]? owners)
    {
        MeshData mesh = renderer.Mesh.Data;
        ReadOnlySpan<Vector3> places = mesh.Positions;
        Matrix4x4 world = renderer.Node.WorldMatrix;
        Plane window = new(-Cube.Outward(face), !inTheRoom && renderer.SharedMaterial.GetFloat("_NeedClip") > 0 ? Cube.Half : float.MaxValue);
        Plane lens = new(-eye.Unit(), eye.Length() - Rig.mainCameraBg.Near);
        Span<Vector3> corners = stackalloc Vector3[5], behindWindow = stackalloc Vector3[4];
        for (int first = 0; first < mesh.Indices.Length; first += 3)
        {
            for (int i = 0; i < 3; i++)
                corners[i] = Vector3.Transform(places[mesh.Indices[first + i]], world);
            int count = Cut(behindWindow[..Cut(corners[..3], window, behindWindow)], lens, corners);
            for (int i = 2; i < count; i++)
                Fill(Project(corners[0]), Project(corners[i - 1]), Project(corners[i]), renderer.SharedMaterial.Shader.IsTwoSided, nearness, owners, renderer.Node);
        }
    }
}
