namespace Quindle.Engine;

/// <summary>A state of an animator together with its clip, which has the same name.</summary>
public sealed class AnimatorState
{
    private readonly Track[] tracks;
    private readonly Dictionary<Dial, float> found = [];

    /// <param name="before">The state whose last frame this one starts from.</param>
    internal AnimatorState(string name, float length, bool loops, IEnumerable<Track> tracks, AnimatorState? before)
    {
        (Name, Length, Loops) = (name, length, loops);
        this.tracks = [.. tracks.OrderBy(track => track.Start)];
        foreach (Dial dial in before?.Dials ?? [])
            found[dial] = before!.ValueAt(dial, before.Length);
    }

    public string Name { get; }
    public float Length { get; }
    public bool Loops { get; }

    internal List<Transition> Transitions { get; } = [];
    internal List<Func<StateBehaviour>> Behaviours { get; } = [];
    internal IEnumerable<Dial> Dials => found.Keys.Union(tracks.Select(track => track.Dial));

    internal float ValueAt(Dial dial, float seconds)
    {
        float value = found.GetValueOrDefault(dial, dial.Initial);
        foreach (Track track in tracks)
        {
            if (track.Dial == dial && seconds >= track.Start)
                value = track.Curve(value, Num.Progress(track.Start, track.End ?? Length, seconds));
        }
        return value;
    }
}

/// <summary>Taken when all that it names holds: the clip has ended, the trigger is set, the parameters match.</summary>
internal sealed record Transition(AnimatorState To, bool AtEnd, string? Trigger, (string Name, int Value)[] Conditions);

/// <summary>Code that sits on a state. An animator makes fresh ones each time it is activated.</summary>
public abstract class StateBehaviour
{
    public Animator Animator { get; internal set; } = null!;

    /// <summary>The state on which it sits.</summary>
    public AnimatorState State { get; internal set; } = null!;

    public virtual void OnStateEnter() { }

    /// <summary>The animator is already in the next state.</summary>
    public virtual void OnStateExit() { }

    public override string ToString() => $"{GetType().Name} on {Animator.Node}";
}
