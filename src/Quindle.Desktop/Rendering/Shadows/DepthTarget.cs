using Silk.NET.OpenGL;

namespace Quindle.Desktop;

/// <summary>A square of depths that can be drawn into, and then compared against.</summary>
internal sealed class DepthTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint framebuffer;
    private readonly int size;

    public unsafe DepthTarget(GL gl, int size)
    {
        (this.gl, this.size, framebuffer, Texture) = (gl, size, gl.GenFramebuffer(), TextureCache.NewTexture(gl));
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0, PixelFormat.DepthComponent, PixelType.Float, null);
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

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(Texture);
    }
}
