using System.IO.Compression;

namespace Quindle.Desktop;

/// <summary>
/// A painted picture kept deflated, without loss, between the times it is sent to the driver. The game's pictures pack to about
/// half, and every scene of the world keeps its own for as long as the game runs.
/// </summary>
internal sealed class PackedPicture
{
    private readonly byte[] packed;

    private PackedPicture(int width, int height, byte[] packed) => (Width, Height, this.packed) = (width, height, packed);

    public int Width { get; }
    public int Height { get; }

    public static PackedPicture Of(PixelTexture picture)
    {
        using MemoryStream into = new();
        using (ZLibStream packer = new(into, CompressionLevel.Fastest, leaveOpen: true))
            packer.Write(picture.Pixels);
        return new(picture.Width, picture.Height, into.ToArray());
    }

    /// <summary>Its rows from the bottom up, as the driver takes them.</summary>
    public void UnpackFlipped(Span<byte> rows)
    {
        int stride = 4 * Width;
        using ZLibStream unpacker = new(new MemoryStream(packed, writable: false), CompressionMode.Decompress);
        for (int row = Height - 1; row >= 0; row--)
            unpacker.ReadExactly(rows.Slice(row * stride, stride));
    }
}
