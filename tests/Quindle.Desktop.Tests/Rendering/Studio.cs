using Quindle.Content;

namespace Quindle.Desktop.Tests;

/// <summary>A small world under a camera that looks along +Z from 10 before the origin, and sees from -5 to 5 there.</summary>
internal sealed class Studio : IDisposable
{
    private const int Side = 200;

    private readonly Runtime runtime = new(new Host { Screen = new(2 * Side, Side) });
    private readonly List<string> faults = [];

    public Studio()
    {
        // The driver reads the process's own environment, of which the runtime keeps only a copy.
        SDL.SDL3.SDL_setenv_unsafe("MESA_GL_VERSION_OVERRIDE", "3.3", 1);
        SDL.SDL3.SDL_setenv_unsafe("MESA_GLSL_VERSION_OVERRIDE", "330", 1);
        Log.Written += Note;
        Offscreen = new();
        Assert.StartsWith("3.3", Offscreen.Gpu.Gl.GetStringS(Silk.NET.OpenGL.StringName.Version));
        Camera = AddCamera(0);
    }

    public Offscreen Offscreen { get; }
    public Camera Camera { get; }

    public static Camera AddCamera(int layer) => new Node("Camera") { Position = new(0, 0, -10) }
        .Add(new Camera { FieldOfView = 2 * MathF.Atan(0.5f) / Num.Radians, Layers = LayerMask.Of(layer) });

    /// <summary>A square that faces the camera.</summary>
    public static MeshRenderer Card(Vector3 place, float side, Material? material = null, int layer = 0) =>
        new Node("Card") { Position = place, LocalScale = new(side), Layer = layer }.Add(new MeshRenderer(Mesh.Quad, material ?? Materials.Matte()));

    public static Material Flat(Color colour) => Materials.Picture(lit: false).SetVector("_MainColor", colour);

    /// <summary>Shines from the camera's left at 45 degrees, so a shadow falls as far to the right as its caster is in front.</summary>
    public static Lighting Sun() => new Node("Sun") { EulerAngles = new(0, 45, 0) }
        .Add(new Lighting(new(Color.White * 0.9f, Color.White * 0.4f, Color.White * 0.4f)) { ShadowRadius = 20 });

    public static void AssertNear(Color expected, Color seen) =>
        Assert.True(Vector4.Distance(expected, seen) < 0.03f, $"expected {expected}, saw {seen}");

    public Snapshot Shoot()
    {
        runtime.Step(1 / 60f);
        Snapshot picture = Offscreen.Capture();
        Assert.Empty(faults);
        return picture;
    }

    /// <summary>Draws a frame and gives the colour seen at a point of the plane Z = 0.</summary>
    public Color At(float x, float y = 0) => Shoot()[(int)(Side + x * Side / 10), (int)(Side / 2 + y * Side / 10)];

    public void Dispose()
    {
        Log.Written -= Note;
        Offscreen.Dispose();
        runtime.Dispose();
    }

    private void Note(LogEntry entry)
    {
        if (entry.Level == LogLevel.ContentFault)
            faults.Add(entry.Message);
    }
}
