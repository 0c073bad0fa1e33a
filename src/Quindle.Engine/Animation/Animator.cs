namespace Quindle.Engine;

/// <summary>
/// Plays an <see cref="AnimatorGraph"/>. Transitions take no time, one a frame. Activating the node starts it
/// afresh; while the node is inactive it is in no state and drops whatever it is told.
/// </summary>
public sealed class Animator(AnimatorGraph graph) : Component
{
    private readonly HashSet<string> triggers = [];
    private readonly Dictionary<string, int> parameters = [];
    private readonly Dictionary<AnimatorState, StateBehaviour[]> behaviours = [];
    private AnimatorState state = graph.Default;
    private AnimatorState? entered;
    private bool mustEnter;
    private double seconds;

    public AnimatorGraph Graph => graph;
    public float Speed { get; set; } = 1;

    /// <summary>The current state, or none while the node is inactive.</summary>
    public AnimatorState? State => Node.IsActiveInHierarchy ? state : null;

    /// <summary>How often the current clip has played through: 0 at its start, 1 at its end, and on from there.</summary>
    public float NormalizedTime => state.Length > 0 ? (float)(seconds / state.Length) : 1;

    public bool IsIn(params ReadOnlySpan<string> names) => State is { } current && names.Contains(current.Name);

    /// <summary>The length of the clip of that name; 0 when there is none.</summary>
    public float ClipLength(string name) => graph.States.GetValueOrDefault(name)?.Length ?? 0;

    /// <summary>The trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string name)
    {
        if (Accepts(graph.Triggers.Contains(name), "trigger", name))
            triggers.Add(name);
    }

    public void ResetTrigger(string name) => triggers.Remove(name);

    public void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    public bool GetBool(string name) => GetInt(name) != 0;

    public void SetInt(string name, int value)
    {
        if (Accepts(graph.Parameters.Contains(name), "parameter", name))
            parameters[name] = value;
    }

    public int GetInt(string name) => parameters.GetValueOrDefault(name);

    /// <summary>Jumps to a state. Queries see it at once; its hooks run in the next animation step.</summary>
    public void Play(string name, float normalizedTime = 0)
    {
        if (!Accepts(graph.States.TryGetValue(name, out AnimatorState? next), "state", name))
            return;

        (state, seconds, mustEnter) = (next!, normalizedTime * next!.Length, true);
        Show();
    }

    internal override void OnActivated()
    {
        triggers.Clear();
        parameters.Clear();
        MakeBehaviours();
        (state, entered, seconds, mustEnter) = (graph.Default, null, 0, true);
        graph.Dials.ForEach(static dial => dial.Forget());
        Show();
    }

    internal void Advance(float delta)
    {
        RunHooks();
        if (!IsRunning || mustEnter)
            return;

        seconds += delta * Speed;
        if ((FirstOpen(graph.FromAnyState) ?? FirstOpen(state.Transitions)) is { } transition)
        {
            if (transition.Trigger is not null)
                triggers.Remove(transition.Trigger);

            // The rest of the frame goes to the next clip, so chains and rings keep time at any frame rate.
            seconds = transition.AtEnd ? Math.Clamp(seconds - state.Length, 0, delta * Speed) : 0;
            (state, mustEnter) = (transition.To, true);
        }
        Show();
        RunHooks();
    }

    private Transition? FirstOpen(List<Transition> transitions)
    {
        foreach (Transition transition in transitions)
        {
            bool open = (!transition.AtEnd || seconds >= state.Length - TweenRunner.TimeTolerance)
                && (transition.Trigger is null || triggers.Contains(transition.Trigger))
                && (transition.To != state || transition.AtEnd || transition.Trigger is not null);
            foreach ((string name, int value) in transition.Conditions)
                open &= GetInt(name) == value;
            if (open)
                return transition;
        }
        return null;
    }

    private void RunHooks()
    {
        if (!mustEnter)
            return;

        (AnimatorState? left, AnimatorState arrived) = (entered, state);
        (entered, mustEnter) = (arrived, false);
        Tell(left, static behaviour => behaviour.OnStateExit());
        Tell(arrived, static behaviour => behaviour.OnStateEnter());
    }

    private void Tell(AnimatorState? about, Action<StateBehaviour> hook)
    {
        if (about is not { Behaviours.Count: > 0 } || !IsRunning)
            return;

        foreach (StateBehaviour listener in behaviours[about])
        {
            (listener.Animator, listener.State) = (this, about);
            ContentException.Guard(listener, hook);
        }
    }

    // Afresh for each activation, as their fields start over with it; made all at once, so that no state's first entry in play allocates.
    private void MakeBehaviours()
    {
        behaviours.Clear();
        foreach (AnimatorState each in graph.States.Values)
        {
            if (each.Behaviours.Count > 0)
                behaviours[each] = [.. each.Behaviours.Select(make => make())];
        }
    }

    private void Show() => ContentException.Guard(this, static animator => animator.TurnDials());

    private void TurnDials()
    {
        float at = (float)(state is { Loops: true, Length: > 0 } ? seconds % state.Length : Math.Min(seconds, state.Length));
        foreach (Dial dial in graph.Dials)
            dial.Show(state.ValueAt(dial, at));
    }

    private bool Accepts(bool isKnown, string kind, string name)
    {
        if (!isKnown)
            Log.ContentFault($"{Node} has no {kind} \"{name}\"");
        return isKnown && Node.IsActiveInHierarchy;
    }
}
