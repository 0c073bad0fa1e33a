using Silk.NET.OpenGL;

namespace Quindle.Desktop;

/// <summary>Draws one frame of the current runtime, which it only reads.</summary>
/// <param name="preparesAhead">
/// Whether to make what is not on show yet, and to go on without a picture that is slow to paint. A tool that takes a few pictures wants neither.
/// </param>
public sealed class FrameRenderer(Gpu gpu, bool preparesAhead = true) : IDisposable
{
    private readonly WorldRenderer world = new(gpu, preparesAhead);
    private readonly Preparer preparer = new(preparesAhead);
    private readonly HeapTrimmer trimmer = new();
    private readonly IOverlay[] overlays = [new InterfacePass(gpu, isPatient: !preparesAhead)];

    /// <summary>Of meshes, in the last frame, shadow maps included: what a renderer without a graphics card spends most of its time on.</summary>
    public long TrianglesDrawn => world.TrianglesDrawn;

    /// <summary>Meshes that a frame had to make or wait for, as they were not ready when it came to draw them.</summary>
    public long MeshesWaitedFor => world.MeshesWaitedFor;

    /// <summary>Whether meshes are being made ahead, which a frame drawn now may find not ready.</summary>
    public bool IsPreparing => preparer.IsBusy;

    public void Draw(uint framebuffer = 0)
    {
        GL gl = gpu.Gl;
        preparer.Watch();
        bool isCovered = world.Draw(framebuffer);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)App.Screen.Width, (uint)App.Screen.Height);
        if (!isCovered)
            gl.ClearBuffer(BufferKind.Color, 0, [0f, 0f, 0f, 1f]);

        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        foreach (IOverlay overlay in overlays)
            overlay.Draw(App.Screen.Width, App.Screen.Height);
        gl.Disable(EnableCap.Blend);
        gpu.Textures.EndFrame();
        trimmer.Watch();
    }

    public void Dispose()
    {
        preparer.Dispose();
        trimmer.Dispose();
        foreach (IDisposable overlay in overlays.OfType<IDisposable>())
            overlay.Dispose();
    }
}
