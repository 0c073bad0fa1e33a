namespace Quindle.Engine;

// Searches include inactive nodes.
public sealed partial class Node
{
    /// <summary>The child of that name, or a deeper node by a path such as "Main/ZoomGroup".</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> first = slash < 0 ? path : path[..slash];
        foreach (Node child in children)
        {
            if (first.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>Like <see cref="Find"/>, for a node that the content must have.</summary>
    public Node Child(string path) => Find(path) ?? throw new ContentException($"{Path} has no child \"{path}\"");

    /// <summary>This node and all below it, each before its children.</summary>
    public IEnumerable<Node> Descendants()
    {
        Stack<Node> open = new([this]);
        while (open.TryPop(out Node? node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
                open.Push(node.children[i]);
        }
    }

    public T? Find<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Like <see cref="Find{T}"/>, for a component that the content must have.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new ContentException($"{Path} has no {typeof(T).Name}");

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every such component on this node and below it.</summary>
    public IEnumerable<T> AllBelow<T>() where T : class => Descendants().SelectMany(node => node.components.OfType<T>());
}
