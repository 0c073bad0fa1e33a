using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Quindle.Engine.Texture;

namespace Quindle.Desktop;

/// <summary>Collects triangles in screen pixels and draws those that follow each other with one texture together.</summary>
internal sealed class FlatBatch
{
    private readonly Gpu gpu;
    private readonly GpuProgram program;
    private readonly uint array, buffer;
    private readonly List<Corner> corners = [];
    private Texture? texture;

    public unsafe FlatBatch(Gpu gpu)
    {
        GL gl = gpu.Gl;
        this.gpu = gpu;
        // Drawn without a picture, it samples the plain white one, which leaves the tint as it is: a program of its own for that
        // would cost the driver in software more than half a megabyte for as long as it lives.
        program = new(gl, "Flat", GpuProgram.Read("Flat"));
        (array, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        for (uint attribute = 0; attribute < 2; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Corner), (void*)(attribute * sizeof(Vector4)));
        }
    }

    /// <summary>Premultiplies a colour. Light is added to what lies beneath and hides none of it.</summary>
    public static Vector4 Tint(Vector4 color, bool isLight = false)
    {
        color = Vector4.Clamp(color, Vector4.Zero, Vector4.One);
        return new(color.AsVector3() * color.W, isLight ? 0 : color.W);
    }

    public void Add(Texture? picture, ReadOnlySpan<ImageCorner> mesh, Matrix3x2 toScreen, Vector4 tint)
    {
        if (picture != texture)
            Flush();
        texture = picture;
        foreach (ImageCorner corner in mesh)
            corners.Add(new(Vector2.Transform(corner.Position, toScreen), corner.Uv, tint));
    }

    public void Add(Texture? picture, Rect area, Matrix3x2 toScreen, Vector4 tint)
    {
        Add(picture, [At(0, 0), At(0, 1), At(1, 1), At(0, 0), At(1, 1), At(1, 0)], toScreen, tint);

        ImageCorner At(float x, float y) => new(area.At(new(x, y)), new(x, y));
    }

    public void Flush()
    {
        if (corners.Count == 0)
            return;

        program.Use();
        program.Set("screen", App.Screen.Size);
        gpu.Textures.Bind(texture);
        gpu.Gl.BindVertexArray(array);
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gpu.Gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
        gpu.Gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)corners.Count);
        corners.Clear();
    }

    private readonly record struct Corner(Vector2 Position, Vector2 Uv, Vector4 Tint);
}
