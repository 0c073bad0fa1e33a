using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Quindle.Engine;

/// <summary>
/// The vertices of a mesh that is kept, in the least memory that still serves every frame. What the processor reads as it draws,
/// picks and checks, the places and the wind's reach, lie open; the rest, which only the driver's copy needs, is packed without loss
/// and unpacked when the mesh is sent to it. Of a vertex's 44 bytes, about 19 are left in the scenes so far.
/// </summary>
internal sealed class PackedVertices
{
    private readonly byte[] looks;

    private PackedVertices(Vector3[] places, byte[]? sways, byte[] looks) => (Places, Sways, this.looks) = (places, sways, looks);

    public Vector3[] Places { get; }

    /// <summary>None where nothing sways, as in most meshes.</summary>
    public byte[]? Sways { get; }

    public int Count => Places.Length;

    public static PackedVertices Of(ReadOnlySpan<Vertex> vertices)
    {
        Vector3[] places = new Vector3[vertices.Length];
        byte[]? sways = null;
        using MemoryStream packed = new();
        using (ZLibStream packer = new(packed, CompressionLevel.Fastest, leaveOpen: true))
        {
            Span<Look> looks = stackalloc Look[256];
            for (int from = 0; from < vertices.Length; from += looks.Length)
            {
                ReadOnlySpan<Vertex> some = vertices[from..Math.Min(from + looks.Length, vertices.Length)];
                for (int i = 0; i < some.Length; i++)
                {
                    (places[from + i], looks[i]) = (some[i].Position, new(some[i]));
                    if (some[i].Sway > 0)
                        (sways ??= new byte[vertices.Length])[from + i] = some[i].Sway;
                }
                packer.Write(MemoryMarshal.AsBytes(looks[..some.Length]));
            }
        }
        return new(places, sways, packed.ToArray());
    }

    public Vertex[] Unpack()
    {
        Vertex[] vertices = GC.AllocateUninitializedArray<Vertex>(Count);
        using Reader reader = Read();
        reader.Next(vertices);
        return vertices;
    }

    /// <summary>Unpacks them in order, a few at a time, so that sending a large mesh needs no array as large.</summary>
    public Reader Read() => new(this);

    public int Hash()
    {
        HashCode hash = new();
        hash.AddBytes(MemoryMarshal.AsBytes(Places.AsSpan()));
        hash.AddBytes(looks);
        return hash.ToHashCode();
    }

    public bool IsAlike(PackedVertices other) =>
        MemoryMarshal.AsBytes(Places.AsSpan()).SequenceEqual(MemoryMarshal.AsBytes(other.Places.AsSpan())) && looks.AsSpan().SequenceEqual(other.looks);

    public sealed class Reader(PackedVertices packed) : IDisposable
    {
        private readonly ZLibStream unpacker = new(new MemoryStream(packed.looks, writable: false), CompressionMode.Decompress);
        private int done;

        /// <summary>Fills as many as are left, from the front; returns how many.</summary>
        public int Next(Span<Vertex> into)
        {
            int count = Math.Min(into.Length, packed.Count - done);
            into = into[..count];

            // The looks are unpacked into the back of the room that the vertices take, and spread out from the front: each vertex
            // ends before the next look starts, since a vertex is larger than a look by a place and the looks start a place per vertex in.
            Span<byte> room = MemoryMarshal.AsBytes(into);
            Span<byte> looks = room[(room.Length - count * Look.Size)..];
            unpacker.ReadExactly(looks);
            ReadOnlySpan<Vector3> places = packed.Places.AsSpan(done, count);
            for (int i = 0; i < count; i++)
                into[i] = MemoryMarshal.Read<Look>(looks[(i * Look.Size)..]).With(places[i]);
            done += count;
            return count;
        }

        public void Dispose() => unpacker.Dispose();
    }

    /// <summary>All of a vertex but its place.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Look(in Vertex vertex)
    {
        public const int Size = 32;

        private readonly Vector3 normal = vertex.Normal;
        private readonly Vector2 uv = vertex.Uv;
        private readonly Rgba colour = vertex.Colour, night = vertex.Night;
        private readonly byte occlusion = vertex.Occlusion, glow = vertex.Glow, sway = vertex.Sway, gloss = vertex.Gloss;

        public Vertex With(Vector3 place) => new()
        {
            Position = place,
            Normal = normal,
            Uv = uv,
            Colour = colour,
            Night = night,
            Occlusion = occlusion,
            Glow = glow,
            Sway = sway,
            Gloss = gloss,
        };
    }
}
