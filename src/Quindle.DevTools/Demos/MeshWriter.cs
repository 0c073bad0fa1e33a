namespace Quindle.DevTools;

/// <summary>A quad built in code whose far corners swing with the game time, rebuilt every frame.</summary>
public sealed class MeshWriter : Component
{
    public MeshRenderer _myMR = null!;
    public MeshRenderer _myMF = null!;
    public Mesh _myMesh = null!;
    public Vector3[] _verts = new Vector3[4];
    public int[] _tris = new int[6];
    public Vector3[] _normals = new Vector3[4];
    public Vector2[] _uVs = new Vector2[4];

    protected override void OnCreate() => _myMR = _myMF = Node.Get<MeshRenderer>();

    protected override void OnStart()
    {
        if (!DeveloperTools.IsOn)
            return;
        ComputeMesh(App.Time.SinceLevelLoad, 1);
        _tris = [0, 2, 1, 1, 2, 3];
        Array.Fill(_normals, Vector3.UnitZ);
        _uVs = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];
        ApplyMesh();
    }

    protected override void OnUpdate()
    {
        if (!DeveloperTools.IsOn)
            return;
        ComputeMesh(App.Time.SinceLevelLoad, 3);
        ApplyMesh();
    }

    /// <summary>The corner at the origin, one along right by sin t + lift, one along up by cos t + lift, and their sum.</summary>
    public void ComputeMesh(float t, float lift)
    {
        Vector3 right = Vector3.UnitX * (MathF.Sin(t) + lift), up = Vector3.UnitY * (MathF.Cos(t) + lift);
        _verts = [Vector3.Zero, right, up, right + up];
    }

    public void ApplyMesh()
    {
        Vertex[] vertices = [.. _verts.Select((at, i) => new Vertex
        {
            Position = at,
            Normal = _normals[i],
            Uv = _uVs[i],
            Colour = Color.White,
            Night = Color.White.WithAlpha(0),
            Glow = 128,
        })];
        MeshData data = new(vertices, [.. _tris]);
        _myMesh = new(() => data);
        _myMF.Mesh = _myMesh;
    }

    /// <summary>Each normal a random point within the unit sphere.</summary>
    public void RandomUVs()
    {
        for (int i = 0; i < _normals.Length; i++)
        {
            Vector3 point;
            do
                point = new(Random.Shared.NextSingle() * 2 - 1, Random.Shared.NextSingle() * 2 - 1, Random.Shared.NextSingle() * 2 - 1);
            while (point.LengthSquared() > 1);
            _normals[i] = point;
        }
    }
}
