using System.IO.Compression;

namespace Quindle.Desktop;

/// <summary>
/// A painted picture kept deflated, without loss, between the times it is sent to the driver. Painted pictures are mostly flat
/// colour and soft shade, so they pack small, and every scene of the world keeps its own for as long as the game runs.
/// </summary>
internal sealed class PackedPicture
{
    private readonly byte[] packed;

    private PackedPicture(int width, int height, byte[] packed) => (Width, Height, this.packed) = (width, height, packed);

    public int Width { get; }
    public int Height { get; }
    public int PackedBytes => packed.Length;

    public static PackedPicture Of(PixelTexture picture)
    {
        using MemoryStream into = new();
        using (ZLibStream packer = new(into, CompressionLevel.Fastest, leaveOpen: true))
            packer.Write(picture.Pixels);
        return new(picture.Width, picture.Height, into.ToArray());
    }

    public PixelTexture Unpack()
    {
        PixelTexture picture = new(Width, Height);
        using ZLibStream unpacker = new(new MemoryStream(packed, writable: false), CompressionMode.Decompress);
        unpacker.ReadExactly(picture.Pixels);
        return picture;
    }
}
