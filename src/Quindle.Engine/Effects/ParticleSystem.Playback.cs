using System.Runtime.InteropServices;

namespace Quindle.Engine;

public sealed partial class ParticleSystem
{
    private readonly List<Birth> births = [];
    private int? seed;
    private Dice dice;
    private double now;
    private double firstRound;
    private double orbited;

    // No later than the first death of those alive: until then no step need look at them.
    private double nextDeath = double.MaxValue;
    private float owed;
    private bool isPaused;

    /// <summary>From <see cref="Play"/> until it is stopped or its only round is over. Particles may live on after that.</summary>
    public bool IsPlaying { get; private set; }

    public int Count => births.Count;

    // From the node's path, so that twins differ and the same system looks the same in every run.
    private int Seed => seed ??= $"{Node.Path}{Node.LocalPosition}".Aggregate(17, static (hash, letter) => unchecked(hash * 31 + letter));

    /// <summary>Starts the rounds, unless they are running. Does nothing on an inactive node.</summary>
    public void Play()
    {
        isPaused = false;
        if (IsPlaying || !IsRunning)
            return;

        (IsPlaying, firstRound, owed) = (true, now + StartDelay, 0);
        KeepRoom();
        if (Prewarms && Loops)
            Advance(StartDelay + Lifetime.Max);
    }

    /// <summary>Ends the emission; what is in the air lives out its life.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => births.Clear();

    /// <summary>Stops, clears and plays.</summary>
    public void Restart()
    {
        Stop();
        Clear();
        Play();
    }

    /// <summary>Bears particles now, playing or not.</summary>
    public void Emit(int count)
    {
        isPaused = false;
        for (int i = 0; i < count && IsRunning; i++)
            Bear(now);
    }

    /// <summary>Shows the moment so many seconds after a start, always alike, and holds it until <see cref="Play"/>.</summary>
    public void Simulate(float seconds)
    {
        (dice, now, orbited) = (new(Seed), 0, 0);
        Restart();
        Advance(Math.Max(0, seconds));
        isPaused = true;
    }

    protected override void OnCreate() => dice = new(Seed);

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnLateUpdate()
    {
        if (!isPaused && (IsPlaying || births.Count > 0))
            Advance(App.Time.Delta);
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    private void Advance(float seconds)
    {
        double before = now;
        now += seconds;
        orbited += Orbit * seconds;
        RemoveTheDead();
        if (!IsPlaying)
            return;

        double end = Loops ? double.MaxValue : firstRound + Duration;
        if (Emits)
        {
            BearSteadily(Math.Max(before, firstRound), Math.Min(now, end));
            BearBursts(before);
        }
        IsPlaying = now <= end;
    }

    /// <summary>The seconds between one round's bursts and the next's; a burst that does not loop comes once.</summary>
    private double BurstPeriod => Loops && Duration > 0 ? Duration : float.MaxValue;

    /// <summary>
    /// Room for as many as can live at once, made as emission starts or its rate rises, since the count wanders with the lifetimes drawn
    /// and a list that grew when it first reached a new height would allocate in a step of play long after.
    /// </summary>
    private void KeepRoom()
    {
        double most = Math.Ceiling(Math.Max(Rate, MostRate) * Lifetime.Max) + 1;
        foreach (Burst burst in Bursts)
            most += burst.Count * (Math.Ceiling(Lifetime.Max / BurstPeriod) + 1);
        births.EnsureCapacity((int)Math.Min(most, MaxParticles));
    }

    private void BearSteadily(double from, double to)
    {
        if (to <= from || Rate <= 0)
            return;

        for (owed += Rate * (float)(to - from); owed >= 1; owed--)
            Bear(to - (owed - 1) / Rate);
    }

    private void BearBursts(double since)
    {
        foreach (Burst burst in Bursts)
        {
            double first = firstRound + burst.At;
            double period = BurstPeriod;
            for (double time = first + Math.Ceiling(Math.Max(0, since - first) / period) * period; time < now; time += period)
            {
                for (int i = 0; i < burst.Count; i++)
                    Bear(time);
            }
        }
    }

    // A scan of every particle in every step was most of what the systems cost a step of play, though most steps see none die.
    private void RemoveTheDead()
    {
        if (now < nextDeath)
            return;

        Span<Birth> all = CollectionsMarshal.AsSpan(births);
        (int alive, nextDeath) = (0, double.MaxValue);
        for (int i = 0; i < all.Length; i++)
        {
            double death = all[i].Time + all[i].Lifetime;
            if (death <= now)
                continue;

            nextDeath = Math.Min(nextDeath, death);
            if (alive != i)
                all[alive] = all[i];
            alive++;
        }
        births.RemoveRange(alive, births.Count - alive);
    }
}
