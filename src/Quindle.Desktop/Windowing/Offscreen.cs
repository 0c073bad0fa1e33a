using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Quindle.Desktop;

/// <summary>Draws the current runtime without a display, for tools and tests. Use it on the thread that made it.</summary>
public sealed class Offscreen : IDisposable
{
    private readonly GlWindow window;
    private readonly RenderTarget target;

    public Offscreen(bool preparesAhead = false)
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        bool started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        if (!started)
            throw new StartException($"Drawing without a display is not possible here: {SDL_GetError()}");

        window = new("Drawing", 16, 16);
        target = new(window.Gpu.Gl);
        Renderer = new(window.Gpu, preparesAhead);
    }

    public Gpu Gpu => window.Gpu;
    public FrameRenderer Renderer { get; }

    /// <summary>Draws the world as it stands, at the size of the runtime's screen, and waits until that is done.</summary>
    public void Draw()
    {
        target.Resize(App.Screen.Width, App.Screen.Height);
        Renderer.Draw(target.Framebuffer);
        window.Gpu.Gl.Finish();
    }

    /// <summary>Draws and reads the picture back.</summary>
    public Snapshot Capture()
    {
        Draw();
        byte[] pixels = new byte[target.Width * target.Height * 4];
        target.Bind();
        window.Gpu.Gl.ReadPixels(0, 0, (uint)target.Width, (uint)target.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return new(target.Width, target.Height, pixels);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        window.Dispose();
    }
}
