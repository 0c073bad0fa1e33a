using System.Runtime.InteropServices;

namespace Quindle.Content;

/// <summary>
/// The memory that a thread synthesises in, used over and over while a sound is made, and given back to the system once it is
/// mastered. Fresh arrays would be hundreds of megabytes of garbage for one cube of scenes, and collecting it would stall the game;
/// arrays kept for good would hold what the longest ambience needed, some 20 MB, for the rest of the run.
/// </summary>
internal sealed unsafe class Workbench
{
    /// <summary>Anything shorter is left to the collector, for which small and short-lived things cost next to nothing.</summary>
    private const int Small = 8000;

    private const int Growth = 1 << 18;

    [ThreadStatic]
    private static Workbench? current;

    // Room that has been outgrown is still written by the waveforms taken from it, until the next clearing.
    private readonly List<nint> outgrown = [];
    private float* room, track;
    private int roomLength, trackLength, taken;

    public static Workbench Current => current ??= new();

    /// <summary>Counts the clearings: what was taken in an earlier round is no longer its owner's.</summary>
    public int Round { get; private set; }

    ~Workbench() => Release();

    /// <summary>So many samples of silence, good until the next <see cref="Clear"/>.</summary>
    public Piece Take(int length)
    {
        if (length < Small)
            return new(new float[length]);
        if (taken + length > roomLength)
        {
            if (room is not null)
                outgrown.Add((nint)room);
            roomLength = taken + length + Growth;
            room = (float*)NativeMemory.Alloc((nuint)roomLength, sizeof(float));
        }

        Span<float> piece = new(room + taken, length);
        piece.Clear();
        taken += length;
        return new(piece);
    }

    public void Clear()
    {
        foreach (nint block in outgrown)
            NativeMemory.Free((void*)block);
        outgrown.Clear();
        (taken, Round) = (0, Round + 1);
    }

    /// <summary>Once a sound is finished: gives all the memory back, which leaves nothing taken good.</summary>
    public void Release()
    {
        Clear();
        NativeMemory.Free(room);
        NativeMemory.Free(track);
        room = track = null;
        roomLength = trackLength = 0;
    }

    /// <summary>The track of the score being written, with its first <paramref name="kept"/> samples as they were and silence after them.</summary>
    public Span<float> Track(int kept, int length)
    {
        if (length > trackLength)
        {
            trackLength = length + Growth / 2;
            track = (float*)NativeMemory.Realloc(track, (nuint)trackLength * sizeof(float));
        }
        Span<float> all = new(track, length);
        all[kept..].Clear();
        return all;
    }

    /// <summary>Samples taken from the bench: a small array of their own, or a stretch of its room.</summary>
    public readonly struct Piece
    {
        private readonly float[]? own;
        private readonly float* start;

        public Piece(float[] own) => (this.own, Length) = (own, own.Length);

        public Piece(Span<float> room)
        {
            fixed (float* at = room)
                start = at;
            Length = room.Length;
        }

        public int Length { get; }

        public Span<float> Span => own ?? new Span<float>(start, Length);

        public static implicit operator Span<float>(Piece piece) => piece.Span;
    }
}
