using Silk.NET.OpenGL;

namespace Quindle.Desktop;

/// <summary>
/// Blurs what lies out of the on-screen camera's focus. It keeps the depth that the camera drew its picture with, before the
/// cameras of the windows draw into the same picture, so that a window is as sharp as the glass it is seen through.
/// </summary>
internal sealed class FocusPass(Gpu gpu)
{
    private readonly RenderTarget focused = new(gpu.Gl);
    private readonly uint depthFramebuffer = gpu.Gl.GenFramebuffer(), depthTexture = TextureCache.NewTexture(gpu.Gl);
    private (int Width, int Height) depthSize;

    // Compiled when first wanted, since few views blur, and in software a program holds memory of its own for as long as it lives.
    private GpuProgram? program;

    /// <summary>Copies the depth of the framebuffer that the camera has just drawn into.</summary>
    public unsafe void KeepDepth(uint drawnInto, int width, int height)
    {
        GL gl = gpu.Gl;
        if (depthSize != (width, height))
        {
            depthSize = (width, height);
            gl.BindTexture(TextureTarget.Texture2D, depthTexture);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent24, (uint)width, (uint)height, 0, PixelFormat.DepthComponent, PixelType.UnsignedInt, null);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, depthFramebuffer);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, depthTexture, 0);
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, drawnInto);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, depthFramebuffer);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawnInto);
    }

    /// <summary>The picture with the blur, to be finished in its place.</summary>
    public RenderTarget Draw(RenderTarget picture, Camera camera, DepthOfField focus)
    {
        focused.Resize(picture.Width, picture.Height).Bind();
        program ??= PostPass.Compile(gpu, "Focus");
        program.Use();
        program.Set("uTexel", Vector2.One / picture.Size);
        program.Set("uDepth", 1);
        program.Set("uNear", camera.Near);
        program.Set("uFar", camera.Far);
        program.Set("uFocus", focus.Focus);
        program.Set("uAperture", focus.Aperture);
        program.Set("uLargest", focus.LargestBlur * picture.Height / 1080f);
        gpu.Textures.BindHandle(depthTexture, 1);
        gpu.Textures.BindHandle(picture.Texture, 0);
        gpu.DrawStrip(3);
        return focused;
    }
}
