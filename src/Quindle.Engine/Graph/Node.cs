namespace Quindle.Engine;

/// <summary>A named place in the scene graph that carries components.</summary>
public sealed partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private readonly SceneGraph graph = App.Graph;

    /// <summary>Makes a node at its parent's origin and on its parent's layer.</summary>
    public Node(string name, Node? parent = null)
    {
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        IsDormant = parent is null && graph.IsAssembling;
        Siblings.Add(this);
        IsActiveInHierarchy = ShouldBeActive;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch, whatever its parents'.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    public bool IsActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Set on a root that scene loads leave standing.</summary>
    public bool SurvivesLoads { get; set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>A root that is still being assembled: nothing below it runs yet.</summary>
    internal bool IsDormant { get; set; }

    private List<Node> Siblings => Parent?.children ?? graph.RootList;
    private bool ShouldBeActive => IsActiveSelf && !IsDestroyed && (Parent?.IsActiveInHierarchy ?? !IsDormant);

    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        RefreshActivity();
    }

    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, LossyScale);
        Siblings.Remove(this);
        Parent = parent;
        IsDormant = parent is null && graph.IsAssembling;
        Siblings.Add(this);
        MarkMoved();
        for (int i = 0; i < components.Count; i++)
            components[i].OnPlaced();
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Moves the node to the end of its parent's children, where an interface draws it last.</summary>
    public void MoveToFront()
    {
        Siblings.Remove(this);
        Siblings.Add(this);
    }

    /// <summary>Adds a component. On an active node it is created and enabled before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        component.OnPlaced();
        if (IsActiveInHierarchy)
            graph.Wake([component]);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Removes the node and all below it at the end of the frame in which the delay ends.</summary>
    public void Destroy(float delay = 0) => graph.DestroyLater(this, delay);

    public override string ToString() => Path;

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        foreach (Node node in Descendants().ToList())
        {
            foreach (Component component in node.components)
                component.Dismantle();
            node.IsDestroyed = true;
        }
        Siblings.Remove(this);
    }

    /// <summary>Settles the flags of the whole subtree and gathers the components that must be told.</summary>
    internal void SpreadActivity(List<Component> affected)
    {
        if (IsActiveInHierarchy == ShouldBeActive)
            return;

        IsActiveInHierarchy = !IsActiveInHierarchy;
        affected.AddRange(components);
        foreach (Node child in children)
            child.SpreadActivity(affected);
    }

    private void RefreshActivity()
    {
        if (IsActiveInHierarchy == ShouldBeActive)
            return;

        List<Component> affected = graph.RentList();
        SpreadActivity(affected);
        if (IsActiveInHierarchy)
            graph.Wake(affected);
        else
            SceneGraph.PutToSleep(affected);
        graph.GiveBack(affected);
    }
}
