/*
 * Flattens the canvases into one list in drawing order. Gather starts a walk at each outermost
 * canvas, and Visit goes down depth first, a node before its children. The style is passed by
 * value, so a group's fade reaches its own subtree and not its siblings.
 */
namespace Quindle.Engine;

/// <summary>A graphic, or a renderer that sits on a canvas, with what the canvas groups above it say.</summary>
public readonly record struct CanvasItem(Component Component, float Alpha, bool BlocksPointer, int SortOrder);

/// <summary>All that the canvases show, from the back to the front.</summary>
public sealed class CanvasStack
{
    private readonly List<CanvasItem> items = [];

    /// <summary>Valid until the next call.</summary>
    public List<CanvasItem> Gather()
    {
        items.Clear();
        foreach (Canvas canvas in App.Graph.Running<Canvas>())
        {
            canvas.Fit();
            // The walk from the outer canvas reaches the inner ones; starting at those too would
            // list their graphics twice.
            if (canvas.IsOutermost)
                Visit(canvas.Node, new(canvas, 1, true, 0));
        }
        return items;
    }

    private void Visit(Node node, CanvasItem style)
    {
        IReadOnlyList<Component> components = node.Components;
        // The style is settled before anything is inserted, so a group also counts for graphics
        // ahead of it on its node. Nested groups at 0.5 and 0.5 give 0.25.
        for (int i = 0; i < components.Count; i++)
        {
            // Leaves out the whole subtree, inner canvases included.
            if (components[i] is Canvas { IsRunning: false })
                return;

            if (components[i] is Canvas { SortOrder: { } order })
                style = style with { SortOrder = order };
            else if (components[i] is CanvasGroup { IsRunning: true } group)
                style = style with { Alpha = style.Alpha * group.Alpha, BlocksPointer = style.BlocksPointer && group.BlocksPointer };
        }

        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is (Graphic or Renderer) and { IsRunning: true })
                Insert(style with { Component = components[i] });
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActiveSelf)
                Visit(node.Children[i], style);
        }
    }

    private void Insert(CanvasItem item)
    {
        // Stopping at an equal order keeps ties in visiting order: a 0 added to 0, 0, 5 lands at
        // index 2.
        int place = items.Count;
        while (place > 0 && items[place - 1].SortOrder > item.SortOrder)
            place--;
        items.Insert(place, item);
    }
}
