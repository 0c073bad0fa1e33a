using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quindle.Desktop;

/// <summary>
/// Triangles in graphics memory. Those modelled one after another tend to lie together,
/// so a large mesh is culled in runs, and a whole landscape can be one mesh.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int RunLength = 3 * 128;
    private const float SwayReach = 0.3f;

    private readonly GL gl;
    private readonly uint layout, vertexBuffer, indexBuffer;
    private readonly Bounds[] runs = [];
    private int indexCount;

    public GpuMesh(GL gl, MeshData data) : this(gl)
    {
        Fill(data.Vertices, data.Indices, BufferUsageARB.StaticDraw);
        runs = new Bounds[(indexCount + RunLength - 1) / RunLength];
        for (int run = 0; run < runs.Length; run++)
        {
            Bounds box = Bounds.Empty;
            foreach (int index in data.Indices.AsSpan(run * RunLength, Math.Min(RunLength, indexCount - run * RunLength)))
                box = box.Including(data.Vertices[index].Position);
            runs[run] = new(box.Min - new Vector3(SwayReach), box.Max + new Vector3(SwayReach));
        }
    }

    public GpuMesh(GL gl)
    {
        (this.gl, layout, vertexBuffer, indexBuffer) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Bind();
        Describe(0, nameof(Vertex.Position), 3, VertexAttribPointerType.Float);
        Describe(1, nameof(Vertex.Normal), 3, VertexAttribPointerType.Float);
        Describe(2, nameof(Vertex.Uv), 2, VertexAttribPointerType.Float);
        Describe(3, nameof(Vertex.Colour), 4, VertexAttribPointerType.UnsignedByte);
        Describe(4, nameof(Vertex.Night), 4, VertexAttribPointerType.UnsignedByte);
        Describe(5, nameof(Vertex.Occlusion), 4, VertexAttribPointerType.UnsignedByte);
    }

    public GpuMesh Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        Bind();
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        indexCount = indices.Length;
        return this;
    }

    /// <summary>What is in view and the plane that clips, both in the mesh's own space, say which runs can be left out.</summary>
    public void Draw(in Frustum seen, Vector4 kept)
    {
        gl.BindVertexArray(layout);
        int from = 0;
        for (int run = 0; runs.Length > 1 && run < runs.Length; run++)
        {
            if (seen.Touches(runs[run]) && Frustum.Reaches(runs[run], kept))
                continue;

            DrawRange(from, run * RunLength);
            from = (run + 1) * RunLength;
        }
        DrawRange(from, indexCount);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }

    private void DrawRange(int from, int to)
    {
        if (to > from)
            gl.DrawElements(PrimitiveType.Triangles, (uint)(to - from), DrawElementsType.UnsignedInt, (void*)(from * sizeof(int)));
    }

    private void Bind()
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
    }

    private void Describe(uint slot, string field, int size, VertexAttribPointerType type)
    {
        gl.EnableVertexAttribArray(slot);
        gl.VertexAttribPointer(slot, size, type, type != VertexAttribPointerType.Float, (uint)sizeof(Vertex), (void*)Marshal.OffsetOf<Vertex>(field));
    }
}
