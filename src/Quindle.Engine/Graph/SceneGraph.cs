using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Quindle.Engine;

/// <summary>All nodes, and the life cycle of their components.</summary>
public sealed class SceneGraph
{
    private static readonly Dictionary<Type, (bool Updates, bool LateUpdates)> FrameHooks = [];

    private readonly Dictionary<Type, IRoster> rosters = [];
    private readonly Roster<Component> updating = new();
    private readonly Roster<Component> lateUpdating = new();
    private readonly Queue<Component> unstarted = new();
    private readonly List<(Node Node, double Time)> doomed = [];
    private readonly Stack<List<Component>> spareLists = new();
    private List<Component>? activating;
    private int assemblyDepth;

    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];
    internal bool IsAssembling => assemblyDepth > 0;

    /// <summary>Every running component of a type, in the order in which they were enabled.</summary>
    public Roster<T> Running<T>() where T : class
    {
        if (!rosters.TryGetValue(typeof(T), out IRoster? roster))
        {
            rosters[typeof(T)] = roster = new Roster<T>();
            foreach (Component component in RootList.SelectMany(root => root.AllBelow<Component>()))
                roster.Track(component);
        }
        return (Roster<T>)roster;
    }

    /// <summary>The first active node of that name.</summary>
    public Node? FindNamed(string name) => FindActive(node => node.Name == name);

    /// <summary>The first active node with that tag.</summary>
    public Node? FindTagged(string tag) => FindActive(node => node.Tag == tag);

    /// <summary>Builds new trees of nodes whose components all wake together once the building is done.</summary>
    public void Assemble(Action build)
    {
        assemblyDepth++;
        try
        {
            build();
        }
        finally
        {
            assemblyDepth--;
        }
        if (IsAssembling)
            return;

        List<Component> affected = [];
        foreach (Node root in RootList.Where(root => root.IsDormant))
        {
            root.IsDormant = false;
            root.SpreadActivity(affected);
        }
        Wake(affected);
    }

    internal void Wake(List<Component> affected)
    {
        // An animator that restarts may switch nodes on. They join this waking, so they too are created in their order.
        if (activating is not null)
        {
            activating.AddRange(affected);
            return;
        }

        activating = affected;
        for (int i = 0; i < affected.Count; i++)
            affected[i].OnActivated();
        activating = null;

        SortByCreationOrder(affected);
        for (int i = 0; i < affected.Count; i++)
            affected[i].Create();
        for (int i = 0; i < affected.Count; i++)
            affected[i].RefreshRunning();
    }

    internal static void PutToSleep(List<Component> affected)
    {
        App.Routines.StopThoseOfInactiveNodes();
        for (int i = 0; i < affected.Count; i++)
            affected[i].RefreshRunning();
    }

    /// <summary>A list for the components that a change of activity reaches: nodes are shown and hidden all through play.</summary>
    internal List<Component> RentList() => spareLists.TryPop(out List<Component>? list) ? list : [];

    internal void GiveBack(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }

    internal void Track(Component component)
    {
        (bool updates, bool lateUpdates) = FrameHooksOf(component.GetType());
        updating.Set(component, updates && component.IsRunning);
        lateUpdating.Set(component, lateUpdates && component.IsRunning);
        foreach (IRoster roster in rosters.Values)
            roster.Track(component);
        if (component is { IsRunning: true, IsStarted: false })
            unstarted.Enqueue(component);
    }

    internal void StartNewcomers()
    {
        while (unstarted.TryDequeue(out Component? component))
        {
            if (component is not { IsRunning: true, IsStarted: false })
                continue;

            component.IsStarted = true;
            component.Start();
        }
    }

    internal void Update()
    {
        foreach (Component component in updating)
        {
            if (component.IsStarted)
                component.Update();
        }
    }

    internal void LateUpdate()
    {
        StartNewcomers();
        foreach (Component component in lateUpdating)
        {
            if (component.IsStarted)
                component.LateUpdate();
        }
    }

    internal void DestroyLater(Node node, float delay) => doomed.Add((node, App.Time.Now + delay));

    internal void EndFrame()
    {
        for (int i = 0; i < doomed.Count; i++)
        {
            (Node node, double time) = doomed[i];
            if (time > App.Time.Now)
                continue;

            doomed.RemoveAt(i--);
            node.DestroyNow();
        }

        ((IRoster)updating).Compact();
        ((IRoster)lateUpdating).Compact();
        foreach (IRoster roster in rosters.Values)
            roster.Compact();
    }

    /// <summary>Destroys roots in the order of their creation, so what was created first is torn down first.</summary>
    internal void DestroyRoots(Func<Node, bool> which)
    {
        foreach (Node root in RootList.Where(which).OrderBy(EarliestCreation).ToList())
            root.DestroyNow();

        static int EarliestCreation(Node root) => root.Components.Select(c => c.CreationOrder).DefaultIfEmpty().Min();
    }

    private static (bool, bool) FrameHooksOf([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type)
    {
        if (!FrameHooks.TryGetValue(type, out (bool, bool) hooks))
            FrameHooks[type] = hooks = (Overrides(type, "OnUpdate"), Overrides(type, "OnLateUpdate"));
        return hooks;

        static bool Overrides([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type, string hook) =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
    }

    private Node? FindActive(Func<Node, bool> test) =>
        RootList.Where(root => root.IsActiveInHierarchy)
            .SelectMany(root => root.Descendants())
            .FirstOrDefault(node => node.IsActiveInHierarchy && test(node));

    // Stable, as those of the same order wake in the order in which they were reached; most have the same, so few move far.
    private static void SortByCreationOrder(List<Component> components)
    {
        for (int i = 1; i < components.Count; i++)
        {
            Component component = components[i];
            int order = component.CreationOrder, at = i;
            for (; at > 0 && components[at - 1].CreationOrder > order; at--)
                components[at] = components[at - 1];
            components[at] = component;
        }
    }
}
