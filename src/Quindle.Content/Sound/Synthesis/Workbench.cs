namespace Quindle.Content;

/// <summary>
/// The memory that a thread synthesises in, used over and over. Fresh arrays would be hundreds of megabytes of garbage
/// for one cube of scenes, and collecting it would stall the game.
/// </summary>
internal sealed class Workbench
{
    /// <summary>Anything shorter is left to the collector, for which small and short-lived things cost next to nothing.</summary>
    private const int Small = 8000;

    private const int Growth = 1 << 18;

    [ThreadStatic]
    private static Workbench? current;

    private float[] room = [], track = [];
    private int taken;

    public static Workbench Current => current ??= new();

    /// <summary>Counts the clearings: what was taken in an earlier round is no longer its owner's.</summary>
    public int Round { get; private set; }

    /// <summary>So many samples of silence, good until the next <see cref="Clear"/>.</summary>
    public ArraySegment<float> Take(int length)
    {
        if (length < Small)
            return new float[length];
        if (taken + length > room.Length)
            room = new float[taken + length + Growth];

        Array.Clear(room, taken, length);
        taken += length;
        return new(room, taken - length, length);
    }

    public void Clear() => (taken, Round) = (0, Round + 1);

    /// <summary>The track of the score being written, with its first <paramref name="kept"/> samples as they were and silence after them.</summary>
    public Span<float> Track(int kept, int length)
    {
        if (length > track.Length)
            Array.Resize(ref track, length + Growth / 2);
        track.AsSpan(kept..length).Clear();
        return track.AsSpan(0, length);
    }
}
