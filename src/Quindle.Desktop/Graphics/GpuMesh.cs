using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quindle.Desktop;

/// <summary>Triangles in graphics memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint layout, vertexBuffer, indexBuffer;
    private int indexCount;
    private long bytes;
    private DrawElementsType indexType = DrawElementsType.UnsignedInt;
    private Indices? unsentIndices;

    /// <summary>What a mesh's vertices are unpacked into on their way to the driver, a few at a time, on each thread that draws.</summary>
    [ThreadStatic]
    private static Vertex[]? sending;

    /// <summary>Its own indices wait for its first draw whole: in software most meshes are only ever drawn as the sieve chooses.</summary>
    public GpuMesh(GL gl, MeshData data) : this(gl)
    {
        Send(data);
        unsentIndices = data.Indices;
        bytes = (long)data.VertexCount * sizeof(Vertex);
        Runs = Run.Of(data);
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

    public Run[] Runs { get; } = [];

    public GpuMesh Fill<T>(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<T> indices, BufferUsageARB usage) where T : unmanaged
    {
        Bind();
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        indexCount = indices.Length;
        bytes = (long)vertices.Length * sizeof(Vertex) + (long)indices.Length * sizeof(T);
        return this;
    }

    private void Send(MeshData data)
    {
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(data.VertexCount * sizeof(Vertex)), null, BufferUsageARB.StaticDraw);
        sending ??= new Vertex[4096];
        using VertexReader reader = data.ReadVertices();
        for (int sent = 0, count; (count = reader.Next(sending)) > 0; sent += count)
            gl.BufferSubData(BufferTargetARB.ArrayBuffer, sent * sizeof(Vertex), (ReadOnlySpan<Vertex>)sending.AsSpan(0, count));
    }

    private void SendIndices(Indices indices)
    {
        if (indices.AreShort)
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices.Short, BufferUsageARB.StaticDraw);
        else
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices.Wide, BufferUsageARB.StaticDraw);
        indexType = indices.AreShort ? DrawElementsType.UnsignedShort : DrawElementsType.UnsignedInt;
        bytes += (long)indices.Length * (indices.AreShort ? sizeof(ushort) : sizeof(int));
        (indexCount, unsentIndices) = (indices.Length, null);
    }

    /// <summary>What is in view and the plane that clips, both in the mesh's own space, say which runs can be left out.</summary>
    public void Draw(in Frustum seen, Vector4 kept)
    {
        Bind();
        if (unsentIndices is { } indices)
            SendIndices(indices);
        int from = 0;
        foreach (ref readonly Run run in Runs.AsSpan())
        {
            if (Runs.Length == 1 || (seen.Touches(run.Box) && Frustum.Reaches(run.Box, kept)))
                continue;

            DrawRange(from, run.FirstIndex, indexType);
            from = run.EndIndex;
        }
        DrawRange(from, indexCount, indexType);
    }

    /// <summary>Draws these triangles in place of its own, sent through a buffer that any mesh may use.</summary>
    /// <remarks>
    /// The driver has read the indices by the time the draw returns, so one buffer serves every mesh. A buffer for each mesh kept its last
    /// triangles in the driver for as long as the mesh was kept.
    /// </remarks>
    public void DrawChosen(ReadOnlySpan<int> chosen, uint buffer)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, chosen, BufferUsageARB.StreamDraw);
        DrawRange(0, chosen.Length, DrawElementsType.UnsignedInt);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
        HeapTrimmer.Churned(bytes);
    }

    private void DrawRange(int from, int to, DrawElementsType type)
    {
        int size = type == DrawElementsType.UnsignedShort ? sizeof(ushort) : sizeof(int);
        if (to > from)
            gl.DrawElements(PrimitiveType.Triangles, (uint)(to - from), type, (void*)(from * size));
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
