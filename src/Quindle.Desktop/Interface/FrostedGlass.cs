using Silk.NET.OpenGL;

namespace Quindle.Desktop;

/// <summary>Makes a small, blurred copy of what has been drawn so far.</summary>
internal sealed class FrostedGlass(Gpu gpu)
{
    private const int Lines = 90, MostColumns = 720;

    private readonly RenderTexture copy = new(1, 1), between = new(1, 1), frosted = new(1, 1);

    // Compiled when first wanted, since only menus blur what lies behind them, and in software a program holds memory of its own.
    private GpuProgram? blur;

    /// <param name="radius">In screen pixels.</param>
    public RenderTexture Blur(float radius)
    {
        GL gl = gpu.Gl;
        (int width, int height) = (App.Screen.Width, App.Screen.Height);
        uint screen = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        frosted.Resize(Math.Clamp(Lines * width / Math.Max(1, height), 1, MostColumns), Lines);
        between.Resize(frosted.Width, frosted.Height);
        copy.Resize(2 * frosted.Width, 2 * frosted.Height);

        RenderTarget small = gpu.Textures.TargetOf(copy);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, screen);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, small.Framebuffer);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, small.Width, small.Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
        Smear(copy, between, new(radius / width, 0));
        Smear(between, frosted, new(0, radius / height));

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, screen);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        return frosted;
    }

    private void Smear(RenderTexture from, RenderTexture to, Vector2 reach)
    {
        gpu.Textures.TargetOf(to).Bind();
        gpu.Textures.Bind(from);
        blur ??= new(gpu.Gl, "Frost", GpuProgram.Read("Frost"));
        blur.Use();
        blur.Set("reach", reach);
        gpu.DrawStrip(4);
    }
}
