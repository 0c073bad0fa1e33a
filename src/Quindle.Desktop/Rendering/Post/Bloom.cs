namespace Quindle.Desktop;

/// <summary>A small, blurred picture of all that shines.</summary>
internal sealed class Bloom(Gpu gpu)
{
    // The same at every size of screen, so that the halo is too.
    private const int Lines = 144;

    private readonly GpuProgram gather = PostPass.Compile(gpu, "BloomGather"), blur = PostPass.Compile(gpu, "BloomBlur");
    private readonly RenderTarget front = new(gpu.Gl), back = new(gpu.Gl);

    /// <summary>Gives the texture that holds it.</summary>
    public uint Draw(RenderTarget picture)
    {
        int columns = Math.Min(Lines * picture.Width / picture.Height, 4 * Lines);
        front.Resize(columns, Lines);
        back.Resize(columns, Lines);
        Filter(gather, picture, front, Vector2.One / front.Size / 5);
        Filter(blur, front, back, Vector2.UnitX / front.Size);
        Filter(blur, back, front, Vector2.UnitY / front.Size);
        return front.Texture;
    }

    private void Filter(GpuProgram program, RenderTarget from, RenderTarget to, Vector2 step)
    {
        to.Bind();
        program.Use();
        program.Set("uTexel", step);
        gpu.Textures.BindHandle(from.Texture, 0);
        gpu.DrawStrip(3);
    }
}
