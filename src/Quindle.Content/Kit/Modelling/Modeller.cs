namespace Quindle.Content;

/// <summary>A thing, as the steps that build it.</summary>
public delegate void Model(Modeller m);

/// <summary>Gathers shapes into one mesh. Every shape is placed in the current frame, which <c>using (m.At(...))</c> moves.</summary>
public sealed partial class Modeller
{
    private readonly Gathering<Vertex> vertices = new();
    private readonly Gathering<int> indices = new();
    // Each shape's triangles pass through these on their way into the model, and they keep the room that the largest one took.
    private readonly List<Vertex> shapeVertices = [];
    private readonly List<int> shapeCorners = [];
    private readonly Stack<Piece> spare = [];
    private Matrix4x4 frame = Matrix4x4.Identity;

    private Modeller(int seed) => Seed(seed);

    /// <summary>The model's bare triangles, without occlusion.</summary>
    public static MeshData Build(Model model, int seed = 0)
    {
        Modeller m = new(seed);
        model(m);
        return new(m.vertices.ToArray(), m.indices.ToArray());
    }

    public Scope At(Placement placement) => Within(placement.Matrix);

    public Scope At(Xyz at, double yaw = 0, double pitch = 0, double roll = 0, double scale = 1) =>
        At(Placement.At(at, (float)yaw, (float)pitch, (float)roll, (float)scale));

    public Scope At(double x, double y, double z, double yaw = 0, double pitch = 0, double roll = 0, double scale = 1) =>
        At((x, y, z), yaw, pitch, roll, scale);

    /// <summary>A frame at one point whose Y axis points at another.</summary>
    public Scope Along(Xyz from, Xyz to) => At(new Placement(from, Rotations.Looking(to - from) * Rotations.Euler(90, 0)));

    public Scope Stretched(double x, double y, double z) => Within(Matrix4x4.CreateScale(new Xyz(x, y, z)));

    public Scope Mirrored(Axis axis = Axis.X) => Within(Matrix4x4.CreateScale(Vector3.One.WithElement((int)axis, -1)));

    public Scope Within(Matrix4x4 inner)
    {
        Scope scope = new(this, frame);
        frame = inner * frame;
        return scope;
    }

    public void Put(Model model, Placement placement)
    {
        using (At(placement))
            model(this);
    }

    public void Put(Model model, Xyz at = default, double yaw = 0, double pitch = 0, double roll = 0, double scale = 1)
    {
        using (At(at, yaw, pitch, roll, scale))
            model(this);
    }

    public void Put(Model model, double x, double y, double z, double yaw = 0, double pitch = 0, double roll = 0, double scale = 1) =>
        Put(model, (x, y, z), yaw, pitch, roll, scale);

    /// <summary>Builds something and its mirror image.</summary>
    public void Mirror(Action build, Axis axis = Axis.X)
    {
        build();
        using (Mirrored(axis))
            build();
    }

    /// <summary>Builds something four times, mirrored in X and in Z, as the legs of a table are.</summary>
    public void Corners(Action build) => Mirror(() => Mirror(build), Axis.Z);

    /// <summary>Builds at evenly spaced points, both ends included.</summary>
    public void Row(int count, Xyz from, Xyz to, Action<int> build)
    {
        for (int i = 0; i < count; i++)
            Put(_ => build(i), Xyz.Lerp(from, to, count == 1 ? .5 : i / (count - 1.0)));
    }

    /// <summary>Builds in frames turned evenly about an axis.</summary>
    public void Ring(int count, Action<int> build, Axis axis = Axis.Y)
    {
        for (int i = 0; i < count; i++)
            Put(_ => build(i), new Placement(default, Rotations.About(Vector3.Zero.WithElement((int)axis, 1), 360f * i / count)));
    }

    /// <summary>Strews a model evenly over an oval, each turned and sized by chance, on the ground if its height is given.</summary>
    public void Scatter(Model model, int count, Xyz centre, Xy radii, Func<double, double, double>? ground = null, double scale = 1)
    {
        const double GoldenAngle = 137.508;
        double start = Between(0, 360);
        for (int i = 0; i < count; i++)
        {
            Xy spot = Xy.Polar(start + i * GoldenAngle + Jitter(25), Math.Sqrt((i + Between(0, 1)) / count));
            (double x, double z) = (centre.X + spot.X * radii.X, centre.Z + spot.Y * radii.Y);
            Put(model, x, centre.Y + (ground?.Invoke(x, z) ?? 0), z, yaw: Between(0, 360), scale: scale * Between(.75, 1.2));
        }
    }

    /// <summary>A frame whose Y axis lies along the given one.</summary>
    private Scope At(Xyz at, Axis axis) => At(at, pitch: axis == Axis.Z ? 90 : 0, roll: axis == Axis.X ? -90 : 0);

    /// <summary>Paints a model onto z = 0 as <paramref name="eye"/> sees it by night: all but flat, and still shaded as if it were round.</summary>
    public void PutAsNocturne(Model model, Vector3 eye)
    {
        int first = vertices.Count;
        model(this);
        Matrix4x4.Invert(frame, out Matrix4x4 inverse);
        for (int i = first; i < vertices.Count; i++)
        {
            Vector3 ray = Vector3.Transform(vertices[i].Position, inverse) - eye;
            Vector3 pressed = eye + ray * (-eye.Z / ray.Z) + ray.Unit() * .03f * (ray.Length() - eye.Length());
            vertices[i] = vertices[i] with { Position = Vector3.Transform(pressed, frame), Colour = vertices[i].Night with { A = vertices[i].Colour.A } };
        }
    }

    /// <summary>A shape to put together, in the room of one already emitted if there is one.</summary>
    private Piece NewPiece(Paint paint, Piece.Form form = Piece.Form.Solid, float crease = 50) =>
        spare.TryPop(out Piece? piece) ? piece.Renewed(paint, form, crease) : new(paint, form, crease);

    /// <summary>Adds a shape to the model; the shape is done with.</summary>
    private void Emit(Piece piece)
    {
        spare.Push(piece);
        // A frame that has been scaled to nothing shows nothing.
        if (!Matrix4x4.Invert(frame, out Matrix4x4 inverse))
            return;

        Matrix4x4 normalFrame = Matrix4x4.Transpose(inverse);
        piece.Finish(tone: 1 + (float)Jitter(piece.Paint.Variation), shapeVertices, shapeCorners);
        if (frame.GetDeterminant() < 0)
            shapeCorners.Reverse();

        int first = vertices.Count;
        foreach (int corner in shapeCorners)
            indices.Add(first + corner);
        foreach (Vertex vertex in shapeVertices)
        {
            vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, frame),
                Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalFrame)),
            });
        }
    }

    /// <summary>Restores the frame that held before.</summary>
    public readonly struct Scope(Modeller m, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => m.frame = outer;
    }
}
