using Silk.NET.OpenGL;

namespace Quindle.Desktop;

/// <summary>One OpenGL context and what all who draw with it share. Whatever is made in it goes with it.</summary>
public sealed class Gpu
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    private readonly uint noVertices;

    internal Gpu(GL gl)
    {
        Gl = gl;
        Name = gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareRenderers.Any(Name.Contains);
        Textures = new(gl);
        noVertices = gl.GenVertexArray();
    }

    public GL Gl { get; }
    public string Name { get; }

    /// <summary>The processor does the drawing, so every pixel and pass is dear.</summary>
    public bool IsSoftware { get; set; }

    public TextureCache Textures { get; }

    /// <summary>Draws a strip of vertices that the program in use makes from their numbers.</summary>
    public void DrawStrip(uint vertices)
    {
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.TriangleStrip, 0, vertices);
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }
}
