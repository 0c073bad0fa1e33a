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
        gl.ClearBuffer(BufferKind.Depth, 0, [1f]);
    }

    public uint Texture { get; }

    /// <summary>
    /// Binds it for drawing within a part, which is made empty or a copy of that part of another. The scissor stays on for the drawing,
    /// and the caller turns it off.
    /// </summary>
    public void Begin(DepthTarget? startingFrom, Texels part)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)size, (uint)size);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(part.Left, part.Bottom, (uint)part.Width, (uint)part.Height);
        if (startingFrom is null)
            gl.ClearBuffer(BufferKind.Depth, 0, [1f]);
        else
            CopyFrom(startingFrom, part);
    }

    private void CopyFrom(DepthTarget other, Texels part)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, other.framebuffer);
        gl.BlitFramebuffer(
            part.Left, part.Bottom, part.Right, part.Top, part.Left, part.Bottom, part.Right, part.Top, ClearBufferMask.DepthBufferBit,
            BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(Texture);
    }
}
