namespace Quindle.Engine;

/// <summary>
/// One run of a program: its world, and the frame that drives it. A process has one at a time, reached through
/// <see cref="App"/>. The same host and the same input always give the same run.
/// </summary>
public sealed class Runtime : IDisposable
{
    private readonly Dictionary<Type, object> shared = [];

    public Runtime(Host? host = null)
    {
        App.Current?.Dispose();
        App.Current = this;
        Host = host ?? new();
        Random = new(Host.Seed);
        Audio = new(Host.Mixer);
    }

    /// <summary>Raised in every frame once the world is ready to be drawn.</summary>
    public event Action? Drawing;

    public Host Host { get; }
    public Random Random { get; }
    public bool QuitRequested { get; internal set; }

    internal AudioSystem Audio { get; }
    internal Clock Time { get; } = new();
    internal Input Input { get; } = new();
    internal SceneGraph Graph { get; } = new();
    internal InterfaceEvents Interface { get; } = new();
    internal Scenes Scenes { get; } = new();
    internal Resources Resources { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    /// <summary>Runs one frame that lasts so many seconds.</summary>
    public void Step(float seconds)
    {
        Time.Advance(seconds);
        Input.Advance(seconds);
        Scenes.ActivateNext();
        Graph.StartNewcomers();
        Interface.Advance(InterfaceInput.Read(Input));
        Graph.Update();
        Tweens.Advance();
        Routines.Resume();
        Graph.StartNewcomers();
        foreach (Animator animator in Graph.Running<Animator>())
            animator.Advance(Time.Delta);
        Graph.LateUpdate();
        Drawing?.Invoke();
        Routines.ResumeAtEndOfFrame();
        Graph.EndFrame();
    }

    /// <summary>Steps through so many seconds at a steady frame rate.</summary>
    public void Run(float seconds, int framesPerSecond = 60)
    {
        for (int frames = (int)MathF.Round(seconds * framesPerSecond); frames > 0; frames--)
            Step(1f / framesPerSecond);
    }

    public void Dispose()
    {
        if (App.Current != this)
            return;

        Graph.DestroyRoots(static root => !root.SurvivesLoads);
        Graph.DestroyRoots(static _ => true);
        App.Current = null;
    }

    internal T Shared<T>() where T : class, new()
    {
        if (!shared.TryGetValue(typeof(T), out object? value))
            shared[typeof(T)] = value = new T();
        return (T)value;
    }
}
