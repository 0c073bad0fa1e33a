namespace Quindle.Engine;

/// <summary>Synthesises clips on one background thread, the most urgent first, and forgets the longest unused when they take too much room.</summary>
internal sealed class ClipStore(bool patient) : IDisposable
{
    private const long BudgetBytes = 40 << 20;

    private readonly List<SoundEvent> sounds = [];
    private readonly AutoResetEvent work = new(false);
    private Thread? worker;
    private volatile bool isClosed;

    public void Add(SoundEvent sound)
    {
        lock (sounds)
            sounds.Add(sound);
        if (patient)
            return;

        if (worker is null)
        {
            worker = new(Work) { Name = "Synthesis", IsBackground = true, Priority = ThreadPriority.BelowNormal };
            worker.Start();
        }
        if (sound.IsResident)
            Get(sound.Clips[0], Urgency.Someday);
    }

    /// <summary>Orders the beginning of an event at once, and after it those of its group that could not hide a late start in a fade.</summary>
    public void Prepare(SoundEvent sound)
    {
        Get(sound.Clips[0], Urgency.Now);
        if (patient || sound.Group is null)
            return;

        foreach (SoundEvent other in sounds)
        {
            if (other.Group == sound.Group && other.FadeIn == 0)
                Get(other.Clips[0], Urgency.Someday);
        }
    }

    /// <summary>The clip's samples, or null while they are being made. Any thread may ask.</summary>
    public PackedSamples? Get(SoundClip clip, Urgency urgency)
    {
        clip.LastWanted = Environment.TickCount64;
        if (clip.Samples is { } samples)
            return samples;
        if (patient)
            return clip.Samples = PackedSamples.Pack(clip.Synthesise());

        if (clip.Urgency < urgency)
        {
            clip.Urgency = urgency;
            work.Set();
        }
        return null;
    }

    public static void Forget(SoundClip clip) => (clip.Urgency, clip.Samples) = (Urgency.None, null);

    public void Dispose()
    {
        isClosed = true;
        work.Set();
        worker?.Join();
    }

    private void Work()
    {
        while (!isClosed)
        {
            if (Clips(_ => true).Where(clip => clip.Samples is null).MaxBy(clip => clip.Urgency) is { Urgency: > Urgency.None } next)
            {
                next.Samples = PackedSamples.Pack(next.Synthesise());
                Trim();
            }
            else
            {
                work.WaitOne();
            }
        }
    }

    private void Trim()
    {
        long bytes = 0;
        foreach (SoundClip clip in Clips(sound => !sound.IsResident).OrderByDescending(clip => clip.LastWanted))
        {
            if (clip.Samples is { } samples && (bytes += samples.UnpackedBytes) > BudgetBytes)
                Forget(clip);
        }
    }

    private SoundClip[] Clips(Func<SoundEvent, bool> filter)
    {
        lock (sounds)
            return [.. sounds.Where(filter).SelectMany(sound => sound.Clips)];
    }
}
