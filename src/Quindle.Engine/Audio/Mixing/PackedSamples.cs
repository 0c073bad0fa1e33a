using System.Buffers.Binary;
using System.Numerics;

namespace Quindle.Engine;

/// <summary>
/// A clip's interleaved stereo, kept without loss in about a third of its room, and read back in order as it plays. The clips are
/// quiet and smooth from one sample to the next, so the middle and the difference of the two sides, less what the last two samples
/// foretell, need few bits; each block of frames says how many. Reading allocates nothing, for the thread that mixes.
/// </summary>
internal sealed class PackedSamples
{
    private const int BlockFrames = 256;
    private const int KBits = 5;

    // A rest of more than so many times the block's step is written in full, so that one loud click costs a few bits, not thousands.
    private const int MostZeros = 31;
    private const int FullBits = 20;

    // The reader looks at eight bytes at a time, and never past the end.
    private const int Padding = 8;

    private readonly byte[] bits;

    private PackedSamples(byte[] bits, int frames) => (this.bits, Frames) = (bits, frames);

    public int Frames { get; }

    /// <summary>What the samples would take unpacked, by which the clip store still counts.</summary>
    public long UnpackedBytes => 2L * Frames * sizeof(short);

    public int PackedBytes => bits.Length;

    public Reader Read() => new(this);

    /// <summary>Measures each block first, so that the bits go straight into an array of their final size.</summary>
    public static PackedSamples Pack(ReadOnlySpan<short> stereo)
    {
        int frames = stereo.Length / 2;
        byte[] steps = new byte[2 * ((frames + BlockFrames - 1) / BlockFrames)];
        long length = 0;
        Span<int> middle = stackalloc int[BlockFrames], side = stackalloc int[BlockFrames];
        Predictors predictors = default;
        for (int block = 0; block < steps.Length / 2; block++)
        {
            int count = predictors.Fold(stereo, block, middle, side);
            (steps[2 * block], long middleLength) = BestStep(middle[..count]);
            (steps[2 * block + 1], long sideLength) = BestStep(side[..count]);
            length += 2 * KBits + middleLength + sideLength;
        }

        BitWriter writer = new(new byte[(length + 7) / 8 + Padding]);
        predictors = default;
        for (int block = 0; block < steps.Length / 2; block++)
        {
            int count = predictors.Fold(stereo, block, middle, side);
            (int middleStep, int sideStep) = (steps[2 * block], steps[2 * block + 1]);
            writer.Write((uint)middleStep, KBits);
            writer.Write((uint)sideStep, KBits);
            for (int i = 0; i < count; i++)
            {
                writer.WriteRice(middle[i], middleStep);
                writer.WriteRice(side[i], sideStep);
            }
        }
        return new(writer.Finish(), frames);
    }

    /// <summary>Where playing one packed clip has got to.</summary>
    public struct Reader
    {
        private readonly byte[] bits;
        private readonly int frames;
        private long position;
        private int frame, middleStep, sideStep;
        private Predictor onMiddle, onSide;

        public Reader(PackedSamples packed) => (bits, frames) = (packed.bits, packed.Frames);

        public readonly bool IsEmpty => bits is null;
        public readonly bool IsAtEnd => frame == frames;
        public readonly int FramesLeft => frames - frame;

        /// <summary>Fills the buffer with the next frames, as many as it holds or as are left; says how many.</summary>
        public int Next(Span<short> stereo)
        {
            int count = Math.Min(stereo.Length / 2, FramesLeft);
            for (int i = 0; i < count; i++, frame++)
            {
                if (frame % BlockFrames == 0)
                    (middleStep, sideStep) = ((int)Take(KBits), (int)Take(KBits));
                int middle = onMiddle.Back(Unfold(TakeRice(middleStep))), side = onSide.Back(Unfold(TakeRice(sideStep)));
                int left = ((2 * middle + (side & 1)) + side) >> 1;
                (stereo[2 * i], stereo[2 * i + 1]) = ((short)left, (short)(left - side));
            }
            return count;
        }

        private readonly ulong Peek() => BinaryPrimitives.ReadUInt64BigEndian(bits.AsSpan((int)(position >> 3))) << (int)(position & 7);

        private uint Take(int count)
        {
            uint value = (uint)(Peek() >> (64 - count));
            position += count;
            return value;
        }

        private uint TakeRice(int step)
        {
            int zeros = Math.Min(BitOperations.LeadingZeroCount(Peek()), MostZeros);
            if (zeros == MostZeros)
            {
                position += MostZeros;
                return Take(FullBits);
            }
            position += zeros + 1;
            return step == 0 ? (uint)zeros : ((uint)zeros << step) | Take(step);
        }
    }

    /// <summary>Both sides' predictors, as packing goes from block to block.</summary>
    private struct Predictors
    {
        private Predictor onMiddle, onSide;

        /// <summary>What the predictors miss in one block of frames, folded; says how many frames it has.</summary>
        public int Fold(ReadOnlySpan<short> stereo, int block, Span<int> middle, Span<int> side)
        {
            int first = block * BlockFrames, count = Math.Min(BlockFrames, stereo.Length / 2 - first);
            for (int i = 0; i < count; i++)
            {
                (int left, int right) = (stereo[2 * (first + i)], stereo[2 * (first + i) + 1]);
                middle[i] = PackedSamples.Fold(onMiddle.Next((left + right) >> 1));
                side[i] = PackedSamples.Fold(onSide.Next(left - right));
            }
            return count;
        }
    }

    /// <summary>Foretells a sample from the two before it, as a straight line through them would.</summary>
    private struct Predictor
    {
        private int last, before;

        public int Next(int sample)
        {
            int error = sample - (2 * last - before);
            (before, last) = (last, sample);
            return error;
        }

        public int Back(int error)
        {
            int sample = error + (2 * last - before);
            (before, last) = (last, sample);
            return sample;
        }
    }

    // Errors of either sign as 0, -1, 1, -2, 2 ... to 0, 1, 2, 3, 4.
    private static int Fold(int error) => error >= 0 ? 2 * error : -2 * error - 1;

    private static int Unfold(uint folded) => (int)(folded >> 1) ^ -(int)(folded & 1);

    /// <summary>The number of low bits written in full that makes the block shortest, and how many bits it then takes.</summary>
    private static (byte Step, long Length) BestStep(ReadOnlySpan<int> folded)
    {
        (int best, long shortest) = (0, long.MaxValue);
        for (int step = 0; step < FullBits; step++)
        {
            long length = 0;
            foreach (int value in folded)
                length += (value >> step) < MostZeros ? (value >> step) + 1 + step : MostZeros + FullBits;
            if (length < shortest)
                (best, shortest) = (step, length);
            else if (step > best + 1)
                break;
        }
        return ((byte)best, shortest);
    }

    private sealed class BitWriter(byte[] bytes)
    {
        private ulong pending;
        private int pendingBits, written;

        public void Write(uint value, int count)
        {
            pending = (pending << count) | value;
            pendingBits += count;
            while (pendingBits >= 8)
            {
                pendingBits -= 8;
                bytes[written++] = (byte)(pending >> pendingBits);
            }
        }

        public void WriteRice(int folded, int step)
        {
            if ((folded >> step) >= MostZeros)
            {
                Write(0, MostZeros);
                Write((uint)folded, FullBits);
                return;
            }
            Write(0, folded >> step);
            Write(1, 1);
            Write((uint)folded & ((1u << step) - 1), step);
        }

        public byte[] Finish()
        {
            if (pendingBits > 0)
                Write(0, 8 - pendingBits);
            return bytes;
        }
    }
}
