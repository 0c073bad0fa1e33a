/*
 * Checks that packing a mesh loses nothing, by comparing raw bytes with the vertices that went in.
 * One test fills vertices at random and reads them back whole, by single fields and through a
 * reader. The other checks that an unpacked mesh and its packed copy give the same answers.
 */
using System.Runtime.InteropServices;

namespace Quindle.Engine.Tests;

public sealed class PackedVerticesTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(5000, false)]
    [InlineData(5000, true)]
    public void AMeshKeepsItsVerticesPackedAndGivesBackEveryByteOfThem(int count, bool sways)
    {
        // Every byte at random, places and floats that are not numbers among them, so that nothing can be left out or rounded.
        Random random = new(count);
        Vertex[] vertices = new Vertex[count];
        random.NextBytes(MemoryMarshal.AsBytes(vertices.AsSpan()));
        // Goes by reference so that the sway is cleared in the array itself; with no sway
        // anywhere, the packed mesh must give an empty list of sways.
        foreach (ref Vertex vertex in vertices.AsSpan())
            vertex.Sway = sways ? vertex.Sway : (byte)0;
        MeshData packed = new MeshData([.. vertices], [.. Enumerable.Range(0, count)]).Packed();

        Assert.True(packed.IsPacked);
        Assert.Equal(Bytes(vertices), Bytes(packed.Vertices));
        Assert.Equal(Bytes(vertices.Select(vertex => vertex.Position).ToArray()), Bytes(packed.Positions.ToArray()));
        Assert.Equal(sways ? vertices.Select(vertex => vertex.Sway).ToArray() : [], packed.Sways.ToArray());

        // Sent a few at a time, in pieces that do not divide the whole.
        Vertex[] read = new Vertex[count], piece = new Vertex[7];
        using VertexReader reader = packed.ReadVertices();
        // Next returns how many vertices it wrote, and 0 ends the loop; 5000 makes 714 pieces of 7
        // and a last one of 2.
        for (int done = 0, next; (next = reader.Next(piece)) > 0; done += next)
            piece.AsSpan(0, next).CopyTo(read.AsSpan(done));
        Assert.Equal(Bytes(vertices), Bytes(read));
    }

    [Fact]
    public void AMeshReadsThePlacesAndTheWindOfItsVerticesAsModelledAsOncePacked()
    {
        Vertex[] vertices = [new() { Position = new(1, 2, 3) }, new() { Position = new(4, 5, 6), Sway = 9 }];
        MeshData whole = new(vertices, [0, 1, 1]);

        Assert.False(whole.IsPacked);
        Assert.Same(vertices, whole.Vertices);
        Assert.Equal([new(1, 2, 3), new(4, 5, 6)], whole.Positions.ToArray());
        Assert.Equal([0, 9], whole.Sways.ToArray());
        MeshData packed = whole.Packed();
        Assert.Equal(whole.Positions.ToArray(), packed.Positions.ToArray());
        Assert.Equal(whole.Sways.ToArray(), packed.Sways.ToArray());
        Assert.Equal(whole.Bounds, packed.Bounds);
    }

    /// <summary>
    /// Bytes tell apart what float equality would not, such as 0 and -0 or two NaNs with different
    /// bits.
    /// </summary>
    private static byte[] Bytes<T>(T[] items) where T : unmanaged => MemoryMarshal.AsBytes(items.AsSpan()).ToArray();
}
