/*
 * Wraps the game's window and renderer for timing, at a fixed size and with its settings file in a
 * scratch folder. Draw and DrawBare both end in Present, so their difference is the cost of the
 * picture itself.
 */
using Quindle.Desktop;
using Silk.NET.OpenGL;

namespace Quindle.Backstage;

/// <summary>A real window, in which a frame counts as drawn when all its work is finished.</summary>
internal sealed class BenchWindow : IDisposable
{
    public const int Width = 1280, Height = 720;

    private readonly ScratchFolder data = new();
    private readonly GameWindow window;
    private readonly FrameRenderer renderer;

    public BenchWindow()
    {
        window = new("Quindle", Path.Combine(data.Path, "window.txt"));
        window.SetMode(Width, Height, fullScreen: false);
        renderer = new(window.Gpu);
    }

    public string Name => window.Gpu.Name;

    public long TrianglesDrawn => renderer.TrianglesDrawn;

    public long MeshesWaitedFor => renderer.MeshesWaitedFor;

    public bool IsPreparing => renderer.IsPreparing;

    public void Draw()
    {
        renderer.Draw();
        Present();
    }

    public void DrawBare()
    {
        window.Gpu.Gl.ClearBuffer(BufferKind.Color, 0, [0f, 0f, 0f, 1f]);
        Present();
    }

    public void Dispose()
    {
        // The renderer works on the window's Gpu, so it goes first, and the folder with the
        // window's file last.
        renderer.Dispose();
        window.Dispose();
        data.Dispose();
    }

    private void Present()
    {
        window.PumpEvents();
        window.Present();
        // Blocks until the GPU is done; without it a timer would catch little more than the
        // queueing of commands.
        window.Gpu.Gl.Finish();
    }
}
