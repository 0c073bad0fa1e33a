/*
 * Builds a PNG in memory from a PixelTexture: the signature, then the chunks IHDR, IDAT and IEND,
 * in the order the format demands. Encode drops the alpha and compresses the rows into a single
 * IDAT, while Chunk adds the length and the checksum from Crc.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Quindle.DevTools;

/// <summary>Writes a picture as an opaque PNG: eight bits of red, green and blue, rows unfiltered.</summary>
public static class PngFile
{
    /// <summary>
    /// Holds the effect of eight bit steps for each byte value, so Crc can take a byte at a time.
    /// For 128, seven shifts leave 1, and the eighth step gives 0xEDB88320.
    /// </summary>
    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(static n =>
    {
        uint c = (uint)n;
        for (int k = 0; k < 8; k++)
            c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
        return c;
    })];

    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    public static byte[] Encode(PixelTexture picture)
    {
        (int width, int height, byte[] pixels) = (picture.Width, picture.Height, picture.Pixels);
        using MemoryStream file = new();
        file.Write(Signature);

        byte[] header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = (8, 2);
        Chunk(file, "IHDR", header);

        using MemoryStream packed = new();
        // Must be disposed before packed is read, since that writes out the last compressed bytes;
        // leaveOpen keeps packed usable.
        using (ZLibStream zlib = new(packed, CompressionLevel.Fastest, leaveOpen: true))
        {
            // Byte 0 stays 0, the PNG filter type for none. Pixel 1 fills bytes 4 to 6.
            byte[] row = new byte[1 + width * 3];
            for (int y = 0; y < height; y++)
            {
                for (int x = 0; x < width; x++)
                    pixels.AsSpan((y * width + x) * 4, 3).CopyTo(row.AsSpan(1 + x * 3));
                zlib.Write(row);
            }
        }
        Chunk(file, "IDAT", packed.ToArray());
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    private static void Chunk(Stream file, string kind, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        // The checksum covers the kind and the data but not the length, so these two are joined.
        byte[] typed = [.. kind.Select(static c => (byte)c), .. data];
        file.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc(typed));
        file.Write(number);
    }

    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        uint c = 0xFFFFFFFF;
        foreach (byte b in bytes)
            c = CrcTable[(c ^ b) & 0xFF] ^ (c >> 8);
        return c ^ 0xFFFFFFFF;
    }
}
