/*
 * Writes a 44-byte RIFF header and then the samples as 16-bit PCM, leaning on BinaryWriter's
 * little-endian order, which the format requires.
 */
namespace Quindle.Backstage;

internal static class WavFile
{
    /// <summary>Writes interleaved stereo at the mixer's rate, in 16 bits.</summary>
    public static void Write(string path, ReadOnlySpan<float> stereo)
    {
        const short Pcm = 1, Channels = 2, FrameBytes = 4, Bits = 16;
        using BinaryWriter file = new(File.Create(path));
        file.Write("RIFF"u8);
        // Counts what follows this field: 4 bytes of "WAVE", 24 of the format chunk, 8 of the data
        // chunk's header, and two for each sample.
        file.Write(36 + 2 * stereo.Length);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Mixer.Rate);
        file.Write(Mixer.Rate * FrameBytes);
        file.Write(FrameBytes);
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(2 * stereo.Length);
        foreach (float sample in stereo)
            file.Write((short)(sample * short.MaxValue));
    }
}
