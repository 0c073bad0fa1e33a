using System.Diagnostics.CodeAnalysis;

namespace Quindle.Engine;

/// <summary>A piece of behaviour or data on a node. The hooks run in the order in which they are declared.</summary>
/// <remarks>Whether a kind overrides a hook is read from its methods, which trimming must therefore keep.</remarks>
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)]
public abstract class Component
{
    private bool enabled = true;
    private bool isCreated;

    public Node Node { get; private set; } = null!;
    public string Name => Node.Name;
    public bool IsDestroyed { get; private set; }

    /// <summary>Enabled, on a node that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (isCreated)
                RefreshRunning();
        }
    }

    internal bool IsStarted { get; set; }

    /// <summary>Among components that wake together, lower numbers are created and enabled first.</summary>
    protected internal virtual int CreationOrder => 0;

    /// <summary>Runs the routine up to its first wait. It ends early when the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => App.Routines.Start(this, steps);

    /// <summary>Acts after so many seconds of game time, and in a later frame also for 0.</summary>
    public Routine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    public Routine After(Wait wait, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void StopAllRoutines() => App.Routines.StopAll(this);

    public override string ToString() => $"{GetType().Name} on {Node}";

    /// <summary>Once, when the node is first active, whether or not the component is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>After the frame's updates, tweens, routines and animators.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>On every activation of the node, before any creation or enable hook of that activation.</summary>
    internal virtual void OnActivated() { }

    /// <summary>When the component is added and whenever its node gets another parent, active or not.</summary>
    internal virtual void OnPlaced() { }

    internal void Attach(Node node) => Node = node;

    internal void Create()
    {
        if (isCreated || !Node.IsActiveInHierarchy)
            return;

        isCreated = true;
        Run(static c => c.OnCreate());
    }

    internal void RefreshRunning()
    {
        bool shouldRun = enabled && isCreated && Node.IsActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        App.Graph.Track(this);
        Run(shouldRun ? static c => c.OnEnable() : static c => c.OnDisable());
    }

    internal void Start() => Run(static c => c.OnStart());

    internal void Update() => Run(static c => c.OnUpdate());

    internal void LateUpdate() => Run(static c => c.OnLateUpdate());

    internal void Dismantle()
    {
        if (isCreated)
            Run(static c => c.OnDestroy());
        IsDestroyed = true;
    }

    private void Run(Action<Component> hook) => ContentException.Guard(this, hook);
}
