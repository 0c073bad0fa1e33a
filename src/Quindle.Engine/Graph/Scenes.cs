namespace Quindle.Engine;

/// <summary>The whole scenes that can be loaded by name. Loading one replaces every root that does not survive loads.</summary>
public sealed class Scenes
{
    private readonly Dictionary<string, Action> builders = [];
    private readonly List<SceneLoad> pending = [];

    /// <summary>The load that brought the scene in.</summary>
    public SceneLoad? Active { get; private set; }

    public string ActiveName => Active?.Name ?? "";

    public void Register(string name, Action build) => builders[name] = build;

    /// <summary>Builds more into a registered scene, after what it builds itself.</summary>
    public void Extend(string name, Action more)
    {
        if (builders.TryGetValue(name, out Action? build))
            builders[name] = build + more;
        else
            Log.ContentFault($"no scene is called \"{name}\" to build more into");
    }

    /// <summary>Asks for a scene. It takes over at the start of the next frame in which its activation is allowed.</summary>
    public SceneLoad Load(string name, bool allowActivation = true)
    {
        SceneLoad load = new(name) { AllowActivation = allowActivation };
        if (builders.ContainsKey(name))
            pending.Add(load);
        else
            Log.ContentFault($"no scene is called \"{name}\"");
        return load;
    }

    internal void ActivateNext()
    {
        if (pending.Find(static load => load.AllowActivation) is not { } next)
            return;

        pending.Remove(next);
        App.Graph.DestroyRoots(static root => !root.SurvivesLoads);
        Active = next;
        App.Time.RestartLevel();
        App.Graph.Assemble(builders[next.Name]);
        next.IsDone = true;
    }
}

public sealed class SceneLoad(string name)
{
    public string Name => name;
    public bool AllowActivation { get; set; }
    public bool IsDone { get; internal set; }
}
