using Silk.NET.OpenGL;

namespace Quindle.Desktop;

/// <summary>A square of depths that can be drawn into, and then compared against.</summary>
internal sealed class DepthTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint framebuffer;
    private readonly int size;
    private bool isLetGo;

    public DepthTarget(GL gl, int size)
    {
        (this.gl, this.size, framebuffer, Texture) = (gl, size, gl.GenFramebuffer(), TextureCache.NewTexture(gl));
        Store(size);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, Texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        Begin(null);
    }

    public uint Texture { get; }

    /// <summary>Binds it for drawing, empty or as a copy of another.</summary>
    public void Begin(DepthTarget? startingFrom)
    {
        if (isLetGo)
        {
            gl.BindTexture(TextureTarget.Texture2D, Texture);
            Store(size);
            isLetGo = false;
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)size, (uint)size);
        if (startingFrom is null)
        {
            gl.ClearBuffer(BufferKind.Depth, 0, [1f]);
            return;
        }
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, startingFrom.framebuffer);
        gl.BlitFramebuffer(0, 0, size, size, 0, 0, size, size, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Gives back the memory of its depths, which the next <see cref="Begin"/> takes again.</summary>
    public void LetGo()
    {
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        Store(0);
        isLetGo = true;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(Texture);
    }

    // Into the texture bound.
    private unsafe void Store(int side) => gl.TexImage2D(
        TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)side, (uint)side, 0, PixelFormat.DepthComponent, PixelType.Float, null);
}
