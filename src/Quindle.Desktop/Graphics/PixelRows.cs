namespace Quindle.Desktop;

internal static class PixelRows
{
    /// <summary>Pictures in memory start with their top row, and those of OpenGL with their bottom row.</summary>
    public static void CopyFlipped(ReadOnlySpan<byte> from, Span<byte> to, int stride)
    {
        for (int at = 0; at < from.Length; at += stride)
            from.Slice(at, stride).CopyTo(to[(from.Length - stride - at)..]);
    }
}
