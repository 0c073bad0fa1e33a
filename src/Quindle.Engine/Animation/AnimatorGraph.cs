namespace Quindle.Engine;

/// <summary>
/// The states of one animator, written as the ways through them:
/// <code>
/// graph.From("IDLE").On("Open").Play("Open", 1.2f, lid.To(110)).Rest("AfterOpen_IDLE").With&lt;Checkpoint&gt;()
///      .On("Close").Play("Close", 0.8f, lid.To(0)).Rest("IDLE");
/// </code>
/// A new state starts with the dials where the state before it left them.
/// </summary>
public sealed class AnimatorGraph
{
    private readonly Dictionary<string, AnimatorState> states = [];

    /// <summary>Starts with a resting state in which every dial has its initial value.</summary>
    public AnimatorGraph(string firstState = "IDLE") : this(firstState, 1, loops: true) { }

    /// <summary>Starts with a state that plays a clip.</summary>
    public AnimatorGraph(string firstState, float seconds, bool loops, params IEnumerable<Track> tracks) =>
        Default = Add(new(firstState, seconds, loops, tracks, null));

    public AnimatorState Default { get; private set; }
    public IReadOnlyDictionary<string, AnimatorState> States => states;

    internal List<Dial> Dials { get; } = [];
    internal List<Transition> FromAnyState { get; } = [];
    internal HashSet<string> Triggers { get; } = [];
    internal HashSet<string> Parameters { get; } = [];

    public GraphPath From(string state) => new(this, Named(state));

    /// <summary>A way out of every state. A new state on it starts from the dials of the default state.</summary>
    public GraphPath FromAny() => new(this, null);

    public AnimatorGraph StartIn(string state)
    {
        Default = Named(state);
        return this;
    }

    /// <summary>Declares triggers that are sent to this animator although no transition uses them.</summary>
    public AnimatorGraph AcceptTriggers(params IEnumerable<string> names)
    {
        Triggers.UnionWith(names);
        return this;
    }

    /// <summary>Declares bool and int parameters that are set although no transition tests them.</summary>
    public AnimatorGraph AcceptParameters(params IEnumerable<string> names)
    {
        Parameters.UnionWith(names);
        return this;
    }

    internal AnimatorState Named(string state) =>
        states.GetValueOrDefault(state) ?? throw new ArgumentException($"The graph has no state \"{state}\" yet.");

    internal AnimatorState Add(AnimatorState state)
    {
        states.Add(state.Name, state);
        Dials.AddRange([.. state.Dials.Except(Dials)]);
        return state;
    }
}
