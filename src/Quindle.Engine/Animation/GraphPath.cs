namespace Quindle.Engine;

/// <summary>
/// A place in an <see cref="AnimatorGraph"/> from which to write on. A step with neither <see cref="On"/> nor
/// <see cref="When(string, bool)"/> before it is taken when the clip ends. Transitions are tried in the order written.
/// </summary>
public sealed record GraphPath
{
    private readonly AnimatorState? state;

    internal GraphPath(AnimatorGraph graph, AnimatorState? state) => (Graph, this.state) = (graph, state);

    public AnimatorGraph Graph { get; }

    private string? Trigger { get; init; }
    private bool WaitsForEnd { get; init; }
    private (string Name, int Value)[] Conditions { get; init; } = [];

    public static implicit operator AnimatorGraph(GraphPath path) => path.Graph;

    public GraphPath On(string trigger) => this with { Trigger = trigger };

    public GraphPath When(string parameter, bool value = true) => When(parameter, value ? 1 : 0);

    public GraphPath When(string parameter, int value) => this with { Conditions = [.. Conditions, (parameter, value)] };

    /// <summary>Holds a step that has a trigger or a condition back until the clip has ended too.</summary>
    public GraphPath AtEnd() => this with { WaitsForEnd = true };

    /// <summary>Steps into a new state that plays once.</summary>
    public GraphPath Play(string name, float seconds, params IEnumerable<Track> tracks) => Enter(name, seconds, false, tracks);

    /// <summary>Steps into a new state that repeats.</summary>
    public GraphPath Loop(string name, float seconds, params IEnumerable<Track> tracks) => Enter(name, seconds, true, tracks);

    /// <summary>
    /// Adds a state that plays once and that no way leads into, for a rule to play by name; it starts from the dials as this
    /// state leaves them. Writing goes on from the new state.
    /// </summary>
    public GraphPath Aside(string name, float seconds, params IEnumerable<Track> tracks) =>
        new(Graph, Graph.Add(new(name, seconds, false, tracks, state ?? Graph.Default)));

    /// <summary>Steps into a state in which nothing moves, making it if it is new.</summary>
    public GraphPath Rest(string name) => Graph.States.ContainsKey(name) ? To(name) : Loop(name, 1);

    /// <summary>Steps into a state that has been written already.</summary>
    public GraphPath To(string name)
    {
        AnimatorState next = Graph.Named(name);
        bool atEnd = WaitsForEnd || (Trigger is null && Conditions.Length == 0);
        (state?.Transitions ?? Graph.FromAnyState).Add(new(next, atEnd, Trigger, Conditions));
        Graph.AcceptParameters(Conditions.Select(condition => condition.Name));
        if (Trigger is not null)
            Graph.AcceptTriggers(Trigger);
        return new(Graph, next);
    }

    /// <summary>Puts a behaviour on the state reached.</summary>
    public GraphPath With<T>() where T : StateBehaviour, new() => With(() => new T());

    public GraphPath With(Func<StateBehaviour> make)
    {
        (state ?? throw new InvalidOperationException("A behaviour needs a state to sit on.")).Behaviours.Add(make);
        return this;
    }

    /// <summary>Goes on writing from another state.</summary>
    public GraphPath From(string name) => Graph.From(name);

    private GraphPath Enter(string name, float seconds, bool loops, IEnumerable<Track> tracks) =>
        To(Graph.Add(new(name, seconds, loops, tracks, state ?? Graph.Default)).Name);
}
