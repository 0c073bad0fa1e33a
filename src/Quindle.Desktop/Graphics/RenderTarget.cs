/*
 * Owns the OpenGL framebuffer, texture and renderbuffers of a picture that is drawn into.
 * Construction only makes their names and leaves Width and Height at 0; Resize gives them storage
 * and has to run before Bind or CopyTo. It may be called at each use, since an unchanged size
 * returns at once. With SharedDepths the depth buffer is borrowed by size: a Take for each new
 * size, and a Give when that size is left or the target is disposed.
 */
using Silk.NET.OpenGL;

namespace Quindle.Desktop;

/// <summary>
/// A picture that can be drawn into and then sampled; with several samples a pixel it can only be copied.
/// Its depth buffer is its own, or one that it shares with others of its size.
/// </summary>
/// <param name="hasStencil">With its own depth, a stencil beside it, in the room that depth leaves in each pixel anyway.</param>
internal sealed class RenderTarget(GL gl, bool hasDepth = false, uint samples = 0, SharedDepths? sharedDepths = null, bool hasStencil = false)
    : IDisposable
{
    /// <summary>
    /// Stays 0 with shared depths. OpenGL ignores a 0 among names to delete, so Dispose needs no
    /// case for it.
    /// </summary>
    private readonly uint depth = sharedDepths is null ? gl.GenRenderbuffer() : 0;
    private readonly uint sampledColour = gl.GenRenderbuffer();

    public uint Framebuffer { get; } = gl.GenFramebuffer();
    public uint Texture { get; } = TextureCache.NewTexture(gl);
    public int Width { get; private set; }
    public int Height { get; private set; }
    public Vector2 Size => new(Width, Height);

    /// <summary>
    /// Halves round to the even number and nothing scaled falls below 1: 5 at 0.5 is 2.5 and gives
    /// 2, while 1 at 0.25 gives 1.
    /// </summary>
    public static int Scaled(int size, float scale) => scale == 1 ? size : Math.Max(1, (int)MathF.Round(size * scale));

    public unsafe RenderTarget Resize(int width, int height)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        // New storage would lose what has been drawn, so an equal size keeps the picture.
        if ((width, height) == (Width, Height))
            return this;

        // Has to precede the new size, because the old one is the key to give back. A width of 0
        // means that nothing was taken yet.
        if (sharedDepths is not null && Width > 0)
            sharedDepths.Give(Width, Height);
        (Width, Height) = (width, height);
        // TextureCache.Bind can get here while another target is being drawn into, so that binding
        // is put back at the end.
        int drawnInto = gl.GetInteger(GetPName.DrawFramebufferBinding);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        if (samples > 0)
        {
            Attach(sampledColour, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        }
        else
        {
            gl.BindTexture(TextureTarget.Texture2D, Texture);
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        }
        if (sharedDepths is not null)
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, sharedDepths.Take(width, height));
        else if (hasStencil)
            Attach(depth, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
        else if (hasDepth)
            Attach(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        // Fresh storage has undefined content; this makes a target that is sampled before its
        // first drawing opaque black.
        gl.ClearBuffer(BufferKind.Color, 0, [0f, 0f, 0f, 1f]);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, (uint)drawnInto);
        return this;
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void CopyTo(uint framebuffer) => CopyTo(framebuffer, Width, Height);

    /// <summary>Filtered where the sizes differ.</summary>
    public void CopyTo(uint framebuffer, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        BlitFramebufferFilter filter = (width, height) == (Width, Height) ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, filter);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Texture);
        gl.DeleteRenderbuffers([depth, sampledColour]);
        if (sharedDepths is not null && Width > 0)
            sharedDepths.Give(Width, Height);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment place)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // With 0 samples this equals plain storage, so one call serves both kinds. It reads the
        // size from the properties, which Resize must have set before.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);
    }
}
