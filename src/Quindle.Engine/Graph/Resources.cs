namespace Quindle.Engine;

/// <summary>Assets and templates by path.</summary>
public sealed class Resources
{
    private readonly Dictionary<string, Lazy<object>> assets = [];

    /// <summary>Registers an asset that is made on first use and shared from then on.</summary>
    public void Register(string path, Func<object> make) => assets[path] = new(make);

    /// <summary>Registers a tree of nodes that is built anew for every copy.</summary>
    public void RegisterTemplate(string path, Func<Node> build) => Register(path, () => new Template(build));

    public T Load<T>(string path) where T : class =>
        assets.GetValueOrDefault(path)?.Value as T ?? throw new ContentException($"no {typeof(T).Name} lies at \"{path}\"");
}

public sealed class Template(Func<Node> build)
{
    /// <summary>A fresh copy with the local pose that it was built with.</summary>
    public Node Instantiate(Node? parent = null)
    {
        Node copy = null!;
        App.Graph.Assemble(() => copy = build());
        copy.SetParent(parent, keepWorldPose: false);
        return copy;
    }
}
